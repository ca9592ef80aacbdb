/*
 * Plays the paid level-up as one long sequence, LevelUpMonster, which StatsLevelUpWasPressed
 * starts once EnoughGold accepts the price. It waits for ChamberEnter, shakes the camera through
 * the charge, stores the new level, grows the monster's holder and then holds the result panel
 * until a touch ends. The old values are written before StoreNextLevel and the new ones after it,
 * because both columns come from the same getters. Camera settings are parked in PS, PF and PL for
 * RestoreCamera, and LevelingUp stays true until the last step so that HomeTouch ignores touches.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The paid level-up: the door opens, the camera shakes while the monster charges and turns to face it,
/// the new level is stored, the monster grows with a burst of its set's colours, and a panel shows the old
/// and new values and any attack the level brings. A tap hands over to the chamber.
/// </summary>
public sealed partial class Game
{
    const float kChargeSeconds = 2.5f;
    /// <summary>
    /// Shorter than kChargeSeconds, so the camera is steady for the last 0.25 seconds of the
    /// charge.
    /// </summary>
    const float kShakeSeconds = 2.25f;
    const float kGrowSeconds = 0.3f;
    /// <summary>
    /// Fraction of the monster's size for its level that it shrinks to while charging, which leaves
    /// room for the growth afterwards.
    /// </summary>
    const float kChargeSize = 0.6f;
    const float kShakeSway = 40, kShakeLook = 30;
    const float kRayHeight = -1.5f, kBurstHeight = -0.46f;
    const float kBurstSizePerScale = 0.03125f;

    public ParticleSystem? LevelUpRayParticles, LevelUpParticles;
    public ParticleSizes? LevelUpParticleSizes;
    public Text? LevelUpLevelOld, LevelUpLevelNew, LevelUpHealthOld, LevelUpHealthNew;
    public Text? LevelUpAttackOld, LevelUpAttackNew, LevelUpDefenseOld, LevelUpDefenseNew;
    public Image? LevelUpElementalAttack;
    public Text? LevelUpElementalAttackText, LevelUpElementalAttackTextS;

    /// <summary>
    /// Counter times the charge and then the growth, so it is zeroed before each. PS, PF and PL
    /// hold the camera's sway speed, sway factor and look factor during the shake; CurrentSize and
    /// FinalSize are the two ends of the growth.
    /// </summary>
    public float Counter, PS, PF, PL, CurrentSize, FinalSize, Duration = kGrowSeconds;
    public bool TouchEnd;

    /// <summary>
    /// Called from CompleteHomeRooms; widgets already assigned are kept, and without a menu nothing
    /// is bound.
    /// </summary>
    public void BindLevelUpPanel()
    {
        if (Menu == null) return;
        LevelUpLevelOld ??= Menu.GetText("LevelUpLevelOld");
        LevelUpLevelNew ??= Menu.GetText("LevelUpLevelNew");
        LevelUpHealthOld ??= Menu.GetText("LevelUpHealthOld");
        LevelUpHealthNew ??= Menu.GetText("LevelUpHealthNew");
        LevelUpAttackOld ??= Menu.GetText("LevelUpAttackOld");
        LevelUpAttackNew ??= Menu.GetText("LevelUpAttackNew");
        LevelUpDefenseOld ??= Menu.GetText("LevelUpDefenseOld");
        LevelUpDefenseNew ??= Menu.GetText("LevelUpDefenseNew");
        LevelUpElementalAttack ??= Menu.GetTexture("LevelUpElementalAttack");
        LevelUpElementalAttackText ??= Menu.GetText("LevelUpElementalAttackText");
        LevelUpElementalAttackTextS ??= Menu.GetText("LevelUpElementalAttackTextS");
    }

    public IEnumerator LevelUpMonster()
    {
        // Read once, so the whole sequence works on the same slot even if HomePosition changes
        // during its waits.
        int s = HomePosition;
        LevelingUp = true;
        if (MenuMusic.Exists()) Menu?.FadeAudio(MenuMusic!, 0, 2);
        UiSet.Shown(HomeMenu, false);
        HomeAllowDoorOpen = false;
        yield return StartSequence(ChamberEnter(), nameof(ChamberEnter));

        // The corridor loop writes CameraTargetDestination every frame, so it has to stop before
        // the charge loop below steers the camera.
        StopSequence(nameof(HomeCounter));
        HideTicker();
        int set = GetSet(s);
        var holder = CreationHolders[0];
        // Without a holder the effects and the camera fall back to the spot in front of this
        // slot's door.
        var at = holder.Exists() ? holder!.Transform.Position : new Vector3(DoorX(s), kChamberFloor, kMonsterZ);
        if (LevelUpRayParticles.Exists())
        {
            SetParticleColors(LevelUpRayParticles, set);
            LevelUpRayParticles!.GameObject.SetActive(true);
            LevelUpRayParticles.Transform.Position = new Vector3(at.X, kRayHeight, at.Z);
        }
        if (BirthParticles.Exists() && Creations[0].Exists()) BirthParticles!.Transform.Position = Creations[0]!.Transform.Position;
        Restart(BirthParticles);
        SetHolderSize(kChargeSize * LevelToScale(MonsterLevel(s)));
        // Must be saved before the shake values go in, or RestoreCamera would bring back the
        // shake.
        PS = CameraSwaySpeed;
        PF = CameraSwayFactor;
        PL = CameraLookFactor;
        CameraSwaySpeed = kShakeSway;
        CameraLookFactor = kShakeLook;
        // Not part of what RestoreCamera puts back; the doubling near the end of this sequence
        // undoes it, so the two lines belong together.
        CameraMoveFactor /= 2;
        PlayOnce(CashRegisterSource, Named(ref LevelUpQuake, GameSounds.LevelUpQuake), 0.9f);
        MoveMonster(0, new Vector3(Transform.Position.X, kChamberFloor, Transform.Position.Z), CreationMoveState.Idle, 3);
        Counter = 0;
        do
        {
            // The step itself grows with time, so the shake builds up: a frame at 1 second adds
            // 0.015 to the sway and 20 to the look, a frame at 2 seconds 0.03 and 40.
            CameraSwayFactor += Counter * 0.015f;
            CameraLookFactor += Counter * 20;
            Counter += Time.DeltaTime;
            // Comes after the additions above, so from 2.25 seconds on each frame's increase is
            // overwritten at once.
            if (Counter > kShakeSeconds) RestoreCamera();
            var b = GetMonsterBounds(0);
            // Recomputed each frame from the monster's current bounds: with b.Z at 2 the camera
            // aims 1 + 0.8 = 1.8 units short of the holder's z.
            CameraTargetDestination = new Vector3(at.X, b.Y, at.Z - 0.5f * b.Z - 0.8f);
            yield return null;
        } while (Counter < kChargeSeconds);

        RestoreCamera();
        PlayOnce(CashRegisterSource, Named(ref Angels, GameSounds.Angels), 0.75f);
        PlayOnce(CashRegisterSource, Named(ref IceShatter, GameSounds.IceShatter), 0.6f);
        // Has to come before StoreNextLevel, after which MonsterLevel no longer gives the old
        // level.
        WriteLevelUpValues(s, LevelUpLevelOld, LevelUpHealthOld, LevelUpAttackOld, LevelUpDefenseOld);
        StoreNextLevel(s);
        // Starts from the shrunken charging size, while FinalSize is taken from the level just
        // stored.
        CurrentSize = holder.Exists() ? holder!.Transform.LocalScale.X : 0;
        FinalSize = LevelToScale(MonsterLevel(s));
        UiSet.Shown(LevelUpRayParticles, false);
        if (LevelUpParticles.Exists())
        {
            SetParticleColors(LevelUpParticles, set);
            SetParticleSizes(LevelUpParticles!.Transform, LevelUpParticleSizes, CurrentSize * kBurstSizePerScale);
            LevelUpParticles.Transform.Position = new Vector3(at.X, kBurstHeight, at.Z);
        }
        Restart(LevelUpParticles);

        Counter = 0;
        Duration = kGrowSeconds;
        do
        {
            Counter += Time.DeltaTime;
            // Linear growth: from 0.6 to 1.1, halfway through the 0.3 seconds, gives 0.85. The cap
            // at 1 keeps a long last frame from overshooting.
            SetHolderSize(CurrentSize + (FinalSize - CurrentSize) * MathF.Min(1, Counter / Duration));
            yield return null;
        } while (Counter < Duration);
        SetHolderSize(FinalSize);
        yield return Wait.Seconds(1);

        if (MenuMusic.Exists()) Menu?.FadeAudio(MenuMusic!, 0.5f, 1);
        Menu?.Sho("LevelUp");
        ShowNewAttack(set, MonsterLevel(s));
        WriteLevelUpValues(s, LevelUpLevelNew, LevelUpHealthNew, LevelUpAttackNew, LevelUpDefenseNew);
        yield return Wait.Seconds(0.5f);

        // Cleared after the half-second wait, so only a touch that ends from here on closes the
        // panel.
        TouchEnd = false;
        while (!TouchEnd)
        {
            foreach (var touch in Menus.Touches) if (Menus.Ended(touch)) TouchEnd = true;
            yield return null;
        }

        CameraMoveFactor *= 2;
        if (holder.Exists()) MoveMonster(0, holder!.Transform.Position with { Y = kChamberFloor }, CreationMoveState.Wander, 1);
        CameraTargetDestination = ChamberLocation();
        Menu?.Hid("LevelUp");
        ShowChamberMenu();
        // ShowHome may have left the button flashing, and that loop has no end of its own.
        StopSequence(nameof(FlashLevelUp));
        LevelingUp = false;
    }

    /// <summary>The monster stands at the very start of its next level, its bar empty.</summary>
    public void StoreNextLevel(int Slot)
    {
        // Replaces the slot's total instead of adding to it: a monster at level 4 gets exactly the
        // experience at which level 5 starts.
        Saver.Set("SlotXP" + Slot, MonsterExperienceAtLevel(MonsterLevel(Slot) + 1));
        Saver.Save();
    }

    void RestoreCamera()
    {
        CameraSwaySpeed = PS;
        CameraSwayFactor = PF;
        CameraLookFactor = PL;
    }

    void SetHolderSize(float size)
    {
        // Scales all three axes alike; without a holder nothing happens.
        if (CreationHolders[0].Exists()) CreationHolders[0]!.Transform.LocalScale = new Vector3(size);
    }

    /// <summary>
    /// Fills one column of the panel from the slot's present state, so the moment of the call
    /// decides whether it shows old or new values.
    /// </summary>
    void WriteLevelUpValues(int s, Text? level, Text? health, Text? attack, Text? defense)
    {
        UiSet.Value(level, MonsterLevel(s).ToString(CultureInfo.InvariantCulture));
        UiSet.Value(health, GetHealth(s).ToString(CultureInfo.InvariantCulture));
        UiSet.Value(attack, GetAttack(s).ToString(CultureInfo.InvariantCulture));
        UiSet.Value(defense, GetDefense(s).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The first of the set's attacks that this very level unlocks, if any.</summary>
    public ElementalAttack? AttackUnlockedAt(int set, int level) =>
        set >= 0 && set < BlockSets.Length ? BlockSets[set].ElementalAttacks.FirstOrDefault(a => a.RequiredLevel == level) : null;

    void ShowNewAttack(int set, int level)
    {
        // The match is exact: an attack requiring level 5 is announced on reaching 5 and not again
        // at 6. With no match the picture and both texts are hidden.
        var attack = AttackUnlockedAt(set, level);
        UiSet.Shown(LevelUpElementalAttack, attack != null);
        if (attack != null) UiSet.Sprite(LevelUpElementalAttack, attack.Tex);
        UiSet.Enabled(LevelUpElementalAttackText, attack != null);
        UiSet.Enabled(LevelUpElementalAttackTextS, attack != null);
    }
}
