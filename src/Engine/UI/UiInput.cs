namespace Engine;

/// <summary>
/// Hands this frame's touches to the widgets, right after they are read and before any frame step: a
/// finger that goes down on a handler is that handler's until it lifts; lifting it over the same handler
/// clicks. Fingers that go down on no graphic are left to the game.
/// </summary>
public static class UiInput
{
    private static readonly Dictionary<int, (IPointerHandler handler, Camera? camera)> held = [];

    /// <summary>The listener each finger is over, while any listener exists.</summary>
    private static readonly Dictionary<int, PointerEvents?> over = [];
    private static World? heldWorld;

    /// <summary>Whether a finger on this point would land on the UI (a raycast target), for code that leaves those touches alone.</summary>
    public static bool IsOverUi(System.Numerics.Vector2 screenPoint) => UiRaycast.Topmost(screenPoint) != null;

    /// <summary>Whether this finger went down on a widget and is still held by it.</summary>
    public static bool IsHeld(int fingerId) => held.ContainsKey(fingerId);

    internal static void Step()
    {
        if (heldWorld != World.Current) { held.Clear(); over.Clear(); heldWorld = World.Current; }
        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            switch (t.Phase)
            {
                case TouchPhase.Began: Down(t); break;
                case TouchPhase.Moved: Drag(t); break;
                case TouchPhase.Ended: Up(t, canceled: false); break;
                case TouchPhase.Canceled: Up(t, canceled: true); break;
            }
            if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled) over.Remove(t.FingerId);
        }
    }

    /// <summary>Tells a listener that a finger came onto it, and that it went down there.</summary>
    private static void Follow(Touch t, Graphic? g)
    {
        if (PointerEvents.Count == 0) return;
        var e = PointerEvents.Of(g);
        if (e != null && over.GetValueOrDefault(t.FingerId) != e) e.Raise(e.Enter);
        over[t.FingerId] = e;
        if (e != null && t.Phase == TouchPhase.Began) e.Raise(e.Down);
    }

    private static void Down(Touch t)
    {
        var g = UiRaycast.Topmost(t.Position, out var canvas);
        Follow(t, g);
        var h = UiRaycast.HandlerOf(g);
        if (g == null || h == null || !h.Interactable || !g.GroupInteractable) return;
        var camera = canvas?.DrawingCamera;
        held[t.FingerId] = (h, camera);
        Guard(() => h.PointerDown(new UiPointer(t.FingerId, t.Position, camera)));
    }

    private static void Drag(Touch t)
    {
        if (PointerEvents.Count > 0) Follow(t, UiRaycast.Topmost(t.Position));
        if (!held.TryGetValue(t.FingerId, out var h)) return;
        if (!Alive(h.handler)) { held.Remove(t.FingerId); return; }
        Guard(() => h.handler.PointerDrag(new UiPointer(t.FingerId, t.Position, h.camera)));
    }

    private static void Up(Touch t, bool canceled)
    {
        if (!held.Remove(t.FingerId, out var h) || !Alive(h.handler)) return;
        bool click = !canceled && h.handler.Interactable && UiRaycast.HandlerOf(UiRaycast.Topmost(t.Position)) == h.handler;
        Guard(() => h.handler.PointerUp(new UiPointer(t.FingerId, t.Position, h.camera), click));
    }

    private static bool Alive(IPointerHandler h) => h is not Component c || (c.IsLive && !c.GameObject.IsDestroyed);

    private static void Guard(Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Exception(e, "UI touch"); }
    }
}
