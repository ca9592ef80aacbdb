using System.Collections;

namespace Engine;

/// <summary>
/// A piece of behaviour or data on an object. Lifecycle: <see cref="Awake"/> once, when the object is first
/// active in the hierarchy; <see cref="OnEnable"/>/<see cref="OnDisable"/> as it goes live and stops being
/// live; <see cref="Start"/> before its first frame step; <see cref="OnDestroy"/> at the end of the frame
/// in which it or its object was destroyed.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    internal bool Awoken;
    internal bool Started;
    internal bool Destroyed;
    internal bool DestroyQueued;
    internal bool Live;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;

    /// <summary>A disabled component keeps its state but takes no frame steps and draws nothing.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            GameObject?.World.RefreshLive(this);
        }
    }

    /// <summary>Enabled, not destroyed, and its object active in the hierarchy.</summary>
    public bool IsLive => Live;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Each frame, after the physics steps and before the sequences.</summary>
    protected internal virtual void Update() { }

    /// <summary>Each physics step of <see cref="Time.FixedDeltaTime"/>, before the bodies move.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Each frame, after the sequences.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>
    /// Called on the copy after an object was cloned, once every reference to the original's objects has been
    /// pointed at the copy's. Components with buffers of their own make fresh ones here.
    /// </summary>
    protected internal virtual void OnCloned(Component original) { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    // ---- sequences ----

    /// <summary>Starts a sequence owned by this component; its first step runs before this call returns.</summary>
    public Sequence StartSequence(IEnumerator body, string? name = null) => GameObject.World.Sequences.Start(this, body, name);

    /// <summary>Starts the method of that name as a sequence (it must return an enumerator), under its name.</summary>
    public Sequence StartSequence(string method, params object?[] args)
    {
        var result = Messages.Invoke(this, method, args, out bool found);
        if (!found) throw new MissingMethodException(GetType().Name, method);
        if (result is IEnumerator e) return StartSequence(e, method);
        throw new InvalidOperationException($"{GetType().Name}.{method} is not a sequence");
    }

    /// <summary>Stops this component's sequences started under that name; each finishes the step it is in.</summary>
    public void StopSequence(string name) => GameObject.World.Sequences.Stop(this, name);

    public void StopSequence(Sequence? sequence) => sequence?.Stop();

    public void StopAllSequences() => GameObject.World.Sequences.StopAll(this);

    public bool IsSequenceRunning(string name) => GameObject.World.Sequences.IsRunning(this, name);

    public override string ToString() => $"{GetType().Name} on {GameObject?.Name}";
}

/// <summary>The base of the game's own components; the same lifecycle, named for what it is.</summary>
public abstract class Behaviour : Component
{
    protected static void Destroy(GameObject? obj) => GameObject.Destroy(obj);
    protected static void Destroy(Component? component) => GameObject.Destroy(component);
}

public static class ExistenceExtensions
{
    /// <summary>The plain test for "still exists": not null and not destroyed (a destroy takes effect at the frame's end).</summary>
    public static bool Exists(this GameObject? obj) => obj != null && !obj.IsDestroyed;

    public static bool Exists(this Component? component) => component != null && !component.Destroyed && !component.GameObject.IsDestroyed;

    public static bool Exists(this Transform? transform) => transform != null && !transform.GameObject.IsDestroyed;
}
