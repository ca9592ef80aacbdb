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
}
