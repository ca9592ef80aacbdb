using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The workbench in the yard where monsters are built: a sturdy table and, on it, `GridParent` with the
/// four build grids, from the smallest (0) to the largest (3), each containing the smaller ones. A grid's
/// floor is one child cell per integer x and z on layer 8 with a unit box collider; blocks stand on it
/// from y 1. Around each grid but the largest lies its red marker (layer 27): the ring that the next grid
/// adds, offered for sale. Grids and markers start hidden; build mode shows the one in use.
/// </summary>
internal static class BuildTable
{
    public const int FloorLayer = 8;
    public const int MarkerLayer = 27;

    /// <summary>The cell (0, 0, 0) of every grid, and how big one cell is in the world.</summary>
    public static readonly Vector3 GridCentre = new(3.9f, 1.25f, 3.5f);
    public const float Cell = 0.16f;

    /// <summary>Half the width of each grid in cells: grid g covers −r..r in x and z.</summary>
    public static readonly int[] GridRadius = [2, 3, 4, 5];

    private const float kCellTop = 0.5f, kCellBottom = 0.2f;
    private const float kTableHalf = 1.02f, kTableThickness = 0.12f;

    public static void Build(Transform home, HomeSceneRefs refs)
    {
        Table(home);
        var parent = Scenery.Group("GridParent", home, GridCentre).Transform;
        parent.LocalScale = new Vector3(Cell);
        refs.GridParent = parent;
        var cell = CellMesh(false);
        var cellDark = CellMesh(true);
        for (int g = 0; g < GridRadius.Length; g++)
        {
            var grid = Scenery.Group("Grid" + g, parent);
            int r = GridRadius[g];
            for (int x = -r; x <= r; x++)
                for (int z = -r; z <= r; z++)
                {
                    var c = Scenery.Place($"Cell{x},{z}", grid.Transform, ((x + z) & 1) == 0 ? cell : cellDark, new Vector3(x, 0, z), layer: FloorLayer);
                    c.GameObject.AddComponent<BoxCollider>();
                }
            if (g + 1 < GridRadius.Length) refs.GridReds[g] = Marker(grid.Transform, r, GridRadius[g + 1]);
            grid.SetActive(false);
            refs.Grids[g] = grid;
        }
    }

    /// <summary>A cream tile, bevelled, its top at y 0.5 like the box it answers to.</summary>
    private static Mesh CellMesh(bool dark)
    {
        var c = dark ? Color.Hex("#e6d3b0") : Color.Hex("#f6ead2");
        return new MeshKit().Box(new Vector3(0, (kCellTop + kCellBottom) / 2, 0), new Vector3(1, kCellTop - kCellBottom, 1), c, foot: false).Build("GridCell");
    }

    /// <summary>The ring between radius <paramref name="inner"/> and <paramref name="outer"/>, red, with four colliders.</summary>
    private static GameObject Marker(Transform grid, int inner, int outer)
    {
        var marker = Scenery.Group("GridRed", grid);
        marker.Layer = MarkerLayer;
        var k = new MeshKit();
        for (int x = -outer; x <= outer; x++)
            for (int z = -outer; z <= outer; z++)
                if (Math.Max(Math.Abs(x), Math.Abs(z)) > inner)
                    k.Box(new Vector3(x, (kCellTop + kCellBottom) / 2 - 0.1f, z), new Vector3(0.94f, kCellTop - kCellBottom, 0.94f), Color.White, foot: false);
        Scenery.Place("GridRedTiles", marker.Transform, k.Build("GridRed"), Vector3.Zero, Paint.Marker, MarkerLayer, isStatic: false);
        int band = outer - inner;
        float mid = inner + (band + 1) / 2f;
        float full = outer * 2 + 1, inside = inner * 2 + 1;
        Scenery.Wall("GridRedNorth", marker.Transform, new Vector3(0, 0, mid), new Vector3(full, 1, band), MarkerLayer);
        Scenery.Wall("GridRedSouth", marker.Transform, new Vector3(0, 0, -mid), new Vector3(full, 1, band), MarkerLayer);
        Scenery.Wall("GridRedEast", marker.Transform, new Vector3(mid, 0, 0), new Vector3(band, 1, inside), MarkerLayer);
        Scenery.Wall("GridRedWest", marker.Transform, new Vector3(-mid, 0, 0), new Vector3(band, 1, inside), MarkerLayer);
        marker.SetActive(false);
        return marker;
    }

    /// <summary>A carpenter's bench: a thick top with a rim, four square legs, a shelf, and a few tools.</summary>
    private static void Table(Transform home)
    {
        var k = new MeshKit();
        float top = GridCentre.Y + kCellBottom * Cell - 0.005f;
        // The top is four long boards, so that it never reads as more path.
        const int boards = 4;
        for (int b = 0; b < boards; b++)
        {
            float w = kTableHalf * 2 / boards;
            k.Box(new Vector3(0, top - kTableThickness / 2, -kTableHalf + (b + 0.5f) * w), new Vector3(kTableHalf * 2, kTableThickness, w - 0.01f), b % 2 == 0 ? HomeColors.PlankDark : HomeColors.Trunk, 0, bottom: true);
        }
        k.Box(new Vector3(0, top - kTableThickness - 0.05f, 0), new Vector3(kTableHalf * 2 - 0.1f, 0.1f, kTableHalf * 2 - 0.1f), HomeColors.PlankDark, bottom: true);
        float legX = kTableHalf - 0.14f;
        foreach (float sx in new[] { -1f, 1f })
            foreach (float sz in new[] { -1f, 1f })
                k.Box(new Vector3(sx * legX, (top - kTableThickness) / 2, sz * legX), new Vector3(0.18f, top - kTableThickness, 0.18f), HomeColors.Plank);
        k.Box(new Vector3(0, 0.35f, 0), new Vector3(kTableHalf * 2 - 0.3f, 0.08f, kTableHalf * 2 - 0.3f), HomeColors.Plank, 0.5f, bottom: true);
        // Spare blocks and paint on the shelf, a paint pot and a mallet on the corners of the top.
        for (int i = 0; i < 6; i++)
            k.Box(new Vector3(-0.6f + i * 0.24f, 0.49f + (i % 2) * 0.0f, 0.3f - (i % 3) * 0.25f), new Vector3(0.2f), HomeColors.Sets[i]);
        k.Prism(new Vector3(-0.6f, 0.39f, -0.5f), 0.13f, 0.22f, 8, HomeColors.Rock);
        k.Disc(new Vector3(-0.6f, 0.615f, -0.5f), 0.11f, 8, HomeColors.Sets[0]);
        k.Prism(new Vector3(kTableHalf - 0.11f, top, kTableHalf - 0.11f), 0.07f, 0.12f, 8, HomeColors.Rock);
        k.Disc(new Vector3(kTableHalf - 0.11f, top + 0.125f, kTableHalf - 0.11f), 0.06f, 8, HomeColors.Sets[1]);
        k.Box(new Vector3(-kTableHalf + 0.12f, top + 0.03f, kTableHalf - 0.3f), new Vector3(0.05f, 0.05f, 0.36f), HomeColors.Trunk, foot: false);
        k.Box(new Vector3(-kTableHalf + 0.12f, top + 0.05f, kTableHalf - 0.1f), new Vector3(0.09f, 0.09f, 0.16f), HomeColors.PlankDark, foot: false);
        Scenery.Place("BuildTable", home, k.Build("BuildTable"), new Vector3(GridCentre.X, 0, GridCentre.Z));
        var shadow = Scenery.Place("BuildTableShadow", home, Corridor.Quad(kTableHalf * 2 + 0.9f), new Vector3(GridCentre.X + 0.2f, 0.01f, GridCentre.Z + 0.25f), Paint.Shadow);
        shadow.CastShadows = false;
    }
}
