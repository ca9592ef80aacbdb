using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Small drawing tools for painting block surfaces pixel by pixel: repeatable noise, shapes given as
/// outlines, and the soft bevel of a wooden toy block. Tile coordinates run 0 to 1, t upward.
/// </summary>
public static class TilePaint
{
    /// <summary>A repeatable value 0 to 1 for a lattice point; the same blocks look the same every run.</summary>
    public static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            uint h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xffffff) / (float)0x1000000;
        }
    }

    /// <summary>Smooth noise 0 to 1 with <paramref name="cells"/> lattice cells across a tile, wrapping at its edges.</summary>
    public static float Noise(float s, float t, int cells, int seed)
    {
        float x = s * cells, y = t * cells;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = Smooth(x - x0), fy = Smooth(y - y0);
        float At(int i, int j) => Hash(Wrap(i, cells), Wrap(j, cells), seed);
        float a = At(x0, y0) + (At(x0 + 1, y0) - At(x0, y0)) * fx;
        float b = At(x0, y0 + 1) + (At(x0 + 1, y0 + 1) - At(x0, y0 + 1)) * fx;
        return a + (b - a) * fy;
    }

    static int Wrap(int i, int n) => ((i % n) + n) % n;

    public static float Smooth(float x)
    {
        x = Math.Clamp(x, 0, 1);
        return x * x * (3 - 2 * x);
    }

    /// <summary>0 at the band's edges, 1 in its middle: a triangle wave of period 1.</summary>
    public static float Tri(float x)
    {
        x -= MathF.Floor(x);
        return 1 - MathF.Abs(x * 2 - 1);
    }

    /// <summary>Even-odd test of a point against an outline.</summary>
    public static bool Inside(ReadOnlySpan<Vector2> poly, float s, float t)
    {
        bool inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var a = poly[i];
            var b = poly[j];
            if ((a.Y > t) != (b.Y > t) && s < (b.X - a.X) * (t - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>
    /// An emblem with a dark rim: the shape grown a little about the tile's middle is the rim. Returns 2
    /// inside, 1 on the rim, 0 outside.
    /// </summary>
    public static int Emblem(ReadOnlySpan<Vector2> poly, float s, float t, float rim = 0.12f)
    {
        if (Inside(poly, s, t)) return 2;
        float k = 1 / (1 + rim);
        return Inside(poly, 0.5f + (s - 0.5f) * k, 0.5f + (t - 0.5f) * k) ? 1 : 0;
    }

    /// <summary>
    /// The painted-wood edge: a lighter lip on the top and left, a darker one on the bottom and right, and
    /// the corners a shade deeper, as paint pools there.
    /// </summary>
    public static Color Bevel(Color c, float s, float t, float width = 0.07f, float strength = 1f)
    {
        float edge = MathF.Min(MathF.Min(s, 1 - s), MathF.Min(t, 1 - t));
        if (edge < width)
        {
            bool lit = t > 1 - width && t - (1 - width) >= edge - 1e-4f || s < width && s <= edge + 1e-4f;
            c = lit ? Color.Lerp(c, Color.White, 0.22f * strength) : TilePaint.Shade(c, 1 - 0.2f * strength);
        }
        float corner = MathF.Min(MathF.Min(s, 1 - s) + MathF.Min(t, 1 - t), 0.5f) / 0.5f;
        return TilePaint.Shade(c, 0.86f + 0.14f * corner);
    }

    /// <summary>Faint grain, as of wood under the paint.</summary>
    public static Color Grain(Color c, float s, float t, int seed)
    {
        float g = MathF.Sin((s * 9 + Noise(s, t, 4, seed) * 3.5f) * MathF.PI * 2) * 0.5f + 0.5f;
        return TilePaint.Shade(c, 0.95f + 0.05f * g);
    }

    /// <summary>The colour darkened (or brightened) by a factor, its alpha left alone.</summary>
    public static Color Shade(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    public static Vector2[] Scaled(ReadOnlySpan<Vector2> poly, float scale, Vector2 centre)
    {
        var r = new Vector2[poly.Length];
        for (int i = 0; i < poly.Length; i++) r[i] = centre + (poly[i] - new Vector2(0.5f)) * scale;
        return r;
    }
}
