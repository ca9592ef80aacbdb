using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Bench;

/// <summary>What a real launch of the desktop game shows: time to its first picture, its resident memory
/// once it runs, and its processor use while shown and while minimised.</summary>
public sealed record LaunchFigures(double? FirstPictureMs, double? ResidentMb, double? ShownCpu, double? MinimisedCpu, string Note);

/// <summary>
/// Starts the game's executable on a fresh data folder, on the X display in DISPLAY when there is one
/// (minimising it as a window manager would, through the window's state property), else without any.
/// </summary>
public static partial class DesktopLaunch
{
    private static readonly TimeSpan FirstPicturePatience = TimeSpan.FromSeconds(30);
    private const double CpuSampleSeconds = 3, SettleSeconds = 1;
    private const string FirstPictureLine = "first picture shown";

    public static LaunchFigures Measure(string executable, string dataFolder)
    {
        if (!File.Exists(executable)) return new(null, null, null, null, "no executable at " + executable);
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        var start = new ProcessStartInfo(executable) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add("--data");
        start.ArgumentList.Add(dataFolder);
        if (string.IsNullOrEmpty(display)) start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        using var game = Process.Start(start)!;
        game.ErrorDataReceived += (_, _) => { };
        game.OutputDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        try
        {
            double? first = WaitForFirstPicture(game, Path.Combine(dataFolder, "log.txt"));
            if (first == null) return new(null, null, null, null, "no first picture within " + FirstPicturePatience.TotalSeconds + " s");
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            double shown = CpuShare(game);
            double resident = ResidentMb(game);
            if (string.IsNullOrEmpty(display)) return new(first, resident, shown, null, "no display to minimise on");
            var window = Tool("xdotool", "search", "--pid", game.Id.ToString()).Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            if (window == null) return new(first, resident, shown, null, "the window was not found");
            Tool("xprop", "-id", window, "-f", "_NET_WM_STATE", "32a", "-set", "_NET_WM_STATE", "_NET_WM_STATE_HIDDEN");
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            double minimised = CpuShare(game);
            Tool("xprop", "-id", window, "-remove", "_NET_WM_STATE");
            return new(first, resident, shown, minimised, "");
        }
        finally
        {
            // SIGTERM saves and quits, as closing the window does.
            Tool("kill", "-TERM", game.Id.ToString());
            if (!game.WaitForExit(TimeSpan.FromSeconds(20))) game.Kill();
        }
    }

    /// <summary>The game's own figure, from its process start to the first frame shown.</summary>
    private static double? WaitForFirstPicture(Process game, string log)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < FirstPicturePatience && !game.HasExited)
        {
            if (File.Exists(log))
            {
                using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
                var m = FirstPicture().Match(reader.ReadToEnd());
                if (m.Success) return double.Parse(m.Groups[1].Value);
            }
            Thread.Sleep(20);
        }
        return null;
    }

    [GeneratedRegex(FirstPictureLine + @" (\d+) ms")]
    private static partial Regex FirstPicture();

    /// <summary>Processor time used over a few seconds, as a share of one core.</summary>
    private static double CpuShare(Process game)
    {
        game.Refresh();
        var before = game.TotalProcessorTime;
        Thread.Sleep(TimeSpan.FromSeconds(CpuSampleSeconds));
        game.Refresh();
        return (game.TotalProcessorTime - before).TotalSeconds / CpuSampleSeconds;
    }

    private static double ResidentMb(Process game)
    {
        game.Refresh();
        return game.WorkingSet64 / (1024.0 * 1024.0);
    }

    private static string Tool(string name, params string[] args)
    {
        var start = new ProcessStartInfo(name) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        try
        {
            using var p = Process.Start(start)!;
            string output = p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            return output;
        }
        catch (System.ComponentModel.Win32Exception) { return ""; }
    }
}
