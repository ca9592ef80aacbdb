/*
 * Builds the home base and the intro's scene around the game object that CareFixture supplies,
 * then tests the intro's geometry, motion and pictures. The constructor does the building, and
 * xUnit makes a new instance for each test, so a test may switch objects on without undoing it.
 * The clearance test walks the camera's flight in small steps and uses Closest to measure the
 * distance to each stadium triangle. The others match marker cells to floor tiles, run frames to
 * watch the villain move, and save a picture of each listed shot.
 */
using System.Numerics;
using Engine;
using Engine.Testing;

namespace Vorbelmoth.Tests.Rooms;

/// <summary>
/// The intro's scenery beside the home base: the stadium leaves the fight camera's way in free, the ghost
/// blocks sit on the build cells they stand for, the villain moves, and pictures of every shot of the intro
/// and of the arena's flight, saved beside the test output to look at.
/// </summary>
public sealed class IntroArtTests : CareFixture
{
    const int Width = 1280, Height = 720;
    readonly HomeSceneRefs home;
    readonly Camera cam;

    public IntroArtTests()
    {
        var sun = new GameObject("Sun").AddComponent<Light>();
        home = HomeScenery.Build(sun);
        // Takes the fixture's game because the tests reach the stadium, the villain and the arrow
        // through its fields; it must run before any of them is read.
        IntroScene.Build(new GameObject("Scene").Transform, game);
        cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        cam.Clear = CameraClear.Sky;
        cam.FieldOfView = 60;
    }

    /// <summary>The camera's way into the arena: the corners of its flight, from the tunnel to the fight view.</summary>
    static readonly Vector3[] Flight =
    [
        new(0, 49.5f, -30), new(0, 49.5f, -23), new(0, 51.6f, -20.9f), new(0, 51.6f, -6), new(0, 53.2f, -4.4f), new(0, 53.2f, -5.25f),
    ];

    /// <summary>How close the camera may come to any face of the stadium on its way in.</summary>
    const float kClearance = 0.5f;

    [Fact]
    public void Everything_starts_hidden_and_the_way_in_is_clear_of_every_face()
    {
        foreach (var o in new[] { game.Stadium, game.RodavIvud, game.TutorialArrow })
            Assert.False(o!.ActiveSelf, o.Name + " starts shown");

        // Starts at the largest float so that the first sample replaces it; the place is kept
        // beside it for the failure message.
        float nearest = float.MaxValue;
        Vector3 where = default;
        // The stadium starts hidden, so its renderers are found only when inactive ones are
        // included.
        foreach (var r in game.Stadium!.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            var m = r.SharedMesh!;
            var toWorld = r.Transform.LocalToWorld;
            for (int t = 0; t < m.Triangles.Length; t += 3)
            {
                // Each run of three indices is one triangle. Its corners are taken to world space,
                // where the flight's points are given.
                var a = Vector3.Transform(m.Vertices[m.Triangles[t]], toWorld);
                var b = Vector3.Transform(m.Vertices[m.Triangles[t + 1]], toWorld);
                var c = Vector3.Transform(m.Vertices[m.Triangles[t + 2]], toWorld);
                for (int i = 0; i + 1 < Flight.Length; i++)
                    for (float s = 0; s <= 1; s += 0.05f)
                    {
                        // Samples lie a twentieth of a leg apart: 0.35 units on the first leg,
                        // which is 7 long, and about 0.75 on the longest, from z -20.9 to -6.
                        var p = Vector3.Lerp(Flight[i], Flight[i + 1], s);
                        float d = Vector3.Distance(p, Closest(p, a, b, c));
                        if (d < nearest) (nearest, where) = (d, p);
                    }
            }
        }
        Assert.True(nearest > kClearance, $"the stadium comes within {nearest:0.00} of the camera's way at {where}");
    }

    [Fact]
    public void The_marker_tiles_are_the_floor_cells_under_the_cells_the_script_names()
    {
        for (int g = 0; g < home.Grids.Length; g++)
            for (int i = 0; i < 2; i++)
            {
                var cell = TutorialMarkers.Cells[i];
                var tile = TutorialMarkers.FloorCell(home.Grids[g], cell);
                Assert.NotNull(tile);
                // Height is dropped because the script names the block's cell while the tile lies
                // on the floor: (1, 1, 0) is looked for at (1, 0, 0). The tile must match in every
                // grid size.
                var onGrid = home.GridParent.TransformPoint(cell with { Y = 0 });
                Assert.True(Vector3.Distance(onGrid, tile!.Transform.Position) < 1e-4f);
            }
        Assert.Equal(new Vector3(1, 1, 0), TutorialMarkers.Cells[0]);
        Assert.Equal(new Vector3(0, 1, 0), TutorialMarkers.Cells[1]);
        Assert.NotNull(game.BlockTutorialFlashMat);
    }

    [Fact]
    public void The_villain_breathes_looks_about_and_smoulders()
    {
        var villain = game.RodavIvud!;
        villain.SetActive(true);
        var head = villain.Transform.Find("Upper")!.Find("Head")!;
        var glow = villain.Transform.Find("Upper")!.Find("Head")!.Find("Eyes")!.GameObject.GetComponent<MeshRenderer>()!.Material;
        var yaws = new List<float>();
        var glows = new List<float>();
        // 240 steps of a sixtieth are four seconds, which must be long enough for the head and
        // eyes to show their range.
        for (int i = 0; i < 240; i++)
        {
            Runtime.Frame(1 / 60f);
            // Angles above 180 are read as negative, so 358 becomes -2. Otherwise a small swing
            // across zero would look like a spread of nearly 360 and pass without real movement.
            yaws.Add(head.LocalEulerAngles.Y > 180 ? head.LocalEulerAngles.Y - 360 : head.LocalEulerAngles.Y);
            glows.Add(glow.Color.R);
        }
        Assert.True(yaws.Max() - yaws.Min() > 4, "the head barely turns");
        Assert.True(glows.Max() - glows.Min() > 0.3f, "the eyes do not glow up and down");
    }

    [Fact]
    public void Every_shot_of_the_intro_and_the_arena_is_drawn()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        (string name, Vector3 at, Vector3 euler, bool arena)[] shots =
        [
            ("intro1-start", new(-0.3f, 3.87f, -3.4f), new(17, 21, 6), false),
            ("intro1-end", new(4.8f, 3.6f, -0.5f), new(17, 21, 6), false),
            ("intro2-start", new(-0.8f, 52.638f, -0.607f), new(-18.83f, 0, 0), true),
            ("intro2-end", new(0.5f, 52.638f, -0.547f), new(-18.83f, 0, 0), true),
            ("intro3-start", new(35, 3, 1), new(7, -21, 8), false),
            ("intro3-end", new(30, 3, 1.3f), new(7, -21, 8), false),
            ("intro-close", new(21, 3, 9), new(20, 0, 0), false),
            ("intro-egg", new(21, 0.25f, 15.18f), new(35, 0, 0), false),
            ("arena-tunnel", new(0, 49.5f, -30), Vector3.Zero, false),
            ("arena-mouth", new(0, 50.4f, -22.5f), Vector3.Zero, false),
            ("arena-rise", new(0, 51.6f, -16), new(30, 0, 0), false),
            ("arena-fight", new(0, 53.2f, -5.25f), new(18, 0, 0), false),
        ];
        game.Stadium!.SetActive(true);
        home.Egg.SetActive(true);
        foreach (var (name, at, euler, villain) in shots)
        {
            // The villain is on only for the two shots flagged for him, and is switched off again
            // for the rest.
            game.RodavIvud!.SetActive(villain);
            cam.Transform.Position = at;
            cam.Transform.EulerAngles = euler;
            var pic = TestGl.Render(Width, Height);
            pic.Save(Path.Combine(folder, name + ".png"));
            Assert.True(pic.Width == Width);
        }
    }

    /// <summary>The point of triangle abc nearest to p.</summary>
    static Vector3 Closest(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        // The dot products tell which part of the triangle p lies nearest to. The corners are
        // tried as well as the edges, and the inside is left for last. Here p is behind a along
        // both edges, so a itself is nearest.
        if (d1 <= 0 && d2 <= 0) return a;
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3) return b;
        float vc = d1 * d4 - d3 * d2;
        // Beside edge ab, p is dropped onto the edge. With a (0,0,0), b (4,0,0), c (0,0,4) and p
        // (1,0,-2), d1 is 4 and d3 is -12, so the fraction is 4/16 and the point is (1,0,0).
        if (vc <= 0 && d1 >= 0 && d3 <= 0) return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6) return c;
        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0) return a + ac * (d2 / (d2 - d6));
        float va = d3 * d6 - d5 * d4;
        // The same drop onto edge bc, measured from b; the two differences are p's distances along
        // it from either end, up to a common scale.
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0) return b + (c - b) * ((d4 - d3) / (d4 - d3 + d5 - d6));
        // Only points over the face get here, and va, vb and vc are the corners' weights before
        // scaling. For the same triangle and p (1,2,1) they are 128, 64 and 64, which gives
        // (1,0,1).
        float denom = 1 / (va + vb + vc);
        return a + ab * (vb * denom) + ac * (vc * denom);
    }
}
