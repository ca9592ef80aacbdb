using System.Collections;
using System.Diagnostics;

namespace Engine;

/// <summary>
/// Readies a screen that is not shown yet for its first picture, a few milliseconds a frame: its texts are laid
/// out and their glyphs drawn at the size they will show at, and its sprites are placed on their pages, which go
/// up to the card with the next picture. Its first picture then only gathers what is there. Done in that
/// picture, the main menu's texts, sprites and two new pages took some forty milliseconds of one frame.
/// Nothing shown changes, so it is safe to run while another screen is up.
/// </summary>
public static class UiAhead
{
    public const double DefaultMsAFrame = 3;

    /// <summary>A sprite still being drawn on a worker is looked at again each frame, for this many frames at most.</summary>
    private const int MostFrames = 600;

    /// <summary>Readies every graphic below <paramref name="root"/>, shown or not; run it as a sequence.</summary>
    public static IEnumerator Ready(GameObject root, double msAFrame = DefaultMsAFrame)
    {
        var waiting = root.GetComponentsInChildren<Graphic>(includeInactive: true);
        var later = new List<Graphic>();
        for (int frame = 0; waiting.Count > 0 && frame < MostFrames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            int i = 0;
            for (; i < waiting.Count && (i == 0 || Stopwatch.GetElapsedTime(start).TotalMilliseconds < msAFrame); i++)
            {
                var g = waiting[i];
                if (g.GameObject is not { IsDestroyed: false }) continue;
                // The camera that will draw it: that of the nearest canvas above it.
                if (!g.ReadyAhead(g.GameObject.GetComponentInParent<Canvas>()?.DrawingCamera)) later.Add(g);
            }
            later.AddRange(waiting.Skip(i));
            (waiting, later) = (later, waiting);
            later.Clear();
            yield return null;
        }
    }
}
