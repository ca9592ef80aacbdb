using Engine;
using Vorbelmoth;

namespace Scenario.Tests;

/// <summary>A game killed while it saves loses at most what it was saving, never what it had.</summary>
public sealed class SaveCrashTests
{
    const int Generations = 2000;

    /// <summary>A big store, so that a kill at a random moment most likely lands inside a save.</summary>
    static readonly string Blob = new('m', 1_500_000);

    [Fact]
    public void A_game_killed_at_any_moment_of_saving_reopens_with_the_old_or_the_new_content()
    {
        var random = new Random(7);
        for (int attempt = 0; attempt < 4; attempt++)
        {
            string folder = Directory.CreateTempSubdirectory("vorbelmoth-crash-").FullName;
            try
            {
                using (var game = DriveClient.StartOn(folder, "--seed", "3"))
                {
                    game.Frames(1);
                    game.Call("Saver.Set", "Blob", Blob);
                    game.Call("Saver.Set", "Generation", 1);
                    game.Call("Saver.Save");
                    game.Queue(Enumerable.Range(2, Generations).SelectMany(g => new[]
                    {
                        new object?[] { "call", "Saver.Set", "Generation", g },
                        new object?[] { "call", "Saver.Save" },
                    }));
                    Thread.Sleep(random.Next(100, 700));
                    game.Kill();
                }
                Runtime.Boot(1);
                Device.DataFolder = folder;
                Saver.ResetForTests();
                Saver.Open();
                Assert.True(Saver.isOpen());
                Assert.True(Saver.GetInt("Generation") >= 1);
                Assert.Equal(Blob, Saver.Get("Blob"));
                Assert.False(File.Exists(Path.Combine(folder, Saver.FileName + ".damaged")));
            }
            finally
            {
                Saver.ResetForTests();
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>
    /// Played at random from a save with a monster and killed at a random moment (the game saving on its own
    /// now and then, the server writing, a relaunch in between), the game launches again on the folder without
    /// a complaint, and holds the monster and every save that had finished.
    /// </summary>
    [Fact]
    public void A_game_killed_at_any_moment_of_play_relaunches_with_every_finished_save()
    {
        using var templates = new SaveTemplates();
        var random = new Random(11);
        for (int attempt = 0; attempt < 3; attempt++)
        {
            string folder = Directory.CreateTempSubdirectory("vorbelmoth-crash-").FullName;
            try
            {
                templates.CopyTo(StartSave.MidGame, folder);
                int finished = 0;
                using (var game = DriveClient.StartOn(folder, "--seed", attempt.ToString(), "--server", attempt == 1 ? "none" : "embedded"))
                {
                    game.Frames(2);
                    int delay = random.Next(1500, 6000);
                    bool killed = false;
                    var killer = new Thread(() =>
                    {
                        Thread.Sleep(delay);
                        game.Kill();
                        killed = true;
                    });
                    killer.Start();
                    try
                    {
                        for (int g = 1; !killed; g++)
                        {
                            game.Tap(random.Next(0, 1280), random.Next(0, 720));
                            game.Frames(random.Next(1, 40));
                            game.Call("Saver.Set", "Generation", g);
                            game.Call("Saver.Save");
                            finished = g;
                        }
                    }
                    catch (DriveException) when (game.HasEnded) { }
                    killer.Join();
                }
                using var again = DriveClient.StartOn(folder, "--seed", "9");
                again.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", 15 * 60);
                Assert.Equal("Mossy", again.Get("text", "SlotName0")?.GetValue<string>());
                Assert.True(again.Get("bool", "EggHatched0")?.GetValue<bool>());
                Assert.True(again.Get("int", "Generation")!.GetValue<int>() >= finished, $"save {finished} had finished");
                Assert.False(File.Exists(Path.Combine(folder, Saver.FileName + ".damaged")));
                again.Quit();
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }
}
