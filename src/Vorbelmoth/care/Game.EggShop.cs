/*
 * Fills the egg shop from BlockSets. BindEggShop looks the widgets up by name, and ShowEggs then
 * either opens the shop with nothing chosen or shows one set's details. Choosing a set also
 * records it for the home slot straight away; no gold is taken here, the price is only written
 * out.
 */
using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The egg shop of an empty chamber: one button per element set; choosing one shows its name, icon, base
/// stats, what it beats and what beats it, and its price. The first monster's egg of the three starter
/// sets is free.
/// </summary>
public sealed partial class Game
{
    public const int kElementSets = 6;
    const int kStarterSets = 3;
    const int kAdvantageIcons = 4;
    const float kSelectorInset = 12;

    public GameObject? EggsBox, EggsSelector;
    public Text? EggsAttack, EggsDefense, EggsCost;
    public GameObject?[] EggsNames = new GameObject?[kElementSets], EggsIcons = new GameObject?[kElementSets];
    public Image?[] EggsItems = new Image?[kElementSets];
    public Image?[] EggsAdvantagePlusses = new Image?[kAdvantageIcons], EggsAdvantageMinuses = new Image?[kAdvantageIcons];

    /// <summary>
    /// Only fields that are still null are looked up, so widgets assigned beforehand are kept and a
    /// repeated call is harmless. Without a menu nothing is bound.
    /// </summary>
    void BindEggShop()
    {
        if (Menu == null) return;
        EggsBox ??= UiObject("EggsBox");
        EggsSelector ??= UiObject("EggsSelector");
        EggsAttack ??= Menu.GetText("EggsAttack");
        EggsDefense ??= Menu.GetText("EggsDefense");
        EggsCost ??= Menu.GetText("EggsCost");
        for (int n = 0; n < kElementSets; n++)
        {
            EggsNames[n] ??= UiObject("EggsName" + n);
            EggsIcons[n] ??= UiObject("EggsIcon" + n);
            EggsItems[n] ??= Menu.GetTexture("Eggs" + n);
        }
        for (int i = 0; i < kAdvantageIcons; i++)
        {
            EggsAdvantagePlusses[i] ??= Menu.GetTexture("EggsPlus" + i);
            EggsAdvantageMinuses[i] ??= Menu.GetTexture("EggsMinus" + i);
        }
    }

    /// <summary>The egg's price as the shop writes it: "-" and the gold, or "0" for a free first egg.</summary>
    public string EggPriceText(int set)
    {
        // With no slot in use, set 2 costs "0" but set 3 shows its price; once any slot is used,
        // set 2 shows its price too. A set missing from BlockSets reads "-0".
        if (set < kStarterSets && SaveSlotsBeingUsed() == 0) return "0";
        int cost = set >= 0 && set < BlockSets.Length ? BlockSets[set].Cost : 0;
        return "-" + cost.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A negative Set opens the shop with the detail box and selector hidden, and leaves the stored
    /// choice alone.
    /// </summary>
    public void ShowEggs(int Set)
    {
        if (Set < 0)
        {
            Menu?.Sho("Eggs");
            UiSet.Shown(EggsBox, false);
            UiSet.Shown(EggsSelector, false);
            return;
        }
        // Tested before anything is stored, so an unknown set changes neither the saved choice nor
        // the panel.
        if (Set >= kElementSets || Set >= BlockSets.Length) return;
        Saver.Set("SlotSet" + HomePosition, Set);
        UiSet.Shown(EggsBox, true);
        UiSet.Shown(EggsSelector, true);
        for (int n = 0; n < kElementSets; n++)
        {
            UiSet.Shown(EggsNames[n], n == Set);
            UiSet.Shown(EggsIcons[n], n == Set);
        }
        // The selector sits left of the chosen button by the scaled inset: a button at x 100 with
        // scale 2 puts it at 100 - 24 = 76.
        if (EggsSelector.Exists() && EggsItems[Set].Exists() && EggsSelector!.Transform is RectTransform selector)
            CustomExtensions.anchoredPositionX(selector, EggsItems[Set]!.RectTransform.AnchoredPosition.X - kSelectorInset * Settings.Scale);
        var set = BlockSets[Set];
        // The cast drops the fraction, so 12.9 is shown as 12.
        UiSet.Value(EggsAttack, ((int)set.BaseAttack).ToString(CultureInfo.InvariantCulture));
        UiSet.Value(EggsDefense, ((int)set.BaseDefense).ToString(CultureInfo.InvariantCulture));
        UiSet.Value(EggsCost, EggPriceText(Set));
        ShowAdvantageIcons(EggsAdvantagePlusses, set.Advantages);
        ShowAdvantageIcons(EggsAdvantageMinuses, set.Disadvantages);
    }

    void ShowAdvantageIcons(Image?[] icons, int[] sets)
    {
        // Icon i stands for sets[i]. Two entries light the first two icons and hide the rest;
        // entries beyond the icon count are not shown.
        for (int i = 0; i < icons.Length; i++)
        {
            bool shown = i < sets.Length;
            UiSet.Shown(icons[i], shown);
            if (shown && sets[i] >= 0 && sets[i] < SetsIcons.Length) UiSet.Sprite(icons[i], SetsIcons[sets[i]]);
        }
    }
}
