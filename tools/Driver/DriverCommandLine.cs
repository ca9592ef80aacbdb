using System.CommandLine;
using Desktop.Host;

namespace Driver;

/// <summary>What a run of the driver was asked for: the host's shared options and the driver's own.</summary>
public sealed record DriverOptions(HostOptions Host, int? Seed, bool DrawEveryFrame);

/// <summary>The driver's command line: every option the window has, plus --seed and --draw.</summary>
public static class DriverCommandLine
{
    public static (DriverOptions? options, int exitCode) Parse(string[] args)
    {
        var shared = new HostCommandLine();
        var seed = new Option<int?>("--seed") { Description = "Seeds the random numbers, so a run can be repeated.", HelpName = "N" };
        var draw = new Option<bool>("--draw") { Description = "Draws every frame (otherwise only shot draws)." };
        var root = HostLaunch.NewCommand("drive",
            "Plays the real game without a window: JSON lines in on standard input, one JSON line out per command.");
        shared.AddTo(root);
        root.Options.Add(seed);
        root.Options.Add(draw);
        DriverOptions? read = null;
        var launch = HostLaunch.Parse(root, args, Console.Error, Console.Error, result =>
        {
            var host = shared.Read(result);
            read = new DriverOptions(host, result.GetValue(seed), result.GetValue(draw));
            return host;
        });
        return (launch.ShouldRun ? read : null, launch.ExitCode);
    }
}
