using Engine;

namespace Vorbelmoth;

/// <summary>
/// The chapter map: the chapter's number and name on a header the game tints, a row of up to five dungeon
/// cards (each with the boss's name and its stamina cost), arrows to the neighbouring chapters at the sides
/// and the back button; below the rank ticker, which stays on. Then the chapter-complete screen with its
/// gold bonus, over a blocker. Both start hidden.
///
/// Names the game reads: Dungeon (menu); DungeonHeader (image); DungeonHeaderChapter,
/// DungeonHeaderChapterShadow, DungeonHeaderName, DungeonHeaderNameShadow (texts); DungeonButton0 … 4
/// (buttons; first child DungeonName0 … 4, the boss's name); DungeonStamina0 … 4 (texts);
/// DungeonStaminaIcon0 … 4 (images); DungeonArrowLeft, DungeonArrowRight, DungeonBack (buttons).
/// CompleteChapterMenu (menu); CompleteChapterHeaderText, CompleteChapterHeaderTextS,
/// CompleteChapterGoldBonus (texts); CompleteChapterExit (button).
/// </summary>
public static class ChapterGui
{
    public const int Dungeons = 5;
    const float kRowY = -62, kStep = 160;

    public static void Build(GameObject gui)
    {
        BuildMap(gui);
        BuildComplete(gui);
    }

    static void BuildMap(GameObject gui)
    {
        var d = gui.Menu("Dungeon 0,0", hidden: true);
        var head = d.Menu("DungeonTop 0,1");
        head.Picture("DungeonHeader 'Panel'", at: (0, 166), size: (600, 116), tint: GuiKit.Tint("#ff6a3d"));
        head.Shadowed("DungeonHeaderChapter", "DungeonHeaderChapterShadow", "\"Chapter\"", at: (0, 192), box: (400, 40), size: 30,
            color: GuiKit.Ink("#fff3c4"));
        head.Shadowed("DungeonHeaderName", "DungeonHeaderNameShadow", "", at: (0, 148), box: (540, 54), size: 46);

        var row = d.Menu("DungeonRow 0,0");
        for (int i = 0; i < Dungeons; i++)
        {
            float x = (i - 2) * kStep;
            var card = row.Button($"DungeonButton{i} B 'Panel'", at: (x, kRowY), size: (152, 216), tint: GuiKit.Tint("#ff6a3d")).GameObject;
            card.Label($"DungeonName{i}", "", at: (0, -4), box: (142, 76), size: 21, wrap: true);
            card.Picture($"DungeonBadge{i} 'PanelInset'", at: (0, 66), size: (76, 58));
            card.Label($"DungeonNumber{i}", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), at: (0, 66), box: (60, 44), size: 36);
            card.Picture($"DungeonStaminaIcon{i} 'IconStamina'", at: (-26, -72), size: (40, 40));
            card.Label($"DungeonStamina{i}", "0", at: (22, -72), box: (56, 40), size: 32, align: TextAnchor.MiddleLeft);
        }
        d.Menu("DungeonLeft -1,0").IconButton("DungeonArrowLeft", "ArrowLeft", at: (-428, kRowY), size: (84, 110), back: "ButtonBlue", iconScale: 0.7f);
        d.Menu("DungeonRight 1,0").IconButton("DungeonArrowRight", "ArrowRight", at: (428, kRowY), size: (84, 110), back: "ButtonBlue", iconScale: 0.7f);
        d.IconButton("DungeonBack -1,-1", "IconBack", at: (-422, -264), size: (88, 88), back: "ButtonRound");
    }

    static void BuildComplete(GameObject gui)
    {
        var c = gui.Menu("CompleteChapterMenu 0,0", hidden: true, sort: CampaignOrder.CompleteChapter);
        c.Blocker(CampaignOrder.CompleteChapter, alpha: 0.45f);
        c.Picture("CompleteChapterSheet 'PopupBack'", at: (0, 6), size: (580, 440));
        c.Picture("CompleteChapterTrophy 'IconTrophy'", at: (0, 150), size: (112, 112));
        c.Shadowed("CompleteChapterHeaderText", "CompleteChapterHeaderTextS", "\"Chapter\"", at: (0, 66), box: (460, 60), size: 48);
        c.Label("CompleteChapterDone", "\"ChapterComplete\"", at: (0, 14), box: (460, 40), size: 30, color: GuiKit.Ink("#7dff6a"));
        c.Picture("CompleteChapterBonusBack 'PanelInset'", at: (0, -66), size: (300, 86));
        c.Picture("CompleteChapterGold 'IconGold'", at: (-86, -66), size: (58, 58));
        c.Label("CompleteChapterGoldBonus", "+0", at: (30, -66), box: (160, 60), size: 48, align: TextAnchor.MiddleLeft,
            color: GuiKit.Ink("#ffd23f"));
        c.Button("CompleteChapterExit B 'ButtonGreen'", at: (0, -168), size: (260, 92), label: "\"Next\"");
    }
}
