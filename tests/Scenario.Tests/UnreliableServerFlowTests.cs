namespace Scenario.Tests;

/// <summary>
/// A player whose server is gone, hangs, or answers nonsense walks every screen that talks to it: the
/// check-in at start-up, the monster report, friends, boards, the featured monster, more games, the store's
/// free prize, the crews and a crew stage, the arena search with its opponent list refresh, and an arena
/// opponent who leaves. Each gives its message or its fallback, no loading overlay outstays its request, and
/// after a relaunch the purse, the monster and the crew progress are as the play left them.
/// </summary>
public sealed class UnreliableServerFlowTests
{
    const int ModeHome = 0, ModeDungeon = -1, ModeArena = 2;
    const string RankKey = "j1z3lm3eo";
    /// <summary>The longest a request may keep a screen waiting: the engine's 30 s limit, in the driver's
    /// faster-than-life frames, with room to spare.</summary>
    const int RequestFrames = 400 * 60;
    /// <summary>A short list of arena names, below the length at which a draw asks the server for more.</summary>
    const string FewNames = "Ann,Bo,Cy,Di,Ed,Flo,Gus,Hal,Ida,Jo,Kit,Lu";

    static bool Shown(DriveClient game, string name) => game.Ui().Any(e => e.Name == name);
    static string? TextOf(DriveClient game, string name) => game.Ui().FirstOrDefault(e => e.Name == name)?.Text;
    static int Int(DriveClient game, string key) => game.Get("int", key)?.GetValue<int>() ?? 0;
    static string Text(DriveClient game, string key) => game.Get("text", key)?.GetValue<string>() ?? "";
    static string Shot(string name) => Path.Combine(AppContext.BaseDirectory, name + ".png");

    /// <summary>Runs frames until <paramref name="done"/> holds, failing with what the screen shows.</summary>
    static void Until(DriveClient game, Func<bool> done, string what, int frames = RequestFrames)
    {
        for (int run = 0; !done(); run += 30)
        {
            if (run >= frames)
                throw new DriveException($"{what}: not after {frames} frames; shown: " + Describe(game));
            game.Frames(30);
        }
    }

    /// <summary>The loading overlay has gone and the popup that took its place, if any, is answered.</summary>
    static string Settle(DriveClient game, string what)
    {
        Until(game, () => !Shown(game, "LoadingText"), what + " keeps its loading overlay");
        game.Frames(5);
        string said = TextOf(game, "PopupText") ?? "";
        foreach (var button in new[] { "Popup1", "PopupTwo1", NameCodeExit })
            if (Shown(game, button))
            {
                game.Tap(button);
                game.Wait(1);
                break;
            }
        return said;
    }

    static string Describe(DriveClient game) =>
        string.Join(", ", game.Ui().Select(e => e.Text is { Length: > 0 } t ? $"{e.Name} '{t}'" : e.Name));

    static void ToMainMenu(DriveClient game)
    {
        for (int tries = 0; tries < 12 && !Shown(game, "MainBattle"); tries++)
        {
            foreach (var b in new[] { "Popup1", "PopupTwo1", "ChamberBack", "HomeBack", "StoreBack", "CrewBack", "PlayBack" })
                if (Shown(game, b))
                {
                    game.Tap(b);
                    break;
                }
            game.Wait(1.5);
        }
        Assert.True(Shown(game, "MainBattle"), "no main menu");
    }

    [Theory]
    [InlineData(ServerFault.Absent)]
    [InlineData(ServerFault.Stalling)]
    [InlineData(ServerFault.Junk)]
    [InlineData(ServerFault.WrongShape)]
    public void Every_online_screen_answers_a_failing_server_and_the_game_plays_on(ServerFault fault)
    {
        using var server = new UnreliableServer(fault);
        string folder = Directory.CreateTempSubdirectory("vorbelmoth-unreliable-").FullName;
        try
        {
            (int gold, int gems, string design, int progress) kept;
            using (var game = DriveClient.StartOn(folder, "--server", server.Address))
            {
                // The check-in at start-up gives up; the new monster's report goes unanswered.
                FirstMonster.Make(game, "Bubbles");
                game.WaitUntil("Remotes.FinishedCheckUnlocksProcess", v => v?.GetValue<bool>() == true, RequestFrames);
                Assert.False(game.Field<bool>("Remotes.ServerTimeSynced"));
                Assert.Equal("", Text(game, "code"));
                game.Set("int", RankKey, game.Call("Menus.Menu.TotalExperienceAtLevel", 5)!.GetValue<int>());
                game.Set("int", "SlotXP0", game.Call("Game.MonsterExperienceAtLevel", 6)!.GetValue<int>());
                game.Set("int", "SlotAttackUpgrade0", 40);
                game.Set("int", "SlotDefenseUpgrade0", 40);
                ToMainMenu(game);

                Friends(game);
                Boards(game);
                FeatureRoom(game, fault);
                MoreGames(game);
                FreePrize(game);
                Crews(game);
                CrewStage(game);
                Arena(game, fault);
                kept = (Int(game, "Currency"), Int(game, "Gems"), Text(game, "SlotData0"), Int(game, "CrewProgress"));
                game.Quit();
            }
            using (var again = DriveClient.StartOn(folder, "--server", server.Address))
            {
                again.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", DriveClient.StartupFrames);
                Assert.Equal(kept, (Int(again, "Currency"), Int(again, "Gems"), Text(again, "SlotData0"), Int(again, "CrewProgress")));
                Assert.Equal(1, kept.progress);
                again.Quit();
            }
            if (fault != ServerFault.Absent)
                Assert.Contains(server.Paths, p => p.EndsWith("/MonsterReport.php", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void Friends(DriveClient game)
    {
        game.Tap("MainFriend");
        game.Tap("FriendCodeBox");
        game.Type("QWERTY");
        game.Done();
        game.Frames(2);
        game.Tap("FriendAdd");
        Until(game, () => TextOf(game, "FriendEnterBoxBody")?.Contains("reach the server", StringComparison.Ordinal) == true, "adding a friend");
        Assert.Contains(game.Ui(), e => e.Name == "FriendAdd");
        game.Tap("FriendBack");
        game.Wait(0.5);
    }

    static void Boards(DriveClient game)
    {
        game.Tap("MainLeaderboards");
        Until(game, () => TextOf(game, "LeaderboardsError") is { Length: > 0 }, "the rank board");
        Assert.Equal("", TextOf(game, "LeaderboardsLeftName") ?? "");
        Assert.False(Shown(game, "LoadingText"));
        game.Tap("LeaderboardsExit");
        game.Wait(0.5);
    }

    static void FeatureRoom(DriveClient game, ServerFault fault)
    {
        if (fault == ServerFault.Stalling)
        {
            // A player who tires of waiting leaves by the overlay's exit, back on the main menu.
            game.Tap("MainFeature");
            game.Wait(2);
            Assert.True(Shown(game, "LoadingText"));
            game.Tap(NameCodeExit);
            game.Frames(3);
            Assert.False(Shown(game, "LoadingText"));
            Assert.True(Shown(game, "MainBattle"));
        }
        game.Tap("MainFeature");
        string said = Settle(game, "the featured monster");
        Assert.False(string.IsNullOrEmpty(said), "the featured monster failed without a word");
        Assert.False(Shown(game, "FeatureName"));
        Assert.Equal(ModeHome, game.Field<int>("Menus.GameMode"));
        Assert.True(Shown(game, "MainBattle"));
    }

    const string NameCodeExit = "EXIT";

    static void MoreGames(DriveClient game)
    {
        game.Tap("MainMore");
        game.Wait(0.5);
        game.Tap("MORE1");
        game.Tap("MoreBack");
        game.Wait(0.5);
        Assert.True(Shown(game, "MainBattle"));
    }

    static void FreePrize(DriveClient game)
    {
        // The first prize ever needs no server; a later one does, and without it nothing is given or stamped.
        game.Set("bool", "ClaimedPrizeBefore", true);
        game.Set("date", "LastPrize", "2020-01-01T00:00:00");
        int gold = Int(game, "Currency"), gems = Int(game, "Gems");
        game.Tap("MainShop");
        game.Wait(1.5);
        game.Tap("StorePrize");
        Settle(game, "the free prize");
        Assert.Equal(ModeHome, game.Field<int>("Menus.GameMode"));
        Assert.Equal((gold, gems), (Int(game, "Currency"), Int(game, "Gems")));
        Assert.StartsWith("2020-01-01", game.Get("date", "LastPrize")!.GetValue<string>());
        game.Tap("StoreBack");
        game.Wait(0.5);
    }

    static void ToCrews(DriveClient game)
    {
        game.Tap("MainBattle");
        game.Wait(1);
        game.Tap("PlayCrew");
        game.Wait(1);
    }

    static void Crews(DriveClient game)
    {
        // Without a crew: creating one fails with a word, and the player is back on the main menu.
        ToCrews(game);
        Assert.True(Shown(game, "CrewCreate"));
        game.Tap("CrewCreate");
        game.Tap("CreateCrewNameBox");
        game.Type("Moth Riders");
        game.Done();
        game.Frames(2);
        game.Tap("CreateCrewSubmit");
        Assert.False(string.IsNullOrEmpty(Settle(game, "creating a crew")));
        Assert.Equal(0, Int(game, "CrewID"));
        ToMainMenu(game);

        // With a crew kept from before: its check fails with a word and leaves the record as it was.
        game.Set("int", "CrewID", 7);
        game.Set("text", "CrewName", "Moth Riders");
        game.Set("text", "CrewMembers", "Otter,0");
        game.Set("text", "CrewInviteCode", "MOTHS");
        ToCrews(game);
        Assert.False(string.IsNullOrEmpty(Settle(game, "the crew check")));
        Assert.Equal((7, "Otter,0"), (Int(game, "CrewID"), Text(game, "CrewMembers")));
        ToMainMenu(game);
    }

    /// <summary>A crew stage played on the kept record (a check made moments ago stands): won, paid, and the
    /// report of the progress goes nowhere without harm.</summary>
    static void CrewStage(DriveClient game)
    {
        game.SetField("Game.AllowCrewCheck", false);
        ToCrews(game);
        Assert.True(Shown(game, "CrewPlay"));
        var player = new CampaignPlayer(game) { ThrowsBoosts = false };
        for (int tries = 0; tries < 4 && Int(game, "CrewProgress") < 1; tries++)
        {
            game.SetField("Game.AllowCrewCheck", false);
            game.Tap("CrewPlay");
            game.WaitUntil("Menus.GameMode", v => v?.GetValue<int>() == ModeDungeon, 20 * 60);
            game.Wait(2);
            player.PlayDungeon();
            game.Wait(3);
        }
        Assert.Equal(1, Int(game, "CrewProgress"));
        Settle(game, "back from the crew stage");
        ToMainMenu(game);
    }

    static void Arena(DriveClient game, ServerFault fault)
    {
        game.Set("text", "PlayerNames", FewNames);
        int stamina = Int(game, "Stamina");
        if (fault == ServerFault.Stalling)
        {
            // Leaving while the device's connection is still being tried leaves: no word, no match, no charge.
            game.Tap("MainBattle");
            game.Wait(1);
            game.Tap("PlayOnline");
            game.Wait(1);
            game.Tap(NameCodeExit);
            game.Frames(3);
            Assert.False(Shown(game, "LoadingText"));
            Until(game, () => game.Field<int>("WebAccess.InFlight") == 0, "the abandoned probe");
            game.Wait(1);
            Assert.False(Shown(game, "PopupText"));
            Assert.Equal((ModeHome, stamina), (game.Field<int>("Menus.GameMode"), Int(game, "Stamina")));
            game.Tap("PlayBack");
            game.Wait(1);
        }

        game.Tap("MainBattle");
        game.Wait(1);
        game.Tap("PlayOnline");
        if (fault is ServerFault.Absent or ServerFault.Stalling)
        {
            // No connection: the search says so and costs nothing.
            Assert.False(string.IsNullOrEmpty(Settle(game, "the arena search")));
            Assert.Equal((ModeHome, stamina), (game.Field<int>("Menus.GameMode"), Int(game, "Stamina")));
            Assert.Equal(FewNames, Text(game, "PlayerNames"));
            game.Tap("PlayBack");
            game.Wait(1);
            return;
        }

        // Something answers, so the device is online and the match against the computer goes ahead; the
        // server's nonsense does not become the next opponents' names.
        game.WaitUntil("Menus.GameMode", v => v?.GetValue<int>() == ModeArena, RequestFrames);
        Assert.Equal(stamina - 3, Int(game, "Stamina"));
        game.Wait(5);
        Until(game, () => Shown(game, "SwapBox0") || game.Field<bool>("Game.AllowAttack"), "the first pick");
        if (Shown(game, "SwapBox0")) game.Tap("SwapBox0");
        game.Shot(Shot("unreliable-arena-" + fault));
        Assert.Equal(FewNames.Split(',').Length, Text(game, "PlayerNames").Split(',').Length);

        // The player sits still; the opponent "leaves", and the word of it is still there at home.
        Until(game, () => game.Field<int>("Menus.GameMode") == ModeHome, "the opponent leaving an idle player", 200 * 60);
        game.Wait(4);
        Assert.False(string.IsNullOrEmpty(TextOf(game, "PopupHeadText")), "the opponent's leaving went unsaid: " + Describe(game));
        game.Shot(Shot("unreliable-disconnect-" + fault));
        Settle(game, "the opponent's leaving");
        Assert.True(FewNames.Split(',').Contains(game.Field<string>("Menus.OpponentName")));
        Assert.Equal(FewNames.Split(',').Length, Text(game, "PlayerNames").Split(',').Length);
        ToMainMenu(game);
    }
}
