using Engine;

namespace Vorbelmoth;

/// <summary>
/// The help cards: one card per elemental attack, reaching right from behind its button, with the damage,
/// the hits and the effect once the attack is unlocked, or the level that unlocks it. Built before the
/// battle display, so the attack buttons draw over the cards' left ends. The game slides each card a little
/// further right when it has an effect to show. Starts hidden.
///
/// Names the game reads: BattleHelp (group); BattleHelpBox0 … 4 (images, pivoted left of their left end);
/// BattleHelpDamage, BattleHelpDamageMultiplier, BattleHelpBuff, BattleHelpLevel, BattleHelpLevelName
/// (texts, 0 … 4); BattleHelpBuffIcon0 … 4 (images); BattleHelpExit (button).
/// </summary>
public static class BattleHelpGui
{
    /// <summary>The game sets each card's x to 28 or -4 × Scale from the screen's left edge (with or without an
    /// effect to show); the card begins this far right of that x, behind its attack button and clear of the
    /// energy bar.</summary>
    const float kStartBeyondPivot = 68;

    const float kPivotX = -480 - 4 * 2, kWidth = 400, kHeight = 76;

    public static void Build(GameObject gui)
    {
        var help = gui.Menu("BattleHelp -1,0", hidden: true);
        for (int k = 0; k < 5; k++)
        {
            float y = BattleHudGui.AttackTop - k * BattleHudGui.AttackStep;
            // The texts stay put while the card slides under them, so they are the card's siblings.
            help.Picture($"BattleHelpBox{k} 'Panel'", at: (kPivotX, y), size: (kWidth, kHeight), tint: GuiKit.Tint("#ff6a3d"))
                .PivotAt(-kStartBeyondPivot / kWidth, 0.5f);
            // The sword goes with the damage, which the game hides on a locked card.
            help.Label($"BattleHelpDamage{k}", "0", at: (-264, y), box: (60, 42), size: 34).GameObject
                .Picture($"BattleHelpDamageIcon{k} 'IconAttack'", at: (-52, 0), size: (40, 40));
            help.Label($"BattleHelpDamageMultiplier{k}", "x 1", at: (-188, y), box: (80, 36), size: 28, color: GuiKit.Ink("#fff3c4"));
            help.Picture($"BattleHelpBuffIcon{k} 'BattleHelpHeart'", at: (-120, y), size: (42, 42));
            help.Label($"BattleHelpBuff{k}", "+0%", at: (-58, y), box: (88, 36), size: 28, color: GuiKit.Ink("#7dff6a"));
            help.Label($"BattleHelpLevelName{k}", "\"UnlocksAtLevel\"", at: (-192, y), box: (226, 34), size: 24, align: TextAnchor.MiddleRight,
                hidden: true);
            help.Label($"BattleHelpLevel{k}", "1", at: (-34, y), box: (68, 40), size: 34, align: TextAnchor.MiddleLeft,
                color: GuiKit.Ink("#ffd23f"), hidden: true);
        }
        help.IconButton("BattleHelpExit", "IconClose", at: (104, BattleHudGui.AttackTop), size: (68, 68), back: "ButtonRed");
    }
}
