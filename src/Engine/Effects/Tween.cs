using System.Collections;
using System.Numerics;

namespace Engine;

/// <summary>
/// Small timed moves for sequences: <c>yield return Tween.Move(transform, to, 0.4f, Ease.OutBack)</c>.
/// Each starts from wherever the thing is when the tween begins, runs on game time, lands exactly on its
/// target, and gives up quietly if its object is destroyed on the way.
/// </summary>
public static class Tween
{
    private const float kTimeSlack = 1e-5f;

    /// <summary>Calls <paramref name="step"/> with the eased share (0 to 1) each frame for the given seconds.</summary>
    public static IEnumerator Run(float seconds, Ease ease, Action<float> step) => Run(null, seconds, ease, step);

    public static IEnumerator Move(Transform t, Vector3 to, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = t.Position;
        yield return Run(t, seconds, ease, k => t.Position = Vector3.Lerp(from, to, k));
    }

    public static IEnumerator MoveLocal(Transform t, Vector3 to, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = t.LocalPosition;
        yield return Run(t, seconds, ease, k => t.LocalPosition = Vector3.Lerp(from, to, k));
    }

    public static IEnumerator Scale(Transform t, Vector3 to, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = t.LocalScale;
        yield return Run(t, seconds, ease, k => t.LocalScale = Vector3.Lerp(from, to, k));
    }

    /// <summary>Turns to a world rotation, the short way round.</summary>
    public static IEnumerator Rotate(Transform t, Quaternion to, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = t.Rotation;
        yield return Run(t, seconds, ease, k => t.Rotation = Quaternion.Slerp(from, to, k));
    }

    public static IEnumerator RotateLocal(Transform t, Quaternion to, float seconds, Ease ease = Ease.OutQuad)
    {
        var from = t.LocalRotation;
        yield return Run(t, seconds, ease, k => t.LocalRotation = Quaternion.Slerp(from, to, k));
    }

    /// <summary>A number from one value to another, handed to a setter (an alpha, a volume, a zoom).</summary>
    public static IEnumerator Float(float from, float to, float seconds, Action<float> set, Ease ease = Ease.Linear) =>
        Run(seconds, ease, k => set(from + (to - from) * k));

    public static IEnumerator Color(Color from, Color to, float seconds, Action<Color> set, Ease ease = Ease.Linear) =>
        Run(seconds, ease, k => set(Engine.Color.Lerp(from, to, k)));

    /// <summary>Steps one after another.</summary>
    public static IEnumerator Sequence(params IEnumerator[] steps)
    {
        foreach (var s in steps) yield return s;
    }

    /// <summary>
    /// Steps side by side, all advanced once a frame, until the last ends. Meant for tweens: whatever a step
    /// waits for counts as one frame here.
    /// </summary>
    public static IEnumerator Parallel(params IEnumerator[] steps)
    {
        var running = new List<Stack<IEnumerator>>();
        foreach (var s in steps) running.Add(new Stack<IEnumerator>([s]));
        while (running.Count > 0)
        {
            for (int i = running.Count - 1; i >= 0; i--)
                if (!Advance(running[i])) running.RemoveAt(i);
            if (running.Count > 0) yield return null;
        }
    }

    /// <summary>One frame's worth of a step, nested enumerators included; false once it has ended.</summary>
    private static bool Advance(Stack<IEnumerator> stack)
    {
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext()) { stack.Pop(); continue; }
            if (top.Current is IEnumerator inner) { stack.Push(inner); continue; }
            return true;
        }
        return false;
    }

    /// <summary>The frames of a tween; it ends early when its object is gone.</summary>
    private static IEnumerator Run(Transform? owner, float seconds, Ease ease, Action<float> step)
    {
        float elapsed = 0f;
        while (seconds > 0f)
        {
            yield return null;
            if (owner != null && !owner.Exists()) yield break;
            elapsed += Time.DeltaTime;
            float share = elapsed / seconds;
            // Frame times summed in floats fall a hair short; a tween that is all but done lands now.
            if (share >= 1f - kTimeSlack) break;
            step(Easing.Evaluate(ease, share));
        }
        if (owner == null || owner.Exists()) step(1f);
    }
}
