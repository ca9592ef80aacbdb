namespace Scenario.Tests;

/// <summary>
/// A player of the campaign who acts only by touches: on the chapter map it enters the first dungeon not yet
/// cleared; in a fight it collects loot, throws a boost once a dungeon, uses the strongest elemental attack
/// that is ready and otherwise strikes; it answers every popup with its first button, walks on after each
/// win, continues once after a loss and gives up later ones; at home it pays for a level-up when one is offered.
/// It reads the screen and the game's state only to decide where to touch.
/// </summary>
public sealed class CampaignPlayer(DriveClient client) : ScreenPlayer(client)
{
    const double kStep = 0.4;
    /// <summary>No fight of the first chapters lasts this long; a fight still running then is stuck.</summary>
    const double kLongestFight = 420;
    /// <summary>How long the player's turn may stay away while nothing else happens on the screen.</summary>
    const double kLongestWaitForTurn = 25;
    const int kAttackButtons = 5, kMapButtons = 5, kBoostItems = 7, kTeamRows = 3;
    const int kPickupLayer = 22, kStrikeCubeLayer = 23;
    const int ModeHome = 0, ModeDungeon = -1;
    static readonly string[] Popups = ["PopupTwo1", "Popup1", "PopupButton1"];

    public int Dungeons, Wins, Losses, Continues, LevelUps, ElementalAttacks, Boosts, Swaps, Pickups;

    /// <summary>Whether a boost is thrown in each dungeon (boosts cost gold).</summary>
    public bool ThrowsBoosts = true;

    /// <summary>Whether a later loss is answered by giving up; the first one is always continued.</summary>
    public bool GiveUpAfterFirstLoss = true;






    string PopupText() => ui.FirstOrDefault(e => e.Name == "PopupText")?.Text ?? "";

    bool AnswerPopup()
    {
        // An ad card between games closes with its button.
        if (Shown("AdCardClose") && TryTap("AdCardClose"))
        {
            game.Wait(0.5);
            return true;
        }
        foreach (var p in Popups)
            if (Shown(p) && TryTap(p))
            {
                game.Wait(0.5);
                return true;
            }
        return false;
    }

    int Mode() => game.Field<int>("Menus.GameMode");

    public int Chapter() => game.Field<int>("Game.CurrentChapter");

    /// <summary>The level-up's price, as the stats panel shows it, is within the purse.</summary>
    bool LevelUpAffordable() =>
        int.TryParse(ui.FirstOrDefault(e => e.Name == "StatsLevelUpCost")?.Text?.Trim(), out int cost) &&
        cost <= (game.Get("int", "Currency")?.GetValue<int>() ?? 0);

    int Experience() => game.Get("int", "SlotXP0")?.GetValue<int>() ?? 0;

    public int Progress(int chapter) => game.Get("int", "DungeonProgress" + chapter)?.GetValue<int>() ?? 0;

    /// <summary>From wherever the home base is to the chapter map.</summary>
    public void ToChapterMap()
    {
        bool triedLevelUp = false;
        for (int tries = 0; tries < 40; tries++)
        {
            Look();
            if (AnswerPopup()) continue;
            if (Shown("DungeonButton0") || Shown("CompleteChapterExit")) return;
            // The level-up's sheet waits for a touch anywhere.
            if (Shown("LevelUpTap"))
            {
                TapScene(640, 360);
                game.Wait(2);
                continue;
            }
            if (!triedLevelUp && Shown("StatsLevelUp") && LevelUpAffordable())
            {
                triedLevelUp = true;
                int xp = Experience();
                if (TryTap("StatsLevelUp")) game.Wait(8);
                Look();
                AnswerPopup();
                if (Experience() > xp) LevelUps++;
                continue;
            }
            foreach (var b in new[] { "StoreBack", "ChamberBack", "HomeBack", "MainBattle", "PlayCampaign" })
                if (Shown(b) && TryTap(b))
                {
                    game.Wait(1.5);
                    break;
                }
            game.Wait(0.5);
        }
        game.Shot(Path.Combine(AppContext.BaseDirectory, "no-chapter-map.png"));
        throw new DriveException($"the chapter map did not open (mode {Mode()}): " + string.Join(", ", names));
    }

    /// <summary>Chapter two asks for a second monster: through the door the game points at, its free egg,
    /// then built and hatched like the first.</summary>
    void MakeSecondMonster()
    {
        TryTap("Popup1");
        game.Wait(3);
        TapScene(640, 300);
        game.Wait(4);
        Look();
        Assert.True(TryTap("TutorialEggs2"), "no egg to pick: " + string.Join(", ", names));
        game.Wait(3);
        Assert.True(TryTap("ChamberBuild"));
        game.Wait(4);
        FirstMonster.BuildNameAndHatch(game, "Sprout", 1);
        SecondMonster = true;
    }

    public bool SecondMonster;

    /// <summary>On the chapter map: the next chapter when this one is cleared, else its first uncleared dungeon.</summary>
    public void EnterNextDungeon()
    {
        for (int tries = 0; tries < 12; tries++)
        {
            Look();
            if (!SecondMonster && PopupText().Contains("NEW MONSTER", StringComparison.OrdinalIgnoreCase))
            {
                MakeSecondMonster();
                ToChapterMap();
                continue;
            }
            if (AnswerPopup()) continue;
            if (Shown("CompleteChapterExit"))
            {
                TryTap("CompleteChapterExit");
                game.Wait(2);
                continue;
            }
            int chapter = Chapter(), done = Progress(chapter);
            int buttons = Enumerable.Range(0, kMapButtons).Count(i => Shown("DungeonButton" + i));
            if (done >= buttons && Shown("DungeonArrowRight"))
            {
                TryTap("DungeonArrowRight");
                game.Wait(1.5);
                continue;
            }
            string target = "DungeonButton" + Math.Min(done, buttons - 1);
            // An open dungeon's button stands at half strength; the map may still be fading in.
            if (Math.Abs(Alpha(target) - 0.5f) > 0.01f)
            {
                game.Wait(0.5);
                continue;
            }
            Assert.True(TryTap(target), target + " could not be tapped");
            game.Wait(3);
            Assert.Equal(ModeDungeon, Mode());
            return;
        }
        throw new DriveException($"no dungeon could be entered in chapter {Chapter()} at {Progress(Chapter())}: " +
            string.Join(", ", ui.Select(e => $"{e.Name} {e.Alpha:0.##}")));
    }

    /// <summary>Plays one dungeon from its entrance until the game is back at the home base; true when won.</summary>
    public bool PlayDungeon(Action? eachStep = null)
    {
        Dungeons++;
        bool boosted = false, lost = false;
        double start = Now(), lastProgress = start;
        while (Now() - start < kLongestFight)
        {
            Look();
            if (Mode() == ModeHome)
            {
                if (!lost) Wins++;
                return !lost;
            }
            eachStep?.Invoke();
            if (AnswerPopup()) { lastProgress = Now(); continue; }
            string? button = FightButton(ref lost);
            if (button != null)
            {
                if (button == "SwapBox1") Swaps++;
                if (TryTap(button)) lastProgress = Now();
                game.Wait(0.5);
                continue;
            }
            if (CollectLoot()) continue;
            // A suitcase left open holds back every strike.
            if (Shown("BoostsBack")) { CloseSuitcase(); continue; }
            if (game.Field<bool>("Game.AllowAttack"))
            {
                lastProgress = Now();
                if (ThrowsBoosts && !boosted && Shown("BattleBoosts")) { boosted = ThrowBoost(); continue; }
                if (!UseElementalAttack()) Strike();
            }
            else if (Now() - lastProgress > kLongestWaitForTurn)
                throw new DriveException($"the turn has not come back for {Now() - lastProgress:0} s: " + string.Join(", ", names));
            game.Wait(kStep);
        }
        game.Shot(Path.Combine(AppContext.BaseDirectory, "stuck-fight.png"));
        throw new DriveException($"a dungeon fight ran past {kLongestFight} s, turn {game.Field<bool>("Game.AllowAttack")}: " + string.Join(", ", names));
    }

    /// <summary>The game's clock, in seconds.</summary>
    double Now() => game.Field<double>("Time.Now");

    /// <summary>The screen's own next step, if it shows one: results, the swap menu, game over.</summary>
    string? FightButton(ref bool lost)
    {
        if (Shown("PostGameExit")) return "PostGameExit";
        if (Shown("VideoGoldButtonNo")) return "VideoGoldButtonNo";
        if (Shown("GameOverContinue") && Shown("GameOverHeaderDefeat"))
        {
            Losses++;
            if (Continues == 0 || !GiveUpAfterFirstLoss)
            {
                Continues++;
                return "GameOverContinue";
            }
            lost = true;
            return "GameOverGiveUp";
        }
        if (Shown("GameOverReturn")) return "GameOverReturn";
        // The swap menu opens for every new opponent: a second monster, when there is one, takes a turn.
        // Rows of beaten monsters are dimmed and cannot be picked.
        if (Shown("SwapBox0"))
        {
            var standing = Enumerable.Range(0, kTeamRows).Where(i => Shown("SwapBox" + i) && Alpha("SwapBox" + i) > 0.4f).ToList();
            if (standing.Count == 0) return null;
            return "SwapBox" + (standing.Contains(1) && Dungeons % 2 == 0 ? 1 : standing[0]);
        }
        return null;
    }

    bool CollectLoot()
    {
        var loot = game.Send("objects", kPickupLayer)!.AsArray().Select(o => o!["screen"]).FirstOrDefault(s => s != null);
        if (loot == null) return false;
        game.Tap((float)loot[0]!.GetValue<double>(), (float)loot[1]!.GetValue<double>());
        game.Frames(3);
        Pickups++;
        return true;
    }

    /// <summary>Opens the suitcase, takes the first boost the rank allows (the suitcase itself when no other is
    /// open yet), throws it with a tap on the picture and closes the suitcase again.</summary>
    bool ThrowBoost()
    {
        if (!TryTap("BattleBoosts")) return false;
        game.Wait(0.5);
        Look();
        AnswerPopup();
        Look();
        int item = Enumerable.Range(1, kBoostItems - 1).FirstOrDefault(i => Shown("Boosts" + i) && !Shown("BoostsLock" + i));
        if (TryTap("Boosts" + item))
        {
            game.Wait(0.6);
            TapScene(640, 420);
            game.Wait(1);
            if (game.Field<bool[]>("Game.UsedBoosts")?[item] == true) Boosts++;
        }
        CloseSuitcase();
        return true;
    }

    void CloseSuitcase()
    {
        Look();
        AnswerPopup();
        if (Shown("BoostsBack")) TryTap("BoostsBack");
        game.Wait(0.5);
    }

    /// <summary>The strongest open attack; a tap on one that is not ready does nothing, so try them in turn.</summary>
    bool UseElementalAttack()
    {
        for (int k = kAttackButtons - 1; k >= 0; k--)
        {
            if (!Shown("BattleElementalAttack" + k) || Shown("BattleLock" + k)) continue;
            if (!TryTap("BattleElementalAttack" + k)) continue;
            game.Frames(2);
            if (!game.Field<bool>("Game.AllowAttack"))
            {
                ElementalAttacks++;
                return true;
            }
        }
        return false;
    }

    void Strike()
    {
        var cube = game.Send("objects", kStrikeCubeLayer)!.AsArray().Select(o => o!["screen"]).FirstOrDefault(s => s != null);
        if (cube != null) game.Tap((float)cube[0]!.GetValue<double>(), (float)cube[1]!.GetValue<double>());
    }
}
