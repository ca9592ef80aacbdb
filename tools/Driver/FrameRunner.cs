using System.Diagnostics;
using Engine;

namespace Driver;

/// <summary>
/// Runs the game a frame at a time on a fixed step of 1/60 s, as fast as it goes, except while a web
/// request is out: then each frame takes its real 1/60 s, so time limits and servers see a true pace.
/// The wall clock is the real one at launch plus the frames run plus any shift.
/// </summary>
public sealed class FrameRunner(Action<float> frame, OffscreenDrawing drawing, Stats stats, bool drawEveryFrame)
{
    public const int FramesPerSecond = 60;
    public const float Step = 1f / FramesPerSecond;

    private readonly DateTime launch = DateTime.Now;
    private readonly ManualWallClock wall = new(DateTime.Now);
    private long framesRun;

    /// <summary>Whether each frame is drawn as well as stepped; otherwise only a shot draws.</summary>
    public bool DrawEveryFrame { get; set; } = drawEveryFrame;
    private TimeSpan shift;

    /// <summary>Installs the driver's wall clock as the one source.</summary>
    public void Install()
    {
        wall.Now = launch;
        Clock.Source = wall;
    }

    public void Shift(double seconds)
    {
        shift += TimeSpan.FromSeconds(seconds);
        UpdateWall();
    }

    public void Run(int frames)
    {
        // Once the game has asked to end, no further frame runs; the run ends after this command.
        for (int i = 0; i < frames && !Desktop.Host.GameHost.QuitAsked; i++) One();
    }

    private void One()
    {
        bool paced = WebAccess.InFlight > 0;
        long start = Stopwatch.GetTimestamp();
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        framesRun++;
        UpdateWall();
        frame(Step);
        double stepMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        double? drawMs = null;
        if (DrawEveryFrame) drawMs = drawing.Draw();
        stats.AddFrame(stepMs, drawMs, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
        if (paced || WebAccess.InFlight > 0) KeepToRealTime(start);
    }

    private void UpdateWall() => wall.Now = launch + shift + TimeSpan.FromSeconds(framesRun / (double)FramesPerSecond);

    private static void KeepToRealTime(long start)
    {
        var left = TimeSpan.FromSeconds(Step) - Stopwatch.GetElapsedTime(start);
        if (left > TimeSpan.Zero) Thread.Sleep(left);
    }
}
