using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The unit cube of a target block: 24 vertices, four per face, in the fixed order the block relighting
/// writes its corner shades into (back, top, front, bottom, right, left). Each block gets a copy of its own
/// so that its shading and its hit flash touch no other block.
/// </summary>
internal static class TargetBlockMesh
{
    private const float H = 0.5f;

    /// <summary>Corner of every vertex, in units of the half size.</summary>
    private static readonly Vector3[] Corners =
    [
        new(1, -1, 1), new(-1, -1, 1), new(1, 1, 1), new(-1, 1, 1),
        new(1, 1, -1), new(-1, 1, -1), new(1, -1, -1), new(-1, -1, -1),
        new(1, 1, 1), new(-1, 1, 1), new(1, 1, -1), new(-1, 1, -1),
        new(1, -1, -1), new(-1, -1, 1), new(-1, -1, -1), new(1, -1, 1),
        new(-1, -1, 1), new(-1, 1, -1), new(-1, -1, -1), new(-1, 1, 1),
        new(1, -1, -1), new(1, 1, 1), new(1, -1, 1), new(1, 1, -1),
    ];

    /// <summary>Per face: its outward normal and its vertices at BLeft, BRight, TLeft, TRight.</summary>
    private static readonly (Vector3 Normal, int BL, int BR, int TL, int TR)[] Faces =
    [
        (Vector3.UnitZ, 1, 0, 3, 2),
        (Vector3.UnitY, 9, 8, 5, 4),
        (-Vector3.UnitZ, 7, 6, 11, 10),
        (-Vector3.UnitY, 13, 15, 14, 12),
        (Vector3.UnitX, 22, 20, 21, 23),
        (-Vector3.UnitX, 16, 18, 19, 17),
    ];

    /// <summary>How bright each face of a block standing alone is: what the room shows before any relighting.</summary>
    private static readonly float[] LoneShade = [0.375f, 0.855f, 0.855f, 0.195f, 0.595f, 0.65625f];

    public const int VertexCount = 24;

    public static Mesh Build(string name)
    {
        var verts = new Vector3[VertexCount];
        var normals = new Vector3[VertexCount];
        var uv = new Vector2[VertexCount];
        var colors = new Color[VertexCount];
        var tris = new List<int>(36);
        for (int i = 0; i < VertexCount; i++) verts[i] = Corners[i] * H;
        for (int f = 0; f < Faces.Length; f++)
        {
            var (n, bl, br, tl, tr) = Faces[f];
            var c = new Color(LoneShade[f], LoneShade[f], LoneShade[f], LoneShade[f]);
            foreach (var (v, u) in new[] { (bl, new Vector2(0, 0)), (br, new Vector2(1, 0)), (tl, new Vector2(0, 1)), (tr, new Vector2(1, 1)) })
            {
                normals[v] = n;
                uv[v] = u;
                colors[v] = c;
            }
            Quad(tris, verts, n, bl, tl, tr, br);
        }
        var mesh = new Mesh { Name = name, Vertices = verts, Normals = normals, Uv = uv, Colors = colors, Triangles = [.. tris] };
        mesh.Changed();
        return mesh;
    }

    /// <summary>Two triangles of a face, wound to face outward the way the drawing code culls.</summary>
    private static void Quad(List<int> tris, Vector3[] v, Vector3 outward, int a, int b, int c, int d)
    {
        bool flip = Vector3.Dot(Vector3.Cross(v[b] - v[a], v[c] - v[a]), outward) < 0;
        if (flip) (b, d) = (d, b);
        tris.AddRange([a, b, c, c, d, a]);
    }
}
