using Engine;

namespace Vorbelmoth;

/// <summary>
/// The swap menu: one wide row per team place, each showing the monster's set, name, level, mood and health,
/// over a blocker, with the back button that the game hides while the monster on the field is beaten.
/// Starts hidden.
///
/// Names the game reads: Swap (menu); SwapBox0 … 2 (buttons); SwapIcon, SwapHappinessIcon, SwapHealthFill
/// (images, 0 … 2; the fill pivots left and is 235 × Scale wide at full health); SwapName, SwapLevel,
/// SwapLevelName (texts, 0 … 2); SwapBack (button).
/// </summary>
public static class SwapGui
{
    public const float HealthWidth = 470;
    const float kRowStep = 150, kFirstRow = 122;

    public static void Build(GameObject gui)
    {
        var swap = gui.Menu("Swap 0,0", hidden: true, sort: CampaignOrder.Swap);
        swap.Blocker(CampaignOrder.Swap, alpha: 0.45f);
        swap.Label("SwapTitle", "\"ChooseMonster\"", at: (0, 264), box: (560, 60), size: 46);
        swap.IconButton("SwapBack", "IconBack", at: (-410, 264), size: (88, 88), back: "ButtonRound");
        for (int n = 0; n < 3; n++)
        {
            float y = kFirstRow - n * kRowStep;
            var row = swap.Button($"SwapBox{n} B 'PanelSet'", at: (0, y), size: (780, 136), tint: GuiKit.Tint(ElementSetArt.Colors[n])).GameObject;
            row.Label($"SwapName{n}", "", at: (-92, 30), box: (330, 46), size: 36, align: TextAnchor.MiddleLeft);
            row.Picture($"SwapIcon{n} 'SetsIcon{n}'", at: (-322, 0), size: (88, 88));
            row.Label($"SwapLevelName{n}", "\"Level\"", at: (188, 30), box: (130, 36), size: 26, align: TextAnchor.MiddleRight,
                color: GuiKit.Ink("#fff3c4"));
            row.Label($"SwapLevel{n}", "1", at: (294, 30), box: (70, 46), size: 36, align: TextAnchor.MiddleLeft);
            row.Picture($"SwapHeartIcon{n} 'IconHeart'", at: (-240, -30), size: (40, 40));
            row.Bar($"SwapHealthBar{n}", $"SwapHealthFill{n}", at: (12, -30), fullWidth: HealthWidth, tint: GuiKit.Tint("#ff4d4d"),
                height: 34, fillHeight: 22);
            row.Picture($"SwapHappinessIcon{n} 'HappinessIcon3'", at: (316, -30), size: (56, 56));
        }
    }
}
