/*
 * Binds each command name to a small function over one DriverRun, which supplies the frames, save,
 * keyboard, interface list and statistics. For builds the table once; CommandTable.Run then picks
 * the function and turns its value, or the CommandError it throws, into an answer line. Input
 * commands only queue their event, so a later command must run frames for it to be played out; tap
 * is the exception and runs its own.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;

namespace Driver;

/// <summary>The commands of the driver's interface, each a line of its table.</summary>
public static class Commands
{
    /// <summary>A tap holds the finger down this many frames, then lets go for one.</summary>
    private const int TapHeldFrames = 2, TapReleasedFrames = 1;
    private const int TapFinger = 0;
    private const int MaxLayer = 31;

    public static CommandTable For(DriverRun s)
    {
        var t = new CommandTable();
        // The clock is reported as moved only after the frames have run, here as in wait and
        // clock.
        t.Add("frames", a => { s.Frames.Run(Count(a.Int(0))); s.ClockMoved(); return null; });
        // Seconds become the nearest whole number of frames, so a very short wait can round to
        // none.
        t.Add("wait", a => { s.Frames.Run(Count((int)Math.Round(a.Number(0) * FrameRunner.FramesPerSecond))); s.ClockMoved(); return null; });
        t.Add("touch", a => { Input.QueueTouch(a.Int(0), Action(a.String(1)), new Vector2((float)a.Number(2), (float)a.Number(3))); return null; });
        t.Add("tap", a => Tap(s, a));
        t.Add("type", a => { s.Keyboard.Type(a.String(0)); return null; });
        t.Add("done", _ => { s.Keyboard.Done(); return null; });
        t.Add("ui", _ => UiList(s));
        t.Add("objects", a => Objects(s, a.Int(0)));
        t.Add("get", a => s.Save.Get(a.String(0), a.String(1)));
        t.Add("set", a => { s.Save.Set(a.String(0), a.String(1), a[2]); return null; });
        // One argument reads the path; a second writes it first, and the answer is then what Write
        // returns.
        t.Add("field", a => JsonValues.ToJson(a.Count > 1 ? PathResolver.Write(a.String(0), a[1]) : PathResolver.Read(a.String(0))));
        // The first argument is the path, and the rest go to the operation as they came.
        t.Add("call", a => Caller.Call(a.String(0), a.From(1)));
        t.Add("clock", a => { s.Frames.Shift(a.Number(0)); s.ClockMoved(); return Clock.Now.ToString("o"); });
        t.Add("back", _ => { Input.QueueBack(); return null; });
        t.Add("focus", a => { Runtime.SetFocus(a.Bool(0)); return null; });
        t.Add("pause", a => { Runtime.SetPause(a.Bool(0)); return null; });
        t.Add("shot", a => Shot(s, a.String(0)));
        t.Add("log", _ => s.Log.Take());
        t.Add("stats", _ => s.Stats.Take());
        t.Add("quit", _ => { s.Quit(); return null; });
        return t;
    }

    /// <summary>
    /// Zero is allowed; a negative count is refused before any frame runs.
    /// </summary>
    private static int Count(int n) => n >= 0 ? n : throw new CommandError("a count of frames is not negative");

    private static TouchAction Action(string phase) => phase switch
    {
        "down" => TouchAction.Down,
        "move" => TouchAction.Move,
        "up" => TouchAction.Up,
        _ => throw new CommandError("a touch is down, move or up, not " + phase),
    };

    /// <summary>
    /// A string names a button and is turned into its centre; otherwise two numbers give the point.
    /// Each touch is queued before the frames that should see it, so the press spans two frames and
    /// the release one, three in all. The answer is the point touched, which tells the caller where
    /// a named button lay.
    /// </summary>
    private static JsonNode? Tap(DriverRun s, CommandArgs a)
    {
        var at = a.IsString(0) ? s.Ui.ButtonCentre(a.String(0)) : new Vector2((float)a.Number(0), (float)a.Number(1));
        Input.QueueTouch(TapFinger, TouchAction.Down, at);
        s.Frames.Run(TapHeldFrames);
        Input.QueueTouch(TapFinger, TouchAction.Up, at);
        s.Frames.Run(TapReleasedFrames);
        return new JsonArray(at.X, at.Y);
    }

    private static JsonArray UiList(DriverRun s)
    {
        // The list keeps the order in which s.Ui gives the items.
        var list = new JsonArray();
        foreach (var item in s.Ui.List())
            list.Add(new JsonObject
            {
                ["name"] = item.Name,
                ["kind"] = item.Kind,
                ["rect"] = new JsonArray(item.Rect.X, item.Rect.Y, item.Rect.Z, item.Rect.W),
                ["alpha"] = item.Alpha,
                ["order"] = item.Order,
                ["text"] = item.Text,
            });
        return list;
    }

    private static JsonArray Objects(DriverRun s, int layer)
    {
        // Layers run from 0 to 31, both included; 32 or -1 is refused before the scene is looked
        // at.
        if (layer is < 0 or > MaxLayer) throw new CommandError($"a layer is 0..{MaxLayer}");
        var camera = Camera.Main;
        var list = new JsonArray();
        foreach (var (name, world) in s.Colliders.Active(layer))
        {
            // Stays null when there is no main camera or the point cannot be projected. The object
            // is still listed with its world position, and InProcessGame.OnScreen skips such
            // entries.
            JsonNode? screen = null;
            if (camera != null)
            {
                var p = camera.WorldToScreenPoint(world);
                // Behind the camera (or on its plane) a point has no place on the screen.
                if (p.Z > 0 && float.IsFinite(p.X) && float.IsFinite(p.Y)) screen = new JsonArray(p.X, p.Y);
            }
            list.Add(new JsonObject { ["name"] = name, ["world"] = new JsonArray(world.X, world.Y, world.Z), ["screen"] = screen });
        }
        return list;
    }

    private static JsonNode? Shot(DriverRun s, string file)
    {
        // The picture is taken before the disk is touched, so a failure to draw leaves no folder
        // or file behind.
        var png = s.Drawing.Shot();
        // A relative name is resolved against the process's current folder, and the answer gives
        // the full path so the caller can find the file. Missing folders are created, and an
        // existing file of that name is overwritten.
        var full = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, png);
        return full;
    }
}
