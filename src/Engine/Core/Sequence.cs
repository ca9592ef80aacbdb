using System.Collections;

namespace Engine;

/// <summary>What a sequence may wait for, besides <c>yield return null</c> (the next frame).</summary>
public abstract class Wait
{
    /// <summary>Game seconds: stops while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, scaled: true);

    /// <summary>Real seconds, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new WaitSeconds(seconds, scaled: false);

    public static Wait Frames(int frames) => new WaitFrames(frames);

    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    public static Wait While(Func<bool> condition) => new WaitUntil(() => !condition());

    internal abstract void Begin();
    internal abstract bool Ready();

    private sealed class WaitSeconds(float seconds, bool scaled) : Wait
    {
        private double until;
        internal override void Begin() => until = (scaled ? Time.Now : Time.UnscaledNow) + seconds;
        internal override bool Ready() => (scaled ? Time.Now : Time.UnscaledNow) >= until;
    }

    private sealed class WaitFrames(int frames) : Wait
    {
        private long until;
        internal override void Begin() => until = Time.FrameCount + Math.Max(1, frames);
        internal override bool Ready() => Time.FrameCount >= until;
    }

    private sealed class WaitUntil(Func<bool> condition) : Wait
    {
        internal override void Begin() { }
        internal override bool Ready() => condition();
    }
}

/// <summary>
/// A resumable timed routine owned by a component. Its body yields null (the next frame), a <see cref="Wait"/>,
/// another <see cref="Sequence"/> (until it ends or is stopped) or an enumerator (run inside this one).
/// </summary>
public sealed class Sequence
{
    private readonly Stack<IEnumerator> stack = new();
    private object? waiting;
    private long yieldedFrame;

    public string? Name { get; }
    public Component Owner { get; }

    /// <summary>Finished, stopped, or ended by an exception.</summary>
    public bool IsDone { get; private set; }

    internal bool StopRequested { get; private set; }

    internal Sequence(Component owner, IEnumerator body, string? name)
    {
        Owner = owner;
        Name = name;
        stack.Push(body);
    }

    /// <summary>Stops it. If it is running now, it still finishes the step it is in.</summary>
    public void Stop()
    {
        StopRequested = true;
        if (!running) IsDone = true;
    }

    private bool running;

    internal bool CanResume()
    {
        if (IsDone) return false;
        if (Time.FrameCount <= yieldedFrame) return false;
        return waiting switch
        {
            null => true,
            Wait w => w.Ready(),
            Sequence s => s.IsDone,
            _ => true,
        };
    }

    /// <summary>Runs until the body yields something to wait for, or ends.</summary>
    internal void Step()
    {
        running = true;
        try
        {
            while (stack.Count > 0)
            {
                var top = stack.Peek();
                bool more;
                try { more = top.MoveNext(); }
                catch (Exception e)
                {
                    Log.Exception(e, $"sequence {Name ?? top.GetType().Name} of {Owner.GetType().Name} on {Owner.GameObject.Name}");
                    IsDone = true;
                    return;
                }
                if (!more)
                {
                    stack.Pop();
                    if (StopRequested) break;
                    continue;
                }
                var y = top.Current;
                if (y is IEnumerator nested)
                {
                    if (StopRequested) break;
                    stack.Push(nested);
                    continue;
                }
                waiting = y;
                if (y is Wait w) w.Begin();
                yieldedFrame = Time.FrameCount;
                if (StopRequested) break;
                return;
            }
            IsDone = true;
        }
        finally
        {
            running = false;
            if (StopRequested) IsDone = true;
        }
    }
}

/// <summary>Runs the sequences of a world once a frame, after the frame steps.</summary>
public sealed class SequenceRunner(World world)
{
    private readonly List<Sequence> active = [];

    public int Count => active.Count(s => !s.IsDone);

    internal Sequence Start(Component owner, IEnumerator body, string? name)
    {
        var s = new Sequence(owner, body, name);
        if (owner.Destroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Warning($"sequence {name} not started: {owner.GameObject.Name} is not active");
            s.Stop();
            return s;
        }
        _ = world;
        active.Add(s);
        s.Step();
        return s;
    }

    internal void Stop(Component owner, string name)
    {
        foreach (var s in active)
            if (s.Owner == owner && s.Name == name) s.Stop();
    }

    internal void StopAll(Component owner)
    {
        foreach (var s in active)
            if (s.Owner == owner) s.Stop();
    }

    internal bool IsRunning(Component owner, string name) =>
        active.Exists(s => s.Owner == owner && s.Name == name && !s.IsDone);

    /// <summary>How many sequences of this name the component has running.</summary>
    public int Running(Component owner, string name) => active.Count(s => s.Owner == owner && s.Name == name && !s.IsDone);

    internal void StopComponent(Component c) => StopAll(c);

    internal void StopObject(GameObject o)
    {
        foreach (var s in active)
            if (s.Owner.GameObject == o) s.Stop();
    }

    /// <summary>One pass: each sequence whose wait is over takes its next step. Those started in this pass wait.</summary>
    internal void Run()
    {
        int n = active.Count;
        for (int i = 0; i < n; i++)
        {
            var s = active[i];
            if (s.CanResume()) s.Step();
        }
        active.RemoveAll(s => s.IsDone);
    }
}
