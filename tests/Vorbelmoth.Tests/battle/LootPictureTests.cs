using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>Loot dropped on a cave floor in front of a stand-in opponent, and a boost held before the camera,
/// pictured as a dungeon fight shows them, saved beside the test output to look at.</summary>
public sealed class LootPictureTests
{
    static string Folder()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots", "tactics");
        // Does nothing when the folder is already there, so repeated runs overwrite the pictures
        // in place.
        Directory.CreateDirectory(dir);
        return dir;
    }

    [Fact]
    public void Loot_rests_on_the_cave_floor_and_a_boost_is_held_before_the_camera()
    {
        Runtime.Boot(7);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Transform.LocalEulerAngles = new Vector3(50, -30, 0);
        var main = new GameObject("Main Camera") { Tag = "MainCamera" };
        var cam = main.AddComponent<Camera>();
        var game = main.AddComponent<Game>();
        game.CameraHeldForTests = true;
        // Needed before the drops are made, as the orb's template is the EnergyPickup of set 0.
        game.BlockSets = ElementSets.Build();
        var refs = CaveScene.Build(null, game);
        BattleProps.Build(new GameObject("Battle").Transform, game);
        refs.Generator.GenerateCave(0.5f, 0.3f, refs.DungeonTextures[0], Color.White);
        float floor = Test.FloorPosition;
        game.FloorPosition = floor;
        RenderSettings.AmbientColor = new Color(0.75f, 0.62f, 0.55f);
        RenderSettings.Fog = true;
        refs.Torch.SetActive(true);

        var eye = new Vector3(0.7f, floor + 1.6f, 18.4f);
        refs.Torch.Transform.Position = eye;
        cam.FieldOfView = 60;
        cam.Transform.Position = eye;
        cam.Transform.LookAt(new Vector3(0, floor + 0.7f, 22.5f));

        // The opponent: a painted box standing where a dungeon puts it.
        const float oppZ = 22.5f, depth = 0.9f;
        var opp = new GameObject("Opponent").AddComponent<MeshRenderer>();
        // The box is 1.1 high and centred at 0.55, so its underside lies at the object's origin
        // and it stands on the floor.
        opp.SharedMesh = new MeshKit().Box(new Vector3(0, 0.55f, 0), new Vector3(0.9f, 1.1f, depth), Fx.Rgb("#7060c0")).Build("Opponent");
        opp.Material = new Material("Opponent");
        opp.Transform.Position = new Vector3(0, floor, oppZ);

        game.MonstersYou = [new Game.BattleMonster { Health = 10, MaxHealth = 10, Level = 5, Set = 0 }];
        game.CurrentYou = 0;
        var kinds = new (GameObject template, string kind, int count)[]
        {
            (game.Heart!, Game.kHeartPickup, 1), (game.BlockSets[0].EnergyPickup!, Game.kOrbPickup, 2), (game.Gold!, Game.kCoinPickup, 3),
        };
        var drops = new List<GameObject>();
        foreach (var (template, kind, count) in kinds)
            for (int i = 0; i < count; i++)
            {
                // The loot starts at the box's front face, the side towards the camera: 22.5 -
                // 0.45 = 22.05, with the eye at 18.4.
                var p = GameObject.Clone(template, new Vector3(0, floor, oppZ - depth * 0.5f), Quaternion.Identity);
                p.SetActive(true);
                // The name carries the kind of a pickup, so the clone must be given the name of
                // its kind.
                p.Name = kind;
                drops.Add(p);
            }
        // The array and the count must agree, 1 + 2 + 3 = 6, and both are in place before the
        // first drop starts.
        game.PickupsArray = [.. drops];
        game.PickupsInPlay = drops.Count;
        foreach (var p in drops) game.StartSequence(game.DropPickup(p.Transform));

        // Twenty frames are a third of a second, early enough to catch the loot in the air. The
        // 100 after the picture bring it to two seconds, when it must lie still.
        for (int f = 0; f < 20; f++) Runtime.Frame(1 / 60f);
        TestGl.Render(960, 540).Save(Path.Combine(Folder(), "loot-in-flight.png"));
        for (int f = 0; f < 100; f++) Runtime.Frame(1 / 60f);
        foreach (var p in drops) Assert.Equal(floor + 0.3f, p.Transform.Position.Y, 3);
        TestGl.Render(960, 540).Save(Path.Combine(Folder(), "loot-on-cave-floor.png"));

        game.CreateBoostsItem(Game.kHammer);
        // The pose is set by hand after the item is made, and one frame is run before the picture
        // is taken.
        game.BoostsItemHeld!.Transform.LocalPosition = new Vector3(0.6f, -0.4f, 0.84f);
        Runtime.Frame(1 / 60f);
        TestGl.Render(960, 540).Save(Path.Combine(Folder(), "held-hammer.png"));
        // Removed before the next boost is made, so that the hammer does not stand in the energy
        // picture as well.
        GameObject.Destroy(game.BoostsItemHeld);
        game.CreateBoostsItem(Game.kEnergyBoost);
        game.BoostsItemHeld!.Transform.LocalPosition = new Vector3(0.6f, -0.4f, 0.84f);
        Runtime.Frame(1 / 60f);
        TestGl.Render(960, 540).Save(Path.Combine(Folder(), "held-energy.png"));
    }
}
