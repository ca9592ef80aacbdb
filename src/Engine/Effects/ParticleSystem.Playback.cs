using System.Numerics;

namespace Engine;

public sealed partial class ParticleSystem
{
    private bool isPlaying;
    private bool awakePending;
    private bool isEmitting;
    private bool hasPlayed;
    private bool stopActionDone;
    private float cycleTime;
    private float delayLeft;
    private float rateCarry;
    private float distanceCarry;
    private int[] burstsFired = [];
    private Vector3 lastPosition;

    /// <summary>Playing: emitting, waiting for its delay, or letting its last particles finish.</summary>
    public bool IsPlaying => isPlaying || awakePending;

    /// <summary>Still letting new particles go.</summary>
    public bool IsEmitting => isEmitting || awakePending;

    /// <summary>Seconds into the present cycle.</summary>
    public float PlaybackTime => cycleTime;

    /// <summary>Starts emitting from the beginning of a cycle; an effect already playing goes on as it is.</summary>
    public void Play(bool withChildren = true)
    {
        if (withChildren) ForChildren(static c => c.Play(true));
        awakePending = false;
        if (isPlaying && isEmitting) return;
        isPlaying = isEmitting = hasPlayed = true;
        stopActionDone = false;
        cycleTime = 0f;
        delayLeft = StartDelay.Pick();
        rateCarry = distanceCarry = 0f;
        ResetBursts();
        lastPosition = Transform.Position;
    }

    /// <summary>Stops emitting; the particles out there live out their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        if (withChildren) ForChildren(clear ? static c => c.Stop(true, true) : static c => c.Stop(true, false));
        isEmitting = awakePending = false;
        if (clear) Clear(withChildren: false);
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear(bool withChildren = true)
    {
        if (withChildren) ForChildren(static c => c.Clear(true));
        count = 0;
        lastPosition = Transform.Position;
    }

    /// <summary>Clears and plays again: how the game restarts a hit or a burst in a new place.</summary>
    public void Restart()
    {
        Stop(withChildren: true, clear: true);
        Play(withChildren: true);
    }

    /// <summary>Lets <paramref name="n"/> particles go now, whether playing or not.</summary>
    public void Emit(int n)
    {
        for (int i = 0; i < n; i++) Spawn(Vector3.Zero, 0f, default, tint: false);
    }

    /// <summary>Has particles, or will have: it or (with children) any child effect.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (isEmitting || awakePending || count > 0) return true;
        return withChildren && AnyChildAlive(Transform);
    }

    private static bool AnyChildAlive(Transform t)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            var ps = child.GameObject.GetComponent<ParticleSystem>();
            if (ps != null ? ps.IsAlive(true) : AnyChildAlive(child)) return true;
        }
        return false;
    }

    /// <summary>The nearest effects below this object (a child without one lends its own children).</summary>
    private void ForChildren(Action<ParticleSystem> act) => ForChildren(Transform, act);

    private static void ForChildren(Transform t, Action<ParticleSystem> act)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            var ps = child.GameObject.GetComponent<ParticleSystem>();
            if (ps == null) ForChildren(child, act);
            else if (!ps.isSubEmitter) act(ps);
        }
    }

    private void RunStopAction()
    {
        if (isPlaying && !isEmitting && count == 0) isPlaying = false;
        if (StopAction == StopAction.None || !hasPlayed || stopActionDone || IsAlive(true)) return;
        stopActionDone = true;
        if (StopAction == StopAction.Destroy) GameObject.Destroy(GameObject);
        else GameObject.SetActive(false);
    }
}
