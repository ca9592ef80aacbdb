using System.Collections;
using System.Globalization;
using System.Text;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The crew screen: one stage of the crew's ladder with its requirement, payout, world rank and invite code,
/// every member and the stage they are on, and arrows to the neighbours; without a crew, the way to create or
/// join one. Showing a stage also makes it the next dungeon, with its own cave. A stage's gold is paid the
/// moment its "seen" flag is stored, so a screen left early or a game closed during the count loses nothing
/// and pays nothing twice; the panel after it only shows the sum.
/// </summary>
public sealed partial class Game
{
    const int kOtherMembersAtMost = 9;
    const string kSeenStage = "SeenCrewComplete";
    const string kBehindColor = "<color=#ff1c1c>", kEndColor = "</color>";
    const float kLockedArrowAlpha = 0.1f;
    const int kNormalColor = 0, kShortColor = 12;

    public GameObject? CrewMenu, CrewNew, CrewJoined, CreateCrewMenu, JoinCrewMenu, KickCrewMenu;
    public Text? CrewHeaderName, CrewHeaderStage, CrewHeaderStageS, CrewMembersRequired, CrewGoldValue, CrewRank, CrewCode;
    public Text? CrewMembers, CrewStages, CreateCrewName, CreateCrewError, JoinCrewName, JoinCrewError, CompleteChapterDone;
    public Image? CrewKick, CrewArrowLeft, CrewArrowRight;
    public Text?[] KickCrewButtonTexts = new Text?[kOtherMembersAtMost];

    /// <summary>Finds the crew's screens by name; the scene set-up calls it once the menus are registered.</summary>
    public void BindCrewScreens()
    {
        if (Menu is not { } m) return;
        CrewMenu ??= Group(m, "CrewMenu");
        CrewNew ??= Group(m, "CrewNew");
        CrewJoined ??= Group(m, "CrewJoined");
        CreateCrewMenu ??= Group(m, "CreateCrewMenu");
        JoinCrewMenu ??= Group(m, "JoinCrewMenu");
        KickCrewMenu ??= Group(m, "KickCrewMenu");
        CrewHeaderName ??= m.GetText("CrewHeaderName");
        CrewHeaderStage ??= m.GetText("CrewHeaderStage");
        CrewHeaderStageS ??= m.GetText("CrewHeaderStageS");
        CrewMembersRequired ??= m.GetText("CrewMembersRequired");
        CrewGoldValue ??= m.GetText("CrewGoldValue");
        CrewRank ??= m.GetText("CrewRank");
        CrewCode ??= m.GetText("CrewCode");
        CrewMembers ??= m.GetText("CrewMembers");
        CrewStages ??= m.GetText("CrewStages");
        CreateCrewName ??= m.GetText("CreateCrewName");
        CreateCrewError ??= m.GetText("CreateCrewError");
        JoinCrewName ??= m.GetText("JoinCrewName");
        JoinCrewError ??= m.GetText("JoinCrewError");
        CompleteChapterDone ??= m.GetText("CompleteChapterDone");
        CrewKick ??= m.GetTexture("CrewKick");
        CrewArrowLeft ??= m.GetTexture("CrewArrowLeft");
        CrewArrowRight ??= m.GetTexture("CrewArrowRight");
        Fill(KickCrewButtonTexts, m.GetText, "KickCrewName");
    }

    partial void ShowCrewHook() => ShowCrewAt(CurrentStage);

    /// <summary>Shows the crew screen at a stage, in place of any showing still waiting for its check.</summary>
    public void ShowCrewAt(int Stage)
    {
        StopSequence(nameof(ShowCrew));
        StartSequence(ShowCrew(Stage), nameof(ShowCrew));
    }

    void HideCrewScreens()
    {
        foreach (var o in new[] { CrewMenu, CreateCrewMenu, JoinCrewMenu, KickCrewMenu }) UiSet.Shown(o, false);
    }

    public IEnumerator ShowCrew(int Stage)
    {
        Stage = Math.Clamp(Stage, 1, NumberOfStages);
        UiSet.Shown(CrewMenu, true);
        IsCrew = true;
        CurrentStage = Stage;
        ShowStageLook(Stage);
        string crewName = Saver.Get("CrewName");
        UiSet.Value(CrewHeaderName, crewName.Length > 0 ? crewName : Loc.L("No Crew"));
        int required = MembersRequiredForStage(Stage);
        UiSet.Value(CrewMembersRequired, Loc.L("MembersRequired") + ": " + required);
        if (FontColor(CrewBigEnough(Stage) ? kNormalColor : kShortColor) is { } ink) UiSet.Color(CrewMembersRequired, ink);
        string stageText = Loc.L("Stage") + " " + Stage;
        UiSet.Value(CrewHeaderStage, stageText);
        UiSet.Value(CrewHeaderStageS, stageText);
        UiSet.Value(CrewGoldValue, "+" + CrewPayout(Stage));
        if (Saver.GetInt("CrewID") == 0)
        {
            UiSet.Shown(CrewNew, true);
            UiSet.Shown(CrewJoined, false);
            yield break;
        }

        yield return CheckCrew();
        if (Saver.GetInt("CrewID") == 0)
        {
            HideCrewScreens();
            ReturnToMain();
            Menu?.Popup1("Kicked", "You have been kicked from the clan. You will keep your progress if you join a different clan.", "Kicked", Loc.L("OK"));
            yield break;
        }
        PayDueStage(Stage);

        UiSet.Shown(CrewNew, false);
        UiSet.Shown(CrewJoined, true);
        UiSet.Shown(CrewKick, Saver.GetBoolean("CrewAdmin") && OtherCrewMembers() > 0);
        UiSet.Value(CrewHeaderName, Saver.Get("CrewName"));
        UiSet.Value(CrewRank, Loc.L("World Rank") + ": " + CrewWorldRank(LowestCrewProgress(), NumberOfStages).ToString(CultureInfo.InvariantCulture));
        UiSet.Value(CrewCode, Loc.L("Code") + ": " + Saver.Get("CrewInviteCode"));
        UiSet.Shown(CrewArrowLeft, Stage > 1);
        UiSet.Alpha(CrewArrowLeft, OpenAlpha);
        UiSet.Shown(CrewArrowRight, Stage < NumberOfStages);
        UiSet.Alpha(CrewArrowRight, Saver.GetInt("CrewProgress") < Stage ? kLockedArrowAlpha : OpenAlpha);
        var (names, stages) = MemberColumns(Stage, CrewPlayerName(), Saver.GetInt("CrewProgress"), Saver.Get("CrewMembers"));
        UiSet.Value(CrewMembers, names);
        UiSet.Value(CrewStages, stages);
    }

    /// <summary>The stage's cave: colour and rock from the stage number.</summary>
    void ShowStageLook(int stage)
    {
        var (color, texture) = StageLook(stage, DungeonTextures.Length);
        DungeonColor = color with { A = DungeonColor.A };
        DungeonTextureIndex = texture;
    }

    /// <summary>
    /// The one place a stage pays. Stepping up to a stage shows the completion of the one before it; the last
    /// stage has none after it, so it pays once every member has completed it, the first time the screen sees so.
    /// </summary>
    void PayDueStage(int stage)
    {
        int due = stage > 1 && !Saver.GetBoolean(kSeenStage + stage) ? stage - 1
            : LowestCrewProgress() >= NumberOfStages && !Saver.GetBoolean(kSeenStage + (NumberOfStages + 1)) ? NumberOfStages
            : 0;
        if (due == 0) return;
        Saver.Set(kSeenStage + (due + 1), true);
        AddCurrency(Curr.Gold, CrewPayout(due));
        Saver.Save();
        StopSequence(nameof(ShowCompleteStage));
        StartSequence(ShowCompleteStage(due), nameof(ShowCompleteStage));
    }

    /// <summary>The two columns: the player first, then each member in stored order, each with the stage they are
    /// on; a number is red while that member has not yet completed the stage shown.</summary>
    public static (string Names, string Stages) MemberColumns(int stage, string ownName, int ownProgress, string members)
    {
        var names = new StringBuilder();
        var stages = new StringBuilder();
        void Line(string name, int progress)
        {
            names.Append(name).Append('\n');
            int on = progress + 1;
            string n = on.ToString(CultureInfo.InvariantCulture);
            stages.Append(stage >= on ? kBehindColor + n + kEndColor : n).Append('\n');
        }
        Line(ownName, ownProgress);
        foreach (var m in CrewRecord.MembersOf(members)) Line(m.Name, m.Progress);
        return (names.ToString(), stages.ToString());
    }

    /// <summary>The kick menu: one button per other member, the rest blank and doing nothing.</summary>
    public void ShowKickCrew()
    {
        UiSet.Shown(KickCrewMenu, true);
        var members = CrewRecord.MembersOf(Saver.Get("CrewMembers"));
        for (int i = 0; i < KickCrewButtonTexts.Length; i++)
        {
            var t = KickCrewButtonTexts[i];
            UiSet.Value(t, i < members.Count ? members[i].Name : "");
            // A blank button would do nothing, so it is not shown either.
            UiSet.Shown(t?.Transform.Parent?.GameObject, i < members.Count);
        }
    }

    /// <summary>The stage-complete panel counting the stage's gold up at 40 a second. The gold was paid when the
    /// panel was decided on; this only shows it. The chapter's panel is borrowed, so its line goes back after.</summary>
    public IEnumerator ShowCompleteStage(int Stage)
    {
        UiSet.Value(CompleteChapterDone, Loc.L("StageComplete"));
        yield return CountUpCompletion(Loc.L("Stage") + " " + Stage, CrewPayout(Stage));
        while (CompleteChapterMenu.Exists() && CompleteChapterMenu!.ActiveInHierarchy) yield return null;
        UiSet.Value(CompleteChapterDone, Loc.L("ChapterComplete"));
    }
}
