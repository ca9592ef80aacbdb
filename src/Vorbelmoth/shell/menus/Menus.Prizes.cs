using System.Collections;
using System.Globalization;
using Engine;
using Protocol;

namespace Vorbelmoth;

/// <summary>
/// The free prize: one claim every <see cref="TimeBetweenPrizes"/> seconds from the store. The first claim ever
/// is granted here; every later one is confirmed by the maker's server. A granted claim tells the prize room
/// ("PrizeClaimed"), which decides and hands out the prize. Currency the server check-in left in the store is
/// paid out here too.
/// </summary>
public sealed partial class Menus
{
    const string kLastPrizeKey = "LastPrize", kNextPrizeKey = "NextPrize", kClaimedBeforeKey = "ClaimedPrizeBefore";
    const string kDeliveryKey = "PDelivery";
    const int kDeliveryKinds = 10;
    const float kFirstClaimWait = 1.5f, kNotReadyAlpha = 0.5f;

    public static float TimeSinceLastPrize, TimeUntilNextPrize;
    public static bool FirstPrize;
    public Text? StorePrizeText;

    partial void InitializePrizes()
    {
        StartSequence(nameof(PrizeCounter));
        if (NewUI == null) StorePrizeText = GetText("StorePrizeTimer");
    }

    /// <summary>Seconds from the last granted prize to now (a player who never had one is long overdue).</summary>
    public static float SecondsSinceLastPrize() => (float)(Clock.Now - Saver.GetDate(kLastPrizeKey)).TotalSeconds;

    /// <summary>The framework's own countdown text, refreshed once a second for the life of the scene.</summary>
    public IEnumerator PrizeCounter()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            TimeSinceLastPrize = SecondsSinceLastPrize();
            if (StorePrizeText.Exists() && StorePrizeText is { } text)
            {
                if (TimeSinceLastPrize > TimeBetweenPrizes)
                {
                    text.SetAlpha(1);
                    text.Value = Loc.L("CLAIM");
                }
                else
                {
                    TimeUntilNextPrize = TimeBetweenPrizes - TimeSinceLastPrize;
                    text.SetAlpha(kNotReadyAlpha);
                    text.Value = Countdown((int)TimeUntilNextPrize, TimeBetweenPrizes > 3600);
                }
            }
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Whole seconds as "h:mm:ss", or "m:ss" without the hours.</summary>
    public static string Countdown(int seconds, bool withHours)
    {
        seconds = Math.Max(seconds, 0);
        int h = seconds / 3600, m = seconds / 60 - h * 60, s = seconds % 60;
        string mm = m.ToString("00", CultureInfo.InvariantCulture), ss = s.ToString("00", CultureInfo.InvariantCulture);
        return withHours ? $"{h}:{mm}:{ss}" : $"{seconds / 60}:{ss}";
    }

    public IEnumerator ClaimPrizeHit(int _)
    {
        if (SecondsSinceLastPrize() <= TimeBetweenPrizes) yield break;
        LoadingDark(Loc.L("Connecting to store"));
        if (!Saver.GetBoolean(kClaimedBeforeKey))
        {
            FirstPrize = true;
            Saver.Set(kClaimedBeforeKey, true);
            yield return Wait.Seconds(kFirstClaimWait);
            DataLoaded(["1"]);
            TutorialState++;
            yield break;
        }
        FirstPrize = false;
        string tag = Uri.EscapeDataString(Settings.DeviceID);
        string script = App.SystemName + "/claiming.php?tag=" + tag + "&vcode=" + PrizeCheck(tag).ToString(CultureInfo.InvariantCulture);
        yield return CallScript(script, DataLoaded, RequestFailed);
    }

    /// <summary>
    /// The check number a claim carries so that the server knows it for the game's own: the first four bytes
    /// of the MD5 of the escaped device identifier, read little-endian as a signed 32-bit number.
    /// </summary>
    public static int PrizeCheck(string escapedDeviceId) => RequestChecks.PrizeCheck(escapedDeviceId);

    public void DataLoaded(string[] data)
    {
        Hid(LoadingName);
        if (data.Length == 0 || !int.TryParse(data[0].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int granted) || granted != 1)
            return;
        GameObject.SendMessage("PrizeClaimed", FirstPrize);
        Saver.Set(kNextPrizeKey, Clock.Now.AddSeconds(TimeBetweenPrizes));
        Saver.Set(kLastPrizeKey, Clock.Now);
        if (NewUI == null) Popup1(Loc.L("PR_Claimed"), Loc.L("PR_ComeBack"), "PrizeClaimed", Loc.L("OK"));
        Saver.Save();
    }

    public void RequestFailed() => Hid(LoadingName);

    /// <summary>Pays what the server check-in left in the store, kind by kind, and clears it.</summary>
    public void ProcessRemotePrizes()
    {
        bool found = false;
        for (int n = 0; n < kDeliveryKinds; n++)
        {
            int amount = Saver.GetInt(kDeliveryKey + n);
            if (amount <= 0) continue;
            found = true;
            // A host that embeds the game and has registered itself takes the gold gifts to hand out itself.
            if (n == (int)Game.Curr.Gold && PublishingPurchaseReceiver.Exists()) PublishingPurchaseReceiver!.SendMessage("ReceiveGift", amount);
            else GameScript?.AddCurrency((Game.Curr)n, amount);
            Saver.Set(kDeliveryKey + n, 0);
        }
        if (found) Saver.Save();
    }
}
