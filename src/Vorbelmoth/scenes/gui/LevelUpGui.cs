using Engine;

namespace Vorbelmoth;

/// <summary>
/// The level-up panel: old and new level, health, attack and defense, and the elemental attack the new level
/// brings. No blocker: the level-up sequence reads the tap itself. Starts hidden.
///
/// Names and their readers (LevelUpMonster):
///   LevelUp (menu); LevelUpLevelOld/New, LevelUpHealthOld/New, LevelUpAttackOld/New, LevelUpDefenseOld/New
///   (texts); LevelUpElementalAttack (image); LevelUpElementalAttackText and its shadow
///   LevelUpElementalAttackTextS (texts)
/// </summary>
public static class LevelUpGui
{
    public static void Build(GameObject gui)
    {
        var l = gui.Menu("LevelUp 0,0", hidden: true, sort: ScreenOrder.LevelUp);
        l.Picture("LevelUpSheet 'PopupBack'", at: (0, 0), size: (600, 500));
        l.Picture("LevelUpRibbon 'PopupHeader'", at: (0, 232), size: (460, 116));
        l.Label("LevelUpTitle", "\"LEVELUP\"", at: (0, 244), box: (300, 56), size: 44);

        (string Stat, string Sprite)[] rows = [("Level", "IconStar"), ("Health", "IconHeart"), ("Attack", "IconAttack"), ("Defense", "IconShield")];
        for (int i = 0; i < rows.Length; i++)
        {
            var (stat, sprite) = rows[i];
            float y = 120 - i * 62;
            l.Picture($"LevelUp{stat}Icon '{sprite}'", at: (-190, y), size: (50, 50));
            l.Label($"LevelUp{stat}Old", "0", at: (-80, y), box: (110, 46), size: 34, color: GuiKit.Ink("#d9d2f0"));
            l.Picture($"LevelUp{stat}Arrow 'IconNext'", at: (20, y), size: (44, 44));
            l.Label($"LevelUp{stat}New", "0", at: (130, y), box: (110, 46), size: 38, color: GuiKit.Ink("#7dff6a"));
        }
        l.Picture("LevelUpElementalAttack 'IconStar'", at: (-170, -140), size: (72, 72));
        l.Label("LevelUpElementalAttackTextS", "\"NewAttack\"", at: (52, -143), box: (330, 50), size: 30, color: GuiKit.Shadow);
        l.Label("LevelUpElementalAttackText", "\"NewAttack\"", at: (50, -140), box: (330, 50), size: 30, color: GuiKit.Ink("#ffd23f"));
        l.Label("LevelUpTap", "\"TapToContinue\"", at: (0, -212), box: (460, 40), size: 26, color: Color.White);
    }
}
