using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The training room: a strip of nine items (their variants in the piece strip), the price of the selected
/// one beside its button, and the happiness panel. Selecting an item starts its interaction; selecting the
/// same item and piece again leaves the running one alone, so a thrown pillow or ball is not replaced.
/// </summary>
public sealed partial class Game
{
    const float kCoinOffset = 1, kCostOffset = 16, kTrainSelectorInset = 12, kMiniFillWidth = 132;
    const int kPoopItem = 8;
    const float kSyringeBlink = 0.15f, kSyringeDim = 0.1f, kSyringeRest = 0.5f;
    const int kMedicinePrice = 30, kFetchPrice = 6, kScissorsPrice = 2, kSlotsPrice = 5, kRestPrice = 3;

    /// <summary>The price per use of the selected item, fixed when it was selected (0 is free).</summary>
    public int TrainPrice;

    public void ShowTrain()
    {
        BindTrainingRoom();
        ShowTicker(1);
        TrainLastPieces = new int[kTrainItemCount];
        UiSet.Shown(TrainMenu, true);
        for (int i = 0; i < TrainItems.Length && i < TrainTypes.Length; i++)
            if (TrainTypes[i].Pieces.Length > 0) UiSet.Sprite(TrainItems[i], TrainTypes[i].Pieces[0].InventoryGUI);
        if (GetSickness(HomePosition))
        {
            StopSequence(nameof(FlashSyringe));
            StartSequence(FlashSyringe(), nameof(FlashSyringe));
        }
        StartSequence(SwitchTrain(-1, 0), nameof(SwitchTrain));
        UiSet.Shown(TrainExtensions, false);
        ShowTrainPrice(false);
        UiSet.Shown(TrainExtensionReveal, false);
        UiSet.Shown(HappinessMenu, true);
        UiSet.Shown(HappinessMiniMenu, false);
        StopSequence(nameof(UpdateHappiness));
        StartSequence(UpdateHappiness(true), nameof(UpdateHappiness));
    }

    /// <summary>What one use of an item costs. Medicine is paid only by a sick monster's owner who can afford it.</summary>
    public static int TrainItemPrice(int Item, int Piece, bool Sick, int Gold) => Item switch
    {
        kMeal or kDrink => 2 * Piece + 2,
        kFetch => kFetchPrice,
        kScissors => kScissorsPrice,
        kSlots => kSlotsPrice,
        kRest => kRestPrice,
        kMedicineItem => Sick && Gold >= kMedicinePrice ? kMedicinePrice : 0,
        _ => 0,
    };

    void ShowTrainPrice(bool shown)
    {
        UiSet.Shown(TrainCoin, shown);
        UiSet.Shown(TrainCost, shown);
        UiSet.Shown(TrainCostS, shown);
    }

    /// <summary>Shows (or, at 0, hides) the price beside the selected button.</summary>
    void SetTrainPrice(int price)
    {
        TrainPrice = price;
        UiSet.Value(TrainCost, "-" + price);
        UiSet.Value(TrainCostS, "-" + price);
        ShowTrainPrice(price != 0 && !TrainStrip.Shown);
    }

    public IEnumerator SwitchTrain(int Item, int Piece)
    {
        if (Item < 0)
        {
            UiSet.Shown(TrainSelector, false);
            TrainSelectedItem = TrainSelectedPiece = -1;
            TrainPrice = 0;
            yield break;
        }
        UiSet.Shown(TrainSelector, true);
        if (!Menus.IsTutorial && GetSickness(HomePosition) && Item != kMedicineItem)
        {
            UiSet.Shown(TrainSelector, false);
            yield break;
        }
        var button = Item < TrainItems.Length ? TrainItems[Item] : null;
        float x = button.Exists() ? button!.RectTransform.AnchoredPosition.X : 0;
        PlaceAt(TrainCoin, x + kCoinOffset * Settings.Scale);
        PlaceAt(TrainCost, x + kCostOffset * Settings.Scale);
        PlaceAt(TrainCostS, x + kCostOffset * Settings.Scale);
        SetTrainPrice(TrainItemPrice(Item, Piece, GetSickness(HomePosition), GetCurrency(Curr.Gold)));
        if (Item == TrainSelectedItem && Piece == TrainSelectedPiece) yield break;

        var icon = PieceOf(Item, Piece)?.InventoryGUI;
        UiSet.Sprite(button, icon);
        UiSet.Shown(HappinessMiniMenu, true);
        UiSet.Sprite(HappinessMiniIcon, icon);
        UiSet.Width(HappinessMiniFill, GetHappinessCategory(HomePosition, Item) * kMiniFillWidth * Settings.Scale);
        TrainSelectedItem = Item;
        TrainSelectedPiece = Piece;
        if (Item < TrainLastPieces.Length) TrainLastPieces[Item] = Piece;
        PlayClick();
        PlayClick();
        yield return null;
        PlaceAt(TrainSelector, x - kTrainSelectorInset * Settings.Scale);
        StopSequence(nameof(TrainingItem));
        StartSequence(TrainingItem(Item), nameof(TrainingItem));
    }

    static void PlaceAt(Graphic? g, float x)
    {
        if (g.Exists()) CustomExtensions.anchoredPositionX(g!.RectTransform, x);
    }

    TrainPiece? PieceOf(int item, int piece) =>
        item >= 0 && item < TrainTypes.Length && piece >= 0 && piece < TrainTypes[item].Pieces.Length ? TrainTypes[item].Pieces[piece] : null;

    void PlayClick() => PlayOnce(Audio, Click ?? Menu?.TapSound, 1);

    /// <summary>The medicine button blinks for as long as the monster is sick; the cure stops it.</summary>
    public IEnumerator FlashSyringe()
    {
        var button = kMedicineItem < TrainItems.Length ? TrainItems[kMedicineItem] : null;
        while (true)
        {
            UiSet.Alpha(button, kSyringeDim);
            yield return Wait.Seconds(kSyringeBlink);
            UiSet.Alpha(button, kSyringeRest);
            yield return Wait.Seconds(kSyringeBlink);
        }
    }

    /// <summary>A reveal of the piece strip that nothing starts yet: it grows and shrinks once.</summary>
    public IEnumerator RevealTrainExtension()
    {
        UiSet.Shown(TrainExtensionReveal, true);
        for (float c = -0.5f; c < 0.5f; c += 2 * Time.DeltaTime)
        {
            if (TrainExtensionReveal.Exists()) CustomExtensions.sizeDeltaY(TrainExtensionReveal!.RectTransform, (0.5f - MathF.Abs(c)) * Settings.Scale * 40);
            yield return null;
        }
        if (TrainExtensionReveal.Exists()) CustomExtensions.sizeDeltaY(TrainExtensionReveal!.RectTransform, 0);
        UiSet.Shown(TrainExtensionReveal, false);
    }
}
