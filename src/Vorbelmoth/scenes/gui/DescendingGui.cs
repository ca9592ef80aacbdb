using Engine;

namespace Vorbelmoth;

/// <summary>
/// The way down shown on the black while a dungeon is entered: a cave mouth with steps into the dark and the
/// words beneath it, above the fade, over a blocker that keeps stray taps from the screens beneath. Starts
/// hidden. The game fades only the words; the picture follows their alpha.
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
        var cave = d.Picture("DescendingCave 'DescendCave'", at: (0, 60), size: (480, 300), tint: Color.White with { A = 0 });
        var words = d.Label("DescendingText", "\"DESCENDING\"", at: (0, -170), box: (820, 110), size: 72, color: Color.White with { A = 0 });
        var follow = d.AddComponent<AlphaFollower>();
        follow.Leader = words;
        follow.Follower = cave;
    }
}

/// <summary>Keeps a picture as opaque as a text that the game fades, counting the text's brightest as whole.</summary>
public sealed class AlphaFollower : Component
{
    /// <summary>The alpha the game brings the descent words up to.</summary>
    const float kLeaderFull = 0.8f;

    public Graphic? Leader;
    public Graphic? Follower;

    protected override void LateUpdate()
    {
        if (Leader == null || Follower == null) return;
        Follower.SetAlpha(MathF.Min(Leader.Color.A / kLeaderFull, 1));
    }
}
