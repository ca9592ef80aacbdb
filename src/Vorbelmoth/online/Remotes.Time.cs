/*
 * Estimates the server's current time between syncs. StoreServerTime records the server's seconds
 * together with the running clock at that moment, and ServerTime adds what has passed since.
 * Because the running clock stops during a pause, ApplicationPause measures pauses with the device
 * clock and adds them separately, asking for a fresh sync once they add up to the limit.
 */
using System.Collections;
using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>The server's clock: taken at each sync and carried forward by the game's running time.</summary>
public sealed partial class Remotes
{
    static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0);

    /// <summary>The game's own seconds since start-up; they stand still while the app is paused.</summary>
    static float RunningClock => (float)Time.UnscaledNow;

    public void StoreServerTime(string TheString)
    {
        UsesServerTime = true;
        // An unreadable value leaves the previous sync and its flag as they were.
        if (!long.TryParse(TheString, NumberStyles.Integer, CultureInfo.InvariantCulture, out long seconds)) return;
        SupplementalServerSeconds = 0;
        // The running clock at the moment of the sync, subtracted later to get the seconds since
        // then.
        ServerTimeReverifySubtraction = (int)MathF.Round(RunningClock, MidpointRounding.ToEven);
        LastServerTime = Epoch.AddSeconds(seconds);
        ServerSyncSucceeded();
    }

    public DateTime ServerTime()
    {
        UsesServerTime = true;
        if (!ServerTimeSynced) return Clock.Now;
        // Synced at 100 on the running clock, now at 130.5 with 45 seconds of pauses: 30.5 + 45 =
        // 75.5 seconds are added.
        float passed = RunningClock - ServerTimeReverifySubtraction + SupplementalServerSeconds;
        return LastServerTime.AddSeconds(passed);
    }

    public IEnumerator ResyncServerTime()
    {
        UsesServerTime = true;
        var request = WebRequest.Get(ServerUrl(App.SystemName + "/firstScript.php?" + Settings.DeviceID));
        yield return request;
        var fields = string.IsNullOrEmpty(request.Error) ? request.Text.Split(':') : [];
        if (fields.Length == 2 && fields[0] == "1") StoreServerTime(fields[1]);
        else ServerSyncFailed();
    }

    public static void ServerSyncSucceeded()
    {
        Menus.Menu?.GameObject.SendMessage("RemoteServerSyncSucceeded");
        ServerTimeSynced = true;
    }

    public static void ServerSyncFailed()
    {
        Menus.Menu?.GameObject.SendMessage("RemoteServerSyncFailed");
        ServerTimeSynced = false;
    }

    public void ApplicationPause(bool pause)
    {
        if (!UsesServerTime) return;
        if (pause)
        {
            LastPauseTime = Clock.Now;
            return;
        }
        // Whole seconds only, and never less than zero, in case the device clock was set back
        // during the pause.
        if (LastPauseTime != default)
            SupplementalServerSeconds += Math.Max(0, (int)(Clock.Now - LastPauseTime).TotalSeconds);
        int limit = Device.IsDevelopmentBuild ? kResyncAfterPauseSecondsDebug : kResyncAfterPauseSeconds;
        // Pauses add up until the next successful sync resets them, so with a limit of 60 three
        // pauses of 25 seconds trigger it on the third.
        if (ServerTimeSynced && SupplementalServerSeconds >= limit)
        {
            StartSequence(ResyncServerTime());
            StartSequence(CheckUnlocks());
        }
    }

    internal static void ResetForTests()
    {
        ServerTimeSynced = UsesServerTime = PlayOffline = FinishedCheckUnlocksProcess = false;
        LastServerTime = default;
        TuneData = null;
        TuneOffset = 0;
    }
}
