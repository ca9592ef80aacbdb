using System.Collections;
using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The realtime side of a match with real players: the welcome each participant announces itself with, the
/// order that decides the match's seed and mode, a participant who leaves, the rematch exchange, and a pause
/// that costs the player the match. Nothing in this game finds or carries such a match (there is no
/// transport, and <see cref="GameCenterSend"/> drops every message), so all of it waits here unused, whole
/// and in the shapes a match would send.
/// </summary>
public sealed partial class Menus
{
    const float kWelcomeEvery = 0.5f, kFoundRecentlySeconds = 4;
    const float kLeastFirstRematchWait = 0.5f, kMostFirstRematchWait = 10, kLeastQuitWait = 6, kMostQuitWait = 25;
    const float kRematchRefusal = 0.2f, kDisconnectNoticeHold = 1;

    /// <summary>A real match was found (here only the rematch path of a match that is not the computer's).</summary>
    public IEnumerator GameCenterMatchmakerFoundMatch(string GCID)
    {
        if (DebugMultiplayer) Log.Info("GameCenterMatchmakerFoundMatch was called with your GCID: " + GCID);
        if (GameCenterFoundMatchRecently) yield break;
        if (NewMultiplayerSystem)
        {
            MyGCID = GCID;
            GameCenterGenerateSyncData(GCID);
            RestartSequence(GameCenterSendWelcome(), nameof(GameCenterSendWelcome));
        }
        else GameCenterSend("Camera", nameof(StartMatch), GameCenterGenerateSyncData(""), true);
        GameObject.SendMessage("ReportMatchmakerFoundMatch", "");
        GameCenterFoundMatchRecently = true;
        yield return Wait.Seconds(kFoundRecentlySeconds);
        GameCenterFoundMatchRecently = false;
    }

    void RestartSequence(IEnumerator sequence, string name)
    {
        StopSequence(name);
        StartSequence(sequence, name);
    }

    /// <summary>The line this player announces itself with: a welcome line in the newer scheme (also listed
    /// among the participants), a sync line in the older one.</summary>
    public string GameCenterGenerateSyncData(string gcid)
    {
        GenerateRandom();
        GameObject.SendMessage("MatchPrefixGenerate");
        string head = Whole(NextMode) + ",0," + NEscapeURL(PlayerName) + "," + Whole(RandomSeed);
        if (!NewMultiplayerSystem) return head + MatchLine.PartSeparator + MatchPrefix;
        string welcome = head + "," + MyKey + "," + gcid + MatchLine.PartSeparator + MatchPrefix;
        GameCenterPlayerConnected(welcome);
        return welcome;
    }

    /// <summary>Every half second, each participant's welcome line to the others, until stopped by name.</summary>
    public IEnumerator GameCenterSendWelcome()
    {
        while (true)
        {
            foreach (var p in OnlinePlayers ?? [])
                GameCenterSend("Camera", nameof(GameCenterPlayerConnected), WelcomeLine(p), true);
            RestartSequence(RetainRandomSeed(), nameof(RetainRandomSeed));
            yield return Wait.Seconds(kWelcomeEvery);
        }
    }

    static string WelcomeLine(OnlinePlayer p) =>
        Whole(p.Mode) + ",0," + NEscapeURL(p.Name) + "," + Whole(p.Seed) + "," + p.Key + "," + p.GCID +
        MatchLine.PartSeparator + string.Join(TeamRecord.Separator, p.Prefix);

    /// <summary>A participant's welcome: listed once by its key; the match starts when all are in.</summary>
    public void GameCenterPlayerConnected(string Message)
    {
        if (MatchLine.ReadWelcome(Message) is not { } line)
        {
            Log.Warning("A welcome line was refused: it is not well formed.");
            return;
        }
        var players = OnlinePlayers ??= [];
        if (players.Any(p => p.Key == line.Key)) return;
        players.Add(new OnlinePlayer
        {
            Mode = line.Mode,
            DatabaseID = line.DatabaseID,
            Name = TextFilters.Profanity(line.Name),
            Seed = line.Seed,
            Key = line.Key,
            GCID = line.GCID,
            Prefix = line.Prefix,
            IsYou = line.Seed == RandomSeed,
        });
        if (DebugMultiplayer) Log.Info("Received welcome message from player " + (players.Count - 1) + ": " + Message);
        if (players.Count < GameCenterPlayersToMatch) return;
        StopSequence(nameof(GameCenterSendWelcome));
        Hid(LoadingName);
        Hid("GoogleGameServices");
        StartRealtimeMatch();
    }

    /// <summary>The newer scheme's start: the participants in seed order, the last one's seed and mode for all.</summary>
    void StartRealtimeMatch()
    {
        var players = OnlinePlayers ??= [];
        if (players.Count == 0) return;
        players.Sort((a, b) => Math.Abs(a.Seed) != Math.Abs(b.Seed)
            ? Math.Abs(a.Seed).CompareTo(Math.Abs(b.Seed))
            : string.Compare(a.Key, b.Key, StringComparison.InvariantCulture));
        YourIndex = players.FindIndex(p => p.IsYou);
        var last = players[^1];
        RandomSeed = Math.Abs(last.Seed);
        NextMode = Math.Clamp(last.Mode, MinimumModeForMultiplayerSync, kMostMode);
        if (DebugMultiplayer)
            Log.Info("Calling BeginGame. RandomSeed is " + RandomSeed + " and OnlinePlayers are: " +
                string.Join(" ~ ", players.Select((p, i) => "Player: " + i + "; " + p.DebugData())));
        GameScript?.BeginGame(NextMode);
        FoundOpponent = true;
    }

    /// <summary>A participant has left: in the older scheme the match ends; in the newer one it is marked gone.</summary>
    public void GameCenterPlayerDisconnected(string gcid)
    {
        if (DebugMultiplayer) Log.Info("GameCenterPlayerDisconnected with GCID: " + gcid);
        if (gcid == MyGCID || GameMode == ModeHome || IsSim || IsSinglePlayer) return;
        if (!NewMultiplayerSystem)
        {
            GameObject.SendMessage("LoadGame");
            Popup(Loc.L("OpponentDisconnected"), Loc.L("SoreLoser"));
            return;
        }
        if (OnlinePlayers?.FirstOrDefault(p => p.GCID == gcid && !p.Disconnected) is { } gone) gone.Disconnected = true;
        GameObject.SendMessage("MultiplayerPlayerDisconnected", gcid);
    }

    public void GameCenterMatchFailed(string error)
    {
        if (DebugMultiplayer) Log.Info("GameCenterMatchFailed was called");
        StartSequence(LoadGame(ModeHome));
    }

    /// <summary>The participant with that key; 0, with an error line, when none has it.</summary>
    public static int OnlineKeyToIndex(string Key)
    {
        int index = OnlinePlayers?.FindIndex(p => p.Key == Key) ?? -1;
        if (index >= 0) return index;
        Log.Error("Couldn't find online player with key " + Key);
        return 0;
    }

    public void StartGameCenterTimeoutCountdown() => RestartSequence(GameCenterTimeoutCountdown(), nameof(GameCenterTimeoutCountdown));

    /// <summary>The match countdown of the game services: it has nothing to count here and ends at once.</summary>
    public IEnumerator GameCenterTimeoutCountdown()
    {
        yield break;
    }

    public void GameCenterInviteRequestWasReceived(string data) { }

    public void GameCenterInviteRequestWasSentOrReceived(string data) { }

    /// <summary>A value with the given number of decimals, for match data.</summary>
    public static string MultiplayerTrimValue(float Variable, int SpotsAfterDecimal) =>
        Variable.ToString("F" + Math.Clamp(SpotsAfterDecimal, 0, 9).ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    /// <summary>
    /// The opponent's answer to a rematch, after a pause: against a recorded match the next record of the
    /// rematch data (fetched once), one time in five a refusal, and a refusal in any case after the quit wait.
    /// </summary>
    public IEnumerator RematchProcessBegan()
    {
        RematchResponse = 0;
        WaitingForRematch = false;
        var request = IsSim && RematchData.Count == 0 ? RetrieveRequest(OpponentDatabaseID) : null;
        float firstWait = Rng.Range(kLeastFirstRematchWait, kMostFirstRematchWait), quitWait = Rng.Range(kLeastQuitWait, kMostQuitWait);
        float chance = Rng.Range(0f, 1f);
        if (!IsSim) yield break;
        yield return Wait.Seconds(firstWait);
        if (chance < kRematchRefusal)
        {
            GameObject.SendMessage(nameof(RematchDeniedByOpponent));
            yield break;
        }
        string? record = null;
        if (RematchData.Count > 0)
        {
            record = RematchData[0];
            RematchData.RemoveAt(0);
        }
        else if (request != null)
        {
            while (!request.IsDone) yield return null;
            if (!string.IsNullOrEmpty(request.Error) || request.Text.Length == 0) GameObject.SendMessage(nameof(RematchDeniedByOpponent));
            else
            {
                RematchData.AddRange(request.Text.Split(MatchLine.RecordSeparator));
                record = RematchData[0];
                RematchData.RemoveAt(0);
            }
        }
        if (record != null) StartSequence(RematchRequestedByOpponent(record));
        yield return Wait.Seconds(quitWait);
        GameObject.SendMessage(nameof(RematchDeniedByOpponent));
    }

    /// <summary>The opponent asks for a rematch with <paramref name="Message"/>; it starts once the player asks too.</summary>
    public IEnumerator RematchRequestedByOpponent(string Message)
    {
        RematchResponse = 1;
        SetRematchSpeech(Loc.L("GO_PlayAgain"));
        while (!WaitingForRematch) yield return null;
        if (RematchResponse == 1) RematchStart(Message);
    }

    public void RematchDeniedByOpponent()
    {
        IsRematch = false;
        RematchResponse = -1;
        SetRematchSpeech(Loc.L("GO_GiveUp"));
        if (NewUI != null)
        {
            if (GameOverRematch != null) GameOverRematch.Interactable = false;
        }
        else InertRematch();
    }

    void SetRematchSpeech(string text)
    {
        if (NewUI != null)
        {
            if (GameOverSpeech != null) GameOverSpeech.Value = text;
        }
        else if (GetText("GameOverSpeech") is { } speech) speech.Value = text;
    }

    public void RematchStart(string Message)
    {
        if (NewUI == null) HidRec("GameOver");
        IsRematch = true;
        if (IsSim && Message.Length > 0) StartMatch(Message);
        else StartSequence(GameCenterMatchmakerFoundMatch(""));
    }

    /// <summary>The app was paused: a player who leaves a match with a real opponent loses it.</summary>
    public void ApplicationPause(bool paused)
    {
        if (paused) StartSequence(MultiplayerYouDisconnectedMidMatch());
        GameObject.SendMessage("ApplicationPaused", paused);
    }

    public IEnumerator MultiplayerYouDisconnectedMidMatch()
    {
        if (!FoundOpponent) yield break;
        if (DebugMultiplayer) Log.Info("Game paused, causing you to disconnect");
        bool english = Settings.Language == "English";
        if (GameEnded)
        {
            if (!MultiplayerAllowRematch) yield break;
            if (NewUI != null) DisconnectNotice();
            else Popup(Loc.L("Disconnected"), english ? "The connection to your opponent has been interrupted" : Loc.L("YouDisconnected"));
        }
        else
        {
            Saver.Set("totalLosses", Saver.GetInt("totalLosses") + 1);
            if (NewUI != null) DisconnectNotice();
            else Popup(Loc.L("Disconnected"), Loc.L("YouDisconnected"));
            GameObject.SendMessage("YouDisconnected");
        }
        if (!IsSim) GameCenterDisconnect();
        GameScript?.StopAllSequences();
        StartSequence(LoadGame(ModeHome));
    }

    void DisconnectNotice() => Popup(Loc.L("YouDisconnected"), kDisconnectNoticeHold);
}
