using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The marker blocks of the first build are the floor cells of the build grid under the two cells the script
/// asks for ((1, 1, 0) and (0, 1, 0)): the blinker swaps such a tile between its own look and a bright one.
/// </summary>
public static class TutorialMarkers
{
    /// <summary>The cells the script asks for, first and second.</summary>
    public static readonly Vector3[] Cells = [new(1, 1, 0), new(0, 1, 0)];

    /// <summary>The floor tile of <paramref name="grid"/> under build cell <paramref name="cell"/>, if the grid has it.</summary>
    public static GameObject? FloorCell(GameObject? grid, Vector3 cell) =>
        grid?.Transform.Find($"Cell{(int)cell.X},{(int)cell.Z}")?.GameObject;

    /// <summary>The bright look a marker tile blinks to: a warm yellow that reads against the cream tiles.</summary>
    public static Material Flash() => new("BlockTutorialFlashMat")
    {
        Lit = false,
        Fogged = false,
        Color = new Color(1f, 0.86f, 0.25f, 1f),
    };
}
