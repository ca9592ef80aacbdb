/*
 * Sends JSON command lines to the driver's command table and checks both the answers and what
 * happened in the engine. The constructor boots the engine, sets a 1280 by 720 screen, and wires a
 * DriverRun with real probes and an offscreen drawing, so the commands run against live objects in
 * this process. Run returns the raw answer and suits expected errors, while Value insists on
 * success first. Engine state is static, so each test relies on the new boot in the constructor.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;

namespace Driver.Tests;

/// <summary>The commands that reach the UI and physics, run in this process on a small hand-built scene.</summary>
public sealed class CommandTests : IDisposable
{
    private readonly OffscreenDrawing drawing = new(1280, 720);
    private readonly CommandTable table;
    private readonly Canvas canvas;

    public CommandTests()
    {
        // Boot comes before the scene is built, because the canvas below must belong to the new
        // world.
        Runtime.Boot(1);
        Screen.Set(1280, 720, 163);
        var run = new DriverRun
        {
            Frames = new FrameRunner(Runtime.Frame, drawing, new Stats(), drawEveryFrame: false),
            Drawing = drawing,
            Stats = new Stats(),
            Log = new LogBuffer(),
            Keyboard = new DriverKeyboard(),
            Ui = new EngineUiProbe(),
            Colliders = new EngineColliderProbe(),
            Save = new ReflectedSaveStore(),
            Quit = () => { },
        };
        table = Commands.For(run);
        canvas = new GameObject("Canvas").AddComponent<Canvas>();
    }

    public void Dispose() => drawing.Dispose();

    /// <summary>
    /// The position is an offset from the centre of the canvas: (200, 100) lands at 640 + 200 = 840
    /// and 360 + 100 = 460 on the screen.
    /// </summary>
    private Button AddButton(string name, Vector2 at)
    {
        var o = new GameObject(name, canvas.Transform);
        var rect = o.UseTransform<RectTransform>();
        rect.AnchoredPosition = at;
        o.AddComponent<Image>();
        return o.AddComponent<Button>();
    }

    private JsonNode Run(string line) => JsonNode.Parse(table.Run(line))!;

    /// <summary>
    /// Fails with the command's own error text when the answer is not ok. The result is null when
    /// the command succeeded without a value.
    /// </summary>
    private JsonNode? Value(string line)
    {
        var answer = Run(line);
        Assert.True(answer["ok"]!.GetValue<bool>(), answer["error"]?.ToString());
        return answer["value"];
    }

    [Fact]
    public void Tap_by_name_presses_the_button_at_its_centre()
    {
        int clicks = 0;
        AddButton("Play", new Vector2(200, 100)).OnClick.Add(() => clicks++);
        Assert.Equal("[840,460]", Value("[\"tap\", \"Play\"]")!.ToJsonString());
        Assert.Equal(1, clicks);
        // The test runs no frame itself, so the three frames counted here were run by the tap
        // command.
        Assert.Equal(3, Time.FrameCount);
    }

    [Fact]
    public void Tap_by_name_is_an_error_for_a_missing_hidden_or_covered_button()
    {
        // A hidden button gives the same error as one that does not exist.
        AddButton("Shop", Vector2.Zero).GameObject.SetActive(false);
        Assert.Equal("no active button named Shop", Run("[\"tap\", \"Shop\"]")["error"]!.ToString());
        Assert.Equal("no active button named Gone", Run("[\"tap\", \"Gone\"]")["error"]!.ToString());
        AddButton("Under", new Vector2(-300, 0));
        // Lid is added to the canvas after Under and at the same place, so it lies on top at the
        // point where the tap would land.
        new GameObject("Lid", canvas.Transform).UseTransform<RectTransform>().GameObject.AddComponent<Image>().RectTransform.AnchoredPosition = new Vector2(-300, 0);
        Assert.Equal("button Under is covered by Lid at its centre", Run("[\"tap\", \"Under\"]")["error"]!.ToString());
    }

    [Fact]
    public void Ui_lists_what_shows_with_kind_and_rect()
    {
        AddButton("Play", new Vector2(200, 100));
        var list = Value("[\"ui\"]")!.AsArray();
        var play = Assert.Single(list, i => i!["name"]!.ToString() == "Play")!;
        Assert.Equal("button", play["kind"]!.ToString());
        // The button is 100 by 100 around its centre (840, 460), so its corner is at 840 - 50 =
        // 790 and 460 - 50 = 410.
        Assert.Equal("[790,410,100,100]", play["rect"]!.ToJsonString());
    }

    [Fact]
    public void Objects_gives_world_and_screen_places_and_null_behind_the_camera()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        // The camera stands at z = -10 and looks towards larger z: Ahead at 0 is in view, Behind
        // at -20 is not. Elsewhere is on layer 9, so asking for layer 8 must leave it out.
        camera.Transform.Position = new Vector3(0, 0, -10);
        foreach (var (name, z, layer) in new[] { ("Ahead", 0f, 8), ("Behind", -20f, 8), ("Elsewhere", 0f, 9) })
        {
            var o = new GameObject(name) { Layer = layer };
            o.Transform.Position = new Vector3(0, 0, z);
            o.AddComponent<BoxCollider>();
        }
        Runtime.Frame(1 / 60f);
        var list = Value("[\"objects\", 8]")!.AsArray();
        Assert.Equal(2, list.Count);
        var ahead = list.Single(o => o!["name"]!.ToString() == "Ahead")!;
        Assert.Equal("[0,0,0]", ahead["world"]!.ToJsonString());
        // Ahead lies on the camera's axis, so it projects to the middle of the screen, 1280 / 2
        // and 720 / 2.
        Assert.Equal("[640,360]", ahead["screen"]!.ToJsonString());
        Assert.Null(list.Single(o => o!["name"]!.ToString() == "Behind")!["screen"]);
        // Layer 32 must be refused with an error instead of giving an empty list.
        Assert.False(Run("[\"objects\", 32]")["ok"]!.GetValue<bool>());
    }

    [Fact]
    public void Touch_queues_for_the_next_frame_and_wait_runs_frames_by_seconds()
    {
        Value("[\"touch\", 3, \"down\", 10, 20]");
        Assert.Empty(Input.Touches);
        Value("[\"wait\", 0.5]");
        // Half a second is 30 frames of 1/60 second. The touch began in the first of them and has
        // not moved since, so it is Stationary with no delta by the end.
        Assert.Equal(30, Time.FrameCount);
        Assert.Equal(new Touch(3, TouchPhase.Stationary, new Vector2(10, 20), Vector2.Zero), Input.Touches.Single());
        Assert.Equal("a touch is down, move or up, not press", Run("[\"touch\", 3, \"press\", 1, 1]")["error"]!.ToString());
    }

    [Fact]
    public void The_save_store_says_plainly_that_it_is_not_there_yet()
    {
        var error = Run("[\"get\", \"int\", \"coins\"]")["error"]!.ToString();
        Assert.Contains("no save store", error);
    }
}
