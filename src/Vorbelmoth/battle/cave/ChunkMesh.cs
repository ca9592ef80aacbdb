using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>The growing lists of one chunk's mesh, handed over as a mesh once the chunk is done; the next chunk
/// reuses the lists.</summary>
public sealed class ChunkMesh
{
    /// <summary>About what a chunk of an open cave needs, so the lists rarely grow.</summary>
    const int kExpectedFaces = 6000;

    public readonly List<Vector3> Vertices = new(kExpectedFaces * 4);
    public readonly List<Color> Colors = new(kExpectedFaces * 4);
    public readonly List<Vector2> Uvs = new(kExpectedFaces * 4);
    public readonly List<int> Triangles = new(kExpectedFaces * 6);

    public void Clear()
    {
        Vertices.Clear();
        Colors.Clear();
        Uvs.Clear();
        Triangles.Clear();
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh
        {
            Name = name,
            Vertices = [.. Vertices],
            Colors = [.. Colors],
            Triangles = [.. Triangles],
            Uv = [.. Uvs],
        };
        mesh.RecalculateNormals();
        return mesh;
    }
}
