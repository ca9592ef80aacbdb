using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The slot machine of the training room: a red cabinet with a window of three wheels, their blinking stop
/// buttons on a shelf below, the prize table with its moving highlight, a coin slot at the right, the lever
/// on the right side (where the monster hops up to pull it), a rotating flash light and a drifting back
/// panel on top, and the bucket in front where the pay-out coins land. Built hidden at the first chamber, its
/// origin on the floor; the parts the machine's program looks for are its direct children, by name.
/// </summary>
public static class SlotMachineScene
{
    /// <summary>Where the machine stands: left of the chamber's middle, the bucket at z 15.8 where the coins drop.</summary>
    public static readonly Vector3 Home = new(Corridor.FirstDoorX - 0.35f, ChamberRoom.FloorY, 16.1f);

    /// <summary>The machine is modelled a little large and shrunk to stand about as tall as a monster.</summary>
    public const float Scale = 0.8f;

    public const int CoinLayer = 28;
    const float kCoinRadius = 0.04f, kCoinThick = 0.014f;
    const float kWidth = 0.7f, kDepth = 0.4f, kFront = -kDepth / 2;
    const float kWheelsY = 0.6f, kWheelW = 0.14f, kWheelH = 0.18f, kWheelGap = 0.17f;
    const float kBucketZ = (15.8f - 16.1f) / Scale;

    static readonly Color Red = Color.Hex("#e8363f"), RedDark = Color.Hex("#b8222e"), Gold = Color.Hex("#ffc628"),
        GoldDark = Color.Hex("#e09a18"), Chrome = Color.Hex("#d8dde8"), Ink = Color.Hex("#1d1533"), Plum = Color.Hex("#3a2a5c");

    /// <summary>Builds the machine under <paramref name="root"/> a part at a time, so that a scene load spreads it
    /// over frames, and hands its objects to <paramref name="game"/>.</summary>
    public static IEnumerable<int> Pieces(Transform root, Game game)
    {
        var machine = Scenery.Group("SlotMachine", root);
        machine.Transform.Position = Home;
        machine.Transform.LocalScale = new Vector3(Scale);
        var m = machine.Transform;
        game.SlotMachine = machine;
        game.SlotIcons = [SlotIcons.Wheel(0), SlotIcons.Wheel(1), SlotIcons.Wheel(2)];

        Cabinet(m);
        yield return 1;
        Wheels(m, game);
        yield return 2;
        Buttons(m);
        PrizeTable(m);
        Lights(m);
        yield return 3;
        CoinSlot(m, game);
        Lever(m, game);
        Bucket(m, game);
        var shadow = Scenery.Place("SlotShadow", m, Corridor.Quad(1.2f), new Vector3(0, 0.006f, -0.05f), Paint.Shadow, isStatic: false);
        shadow.CastShadows = false;
        game.SlotShadow = shadow;
        game.SlotCoin = CoinTemplate(root);
        Program(machine, game);
        machine.SetActive(false);
    }

    /// <summary>The machine's own program: it finds its parts by name among the children built above, so it
    /// comes last, with the wheel pictures, its sounds and a source to play them on.</summary>
    static void Program(GameObject machine, Game game)
    {
        machine.AddComponent<AudioSource>();
        static AudioClip? Clip(string name) => Sfx.Has(name) ? Sfx.Get(name) : null;
        // The game's own source on the machine: the coin going in, and the rain of coins through a pay-out.
        var source = new GameObject("SlotSource", machine.Transform).AddComponent<AudioSource>();
        source.Clip = Clip(GameSounds.SlotCoinRain);
        source.Loop = true;
        game.SlotSource = source;
        game.SlotInsertCoin = Clip(GameSounds.SlotInsertCoin);
        machine.AddComponent(new SlotMachineProgram
        {
            icons = game.SlotIcons,
            leverPullClip = Clip(GameSounds.SlotLeverPull),
            buttonPress1Clip = Clip(GameSounds.SlotButtonPress1),
            buttonPress2Clip = Clip(GameSounds.SlotButtonPress2),
            rollStopClip = Clip(GameSounds.SlotRollStop),
            lose1Clip = Clip(GameSounds.SlotLose1),
            lose2Clip = Clip(GameSounds.SlotLose2),
            freeGameClip = Clip(GameSounds.SlotFreeGame),
            winClip = Clip(GameSounds.SlotWin),
        });
    }

    static void Cabinet(Transform m)
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 0.06f, 0), new Vector3(kWidth + 0.06f, 0.12f, kDepth + 0.06f), Plum);
        k.Box(new Vector3(0, 0.43f, 0), new Vector3(kWidth, 0.62f, kDepth), Red);
        // Chrome trim down the front corners and along the shelf.
        foreach (float x in new[] { -kWidth / 2, kWidth / 2 })
            k.Box(new Vector3(x, 0.43f, kFront), new Vector3(0.04f, 0.62f, 0.04f), Chrome);
        // The window's deep frame round the wheels.
        k.Box(new Vector3(0, kWheelsY, kFront - 0.004f), new Vector3(0.56f, 0.26f, 0.01f), Ink);
        k.Box(new Vector3(0, kWheelsY + 0.145f, kFront - 0.02f), new Vector3(0.6f, 0.03f, 0.05f), Gold);
        k.Box(new Vector3(0, kWheelsY - 0.145f, kFront - 0.02f), new Vector3(0.6f, 0.03f, 0.05f), Gold);
        // The shelf of the stop buttons.
        k.Box(new Vector3(-0.02f, 0.44f, kFront - 0.04f), new Vector3(0.56f, 0.04f, 0.1f), GoldDark);
        // The crown: a gold block with a plum marquee and round bulbs.
        k.Box(new Vector3(0, 0.86f, 0), new Vector3(kWidth + 0.06f, 0.24f, kDepth + 0.04f), Gold);
        k.Box(new Vector3(0, 0.86f, kFront - 0.025f), new Vector3(0.56f, 0.14f, 0.02f), Plum);
        for (int i = 0; i < 7; i++)
            k.Box(new Vector3(-0.24f + i * 0.08f, 0.86f, kFront - 0.04f), new Vector3(0.035f, 0.035f, 0.02f), i % 2 == 0 ? Color.Hex("#fff1a0") : Color.Hex("#7dff6a"));
        k.Prism(new Vector3(0, 0.98f, 0.02f), 0.07f, 0.03f, 8, Ink);
        Scenery.Place("SlotBody", m, k.Build("SlotBody"), Vector3.Zero, isStatic: false);

        var back = new MeshKit().Box(new Vector3(0, 0.3f, 0), new Vector3(kWidth + 0.12f, 0.6f, 0.05f), Color.White).Build("SlotBack");
        var panel = Scenery.Place("slotM_back", m, back, new Vector3(0, 0.72f, kDepth / 2 + 0.03f), Paint.WoodCopy("SlotBack"), isStatic: false);
        panel.Material.Color = Color.Hex("#ff7ad9");
    }

    /// <summary>Each wheel is a bowed strip of three faces, so its picture rolls over the drum's top and bottom.</summary>
    static void Wheels(Transform m, Game game)
    {
        var window = Scenery.Group("SlotWheels", m, new Vector3(0, kWheelsY, kFront - 0.03f));
        game.SlotWheels = window;
        var drum = Drum();
        var strip = SlotIcons.Strip();
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * kWheelGap;
            var wheel = Scenery.Place($"roll_{i + 1}", m, drum, new Vector3(x, kWheelsY, kFront - 0.036f), new Material($"SlotWheel{i + 1}")
            {
                Lit = false,
                MainTexture = game.SlotIcons[i],
            }, isStatic: false);
            wheel.CastShadows = false;
            var speed = Scenery.Place($"speed_{i + 1}", m, drum, new Vector3(x, kWheelsY, kFront - 0.04f), new Material($"SlotSpeed{i + 1}")
            {
                Lit = false,
                MainTexture = strip,
                TextureScale = new Vector2(1, 0.5f),
            }, isStatic: false);
            speed.CastShadows = false;
            speed.GameObject.AddComponent<SlotSpeedFlow>();
            speed.GameObject.SetActive(false);
        }
    }

    static Mesh Drum()
    {
        var k = new MeshKit();
        float hw = kWheelW / 2, hh = kWheelH / 2, bow = 0.025f;
        // Faces run top to bottom: the upper lip leans back, the middle stands, the lower lip leans back.
        float[] ys = [hh, hh * 0.45f, -hh * 0.45f, -hh];
        float[] zs = [bow, 0, 0, bow];
        float[] vs = [1, 0.78f, 0.22f, 0];
        for (int f = 0; f < 3; f++)
        {
            var n = Vector3.Normalize(new Vector3(0, zs[f] - zs[f + 1], ys[f + 1] - ys[f]) * -1);
            if (n.Z > 0) n = -n;
            float shade = f == 1 ? 1 : 0.72f;
            var c = new Color(shade, shade, shade);
            k.Face([new(-hw, ys[f + 1], zs[f + 1]), new(-hw, ys[f], zs[f]), new(hw, ys[f], zs[f]), new(hw, ys[f + 1], zs[f + 1])], -Vector3.UnitZ,
                [new(0, vs[f + 1]), new(0, vs[f]), new(1, vs[f]), new(1, vs[f + 1])], [c, c, c, c]);
        }
        return k.Build("SlotDrum");
    }

    static void Buttons(Transform m)
    {
        for (int i = 0; i < 3; i++)
        {
            var k = new MeshKit();
            k.Prism(Vector3.Zero, 0.03f, 0.022f, 10, Color.Hex(i switch { 0 => "#4fd14a", 1 => "#ffd23f", _ => "#3fb4ff" }));
            var b = Scenery.Place($"button_{i + 1}", m, k.Build("SlotButton"), new Vector3((i - 1) * kWheelGap, 0.46f, kFront - 0.05f), Paint.Glow, isStatic: false);
            b.CastShadows = false;
        }
    }

    /// <summary>The looks of the prize table's rows, the wheels and their blur: each alike but for its
    /// picture, and each the first of its kind of texture that the GL draws.</summary>
    public static IEnumerable<Material> PictureLooks(GameObject machine) =>
        new[] { "nr_1", "roll_1", "speed_1" }.Select(part => machine.Transform.Find(part)!.GameObject.GetComponent<MeshRenderer>()!.Material);

    /// <summary>Four rows of three pictures (row 1 the cloud, 2 the coin, 3 the free-game star, 4 the heart)
    /// and the glowing frame that steps over them.</summary>
    static void PrizeTable(Transform m)
    {
        var k = new MeshKit();
        k.Box(new Vector3(-0.06f, 0.27f, kFront - 0.008f), new Vector3(0.4f, 0.24f, 0.02f), Ink);
        Scenery.Place("SlotPrizePlate", m, k.Build("SlotPrizePlate"), Vector3.Zero, isStatic: false);
        int[] rowIcon = [SlotIcons.Cloud, SlotIcons.Coin, SlotIcons.Star, SlotIcons.Heart];
        var quad = Upright(new Vector2(0.3f, 0.05f));
        for (int r = 0; r < 4; r++)
        {
            var row = Scenery.Place($"nr_{r + 1}", m, quad, new Vector3(-0.06f, 0.195f + r * 0.052f, kFront - 0.02f),
                new Material($"SlotRow{r + 1}") { Lit = false, MainTexture = SlotIcons.Row(rowIcon[r]) }, isStatic: false);
            row.CastShadows = false;
        }
        var frame = new MeshKit();
        float w = 0.34f, h = 0.058f, t = 0.008f;
        frame.Box(new Vector3(0, h / 2, 0), new Vector3(w, t, 0.008f), Color.White, foot: false);
        frame.Box(new Vector3(0, -h / 2, 0), new Vector3(w, t, 0.008f), Color.White, foot: false);
        frame.Box(new Vector3(-w / 2, 0, 0), new Vector3(t, h, 0.008f), Color.White, foot: false);
        frame.Box(new Vector3(w / 2, 0, 0), new Vector3(t, h, 0.008f), Color.White, foot: false);
        var board = Scenery.Place("nr_board", m, frame.Build("SlotHighlight"), new Vector3(-0.06f, 0.195f + 3 * 0.052f, kFront - 0.026f),
            new Material("SlotHighlight") { Lit = false, Fogged = false, Color = Color.Hex("#fff36a") }, isStatic: false);
        board.CastShadows = false;
        board.GameObject.SetActive(false);
    }

    /// <summary>The beacon on the crown (its beams add light, so black shows nothing) and the arrow that
    /// blinks toward the coin slot while the machine waits.</summary>
    static void Lights(Transform m)
    {
        var dome = new MeshKit();
        dome.Prism(Vector3.Zero, 0.05f, 0.07f, 10, Color.Hex("#ff9a3d"), 0.03f);
        Scenery.Place("SlotBeacon", m, dome.Build("SlotBeacon"), new Vector3(0, 1.01f, 0.02f), Paint.Glow, isStatic: false).CastShadows = false;
        var beams = new MeshKit();
        var beam = Color.Hex("#fff3a0");
        beams.Box(new Vector3(0.14f, 0, 0), new Vector3(0.24f, 0.05f, 0.01f), beam, foot: false, bottom: true);
        beams.Box(new Vector3(-0.14f, 0, 0), new Vector3(0.24f, 0.05f, 0.01f), beam, foot: false, bottom: true);
        var flash = Scenery.Place("flashLight", m, beams.Build("SlotFlash"), new Vector3(0, 1.05f, 0.02f), new Material("SlotFlash")
        {
            Lit = false,
            Fogged = false,
            Blend = BlendMode.Additive,
            DepthWrite = false,
            DoubleSided = true,
            Color = Color.Black,
        }, isStatic: false);
        flash.CastShadows = false;

        var arrow = new MeshKit();
        arrow.Box(new Vector3(-0.03f, 0, 0), new Vector3(0.05f, 0.03f, 0.01f), Color.Hex("#ffd23f"), foot: false);
        arrow.Face([new(0, -0.04f, -0.005f), new(0, 0.04f, -0.005f), new(0.045f, 0, -0.005f), new(0.045f, 0, -0.005f)], -Vector3.UnitZ,
            [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.One], [Color.Hex("#ffd23f"), Color.Hex("#ffd23f"), Color.Hex("#ffe37a"), Color.Hex("#ffe37a")]);
        Scenery.Place("arrow_board", m, arrow.Build("SlotArrow"), new Vector3(0.2f, 0.27f, kFront - 0.012f), Paint.Glow, isStatic: false).CastShadows = false;
    }

    /// <summary>A chrome box on the right of the front with a dark slit on top; the sinking coin's holder puts
    /// the slit at the coin's local height 0.4.</summary>
    static void CoinSlot(Transform m, Game game)
    {
        const float x = 0.26f, top = 0.34f;
        var k = new MeshKit();
        k.Box(new Vector3(x, top - 0.05f, kFront - 0.03f), new Vector3(0.09f, 0.1f, 0.06f), Chrome);
        k.Box(new Vector3(x, top + 0.002f, kFront - 0.03f), new Vector3(0.06f, 0.004f, 0.012f), Ink, foot: false);
        Scenery.Place("SlotCoinSlotBox", m, k.Build("SlotCoinSlot"), Vector3.Zero, isStatic: false);
        game.SlotCoinSlot = Scenery.Group("SlotCoinSlot", m, new Vector3(x, top, kFront - 0.03f));
        var path = Scenery.Group("SlotCoinPath", m, new Vector3(x, top - 0.4f, kFront - 0.03f));
        var coin = Scenery.Place("SlotInputGold", path.Transform, CoinMesh(), new Vector3(0, 0.6f, 0), isStatic: false);
        coin.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        coin.GameObject.SetActive(false);
        game.SlotInputGold = coin.GameObject;
    }

    /// <summary>The lever on the right side: a chrome arm on a hub, a red ball on top (the monster's grip).</summary>
    static void Lever(Transform m, Game game)
    {
        var lever = Scenery.Group("SlotLever", m, new Vector3(kWidth / 2 + 0.06f, 0.45f, 0));
        var k = new MeshKit();
        k.Box(new Vector3(-0.02f, 0, 0), new Vector3(0.05f, 0.12f, 0.12f), Chrome);
        k.Box(new Vector3(0.015f, 0.17f, 0), new Vector3(0.03f, 0.34f, 0.03f), Chrome);
        k.Prism(new Vector3(0.015f, 0.3f, 0), 0.055f, 0.09f, 8, RedDark, 0.04f);
        k.Prism(new Vector3(0.015f, 0.345f, 0), 0.06f, 0.05f, 8, Red, 0.025f);
        Scenery.Place("SlotLeverArm", lever.Transform, k.Build("SlotLever"), Vector3.Zero, isStatic: false);
        game.SlotHandle = Scenery.Group("SlotHandle", lever.Transform, new Vector3(0.015f, 0.36f, 0));
    }

    /// <summary>A shallow tray out in front, walls low enough to see every coin in it and colliders that keep them.</summary>
    static void Bucket(Transform m, Game game)
    {
        const float hw = 0.24f, hd = 0.13f, wall = 0.02f, h = 0.07f;
        var k = new MeshKit();
        k.Box(new Vector3(0, 0.01f, kBucketZ), new Vector3(hw * 2, 0.02f, hd * 2), Chrome);
        k.Box(new Vector3(0, h / 2, kBucketZ - hd), new Vector3(hw * 2, h, wall), Gold);
        k.Box(new Vector3(-hw, h / 2, kBucketZ), new Vector3(wall, h, hd * 2), Gold);
        k.Box(new Vector3(hw, h / 2, kBucketZ), new Vector3(wall, h, hd * 2), Gold);
        Scenery.Place("SlotBucketTray", m, k.Build("SlotBucket"), Vector3.Zero, isStatic: false);
        var bucket = Scenery.Group("SlotBucket", m, new Vector3(0, 0.03f, kBucketZ));
        game.SlotBucket = bucket;
        Scenery.Wall("SlotBucketFloor", m, new Vector3(0, 0.01f, kBucketZ), new Vector3(hw * 2, 0.02f, hd * 2), 0);
        Scenery.Wall("SlotBucketFront", m, new Vector3(0, h, kBucketZ - hd), new Vector3(hw * 2, h * 2, wall), 0);
        Scenery.Wall("SlotBucketLeft", m, new Vector3(-hw, h, kBucketZ), new Vector3(wall, h * 2, hd * 2), 0);
        Scenery.Wall("SlotBucketRight", m, new Vector3(hw, h, kBucketZ), new Vector3(wall, h * 2, hd * 2), 0);
        Scenery.Wall("SlotBucketBack", m, new Vector3(0, h, kBucketZ + hd), new Vector3(hw * 2, h * 2, wall), 0);
    }

    static Mesh? coinMesh;

    /// <summary>A thick gold disc with a raised lighter face, lying flat.</summary>
    static Mesh CoinMesh()
    {
        if (coinMesh != null) return coinMesh;
        var k = new MeshKit();
        k.Prism(new Vector3(0, -kCoinThick / 2, 0), kCoinRadius, kCoinThick, 12, GoldDark, cap: false);
        k.Disc(new Vector3(0, kCoinThick / 2, 0), kCoinRadius, 12, Gold);
        k.Disc(new Vector3(0, kCoinThick / 2 + 0.001f, 0), kCoinRadius * 0.6f, 12, Color.Hex("#ffe37a"));
        k.Frame = Matrix4x4.CreateRotationX(MathF.PI);
        k.Disc(new Vector3(0, kCoinThick / 2, 0), kCoinRadius, 12, Gold);
        k.Frame = Matrix4x4.Identity;
        return coinMesh = k.Build("SlotCoin");
    }

    /// <summary>The pay-out coin the game copies into the bucket: a flat box collider on the coin layer and a light body.</summary>
    static GameObject CoinTemplate(Transform root)
    {
        var r = Scenery.Place("SlotCoin", root, CoinMesh(), Vector3.Zero, layer: CoinLayer, isStatic: false);
        var box = r.GameObject.AddComponent<BoxCollider>();
        box.Size = new Vector3(kCoinRadius * 2, kCoinThick, kCoinRadius * 2);
        var body = r.GameObject.AddComponent<Rigidbody>();
        body.Mass = 0.05f;
        r.GameObject.SetActive(false);
        return r.GameObject;
    }

    /// <summary>An upright quad facing −z (toward the player), UV 0..1.</summary>
    internal static Mesh Upright(Vector2 size)
    {
        var k = new MeshKit();
        float hx = size.X / 2, hy = size.Y / 2;
        var c = Color.White;
        k.Face([new(-hx, -hy, 0), new(-hx, hy, 0), new(hx, hy, 0), new(hx, -hy, 0)], -Vector3.UnitZ,
            [new(0, 0), new(0, 1), new(1, 1), new(1, 0)], [c, c, c, c]);
        return k.Build("Upright");
    }
}
