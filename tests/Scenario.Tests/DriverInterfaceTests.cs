/*
 * Checks the driver's command interface end to end: a test starts a game through DriveClient,
 * sends it commands, and asserts on the answers, on fields read back by path, or on what the run
 * leaves on disk. The tests share no state. Those that look at what outlives a run make a
 * temporary data folder, let the game end before reading or reusing it, and delete it in a finally
 * block.
 */
using System.Text.Json.Nodes;

namespace Scenario.Tests;

/// <summary>The driver's own promises, seen from a script: each holds whatever the game's scenes become.</summary>
public sealed class DriverInterfaceTests
{
    [Fact]
    public void A_logged_error_fails_the_command_that_caused_it()
    {
        using var game = DriveClient.Start();
        var e = Assert.Throws<DriveException>(() => game.Call("Log.Error", "the cave collapsed"));
        Assert.Contains("error: the cave collapsed", e.Message);
    }

    [Fact]
    public void Preferences_written_before_quit_are_there_after_a_relaunch()
    {
        var folder = Directory.CreateTempSubdirectory("vorbelmoth-scenario-").FullName;
        try
        {
            // The inner block disposes the first game before the second starts on the same folder,
            // so the value read below has to come from disk and not from a live process.
            using (var first = DriveClient.StartOn(folder))
            {
                first.Call("Device.Preferences.SetString", "coins", "42");
                first.Quit();
            }
            // Disposed when the try block is left, which is before the finally block deletes the
            // folder under it.
            using var second = DriveClient.StartOn(folder);
            Assert.Equal("42", second.Call("Device.Preferences.GetString", "coins")?.GetValue<string>());
            second.Quit();
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void The_wall_clock_moves_with_frames_and_shifts()
    {
        using var game = DriveClient.Start();
        var start = DateTime.Parse(game.Field<string>("Clock.Now")!);
        game.Wait(2);
        game.ShiftClock(3600);
        var later = DateTime.Parse(game.Field<string>("Clock.Now")!);
        // Both sources add up: 2 s of waited frames plus the 3600 s shift give 3602 s.
        Assert.Equal(3602, (later - start).TotalSeconds, precision: 3);
        // Game time counts the waited frames alone; the shift of the wall clock must not show
        // here.
        Assert.Equal(2, game.Field<double>("Time.Now"), precision: 3);
    }

    [Fact]
    public void Options_reach_the_game()
    {
        using var game = DriveClient.Start("--size", "800x600", "--server", "none", "--language", "German");
        Assert.Equal(800, game.Field<int>("Screen.Width"));
        Assert.Equal(600, game.Field<int>("Screen.Height"));
        Assert.True(game.Field<bool>("WebAccess.Offline"));
        Assert.Equal("German", game.Field<string>("Device.Language"));
        // With the server off, the request still answers normally and carries its failure in the
        // Error field, so Call does not throw.
        Assert.Equal("no server", game.Call("WebRequest.Get", "https://example.com/")!["Error"]?.GetValue<string>());
    }

    [Fact]
    public void Focus_pause_and_the_keyboard_answer_as_the_interface_says()
    {
        using var game = DriveClient.Start();
        game.Send("focus", false);
        Assert.False(game.Field<bool>("Runtime.Focused"));
        game.Send("pause", true);
        Assert.True(game.Field<bool>("Runtime.Paused"));
        // Has to come before the Open call below, since the refusal depends on no keyboard being
        // open.
        Assert.Contains("no keyboard is open", Assert.Throws<DriveException>(() => game.Type("Mo")).Message);
        // The 3 limits the text: of the six letters in "Mothra" the field keeps "Mot".
        game.Call("Device.Keyboard.Open", "", 3);
        game.Type("Mothra");
        Assert.Equal("Mot", game.Field<string>("Device.Keyboard.Current.Text"));
        game.Done();
        Assert.True(game.Field<bool>("Device.Keyboard.Current.Done"));
    }

    [Fact]
    public void Stats_count_the_frames_since_the_last_call()
    {
        using var game = DriveClient.Start("--draw");
        game.Frames(30);
        var stats = game.Stats();
        Assert.Equal(30, stats["frames"]!.GetValue<int>());
        // Compares the median with the maximum rather than with a fixed time, so the check does
        // not depend on the machine's speed.
        foreach (var timing in new[] { "stepMs", "drawMs" })
            Assert.True(stats[timing]!["p50"]!.GetValue<double>() <= stats[timing]!["max"]!.GetValue<double>());
        Assert.True(stats["rssMb"]!.GetValue<double>() > 0);
        // The call above restarted the count and no frame has run since, so this one reports 0.
        Assert.Equal(0, game.Stats()["frames"]!.GetValue<int>());
    }

    [Fact]
    public void Opened_links_show_in_the_log()
    {
        using var game = DriveClient.Start();
        Assert.True(game.Call("Device.Links.Open", "https://example.com/store")!.GetValue<bool>());
        Assert.Contains(game.Log(), l => l is { Level: "info", Text: "open https://example.com/store" });
    }

    [Fact]
    public void The_end_of_input_ends_the_run_cleanly()
    {
        var folder = Directory.CreateTempSubdirectory("vorbelmoth-scenario-").FullName;
        try
        {
            using (var game = DriveClient.StartOn(folder))
            {
                game.Call("Device.Preferences.SetString", "seen", "yes");
                game.Frames(3);
            } // closes the input without a quit
            // Read only after the block above has disposed the game, when the closing line has
            // been logged.
            Assert.Contains("Vorbelmoth ends", File.ReadAllText(Path.Combine(folder, "log.txt")));
            Assert.Contains("\"seen\"", File.ReadAllText(Path.Combine(folder, "preferences.json")));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    private static JsonNode? Unused => null;
}
