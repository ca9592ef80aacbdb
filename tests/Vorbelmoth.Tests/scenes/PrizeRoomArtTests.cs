/*
 * Builds the prize room on the game object that CareFixture supplies, and checks the block set,
 * the shared cube, the pickups and the gun before drawing the room. The constructor builds it all
 * again for each test, since xUnit makes an instance per test. PlaceSet clones the block set from
 * its template, Blocks walks the clone's children, and Prizes scatters pickups behind the wall.
 * Shot places the camera, runs one frame and saves the picture, so a scene must be fully arranged
 * before it is called.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests.Rooms;

/// <summary>
/// The prize room's art as the room's code relies on it (whole-number block places, the cube's vertex
/// order, layers, four looks per kind), and pictures of the wall at mixed damage, the prizes through a hole
/// and every kind at every stage, saved beside the test output to look at.
/// </summary>
public sealed class PrizeRoomArtTests : CareFixture
{
    const int Width = 1280, Height = 720;
    /// <summary>
    /// Whole numbers on every axis, so that a block at a whole offset inside the set also lands on
    /// a whole place in the world.
    /// </summary>
    static readonly Vector3 SetPlace = new(-50, 4, 8);
    readonly Camera cam;

    public PrizeRoomArtTests()
    {
        // Fills in the game's fields, such as PrizeTarget, TargetMats and Gold, that every test
        // here reads.
        PrizeRoomScene.Build(new GameObject("Scene").Transform, game);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.EulerAngles = new Vector3(50, -30, 0);
        cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
    }

    GameObject PlaceSet()
    {
        // The template is cloned and left as it was; the clone is moved into place first and then
        // switched on.
        var set = GameObject.Clone(game.PrizeTarget!);
        set.Transform.Position = SetPlace;
        set.SetActive(true);
        return set;
    }

    /// <summary>
    /// Yields direct children only, and lazily: each call walks the set again, including blocks
    /// that have been switched off.
    /// </summary>
    static IEnumerable<GameObject> Blocks(GameObject set) => set.Transform.Children.Select(c => c.GameObject);

    [Fact]
    public void BlocksLandOnWholeNumbersAsTappableCubesWithFourLooksEach()
    {
        var set = PlaceSet();
        var seen = new HashSet<Vector3>();
        foreach (var b in Blocks(set))
        {
            var p = b.Transform.Position;
            // Compared exactly, with no tolerance, because the pictures test below picks blocks by
            // comparing their coordinates with whole numbers.
            Assert.Equal(new Vector3(MathF.Round(p.X), MathF.Round(p.Y), MathF.Round(p.Z)), p);
            Assert.True(seen.Add(p), $"two blocks at {p}");
            Assert.Equal(PrizeRoomScene.BlockLayer, b.Layer);
            Assert.NotNull(b.GetComponent<Collider>());
            Assert.Contains(b.Tag, new[] { "Glass", "Wood", "Metal", "Body", "Splat", "Sand" });
            var mesh = b.GetComponent<MeshRenderer>()!.SharedMesh!;
            // Four vertices for each of six faces: corners are not shared between faces, so each
            // face can be shaded on its own.
            Assert.Equal(24, mesh.VertexCount);
            var target = b.GetComponent<Target>()!;
            // A present takes its looks from PrizeMats whatever its type says; any other block
            // uses its type as the index into TargetMats. A fresh block must wear look 0.
            var looks = target.IsPresent ? game.PrizeMats! : game.TargetMats[(int)target.Type];
            Assert.Same(looks.Materials[0], b.GetComponent<MeshRenderer>()!.Material);
        }
        // Its own mesh per block, so that one block's shading and flash leave the others alone.
        Assert.Equal(seen.Count, Blocks(set).Select(b => b.GetComponent<MeshRenderer>()!.SharedMesh).Distinct().Count());
        // Block positions are centres, so half a unit below the lowest one is the underside, which
        // has to rest on the floor.
        Assert.Equal(PrizeRoomScene.FloorY, seen.Min(p => p.Y) - 0.5f);
        Assert.Contains(Blocks(set), b => b.GetComponent<Target>()!.IsPresent);

        Assert.Equal(14, game.TargetMats.Length);
        foreach (var looks in game.TargetMats.Append(game.PrizeMats!))
        {
            Assert.Equal(4, looks.Materials.Length);
            // The four looks need four different textures, or a change of stage would not show on
            // the block.
            Assert.Equal(4, looks.Materials.Select(m => m.MainTexture).Distinct().Count());
        }
    }

    [Fact]
    public void TheCubeFacesOutwardWithItsCornersWhereTheShadingExpectsThem()
    {
        var mesh = game.PrizeTarget!.Transform.Children.First().GameObject.GetComponent<MeshRenderer>()!.SharedMesh!;
        // Vertex 5 is the top face's front-left corner, 10 the front face's top-right: two the shading names.
        Assert.Equal(new Vector3(-0.5f, 0.5f, -0.5f), mesh.Vertices[5]);
        Assert.Equal(new Vector3(0.5f, 0.5f, -0.5f), mesh.Vertices[10]);
        for (int t = 0; t < mesh.Triangles.Length; t += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Triangles[t]], mesh.Vertices[mesh.Triangles[t + 1]], mesh.Vertices[mesh.Triangles[t + 2]]);
            // The cube is centred on its origin, so a triangle's middle, taken as a vector, points
            // out of the cube. The winding is right when the cross product leans the same way.
            var outward = (a + b + c) / 3;
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), outward) > 0, $"triangle {t / 3} faces inward");
            // The first and third vertices of a triangle share a normal, as they must on a flat
            // face.
            Assert.Equal(mesh.Normals[mesh.Triangles[t]], mesh.Normals[mesh.Triangles[t + 2]]);
        }
    }

    [Fact]
    public void PrizesAreTappableAndTheGunsHelpStaysHidden()
    {
        foreach (var prize in new[] { game.Diamond!, game.Gold! })
        {
            Assert.Equal(PrizeRoomScene.PickupLayer, prize.Layer);
            Assert.NotNull(prize.GetComponent<Collider>());
            Assert.NotNull(prize.GetComponent<MeshRenderer>());
        }
        var gun = game.GunModels!;
        Assert.NotNull(gun.Bullet.GetComponent<TrailRenderer>());
        var weapon = GameObject.Clone(gun.Weapon);
        weapon.SetActive(true);
        // The weapon is switched on first, so Help can only be hidden by its own state and not by
        // an inactive parent.
        Assert.False(weapon.Transform.Find("Help")!.GameObject.ActiveInHierarchy);
        Assert.Single(weapon.Transform.Children, c => c.GameObject.Name == "MuzzleFlash");
    }

    /// <summary>Inside the room the camera leaves the yard and the sky out, so the room's walls must hide them
    /// wherever the camera creeps and looks.</summary>
    [Fact]
    public void TheOutdoorsLeftOutInsideTheRoomIsHiddenByItsWalls()
    {
        // The yard has to exist for this test: with no outdoors built, there would be nothing for
        // the walls to hide.
        HomeScenery.Build();
        (Vector3 at, Vector3 look)[] views =
        [
            (new(-50, 6, 4.8f), new(-50, 6, 15)), (new(-50, 6, 11), new(-50, 3.5f, 16)),
            (new(-50, 6, 8), new(-40, 6, 12)), (new(-50, 6, 8), new(-60, 9, 14)), (new(-50, 6, 11), new(-50, 12, 8)),
        ];
        foreach (var (at, look) in views)
        {
            // Each place must count as indoors, since only there does the game leave the yard out.
            Assert.True(IndoorView.Indoors(at), $"{at}");
            cam.Transform.Position = at;
            cam.Transform.LookAt(look);
            var (outdoors, indoors) = IndoorPictures.BothWays(cam, Width, Height);
            Assert.True(IndoorPictures.Differences(outdoors, indoors) == 0, $"the outdoors shows from {at} looking at {look}");
        }
    }

    static string Folder()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(dir);
        return dir;
    }

    void Shot(string name, Vector3 at, Vector3 look)
    {
        cam.Transform.Position = at;
        cam.Transform.LookAt(look);
        // One frame is run after the camera has moved, so that whatever updates per frame has done
        // so before the picture is taken.
        Runtime.Frame(1 / 60f);
        TestGl.Render(Width, Height).Save(Path.Combine(Folder(), "prize-" + name + ".png"));
    }

    void Prizes()
    {
        // A fixed seed scatters the coins the same way on each run, so that pictures from two runs
        // can be compared.
        var rng = Rng.Seeded(4);
        for (int i = 0; i < 12; i++)
        {
            var coin = GameObject.Clone(game.Gold!);
            // Coins fall between x -51.5 and -48.5 and z 15 and 16.4, well behind the wall placed
            // at z 8; the diamond lies just left of them.
            coin.Transform.Position = new Vector3(-50 + (float)rng.NextDouble() * 3 - 1.5f, PrizeRoomScene.FloorY + 0.3f, 15 + (float)rng.NextDouble() * 1.4f);
            coin.Transform.LocalScale = new Vector3(2.3f);
            coin.Transform.EulerAngles = new Vector3(0, rng.Next(360), 0);
            coin.SetActive(true);
        }
        var diamond = GameObject.Clone(game.Diamond!);
        diamond.Transform.Position = new Vector3(-51.6f, PrizeRoomScene.FloorY + 0.3f, 15.5f);
        diamond.Transform.LocalScale = new Vector3(2.3f);
        diamond.SetActive(true);
    }

    [Fact]
    public void PicturesOfTheWallThePrizesAndEveryStage()
    {
        var set = PlaceSet();
        int n = 0;
        foreach (var b in Blocks(set))
        {
            var t = b.GetComponent<Target>()!;
            var looks = t.IsPresent ? game.PrizeMats! : game.TargetMats[(int)t.Type];
            // Deals the stages out in the order 0, 3, 2, 1 and round again: the third block, with
            // n at 2, gets 14 % 4 = 2. Neighbours in the list therefore never share a stage.
            b.GetComponent<MeshRenderer>()!.Material = looks.Materials[n++ * 7 % 4];
        }
        Prizes();
        Shot("wall", new Vector3(-50, 6, 4.8f), new Vector3(-50, 6, 15));

        // A hole shot through the middle, the camera crept forward as it does after a few breaks.
        foreach (var b in Blocks(set))
        {
            var p = b.Transform.Position;
            // Opens a hole of three by three places, x -51 to -49 and y 5 to 7, at whatever depth
            // the blocks stand.
            if (MathF.Abs(p.X + 50) <= 1 && p.Y >= 5 && p.Y <= 7) b.SetActive(false);
            // Takes out one more block, at exactly (-48, 4, 8), which leaves the hole's edge
            // uneven.
            if (MathF.Abs(p.X + 48) <= 0 && p.Y == 4 && p.Z == 8) b.SetActive(false);
        }
        Shot("hole", new Vector3(-50, 6, 6.3f), new Vector3(-50, 5.2f, 15));
        Shot("room", new Vector3(-50, 6.5f, 11), new Vector3(-50, 4.5f, 16));
        // The wall is hidden once its pictures are saved, so the board below is drawn without it.
        set.SetActive(false);

        // Every kind (and the present, last) in a row of its four stages, high above the room against the sky.
        var board = new GameObject("Board");
        // Runs one past the last kind: 0 to 13 are the kinds in TargetMats and 14 is the present.
        for (int k = 0; k <= 14; k++)
        {
            var looks = k < 14 ? game.TargetMats[k] : game.PrizeMats!;
            for (int s = 0; s < 4; s++)
            {
                // Three kinds to a row, 5 apart, with stages 1.1 apart, so four stages fit before
                // the next kind. The present, k 14, starts at x -47 and y 34 in the fifth row; its
                // type wraps round to 0, and the flag marks it as a present.
                var b = TargetWall.Block(board.Transform, new Vector3(-57 + (k % 3) * 5 + s * 1.1f, 40 - (k / 3) * 1.5f, 30), (Game.TargetType)(k % 14), k == 14, game);
                b.GetComponent<MeshRenderer>()!.Material = looks.Materials[s];
            }
        }
        cam.Clear = CameraClear.Sky;
        // Height 37 is midway between the top row at 40 and the bottom one at 34, so the whole
        // board is centred from top to bottom.
        Shot("stages", new Vector3(-50.7f, 37f, 21.8f), new Vector3(-50.7f, 37f, 30));
    }
}
