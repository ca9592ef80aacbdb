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
    private static bool working;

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
            if (at <= 0) return;
            waiting.RemoveAt(at);
            waiting.Insert(0, clip);
        }
    }

    private static void Work()
    {
        while (true)
        {
            AudioClip next;
            lock (gate)
            {
                if (waiting.Count == 0)
                {
                    working = false;
                    break;
                }
                next = waiting[0];
                waiting.RemoveAt(0);
            }
            next.Render();
        }
        // Each render leaves its mixing buffers behind, tens of megabytes, and the last tunes of a start-up
        // finish after the settle that followed the load: the room they held goes back to the system too.
        Memory.SettleFromWorker();
    }
}
