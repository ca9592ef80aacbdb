using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Builds one low-poly mesh of painted wooden parts: boxes, prisms, flat tiles and discs, each face shaded
/// once here as if lit by a low sun behind the player's left shoulder, with the foot of every side a little
/// darker where it meets what it stands on. Parts are placed in <see cref="Frame"/> (identity by default).
/// </summary>
internal sealed class MeshKit
{
    /// <summary>Toward the painted-in sun: up, a little to the left and toward the viewer (−z).</summary>
    private static readonly Vector3 SunDir = Vector3.Normalize(new Vector3(-0.4f, 1f, -0.6f));
    private static readonly float TopLight = Vector3.Dot(Vector3.UnitY, SunDir);
    private const float kShadeFloor = 0.62f;
    private const float kFootShade = 0.86f;

    private static readonly Vector3[] FaceNormals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    private readonly List<Vector3> verts = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> tris = [];

    /// <summary>Where the next parts go: their local space to the mesh's space.</summary>
    public Matrix4x4 Frame = Matrix4x4.Identity;

    /// <summary>World to the mesh's own space, under every <see cref="At"/>.</summary>
    public Matrix4x4 Base = Matrix4x4.Identity;

    /// <summary>Puts the next parts at a world place, turned about the vertical by <paramref name="yaw"/> degrees.</summary>
    public MeshKit At(Vector3 place, float yaw = 0)
    {
        Frame = Matrix4x4.CreateFromQuaternion(Euler.ToQuaternion(new Vector3(0, yaw, 0))) * Matrix4x4.CreateTranslation(place) * Base;
        return this;
    }

    public int VertexCount => verts.Count;

    /// <summary>How bright a face of this world-facing normal is painted: 1 on top, about 0.6 turned away.</summary>
    public static float Shade(Vector3 normal)
    {
        float d = MathF.Max(Vector3.Dot(normal, SunDir), 0f);
        return kShadeFloor + (1f - kShadeFloor) * MathF.Min(1f, d / TopLight);
    }

    /// <summary>A box around <paramref name="centre"/>. With <paramref name="tile"/> above 0 the grain's bevel
    /// repeats every that many units (a wall of planks, a tiled floor); otherwise each face is one tile.
    /// <paramref name="hidden"/> leaves out faces that lie inside something else, where no camera can see them.</summary>
    public MeshKit Box(Vector3 centre, Vector3 size, Color color, float tile = 0, Quaternion? turn = null, bool foot = true, bool bottom = false,
        BoxFaces hidden = BoxFaces.None)
    {
        var h = size / 2;
        var q = turn ?? Quaternion.Identity;
        for (int f = 0; f < FaceNormals.Length; f++)
        {
            var n = FaceNormals[f];
            if ((n.Y < 0 && !bottom) || ((int)hidden & (1 << f)) != 0) continue;
            var t2 = MathF.Abs(n.Y) > 0 ? Vector3.UnitZ : Vector3.UnitY;
            var t1 = Vector3.Cross(n, t2);
            var a1 = t1 * h;
            var a2 = t2 * h;
            var c = n * h;
            float w1 = 2 * a1.Length(), w2 = 2 * a2.Length();
            var uvSize = tile > 0 ? new Vector2(w1 / tile, w2 / tile) : Vector2.One;
            // Corners go clockwise as seen from outside the face.
            Vector3[] p = [c - a1 - a2, c - a1 + a2, c + a1 + a2, c + a1 - a2];
            Vector2[] uv = [new(0, 0), new(0, uvSize.Y), uvSize, new(uvSize.X, 0)];
            bool side = MathF.Abs(n.Y) < 0.5f;
            var cs = new Color[4];
            for (int i = 0; i < 4; i++)
            {
                bool low = side && foot && p[i].Y < 0;
                cs[i] = low ? Darker(color, kFootShade) : color;
                p[i] = centre + Vector3.Transform(p[i], q);
            }
            Face(p, Vector3.Transform(n, q), uv, cs);
        }
        return this;
    }

    /// <summary>An upright prism of <paramref name="sides"/> faces standing on <paramref name="baseCentre"/>
    /// (a trunk, a post, a lamp, a pot), capped on top; <paramref name="topRadius"/> tapers it.</summary>
    public MeshKit Prism(Vector3 baseCentre, float radius, float height, int sides, Color color, float? topRadius = null, float turnDegrees = 0, bool cap = true)
    {
        float rt = topRadius ?? radius;
        float a0 = turnDegrees * MathF.PI / 180f;
        for (int i = 0; i < sides; i++)
        {
            // Each side runs from its foot at angle a up, across to b and down: clockwise from outside.
            float a = a0 + i * MathF.Tau / sides, b = a0 + (i + 1) * MathF.Tau / sides;
            var da = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            var db = new Vector3(MathF.Cos(b), 0, MathF.Sin(b));
            var p0 = baseCentre + da * radius;
            var p1 = baseCentre + da * rt + Vector3.UnitY * height;
            var p2 = baseCentre + db * rt + Vector3.UnitY * height;
            var p3 = baseCentre + db * radius;
            var n = Vector3.Normalize(Vector3.Cross(p1 - p0, p3 - p0));
            float w = Vector3.Distance(p0, p3);
            Face([p0, p1, p2, p3], n, [new(0, 0), new(0, 1), new(Math.Max(w, 0.2f) / Math.Max(height, 0.2f), 1), new(Math.Max(w, 0.2f) / Math.Max(height, 0.2f), 0)],
                [Darker(color, kFootShade), color, color, Darker(color, kFootShade)]);
        }
        if (cap) Disc(baseCentre + Vector3.UnitY * height, rt, sides, color, turnDegrees);
        return this;
    }

    /// <summary>A pointed spike of <paramref name="sides"/> triangles over an open base (a blade of grass, a
    /// stud), its tip <paramref name="height"/> above the base and shifted by <paramref name="lean"/>.</summary>
    public MeshKit Spike(Vector3 baseCentre, float radius, float height, int sides, Color color, float turnDegrees = 0, Vector2 lean = default, bool foot = true)
    {
        float a0 = turnDegrees * MathF.PI / 180f;
        var tip = baseCentre + new Vector3(lean.X, height, lean.Y);
        var low = foot ? Darker(color, kFootShade) : color;
        for (int i = 0; i < sides; i++)
        {
            // Foot at angle a, the tip, foot at b: clockwise from outside, as the prism's sides.
            float a = a0 + i * MathF.Tau / sides, b = a0 + (i + 1) * MathF.Tau / sides;
            var p0 = baseCentre + new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * radius;
            var p2 = baseCentre + new Vector3(MathF.Cos(b), 0, MathF.Sin(b)) * radius;
            var n = Vector3.Normalize(Vector3.Cross(tip - p0, p2 - p0));
            Triangle([p0, tip, p2], n, [new(0, 0), new(0.5f, 1), new(1, 0)], [low, color, low]);
        }
        return this;
    }

    /// <summary>A flat polygon facing up (a rug, a cap, a stepping stone).</summary>
    public MeshKit Disc(Vector3 centre, float radius, int sides, Color color, float turnDegrees = 0)
    {
        float a0 = turnDegrees * MathF.PI / 180f;
        var n = Vector3.TransformNormal(Vector3.UnitY, Frame);
        var c = Darker(color, Shade(n));
        int first = verts.Count;
        Add(centre, n, new Vector2(0.5f, 0.5f), c);
        for (int i = 0; i < sides; i++)
        {
            float a = a0 - i * MathF.Tau / sides;
            var d = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            Add(centre + d * radius, n, new Vector2(0.5f + d.X * 0.4f, 0.5f + d.Z * 0.4f), c);
        }
        for (int i = 0; i < sides; i++)
        {
            tris.Add(first);
            tris.Add(first + 1 + i);
            tris.Add(first + 1 + (i + 1) % sides);
        }
        return this;
    }

    /// <summary>
    /// A flat band facing up, from <paramref name="inner"/> to <paramref name="outer"/> round its centre, textured
    /// as a disc of the outer radius would be. Bands that meet edge to edge make a ringed rug one layer deep,
    /// where discs stacked on each other would have every pixel of the inner ones drawn once for each disc under it.
    /// </summary>
    public MeshKit Ring(Vector3 centre, float inner, float outer, int sides, Color color)
    {
        var n = Vector3.TransformNormal(Vector3.UnitY, Frame);
        var c = Darker(color, Shade(n));
        int first = verts.Count;
        float uvIn = 0.4f * inner / outer;
        for (int i = 0; i < sides; i++)
        {
            float a = -i * MathF.Tau / sides;
            var d = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            Add(centre + d * outer, n, new Vector2(0.5f + d.X * 0.4f, 0.5f + d.Z * 0.4f), c);
            Add(centre + d * inner, n, new Vector2(0.5f + d.X * uvIn, 0.5f + d.Z * uvIn), c);
        }
        for (int i = 0; i < sides; i++)
        {
            int o = first + 2 * i, o2 = first + 2 * ((i + 1) % sides);
            tris.AddRange([o, o2, o + 1, o2, o2 + 1, o + 1]);
        }
        return this;
    }

    /// <summary>A flat tile facing up, <paramref name="size"/> across x and z, its top at <paramref name="centre"/>.</summary>
    public MeshKit Tile(Vector3 centre, Vector2 size, Color color)
    {
        var hx = new Vector3(size.X / 2, 0, 0);
        var hz = new Vector3(0, 0, size.Y / 2);
        Face([centre - hx - hz, centre - hx + hz, centre + hx + hz, centre + hx - hz], Vector3.UnitY,
            [new(0, 0), new(0, 1), new(1, 1), new(1, 0)], [color, color, color, color]);
        return this;
    }

    /// <summary>A quad of four corners, clockwise as seen from its front, painted as it faces.</summary>
    public void Face(Vector3[] p, Vector3 localNormal, Vector2[] uv, Color[] c)
    {
        var n = Vector3.Normalize(Vector3.TransformNormal(localNormal, Frame));
        float shade = Shade(n);
        int i0 = verts.Count;
        for (int i = 0; i < 4; i++) Add(p[i], n, uv[i], Darker(c[i], shade));
        tris.AddRange([i0, i0 + 1, i0 + 2, i0 + 2, i0 + 3, i0]);
    }

    /// <summary>A triangle of three corners, clockwise as seen from its front, painted as it faces.</summary>
    private void Triangle(Vector3[] p, Vector3 localNormal, Vector2[] uv, Color[] c)
    {
        var n = Vector3.Normalize(Vector3.TransformNormal(localNormal, Frame));
        float shade = Shade(n);
        int i0 = verts.Count;
        for (int i = 0; i < 3; i++) Add(p[i], n, uv[i], Darker(c[i], shade));
        tris.AddRange([i0, i0 + 1, i0 + 2]);
    }

    private void Add(Vector3 local, Vector3 worldNormal, Vector2 uv, Color c)
    {
        verts.Add(Vector3.Transform(local, Frame));
        normals.Add(worldNormal);
        uvs.Add(uv);
        colors.Add(c);
    }

    public static Color Darker(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    public Mesh Build(string name)
    {
        var mesh = new Mesh
        {
            Name = name,
            Vertices = [.. verts],
            Normals = [.. normals],
            Uv = [.. uvs],
            Colors = [.. colors],
            Triangles = [.. tris],
        };
        mesh.Changed();
        return mesh;
    }
}

/// <summary>The faces of a <see cref="MeshKit.Box"/>, by the way they face before any turn.</summary>
[Flags]
internal enum BoxFaces
{
    None = 0,
    PlusX = 1,
    MinusX = 2,
    Top = 4,
    Bottom = 8,
    PlusZ = 16,
    MinusZ = 32,
}
