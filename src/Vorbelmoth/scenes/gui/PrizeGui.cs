using Engine;

namespace Vorbelmoth;

/// <summary>
/// The prize room's screen: the back button top left, a ribbon naming the free prize at the top, and a hint
/// along the bottom to shoot the blocks. The top right stays free for the currency ticker. Starts hidden.
///
/// Names the game reads: Prize (menu); PrizeBack (button, back to the home base); PrizeTitle, PrizeHint (texts).
/// </summary>
public static class PrizeGui
{
    public static void Build(GameObject gui)
    {
        var p = gui.Menu("Prize 0,0", hidden: true);
        // The arrow is the button's sibling, not its child: a child would take the button's own sprite word.
        var corner = p.Menu("PrizeCorner -1,1");
        corner.Button("PrizeBack 'ButtonRound'", at: (-422, 264), size: (88, 88));
        corner.Picture("PrizeBackIcon 'IconBack'", at: (-422, 268), size: (55, 55));
        var top = p.Menu("PrizeTop 0,1");
        top.Picture("PrizeRibbon 'BattleRibbon'", at: (0, 262), size: (340, 92), tint: GuiKit.Tint("#ff6fa8"));
        top.Label("PrizeTitle", "\"FreePrize\"", at: (0, 270), box: (240, 50), size: 38);
        var bottom = p.Menu("PrizeBottom 0,-1");
        bottom.Picture("PrizeHintBack 'PanelInset'", at: (0, -282), size: (560, 64), tint: GuiKit.Backdrop);
        bottom.Label("PrizeHint", "\"PrizeHint\"", at: (0, -282), box: (520, 48), size: 28, wrap: true);
    }
}
