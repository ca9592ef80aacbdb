namespace Engine;

/// <summary>
/// A named object of the scene: a transform, components, a layer and a tag. An object is active in the
/// hierarchy when it and every ancestor are active; only then do its components take frame steps.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = [];
    private int layer;

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; private set; }
    public World World { get; }

    /// <summary>Collision and camera layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), "layers are 0 to 31");
            layer = value;
        }
    }

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>A template is kept out of the scene: never active, never stepped; clones of it are.</summary>
    public bool IsTemplate { get; internal set; }

    /// <summary>Survives the loading of another scene.</summary>
    public bool Persistent { get; internal set; }

    internal bool Staged;
    internal bool DestroyQueued;

    /// <summary>Creates an object at the scene's root (or under <paramref name="parent"/>), active.</summary>
    public GameObject(string name = "Object", Transform? parent = null, Transform? transform = null)
        : this(World.Current, name, transform ?? new Transform(), register: true)
    {
        if (parent != null) Transform.SetParent(parent, keepWorld: false);
    }

    private GameObject(World world, string name, Transform transform, bool register)
    {
        World = world;
        Name = name;
        Transform = transform;
        transform.GameObject = this;
        if (register)
        {
            world.AddRoot(this);
            RecomputeActive();
        }
    }

    internal static GameObject CreateDetached(World world, string name, Transform transform) => new(world, name, transform, register: false);

    /// <summary>Replaces the plain transform with a subclass (the UI's rectangle); only before any child exists.</summary>
    public T UseTransform<T>() where T : Transform, new()
    {
        if (Transform is T existing) return existing;
        if (Transform.ChildCount > 0) throw new InvalidOperationException("replace the transform before adding children");
        var old = Transform;
        var t = new T { GameObject = this };
        t.LocalPosition = old.LocalPosition;
        t.LocalRotation = old.LocalRotation;
        t.LocalScale = old.LocalScale;
        var parent = old.Parent;
        int index = parent != null ? old.SiblingIndex : -1;
        if (parent != null) old.DetachFromParentForDestroy();
        Transform = t;
        if (parent != null)
        {
            t.SetParentRaw(parent);
            parent.AttachClone(t);
            if (index >= 0) t.SiblingIndex = index;
        }
        t.OnHierarchyChanged();
        return t;
    }

    public IReadOnlyList<Component> Components => components;
    internal Component[] ComponentsSnapshot() => [.. components];

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component c)
    {
        if (c.GameObject != null) throw new InvalidOperationException("a component belongs to one object");
        c.GameObject = this;
        components.Add(c);
        if (ActiveInHierarchy) World.Activate(c);
        return c;
    }

    internal void AddComponentDetached(Component c)
    {
        c.GameObject = this;
        components.Add(c);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.Destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.Destroyed) list.Add(t);
        return list;
    }

    /// <summary>The first component of that type on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var c in Transform.Children)
        {
            var found = c.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list;

        static void Collect(GameObject o, List<T> list, bool includeInactive)
        {
            if (!includeInactive && !o.ActiveInHierarchy) return;
            foreach (var c in o.components)
                if (c is T t && !c.Destroyed) list.Add(t);
            foreach (var child in o.Transform.Children) Collect(child.GameObject, list, includeInactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed) return;
        bool was = ActiveInHierarchy;
        ActiveSelf = active;
        HierarchyActivationChanged(was);
    }

    /// <summary>Recomputes activity below this object after its own flag or its parent changed.</summary>
    internal void HierarchyActivationChanged(bool wasActive)
    {
        RecomputeActive();
        if (wasActive == ActiveInHierarchy) return;
        if (ActiveInHierarchy) World.ActivateTree(this);
        else World.DeactivateTree(this);
    }

    internal bool ComputeActive()
    {
        if (!ActiveSelf || IsDestroyed || IsTemplate || Staged) return false;
        var p = Transform.Parent;
        return p == null || p.GameObject.ActiveInHierarchy;
    }

    internal void RecomputeActive() => ActiveInHierarchy = ComputeActive();
    internal void SetActiveInHierarchy(bool value) => ActiveInHierarchy = value;
    internal void RemoveComponent(Component c) => components.Remove(c);

    /// <summary>Calls the method of that name on every component of this object (see <see cref="Messages.Send"/>).</summary>
    public void SendMessage(string method, params object?[] args) => Messages.Send(this, method, args);

    /// <summary>The first object active in the hierarchy that bears the name, depth first from the scene's roots.</summary>
    public static GameObject? Find(string name) => World.Current.FindActive(name);

    /// <summary>Marks for destruction at the end of this frame; until then the object still exists.</summary>
    public static void Destroy(GameObject? obj)
    {
        if (obj == null || obj.IsDestroyed) return;
        obj.World.QueueDestroy(obj);
    }

    public static void Destroy(Component? component)
    {
        if (component == null || component.Destroyed) return;
        component.GameObject.World.QueueDestroy(component);
    }

    /// <summary>Keeps the object (a root) alive across scene loads.</summary>
    public static void KeepAcrossScenes(GameObject obj)
    {
        var root = obj;
        while (root.Transform.Parent != null) root = root.Transform.Parent.GameObject;
        root.Persistent = true;
    }

    /// <summary>A deep copy of the object and everything below it; references inside the copy point into the copy.</summary>
    public static GameObject Clone(GameObject original, Transform? parent = null, bool keepWorld = false) =>
        Cloning.Clone(original, parent, keepWorld);

    public static GameObject Clone(GameObject original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
    {
        var copy = Cloning.Clone(original, parent, keepWorld: false, activate: false);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.World.FinishClone(copy);
        return copy;
    }

    public override string ToString() => Name;
}
