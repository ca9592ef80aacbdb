using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The damage stages of a block face: the intact tile with cracks scratched into it, one more set of
/// cracks at every stage, and at the last stage chips knocked out of the corners. The cracks of a kind grow
/// from the same starting points at every stage, so a block visibly cracks further with each hit.
/// </summary>
internal static class TargetCracks
{
    public const int Stages = 4;
    private const int kCracksPerStage = 2;
    private const int kSegments = 5;
    private const float kSegmentLength = 7f;

    /// <summary>Stage 0 is <paramref name="intact"/> itself; stages 1 to 3 are new textures.</summary>
    public static Texture[] Stages0To3(Texture intact, int seed)
    {
        var rng = Rng.Seeded(700 + seed);
        var cracks = new List<Vector2[]>();
        for (int i = 0; i < kCracksPerStage * (Stages - 1); i++) cracks.Add(Crack(rng, i));
        var result = new Texture[Stages];
        result[0] = intact;
        for (int s = 1; s < Stages; s++)
        {
            var t = Copy(intact, intact.Name + "-stage" + s);
            for (int i = 0; i < kCracksPerStage * s; i++)
            {
                // Older cracks grow longer at each stage.
                int grown = Math.Min(kSegments, 2 + s + (i < kCracksPerStage * (s - 1) ? 1 : 0));
                Draw(t, cracks[i], grown);
            }
            if (s == Stages - 1) Chips(t, rng);
            t.Changed();
            result[s] = t;
        }
        return result;
    }

    /// <summary>A jagged line from a point near the middle toward one of the edges.</summary>
    private static Vector2[] Crack(Random rng, int index)
    {
        float angle = index * 2.4f + (float)rng.NextDouble() * 0.8f;
        var p = new Vector2(TargetSkins.Size / 2f, TargetSkins.Size / 2f) + new Vector2((float)rng.NextDouble() - 0.5f, (float)rng.NextDouble() - 0.5f) * 16;
        var points = new Vector2[kSegments + 1];
        points[0] = p;
        for (int k = 1; k <= kSegments; k++)
        {
            angle += ((float)rng.NextDouble() - 0.5f) * 1.1f;
            p += new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * kSegmentLength;
            points[k] = p;
        }
        return points;
    }

    private static void Draw(Texture t, Vector2[] crack, int segments)
    {
        for (int k = 0; k < segments; k++)
        {
            var a = crack[k];
            var b = crack[k + 1];
            int steps = (int)MathF.Ceiling(Vector2.Distance(a, b) * 2);
            float width = k < 2 ? 1.2f : 0.8f;
            for (int i = 0; i <= steps; i++)
            {
                var p = Vector2.Lerp(a, b, i / (float)steps);
                Dab(t, p + new Vector2(1, -1), width, light: true);
            }
            for (int i = 0; i <= steps; i++) Dab(t, Vector2.Lerp(a, b, i / (float)steps), width, light: false);
        }
    }

    /// <summary>One round spot of the crack: the dark split, or the pale broken edge just beside it.</summary>
    private static void Dab(Texture t, Vector2 p, float r, bool light)
    {
        for (int y = (int)(p.Y - r); y <= (int)(p.Y + r); y++)
            for (int x = (int)(p.X - r); x <= (int)(p.X + r); x++)
            {
                if (x < 0 || y < 0 || x >= t.Width || y >= t.Height) continue;
                if (Vector2.DistanceSquared(new Vector2(x, y), p) > r * r + 0.25f) continue;
                var c = t.GetPixel(x, y);
                t.SetPixel(x, y, light ? Color.Lerp(c, Color.White, 0.3f) : new Color(c.R * 0.28f + 0.04f, c.G * 0.24f + 0.02f, c.B * 0.3f + 0.08f));
            }
    }

    /// <summary>Two corners broken off, showing the dark inside of the block.</summary>
    private static void Chips(Texture t, Random rng)
    {
        int n = t.Width;
        foreach (var (cx, cy) in new[] { (0, n - 1), (n - 1, 0) })
        {
            int size = 9 + rng.Next(5);
            for (int y = 0; y < n; y++)
                for (int x = 0; x < n; x++)
                {
                    int d = Math.Abs(x - cx) + Math.Abs(y - cy);
                    if (d < size) t.SetPixel(x, y, new Color(0.16f, 0.12f, 0.2f));
                    else if (d < size + 2) t.SetPixel(x, y, Color.Lerp(t.GetPixel(x, y), Color.White, 0.35f));
                }
        }
    }

    private static Texture Copy(Texture source, string name)
    {
        var t = new Texture(source.Width, source.Height, name) { MipMaps = source.MipMaps, Filter = source.Filter, Wrap = source.Wrap };
        source.Pixels.CopyTo(t.Pixels, 0);
        return t;
    }
}
