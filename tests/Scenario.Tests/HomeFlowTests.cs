namespace Scenario.Tests;

/// <summary>A first monster, made the way a player makes it: door, egg, blocks, a name, eight taps.</summary>
public sealed class HomeFlowTests
{
    static void Frames(DriveClient game, double seconds) => game.Wait(seconds);

    [Fact]
    public void A_monster_is_built_named_hatched_and_still_there_after_a_relaunch()
    {
        string folder = Directory.CreateTempSubdirectory("vorbelmoth-home-").FullName;
        try
        {
            using (var game = DriveClient.StartOn(folder))
            {
                game.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", 15 * 60);
                Frames(game, 3);
                game.Tap("LogoImage");
                Frames(game, 1);
                game.Tap("MainMonsters");
                Frames(game, 3);
                game.Tap(640, 300);
                Frames(game, 4);
                game.Tap("Eggs1");
                Assert.Equal("0", game.Ui().First(e => e.Name == "EggsCost").Text);
                game.Tap("EggsPlace");
                Frames(game, 4);
                Assert.True(game.Field<bool>("Game.Grids[0].ActiveInHierarchy") || game.Field<int>("Game.SelectedGrid") > 0);

                game.Tap("InventoryItem0");
                game.Tap(630, 350);
                Frames(game, 0.5);
                game.Tap(570, 350);
                Frames(game, 0.5);
                Assert.Equal(2, game.Field<int>("Game.BlockDictionary.Count"));

                game.Tap("InventoryBack");
                Frames(game, 1);
                game.Tap("SaveGunNameBox");
                game.Type("Bubbles");
                game.Done();
                game.Frames(2);
                game.Tap("SaveGunSubmit");
                Frames(game, 5);
                Assert.Equal("Bubbles", game.Get("text", "SlotName0")?.GetValue<string>());

                var egg = game.Send("objects", 20)!.AsArray().Single()!["screen"]!.AsArray();
                for (int i = 0; i < 8; i++)
                {
                    game.Tap((float)egg[0]!.GetValue<double>(), (float)egg[1]!.GetValue<double>());
                    Frames(game, 0.6);
                }
                Frames(game, 6);
                Assert.True(game.Get("bool", "EggHatched0")?.GetValue<bool>());
                Assert.NotNull(game.Ui().FirstOrDefault(e => e.Name == "ChamberTrain"));
                game.Shot(Path.Combine(AppContext.BaseDirectory, "hatched.png"));
                game.Quit();
            }
            using var again = DriveClient.StartOn(folder);
            again.Frames(3);
            Assert.Equal("Bubbles", again.Get("text", "SlotName0")?.GetValue<string>());
            Assert.True(again.Get("bool", "EggHatched0")?.GetValue<bool>());
            Assert.Contains(",,", again.Get("text", "SlotData0")?.GetValue<string>());
            again.Quit();
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
