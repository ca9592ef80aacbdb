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
    const int W = 1280, H = 720;

    static string Folder()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots", "games");
        Directory.CreateDirectory(dir);
        return dir;
    }

    static Camera Cam => Camera.Main!;

    static void Shoot(string name, Vector3 at, Vector3 look, float fov = 60, int w = W, int h = H)
    {
        var cam = Cam;
        var g = cam.GetComponent<Game>(); if (g != null) g.Enabled = false;
        Runtime.Frame(1 / 60f);
        cam.FieldOfView = fov;
        cam.Transform.Position = at;
        cam.Transform.LookAt(look);
        TestGl.Render(w, h).Save(Path.Combine(Folder(), $"{name}-{w}x{h}.png"));
    }

    [Fact]
    public void The_slot_machine_has_every_part_its_program_and_the_game_look_for()
    {
        var game = CampaignScreensPictureTests.Boot(W, H);
        var root = new GameObject("GamesArt").Transform;
        SlotMachineScene.Build(root, game);
        var machine = game.SlotMachine!;
        Assert.False(machine.ActiveSelf);
        string[] parts = ["arrow_board", "button_1", "button_2", "button_3", "flashLight", "nr_1", "nr_2", "nr_3", "nr_4", "nr_board",
            "roll_1", "roll_2", "roll_3", "slotM_back", "speed_1", "speed_2", "speed_3"];
        foreach (var p in parts)
            Assert.Single(machine.Transform.Children, c => c.Name == p);
        Assert.All(new object?[] { game.SlotShadow, game.SlotHandle, game.SlotBucket, game.SlotWheels, game.SlotCoinSlot, game.SlotInputGold, game.SlotCoin }, Assert.NotNull);
        Assert.Equal(["SlotIcon0", "SlotIcon1", "SlotIcon2"], game.SlotIcons.Select(t => t.Name));
        Assert.Equal(SlotMachineScene.CoinLayer, game.SlotCoin!.Layer);
        Assert.NotNull(game.SlotCoin.GetComponent<Rigidbody>());
        Assert.NotNull(game.SlotCoin.GetComponent<Collider>());

        machine.SetActive(true);
        var m = machine.Transform.Position;
        Shoot("slot-training-view", new Vector3(Corridor.FirstDoorX, 0.154f, 15.23f), new Vector3(Corridor.FirstDoorX, 0.154f - 0.17f, 16.23f));
        Shoot("slot-wheels", new Vector3(Corridor.FirstDoorX, 0.154f, 15.23f), game.SlotWheels!.Position, fov: 40);
        Shoot("slot-three-quarter", m + new Vector3(1.1f, 1.0f, -1.6f), m + new Vector3(0, 0.5f, 0));

        // A spin: the motion strips up, the highlight and beacon lit, coins in the bucket.
        foreach (var s in new[] { "speed_1", "speed_2" }) machine.Transform.Children.First(c => c.Name == s).GameObject.SetActive(true);
        machine.Transform.Children.First(c => c.Name == "nr_board").GameObject.SetActive(true);
        machine.Transform.Children.First(c => c.Name == "flashLight").GameObject.GetComponent<MeshRenderer>()!.Material.Color = Color.White;
        var rng = new Random(4);
        for (int i = 0; i < 20; i++)
        {
            var coin = GameObject.Clone(game.SlotCoin, new Vector3(m.X + (float)rng.NextDouble() * 0.2f - 0.1f, -0.46f + 0.001f * i, 15.8f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1.75f));
            coin.SetActive(true);
            for (int f = 0; f < 6; f++) Runtime.Frame(1 / 60f);
        }
        for (int f = 0; f < 120; f++) Runtime.Frame(1 / 60f);
        var inBucket = World.Current.Live<Rigidbody>().Count(b => b.GameObject.Layer == SlotMachineScene.CoinLayer && MathF.Abs(b.Position.Z - 15.8f) < 0.2f && b.Position.Y > -0.55f);
        Shoot("slot-spinning", new Vector3(Corridor.FirstDoorX, 0.154f, 15.23f), new Vector3(m.X + 0.2f, -0.05f, 16.23f));
        Shoot("slot-bucket", new Vector3(Corridor.FirstDoorX, 0.154f, 15.23f), game.SlotBucket!.Position, fov: 40);
        Assert.Equal(20, inBucket);
    }
}
