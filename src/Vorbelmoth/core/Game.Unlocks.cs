/*
 * Runs a purchase in two steps that share CurrentUnlockable, CurrentUnlockableCurrency and the
 * cost label. VerifyUnlock must come first: it opens the panel, works out the price and writes it
 * to the label. UnlockWasPressed then closes the panel, and on a yes PayForUnlock reads the price
 * back from the label and CompleteUnlock opens and saves the purchase.
 */
using Engine;

namespace Vorbelmoth;

/// <summary>Paying to open a monster door (diamonds) or a bigger build grid (gold), through one yes/no panel.</summary>
public sealed partial class Game
{
    public const string UnlockDoor = "UnlockDoor";
    public const string UnlockGrid = "UnlockGrid";
    const int kGoldRow = 6;
    const int kDiamondRow = 22;

    public int CurrentUnlockableCurrency;
    /// <summary>
    /// What showed before the panel opened: 1 for Ticker, 2 for TickerCurrency, 0 for neither.
    /// </summary>
    public int UnlockTickerPreviousState;
    public GameObject?[] Doors = [];
    public GameObject? Unlock;
    public Image? UnlockGold, UnlockDiamond, UnlockGrid1, UnlockGrid2, UnlockGrid3;
    public Text? UnlockCost;

    public void VerifyUnlock(int Currency, int Amount, string Unlockable)
    {
        // Must be read before ShowTicker below changes what is showing.
        UnlockTickerPreviousState = Ticker is { ActiveSelf: true } ? 1 : TickerCurrency is { ActiveSelf: true } ? 2 : 0;
        ShowTicker(1);
        Unlock?.SetActive(true);
        bool gold = Currency == 0;
        UnlockGold?.GameObject.SetActive(gold);
        UnlockDiamond?.GameObject.SetActive(!gold);
        // Checking the higher row, 22, covers row 6 as well.
        if (UnlockCost != null && Menu != null && Menu.Colors.Length > kDiamondRow)
            UnlockCost.Color = Menu.Colors[gold ? kGoldRow : kDiamondRow].Col;
        CurrentUnlockable = Unlockable;
        CurrentUnlockableCurrency = Currency;
        // Amount stands only for other unlockables or a grid index outside 0 to 2. Doors cost 2
        // with none paid for, then 8 when the count is 3; grids cost a multiple of
        // AverageGoldPerGame, so an average of 100 gives 800, 4000 or 10000.
        int p = Amount;
        foreach (var picture in new[] { UnlockGrid1, UnlockGrid2, UnlockGrid3 }) picture?.GameObject.SetActive(false);
        if (Unlockable == UnlockDoor) p = NumberOfUnlockedDoors() * 2 + 2;
        else if (Unlockable == UnlockGrid)
        {
            (p, var shown) = SelectedGrid switch
            {
                0 => (AverageGoldPerGame * 8, UnlockGrid1),
                1 => (AverageGoldPerGame * 40, UnlockGrid2),
                2 => (AverageGoldPerGame * 100, UnlockGrid3),
                _ => (Amount, (Image?)null),
            };
            shown?.GameObject.SetActive(true);
        }
        if (UnlockCost != null) UnlockCost.Value = "-" + p;
    }

    /// <summary>The paid doors open so far: those after the free ones, up to the last that is open.</summary>
    public int NumberOfUnlockedDoors()
    {
        // The count follows the highest open door, not the number of open ones: with 2 free doors
        // and only door 4 open it is 4 - 2 + 1 = 3.
        int count = 0;
        for (int i = NumberOfFreeDoors; i < Doors.Length; i++)
            if (Saver.GetBoolean(UnlockDoor + i)) count = i - NumberOfFreeDoors + 1;
        return count;
    }

    public void UnlockWasPressed(string name)
    {
        if (name is "UnlockYes" or "UnlockNo")
        {
            if (name == "UnlockYes") PayForUnlock();
            if (UnlockTickerPreviousState == 1) ShowTicker(0);
            else if (UnlockTickerPreviousState == 0) TickerCurrency?.SetActive(false);
        }
        // The panel closes on any press, even when the payment was refused.
        Unlock?.SetActive(false);
    }

    void PayForUnlock()
    {
        // The label holds the price with a minus sign, so "-8" is read as -8 and becomes 8.
        // Changing the label's format would change what is charged.
        int p = -ReadNumber(UnlockCost);
        if (CurrentUnlockableCurrency != 0)
        {
            if (!EnoughGems(p)) return;
            AddCurrency(Curr.Diamonds, -p);
            CompleteUnlock();
        }
        else if (EnoughGold(p)) CompleteUnlock();
    }

    /// <summary>
    /// A missing label or text that is no whole number reads as 0.
    /// </summary>
    static int ReadNumber(Text? text) =>
        int.TryParse(text?.Value, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int v) ? v : 0;

    public void CompleteUnlock()
    {
        if (CurrentUnlockable == UnlockDoor)
        {
            // The saved key carries the door's index, as in UnlockDoor3, which is the form
            // NumberOfUnlockedDoors looks up.
            CurrentUnlockable = UnlockDoor + HomePosition;
            Saver.Set(CurrentUnlockable, true);
            ShowHome();
        }
        else if (CurrentUnlockable == UnlockGrid)
        {
            // Moves on first, so the key saved below names the new grid: from grid 0 it is
            // UnlockGrid1.
            SelectedGrid++;
            SetupGrid();
            if (Creations[0].Exists() && SelectedGrid < Grids.Length && Grids[SelectedGrid].Exists())
            {
                var creation = Creations[0]!.Transform;
                // The creation is reparented without keeping its world placement, then reset to
                // sit at the new grid's origin at the grid's scale.
                creation.SetParent(Grids[SelectedGrid]!.Transform, keepWorld: false);
                creation.LocalScale = System.Numerics.Vector3.One;
                creation.LocalPosition = System.Numerics.Vector3.Zero;
            }
            CurrentUnlockable = UnlockGrid + SelectedGrid;
            Saver.Set(CurrentUnlockable, true);
        }
        Saver.Set(CurrentUnlockable, true);
        Saver.Save();
    }

    public void UnlockCompleted(string Instance) { }

    public void LoginSubmitted()
    {
        if (TickerName != null) TickerName.Value = Menus.PlayerName;
    }

    /// <summary>A one-line summary for analytics, kept in the menus' <see cref="Menus.FlurryStats"/>.</summary>
    public void FlurryStatsGenerate() =>
        Menus.FlurryStats = "Currency," + GetCurrency(Curr.Gold) + ",Wins," + Saver.GetInt("totalWins") + ",Losses," +
                      Saver.GetInt("totalLosses") + ",Practices," + Saver.GetInt("totalPractices");
}
