using System.Globalization;
using Engine;
using Protocol;

namespace Vorbelmoth;

/// <summary>
/// The three score boards: every score lives in the save store, goes to our own score server with each
/// change, and to the game services while the player is signed in there.
/// </summary>
public sealed partial class Menus
{
    public static string GameName = "";

    static RequestChecks Checks => new(BuildSettings.Get("requestKey", "vorbelmoth-example-key"),
        BuildSettings.Get("requestSalt", "vorbelmoth-example-salt"));

    /// <summary>The player's name as the score server stores and answers it.</summary>
    public static string EscapedPlayerName => Uri.EscapeDataString(PlayerName);

    public static void Score(string ID) => ReportScore(ID, 1, false);
    public static void Score(string ID, int Score) => ReportScore(ID, Score, false);
    public static void HighScore(string ID, int Score) => ReportScore(ID, Score, true);

    /// <summary>Adds to a board, or raises it to a better score; either way the new score is posted.</summary>
    public static void ReportScore(string ID, int Score, bool HighScoreMode)
    {
        int index = Array.FindIndex(App.Leaderboards, b => b.ID == ID);
        if (index < 0) return;
        var board = App.Leaderboards[index];
        int stored = Saver.GetInt(ID);
        if (HighScoreMode && stored >= Score) return;
        int score = HighScoreMode ? Score : stored + Score;
        board.Score = score;
        Saver.Set(ID, score);
        PostScore(EscapedPlayerName, index + 1, score, null);
        if (GameCenterAuthenticated() && board.GameServicesID.Length > 0) ReportGameServicesScoreHook(board.GameServicesID, score);
    }

    /// <summary>Fire and forget: a post that fails is lost, and the stored score stays.</summary>
    public static void PostScore(string name, int catNum, int score, Action? failFunction)
    {
        if (Menu is { UseTolvenarLeaderboards: false }) return;
        string cat = catNum.ToString(CultureInfo.InvariantCulture);
        WebRequest.PostForm(Server.Address + "/System/Soards.php",
        [
            new("uID", Settings.DeviceID),
            new("tag", name),
            new("game", App.SystemName),
            new("cat", cat),
            new("score", score.ToString(CultureInfo.InvariantCulture)),
            new("vcode", Checks.ScoreCheck(name, App.SystemName, catNum, score).ToString(CultureInfo.InvariantCulture)),
        ]);
    }

    public void GetScores(int catNum, Action<string[]> returnFunction, Action failFunction) =>
        StartSequence(CallScript("Boards.php?game=" + App.SystemName + "&uID=" + Settings.DeviceID + "&cat=" +
                                 catNum.ToString(CultureInfo.InvariantCulture), returnFunction, failFunction));

    /// <summary>Signed in to the game services on the Google store; the sign-in layer answers through the hook.</summary>
    public static bool GameCenterAuthenticated()
    {
        bool signedIn = false;
        GameServicesAuthenticatedHook(ref signedIn);
        return signedIn && AndroidStorefront() == AndroidStorefronts.Google;
    }

    // The game services' own calls; without the sign-in layer they do nothing and the player is never signed in.
    static partial void GameServicesAuthenticatedHook(ref bool signedIn);
    static partial void ReportGameServicesScoreHook(string id, int score);
    static partial void ReportGameServicesAchievementHook(string id);
    partial void ShowNativeLeaderboardsHook();
    partial void ShowNativeAchievementsHook();

    public void NotLoggedInToSocialPopup()
    {
        const string text = "Please log in to Game Services";
        if (NewUI != null) Popup(text);
        else Popup(Loc.L("Error"), text);
    }

    /// <summary>A host that embeds the game posts "board+score".</summary>
    public void PublishingHighScore(string BoardAndScore)
    {
        var (name, value) = SplitAtPlus(BoardAndScore);
        if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int score)) HighScore(name, score);
        else Log.Error("Couldn't report " + name + " high score because supplied value is not a float");
    }

    public void PublishingAchievement(string AchievementAndScore)
    {
        var (name, value) = SplitAtPlus(AchievementAndScore);
        if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float progress)) Achievement(name, progress);
        else Log.Error("Couldn't report " + name + " achievement because supplied value is not a float");
    }

    static (string First, string Second) SplitAtPlus(string text)
    {
        int cut = text.IndexOf('+', StringComparison.Ordinal);
        return cut < 0 ? (text, "") : (text[..cut], text[(cut + 1)..]);
    }

    /// <summary>The object of a host that embeds the game, once it has registered; none in the game itself.</summary>
    public static GameObject? HostReceiver;

    /// <summary>The same host object, under the name the gift delivery knows it by.</summary>
    public static GameObject? PublishingPurchaseReceiver
    {
        get => HostReceiver;
        set => HostReceiver = value;
    }

    public void RegisterHostReceiver(GameObject receiver) => HostReceiver = receiver;

    public static void Flurry(string Data) { }
}
