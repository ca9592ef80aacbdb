using System.Diagnostics;
using System.Reflection;
using System.Text.Json.Nodes;
using Engine;
using Vorbelmoth;

namespace Bench;

/// <summary>
/// One evening in a few minutes: the main menu, a full building grid, the chamber, the slot machine's
/// pay-out, the prize room, a cave fight and an arena fight, each measured while the player looks on; then
/// the game goes back and forth between home and a cave to see whether anything piles up.
/// </summary>
public sealed class Tour(InProcessGame game, Figures figures, int measuredFrames, int modeChanges, string? shots)
{
    const int kSlotsItem = 5, kSlotCoinLayer = 28, kPickupLayer = 22, kEggLayer = 20;
    const int kMostShots = 400, kCaveRuns = 5, kSettleFrames = 60;
    const string kRankKey = "j1z3lm3eo";
    const double kMiddleX = 640, kMiddleY = 360;

    public void Play()
    {
        ToMainMenu();
        Measure("main menu");
        ToFullGrid();
        Measure("build mode, full grid");
        HatchInChamber();
        Measure("chamber");
        ToSlotPayOut();
        Measure("slot machine pay-out");
        CollectCoins();
        BackToMainMenu();
        ToPrizeRoom();
        Measure("prize room");
        ShootTheWay();
        ToCaveFight();
        Measure("cave fight");
        TimeCaveGeneration();
        ChangeMode(Menus.ModeHome);
        ToArenaFight();
        Measure("arena fight");
        ChangeMode(Menus.ModeHome);
        Arrive("leaving the arena");
        ModeChanges();
    }

    /// <summary>The longest frame on the way to a scene is a hitch the player sees.</summary>
    void Arrive(string during)
    {
        var stats = game.Stats();
        figures.Hitches.Add(new Hitch(during, SceneFigures.Ms(stats, "frameMs", "max")));
        figures.PeakResidentMb = Math.Max(figures.PeakResidentMb, stats["rssMb"]!.GetValue<double>());
    }

    void Measure(string scene)
    {
        // What a scene shows for the first time in its first second is counted as a hitch on the way there.
        game.Frames(kSettleFrames);
        Arrive("reaching the " + scene);
        game.Frames(measuredFrames);
        var stats = game.Stats();
        figures.Scenes.Add(SceneFigures.From(scene, stats));
        figures.Hitches.Add(new Hitch("in the " + scene, SceneFigures.Ms(stats, "frameMs", "max")));
        figures.PeakResidentMb = Math.Max(figures.PeakResidentMb, stats["rssMb"]!.GetValue<double>());
        if (shots != null) game.Send("shot", Path.Combine(shots, scene.Replace(", ", "-").Replace(' ', '-') + ".png"));
    }

    void ToMainMenu()
    {
        // The first frame ends in the first picture: what it takes is part of the time to that picture, not a
        // hitch in view.
        game.Frames(1);
        figures.FirstFrameMs = SceneFigures.Ms(game.Stats(), "frameMs", "max");
        game.Frames(1);
        game.Set("bool", "LaunchedBefore", true);
        game.Set("int", "Gems", 1);
        game.Set("int", "Currency", 100000);
        game.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", 15 * 60);
        game.Wait(3);
        game.Tap("LogoImage");
        game.Wait(1.5);
    }

    void ToFullGrid()
    {
        game.Tap("MainMonsters");
        game.Wait(3);
        game.Tap(640, 300);
        game.Wait(4);
        game.Tap("Eggs1");
        game.Tap("EggsPlace");
        game.Wait(4);
        game.Tap("InventoryItem0");
        // A block on every cell of the floor, nearest the middle first, so each touches one already placed.
        var cells = game.OnScreen(Game.FloorLayer).OrderBy(c => Math.Abs(c.x - kMiddleX) + Math.Abs(c.y - kMiddleY)).ToList();
        foreach (var (x, y) in cells)
        {
            game.Tap(x, y);
            game.Frames(2);
        }
        game.Wait(1);
        figures.Notes.Add($"the grid holds {game.Field<int>("Game.BlockDictionary.Count")} blocks");
    }

    void HatchInChamber()
    {
        game.Tap("InventoryBack");
        game.Wait(1);
        game.Tap("SaveGunNameBox");
        game.Send("type", "Bubbles");
        game.Send("done");
        game.Frames(2);
        game.Tap("SaveGunSubmit");
        game.Wait(5);
        for (int i = 0; i < 8 && game.FirstOnScreen(kEggLayer) is var (x, y); i++)
        {
            game.Tap(x, y);
            game.Wait(0.6);
        }
        game.Wait(6);
    }

    void ToSlotPayOut()
    {
        game.Tap("ChamberTrain");
        game.Wait(3);
        game.Tap("TrainItem" + kSlotsItem);
        game.Wait(2);
        // The first pick explains the machine; a tap closes the note. Then the coin, the handle, three wheels.
        game.Tap(640, 660);
        game.Wait(2);
        game.Tap(640, 400);
        game.Wait(2);
        game.Tap(640, 400);
        game.Wait(3);
        for (int wheel = 0; wheel < 3; wheel++)
        {
            game.Tap(640, 400);
            game.Wait(1);
        }
        game.WaitUntil("Game.CoinsInPlay", v => v?.GetValue<int>() > 0, 10 * 60);
    }

    void CollectCoins()
    {
        for (int tries = 0; tries < 80 && game.Field<int>("Game.CoinsInPlay") > 0; tries++)
        {
            if (game.FirstOnScreen(kSlotCoinLayer) is not var (x, y)) { game.Wait(0.3); continue; }
            game.Tap(x, y);
            game.Frames(3);
        }
        game.Wait(2);
    }

    void BackToMainMenu()
    {
        for (int i = 0; i < 8 && !game.Shown("MainBattle"); i++)
        {
            foreach (var back in new[] { "Popup1", "PopupTwo1", "TrainBack", "ChamberBack", "HomeBack", "StoreBack", "DungeonBack", "PlayBack" })
                if (game.Shown(back) && game.TryTap(back)) break;
            game.Wait(2);
        }
    }

    void ToPrizeRoom()
    {
        game.Tap("MainShop");
        game.Wait(1);
        game.Tap("StorePrize");
        game.WaitUntil("Menus.GameScript.PrizeNumber", v => v?.GetValue<int>() == 1, 5 * 60);
        game.Wait(2);
        game.TryTap("Popup1");
        game.Wait(0.5);
    }

    void ShootTheWay()
    {
        for (int shots = 0; game.Shown("PrizeBack") && shots < kMostShots; shots++)
        {
            if (game.FirstOnScreen(kPickupLayer) is not var (x, y)) { game.Wait(0.5); continue; }
            game.Tap(x, y);
            game.Frames(2);
        }
        game.Wait(2);
        BackToMainMenu();
    }

    void ToCaveFight()
    {
        game.Tap("MainBattle");
        game.Wait(1.5);
        game.Tap("PlayCampaign");
        game.Wait(2);
        for (int i = 0; i < 10 && !game.TryTap("DungeonButton0"); i++)
        {
            foreach (var p in new[] { "Popup1", "PopupTwo1", "PopupButton1" }) game.TryTap(p);
            game.Wait(0.5);
        }
        game.WaitUntil("Menus.GameMode", v => v?.GetValue<int>() == Menus.ModeDungeon, 5 * 60);
        Arrive("entering a cave (this frame builds it)");
        figures.CaveEntryMs = figures.Hitches[^1].Ms;
        figures.Hitches.RemoveAt(figures.Hitches.Count - 1);
        WaitForTurn();
    }

    /// <summary>Waits for the player's turn, answering what the screen asks in the meantime.</summary>
    void WaitForTurn()
    {
        for (int i = 0; i < 120 && !game.Field<bool>("Game.AllowAttack"); i++)
        {
            foreach (var p in new[] { "Popup1", "PopupTwo1", "PopupButton1", "SwapBox0" })
                if (game.Shown(p)) game.TryTap(p);
            game.Wait(0.5);
        }
        if (!game.Field<bool>("Game.AllowAttack")) figures.Notes.Add("the player's turn did not come in a fight; measured while waiting");
    }

    /// <summary>The cave of the present dungeon built again a few times: what its generation alone costs.</summary>
    void TimeCaveGeneration()
    {
        Arrive("in the cave fight, before the caves were timed");
        var g = InProcessGame.Live<Game>();
        var generate = typeof(Game).GetMethod("GenerateCaveHook", BindingFlags.Instance | BindingFlags.NonPublic)!;
        for (int i = 0; i < kCaveRuns; i++)
        {
            GameObject.Destroy(g.Cave);
            long start = Stopwatch.GetTimestamp();
            generate.Invoke(g, null);
            figures.CaveMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            game.Frames(1);
        }
        game.Stats();
    }

    void ToArenaFight()
    {
        game.Set("int", "SlotXP0", game.Send("call", "Game.MonsterExperienceAtLevel", 6)!.GetValue<int>());
        game.Set("int", kRankKey, game.Send("call", "Menus.Menu.TotalExperienceAtLevel", 5)!.GetValue<int>());
        game.Set("int", "Stamina", 10);
        // Home from a cave is the chapter map; its back button leads to the play menu.
        for (int i = 0; i < 8 && !game.Shown("PlayOnline"); i++)
        {
            foreach (var step in new[] { "Popup1", "PopupTwo1", "DungeonBack", "MainBattle" })
                if (game.Shown(step) && game.TryTap(step)) break;
            game.Wait(1.5);
        }
        game.Tap("PlayOnline");
        if (!game.WaitUntil("Menus.GameMode", v => v?.GetValue<int>() == Menus.ModeArena, 20 * 60))
            figures.Notes.Add("no arena match was found");
        game.Wait(2.2);
        WaitForTurn();
    }

    void ChangeMode(int mode)
    {
        game.Send("call", "Menus.LoadGame", mode);
        game.Wait(3);
    }

    /// <summary>
    /// Home and a cave in turn, drawing only the last frames of each; levels after the first and last. Both are
    /// read at the same moment of a cave visit, as what runs for a while after arriving (the descent's fade)
    /// would otherwise count as left over.
    /// </summary>
    void ModeChanges()
    {
        Visit(Menus.ModeDungeon);
        figures.AfterOne = Now();
        for (int i = 0; i < modeChanges; i++) Visit(i % 2 == 0 ? Menus.ModeHome : Menus.ModeDungeon);
        figures.ModeChanges = modeChanges;
        figures.AfterMany = Now();
    }

    void Visit(int mode)
    {
        game.Drawing = false;
        game.Send("call", "Menus.LoadGame", mode);
        game.Wait(2.5);
        game.Drawing = true;
        game.Frames(10);
    }

    Levels Now()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var stats = game.Stats();
        return new Levels(stats["objects"]!.GetValue<int>(), stats["sequences"]!.GetValue<int>(),
            GC.GetTotalMemory(false) / (1024.0 * 1024.0), stats["rssMb"]!.GetValue<double>());
    }
}
