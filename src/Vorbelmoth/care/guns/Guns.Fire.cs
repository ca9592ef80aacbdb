/*
 * Fire spends one round, then for each muzzle flash traces a ray from the camera, starts
 * MoveBullet on a trail, tells the game and the peer, and restarts GunBounce. GunBounce drives the
 * static GunShotBounce, which the gyro aiming reads as camera kick. Reload sets IsReloading, which
 * blocks Fire, and waits for ReturnReloadButton; that sequence clears the flag, and Reload then
 * refills the magazine. FiredThisFrame is only set here and must be cleared before the next shot
 * can pass.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// A shot of the held weapon and the reload that follows an empty magazine: the trail leaves every muzzle flash
/// toward where the crosshair points, spread by the weapon's accuracy and the crosshair's drift, and the weapon
/// kicks back. Nothing in this game calls them.
/// </summary>
public sealed partial class Guns
{
    const float kEmptyClickVolume = 0.9f, kPitchLow = 0.95f, kPitchHigh = 1.05f;
    const float kShotReach = 300, kDriftSpread = 0.3f, kInaccuracySpread = 0.25f * 15, kSpreadScale = 0.0035f;
    const float kReloadVolumeShare = 0.7f, kReloadReturn = 0.25f, kReloadDipTime = 0.25f, kReloadRiseTime = 0.2f, kReloadDipDepth = -22;
    const float kFadeRate = 12, kFadeClose = 0.001f;
    const float kRecoilShare = 0.5f, kBounceDrift = 10, kBouncePeak = 0.09f, kBounceRiseRate = 7.5f, kBounceTop = 0.19f;

    public void Fire()
    {
        // The flag is set before the other checks, so a blocked or empty attempt also uses up the
        // frame.
        if (FiredThisFrame) return;
        FiredThisFrame = true;
        if (!AllowFireReload || IsReloading) return;
        if (AmmoRemaining <= 0)
        {
            YourGunSource?.PlayOneShot(NoAmmo, kEmptyClickVolume);
            return;
        }
        var gun = CurrentGun >= 0 && CurrentGun < AllGuns.Count ? AllGuns[CurrentGun] : null;
        // One round is spent per call, however many muzzles the weapon has.
        AmmoRemaining--;
        UiSet.Value(AmmoFont, AmmoRemaining.ToString(CultureInfo.InvariantCulture));
        if (UseVibration) Device.Vibration.Vibrate();
        if (YourGunSource != null)
        {
            YourGunSource.Pitch = Rng.Range(kPitchLow, kPitchHigh);
            YourGunSource.PlayOneShot(gun?.Fire, GunVolume);
        }
        StopSequence(nameof(MuzzleFlashAction));
        StartSequence(nameof(MuzzleFlashAction));

        var cam = Camera.Main;
        foreach (var flash in MuzzleFlash)
        {
            if (cam == null || !flash.Exists()) continue;
            // A missing trail costs only the visible bullet: the ray, the messages and the kick
            // still happen.
            var trail = Bullets[CurrentBullet];
            if (trail != null)
            {
                trail.GameObject.SetActive(true);
                trail.Clear();
                trail.Transform.Position = flash.Transform.Position + Vector3.Transform(BulletOriginOffset, flash.Transform.Rotation);
                trail.Lifetime = BulletTime;
            }
            // With accuracy 0.8 and a drift of 5 this is (1.5 + 0.75) * 0.0035, about 0.0079, or
            // nearly half a degree to each side. Perfect accuracy and no drift give no spread.
            float spread = (CrosshairDrift * kDriftSpread + (1 - (gun?.Accuracy ?? 1)) * kInaccuracySpread) * kSpreadScale;
            var ct = cam.Transform;
            var dir = ct.Forward + ct.Up * Rng.Range(-spread, spread) + ct.Right * Rng.Range(-spread, spread);
            // The ray starts at the camera, not the muzzle, so the bullet ends where the crosshair
            // points though its trail begins at the weapon.
            ShootRay = new Ray(ct.Position, Vector3.Normalize(dir));
            bool hit = Physics.Raycast(ShootRay, out RayHit, kShotReach);
            var point = hit ? RayHit.Point : ShootRay.At(NoColliderTravelDist);
            // A cleared hit has no collider, which is how MoveBullet knows that the bullet ended
            // in the air.
            if (!hit) RayHit = default;
            if (trail != null) StartSequence(MoveBullet(trail.GameObject, trail, RayHit, true, point));
            GameObject.SendMessage("GunsFired", point);
            // The peer gets the end point as text for its OpponentFire, which traces its own ray
            // toward it.
            if (!Menus.IsSim) Menus.GameScript?.GameCenterSend("Main Camera", "OpponentFire", PointText(point));
            CurrentBullet = (CurrentBullet + 1) % Bullets.Length;
            // Only one bounce may drive GunShotBounce at a time. The value is not reset, so a
            // quick second shot kicks on from the height already reached.
            StopSequence(nameof(GunBounce));
            StartSequence(GunBounce(gun), nameof(GunBounce));
        }
        if (AmmoRemaining == 0)
        {
            StopSequence(nameof(ShowReloadHelp));
            StartSequence(nameof(ShowReloadHelp));
        }
    }

    /// <summary>A point as the peer message carries it: three numbers joined by commas.</summary>
    public static string PointText(Vector3 p) => string.Join(",",
        p.X.ToString(CultureInfo.InvariantCulture), p.Y.ToString(CultureInfo.InvariantCulture), p.Z.ToString(CultureInfo.InvariantCulture));

    public IEnumerator Reload()
    {
        if (IsReloading) yield break;
        var gun = CurrentGun >= 0 && CurrentGun < AllGuns.Count ? AllGuns[CurrentGun] : null;
        // A full magazine or no weapon gives only the empty click, and IsReloading stays false.
        if (gun == null || AmmoRemaining >= gun.MaxAmmo)
        {
            YourGunSource?.PlayOneShot(NoAmmo, kEmptyClickVolume);
            yield break;
        }
        YourGunSource?.PlayOneShot(gun.Reload, GunVolume * kReloadVolumeShare);
        IsReloading = true;
        StopSequence(nameof(ShowReloadHelp));
        UiSet.Shown(ReloadHelp, false);
        UiSet.Shown(ReloadTilt, false);
        UiSet.Shown(ReloadShoot, false);
        UiSet.Alpha(ReloadButton, kReleasedAlpha);
        GameObject.SendMessage("GunsReloadStarted");
        StopSequence(nameof(ReturnReloadButton));
        // Reload resumes only when the button is back, so the magazine is filled at the end of the
        // dip and not at the key press.
        yield return StartSequence(ReturnReloadButton(), nameof(ReturnReloadButton));
        GameObject.SendMessage("GunsReloadFinished");
        AmmoRemaining = gun.MaxAmmo;
        UiSet.Value(AmmoFont, AmmoRemaining.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The reload button slides back to rest while the weapon dips out of view and comes back.</summary>
    public IEnumerator ReturnReloadButton()
    {
        var gun = CurrentGun >= 0 && CurrentGun < AllGuns.Count ? AllGuns[CurrentGun] : null;
        // A faster weapon reloads sooner: ReloadSpeed 1 takes 0.25 s, 0.1 takes 0.7 s, which is
        // also the time without a weapon.
        float total = (1 - (gun?.ReloadSpeed ?? 0.1f)) * 0.5f + kReloadReturn;
        float from = ReloadButtonPosition, t = 0;
        while (t < total)
        {
            t += Time.DeltaTime;
            float k = Math.Clamp(t / total, 0, 1);
            ReloadButtonPosition = (int)(from + (ReloadButtonReturnPosition - from) * k);
            if (ReloadButton != null)
            {
                var rt = ReloadButton.RectTransform;
                rt.AnchoredPosition = rt.AnchoredPosition with { Y = ReloadButtonPosition };
            }
            // In a 0.7 s reload the weapon sinks toward -22 for the first 0.25 s, stays down, and
            // rises in the last 0.2 s.
            if (t < kReloadDipTime) WeaponReloadOffset += (kReloadDipDepth - WeaponReloadOffset) * Math.Clamp(t / kReloadDipTime, 0, 1);
            else if (t > total - kReloadRiseTime) WeaponReloadOffset *= Math.Clamp((total - t) / kReloadRiseTime, 0, 1);
            yield return null;
        }
        // Frame steps rarely end exactly on the total, so the offset is set to rest outright
        // before firing is allowed again.
        WeaponReloadOffset = 0;
        IsReloading = false;
        Menu?.Sho("Crosshair");
    }

    public IEnumerator FadeReloadHUD(float Target)
    {
        while (ReloadButton != null && MathF.Abs(ReloadButton.Color.A - Target) > kFadeClose)
        {
            float a = ReloadButton.Color.A;
            // Each frame closes a share of the gap, a fifth at 1/60 s; the cap at 1 prevents
            // overshooting. The gap shrinks without quite reaching zero, hence the closeness test
            // in the loop.
            UiSet.Alpha(ReloadButton, a + (Target - a) * Math.Min(1, kFadeRate * Time.DeltaTime));
            yield return null;
        }
    }

    /// <summary>The kick of a shot: the crosshair spreads, the weapon rises quickly and settles back.</summary>
    public IEnumerator GunBounce(Gun? gun)
    {
        // A higher Recoil value means a weaker kick: 0 gives the full 1, and 1 gives 0.5.
        float k = 1 - kRecoilShare * (gun?.Recoil ?? 0);
        // With Recoil 0.5 and accuracy 0.8 the drift grows by 0.75 * 0.6 * 10 = 4.5, which widens
        // the spread of later shots.
        CrosshairDrift += k * (1 - 0.5f * (gun?.Accuracy ?? 1)) * kBounceDrift;
        // The rise heads for 0.19 but stops at 0.09 * k or just above. The aim must lie above the
        // peak, or the loop would creep toward it and not end.
        while (GunShotBounce < kBouncePeak * k)
        {
            GunShotBounce += Time.DeltaTime * (kBounceTop - GunShotBounce) * kBounceRiseRate;
            yield return null;
        }
        while (GunShotBounce > kRestingBounce)
        {
            // Halving happens per frame, not per second, so the settling time depends on the frame
            // rate.
            GunShotBounce *= 0.5f;
            yield return null;
        }
    }
}
