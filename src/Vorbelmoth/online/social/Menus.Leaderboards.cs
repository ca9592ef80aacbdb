/*
 * Loads one score board at a time and writes it into six text columns, three for the top and three
 * for the rows around the player. Opening the screen or pressing an arrow goes through
 * LeaderboardsSetup, which restarts LeaderboardsCall; that clears the screen, waits briefly and
 * asks for the scores. The reply reaches LeaderboardsGotScores, which has BoardReply parse it and
 * fills the columns, or LeaderboardsScoresFailed. CurrentBoard, a zero-based index into
 * App.Leaderboards, is the state the arrows, title and request share.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The game's own board screen: the top of the board on the left, the stretch around the player on the
/// right with the player's row lit, and arrows through the three boards. A reply that is not a board is a
/// failed load: the error text shows and the columns stay empty.
/// </summary>
public sealed partial class Menus
{
    public const string LeaderboardsMenu = "Leaderboards";
    const float kBoardPause = 0.65f;
    const int kOwnRow = 6;
    /// <summary>
    /// Markup wrapped around the player's own row. BoardReply strips "&lt;" and "&gt;" from names,
    /// so a name cannot close these tags or open others.
    /// </summary>
    const string kOwnOpen = "<b><color=#47e7ff>", kOwnClose = "</color></b>";

    /// <summary>
    /// Static, so the chosen board outlives a single Menus instance and the screen reopens on the
    /// board last shown.
    /// </summary>
    public static int CurrentBoard;
    public Text? BoardsLeftNum, BoardsLeftName, BoardsLeftScore, BoardsRightNum, BoardsRightName, BoardsRightScore, BoardsTitle, BoardsError;

    /// <summary>
    /// Built afresh on each read, so it follows the fields as they are now; entries are null where
    /// no text was found.
    /// </summary>
    Text?[] BoardColumns => [BoardsLeftNum, BoardsLeftName, BoardsLeftScore, BoardsRightNum, BoardsRightName, BoardsRightScore];

    partial void InitializeLeaderboards()
    {
        GameName = App.SystemName;
        if (NewUI == null && MenuParentExists(LeaderboardsMenu))
        {
            BoardsLeftNum = GetText("LeaderboardsLeftNum");
            BoardsLeftName = GetText("LeaderboardsLeftName");
            BoardsLeftScore = GetText("LeaderboardsLeftScore");
            BoardsRightNum = GetText("LeaderboardsRightNum");
            BoardsRightName = GetText("LeaderboardsRightName");
            BoardsRightScore = GetText("LeaderboardsRightScore");
            BoardsTitle = GetText("LeaderboardsTitle");
            BoardsError = GetText("LeaderboardsError");
        }
        foreach (var b in App.Leaderboards)
        {
            b.Score = Saver.GetInt(b.ID);
            b.Name = Loc.L(b.Name);
        }
    }

    public void ShowLeaderboards()
    {
        // The other storefront has no native board screen; its players get the game's own boards.
        if (AndroidStorefront() != AndroidStorefronts.Amazon && GameCenterAuthenticated() && App.Leaderboards.Any(b => b.GameServicesID.Length > 0))
        {
            AdHold();
            ShowNativeLeaderboardsHook();
            return;
        }
        // The game's own boards exist only in the older interface, whose text controls
        // InitializeLeaderboards looks up; otherwise the player gets the sign-in popup.
        if (!UseTolvenarLeaderboards || NewUI != null)
        {
            NotLoggedInToSocialPopup();
            return;
        }
        Sho(LeaderboardsMenu);
        LeaderboardsSetup();
    }

    public void LeaderboardsSetup()
    {
        // Stopped by name, so the name given to StartSequence below must stay the same. Without
        // the stop, two loads could run side by side and fill the same columns.
        StopSequence(nameof(LeaderboardsCall));
        StartSequence(LeaderboardsCall(), nameof(LeaderboardsCall));
    }

    public IEnumerator LeaderboardsCall()
    {
        UiSet.Shown(BoardsError, false);
        if (BoardsTitle != null) BoardsTitle.Value = Upper(App.Leaderboards[CurrentBoard].Name);
        Loading(Loc.L("Getting Scores"));
        ClearBoardColumns();
        // A new arrow press during this pause restarts the sequence, so flicking quickly past
        // boards sends no request for those left within 0.65 seconds.
        yield return Wait.Seconds(kBoardPause);
        // The request counts boards from 1, while CurrentBoard counts from 0: index 2 asks for
        // board 3.
        GetScores(CurrentBoard + 1, LeaderboardsGotScores, LeaderboardsScoresFailed);
    }

    public void LeaderboardsGotScores(string[] Message)
    {
        Hid(LoadingName);
        UiSet.Shown(BoardsError, false);
        if (BoardReply.Parse(Message, PlayerName) is not { } board)
        {
            LeaderboardsScoresFailed();
            return;
        }
        FillColumns(board.Top, BoardsLeftNum, BoardsLeftName, BoardsLeftScore);
        // With a reply rank of 10 these rows start at rank 11, and only the one at index 6, rank
        // 17, can be lit, and only if its cleaned name equals the player's.
        FillColumns(board.Around, BoardsRightNum, BoardsRightName, BoardsRightScore);
    }

    static void FillColumns(IReadOnlyList<BoardReply.Row> rows, Text? num, Text? name, Text? score)
    {
        // Every row adds exactly one line to each builder, which is what keeps rank, name and
        // score level across three separate texts. An empty list writes empty strings.
        StringBuilder n = new(), p = new(), s = new();
        foreach (var row in rows)
        {
            string rank = row.Rank.ToString(CultureInfo.InvariantCulture);
            if (row.IsOwn)
            {
                n.Append(kOwnOpen).Append(rank).Append('.').Append(kOwnClose).Append('\n');
                p.Append(kOwnOpen).Append(row.Name).Append(kOwnClose).Append('\n');
                s.Append(kOwnOpen).Append(row.Score).Append(kOwnClose).Append('\n');
            }
            else
            {
                n.Append(rank).Append(".\n");
                p.Append(row.Name).Append('\n');
                s.Append(row.Score).Append('\n');
            }
        }
        if (num != null) num.Value = n.ToString();
        if (name != null) name.Value = p.ToString();
        if (score != null) score.Value = s.ToString();
    }

    /// <summary>
    /// Reached both when the request fails and when a reply does not parse, so it takes down the
    /// loading notice itself and leaves no old rows beside the error.
    /// </summary>
    public void LeaderboardsScoresFailed()
    {
        Hid(LoadingName);
        UiSet.Shown(BoardsError, true);
        ClearBoardColumns();
    }

    void ClearBoardColumns()
    {
        foreach (var t in BoardColumns)
            if (t != null) t.Value = "";
    }

    partial void LeaderboardsHook(string name)
    {
        switch (name)
        {
            case "LeaderboardsExit":
                // Stopped before the screen is hidden, or a load still in its pause would go on to
                // request scores for a closed screen. The loading notice goes too, as the stopped
                // load can no longer lead to the callback that hides it.
                StopSequence(nameof(LeaderboardsCall));
                Hid(LeaderboardsMenu);
                Hid(LoadingName);
                break;
            case "LeaderboardsArrowLeft":
                CurrentBoard = NextShownBoard(CurrentBoard, -1);
                LeaderboardsSetup();
                break;
            case "LeaderboardsArrowRight":
                CurrentBoard = NextShownBoard(CurrentBoard, 1);
                LeaderboardsSetup();
                break;
        }
    }

    /// <summary>Steps round the catalogue, past boards this screen does not show.</summary>
    public static int NextShownBoard(int from, int step)
    {
        int n = App.Leaderboards.Length, at = from;
        for (int tries = 0; tries < n; tries++)
        {
            // The remainder keeps the sign of its left side in C#, hence the added n: with three
            // boards, stepping left from 0 gives -1, then 2. Stepping right from 2 gives 0.
            at = ((at + step) % n + n) % n;
            if (!App.Leaderboards[at].Invisible && !App.Leaderboards[at].GameCenterOnly) return at;
        }
        // Reached when no board can be shown, or the catalogue is empty. The last of the n tries
        // with a step of 1 or -1 comes back to the starting board, so a lone visible board is
        // returned from inside the loop.
        return from;
    }
}
