using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>A cave generator on a bare object, with a plain atlas, and ways to read its chunks back.</summary>
public static class CaveFixture
{
    public static readonly Texture Atlas = new(4, 4, "test atlas");

    public static Test Generator(int seed = 3)
    {
        Runtime.Boot(seed);
        return new GameObject("Main").AddComponent<Test>();
    }

    public static GameObject Generate(Test gen, float openness = 0.5f, float seed = 0.3f) =>
        gen.GenerateCave(openness, seed, Atlas, Color.White);

    public static List<GameObject> Pieces(GameObject root) =>
        [.. root.Transform.Children.Select(c => c.GameObject).Where(o => o.Name == "CavePiece")];

    /// <summary>One built face read back from a chunk mesh: its cell (as a key along the whole cave), the
    /// direction it faces, and its four vertices' positions, shades and texture coordinates.</summary>
    public sealed record Face(Cell Cell, Vector3 Normal, Vector3[] Points, float[] Shades, Vector2[] Uvs);

    public static List<Face> Faces(Test gen, GameObject piece)
    {
        var mesh = piece.GetComponent<MeshRenderer>()!.SharedMesh!;
        int chunk = (int)MathF.Round(piece.Transform.Position.Z / gen.chunkSize.Z);
        var faces = new List<Face>(mesh.VertexCount / 4);
        for (int q = 0; q < mesh.VertexCount; q += 4)
        {
            var pts = mesh.Vertices[q..(q + 4)];
            var n = mesh.Normals[q];
            var centre = (pts[0] + pts[1] + pts[2] + pts[3]) / 4 - n * 0.5f;
            var cell = new Cell((int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Y), (int)MathF.Floor(centre.Z) + chunk * (int)gen.chunkSize.Z);
            faces.Add(new Face(cell, n, pts, [.. mesh.Colors[q..(q + 4)].Select(c => c.R)], mesh.Uv[q..(q + 4)]));
        }
        return faces;
    }

    public static bool Solid(Cell c) => Test.TargetDictionary.TryGetValue(c, out int d) && d != 0;
}
