namespace Engine;

/// <summary>
/// Calls for a finger that goes down on this object's graphics, or that slides onto them: "enter" each
/// time a finger comes onto them (going down on them included), "down" when it goes down there. They only
/// listen: the widget under the finger still takes it as before.
/// </summary>
public sealed class PointerEvents : Component
{
    /// <summary>How many exist, so that fingers are only followed while someone listens.</summary>
    internal static int Count { get; private set; }

    public List<Action> Down { get; } = [];
    public List<Action> Enter { get; } = [];

    protected internal override void Awake() => Count++;
    protected internal override void OnDestroy() => Count--;

    internal void Raise(List<Action> actions)
    {
        if (!IsLive) return;
        foreach (var action in actions.ToArray())
        {
            try { action(); }
            catch (Exception e) { Log.Exception(e, $"pointer call on {Name}"); }
        }
    }

    /// <summary>The first listener on the graphic's object or above it.</summary>
    internal static PointerEvents? Of(Graphic? g)
    {
        for (var t = g?.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<PointerEvents>() is { IsLive: true } e) return e;
        return null;
    }
}
