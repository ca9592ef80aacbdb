using System.Text.Json;
using System.Text.Json.Nodes;
using Desktop.Host;
using Driver;
using Engine;

namespace Bench;

/// <summary>
/// The real game, driven through the driver's own commands in this process, drawing every frame at the size
/// asked for; the benchmark also reaches into it where a command cannot (timing one operation, the GC).
/// </summary>
public sealed class InProcessGame : IDisposable
{
    private readonly GameHost host;
    private readonly OffscreenDrawing drawing;
    private readonly CommandTable commands;

    public DriverRun Run { get; }

    public InProcessGame(string dataFolder, int width, int height)
    {
        var (options, _) = DriverCommandLine.Parse(["--data", dataFolder, "--seed", "1", "--size", $"{width}x{height}", "--draw"]);
        host = GameHost.Open(options!.Host, Console.Error);
        drawing = new OffscreenDrawing(width, height);
        Run = Driver.Program.Begin(host, options, drawing);
        commands = Commands.For(Run);
    }

    /// <summary>One driver command; its value, or an exception with the driver's complaint.</summary>
    public JsonNode? Send(params object?[] command)
    {
        var answer = JsonNode.Parse(commands.Run(JsonSerializer.Serialize(command)))!;
        if (answer["ok"]!.GetValue<bool>()) return answer["value"];
        throw new InvalidOperationException($"{command[0]}: {answer["error"]}");
    }

    public void Frames(int n) => Send("frames", n);
    public void Wait(double seconds) => Send("wait", seconds);
    public void Tap(string button) => Send("tap", button);
    public void Tap(double x, double y) => Send("tap", x, y);
    public T Field<T>(string path) => Send("field", path)!.GetValue<T>();
    public int GetInt(string key) => Send("get", "int", key)?.GetValue<int>() ?? 0;
    public void Set(string kind, string key, object value) => Send("set", kind, key, value);
    public JsonObject Stats() => Send("stats")!.AsObject();

    public bool Shown(string name) =>
        Send("ui")!.AsArray().Any(e => e!["name"]!.GetValue<string>() == name);

    /// <summary>Taps the button if it is there and nothing covers it.</summary>
    public bool TryTap(string name)
    {
        try { Tap(name); return true; }
        catch (InvalidOperationException) { return false; }
    }

    /// <summary>The screen positions of the colliders of a layer that are in view.</summary>
    public IEnumerable<(double x, double y)> OnScreen(int layer) =>
        Send("objects", layer)!.AsArray().Select(o => o!["screen"]).OfType<JsonArray>()
            .Select(s => (s[0]!.GetValue<double>(), s[1]!.GetValue<double>()));

    /// <summary>The screen position of the first collider of a layer that is in view, if any.</summary>
    public (double x, double y)? FirstOnScreen(int layer) => OnScreen(layer).Select(p => ((double, double)?)p).FirstOrDefault();

    /// <summary>Runs frames until the value at the path passes, or the frames run out; whether it passed.</summary>
    public bool WaitUntil(string path, Func<JsonNode?, bool> condition, int mostFrames)
    {
        for (int i = 0; i < mostFrames; i += 10)
        {
            if (condition(Send("field", path))) return true;
            Frames(10);
        }
        return condition(Send("field", path));
    }

    public bool Drawing
    {
        get => Run.Frames.DrawEveryFrame;
        set => Run.Frames.DrawEveryFrame = value;
    }

    /// <summary>The game's live component of that type.</summary>
    public static T Live<T>() where T : Component => World.Current.Live<Component>().OfType<T>().First();

    public void Dispose()
    {
        host.Quit();
        drawing.Dispose();
        host.Dispose();
    }
}
