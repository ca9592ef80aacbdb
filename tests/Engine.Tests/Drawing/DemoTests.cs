using System.Diagnostics;
using Xunit.Abstractions;

namespace Engine.Tests.Drawing;

/// <summary>The yard drawn at full size: a screenshot to look at, and what a frame costs.</summary>
public sealed class DemoTests(ITestOutputHelper output)
{
    private const int Width = 1280, Height = 720;

    [Fact]
    public void YardScreenshotIsSavedToTheTestOutput()
    {
        Runtime.Boot(1);
        DemoScene.Build();
        var pic = TestGl.Render(Width, Height);
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(dir);
        var file = Path.Combine(dir, "yard.png");
        pic.Save(file);
        output.WriteLine(file);
        Assert.Equal((Width, Height), (pic.Width, pic.Height));
        Assert.True(pic.At(640, 700).B > pic.At(640, 700).R, "sky at the top");
    }

    [Fact]
    public void AFullFrameOfThreeHundredMeshesIsTimedAndAllocatesNothing()
    {
        Runtime.Boot(1);
        DemoScene.Build(extraBlocks: 300);
        var hud = new GameObject("Hud").AddComponent<TestCanvas>();
        for (int i = 0; i < 40; i++)
            hud.Rects.Add((new System.Numerics.Vector4(20 + i * 30, 650, 26, 50), new Color(1, 1, 1, 0.8f), Texture.White, i % 10 == 0 ? new System.Numerics.Vector4(0, 0, 640, 720) : null));
        TestGl.Render(Width, Height);
        const int frames = 30;
        var times = new double[frames];
        long allocated = 0;
        for (int i = 0; i < frames; i++)
        {
            var sw = Stopwatch.StartNew();
            long before = GC.GetAllocatedBytesForCurrentThread();
            Graphics.Render(Width, Height);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Graphics.Finish();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        output.WriteLine($"{Width}x{Height}, {World.Current.Live<MeshRenderer>().Count()} mesh renderers, {Graphics.DrawCalls} draws: " +
                         $"median {times[frames / 2]:F1} ms, best {times[0]:F1} ms, worst {times[^1]:F1} ms, {allocated / frames} bytes a frame");
        Assert.Equal(0, allocated);
    }
}
