/*
 * Runs the benchmark from start to finish and gathers the results in one Figures object. The
 * desktop game is launched and measured first, unless only the tunnel is wanted; then one
 * in-process game plays the tour and draws the bare tunnel. Table prints last, once the game is
 * disposed and the temporary folder deleted. A tour or tunnel that throws becomes a note, so the
 * table still appears with the figures gathered up to then.
 */
using System.Globalization;

namespace Bench;

/// <summary>
/// Plays a fixed tour of the game with drawing on and prints one table of how fast and how lean it runs.
/// Not a test: it measures and prints, and asserts nothing.
///   bench [--quick] [--tunnel] [--shots DIR] [--desktop PATH]   (--tunnel: only the bare tunnel)
/// </summary>
public static class Program
{
    const int kWidth = 1280, kHeight = 720;
    const int kFrames = 300, kQuickFrames = 90, kModeChanges = 50, kQuickModeChanges = 10;

    public static int Main(string[] args)
    {
        // The first setting reaches threads started later, the second this one; both keep the
        // decimal point the same on every machine.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        bool quick = args.Contains("--quick"), tunnelOnly = args.Contains("--tunnel");
        string? shots = After(args, "--shots");
        string desktop = After(args, "--desktop") ?? Path.Combine(AppContext.BaseDirectory, "Vorbelmoth");
        if (shots != null) Directory.CreateDirectory(shots);

        var figures = new Figures();
        var folder = Directory.CreateTempSubdirectory("vorbelmoth-bench-");
        try
        {
            if (!tunnelOnly)
            {
                Console.Error.WriteLine("bench: launching the desktop game");
                figures.Launch = DesktopLaunch.Measure(desktop, Path.Combine(folder.FullName, "desktop"));
            }
            Console.Error.WriteLine("bench: playing the tour");
            using (var game = new InProcessGame(Path.Combine(folder.FullName, "tour"), kWidth, kHeight))
            {
                try
                {
                    if (tunnelOnly) game.Frames(2);
                    else new Tour(game, figures, quick ? kQuickFrames : kFrames, quick ? kQuickModeChanges : kModeChanges, shots).Play();
                }
                catch (Exception e) { figures.Notes.Add("the tour stopped early: " + e.Message); }
                // Read while the game is still open, since Print runs only after it has been
                // disposed.
                figures.Drawing = Table.Drawing();
                try { figures.Tunnel = Tunnel.Measure(game, quick ? kQuickFrames : kFrames, shots); }
                catch (Exception e) { figures.Notes.Add("the bare tunnel could not be drawn: " + e.Message); }
            }
        }
        finally
        {
            // A folder that cannot be deleted is left behind rather than costing the run its
            // table.
            try { folder.Delete(recursive: true); }
            catch (IOException) { }
        }
        Table.Print(Console.Out, figures, kWidth, kHeight);
        return 0;
    }

    /// <summary>
    /// The argument after the option, or null when the option is absent or stands last.
    /// </summary>
    static string? After(string[] args, string option)
    {
        int i = Array.IndexOf(args, option);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
