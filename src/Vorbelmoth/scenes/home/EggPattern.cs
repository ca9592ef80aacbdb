using Engine;

namespace Vorbelmoth;

/// <summary>
/// The shell of each element set's egg, painted in the set's two colours with a pattern of its own:
/// flames for fire, waves for water, leaves for leaf, pebbles for rock, a bolt for spark and stars for
/// cosmic. The pattern repeats round the egg without a seam.
/// </summary>
internal static class EggPattern
{
    private const int kSize = 64;

    public static Texture Make(int set)
    {
        var baseColor = HomeColors.Sets[set];
        var mark = HomeColors.SetsLight[set];
        var edge = MeshKit.Darker(baseColor, 0.72f);
        var t = new Texture(kSize, kSize, "Egg" + set) { Wrap = TextureWrap.Repeat, MipMaps = true };
        for (int y = 0; y < kSize; y++)
            for (int x = 0; x < kSize; x++)
            {
                // u round the egg, v from the bottom (texture rows run from the top).
                float u = (x + 0.5f) / kSize, v = 1f - (y + 0.5f) / kSize;
                float d = Distance(set, u, v);
                var c = d < 0 ? mark : d < 0.025f ? edge : baseColor;
                t.SetPixel(x, y, c);
            }
        t.Changed();
        return t;
    }

    /// <summary>Below 0 inside the set's marks, growing with the distance outside them.</summary>
    private static float Distance(int set, float u, float v)
    {
        float Tri(float x) => MathF.Abs(x - MathF.Floor(x) - 0.5f) * 2;
        switch (set)
        {
            case 0: return MathF.Abs(v - 0.45f - 0.12f * Tri(u * 4)) - 0.08f;
            case 1: return MathF.Abs(v - 0.5f - 0.06f * MathF.Sin(u * MathF.Tau * 3)) - 0.05f;
            case 2: return Spots(u * 4, v * 3, 0.32f, 0.7f);
            case 3: return Spots(u * 6, v * 5, 0.22f, 0.45f);
            case 4: return MathF.Abs(v - 0.5f - 0.16f * (Tri(u * 3) - 0.5f)) - 0.06f;
            default: return Spots(u * 5, v * 4, 0.16f, 0.3f);
        }
    }

    /// <summary>A grid of round spots, every other row shifted, each cell's spot a little off centre.</summary>
    private static float Spots(float x, float y, float radius, float jitter)
    {
        float row = MathF.Floor(y);
        float sx = x + (((int)row & 1) == 0 ? 0 : 0.5f);
        float fx = sx - MathF.Floor(sx) - 0.5f, fy = y - row - 0.5f;
        float off = (MathF.Floor(sx) * 0.37f + row * 0.61f) % 1f * jitter - jitter / 2;
        return MathF.Sqrt((fx - off * 0.5f) * (fx - off * 0.5f) + fy * fy) - radius;
    }
}
