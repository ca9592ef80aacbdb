/*
 * Builds a deep copy of an object tree in passes that must run in order. CopyTree recurses through
 * the originals, makes detached shallow copies, and fills a map from original to copy plus a list
 * of component pairs. Remap then uses that map to redirect the reference fields of each copied
 * component, and only after that do the OnCloned hooks run. Last, Clone hangs the root under its
 * parent or the world and, unless told not to, hands it to World.FinishClone. Reflection picks the
 * fields, and the choice is cached per component type.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Deep copies of objects. Each component is copied field by field; fields that point at an object,
/// transform or component of the original tree are pointed at the copy's, and lists and arrays of such
/// references are copied rather than shared. Meshes, materials and textures stay shared, as templates want.
/// </summary>
internal static class Cloning
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> RefFields = new();
    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>
    /// With activate false the caller must call World.FinishClone itself; GameObject.Clone uses
    /// this to set position and rotation first. keepWorld has an effect only when a parent is
    /// given.
    /// </summary>
    public static GameObject Clone(GameObject original, Transform? parent, bool keepWorld, bool activate = true)
    {
        var world = World.Current;
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component original, Component copy)>();
        var root = CopyTree(world, original, map, pairs);
        // Needs the complete map: a component on the root may refer to a grandchild that is copied
        // after it.
        foreach (var (_, copy) in pairs) Remap(copy, map);
        foreach (var (o, copy) in pairs)
        {
            // A hook that throws is logged, so the remaining copies still get theirs.
            try { copy.OnCloned(o); }
            catch (Exception e) { Log.Exception(e, $"{copy.GetType().Name}.OnCloned"); }
        }

        root.Persistent = false;
        if (parent != null)
        {
            root.Transform.SetParentRaw(parent);
            parent.AttachClone(root.Transform);
            if (keepWorld)
            {
                root.Transform.Position = original.Transform.Position;
                root.Transform.Rotation = original.Transform.Rotation;
            }
        }
        else world.AddRoot(root);
        root.Transform.OnHierarchyChanged();
        if (activate) world.FinishClone(root);
        return root;
    }

    private static GameObject CopyTree(World world, GameObject src, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var t = src.Transform.CloneShallow();
        var copy = GameObject.CreateDetached(world, src.Name, t);
        copy.Tag = src.Tag;
        copy.Layer = src.Layer;
        // The copy is not yet active in the hierarchy, so this only records the flag and
        // deactivates nothing.
        if (!src.ActiveSelf) copy.SetActive(false);
        map[src] = copy;
        map[src.Transform] = t;
        foreach (var c in src.Components)
        {
            if (c.Destroyed) continue;
            // Copies every field without running a constructor, so the enabled flag carries over,
            // but so do the owner and lifecycle flags, which are cleared next.
            var cc = (Component)MemberwiseCloneMethod.Invoke(c, null)!;
            cc.GameObject = null!;
            cc.Awoken = cc.Started = cc.Destroyed = cc.DestroyQueued = cc.Live = false;
            copy.AddComponentDetached(cc);
            map[c] = cc;
            pairs.Add((c, cc));
        }
        foreach (var child in src.Transform.Children)
        {
            var cc = CopyTree(world, child.GameObject, map, pairs);
            cc.Transform.SetParentRaw(t);
            t.AttachClone(cc.Transform);
        }
        return copy;
    }

    private static void Remap(Component copy, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(copy.GetType()))
        {
            var value = f.GetValue(copy);
            if (value == null) continue;
            f.SetValue(copy, RemapValue(value, map));
        }
    }

    private static object RemapValue(object value, Dictionary<object, object> map)
    {
        // A reference to something outside the cloned tree has no map entry and keeps its target.
        if (value is GameObject or Transform or Component) return map.TryGetValue(value, out var m) ? m : value;
        if (value is Array arr)
        {
            var copy = (Array)arr.Clone();
            for (int i = 0; i < copy.Length; i++)
            {
                var e = copy.GetValue(i);
                if (e != null) copy.SetValue(RemapValue(e, map), i);
            }
            return copy;
        }
        if (value is IList list && value.GetType().IsGenericType)
        {
            var copy = (IList)Activator.CreateInstance(value.GetType())!;
            foreach (var e in list) copy.Add(e == null ? null : RemapValue(e, map));
            return copy;
        }
        return value;
    }

    /// <summary>
    /// Walks up one class at a time because reflection on a derived type leaves out its bases'
    /// private fields. Stopping before Component keeps the owner link out of the remapping.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => RefFields.GetOrAdd(type, t =>
    {
        var list = new List<FieldInfo>();
        for (var k = t; k != null && k != typeof(Component); k = k.BaseType)
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (IsReference(f.FieldType)) list.Add(f);
        return [.. list];
    });

    /// <summary>
    /// Goes by the declared type and looks one level deep: Transform[] and List&lt;Transform&gt;
    /// qualify, while Transform[][], a dictionary or an interface-typed field does not and keeps
    /// the value the shallow copy gave it.
    /// </summary>
    private static bool IsReference(Type t)
    {
        if (IsNode(t)) return true;
        if (t.IsArray) return IsNode(t.GetElementType()!);
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) return IsNode(t.GetGenericArguments()[0]);
        return false;
    }

    private static bool IsNode(Type t) =>
        typeof(GameObject).IsAssignableFrom(t) || typeof(Transform).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t);
}
