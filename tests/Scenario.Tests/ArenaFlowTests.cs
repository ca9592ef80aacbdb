namespace Scenario.Tests;

/// <summary>
/// The arena as a player meets it, by touches alone: a hatched monster, grown to level six and the rank to
/// five, takes the play menu's arena card, waits out the match search, watches the versus card, picks and
/// fights to the end, asks for a rematch on the game over and fights that too. Any error the game logs fails
/// the run where it happens.
/// </summary>
public sealed class ArenaFlowTests
{
    const int ModeHome = 0, ModeArena = 2;
    const int kPickupLayer = 22, kStrikeCubeLayer = 23;
    const double kLongestMatch = 300;
    const string RankKey = "j1z3lm3eo";

    static string Shot(string name) => Path.Combine(AppContext.BaseDirectory, name + ".png");

    static int Stamina(DriveClient game) => game.Get("int", "Stamina")!.GetValue<int>();

    static bool Shown(DriveClient game, string name) => game.Ui().Any(e => e.Name == name);

    /// <summary>Strikes, picks and collects until the game over shows; true when the player won.</summary>
    static bool Fight(DriveClient game, string shotName)
    {
        double start = game.Field<double>("Time.Now");
        bool shotTaken = false;
        while (game.Field<double>("Time.Now") - start < kLongestMatch)
        {
            var ui = game.Ui();
            if (ui.Any(e => e.Name == "GameOverContinue")) return ui.Any(e => e.Name == "GameOverHeaderVictory");
            if (ui.Any(e => e.Name == "PostGameExit")) { game.Tap("PostGameExit"); game.Wait(1); continue; }
            if (ui.Any(e => e.Name == "SwapBox0")) { game.Tap("SwapBox0"); game.Wait(1); continue; }
            var loot = game.Send("objects", kPickupLayer)!.AsArray().Select(o => o!["screen"]).FirstOrDefault(s => s != null);
            if (loot != null) { game.Tap((float)loot[0]!.GetValue<double>(), (float)loot[1]!.GetValue<double>()); game.Frames(3); continue; }
            if (game.Field<bool>("Game.AllowAttack"))
            {
                if (!shotTaken)
                {
                    // The player's first turn comes once the opponent has hopped all the way in to its spot.
                    float spot = game.Call("Game.SpotZ", false)!.GetValue<float>();
                    Assert.Equal(spot, game.Field<float[]>("Game.CreationHolders[1].Transform.Position")![2], 0.3f);
                    // The camera is still swinging round from the entrance; the picture shows where it settles.
                    game.Wait(1.5);
                    game.Shot(Shot(shotName));
                    shotTaken = true;
                }
                var cube = game.Send("objects", kStrikeCubeLayer)!.AsArray().Select(o => o!["screen"]).FirstOrDefault(s => s != null);
                if (cube != null) game.Tap((float)cube[0]!.GetValue<double>(), (float)cube[1]!.GetValue<double>());
            }
            Assert.Equal(ModeArena, game.Field<int>("Menus.GameMode"));
            game.Wait(0.4);
        }
        game.Shot(Shot("arena-stuck"));
        throw new DriveException("an arena match ran past " + kLongestMatch + " s");
    }

    [Fact]
    public void A_match_is_searched_fought_and_played_again_as_a_rematch()
    {
        // The first launch plays the intro; from the second on the game opens on the maker's logo.
        string folder = Directory.CreateTempSubdirectory("vorbelmoth-arena-").FullName;
        using (var first = DriveClient.StartOn(folder))
        {
            first.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", 15 * 60);
            first.Wait(2);
            first.Quit();
        }
        using var game = DriveClient.StartOn(folder);
        FirstMonster.Make(game, "Bubbles");
        game.Set("int", "SlotXP0", game.Call("Game.MonsterExperienceAtLevel", 6)!.GetValue<int>());
        game.Set("int", "SlotAttackUpgrade0", 40);
        game.Set("int", "SlotDefenseUpgrade0", 40);
        game.Set("int", RankKey, game.Call("Menus.Menu.TotalExperienceAtLevel", 5)!.GetValue<int>());
        int stamina = Stamina(game);

        // Back from the chamber and the corridor to the main menu.
        for (int i = 0; i < 6 && !Shown(game, "MainBattle"); i++)
        {
            foreach (var back in new[] { "Popup1", "PopupTwo1", "ChamberBack", "HomeBack" })
                if (Shown(game, back)) { game.Tap(back); break; }
            game.Wait(2);
        }
        game.Shot(Shot("arena-home"));
        game.Tap("MainBattle");
        game.Wait(1);
        game.Tap("PlayOnline");
        game.Wait(0.3);
        Assert.Contains(game.Ui(), e => e.Name == "LoadingMatchText" && e.Text!.Contains('/'));
        game.Shot(Shot("arena-search"));
        game.WaitUntil("Menus.GameMode", v => v?.GetValue<int>() == ModeArena, 20 * 60);
        Assert.Equal(stamina - 3, Stamina(game));
        game.Wait(2.2);
        Assert.True(Shown(game, "VersusNameRight"));
        game.Shot(Shot("arena-versus"));
        string opponent = game.Field<string>("Menus.OpponentName")!;
        Assert.False(string.IsNullOrEmpty(opponent));

        bool won = Fight(game, "arena-fight");
        game.Wait(0.5);
        game.Shot(Shot("arena-game-over"));
        // The opponent thinks it over; its answer is its own whim, so a "no" is turned into a "yes" here.
        game.WaitUntil("Game.GameOverRematchState", v => v?.GetValue<int>() != 0, 12 * 60);
        if (game.Field<int>("Game.GameOverRematchState") == -1) game.Call("Game.OpponentRematchRequested", "true");
        game.Frames(2);
        int gems = game.Get("int", "Gems")!.GetValue<int>();
        game.Tap("GameOverContinue");
        game.WaitUntil("Menus.LastMode", v => v?.GetValue<int>() == ModeArena, 5 * 60);
        game.Wait(3);
        Assert.Equal(ModeArena, game.Field<int>("Menus.GameMode"));
        Assert.Equal(opponent, game.Field<string>("Menus.OpponentName"));
        Assert.Equal(stamina - 3, Stamina(game));
        Assert.Equal(won ? gems : gems - 1, game.Get("int", "Gems")!.GetValue<int>());
        Fight(game, "arena-rematch");

        // Leaving: give up the next rematch, turn down the video, and the play menu is back.
        if (Shown(game, "GameOverGiveUp")) game.Tap("GameOverGiveUp");
        game.Wait(0.5);
        if (Shown(game, "PopupTwo1")) { game.Tap("PopupTwo1"); game.Wait(0.5); }
        if (Shown(game, "VideoGoldButtonNo")) game.Tap("VideoGoldButtonNo");
        game.WaitUntil("Menus.GameMode", v => v?.GetValue<int>() == ModeHome, 10 * 60);
        game.Wait(3);
        Assert.True(Shown(game, "PlayOnline"));
        game.Quit();
    }
}
