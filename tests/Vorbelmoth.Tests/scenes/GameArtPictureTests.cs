/*
 * Checks that the slot machine, the rock-paper-scissors bout and the share room are present in the
 * booted game scene, and saves pictures of them from fixed cameras. Each test boots a game,
 * asserts the starting state first, and only then activates parts and takes pictures, since those
 * steps change the scene. Shoot does all the framing: it chooses the visible screens, places the
 * main camera and writes the PNG. Under and Below find GUI elements at any depth, including hidden
 * ones. The share test ends by turning a rendered picture into a sprite and showing it inside the
 * game's own screen.
 */
using System.Numerics;
using Engine;
using Engine.Testing;

namespace Vorbelmoth.Tests.Rooms;

/// <summary>
/// The slot machine, the share room's stage and the screens of rock-paper-scissors and the share room, built
/// into the game scene and drawn to look at; what the game's code reaches for is all there, and hidden at start.
/// </summary>
public sealed class GameArtPictureTests
{
    /// <summary>
    /// The default picture size, and also the size of the shared screenshot, which has to match the
    /// screen the game was last booted for.
    /// </summary>
    const int W = 1280, H = 720;

    static string Folder()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots", "games");
        Directory.CreateDirectory(dir);
        return dir;
    }

    static Game Boot(int w = W, int h = H)
    {
        var game = GameBoot.Returning(w, h, "games-");
        // The games are played with a hatched monster, whose chamber shows no nest.
        game.Nest?.SetActive(false);
        return game;
    }

    static Camera Cam => Camera.Main!;

    /// <summary>
    /// An empty shown list hides every top-level screen, leaving just the 3D view. Callers that
    /// skip the size must pass shown by name.
    /// </summary>
    static void Shoot(string name, Vector3 at, Vector3 look, float fov = 60, int w = W, int h = H, params string[] shown)
    {
        var cam = Cam;
        // The Game component is switched off so that its own update cannot run in the frame below,
        // and it stays off for the rest of the test. Screens and camera are set after that frame,
        // so nothing in it can move them before the render.
        var g = cam.GetComponent<Game>(); if (g != null) g.Enabled = false;
        Runtime.Frame(1 / 60f);
        foreach (var c in Menus.Menu!.GUI!.Transform.Children) c.GameObject.SetActive(shown.Contains(c.Name));
        cam.FieldOfView = fov;
        cam.Transform.Position = at;
        cam.Transform.LookAt(look);
        TestGl.Render(w, h).Save(Path.Combine(Folder(), $"{name}-{w}x{h}.png"));
    }

    [Fact]
    public void The_slot_machine_has_every_part_its_program_and_the_game_look_for()
    {
        var game = Boot();
        var machine = game.SlotMachine!;
        Assert.False(machine.ActiveSelf);
        string[] parts = ["arrow_board", "button_1", "button_2", "button_3", "flashLight", "nr_1", "nr_2", "nr_3", "nr_4", "nr_board",
            "roll_1", "roll_2", "roll_3", "slotM_back", "speed_1", "speed_2", "speed_3"];
        // Each part must be a direct child and occur exactly once; one nested deeper, or a second
        // with the same name, fails.
        foreach (var p in parts)
            Assert.Single(machine.Transform.Children, c => c.Name == p);
        Assert.All(new object?[] { game.SlotShadow, game.SlotHandle, game.SlotBucket, game.SlotWheels, game.SlotCoinSlot, game.SlotInputGold, game.SlotCoin }, Assert.NotNull);
        // Compares order as well as names, so swapped icons fail here.
        Assert.Equal(["SlotIcon0", "SlotIcon1", "SlotIcon2"], game.SlotIcons.Select(t => t.Name));
        Assert.Equal(SlotMachineScene.CoinLayer, game.SlotCoin!.Layer);
        Assert.NotNull(game.SlotCoin.GetComponent<Rigidbody>());
        Assert.NotNull(game.SlotCoin.GetComponent<Collider>());

        machine.SetActive(true);
        var m = machine.Transform.Position;
        // Looks 0.17 down over a distance of 1, a tilt of a little under 10 degrees, from the same
        // eye point as most of the slot pictures.
        Shoot("slot-training-view", new Vector3(Corridor.FirstDoorX, 0.154f, 15.23f), new Vector3(Corridor.FirstDoorX, 0.154f - 0.17f, 16.23f));
        Shoot("slot-wheels", new Vector3(Corridor.FirstDoorX, 0.154f, 15.23f), game.SlotWheels!.Transform.Position, fov: 40);
        Shoot("slot-three-quarter", m + new Vector3(1.1f, 1.0f, -1.6f), m + new Vector3(0, 0.5f, 0));

        // A spin: the motion strips up, the highlight and beacon lit, coins in the bucket.
        foreach (var s in new[] { "speed_1", "speed_2" }) machine.Transform.Children.First(c => c.Name == s).GameObject.SetActive(true);
        machine.Transform.Children.First(c => c.Name == "nr_board").GameObject.SetActive(true);
        machine.Transform.Children.First(c => c.Name == "flashLight").GameObject.GetComponent<MeshRenderer>()!.Material.Color = Color.White;
        // A fixed seed drops the coins at the same places on each run, which the exact count at
        // the end relies on.
        var rng = new Random(4);
        for (int i = 0; i < 20; i++)
        {
            // Coins start within 0.1 either side of the machine's centre, each 0.001 higher than
            // the last, and tipped by 1.75 radians, about 100 degrees. Six frames between drops
            // give each one a tenth of a second to fall before the next appears.
            var coin = GameObject.Clone(game.SlotCoin, new Vector3(m.X + (float)rng.NextDouble() * 0.2f - 0.1f, -0.46f + 0.001f * i, 15.8f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1.75f));
            coin.SetActive(true);
            for (int f = 0; f < 6; f++) Runtime.Frame(1 / 60f);
        }
        // Two more simulated seconds let the pile come to rest before it is counted.
        for (int f = 0; f < 120; f++) Runtime.Frame(1 / 60f);
        // A coin counts when it lies within 0.2 of the drop line in depth and above -0.55, so one
        // that slid out or fell through the bucket is left out.
        var inBucket = World.Current.Live<Rigidbody>().Count(b => b.GameObject.Layer == SlotMachineScene.CoinLayer && MathF.Abs(b.Position.Z - 15.8f) < 0.2f && b.Position.Y > -0.55f);
        Shoot("slot-spinning", new Vector3(Corridor.FirstDoorX, 0.154f, 15.23f), new Vector3(m.X + 0.2f, -0.05f, 16.23f));
        Shoot("slot-bucket", new Vector3(Corridor.FirstDoorX, 0.154f, 15.23f), game.SlotBucket!.Transform.Position, fov: 40);
        // Asserted after the pictures are saved, so a wrong count still leaves them to look at.
        Assert.Equal(20, inBucket);
    }

    static void ShowBout(Game game)
    {
        var menu = Menus.Menu!;
        menu.GetText("ScissorsName")!.Value = "Robin";
        menu.GetText("ScissorsMonsterName")!.Value = "Vorbel";
        Under(game, "ScissorsDialogueBox1").GameObject.SetActive(true);
        // Fades the four hands that were not chosen and keeps their colour. The player's paper and
        // the monster's rock are left alone, so they stand out as the choices.
        foreach (var (n, a) in new[] { ("ScissorsRock", 0.2f), ("ScissorsScissors", 0.2f), ("ScissorsMonsterPaper", 0.2f), ("ScissorsMonsterScissors", 0.2f) })
            menu.GetTexture(n)!.Color = menu.GetTexture(n)!.Color with { A = a };
    }

    /// <summary>
    /// Compares the identity that NameCode takes from an object's name, not the raw name. First
    /// throws when nothing matches, so a missing element stops the test here and callers never
    /// receive null.
    /// </summary>
    static Transform Under(Game game, string name) => Below(Menus.Menu!.GUI!.Transform).First(t => NameCode.Identity(t.Name) == name);

    /// <summary>
    /// Walks depth first, each child before its own descendants, and leaves out the starting
    /// transform. It follows Children whatever their active state, so hidden elements are found.
    /// </summary>
    static IEnumerable<Transform> Below(Transform t) => t.Children.SelectMany(c => Below(c).Prepend(c));

    [Fact]
    public void The_bout_and_share_screens_start_hidden_and_hold_every_name_the_game_reads()
    {
        var game = Boot();
        var gui = Menus.Menu!.GUI!.Transform;
        foreach (var screen in new[] { "ScissorsMenu", "Share", "SaveShare" })
            Assert.False(gui.Children.Single(c => c.Name == screen).GameObject.ActiveSelf, screen + " starts hidden");
        string[] names = ["ScissorsName", "ScissorsNameBox", "ScissorsRock", "ScissorsPaper", "ScissorsScissors", "ScissorsMonsterName",
            "ScissorsMonsterNameBox", "ScissorsMonsterBox", "ScissorsMonsterRock", "ScissorsMonsterPaper", "ScissorsMonsterScissors",
            "ScissorsButton", "ScissorsDialogueBox0", "ScissorsDialogueBox1", "ScissorsDialogueBox2", "ScissorsDialogueText0",
            "ScissorsDialogueText1", "ScissorsDialogueText2", "ShareBack", "ShareTake", "ShareLogo", "Screenshot", "SaveShareEmail",
            "SaveSharePhotos", "SaveShareCancel"];
        foreach (var n in names) Assert.NotNull(Under(game, n));
        Assert.Empty(Under(game, "Screenshot").Children);
        Assert.False(Under(game, "ScissorsButton").GameObject.ActiveSelf);
        Assert.False(Under(game, "ShareLogo").GameObject.ActiveSelf);

        // A bout at the reveal (the player took paper, the monster rock; the second call is up), and the share
        // room's buttons, at every shape of screen.
        foreach (var (w, h) in new[] { (1024, 768), (2560, 1080), (W, H) })
        {
            // Each shape boots a new scene and replaces game. W by H comes last on purpose: the
            // share room pictures below go on using that final scene at the default size.
            game = Boot(w, h);
            ShowBout(game);
            Shoot("share-hud", new Vector3(Corridor.FirstDoorX, 3.2f, 12), new Vector3(Corridor.FirstDoorX, 1.2f, 16), w: w, h: h, shown: ["Share"]);
            Shoot("scissors", new Vector3(Corridor.FirstDoorX, 3.2f, 12), new Vector3(Corridor.FirstDoorX, 1.2f, 16), w: w, h: h, shown: ["ScissorsMenu"]);
        }
        // Fetched after the loop, so it belongs to the last boot and not to an earlier one.
        var menu = Menus.Menu!;

        // The share room, with its stage up round the nest, from where the room opens and panned up and over.
        game.ShareStage!.SetActive(true);
        Shoot("share-room", new Vector3(Corridor.FirstDoorX, 3.2f, 12), new Vector3(Corridor.FirstDoorX, 1.2f, 16), shown: ["Share"]);
        Shoot("share-room-panned", new Vector3(Corridor.FirstDoorX + 3, 4.5f, 12), new Vector3(Corridor.FirstDoorX + 1, 1.2f, 16), fov: 45, shown: ["Share"]);

        // The picture taken as the shutter takes it (buttons away, logo up), then shown over the screen with its three actions.
        menu.GetTexture("ShareBack")!.GameObject.SetActive(false);
        menu.GetTexture("ShareTake")!.GameObject.SetActive(false);
        Under(game, "ShareLogo").GameObject.SetActive(true);
        Shoot("share-shot", new Vector3(Corridor.FirstDoorX + 1, 3.6f, 12.5f), new Vector3(Corridor.FirstDoorX, 1.0f, 16), fov: 50, shown: ["Share"]);
        // Renders the view that Shoot has just set up a second time, because Shoot only saves its
        // picture and does not return it.
        var shot = TestGl.Render(W, H);
        var texture = new Texture(W, H, "Screen");
        // Rows are flipped while copying: texture row 0 takes picture row 719, and row 719 takes
        // row 0. Without this the shared picture would stand upside down.
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++) texture.SetPixel(x, y, shot.At(x, H - 1 - y));
        // Called once, after all the pixels are written, and before the sprite that uses the
        // texture is shown.
        texture.Changed();
        var screenshot = menu.GetTexture("Screenshot")!;
        screenshot.Sprite = new Sprite(texture, "Screen");
        screenshot.RectTransform.SizeDelta = new Vector2(W, H);
        // Half the screen left and down, (-640, -360), which with a size of W by H makes the
        // picture cover the whole screen.
        screenshot.RectTransform.AnchoredPosition = new Vector2(-W / 2, -H / 2);
        foreach (var b in new[] { "SaveShareEmail", "SaveSharePhotos", "SaveShareCancel" }) Under(game, b).GameObject.SetActive(true);
        Shoot("share-picture", new Vector3(Corridor.FirstDoorX, 3.2f, 12), new Vector3(Corridor.FirstDoorX, 1.2f, 16), shown: ["SaveShare"]);
    }
}
