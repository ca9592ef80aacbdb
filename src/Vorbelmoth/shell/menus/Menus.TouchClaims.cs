using Engine;

namespace Vorbelmoth;

/// <summary>
/// This frame's touches are shared: the first code that claims a finger takes it, and every later reader
/// sees it as claimed.
/// </summary>
public sealed partial class Menus
{
    /// <summary>How many fingers are on the screen this frame, claimed or not (a finger lifted this frame is off).</summary>
    public static int FingersDown()
    {
        int n = 0;
        foreach (var t in Touches) if (t.phase is not (TouchPhase.Ended or TouchPhase.Canceled)) n++;
        return n;
    }

    /// <summary>Claims a touch for this frame; the first claim wins.</summary>
    public static bool RemoveTouch(CustomTouch t)
    {
        if (t.TouchesAllMember) return true;
        if (t.fingerId < 0) return false;
        foreach (var entry in Touches)
        {
            if (entry.fingerId != t.fingerId) continue;
            entry.fingerId = CustomTouch.Claimed;
            return true;
        }
        return false;
    }

    public static bool Began(CustomTouch t) => t.phase == TouchPhase.Began && RemoveTouch(t);
    public static bool Moved(CustomTouch t) => t.phase == TouchPhase.Moved && RemoveTouch(t);
    public static bool Stationary(CustomTouch t) => t.phase == TouchPhase.Stationary && RemoveTouch(t);
    public static bool Ended(CustomTouch t) => t.phase == TouchPhase.Ended && RemoveTouch(t);
}
