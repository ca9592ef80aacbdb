using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The farm behind the house: a field of dirt cells, an aiming cube over each (drawn only while aimed at),
/// the four looks of a plant from seed to ripe, and the seconds-to-ripe label. Nothing in the game leads here
/// yet; the plants a save holds are still rebuilt on it at every start.
/// </summary>
public static class FarmScene
{
    /// <summary>The field's corner cells, in whole cells from the field's origin.</summary>
    const int kMinX = -3, kMaxX = 3, kMinZ = 0, kMaxZ = 4;
    static readonly Vector3 kFieldOrigin = new(29, 0, -19);
    static readonly Color kGrass = Color.Hex("#6cc24a"), kDirt = Color.Hex("#8a5a3b"), kDirtDark = Color.Hex("#6e452c"), kAim = Color.Hex("#7dff6a") with { A = 0.45f };
    static readonly Color kStem = Color.Hex("#5fc24d"), kLeaf = Color.Hex("#8fe05a"), kBerry = Color.Hex("#ff4d6d");

    public static void Build(Transform? root, Game game)
    {
        var farm = Scenery.Group("Farm", root, kFieldOrigin);
        // A patch of lawn under the field and around it, joining the yard.
        var lawn = new MeshKit().Box(new Vector3(0, -0.16f, 2), new Vector3(14, 0.2f, 16), kGrass).Build("FarmLawn");
        Scenery.Place("FarmLawn", farm.Transform, lawn, Vector3.Zero);
        var ground = Scenery.Group("FarmGround", farm.Transform);
        game.FarmGroundParent = ground.Transform;
        var cubes = new List<GameObject>();
        for (int x = kMinX; x <= kMaxX; x++)
            for (int z = kMinZ; z <= kMaxZ; z++)
            {
                var dirt = new MeshKit().Box(new Vector3(0, -0.05f, 0), new Vector3(0.94f, 0.1f, 0.94f), (x + z) % 2 == 0 ? kDirt : kDirtDark).Build("FarmCell");
                Scenery.Place($"FarmCell{x},{z}", ground.Transform, dirt, new Vector3(x, 0, z));
                cubes.Add(AimCube(ground.Transform, x, z));
            }
        game.FarmCubes = [.. cubes];
        game.PlantPrefabs = [.. Enumerable.Range(0, 4).Select(stage => PlantTemplate(farm.Transform, stage))];
        var hover = new GameObject("FarmHoverText", farm.Transform).AddComponent<TextMesh>();
        hover.FontSize = 48;
        hover.CharacterSize = 0.01f;
        hover.Value = "0";
        hover.Transform.LocalPosition = new Vector3(0, 1.4f, 0);
        hover.GameObject.SetActive(false);
        game.FarmHoverText = hover;
    }

    /// <summary>A cell's aiming cube: its collider is always there for the aim, its glow only while aimed at.</summary>
    static GameObject AimCube(Transform ground, int x, int z)
    {
        var mesh = new MeshKit().Box(Vector3.Zero, Vector3.One * 0.9f, kAim, foot: false).Build("FarmCube");
        var r = Scenery.Place($"FarmCube{x},{z}", ground, mesh, new Vector3(x, 0.5f, z), Paint.Glow, Game.kFarmCubeLayer, isStatic: false);
        r.CastShadows = false;
        r.Enabled = false;
        r.GameObject.AddComponent<BoxCollider>().Size = Vector3.One * 0.9f;
        return r.GameObject;
    }

    /// <summary>One look of a plant, in the plant's own units (a planted copy is scaled to about 0.15).</summary>
    static GameObject PlantTemplate(Transform parent, int stage)
    {
        var k = new MeshKit();
        float height = stage switch { 0 => 0.8f, 1 => 2f, 2 => 3.4f, _ => 4.4f };
        k.Box(new Vector3(0, 0, 0), new Vector3(0.5f, height, 0.5f), kStem);
        if (stage >= 1) k.Box(new Vector3(0, height * 0.6f, 0), new Vector3(2.2f, 0.5f, 0.9f), kLeaf);
        if (stage >= 2) k.Box(new Vector3(0, height, 0), new Vector3(1.8f, 1.4f, 1.8f), kLeaf);
        if (stage == 3)
            foreach (var (bx, bz) in new[] { (-0.9f, 0f), (0.9f, 0.3f), (0f, -0.9f), (0.2f, 0.9f) })
                k.Box(new Vector3(bx, height + 0.3f, bz), new Vector3(0.7f, 0.7f, 0.7f), kBerry);
        var plant = Scenery.Place("Plant" + stage, parent, k.Build("Plant" + stage), Vector3.Zero, isStatic: false);
        plant.GameObject.Layer = Game.kGrowingPlantLayer;
        var box = plant.GameObject.AddComponent<BoxCollider>();
        box.Size = new Vector3(2, height, 2);
        plant.GameObject.SetActive(false);
        return plant.GameObject;
    }
}
