using System.Globalization;

namespace Scenario.Tests;

/// <summary>Where a run of the random player begins: which save, which edition, which storefront.</summary>
public enum StartSave { Fresh, MidGame, Level100 }

/// <summary>One stretch of random play on one data folder: its start, its seed and its length.</summary>
public sealed record MonkeyEpisode(int Number, int Seed, StartSave Save, string Edition, string Storefront, bool Online, int Frames)
{
    public override string ToString() =>
        $"episode {Number} (seed {Seed}): {Save} save, {Edition} edition, {Storefront} store, server {(Online ? "embedded" : "none")}, {Frames} frames";
}

/// <summary>What the random player met that a player must never meet.</summary>
public sealed class MonkeyFault(string message) : Exception(message);

/// <summary>
/// A random player: it taps (mostly active buttons, sometimes anywhere), drags, pinches and swipes with two
/// fingers, types, takes the focus away, pauses, moves the clock both ways, presses the back key, and quits
/// and relaunches, now with the game's own server and now with none. Everything it does is drawn from its
/// seed and kept in a journal. It stops at the first logged error or exception, and at a screen with no way
/// on: one whose scene, mode and shown items have stayed the same for <see cref="kNoWayOnSeconds"/> while
/// no button on it took a tap, or for <see cref="kFrozenSeconds"/> whatever was touched.
/// </summary>
public sealed class Monkey(MonkeyEpisode episode, SaveTemplates templates)
{
    public const int kNoWayOnSeconds = 60, kFrozenSeconds = 300;
    const int kFps = 60, kJournalShown = 50, kWidth = 1280, kHeight = 720;
    const float kShownAlpha = 0.02f, kButtonAlpha = 0.05f;

    /// <summary>The layers of things in the world that take a finger: the egg, loot, the strike cubes.</summary>
    static readonly int[] TouchedLayers = [20, 22, 23];

    static readonly string[] Typed = ["Zorbina", "", "a", "  ", "Ünïcødé ✓", "🐛🐛🐛", "x" + new string('w', 60), "'; DROP--", "12345", "שלום"];
    static readonly double[] ClockJumps = [5, 90, 3600, 6 * 3600, 86400, 3 * 86400, 40 * 86400];

    readonly Random random = new(episode.Seed);
    readonly Queue<string> journal = new();
    DriveClient? game;
    bool online = episode.Online;
    int frames, relaunches;

    // The screen as last looked at, and since when it has looked so.
    List<UiElement> ui = [];
    string look = "", sameSince = "";
    int lookSince;
    bool buttonTookTap;

    /// <summary>The modes the game was seen in, and the names of the buttons that took a tap.</summary>
    public readonly SortedSet<int> Modes = [];
    public readonly HashSet<string> Tapped = [];

    public int FramesRun => frames;
    public int Relaunches => relaunches;

    /// <summary>Plays the episode on a data folder of its own, removed afterwards; a <see cref="MonkeyFault"/> tells what went wrong.</summary>
    public void Run(string shotFolder)
    {
        string folder = Directory.CreateTempSubdirectory("vorbelmoth-monkey-").FullName;
        try
        {
            templates.CopyTo(episode.Save, folder);
            Launch(folder);
            while (frames < episode.Frames) Step(shotFolder);
            game!.Quit();
        }
        catch (DriveException e)
        {
            throw Fault(e.Fault == DriveFault.Logged ? e.Message : $"the driver failed: {e.Message}", shotFolder);
        }
        finally
        {
            game?.Dispose();
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    void Launch(string folder)
    {
        game?.Dispose();
        game = DriveClient.StartOn(folder, "--seed", (episode.Seed + relaunches).ToString(CultureInfo.InvariantCulture),
            "--server", online ? "embedded" : "none",
            "--setting", "edition=" + episode.Edition, "--setting", "storefront=" + episode.Storefront);
        Note($"launch (server {(online ? "embedded" : "none")})");
        look = "";
    }

    void Step(string shotFolder)
    {
        try
        {
            Look();
            Act();
        }
        catch (DriveException e) when (e.Fault == DriveFault.Ended)
        {
            // A quit button or the back key at the top ends the game as a player would: it must end cleanly,
            // and the next launch picks up the save.
            game!.Ended();
            Note("the game ended itself");
            Relaunch(switchServer: random.Next(2) == 0);
        }
        if (frames - lookSince > kFrozenSeconds * kFps)
            throw Fault($"nothing on the screen has changed for {kFrozenSeconds} s: {sameSince}", shotFolder);
        if (frames - lookSince > kNoWayOnSeconds * kFps && !buttonTookTap)
            throw Fault($"no way on for {kNoWayOnSeconds} s: no button took a tap and nothing changed: {sameSince}", shotFolder);
    }

    void Look()
    {
        ui = [.. game!.Ui()];
        string scene = game.Field<string>("Scenes.ActiveName") ?? "";
        int mode = game.Field<int>("Menus.GameMode");
        Modes.Add(mode);
        var shown = ui.Where(e => e.Alpha > kShownAlpha).Select(e => e.Name).Distinct().Order(StringComparer.Ordinal);
        string now = $"scene {scene}, mode {mode}: {string.Join(" ", shown)}";
        if (now == look) return;
        look = sameSince = now;
        lookSince = frames;
        buttonTookTap = false;
    }

    /// <summary>One action, drawn by weight (out of a thousand).</summary>
    void Act()
    {
        switch (random.Next(1000))
        {
            case < 560: TapButton(); break;
            case < 610: TapThing(); break;
            case < 680: TapAnywhere(); break;
            case < 760: Drag(); break;
            case < 810: TwoFingers(); break;
            case < 840: TypeText(); break;
            case < 860: LoseFocus(); break;
            case < 880: Pause(); break;
            case < 910: JumpClock(); break;
            case < 920: Back(); break;
            case < 925: Relaunch(switchServer: random.Next(2) == 0); break;
            default: Run(random.Next(10, 240), "wait"); break;
        }
    }

    void Run(int n, string what)
    {
        if (what.Length > 0) Note($"{what} {n} frames");
        game!.Frames(n);
        frames += n;
    }

    void TapButton()
    {
        var buttons = ui.Where(e => e.Kind == "button" && e.Alpha > kButtonAlpha).Select(e => e.Name).Distinct().ToList();
        if (buttons.Count == 0)
        {
            TapAnywhere();
            return;
        }
        // Mostly a button not tapped before, so that the player finds its way deeper into the game.
        var untried = buttons.Where(b => !Tapped.Contains(b)).ToList();
        string name = untried.Count > 0 && random.Next(3) > 0 ? untried[random.Next(untried.Count)] : buttons[random.Next(buttons.Count)];
        try
        {
            game!.Tap(name);
            Note($"tap {name}");
            Tapped.Add(name);
            buttonTookTap = true;
            frames += 3;
        }
        catch (DriveException e) when (e.Fault == DriveFault.Refused)
        {
            Note($"tap {name} refused");
        }
        Run(random.Next(1, 60), "");
    }

    (float X, float Y) Anywhere() => (random.Next(0, kWidth), random.Next(0, kHeight));

    void TapAnywhere()
    {
        var (x, y) = Anywhere();
        game!.Tap(x, y);
        Note($"tap at {x},{y}");
        frames += 3;
        Run(random.Next(1, 60), "");
    }

    /// <summary>A tap on a thing in the world that takes one, where it shows on the screen.</summary>
    void TapThing()
    {
        int layer = TouchedLayers[random.Next(TouchedLayers.Length)];
        var places = game!.Send("objects", layer)!.AsArray().Select(o => o!["screen"]).OfType<System.Text.Json.Nodes.JsonArray>().ToList();
        if (places.Count == 0)
        {
            TapAnywhere();
            return;
        }
        var at = places[random.Next(places.Count)];
        float x = at[0]!.GetValue<float>(), y = at[1]!.GetValue<float>();
        game.Tap(x, y);
        Note($"tap a thing of layer {layer} at {x:0},{y:0}");
        frames += 3;
        Run(random.Next(1, 30), "");
    }

    void Drag()
    {
        var (x, y) = Anywhere();
        var (tx, ty) = Anywhere();
        int steps = random.Next(2, 20);
        Note($"drag {x},{y} to {tx},{ty} in {steps} steps");
        game!.Touch(0, "down", x, y);
        for (int i = 1; i <= steps; i++)
        {
            float k = i / (float)steps;
            game.Touch(0, "move", x + (tx - x) * k, y + (ty - y) * k);
            Run(random.Next(1, 4), "");
        }
        game.Touch(0, "up", tx, ty);
        Run(2, "");
    }

    /// <summary>A pinch (the fingers part or close) or a two-finger swipe (both move the same way).</summary>
    void TwoFingers()
    {
        var (cx, cy) = Anywhere();
        bool pinch = random.Next(2) == 0;
        float spread = random.Next(20, 300), grow = random.Next(-150, 150), dx = random.Next(-300, 300), dy = random.Next(-200, 200);
        int steps = random.Next(3, 15);
        Note($"{(pinch ? "pinch" : "two-finger swipe")} at {cx},{cy} in {steps} steps");
        game!.Touch(0, "down", cx - spread, cy);
        game.Touch(1, "down", cx + spread, cy);
        Run(1, "");
        for (int i = 1; i <= steps; i++)
        {
            float k = i / (float)steps;
            float half = pinch ? spread + grow * k : spread;
            float ox = pinch ? 0 : dx * k, oy = pinch ? 0 : dy * k;
            game.Touch(0, "move", cx - half + ox, cy + oy);
            game.Touch(1, "move", cx + half + ox, cy + oy);
            Run(random.Next(1, 3), "");
        }
        // Now and then one finger lifts well before the other.
        game.Touch(1, "up", cx + spread, cy);
        if (random.Next(3) == 0) Run(random.Next(1, 20), "");
        game.Touch(0, "up", cx - spread, cy);
        Run(2, "");
    }

    void TypeText()
    {
        string text = Typed[random.Next(Typed.Length)];
        try
        {
            game!.Type(text);
            Note($"type \"{text}\"");
            if (random.Next(4) > 0)
            {
                game.Done();
                Note("done");
            }
        }
        catch (DriveException e) when (e.Fault == DriveFault.Refused) { }
        Run(random.Next(1, 30), "");
    }

    void LoseFocus()
    {
        game!.Send("focus", false);
        Run(random.Next(1, 300), "focus lost for");
        game.Send("focus", true);
    }

    void Pause()
    {
        game!.Send("pause", true);
        Run(random.Next(1, 300), "paused for");
        game.Send("pause", false);
    }

    void JumpClock()
    {
        double by = ClockJumps[random.Next(ClockJumps.Length)] * (random.Next(3) == 0 ? -1 : 1);
        game!.ShiftClock(by);
        Note($"clock {by:+0;-0} s");
        Run(random.Next(1, 120), "");
    }

    void Back()
    {
        Note("back");
        game!.Send("back");
        // At the top the back key saves and ends the game: the driver answers, ends, and the next command
        // finds it gone.
        Run(random.Next(2, 60), "");
    }

    /// <summary>Quits as closing the window does and launches again on the same folder.</summary>
    void Relaunch(bool switchServer)
    {
        string folder = game!.DataFolder;
        if (!game.HasEnded) game.Quit();
        relaunches++;
        if (switchServer) online = !online;
        Note("quit");
        Launch(folder);
    }

    void Note(string action)
    {
        journal.Enqueue($"{frames,8}  {action}");
        while (journal.Count > kJournalShown) journal.Dequeue();
    }

    MonkeyFault Fault(string what, string shotFolder)
    {
        string shot = "";
        try
        {
            if (game is { HasEnded: false }) shot = "\npicture: " + game.Shot(Path.Combine(shotFolder, $"monkey-{episode.Seed}.png"));
        }
        catch (DriveException) { }
        return new MonkeyFault($"{what}\n{episode}, at frame {frames}, after {relaunches} relaunches{shot}\n" +
            $"the last {journal.Count} actions (frame, action):\n{string.Join("\n", journal)}");
    }
}
