using System.Diagnostics;
using SDL;

namespace Desktop.Window;

/// <summary>
/// Keeps frames at sixty a second on every display, since many effects count frames: vsync alone would
/// run them at 144 on a fast monitor, and not at all in a virtual one. On a sixty-a-second display the
/// swap has already waited for the refresh, and this wait comes to nothing.
/// </summary>
public sealed class FramePacer
{
    public const double FramesPerSecond = 60;
    private const double FrameSeconds = 1 / FramesPerSecond;

    /// <summary>Beyond this behind, the pacer stops trying to catch up and starts afresh.</summary>
    private const double MaxLagSeconds = 0.25;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double next = FrameSeconds;
    private double last;

    /// <summary>After a pause: the next frame is one frame from now, not a burst to catch up.</summary>
    public void Restart()
    {
        last = clock.Elapsed.TotalSeconds;
        next = last + FrameSeconds;
    }

    /// <summary>Waits for the next frame's moment and returns the real seconds since the previous one.</summary>
    public float WaitForFrame()
    {
        double now = clock.Elapsed.TotalSeconds;
        if (now < next) SDL3.SDL_DelayPrecise((ulong)((next - now) * 1e9));
        now = clock.Elapsed.TotalSeconds;
        next = now - next > MaxLagSeconds ? now + FrameSeconds : next + FrameSeconds;
        float elapsed = (float)(now - last);
        last = now;
        return elapsed;
    }
}
