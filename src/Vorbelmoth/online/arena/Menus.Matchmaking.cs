using System.Collections;
using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Matches with other players' recorded teams through the maker's server: a search that hands out one
/// recorded match, the start of a match from such a record or a peer's line, the report of a played match,
/// and the door for peer messages, which lets in only the messages a match sends, in their own shapes.
/// The arena's quick match does not come this way: its opponent is the game's own.
/// </summary>
public sealed partial class Menus
{
    const float kLeastSearch = 0.5f, kMostSearch = 5, kSearchLimit = 20, kRetainSeconds = 10, kFoundRecently = 4;
    const int kLeastMode = 1, kMostMode = 999;

    public float SecondsUntilGameCenterTimeout = 999999;

    /// <summary>A search of the server for a recorded match in <paramref name="Mode"/>.</summary>
    public IEnumerator FindMatch(int Mode)
    {
        NextMode = Mode;
        IsFriendMatch = false;
        RematchData.Clear();
        GenerateRandom();
        LoadingExit(Loc.L("Finding match"));
        var request = RetrieveRequest(0);
        float wait = Rng.Range(kLeastSearch, kMostSearch), counter = 0;
        bool gaveUp = false;
        while ((!request.IsDone && counter < kSearchLimit) || counter < wait)
        {
            if (SelectedButton == NameCode.Exit)
            {
                gaveUp = true;
                break;
            }
            counter += Time.DeltaTime;
            yield return null;
        }
        Hid(LoadingName);
        if (gaveUp) yield break;
        if (request.IsDone && string.IsNullOrEmpty(request.Error) && StartMatch(request.Text)) yield break;
        if (!string.IsNullOrEmpty(request.Error)) Log.Info("Match search failed: " + request.Error);
        Popup(Loc.L("MatchmakingFailed"), Loc.L("TryLater"));
    }

    WebRequest RetrieveRequest(int opponent) => WebRequest.PostForm(Server.Address + "/System/" + App.SystemName + "/GameRetrieve.php",
    [
        new("SystemName", App.MultiplayerName), new("DeviceID", Settings.DeviceID), new("GameMode", Whole(NextMode)),
        new("OpponentDatabaseID", Whole(opponent)), new("Advantage", Whole(Advantage)), new("Level", Whole(Level())),
        new("Wins", Whole(Saver.GetInt("totalWins"))), new("Losses", Whole(Saver.GetInt("totalLosses"))),
    ]);

    static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Starts a match from a match record or a peer's sync line; a line that does not hold up starts
    /// nothing and costs nothing. True when the match starts.</summary>
    public bool StartMatch(string Message)
    {
        if (MatchLine.Read(Message) is not { } line)
        {
            Log.Warning("A match line was refused: it is not well formed.");
            return false;
        }
        OpponentDatabaseID = line.DatabaseID;
        if (GameMode == ModeHome) OpponentName = TextFilters.Profanity(line.Name);
        int mode = NextMode;
        if (line.Action != null)
        {
            IsSim = true;
            MatchActionOpp = line.Action;
            NextMode = line.Mode;
            RandomSeed = -line.Seed;
        }
        else
        {
            IsSim = false;
            NextMode = Math.Max(Math.Clamp(mode, kLeastMode, kMostMode), Math.Clamp(line.Mode, kLeastMode, kMostMode));
            if (Math.Abs(line.Seed) > Math.Abs(RandomSeed)) RandomSeed = -line.Seed;
            StopSequence(nameof(RetainRandomSeed));
            StartSequence(RetainRandomSeed(), nameof(RetainRandomSeed));
        }
        if (GameScript == null || !GameScript.MatchPrefixOpponent(line.Prefix)) return false;
        GameScript.BeginGame(NextMode);
        FoundOpponent = true;
        return true;
    }

    public IEnumerator RetainRandomSeed()
    {
        RetainingRandomSeed = true;
        yield return Wait.Seconds(kRetainSeconds);
        RetainingRandomSeed = false;
    }

    /// <summary>A message from the other player. Only the messages of a match, with arguments of their own
    /// shape, reach the game; anything else is dropped.</summary>
    public void GameCenterReceiveMessage(string TheString)
    {
        SecondsUntilGameCenterTimeout = SecondsForGameCenterTimeout;
        if (PeerEnvelope.Read(TheString) is not var (method, argument))
        {
            Log.Warning("A peer message was dropped: it is not one a match sends.");
            return;
        }
        if (method == nameof(StartMatch)) StartMatch(argument);
        else if (method == "RematchDeniedByOpponent") GameObject.SendMessage(method);
        else GameObject.SendMessage(method, argument);
    }

    /// <summary>Reports a played match for others to meet, once it holds enough to replay.</summary>
    public IEnumerator ReportYourSimData()
    {
        if (MatchAction.Length <= MinActionForReporting) yield break;
        GameScript?.MatchPrefixGenerate();
        var request = WebRequest.PostForm(Server.Address + "/System/" + App.SystemName + "/GameReport.php",
        [
            new("SystemName", App.MultiplayerName), new("DeviceID", Settings.DeviceID), new("Advantage", Whole(Advantage)),
            new("Level", Whole(Level())), new("GameMode", Whole(Math.Abs(GameMode))), new("PlayerName", Uri.EscapeDataString(PlayerName)),
            new("RandomSeed", Whole(RandomSeed)), new("MatchPrefix", MatchPrefix), new("MatchAction", MatchAction),
        ]);
        while (!request.IsDone) yield return null;
    }

    public static void AppendMatchAction(string TheData) => MatchAction += TheData;

    /// <summary>A value to tenths for the match log, whole numbers without the decimal.</summary>
    public static string RoundToTenths(float Value)
    {
        float tenths = MathF.Round(Value, 1, MidpointRounding.ToEven);
        return tenths == MathF.Round(Value, MidpointRounding.ToEven)
            ? MathF.Round(Value, MidpointRounding.ToEven).ToString("F0", CultureInfo.InvariantCulture)
            : tenths.ToString("F1", CultureInfo.InvariantCulture);
    }
}
