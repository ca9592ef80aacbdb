/*
 * Puts the rig's shared state back to rest and loops the reload hint as a named sequence.
 * ResetVariables restarts ShowReloadHelp, which keeps reading AmmoRemaining, TiltedDown and
 * ReloadTouch; the gun step writes the last two, so the hint follows the player without being
 * called again. ResolutionChanged records the rest heights that PlaceHelpArrow and the button pull
 * measure from, so whatever heights the images have at that call become their rest. UseReloadTilt
 * tells whether tilting may reload, and switches the button on as a side effect.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// What the rig does in this game: it settles the vibration choice, resets on every mode change and runs the
/// reload help while the magazine is empty, which in this game is always.
/// </summary>
public sealed partial class Guns
{
    public const string kVibrationPreference = "UseVibration";
    const float kHelpDelay = 2, kHintAlpha = 0.5f, kHintRefill = 0.1f, kHintFade = 0.4f;
    const float kArrowDrop = 70, kArrowFade = 0.5f, kButtonFade = 0.3f, kHelpPause = 0.3f;
    const float kRestingReloadOffset = -30, kRestingBounce = 0.001f;

    public static void ToggleVibration(bool ShouldUse)
    {
        UseVibration = ShouldUse;
        Device.Preferences.SetString(kVibrationPreference, ShouldUse ? "true" : "false");
    }

    public bool UseReloadButton()
    {
        UiSet.Enabled(ReloadButton, true);
        return true;
    }

    public bool UseReloadTilt()
    {
        UseReloadButton();
        return Gyro.UseGyro;
    }

    public void ResetVariables()
    {
        // CurrentGun is −1 while no weapon is chosen; the count is then left as it stands.
        if (CurrentGun >= 0) AmmoRemaining = 0;
        if (UseReloadTilt()) UiSet.Alpha(ReloadButton, 0);
        FirstFrame = true;
        foreach (var d in BulletDecalArray)
        {
            if (!d.Exists()) continue;
            // The position is written after the parent change, so the decal ends at kDecalRest
            // however SetParent treats its old place.
            d!.Transform.SetParent(BulletDecalParent?.Transform);
            d.Transform.Position = kDecalRest;
            d.SetActive(false);
            PutBackDecalMaterial(d);
        }
        if (GunLight != null) GunLightIntensity = GunLight.Intensity;
        WeaponReloadOffset = kRestingReloadOffset;
        GunShotBounce = kRestingBounce;
        IsReloading = ReloadButtonActive = ReloadTouch = false;
        ReloadPositionLastFrame = 0;
        if (!ReloadButton.Exists()) ReloadButton = Menu?.GetTexture("GunsReloadButton");
        ReloadButtonPosition = Height(ReloadButton);
        CrosshairDrift = 0;
        AllowFireReload = false;
        AllowOpponentFire = false;
        // Stopping by name first keeps two hint loops from moving the same arrow.
        StopSequence(nameof(ShowReloadHelp));
        StartSequence(nameof(ShowReloadHelp));
    }

    public void ResolutionChanged()
    {
        ReloadButtonReturnPosition = Height(ReloadButton);
        ReloadHelpReturnPosition = Height(ReloadHelp);
        ReloadButtonPosition = ReloadButtonReturnPosition;
    }

    /// <summary>While the magazine is empty: the look-down hint for tilt reloading, then the arrow that slides
    /// down the reload strip, over and over.</summary>
    public IEnumerator ShowReloadHelp()
    {
        yield return Wait.Seconds(kHelpDelay);
        PlaceHelpArrow();
        while (true)
        {
            // Ammo is tested only here, so a hint or slide under way plays out before the loop
            // ends.
            if (AmmoRemaining != 0) yield break;
            if (UseReloadTilt() && !TiltedDown)
            {
                UiSet.Shown(ReloadTilt, true);
                UiSet.Alpha(ReloadTilt, kHintAlpha);
                while (!TiltedDown)
                {
                    // The hint pulses: from 0.5 it loses 0.4 a second, reaches 0.1 after about one
                    // second and jumps back to 0.5.
                    if (ReloadTilt != null && ReloadTilt.Color.A <= kHintRefill) UiSet.Alpha(ReloadTilt, kHintAlpha);
                    if (ReloadTilt != null) UiSet.Alpha(ReloadTilt, ReloadTilt.Color.A - kHintFade * Time.DeltaTime);
                    yield return null;
                }
            }
            UiSet.Shown(ReloadTilt, false);

            UseReloadButton();
            StopSequence(nameof(FadeReloadHUD));
            PlaceHelpArrow();
            UiSet.Shown(ReloadHelp, true);
            UiSet.Alpha(ReloadHelp, kHintAlpha);
            UiSet.Alpha(ReloadButton, kHintAlpha);
            // From 0.5 at 0.5 a second the arrow lasts about one second and drops some 70 scaled
            // units. Raising the device under tilt reloading ends the slide early, and the next
            // round shows the look-down hint again.
            while (ReloadHelp != null && ReloadHelp.Color.A > 0 && !(UseReloadTilt() && !TiltedDown))
            {
                float dt = Time.DeltaTime;
                var rt = ReloadHelp.RectTransform;
                rt.AnchoredPosition -= new Vector2(0, kArrowDrop * Settings.Scale * dt);
                UiSet.Alpha(ReloadHelp, ReloadHelp.Color.A - kArrowFade * dt);
                if (!ReloadTouch && ReloadButton != null) UiSet.Alpha(ReloadButton, ReloadButton.Color.A - kButtonFade * dt);
                yield return null;
            }
            UiSet.Shown(ReloadHelp, false);
            UiSet.Shown(ReloadShoot, false);
            // Without a ReloadHelp image the slide is skipped, and this wait is then what keeps
            // the endless loop from spinning inside one frame.
            yield return Wait.Seconds(kHelpPause);
        }
    }

    void PlaceHelpArrow()
    {
        if (ReloadHelp == null) return;
        var rt = ReloadHelp.RectTransform;
        rt.AnchoredPosition = rt.AnchoredPosition with { Y = ReloadHelpReturnPosition };
    }
}
