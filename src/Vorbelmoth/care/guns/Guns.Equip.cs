/*
 * Equip clones a weapon from AllGuns and sorts its children into the gun body and the muzzle
 * flashes; Unequip clears the same static fields, so Weapon, GunObject, MuzzleFlash and CurrentGun
 * change together. The flash lists gathered here are what the two flash actions animate through
 * the shared Flash sequence. The opponent's weapon is not cloned: its object is passed in, and
 * only its sound and flashes are taken up. Score texts run apart from this, on two text pairs used
 * alternately.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>Taking up and putting away a weapon, the muzzle flashes of a shot, and the floating score texts.</summary>
public sealed partial class Guns
{
    public const string kCurrentGunPreference = "CurrentGun";
    const float kHeldScale = 0.35f, kFlashMin = 1, kFlashMax = 2, kFlashSize = 20, kOpponentFlashSize = 25, kFlashSpin = 100;
    const int kFlashFrames = 3;
    const float kPointsStart = 50, kPointsRise = 200, kPointsFade = 0.5f, kNegativeTint = 0.4f;

    public static void Equip(int Index)
    {
        // A bad index or an entry without a model returns before Unequip, so the weapon in hand
        // stays.
        if (This == null || Index < 0 || Index >= AllGuns.Count || AllGuns[Index].Held == null) return;
        // This must come before CurrentGun is set, because it resets it to -1.
        Unequip();
        CurrentGun = Index;
        Device.Preferences.SetString(kCurrentGunPreference, Index.ToString(CultureInfo.InvariantCulture));
        Weapon = GameObject.Clone(AllGuns[Index].Held!);
        Weapon.SetActive(true);
        Weapon.Transform.Position = This.Transform.Position;
        Weapon.Transform.LocalScale = new Vector3(kHeldScale);
        MuzzleFlash.Clear();
        GunObject = null;
        // Every child named "MuzzleFlash" is collected, and Fire sends one bullet from each. The
        // first child with another name becomes the gun body.
        foreach (var child in Weapon.Transform.Children)
        {
            child.GameObject.Layer = This.CameraGunsLayer;
            child.LocalPosition += This.GunChildOffset;
            if (child.GameObject.Name == "MuzzleFlash") MuzzleFlash.Add(child.GameObject);
            else GunObject ??= child.GameObject;
        }
        Weapon.Layer = This.CameraGunsLayer;
    }

    /// <summary>
    /// This form changes only the sound of the opponent's shots; a bad index keeps the previous
    /// clip.
    /// </summary>
    public static void EquipOpponent(int Index)
    {
        if (Index >= 0 && Index < AllGuns.Count && OppGunSource != null) OppGunSource.Clip = AllGuns[Index].Fire;
    }

    public static void EquipOpponent(int Index, GameObject Gun)
    {
        EquipOpponent(Index);
        OpponentGun = Gun;
        OpponentMuzzleFlash.Clear();
        foreach (var child in Gun.Transform.Children)
            if (child.GameObject.Name == "MuzzleFlash") OpponentMuzzleFlash.Add(child.GameObject);
    }

    public static void Unequip()
    {
        GameObject.Destroy(Weapon);
        Weapon = null;
        GunObject = null;
        MuzzleFlash.Clear();
        // -1 stands for no weapon. The shot, flash and reload code checks the range and then works
        // with a null gun.
        CurrentGun = -1;
    }

    public IEnumerator MuzzleFlashAction()
    {
        var gun = CurrentGun >= 0 && CurrentGun < AllGuns.Count ? AllGuns[CurrentGun] : null;
        var body = GunObject?.GetComponent<MeshRenderer>();
        var bodyColor = body?.Material.Color ?? Color.White;
        IsFlashing = true;
        // A scene light shows the shot when there is one; otherwise the gun body itself is
        // whitened for the length of the flash.
        if (GunLight != null) GunLight.Intensity = GunLightIntensity + GunLightFlashAmount;
        else if (body != null) body.Material.Color = Color.White;
        // Accuracy takes away at most half the size: 1 gives 20 times SizeScale, 0.5 gives 15
        // times.
        float size = SizeScale * kFlashSize * (0.5f * (gun?.Accuracy ?? 1) + 0.5f);
        yield return Flash(MuzzleFlash, size);
        if (GunLight != null) GunLight.Intensity = GunLightIntensity;
        else if (body != null) body.Material.Color = bodyColor;
        IsFlashing = false;
    }

    public IEnumerator OpponentMuzzleFlashAction() => Flash(OpponentMuzzleFlash, kOpponentFlashSize * SizeScale);

    /// <summary>Shows each flash at a random turn and a random share of its size, spins them, hides them again.</summary>
    static IEnumerator Flash(List<GameObject> flashes, float size)
    {
        foreach (var f in flashes)
        {
            if (!f.Exists()) continue;
            f.SetActive(true);
            f.Transform.LocalEulerAngles = f.Transform.LocalEulerAngles with { Z = Rng.Range(0, 360) };
            // The factor lies between 1 and 2, so size is the smallest a flash gets.
            f.Transform.LocalScale = new Vector3(size * Rng.Range(kFlashMin, kFlashMax));
        }
        // The flash lasts three frames whatever the frame rate; only the spin follows the clock.
        // The waits lie outside the inner loops, so Equip or Unequip may change the list between
        // frames without breaking an enumeration.
        for (int i = 0; i < kFlashFrames; i++)
        {
            yield return null;
            foreach (var f in flashes)
                if (f.Exists()) f.Transform.Rotate(new Vector3(0, 0, kFlashSpin * Time.DeltaTime));
        }
        foreach (var f in flashes)
            if (f.Exists()) f.SetActive(false);
    }

    /// <summary>A number that floats up from the crosshair and fades; the two text pairs take turns.</summary>
    public static void ShowPoints(int Points)
    {
        if (This == null) return;
        // Alternating lets a second number rise while the first is still fading. A third within
        // the half second takes over the first pair again.
        bool first = PointFontTracker == 0;
        PointFontTracker = first ? 1 : 0;
        This.StartSequence(RisePoints(first ? PointFont1 : PointFont2, first ? PointFontShadow1 : PointFontShadow2, Points));
    }

    static IEnumerator RisePoints(Text? font, Text? shadow, int points)
    {
        if (!font.Exists()) yield break;
        string text = points.ToString(CultureInfo.InvariantCulture);
        UiSet.Value(font, text);
        UiSet.Value(shadow, text);
        var tint = points < 0 ? new Color(1, kNegativeTint, kNegativeTint, 1) : Color.White;
        // Halves round to the even number: a scale of 1.25 gives 62.5 and so 62.
        float y = MathF.Round(kPointsStart * Settings.Scale, MidpointRounding.ToEven), t = 0;
        UiSet.Shown(font, true);
        UiSet.Shown(shadow, true);
        while (t < kPointsFade)
        {
            t += Time.DeltaTime;
            // The alpha falls evenly to 0 over half a second, during which the text rises about
            // 100 units.
            float a = Math.Clamp(1 - t / kPointsFade, 0, 1);
            y += kPointsRise * Time.DeltaTime;
            font!.RectTransform.AnchoredPosition = font.RectTransform.AnchoredPosition with { Y = y };
            UiSet.Color(font, tint with { A = a });
            if (shadow.Exists())
            {
                // The shadow follows one scaled unit lower and fades with the text, but keeps its
                // own colour.
                shadow!.RectTransform.AnchoredPosition = shadow.RectTransform.AnchoredPosition with { Y = y - Settings.Scale };
                UiSet.Alpha(shadow, a);
            }
            yield return null;
        }
        UiSet.Shown(font, false);
        UiSet.Shown(shadow, false);
    }
}
