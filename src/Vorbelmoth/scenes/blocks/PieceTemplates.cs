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

    /// <summary>The thinnest a fitted collider gets, so a flat tattoo can still be tapped.</summary>
    const float kThinnest = 0.25f;

    /// <summary>
    /// Shrinks the cell-sized collider of an oriented piece to the part of the cell its meshes fill. A tap
    /// then reaches what the player sees: the face of the block beneath an eye or a claw stays tappable, and
    /// only the piece itself turns.
    /// </summary>
    public static GameObject FitCollider(GameObject root)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            if (r.SharedMesh is { } mesh)
            {
                var toRoot = r.Transform.LocalToWorld * root.Transform.WorldToLocal;
                for (int corner = 0; corner < 8; corner++)
                {
                    var p = Vector3.Transform(new Vector3(
                        (corner & 1) == 0 ? mesh.BoundsMin.X : mesh.BoundsMax.X,
                        (corner & 2) == 0 ? mesh.BoundsMin.Y : mesh.BoundsMax.Y,
                        (corner & 4) == 0 ? mesh.BoundsMin.Z : mesh.BoundsMax.Z), toRoot);
                    min = Vector3.Min(min, p);
                    max = Vector3.Max(max, p);
                }
            }
        if (min.X > max.X) return root;
        var half = new Vector3(0.5f);
        min = Vector3.Clamp(min, -half, half);
        max = Vector3.Clamp(max, -half, half);
        var centre = (min + max) / 2;
        var size = Vector3.Max(max - min, new Vector3(kThinnest));
        centre = Vector3.Clamp(centre, -half + size / 2, half - size / 2);
        var box = root.GetComponent<BoxCollider>()!;
        box.Size = size;
        box.Center = centre;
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
