using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The player's five elemental-attack buttons: dark while not ready, grey when ready, a flash in the set's
/// colour the moment one becomes ready, a dial while cooling down and a lock until the monster's level opens
/// it; beside them the energy bar, which stretches to the new energy and glows as it moves.
/// </summary>
public sealed partial class Game
{
    /// <summary>Energy bar heights by energy 0 to 10, in design units.</summary>
    static readonly float[] kEnergyBarHeights = [0, 5, 25, 52, 75, 98, 120, 144, 170, 190.5f, 225];

    static readonly Color kAttackReady = new(0.5f, 0.5f, 0.5f, 1), kAttackNotReady = new(0.1f, 0.1f, 0.1f, 1);
    static readonly Color kAttackLocked = new(0.2f, 0.2f, 0.2f, 1), kAttackFlashed = new(0.5f, 0.5f, 0.5f, 0.5f);
    const float kFlashRate = 4, kFlashEnd = 1.5f, kEnergyBarDim = 1.5f;

    public bool[] ElementalAttackReadyLastTurn = new bool[kElementalAttackButtons];

    /// <summary>The energy bar's height for an energy, in design units; 0 outside the table.</summary>
    public static float EnergyBarHeight(int energy) => energy >= 0 && energy < kEnergyBarHeights.Length ? kEnergyBarHeights[energy] : 0;

    /// <summary>Which of the eight dial pictures shows, or −1 when the attack has cooled down.</summary>
    public static int CooldownDial(int cooldown, int turnsSinceUse, int pictures)
    {
        if (cooldown - turnsSinceUse < 1) return -1;
        return Math.Clamp((int)MathF.Floor(turnsSinceUse / (float)cooldown * pictures), 0, pictures);
    }

    public void ShowElementalAttacks()
    {
        if (OnField(true) is not { } you || you.Set < 0 || you.Set >= BlockSets.Length) return;
        var set = BlockSets[you.Set];
        for (int k = 0; k < BattleCooldowns.Length; k++)
        {
            var attack = k < set.ElementalAttacks.Length ? set.ElementalAttacks[k] : null;
            var button = BattleElementalAttacks[k];
            UiSet.Sprite(button, attack?.Tex);
            bool ready = ElementalAttackReady(true, k);
            StartSequence(ElementalAttackColor(button, ready ? kAttackReady : kAttackNotReady, ready && !ElementalAttackReadyLastTurn[k]));
            ElementalAttackReadyLastTurn[k] = ready;

            int dial = attack == null ? -1 : CooldownDial(attack.Cooldown, you.TurnsSinceElementalAttack[k], CooldownIcons.Length);
            UiSet.Shown(BattleCooldowns[k], dial >= 0);
            if (dial >= 0 && CooldownIcons.Length > 0) UiSet.Sprite(BattleCooldowns[k], CooldownIcons[Math.Min(dial, CooldownIcons.Length - 1)]);

            bool unlocked = ElementalAttackUnlocked(true, k);
            UiSet.Shown(BattleLocks[k], !unlocked);
            if (!unlocked) StartSequence(ElementalAttackColor(button, kAttackLocked, false));
        }
        var c = set.ElementalColor0;
        UiSet.Color(BattleElementalFill, new Color(c.R / kEnergyBarDim, c.G / kEnergyBarDim, c.B / kEnergyBarDim, c.A / kEnergyBarDim));
        StopSequence(nameof(StretchBattleElementalFill));
        StartSequence(StretchBattleElementalFill(), nameof(StretchBattleElementalFill));
    }

    /// <summary>Colours a button one frame later; a button that has just become ready flashes in the set's colour first.</summary>
    public IEnumerator ElementalAttackColor(Image? Tex, Color Col, bool Flash)
    {
        yield return null;
        if (!Flash)
        {
            UiSet.Color(Tex, Col);
            yield break;
        }
        if (OnField(true) is not { } you || you.Set < 0 || you.Set >= BlockSets.Length) yield break;
        var PeakColor = BlockSets[you.Set].ElementalColor0;
        float Counter = 0;
        while (Counter < kFlashEnd)
        {
            Counter += Time.DeltaTime * kFlashRate;
            UiSet.Color(Tex, Counter < 1
                ? Color.Lerp(kAttackNotReady, PeakColor, Counter)
                : Color.Lerp(PeakColor, kAttackReady, Math.Clamp((Counter - 1) * 2, 0, 1)));
            yield return null;
        }
        UiSet.Color(Tex, kAttackFlashed);
    }

    public IEnumerator StretchBattleElementalFill()
    {
        if (OnField(true) is not { } you || you.Set < 0 || you.Set >= BlockSets.Length || !BattleElementalFill.Exists()) yield break;
        var rect = BattleElementalFill!.RectTransform;
        float InitialSize = rect.SizeDelta.Y;
        float FinalSize = EnergyBarHeight(you.ElementalEnergy) * Settings.Scale;
        var FinalColor = BlockSets[you.Set].ElementalColor0;
        if (InitialSize == FinalSize) yield break;
        float c = 0;
        while (c < 1)
        {
            float t = Math.Clamp(c, 0, 1);
            CustomExtensions.sizeDeltaY(rect, InitialSize + (FinalSize - InitialSize) * t);
            float f = Math.Clamp(1 - MathF.Abs((c - 0.5f) * 2), 0, 1);
            BattleElementalFill.Color = Color.Lerp(FinalColor, Color.White, f);
            float g = 0.5f + 0.5f * f;
            UiSet.Color(BattleYouIcon, new Color(g, g, g, g));
            yield return null;
            c += Time.DeltaTime * Settings.Scale;
        }
        CustomExtensions.sizeDeltaY(rect, FinalSize);
        BattleElementalFill.Color = FinalColor;
        UiSet.Color(BattleYouIcon, kAttackFlashed);
    }
}
