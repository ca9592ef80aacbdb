using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The help cards of the elemental attacks: for each attack its damage and number of hits and what it does
/// besides, or, while it is locked, the level at which it opens.
/// </summary>
public sealed partial class Game
{
    static readonly Color kBuffGood = new(0.1f, 0.95f, 0.1f, 1), kBuffBad = new(0.95f, 0.1f, 0.1f, 1);
    const float kBoxWithBuffX = 28, kBoxPlainX = -4;


    static string Number(float v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>"x " and the hits: one number, a range when the most differs and is at least two, "0" for no damage.</summary>
    public static string HitsText(ElementalAttack a)
    {
        if (a.Damage == 0) return "x 0";
        int min = Math.Clamp(a.HitsMin, 1, 999);
        return a.HitsMax >= 2 && a.HitsMax != a.HitsMin ? "x " + min + "-" + a.HitsMax : "x " + min;
    }

    /// <summary>The first effect above zero decides: its text, colour and icon; none when the attack only hurts.</summary>
    public static (string Text, Color Color, string Icon)? BuffText(ElementalAttack a)
    {
        (float v, string sign, Color c, string icon)[] order =
        [
            (a.Heal, "+", kBuffGood, "BattleHelpHeart"), (a.BuffAtk, "+", kBuffGood, "BattleHelpAttack"),
            (a.BuffDef, "+", kBuffGood, "BattleHelpDefense"), (a.BuffAtkOpp, "-", kBuffBad, "BattleHelpAttack"),
            (a.BuffDefOpp, "-", kBuffBad, "BattleHelpDefense"),
        ];
        foreach (var (v, sign, c, icon) in order)
            if (v > 0) return (sign + Number(MathF.Round(v * 100, 4)) + "%", c, icon);
        return null;
    }

    public void ShowBattleHelp()
    {
        UiSet.Shown(BattleHelp, true);
        UiSet.Shown(BattleHelpIcon, false);
        if (OnField(true) is not { } you || you.Set < 0 || you.Set >= BlockSets.Length) return;
        var set = BlockSets[you.Set];
        for (int k = 0; k < kElementalAttackButtons && k < set.ElementalAttacks.Length; k++)
        {
            var a = set.ElementalAttacks[k];
            bool unlocked = ElementalAttackUnlocked(true, k);
            var buff = unlocked ? BuffText(a) : null;
            UiSet.Color(BattleHelpBoxes[k], unlocked ? SetToImageColor(you.Set) : kAttackLocked);
            UiSet.Shown(BattleHelpDamages[k], unlocked);
            UiSet.Shown(BattleHelpDamageMultipliers[k], unlocked);
            UiSet.Shown(BattleHelpBuffs[k], buff != null);
            UiSet.Shown(BattleHelpBuffIcons[k], buff != null);
            UiSet.Shown(BattleHelpLevels[k], !unlocked);
            UiSet.Shown(BattleHelpLevelNames[k], !unlocked);
            if (unlocked)
            {
                UiSet.Value(BattleHelpDamages[k], Number(MathF.Round(a.Damage, MidpointRounding.ToEven)));
                UiSet.Value(BattleHelpDamageMultipliers[k], HitsText(a));
            }
            else UiSet.Value(BattleHelpLevels[k], a.RequiredLevel.ToString(CultureInfo.InvariantCulture));
            if (buff is { } b)
            {
                UiSet.Value(BattleHelpBuffs[k], b.Text);
                UiSet.Color(BattleHelpBuffs[k], b.Color);
                UiSet.Sprite(BattleHelpBuffIcons[k], Resources.Load<Sprite>(b.Icon + Settings.Suffix));
            }
            if (BattleHelpBoxes[k].Exists())
                CustomExtensions.anchoredPositionX(BattleHelpBoxes[k]!.RectTransform,
                    MathF.Truncate((buff != null ? kBoxWithBuffX : kBoxPlainX) * Settings.Scale - Screen.Width / 2f));
        }
    }

    void HideBattleHelp()
    {
        UiSet.Shown(BattleHelp, false);
        UiSet.Shown(BattleHelpIcon, true);
    }
}
