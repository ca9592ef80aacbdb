/*
 * Parses the command line, then returns its exit code or runs the game window.
 */
using Desktop.Host;

namespace Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var launch = HostLaunch.Parse(args, Console.Out, Console.Error);
        if (!launch.ShouldRun) return launch.ExitCode;
        return Window.GameWindow.Run(launch.Options!);
    }
}
