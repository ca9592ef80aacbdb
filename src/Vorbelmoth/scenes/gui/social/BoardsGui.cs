using Engine;

namespace Vorbelmoth;

/// <summary>
/// The game's own score boards: the board's name between two arrows, the top ten on the left and the
/// stretch round the player on the right, each as three columns (place, name, score), and the line that
/// says a board could not be loaded.
///
/// Names and their readers:
///   Leaderboards (menu) .................................. ShowLeaderboards, LeaderboardsExit
///   LeaderboardsTitle, LeaderboardsError (texts) ......... InitializeLeaderboards
///   LeaderboardsLeftNum/Name/Score, LeaderboardsRightNum/Name/Score (texts, ten lines each)
///   LeaderboardsArrowLeft, LeaderboardsArrowRight, LeaderboardsExit (buttons)
/// </summary>
public static class BoardsGui
{
    const float kColumnsY = -100, kColumnsH = 340, kHalfX = 205, kHeadY = 176;
    const int kRowSize = 26;
    static readonly Color Hint = new(1, 1, 1, 0.85f);

    public static void Build(GameObject gui)
    {
        int order = SocialGui.BoardsOrder;
        var b = gui.Menu("Leaderboards 0,0", hidden: true, sort: order);
        b.Blocker(order);
        b.Picture("LeaderboardsSheet 'PopupBack'", at: (0, -44), size: (880, 530));
        b.Picture("LeaderboardsTrophy 'IconTrophy'", at: (-370, kHeadY), size: (58, 58));
        b.IconButton("LeaderboardsArrowLeft", "ArrowLeft", at: (-270, kHeadY), size: (76, 70), back: "ButtonBlue");
        b.Label("LeaderboardsTitle", "", at: (0, kHeadY), box: (440, 56), size: 42);
        b.IconButton("LeaderboardsArrowRight", "ArrowRight", at: (270, kHeadY), size: (76, 70), back: "ButtonBlue");
        b.IconButton("LeaderboardsExit", "IconClose", at: (394, kHeadY + 2), size: (80, 80), back: "ButtonRed");
        Half(b, "Left", "\"BoardsTop\"", -kHalfX);
        Half(b, "Right", "\"BoardsAroundYou\"", kHalfX);
        b.Label("LeaderboardsError", "\"BoardsError\"", at: (0, kColumnsY), box: (640, 120), size: 32, wrap: true, hidden: true);
    }

    /// <summary>One list: its heading over an inset with the three columns.</summary>
    static void Half(GameObject b, string side, string heading, float x)
    {
        b.Label($"Leaderboards{side}Head", heading, at: (x, 124), box: (380, 36), size: 28, color: Hint);
        b.Picture($"Leaderboards{side}Back 'PanelInset'", at: (x, kColumnsY), size: (396, kColumnsH + 30), tint: GuiKit.Well);
        b.Label($"Leaderboards{side}Num", "", at: (x - 150, kColumnsY), box: (70, kColumnsH), size: kRowSize, align: TextAnchor.UpperRight);
        b.Label($"Leaderboards{side}Name", "", at: (x - 10, kColumnsY), box: (200, kColumnsH), size: kRowSize, align: TextAnchor.UpperLeft);
        b.Label($"Leaderboards{side}Score", "", at: (x + 140, kColumnsY), box: (90, kColumnsH), size: kRowSize, align: TextAnchor.UpperRight,
            color: Color.Hex("#ffe066"));
    }
}
