using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Collects the triangles of one block piece. Faces are handed over in any winding together with the way
/// they face; the builder turns them clockwise-from-the-front, as the drawing code expects.
/// </summary>
public sealed class PieceMesh
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Color> colors = [];
    readonly List<int> triangles = [];

    public int VertexCount => positions.Count;

    public Vector3 PositionOf(int index) => positions[index];

    /// <summary>Adds one vertex and returns its index (for smooth surfaces that share vertices).</summary>
    public int Vertex(Vector3 p, Vector3 n, Vector2 uv, Color c)
    {
        positions.Add(p);
        normals.Add(n);
        uvs.Add(uv);
        colors.Add(c);
        return positions.Count - 1;
    }

    /// <summary>A triangle of existing vertices, wound so that its front looks along <paramref name="outward"/>.</summary>
    public void Triangle(int a, int b, int c, Vector3 outward)
    {
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (Vector3.Dot(face, outward) < 0) (b, c) = (c, b);
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    /// <summary>
    /// A flat convex face (a fan from its first corner) with its own vertices, so its edges stay sharp.
    /// <paramref name="uv"/> maps a corner to texture coordinates; <paramref name="shade"/> colours it.
    /// </summary>
    public void Face(ReadOnlySpan<Vector3> corners, Vector3 outward, Func<Vector3, Vector2> uv, Func<Vector3, Color> shade)
    {
        var n = FaceNormal(corners, outward);
        int first = positions.Count;
        foreach (var p in corners) Vertex(p, n, uv(p), shade(p));
        for (int i = 1; i + 1 < corners.Length; i++) Triangle(first, first + i, first + i + 1, n);
    }

    /// <summary>A flat face fanned from a centre point: star shapes and hearts that a corner fan would cross.</summary>
    public void Fan(Vector3 centre, ReadOnlySpan<Vector3> rim, Vector3 outward, Func<Vector3, Vector2> uv, Func<Vector3, Color> shade)
    {
        var n = Vector3.Normalize(outward);
        int c = Vertex(centre, n, uv(centre), shade(centre));
        int first = positions.Count;
        foreach (var p in rim) Vertex(p, n, uv(p), shade(p));
        for (int i = 0; i < rim.Length; i++) Triangle(c, first + i, first + (i + 1) % rim.Length, n);
    }

    public void Fan(Vector3 centre, ReadOnlySpan<Vector3> rim, Vector3 outward, Color centreColor, Color rimColor) =>
        Fan(centre, rim, outward, _ => Vector2.Zero, p => p == centre ? centreColor : rimColor);

    /// <summary>A flat face in one colour, no texture (the shared pieces).</summary>
    public void Face(ReadOnlySpan<Vector3> corners, Vector3 outward, Color color) =>
        Face(corners, outward, _ => Vector2.Zero, _ => color);

    static Vector3 FaceNormal(ReadOnlySpan<Vector3> corners, Vector3 outward)
    {
        var n = Vector3.Zero;
        for (int i = 1; i + 1 < corners.Length; i++) n += Vector3.Cross(corners[i] - corners[0], corners[i + 1] - corners[0]);
        if (n.LengthSquared() < 1e-12f) return Vector3.Normalize(outward);
        n = Vector3.Normalize(n);
        return Vector3.Dot(n, outward) < 0 ? -n : n;
    }

    /// <summary>The mesh, keeping only the vertices some triangle uses (a trimmed cap leaves some over).</summary>
    public Mesh Build(string name)
    {
        var map = new int[positions.Count];
        Array.Fill(map, -1);
        var keep = new List<int>();
        foreach (int i in triangles)
            if (map[i] < 0) { map[i] = keep.Count; keep.Add(i); }
        var mesh = new Mesh
        {
            Name = name,
            Vertices = [.. keep.Select(i => positions[i])],
            Normals = [.. keep.Select(i => normals[i])],
            Uv = [.. keep.Select(i => uvs[i])],
            Colors = [.. keep.Select(i => colors[i])],
            Triangles = [.. triangles.Select(i => map[i])],
        };
        mesh.RecalculateBounds();
        return mesh;
    }
}
