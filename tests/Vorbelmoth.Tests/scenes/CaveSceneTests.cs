using System.Diagnostics;
using System.Numerics;
using Engine;
using Xunit.Abstractions;

namespace Vorbelmoth.Tests.Rooms;

/// <summary>
/// Caves of every place seen from where the dungeon walk puts its camera, lit the way the walk lights them,
/// saved beside the test output to look at; and the time one cave takes to generate.
/// </summary>
public sealed class CaveSceneTests(ITestOutputHelper output)
{
    const int Width = 1280, Height = 720;
    const float Eye = 19 + 2.2f;

    /// <summary>Camera places along a walk: the start, a first arrival, the battle framing, and deep in the third
    /// chunk where the boss of a long dungeon is met.</summary>
    static readonly (string name, Vector3 at, Vector3 look)[] Views =
    [
        ("start", new(0, Eye, 0), new(0, Eye - 0.9f, 17)),
        ("arrive", new(0, Eye, 14.75f), new(0, Eye - 0.9f, 31.75f)),
        ("battle", new(0.7f, 20.6f, 18.4f), new(0, 19.9f, 22.5f)),
        ("boss", new(0, Eye, 76.3f), new(0, Eye - 0.9f, 93.3f)),
    ];

    static string Folder()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(dir);
        return dir;
    }

    static (CaveSceneRefs refs, Camera cam) Build()
    {
        Runtime.Boot(5);
        Stage.Sun();
        var cam = Stage.MainCamera();
        // A sky no cave could be mistaken for, whatever an earlier test left in the render settings.
        RenderSettings.SkyTop = new Color(1, 0, 1);
        RenderSettings.SkyHorizon = new Color(0, 1, 1);
        var game = cam.GameObject.AddComponent<Game>();
        return (CaveScene.Build(null, game), cam);
    }

    /// <summary>The walk's light: ambient from the dungeon colour, fog on, torch shown at the camera.</summary>
    static void Enter(CaveSceneRefs refs, Color dungeon, Vector3 at)
    {
        var grey = new Color(0.6f, 0.6f, 0.6f, 1);
        RenderSettings.AmbientColor = new Color(dungeon.R + (grey.R - dungeon.R) * 0.4f, dungeon.G + (grey.G - dungeon.G) * 0.4f, dungeon.B + (grey.B - dungeon.B) * 0.4f);
        RenderSettings.Fog = true;
        refs.Torch.SetActive(false);
        refs.Torch.SetActive(true);
        refs.Torch.Transform.Position = at;
    }

    [Fact]
    public void EveryPlaceReadsFromEveryCameraOfTheWalk()
    {
        var (refs, cam) = Build();
        Assert.True(refs.DungeonTextures.Length >= 6);
        Assert.False(refs.Torch.ActiveSelf);
        var folder = Folder();
        (float openness, float seed)[] caves = [(0.2f, 0.4f), (0.9f, -0.7f), (0.3f, 0.9f), (0.6f, -0.2f), (0.45f, 0.55f), (0.75f, 0.1f), (0.5f, -0.9f)];
        for (int n = 0; n < refs.DungeonTextures.Length; n++)
        {
            // Chapters one to five tint the ambient light with the theme set's colour and leave the rock white.
            var set = Color.Hex(new[] { "#ff6a3d", "#3d9bff", "#5fc24d", "#b98a5a", "#ffd91f", "#a45cff", "#a45cff" }[n]);
            var dungeon = Color.Lerp(set, Color.White, 0.3f);
            var (openness, seed) = caves[n];
            var root = refs.Generator.GenerateCave(openness, seed, refs.DungeonTextures[n], Color.White);
            var pictures = new List<Picture>();
            foreach (var (name, at, look) in Views)
            {
                Enter(refs, dungeon, at);
                cam.Transform.Position = at;
                cam.Transform.LookAt(look);
                var pic = TestGl.Render(Width, Height);
                pic.Save(Path.Combine(folder, $"cave{n}-{name}.png"));
                AssertNoSky(pic, $"cave {n} {name}");
            }
            GameObject.Destroy(root);
            Runtime.Frame(0.02f);
        }

        // A later chapter tints the rock itself, and its fog follows the tint.
        var tint = new Color(0.4f, 0.95f, 0.7f);
        refs.Generator.GenerateCave(0.5f, 0.3f, refs.DungeonTextures[2], tint);
        Enter(refs, tint, Views[1].at);
        cam.Transform.Position = Views[1].at;
        cam.Transform.LookAt(Views[1].look);
        TestGl.Render(Width, Height).Save(Path.Combine(folder, "cave-tinted.png"));
        Assert.NotEqual(MossCave.Look.Fog, RenderSettings.FogColor);
    }

    static void AssertNoSky(Picture pic, string what)
    {
        int sky = 0;
        for (int y = 0; y < pic.Height; y += 8)
            for (int x = 0; x < pic.Width; x += 8)
            {
                var c = pic.At(x, y);
                if (Picture.Near(c, RenderSettings.SkyTop, 0.03f) || Picture.Near(c, RenderSettings.SkyHorizon, 0.03f)) sky++;
            }
        Assert.True(sky == 0, $"{what}: {sky} samples of sky");
    }

    [Fact]
    public void GeneratingACaveIsTimed()
    {
        var gen = CaveFixture.Generator();
        const int runs = 15;
        var times = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            var sw = Stopwatch.StartNew();
            var root = CaveFixture.Generate(gen, i / (float)runs, MathF.Sin(i * 22.6f));
            times[i] = sw.Elapsed.TotalMilliseconds;
            GameObject.Destroy(root);
            Runtime.Frame(0.02f);
        }
        var sorted = times.Skip(1).Order().ToArray();
        int faces = CaveFixture.Pieces(CaveFixture.Generate(gen)).Sum(p => p.GetComponent<MeshRenderer>()!.SharedMesh!.VertexCount / 4);
        var report = $"cave generation: first {times[0]:F1} ms, median {sorted[sorted.Length / 2]:F1} ms, best {sorted[0]:F1} ms; {faces} faces";
        output.WriteLine(report);
        File.WriteAllText(Path.Combine(Folder(), "cave-generation-timing.txt"), report + Environment.NewLine);
    }
}
