namespace Engine;

/// <summary>
/// Keeps the mix under full scale however many loud sounds pile up: a gain that dips fast when the peak
/// passes a threshold and recovers slowly, then a soft knee that bends what is left below 1.
/// </summary>
internal sealed class Limiter
{
    private float gain = 1;

    private const float Threshold = 0.7f;
    private const float Knee = 0.8f;

    /// <summary>Per-sample smoothing toward a lower gain (about half a millisecond) and back up (about 0.2 s).</summary>
    private const float AttackCoefficient = 0.04f;
    private const float ReleaseCoefficient = 0.0001f;

    public void Process(Span<float> interleaved)
    {
        for (int i = 0; i + 1 < interleaved.Length; i += 2)
        {
            float l = interleaved[i], r = interleaved[i + 1];
            if (!float.IsFinite(l)) l = 0;
            if (!float.IsFinite(r)) r = 0;
            float peak = Math.Max(Math.Abs(l), Math.Abs(r));
            float wanted = peak > Threshold ? Threshold / peak : 1;
            gain += (wanted - gain) * (wanted < gain ? AttackCoefficient : ReleaseCoefficient);
            interleaved[i] = Bend(l * gain);
            interleaved[i + 1] = Bend(r * gain);
        }
    }

    /// <summary>Linear up to the knee, then a curve that approaches but never reaches 1.</summary>
    private static float Bend(float x)
    {
        float a = Math.Abs(x);
        if (a <= Knee) return x;
        float bent = Knee + (1 - Knee) * MathF.Tanh((a - Knee) / (1 - Knee));
        return MathF.CopySign(Math.Min(bent, MaxOut), x);
    }

    /// <summary>The tanh of a float rounds to 1 for large inputs; this keeps the output strictly inside.</summary>
    private const float MaxOut = 0.999f;

    public void Reset() => gain = 1;
}
