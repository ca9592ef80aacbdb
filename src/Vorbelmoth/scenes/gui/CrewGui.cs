using Engine;

namespace Vorbelmoth;

/// <summary>
/// The crew screen and its three dialogs. The screen: the crew's name and the stage on a purple header; without
/// a crew, two cards to create or join one; in a crew, the members with the stage each is on, the stage's
/// requirement, payout, world rank and invite code, the play button, invite, kick and leave, and arrows to the
/// neighbouring stages. The dialogs (create, join, kick) sit on sheets over blockers. All start hidden.
///
/// Names and their readers (ShowCrew, ShowKickCrew, the crew requests; families 8 to 12):
///   CrewMenu (menu); CrewNew, CrewJoined (groups); CrewHeaderName, CrewHeaderStage, CrewHeaderStageS,
///   CrewMembersRequired, CrewGoldValue, CrewRank, CrewCode, CrewMembers, CrewStages (texts);
///   CrewBack, CrewPlay, CrewCreate, CrewJoin, CrewInvite, CrewLeave, CrewKick, CrewArrowLeft, CrewArrowRight (buttons)
///   CreateCrewMenu (menu); CreateCrewNameBox (button; first child CreateCrewName); CreateCrewError (text);
///   CreateCrewSubmit, CreateCrewBack (buttons); JoinCrewMenu and its JoinCrew… likewise
///   KickCrewMenu (menu); KickCrew0 … 8 (buttons; first child KickCrewName0 … 8); KickCrewBack (button)
/// </summary>
public static class CrewGui
{
    public const int KickButtons = 9;
    static readonly Color kPurple = GuiKit.Tint("#9a5cf0");

    public static void Build(GameObject gui)
    {
        BuildScreen(gui);
        BuildEntry(gui, "CreateCrew", "\"CREATECLAN\"", "\"ClanNameHint\"", "\"Create\"");
        BuildEntry(gui, "JoinCrew", "\"JOINCLAN\"", "\"ClanCodeHint\"", "\"Join\"");
        BuildKick(gui);
    }

    static void BuildScreen(GameObject gui)
    {
        var c = gui.Menu("CrewMenu 0,0", hidden: true);
        var head = c.Menu("CrewTop 0,1");
        head.Picture("CrewHeader 'Panel'", at: (0, 170), size: (540, 108), tint: kPurple);
        head.Picture("CrewHeaderIcon 'IconCrew'", at: (-222, 170), size: (70, 70));
        head.Label("CrewHeaderName", "\"No Crew\"", at: (20, 190), box: (400, 50), size: 40);
        head.Shadowed("CrewHeaderStage", "CrewHeaderStageS", "\"Stage\"", at: (20, 146), box: (300, 38), size: 30, color: GuiKit.Ink("#ffe08a"));

        var none = c.Menu("CrewNew 0,0");
        none.Label("CrewNewHint", "\"CrewIntro\"", at: (0, 76), box: (700, 70), size: 28, wrap: true, color: GuiKit.Ink("#f3eefe"));
        none.Card("CrewCreate", "IconPlus", "\"Create\"", at: (-160, -110), size: (240, 250), back: "ButtonGreen");
        none.Card("CrewJoin", "IconFriends", "\"Join\"", at: (160, -110), size: (240, 250), back: "ButtonBlue");

        var j = c.Menu("CrewJoined 0,0");
        BuildMembers(j);
        BuildStageCard(j);
        j.Menu("CrewLeft -1,0").IconButton("CrewArrowLeft", "ArrowLeft", at: (-428, 0), size: (84, 110), back: "ButtonBlue", iconScale: 0.7f);
        j.Menu("CrewRight 1,0").IconButton("CrewArrowRight", "ArrowRight", at: (428, 0), size: (84, 110), back: "ButtonBlue", iconScale: 0.7f);

        c.IconButton("CrewBack -1,-1", "IconBack", at: (-422, -264), size: (88, 88), back: "ButtonRound");
    }

    /// <summary>The members' sheet: a names column and a stages column, one line each, the player first.</summary>
    static void BuildMembers(GameObject j)
    {
        j.Picture("CrewMembersSheet 'PanelInset'", at: (-146, -64), size: (430, 300), tint: GuiKit.Well);
        j.Label("CrewMembersHead", "\"Members\"", at: (-196, 66), box: (260, 34), size: 26, align: TextAnchor.MiddleLeft,
            color: GuiKit.Ink("#ffe08a"));
        j.Label("CrewStagesHead", "\"Stage\"", at: (-6, 66), box: (120, 34), size: 26, color: GuiKit.Ink("#ffe08a"));
        var names = j.Label("CrewMembers", "", at: (-196, -86), box: (300, 236), size: 26, align: TextAnchor.UpperLeft);
        names.LineSpacing = 1.05f;
        var stages = j.Label("CrewStages", "", at: (-6, -86), box: (100, 236), size: 26, align: TextAnchor.UpperCenter);
        stages.LineSpacing = 1.05f;
        stages.RichText = true;
    }

    /// <summary>The stage's card: what it needs and pays, the crew's rank and code, and the buttons.</summary>
    static void BuildStageCard(GameObject j)
    {
        j.Picture("CrewStageSheet 'Panel'", at: (222, 18), size: (300, 176), tint: kPurple);
        j.Label("CrewMembersRequired", "", at: (222, 84), box: (270, 30), size: 22);
        j.Picture("CrewGoldBack 'PanelInset'", at: (222, 42), size: (200, 52));
        j.Picture("CrewGoldIcon 'IconGold'", at: (164, 42), size: (40, 40));
        j.Label("CrewGoldValue", "+0", at: (240, 42), box: (120, 42), size: 34, align: TextAnchor.MiddleLeft, color: GuiKit.Ink("#ffd23f"));
        j.Label("CrewRank", "", at: (222, 2), box: (270, 28), size: 20);
        j.Label("CrewCode", "", at: (222, -36), box: (270, 30), size: 24, color: GuiKit.Ink("#7dff6a"));

        var play = j.Button("CrewPlay B 'ButtonGreen'", at: (222, -118), size: (300, 84)).GameObject;
        play.Label("CrewPlayText", "\"Play\"", at: (24, 0), box: (190, 60), size: 40);
        play.Picture("CrewPlayStamina 'IconStamina'", at: (-100, 0), size: (52, 52));

        j.IconButton("CrewInvite", "IconMail", at: (128, -220), size: (88, 88), caption: "\"Invite\"", back: "ButtonBlue");
        j.IconButton("CrewKick", "IconKick", at: (222, -220), size: (88, 88), caption: "\"Kick\"", back: "ButtonYellow");
        j.IconButton("CrewLeave", "IconLeave", at: (316, -220), size: (88, 88), caption: "\"Leave\"", back: "ButtonRed");
    }

    /// <summary>A dialog for one typed text: a crew's name to create it, or an invite code to join one.</summary>
    static void BuildEntry(GameObject gui, string id, string title, string hint, string submit)
    {
        var s = gui.Menu(id + "Menu 0,0", hidden: true, sort: ScreenOrder.Naming);
        s.Blocker(ScreenOrder.Naming);
        s.Picture(id + "Sheet 'PopupBack'", at: (0, 16), size: (600, 410));
        s.Picture(id + "Icon 'IconCrew'", at: (-238, 176), size: (64, 64));
        s.Label(id + "Head", title, at: (20, 176), box: (440, 56), size: 40);
        var box = s.Button(id + "NameBox B 'PanelInset'", at: (0, 66), size: (480, 96)).GameObject;
        box.Label(id + "Name", "", at: (-24, 0), box: (400, 70), size: 40);
        box.Picture(id + "KeyIcon 'IconKeyboard'", at: (200, 0), size: (56, 56));
        s.Label(id + "Hint", hint, at: (0, -2), box: (480, 34), size: 24, color: GuiKit.Ink("#d9d2f0"));
        s.Label(id + "Error", "", at: (0, -40), box: (520, 36), size: 26, color: GuiKit.Ink("#ff5b4e"));
        s.Button(id + "Back B 'ButtonRed'", at: (-135, -122), size: (250, 92), label: "\"Back\"");
        s.Button(id + "Submit B 'ButtonGreen'", at: (135, -122), size: (250, 92), label: submit);
    }

    /// <summary>The kick menu: a button per other member, three by three; the game writes the names.</summary>
    static void BuildKick(GameObject gui)
    {
        var k = gui.Menu("KickCrewMenu 0,0", hidden: true, sort: ScreenOrder.Naming);
        k.Blocker(ScreenOrder.Naming);
        k.Picture("KickCrewSheet 'PopupBack'", at: (0, 0), size: (680, 480));
        k.Picture("KickCrewIcon 'IconKick'", at: (-220, 190), size: (60, 60));
        k.Label("KickCrewHead", "\"KICKMEMBER\"", at: (10, 190), box: (400, 54), size: 38);
        k.IconButton("KickCrewBack", "IconClose", at: (292, 190), size: (76, 76), back: "ButtonRed");
        for (int i = 0; i < KickButtons; i++)
        {
            float x = (i % 3 - 1) * 206, y = 88 - i / 3 * 104;
            var b = k.Button($"KickCrew{i} B 'ButtonYellow'", at: (x, y), size: (196, 88)).GameObject;
            b.Label($"KickCrewName{i}", "", at: (0, 0), box: (172, 60), size: 28);
        }
        k.Label("KickCrewHint", "\"KickHint\"", at: (0, -196), box: (580, 40), size: 24, color: GuiKit.Ink("#d9d2f0"));
    }
}
