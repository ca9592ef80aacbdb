/*
 * Builds the mesh of one tattoo from flat coloured outlines layered along z. Build picks the
 * shapes for a look, the outline helpers return x-y points about the face's centre, and Shape
 * lifts them to a depth and adds them to the PieceMesh that Build finally turns into a Mesh.
 * Larger z lies nearer the viewer, so depth alone decides what covers what.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Tattoos are paint on the face they stand on: flat shapes just in front of the cell's −z face, looking
/// out along +z, each with a dark rim like a sticker. Eight looks: heart, star, tiger stripes, spots,
/// bolt, target, grin and fangs.
/// </summary>
public static class TattooPieces
{
    const float Paint = -0.488f;
    /// <summary>
    /// Lies 0.006 behind Paint, so the fill covers the rim's middle and only the grown border
    /// shows.
    /// </summary>
    const float RimDepth = -0.494f;
    const float RimGrow = 0.05f;

    static readonly Color Ink = Color.Hex("#1d1533");
    static readonly Vector3 Out = Vector3.UnitZ;

    static Vector2 V(float x, float y) => new(x, y);

    public static Mesh Build(int look)
    {
        var m = new PieceMesh();
        switch (look)
        {
            case 0: Shape(m, Heart(), V(0, -0.02f), Color.Hex("#ff4f86")); break;
            case 1: Shape(m, StarOutline(5, 0.36f, 0.15f), V(0, 0), Color.Hex("#fff1a0")); break;
            // The stripes are already Ink, the rim's own colour, so they go without one.
            case 2:
                for (int i = -1; i <= 1; i++)
                    Shape(m, [V(i * 0.24f - 0.08f, 0.36f), V(i * 0.24f + 0.08f, 0.36f), V(i * 0.24f + 0.02f, -0.3f)], V(i * 0.24f, 0.2f), Ink, rim: false);
                break;
            case 3:
                Shape(m, Circle(0.17f, V(-0.14f, 0.12f)), V(-0.14f, 0.12f), Color.White);
                Shape(m, Circle(0.11f, V(0.2f, 0.2f)), V(0.2f, 0.2f), Color.White);
                Shape(m, Circle(0.13f, V(0.12f, -0.2f)), V(0.12f, -0.2f), Color.White);
                break;
            // Bolt picks these seven points by index, so their number and order must stay as they
            // are.
            case 4: Shape(m, [V(0.06f, 0.4f), V(-0.22f, -0.02f), V(-0.02f, -0.02f), V(-0.1f, -0.4f), V(0.22f, 0.08f), V(0.03f, 0.08f), V(0.2f, 0.4f)], V(0, 0.02f), Color.Hex("#ffe14d"), fan: false); break;
            case 5:
                Shape(m, Circle(0.36f, V(0, 0)), V(0, 0), Color.White);
                // Each disc sits 0.004 in front of the last, at -0.488, -0.484 and -0.480, since
                // discs at one depth would fight for the same pixels. A rim here would reach only
                // 0.29 and lie hidden behind the 0.36 disc.
                Shape(m, Circle(0.24f, V(0, 0)), V(0, 0), Color.Hex("#ff4f5c"), depth: 0.004f, rim: false);
                Shape(m, Circle(0.1f, V(0, 0)), V(0, 0), Color.White, depth: 0.008f, rim: false);
                break;
            case 6:
                Shape(m, Grin(), V(0, 0.02f), Ink);
                Shape(m, [V(-0.12f, -0.14f), V(0.12f, -0.14f), V(0.14f, -0.04f), V(0, 0), V(-0.14f, -0.04f)], V(0, -0.07f), Color.Hex("#ff6f9a"), depth: 0.004f, rim: false);
                break;
            // Look 7 and any number without a case of its own get the fangs.
            default:
                Shape(m, Grin(), V(0, 0.02f), Ink);
                foreach (float x in new[] { -0.16f, 0.16f })
                    Shape(m, [V(x - 0.07f, 0.1f), V(x + 0.07f, 0.1f), V(x, -0.08f)], V(x, 0.06f), Color.White, depth: 0.004f, rim: false);
                break;
        }
        return m.Build("Tattoo" + look);
    }

    /// <summary>A filled outline in the face's plane, with a dark rim laid just behind it.</summary>
    static void Shape(PieceMesh m, Vector2[] outline, Vector2 middle, Color color, float depth = 0, bool rim = true, bool fan = true)
    {
        if (rim)
        {
            var grown = new Vector3[outline.Length];
            for (int i = 0; i < outline.Length; i++)
            {
                var d = outline[i] - middle;
                // Each point moves 0.05 straight away from middle, so a circle of radius 0.36 gets
                // a rim of 0.41. A point exactly on middle stays put, as normalizing a zero vector
                // would give NaN.
                var g = outline[i] + (d.LengthSquared() > 0 ? Vector2.Normalize(d) : Vector2.Zero) * RimGrow;
                grown[i] = new Vector3(g, RimDepth);
            }
            if (fan) m.Fan(new Vector3(middle, RimDepth), grown, Out, Ink, Ink);
            else m.Face(grown, Out, Ink);
        }
        var pts = new Vector3[outline.Length];
        for (int i = 0; i < outline.Length; i++) pts[i] = new Vector3(outline[i], Paint + depth);
        var light = Color.Lerp(color, Color.White, 0.2f);
        if (fan) m.Fan(new Vector3(middle, Paint + depth), pts, Out, light, color);
        else Bolt(m, pts, color);
    }

    /// <summary>The bolt is not star-shaped, so it is cut into its two slanting halves.</summary>
    static void Bolt(PieceMesh m, Vector3[] p, Color c)
    {
        // Both halves share the edge from p[2] to p[5], the bolt's two inner corners, so no gap
        // opens between them.
        m.Face([p[0], p[1], p[2], p[5], p[6]], Out, c);
        m.Face([p[2], p[3], p[4], p[5]], Out, c);
    }

    static Vector2[] Circle(float r, Vector2 c)
    {
        var ring = PieceShapes.Ring(8, r, r, 0, 0, c);
        // Only x and y are kept, because Shape sets the depth.
        return [.. ring.Select(p => new Vector2(p.X, p.Y))];
    }

    static Vector2[] StarOutline(int points, float outer, float inner)
    {
        var r = new Vector2[points * 2];
        for (int i = 0; i < r.Length; i++)
        {
            // Starts at the top and alternates tip and notch: five points give ten corners, 36
            // degrees apart.
            float a = MathF.PI / 2 + i * MathF.PI / points;
            float k = i % 2 == 0 ? outer : inner;
            r[i] = new Vector2(MathF.Cos(a) * k, MathF.Sin(a) * k);
        }
        return r;
    }

    static Vector2[] Heart()
    {
        var r = new List<Vector2>();
        for (int i = 0; i < 14; i++)
        {
            // An even count puts a point on both the notch, (0, 0.11) at i = 0, and the bottom
            // tip, (0, -0.374) at i = 7.
            float t = i / 14f * MathF.PI * 2;
            float x = 16 * MathF.Pow(MathF.Sin(t), 3);
            float y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            r.Add(new Vector2(x, y) * 0.022f);
        }
        return [.. r];
    }

    /// <summary>A wide grinning mouth: flat on top, a deep curve below.</summary>
    static Vector2[] Grin()
    {
        var r = new List<Vector2> { V(-0.36f, 0.12f), V(0.36f, 0.12f) };
        // Runs from the right corner back to the left, lowest at (0, -0.18) for i = 4. Steps 0 and
        // 8 are left out because they would repeat the two corners.
        for (int i = 1; i < 8; i++)
        {
            float a = i / 8f * MathF.PI;
            r.Add(new Vector2(MathF.Cos(a) * 0.36f, 0.12f - MathF.Sin(a) * 0.3f));
        }
        return [.. r];
    }
}
