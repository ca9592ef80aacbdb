using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// One touch of this frame, shared by reference: the first handler that claims it sets
/// <see cref="fingerId"/> to -1, and every other handler sees that.
/// </summary>
public sealed class CustomTouch
{
    public const int Claimed = -1;

    public int fingerId;
    public Vector2 position;
    public TouchPhase phase;
    public Vector2 delta;
    public float time;
    /// <summary>A kept copy of the UI-root configuration: claiming it consumes nothing.</summary>
    public bool TouchesAllMember;
}
