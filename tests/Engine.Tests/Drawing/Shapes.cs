using System.Numerics;

namespace Engine.Tests.Drawing;

/// <summary>Small scenes for drawing tests: cubes, cameras and a flat quad renderer.</summary>
public static class Shapes
{
    private static readonly Vector3[] FaceNormals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>A cube of side <paramref name="size"/> centred on its origin; each face has uv 0..1 from its bottom-left.</summary>
    public static Mesh Cube(float size = 1, Color? color = null)
    {
        var verts = new List<Vector3>();
        var normals = new List<Vector3>();
        var uv = new List<Vector2>();
        var tris = new List<int>();
        float h = size / 2;
        foreach (var n in FaceNormals)
        {
            var t2 = MathF.Abs(n.Y) > 0 ? Vector3.UnitZ : Vector3.UnitY;
            var t1 = Vector3.Cross(n, t2);
            int i = verts.Count;
            // Corners go clockwise as seen from outside the face.
            verts.AddRange([(n - t1 - t2) * h, (n - t1 + t2) * h, (n + t1 + t2) * h, (n + t1 - t2) * h]);
            normals.AddRange([n, n, n, n]);
            uv.AddRange([new(0, 0), new(0, 1), new(1, 1), new(1, 0)]);
            tris.AddRange([i, i + 1, i + 2, i + 2, i + 3, i]);
        }
        var mesh = new Mesh
        {
            Name = "cube",
            Vertices = [.. verts],
            Normals = [.. normals],
            Uv = [.. uv],
            Colors = Enumerable.Repeat(color ?? Color.White, verts.Count).ToArray(),
            Triangles = [.. tris],
        };
        mesh.Changed();
        return mesh;
    }

    public static MeshRenderer Block(string name, Vector3 at, Color color, bool lit = false, float size = 1, int layer = 0)
    {
        var o = new GameObject(name) { Layer = layer };
        o.Transform.Position = at;
        var r = o.AddComponent<MeshRenderer>();
        r.SharedMesh = Cube(size);
        r.Material = new Material(name) { Color = color, Lit = lit };
        return r;
    }

    /// <summary>A camera at <paramref name="at"/> looking along +z, clearing to a solid colour.</summary>
    public static Camera Camera(Vector3 at = default, Color? background = null, float depth = 0)
    {
        var o = new GameObject("Camera");
        o.Transform.Position = at;
        var c = o.AddComponent<Camera>();
        c.Clear = CameraClear.SolidColor;
        c.Background = background ?? Color.Black;
        c.Depth = depth;
        return c;
    }
}

/// <summary>A flat, coloured square of triangles in world space, as particles and 3D text hand them over.</summary>
public sealed class TestQuad : QuadRenderer
{
    public float Size = 1;
    public Color Color = Color.White;
    public BlendMode Blend = BlendMode.Transparent;
    public Texture Texture = Texture.White;

    public override void Build(QuadBatch batch, Camera camera)
    {
        var p = Transform.Position;
        float h = Size / 2;
        batch.Quad(Texture, Blend,
            new QuadVertex(p + new Vector3(-h, -h, 0), new Vector2(0, 0), Color),
            new QuadVertex(p + new Vector3(-h, h, 0), new Vector2(0, 1), Color),
            new QuadVertex(p + new Vector3(h, h, 0), new Vector2(1, 1), Color),
            new QuadVertex(p + new Vector3(h, -h, 0), new Vector2(1, 0), Color));
    }
}

/// <summary>A canvas of flat rectangles at its object's place, in pixels or (with a camera) world units.</summary>
public sealed class TestCanvas : OverlayRenderer
{
    public readonly List<(Vector4 Rect, Color Color, Texture Texture, Vector4? Clip)> Rects = [];

    public override void Build(QuadBatch batch)
    {
        var o = Transform.Position;
        foreach (var (r, c, t, clip) in Rects)
        {
            batch.ClipRect = clip;
            batch.Quad(t, BlendMode.Transparent,
                new QuadVertex(o + new Vector3(r.X, r.Y, 0), new Vector2(0, 0), c),
                new QuadVertex(o + new Vector3(r.X, r.Y + r.W, 0), new Vector2(0, 1), c),
                new QuadVertex(o + new Vector3(r.X + r.Z, r.Y + r.W, 0), new Vector2(1, 1), c),
                new QuadVertex(o + new Vector3(r.X + r.Z, r.Y, 0), new Vector2(1, 0), c));
        }
    }
}
