using System.Numerics;

namespace Engine.Drawing.GL;

/// <summary>
/// The vertices and triangles that a batcher merges meshes into, in world space. The arrays grow as needed
/// and are kept from one merge to the next, so merging again allocates nothing.
/// </summary>
internal sealed class MergeBuffer
{
    private MeshVertex[] vertices = new MeshVertex[4096];
    private int[] indices = new int[8192];
    private int vertexCount, indexCount;

    public ReadOnlySpan<MeshVertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public void Clear() => vertexCount = indexCount = 0;

    /// <summary>Appends the mesh moved by <paramref name="model"/>: all its vertices, and its first
    /// <paramref name="triangleIndices"/> indices (whole, checked triangles). Returns the vertices written.</summary>
    public ReadOnlySpan<MeshVertex> Add(Mesh mesh, in Matrix4x4 model, int triangleIndices)
    {
        var verts = mesh.Vertices;
        int first = vertexCount;
        Grow(ref vertices, first + verts.Length);
        Grow(ref indices, indexCount + triangleIndices);
        var normalMatrix = Matrix4x4.Invert(model, out var inv) ? Matrix4x4.Transpose(inv) : Matrix4x4.Identity;
        for (int i = 0; i < verts.Length; i++)
        {
            ref var v = ref vertices[first + i];
            v.Position = Vector3.Transform(verts[i], model);
            var n = i < mesh.Normals.Length ? Vector3.TransformNormal(mesh.Normals[i], normalMatrix) : Vector3.UnitY;
            v.Normal = n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY;
            v.Uv = i < mesh.Uv.Length ? mesh.Uv[i] : Vector2.Zero;
            v.Color = i < mesh.Colors.Length ? mesh.Colors[i].ToRgba32() : uint.MaxValue;
        }
        // A mirrored object turns its faces inside out; swapping two corners keeps them clockwise.
        bool mirrored = model.GetDeterminant() < 0;
        var tris = mesh.Triangles;
        for (int i = 0; i < triangleIndices; i += 3)
        {
            indices[indexCount + i] = first + tris[i];
            indices[indexCount + i + 1] = first + tris[mirrored ? i + 2 : i + 1];
            indices[indexCount + i + 2] = first + tris[mirrored ? i + 1 : i + 2];
        }
        vertexCount += verts.Length;
        indexCount += triangleIndices;
        return vertices.AsSpan(first, verts.Length);
    }

    /// <summary>How many of a mesh's indices make whole triangles, or 0 when any points past its vertices (a
    /// mesh caught mid-edit).</summary>
    public static int ValidIndexCount(int[] triangles, int vertexCount)
    {
        int n = triangles.Length - triangles.Length % 3;
        for (int i = 0; i < n; i++)
            if ((uint)triangles[i] >= (uint)vertexCount) return 0;
        return n;
    }

    private static void Grow<T>(ref T[] array, int needed)
    {
        if (array.Length < needed) Array.Resize(ref array, Math.Max(needed, array.Length * 2));
    }
}
