using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Scenario.Tests;

/// <summary>What went wrong with a command.</summary>
public enum DriveFault
{
    /// <summary>The driver refused the command (no such button, a button covered, no keyboard open).</summary>
    Refused,
    /// <summary>The game logged an error or an exception.</summary>
    Logged,
    /// <summary>The game ended by itself (the back key at the top, a quit button) before answering.</summary>
    Ended,
    /// <summary>No answer in time, a failed exit, a missing build.</summary>
    Broken,
}

/// <summary>A command the driver refused, or a run that logged an error, ended or hung.</summary>
public sealed class DriveException(string message, DriveFault fault = DriveFault.Broken) : Exception(message)
{
    public DriveFault Fault { get; } = fault;
}

/// <summary>One log line of the run.</summary>
public sealed record LogLine(string Level, string Text);

/// <summary>One active image or text on the screen.</summary>
public sealed record UiElement(string Name, string Kind, float[] Rect, float Alpha, int Order, string? Text);

/// <summary>
/// The game played through ./drive's built program, one process per launch, on a data folder of its own.
/// Every command also collects the log, and any error or exception line fails the test there and then.
/// </summary>
public sealed class DriveClient : IDisposable
{
    /// <summary>
    /// The most frames a launch may take to reach the game scene when a server never answers: the logo's 3 s,
    /// 10 s of patience with the consent request, the 1.5 s pause, at most 6 s for the ads, a quarter second,
    /// then the scene's build, a frame a piece.
    /// </summary>
    public const int StartupFrames = 25 * 60;

    private static readonly TimeSpan AnswerPatience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan ExitPatience = TimeSpan.FromSeconds(20);
    private static readonly Lazy<string> DriverDll = new(BuildDriver);

    private readonly Process process;
    private readonly StringBuilder errors = new();
    private readonly List<LogLine> collected = [];
    private readonly bool ownsFolder;
    private bool ended;

    /// <summary>Whether the run is over: quit, killed, or found ended.</summary>
    public bool HasEnded => ended;

    /// <summary>The data folder: a relaunch on it is a new client started with this folder.</summary>
    public string DataFolder { get; }

    private DriveClient(string folder, bool ownsFolder, IEnumerable<string> options)
    {
        DataFolder = folder;
        this.ownsFolder = ownsFolder;
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            StandardOutputEncoding = Encoding.UTF8,
            StandardInputEncoding = new UTF8Encoding(false),
        };
        start.ArgumentList.Add(DriverDll.Value);
        start.ArgumentList.Add("--data");
        start.ArgumentList.Add(folder);
        foreach (var o in options) start.ArgumentList.Add(o);
        process = Process.Start(start) ?? throw new DriveException("the driver did not start");
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors) errors.AppendLine(e.Data); };
        process.BeginErrorReadLine();
    }

    /// <summary>Launches the game on a fresh data folder (removed again at the end) with a fixed seed.</summary>
    public static DriveClient Start(params string[] options) =>
        new(Directory.CreateTempSubdirectory("vorbelmoth-scenario-").FullName, ownsFolder: true,
            options.Contains("--seed") ? options : ["--seed", "1", .. options]);

    /// <summary>
    /// A fresh install whose first launch lies behind it, as for a returning player: the intro and the guided
    /// steps are another flow's. The first launch's gifts (a diamond and ten gold) are in the purse.
    /// </summary>
    public static DriveClient StartReturning(params string[] options) => Start(options).PastFirstLaunch();

    /// <summary>Marks the first launch as past, before the game scene has looked; does nothing when it was.</summary>
    public DriveClient PastFirstLaunch()
    {
        Frames(2);
        if (Get("bool", "LaunchedBefore")?.GetValue<bool>() == true) return this;
        Set("bool", "LaunchedBefore", true);
        Set("int", "Gems", 1);
        Set("int", "Currency", 10);
        return this;
    }

    /// <summary>Launches the game on a folder the caller keeps: a relaunch is a second client on the same
    /// folder once the first has ended.</summary>
    public static DriveClient StartOn(string dataFolder, params string[] options) =>
        new(dataFolder, ownsFolder: false, options.Contains("--seed") ? options : ["--seed", "1", .. options]);

    public void Frames(int n) => Send("frames", n);
    public void Wait(double seconds) => Send("wait", seconds);

    /// <summary>Taps the centre of the active button of that name through the game's own hit test.</summary>
    public void Tap(string button) => Send("tap", button);
    public void Tap(float x, float y) => Send("tap", x, y);
    public void Touch(int finger, string phase, float x, float y) => Send("touch", finger, phase, x, y);
    public void Type(string text) => Send("type", text);
    public void Done() => Send("done");

    public IReadOnlyList<UiElement> Ui() =>
        Send("ui")!.Deserialize<List<UiElement>>(Json) ?? [];

    /// <summary>Draws the present frame into a PNG; the file's full path.</summary>
    public string Shot(string path) => Send("shot", path)!.GetValue<string>();

    public T? Field<T>(string path) => Send("field", path) is { } v ? v.Deserialize<T>(Json) : default;
    public JsonNode? Field(string path) => Send("field", path);
    public JsonNode? SetField(string path, object? value) => Send("field", path, value);
    public JsonNode? Call(string path, params object?[] args) => Send(["call", path, .. args]);
    public JsonNode? Get(string kind, string key) => Send("get", kind, key);
    public void Set(string kind, string key, object? value) => Send("set", kind, key, value);
    public void ShiftClock(double seconds) => Send("clock", seconds);
    public JsonObject Stats() => Send("stats")!.AsObject();

    /// <summary>Runs frames until the value at <paramref name="path"/> satisfies the condition.</summary>
    public JsonNode? WaitUntil(string path, Func<JsonNode?, bool> condition, int timeoutFrames)
    {
        JsonNode? value = Field(path);
        for (int run = 0; !condition(value); run++)
        {
            if (run >= timeoutFrames) throw new DriveException($"{path} was still {value?.ToJsonString() ?? "null"} after {timeoutFrames} frames");
            Frames(1);
            value = Field(path);
        }
        return value;
    }

    /// <summary>The log lines since the last call.</summary>
    public IReadOnlyList<LogLine> Log()
    {
        var lines = collected.ToArray();
        collected.Clear();
        return lines;
    }

    /// <summary>Ends the run as closing the window does (the game saves), and waits for the process to end.</summary>
    public void Quit()
    {
        CollectLog();
        var answer = Exchange(["quit"]);
        if (answer["ok"]?.GetValue<bool>() != true) throw new DriveException("quit: " + answer["error"]);
        WaitForExit();
        FailOnLoggedErrors(QuitLines());
    }

    /// <summary>What the game logged while quitting: the log file's lines after the last one seen over the pipe.</summary>
    private IEnumerable<LogLine> QuitLines()
    {
        var file = Path.Combine(DataFolder, LogFileName);
        if (!File.Exists(file)) return [];
        // A line of the file reads "date time level text".
        return File.ReadAllLines(file)
            .Select(l => l.Split(' ', 4))
            .Where(p => p.Length == 4 && p[2] is "error" or "exception")
            .Select(p => new LogLine(p[2], p[3]));
    }

    private const string LogFileName = "log.txt";

    /// <summary>One command; its value, or a <see cref="DriveException"/> with the driver's complaint.</summary>
    public JsonNode? Send(params object?[] command)
    {
        var answer = Exchange(command);
        CollectLog();
        if (answer["ok"]?.GetValue<bool>() != true)
            throw new DriveException($"{JsonSerializer.Serialize(command)}: {answer["error"]}", DriveFault.Refused);
        return answer["value"];
    }

    private JsonObject Exchange(object?[] command)
    {
        if (ended) throw new DriveException("the run has ended");
        try
        {
            process.StandardInput.WriteLine(JsonSerializer.Serialize(command));
            process.StandardInput.Flush();
        }
        catch (IOException)
        {
            throw new DriveException($"the driver had ended before {JsonSerializer.Serialize(command)}{Stderr()}", DriveFault.Ended);
        }
        var read = process.StandardOutput.ReadLineAsync();
        if (!read.Wait(AnswerPatience)) throw new DriveException($"no answer to {JsonSerializer.Serialize(command)} in time{Stderr()}");
        var line = read.Result ?? throw new DriveException($"the driver ended during {JsonSerializer.Serialize(command)}{Stderr()}", DriveFault.Ended);
        return JsonNode.Parse(line)!.AsObject();
    }

    private void CollectLog()
    {
        if (ended) return;
        var answer = Exchange(["log"]);
        var lines = answer["value"]?.Deserialize<List<LogLine>>(Json) ?? [];
        collected.AddRange(lines);
        FailOnLoggedErrors(lines);
    }

    private static void FailOnLoggedErrors(IEnumerable<LogLine> lines)
    {
        var bad = lines.Where(l => l.Level is "error" or "exception").ToList();
        if (bad.Count > 0) throw new DriveException("the game logged:\n" + string.Join("\n", bad.Select(l => $"{l.Level}: {l.Text}")), DriveFault.Logged);
    }

    /// <summary>After the game ended by itself: that it ended cleanly, without an error logged on the way out.</summary>
    public void Ended()
    {
        WaitForExit();
        FailOnLoggedErrors(QuitLines());
    }

    private void WaitForExit()
    {
        ended = true;
        if (!process.WaitForExit(ExitPatience)) throw new DriveException("the driver did not end after quit" + Stderr());
        if (process.ExitCode != 0) throw new DriveException($"the driver ended with {process.ExitCode}{Stderr()}");
    }

    private string Stderr()
    {
        lock (errors) return errors.Length == 0 ? "" : "\nstandard error:\n" + errors;
    }

    private static readonly JsonSerializerOptions Json = new() { PropertyNameCaseInsensitive = true };

    /// <summary>Builds the driver through ./drive (nothing happens when it is up to date) and finds its program.</summary>
    private static string BuildDriver()
    {
        var root = RepositoryRoot();
        var build = Process.Start(new ProcessStartInfo(Path.Combine(root, "drive"), "--build")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        })!;
        var output = build.StandardError.ReadToEndAsync();
        build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        if (build.ExitCode != 0) throw new DriveException("./drive --build failed:\n" + output.Result);
        return Path.Combine(root, "tools", "Driver", "bin", "Release", "net10.0", "Driver.dll");
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "drive")) && File.Exists(Path.Combine(dir.FullName, "Vorbelmoth.slnx")))
                return dir.FullName;
        throw new DriveException("cannot find the repository (with ./drive) above " + AppContext.BaseDirectory);
    }

    /// <summary>Hands commands over without waiting for their answers (the game works through them while the
    /// caller does something else, such as killing it).</summary>
    public void Queue(IEnumerable<object?[]> commands)
    {
        foreach (var c in commands) process.StandardInput.WriteLine(JsonSerializer.Serialize(c));
        process.StandardInput.Flush();
    }

    /// <summary>Ends the process at once, as a crash or a power cut would: nothing gets to save.</summary>
    public void Kill()
    {
        ended = true;
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!ended)
        {
            ended = true;
            try { process.StandardInput.Close(); } catch (IOException) { }
            if (!process.WaitForExit(ExitPatience)) process.Kill(entireProcessTree: true);
        }
        process.Dispose();
        if (ownsFolder)
        {
            try { Directory.Delete(DataFolder, recursive: true); } catch (IOException) { }
        }
    }
}
