using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>Small helpers that put built meshes into the scene.</summary>
internal static class Scenery
{
    /// <summary>A child object drawing <paramref name="mesh"/>; static (merged with its neighbours) unless it moves.</summary>
    public static MeshRenderer Place(string name, Transform parent, Mesh mesh, Vector3 localPosition, Material? material = null, int layer = 0, bool isStatic = true)
    {
        var o = new GameObject(name, parent) { Layer = layer };
        o.Transform.LocalPosition = localPosition;
        var r = o.AddComponent<MeshRenderer>();
        r.SharedMesh = mesh;
        r.Material = material ?? Paint.Wood;
        r.Static = isStatic;
        return r;
    }

    /// <summary>An empty object under <paramref name="parent"/> (or at the root).</summary>
    public static GameObject Group(string name, Transform? parent, Vector3 localPosition = default)
    {
        var o = new GameObject(name, parent);
        o.Transform.LocalPosition = localPosition;
        return o;
    }

    /// <summary>A box collider on a child of its own, on <paramref name="layer"/>.</summary>
    public static BoxCollider Wall(string name, Transform parent, Vector3 centre, Vector3 size, int layer)
    {
        var o = new GameObject(name, parent) { Layer = layer };
        o.Transform.LocalPosition = centre;
        var box = o.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }
}
