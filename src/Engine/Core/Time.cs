namespace Engine;

/// <summary>The game clock of the current frame. One source: the runtime advances it, nothing else.</summary>
public static class Time
{
    /// <summary>Physics runs in steps of this many game seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A frame never advances the clock by more than this, however long it really took.</summary>
    public const float MaxFrameTime = 1f / 3f;

    /// <summary>Game seconds of this frame: real frame time, capped, times <see cref="Scale"/>.</summary>
    public static float DeltaTime { get; internal set; }

    /// <summary>Real seconds of this frame, capped but not scaled.</summary>
    public static float UnscaledDeltaTime { get; internal set; }

    /// <summary>Game seconds since launch (scaled).</summary>
    public static double Now { get; internal set; }

    /// <summary>The game clock as a float, for the many places that want one.</summary>
    public static float Seconds => (float)Now;

    /// <summary>Real seconds since launch (not scaled).</summary>
    public static double UnscaledNow { get; internal set; }

    /// <summary>Frames run since launch.</summary>
    public static long FrameCount { get; internal set; }

    /// <summary>Game time runs at this rate; 0 stops it (physics, waits in game seconds, animations).</summary>
    public static float Scale
    {
        get => scale;
        set => scale = float.IsFinite(value) && value >= 0 ? value : 1f;
    }

    private static float scale = 1f;

    internal static void Reset()
    {
        DeltaTime = UnscaledDeltaTime = 0;
        Now = UnscaledNow = 0;
        FrameCount = 0;
        scale = 1f;
    }
}
