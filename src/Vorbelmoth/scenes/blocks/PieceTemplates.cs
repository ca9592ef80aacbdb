using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Turns piece meshes into template objects: a root that fills one cell with a unit box collider (build
/// mode aims at it) and carries the mesh, or, for pieces with moving parts, holds them as children.
/// Meshes are made once and shared by every template and copy that uses them.
/// </summary>
public static class PieceTemplates
{
    static readonly Dictionary<string, Mesh> meshes = new(StringComparer.Ordinal);
    static Material? shared;

    /// <summary>The material of the pieces all sets share: painted in their vertex colours alone.</summary>
    public static Material SharedMaterial => shared ??= new Material("BlocksShared");

    /// <summary>A mesh by key, built on first use and kept.</summary>
    public static Mesh Mesh(string key, Func<Mesh> build)
    {
        if (!meshes.TryGetValue(key, out var mesh)) meshes[key] = mesh = build();
        return mesh;
    }

    public static GameObject Single(string name, Mesh mesh, Material material)
    {
        var root = Root(name);
        var r = root.AddComponent<MeshRenderer>();
        r.SharedMesh = mesh;
        r.Material = material;
        return root;
    }

    public static GameObject Root(string name)
    {
        var root = new GameObject(name);
        root.AddComponent<BoxCollider>().Size = Vector3.One;
        return root;
    }

    /// <summary>A part of a piece as a child object of its own, at the piece's centre.</summary>
    public static GameObject Part(GameObject root, string name, Mesh mesh, Material material)
    {
        var part = new GameObject(name, root.Transform);
        var r = part.AddComponent<MeshRenderer>();
        r.SharedMesh = mesh;
        r.Material = material;
        return part;
    }
}
