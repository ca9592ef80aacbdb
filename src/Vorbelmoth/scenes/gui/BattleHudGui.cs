using Engine;

namespace Vorbelmoth;

/// <summary>
/// The fight's head-up display. "BattleHud" (shown for the whole fight) holds the pause button and the gold
/// counter; "BattleMenu" (hidden while monsters come in) the opponent's panel at the top, the boost and help
/// buttons, and "BattleYouMenu": the energy bar with the five attack buttons in a column at the left edge,
/// the player's panel along the bottom and the swap button beside the boosts.
///
/// Names the game reads: BattleHud, BattleMenu, BattleYouMenu (groups); PauseButton, BattleBoosts,
/// BattleHelpIcon, BattleSwap, BattleElementalAttack0 … 4 (buttons); BattleCooldown0 … 4, BattleLock0 … 4,
/// BattleElementalFill (pivot at its foot, 225 × Scale tall when full), BattleYouIcon, BattleYouBox,
/// BattleYouHealth (pivot left, 176 × Scale when full), BattleYouLevelFill and BattleYouLevelFillCollected
/// (pivot left, 175 × Scale together), BattleOpponentBox, BattleOpponentIcon, BattleOpponentHealth (pivot
/// left, 165 × Scale when full), BattleGold (images); BattleYouName, BattleYouLevel, BattleYouHP,
/// BattleYouHPShadow, BattleYouAttack, BattleYouDefense, BattleOpponentName, BattleOpponentLevel,
/// BattleOpponentHP, BattleGoldText ("0"), BattleGoldTextShadow (texts).
/// </summary>
public static class BattleHudGui
{
    public const float YouHealthWidth = 352;
    public const float YouLevelWidth = 350;
    public const float OpponentHealthWidth = 330;
    public const float EnergyHeight = 450;

    /// <summary>The attack buttons' column: its x, the first button's y and the step down.</summary>
    public const float AttackX = -386, AttackTop = 180, AttackStep = 86, AttackSize = 80;

    const float kEnergyX = -452, kEnergyFoot = -240;
    const float kPanelY = -262;
    const float kTopRow = 290;

    static readonly Color kHealth = GuiKit.Tint("#ff4d4d");
    static readonly Color kLevel = GuiKit.Tint("#ffd23f");
    static readonly Color kCollected = GuiKit.Tint("#fff3a0");

    public static void Build(GameObject gui)
    {
        var hud = gui.Menu("BattleHud 0,0", hidden: true);
        var corner = hud.Menu("BattleCorner -1,1");
        corner.IconButton("PauseButton", "BattlePause", at: (-444, kTopRow), size: (56, 56), back: "ButtonRound", iconScale: 0.7f,
            tint: GuiKit.Tint("#8a7bd1"));
        corner.Picture("BattleGold 'IconGold'", at: (-384, kTopRow), size: (46, 46));
        corner.Shadowed("BattleGoldText", "BattleGoldTextShadow", "0", at: (-304, kTopRow), box: (100, 44), size: 34,
            color: GuiKit.Ink("#ffd23f"), align: TextAnchor.MiddleLeft);

        var menu = gui.Menu("BattleMenu 0,0", hidden: true);
        BuildOpponentPanel(menu.Menu("BattleOpponentPanel 0,1"));
        var you = menu.Menu("BattleYouMenu 0,0");
        BuildAttackColumn(you.Menu("BattleAttackColumn -1,0"));
        BuildYouPanel(you.Menu("BattleYouPanel -1,-1"));
        var right = menu.Menu("BattleActions 1,-1");
        right.IconButton("BattleBoosts", "BoostSuitcase", at: (300, kPanelY), size: (124, 100), caption: "\"Boosts\"", back: "ButtonYellow",
            captionSize: 22, iconScale: 0.7f);
        you.Menu("BattleSwapCorner 1,-1").IconButton("BattleSwap", "IconSwap", at: (420, kPanelY), size: (112, 100), caption: "\"Swap\"",
            back: "ButtonBlue", captionSize: 22, iconScale: 0.7f);
        menu.Menu("BattleHelpCorner -1,-1").IconButton("BattleHelpIcon", "IconInfo", at: (-390, -282), size: (60, 60), back: "ButtonRound",
            iconScale: 0.78f);
    }

    static void BuildOpponentPanel(GameObject p)
    {
        p.Picture("BattleOpponentBox 'PanelSet'", at: (-30, 272), size: (404, 88), tint: GuiKit.Tint("#5fc24d"));
        p.Picture("BattleOpponentIcon 'SetsIcon2'", at: (-198, 290), size: (42, 42));
        p.Label("BattleOpponentName", "", at: (-84, 290), box: (190, 36), size: 28, align: TextAnchor.MiddleLeft);
        p.Label("BattleOpponentLevelCaption", "\"LevelShort\"", at: (64, 290), box: (50, 30), size: 22, align: TextAnchor.MiddleRight,
            color: GuiKit.Ink("#fff3c4"));
        p.Label("BattleOpponentLevel", "1", at: (124, 290), box: (64, 36), size: 28, align: TextAnchor.MiddleLeft);
        var fill = p.Bar("BattleOpponentHealthBar", "BattleOpponentHealth", at: (-30, 252), fullWidth: OpponentHealthWidth, tint: kHealth,
            height: 34, fillHeight: 22);
        fill.GameObject.Transform.Parent!.GameObject.Label("BattleOpponentHP", "", at: (0, 0), box: (200, 26), size: 22);
    }

    static void BuildAttackColumn(GameObject c)
    {
        c.Picture("BattleEnergyTrack 'EnergyBar'", at: (kEnergyX, kEnergyFoot + EnergyHeight / 2), size: (40, EnergyHeight + 16));
        c.Picture("BattleElementalFill 'EnergyFill'", at: (kEnergyX, kEnergyFoot), size: (28, EnergyHeight), tint: GuiKit.Tint("#ff6a3d"))
            .PivotAt(0.5f, 0);
        for (int k = 0; k < 5; k++)
        {
            float y = AttackTop - k * AttackStep;
            var b = c.Button($"BattleElementalAttack{k} B 'ElementalAttack0,{k}'", at: (AttackX, y), size: (AttackSize, AttackSize)).GameObject;
            b.Picture($"BattleCooldown{k} 'Cooldown0'", at: (0, 0), size: (AttackSize, AttackSize), hidden: true);
            b.Picture($"BattleLock{k} 'BattleLock'", at: (0, 0), size: (AttackSize * 0.62f, AttackSize * 0.62f), hidden: k > 0);
        }
    }

    static void BuildYouPanel(GameObject p)
    {
        p.Picture("BattleYouIcon 'SetsIcon0'", at: (kEnergyX + 4, -282), size: (58, 58));
        p.Picture("BattleYouBox 'PanelSet'", at: (-66, kPanelY), size: (540, 108), tint: GuiKit.Tint("#ff6a3d"));
        p.Label("BattleYouName", "", at: (-210, -228), box: (230, 34), size: 28, align: TextAnchor.MiddleLeft);
        p.Label("BattleYouLevelCaption", "\"LevelShort\"", at: (-22, -228), box: (50, 30), size: 22, align: TextAnchor.MiddleRight,
            color: GuiKit.Ink("#fff3c4"));
        p.Label("BattleYouLevel", "1", at: (36, -228), box: (64, 34), size: 28, align: TextAnchor.MiddleLeft);

        var health = p.Bar("BattleYouHealthBar", "BattleYouHealth", at: (-142, -262), fullWidth: YouHealthWidth, tint: kHealth, height: 36,
            fillHeight: 24).GameObject.Transform.Parent!.GameObject;
        health.Shadowed("BattleYouHP", "BattleYouHPShadow", "0/0", at: (0, 0), box: (220, 28), size: 24);
        var level = p.Bar("BattleYouLevelBar", "BattleYouLevelFill", at: (-142, -296), fullWidth: YouLevelWidth, tint: kLevel, height: 20,
            fillHeight: 10).GameObject.Transform.Parent!.GameObject;
        level.Picture("BattleYouLevelFillCollected 'BarFill'", at: (-YouLevelWidth * 0.5f, 0), size: (0, 10), tint: kCollected).PivotAt(0, 0.5f);

        p.IconValue("BattleYouAttackIcon", "IconAttack", "BattleYouAttack", "0", at: (104, -240), iconSize: 36, textWidth: 60, size: 26);
        p.IconValue("BattleYouDefenseIcon", "IconShield", "BattleYouDefense", "0", at: (104, -284), iconSize: 36, textWidth: 60, size: 26);
    }
}
