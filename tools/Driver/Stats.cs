/*
 * Collects per-frame step and draw times and allocated bytes through AddFrame, then reports and
 * resets them in Take. Summary reduces each list to a median, a 99th percentile and a maximum,
 * using Percentile on sorted times. Object, sequence, triangle and memory figures are read when
 * Take runs, not gathered per frame.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Engine;

namespace Driver;

/// <summary>Frame timings and allocations since the last <c>stats</c> command.</summary>
public sealed class Stats
{
    private const double BytesPerMegabyte = 1024 * 1024;
    private readonly List<double> stepMs = [];
    private readonly List<double> drawMs = [];
    private readonly List<double> frameMs = [];
    private long allocated;

    public void AddFrame(double step, double? draw, long allocatedBytes)
    {
        stepMs.Add(step);
        // An undrawn frame adds no draw time, so drawMs can be shorter than stepMs; its frame time
        // is the step alone.
        if (draw is double d) drawMs.Add(d);
        frameMs.Add(step + (draw ?? 0));
        allocated += allocatedBytes;
    }

    public JsonObject Take()
    {
        using var self = Process.GetCurrentProcess();
        var taken = new JsonObject
        {
            ["frames"] = stepMs.Count,
            ["stepMs"] = Summary(stepMs),
            ["drawMs"] = Summary(drawMs),
            ["frameMs"] = Summary(frameMs),
            ["allocatedBytes"] = allocated,
            ["objects"] = World.Current.ObjectCount,
            ["sequences"] = World.Current.Sequences.Count,
            ["triangles"] = Engine.Graphics.Triangles,
            ["rssMb"] = Math.Round(self.WorkingSet64 / BytesPerMegabyte, 1),
        };
        // Cleared only after the summaries are built, so the next call covers just later frames.
        stepMs.Clear();
        drawMs.Clear();
        frameMs.Clear();
        allocated = 0;
        return taken;
    }

    private static JsonObject Summary(List<double> ms)
    {
        // With no samples, as when no frame was drawn, Percentile and sorted[^1] would throw.
        if (ms.Count == 0) return new JsonObject { ["p50"] = null, ["p99"] = null, ["max"] = null };
        var sorted = ms.Order().ToArray();
        // With 4 times, p50 is the second smallest (index 1) and p99 equals the maximum.
        return new JsonObject
        {
            ["p50"] = Round(Percentile(sorted, 0.50)),
            ["p99"] = Round(Percentile(sorted, 0.99)),
            ["max"] = Round(sorted[^1]),
        };
    }

    /// <summary>Nearest rank: the smallest time that this share of frames stays within.</summary>
    public static double Percentile(double[] sorted, double share) =>
        sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];

    private static double Round(double ms) => Math.Round(ms, 3);
}
