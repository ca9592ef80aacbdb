using Engine;

namespace Vorbelmoth;

/// <summary>
/// The battle's own particle shapes, drawn in code like the engine's soft dots: white with the shape in
/// alpha, so each particle's colour paints it. A leaf reads as a leaf and a bolt as a bolt at phone size.
/// </summary>
internal static class FxTextures
{
    static Texture? leaf, petal, cross, chunk, bolt, swirl, heart, shield, drop;

    /// <summary>A pointed leaf with a midrib, tip up.</summary>
    public static Texture Leaf => leaf ??= ParticleTextures.Make("fx-leaf", (u, v) =>
    {
        float w = 0.55f * MathF.Sqrt(MathF.Max(0, 1 - v * v)) * (1 - 0.35f * v);
        float body = Edge(w - MathF.Abs(u + 0.08f * v * v), 0.08f);
        return body * (1 - 0.5f * Edge(0.05f - MathF.Abs(u), 0.03f) * (v < 0.8f ? 1 : 0));
    });

    /// <summary>A round-ended petal.</summary>
    public static Texture Petal => petal ??= ParticleTextures.Make("fx-petal", (u, v) => Edge(1 - MathF.Sqrt(u * u / 0.25f + (v + 0.1f) * (v + 0.1f) / 0.8f), 0.15f));

    /// <summary>A chunky plus: the heal.</summary>
    public static Texture Cross => cross ??= ParticleTextures.Make("fx-cross", (u, v) =>
    {
        float arm = MathF.Max(Edge(0.25f - MathF.Abs(u), 0.05f) * Edge(0.8f - MathF.Abs(v), 0.05f), Edge(0.25f - MathF.Abs(v), 0.05f) * Edge(0.8f - MathF.Abs(u), 0.05f));
        return arm;
    });

    /// <summary>An angular stone with a lit face and a shaded one.</summary>
    public static Texture Chunk => chunk ??= ParticleTextures.Make("fx-chunk", (u, v) =>
    {
        float a = MathF.Atan2(v, u);
        float r = MathF.Sqrt(u * u + v * v);
        float rim = 0.78f + 0.06f * MathF.Cos(5 * a + 1.3f) + 0.05f * MathF.Cos(3 * a);
        return Edge(rim - r, 0.04f);
    }, (u, v) =>
    {
        float a = MathF.Atan2(v, u);
        float r = MathF.Sqrt(u * u + v * v);
        float rim = 0.78f + 0.06f * MathF.Cos(5 * a + 1.3f) + 0.05f * MathF.Cos(3 * a);
        if (r > rim - 0.12f) return 0.25f;
        return u - v > 0.1f ? 0.7f : 1f;
    });

    /// <summary>A zigzag bolt running along the width, for stretched sparks of lightning.</summary>
    public static Texture Bolt => bolt ??= ParticleTextures.Make("fx-bolt", (u, v) =>
    {
        float t = (u + 1) * 3.5f;
        float zig = (MathF.Abs(t % 2 - 1) - 0.5f) * 0.8f;
        float d = MathF.Abs(v - zig);
        float ends = Edge(1 - MathF.Abs(u), 0.25f);
        return MathF.Min(1, (Edge(0.2f - d, 0.08f) + 0.5f * MathF.Max(0, 1 - d / 0.55f)) * ends);
    });

    /// <summary>A two-armed spiral: a daze, a mind gone strange.</summary>
    public static Texture Swirl => swirl ??= ParticleTextures.Make("fx-swirl", (u, v) =>
    {
        float r = MathF.Sqrt(u * u + v * v);
        float a = MathF.Atan2(v, u);
        float arm = MathF.Abs(MathF.Sin(2 * a + r * 9f));
        return Edge(0.35f - (1 - arm), 0.25f) * Edge(0.95f - r, 0.1f) * MathF.Min(1, r * 4);
    });

    /// <summary>A heart: a happy monster.</summary>
    public static Texture Heart => heart ??= ParticleTextures.Make("fx-heart", (u, v) =>
    {
        float x = u * 1.15f, y = v * 1.15f + 0.15f;
        float f = MathF.Pow(x * x + y * y - 0.55f, 3) - x * x * y * y * y;
        return Edge(-f * 4, 0.08f);
    });

    /// <summary>A shield with a rim, point down.</summary>
    public static Texture Shield => shield ??= ParticleTextures.Make("fx-shield", (u, v) =>
    {
        float w = v > 0.1f ? 0.75f : 0.75f * MathF.Sqrt(MathF.Max(0, (v + 0.9f) / 1f));
        float inside = Edge(w - MathF.Abs(u), 0.05f) * Edge(0.8f - v, 0.05f) * Edge(v + 0.9f, 0.05f);
        float inner = Edge(w - 0.2f - MathF.Abs(u), 0.05f) * Edge(0.6f - v, 0.05f);
        return inside * (1 - 0.45f * inner);
    });

    /// <summary>A falling drop, round below and pointed above.</summary>
    public static Texture Drop => drop ??= ParticleTextures.Make("fx-drop", (u, v) =>
    {
        float w = v < -0.2f ? MathF.Sqrt(MathF.Max(0, 0.36f - (v + 0.4f) * (v + 0.4f))) * 1.2f : 0.6f * (1 - (v + 0.2f) / 1.1f);
        return Edge(w - MathF.Abs(u), 0.05f) * Edge(v + 0.98f, 0.03f);
    });

    /// <summary>0 outside, 1 inside, soft over <paramref name="soft"/> around the edge at 0.</summary>
    static float Edge(float d, float soft) => Math.Clamp(d / soft + 0.5f, 0f, 1f);
}
