/*
 * Boots the real game scene at a given size, fills the campaign screens with made-up fight values
 * and saves a PNG of each state, so a person can judge the layout. One test checks the scene as it
 * starts: screens hidden, references wired, parents as expected. The other walks three sizes, and
 * for each one boots a game and passes it through ChapterMap, Battle and Results. These share that
 * one scene, so a colour, text or visibility set for one picture stays for the later ones unless
 * it is set again. Each picture follows the same path: Only picks the top-level screens, the
 * values are written, and Save runs a frame and renders.
 */
using Engine;
using Engine.Testing;

namespace Vorbelmoth.Tests.Rooms;

/// <summary>
/// Every campaign screen shown in the game scene with values a fight would give it, drawn at 16:9, 4:3 and
/// 21:9 and saved beside the test output to look at; the references the game keeps are all found, and every
/// screen starts hidden.
/// </summary>
public sealed class CampaignScreensPictureTests
{
    /// <summary>
    /// Width over height is about 1.78, 1.33 and 2.37, so anchoring faults at either extreme show
    /// up beside the common shape.
    /// </summary>
    static readonly (int W, int H)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080)];

    /// <summary>
    /// Only the start-hidden test reads this list. The pictures also name Ticker, TickerCurrency,
    /// Descending and Popup, which are not held to that rule.
    /// </summary>
    static readonly string[] Screens =
        ["Dungeon", "CompleteChapterMenu", "BattleHud", "BattleMenu", "BattleHelp", "BossMenu", "BoostsMenu", "Swap", "PostGame", "GameOver", "VideoGoldMenu"];

    static string Folder()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots", "campaign");
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>The game scene laid out for a screen of this size, with its game component.</summary>
    internal static Game Boot(int w, int h) => GameBoot.Returning(w, h, "campaign-");

    static GameObject Gui => Menus.Menu!.GUI!;

    /// <summary>
    /// Matches exact names among the direct children of the GUI root and switches off every child
    /// not named. A misspelt name raises no error; its screen is just missing from the picture.
    /// Elements deeper down keep their own active flag, which is why the methods below show and
    /// hide those one by one.
    /// </summary>
    static void Only(params string[] shown)
    {
        foreach (var c in Gui.Transform.Children) c.GameObject.SetActive(shown.Contains(c.Name));
    }

    /// <summary>
    /// Takes bar widths in design units, two of which make one unit of Settings.Scale. A full
    /// 352-unit bar is therefore 176 wide at scale 1.
    /// </summary>
    static void Width(Graphic? g, float designUnits) => UiSet.Width(g, designUnits * 0.5f * Settings.Scale);

    /// <summary>
    /// The frame comes before the render, so the picture shows the screens after the scene has run
    /// once with the new values. The size goes into the name, as in map-1024x768.png, which keeps
    /// the three shapes from overwriting each other.
    /// </summary>
    static void Save(string name, int w, int h)
    {
        Runtime.Frame(1 / 60f);
        TestGl.Render(w, h).Save(Path.Combine(Folder(), $"{name}-{w}x{h}.png"));
    }

    [Fact]
    public void Every_screen_starts_hidden_and_every_reference_is_found()
    {
        // The checks read the scene straight after boot, before Only or any value is applied,
        // because they are about its starting state.
        var g = Boot(1280, 720);
        try
        {
            foreach (var name in Screens)
            {
                // Single throws both when the screen is missing and when two children share its
                // name, so a duplicate fails here too.
                var screen = Gui.Transform.Children.Single(c => c.Name == name);
                Assert.False(screen.GameObject.ActiveSelf, name + " starts hidden");
            }
            Assert.All(new object?[] { g.Dungeon, g.CompleteChapterMenu, g.BattleMenu, g.BattleYouMenu, g.BattleSwap, g.BattleBoosts,
                g.BattleHelpIcon, g.PauseButton, g.BattleYouHP, g.BattleGoldText, g.BossRest, g.BossBoss, g.BoostsMenu, g.BoostsCostS,
                g.SwapMenu, g.SwapBack, g.PostGameExit, g.PostGameResultS, g.GameOverQuit, g.GameOverContinueCostShadow,
                g.GameOverFillEarned, g.VideoGoldGoldAfter }, Assert.NotNull);
            // These arrays are filled slot by slot, so one unwired element inside an array fails
            // even though the array itself exists.
            Assert.All(g.BattleElementalAttacks.Concat(g.BattleCooldowns).Concat(g.BattleLocks).Concat(g.BattleHelpBoxes)
                .Concat(g.SwapHealthFills).Concat(g.SwapHearts).Concat(g.SwapHealthBars).Concat(g.PostGameXPFillsCollected).Concat(g.DungeonButtons).Concat(g.Boosts), Assert.NotNull);
            Assert.Equal(5, g.DungeonStaminas.Length);
            // The first boost has no lock, so slot 0 must be null while every later slot needs
            // both a lock and its text. Code that loops over the locks has to allow for the empty
            // first slot.
            Assert.Null(g.BoostsLocks[0]);
            Assert.All(g.BoostsLocks.Skip(1).Concat(g.BoostsLockTexts.Skip(1).Select(t => (object?)t)), Assert.NotNull);
            Assert.Equal("0", g.BattleGoldText!.Value);
            Assert.All(g.PostGameXPs, t => Assert.Equal("+0", t!.Value));
            // What the code takes for granted in the scene.
            Assert.Same(g.BattleMenu!.Transform, g.BattleYouMenu!.Transform.Parent);
            // Being a descendant is what makes hiding BattleYouMenu take the swap button and the
            // attacks with it. The boosts button and help icon are only required to be under
            // BattleMenu, so they may need hiding separately, as the boosts picture does.
            Assert.True(g.BattleSwap!.Transform.IsChildOf(g.BattleYouMenu.Transform));
            Assert.All(g.BattleElementalAttacks, b => Assert.True(b!.Transform.IsChildOf(g.BattleYouMenu.Transform)));
            Assert.True(g.BattleBoosts!.Transform.IsChildOf(g.BattleMenu.Transform));
            Assert.True(g.BattleHelpIcon!.Transform.IsChildOf(g.BattleMenu.Transform));
        }
        finally
        {
            // Menus and Saver are reached statically and outlive this test, so they are reset in
            // finally, where a failed assertion cannot leave them set for the next test.
            Menus.ResetForTests();
            Saver.ResetForTests();
        }
    }

    [Fact]
    public void Every_screen_is_drawn_at_three_shapes()
    {
        try
        {
            foreach (var (w, h) in Sizes)
            {
                // A fresh boot for each size lays the scene out for that shape and drops the
                // dimmed, hidden and moved elements of the previous round.
                var g = Boot(w, h);
                ChapterMap(g, w, h);
                Battle(g, w, h);
                Results(g, w, h);
            }
        }
        finally
        {
            Menus.ResetForTests();
            Saver.ResetForTests();
        }
    }

    static void ChapterMap(Game g, int w, int h)
    {
        Only("Dungeon", "Ticker");
        UiSet.Value(g.DungeonHeaderChapter, "Chapter 2:");
        UiSet.Value(g.DungeonHeaderChapterShadow, "Chapter 2:");
        UiSet.Value(g.DungeonHeaderName, "Emberdeep Caverns");
        UiSet.Value(g.DungeonHeaderNameShadow, "Emberdeep Caverns");
        string[] bosses = ["Grumblefang", "Sir Pebbleton the Third", "Mossbeard", "Zapwhisker", ""];
        // The five slots cover three cases: 0 to 2 are open, with one long name to test the fit; 3
        // is faded to 0.2 with its stamina cost invisible; 4 has an empty name and a hidden
        // button, like a chapter with only four bosses.
        for (int i = 0; i < 5; i++)
        {
            UiSet.Value(g.DungeonNames[i], bosses[i]);
            UiSet.Value(g.DungeonStaminas[i], "4");
        }
        UiSet.Alpha(g.DungeonButtons[3], 0.2f);
        UiSet.Alpha(g.DungeonNames[3], 0.2f);
        UiSet.Alpha(g.DungeonStaminas[3], 0);
        UiSet.Alpha(g.DungeonStaminaIcons[3], 0);
        UiSet.Shown(g.DungeonButtons[4], false);
        UiSet.Alpha(g.DungeonArrowRight, 0.1f);
        Save("map", w, h);

        // The chapter map stays active beneath, so the picture shows the completion menu over the
        // map as just filled in.
        Only("Dungeon", "Ticker", "CompleteChapterMenu");
        UiSet.Value(g.CompleteChapterHeaderText, "Chapter 2");
        UiSet.Value(g.CompleteChapterHeaderTextS, "Chapter 2");
        UiSet.Value(g.CompleteChapterGoldBonus, "+240");
        Save("complete", w, h);

        Only("Descending");
        UiSet.Alpha(g.DescendingText, 0.8f);
        Save("descent", w, h);
    }

    static void Battle(Game g, int w, int h)
    {
        Only("BattleHud", "BattleMenu");
        UiSet.Value(g.BattleGoldText, "37");
        UiSet.Value(g.BattleGoldTextShadow, "37");
        UiSet.Value(g.BattleYouName, "Ember");
        UiSet.Value(g.BattleYouLevel, "7");
        UiSet.Value(g.BattleYouHP, "53/66");
        UiSet.Value(g.BattleYouHPShadow, "53/66");
        UiSet.Value(g.BattleYouAttack, "24");
        UiSet.Value(g.BattleYouDefense, "18");
        // The product is taken before the float division, so nothing is truncated: 352 * 53 / 66
        // gives about 282.7 design units, the same share of the bar as the 53/66 written above it.
        Width(g.BattleYouHealth, 352 * 53 / 66f);
        Width(g.BattleYouLevelFill, 350 * 0.4f);
        UiSet.Value(g.BattleOpponentName, "Leafster");
        UiSet.Value(g.BattleOpponentLevel, "6");
        UiSet.Value(g.BattleOpponentHP, "21/48");
        Width(g.BattleOpponentHealth, 330 * 21 / 48f);
        UiSet.Sprite(g.BattleOpponentIcon, Resources.Load<Sprite>("SetsIcon2" + Settings.Suffix));
        // This size is scaled directly and does not go through Width, so the 120 is not halved.
        if (g.BattleElementalFill != null) CustomExtensions.sizeDeltaY(g.BattleElementalFill.RectTransform, 120 * Settings.Scale);
        // Attacks 0 to 2 are usable; 3 and 4 are darkened and locked. The third attack then gets a
        // cooldown dial, so ready, cooling and locked buttons all appear in one picture.
        for (int k = 0; k < 5; k++)
        {
            UiSet.Color(g.BattleElementalAttacks[k], k < 3 ? new Color(0.5f, 0.5f, 0.5f, 1) : new Color(0.2f, 0.2f, 0.2f, 1));
            UiSet.Shown(g.BattleLocks[k], k >= 3);
        }
        UiSet.Shown(g.BattleCooldowns[2], true);
        UiSet.Sprite(g.BattleCooldowns[2], Resources.Load<Sprite>("Cooldown3" + Settings.Suffix));
        Save("battle", w, h);

        Only("BattleHud", "BattleMenu", "BattleHelp");
        for (int k = 0; k < 5; k++)
        {
            bool open = k < 3;
            UiSet.Value(g.BattleHelpDamages[k], (8 + 6 * k).ToString(System.Globalization.CultureInfo.InvariantCulture));
            UiSet.Value(g.BattleHelpDamageMultipliers[k], k == 1 ? "x 2-4" : "x 1");
            UiSet.Value(g.BattleHelpBuffs[k], "+25%");
            UiSet.Value(g.BattleHelpLevels[k], (10 * k).ToString(System.Globalization.CultureInfo.InvariantCulture));
            foreach (var t in new Graphic?[] { g.BattleHelpDamages[k], g.BattleHelpDamageMultipliers[k], g.BattleHelpBuffs[k], g.BattleHelpBuffIcons[k] })
                UiSet.Shown(t, open);
            // Must follow the loop above, which shows the buff of every open attack. This takes it
            // away again from attack 2, giving the case of an open attack without a buff.
            UiSet.Shown(g.BattleHelpBuffs[k], open && k != 2);
            UiSet.Shown(g.BattleHelpBuffIcons[k], open && k != 2);
            UiSet.Shown(g.BattleHelpLevels[k], !open);
            UiSet.Shown(g.BattleHelpLevelNames[k], !open);
            if (!open) UiSet.Color(g.BattleHelpBoxes[k], new Color(0.2f, 0.2f, 0.2f, 1));
            var box = g.BattleHelpBoxes[k]!.RectTransform;
            // Boxes of open attacks with a buff sit further right than the others. At scale 1 on a
            // 1280-wide screen, 28 becomes 28 - 640 = -612 and -4 becomes -644. The cast keeps the
            // position on a whole number, and Y is left as the scene set it.
            float x = open && k != 2 ? 28 : -4;
            box.AnchoredPosition = box.AnchoredPosition with { X = (int)(x * Settings.Scale - Screen.Width / 2f) };
        }
        Save("help", w, h);

        Only("BattleHud", "BossMenu");
        UiSet.Shown(g.BossRest, true);
        UiSet.Value(g.BossName, "Mossbeard");
        UiSet.Value(g.BossLevel, "12");
        Save("boss", w, h);

        Only("BattleHud", "BattleMenu", "BoostsMenu", "TickerCurrency");
        // Both are children of a screen that Only has just switched on, so they have to be hidden
        // on their own to clear room for the boosts.
        UiSet.Shown(g.BattleYouMenu, false);
        UiSet.Shown(g.BattleBoosts, false);
        foreach (int i in new[] { 1, 3, 5 }) UiSet.Shown(g.BoostsLocks[i], true);
        foreach (int i in new[] { 1, 3, 5 }) UiSet.Value(g.BoostsLockTexts[i], g.BoostsRankRequirements[i].ToString(System.Globalization.CultureInfo.InvariantCulture));
        UiSet.Shown(g.Boosts[2], false);
        // Boost 2 is treated as the selected one: its icon is hidden, but its position can still
        // be read. The coin, the price, its shadow and the selector are lined up on that X with
        // small scaled offsets, keeping their own Y.
        float bx = g.Boosts[2]!.RectTransform.AnchoredPosition.X;
        foreach (var (item, dx) in new (Graphic?, float)[] { (g.BoostsCoin, 9), (g.BoostsCost, 14), (g.BoostsCostS, 14), (g.BoostsSelector, -12) })
        {
            UiSet.Shown(item, true);
            item!.RectTransform.AnchoredPosition = item.RectTransform.AnchoredPosition with { X = bx + dx * Settings.Scale };
        }
        UiSet.Value(g.BoostsCost, "-25");
        UiSet.Value(g.BoostsCostS, "-25");
        Save("boosts", w, h);

        Only("BattleHud", "Swap");
        string[] names = ["Ember", "Puddlepaw", ""];
        // Two monsters and one empty slot. The fills are 0.8 and 0.35 of 470, so 376 and 164.5
        // units. The empty slot gets values like the rest and is then blanked below by alpha,
        // leaving only a faint box.
        for (int n = 0; n < 3; n++)
        {
            UiSet.Value(g.SwapNames[n], names[n]);
            UiSet.Value(g.SwapLevels[n], (7 - n).ToString(System.Globalization.CultureInfo.InvariantCulture));
            Width(g.SwapHealthFills[n], 470 * (n == 0 ? 0.8f : 0.35f));
        }
        UiSet.Color(g.SwapBoxes[2], new Color(0.5f, 0.5f, 0.5f, 0.2f));
        foreach (var e in new Graphic?[] { g.SwapIcons[2], g.SwapHappinessIcons[2], g.SwapHealthFills[2], g.SwapNames[2], g.SwapLevels[2], g.SwapLevelNames[2] })
            UiSet.Alpha(e, 0);
        Save("swap", w, h);
    }

    static void Results(Game g, int w, int h)
    {
        Only("BattleHud", "PostGame");
        UiSet.Value(g.PostGameResult, "Battle 2/3");
        UiSet.Value(g.PostGameResultS, "Battle 2/3");
        string[] names = ["Ember", "Puddlepaw", "Sir Pebbleton the Third"];
        for (int i = 0; i < 3; i++)
        {
            UiSet.Value(g.PostGameNames[i], names[i]);
            UiSet.Value(g.PostGameLevels[i], (7 + i).ToString(System.Globalization.CultureInfo.InvariantCulture));
            UiSet.Value(g.PostGameXPs[i], "+" + (12 * (i + 1)).ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The old experience must be sized before the lines below read its SizeDelta, because
            // the newly earned segment starts where it ends. The fills are 0.3, 0.5 and 0.7 of 474
            // units and the segment adds 0.2, so even the last row stops at 0.9, inside the bar.
            Width(g.PostGameXPFills[i], 474 * (0.3f + 0.2f * i));
            var seg = g.PostGameXPFillsCollected[i]!.RectTransform;
            var fill = g.PostGameXPFills[i]!.RectTransform;
            seg.AnchoredPosition = seg.AnchoredPosition with { X = fill.AnchoredPosition.X + fill.SizeDelta.X };
            Width(g.PostGameXPFillsCollected[i], 474 * 0.2f);
        }
        Save("postgame", w, h);

        Only("GameOver", "TickerCurrency");
        UiSet.Value(g.GameOverHeaderText, "Dungeon clear!");
        UiSet.Value(g.GameOverHeaderTextShadow, "Dungeon clear!");
        UiSet.Value(g.GameOverTitlesCurrency, "Collected\nVictory");
        // The sample sums agree with their totals: 37 + 9 = 46 gold and 18 + 140 = 158 rank
        // points. The bar's 0.53 is likewise 212 / 400. Change them together or the picture
        // contradicts itself.
        UiSet.Value(g.GameOverValuesCurrency, "+37\n+9");
        UiSet.Value(g.GameOverFinalCurrency, "+46");
        UiSet.Value(g.GameOverTitlesRank, "Skill\nBoss");
        UiSet.Value(g.GameOverValuesRank, "+18\n+140");
        UiSet.Value(g.GameOverFinalRank, "+158");
        UiSet.Value(g.GameOverRank, "4");
        UiSet.Value(g.GameOverRankProgress, "212 / 400");
        Width(g.GameOverFill, 562 * 0.53f);
        UiSet.Shown(g.GameOverQuit, false);
        UiSet.Shown(g.GameOverContinue, false);
        Save("gameover-win", w, h);

        // Only the header, buttons and speech change for the defeat; the sums and rank stay from
        // the win. Quit and Continue were hidden for that picture, so they have to be shown again
        // here.
        UiSet.Shown(g.GameOverHeaderVictory, false);
        UiSet.Shown(g.GameOverHeaderDefeat, true);
        UiSet.Value(g.GameOverHeaderText, "Defeat");
        UiSet.Value(g.GameOverHeaderTextShadow, "Defeat");
        UiSet.Shown(g.GameOverQuit, true);
        UiSet.Shown(g.GameOverContinue, true);
        UiSet.Shown(g.GameOverReturn, false);
        foreach (var t in new Graphic?[] { g.GameOverSpeechBubble, g.GameOverSpeech, g.GameOverNameYou, g.GameOverNameOpp }) UiSet.Shown(t, true);
        UiSet.Value(g.GameOverNameYou, "JollyOtter42");
        UiSet.Value(g.GameOverNameOpp, "GrumpyBadger7");
        var earned = g.GameOverFillEarned!.RectTransform;
        // Puts the earned segment at the end of the existing fill, whose width was set for the win
        // picture. Together they reach 0.53 + 0.2 = 0.73 of the bar.
        earned.AnchoredPosition = earned.AnchoredPosition with { X = g.GameOverFill!.RectTransform.AnchoredPosition.X + g.GameOverFill.RectTransform.SizeDelta.X };
        Width(g.GameOverFillEarned, 562 * 0.2f);
        Save("gameover-loss", w, h);

        Only("VideoGoldMenu");
        UiSet.Value(g.VideoGoldGoldBefore, "46");
        UiSet.Value(g.VideoGoldGoldAfter, "92");
        Save("videogold", w, h);

        Only("BattleHud", "BattleMenu", "Popup");
        // Called after Only, so that whatever the popup sets up is not switched off again by the
        // screen selection.
        Menus.Menu!.Popup2(Loc.L("Paused"), Loc.L("PausedWaiting"), "Paused", Loc.L("Quit"), Loc.L("Resume"));
        Save("pause", w, h);
    }
}
