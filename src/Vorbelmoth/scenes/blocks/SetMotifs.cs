using Engine;
using static Vorbelmoth.TilePaint;

namespace Vorbelmoth;

/// <summary>
/// What makes each set's surface its own: flame tips, wave bands, grass and leaves, cobbles and cracks,
/// zigzag bolts, star speckles with a mint glow. Tile coordinates s, t run 0 to 1, t upward.
/// </summary>
public static class SetMotifs
{
    /// <summary>The two-tone side: the set's motif as one band across the lower part of the face.</summary>
    public static Color Band(int set, SetPalette p, float s, float t) => set switch
    {
        SetPalette.Fire => FlameRow(p, s, t * 1.15f, 0, 3),
        SetPalette.Water => t < 0.42f + 0.07f * MathF.Sin(s * MathF.PI * 4) ? (t < 0.34f + 0.07f * MathF.Sin(s * MathF.PI * 4) ? p.Light : Color.White) : p.Base,
        SetPalette.Leaf => GrassFringe(p, s, t),
        SetPalette.Rock => t < 0.45f + 0.05f * (Noise(s, 0, 6, 3) - 0.5f) ? (t > 0.4f + 0.05f * (Noise(s, 0, 6, 3) - 0.5f) ? p.Accent : Color.Lerp(p.Base, p.Light, 0.45f)) : p.Base,
        SetPalette.Spark => BoltBand(p, s, t, 0.5f, 3, 0.14f),
        _ => t < 0.5f ? Stars(p, s, t, Color.Lerp(p.Dark, p.Base, 0.3f), 7, 0.5f) : (t < 0.56f ? p.Light : p.Base),
    };

    /// <summary>The patterned look: the motif all over.</summary>
    public static Color Pattern(int set, SetPalette p, float s, float t)
    {
        switch (set)
        {
            case SetPalette.Fire:
                {
                    int row = (int)MathF.Floor(t * 2);
                    return FlameRow(p, s, t * 2 - row, row, 4);
                }
            case SetPalette.Water:
                {
                    float w = t * 3 + 0.14f * MathF.Sin(s * MathF.PI * 4 + t * 2);
                    float f = w - MathF.Floor(w);
                    return f < 0.12f ? Color.White : f < 0.55f ? Color.Lerp(p.Base, p.Light, 0.55f) : p.Base;
                }
            case SetPalette.Leaf: return Leaves(p, s, t);
            case SetPalette.Rock: return Cobble(p, s, t, 3, 17);
            case SetPalette.Spark:
                {
                    float band = t * 2 + (Tri(s * 2) - 0.5f) * 0.7f;
                    float f = band - MathF.Floor(band);
                    return f < 0.22f ? Color.Lerp(p.Light, Color.White, 0.5f) : f < 0.3f ? p.Dark : p.Base;
                }
            default:
                {
                    var sky = Color.Lerp(p.Dark, p.Base, Noise(s, t, 3, 41) * 0.9f);
                    float glow = Smooth((Noise(s, t, 2, 77) - 0.55f) * 4);
                    return Stars(p, s, t, Color.Lerp(sky, p.Light, glow * 0.45f), 9, 0.45f);
                }
        }
    }

    /// <summary>Flames licking upward from the bottom of a band: yellow heart, orange rim, red above.</summary>
    static Color FlameRow(SetPalette p, float s, float y, int row, int tongues)
    {
        float h = 0.3f + 0.5f * MathF.Pow(Tri(s * tongues + row * 0.5f), 1.6f);
        if (y < h - 0.14f) return p.Light;
        if (y < h) return p.Accent;
        return p.Base;
    }

    static Color BoltBand(SetPalette p, float s, float t, float at, int zigs, float width)
    {
        float mid = at + (Tri(s * zigs) - 0.5f) * 0.35f;
        float d = MathF.Abs(t - mid);
        if (d < width * 0.6f) return Color.Lerp(p.Light, Color.White, 0.6f);
        if (d < width) return p.Dark;
        return p.Base;
    }

    /// <summary>Speckled stars on a night ground; a few are four-pointed and mint.</summary>
    static Color Stars(SetPalette p, float s, float t, Color ground, int cells, float chance)
    {
        float x = s * cells, y = t * cells;
        int cx = (int)x, cy = (int)y;
        float h = Hash(cx, cy, 23);
        if (h > chance) return ground;
        float sx = 0.25f + 0.5f * Hash(cx, cy, 29), sy = 0.25f + 0.5f * Hash(cx, cy, 31);
        float dx = MathF.Abs(x - cx - sx), dy = MathF.Abs(y - cy - sy);
        bool big = h < chance * 0.3f;
        float r = big ? 0.3f : 0.14f;
        bool star = big ? dx * dy < 0.006f && dx + dy < r * 1.6f || dx * dx + dy * dy < 0.012f : dx * dx + dy * dy < r * r;
        if (!star) return dx * dx + dy * dy < 0.16f && big ? Color.Lerp(ground, p.Light, 0.25f) : ground;
        return big ? p.Light : Color.White;
    }

    static Color GrassFringe(SetPalette p, float s, float t)
    {
        float blade = 0.62f - 0.2f * MathF.Pow(Tri(s * 6 + 0.25f * Noise(s, 0, 5, 8)), 2.5f);
        if (t > blade) return Color.Lerp(p.Base, p.Light, 0.25f + 0.3f * t);
        if (t > blade - 0.05f) return p.Dark;
        return Color.Lerp(p.Accent, p.Dark, 0.3f + 0.3f * Noise(s, t, 6, 12));
    }

    /// <summary>A cap of grass: blades in light and dark strokes, with little flowers on the two-tone look.</summary>
    public static Color Grass(SetPalette p, int look, float s, float t)
    {
        float n = Noise(s, t, 8, 19);
        float stroke = Tri(s * 13 + t * 3 + n * 2);
        var c = Color.Lerp(p.Base, p.Light, 0.2f + 0.35f * stroke * stroke + 0.15f * n);
        if (look == 1)
        {
            int cx = (int)(s * 5), cy = (int)(t * 5);
            float fx = s * 5 - cx - 0.5f, fy = t * 5 - cy - 0.5f;
            if (Hash(cx, cy, 61) < 0.4f && fx * fx + fy * fy < 0.05f)
                return fx * fx + fy * fy < 0.012f ? Color.Hex("#ffd23f") : Color.White;
        }
        if (look == 3)
        {
            float edge = MathF.Min(MathF.Min(s, 1 - s), MathF.Min(t, 1 - t));
            if (edge < 0.15f) return Color.Lerp(p.Dark, p.Base, edge / 0.15f * 0.6f);
        }
        return c;
    }

    /// <summary>Overlapping leaves in rows, each with a darker middle vein.</summary>
    static Color Leaves(SetPalette p, float s, float t)
    {
        const int per = 3;
        float y = t * per;
        int row = (int)MathF.Floor(y);
        float x = s * per + (row % 2) * 0.5f;
        float fx = x - MathF.Floor(x) - 0.5f, fy = y - row;
        float half = 0.46f * MathF.Sin(MathF.PI * Math.Clamp(fy, 0, 1));
        if (MathF.Abs(fx) < half)
        {
            if (MathF.Abs(fx) < 0.035f) return p.Dark;
            return Color.Lerp(p.Base, p.Light, 0.2f + 0.5f * fy);
        }
        return Color.Lerp(p.Dark, p.Base, 0.35f);
    }

    /// <summary>
    /// Chunky cobbles: each lattice cell holds one stone; where two stones meet there is a dark seam, and
    /// each stone is lit on its upper side, so the face reads as bevelled stone.
    /// </summary>
    public static Color Cobble(SetPalette p, float s, float t, int cells, int seed)
    {
        float x = s * cells, y = t * cells;
        int cx = (int)MathF.Floor(x), cy = (int)MathF.Floor(y);
        float d1 = 9, d2 = 9;
        int best = 0;
        float bx = 0, by = 0;
        for (int j = -1; j <= 1; j++)
            for (int i = -1; i <= 1; i++)
            {
                int gx = cx + i, gy = cy + j;
                int wx = ((gx % cells) + cells) % cells, wy = ((gy % cells) + cells) % cells;
                float px = gx + 0.2f + 0.6f * Hash(wx, wy, seed), py = gy + 0.2f + 0.6f * Hash(wx, wy, seed + 1);
                float d = (px - x) * (px - x) + (py - y) * (py - y);
                if (d < d1) { d2 = d1; d1 = d; best = wx * 31 + wy; bx = px - x; by = py - y; }
                else if (d < d2) d2 = d;
            }
        float seam = MathF.Sqrt(d2) - MathF.Sqrt(d1);
        if (seam < 0.07f) return p.Accent;
        var stone = Color.Lerp(p.Base, p.Light, 0.15f + 0.35f * Hash(best, 0, seed + 2));
        // Lit from above: pixels below the stone's middle are on its upper slope.
        float lift = Math.Clamp(by * 0.9f - bx * 0.3f, -0.4f, 0.4f);
        stone = lift > 0 ? Color.Lerp(stone, Color.White, lift * 0.35f) : TilePaint.Shade(stone, 1 + lift * 0.4f);
        if (seam < 0.14f) stone = TilePaint.Shade(stone, 0.85f);
        return stone;
    }
}
