namespace Engine;

/// <summary>
/// A clip's samples as the mixer keeps them: 16 bits each, the clip's own peak at full scale, and
/// <see cref="Scale"/> to turn them back into levels. The tunes and effects, a few minutes of sound, take half
/// the room of 32-bit samples, and the steps between levels lie some 90 dB under the clip's loudest moment.
/// </summary>
internal sealed class ClipSamples
{
    public readonly short[] Values;

    /// <summary>The level of one step of <see cref="Values"/>.</summary>
    public readonly float Scale;

    private ClipSamples(short[] values, float scale)
    {
        Values = values;
        Scale = scale;
    }

    public static ClipSamples Pack(ReadOnlySpan<float> levels)
    {
        float peak = 0;
        foreach (float x in levels) if (float.IsFinite(x)) peak = Math.Max(peak, Math.Abs(x));
        float scale = peak > 0 ? peak / short.MaxValue : 1;
        // Kept as long as the game runs, tens of megabytes in all: where nothing moves them, a settle's full
        // collection (Memory) has them to step over rather than to copy, some fifteen milliseconds less.
        var values = GC.AllocateUninitializedArray<short>(levels.Length, pinned: true);
        for (int i = 0; i < levels.Length; i++)
        {
            float x = float.IsFinite(levels[i]) ? levels[i] : 0;
            values[i] = (short)Math.Clamp(MathF.Round(x / scale), -short.MaxValue, short.MaxValue);
        }
        return new ClipSamples(values, scale);
    }

    /// <summary>The levels again, in a new array.</summary>
    public float[] Unpack()
    {
        var levels = new float[Values.Length];
        for (int i = 0; i < Values.Length; i++) levels[i] = Values[i] * Scale;
        return levels;
    }
}
