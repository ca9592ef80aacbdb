using Engine;

namespace Vorbelmoth;

/// <summary>
/// The screen after each beaten opponent: which fight of the run it was, and one row per team member with
/// its name, level and experience bar, the part earned in this run growing after it and the earned amount
/// counting up; then the button that walks on. Starts hidden; the earned texts read "+0".
///
/// Names the game reads: PostGame (menu); PostGameResult, PostGameResultS (texts); PostGameBar0 … 2
/// (images: the rows' frames); PostGameName, PostGameLevelName, PostGameLevel, PostGameXP (texts, 0 … 2);
/// PostGameXPFill, PostGameXPFillCollected (images, 0 … 2, both pivot left under the same bar, 237 × Scale
/// wide together when full); PostGameExit (button).
/// </summary>
public static class PostGameGui
{
    public const float XPWidth = 474;
    const float kFirstRow = 112, kRowStep = 112;

    public static void Build(GameObject gui)
    {
        var p = gui.Menu("PostGame 0,0", hidden: true, sort: CampaignOrder.PostGame);
        p.Picture("PostGameRibbon 'BattleRibbon'", at: (0, 236), size: (420, 104), tint: GuiKit.Tint("#ffb020"));
        p.Shadowed("PostGameResult", "PostGameResultS", "\"Battle\"", at: (0, 246), box: (290, 56), size: 44);
        for (int i = 0; i < 3; i++)
        {
            // Everything of a row hangs under its frame, so a row of no team member goes away whole.
            float y = kFirstRow - i * kRowStep;
            var row = p.Picture($"PostGameBar{i} 'Panel'", at: (0, y), size: (800, 100), tint: GuiKit.Tint("#3a2d6b")).GameObject;
            row.Label($"PostGameName{i}", "", at: (-250, 22), box: (270, 40), size: 32, align: TextAnchor.MiddleLeft);
            row.Label($"PostGameLevelName{i}", "\"Level\"", at: (-20, 22), box: (130, 34), size: 24, align: TextAnchor.MiddleRight,
                color: GuiKit.Ink("#fff3c4"));
            row.Label($"PostGameLevel{i}", "1", at: (82, 22), box: (70, 40), size: 32, align: TextAnchor.MiddleLeft);
            var track = row.Bar($"PostGameXPBar{i}", $"PostGameXPFill{i}", at: (-92, -22), fullWidth: XPWidth, tint: GuiKit.Tint("#ffd23f"),
                height: 30, fillHeight: 18).GameObject.Transform.Parent!.GameObject;
            track.Picture($"PostGameXPFillCollected{i} 'BarFill'", at: (-XPWidth * 0.5f, 0), size: (0, 18), tint: new Color(0.79f, 0.72f, 0.09f, 0.3f))
                .PivotAt(0, 0.5f);
            row.Picture($"PostGameXPIcon{i} 'IconStar'", at: (222, 0), size: (52, 52));
            row.Label($"PostGameXP{i}", "+0", at: (316, 0), box: (130, 52), size: 42, align: TextAnchor.MiddleLeft, color: GuiKit.Ink("#ffd23f"));
        }
        p.IconButton("PostGameExit", "IconNext", at: (0, -252), size: (240, 100), caption: "\"Next\"", back: "ButtonGreen", captionSize: 26);
    }
}
