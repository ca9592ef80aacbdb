using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Build mode: the monster of the home slot on a build grid, edited block by block. It is entered from the
/// chamber and always goes back to the chamber of the same slot, which rebuilds the monster as stored.
/// </summary>
public sealed partial class Game
{
    const float kDoorVolume = 0.4f;
    const float kLightCovered = 0.5f;
    const float kSettleSeconds = 2;
    static readonly Vector3 kBuildCameraStart = new(3.89f, 3.87f, -4);
    static readonly Vector3 kHomeCameraAngles = new(18, 0, 0);
    static readonly Vector3 kBuildCameraDestination = new(3.9f, 2.89f, 3.5f);
    const float kBuildCameraMoveRate = 1.2f, kBuildCameraLookRate = 12, kChamberLookRate = 2;

    public int SelectedSlot;
    public int SelectedType = -1;
    public int SelectedPiece;
    public int[] InventoryLastPieces = new int[9];
    public Sprite?[][] InventoryGUI = [];

    /// <summary>The creation was changed in this stay (placed, erased, slid or turned).</summary>
    public bool MadeChangesThisSession;

    /// <summary>Enters build mode for the home slot.</summary>
    public IEnumerator MoveToBuild()
    {
        DoorSound();
        yield return LightFade(kLightCovered);
        SelectedSlot = HomePosition;
        SelectedGrid = FindMaxUnlockedGrid();
        SetupGrid();
        // Leaving build mode asks for the monster's name.
        Menu?.DrawArtAhead("SaveGun");
        ShowedModifyWarning = false;
        int set = GetSet(HomePosition);
        BuildFromSave(set, Saver.Get("SlotData" + HomePosition), 0, true);
        MadeChangesThisSession = false;
        InventoryGUI = set >= 0 && set < BlockSets.Length
            ? [.. BlockSets[set].Types.Select(k => k.Pieces.Select(p => p.InventoryGUI).ToArray())]
            : [];
        StartSequence(DrawBarIconsAhead(), nameof(DrawBarIconsAhead));

        Transform.Position = kBuildCameraStart;
        Transform.EulerAngles = kHomeCameraAngles;
        CameraTargetDestination = kBuildCameraDestination;
        if (GridParent.Exists()) CameraLookAt(GridParent!.Position);
        CameraMoveFactor = kBuildCameraMoveRate;
        LightFade(0);
        CameraLookFactor = kBuildCameraLookRate;

        yield return Wait.Seconds(kSettleSeconds);
        StartSequence(nameof(IsBuilding));
        ShowInventory();
        Menu?.Sho("BuildBonus");
    }

    /// <summary>
    /// The inventory bar's icons are drawn from the pieces' models the first time they show, some ten
    /// milliseconds each: drawn one a frame while the camera settles, the bar opens without stopping the picture.
    /// The first waits for the frame after the one that builds the grid.
    /// </summary>
    IEnumerator DrawBarIconsAhead()
    {
        yield return null;
        foreach (var kind in InventoryGUI)
            if (kind.Length > 0 && kind[0] is { IsRasterised: false } icon)
            {
                _ = icon.Texture;
                yield return null;
            }
    }

    /// <summary>Leaves build mode for the chamber; what was not saved is gone.</summary>
    public IEnumerator ExitBuild()
    {
        DoorSound();
        yield return LightFade(kLightCovered);
        StopSequence(nameof(IsBuilding));
        Input.TwoFingerGestures = false;
        if (SelectedGridTransform is { } grid) grid.GameObject.SetActive(false);
        ShowChamber();
        Transform.Position = Transform.Position with { X = HomeLocation().X };
        Transform.EulerAngles = kHomeCameraAngles;
        CameraLookFactor = kChamberLookRate;
        LightFade(0);
    }

    void DoorSound()
    {
        if (DoorSource.Exists() && MoveToBuildSound != null) DoorSource!.PlayOneShot(MoveToBuildSound, kDoorVolume);
    }

    /// <summary>The white light over the screen; the sequence it gives can be waited for.</summary>
    Sequence? LightFade(float alpha) => Menu.Exists() ? Menu!.StartSequence(Menu.FadeLight(alpha)) : null;
}
