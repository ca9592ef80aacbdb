using Engine;

namespace Vorbelmoth;

/// <summary>
/// The four build grids, smallest first, each containing the smaller ones. The limits of the floor only ever
/// widen: they cover the largest grid set up since the scene started.
/// </summary>
public sealed partial class Game
{
    public const int FloorLayer = 8;
    public const int BlockLayer = 11;
    public const int NextGridMarkerLayer = 27;

    public GameObject[] Grids = [];
    public Transform? GridParent;
    public GameObject?[] GridReds = [];

    public int LimLeft, LimRight, LimDown, LimUp;

    /// <summary>Shows the selected grid alone, widens the limits to its floor, and offers the next one.</summary>
    public void SetupGrid()
    {
        for (int g = 0; g < Grids.Length; g++)
        {
            if (!Grids[g].Exists()) continue;
            if (g != SelectedGrid)
            {
                Grids[g].SetActive(false);
                continue;
            }
            Grids[g].SetActive(true);
            foreach (var cell in Grids[g].Transform.Children) WidenLimits(cell);
        }
        if (SelectedGrid < Grids.Length - 1 && SelectedGrid < GridReds.Length && GridReds[SelectedGrid].Exists())
            GridReds[SelectedGrid]!.SetActive(!Menus.IsTutorial);
        if (SelectedGrid > 0 && !Saver.GetBoolean("ShowedBuildHelp" + SelectedGrid))
        {
            Saver.Set("ShowedBuildHelp" + SelectedGrid, true);
            Menu?.Popup("Advanced Building",
                "Pinch or spread two fingers to zoom. Swipe with two fingers to pan the camera and view the edges of the grid");
        }
    }

    void WidenLimits(Transform cell)
    {
        if (cell.GameObject.Layer != FloorLayer) return;
        int x = (int)MathF.Round(cell.LocalPosition.X, MidpointRounding.ToEven);
        int z = (int)MathF.Round(cell.LocalPosition.Z, MidpointRounding.ToEven);
        LimLeft = Math.Min(LimLeft, x);
        LimRight = Math.Max(LimRight, x);
        LimDown = Math.Min(LimDown, z);
        LimUp = Math.Max(LimUp, z);
    }

    /// <summary>The highest grid bought; gaps are allowed.</summary>
    public int FindMaxUnlockedGrid()
    {
        for (int g = Grids.Length - 1; g >= 1; g--)
            if (Saver.GetBoolean("UnlockGrid" + g)) return g;
        return 0;
    }

    /// <summary>The grid the edited creation stands on.</summary>
    Transform? SelectedGridTransform => SelectedGrid >= 0 && SelectedGrid < Grids.Length && Grids[SelectedGrid].Exists()
        ? Grids[SelectedGrid].Transform : null;
}
