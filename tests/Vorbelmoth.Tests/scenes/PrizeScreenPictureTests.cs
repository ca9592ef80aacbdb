using System.Numerics;
using Engine;
using Engine.Testing;

namespace Vorbelmoth.Tests.Rooms;

/// <summary>
/// The prize room inside the whole game scene, its screen over it, and a block's fragments in flight and at
/// rest on the floor, saved beside the test output to look at; the screen and the gun rig's HUD start hidden.
/// </summary>
public sealed class PrizeScreenPictureTests
{
    const int W = 1280, H = 720;

    static string Folder()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(dir);
        return dir;
    }

    static Transform Child(GameObject gui, string name) => gui.Transform.Children.Single(c => c.Name == name);

    /// <summary>The game scene as the game builds it, with the prize room's screens among the others before the
    /// menu framework reads them, and the room and its models handed to the game.</summary>
    static (Game, GameObject) Boot()
    {
        GameBoot.Fresh(W, H, "prize-");
        Game? game = null;
        GameObject? gui = null;
        Scenes.Register("PrizeRoomPictures", () => Scene(g => game = g, u => gui = u));
        GameBoot.Load("PrizeRoomPictures");
        return (game!, gui!);
    }

    static IEnumerable<float> Scene(Action<Game> gameOut, Action<GameObject> guiOut)
    {
        var sun = Stage.Sun();
        var home = HomeScenery.Build(sun);
        var gui = Gui.Root();
        ShellGui.Build(gui);
        HomeBaseGui.Build(gui);
        var camera = Stage.MainCamera();
        var main = camera.GameObject;
        var game = main.AddComponent<Game>();
        game.BlockSets = ElementSets.Build();
        game.DirectionalLight = sun;
        HomeSceneWiring.Apply(home, game);
        PrizeRoomScene.Build(new GameObject("PrizeScene").Transform, game);
        main.AddComponent<Menus>().Colors = SceneColors.Table();
        gameOut(game);
        guiOut(gui);
        yield return 1f;
    }

    static void Aim(Camera cam)
    {
        cam.Transform.Position = new Vector3(-50, 6, 4.8f);
        cam.Transform.LookAt(new Vector3(-50, 6, 15));
    }

    [Fact]
    public void TheRoomWithItsScreenAndAShotBlocksFragments()
    {
        var (game, gui) = Boot();
        var prize = Child(gui, "Prize").GameObject;
        Assert.False(prize.ActiveSelf);
        var guns = Child(gui, "Guns");
        Assert.All(guns.Children.Where(c => c.Name.StartsWith("GunsReload")), c => Assert.False(c.GameObject.ActiveSelf));
        foreach (var c in gui.Transform.Children) c.GameObject.SetActive(c.Name is "Prize" or "Guns");

        var set = GameObject.Clone(game.PrizeTarget!);
        set.Transform.Position = new Vector3(-50, 4, 8);
        set.SetActive(true);
        var cam = Camera.Main!;
        Aim(cam);
        Runtime.Frame(1 / 60f);
        TestGl.Render(W, H).Save(Path.Combine(Folder(), "prize-screen.png"));

        // A block flies apart the way the room throws its pieces: spun, flung up and out, under gravity.
        var hit = set.Transform.Children.First(c => c.Position == new Vector3(-50, 6, 8)).GameObject;
        hit.SetActive(false);
        var pieces = game.FragmentsYou0!;
        pieces.SetActive(true);
        var rng = Rng.Seeded(9);
        foreach (var p in pieces.Transform.Children)
        {
            p.GameObject.GetComponent<MeshRenderer>()!.Material.MainTexture = game.TargetMats[(int)hit.GetComponent<Target>()!.Type].Materials[0].MainTexture;
            p.Position = hit.Transform.Position;
            var body = p.GameObject.GetComponent<Rigidbody>()!;
            body.AngularVelocity = new Vector3(rng.Next(-20, 20), rng.Next(-20, 20), rng.Next(8, 14));
            body.Velocity = new Vector3((float)rng.NextDouble() * 20 - 10, rng.Next(0, 10), rng.Next(-10, 10));
        }
        for (int i = 0; i < 6; i++) Runtime.Frame(1 / 60f);
        Aim(cam);
        TestGl.Render(W, H).Save(Path.Combine(Folder(), "prize-fragments.png"));
        for (int i = 0; i < 180; i++) Runtime.Frame(1 / 60f);
        // Real bodies come to rest on the room's floor, not through it; the room is open towards the player, so a
        // piece flung out of its front may fall past the floor's edge.
        static bool OverTheFloor(Vector3 p) =>
            MathF.Abs(p.X - PrizeRoomScene.RoomX) < PrizeRoomShell.HalfWidth && p.Z > PrizeRoomShell.Front && p.Z < PrizeRoomShell.Back;
        Assert.All(pieces.Transform.Children, p => Assert.True(!OverTheFloor(p.Position) || p.Position.Y > PrizeRoomScene.FloorY - 0.1f, $"{p.Name} fell to {p.Position}"));
        Assert.Contains(pieces.Transform.Children, p => OverTheFloor(p.Position));
    }
}
