using Engine;

namespace Vorbelmoth;

/// <summary>
/// The boss banner: "BOSS" and "BATTLE" slide in from both sides onto a plate, then the lower part shows the
/// boss's set, name and level. Each word's box is pivoted so that the x the game slides it to puts the word
/// in the middle of the screen. Starts hidden, as the game shows the lower part only after the slide.
///
/// Names the game reads: BossMenu (group); BossBanner, BossBox, BossIcon (images); BossBoss, BossBossShadow,
/// BossBattle, BossBattleShadow, BossName, BossLevel (texts); BossRest (group).
/// </summary>
public static class BossBannerGui
{
    /// <summary>Where the game leaves the two words, in design units (twice its pixels per UI scale).</summary>
    public const float BossX = -82, BattleX = -100;

    const float kWordBox = 420;

    public static void Build(GameObject gui)
    {
        var b = gui.Menu("BossMenu 0,0", hidden: true, sort: CampaignOrder.Boss);
        b.Picture("BossBanner 'PanelSet'", at: (0, 112), size: (560, 200), tint: GuiKit.Tint("#ff6a3d"));
        b.Picture("BossCrown 'BattleCrown'", at: (0, 236), size: (92, 92));
        Word(b, "BossBoss", "\"BossWord\"", BossX, 160, 78);
        Word(b, "BossBattle", "\"BattleWord\"", BattleX, 70, 66);

        var rest = b.Menu("BossRest", hidden: true);
        rest.Picture("BossBox 'PanelSet'", at: (0, -52), size: (460, 100), tint: GuiKit.Tint("#ff6a3d"));
        rest.Picture("BossIcon 'SetsIcon0'", at: (-180, -52), size: (62, 62));
        rest.Label("BossName", "", at: (-10, -52), box: (250, 48), size: 36);
        rest.Label("BossLevelCaption", "\"LevelShort\"", at: (146, -52), box: (50, 34), size: 24, align: TextAnchor.MiddleRight,
            color: GuiKit.Ink("#fff3c4"));
        rest.Label("BossLevel", "1", at: (194, -52), box: (56, 44), size: 34, align: TextAnchor.MiddleLeft);
    }

    /// <summary>A sliding word and its shadow, pivoted so that x lands the word's middle on the screen's.</summary>
    static void Word(GameObject parent, string name, string text, float x, float y, int size)
    {
        var pivot = new System.Numerics.Vector2(0.5f + x / kWordBox, 0.5f);
        var box = (kWordBox, size * 1.2f);
        parent.Label(name + "Shadow", text, at: (x + 4, y - 5), box: box, size: size, color: GuiKit.Shadow).RectTransform.Pivot = pivot;
        parent.Label(name, text, at: (x, y), box: box, size: size).RectTransform.Pivot = pivot;
    }
}
