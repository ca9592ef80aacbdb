using Engine;

namespace Vorbelmoth;

/// <summary>
/// The feature room's labels over the stage: back at the top left, the dated banner along the top, the
/// how-to-get-featured button at the top right, and the monster's name and maker along the bottom. Nothing
/// covers the middle, where the player drags the monster round.
///
/// Names and their readers:
///   FeatureMenu (menu) ................................ MoveToFeature
///   FeatureBannerText, FeatureName, FeatureCreator (texts)
///   FeatureBack, FeatureInfo (buttons) ................. family 7
/// </summary>
public static class FeatureGui
{
    public static void Build(GameObject gui)
    {
        int order = SocialGui.FeatureOrder;
        var f = gui.Menu("FeatureMenu 0,0", hidden: true, sort: order);
        var corner = f.Menu("FeatureCorner -1,1");
        corner.IconButton("FeatureBack", "IconBack", at: (-422, 264), size: (88, 88), back: "ButtonRound");
        var top = f.Menu("FeatureTop 0,1");
        top.Picture("FeatureBanner 'ButtonYellow'", at: (0, 264), size: (520, 76));
        top.Picture("FeatureBannerStar 'IconStar'", at: (-226, 266), size: (52, 52));
        top.Label("FeatureBannerText", "", at: (18, 266), box: (420, 50), size: 30);
        var right = f.Menu("FeatureRight 1,1");
        right.IconButton("FeatureInfo", "IconInfo", at: (422, 264), size: (88, 88), back: "ButtonRound");
        var bottom = f.Menu("FeatureBottom 0,-1");
        bottom.Picture("FeatureNameBack 'Panel'", at: (0, -262), size: (480, 104), tint: GuiKit.Tint("#3a2a5c"));
        bottom.Label("FeatureName", "", at: (0, -244), box: (440, 54), size: 44);
        bottom.Label("FeatureCreator", "", at: (0, -286), box: (440, 34), size: 24, color: Color.Hex("#ffe066"));
        GuiKit.PinAnchors(f);
    }
}
