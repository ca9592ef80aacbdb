using System.Text.Json.Nodes;

namespace Bench;

/// <summary>One scene's frames: step and drawing together, the step alone, and what an idle frame allocates.</summary>
public sealed record SceneFigures(string Scene, int Frames, double FrameP50, double FrameP99, double StepP99, double BytesPerFrame, int Triangles)
{
    public static SceneFigures From(string scene, JsonObject stats)
    {
        int frames = stats["frames"]!.GetValue<int>();
        return new(scene, frames, Ms(stats, "frameMs", "p50"), Ms(stats, "frameMs", "p99"), Ms(stats, "stepMs", "p99"),
            frames == 0 ? 0 : stats["allocatedBytes"]!.GetValue<long>() / (double)frames, stats["triangles"]?.GetValue<int>() ?? 0);
    }

    public static double Ms(JsonObject stats, string timing, string which) => stats[timing]?[which]?.GetValue<double>() ?? double.NaN;
}

/// <summary>The longest frame of a stretch of play, and what was happening.</summary>
public sealed record Hitch(string During, double Ms);

/// <summary>What the world holds at one moment, after a full collection.</summary>
public sealed record Levels(int Objects, int Sequences, double ManagedMb, double ResidentMb);

/// <summary>Everything one run measured.</summary>
public sealed class Figures
{
    public List<SceneFigures> Scenes { get; } = [];
    public List<Hitch> Hitches { get; } = [];
    public List<double> CaveMs { get; } = [];
    public double? CaveEntryMs { get; set; }

    /// <summary>The game's first frame, the one that makes its first picture: nothing is in view before it ends.</summary>
    public double? FirstFrameMs { get; set; }
    public Levels? AfterOne { get; set; }
    public Levels? AfterMany { get; set; }
    public int ModeChanges { get; set; }
    public double PeakResidentMb { get; set; }
    public LaunchFigures? Launch { get; set; }

    /// <summary>What drew the tour and how many samples per pixel the game's picture took.</summary>
    public string Drawing { get; set; } = "";

    /// <summary>Drawing a bare textured tunnel, plain and smoothed: this machine's yardstick.</summary>
    public (double Plain, double Smoothed)? Tunnel { get; set; }
    public List<string> Notes { get; } = [];
}
