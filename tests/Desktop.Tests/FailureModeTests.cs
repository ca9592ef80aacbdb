using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>
/// The real program, started as a player starts it, where something is missing or wrong: it says what in
/// a line (never a stack), and either stops with a non-zero code or plays on with the fallback.
/// </summary>
public sealed class FailureModeTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void No_display_is_one_clear_line_and_a_non_zero_exit()
    {
        using var dir = new TempFolder();
        var run = Launch(["--data", dir.File("data")], new() { ["SDL_VIDEO_DRIVER"] = "x11", ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
        var (code, errors) = run.Finish();
        Assert.NotEqual(0, code);
        Assert.Contains("needs a display", OneLine(errors));
    }

    [Fact]
    public void A_data_folder_below_a_file_is_one_clear_line_and_a_non_zero_exit()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("plain"), "");
        var run = Launch(["--data", Path.Combine(dir.File("plain"), "sub")], Offscreen());
        var (code, errors) = run.Finish();
        Assert.NotEqual(0, code);
        Assert.Contains("is a file, not a folder", OneLine(errors));
    }

    /// <summary>ALSA is asked for a card that is not there, so the sound device is missing on any machine.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bad_setting_and_no_sound_device_each_warn_once_and_the_game_plays_on(bool onCommandLine)
    {
        using var dir = new TempFolder();
        var data = dir.File("data");
        Directory.CreateDirectory(data);
        string[] args = ["--data", data];
        if (onCommandLine) args = [.. args, "--setting", "uiScale=banana"];
        else File.WriteAllText(Path.Combine(data, "settings.json"), """{ "uiScale": "banana" }""");
        var env = Offscreen();
        env["SDL_AUDIO_DRIVER"] = "alsa";
        env["ALSA_CARD"] = "no-such-card";

        var run = Launch(args, env);
        var log = Path.Combine(data, "log.txt");
        Assert.True(run.WaitFor(() => File.Exists(log) && File.ReadAllText(log).Contains("playing in silence")), "the game did not get going");
        Thread.Sleep(1000); // a second of play
        run.Terminate();
        var (code, errors) = run.Finish();

        Assert.Equal(0, code);
        var lines = Lines(errors);
        Assert.DoesNotContain(lines, l => l.StartsWith("   at ") || l.StartsWith("ALSA lib"));
        var setting = Assert.Single(lines, l => l.Contains("uiScale"));
        Assert.Contains("\"banana\"", setting);
        Assert.Contains("using \"1.0\"", setting);
        Assert.Single(lines, l => l.Contains("sound", StringComparison.OrdinalIgnoreCase));
        Assert.Equal(2, lines.Length);
        Assert.Contains("Vorbelmoth ends", File.ReadAllText(log));
    }

    private static Dictionary<string, string?> Offscreen() => new() { ["SDL_VIDEO_DRIVER"] = "offscreen" };

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static string OneLine(string errors)
    {
        var lines = Lines(errors);
        Assert.True(lines.Length == 1, "standard error:\n" + errors);
        return lines[0];
    }

    /// <summary>The program's launcher, copied beside these tests under the project's name.</summary>
    private static Running Launch(string[] args, Dictionary<string, string?> env)
    {
        var launcher = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Desktop.exe" : "Desktop");
        var info = new ProcessStartInfo(launcher) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        foreach (var (key, value) in env)
            if (value == null) info.Environment.Remove(key);
            else info.Environment[key] = value;
        return new Running(Process.Start(info)!);
    }

    private sealed class Running(Process process)
    {
        // Read as it comes, so a chatty program never blocks on a full pipe.
        private readonly Task<string> errors = process.StandardError.ReadToEndAsync();
        private readonly Task<string> output = process.StandardOutput.ReadToEndAsync();

        public bool WaitFor(Func<bool> condition)
        {
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < Patience)
            {
                if (condition()) return true;
                if (process.HasExited) return false;
                Thread.Sleep(100);
            }
            return false;
        }

        /// <summary>As the system asks a program to end: it saves and quits as closing the window does.</summary>
        public void Terminate() => Process.Start("kill", ["-TERM", process.Id.ToString()])!.WaitForExit();

        public (int code, string errors) Finish()
        {
            if (!process.WaitForExit(Patience))
            {
                process.Kill(entireProcessTree: true);
                Assert.Fail("the program did not end");
            }
            _ = output.Result;
            return (process.ExitCode, errors.Result);
        }
    }
}
