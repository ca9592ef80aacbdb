/*
 * Keeps the player's gold, diamonds and stamina in Saver, reading the stored number afresh for
 * each test or change and redrawing the widgets after a write. A purchase passes a gate first:
 * EnoughGold also takes the gold, while EnoughGems and EnoughStamina only test, leaving the caller
 * to pass a negative amount to AddCurrency or AddStamina. StaminaCounter has to be running for the
 * timed refill: once a second it compares the stored time of use with Clock.Now and calls
 * FillStamina when the wait is over. The match score and the rising coin at the end are held in
 * memory and on screen only.
 */
using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Gold, diamonds and the stamina bar: the stored amounts, the spending gates with their popups, the refill
/// twelve minutes after the first spend from a full bar, and the two tickers that show them.
/// </summary>
public sealed partial class Game
{
    /// <summary>
    /// These strings are the names the amounts are stored under; changing one would leave a
    /// player's existing amount unread.
    /// </summary>
    public const string GoldKey = "Currency";
    public const string GemsKey = "Gems";
    public const string StaminaKey = "Stamina";
    public const string LastStaminaUsageKey = "LastStaminaUsage";
    public const int kStaminaMax = 999;
    const int kRefillSeconds = 720;
    const double kLongAgoSeconds = 999_999_999;
    const float kTickerBarWidth = 54;
    const int kNormalColorRow = 31;
    static readonly Color kUnaffordable = new(0.85f, 0.2f, 0.2f, 1);
    static readonly Color kFlashRed = new(1, 0, 0, 1);

    public GameObject? Ticker, TickerCurrency;
    public Text? TickerText, TickerTextGems, TickerCurrencyCoins, TickerCurrencyGems;
    public Text? TickerStaminaValue, TickerStaminaTimer, TickerStaminaTimerShadow;
    public Image? TickerStaminaFill;
    public Image? StoreBonusesStamina, StorePrize;
    public Text? StoreBonusesStaminaText, StoreBonusesPrizeText;
    /// <summary>
    /// The index is the dungeon number within the current chapter, as FillStamina uses it to work
    /// out each cost.
    /// </summary>
    public Text[] DungeonStaminas = [];
    public int ScoreYou, ScoreOpp;
    public Text? ScoreFontYou, ScoreFontOpp;
    public Image? CoinHUD;

    /// <summary>
    /// Row 31 of the menu's colour table, or white when there is no menu or the table has fewer
    /// than 32 rows.
    /// </summary>
    Color NormalTextColor => Menu != null && Menu.Colors.Length > kNormalColorRow ? Menu.Colors[kNormalColorRow].Col : Color.White;

    /// <summary>
    /// Spending is a negative Amount. Nothing here stops the total from going below zero, so
    /// callers test the balance first. Types other than gold and diamonds are ignored.
    /// </summary>
    public void AddCurrency(Curr Type, int Amount)
    {
        if (Type is not (Curr.Gold or Curr.Diamonds)) return;
        string key = Type == Curr.Gold ? GoldKey : GemsKey;
        int total = Saver.GetInt(key) + Amount;
        Saver.Set(key, total);
        string text = total.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Type == Curr.Gold) SetTexts(text, TickerText, TickerCurrencyCoins);
        else SetTexts(text, TickerTextGems, TickerCurrencyGems);
        Saver.Save();
    }

    static void SetTexts(string text, params Text?[] texts)
    {
        foreach (var t in texts) if (t.Exists()) t!.Value = text;
    }

    public int GetCurrency(Curr Type) => Type switch
    {
        Curr.Gold => Saver.GetInt(GoldKey),
        Curr.Diamonds => Saver.GetInt(GemsKey),
        _ => 0,
    };

    /// <summary>The gold gate: it spends when there is enough, else it offers the store.</summary>
    public bool EnoughGold(int Requirement)
    {
        if (GetCurrency(Curr.Gold) < Requirement)
        {
            Menu?.Popup2(Loc.L("NotEnoughGold"), Loc.L("GetMoreNow"), Menus.UnlockNotEnough);
            return false;
        }
        // The gold is taken here, so a caller that gets true must not subtract it again.
        AddCurrency(Curr.Gold, -Requirement);
        return true;
    }

    /// <summary>The diamond gate only tests; the caller takes the diamonds.</summary>
    public bool EnoughGems(int Requirement)
    {
        if (GetCurrency(Curr.Diamonds) >= Requirement) return true;
        Menu?.Popup2(Loc.L("NotEnoughDiamonds"), Loc.L("GetMoreNow"), Menus.UnlockNotEnough);
        return false;
    }

    /// <summary>
    /// Only tests; the caller spends through AddStamina.
    /// </summary>
    public bool EnoughStamina(int Requirement)
    {
        if (Saver.GetInt(StaminaKey) >= Requirement) return true;
        // A requirement above the maximum can't be met even by a refill, so the value flashes
        // instead of the popup offering one.
        if (StaminaMax() < Requirement)
        {
            // Stopping a flash already under way makes a second press restart it rather than run
            // two that fight over the colour.
            StopSequence(nameof(FlashStamina));
            StartSequence(nameof(FlashStamina));
        }
        else Menu?.Popup2(Loc.L("NotEnoughStamina"), Loc.L("GetMoreNow"), "NotEnoughStamina");
        return false;
    }

    /// <summary>
    /// An Amount of 0 stores nothing and just redraws the bar.
    /// </summary>
    public void AddStamina(int Amount)
    {
        int s = Saver.GetInt(StaminaKey);
        if (Amount != 0)
        {
            // The time is stamped only when the bar was full, so later spends don't push the
            // refill back: 999 to 994 starts the 720 seconds, and 994 to 990 leaves them running.
            if (s == StaminaMax()) Saver.Set(LastStaminaUsageKey, Clock.Now);
            // Clamping means that spending more than is left stops at 0 and a gain stops at the
            // maximum.
            Saver.Set(StaminaKey, Math.Clamp(s + Amount, 0, StaminaMax()));
            Saver.Save();
        }
        UpdateStaminaDisplay(Saver.GetInt(StaminaKey));
    }

    public void FillStamina()
    {
        int m = StaminaMax();
        Saver.Set(StaminaKey, m);
        // A time of use some 31 years back makes RefillRemaining return 0, so the countdown
        // doesn't go on after an early refill.
        Saver.Set(LastStaminaUsageKey, Clock.Now.AddSeconds(-kLongAgoSeconds));
        Saver.Save();
        UpdateStaminaDisplay(m);
        SetTimerShown(false);
        for (int i = 0; i < DungeonStaminas.Length; i++)
        {
            if (!DungeonStaminas[i].Exists()) continue;
            // The same sum as StaminaForDungeon(CurrentChapter, i); the two must change together,
            // or the colours would disagree with that method's cost.
            int cost = (int)MathF.Ceiling(0.07f * i + 0.58f * CurrentChapter) + 2;
            DungeonStaminas[i].Color = cost > m ? kUnaffordable : NormalTextColor;
        }
    }

    public bool FullStamina() => Saver.GetInt(StaminaKey) == StaminaMax();

    public int StaminaMax() => kStaminaMax;

    /// <summary>
    /// The cost rises slowly with both numbers and is rounded up before the fixed 2 is added:
    /// chapter 10, dungeon 5 gives 5.8 + 0.35 = 6.15, then 7, then 9.
    /// </summary>
    public static int StaminaForDungeon(int Chapter, int Dungeon) => (int)MathF.Ceiling(0.58f * Chapter + 0.07f * Dungeon) + 2;

    public void UpdateStaminaDisplay(int CurrentStamina)
    {
        if (TickerStaminaValue.Exists()) TickerStaminaValue!.Value = CurrentStamina + "/" + StaminaMax();
        // The cast to float keeps the division from being a whole-number one, which would leave
        // the bar empty until it was full.
        if (TickerStaminaFill.Exists())
            CustomExtensions.sizeDeltaX(TickerStaminaFill!.RectTransform, CurrentStamina / (float)StaminaMax() * Settings.Scale * kTickerBarWidth);
    }

    public void ShowTicker(int WhichTicker)
    {
        Ticker?.SetActive(WhichTicker == 0);
        TickerCurrency?.SetActive(WhichTicker != 0);
    }

    /// <summary>Seconds until the bar refills: twelve minutes after the first spend from a full bar.</summary>
    public static int RefillRemaining(DateTime lastUsage, DateTime now) =>
        (int)Math.Round(Math.Clamp(kRefillSeconds - (now - lastUsage).TotalSeconds, 0, 999999), MidpointRounding.ToEven);

    /// <summary>
    /// Minutes are not padded but seconds are: 725 gives "12:05" and 59 gives "0:59".
    /// </summary>
    public static string TimerText(int remaining) => remaining / 60 + ":" + (remaining % 60).ToString("00");

    /// <summary>
    /// Endless, so it runs until its sequence is stopped. Because it works from a stored time and
    /// not a running count, time passed while it wasn't running counts too.
    /// </summary>
    public IEnumerator StaminaCounter()
    {
        while (true)
        {
            int remaining = RefillRemaining(Saver.GetDate(LastStaminaUsageKey), Clock.Now);
            if (remaining > 0)
            {
                SetTimerShown(true);
                SetTexts(TimerText(remaining), TickerStaminaTimer, TickerStaminaTimerShadow);
            }
            else
            {
                // The test keeps a full bar from being filled and saved again every second.
                if (Saver.GetInt(StaminaKey) < StaminaMax()) FillStamina();
                SetTimerShown(false);
            }
            yield return Wait.Seconds(1);
        }
    }

    void SetTimerShown(bool shown)
    {
        if (TickerStaminaTimer.Exists()) TickerStaminaTimer!.Enabled = shown;
        if (TickerStaminaTimerShadow.Exists()) TickerStaminaTimerShadow!.Enabled = shown;
    }

    /// <summary>
    /// Three turns of 0.6 seconds, ending on the normal colour. The text is looked up again after
    /// each wait, since it may have gone meanwhile.
    /// </summary>
    public IEnumerator FlashStamina()
    {
        for (int i = 0; i < 3; i++)
        {
            if (TickerStaminaValue.Exists()) TickerStaminaValue!.Color = kFlashRed;
            yield return Wait.Seconds(0.3f);
            if (TickerStaminaValue.Exists()) TickerStaminaValue!.Color = NormalTextColor;
            yield return Wait.Seconds(0.3f);
        }
    }

    public IEnumerator FlashStaminaStore()
    {
        while (true)
        {
            SetAlphas(StoreBonusesStamina, 0.2f, StoreBonusesStaminaText, 0.4f);
            yield return Wait.Seconds(0.3f);
            SetAlphas(StoreBonusesStamina, 0.5f, StoreBonusesStaminaText, 1f);
            yield return Wait.Seconds(0.3f);
        }
    }

    static void SetAlphas(Image? image, float imageAlpha, Text? text, float textAlpha)
    {
        if (image.Exists()) image!.SetAlpha(imageAlpha);
        if (text.Exists()) text!.SetAlpha(textAlpha);
    }

    /// <summary>The store screen; also the answer to "get more now" from a gate's popup.</summary>
    public void ShowStore()
    {
        Menu?.Sho("Store");
        // Shows what a refill would add: with 990 in the bar, 9.
        if (StoreBonusesStaminaText.Exists()) StoreBonusesStaminaText!.Value = (StaminaMax() - Saver.GetInt(StaminaKey)).ToString();
        if (StorePrize.Exists()) StorePrize!.SetAlpha(Menus.GameMode == 0 ? 0.5f : 0.2f);
        bool full = FullStamina();
        SetAlphas(StoreBonusesStamina, full ? 0.2f : 0.5f, StoreBonusesStaminaText, full ? 0.2f : 1f);
    }

    /// <summary>The store's refill for one diamond.</summary>
    public void BuyStaminaRefill()
    {
        // The full bar is tested first, so that pressing then neither costs a diamond nor raises
        // the popup.
        if (FullStamina() || !EnoughGems(1)) return;
        AddCurrency(Curr.Diamonds, -1);
        FillStamina();
        SetAlphas(StoreBonusesStamina, 0.2f, StoreBonusesStaminaText, 0.4f);
    }

    public void Score(bool WasYou, int Points)
    {
        if (WasYou)
        {
            ScoreYou += Points;
            if (ScoreFontYou.Exists()) ScoreFontYou!.Value = ScoreYou.ToString();
        }
        else
        {
            ScoreOpp += Points;
            if (ScoreFontOpp.Exists()) ScoreFontOpp!.Value = ScoreOpp.ToString();
        }
    }

    /// <summary>
    /// c gains 100 per second of frame time, so the rise takes about a second at any frame rate and
    /// covers Settings.DPI units above the starting height.
    /// </summary>
    public IEnumerator ShowCoin()
    {
        if (!CoinHUD.Exists()) yield break;
        CoinHUD!.Enabled = true;
        CoinHUD.SetAlpha(0.5f);
        int p = (int)(Settings.Scale * 5);
        CustomExtensions.anchoredPositionY(CoinHUD.RectTransform, p);
        float c = 0;
        while (c < 100)
        {
            c += 100 * Time.DeltaTime;
            CustomExtensions.anchoredPositionY(CoinHUD.RectTransform, p + c * Settings.DPI / 100);
            CoinHUD.SetAlpha(0.5f - c / 100);
            yield return null;
        }
        CoinHUD.Enabled = false;
    }
}
