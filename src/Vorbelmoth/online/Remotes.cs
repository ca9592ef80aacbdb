using System.Collections;
using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The check-in with the maker's server: friend code, secret, server clock, gifts, game data and the tuning
/// values. Lives on the persistent object "Remote" for the whole run.
/// </summary>
public sealed partial class Remotes : Behaviour
{
    public const string ObjectName = "Remote";
    public const float kCheckInSeconds = 16;
    const int kCodeLength = 6;
    const int kFriendsForFullPopularity = 13;
    const int kResyncAfterPauseSeconds = 60;
    const int kResyncAfterPauseSecondsDebug = 10;

    /// <summary>A server that answers delivery after delivery would otherwise keep the check-in going for ever.</summary>
    public const int kMostDeliveriesInARow = 10;

    public static bool ServerTimeSynced;
    public static DateTime LastServerTime;
    public static bool UsesServerTime;
    public static bool PlayOffline;
    public static string[]? TuneData;
    public static int TuneOffset;
    public static bool FinishedCheckUnlocksProcess;

    int SupplementalServerSeconds;
    int ServerTimeReverifySubtraction;
    DateTime LastPauseTime;
    int deliveriesInARow;

    protected override void Awake() => GameObject.KeepAcrossScenes(GameObject);

    /// <summary>Makes the persistent check-in object.</summary>
    public static Remotes Create() => new GameObject(ObjectName).AddComponent<Remotes>();

    /// <summary>A check-in that runs on this lasting object, so it outlives the scene that asked for it and its
    /// gifts still arrive.</summary>
    public void BeginCheckIn() => StartSequence(CheckUnlocks());

    static string ServerUrl(string path) => Server.Address + "/System/" + path;

    public IEnumerator CheckUnlocks()
    {
        FinishedCheckUnlocksProcess = false;
        var request = WebRequest.Get(ServerUrl(App.SystemName + "/checkUnlocks.php?tag=" + Settings.DeviceID +
                                               "&DeviceID=" + Settings.DeviceID));
        float counter = 0;
        while (!request.IsDone && counter < kCheckInSeconds)
        {
            counter += Time.DeltaTime;
            yield return null;
        }
        if (!request.IsDone || !string.IsNullOrEmpty(request.Error)) CheckUnlocksCompleted(false);
        else HandleUnlocks(request.Text.Split(':'));
    }

    public void HandleUnlocks(string[] data)
    {
        if (data.Length < 2 || !int.TryParse(data[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int signed))
        {
            CheckUnlocksCompleted(false);
            return;
        }
        // The one status without an absolute value is no status of ours.
        int status = signed == int.MinValue ? 0 : Math.Abs(signed);
        if (status is 1 or 2 or 3 or 10 or 69 or 70 && data.Length >= 3 && IsCode(data[1]) && !data[2].Any(char.IsControl))
        {
            deliveriesInARow = 0;
            Saver.Set("code", data[1]);
            Saver.Set("Secret", data[2]);
            TuneOffset = ApplyAccount(status, signed, data);
            TuneData = data;
            CheckUnlocksCompleted(true);
            return;
        }
        if (Delivery(signed, data))
        {
            Saver.Save();
            if (++deliveriesInARow > kMostDeliveriesInARow)
            {
                // What came so far is kept and paid at completion; the next check-in starts the count afresh.
                deliveriesInARow = 0;
                CheckUnlocksCompleted(false);
                return;
            }
            StartSequence(CheckUnlocks());
            return;
        }
        // A reply that matches nothing is a failed check-in, so a start-up that waits for one never hangs.
        CheckUnlocksCompleted(false);
    }

    /// <summary>A friend code is six letters or digits; anything else would be stored and shown as one.</summary>
    static bool IsCode(string field) => field.Length == kCodeLength && field.All(char.IsAsciiLetterOrDigit);

    int ApplyAccount(int status, int signed, string[] data)
    {
        if (status == 1 || data.Length == 3) return 3;
        if (status == 2)
        {
            Popularity(data[3]);
            return 4;
        }
        StoreServerTime(data[3]);
        if (status == 10)
        {
            Gifts(data[4..].FirstOrDefault() ?? "");
            if (data.Length > 5) StartSequence(RemoteAddGameData(data[5]));
            return 6;
        }
        if (signed == 69) Saver.Set("Banned", true);
        if (signed == 70) Saver.Set("Banned", false);
        return 4;
    }

    void Popularity(string field)
    {
        if (!int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return;
        Saver.Set("Popularity", Math.Clamp((int)MathF.Round(n / (float)kFriendsForFullPopularity * 100, MidpointRounding.ToEven), 0, 100));
        Saver.Set("NumberOfFriendsWhoEnteredYourCode", n);
        StartSequence(RemotePopularityRetrieved());
    }

    void Gifts(string list)
    {
        var entries = list.Split(',');
        for (int i = 1; i < entries.Length; i++)
        {
            if (PositiveAmount(entries[i]) is int amount)
            {
                RemoteAddPrize(i - 1, amount);
                Saver.Save();
            }
        }
    }

    static bool Delivery(int signed, string[] data)
    {
        switch (signed)
        {
            case 6: Gift(0, data[1]); return true;
            case 7: Gift(1, data[1]); return true;
            case 8: return true;
            case 9:
                var pair = data[1].Split(',');
                Gift(0, pair[0]);
                if (pair.Length > 1) Gift(1, pair[1]);
                return true;
            default: return false;
        }
    }

    static void Gift(int currency, string amount)
    {
        if (PositiveAmount(amount) is int a) RemoteAddPrize(currency, a);
    }

    static int? PositiveAmount(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int a) && a > 0 ? a : null;

    public static void RemoteAddPrize(int CurrencyInt, int Amount) =>
        Saver.Set("PDelivery" + CurrencyInt, Saver.GetInt("PDelivery" + CurrencyInt) + Amount);

    public void CheckUnlocksCompleted(bool Is)
    {
        StopSequence(nameof(CheckUnlocksCompletedCoroutine));
        StartSequence(nameof(CheckUnlocksCompletedCoroutine), Is);
    }

    public IEnumerator CheckUnlocksCompletedCoroutine(bool Is)
    {
        FinishedCheckUnlocksProcess = true;
        while (Menus.Menu == null) yield return null;
        Menus.Menu.GameObject.SendMessage("ProcessRemotePrizes");
        Menus.Menu.GameObject.SendMessage("CheckUnlocksCompleted", Is);
        if (!Is) ServerSyncFailed();
    }

    public IEnumerator RemotePopularityRetrieved()
    {
        while (Menus.Menu == null) yield return null;
        Menus.Menu.GameObject.SendMessage("PopularityRetrieved");
    }

    public IEnumerator RemoteAddGameData(string GameData)
    {
        while (Menus.Menu == null) yield return null;
        Menus.Menu.GameObject.SendMessage("RemoteGameData", GameData);
    }
}
