using GameServer;

namespace Scenario.Tests;

/// <summary>
/// A crew as two players make it, each on a game of their own talking to one server: the first creates the
/// crew, the second types its code and joins, both clear the first stage and are paid for it when they step
/// on to the second, and the first kicks the second, who is told so the next time the crew screen opens.
/// Everything happens by touches; the save store is only read, apart from the rank and the monster's
/// experience that the crews ask for. Any error either game logs fails the run.
/// </summary>
public sealed class CrewFlowTests
{
    const int StagePayout = 100;
    /// <summary>After a crew record has come the game shows it as it is for this long instead of asking again.</summary>
    const double CheckGate = 31;
    const int MostTries = 4;

    static int Gold(DriveClient game) => game.Get("int", "Currency")?.GetValue<int>() ?? 0;
    static int CrewId(DriveClient game) => game.Get("int", "CrewID")?.GetValue<int>() ?? 0;
    static int Progress(DriveClient game) => game.Get("int", "CrewProgress")?.GetValue<int>() ?? 0;
    static bool Shown(DriveClient game, string name) => game.Ui().Any(e => e.Name == name);
    static string? TextOf(DriveClient game, string name) => game.Ui().FirstOrDefault(e => e.Name == name)?.Text;

    [Fact]
    public async Task Two_players_make_a_crew_clear_its_first_stage_are_paid_and_one_kicks_the_other()
    {
        var serverData = Directory.CreateTempSubdirectory("vorbelmoth-crew-server-");
        var settings = new ServerSettings { RequestKey = "vorbelmoth-example-key", RequestSalt = "vorbelmoth-example-salt" };
        await using var server = await EmbeddedServer.StartAsync(serverData.FullName, settings);
        string address = server.Address.ToString().TrimEnd('/');
        var folders = new[] { Directory.CreateTempSubdirectory("vorbelmoth-crew-a-"), Directory.CreateTempSubdirectory("vorbelmoth-crew-b-") };
        try
        {
            using var a = PastTheIntro(folders[0].FullName, address, "1");
            using var b = PastTheIntro(folders[1].FullName, address, "2");
            FirstMonster.Make(a, "Bubbles");
            FirstMonster.Make(b, "Sprout");
            foreach (var game in new[] { a, b }) ReadyForCrews(game);

            // The first player creates the crew.
            ToCrewScreen(a);
            Assert.True(Shown(a, "CrewCreate"));
            a.Tap("CrewCreate");
            a.Tap("CreateCrewNameBox");
            a.Type("Moth Riders");
            a.Done();
            a.Frames(2);
            a.Tap("CreateCrewSubmit");
            a.WaitUntil("Game.CurrentStage", _ => CrewId(a) > 0, 10 * 60);
            a.Wait(1);
            Assert.True(a.Get("bool", "CrewAdmin")?.GetValue<bool>());
            string code = a.Get("text", "CrewInviteCode")!.GetValue<string>();
            Assert.False(string.IsNullOrEmpty(code));
            Assert.Equal("Moth Riders", TextOf(a, "CrewHeaderName"));
            a.Shot(Path.Combine(AppContext.BaseDirectory, "crew-alone.png"));

            // The second joins with a code too short, then with the crew's code.
            ToCrewScreen(b);
            b.Tap("CrewJoin");
            b.Tap("JoinCrewNameBox");
            b.Type("AB");
            b.Done();
            b.Frames(2);
            b.Tap("JoinCrewSubmit");
            Assert.False(string.IsNullOrEmpty(TextOf(b, "JoinCrewError")));
            Assert.Equal(0, CrewId(b));
            b.Tap("JoinCrewNameBox");
            b.Type(code);
            b.Done();
            b.Frames(2);
            b.Tap("JoinCrewSubmit");
            b.WaitUntil("Game.CurrentStage", _ => CrewId(b) > 0, 10 * 60);
            b.Wait(1);
            Assert.Equal(CrewId(a), CrewId(b));
            Assert.False(b.Get("bool", "CrewAdmin")?.GetValue<bool>());

            // The first sees the second once the crew screen asks the server again.
            Reopen(a);
            Assert.Equal(1, a.Field<int>("Game.CurrentStage"));
            Assert.Matches("^[^,]+,0$", a.Get("text", "CrewMembers")?.GetValue<string>() ?? "");
            a.Shot(Path.Combine(AppContext.BaseDirectory, "crew-two.png"));

            ClearStageOne(a);
            ClearStageOne(b);

            // Both have completed stage 1: stepping on to stage 2 pays it, once.
            Reopen(a);
            foreach (var game in new[] { a, b })
            {
                int gold = Gold(game);
                game.Tap("CrewArrowRight");
                game.Wait(1);
                Assert.Equal(2, game.Field<int>("Game.CurrentStage"));
                Assert.Equal(gold + StagePayout, Gold(game));
                game.Wait(5);
                Assert.Equal("+" + StagePayout, TextOf(game, "CompleteChapterGoldBonus"));
                game.Shot(Path.Combine(AppContext.BaseDirectory, "crew-stage-paid.png"));
                game.Tap("CompleteChapterExit");
                game.Wait(1);
                game.Tap("CrewArrowLeft");
                game.Wait(1);
                game.Tap("CrewArrowRight");
                game.Wait(1);
                Assert.Equal(gold + StagePayout, Gold(game));
                Assert.False(Shown(game, "CompleteChapterExit"));
            }

            // The first kicks the second, who hears of it at the next look at the crew.
            a.Tap("CrewKick");
            a.Wait(0.5);
            a.Shot(Path.Combine(AppContext.BaseDirectory, "crew-kick.png"));
            a.Tap("KickCrew0");
            a.Wait(2);
            Assert.Equal("", a.Get("text", "CrewMembers")?.GetValue<string>() ?? "");
            Assert.False(Shown(a, "CrewKick"));
            Reopen(b, expectScreen: false);
            Assert.Equal(0, CrewId(b));
            Assert.Equal("KICKED", TextOf(b, "PopupHeadText"));
            Assert.Equal(1, Progress(b));
            b.Tap("Popup1");
            a.Quit();
            b.Quit();
        }
        finally
        {
            foreach (var f in folders.Append(serverData)) f.Delete(recursive: true);
        }
    }

    /// <summary>A game on its own folder that has seen its first launch: the intro is another flow's, so this one
    /// starts where a returning player does, at the maker's logo.</summary>
    static DriveClient PastTheIntro(string folder, string server, string seed)
    {
        using (var first = DriveClient.StartOn(folder, "--server", server, "--seed", seed))
        {
            first.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", 15 * 60);
            first.Set("bool", "LaunchedBefore", true);
            first.Call("Saver.Save");
            first.Quit();
        }
        return DriveClient.StartOn(folder, "--server", server, "--seed", seed);
    }

    /// <summary>The crews open at rank three; the crew stage's opponents come at levels one to six.</summary>
    static void ReadyForCrews(DriveClient game)
    {
        game.Set("int", "j1z3lm3eo", 5000);
        game.Set("int", "SlotXP0", 4000);
    }

    /// <summary>From the chamber a new monster ends in, home and on through the play screen to the crews.</summary>
    static void ToCrewScreen(DriveClient game)
    {
        for (int tries = 0; tries < 12 && !Shown(game, "MainBattle"); tries++)
        {
            foreach (var b in new[] { "Popup1", "ChamberBack", "HomeBack", "StoreBack" })
                if (Shown(game, b))
                {
                    game.Tap(b);
                    break;
                }
            game.Wait(1.5);
        }
        game.Tap("MainBattle");
        game.Wait(1);
        game.Tap("PlayCrew");
        game.Wait(2);
        Assert.True(Shown(game, "CrewBack"));
    }

    /// <summary>Back to the play screen and into the crews again once the check gate is open.</summary>
    static void Reopen(DriveClient game, bool expectScreen = true)
    {
        game.Wait(CheckGate);
        game.Tap("CrewBack");
        game.Wait(1);
        game.Tap("PlayCrew");
        game.Wait(2);
        if (expectScreen) Assert.True(Shown(game, "CrewPlay"), "no crew screen: " + Describe(game));
    }

    static string Describe(DriveClient game) => string.Join(", ", game.Ui().Select(e => e.Text is { Length: > 0 } t ? $"{e.Name} '{t}'" : e.Name));

    static void ClearStageOne(DriveClient game)
    {
        var player = new CampaignPlayer(game) { ThrowsBoosts = false };
        for (int tries = 0; tries < MostTries && Progress(game) < 1; tries++)
        {
            game.Tap("CrewPlay");
            game.WaitUntil("Menus.GameMode", v => v?.GetValue<int>() == -1, 20 * 60);
            game.Wait(2);
            player.PlayDungeon();
            game.Wait(3);
        }
        Assert.Equal(1, Progress(game));
        Assert.True(Shown(game, "CrewPlay"), "the crew screen is not back after the stage: " + Describe(game));
    }
}
