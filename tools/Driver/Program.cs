using Desktop.Host;
using Engine;

namespace Driver;

/// <summary>
/// One run of the game, played from standard input. Standard output carries only the answers, one line per
/// command; the log, build output and complaints go to standard error and the data folder's log.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var (options, exitCode) = DriverCommandLine.Parse(args);
        if (options == null) return exitCode;

        GameHost host;
        try { host = GameHost.Open(options.Host, Console.Error); }
        catch (DataFolderException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        using (host)
        using (var drawing = new OffscreenDrawing(host.PictureSize.Width, host.PictureSize.Height))
        {
            var run = Begin(host, options, drawing);
            var commands = Commands.For(run);
            var answers = Console.Out;
            string? line;
            while (!run.Quitting && (line = Console.In.ReadLine()) != null)
            {
                if (string.IsNullOrWhiteSpace(line)) continue;
                answers.WriteLine(commands.Run(line));
                answers.Flush();
                if (GameHost.QuitAsked) break;
            }
            // The end of the input ends the run as closing the window does.
            host.Quit();
        }
        return 0;
    }

    /// <summary>Starts the game on the host and hands back what the commands work on.</summary>
    public static DriverRun Begin(GameHost host, DriverOptions options, OffscreenDrawing drawing)
    {
        var keyboard = new DriverKeyboard();
        Device.Keyboard = keyboard;
        Device.Links = new DriverLinks();

        var log = new LogBuffer();
        var stats = new Stats();
        var frames = new FrameRunner(host.Frame, drawing, stats, options.DrawEveryFrame);
        frames.Install();
        int seed = options.Seed ?? Random.Shared.Next();
        Log.Info($"driver: seed {seed}, {(options.DrawEveryFrame ? "drawing every frame" : "drawing on shots only")}");
        host.Start(seed, host.PictureSize.Width, host.PictureSize.Height);

        DriverRun? run = null;
        run = new DriverRun
        {
            Frames = frames,
            Drawing = drawing,
            Stats = stats,
            Log = log,
            Keyboard = keyboard,
            Ui = new EngineUiProbe(),
            Colliders = new EngineColliderProbe(),
            Save = new GameSaveStore(),
            ClockMoved = host.MatchServerClock,
            Quit = () =>
            {
                host.Quit();
                run!.Quitting = true;
            },
        };
        return run;
    }
}
