/*
 * Drives the farm on a built scene, with the store as the lasting record and FarmDictionary as the
 * live one, keyed by cell. Planting writes to both, and a restore fills the dictionary from the
 * stored text. Growth is tested by handing ages straight to GrowPlant, while the planting touch
 * runs as a sequence that needs frames, an aimed cube and a seed in the store.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The farm: what a save's plants restore to (bad entries skipped, the list left whole), a plant's size
/// and facing, its growth, the planting touch and the seeds it spends.</summary>
public sealed class FarmTests : CareFixture
{
    public FarmTests()
    {
        // One frame lets the game's own start pass before the scene is built. The meshes are then
        // taken in prefab order, so an index into them is a growth stage.
        Runtime.Frame(1 / 60f);
        FarmScene.Build(null, game);
        game.PlantPrefabMeshes = [.. game.PlantPrefabs.Select(t => t!.GetComponent<MeshRenderer>()!.SharedMesh)];
    }

    [Fact]
    public void A_restore_skips_entries_that_do_not_read_and_leaves_the_stored_list_whole()
    {
        // Two readable entries come first, then an empty one, one with a bad coordinate, one with
        // a bad date and one with too few parts.
        const string stored = "3,-2,12/21/2026 4:10:05 AM~2.5,-1.5,12/21/2026 4:10:40 AM~~x,1,12/21/2026 4:10:05 AM~1,1,soon~4";
        Saver.Set(Game.kFarmDataKey, stored);
        game.FarmBuildFromPlantArray();

        // Coordinates go to whole cells with halves rounded to even, so 2.5 becomes 2 and -1.5
        // becomes -2.
        Assert.Equal([new Vector2(3, -2), new Vector2(2, -2)], game.FarmDictionary.Keys);
        // A restore does not write back, so entries it could not read stay in the save.
        Assert.Equal(stored, Saver.Get(Game.kFarmDataKey));
        var first = game.FarmDictionary[new Vector2(3, -2)].Obj!;
        Assert.Equal(0.13f, first.Transform.LocalScale.X, 4);
        Assert.Equal(0, first.Transform.LocalEulerAngles.Y, 1);
        var second = game.FarmDictionary[new Vector2(2, -2)].Obj!;
        Assert.Equal(0.15f, second.Transform.LocalScale.X, 4);
        Assert.Equal(180, second.Transform.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void Planting_stores_every_plant_in_the_us_form_and_a_restore_brings_them_back()
    {
        var when = new DateTime(2026, 12, 21, 16, 10, 5);
        game.FarmPlant(new Vector2(1, 2), when);
        game.FarmPlant(new Vector2(-3, 0), when.AddSeconds(3));
        string stored = Saver.Get(Game.kFarmDataKey);
        var entries = stored.Split('~');
        Assert.Equal(2, entries.Length);
        // The start and end are checked apart, which leaves the spacing before PM open. The hour
        // 16 must come out as 4.
        Assert.StartsWith("1,2,12/21/2026 4:10:05", entries[0]);
        Assert.EndsWith("PM", entries[0]);

        // Emptying the live record first means that the birthdays below can only come from the
        // stored text.
        game.FarmDictionary.Clear();
        game.FarmBuildFromPlantArray();
        Assert.Equal(when, game.FarmDictionary[new Vector2(1, 2)].Birthday);
        Assert.Equal(when.AddSeconds(3), game.FarmDictionary[new Vector2(-3, 0)].Birthday);
    }

    [Fact]
    public void A_plant_grows_through_its_looks_and_is_ripe_after_ten_minutes()
    {
        game.FarmPlant(Vector2.Zero, Clock.Now);
        var plant = game.FarmDictionary[Vector2.Zero];
        (double age, int stage)[] looks = [(3, 0), (6, 1), (101, 2), (601, 3)];
        foreach (var (age, stage) in looks)
        {
            game.GrowPlant(plant, age);
            Assert.Same(game.PlantPrefabMeshes[stage], plant.Filter!.SharedMesh);
        }
        // The loop ended at age 601, so the plant is now ripe: it has a taller collider and its
        // own layer and tag.
        var box = plant.Obj!.GetComponent<BoxCollider>()!;
        Assert.Equal(54, box.Size.Y);
        Assert.Equal(Game.kRipePlantLayer, plant.Obj.Layer);
        Assert.Equal("Glass", plant.Obj.Tag);
        // One second past ripe gives 0, not -1, because the remaining time never goes below zero.
        Assert.Equal(0, Game.SecondsUntilRipe(Clock.Now.AddSeconds(-601), Clock.Now));
        Assert.Equal(600, Game.SecondsUntilRipe(Clock.Now, Clock.Now));
    }

    [Fact]
    public void A_touch_plants_on_the_aimed_cell_once_and_spends_one_seed()
    {
        Saver.Set(Game.kSeedsKey, 1);
        // The aimed cube is set by hand, in place of the aiming that would otherwise choose it. It
        // must name a free cell before the touch arrives.
        game.LastFarmCubeHit = game.FarmCubes.First(c => c!.Name == "FarmCube1,2");
        game.StartSequence(nameof(Game.FarmTouch));
        Touch(Screen.Width * 0.75f);
        Assert.Equal(0, Saver.GetInt(Game.kSeedsKey));
        Assert.True(game.FarmDictionary.ContainsKey(new Vector2(1, 2)));

        // With no seed left, or on the left half of the screen, nothing more is planted.
        game.LastFarmCubeHit = game.FarmCubes.First(c => c!.Name == "FarmCube2,2");
        Touch(Screen.Width * 0.75f);
        Saver.Set(Game.kSeedsKey, 1);
        Touch(Screen.Width * 0.25f);
        Assert.Single(game.FarmDictionary);
        Assert.Equal(1, Saver.GetInt(Game.kSeedsKey));
    }

    static void Touch(float x)
    {
        // The first frame shows the new finger to the running sequence, and the second shows no
        // finger, so the next call counts as a fresh touch.
        Menus.Touches = [new CustomTouch { fingerId = 1, phase = TouchPhase.Began, position = new Vector2(x, 100) }];
        Runtime.Frame(1 / 60f);
        Menus.Touches = [];
        Runtime.Frame(1 / 60f);
    }
}
