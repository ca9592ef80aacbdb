using System.Numerics;

namespace Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger in the current frame. Positions are pixels from the bottom-left of the screen.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);

/// <summary>What the host reports of a finger, in the order it happened.</summary>
public enum TouchAction { Down, Move, Up, Cancel }

/// <summary>
/// The touches of this frame, made from what the host queued since the last one. A finger changes phase at
/// most once a frame, so a tap shorter than a frame still begins in one frame and ends in the next.
/// </summary>
public static class Input
{
    private static readonly List<(int finger, TouchAction action, Vector2 pos)> queue = [];
    private static readonly Dictionary<int, Vector2> down = [];
    private static readonly List<Touch> touches = [];

    // Scratch of each frame's sorting of the queue, kept so that an idle frame makes no garbage.
    private static readonly HashSet<int> changed = [];
    private static readonly List<(int, TouchAction, Vector2)> keep = [];
    private static readonly Dictionary<int, (Vector2 pos, Vector2 delta)> moved = [];
    private static bool backQueued;

    public static IReadOnlyList<Touch> Touches => touches;
    public static int TouchCount => touches.Count;

    /// <summary>The back key (or its desktop stand-ins) was pressed this frame.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>
    /// A room that reads two fingers sets this; only then does the desktop play the wheel and the right
    /// button as a second finger.
    /// </summary>
    public static bool TwoFingerGestures { get; set; }

    public static void QueueTouch(int finger, TouchAction action, Vector2 position)
    {
        lock (queue) queue.Add((finger, action, position));
    }

    public static void QueueBack()
    {
        lock (queue) backQueued = true;
    }

    /// <summary>Every finger is lifted as cancelled (focus lost, the window gone).</summary>
    public static void CancelAll()
    {
        lock (queue)
            foreach (var f in down.Keys.ToArray()) queue.Add((f, TouchAction.Cancel, down[f]));
    }

    /// <summary>Turns the queue into this frame's touches; called once at the start of every frame.</summary>
    internal static void BeginFrame()
    {
        touches.Clear();
        lock (queue)
        {
            BackPressed = backQueued;
            backQueued = false;
            changed.Clear();
            keep.Clear();
            moved.Clear();
            foreach (var (finger, action, pos) in queue)
            {
                if (changed.Contains(finger)) { keep.Add((finger, action, pos)); continue; }
                switch (action)
                {
                    case TouchAction.Down:
                        if (down.ContainsKey(finger)) { moved[finger] = (pos, pos - down[finger]); down[finger] = pos; break; }
                        down[finger] = pos;
                        touches.Add(new Touch(finger, TouchPhase.Began, pos, Vector2.Zero));
                        changed.Add(finger);
                        break;
                    case TouchAction.Move:
                        if (!down.TryGetValue(finger, out var was)) break;
                        var delta = pos - was + (moved.TryGetValue(finger, out var m) ? m.delta : Vector2.Zero);
                        moved[finger] = (pos, delta);
                        down[finger] = pos;
                        break;
                    case TouchAction.Up:
                    case TouchAction.Cancel:
                        if (!down.TryGetValue(finger, out var last)) break;
                        down.Remove(finger);
                        moved.Remove(finger);
                        var phase = action == TouchAction.Up ? TouchPhase.Ended : TouchPhase.Canceled;
                        touches.Add(new Touch(finger, phase, pos, pos - last));
                        changed.Add(finger);
                        break;
                }
            }
            queue.Clear();
            queue.AddRange(keep);
            foreach (var (finger, pos) in down)
            {
                if (changed.Contains(finger)) continue;
                if (moved.TryGetValue(finger, out var mv) && mv.delta != Vector2.Zero)
                    touches.Add(new Touch(finger, TouchPhase.Moved, mv.pos, mv.delta));
                else touches.Add(new Touch(finger, TouchPhase.Stationary, pos, Vector2.Zero));
            }
        }
        touches.Sort((a, b) => a.FingerId.CompareTo(b.FingerId));
    }

    internal static void Reset()
    {
        lock (queue)
        {
            queue.Clear();
            down.Clear();
            touches.Clear();
            backQueued = false;
            BackPressed = false;
            TwoFingerGestures = false;
        }
    }
}
