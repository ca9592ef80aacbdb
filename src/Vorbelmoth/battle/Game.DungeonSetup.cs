using Engine;

namespace Vorbelmoth;

/// <summary>
/// What a mode change does for the campaign: a new cave for each dungeon or crew stage, shaped and tinted by
/// where it lies; the walk started; and on the way home the chapter map again, with the rating prompt or an ad.
/// </summary>
public sealed partial class Game
{
    const int kRatingOnlineWins = 2, kRatingCampaignWins = 3;

    /// <summary>How open a cave is, 0 … 1: fixed for the first chapters and the first crew stage, waves after.</summary>
    public static float CaveOpenness(bool crew, int stage, int chapter) => crew
        ? stage == 1 ? 0.9f : TriangleWave(stage * 2.15f + 13)
        : chapter switch { 1 => 0.2f, 2 => 0.9f, 3 => 0.3f, _ => TriangleWave(chapter * 2.15f) };

    public static float CaveSeed(bool crew, int stage, int chapter, int dungeon) =>
        crew ? MathF.Sin(stage * 22.6f) : MathF.Sin(chapter * 13.4f + dungeon * 22.6f);

    /// <summary>The rock keeps its own colours until chapter six; from there, and in every crew stage, it takes
    /// the dungeon's colour.</summary>
    public Color CaveTint() => IsCrew || CurrentChapter >= 6 ? DungeonColor : Color.White;

    partial void GenerateCaveHook()
    {
        var generator = GetComponent<Test>();
        if (generator == null || DungeonTextures.Length == 0) return;
        var texture = DungeonTextures[Math.Clamp(DungeonTextureIndex, 0, DungeonTextures.Length - 1)];
        Cave = generator.GenerateCave(CaveOpenness(IsCrew, CurrentStage, CurrentChapter),
            CaveSeed(IsCrew, CurrentStage, CurrentChapter, CurrentDungeon), texture, CaveTint());
    }

    partial void StartMatchHook(int mode)
    {
        int m = Math.Abs(mode);
        if (m == 1)
        {
            ReportAchievement("playAMatch", 100);
            if (MidTutorial == 3) StartSequence(nameof(ContinueTutorial3));
            BattleBoosts ??= Menu?.GetTexture("BattleBoosts");
            if (!Menus.IsTutorial) UiSet.Shown(BattleBoosts, true);
            StartSequence(MoveToDungeon(), nameof(MoveToDungeon));
        }
        else if (m == 2) StartArenaHook();
    }

    /// <summary>The arena's own set-up: the stadium, the opponent's name, its walk-in.</summary>
    partial void StartArenaHook();

    partial void ReturnFromMatchHook()
    {
        if (Menus.LastMode == Menus.ModeDungeon)
        {
            UiSet.Shown(MainMenu, false);
            if (IsCrew) ShowCrewHook();
            else ShowDungeon(CurrentChapter);
        }
        else if (Menus.LastMode == Menus.ModeArena)
        {
            UiSet.Shown(MainMenu, false);
            ShowPlay();
        }
        if (!Saver.GetBoolean("HasShared") && WonLastGame &&
            (Saver.GetInt("totalOnlineWins") > kRatingOnlineWins || Saver.GetInt("totalCampaignWins") >= kRatingCampaignWins))
        {
            Saver.Set("HasShared", true);
            Menu?.RateApp();
        }
        else if (!OfferVideoGold) Menus.RunInterstitial();
    }

    /// <summary>The crew screen, reopened after a crew stage.</summary>
    partial void ShowCrewHook();
}
