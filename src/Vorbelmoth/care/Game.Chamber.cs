/*
 * Runs the passage through a door as two sequences, ChamberEnter and ChamberExit, that advance one
 * step per frame. Both take the door's slot from HomePosition once at their start, and the
 * handle's angle lives in handleTurns, so entering can stop a leaving still in progress and carry
 * on from the handle's present turn. ChamberEnter hands the room's contents over to ShowChamber;
 * ChamberExit stops that polling before it sends the camera back. Doors has to be filled before
 * FindDoorHandles runs, or the turns are stored without a handle to show them.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Going through a door: the handle turns, the door swings open, the chamber behind it is moved to this slot
/// and the camera flies in; leaving closes the door behind the player and returns to the corridor.
/// </summary>
public sealed partial class Game
{
    const float kHandleSpeed = 400;
    const float kHandleOpen = 270;
    const float kHandleOpenEnough = 269.9f;
    const float kHandleClosedEnough = 0.1f;
    const float kDoorOpenYaw = 160;
    /// <summary>
    /// Lies past kDoorOpenYaw because the easing only approaches its aim: aimed at 160 itself, the
    /// swing would slow down without a sure end. kDoorCloseAim undershoots kDoorClosedYaw for the
    /// same reason.
    /// </summary>
    const float kDoorOpenAim = 180;
    const float kDoorClosedYaw = 90;
    const float kDoorCloseAim = 80;
    const float kDoorSwing = 2.5f;
    const float kChamberDoorVolume = 0.9f;
    const float kChamberGlide = 2.5f;
    const float kFlyInGlide = 0.1f;
    const float kCorridorZ = 2;
    public const float kChamberZ = 12;
    public const float kChamberFloor = -0.5f;
    public const float kMonsterZ = 16;
    static readonly Vector3 kHomeAngles = new(1.5f, 0, 0);

    public Transform? Chamber;
    public Transform?[] DoorHandles = [];
    public Transform?[] DoorHandleShadows = [];

    /// <summary>How far each door's handle is turned; read back from here, not from the angles, which come
    /// back in another form.</summary>
    float[] handleTurns = [];

    /// <summary>Takes each door's "Handle" and "HandleShadow"; the scene set-up calls it once.</summary>
    public void FindDoorHandles()
    {
        // Entries keep the index of their door, with null where the door or the child is missing,
        // so one slot number fits all these arrays.
        DoorHandles = [.. Doors.Select(d => d.Exists() ? Child(d!.Transform, "Handle") : null)];
        DoorHandleShadows = [.. Doors.Select(d => d.Exists() ? Child(d!.Transform, "HandleShadow") : null)];
    }

    /// <summary>
    /// Searches depth first, a child's whole subtree before its next sibling. The name must match
    /// exactly, so a search for "Handle" passes over "HandleShadow".
    /// </summary>
    static Transform? Child(Transform t, string name)
    {
        foreach (var c in t.Children)
        {
            if (c.GameObject.Name == name) return c;
            if (Child(c, name) is { } deeper) return deeper;
        }
        return null;
    }

    public Vector3 ChamberLocation() => new(DoorX(HomePosition), 3.2f, kChamberZ);

    public IEnumerator ChamberEnter()
    {
        int s = HomePosition;
        AllowPoopCreation = false;
        StopSequence(nameof(ChamberExit));
        float turn = HandleTurn(s);
        PlayOnce(DoorSource, Named(ref DoorOpen, GameSounds.DoorOpen), kChamberDoorVolume);
        // From rest the handle needs 270 / 400 = 0.675 seconds; the clamp then stops it on exactly
        // 270, above the threshold.
        while (turn < kHandleOpenEnough)
        {
            turn = Math.Clamp(turn + kHandleSpeed * Time.DeltaTime, 0, kHandleOpen);
            TurnHandle(s, turn);
            yield return null;
        }
        // Done before the door swings, so the room is in place when it comes into sight, and
        // before ShowChamber, whose monster view reads the chamber's X.
        if (Chamber.Exists()) CustomExtensions.positionX(Chamber!, HomeLocation().X);
        ShowChamber();
        CameraMoveFactor = kFlyInGlide;
        var door = DoorAt(s);
        // A missing door counts as already open, which skips the loop and so the use of a null
        // door.
        float angle = door?.LocalEulerAngles.Y ?? kDoorOpenYaw;
        while (angle < kDoorOpenYaw)
        {
            // Covers a share of the remaining way: at 90 degrees and a 0.02 second frame, 5% of 90
            // gives 94.5. Clamping the share to 1 keeps a long frame from swinging past the aim.
            angle += (kDoorOpenAim - angle) * Math.Clamp(kDoorSwing * Time.DeltaTime, 0, 1);
            door!.LocalEulerAngles = new Vector3(0, angle, 0);
            yield return null;
        }
        CameraMoveFactor = kChamberGlide;
    }

    public IEnumerator ChamberExit()
    {
        AllowPoopCreation = true;
        // A poll still running could set the camera's target back into the chamber.
        StopSequence(nameof(ShowChamberExecute));
        Menu?.RestartMenus();
        ShowTicker(0);
        int s = HomePosition;
        CameraLookAngle(kHomeAngles);
        CameraTargetDestination = HomeLocation();
        while (Transform.Position.Z > kCorridorZ) yield return null;

        ShowHome();
        CameraMoveFactor = kChamberGlide;
        CameraTargetDestination = HomeLocation();
        StopSequence(nameof(HomeCounter));
        StartSequence(HomeCounter(), nameof(HomeCounter));
        PlayOnce(DoorSource, Named(ref DoorClose, GameSounds.DoorClose), kChamberDoorVolume);
        var door = DoorAt(s);
        float angle = door?.LocalEulerAngles.Y ?? kDoorClosedYaw;
        while (angle > kDoorClosedYaw)
        {
            // The maximum ends the swing on exactly 90, although the aim is 80.
            angle = MathF.Max(kDoorClosedYaw, angle + (kDoorCloseAim - angle) * Math.Clamp(kDoorSwing * Time.DeltaTime, 0, 1));
            door!.LocalEulerAngles = new Vector3(0, angle, 0);
            yield return null;
        }

        // The room is emptied only now, behind the closed door, so nothing vanishes in view.
        ClearThrownItems();
        HidePoops();
        DestroyCreation(0);
        StopSequence(nameof(MoveEgg));
        yield return null;
        yield return null;

        // Set before the handle is back: a new ChamberEnter stops this sequence and continues from
        // the stored turn.
        HomeAllowDoorOpen = true;
        float turn = HandleTurn(s);
        while (turn > kHandleClosedEnough)
        {
            turn = Math.Clamp(turn - kHandleSpeed * Time.DeltaTime, 0, 999);
            TurnHandle(s, turn);
            yield return null;
        }
    }

    Transform? DoorAt(int s) => s >= 0 && s < Doors.Length && Doors[s].Exists() ? Doors[s]!.Transform : null;

    float HandleTurn(int s) => s >= 0 && s < handleTurns.Length ? handleTurns[s] : 0;

    void TurnHandle(int s, float turn)
    {
        if (s < 0) return;
        // Grows on first use and keeps the turns already stored; an index beyond the array reads
        // as 0, a closed handle.
        if (handleTurns.Length <= s) Array.Resize(ref handleTurns, Math.Max(NumberOfSaves, s + 1));
        handleTurns[s] = turn;
        if (s < DoorHandles.Length && DoorHandles[s].Exists()) DoorHandles[s]!.LocalEulerAngles = new Vector3(-turn, 0, 0);
        if (s < DoorHandleShadows.Length && DoorHandleShadows[s].Exists()) DoorHandleShadows[s]!.LocalEulerAngles = new Vector3(turn, 180, 90);
    }

    /// <summary>Thrown training items do not follow the player out of the chamber.</summary>
    void ClearThrownItems()
    {
        for (int i = 0; i < ActiveItems.Length; i++)
        {
            if (ActiveItems[i].Exists()) GameObject.Destroy(ActiveItems[i]);
            ActiveItems[i] = null;
        }
    }

    void HidePoops()
    {
        // Only hidden, not destroyed, since PlacePoops reuses the same objects on the next visit.
        foreach (var poop in PoopArray) UiSet.Shown(poop, false);
    }
}
