using Engine;

namespace Vorbelmoth;

/// <summary>
/// The game over: the result ribbon (green for a win, red for a loss) with its header, the gold and the
/// rank experience of the run in two columns with their totals, the rank bar with the earned part, and the
/// give-up, continue (with its diamond price) and return buttons along the bottom; in the arena the two
/// players' names and the opponent's speech bubble. The top right stays free for the currency ticker.
/// Then the offer to double the gold for a video, over a blocker. Both start hidden.
///
/// Names the game reads: GameOver (menu); GameOverHeaderVictory, GameOverHeaderDefeat, GameOverSpeechBubble,
/// GameOverFill and GameOverFillEarned (pivot left under the same bar, 281 × Scale wide when full) (images);
/// GameOverHeaderText, GameOverHeaderTextShadow, GameOverSpeech, GameOverNameYou, GameOverNameOpp,
/// GameOverTitlesCurrency, GameOverValuesCurrency, GameOverFinalCurrency, GameOverTitlesRank,
/// GameOverValuesRank, GameOverValuesRankXP, GameOverFinalRank, GameOverRank, GameOverRankProgress,
/// GameOverContinueText, GameOverContinueCost, GameOverContinueCostShadow (texts); GameOverReturn,
/// GameOverGiveUp, GameOverContinue (buttons).
/// VideoGoldMenu (menu); VideoGoldGoldBefore, VideoGoldGoldAfter (texts); VideoGoldButtonYes, VideoGoldButtonNo (buttons).
/// </summary>
public static class GameOverGui
{
    public const float RankWidth = 562;
    const float kColumnsY = 84, kTotalsY = 8, kRankY = -82, kButtonsY = -252, kRibbonY = 176;

    public static void Build(GameObject gui)
    {
        BuildGameOver(gui);
        BuildVideoGold(gui);
    }

    static void BuildGameOver(GameObject gui)
    {
        var g = gui.Menu("GameOver 0,0", hidden: true, sort: CampaignOrder.GameOver);
        g.Picture("GameOverSheet 'PopupBack'", at: (0, -2), size: (760, 372));
        // The ribbon hangs over the sheet's head band, so the band is never left empty.
        g.Picture("GameOverHeaderVictory 'BattleRibbon'", at: (0, kRibbonY), size: (360, 100), tint: GuiKit.Tint("#4fd14a"));
        g.Picture("GameOverHeaderDefeat 'BattleRibbon'", at: (0, kRibbonY), size: (360, 100), tint: GuiKit.Tint("#ff4a3d"), hidden: true);
        g.Shadowed("GameOverHeaderText", "GameOverHeaderTextShadow", "\"Victory\"", at: (0, kRibbonY + 10), box: (250, 52), size: 42);

        var arena = g.Menu("GameOverArena");
        // The names sit on the sheet's head band either side of the ribbon; the opponent's bubble above its
        // name, below the currency ticker.
        arena.Label("GameOverNameYou", "", at: (-268, 150), box: (190, 38), size: 28, hidden: true);
        arena.Label("GameOverNameOpp", "", at: (268, 150), box: (190, 38), size: 28, hidden: true);
        arena.Picture("GameOverSpeechBubble 'PanelInset'", at: (300, 206), size: (150, 60), hidden: true);
        arena.Label("GameOverSpeech", "..", at: (300, 208), box: (130, 44), size: 30, hidden: true);

        Column(g, "Currency", "IconGold", -186, "\"Collected\"\n\"Victory\"", "#ffd23f");
        Column(g, "Rank", "IconStar", 186, "\"Skill\"\n\"Boss\"", "#9fe8ff");
        g.Label("GameOverValuesRankXP", "\"XP\"", at: (280, kTotalsY - 4), box: (50, 30), size: 24, color: GuiKit.Ink("#9fe8ff"));

        g.Picture("GameOverRankStar 'IconStar'", at: (-322, kRankY), size: (70, 70));
        g.Label("GameOverRank", "1", at: (-322, kRankY - 2), box: (44, 30), size: 26);
        var track = g.Bar("GameOverRankBar", "GameOverFill", at: (20, kRankY), fullWidth: RankWidth, tint: GuiKit.Tint("#ffd23f"), height: 36,
            fillHeight: 24).GameObject.Transform.Parent!.GameObject;
        track.Picture("GameOverFillEarned 'BarFill'", at: (-RankWidth * 0.5f, 0), size: (0, 24), tint: GuiKit.Tint("#7dff6a") with { A = 0.25f })
            .PivotAt(0, 0.5f);
        g.Label("GameOverRankProgress", "0 / 0", at: (20, kRankY - 40), box: (300, 30), size: 24, color: GuiKit.Ink("#fff3c4"));

        g.IconButton("GameOverGiveUp", "IconClose", at: (-270, kButtonsY), size: (200, 96), caption: "\"GiveUp\"", back: "ButtonRed", captionSize: 24);
        var go = g.Button("GameOverContinue B 'ButtonGreen'", at: (0, kButtonsY), size: (260, 104)).GameObject;
        go.Label("GameOverContinueText", "\"Continue\"", at: (0, 18), box: (220, 40), size: 32);
        go.Picture("GameOverContinueGem 'IconDiamond'", at: (-40, -22), size: (38, 38));
        go.Shadowed("GameOverContinueCost", "GameOverContinueCostShadow", " - 1", at: (24, -22), box: (100, 34), size: 28,
            color: GuiKit.Ink("#dff8ff"), align: TextAnchor.MiddleLeft);
        g.IconButton("GameOverReturn", "IconNext", at: (270, kButtonsY), size: (200, 96), caption: "\"Done\"", back: "ButtonBlue", captionSize: 24);
    }

    /// <summary>One reward column: the two titles and their values side by side, the total with its icon under them.</summary>
    static void Column(GameObject g, string kind, string icon, float x, string titles, string ink)
    {
        g.Label($"GameOverTitles{kind}", titles, at: (x - 56, kColumnsY), box: (170, 76), size: 26, align: TextAnchor.MiddleRight,
            color: GuiKit.Ink(ink));
        g.Label($"GameOverValues{kind}", "+0\n+0", at: (x + 86, kColumnsY), box: (100, 76), size: 28, align: TextAnchor.MiddleLeft,
            color: GuiKit.Ink(ink));
        g.Picture($"GameOverFinal{kind}Back 'PanelInset'", at: (x, kTotalsY), size: (250, 70));
        g.Picture($"GameOverFinal{kind}Icon '{icon}'", at: (x - 70, kTotalsY), size: (50, 50));
        g.Label($"GameOverFinal{kind}", "0", at: (x + 16, kTotalsY), box: (130, 52), size: 44, color: GuiKit.Ink(ink));
    }

    static void BuildVideoGold(GameObject gui)
    {
        var v = gui.Menu("VideoGoldMenu 0,0", hidden: true, sort: CampaignOrder.VideoGold);
        v.Blocker(CampaignOrder.VideoGold, alpha: 0.45f);
        v.Picture("VideoGoldSheet 'PopupBack'", at: (0, 10), size: (620, 430));
        v.Picture("VideoGoldRibbon 'PopupHeader'", at: (0, 214), size: (440, 110));
        v.Label("VideoGoldTitle", "\"DoubleGold\"", at: (0, 226), box: (300, 52), size: 40);
        v.Picture("VideoGoldIcon 'BattleVideo'", at: (-206, 110), size: (90, 90));
        v.Label("VideoGoldText", "\"WatchVideo\"", at: (50, 110), box: (390, 90), size: 28, wrap: true);
        v.Picture("VideoGoldRow 'PanelInset'", at: (0, 0), size: (440, 92));
        v.Picture("VideoGoldCoinBefore 'IconGold'", at: (-170, 0), size: (52, 52));
        v.Label("VideoGoldGoldBefore", "0", at: (-90, 0), box: (110, 56), size: 44, color: GuiKit.Ink("#ffd23f"));
        v.Picture("VideoGoldArrow 'IconNext'", at: (0, 0), size: (56, 56));
        v.Picture("VideoGoldCoinAfter 'IconGold'", at: (70, 0), size: (52, 52));
        v.Label("VideoGoldGoldAfter", "0", at: (150, 0), box: (110, 56), size: 44, color: GuiKit.Ink("#7dff6a"));
        v.Button("VideoGoldButtonNo B 'ButtonRed'", at: (-140, -130), size: (250, 92), label: "\"NoThanks\"", sort: CampaignOrder.VideoGold + 1);
        var yes = v.Button("VideoGoldButtonYes B 'ButtonGreen'", at: (140, -130), size: (250, 92), sort: CampaignOrder.VideoGold + 1).GameObject;
        yes.Label("VideoGoldButtonYesText", "\"Watch\"", at: (24, 0), box: (150, 56), size: 34);
        yes.Picture("VideoGoldButtonYesIcon 'BattleVideo'", at: (-80, 0), size: (54, 54));
    }
}
