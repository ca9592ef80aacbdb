using Engine;

namespace Vorbelmoth;

/// <summary>
/// The sturdiness panel of build mode, top left beside the back button: the defense bonus on the left, the
/// attack bonus on the right, and between them the bar that grows from the middle toward the side that
/// gains. Starts hidden.
///
/// Names and their readers (CalculateSturdiness):
///   BuildBonus (menu); InventoryBonusFill (image, child of the bar's track, pivot on its left edge: the
///   code puts it 1.5 × Scale beside the middle and mirrors it for the other side);
///   InventoryBonusAttackBoost, InventoryBonusDefenseBoost (texts)
/// </summary>
public static class BuildBonusGui
{
    const float kY = 268;
    const float kBarX = -120;
    const float kHalf = 134;

    public static void Build(GameObject gui)
    {
        var b = gui.Menu("BuildBonus -1,1", hidden: true);
        b.Picture("BuildBonusBack 'Panel'", at: (-118, kY), size: (500, 76), tint: GuiKit.Tint("#3a2d6b"));
        b.Picture("InventoryBonusDefenseIcon 'IconShield'", at: (-336, kY), size: (46, 46));
        b.Label("InventoryBonusDefenseBoost", "+0", at: (-290, kY), box: (46, 36), size: 26, color: GuiKit.Ink("#c9a6ff"));
        var track = b.Picture("InventoryBonusBar 'Bar'", at: (kBarX, kY), size: (kHalf * 2 + 16, 30));
        track.GameObject.Picture("InventoryBonusFill 'BarFill'", at: (-3, 0), size: (0, 18), tint: new Color(0.05f, 0.31f, 0.5f, 1))
            .PivotAt(0, 0.5f);
        track.GameObject.Picture("InventoryBonusMiddle 'White'", at: (0, 0), size: (4, 26), tint: Gui.AsDrawn with { A = 0.4f });
        b.Label("InventoryBonusAttackBoost", "+0", at: (50, kY), box: (46, 36), size: 26, color: GuiKit.Ink("#7fd0ff"));
        b.Picture("InventoryBonusAttackIcon 'IconAttack'", at: (96, kY), size: (46, 46));
    }
}
