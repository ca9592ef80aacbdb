using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The camera rig. The camera never jumps on its own: each frame it eases toward a destination, a zoom and a
/// look target, with a slow sway laid over so the picture is never still. Other parts only set the targets.
/// </summary>
public sealed partial class Game
{
    public Vector3 CameraTargetDestination;
    public float CameraMoveFactor;
    public int CameraLookState;
    public Vector3 CameraTargetLook;
    public Vector3 CameraTargetRotation;
    public GameObject? CameraTarget, CameraTarget2;
    public float CameraTargetRatio;
    public Vector3 CameraTargetLast;
    public Vector2 CameraSway;
    public Vector2 CameraSwayUsable;
    public float CameraSwayFactor;
    public Camera? CameraTrainingItemHeld;
    public GameObject? DoorGun;
    public AudioClip? Door;

    const float kSwayDegrees = 3;
    const float kZoomRate = 4;

    Camera? MainCamera => GetComponent<Camera>();

    /// <summary>Tests that place the camera themselves keep the rig from moving it.</summary>
    internal bool CameraHeldForTests;

    /// <summary>The frame step: the menus read the touches first, then the camera follows its targets.</summary>
    protected override void Update()
    {
        Menu?.CheckButtons();
        if (!CameraHeldForTests) FollowTargets(Time.DeltaTime);
    }

    void FollowTargets(float dt)
    {
        CameraSway.X += dt * 1.2f * CameraSwaySpeed;
        CameraSway.Y += dt * 0.8f * CameraSwaySpeed;
        CameraSwayUsable = new Vector2(CameraSwayFactor * kSwayDegrees * MathF.Sin(CameraSway.X),
            CameraSwayFactor * kSwayDegrees * MathF.Sin(CameraSway.Y));

        var t = Transform;
        var p = t.Position;
        p += (CameraTargetDestination - p) * Math.Clamp(dt * CameraMoveFactor, 0, 1);
        t.Position = p;
        if (MainCamera is { } cam)
        {
            cam.FieldOfView += (CameraTargetZoom - cam.FieldOfView) * Math.Clamp(dt * kZoomRate, 0, 1);
            if (CameraTrainingItemHeld != null) CameraTrainingItemHeld.FieldOfView = cam.FieldOfView;
        }
        if (TargetRotation(p) is not { } r) return;
        t.Rotation = Nlerp(t.Rotation, r, Math.Clamp(dt * CameraLookFactor, 0, 1));
    }

    Quaternion? TargetRotation(Vector3 p)
    {
        var sway = Euler.ToQuaternion(new Vector3(CameraSwayUsable.X, CameraSwayUsable.Y, 0));
        switch (CameraLookState)
        {
            case 0: return Look(CameraTargetLook - p) * sway;
            case 1: return Euler.ToQuaternion(CameraTargetRotation) * sway;
            case 2 when CameraTarget.Exists():
                CameraTargetLast = CameraTarget!.Transform.Position;
                return Look(CameraTargetLast - p) * sway;
            case 3 when CameraTarget.Exists() && CameraTarget2.Exists():
                CameraTargetLast = CameraTarget!.Transform.Position * (1 - CameraTargetRatio) + CameraTarget2!.Transform.Position * CameraTargetRatio;
                return Look(CameraTargetLast - p) * sway;
            case 2 or 3:
                CameraLookState = 0;
                CameraTargetLook = CameraTargetLast;
                return null;
            default: return null;
        }
    }

    /// <summary>The sway turns about the camera's own axes, after the look.</summary>
    static Quaternion Look(Vector3 direction) => Euler.LookRotation(direction, Vector3.UnitY);

    static Quaternion Nlerp(Quaternion from, Quaternion to, float t)
    {
        if (Quaternion.Dot(from, to) < 0) to = -to;
        return Quaternion.Normalize(Quaternion.Lerp(from, to, t));
    }

    public void CameraLookAt(Vector3 PointInSpace)
    {
        CameraLookState = 0;
        CameraTargetLook = PointInSpace;
    }

    public void CameraLookAt(GameObject Target)
    {
        CameraLookState = 2;
        CameraTarget = Target;
    }

    public void CameraLookAt(GameObject Target, GameObject Target2, float Ratio)
    {
        CameraLookState = 3;
        CameraTarget = Target;
        CameraTarget2 = Target2;
        CameraTargetRatio = Ratio;
    }

    public void CameraLookAngle(Vector3 Rot)
    {
        CameraLookState = 1;
        CameraTargetRotation = Rot;
    }

    /// <summary>Moves the camera in a straight line while it holds its angle, covering the screen over the last two seconds.</summary>
    public IEnumerator Pan(float Duration, Vector3 Origin, Vector3 Destination, Vector3 StartingAngle)
    {
        Menu?.StartSequence(Menu.Fade(0, 0.2f), nameof(Menus.Fade));
        Transform.Position = Origin;
        CameraTargetDestination = Origin;
        Transform.EulerAngles = StartingAngle;
        CameraLookAngle(Transform.EulerAngles);
        var start = Transform.Position;
        float counter = 0;
        bool covering = false;
        while (counter < Duration)
        {
            Transform.Position = start + (Destination - start) * Math.Clamp(counter / Duration, 0, 1);
            if (!covering && Duration - counter < 2)
            {
                covering = true;
                Menu?.StartSequence(Menu.Fade(0.5f, 0.25f), nameof(Menus.Fade));
            }
            yield return null;
            counter += Time.DeltaTime;
        }
    }

    static readonly Vector3 RangePosition = new(-1, 3.5f, 0);
    const float kDoorGunTurn = 30;

    /// <summary>Walks the camera to the range, turns the door gun open and changes to <see cref="Menus.NextMode"/>.</summary>
    public IEnumerator MoveToRange()
    {
        Menu?.RestartMenus();
        CameraTargetDestination = RangePosition;
        CameraLookAngle(new Vector3(10, -90, 0));
        while (Vector3.Distance(Transform.Position, RangePosition) > 1) yield return null;
        CameraLookAngle(new Vector3(50, -90, 0));
        if (Audio != null && Door != null) Audio.PlayOneShot(Door);
        float counter = 0;
        bool changing = false;
        while (true)
        {
            if (DoorGun != null) DoorGun.Transform.EulerAngles = new Vector3(0, counter, 0);
            counter += Time.DeltaTime * kDoorGunTurn;
            if (!changing && Menu != null && Vector3.Distance(Transform.Position, RangePosition) <= 0.7f)
            {
                changing = true;
                StartSequence(Menu.LoadGame(Menus.NextMode));
            }
            yield return null;
        }
    }

    /// <summary>A wave between 0 and 1 with period π (above π/2), used for cave openness and chapter tints.</summary>
    public static float TriangleWave(float x)
    {
        float m = (2 * x / MathF.PI - 1) % 4;
        return MathF.Abs(MathF.Abs(m - 2) - 1);
    }
}
