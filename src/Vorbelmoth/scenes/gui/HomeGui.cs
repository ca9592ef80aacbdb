using Engine;

namespace Vorbelmoth;

/// <summary>
/// The home door panel: back button, the battle-team box top right, and along the bottom the monster's
/// card (set icon, name, level, experience bar with the level-up button, health, attack, defense and
/// happiness). Starts hidden.
///
/// Names and their readers:
///   HomeMenu (menu) ................................ ShowHome
///   HomeBack (button) .............................. family 17
///   Team (group); TeamBox (image); HomeTeamBox (button over it; first child TeamText); TeamCheck (image)
///                                                    ShowHome, HomeTeamBox
///   StatsMenu (group); StatsName, StatsLevel, StatsHealth, StatsAttack, StatsDefense (texts);
///   StatsIcon, StatsBox (images); StatsLevelFill (pivot left, 343 × Scale when full);
///   StatsHappinessIcon, StatsHappinessFill (pivot left, 203 × Scale when full) ... ShowHome
///   StatsLevelUp (button; first child StatsLevelUpCost, the price) .......... family 18
/// </summary>
public static class HomeGui
{
    const float kLevelBar = 686;
    const float kHappinessBar = 406;
    const float kTop = -172, kMiddle = -222, kBottom = -276;

    public static void Build(GameObject gui)
    {
        var home = gui.Menu("HomeMenu 0,0", hidden: true);
        home.IconButton("HomeBack -1,1", "IconBack", at: (-422, 190), size: (88, 88), back: "ButtonRound");
        home.Label("HomeHint 0,-1", "\"TapDoor\"", at: (0, -108), box: (420, 40), size: 28);
        BuildTeam(home);
        BuildStats(home);
    }

    static void BuildTeam(GameObject home)
    {
        var team = home.Menu("Team 1,1");
        team.Picture("TeamBox", at: (370, 264), size: (200, 80));
        var hit = team.Picture("HomeTeamBox B 'White'", at: (370, 264), size: (200, 80), tint: GuiKit.Invisible).GameObject;
        hit.Label("TeamText", "\"TEAM\"", at: (28, 0), box: (118, 44), size: 30);
        hit.Picture("TeamCheck 'IconCheck'", at: (-60, 4), size: (54, 54));
    }

    static void BuildStats(GameObject home)
    {
        var stats = home.Menu("StatsMenu 0,-1");
        stats.Picture("StatsBox 'Panel'", at: (0, -226), size: (948, 184), tint: GuiKit.Tint("#5fc24d"));
        stats.Picture("StatsIcon 'SetsIcon2'", at: (-424, kTop), size: (56, 56));
        stats.Label("StatsName", "", at: (-262, kTop), box: (250, 44), size: 32, align: TextAnchor.MiddleLeft);
        stats.Label("StatsLevelCaption", "\"LEVEL\"", at: (-30, kTop), box: (150, 34), size: 24, align: TextAnchor.MiddleRight);
        stats.Label("StatsLevel", "1", at: (80, kTop), box: (60, 44), size: 34, align: TextAnchor.MiddleLeft);

        stats.Bar("StatsLevelBar", "StatsLevelFill", at: (-112, kMiddle), fullWidth: kLevelBar, tint: GuiKit.Tint("#ffd23f"), height: 32, fillHeight: 20);
        var up = stats.Button("StatsLevelUp B 'ButtonYellow'", at: (362, kMiddle), size: (196, 72)).GameObject;
        up.Label("StatsLevelUpCost", "0", at: (48, 0), box: (76, 40), size: 22, align: TextAnchor.MiddleLeft);
        up.Picture("StatsLevelUpIcon 'IconLevelUp'", at: (-64, 2), size: (50, 50));
        up.Picture("StatsLevelUpGold 'IconGold'", at: (-18, 0), size: (38, 38));

        stats.IconValue("StatsHealthIcon", "IconHeart", "StatsHealth", "0", at: (-434, kBottom), iconSize: 40, textWidth: 72, size: 28);
        stats.IconValue("StatsAttackIcon", "IconAttack", "StatsAttack", "0", at: (-300, kBottom), iconSize: 40, textWidth: 72, size: 28);
        stats.IconValue("StatsDefenseIcon", "IconShield", "StatsDefense", "0", at: (-166, kBottom), iconSize: 40, textWidth: 72, size: 28);
        stats.Picture("StatsHappinessIcon 'HappinessIcon2'", at: (-4, kBottom), size: (44, 44));
        stats.Bar("StatsHappinessBar", "StatsHappinessFill", at: (240, kBottom), fullWidth: kHappinessBar, tint: GuiKit.Tint("#87a910"), height: 30, fillHeight: 18);
    }
}
