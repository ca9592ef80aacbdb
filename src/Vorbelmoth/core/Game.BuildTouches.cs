/*
 * Turns touches into camera targets and block edits, once a frame. IsBuilding resets the view
 * state, then calls BuildFrame until ExitBuild stops it. HandleTouch changes the orbit offset and
 * its inertia or passes a tap to BuildTap, and TwoFingers changes the pan and zoom. Orbit and
 * LookAtLastBlock then set the destination and look point that the camera rig eases toward.
 * SlidThisFrame and PannedOrZoomed carry over between frames, so the order of steps inside
 * BuildFrame matters.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Build mode's frame step: one finger orbits the camera round the grid and taps place, erase or turn blocks;
/// two fingers zoom and, on the larger grids, pan.
/// </summary>
public sealed partial class Game
{
    const float kRayLength = 300;
    const float kBuildCameraFollowRate = 6;
    const float kDefaultZoom = 60, kMinZoom = 27, kMaxZoom = 100;
    const float kDragInertiaShare = 0.15f, kHeldInertiaDamping = 30, kInertiaDamping = 8;
    /// <summary>
    /// A finger may stray Dpi / 80 from where it landed and still tap: 4 units of touch position at
    /// a Dpi of 320.
    /// </summary>
    const float kTapSlopPerDpi = 1f / 80;
    const float kPanGain = -0.5f, kZoomGain = -20;
    const float kMaxPanSideways = 1.3f, kMinPanHeight = -0.4f, kMaxPanHeight = 0.9f;
    const float kMaxCameraHeight = 1.3f, kLowestCameraBase = -1.3f, kLowestCameraMargin = 0.08f;
    const float kGridCellsPerUnit = 30;
    static readonly Vector2 kStartCamOffset = new(0, -0.2f);

    public Vector2 TouchStart, TouchLastFrame;
    public bool SlidThisFrame;

    /// <summary>The orbit: x the angle round the grid in radians, y the height offset.</summary>
    public Vector2 CamOffset, CamInertia;

    /// <summary>How far two fingers moved the look point sideways and up, in world units.</summary>
    public Vector2 CamPan;
    public bool PannedOrZoomed;
    /// <summary>
    /// Read once when build mode starts; every tap of the stay uses this set.
    /// </summary>
    int buildSet;

    /// <summary>The frame step of build mode; it runs until leaving stops it.</summary>
    public IEnumerator IsBuilding()
    {
        CameraMoveFactor = kBuildCameraFollowRate;
        buildSet = GetSet(HomePosition);
        PannedOrZoomed = false;
        CamPan = Vector2.Zero;
        CameraTargetZoom = kDefaultZoom;
        CamOffset = kStartCamOffset;
        CamInertia = Vector2.Zero;
        while (true)
        {
            // Set again every frame, so ExitBuild has to stop this sequence before it clears the
            // flag.
            Input.TwoFingerGestures = true;
            BuildFrame();
            yield return null;
        }
    }

    static float Dpi => Settings.DPI > 0 ? Settings.DPI : Settings.kDefaultDpi;

    void BuildFrame()
    {
        float dt = Time.DeltaTime;
        var touches = Menus.Touches;
        Vector2 p0 = Vector2.Zero, p1 = Vector2.Zero;
        foreach (var t in touches)
        {
            // A zero p0 means no touch has been taken yet. While the first finger is handled p1 is
            // still zero; TwoFingers runs after the loop, when both are known.
            if (Vector2.DistanceSquared(p0, Vector2.Zero) < 1e-10f) p0 = t.position;
            else p1 = t.position;
            HandleTouch(t, touches.Length, p0, p1, dt);
        }
        if (touches.Length == 0)
        {
            // Cleared only when no finger is down, so despite its name the flag lasts for the
            // whole gesture and a drag cannot end as a tap.
            SlidThisFrame = false;
            CamOffset += CamInertia;
        }
        if (Input.TouchCount >= 2) TwoFingers(p0, p1);
        else PannedOrZoomed = false;
        CamInertia = Vector2.Lerp(CamInertia, Vector2.Zero, Math.Clamp(kInertiaDamping * dt, 0, 1));
        Orbit();
        LookAtLastBlock();
    }

    void HandleTouch(CustomTouch t, int count, Vector2 p0, Vector2 p1, float dt)
    {
        if (Menus.Began(t))
        {
            TouchStart = TouchLastFrame = t.position;
            // Starting from the fingers' present places makes the first spread and pan zero
            // instead of a jump from an older gesture.
            if (Input.TouchCount >= 2) (TwoFingersLastFrame[0], TwoFingersLastFrame[1]) = (p0, p1);
        }
        else if (count == 1 && Menus.Moved(t))
        {
            if (Vector2.Distance(t.position, TouchStart) > Dpi * kTapSlopPerDpi) SlidThisFrame = true;
            // In the first frame after a pinch the flag is still set, as BuildFrame clears it only
            // after the touches. A move then just refreshes TouchLastFrame, and the orbit does not
            // jump.
            if (!PannedOrZoomed)
            {
                var delta = (t.position - TouchLastFrame) / Dpi;
                CamOffset -= delta;
                CamInertia -= delta * kDragInertiaShare;
            }
            TouchLastFrame = t.position;
        }
        else if (Menus.Stationary(t))
            CamInertia = Vector2.Lerp(CamInertia, Vector2.Zero, Math.Clamp(kHeldInertiaDamping * dt, 0, 1));
        else if (!SlidThisFrame && Menus.Ended(t))
            BuildTap(t.position);
    }

    /// <summary>Swiping two fingers pans (not on the smallest grid); pinching zooms.</summary>
    void TwoFingers(Vector2 p0, Vector2 p1)
    {
        PannedOrZoomed = true;
        SlidThisFrame = true;
        var l0 = TwoFingersLastFrame[0];
        var l1 = TwoFingersLastFrame[1];
        if (SelectedGrid != 0)
        {
            // Both fingers' moves are added and halved with the sign turned, so the look point
            // goes against the swipe by their average distance.
            CamPan.X = Math.Clamp(CamPan.X + ((p0.X - l0.X) + (p1.X - l1.X)) / Dpi * kPanGain, -kMaxPanSideways, kMaxPanSideways);
            CamPan.Y = Math.Clamp(CamPan.Y + ((p0.Y - l0.Y) + (p1.Y - l1.Y)) / Dpi * kPanGain, kMinPanHeight, kMaxPanHeight);
        }
        float spread = Vector2.Distance(p0, p1) - Vector2.Distance(l0, l1);
        // Spreading the fingers by half a Dpi takes 10 off the field of view, 60 to 50, which
        // enlarges the picture.
        CameraTargetZoom = Math.Clamp(CameraTargetZoom + spread / Dpi * kZoomGain, kMinZoom, kMaxZoom);
        TwoFingersLastFrame[0] = p0;
        TwoFingersLastFrame[1] = p1;
    }

    /// <summary>The camera circles the grid; looking from below also moves it outward.</summary>
    void Orbit()
    {
        int g = SelectedGrid;
        float lift = (g + 1) / 12f;
        // The lower limit subtracts the lift that is added back to the height below, so the lowest
        // camera height is 2.89 - 1.3 - 0.08 = 1.51 on every grid.
        CamOffset.Y = Math.Clamp(CamOffset.Y, kLowestCameraBase - lift - kLowestCameraMargin, kMaxCameraHeight);
        float theta = CamOffset.X, phi = CamOffset.Y;
        // s is 0 from level upward and grows below it: at phi = -1 it is 1, which on grid 0 widens
        // the x radius from 0.9375 to 1.4375 and the z radius from 0.1875 to 1.1875.
        float s = MathF.Sqrt(MathF.Abs(MathF.Min(phi, 0)));
        CameraTargetDestination = new Vector3(
            kBuildCameraDestination.X + MathF.Sin(theta) * (0.1875f * (g + 5) + 0.5f * s),
            kBuildCameraDestination.Y + phi + lift,
            kBuildCameraDestination.Z - MathF.Cos(theta) * (0.0375f * (g + 5) + s));
    }

    /// <summary>The camera looks at the block placed or removed last, shifted by the two-finger pan.</summary>
    void LookAtLastBlock()
    {
        var grid = GridParent.Exists() ? GridParent!.Position : Vector3.Zero;
        // LastBlockPosition counts cells, so 3 cells are 0.1 world units from the grid's origin.
        var p = grid + LastBlockPosition / kGridCellsPerUnit;
        var toward = p - Transform.Position;
        // psi is the heading toward the block, and (cos psi, -sin psi) in x and z points to the
        // camera's right. Sideways pan therefore stays sideways from any side of the orbit.
        float psi = MathF.Atan2(toward.X, toward.Z);
        CameraLookAt(p + new Vector3(MathF.Cos(psi) * CamPan.X, CamPan.Y, -MathF.Sin(psi) * CamPan.X));
    }

    /// <summary>A tap: buys the next grid on its marker, or erases, places or turns a block.</summary>
    public void BuildTap(Vector2 screenPoint)
    {
        var camera = GetComponent<Camera>() ?? Camera.Main;
        if (camera == null || !Physics.Raycast(camera.ScreenPointToRay(screenPoint), out var hit, kRayLength)) return;
        var o = hit.GameObject!;
        // Tested before the selected kind, so the marker answers even with nothing in hand.
        if (o.Layer == NextGridMarkerLayer)
        {
            VerifyUnlock((int)Curr.Gold, 1, "UnlockGrid");
            return;
        }
        if (SelectedType == -1) return;
        var local = o.Transform.LocalPosition;
        if (SelectedType == kEraseTool)
        {
            if (o.Layer != BlockLayer) return;
            MadeChangesThisSession = true;
            RemoveBlock(buildSet, o, new Vec3(local));
            return;
        }
        // Cells are in the parent's space, so the world normal is turned into it before it is
        // added: the top face of a block at (2, 1, 3) gives (2, 2, 3).
        var normal = o.Transform.Parent?.InverseTransformDirection(hit.Normal) ?? hit.Normal;
        var cell = new Vec3(local + normal);
        bool free = KindOf(buildSet, SelectedType, SelectedPiece)?.AllowFreePlacement ?? false;
        // On the floor only a piece that allows free placement is set down; others need a block to
        // attach to.
        if (o.Layer == FloorLayer && free)
        {
            MadeChangesThisSession = true;
            CreateBlock(buildSet, SelectedType, SelectedPiece, cell, normal, false, 0);
        }
        else if (o.Layer == BlockLayer)
        {
            MadeChangesThisSession = true;
            // An oriented block under the finger is turned, whatever piece is in hand, so nothing
            // can be attached to it by a tap.
            if (IsOriented(buildSet, KindOfObject(o))) RotateBlock(new Vec3(local));
            else CreateBlock(buildSet, SelectedType, SelectedPiece, cell, normal, false, 0);
        }
    }
}
