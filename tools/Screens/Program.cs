using Screens;

// ./screens OUTDIR [--size WxH]... [--only PART]... [--jobs N] [--language NAME]
// A picture of every screen and room, one folder per size, reached through the driver by taps where a
// player would tap, and by the game's own operations where a tap would take minutes.
var sizes = new List<string>();
var only = new List<string>();
string? folder = null, language = null;
int jobs = 3;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--size" when i + 1 < args.Length: sizes.Add(args[++i]); break;
        case "--only" when i + 1 < args.Length: only.Add(args[++i]); break;
        case "--language" when i + 1 < args.Length: language = args[++i]; break;
        case "--jobs" when i + 1 < args.Length && int.TryParse(args[i + 1], out int n) && n > 0: jobs = n; i++; break;
        case var a when !a.StartsWith("--", StringComparison.Ordinal) && folder == null: folder = a; break;
        default:
            Console.Error.WriteLine("usage: ./screens OUTDIR [--size WxH]... [--only PART]... [--jobs N] [--language NAME]");
            Console.Error.WriteLine("parts: " + string.Join(", ", Tour.Parts.Select(p => p.Name)));
            return 2;
    }
}
if (folder == null)
{
    Console.Error.WriteLine("usage: ./screens OUTDIR [--size WxH]... [--only PART]... [--jobs N] [--language NAME]");
    return 2;
}
if (sizes.Count == 0) sizes = ["1024x768", "1280x720", "2560x1080"];
var parts = Tour.Parts.Where(p => only.Count == 0 || only.Contains(p.Name)).ToList();
var runs = sizes.SelectMany(size => parts.Select(part => (size, part))).ToList();

int failed = 0;
using var gate = new SemaphoreSlim(jobs);
var tasks = runs.Select(run => Task.Run(() =>
{
    gate.Wait();
    try
    {
        var album = new Album(Path.Combine(folder, run.size), run.part.Name, run.size, language == null ? run.part.Options : [.. run.part.Options, "--language", language]);
        if (!album.Play(run.part.Walk)) Interlocked.Increment(ref failed);
    }
    finally { gate.Release(); }
})).ToArray();
Task.WaitAll(tasks);
Console.WriteLine($"{runs.Count - failed} of {runs.Count} parts shown in full, pictures in {Path.GetFullPath(folder)}");
return failed == 0 ? 0 : 1;
