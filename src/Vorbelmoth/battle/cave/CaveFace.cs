using static Vorbelmoth.Blocks;

namespace Vorbelmoth;

/// <summary>A corner of a face, named from the face's own point of view.</summary>
public enum Corner { BL, BR, TL, TR }

/// <summary>
/// One of the six faces of a cave cell: the neighbour across it, its four corners as 0/1 offsets within the
/// cell (in vertex order) with their names, and its two triangles, wound clockwise as seen from outside.
/// </summary>
public sealed record CaveFace(Dir Across, Cell[] Points, Corner[] Corners, int[] Triangles)
{
    /// <summary>In the order the generator tries them: back, front, right, left, bottom, top.</summary>
    public static readonly CaveFace[] All =
    [
        new(Dir.Back, [new(0, 0, 1), new(1, 1, 1), new(1, 0, 1), new(0, 1, 1)], [Corner.BL, Corner.TR, Corner.BR, Corner.TL], [0, 2, 1, 0, 1, 3]),
        new(Dir.Front, [new(0, 0, 0), new(1, 1, 0), new(1, 0, 0), new(0, 1, 0)], [Corner.BL, Corner.TR, Corner.BR, Corner.TL], [0, 1, 2, 0, 3, 1]),
        new(Dir.Right, [new(1, 0, 0), new(1, 1, 1), new(1, 1, 0), new(1, 0, 1)], [Corner.BR, Corner.TL, Corner.TR, Corner.BL], [0, 1, 3, 0, 2, 1]),
        new(Dir.Left, [new(0, 0, 0), new(0, 1, 1), new(0, 1, 0), new(0, 0, 1)], [Corner.BR, Corner.TL, Corner.TR, Corner.BL], [0, 3, 1, 0, 1, 2]),
        new(Dir.Bot, [new(0, 0, 0), new(1, 0, 1), new(1, 0, 0), new(0, 0, 1)], [Corner.TL, Corner.BR, Corner.TR, Corner.BL], [0, 2, 1, 0, 1, 3]),
        new(Dir.Top, [new(0, 1, 0), new(1, 1, 1), new(1, 1, 0), new(0, 1, 1)], [Corner.TL, Corner.BR, Corner.TR, Corner.BL], [0, 1, 2, 0, 3, 1]),
    ];
}
