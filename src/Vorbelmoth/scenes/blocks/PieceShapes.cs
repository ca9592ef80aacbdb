/*
 * Adds whole solids to a PieceMesh. Box and Spike go through Face, which gives each side its own
 * vertices and so sharp edges; Cap, Tube and the band of Slab create vertices first, keep their
 * indices and join them with Triangle, so neighbouring triangles share normals and look smooth.
 * Ring touches no mesh: it only computes points for use as a rim or tube end. The solids pass a
 * rough outward direction, from which PieceMesh picks the winding.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>The few solids every piece is made of: boxes, spikes, rings, caps of spheres, extruded outlines.</summary>
public static class PieceShapes
{
    /// <summary>
    /// Gets the normal as well as the point, so a corner shared by several sides can map
    /// differently on each.
    /// </summary>
    public delegate Vector2 UvOf(Vector3 p, Vector3 normal);

    /// <summary>A box of six flat faces (24 vertices).</summary>
    public static void Box(PieceMesh m, Vector3 min, Vector3 max, UvOf uv, Func<Vector3, Color> shade)
    {
        // One buffer serves all six faces, since Face copies the corners into vertices before it
        // returns. Each min component must not exceed its max, or the sides swap places and face
        // inward.
        Span<Vector3> f = stackalloc Vector3[4];
        for (int axis = 0; axis < 3; axis++)
            for (int side = 0; side < 2; side++)
            {
                var n = Vector3.Zero;
                n[axis] = side == 0 ? -1 : 1;
                int u = (axis + 1) % 3, v = (axis + 2) % 3;
                for (int k = 0; k < 4; k++)
                {
                    var p = Vector3.Zero;
                    p[axis] = side == 0 ? min[axis] : max[axis];
                    // k walks round the rectangle: (min, min), (max, min), (max, max), (min, max)
                    // in u and v. Any order that jumps across the diagonal would make Face's fan
                    // overlap itself.
                    p[u] = k is 0 or 3 ? min[u] : max[u];
                    p[v] = k is 0 or 1 ? min[v] : max[v];
                    f[k] = p;
                }
                m.Face(f, n, p => uv(p, n), shade);
            }
    }

    public static void Box(PieceMesh m, Vector3 min, Vector3 max, Color color) =>
        Box(m, min, max, (_, _) => Vector2.Zero, _ => color);

    /// <summary>A pointed spike: an n-sided base outline (left open, as it stands on something) to a tip.</summary>
    public static void Spike(PieceMesh m, ReadOnlySpan<Vector3> rim, Vector3 tip, UvOf uv, Func<Vector3, Color> shade)
    {
        // Directions are taken from the rim's own average point, so the rim may lie in any plane
        // and anywhere in the cell.
        var centre = Vector3.Zero;
        foreach (var p in rim) centre += p;
        centre /= rim.Length;
        Span<Vector3> tri = stackalloc Vector3[3];
        for (int i = 0; i < rim.Length; i++)
        {
            tri[0] = rim[i];
            tri[1] = rim[(i + 1) % rim.Length];
            tri[2] = tip;
            var outward = (tri[0] + tri[1]) * 0.5f - centre;
            var n = Vector3.Cross(tri[1] - tri[0], tri[2] - tri[0]);
            // n is turned outward but not normalised, so uv receives a vector whose length depends
            // on the triangle's size; only its direction is meaningful. Face works out its own
            // unit normal.
            if (Vector3.Dot(n, outward) < 0) n = -n;
            m.Face(tri, n, p => uv(p, n), shade);
        }
    }

    public static void Spike(PieceMesh m, ReadOnlySpan<Vector3> rim, Vector3 tip, Color color) =>
        Spike(m, rim, tip, (_, _) => Vector2.Zero, _ => color);

    /// <summary>n points round a circle in the x-y plane at height z.</summary>
    public static Vector3[] Ring(int n, float rx, float ry, float z, float turn = 0, Vector2 centre = default)
    {
        var r = new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            // Points run counter-clockwise seen from +z, starting at +x. turn counts in steps, not
            // degrees: with n = 4 and turn = 0.5 the first point is at 45°. The first point isn't
            // repeated at the end, so callers wrap the index.
            float a = (i + turn) / n * MathF.PI * 2;
            r[i] = new Vector3(centre.X + MathF.Cos(a) * rx, centre.Y + MathF.Sin(a) * ry, z);
        }
        return r;
    }

    /// <summary>
    /// Part of an ellipsoid facing +z, shaded smooth: rings of latitude from <paramref name="fromDeg"/> up to
    /// a pole at the front. Vertices are shared, so a ball costs rings × segments + 1.
    /// </summary>
    public static void Cap(PieceMesh m, Vector3 centre, Vector3 radii, int segments, float[] latitudesDeg, Func<Vector3, Vector3, Color> shade, Func<Vector3, bool>? keep = null)
    {
        // Needs at least one latitude, listed upward and below 90, as each row is joined to the
        // next and the last one to the pole. The underside stays open.
        var rings = new int[latitudesDeg.Length][];
        for (int r = 0; r < latitudesDeg.Length; r++)
        {
            float lat = latitudesDeg[r] * MathF.PI / 180;
            rings[r] = new int[segments];
            for (int i = 0; i < segments; i++)
            {
                // Odd rows are turned by half a segment, so their points fall between those of the
                // rows beside them: with 10 segments, 36° apart, the second row starts at 18°.
                float a = (i + 0.5f * (r % 2)) / segments * MathF.PI * 2;
                var unit = new Vector3(MathF.Cos(a) * MathF.Cos(lat), MathF.Sin(a) * MathF.Cos(lat), MathF.Sin(lat));
                var p = centre + unit * radii;
                // Dividing by the radii gives the true normal of a stretched sphere; unit itself
                // would be right only for equal radii. A radius of zero breaks this.
                var n = Vector3.Normalize(unit / radii);
                rings[r][i] = m.Vertex(p, n, Vector2.Zero, shade(p, n));
            }
        }
        var poleP = centre + new Vector3(0, 0, radii.Z);
        int pole = m.Vertex(poleP, Vector3.UnitZ, Vector2.Zero, shade(poleP, Vector3.UnitZ));
        // A triangle stays only if all three corners pass, so one that straddles the border goes
        // whole. Vertices left without a triangle are dropped in PieceMesh.Build.
        bool Keep(params int[] idx) => keep == null || idx.All(i => keep(m.PositionOf(i)));
        for (int r = 0; r + 1 < rings.Length; r++)
            for (int i = 0; i < segments; i++)
            {
                int a = rings[r][i], b = rings[r][(i + 1) % segments], c = rings[r + 1][i], d = rings[r + 1][(i + 1) % segments];
                var outA = m.PositionOf(a) - centre;
                if (Keep(a, b, c)) m.Triangle(a, b, c, outA);
                if (Keep(b, d, c)) m.Triangle(b, d, c, outA);
            }
        var last = rings[^1];
        for (int i = 0; i < segments; i++)
            if (Keep(last[i], last[(i + 1) % segments], pole)) m.Triangle(last[i], last[(i + 1) % segments], pole, m.PositionOf(last[i]) - centre);
    }

    /// <summary>
    /// A flat outline in the y-z plane given thickness along x: two faces fanned from
    /// <paramref name="middle"/> and a smooth band round the edge.
    /// </summary>
    public static void Slab(PieceMesh m, ReadOnlySpan<Vector2> outline, Vector2 middle, float halfThickness, UvOf uv, Func<Vector3, Color> shade)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            // An outline's X becomes y and its Y becomes z. Middle must see every edge of the
            // outline directly, or the fan's triangles overlap.
            var rim = new Vector3[outline.Length];
            for (int i = 0; i < outline.Length; i++) rim[i] = new Vector3(side * halfThickness, outline[i].X, outline[i].Y);
            var n = new Vector3(side, 0, 0);
            m.Fan(new Vector3(side * halfThickness, middle.X, middle.Y), rim, n, p => uv(p, n), shade);
        }
        int count = outline.Length;
        // The band gets its own vertices, two per outline point (−x side at i * 2, +x side at i *
        // 2 + 1), so the rim against the flat faces stays sharp.
        var idx = new int[count * 2];
        for (int i = 0; i < count; i++)
        {
            var prev = outline[(i + count - 1) % count];
            var next = outline[(i + 1) % count];
            var along = next - prev;
            // The line between the two neighbours, turned by 90°, gives a normal blended over both
            // adjoining edges. The flip away from middle lets the outline run either way round.
            // Neighbours at the same spot would leave no direction to normalise.
            var out2 = Vector2.Normalize(new Vector2(along.Y, -along.X));
            if (Vector2.Dot(out2, outline[i] - middle) < 0) out2 = -out2;
            var n = new Vector3(0, out2.X, out2.Y);
            for (int side = 0; side < 2; side++)
            {
                var p = new Vector3(side == 0 ? -halfThickness : halfThickness, outline[i].X, outline[i].Y);
                idx[i * 2 + side] = m.Vertex(p, n, uv(p, n), shade(p));
            }
        }
        for (int i = 0; i < count; i++)
        {
            int j = (i + 1) % count;
            var o = new Vector3(0, outline[i].X - middle.X, outline[i].Y - middle.Y);
            m.Triangle(idx[i * 2], idx[i * 2 + 1], idx[j * 2], o);
            m.Triangle(idx[i * 2 + 1], idx[j * 2 + 1], idx[j * 2], o);
        }
    }

    /// <summary>A smooth-sided tube between two rings of the same count, open at both ends.</summary>
    public static void Tube(PieceMesh m, ReadOnlySpan<Vector3> lower, ReadOnlySpan<Vector3> upper, Color lowColor, Color highColor)
    {
        // Upper needs at least as many points as lower, and points with the same index are joined,
        // so both rings should start at the same angle.
        int n = lower.Length;
        var cl = Vector3.Zero;
        foreach (var p in lower) cl += p;
        cl /= n;
        var lo = new int[n];
        var hi = new int[n];
        for (int i = 0; i < n; i++)
        {
            var rad = lower[i] - cl;
            rad.Z = 0;
            var slope = upper[i] - lower[i];
            var tangent = Vector3.Cross(Vector3.UnitZ, rad);
            // The normal is square to both the side's slope and the ring's tangent, so it leans
            // with the taper. Widening from 0.26 to 0.28 over a height of 0.33 tips it slightly
            // downward, to about (0.998, 0, −0.06) at +x.
            var normal = Vector3.Normalize(Vector3.Cross(slope, tangent));
            if (Vector3.Dot(normal, rad) < 0) normal = -normal;
            lo[i] = m.Vertex(lower[i], normal, Vector2.Zero, lowColor);
            hi[i] = m.Vertex(upper[i], normal, Vector2.Zero, highColor);
        }
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            var o = lower[i] - cl;
            o.Z = 0;
            m.Triangle(lo[i], lo[j], hi[i], o);
            m.Triangle(lo[j], hi[j], hi[i], o);
        }
    }
}
