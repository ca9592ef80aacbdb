/*
 * Each UpdateGyro call first turns the touches into the static Rotation and Movement, then poses
 * this component's transform from them. With the gyro, the attitude is eased through
 * TargetRotation, Rotation.Y adds a heading and TiltOffset a fixed pitch; without it, Rotation
 * alone gives pitch and yaw. Awake settles which way is used before Start loads the swipe
 * sensitivity. CopySettings carries the instance switches into static fields, because the touch
 * handlers are static.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Aims the main camera for the gun rig: by the device's gyro sensor (the camera follows the attitude, a
/// left-half swipe turns it and drags it forward), or without one by left-half swipes alone. In this game the
/// component is created, settles its preference, resets on every mode change and reorients when focus comes
/// back; the aiming step itself is only called by the gun rig, which nothing starts.
/// </summary>
public sealed class Gyro : Component
{
    public const string kUseGyroPreference = "UseGyro", kSwipeSensitivityKey = "SwipeSensitivity";
    /// <summary>
    /// Angles are in degrees. The two eases are fractions per second, and the turn and move rates
    /// apply per inch of finger travel, since pixels are divided by the dpi first.
    /// </summary>
    const float kTilt = 24, kAttitudeEase = 20, kSwipeEase = 10, kKick = -45, kTurnRate = 1000, kMoveRate = 326;
    const float kMinSensitivity = 0.1f, kMaxSensitivity = 1.9f;
    const int kIgnoredFinger = 999;
    static readonly Quaternion R90 = Euler.ToQuaternion(new Vector3(90, 90, 0));

    /// <summary>
    /// As x, y, z, w this is a half turn about the Z axis, multiplied onto the right of each
    /// attitude reading.
    /// </summary>
    public static Quaternion RotFix = new(0, 0, 1, 0);
    public static Vector2 Rotation, SwipeStart, SwipePositionLastFrame;
    public static float Movement, TiltOffset = kTilt, SwipeSensitivity = 1;
    public static Quaternion TargetRotation = Quaternion.Identity;
    public static Transform? TheTransform;
    public static bool UseGyro, InvertSwipe, AllowingMovement, AllowingTurning;

    public float DefaultYRotation;
    public bool SwipeIsInverted, CameraKickback = true, AllowMovement, AllowTurning;
    public Menus? Menu;

    protected override void Awake()
    {
        Menu = GetComponent<Menus>();
        RotFix = new Quaternion(0, 0, 1, 0);
        var gyro = Device.Gyro;
        if (gyro.Present) gyro.Enabled = true;
        string? stored = Device.Preferences.GetString(kUseGyroPreference);
        // Anything but the two exact words counts as no choice yet, so the default follows whether
        // the sensor is there.
        if (stored is not ("true" or "false"))
        {
            stored = gyro.Present ? "true" : "false";
            Device.Preferences.SetString(kUseGyroPreference, stored);
        }
        UseGyro = stored == "true";
        // A stored "true" on a device without a sensor is turned back to false here, and the
        // preference is rewritten to match.
        ToggleGyro(UseGyro);
        TheTransform = Transform;
        CopySettings();
    }

    protected override void Start()
    {
        if (Saver.Get(kSwipeSensitivityKey).Length == 0) Saver.Set(kSwipeSensitivityKey, 1f);
        SwipeSensitivity = Saver.GetFloat(kSwipeSensitivityKey);
    }

    void CopySettings()
    {
        InvertSwipe = SwipeIsInverted;
        AllowingMovement = AllowMovement;
        AllowingTurning = AllowTurning;
    }

    /// <summary>The gyro sensor is used only when asked for and the device has one; the choice is remembered.</summary>
    public static void ToggleGyro(bool ShouldUse)
    {
        if (ShouldUse && Device.Gyro.Present)
        {
            UseGyro = true;
            Guns.TiltedDown = true;
            Device.Preferences.SetString(kUseGyroPreference, "true");
        }
        else
        {
            UseGyro = false;
            Device.Preferences.SetString(kUseGyroPreference, "false");
        }
    }

    public void ResetVariables()
    {
        // With the gyro, Rotation.Y holds the heading correction found by ReorientGyro, so
        // clearing it would turn the player away from the default heading.
        if (!UseGyro) Rotation = Vector2.Zero;
        Movement = 0;
        // A finger already down becomes the new reference, so its next move is not measured from a
        // position before the reset.
        SwipePositionLastFrame = Input.Touches.Count > 0 ? Input.Touches[0].Position : Vector2.Zero;
        TiltOffset = kTilt;
        CopySettings();
    }

    public void ApplicationFocus(bool focused)
    {
        if (!focused) return;
        // Stopping first keeps quick focus changes from leaving two reorientations running.
        StopSequence(nameof(ReorientGyro));
        StartSequence(nameof(ReorientGyro));
    }

    public IEnumerator ReorientGyro()
    {
        if (Menus.HoldAds) yield break;
        if (!UseGyro)
        {
            Rotation.Y = DefaultYRotation;
            yield break;
        }
        yield return null;
        yield return null;
        // The heading is measured from the raw attitude and the difference kept. If the device
        // reads 30 degrees and DefaultYRotation is 90, Rotation.Y becomes 60, and UpdateGyro's
        // turn brings the view to 90.
        Transform.Rotation = R90 * Device.Gyro.Attitude * RotFix;
        Rotation.Y = DefaultYRotation - Transform.EulerAngles.Y;
    }

    public static void AdjustSwipeSensitivity(float Value)
    {
        // Clamping comes before saving, so the stored and the live value agree and stay within 0.1
        // to 1.9.
        Value = Math.Clamp(Value, kMinSensitivity, kMaxSensitivity);
        Saver.Set(kSwipeSensitivityKey, Value);
        SwipeSensitivity = Value;
        Saver.Save();
    }

    /// <summary>One aiming step: the touches of this frame, then the camera.</summary>
    public void UpdateGyro()
    {
        float dt = Time.DeltaTime, dpi = Settings.DPI > 0 ? Settings.DPI : Settings.kDefaultDpi, half = MathF.Floor(Screen.Width / 2f);
        if (UseGyro) GyroTouches(dt, dpi, half);
        else SwipeTouches(dpi, half);
        // The kick is in degrees: a bounce of 0.08 gives -3.6.
        float k = CameraKickback ? Guns.GunShotBounce * kKick : 0;
        if (UseGyro)
        {
            // The share of the gap closed grows with the frame time: a third at 1/60 s, all of it
            // from 0.05 s on. The clamp stops a slow frame from overshooting.
            TargetRotation = Quaternion.Slerp(TargetRotation, Device.Gyro.Attitude * RotFix, Math.Clamp(dt * kAttitudeEase, 0, 1));
            Transform.Rotation = R90 * TargetRotation;
            if (AllowingMovement)
            {
                // Only the yaw is used and Y stays 0, so looking up or down neither lifts the
                // camera nor slows it.
                float yaw = Transform.EulerAngles.Y * MathF.PI / 180;
                Transform.Position += new Vector3(MathF.Sin(yaw) * Movement * dt, 0, MathF.Cos(yaw) * Movement * dt);
            }
            // Multiplying on the left turns about the world's vertical axis; the tilt on the next
            // line multiplies on the right and so acts about the camera's own X axis. Swapping the
            // sides would make the horizon roll.
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Rotation.Y * MathF.PI / 180) * Transform.Rotation;
            Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, (k - TiltOffset) * MathF.PI / 180);
        }
        else
        {
            // The kick goes into the target only, not into Rotation.X, so the aim comes back by
            // itself as the bounce dies down.
            var target = Euler.ToQuaternion(new Vector3(k + Rotation.X, Rotation.Y, 0));
            Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(Transform.Rotation, target, Math.Clamp(dt * kSwipeEase, 0, 1)));
        }
    }

    static void GyroTouches(float dt, float dpi, float half)
    {
        if (Menus.Touches.Length == 0)
        {
            Movement = 0;
            return;
        }
        bool handled = false;
        foreach (var touch in Menus.Touches)
        {
            // Touches on the right half are passed over. The first one on the left decides the
            // step, and the break below ignores further fingers.
            if (touch.position.X >= half || !(AllowingMovement || AllowingTurning)) continue;
            if (Menus.Began(touch))
            {
                SwipeStart = touch.position;
                handled = true;
            }
            else if (Menus.Moved(touch) || Menus.Stationary(touch))
            {
                // The offset is taken from where the swipe began, so a finger held still keeps
                // turning: half an inch to the right gives 500 degrees per second.
                if (AllowingTurning) Rotation.Y += dt * ((touch.position.X - SwipeStart.X) / dpi * kTurnRate);
                Movement = (touch.position.Y - SwipeStart.Y) / dpi * kMoveRate;
                handled = true;
            }
            break;
        }
        // A lifted finger, or touches on the right half alone, must stop the forward drag, which
        // would otherwise keep its last speed.
        if (!handled) Movement = 0;
    }

    static void SwipeTouches(float dpi, float half)
    {
        foreach (var touch in Menus.Touches)
        {
            if (touch.fingerId == kIgnoredFinger || touch.position.X >= half) continue;
            // The first contact only sets the reference, so putting a finger down does not make
            // the view jump.
            if (Menus.Began(touch)) SwipePositionLastFrame = touch.position;
            else if (Menus.Moved(touch) || Menus.Stationary(touch))
            {
                // Dividing by scale makes equal finger travel turn equally on different screens:
                // at twice the default dpi, 100 pixels count as 50 degrees at sensitivity 1.
                // Inverting affects the pitch only.
                float s = InvertSwipe ? -1 : 1, scale = dpi / Settings.kDefaultDpi;
                Rotation.X -= s * (touch.position.Y - SwipePositionLastFrame.Y) / scale * SwipeSensitivity;
                Rotation.Y += SwipeSensitivity * (touch.position.X - SwipePositionLastFrame.X) / scale;
                SwipePositionLastFrame = touch.position;
            }
            break;
        }
    }
}
