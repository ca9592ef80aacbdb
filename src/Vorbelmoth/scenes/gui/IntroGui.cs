using Engine;

namespace Vorbelmoth;

/// <summary>
/// The intro's screen: the game's title and its subtitle, large and centred on the dark of the fade (they
/// sort above it), then black letterbox bars across the top and bottom for the three shots, with the caption
/// on the bottom bar. The bars reach past both sides of the widest screen. Starts hidden; the script sets
/// the texts' alpha and the caption.
///
/// Names the game reads: Intro (menu); IntroFirstText, IntroFirstText2, IntroText (texts); IntroBarTop,
/// IntroBarBottom (images).
/// </summary>
public static class IntroGui
{
    /// <summary>The bars and caption sit just above the fade, so they show however dark the picture is.</summary>
    public const int BarsOrder = 302;

    /// <summary>The titles sort above the fade (300) and above the bars.</summary>
    public const int TitlesOrder = 310;

    const float kBarHeight = 84;
    const float kHalfHeight = 320;

    /// <summary>A black image: images double their tint, so half of black at half alpha is solid black.</summary>
    static readonly Color Black = new(0, 0, 0, 0.5f);

    public static void Build(GameObject gui)
    {
        var intro = gui.Menu("Intro 0,0", hidden: true, sort: BarsOrder);
        float barY = kHalfHeight - kBarHeight / 2;
        intro.Picture("IntroBarTop 0,1 'White'", at: (0, barY), size: (GuiKit.Everywhere.W, kBarHeight), tint: Black);
        intro.Picture("IntroBarBottom 0,-1 'White'", at: (0, -barY), size: (GuiKit.Everywhere.W, kBarHeight), tint: Black);
        intro.Label("IntroText 0,-1", "", at: (0, -barY), box: (880, 56), size: 34);

        var titles = intro.Menu("IntroTitles", sort: TitlesOrder);
        titles.Label("IntroFirstText", "\"IntroTitle\"", at: (0, 48), box: (860, 130), size: 104, color: GuiKit.Ink("#ffd23f"));
        titles.Label("IntroFirstText2", "\"IntroSubtitle\"", at: (0, -58), box: (860, 70), size: 44, wrap: true);
    }
}
