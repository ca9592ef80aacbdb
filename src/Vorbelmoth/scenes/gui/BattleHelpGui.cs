using Engine;

namespace Vorbelmoth;

/// <summary>
/// The help cards: one strip per elemental attack, reaching right from behind its button, with the damage,
/// the hits and the effect once the attack is unlocked, or the level that unlocks it. Built before the
/// battle display, so the attack buttons draw over the cards' left ends. The game slides each card a little
/// further right when it has an effect to show. Starts hidden.
///
/// Names the game reads: BattleHelp (group); BattleHelpBox0 … 4 (images, pivot at the left end);
/// BattleHelpDamage, BattleHelpDamageMultiplier, BattleHelpBuff, BattleHelpLevel, BattleHelpLevelName
/// (texts, 0 … 4); BattleHelpBuffIcon0 … 4 (images); BattleHelpExit (button).
/// </summary>
public static class BattleHelpGui
{
    const float kLeftEnd = -424, kWidth = 430, kHeight = 76;

    public static void Build(GameObject gui)
    {
        var help = gui.Menu("BattleHelp 0,0", hidden: true);
        for (int k = 0; k < 5; k++)
        {
            float y = BattleHudGui.AttackTop - k * BattleHudGui.AttackStep;
            var box = help.Picture($"BattleHelpBox{k} 'Panel' -1,0", at: (kLeftEnd, y), size: (kWidth, kHeight), tint: GuiKit.Tint("#ff6a3d"))
                .PivotAt(0, 0.5f).GameObject;
            box.Picture($"BattleHelpDamageIcon{k} 'IconAttack'", at: (-112, 0), size: (40, 40));
            box.Label($"BattleHelpDamage{k}", "0", at: (-60, 0), box: (62, 40), size: 32, align: TextAnchor.MiddleLeft);
            box.Label($"BattleHelpDamageMultiplier{k}", "x 1", at: (12, 0), box: (84, 36), size: 28, color: GuiKit.Ink("#fff3c4"));
            box.Picture($"BattleHelpBuffIcon{k} 'BattleHelpHeart'", at: (80, 0), size: (40, 40));
            box.Label($"BattleHelpBuff{k}", "+0%", at: (146, 0), box: (92, 36), size: 28, align: TextAnchor.MiddleLeft,
                color: GuiKit.Ink("#7dff6a"));
            box.Label($"BattleHelpLevelName{k}", "\"UnlocksAtLevel\"", at: (-10, 0), box: (220, 34), size: 24, align: TextAnchor.MiddleRight,
                hidden: true);
            box.Label($"BattleHelpLevel{k}", "1", at: (140, 0), box: (80, 40), size: 34, align: TextAnchor.MiddleLeft,
                color: GuiKit.Ink("#ffd23f"), hidden: true);
        }
        help.IconButton("BattleHelpExit -1,0", "IconClose", at: (104, BattleHudGui.AttackTop), size: (68, 68), back: "ButtonRed");
    }
}
