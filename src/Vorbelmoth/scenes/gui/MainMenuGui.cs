using Engine;

namespace Vorbelmoth;

/// <summary>
/// The main menu: three big buttons down the right (battle, monsters, shop) and a row of small ones in the
/// bottom right corner. It starts hidden.
///
/// Names and their readers:
///   MainMenu (menu) ................................ ReturnToMain
///   MainBattle (button), MainBattleText (its label) . family 6; its colours are set when the home base is set up
///   MainMonsters, MainShop ......................... family 6
///   MainLeaderboards, MainFriend, MainFeature, MainMore, MainSettings (buttons) family 6
///   MainMoreBadge (image, child of MainMore) ....... FlashMoreAppsBadge
/// </summary>
public static class MainMenuGui
{
    const float kColumnX = 330;
    const float kSmallY = -262;
    const float kSmallStep = 92;

    public static void Build(GameObject gui)
    {
        var main = gui.Menu("MainMenu 1,0", hidden: true);
        main.Button("MainBattle B 'ButtonRed'", at: (kColumnX, 150), size: (272, 118), label: "\"BATTLE\"", labelSize: 56);
        main.Button("MainMonsters B 'ButtonGreen'", at: (kColumnX, 26), size: (272, 98), label: "\"MONSTERS\"", labelSize: 40);
        main.Button("MainShop B 'ButtonYellow'", at: (kColumnX, -86), size: (272, 98), label: "\"SHOP\"", labelSize: 40);

        var row = main.Menu("MainSmall 1,-1");
        (string Name, string Sprite, string Caption)[] small =
        [
            ("MainSettings", "IconSettings", "\"Settings\""),
            ("MainMore", "IconMore", "\"MoreGames\""),
            ("MainFeature", "IconStar", "\"Featured\""),
            ("MainFriend", "IconFriends", "\"Friends\""),
            ("MainLeaderboards", "IconTrophy", "\"Leaders\""),
        ];
        for (int i = 0; i < small.Length; i++)
        {
            var (name, sprite, caption) = small[i];
            var b = row.IconButton(name, sprite, at: (428 - i * kSmallStep, kSmallY), size: (84, 96), caption: caption, captionSize: 17);
            if (name == "MainMore") b.GameObject.Picture("MainMoreBadge 'Badge'", at: (32, 38), size: (30, 30));
        }
    }
}
