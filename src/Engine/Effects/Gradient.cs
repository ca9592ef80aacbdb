namespace Engine;

public readonly record struct GradientKey(float Time, Color Color);

/// <summary>
/// Colours (alpha included) over a span of 0 to 1: a particle's life, a trail's length. Runs straight
/// between keys and holds the end colours beyond them. Never changes once made, so effects share them.
/// </summary>
public sealed class Gradient
{
    private readonly GradientKey[] keys;

    public Gradient(params (float time, Color color)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a gradient needs at least one key", nameof(keys));
        this.keys = new GradientKey[keys.Length];
        for (int i = 0; i < keys.Length; i++) this.keys[i] = new GradientKey(keys[i].time, keys[i].color);
        Array.Sort(this.keys, (a, b) => a.Time.CompareTo(b.Time));
    }

    public IReadOnlyList<GradientKey> Keys => keys;

    public static Gradient Constant(Color color) => new((0f, color));

    /// <summary>Evenly spaced colours from 0 to 1.</summary>
    public static Gradient Of(params Color[] colors)
    {
        if (colors.Length == 1) return Constant(colors[0]);
        var k = new (float, Color)[colors.Length];
        for (int i = 0; i < colors.Length; i++) k[i] = (i / (float)(colors.Length - 1), colors[i]);
        return new Gradient(k);
    }

    /// <summary>The colour as it is, fading to nothing: the usual end of a puff or a trail.</summary>
    public static Gradient FadeOut(Color color) => new((0f, color), (1f, color.WithAlpha(0f)));

    public Color Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Color;
        int last = keys.Length - 1;
        if (time >= keys[last].Time) return keys[last].Color;
        int i = 0;
        while (keys[i + 1].Time < time) i++;
        var a = keys[i];
        var b = keys[i + 1];
        float span = b.Time - a.Time;
        return span <= 0f ? b.Color : Color.Lerp(a.Color, b.Color, (time - a.Time) / span);
    }
}
