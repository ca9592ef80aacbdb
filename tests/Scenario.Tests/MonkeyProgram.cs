using System.Globalization;

namespace Scenario.Tests;

/// <summary>
/// The long random run, started by ./monkey:
///   ./monkey [--frames N] [--seed N] [--episode K] [--episode-frames N] [--save fresh|mid|top] [--stop]
/// It prints each episode, every fault with the actions that led to it and the line that replays it, and
/// ends with 1 when it met a fault.
/// </summary>
public static class MonkeyProgram
{
    public static int Main(string[] args)
    {
        var options = new Dictionary<string, string>();
        bool stop = false;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--stop") stop = true;
            else if (args[i] is "--frames" or "--seed" or "--episode" or "--episode-frames" or "--save" && i + 1 < args.Length) options[args[i]] = args[++i];
            else
            {
                Console.Error.WriteLine("usage: ./monkey [--frames N] [--seed N] [--episode K] [--episode-frames N] [--save fresh|mid|top] [--stop]");
                return 2;
            }
        }
        int Number(string key, int otherwise) => options.TryGetValue(key, out var v) ? int.Parse(v, CultureInfo.InvariantCulture) : otherwise;
        StartSave? only = options.GetValueOrDefault("--save") switch
        {
            null => null,
            "fresh" => StartSave.Fresh,
            "mid" => StartSave.MidGame,
            _ => StartSave.Level100,
        };
        int seed = Number("--seed", Random.Shared.Next(1, 100_000));
        var run = new MonkeyRun(seed, Number("--frames", 100_000), Number("--episode-frames", 20_000), Number("--episode", 0), only);
        run.Play(Console.Out, Directory.GetCurrentDirectory(), stop);
        return run.Faults.Count == 0 ? 0 : 1;
    }
}
