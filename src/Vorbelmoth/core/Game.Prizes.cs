using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The store's free prize as the home base shows it: the prize item lit and "CLAIM" once it is due, a
/// countdown otherwise; and the press that claims it, which only the main menu's visit to the store allows.
/// </summary>
public sealed partial class Game
{
    const float kPrizeReadyAlpha = 0.5f, kPrizeWaitingAlpha = 0.2f, kPrizeTextWaitingAlpha = 0.5f;

    public bool PrizeReady() => Menus.TimeSinceLastPrize > (Menu?.TimeBetweenPrizes ?? 3600);

    partial void StartPrizeCounterHook()
    {
        StopSequence(nameof(PrizeCounter));
        StartSequence(nameof(PrizeCounter));
    }

    public IEnumerator PrizeCounter()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            Menus.TimeSinceLastPrize = Menus.SecondsSinceLastPrize();
            if (PrizeReady())
            {
                StorePrize?.SetAlpha(kPrizeReadyAlpha);
                StoreBonusesPrizeText?.SetAlpha(1);
                UiSet.Value(StoreBonusesPrizeText, Loc.L("CLAIM"));
            }
            else
            {
                int s = (int)((Menu?.TimeBetweenPrizes ?? 3600) - Menus.TimeSinceLastPrize);
                StorePrize?.SetAlpha(kPrizeWaitingAlpha);
                StoreBonusesPrizeText?.SetAlpha(kPrizeTextWaitingAlpha);
                UiSet.Value(StoreBonusesPrizeText, Menus.Countdown(s, withHours: true));
            }
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>The store's prize: claimed from the main menu's store at home; anywhere else it only explains.</summary>
    void StorePrizePressed()
    {
        if (IsMainMenu && Menus.GameMode == Menus.ModeHome)
        {
            Menus.TimeSinceLastPrize = Menus.SecondsSinceLastPrize();
            if (PrizeReady()) Menu?.StartSequence(Menu.ClaimPrizeHit(1));
            return;
        }
        Menu?.Popup1(Loc.L("CLAIM"), Loc.L("PrizeClaimLockout"), "PrizeLockout", Loc.L("OK"));
    }
}
