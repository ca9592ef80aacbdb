/*
 * Builds the home scenery with a light and a camera for each test, then checks it by reading
 * transforms, layers and colliders, by casting rays, or by rendering pictures and comparing their
 * pixels. Every test starts with Build, which hands back the scene's references and the camera;
 * Put or Aim then places that camera for the drawn ones. Grids, the egg and the particle sets are
 * switched on by the test that needs them, before it casts or draws. Pictures and the timing
 * report go to the directory Folder returns.
 */
using System.Diagnostics;
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests.Rooms;

/// <summary>
/// The home base built in a world of its own: what the game's code relies on (names, layers, children,
/// colliders), and pictures from every place its cameras stand, saved beside the test output to look at.
/// </summary>
public sealed class HomeSceneryTests
{
    private const int Width = 1280, Height = 720;

    private static (HomeSceneRefs refs, Camera camera) Build()
    {
        // The engine is booted before the first GameObject is made, and the light comes before the
        // scenery because HomeScenery.Build takes it.
        Runtime.Boot(1);
        var sun = new GameObject("Sun").AddComponent<Light>();
        var refs = HomeScenery.Build(sun);
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        // A sky clear fills whatever no surface covers, which is what lets SkyPixels find a gap in
        // the scenery.
        cam.Clear = CameraClear.Sky;
        return (refs, cam);
    }

    private static string Folder()
    {
        // Creating a directory that already exists does nothing, so each test can ask for it
        // without caring which ran first.
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>
    /// For shots given by their tilt, in degrees; Aim below is for shots given by the point they
    /// look at.
    /// </summary>
    private static void Put(Camera cam, Vector3 at, Vector3 euler)
    {
        cam.Transform.Position = at;
        cam.Transform.EulerAngles = euler;
    }

    private static void Aim(Camera cam, Vector3 at, Vector3 target)
    {
        cam.Transform.Position = at;
        cam.Transform.LookAt(target);
    }

    /// <summary>The build camera's orbit as build mode computes it, for grid g, angle θ and height offset φ.</summary>
    private static Vector3 Orbit(int g, float theta, float phi)
    {
        // The pull-back grows with the square root of the drop below zero and is 0 for any phi of
        // zero or more. With g 0, theta 0 and phi -0.2, s is about 0.447 and the camera stands at
        // about (3.9, 2.77, 2.87). Theta is in radians: near 3.1 the cosine is about -1, so z
        // passes 3.5 and the view comes from behind.
        float s = MathF.Sqrt(MathF.Abs(MathF.Min(phi, 0)));
        return new Vector3(3.9f + MathF.Sin(theta) * (0.1875f * (g + 5) + 0.5f * s), 2.89f + phi + (g + 1) / 12f, 3.5f - MathF.Cos(theta) * (0.0375f * (g + 5) + s));
    }

    /// <summary>Pixels of the picture that show the bare sky.</summary>
    private static int SkyPixels(Picture pic, int fromRow = 0, int toRow = -1)
    {
        // A negative toRow stands for the picture's full height, so leaving both rows out checks
        // the whole picture.
        if (toRow < 0) toRow = pic.Height;
        // Counts samples, not pixels: every fourth column of every fourth row is read, so a full
        // 1280 by 720 picture gives at most 57,600.
        int n = 0;
        for (int y = fromRow; y < toRow; y += 4)
            for (int x = 0; x < pic.Width; x += 4)
            {
                var c = pic.At(x, y);
                // Either sky colour is enough for a match. A surface painted within these
                // tolerances would count as sky too, so the scenery's paints must keep away from
                // both colours wherever a test expects zero.
                if (Picture.Near(c, HomeScenery.SkyTop, 0.03f) || Picture.Near(c, HomeScenery.SkyHorizon, 0.02f)) n++;
            }
        return n;
    }

    [Fact]
    public void DoorsHaveTheirChildrenAndTurnFromClosedToOpen()
    {
        var (refs, _) = Build();
        for (int n = 0; n < 8; n++)
        {
            var door = refs.Doors[n];
            Assert.Same(refs.DoorHandles[n], door.Transform.Find("Handle")!.GameObject);
            Assert.Same(refs.DoorHandleShadows[n], door.Transform.Find("HandleShadow")!.GameObject);
            // The door's position is its hinge, half of its 1.9 width short of the middle of the
            // opening. Middles are 5 apart: door 0 hinges at x 19.55 for a middle of 20.5, and
            // door 7 has its middle at 55.5.
            Assert.Equal(20.5f + 5 * n, door.Transform.Position.X + 1.9f / 2, 3);
            Assert.Equal(90, door.Transform.EulerAngles.Y, 2);
            // The game reads the shadow's x angle as the wheel's turn: it must read 0 at rest.
            Assert.Equal(0, refs.DoorHandleShadows[n].Transform.LocalEulerAngles.X, 2);
            Assert.NotNull(refs.DoorNumbers[n]);
            Assert.NotNull(refs.DoorLocks[n]);
        }
        // Closed, the door spans its opening along +x; open at 160 it swings into the corridor, clear of the camera's way in.
        var d0 = refs.Doors[0].Transform;
        // The panel runs 1.9 along the door's own z axis, which the 90 degree turn lays along
        // world x, so the free edge is at 19.55 + 1.9 = 21.45.
        var tip = d0.TransformPoint(new Vector3(0, 0, 1.9f));
        Assert.Equal(21.45f, tip.X, 0.01f);
        // At 160 degrees the free edge moves 1.9 × sin 160, about 0.65, along x from the hinge,
        // which gives about 20.2, just inside the limit of 20.3.
        d0.EulerAngles = new Vector3(0, 160, 0);
        tip = d0.TransformPoint(new Vector3(0, 0, 1.9f));
        Assert.True(tip.Z < 4 && tip.X < 20.3f, $"open door tip {tip}");
    }

    [Fact]
    public void GridsNestWithWholeCellsOnTheFloorLayerAndMarkersOnTheirOwn()
    {
        var (refs, _) = Build();
        Assert.Equal(4, refs.Grids.Length);
        // Holds the cells of the grid before this one; it is null for the first grid, which has
        // nothing to contain.
        HashSet<(int, int)>? smaller = null;
        for (int g = 0; g < 4; g++)
        {
            var grid = refs.Grids[g];
            Assert.Same(refs.GridParent, grid.Transform.Parent);
            var cells = new HashSet<(int, int)>();
            foreach (var child in grid.Transform.Children)
            {
                // A grid's children include more than cells, its red marker among them, so only
                // those on layer 8 are counted.
                if (child.GameObject.Layer != 8) continue;
                var p = child.LocalPosition;
                // Exact equality matters because the casts below cut off fractions: a cell at 2.9
                // would be stored as 2 and the nesting check would compare the wrong place.
                Assert.Equal(MathF.Round(p.X), p.X);
                Assert.Equal(MathF.Round(p.Z), p.Z);
                Assert.Equal(0, p.Y);
                Assert.NotNull(child.GameObject.GetComponent<BoxCollider>());
                cells.Add(((int)p.X, (int)p.Z));
            }
            if (smaller != null) Assert.True(smaller.IsSubsetOf(cells), $"grid {g} contains grid {g - 1}");
            smaller = cells;
            // Red markers are looked up for the first three grids only, so the index must stop
            // before the largest.
            if (g < 3)
            {
                var red = refs.GridReds[g];
                Assert.Same(grid.Transform, red.Transform.Parent);
                // Inactive children are asked for as well, so the layer is checked whether or not
                // the marker is showing.
                foreach (var box in red.GetComponentsInChildren<BoxCollider>(includeInactive: true)) Assert.Equal(27, box.GameObject.Layer);
            }
        }

        // A tap straight down on a cell of the smallest grid finds the cell; beside it, the red marker.
        refs.Grids[0].SetActive(true);
        // The marker is a child of its grid, so both have to be active before a ray can meet its
        // colliders.
        refs.GridReds[0].SetActive(true);
        var top = refs.GridParent.Position + new Vector3(0, 1, 0);
        Assert.True(Physics.Raycast(top, -Vector3.UnitY, out var hit, 5));
        Assert.Equal(8, hit.Collider!.GameObject.Layer);
        // The ray reports its first hit, so the layer tells a cell from a marker. Three cell
        // widths to the side must already be off the smallest grid.
        Assert.True(Physics.Raycast(top + new Vector3(3 * BuildTable.Cell, 0, 0), -Vector3.UnitY, out hit, 5));
        Assert.Equal(27, hit.Collider!.GameObject.Layer);
    }

    [Fact]
    public void TheChamberFloorAndWallsAreAimableAndTheEggTakesTaps()
    {
        var (refs, cam) = Build();
        refs.Egg.SetActive(true);
        // The mask limits these casts to layer 19, so a hit proves that the chamber's own aiming
        // surfaces are there, whatever stands in front of them on other layers.
        int aim = Physics.LayerMask(19);
        Assert.True(Physics.Raycast(new Vector3(20.5f, 3.2f, 12), Vector3.Normalize(new Vector3(0, -3.7f, 4)), out var hit, 300, aim));
        // The direction falls 3.7 for every 4 forward, so from height 3.2 at z 12 the ray reaches
        // -0.5 at z 16, the spot where the chamber pictures look.
        Assert.Equal(-0.5f, hit.Point.Y, 2);
        Assert.True(Physics.Raycast(new Vector3(20.5f, 1, 12), Vector3.UnitZ, out hit, 300, aim));
        Assert.True(Physics.Raycast(new Vector3(20.5f, 1, 12), Vector3.UnitX, out hit, 300, aim));
        Put(cam, new Vector3(20.5f, 0.25f, 15.5f), Vector3.Zero);
        Assert.True(Physics.Raycast(cam.Transform.Position, refs.Egg.Transform.Position - cam.Transform.Position, out hit, 300, Physics.LayerMask(20)));
        Assert.Same(refs.Egg, hit.Collider!.GameObject);
        Assert.Equal(16, refs.Nest.Transform.LocalPosition.Z);
        Assert.Equal(6, refs.EggTextures.Distinct().Count());
    }

    [Fact]
    public void TheLevelUpRaysRiseRoundTheMonsterAndItsBurstSpreadsAtItsFeet()
    {
        var (refs, cam) = Build();
        BlockPieces.Register();
        var holder = new GameObject("CreationHolder");
        holder.Transform.Position = new Vector3(20.5f, -0.5f, 16);
        // The monster is sized for level 6 and the burst further down for level 7, the two sides
        // of one level-up.
        holder.Transform.LocalScale = new Vector3(Game.LevelToScale(6));
        var monster = SampleMonster.Build(2);
        monster.Transform.SetParent(holder.Transform, keepWorld: false);
        monster.Transform.LocalScale = new Vector3(Game.kDisplayCellSize);
        // Raised by half a display cell, so that a block centred on the monster's origin rests on
        // the holder instead of sinking halfway into it.
        monster.Transform.LocalPosition = new Vector3(0, 0.5f * Game.kDisplayCellSize, 0);
        monster.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        Aim(cam, new Vector3(20.5f, 0.4f, 14.2f), new Vector3(20.5f, -0.1f, 16));
        // The picture before any particles is the baseline for both comparisons, so the camera and
        // the monster must not be moved after it.
        var plain = TestGl.Render(Width, Height);

        // As the level-up does it: the set's colours, the rays under the monster, then the burst at its feet.
        var green = new Color(0.35f, 0.85f, 0.3f, 1);
        // Colours are set before the object is switched on, so that particles emitted from the
        // first frame already carry them.
        refs.LevelUpRayParticles.StartColor = green.WithAlpha(0.7f);
        foreach (var c in refs.LevelUpRayParticles.Transform.Children) c.GameObject.GetComponent<ParticleSystem>()!.StartColor = Color.White;
        refs.LevelUpRayParticles.Transform.Position = new Vector3(20.5f, -1.5f, 16);
        refs.LevelUpRayParticles.GameObject.SetActive(true);
        // Sixty steps of a sixtieth make one second, time for the rays to rise from 1 below the
        // chamber floor at -0.5 into view.
        for (int i = 0; i < 60; i++) Runtime.Frame(1 / 60f);
        var rays = TestGl.Render(Width, Height);
        rays.Save(Path.Combine(Folder(), "home-levelup-rays.png"));

        // The rays go off first, so that what differs from the baseline next is the burst's doing.
        refs.LevelUpRayParticles.GameObject.SetActive(false);
        refs.LevelUpParticles.StartColor = green.WithAlpha(0.7f);
        refs.LevelUpParticles.Transform.Position = new Vector3(20.5f, -0.46f, 16);
        // This Game component is made only to call SetParticleSizes, which has to run before Play
        // for the burst to start at its new size.
        var game = new GameObject("Game").AddComponent<Game>();
        game.SetParticleSizes(refs.LevelUpParticles.Transform, refs.LevelUpParticleSizes, Game.LevelToScale(7) * 0.03125f);
        refs.LevelUpParticles.Clear();
        refs.LevelUpParticles.Play();
        for (int i = 0; i < 15; i++) Runtime.Frame(1 / 60f);
        var burst = TestGl.Render(Width, Height);
        burst.Save(Path.Combine(Folder(), "home-levelup-burst.png"));

        Assert.True(Picture.Changed(plain, rays) > 400, "the rays show");
        Assert.True(Picture.Changed(plain, burst) > 400, "the burst shows");
        Assert.Equal(3, refs.LevelUpParticleSizes.Sizes.Length);
    }

    [Fact]
    public void EveryPlaceIsDrawnWithoutVoids()
    {
        var (refs, cam) = Build();
        var folder = Folder();
        Picture Shot(string name)
        {
            var pic = TestGl.Render(Width, Height);
            pic.Save(Path.Combine(folder, "home-" + name + ".png"));
            return pic;
        }

        Put(cam, new Vector3(3.89f, 3.87f, -0.83f), new Vector3(18, 0, 0));
        var home = Shot("base");
        // Only the first 360 rows have to be free of sky here; the build views below check the
        // first 240, and the indoor ones the whole picture.
        Assert.Equal(0, SkyPixels(home, 0, Height / 2));
        Put(cam, new Vector3(-0.3f, 3.87f, -3.4f), new Vector3(18, 0, 0));
        Shot("intro");

        (string name, int grid, float theta, float phi)[] table =
        [
            ("grid0", 0, 0, -0.2f), ("grid3", 3, 0, -0.2f), ("grid1-side", 1, 1.6f, -0.6f),
            ("grid2-behind", 2, 3.1f, -0.9f), ("grid0-low", 0, 0.5f, -1.46f), ("grid3-top", 3, 0.2f, 1.3f),
        ];
        foreach (var (name, g, theta, phi) in table)
        {
            // Exactly one grid is active per shot. A red marker switched on in an earlier turn
            // disappears with its parent grid.
            for (int i = 0; i < 4; i++) refs.Grids[i].SetActive(i == g);
            if (g < 3) refs.GridReds[g].SetActive(true);
            Aim(cam, Orbit(g, theta, phi), refs.GridParent.Position);
            var pic = Shot("build-" + name);
            Assert.Equal(0, SkyPixels(pic, 0, Height / 3));
        }
        foreach (var g in refs.Grids) g.SetActive(false);

        // The first and last doors, at x 20.5 and 55.5, stand for the two ends of the corridor.
        foreach (int n in new[] { 0, 7 })
        {
            Put(cam, new Vector3(20.5f + 5 * n, 3.2f, 1.4f), new Vector3(1.5f, 0, 0));
            Assert.Equal(0, SkyPixels(Shot("corridor" + n)));
        }
        // The door must be open before the camera moves to z 3.2, or the closed panel would fill
        // the view.
        refs.Doors[0].Transform.EulerAngles = new Vector3(0, 160, 0);
        Put(cam, new Vector3(20.5f, 3.2f, 3.2f), new Vector3(8, 0, 0));
        Assert.Equal(0, SkyPixels(Shot("corridor0-open")));

        refs.Egg.SetActive(true);
        Aim(cam, new Vector3(20.5f, 3.2f, 12), new Vector3(20.5f, -0.5f, 16));
        Assert.Equal(0, SkyPixels(Shot("chamber0")));
        var egg = refs.Egg.Transform.Position;
        Aim(cam, egg + new Vector3(0, 0.5f, -0.5f), egg + new Vector3(0, 0.05f, 0));
        Assert.Equal(0, SkyPixels(Shot("chamber0-egg")));
        Aim(cam, new Vector3(21, 0.25f, 15.18f), egg);
        Assert.Equal(0, SkyPixels(Shot("chamber0-intro")));
    }

    /// <summary>Indoors the camera leaves the yard and the sky out, so the house must hide them from every place
    /// inside, looking every way; out in the yard the camera keeps them, and there they are most of the picture.</summary>
    [Fact]
    public void TheOutdoorsLeftOutIndoorsIsHiddenThereByTheWalls()
    {
        var (refs, cam) = Build();
        // With the first door open the views can pass between corridor and chamber, which is the
        // harder case for the walls to cover.
        refs.Doors[0].Transform.EulerAngles = new Vector3(0, 160, 0);
        var egg = refs.Egg.Transform.Position;
        (string name, Vector3 at, Vector3 look)[] inside =
        [
            ("corridor0", new(20.5f, 3.2f, 1.4f), new(20.5f, 3.1f, 10)), ("corridor7", new(55.5f, 3.2f, 1.4f), new(55.5f, 3.1f, 10)),
            ("corridor-west", new(20.5f, 3.2f, 1.4f), new(0, 3.2f, 1.4f)), ("corridor-back", new(40, 3.2f, 1.4f), new(40, 3, -10)),
            ("door-entry", new(20.5f, 3.2f, -3.8f), new(20.5f, 3.2f, 10)), ("chamber", new(20.5f, 3.2f, 12), new(20.5f, -0.5f, 16)),
            ("chamber-door", new(20.5f, 3.2f, 12), new(20.5f, 2, 0)), ("chamber-up", new(20.5f, 1, 12), new(18, 6, 17)),
            ("slots", new(20.5f, 0.15f, 15.23f), new(20.5f, 0.4f, 17)), ("egg-intro", new(21, 0.25f, 15.18f), egg),
        ];
        foreach (var (name, at, look) in inside)
        {
            Aim(cam, at, look);
            // Confirms that the place counts as indoors at all; the picture check below only means
            // something where the game would leave the yard out.
            Assert.True(IndoorView.Indoors(at), name);
            var (outdoors, indoors) = IndoorPictures.BothWays(cam, Width, Height);
            Assert.True(IndoorPictures.Differences(outdoors, indoors) == 0, $"the outdoors shows from {name}");
        }
        // The opposite case: from the yard the two pictures must differ widely, which also shows
        // that the comparison can notice a missing outdoors.
        foreach (var (at, look) in new[] { (new Vector3(3.89f, 3.87f, -0.83f), new Vector3(3.89f, 0, 12)), (Orbit(2, 3.1f, -0.9f), refs.GridParent.Position) })
        {
            Aim(cam, at, look);
            Assert.False(IndoorView.Indoors(at));
            var (outdoors, indoors) = IndoorPictures.BothWays(cam, Width, Height);
            Assert.True(Picture.Changed(outdoors, indoors) > 10000, "the yard and the sky are what the home camera sees");
        }
    }

    [Fact]
    public void AFrameAtHomeIsTimed()
    {
        var (_, cam) = Build();
        Put(cam, new Vector3(3.89f, 3.87f, -0.83f), new Vector3(18, 0, 0));
        // One picture is drawn before timing starts, so that the work of a first draw stays out of
        // the figures.
        TestGl.Render(Width, Height);
        const int frames = 30;
        var times = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            var sw = Stopwatch.StartNew();
            Graphics.Render(Width, Height);
            // Finish is called before the clock is read, so each time covers it along with Render.
            Graphics.Finish();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        // Sorting puts the best time at index 0 and the median at index 15 of 30. Times are only
        // reported, since they depend on the machine; the draw count is what can fail the test.
        Array.Sort(times);
        var report = $"home base {Width}x{Height}: {World.Current.Live<MeshRenderer>().Count()} mesh renderers, {Graphics.DrawCalls} draws, median {times[frames / 2]:F1} ms, best {times[0]:F1} ms";
        File.WriteAllText(Path.Combine(Folder(), "home-frame-timing.txt"), report + Environment.NewLine);
        Assert.True(Graphics.DrawCalls < 80, report);
    }
}
