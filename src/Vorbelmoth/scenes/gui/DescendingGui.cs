using Engine;

namespace Vorbelmoth;

/// <summary>
/// The words shown on the black while a dungeon is entered: above the fade, over a blocker that keeps
/// stray taps from the screens beneath. Starts hidden.
///
/// Names and their readers (Descend, FadeOutDescending):
///   Descending (menu: the game's DescendingMenu); DescendingText (text, alpha driven)
/// </summary>
public static class DescendingGui
{
    public static void Build(GameObject gui)
    {
        var d = gui.Menu("Descending 0,0", hidden: true, sort: ScreenOrder.Descending);
        d.Blocker(ScreenOrder.Descending, alpha: 0);
        d.Label("DescendingText", "\"DESCENDING\"", at: (0, 0), box: (820, 120), size: 72, color: Color.White with { A = 0 });
    }
}
