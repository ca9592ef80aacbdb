namespace Engine;

public readonly record struct CurveKey(float Time, float Value);

/// <summary>
/// A value over time, written as keys in code: sizes over a particle's life, an arm's swing, a trail's
/// width. Between keys it runs straight, or with <see cref="Smooth"/> along an easy curve that is flat at
/// the first and last key. Before the first key it holds the first value, after the last the last.
/// Curves never change once made, so many effects can share one.
/// </summary>
public sealed class Curve
{
    private readonly CurveKey[] keys;
    private readonly float[] slopes;

    public Curve(params (float time, float value)[] keys) : this(false, keys) { }

    public Curve(bool smooth, params (float time, float value)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a curve needs at least one key", nameof(keys));
        this.keys = new CurveKey[keys.Length];
        for (int i = 0; i < keys.Length; i++) this.keys[i] = new CurveKey(keys[i].time, keys[i].value);
        Array.Sort(this.keys, (a, b) => a.Time.CompareTo(b.Time));
        Smooth = smooth;
        slopes = smooth ? Slopes(this.keys) : [];
    }

    public IReadOnlyList<CurveKey> Keys => keys;
    public bool Smooth { get; }

    /// <summary>The time of the last key: how long an animation clip built from it runs.</summary>
    public float EndTime => keys[^1].Time;

    public static Curve Constant(float value) => new((0f, value));

    /// <summary>From one value at 0 to another at 1, straight.</summary>
    public static Curve Linear(float from, float to) => new((0f, from), (1f, to));

    /// <summary>From one value at 0 to another at 1, starting and arriving gently.</summary>
    public static Curve EaseInOut(float from, float to) => new(true, (0f, from), (1f, to));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        int last = keys.Length - 1;
        if (time >= keys[last].Time) return keys[last].Value;
        int i = 0;
        while (keys[i + 1].Time < time) i++;
        var a = keys[i];
        var b = keys[i + 1];
        float span = b.Time - a.Time;
        if (span <= 0f) return b.Value;
        float t = (time - a.Time) / span;
        if (!Smooth) return a.Value + (b.Value - a.Value) * t;
        return Hermite(a.Value, slopes[i] * span, b.Value, slopes[i + 1] * span, t);
    }

    private static float Hermite(float p0, float m0, float p1, float m1, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * p0 + (t3 - 2 * t2 + t) * m0 + (-2 * t3 + 3 * t2) * p1 + (t3 - t2) * m1;
    }

    /// <summary>Each inner key leans toward its neighbours; the ends lie flat so loops settle.</summary>
    private static float[] Slopes(CurveKey[] k)
    {
        var s = new float[k.Length];
        for (int i = 1; i < k.Length - 1; i++)
        {
            float dt = k[i + 1].Time - k[i - 1].Time;
            s[i] = dt <= 0f ? 0f : (k[i + 1].Value - k[i - 1].Value) / dt;
        }
        return s;
    }
}
