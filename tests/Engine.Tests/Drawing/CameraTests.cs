/*
 * Renders small scenes through one or more cameras and compares a few pixels with the colours
 * expected there. Most positions are fixed pixels, but the orientation test asks
 * WorldToScreenPoint where to look, tying the projection to the picture. Pixel rows count upwards,
 * so y 0 is the bottom and y 119 the top. Where cameras are stacked, depth decides the order of
 * drawing and Clear decides what survives from the camera before. The base constructor sets
 * Multisample to 1, which the edge test relies on for its first picture.
 */
using System.Numerics;

namespace Engine.Tests.Drawing;

/// <summary>Cameras: where things land on the screen, which cameras and layers draw, how each view is cleared, and the captured picture. Scenes are drawn at 160 × 120 and checked by the colours of a few pixels.</summary>
public sealed class CameraTests : DrawingTest
{
    [Fact]
    public void RedCubeInFrontOfTheCameraFillsTheCentre()
    {
        Shapes.Camera(background: Blue);
        Shapes.Block("cube", new Vector3(0, 0, 5), Red);
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.Centre, Red), $"centre {pic.Centre}");
        Assert.True(Picture.Near(pic.At(2, 2), Blue), $"corner {pic.At(2, 2)}");
    }

    [Fact]
    public void ScreenIsRightHandedUpAndRightAsTheWorld()
    {
        Shapes.Camera(background: Blue);
        Shapes.Block("right", new Vector3(2, 0, 5), Red, size: 0.5f);
        Shapes.Block("up", new Vector3(0, 1.5f, 5), Green, size: 0.5f);
        // Falls back to the first live camera when none counts as the main one.
        var camera = Camera.Main ?? World.Current.Live<Camera>().First();
        var pic = TestGl.Render();
        var right = camera.WorldToScreenPoint(new Vector3(2, 0, 5));
        var up = camera.WorldToScreenPoint(new Vector3(0, 1.5f, 5));
        // Half of 160 is 80 and half of 120 is 60, so these bounds prove that positive x lands
        // right of the middle and positive y above it. The pixel check then proves that the
        // picture agrees with the projection.
        Assert.True(right.X > 80 && Picture.Near(pic.At((int)right.X, (int)right.Y), Red));
        Assert.True(up.Y > 60 && Picture.Near(pic.At((int)up.X, (int)up.Y), Green));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void OnlyFrontFacesAreDrawnUnlessDoubleSided(bool doubleSided, bool seen)
    {
        Shapes.Camera(background: Blue);
        // The block spans -2 to 2 on each axis and encloses the camera, which therefore meets only
        // back faces. Those are culled unless the material is double sided.
        var inside = Shapes.Block("room", Vector3.Zero, Red, size: 4);
        inside.Material.DoubleSided = doubleSided;
        var pic = TestGl.Render();
        Assert.Equal(seen, Picture.Near(pic.Centre, Red));
    }

    [Fact]
    public void CullingMaskHidesALayerAndItIsNotSeen()
    {
        var camera = Shapes.Camera(background: Blue);
        // Clears bit 5 and leaves the others set, so only layer 5 is skipped. The hidden block
        // stands in front of the shown one, so green at the centre proves that it was not drawn.
        camera.CullingMask = ~(1 << 5);
        var hidden = Shapes.Block("hidden", new Vector3(0, 0, 5), Red, layer: 5);
        var shown = Shapes.Block("shown", new Vector3(0, 0, 8), Green, size: 3);
        var behind = Shapes.Block("behind", new Vector3(0, 0, -5), Green);
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.Centre, Green));
        Assert.False(hidden.IsVisible);
        Assert.True(shown.IsVisible);
        Assert.False(behind.IsVisible);
    }

    [Theory]
    [InlineData(0, 1, 0f, 1f)]
    [InlineData(1, 0, 1f, 0f)]
    public void CamerasDrawInDepthOrder(float redDepth, float greenDepth, float red, float green)
    {
        // The camera with the higher depth draws last and its background covers the other.
        // Creation order is the same in both cases, so the second, where red has depth 1, shows
        // that depth decides and not age.
        Shapes.Camera(background: Red, depth: redDepth);
        Shapes.Camera(background: Green, depth: greenDepth);
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.Centre, new Color(red, green, 0)));
    }

    [Fact]
    public void ViewportAndDepthOnlyClearLayerCameras()
    {
        Shapes.Camera(background: Blue);
        var inset = Shapes.Camera(background: Green, depth: 1);
        // The viewport is in fractions of the screen as x, y, width, height: here the right half,
        // pixels 80 to 159. The left half must keep the first camera's blue.
        inset.Viewport = new Vector4(0.5f, 0, 0.5f, 1);
        var overlay = Shapes.Camera(depth: 2);
        // Depth-only keeps the colours already drawn, so the badge lands on top of both pictures
        // instead of replacing them.
        overlay.Clear = CameraClear.DepthOnly;
        overlay.CullingMask = 1 << 3;
        Shapes.Block("badge", new Vector3(0, 0, 5), Red, layer: 3, size: 0.5f);
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.At(10, 60), Blue));
        Assert.True(Picture.Near(pic.At(150, 10), Green));
        Assert.True(Picture.Near(pic.Centre, Red));
    }


    /// <summary>A depth-only camera with nothing in view skips its clear, but one drawing after it over the
    /// kept picture still finds the depth cleared.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIdleDepthOnlyCameraStillClearsDepthForTheCameraAfterIt(bool idleHasSomethingInView)
    {
        Shapes.Camera(background: Blue).CullingMask = 1 << 0;
        Shapes.Block("near wall", new Vector3(0, 0, 3), Green, size: 3);
        var idle = Shapes.Camera(depth: 1);
        idle.Clear = CameraClear.DepthOnly;
        idle.CullingMask = 1 << 4;
        if (idleHasSomethingInView) Shapes.Block("corner badge", new Vector3(2.2f, 1.6f, 5), Blue, layer: 4, size: 0.2f);
        var after = Shapes.Camera(depth: 2);
        // This camera clears nothing itself, and its badge at z 8 lies behind the wall at z 3. Red
        // can win at the centre only if the idle camera's depth clear took place, while green at
        // the side shows that the colours were kept.
        after.Clear = CameraClear.Nothing;
        after.CullingMask = 1 << 3;
        Shapes.Block("far badge", new Vector3(0, 0, 8), Red, layer: 3, size: 1);
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.Centre, Red), $"centre {pic.Centre}");
        Assert.True(Picture.Near(pic.At(10, 60), Green), $"side {pic.At(10, 60)}");
    }
    [Fact]
    public void SkyRunsFromBottomThroughHorizonToTop()
    {
        RenderSettings.SkyTop = Blue;
        RenderSettings.SkyHorizon = Color.White;
        RenderSettings.SkyBottom = Green;
        var camera = Shapes.Camera();
        camera.Clear = CameraClear.Sky;
        var pic = TestGl.Render();
        var top = pic.At(80, 119);
        var bottom = pic.At(80, 0);
        // The camera looks level, so the centre lies on the horizon. The tolerance is wider
        // because the sky is a gradient, and the rows at the edges need only lean strongly towards
        // their own colour.
        Assert.True(Picture.Near(pic.Centre, Color.White, 0.1f), $"horizon {pic.Centre}");
        Assert.True(top.B > 0.8f && top.R < 0.5f, $"top {top}");
        Assert.True(bottom.G > 0.8f && bottom.R < 0.5f, $"bottom {bottom}");
    }

    [Fact]
    public void CaptureIsThePictureAtScreenSizeWhateverTheWindow()
    {
        Shapes.Camera(background: Green);
        // Graphics is called directly below, so the GL setup is asked for first. The window size
        // of 333 × 200 differs from the screen size on purpose: the capture must follow the
        // screen.
        TestGl.Ensure();
        Screen.Set(160, 120, 163);
        Graphics.Render(333, 200);
        var pic = Picture.Decode(Graphics.Capture());
        Assert.Equal((160, 120), (pic.Width, pic.Height));
        Assert.True(Picture.Near(pic.At(0, 0), Green));
    }

    [Fact]
    public void MultisamplingSoftensEdges()
    {
        Shapes.Camera(background: Color.Black);
        var r = Shapes.Block("tilted", new Vector3(0, 0, 5), Color.White, size: 2);
        // Turned by 20 degrees so that the edges cut across pixels instead of running along them.
        r.Transform.EulerAngles = new Vector3(0, 0, 20);
        static int Greys(Picture p)
        {
            int n = 0;
            for (int y = 0; y < p.Height; y++)
                for (int x = 0; x < p.Width; x++)
                    if (p.At(x, y).R is > 0.1f and < 0.9f) n++;
            return n;
        }
        Assert.Equal(0, Greys(TestGl.Render()));
        RenderSettings.Multisample = 4;
        Assert.True(Greys(TestGl.Render()) > 50);
    }
}
