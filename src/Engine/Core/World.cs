using System.Buffers;

namespace Engine;

/// <summary>
/// Everything live in the app: the scene's root objects, which components take which frame steps, the
/// sequences and the destructions waiting for the frame's end. There is one current world; tests make
/// fresh ones.
/// </summary>
public sealed class World
{
    private static World? current;
    public static World Current => current ??= new World();

    private readonly List<GameObject> roots = [];
    private readonly List<GameObject> staged = [];
    private readonly StepList updates = new(nameof(Component.Update));
    private readonly StepList fixedUpdates = new(nameof(Component.FixedUpdate));
    private readonly StepList lateUpdates = new(nameof(Component.LateUpdate));
    private readonly List<Component> toStart = [];
    private readonly List<GameObject> destroyObjects = [];
    private readonly List<Component> destroyComponents = [];
    private readonly List<Component> liveComponents = [];

    public SequenceRunner Sequences { get; }

    /// <summary>New root objects go to the scene being loaded, not the running one, while this is above 0.</summary>
    internal int StagingDepth;

    /// <summary>New root objects become templates while this is above 0.</summary>
    internal int TemplateDepth;

    public World()
    {
        Sequences = new SequenceRunner(this);
    }

    /// <summary>Makes a fresh world current (tests, and a relaunch within one process).</summary>
    public static World Reset()
    {
        current = new World();
        return current;
    }

    public IReadOnlyList<GameObject> Roots => roots;

    /// <summary>Live components of a given kind: renderers, cameras, colliders and lights read these lists.</summary>
    public IEnumerable<T> Live<T>() where T : Component
    {
        foreach (var c in liveComponents)
            if (c is T t && c.Live) yield return t;
    }

    /// <summary>Raised when a component goes live or stops being live; the drawing and physics caches listen.</summary>
    public event Action<Component, bool>? LiveChanged;

    internal void AddRoot(GameObject o)
    {
        if (TemplateDepth > 0)
        {
            o.IsTemplate = true;
            o.Persistent = true;
            return;
        }
        if (o.IsTemplate) return;
        if (StagingDepth > 0)
        {
            o.Staged = true;
            staged.Add(o);
        }
        else roots.Add(o);
    }

    /// <summary>An object stops being a root (it got a parent): only roots wait in the staging area, so a
    /// child follows its parent's activity from now on.</summary>
    internal void RemoveRoot(GameObject o)
    {
        if (roots.Remove(o)) return;
        if (staged.Remove(o)) o.Staged = false;
    }

    internal int RootIndex(GameObject o) => roots.IndexOf(o);

    internal void MoveRoot(GameObject o, int index)
    {
        if (!roots.Remove(o)) return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), o);
    }

    public GameObject? FindActive(string name)
    {
        foreach (var r in roots.ToArray())
        {
            var found = Find(r, name);
            if (found != null) return found;
        }
        return null;

        static GameObject? Find(GameObject o, string name)
        {
            if (!o.ActiveInHierarchy) return null;
            if (o.Name == name) return o;
            foreach (var c in o.Transform.Children)
            {
                var f = Find(c.GameObject, name);
                if (f != null) return f;
            }
            return null;
        }
    }

    /// <summary>Every object of the scene, active or not, depth first from the roots.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        foreach (var r in roots.ToArray())
        {
            yield return r;
            foreach (var d in r.Transform.Descendants()) yield return d.GameObject;
        }
    }

    // ---- activation ----

    internal void ActivateTree(GameObject o)
    {
        o.RecomputeActive();
        if (!o.ActiveInHierarchy) return;
        foreach (var c in o.ComponentsSnapshot()) Activate(c);
        foreach (var child in o.Transform.Children.ToArray())
        {
            bool was = child.GameObject.ActiveInHierarchy;
            child.GameObject.RecomputeActive();
            if (!was && child.GameObject.ActiveInHierarchy) ActivateTree(child.GameObject);
        }
    }

    internal void DeactivateTree(GameObject o)
    {
        o.SetActiveInHierarchy(false);
        foreach (var c in o.ComponentsSnapshot()) RefreshLive(c);
        Sequences.StopObject(o);
        foreach (var child in o.Transform.Children.ToArray())
            if (child.GameObject.ActiveInHierarchy) DeactivateTree(child.GameObject);
    }

    /// <summary>Awakens a component on an active object and brings it live if it is enabled.</summary>
    internal void Activate(Component c)
    {
        if (c.Destroyed || !c.GameObject.ActiveInHierarchy) return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            Guard(c, nameof(Component.Awake), c.Awake);
            if (c.Destroyed || !c.GameObject.ActiveInHierarchy) return;
        }
        RefreshLive(c);
    }

    internal void RefreshLive(Component c)
    {
        bool live = c.Enabled && !c.Destroyed && c.GameObject != null && c.GameObject.ActiveInHierarchy && c.Awoken;
        if (live == c.Live)
        {
            if (!c.Awoken && c.Enabled && c.GameObject?.ActiveInHierarchy == true) Activate(c);
            return;
        }
        c.Live = live;
        if (live)
        {
            liveComponents.Add(c);
            updates.Add(c);
            fixedUpdates.Add(c);
            lateUpdates.Add(c);
            if (!c.Started) toStart.Add(c);
            LiveChanged?.Invoke(c, true);
            Guard(c, nameof(Component.OnEnable), c.OnEnable);
        }
        else
        {
            liveComponents.Remove(c);
            updates.Remove(c);
            fixedUpdates.Remove(c);
            lateUpdates.Remove(c);
            LiveChanged?.Invoke(c, false);
            Guard(c, nameof(Component.OnDisable), c.OnDisable);
        }
    }

    internal static void Guard(Component c, string step, Action action)
    {
        try { action(); }
        catch (Exception e) { Log.Exception(e, $"{c.GetType().Name}.{step} on {c.GameObject?.Name}"); }
    }

    // ---- frame steps ----

    internal void RunStarts()
    {
        if (toStart.Count == 0) return;
        var batch = toStart.ToArray();
        toStart.Clear();
        foreach (var c in batch)
        {
            // One that is not live now is queued again when it goes live.
            if (c.Started || !c.Live) continue;
            c.Started = true;
            Guard(c, nameof(Component.Start), c.Start);
        }
    }

    internal void RunFixedUpdates() => fixedUpdates.Run(c => c.FixedUpdate());
    internal void RunUpdates()
    {
        RunStarts();
        updates.Run(c => c.Update());
    }
    internal void RunLateUpdates() => lateUpdates.Run(c => c.LateUpdate());

    // ---- destruction ----

    internal void QueueDestroy(GameObject o)
    {
        if (o.DestroyQueued) return;
        o.DestroyQueued = true;
        destroyObjects.Add(o);
    }

    internal void QueueDestroy(Component c)
    {
        if (c.DestroyQueued) return;
        c.DestroyQueued = true;
        destroyComponents.Add(c);
    }

    /// <summary>The end of the frame: everything destroyed during it goes now, in the order it was destroyed.</summary>
    internal void RunDestruction()
    {
        while (destroyObjects.Count > 0 || destroyComponents.Count > 0)
        {
            var objs = destroyObjects.ToArray();
            destroyObjects.Clear();
            foreach (var o in objs) DestroyNow(o);
            var comps = destroyComponents.ToArray();
            destroyComponents.Clear();
            foreach (var c in comps) DestroyComponentNow(c);
        }
    }

    /// <summary>Destroys at once, without waiting for the frame's end (scene unloading, tests).</summary>
    public void DestroyImmediate(GameObject o) => DestroyNow(o);

    private void DestroyNow(GameObject o)
    {
        if (o.IsDestroyed) return;
        foreach (var child in o.Transform.Children.ToArray()) DestroyNow(child.GameObject);
        foreach (var c in o.ComponentsSnapshot()) DestroyComponentNow(c);
        Sequences.StopObject(o);
        o.SetActiveInHierarchy(false);
        o.IsDestroyed = true;
        if (o.Transform.Parent != null) o.Transform.DetachFromParentForDestroy();
        else RemoveRoot(o);
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.Destroyed) return;
        bool wasAwake = c.Awoken;
        c.Destroyed = true;
        RefreshLive(c);
        Sequences.StopComponent(c);
        if (wasAwake) Guard(c, nameof(Component.OnDestroy), c.OnDestroy);
        c.GameObject.RemoveComponent(c);
    }

    // ---- scene loading ----

    internal IReadOnlyList<GameObject> StagedRoots => staged;

    /// <summary>Ends the running scene (all but persistent roots) and brings the staged one live.</summary>
    internal void SwapInStaged()
    {
        foreach (var r in roots.ToArray())
            if (!r.Persistent) DestroyNow(r);
        var incoming = staged.ToArray();
        staged.Clear();
        foreach (var r in incoming)
        {
            r.Staged = false;
            roots.Add(r);
        }
        foreach (var r in incoming)
            if (!r.IsDestroyed) { r.RecomputeActive(); if (r.ActiveInHierarchy) ActivateTree(r); }
    }

    /// <summary>Brings a finished clone (already in place) live.</summary>
    internal void FinishClone(GameObject copy)
    {
        copy.RecomputeActive();
        if (copy.ActiveInHierarchy) ActivateTree(copy);
    }

    /// <summary>Counts for the driver's statistics.</summary>
    public int ObjectCount => AllObjects().Count();

    /// <summary>
    /// The components that take one kind of frame step, in the order they went live. Only types that
    /// override the step are kept, so an empty step costs nothing.
    /// </summary>
    private sealed class StepList(string method)
    {
        private static readonly Dictionary<(Type, string), bool> Overrides = [];
        private readonly List<Component> items = [];
        private readonly HashSet<Component> set = [];

        public void Add(Component c)
        {
            if (!Overridden(c.GetType())) return;
            if (set.Add(c)) items.Add(c);
        }

        public void Remove(Component c)
        {
            if (set.Remove(c)) items.Remove(c);
        }

        public void Run(Action<Component> step)
        {
            if (items.Count == 0) return;
            // The steps may add or remove components as they run, so they run over a copy; a pooled one,
            // as this happens three times a frame.
            int count = items.Count;
            var snapshot = ArrayPool<Component>.Shared.Rent(count);
            items.CopyTo(snapshot);
            try
            {
                for (int i = 0; i < count; i++) Step(snapshot[i], step);
            }
            finally { ArrayPool<Component>.Shared.Return(snapshot, clearArray: true); }
        }

        private void Step(Component c, Action<Component> step)
        {
            if (!c.Live) return;
            try { step(c); }
            catch (Exception e) { Log.Exception(e, $"{c.GetType().Name}.{method} on {c.GameObject.Name}"); }
        }

        private bool Overridden(Type t)
        {
            lock (Overrides)
            {
                if (Overrides.TryGetValue((t, method), out bool o)) return o;
                var m = t.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public, Type.EmptyTypes);
                o = m != null && m.DeclaringType != typeof(Component);
                Overrides[(t, method)] = o;
                return o;
            }
        }
    }
}
