using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The ghost blocks of the first build: see-through cubes of one build cell each, showing where the two
/// practice blocks go (cells (1, 1, 0) and (0, 1, 0)), with the soft and the bright look the blinker swaps
/// between. They sit in a group laid over the build grids (same centre, same cell size), so a marker's local
/// position is its cell. Start hidden.
/// </summary>
public static class TutorialMarkers
{
    /// <summary>The cells the script asks for, first and second.</summary>
    public static readonly Vector3[] Cells = [new(1, 1, 0), new(0, 1, 0)];

    /// <summary>A touch under a whole cell, so the ghost never fights the placed block's faces.</summary>
    const float kGhostSize = 0.94f;

    /// <summary>The world place of build cell <paramref name="cell"/> on the grids' table.</summary>
    public static Vector3 CellPosition(Vector3 cell) => BuildTable.GridCentre + cell * BuildTable.Cell;

    /// <summary>Puts <paramref name="marker"/> on <paramref name="cell"/> (its parent is the markers' group).</summary>
    public static void PlaceAt(GameObject marker, Vector3 cell) => marker.Transform.LocalPosition = cell;

    public static Material Regular() => new("BlockTutorialRegularMat")
    {
        Lit = false,
        Blend = BlendMode.Transparent,
        DepthWrite = false,
        MainTexture = Paint.Wood.MainTexture,
        Color = new Color(0.75f, 0.95f, 1f, 0.35f),
    };

    public static Material Flash() => new("BlockTutorialFlashMat")
    {
        Lit = false,
        Fogged = false,
        Blend = BlendMode.Transparent,
        DepthWrite = false,
        MainTexture = Paint.Wood.MainTexture,
        Color = new Color(1f, 0.95f, 0.45f, 0.85f),
    };

    public static GameObject[] Build(Transform root, Material regular)
    {
        var group = Scenery.Group("TutorialMarkers", root, BuildTable.GridCentre);
        group.Transform.LocalScale = new Vector3(BuildTable.Cell);
        var mesh = new MeshKit().Box(Vector3.Zero, new Vector3(kGhostSize), Color.White, foot: false, bottom: true).Build("TutorialMarker");
        var markers = new GameObject[Cells.Length];
        for (int i = 0; i < Cells.Length; i++)
        {
            var r = Scenery.Place("BlockTutorialFlash" + i, group.Transform, mesh, Cells[i], regular, isStatic: false);
            r.CastShadows = false;
            r.GameObject.SetActive(false);
            markers[i] = r.GameObject;
        }
        return markers;
    }
}
