using Engine;

namespace Vorbelmoth;

/// <summary>
/// The suitcase: a strip along the bottom with the seven boosts, each on its slot with its name, the locks of
/// those the player's rank does not reach yet, the frame around the chosen one and its price above it, the
/// back button at the left end and the help button at the right. The price and frame are placed by the
/// game from the chosen button's x: the coin ends 9 × Scale right of it, the price begins 14 × Scale right
/// of it, the frame is set 12 × Scale left of it, so their pivots make those places look right. Starts hidden.
///
/// Names the game reads: BoostsMenu (group); Boosts0 … Boosts6 (buttons: the boost's icon is the button);
/// BoostsLock1 … 6 (images) with BoostsLockText1 … 6 (the rank needed); BoostsSelector, BoostsCoin
/// (images); BoostsCost, BoostsCostS (texts); BoostsBack, BoostsHelpIcon (buttons).
/// </summary>
public static class BoostsGui
{
    public static readonly string[] Sprites =
        ["BoostSuitcase", "BoostCookie", "BoostPaperAirplane", "BoostHammer", "BoostHeart", "BoostGoldenHeart", "BoostEnergy"];

    public static readonly string[] NameKeys =
        ["\"Suitcase\"", "\"Cookie\"", "\"Paper Airplane\"", "\"Hammer\"", "\"Heart\"", "\"Golden Heart\"", "\"Energy\""];

    const float kRowY = -248, kFirstX = -288, kStep = 106;
    const float kSelectorOffset = 24, kSelectorSize = 112;
    const float kCoinOffset = 18, kCostOffset = 28, kCostWidth = 110, kPriceY = -150;

    public static void Build(GameObject gui)
    {
        var menu = gui.Menu("BoostsMenu 0,-1", hidden: true, sort: CampaignOrder.Boosts);
        menu.Picture("BoostsStrip 'StripBack'", at: (30, kRowY), size: (766, 142), tint: GuiKit.Tint("#6a4fc4"));
        for (int i = 0; i < Sprites.Length; i++)
        {
            float x = kFirstX + i * kStep;
            var slot = menu.Picture($"BoostsSlot{i} 'PanelInset'", at: (x, kRowY), size: (100, 128)).GameObject;
            slot.Label($"BoostsName{i}", NameKeys[i], at: (0, -44), box: (98, 30), size: 20, wrap: true);
            menu.Button($"Boosts{i} B '{Sprites[i]}'", at: (x, kRowY + 14), size: (84, 84));
            if (i == 0) continue;
            var lockImage = menu.Picture($"BoostsLock{i} 'BattleLock'", at: (x + 28, kRowY + 36), size: (52, 52), hidden: true).GameObject;
            lockImage.Label($"BoostsLockText{i}", "0", at: (0, -30), box: (56, 28), size: 24, color: GuiKit.Ink("#ffd23f"));
        }
        menu.Picture("BoostsSelector 'Selector'", at: (kFirstX - kSelectorOffset, kRowY), size: (kSelectorSize, 140), hidden: true)
            .PivotAt(0.5f - kSelectorOffset / kSelectorSize, 0.5f);

        menu.Picture("BoostsCoin 'IconGold'", at: (kFirstX + kCoinOffset, kPriceY), size: (44, 44), hidden: true).PivotAt(1, 0.5f);
        var pivot = new System.Numerics.Vector2(-4 / kCostWidth, 0.5f);
        var shadow = menu.Label("BoostsCostS", "", at: (kFirstX + kCostOffset, kPriceY - 4), box: (kCostWidth, 40), size: 34,
            align: TextAnchor.MiddleLeft, color: GuiKit.Shadow, hidden: true);
        shadow.RectTransform.Pivot = pivot;
        menu.Label("BoostsCost", "", at: (kFirstX + kCostOffset, kPriceY), box: (kCostWidth, 40), size: 34, align: TextAnchor.MiddleLeft,
            color: GuiKit.Ink("#ffd23f"), hidden: true).RectTransform.Pivot = new System.Numerics.Vector2(0, 0.5f);

        // Both at the right end: the battle's own help button keeps the bottom-left corner.
        menu.IconButton("BoostsBack", "IconClose", at: (446, kRowY), size: (64, 64), back: "ButtonRed");
        menu.IconButton("BoostsHelpIcon", "IconInfo", at: (446, kRowY + 86), size: (62, 62), back: "ButtonRound", iconScale: 0.8f);
    }
}
