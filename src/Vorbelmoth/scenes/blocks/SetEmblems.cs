/*
 * Holds six closed outlines as fixed points within the 0 to 1 square, y upward, and lists them in
 * BySet for lookup by number. The last point joins the first without being repeated. BySet must
 * stay below the outlines, since static fields are initialised in written order and it would
 * otherwise collect nulls.
 */
using System.Numerics;

namespace Vorbelmoth;

/// <summary>The sign of each element set as an outline in tile coordinates: flame, drop, leaf, stone, bolt, star.</summary>
public static class SetEmblems
{
    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Runs counter-clockwise, as Leaf does, while Drop and Star run clockwise, so readers can't
    /// assume one winding.
    /// </summary>
    static readonly Vector2[] Flame =
    [
        V(0.5f, 0.12f), V(0.66f, 0.18f), V(0.74f, 0.34f), V(0.72f, 0.52f), V(0.64f, 0.66f), V(0.62f, 0.56f),
        V(0.56f, 0.72f), V(0.5f, 0.9f), V(0.44f, 0.7f), V(0.38f, 0.78f), V(0.3f, 0.6f), V(0.26f, 0.42f),
        V(0.3f, 0.24f), V(0.38f, 0.15f),
    ];

    static readonly Vector2[] Drop =
    [
        V(0.5f, 0.88f), V(0.6f, 0.68f), V(0.7f, 0.5f), V(0.72f, 0.36f), V(0.66f, 0.22f), V(0.56f, 0.14f),
        V(0.44f, 0.14f), V(0.34f, 0.22f), V(0.28f, 0.36f), V(0.3f, 0.5f), V(0.4f, 0.68f),
    ];

    static readonly Vector2[] Leaf =
    [
        V(0.2f, 0.2f), V(0.42f, 0.22f), V(0.62f, 0.3f), V(0.76f, 0.46f), V(0.82f, 0.82f), V(0.56f, 0.76f),
        V(0.36f, 0.64f), V(0.24f, 0.44f),
    ];

    static readonly Vector2[] Stone =
    [
        V(0.26f, 0.3f), V(0.4f, 0.18f), V(0.64f, 0.2f), V(0.78f, 0.36f), V(0.76f, 0.6f), V(0.6f, 0.78f),
        V(0.36f, 0.76f), V(0.22f, 0.56f),
    ];

    static readonly Vector2[] Bolt =
    [
        V(0.58f, 0.9f), V(0.3f, 0.48f), V(0.48f, 0.48f), V(0.38f, 0.1f), V(0.72f, 0.56f), V(0.54f, 0.56f),
        V(0.7f, 0.9f),
    ];

    /// <summary>
    /// Tips lie 0.4 from the middle and notches about 0.11, so a fan must start at (0.5, 0.5), not
    /// at a corner.
    /// </summary>
    static readonly Vector2[] Star =
    [
        V(0.5f, 0.9f), V(0.58f, 0.58f), V(0.9f, 0.5f), V(0.58f, 0.42f), V(0.5f, 0.1f), V(0.42f, 0.42f),
        V(0.1f, 0.5f), V(0.42f, 0.58f),
    ];

    /// <summary>Indexed by set number.</summary>
    public static readonly Vector2[][] BySet = [Flame, Drop, Leaf, Stone, Bolt, Star];
}
