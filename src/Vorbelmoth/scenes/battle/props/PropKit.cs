using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Builds one small toy model from rounded and flat solids: balls, rods, boxes and outlines cut from a plank.
/// Parts go where <see cref="Frame"/> puts them, so a part can be drawn upright and then laid or turned. Balls
/// and rods are shaded smooth; boxes and the flat sides of plank shapes keep sharp edges.
/// </summary>
internal sealed class PropKit
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];

    /// <summary>Local space of the next parts to the model's space.</summary>
    public Matrix4x4 Frame = Matrix4x4.Identity;

    public int VertexCount => positions.Count;

    /// <summary>Places the next parts at <paramref name="at"/>, turned by Euler degrees (applied z, x, y as the engine does).</summary>
    public PropKit At(Vector3 at, Vector3 eulerDegrees = default)
    {
        Frame = Matrix4x4.CreateFromQuaternion(Euler.ToQuaternion(eulerDegrees)) * Matrix4x4.CreateTranslation(at);
        return this;
    }

    public PropKit Reset() => At(Vector3.Zero);

    private int Vertex(Vector3 p, Vector3 n, Color c)
    {
        positions.Add(Vector3.Transform(p, Frame));
        normals.Add(Vector3.Normalize(Vector3.TransformNormal(n, Frame)));
        colors.Add(c);
        return positions.Count - 1;
    }

    /// <summary>A triangle wound so that it faces along <paramref name="outward"/> (given in the part's space).</summary>
    private void Triangle(int a, int b, int c, Vector3 outward)
    {
        var o = Vector3.TransformNormal(outward, Frame);
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (Vector3.Dot(face, o) < 0) (b, c) = (c, b);
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    /// <summary>A flat convex polygon, fanned from its first corner.</summary>
    public PropKit Face(ReadOnlySpan<Vector3> corners, Vector3 normal, Color color)
    {
        int first = positions.Count;
        foreach (var p in corners) Vertex(p, normal, color);
        for (int i = 1; i + 1 < corners.Length; i++) Triangle(first, first + i, first + i + 1, normal);
        return this;
    }

    /// <summary>A box of six sharp faces around <paramref name="centre"/>.</summary>
    public PropKit Box(Vector3 centre, Vector3 size, Color color)
    {
        var h = size / 2;
        Span<Vector3> f = stackalloc Vector3[4];
        for (int axis = 0; axis < 3; axis++)
            for (int side = -1; side <= 1; side += 2)
            {
                var n = Vector3.Zero;
                n[axis] = side;
                int u = (axis + 1) % 3, v = (axis + 2) % 3;
                for (int k = 0; k < 4; k++)
                {
                    var p = Vector3.Zero;
                    p[axis] = side * h[axis];
                    p[u] = (k is 0 or 3 ? -1 : 1) * h[u];
                    p[v] = (k is 0 or 1 ? -1 : 1) * h[v];
                    f[k] = centre + p;
                }
                Face(f, n, color);
            }
        return this;
    }

    /// <summary>
    /// A smooth ellipsoid of <paramref name="rings"/> bands and <paramref name="segments"/> sides, coloured per
    /// vertex by <paramref name="paint"/> (given the unit direction from the centre).
    /// </summary>
    public PropKit Ball(Vector3 centre, Vector3 radii, int rings, int segments, Func<Vector3, Color> paint)
    {
        int south = Vertex(centre - new Vector3(0, radii.Y, 0), -Vector3.UnitY, paint(-Vector3.UnitY));
        var bands = new int[rings - 1][];
        for (int r = 1; r < rings; r++)
        {
            float lat = -MathF.PI / 2 + MathF.PI * r / rings;
            bands[r - 1] = new int[segments];
            for (int i = 0; i < segments; i++)
            {
                float a = MathF.Tau * (i + 0.5f * (r % 2)) / segments;
                var unit = new Vector3(MathF.Cos(lat) * MathF.Cos(a), MathF.Sin(lat), MathF.Cos(lat) * MathF.Sin(a));
                bands[r - 1][i] = Vertex(centre + unit * radii, Vector3.Normalize(unit / radii), paint(unit));
            }
        }
        int north = Vertex(centre + new Vector3(0, radii.Y, 0), Vector3.UnitY, paint(Vector3.UnitY));
        for (int i = 0; i < segments; i++)
        {
            int j = (i + 1) % segments;
            Triangle(south, bands[0][i], bands[0][j], -Vector3.UnitY);
            Triangle(north, bands[^1][i], bands[^1][j], Vector3.UnitY);
        }
        Matrix4x4.Invert(Frame, out var inverse);
        for (int r = 0; r + 1 < bands.Length; r++)
            for (int i = 0; i < segments; i++)
            {
                int j = (i + 1) % segments;
                var o = LocalOffset(bands[r][i], inverse, centre);
                Triangle(bands[r][i], bands[r][j], bands[r + 1][i], o);
                Triangle(bands[r][j], bands[r + 1][j], bands[r + 1][i], o);
            }
        return this;
    }

    public PropKit Ball(Vector3 centre, float radius, Color color, int rings = 6, int segments = 10) =>
        Ball(centre, new Vector3(radius), rings, segments, _ => color);

    /// <summary>The outward direction of a vertex already placed, back in the part's space.</summary>
    private Vector3 LocalOffset(int index, Matrix4x4 inverse, Vector3 centre) => Vector3.Transform(positions[index], inverse) - centre;

    /// <summary>An upright rod (a handle, a neck, a post) from <paramref name="baseCentre"/> up, smooth sided,
    /// capped at both ends; <paramref name="topRadius"/> tapers it.</summary>
    public PropKit Rod(Vector3 baseCentre, float radius, float height, int sides, Color color, float? topRadius = null, Color? capColor = null)
    {
        float rt = topRadius ?? radius;
        var lo = new int[sides];
        var hi = new int[sides];
        var top = baseCentre + Vector3.UnitY * height;
        var low = new Vector3[sides];
        var high = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = MathF.Tau * i / sides;
            var d = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            var n = Vector3.Normalize(d * height + Vector3.UnitY * (radius - rt));
            low[i] = baseCentre + d * radius;
            high[i] = top + d * rt;
            lo[i] = Vertex(low[i], n, color);
            hi[i] = Vertex(high[i], n, color);
        }
        for (int i = 0; i < sides; i++)
        {
            int j = (i + 1) % sides;
            var o = low[i] - baseCentre;
            Triangle(lo[i], lo[j], hi[i], o);
            Triangle(lo[j], hi[j], hi[i], o);
        }
        Face(low, -Vector3.UnitY, color);
        Face(high, Vector3.UnitY, capColor ?? color);
        return this;
    }

    /// <summary>
    /// A shape cut from a plank: <paramref name="outline"/> in the x-y plane (convex or star-like round
    /// <paramref name="middle"/>), <paramref name="thickness"/> deep along z, front and back in
    /// <paramref name="faceColor"/> and the rim in <paramref name="rimColor"/>.
    /// </summary>
    public PropKit Plank(ReadOnlySpan<Vector2> outline, Vector2 middle, float thickness, Color faceColor, Color rimColor, Color? backColor = null)
    {
        float h = thickness / 2;
        for (int side = -1; side <= 1; side += 2)
        {
            var n = new Vector3(0, 0, side);
            var c = side < 0 ? faceColor : backColor ?? faceColor;
            int centre = Vertex(new Vector3(middle, side * h), n, c);
            int first = positions.Count;
            foreach (var p in outline) Vertex(new Vector3(p, side * h), n, c);
            for (int i = 0; i < outline.Length; i++) Triangle(centre, first + i, first + (i + 1) % outline.Length, n);
        }
        int count = outline.Length;
        var idx = new int[count * 2];
        for (int i = 0; i < count; i++)
        {
            var along = outline[(i + 1) % count] - outline[(i + count - 1) % count];
            var out2 = Vector2.Normalize(new Vector2(along.Y, -along.X));
            if (Vector2.Dot(out2, outline[i] - middle) < 0) out2 = -out2;
            var n = new Vector3(out2, 0);
            idx[i * 2] = Vertex(new Vector3(outline[i], -h), n, rimColor);
            idx[i * 2 + 1] = Vertex(new Vector3(outline[i], h), n, rimColor);
        }
        for (int i = 0; i < count; i++)
        {
            int j = (i + 1) % count;
            var o = new Vector3(outline[i] - middle, 0);
            Triangle(idx[i * 2], idx[i * 2 + 1], idx[j * 2], o);
            Triangle(idx[i * 2 + 1], idx[j * 2 + 1], idx[j * 2], o);
        }
        return this;
    }

    /// <summary>A ring of <paramref name="segments"/> short rods lying in the x-z plane (a planet's ring, a band).</summary>
    public PropKit Hoop(Vector3 centre, float radius, float thickness, int segments, Color color)
    {
        var saved = Frame;
        for (int i = 0; i < segments; i++)
        {
            float a = 360f * (i + 0.5f) / segments;
            var along = new Vector3(MathF.Cos(a * MathF.PI / 180), 0, MathF.Sin(a * MathF.PI / 180));
            float len = MathF.Tau * radius / segments * 1.08f;
            Frame = Matrix4x4.CreateRotationY(-a * MathF.PI / 180) * Matrix4x4.CreateTranslation(centre + along * radius) * saved;
            Box(Vector3.Zero, new Vector3(thickness, thickness, len), color);
        }
        Frame = saved;
        return this;
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh
        {
            Name = name,
            Vertices = [.. positions],
            Normals = [.. normals],
            Uv = new Vector2[positions.Count],
            Colors = [.. colors],
            Triangles = [.. triangles],
        };
        mesh.RecalculateBounds();
        return mesh;
    }
}
