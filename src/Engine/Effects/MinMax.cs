namespace Engine;

/// <summary>
/// A number that is either fixed or picked at random between two bounds each time it is used: a particle's
/// lifetime, speed, size. A plain float converts to a fixed one (<c>fx.StartSize = 0.4f</c>).
/// </summary>
public readonly record struct MinMax(float Min, float Max)
{
    public MinMax(float value) : this(value, value) { }

    public static implicit operator MinMax(float value) => new(value);

    public static MinMax Between(float min, float max) => new(min, max);

    public bool IsConstant => Min == Max;

    /// <summary>A value for one use; a fixed one takes nothing from the random stream.</summary>
    public float Pick() => Min == Max ? Min : Rng.Range(Min, Max);

    /// <summary>Both bounds scaled: an effect resized as a whole.</summary>
    public static MinMax operator *(MinMax m, float k) => new(m.Min * k, m.Max * k);

    public override string ToString() => IsConstant ? $"{Min}" : $"{Min}..{Max}";
}

/// <summary>A colour that is fixed or picked between two colours for each particle (an element's tint).</summary>
public readonly record struct MinMaxColor(Color Min, Color Max)
{
    public MinMaxColor(Color color) : this(color, color) { }

    public static implicit operator MinMaxColor(Color color) => new(color);

    public static MinMaxColor Between(Color a, Color b) => new(a, b);

    public bool IsConstant => Min == Max;

    public Color Pick() => Min == Max ? Min : Color.Lerp(Min, Max, Rng.Value);

    /// <summary>Both colours with the same alpha, as a tint that keeps an effect's see-through look.</summary>
    public MinMaxColor WithAlpha(float a) => new(Min.WithAlpha(a), Max.WithAlpha(a));
}
