using System.Diagnostics;

namespace Engine;

/// <summary>
/// Renders the long clips, the tunes, one after another on one worker, in the order they were asked for; a
/// clip that a source is waiting to play goes ahead of those not begun. A tune mixes in a buffer twice its
/// own size, and all of them side by side held a few hundred megabytes for a moment while the game scene
/// loaded; one at a time, the first is also ready sooner. Each render still spreads its notes over the cores.
/// </summary>
internal static class RenderLine
{
    private static readonly object gate = new();
    private static readonly List<AudioClip> waiting = [];

    /// <summary>The clips in line that a source has asked to play.</summary>
    private static readonly HashSet<AudioClip> wanted = [];

    private static bool working;

    /// <summary>How long the line sleeps before it looks again whether a scene has finished coming live, and how
    /// long in all it waits for that (frames may have stopped).</summary>
    private const int HeldMs = 5, MostHeldMs = 1500;

    public static void Add(AudioClip clip)
    {
        lock (gate)
        {
            waiting.Add(clip);
            if (working) return;
            working = true;
        }
        Task.Run(Work);
    }

    /// <summary>Puts a clip still waiting at the front of the line.</summary>
    public static void Hurry(AudioClip clip)
    {
        lock (gate)
        {
            int at = waiting.IndexOf(clip);
            if (at < 0) return;
            wanted.Add(clip);
            if (at == 0) return;
            waiting.RemoveAt(at);
            waiting.Insert(0, clip);
        }
    }

    private static void Work()
    {
        long heldSince = 0;
        while (true)
        {
            AudioClip next;
            bool held;
            lock (gate)
            {
                if (waiting.Count == 0)
                {
                    working = false;
                    break;
                }
                next = waiting[0];
                // A tune mixes tens of megabytes: one that nothing waits to play waits out a scene coming live,
                // whose first frames it slowed by a third.
                held = Scenes.ComingLive && !wanted.Contains(next) &&
                       (heldSince == 0 || Stopwatch.GetElapsedTime(heldSince).TotalMilliseconds < MostHeldMs);
                if (!held)
                {
                    waiting.RemoveAt(0);
                    wanted.Remove(next);
                }
            }
            if (held)
            {
                if (heldSince == 0) heldSince = Stopwatch.GetTimestamp();
                Thread.Sleep(HeldMs);
                continue;
            }
            heldSince = 0;
            next.Render();
        }
        // Each render leaves its mixing buffers behind, tens of megabytes, and the last tunes of a start-up
        // finish after the settle that followed the load: the room they held goes back to the system too.
        Memory.SettleFromWorker();
    }
}
