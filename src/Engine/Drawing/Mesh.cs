using System.Numerics;

namespace Engine;

/// <summary>
/// Triangles with per-vertex positions, normals, texture coordinates and colours, editable at run time.
/// Front faces wind clockwise as seen from the front. Code that edits the arrays calls <see cref="Changed"/>.
/// </summary>
public sealed class Mesh
{
    public string Name { get; set; } = "";
    public Vector3[] Vertices { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Vector2[] Uv { get; set; } = [];
    public Color[] Colors { get; set; } = [];
    public int[] Triangles { get; set; } = [];
    public int Version { get; private set; } = 1;

    /// <summary>Bounds in the mesh's own space.</summary>
    public Vector3 BoundsMin { get; private set; }
    public Vector3 BoundsMax { get; private set; }

    internal object? GpuData;

    public int VertexCount => Vertices.Length;

    public void Changed()
    {
        Version++;
        RecalculateBounds();
    }

    public void RecalculateBounds() => (BoundsMin, BoundsMax) = Extent(Vertices);

    /// <summary>The corners of the smallest box around the vertices; both zero when there are none.</summary>
    internal static (Vector3 Min, Vector3 Max) Extent(ReadOnlySpan<Vector3> vertices)
    {
        if (vertices.IsEmpty) return (Vector3.Zero, Vector3.Zero);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        return (min, max);
    }

    /// <summary>Face normals averaged at each vertex (shared vertices smooth, split ones stay flat).</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[Vertices.Length];
        for (int i = 0; i + 2 < Triangles.Length; i += 3)
        {
            int a = Triangles[i], b = Triangles[i + 1], c = Triangles[i + 2];
            // Clockwise front faces in a left-handed space: (b - a) x (c - a) points out of the front.
            var face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            n[a] += face;
            n[b] += face;
            n[c] += face;
        }
        for (int i = 0; i < n.Length; i++) n[i] = n[i].LengthSquared() > 0 ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        Normals = n;
        Changed();
    }

    /// <summary>A copy of its own, so that editing it leaves the original (and every other user) alone.</summary>
    public Mesh Copy() => new()
    {
        Name = Name,
        Vertices = (Vector3[])Vertices.Clone(),
        Normals = (Vector3[])Normals.Clone(),
        Uv = (Vector2[])Uv.Clone(),
        Colors = (Color[])Colors.Clone(),
        Triangles = (int[])Triangles.Clone(),
        BoundsMin = BoundsMin,
        BoundsMax = BoundsMax,
    };
}
