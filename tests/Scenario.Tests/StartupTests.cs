/*
 * Launches the game with default options, runs 60 frames and checks the frame counter, the PNG
 * signature of a screenshot and the start line in the log.
 */
namespace Scenario.Tests;

public sealed class StartupTests
{
    [Fact]
    public void The_game_starts_runs_a_second_and_draws_without_errors()
    {
        using var game = DriveClient.Start();
        game.Frames(60);
        Assert.Equal(60, game.Field<long>("Time.FrameCount"));
        var shot = Path.Combine(game.DataFolder, "startup.png");
        Assert.Equal(shot, game.Shot(shot));
        var png = File.ReadAllBytes(shot);
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
        Assert.Contains(game.Log(), l => l.Text.Contains("starts"));
        game.Quit();
    }
}
