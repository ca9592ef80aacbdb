using Engine;
using static Vorbelmoth.TilePaint;

namespace Vorbelmoth;

/// <summary>
/// Brushes for the cave's block faces: mottled stone, glowing cracks, speckles, layered bands and crystal
/// facets, all on the chunky bevel of a toy block. Tile coordinates s, t run 0 to 1, t upward; every
/// brush wraps at the tile's edges, so neighbouring blocks meet without seams in the pattern.
/// </summary>
public static class CavePaint
{
    /// <summary>Two tones mottled by two layers of soft noise.</summary>
    public static Color Mottle(Color a, Color b, float s, float t, int seed)
    {
        float n = Noise(s, t, 3, seed) * 0.65f + Noise(s, t, 7, seed + 1) * 0.35f;
        return Color.Lerp(a, b, Smooth(n * 1.4f - 0.2f));
    }

    /// <summary>1 on thin winding lines, 0 away from them: cracks, veins, frost lines.</summary>
    public static float Crack(float s, float t, int cells, int seed, float width)
    {
        float n = Noise(s, t, cells, seed);
        return 1 - Smooth(MathF.Abs(n - 0.5f) / width);
    }

    /// <summary>Round dots scattered one to a lattice cell: 1 in a dot's middle, fading to 0 at its rim.</summary>
    public static float Dots(float s, float t, int cells, int seed, float chance, float radius)
    {
        float x = s * cells, y = t * cells;
        int cx = (int)MathF.Floor(x), cy = (int)MathF.Floor(y);
        if (Hash(cx, cy, seed) > chance) return 0;
        float ox = 0.3f + 0.4f * Hash(cx, cy, seed + 1), oy = 0.3f + 0.4f * Hash(cx, cy, seed + 2);
        float d = MathF.Sqrt((x - cx - ox) * (x - cx - ox) + (y - cy - oy) * (y - cy - oy));
        return 1 - Smooth(d / radius);
    }

    /// <summary>Horizontal layers of rock with a gentle wobble; returns which layer (0 to layers − 1) and how far
    /// into it (0 to 1).</summary>
    public static (int layer, float depth) Strata(float s, float t, int layers, int seed)
    {
        float y = t * layers + (Noise(s, t * 0.5f, 4, seed) - 0.5f) * 0.8f;
        int layer = (int)MathF.Floor(y);
        return (((layer % layers) + layers) % layers, y - layer);
    }

    /// <summary>A cut gem filling the tile: four facets that each catch the light their own way, 0 outside.</summary>
    public static float Facet(float s, float t, float size)
    {
        float dx = s - 0.5f, dy = t - 0.5f;
        if (MathF.Abs(dx) + MathF.Abs(dy) > size) return 0;
        return dx < 0 == dy > 0 ? (dy > 0 ? 1.15f : 0.8f) : (dy > 0 ? 1.0f : 0.65f);
    }

    /// <summary>The toy-block edge: a bright lip and a deep seam, bolder than on monster blocks, since the cave's
    /// blocks are seen from farther away.</summary>
    public static Color Block(Color c, float s, float t) => Bevel(c, s, t, 0.075f, 1.3f);

    public static Color Glow(Color c, Color glow, float amount) => Color.Lerp(c, glow, Math.Clamp(amount, 0, 1));
}
