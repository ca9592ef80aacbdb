/*
 * Runs the boost suitcase from opening to throw, with an item's number indexing the parallel
 * arrays of names, costs, buttons and models. ShowBoosts swaps the battle menu for the suitcase,
 * and BoostsItem then runs as a sequence over many frames for the chosen item: it lowers the
 * previous model, raises the new one and sways it until ThrowTapped agrees. The model is then
 * handed to BoostsThrow, which marks the item in UsedBoosts. BoostsItemHeld is the model in hand;
 * it is cleared at the throw so that HideBoosts and PutAwayBoostsItem leave a flying model alone.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The suitcase of boosts in dungeon fights: seven items, each thrown once per dungeon, most for gold and some
/// only from a rank on. Choosing one holds it before the camera, swaying; the next tap that is not on a button
/// pays for it and throws it. The suitcase itself can be thrown too, which closes it for the rest of the dungeon.
/// </summary>
public sealed partial class Game
{
    public const int kBoostItems = 7;
    /// <summary>
    /// These numbers index the boost arrays, so their order must match. The suitcase is 0, which
    /// lets the lock loop start at 1.
    /// </summary>
    public const int kSuitcase = 0, kCookie = 1, kPaperAirplane = 2, kHammer = 3, kHeartBoost = 4, kGoldenHeart = 5, kEnergyBoost = 6;

    /// <summary>The items' titles: localisation keys of their names.</summary>
    public static readonly string[] BoostNames = ["Suitcase", "Cookie", "Paper Airplane", "Hammer", "Heart", "Golden Heart", "Energy"];
    public static readonly int[] BoostCosts = [0, 100, 25, 70, 30, 90, 25];

    /// <summary>What each item does, told once on its first choice.</summary>
    public static readonly string[] BoostExplanations =
    [
        "You can use your suitcase itself as a weapon! But be careful... once you throw it, you lose access to all of the boosts inside.",
        "Yum! Instantly boost your monster's happiness up to +75%.",
        "Deals a medium amount of strike damage to the enemy",
        "Deals a large amount of strike damage to the enemy",
        "Heals your monster by up to +20%",
        "Heals your monster by up to +40%",
        "Increases your monster's elemental energy by +2",
    ];

    const string kBoostsIntroduction = "Boosts increase your performance. Use them wisely! You can only throw one of each type per dungeon";
    const string kShowedBoostsKey = "ShowedBoostsBefore";

    static readonly Vector3 kHeldPosition = new(0.6f, -0.4f, 0.84f), kHeldStart = new(0.6f, -0.7f, 0.84f), kHeldTurn = new(9, 80, -3);
    /// <summary>
    /// Both eases aim past their stop (−1.6 for −1.2, 0 for −0.4). An ease toward the stop itself
    /// would only creep closer, and the loops waiting for it could run on.
    /// </summary>
    const float kHeldLowered = -1.2f, kHeldLowerAim = -1.6f, kHeldRaised = -0.4f, kHeldEase = 5, kSwayRate = 0.92f, kSwayAmount = 0.003f;
    const float kCoinBeside = 9, kCostBeside = 14, kSelectorBeside = -12;

    /// <summary>
    /// −1 while no item has been chosen since the suitcase was opened.
    /// </summary>
    public int BoostsLastItem = -1;
    public GameObject? BoostsItemHeld;
    public AudioClip? CashRegister;

    /// <summary>True while the suitcase is open: taps on the opponent do not strike then.</summary>
    public bool BoostsMenuOpen => UiSet.IsShown(BoostsMenu ?? UiObject("BoostsMenu"));

    /// <summary>An item is locked until the player's rank reaches its requirement; the suitcase never is.</summary>
    public bool BoostLocked(int Item, int Rank) => Item != kSuitcase && Item < BoostsRankRequirements.Length && BoostsRankRequirements[Item] > Rank;

    int PlayerRank() => Menu?.Level() ?? 1;

    /// <summary>
    /// The one-time texts do not go through Loc, so other languages skip them.
    /// </summary>
    static bool SpeaksEnglish => Settings.Language == "English";

    void ShowPrice(bool shown)
    {
        UiSet.Shown(BoostsSelector, shown);
        UiSet.Shown(BoostsCoin, shown);
        UiSet.Shown(BoostsCost, shown);
        UiSet.Shown(BoostsCostS, shown);
    }

    void ShowUnthrownBoosts()
    {
        for (int i = 0; i < kBoostItems; i++) UiSet.Shown(Boosts[i], !BoostUsed(i));
    }

    /// <summary>
    /// An item outside the array counts as not thrown, so an empty UsedBoosts leaves the whole
    /// suitcase available.
    /// </summary>
    bool BoostUsed(int Item) => Item >= 0 && Item < UsedBoosts.Length && UsedBoosts[Item];

    public void ShowBoosts()
    {
        BoostsLastItem = -1;
        UiSet.Shown(BoostsHelpIcon, false);
        UiSet.Shown(BoostsMenu, true);
        UiSet.Shown(BattleYouMenu, false);
        UiSet.Shown(BattleBoosts, false);
        ShowPrice(false);
        ShowTicker(1);
        int rank = PlayerRank();
        for (int i = 1; i < kBoostItems; i++)
        {
            UiSet.Shown(BoostsLocks[i], BoostLocked(i, rank));
            UiSet.Value(BoostsLockTexts[i], BoostsRankRequirements[i].ToString(CultureInfo.InvariantCulture));
        }
        // The energy boost wears the icon of the fielded monster's set, so it is refreshed at each
        // opening.
        if (OnField(true) is { } you && you.Set >= 0 && you.Set < SetsIcons.Length) UiSet.Sprite(Boosts[kEnergyBoost], SetsIcons[you.Set]);
        ShowUnthrownBoosts();
        if (SpeaksEnglish && !Saver.GetBoolean(kShowedBoostsKey))
        {
            Saver.Set(kShowedBoostsKey, true);
            Saver.Save();
            Menu?.Popup1(Loc.L("Boosts"), kBoostsIntroduction, "Boosts", Loc.L("OK"));
        }
    }

    public void HideBoosts()
    {
        // Runs as its own sequence: the menu closes while the model is still sinking.
        StartSequence(PutAwayBoostsItem());
        UiSet.Shown(BoostsMenu, false);
        UiSet.Shown(BattleYouMenu, true);
        HideTicker();
        // Once the suitcase is thrown the button that opens it stays hidden, which closes the
        // other boosts too.
        UiSet.Shown(BattleBoosts, !BoostUsed(kSuitcase) && !Menus.IsTutorial);
        CameraTargetDestination = BattleCameraDestination;
        Cam();
    }

    public void BoostsHelp(int Item)
    {
        if (Item < 0 || Item >= kBoostItems) return;
        Menu?.Popup1(Loc.L(BoostNames[Item]), BoostExplanations[Item], "BoostsHelp", Loc.L("OK"));
    }

    /// <summary>The boost thrown at the opponent: the suitcase, the airplane and the hammer.</summary>
    public static bool BoostHitsOpponent(int Item) => Item is kSuitcase or kPaperAirplane or kHammer;

    public IEnumerator BoostsItem(int Item)
    {
        if (Item < 0 || Item >= kBoostItems) yield break;
        // Development builds pass the rank lock.
        if (BoostLocked(Item, PlayerRank()) && !Device.IsDevelopmentBuild)
        {
            RankPopup();
            yield break;
        }
        if (SpeaksEnglish && !Saver.GetBoolean(kShowedBoostsKey + Item))
        {
            Saver.Set(kShowedBoostsKey + Item, true);
            Saver.Save();
            BoostsHelp(Item);
        }
        // Brings back the button of an item chosen earlier but not thrown, before the new choice's
        // button is hidden.
        ShowUnthrownBoosts();
        UiSet.Shown(Boosts[Item], false);
        BoostsLastItem = Item;
        UiSet.Shown(BoostsHelpIcon, true);
        PlacePrice(Item);

        int Cost = BoostCosts[Item];
        if (Creations[BoostHitsOpponent(Item) ? 1 : 0] is { } look && look.Exists()) CameraLookAt(look);
        SetTexts(Item == kSuitcase ? Loc.L("FREE") : "-" + Cost.ToString(CultureInfo.InvariantCulture), BoostsCost, BoostsCostS);

        // The old model must be gone before CreateBoostsItem overwrites the field, or nothing
        // would be left to destroy it by.
        if (BoostsItemHeld.Exists())
        {
            yield return LowerHeld();
            GameObject.Destroy(BoostsItemHeld);
        }
        CreateBoostsItem(Item);
        var held = BoostsItemHeld;
        if (!held.Exists()) yield break;
        var t = held!.Transform;
        while (t.Exists() && t.LocalPosition.Y < kHeldRaised)
        {
            float y = t.LocalPosition.Y;
            // Covers a share of the remaining way each frame: at 0.02 s the share is 0.1, so −0.7
            // becomes −0.63. Clamping the share to 1 keeps a long frame from overshooting.
            y += (0 - y) * Math.Clamp(Time.DeltaTime * kHeldEase, 0, 1);
            CustomExtensions.localPositionY(t, Math.Clamp(y, -99, kHeldRaised));
            yield return null;
        }
        var Sway = Vector2.Zero;
        while (t.Exists())
        {
            Sway.X += Time.DeltaTime * kSwayRate;
            float s = MathF.Sin(Sway.X) * kSwayAmount;
            // Set from the fixed resting point, not added to the last position, so the sway cannot
            // drift.
            t.LocalPosition = kHeldPosition + new Vector3(s, s, 0);
            if (ThrowTapped(Cost))
            {
                StartSequence(BoostsThrow(t, Item));
                // The throw owns the model from here. A suitcase throw calls HideBoosts a frame
                // later, which would otherwise lower and destroy the model in flight.
                BoostsItemHeld = null;
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>The first fresh touch of the frame that no button took: it throws when the item is paid for.</summary>
    bool ThrowTapped(int Cost)
    {
        // Checked before the gold, so a tap outside the player's turn never reaches EnoughGold.
        if (!BoostMayBeThrown()) return false;
        foreach (var touch in Menus.Touches)
        {
            if (!Menus.Began(touch)) continue;
            // Only the first fresh touch decides; a second finger in the same frame cannot ask for
            // the gold again.
            return EnoughGold(Cost);
        }
        return false;
    }

    /// <summary>
    /// Lines the price up with the item's button, the offsets scaled like the interface: at scale 2
    /// the coin sits 18 to the right.
    /// </summary>
    void PlacePrice(int Item)
    {
        if (Boosts[Item].Exists())
        {
            float x = Boosts[Item]!.RectTransform.AnchoredPosition.X;
            void At(Graphic? g, float dx) { if (g.Exists()) CustomExtensions.anchoredPositionX(g!.RectTransform, x + dx * Settings.Scale); }
            At(BoostsCoin?.GetComponent<Image>(), kCoinBeside);
            At(BoostsCost, kCostBeside);
            At(BoostsCostS, kCostBeside);
            At(BoostsSelector?.GetComponent<Image>(), kSelectorBeside);
        }
        ShowPrice(true);
    }

    /// <summary>
    /// Leaves BoostsItemHeld null when there is no model, as for an energy boost without a fielded
    /// monster; BoostsItem then ends and nothing can be thrown.
    /// </summary>
    public void CreateBoostsItem(int Item)
    {
        var model = Item == kEnergyBoost
            ? OnField(true) is { } you && you.Set >= 0 && you.Set < BoostsEnergyItems.Length ? BoostsEnergyItems[you.Set] : null
            : Item >= 0 && Item < BoostsItems.Length ? BoostsItems[Item] : null;
        if (!model.Exists())
        {
            BoostsItemHeld = null;
            return;
        }
        var held = GameObject.Clone(model!, Transform);
        held.SetActive(true);
        held.Transform.LocalPosition = kHeldStart;
        held.Transform.LocalEulerAngles = kHeldTurn;
        BoostsItemHeld = held;
    }

    /// <summary>Lowers the held model out of view.</summary>
    IEnumerator LowerHeld()
    {
        var t = BoostsItemHeld?.Transform;
        while (t.Exists() && t!.LocalPosition.Y > kHeldLowered)
        {
            float y = t.LocalPosition.Y;
            y += (kHeldLowerAim - y) * Math.Clamp(Time.DeltaTime * kHeldEase, 0, 1);
            CustomExtensions.localPositionY(t, Math.Clamp(y, kHeldLowered, 9999));
            yield return null;
        }
    }

    public IEnumerator PutAwayBoostsItem()
    {
        // Stops the raising and swaying first; they would fight the lowering over the position and
        // could still accept a throw.
        StopSequence(nameof(BoostsItem));
        if (!BoostsItemHeld.Exists()) yield break;
        var held = BoostsItemHeld;
        yield return LowerHeld();
        // Lowering takes several frames, in which another item may have been taken up. The field
        // is cleared only if it still names this model, and the local copy makes sure this one is
        // destroyed.
        if (BoostsItemHeld == held) BoostsItemHeld = null;
        GameObject.Destroy(held);
    }
}
