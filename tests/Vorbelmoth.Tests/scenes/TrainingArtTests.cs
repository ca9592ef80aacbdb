/*
 * Builds the training props on a bare camera object, or boots the game scene, then checks the
 * pieces and saves pictures of them. A test first gets its Game from BuildProps or
 * BootWithTraining and reaches the models through TrainTypes, whose order is that of
 * TrainingProps.KindNames. The models stay hidden templates: tests that show one clone it and
 * switch the clone on. The assertions cover structure, physics and placement, while the looks are
 * left to whoever opens the saved pictures.
 */
using System.Numerics;
using Engine;
using Engine.Testing;

namespace Vorbelmoth.Tests.Rooms;

/// <summary>
/// The training room's things: one hidden model per piece of each of the nine kinds with the physics its
/// throw needs, an icon for each, and pictures of the models in a row and of the held meal to look at.
/// </summary>
public sealed class TrainingArtTests
{
    static string Folder()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "pictures");
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>
    /// Boots the engine with just a tagged camera, the sprites and the props, so these tests need
    /// neither menus nor rooms.
    /// </summary>
    static Game BuildProps()
    {
        Runtime.Boot(1);
        Resources.ContentFolder = Offscreen.ContentFolder();
        GameSprites.Install();
        var main = new GameObject("Main Camera") { Tag = "MainCamera" };
        var game = main.AddComponent<Game>();
        TrainingProps.Build(new GameObject("Training").Transform, game);
        return game;
    }

    [Fact]
    public void Every_kind_has_its_hidden_pieces_with_icons_and_the_thrown_ones_have_physics()
    {
        var g = BuildProps();
        Assert.Equal(TrainingProps.KindNames, g.TrainTypes.Select(t => t.Name));
        // Follows the order of KindNames: two kinds with five pieces and seven with one, 17 models
        // in all.
        Assert.Equal([5, 5, 1, 1, 1, 1, 1, 1, 1], g.TrainTypes.Select(t => t.Pieces.Length));
        foreach (var (t, kind) in g.TrainTypes.Select((t, i) => (t, i)))
            foreach (var p in t.Pieces)
            {
                var o = p.Obj!;
                Assert.False(o.ActiveSelf, o.Name);
                Assert.NotNull(p.InventoryGUI);
                var mesh = o.GetComponent<MeshRenderer>()!.SharedMesh!;
                Assert.True(mesh.VertexCount is > 20 and < 1000, $"{o.Name}: {mesh.VertexCount} vertices");
                // Measures the diagonal of the bounds, not a side: a mesh of 0.3 each way passes
                // at about 0.52.
                Assert.True((mesh.BoundsMax - mesh.BoundsMin).Length() < 0.6f, o.Name);
                // These are indexes into TrainTypes, so they hold only while the kinds keep the
                // order checked above.
                bool thrown = kind is 0 or 1 or 2 or 6;
                Assert.Equal(thrown, o.GetComponent<Rigidbody>() != null);
                // A kinematic body is not pulled by gravity, so the piece stays put until a throw
                // clears the flag, as the falling meal's test does.
                if (thrown) Assert.True(o.GetComponent<Rigidbody>()!.IsKinematic, o.Name + " rests in the hand");
            }
        var ball = g.TrainTypes[2].Pieces[0].Obj!;
        // Compares a sequence, so the body's collider must come before the tap's among the ball's
        // children; children without a sphere collider are passed over.
        Assert.Equal([TrainingProps.BallBodyLayer, TrainingProps.BallTapLayer],
            ball.Transform.Children.Where(c => c.GameObject.GetComponent<SphereCollider>() != null).Select(c => c.GameObject.Layer));
    }

    /// <summary>Every training icon and happiness face at phone size and twice that, on the strip's purple.</summary>
    [Fact]
    public void The_icon_sheet_is_drawn()
    {
        var g = BuildProps();
        // Icon names are "Train", the kind's name and the piece's index, so the first kind ends in
        // 0 to 4; with the four faces that makes 21 names.
        var names = g.TrainTypes.SelectMany(t => t.Pieces.Select((_, p) => "Train" + t.Name + p))
            .Concat(Enumerable.Range(0, 4).Select(i => "HappinessFace" + i)).ToList();
        const int small = 64, big = 128, pad = 8, columns = 6;
        // Rounds up so a part-filled last row gets its space: 21 names in 6 columns give 26 / 6 =
        // 4 rows.
        int rows = (names.Count + columns - 1) / columns;
        using var sheet = new SkiaSharp.SKBitmap(columns * (small + big + 3 * pad), rows * (big + 2 * pad));
        using (var canvas = new SkiaSharp.SKCanvas(sheet))
        {
            canvas.Clear(new SkiaSharp.SKColor(0x3a, 0x2d, 0x6b));
            for (int i = 0; i < names.Count; i++)
            {
                var sprite = Resources.Load<Sprite>(names[i] + "@4x");
                Assert.True(sprite != null, names[i]);
                // A cell is 216 wide and 144 high, so icon 7 falls in column 1 of row 1 and starts
                // at x = 224, y = 152.
                int x = i % columns * (small + big + 3 * pad) + pad, y = i / columns * (big + 2 * pad) + pad;
                // The small icon is moved down by (128 - 64) / 2 = 32 to sit level with the middle
                // of the big one.
                BattleArtTests.Draw(canvas, sprite!, x, y + (big - small) / 2, small);
                BattleArtTests.Draw(canvas, sprite!, x + small + pad, y, big);
            }
        }
        BattleArtTests.Save(sheet, Path.Combine(Folder(), "training-icons.png"));
    }

    [Fact]
    public void A_thrown_meal_falls_onto_a_floor_and_stays_there()
    {
        var g = BuildProps();
        var floor = new GameObject("Floor");
        // The box is 1 high and centred at y = -1, which puts its top at -0.5.
        floor.AddComponent<BoxCollider>().Size = new Vector3(10, 1, 10);
        floor.Transform.Position = new Vector3(0, -1, 0);
        var meal = GameObject.Clone(g.TrainTypes[0].Pieces[3].Obj!, new Vector3(0, 1, 0), Quaternion.Identity);
        meal.SetActive(true);
        // The clone takes over the kinematic flag from its model; left on, the meal would hang at
        // y = 1.
        meal.GetComponent<Rigidbody>()!.IsKinematic = false;
        // Three seconds of game time, enough to fall 1.5 units and settle.
        for (int i = 0; i < 150; i++) Runtime.Frame(0.02f);
        // The range lies around the floor's top at -0.5: a meal that sank through would be far
        // below it, one that never fell far above.
        Assert.InRange(meal.Transform.Position.Y, -0.6f, -0.3f);
    }

    [Fact]
    public void The_models_sheet_is_drawn()
    {
        var g = BuildProps();
        TestGl.Ensure();
        RenderSettings.AmbientColor = new Color(0.55f, 0.55f, 0.6f);
        RenderSettings.SkyTop = RenderSettings.SkyHorizon = RenderSettings.SkyBottom = Color.Hex("#7ec8e3");
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.LocalEulerAngles = new Vector3(50, -30, 0);
        var cam = new GameObject("Sheet Camera").AddComponent<Camera>();
        cam.Clear = CameraClear.Sky;
        cam.Transform.Position = new Vector3(0, 1.3f, -1.9f);
        cam.Transform.LookAt(new Vector3(0, 0, 0.45f));
        var floor = new GameObject("Floor").AddComponent<MeshRenderer>();
        floor.SharedMesh = new PropKit().Box(new Vector3(0, -0.2f, 0.5f), new Vector3(6, 0.1f, 3), Color.Hex("#c9a36b")).Build("Floor");
        floor.Material = new Material("Floor");

        var all = g.TrainTypes.SelectMany(t => t.Pieces).Select(p => p.Obj!).ToList();
        var copies = new List<GameObject>();
        for (int i = 0; i < all.Count; i++)
        {
            // Seven to a row, centred on x = 0: model 9 goes to row 1, column 2, so x = -0.36 and
            // z = 0.45.
            int row = i / 7, col = i % 7;
            var copy = GameObject.Clone(all[i], new Vector3((col - 3) * 0.36f, 0, row * 0.45f), Euler.ToQuaternion(new Vector3(0, 20, 0)));
            copy.SetActive(true);
            copies.Add(copy);
        }
        var pic = TestGl.Render(1280, 720);
        pic.Save(Path.Combine(Folder(), "training-models.png"));
        // Guards against a picture with nothing but bare floor colour at its centre.
        Assert.False(Picture.Near(pic.At(640, 360), Color.Hex("#c9a36b"), 0.02f));

        // Each kind as the hand holds it, in the lower right of the view and whole.
        foreach (var c in copies) c.SetActive(false);
        // Moves the camera back for the held views; the copies in rows were switched off so they
        // don't show behind the held piece.
        cam.Transform.Position = new Vector3(0, 1.2f, -2.5f);
        cam.Transform.EulerAngles = new Vector3(12, 0, 0);
        foreach (var t in g.TrainTypes)
        {
            // Parented to the camera, so the local position is a place in the view: 0.6 to the
            // right, 0.4 down and 0.84 ahead.
            var held = GameObject.Clone(t.Pieces[^1].Obj!, cam.Transform);
            held.Transform.LocalPosition = new Vector3(0.6f, -0.4f, 0.84f);
            held.Transform.LocalEulerAngles = new Vector3(9, 80, -3);
            held.SetActive(true);
            if (t.Name is "Meal" or "Petting" or "Medicine" or "Fetch") TestGl.Render(640, 360).Save(Path.Combine(Folder(), $"training-held-{t.Name}.png"));
            // Screen y counts upwards here, so the lower right means x above half the width and y
            // below half the height.
            var spot = cam.WorldToScreenPoint(held.Transform.Position);
            Assert.True(spot.X > Screen.Width / 2 && spot.Y < Screen.Height / 2, $"{t.Name} held at {spot}");
            // Hidden again so that the next kind's picture shows one held piece.
            held.SetActive(false);
        }
    }

    /// <summary>
    /// Passing true takes in hidden texts too; a missing name gives null, which callers rule out
    /// with "!".
    /// </summary>
    static Text? FindText(GameObject root, string name) =>
        root.GetComponentsInChildren<Text>(true).FirstOrDefault(t => NameCode.Identity(t.GameObject.Name) == name);

    /// <summary>
    /// Finds hidden objects as well, and throws when no name matches, so a renamed screen part
    /// fails the test at once.
    /// </summary>
    static GameObject Find(GameObject root, string name) => All(root.Transform).First(o => NameCode.Identity(o.Name) == name);

    /// <summary>
    /// Walks depth first with a parent ahead of its own children; the starting transform itself is
    /// left out.
    /// </summary>
    static IEnumerable<GameObject> All(Transform t) => t.Children.SelectMany(c => All(c).Prepend(c.GameObject));

    const string kScene = "GameWithTraining";

    /// <summary>The game scene with the training room's screens and things added where the scene's builder
    /// adds its own: the screens before the menus are made (they lay everything out once), the things last.</summary>
    static Game BootWithTraining(int w, int h)
    {
        // What the builder has made so far waits off stage, out of reach of Find, until the scene is done.
        static IEnumerable<GameObject> Staged() =>
            (IReadOnlyList<GameObject>)typeof(World).GetProperty("StagedRoots", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
                .GetValue(World.Current)!;

        static IEnumerable<float> Build()
        {
            bool added = false;
            foreach (var step in GameSceneBuilder.Build())
            {
                if (!added && Staged().FirstOrDefault(o => o.Name == Menus.GuiRootName) is { } gui)
                {
                    added = true;
                }
                yield return step;
            }
        }
        // Registration goes in as a callback, so GameBoot.Returning decides at which point of the
        // boot it runs.
        return GameBoot.Returning(w, h, "campaign-", kScene, () => Scenes.Register(kScene, Build));
    }

    /// <summary>
    /// Three screen shapes, 16:9, 4:3 and about 21:9, because the layout has to hold at different
    /// widths.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_training_room_is_drawn_over_the_chamber(int w, int h)
    {
        var g = BootWithTraining(w, h);
        var gui = Menus.Menu!.GUI!;
        foreach (var name in new[] { "TrainMenu", "HappinessMenu" })
            Assert.False(Find(gui, name).ActiveSelf, name + " starts hidden");
        // Leaves on just the top-level screens with these prefixes and switches the others off, so
        // nothing else covers the room.
        foreach (var c in gui.Transform.Children) c.GameObject.SetActive(c.Name.StartsWith("Train") || c.Name.StartsWith("Happiness") || c.Name.StartsWith("TickerCurrency"));

        // As the room shows it with the second meal chosen, its price up and the chooser open over it.
        foreach (var name in new[] { "TrainSelector", "TrainCoin", "TrainCost", "TrainCostS", "HappinessMiniMenu", "TrainExtensions", "TrainScissorsRecord" })
            Find(gui, name).SetActive(true);
        FindText(gui, "TrainCost")!.Value = FindText(gui, "TrainCostS")!.Value = "-4";
        FindText(gui, "TrainScissorsRecord")!.Value = "3 wins - 2 losses";
        // A fill's width is its share of the full bar times the screen scale: 0.7 of 226 is 158.2
        // before scaling.
        UiSet.Width(Find(gui, "HappinessFill").GetComponent<Image>(), 0.7f * 226 * Settings.Scale);
        UiSet.Width(Find(gui, "HappinessMiniFill").GetComponent<Image>(), 0.35f * 132 * Settings.Scale);

        var cam = g.Transform;
        var eye = g.ChamberLocation();
        // Target and position get the same point, leaving the camera no distance to travel towards
        // its destination.
        g.CameraTargetDestination = eye;
        cam.Position = eye;
        cam.LookAt(new Vector3(eye.X, -0.5f, 16));
        var meal = GameObject.Clone(g.TrainTypes[0].Pieces[1].Obj!, cam);
        meal.Transform.LocalPosition = new Vector3(0.6f, -0.4f, 0.84f);
        meal.Transform.LocalEulerAngles = new Vector3(9, 80, -3);
        meal.SetActive(true);
        for (int i = 0; i < 5; i++)
        {
            // i % 2 alternates between the first two kinds, the only ones with five pieces, so
            // Pieces[i] stays in range up to 4. The pieces stand 0.6 apart, from 1.2 left of the
            // eye to 1.2 right.
            var thrown = GameObject.Clone(g.TrainTypes[i % 2].Pieces[i].Obj!, new Vector3(eye.X - 1.2f + i * 0.6f, -0.38f, 14.6f), Quaternion.Identity);
            thrown.SetActive(true);
        }
        Runtime.Frame(1 / 60f);
        // Sets the view again in case the frame's updates turned or moved the camera, then runs
        // another frame before the picture.
        cam.Position = eye;
        cam.LookAt(new Vector3(eye.X, -0.5f, 16));
        Runtime.Frame(1 / 60f);
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots", "training");
        Directory.CreateDirectory(dir);
        // The size is part of the name, so the three cases don't overwrite one another.
        TestGl.Render(w, h).Save(Path.Combine(dir, $"training-{w}x{h}.png"));
    }
}
