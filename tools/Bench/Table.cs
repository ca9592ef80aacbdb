/*
 * Turns the gathered Figures into lines of text, comparing each measured value with a limit held
 * in a constant. Print writes the heading and the scene rows in any case, and the cave, hitch,
 * launch and mode-change parts only when their figures exist, so a run cut short gives a shorter
 * table. Mark and Or keep the two special cases uniform: a missed target and a missing value.
 */
namespace Bench;

/// <summary>The benchmark's one table, with each figure's target beside it and a mark on every miss.</summary>
public static class Table
{
    /// <summary>
    /// The limits the marks are judged by. The bracketed targets in the printed text are written
    /// out separately, so a change here needs the same change there.
    /// </summary>
    const double kFrameP50 = 12, kFrameP99 = 16.7, kStepP99 = 2, kIdleBytes = 4096;
    const double kCaveMs = 30, kHitchMs = 50, kFirstPictureMs = 1000, kResidentMb = 400, kMinimisedCpu = 0.02;

    /// <summary>The renderer and the samples per pixel the game's picture takes on it.</summary>
    public static string Drawing()
    {
        // The lower of what is asked for and what is allowed: 4 asked with at most 1 allowed
        // prints as one sample per pixel.
        int samples = Math.Min(Engine.RenderSettings.Multisample, Engine.RenderQuality.MostSamples);
        return $"{Engine.Graphics.RendererName} ({(samples > 1 ? $"{samples} samples per pixel" : "one sample per pixel")})";
    }

    /// <summary>
    /// Both results are two characters wide, so a mark does not shift the columns after it.
    /// </summary>
    static string Mark(bool miss) => miss ? " !" : "  ";

    public static void Print(TextWriter o, Figures f, int width, int height)
    {
        o.WriteLine($"Vorbelmoth at {width}x{height}, drawing every frame with {f.Drawing}; load average {LoadAverage()} on {Environment.ProcessorCount} cores");
        if (f.Tunnel is var (plain, smoothed))
            o.WriteLine($"a bare textured tunnel draws in {plain:0.0} ms, {smoothed:0.0} ms multisampled (about 4 and 8 on the reference machine)");
        o.WriteLine("'!' marks a miss against the target in brackets.");
        o.WriteLine();
        o.WriteLine($"{"scene",-24} {"frames",6}  {"step+draw p50",14}  {"p99",9}  {"step p99",9}  {"alloc/idle frame",16}  {"triangles",9}");
        o.WriteLine($"{"(target)",-24} {"",6}  {"(≤ 12 ms)",14}  {"(≤ 16.7)",9}  {"(≤ 2)",9}  {"(≤ 4 KB)",16}");
        // Allocation is judged in bytes but shown in KB: 5120 bytes prints as 5.0 KB and is
        // marked, being above 4096.
        foreach (var s in f.Scenes)
            o.WriteLine($"{s.Scene,-24} {s.Frames,6}  {s.FrameP50,9:0.0} ms{Mark(s.FrameP50 > kFrameP50)}  {s.FrameP99,6:0.0}{Mark(s.FrameP99 > kFrameP99)}" +
                $"  {s.StepP99,6:0.00}{Mark(s.StepP99 > kStepP99)}  {s.BytesPerFrame / 1024,10:0.0} KB{Mark(s.BytesPerFrame > kIdleBytes)}  {s.Triangles,9}");
        o.WriteLine();
        if (f.CaveMs.Count > 0)
        {
            var sorted = f.CaveMs.Order().ToList();
            // With five runs this is the third fastest; an even count takes the upper of the two
            // middle values.
            double median = sorted[sorted.Count / 2];
            o.WriteLine($"cave generation          median {median:0.0} ms of {sorted.Count} (fastest {sorted[0]:0.0}){Mark(median > kCaveMs)} (≤ 30 ms);" +
                $" the frame entering the cave took {f.CaveEntryMs:0} ms");
        }
        var worst = f.Hitches.OrderByDescending(h => h.Ms).Take(3).ToList();
        if (worst.Count > 0)
            o.WriteLine($"worst hitch in view       {worst[0].Ms:0} ms, {worst[0].During}{Mark(worst[0].Ms > kHitchMs)} (≤ 50 ms); next: " +
                string.Join("; ", worst.Skip(1).Select(h => $"{h.Ms:0} ms {h.During}")));
        if (f.Launch is { } l)
        {
            // A first picture that was never timed counts as a miss, as does an unmeasured
            // minimised processor share below.
            o.WriteLine($"first picture             {Or(l.FirstPictureMs, "0")} ms after launch{Mark(l.FirstPictureMs is not double ms || ms > kFirstPictureMs)} (≤ 1000 ms);" +
                $" the game's first frame, which makes it, took {Or(f.FirstFrameMs, "0")} ms");
            o.WriteLine($"resident memory           {Or(l.ResidentMb, "0")} MB in the desktop game at start{Mark(l.ResidentMb > kResidentMb)}," +
                $" {f.PeakResidentMb:0} MB at most on the tour{Mark(f.PeakResidentMb > kResidentMb)} (≤ 400 MB)");
            // The shares are fractions of one core, so the limit of 0.02 is 2.0 % as printed.
            o.WriteLine($"processor while minimised {Or(l.MinimisedCpu * 100, "0.0")} % of a core{Mark(l.MinimisedCpu is not double c || c > kMinimisedCpu)}" +
                $" (shown: {Or(l.ShownCpu * 100, "0")} %) {l.Note}");
        }
        if (f.AfterOne is { } a && f.AfterMany is { } b)
        {
            o.WriteLine($"after 1 and {f.ModeChanges} more mode changes (both in a cave):");
            // Objects may grow by 2 % and memory by 10 % before a mark: from 1000 objects, 1020
            // passes and 1021 does not. Sequences have no such margin, and one more is a miss.
            o.WriteLine($"  objects {a.Objects} → {b.Objects}{Mark(b.Objects > a.Objects * 1.02)}, sequences {a.Sequences} → {b.Sequences}{Mark(b.Sequences > a.Sequences)}," +
                $" managed {a.ManagedMb:0} → {b.ManagedMb:0} MB{Mark(b.ManagedMb > a.ManagedMb * 1.1)}, resident {a.ResidentMb:0} → {b.ResidentMb:0} MB{Mark(b.ResidentMb > a.ResidentMb * 1.1)}");
        }
        foreach (var n in f.Notes) o.WriteLine("note: " + n);
    }

    static string Or(double? value, string format) => value is double v ? v.ToString(format) : "—";

    static string LoadAverage()
    {
        // The first three fields are the load over 1, 5 and 15 minutes. A system without this file
        // raises an IOException and prints "unknown".
        try { return string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)); }
        catch (IOException) { return "unknown"; }
    }
}
