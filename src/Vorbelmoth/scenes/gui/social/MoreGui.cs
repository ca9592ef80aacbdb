using Engine;

namespace Vorbelmoth;

/// <summary>
/// The more-apps sheet: our other games in two rows of three, each a card that opens its store page. A
/// game this store does not carry is greyed, with its "coming soon" notice (the picture's only child) shown.
///
/// Names and their readers:
///   More (menu) ........................... MainMore, MoreBack
///   MORE0 … MORE5 (buttons, 'MORE' art) ... the framework's more-apps pictures, MoreLink
///   MoreBack (button)
/// </summary>
public static class MoreGui
{
    static readonly string[] Titles = ["Block Raft", "Pebble Golf", "Sky Kites", "Tiny Trains", "Moss Keep", "Fizz Lab"];
    const float kCardW = 200, kCardH = 170, kStepX = 236, kStepY = 224;

    public static void Build(GameObject gui)
    {
        int order = SocialGui.MoreOrder;
        var m = gui.Menu("More 0,0", hidden: true, sort: order);
        m.Blocker(order);
        m.Picture("MoreSheet 'PopupBack'", at: (0, -4), size: (800, 580));
        m.Picture("MoreHeadIcon 'IconMore'", at: (-190, 234), size: (60, 60));
        m.Label("MoreTitle", "\"MoreGames\"", at: (30, 234), box: (380, 60), size: 46);
        m.IconButton("MoreBack", "IconClose", at: (354, 236), size: (80, 80), back: "ButtonRed");
        for (int i = 0; i < Titles.Length; i++)
        {
            float x = (i % 3 - 1) * kStepX, y = 88 - i / 3 * kStepY;
            m.Picture($"MoreFrame{i} 'Panel'", at: (x, y - 14), size: (kCardW + 20, kCardH + 50), tint: GuiKit.Tint("#3a2a5c"));
            var card = m.Button($"MORE{i} B 'MORE'", at: (x, y), size: (kCardW, kCardH)).GameObject;
            card.Label($"MoreSoon{i}", "\"ComingSoon\"", at: (0, 0), box: (kCardW - 20, 56), size: 30, hidden: true);
            m.Label($"MoreName{i}", Titles[i], at: (x, y - kCardH / 2 - 20), box: (kCardW, 34), size: 26);
        }
    }
}
