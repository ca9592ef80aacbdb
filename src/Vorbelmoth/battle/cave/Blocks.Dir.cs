using System.Numerics;

namespace Vorbelmoth;

/// <summary>Neighbourhood of a grid cell, shared by everything that shades blocks from the blocks around them.</summary>
public static partial class Blocks
{
    /// <summary>
    /// The 26 neighbours of a cell and the cell itself. Front is −z, Back +z, Top +y, Left −x; the combined
    /// names add up their parts. The order is fixed: tables elsewhere are indexed by it.
    /// </summary>
    public enum Dir
    {
        Left, Right, Top, Bot, Forward, Backward,
        FrontTopLeft, BackBotRight, FrontBotLeft, BackTopRight, BackTopLeft, FrontBotRight, BackBotLeft, FrontTopRight,
        FrontLeft, BackRight, BackLeft, FrontRight,
        TopLeft, BotRight, BotLeft, TopRight,
        FrontTop, BackBot, BackTop, FrontBot,
        This,
        Up = Top, Down = Bot, Front = Forward, Back = Backward,
    }

    /// <summary>How many directions there are, the cell itself included.</summary>
    public const int DirCount = 27;

    /// <summary>The cell offset of every direction, indexed by <see cref="Dir"/>.</summary>
    public static readonly Cell[] Offsets =
    [
        new(-1, 0, 0), new(1, 0, 0), new(0, 1, 0), new(0, -1, 0), new(0, 0, -1), new(0, 0, 1),
        new(-1, 1, -1), new(1, -1, 1), new(-1, -1, -1), new(1, 1, 1), new(-1, 1, 1), new(1, -1, -1), new(-1, -1, 1), new(1, 1, -1),
        new(-1, 0, -1), new(1, 0, 1), new(-1, 0, 1), new(1, 0, -1),
        new(-1, 1, 0), new(1, -1, 0), new(-1, -1, 0), new(1, 1, 0),
        new(0, 1, -1), new(0, -1, 1), new(0, 1, 1), new(0, -1, -1),
        new(0, 0, 0),
    ];

    /// <summary>The offsets of the 26 neighbours alone, in <see cref="Dir"/> order, as world offsets.</summary>
    public static readonly Vector3[] dir = [.. Offsets[..(DirCount - 1)].Select(o => new Vector3(o.X, o.Y, o.Z))];

    /// <summary>The direction of an offset whose parts are −1, 0 or 1.</summary>
    public static Dir ToDir(int x, int y, int z) => ByOffset[(x + 1) * 9 + (y + 1) * 3 + z + 1];

    private static readonly Dir[] ByOffset = BuildByOffset();

    private static Dir[] BuildByOffset()
    {
        var table = new Dir[DirCount];
        for (int d = 0; d < DirCount; d++)
        {
            var o = Offsets[d];
            table[(o.X + 1) * 9 + (o.Y + 1) * 3 + o.Z + 1] = (Dir)d;
        }
        return table;
    }
}
