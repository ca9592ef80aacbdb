/*
 * Renders the DemoScene yard at 1280 × 720, once to save a picture by day and by night, and once
 * to time repeated frames. The class has no drawing base class, so each test boots the runtime
 * itself before building, and the yard's own Multisample of 4 stays in force. Results are written
 * to a screenshots folder beside the test binaries.
 */
using System.Diagnostics;

namespace Engine.Tests.Drawing;

/// <summary>The yard drawn at full size: a screenshot to look at, and what a frame costs.</summary>
public sealed class DemoTests
{
    private const int Width = 1280, Height = 720;

    private static string OutputFolder()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(dir);
        return dir;
    }

    [Theory]
    [InlineData("yard", false)]
    [InlineData("yard-at-night", true)]
    public void YardScreenshotIsSavedToTheTestOutput(string name, bool night)
    {
        Runtime.Boot(1);
        var camera = DemoScene.Build();
        if (night) DemoScene.Night(camera);
        var pic = TestGl.Render(Width, Height);
        pic.Save(Path.Combine(OutputFolder(), name + ".png"));
        Assert.Equal((Width, Height), (pic.Width, pic.Height));
        // Drops the post's position to the ground, then steps 0.4 left and 0.5 towards the camera,
        // so the sampled pixel shows lit ground and not the post.
        var ground = camera.WorldToScreenPoint(GameObject.Find("TorchPost")!.Transform.Position with { Y = 0 } - new System.Numerics.Vector3(0.4f, 0, 0.5f));
        var lit = pic.At((int)ground.X, (int)ground.Y);
        Assert.True(lit.R > lit.B + 0.1f, $"warm light at the torch's foot {lit}");
    }

    [Fact]
    public void AFullFrameOfThreeHundredMeshesIsTimedAndAllocatesNothing()
    {
        Runtime.Boot(1);
        DemoScene.Build(extraBlocks: 300);
        var hud = new GameObject("Hud").AddComponent<TestCanvas>();
        for (int i = 0; i < 40; i++)
            hud.Rects.Add((new System.Numerics.Vector4(20 + i * 30, 650, 26, 50), new Color(1, 1, 1, 0.8f), Texture.White, i % 10 == 0 ? new System.Numerics.Vector4(0, 0, 640, 720) : null));
        // An untimed first frame, so that one-off setup does not count.
        TestGl.Render(Width, Height);
        const int frames = 30;
        var times = new double[frames];
        long allocated = 0;
        for (int i = 0; i < frames; i++)
        {
            var sw = Stopwatch.StartNew();
            long before = GC.GetAllocatedBytesForCurrentThread();
            Graphics.Render(Width, Height);
            // Read before Finish, so only Render's allocations count, while the time below
            // includes Finish.
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Graphics.Finish();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        var report = $"{Width}x{Height}, {World.Current.Live<MeshRenderer>().Count()} mesh renderers, {Graphics.DrawCalls} draws: " +
                         $"median {times[frames / 2]:F1} ms, best {times[0]:F1} ms, worst {times[^1]:F1} ms, {allocated / frames} bytes a frame";
        // Written before the assertion, so the figures survive a failure.
        File.WriteAllText(Path.Combine(OutputFolder(), "frame-timing.txt"), report + Environment.NewLine);
        // Tests the total, because the average in the report would round 29 bytes over 30 frames
        // down to 0.
        Assert.True(allocated == 0, report);
    }
}
