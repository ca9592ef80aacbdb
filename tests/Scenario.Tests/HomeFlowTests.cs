/*
 * Plays the first-monster path through FirstMonster.Make, which asserts its own steps, then
 * relaunches on the same data folder to check that the monster was saved.
 */
namespace Scenario.Tests;

/// <summary>A first monster, made the way a player makes it: door, egg, blocks, a name, eight taps.</summary>
public sealed class HomeFlowTests
{
    [Fact]
    public void A_monster_is_built_named_hatched_and_still_there_after_a_relaunch()
    {
        string folder = Directory.CreateTempSubdirectory("vorbelmoth-home-").FullName;
        try
        {
            using (var game = DriveClient.StartOn(folder))
            {
                FirstMonster.Make(game, "Bubbles");
                Assert.NotNull(game.Ui().FirstOrDefault(e => e.Name == "ChamberTrain"));
                // Goes beside the test binaries, not into the data folder, so the picture outlasts
                // the cleanup.
                game.Shot(Path.Combine(AppContext.BaseDirectory, "hatched.png"));
                game.Quit();
            }
            using var again = DriveClient.StartOn(folder);
            // A few frames are enough, as the saved values are read by key without tapping through
            // any menu.
            again.Frames(3);
            Assert.Equal("Bubbles", again.Get("text", "SlotName0")?.GetValue<string>());
            Assert.True(again.Get("bool", "EggHatched0")?.GetValue<bool>());
            Assert.Contains(",,", again.Get("text", "SlotData0")?.GetValue<string>());
            again.Quit();
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
