/*
 * Runs one frame of the held weapon through UpdateGun, which returns at once when Weapon is null.
 * It clears the per-frame flags, turns controller buttons and touches into shots or strip pulls,
 * then updates the gyro before TiltStep, CrosshairStep and PlaceWeapon read the camera.
 * GrabReloadButton stores the finger and button heights that PullReloadButton works from on each
 * later frame. Pulls also ease WeaponReloadOffset, which PlaceWeapon turns into a dip of the
 * weapon, so placement comes last.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The gun step for a held weapon: a trigger or a tap on the right half fires, the right edge is the reload
/// strip whose button is pulled down to reload, tilting the device down can stand in for the strip, and the
/// crosshair spreads with the turning of the camera. Nothing in this game holds a weapon.
/// </summary>
public sealed partial class Guns
{
    const float kSwayX = 1.2f, kSwayY = 0.8f;
    const float kFireTopMargin = 150, kStripWidth = 100, kGrabTopMargin = 120;
    const float kGrabAlpha = 0.4f, kReleasedAlpha = 0.2f, kPullRange = 45, kPullToReload = 44;
    const float kReloadOffsetShare = 0.5f, kReloadOffsetEase = 20;
    const float kTiltLoaded = 30, kTiltEmpty = 25, kTiltHysteresis = 1.5f, kTiltedAlpha = 0.2f;
    const float kCrossAlpha = 0.4f, kCrossAlphaEmpty = 0.45f, kCrossGreenBlueEmpty = 0.2f;
    const float kDriftGain = 80, kDriftAccuracyShare = 0.3f, kDriftFps = 60, kDriftEase = 2.5f;
    const float kCrossInner = 6, kCrossOuter = 1, kCrossSpread = 7.5f;
    const float kWeaponTurnEase = 10, kSwayAmount = 0.015f, kBounceRise = 0.7f, kReloadDip = 0.02f;
    static readonly Vector3 kPortraitShift = new(-0.07f, -0.1f, 0.15f);

    public void UpdateGun()
    {
        if (Weapon == null) return;
        float dt = Time.DeltaTime, s = Settings.Scale;
        // WeaponSway holds two sine phases in radians; their different rates keep the side and
        // height sway from moving in step.
        WeaponSway += new Vector2(kSwayX, kSwayY) * dt;
        FiredThisFrame = false;
        ReloadTouch = false;
        // An index outside the list gives no gun, and the crosshair then takes an accuracy of 1.
        var gun = CurrentGun >= 0 && CurrentGun < AllGuns.Count ? AllGuns[CurrentGun] : null;

        if (Menu != null && (Menu.ControllerButton(Xbox.TriggerRight) == Controller.Began || Menu.ControllerButton(Xbox.A) == Controller.Began)) Fire();

        bool tiltReload = UseReloadTilt();
        foreach (var touch in Menus.Touches)
        {
            var p = touch.position;
            bool began = touch.phase == TouchPhase.Began;
            // The fire and grab zones cannot overlap: on a screen 1000 high at scale 1 a shot
            // needs a height under 850 and a grab one over 880.
            if (began && p.X > Screen.Width / 2f && p.Y < Screen.Height - kFireTopMargin * s && !ReloadButtonActive && !IsReloading && Menus.Began(touch))
            {
                Fire();
                continue;
            }
            // The first touch accepted on the strip sets ReloadTouch and so shuts out other strip
            // touches for this frame. With tilt reloading on, the strip answers only while the
            // device is tilted down.
            if (ReloadTouch || p.X < Screen.Width - kStripWidth * s || (tiltReload && !TiltedDown) || IsReloading || !AllowFireReload) continue;
            ReloadTouch = true;
            if (began && p.Y > Screen.Height - kGrabTopMargin * s && Menus.Began(touch)) GrabReloadButton(p);
            if (ReloadButtonActive) PullReloadButton(p, dt);
        }
        // An active button with no strip touch this frame means the finger has let go or left the
        // strip. A completed pull clears ReloadButtonActive itself and does not come through here.
        if (ReloadButtonActive && !ReloadTouch)
        {
            if (!IsReloading)
            {
                StopSequence(nameof(ReturnReloadButton));
                StartSequence(nameof(ReturnReloadButton));
            }
            UiSet.Alpha(ReloadButton, kReleasedAlpha);
            ReloadButtonActive = false;
        }

        GetComponent<Gyro>()?.UpdateGyro();
        TiltStep(tiltReload);
        CrosshairStep(gun, dt);
        PlaceWeapon(dt);
    }

    void GrabReloadButton(Vector2 p)
    {
        StopSequence(nameof(FadeReloadHUD));
        Menu?.Hid("Crosshair");
        UiSet.Alpha(ReloadButton, kGrabAlpha);
        ReloadButtonActive = true;
        ReloadPositionLastFrame = (int)p.Y;
        ReloadButtonPosition = Height(ReloadButton);
    }

    void PullReloadButton(Vector2 p, float dt)
    {
        float s = Settings.Scale;
        // The button can go down by 45 scaled units and never above its rest height. At scale 2
        // with a rest height of 300 it moves between 210 and 300, and reloading starts below 212.
        ReloadButtonPosition = (int)Math.Clamp(ReloadButtonPosition + (p.Y - ReloadPositionLastFrame),
            ReloadButtonReturnPosition - kPullRange * s, ReloadButtonReturnPosition);
        ReloadPositionLastFrame = (int)p.Y;
        if (ReloadButton != null)
        {
            var rt = ReloadButton.RectTransform;
            rt.AnchoredPosition = rt.AnchoredPosition with { Y = ReloadButtonPosition };
        }
        if (ReloadButtonReturnPosition - ReloadButtonPosition > kPullToReload * s)
        {
            StartSequence(nameof(Reload));
            // Ending the grab here stops the following frames of the same pull from starting
            // Reload again.
            ReloadButtonActive = false;
        }
        // A full pull at any positive scale gives −45 × 0.5 = −22.5, which PlaceWeapon multiplies
        // by 0.02. The cap of 1 on the easing keeps a long frame from overshooting.
        float want = s > 0 ? (ReloadButtonPosition - ReloadButtonReturnPosition) / s * kReloadOffsetShare : 0;
        WeaponReloadOffset += (want - WeaponReloadOffset) * Math.Min(1, kReloadOffsetEase * dt);
    }

    /// <summary>Tilting the device down past the threshold arms tilt reloading; the HUD fades to match.</summary>
    void TiltStep(bool tiltReload)
    {
        var cam = Camera.Main;
        if (cam == null) return;
        // An empty magazine arms at a smaller tilt. It arms above 25 degrees and disarms below
        // 23.5; between the two the state holds, so a shaking hand does not make the HUD flicker.
        float threshold = AmmoRemaining > 0 ? kTiltLoaded : kTiltEmpty;
        float pitch = cam.Transform.EulerAngles.X;
        if (pitch > threshold && pitch <= 90 && tiltReload)
        {
            // FirstFrame lets the fade run once after a reset even when TiltedDown already has the
            // right value.
            if (!TiltedDown || FirstFrame)
            {
                TiltedDown = true;
                RestartFade(kTiltedAlpha);
            }
        }
        else if (pitch < threshold - kTiltHysteresis && (TiltedDown || FirstFrame))
        {
            TiltedDown = false;
            RestartFade(0);
        }
        FirstFrame = false;
    }

    void RestartFade(float target)
    {
        StopSequence(nameof(FadeReloadHUD));
        // The fade is started under its method name, so that StopSequence can find it although it
        // takes an argument.
        StartSequence(FadeReloadHUD(target), nameof(FadeReloadHUD));
    }

    void CrosshairStep(Gun? gun, float dt)
    {
        bool ready = !IsReloading && AmmoRemaining > 0;
        float c = ready ? 1 : kCrossGreenBlueEmpty, a = ready ? kCrossAlpha : kCrossAlphaEmpty;
        float accuracy = gun?.Accuracy ?? 1, s = Settings.Scale;
        ReadOnlySpan<Image?> bars = [CrosshairH1, CrosshairH2, CrosshairV1, CrosshairV2];
        foreach (var bar in bars)
        {
            UiSet.Color(bar, new Color(1, c, c, a));
            UiSet.Shown(bar, !IsReloading);
        }
        var cam = Camera.Main;
        if (cam != null && dt > 0)
        {
            // A quaternion and its negative are the same rotation, hence the absolute value. The
            // clamp below keeps rounding above 1 from making Acos return NaN.
            var turned = Quaternion.Dot(PreviousCameraRotation, cam.Transform.Rotation);
            float degrees = MathF.Acos(Math.Clamp(MathF.Abs(turned), 0, 1)) * 2 * 180 / MathF.PI;
            // Dividing by 60 × dt makes the drift depend on turning speed, not frame rate. At
            // accuracy 1, one degree in 1/60 s and two degrees in 1/30 s both give 56.
            float want = degrees * kDriftGain * (1 - kDriftAccuracyShare * accuracy) / (kDriftFps * dt);
            CrosshairDrift += (want - CrosshairDrift) * Math.Min(1, kDriftEase * dt);
            PreviousCameraRotation = cam.Transform.Rotation;
        }
        // At scale 1 without drift the bars sit at −6 and 1 for accuracy 1, and at −13.5 and 8.5
        // for accuracy 0.
        float near = s * (-kCrossInner - CrosshairDrift - kCrossSpread * (1 - accuracy));
        float far = s * (kCrossOuter + CrosshairDrift + kCrossSpread * (1 - accuracy));
        SetBar(CrosshairH1, new Vector2(near, 0));
        SetBar(CrosshairV1, new Vector2(0, near));
        SetBar(CrosshairH2, new Vector2(far, 0));
        SetBar(CrosshairV2, new Vector2(0, far));
    }

    static void SetBar(Image? bar, Vector2 at)
    {
        if (bar.Exists()) bar!.RectTransform.AnchoredPosition = at;
    }

    void PlaceWeapon(float dt)
    {
        var cam = Camera.Main;
        if (cam == null || !Weapon.Exists()) return;
        var t = Weapon!.Transform;
        // The rotation trails the camera while the position follows it at once. Turning comes
        // first because the offset below is rotated by the new value.
        t.Rotation = Quaternion.Slerp(t.Rotation, cam.Transform.Rotation, Math.Clamp(kWeaponTurnEase * dt, 0, 1));
        var along = new Vector3(kSwayAmount * MathF.Sin(WeaponSway.Y),
            kBounceRise * GunShotBounce + kSwayAmount * MathF.Sin(WeaponSway.X) + kReloadDip * WeaponReloadOffset,
            -kBounceRise * GunShotBounce) * MovementScale;
        t.Position = cam.Transform.Position + Vector3.Transform(along, t.Rotation);
        // The shift does not build up from frame to frame, because Position has just been written
        // afresh.
        if (Screen.Height > Screen.Width) t.LocalPosition += kPortraitShift;
    }
}
