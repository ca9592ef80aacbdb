/*
 * Checks how quads and canvases are ordered against meshes, cameras and each other. Each test
 * builds a scene from Shapes, TestQuad and TestCanvas, renders it once, then reads pixels whose
 * colour tells which thing was drawn last there. Pixel rows count from the bottom, and (80, 60) is
 * the centre.
 */
using System.Numerics;

namespace Engine.Tests.Drawing;

/// <summary>Quad renderers (effects, 3D text) and canvases over the picture. Scenes are drawn at 160 × 120 and checked by the colours of a few pixels.</summary>
public sealed class QuadAndOverlayTests : DrawingTest
{
    /// <summary>
    /// The quad at z = 8 is behind a wall that spans z 3 to 7, so it shows only without the depth
    /// test. IsVisible is true in both cases: being covered by something nearer does not count as
    /// unseen.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void QuadsHonourTheirDepthTest(bool depthTest, bool seen)
    {
        Shapes.Camera(background: Blue);
        Shapes.Block("wall", new Vector3(0, 0, 5), Red, size: 4);
        var q = new GameObject("sparkle") { Transform = { Position = new Vector3(0, 0, 8) } }.AddComponent<TestQuad>();
        q.Color = Green;
        q.DepthTest = depthTest;
        var pic = TestGl.Render();
        Assert.Equal(seen, Picture.Near(pic.Centre, Green));
        Assert.True(q.IsVisible);
    }

    [Fact]
    public void QuadsSortAmongTransparentMeshes()
    {
        Shapes.Camera(background: Color.Black);
        var glass = Shapes.Block("glass", new Vector3(0, 0, 4), Blue.WithAlpha(0.5f), size: 1);
        glass.Material.Blend = BlendMode.Transparent;
        var q = new GameObject("smoke") { Transform = { Position = new Vector3(0, 0, 8) } }.AddComponent<TestQuad>();
        q.Size = 6;
        q.Color = Red;
        // Even an opaque quad has to be drawn before the nearer glass. Half blue over red gives
        // (0.5, 0, 0.5); drawn in the other order, the red could not be tinted.
        q.Blend = BlendMode.Opaque;
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.Centre, Purple), $"quad behind glass {pic.Centre}");
    }

    [Fact]
    public void ScreenOverlaysDrawLastInSortOrderBatchedPerRun()
    {
        Shapes.Camera(background: Blue);
        Shapes.Block("cube", new Vector3(0, 0, 3), Red);
        var top = new GameObject("Top").AddComponent<TestCanvas>();
        // The top canvas is made first, so only SortOrder can put it over the other one at the
        // centre, which both cover.
        top.SortOrder = 5;
        top.Rects.Add((new Vector4(70, 50, 20, 20), Green, Texture.White, null));
        var under = new GameObject("Under").AddComponent<TestCanvas>();
        for (int i = 0; i < 50; i++) under.Rects.Add((new Vector4(60 + i % 5, 40, 40, 40), Color.White, Texture.White, null));
        under.Rects.Add((new Vector4(0, 0, 160, 120), Color.White, Texture.White, new Vector4(0, 0, 20, 20)));
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.Centre, Green), $"top canvas {pic.Centre}");
        Assert.True(Picture.Near(pic.At(64, 44), Color.White), "under canvas");
        Assert.True(Picture.Near(pic.At(10, 10), Color.White) && Picture.Near(pic.At(30, 10), Blue), "clip rect");
        // The cube; then the canvases: a run for the images, one for the clipped one, one for the top.
        Assert.Equal(1 + 3, Graphics.DrawCalls);
    }

    [Fact]
    public void WorldCanvasDrawsRightAfterItsCamera()
    {
        var world = Shapes.Camera(background: Blue);
        var later = Shapes.Camera(depth: 1);
        later.Clear = CameraClear.DepthOnly;
        // Only layer 2 is drawn by the second camera. It clears depth but keeps the colours, so
        // the sign stays on the picture around the small red block.
        later.CullingMask = 1 << 2;
        var canvas = new GameObject("Sign") { Transform = { Position = new Vector3(0, 0, 4) } }.AddComponent<TestCanvas>();
        canvas.TargetCamera = world;
        canvas.Rects.Add((new Vector4(-1, -1, 2, 2), Green, Texture.White, null));
        Shapes.Block("later", new Vector3(0, 0, 2), Red, layer: 2, size: 0.3f);
        // The wall's front is at z = 1.5 and the sign at z = 4, so the sign shows only because it
        // ignores depth.
        Shapes.Block("wall", new Vector3(0, 0, 3), Blue, size: 3);
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.At(80, 60), Red), "the later camera draws over it");
        Assert.True(Picture.Near(pic.At(60, 60), Green), $"no depth test against the wall {pic.At(60, 60)}");
        Assert.True(Picture.Near(pic.At(10, 60), Blue), "wall");
    }
}
