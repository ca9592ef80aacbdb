using Engine;

namespace Vorbelmoth;

/// <summary>
/// Every screen of the campaign, in drawing order: the chapter map and its completion, the battle's help
/// cards (under the attack buttons they explain), the battle display, the boss banner, the suitcase, the
/// swap menu, the post-game and game-over screens and the video offer. All start hidden.
/// </summary>
public static class BattleGui
{
    /// <summary>Adds the campaign's screens under the "GUI" root, before the menus register it.</summary>
    public static void Build(GameObject gui)
    {
        int first = gui.Transform.ChildCount;
        ChapterGui.Build(gui);
        BattleHelpGui.Build(gui);
        BattleHudGui.Build(gui);
        BossBannerGui.Build(gui);
        BoostsGui.Build(gui);
        SwapGui.Build(gui);
        PostGameGui.Build(gui);
        GameOverGui.Build(gui);
        for (int i = first; i < gui.Transform.ChildCount; i++) GuiKit.PinAnchors(gui.Transform.GetChild(i).GameObject);
    }

    /// <summary>A text with its shadow drawn first, a little down and to the right, in the outline colour.</summary>
    public static Text Shadowed(this GameObject parent, string name, string shadowName, string text, (float x, float y) at,
        (float w, float h) box, int size, Color? color = null, TextAnchor align = TextAnchor.MiddleCenter)
    {
        parent.Label(shadowName, text, at: (at.x + 3, at.y - 4), box: box, size: size, color: GuiKit.Shadow, align: align);
        return parent.Label(name, text, at: at, box: box, size: size, color: color, align: align);
    }
}
