using System.Text.Json.Nodes;
using Scenario.Tests;

namespace Screens;

/// <summary>
/// One part of the tour at one size: a game of its own, and the pictures it takes, named "part-what.png". A
/// part that stops halfway keeps the pictures taken so far, and one of where it stopped.
/// </summary>
public sealed class Album(string folder, string part, string size, string[] options)
{
    public const int PickupLayer = 22, StrikeCubeLayer = 23, EggLayer = 20;

    DriveClient? game;
    readonly HashSet<string> taken = [];

    public DriveClient Game => game ?? throw new InvalidOperationException("the part has not started");

    public int Width { get; } = int.Parse(size.Split('x')[0]);
    public int Height { get; } = int.Parse(size.Split('x')[1]);

    public bool Play(Action<Album> walk)
    {
        try
        {
            using var client = DriveClient.Start(["--size", size, .. options]);
            game = client;
            walk(this);
            try { client.Quit(); } catch (DriveException) { }
            Console.WriteLine($"{size} {part}: {taken.Count} pictures");
            return true;
        }
        catch (Exception e) when (e is DriveException or Xunit.Sdk.XunitException or InvalidOperationException)
        {
            try { Shot("stopped-here"); } catch (DriveException) { }
            Console.Error.WriteLine($"{size} {part}: stopped after {taken.Count} pictures: {e.Message}");
            return false;
        }
    }

    public void Shot(string what)
    {
        taken.Add(what);
        Game.Shot(Path.Combine(folder, $"{part}-{what}.png"));
    }

    /// <summary>A picture the first time only; true when it was taken now.</summary>
    public bool ShotOnce(string what)
    {
        if (taken.Contains(what)) return false;
        Shot(what);
        return true;
    }

    public IReadOnlyList<UiElement> Ui() => Game.Ui();

    public bool Shown(string name) => Ui().Any(e => e.Name == name);

    /// <summary>Shown, and nothing drawn above it covers its centre (a popup, a screen, a fade).</summary>
    public bool Free(string name)
    {
        var ui = Ui();
        if (ui.FirstOrDefault(e => e.Name == name) is not { } b) return false;
        float x = b.Rect[0] + b.Rect[2] / 2, y = b.Rect[1] + b.Rect[3] / 2;
        return !ui.Any(e => e.Order > b.Order && e.Alpha > 0.05f &&
            x >= e.Rect[0] && x <= e.Rect[0] + e.Rect[2] && y >= e.Rect[1] && y <= e.Rect[1] + e.Rect[3]);
    }

    public void Wait(double seconds) => Game.Wait(seconds);

    /// <summary>A tap on the 3D picture, in pixels of a 720-high picture from its centre: the cameras keep
    /// the height in view whatever the width, so a point of the world keeps these coordinates.</summary>
    public void TapWorld(double dx, double dy) => Game.Tap((float)(Width / 2.0 + dx * Height / 720), (float)(Height / 2.0 + dy * Height / 720));

    /// <summary>Taps the named button when it is there and not covered; true when it was tapped.</summary>
    public bool TryTap(string name, double wait = 1)
    {
        try
        {
            Game.Tap(name);
        }
        catch (DriveException e) when (e.Message.Contains("covered by") || e.Message.Contains("no active") || e.Message.Contains("takes no touch"))
        {
            return false;
        }
        Wait(wait);
        return true;
    }

    /// <summary>Taps the named button, then pictures what it opened.</summary>
    public bool Open(string button, string what, double wait = 1.5)
    {
        if (!TryTap(button, wait)) return false;
        Shot(what);
        return true;
    }

    /// <summary>Leaves the screen shown by the first of its way-back buttons that is there.</summary>
    public bool Leave(params string[] extra)
    {
        var ui = Ui();
        var names = extra.Concat(ui.Select(e => e.Name).Where(n =>
            n.EndsWith("Back", StringComparison.Ordinal) || n.EndsWith("Exit", StringComparison.Ordinal) ||
            n.EndsWith("Close", StringComparison.Ordinal) || n == "EXIT"));
        foreach (var n in names.Distinct())
            if (ui.Any(e => e.Name == n) && TryTap(n, 1.5)) return true;
        return false;
    }

    /// <summary>Answers popups and leaves screens until the named button shows.</summary>
    public void BackTo(string button, int tries = 10)
    {
        for (int i = 0; i < tries && !Free(button); i++)
        {
            foreach (var p in new[] { "Popup1", "PopupTwo1", "PopupButton1", "AdCardClose" })
                if (Shown(p)) TryTap(p);
            if (Shown("LevelUpTap")) Game.Tap(Width / 2, Height / 2);
            if (!Free(button)) Leave();
            Wait(1);
        }
        if (!Free(button)) throw new DriveException($"{button} did not come back: " + string.Join(", ", Ui().Select(e => e.Name)));
    }

    /// <summary>The first collider of the layer that lies on the screen, in pixels.</summary>
    public (float X, float Y)? OnScreen(int layer)
    {
        var at = Game.Send("objects", layer)!.AsArray().Select(o => o!["screen"]).OfType<JsonArray>().FirstOrDefault();
        return at == null ? null : (at[0]!.GetValue<float>(), at[1]!.GetValue<float>());
    }

    public bool TapLayer(int layer)
    {
        if (OnScreen(layer) is not { } at) return false;
        Game.Tap(at.X, at.Y);
        return true;
    }
}
