/*
 * Checks how anchors, pivots, sizes and canvas scaling place a RectTransform on the screen, and
 * how screen points are tested against it. The tests set layout properties, run
 * Canvas.ForceUpdateCanvases or a whole frame so the canvas takes up the screen size, and then
 * read rectangles or positions. ScreenRect gets null for canvases drawn straight to the screen and
 * the camera for one seen through a camera.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public sealed class RectTransformTests
{
    // A 100 × 60 badge pinned 50 in and 40 down from the top-right corner keeps those distances, scaled,
    // on every screen shape; one pinned to the centre stays centred.
    [Theory]
    [InlineData(1024, 768)]  // 4:3
    [InlineData(1280, 720)]  // 16:9
    [InlineData(1680, 720)]  // 21:9
    public void CornerAndCentreAnchorsHoldOnEveryAspect(int w, int h)
    {
        var canvas = UiTestScreen.Boot(w, h);
        var corner = canvas.GameObject.Node("Corner", at: (-50, -40), size: (100, 60), anchor: Vector2.One, pivot: Vector2.One);
        var centre = canvas.GameObject.Node("Centre", size: (200, 100));
        Canvas.ForceUpdateCanvases();

        // The scale is the geometric mean of the width and height ratios to 960 × 640. For 1280 ×
        // 720 that is √(1.333 × 1.125), about 1.225, which puts the badge's right edge near 1280 -
        // 61.2.
        float scale = MathF.Sqrt(w / 960f * (h / 640f));
        Assert.Equal(scale, canvas.ScaleFactor, 3);
        var r = ((RectTransform)corner.Transform).ScreenRect(null);
        Assert.Equal(w - 50 * scale, r.XMax, 2);
        Assert.Equal(h - 40 * scale, r.YMax, 2);
        Assert.Equal(100 * scale, r.Width, 2);
        var c = ((RectTransform)centre.Transform).ScreenRect(null);
        Assert.Equal(new Vector2(w / 2f, h / 2f), c.Center);
    }

    [Fact]
    public void StretchedChildFollowsTheScreenWhenItChangesSize()
    {
        // With match 1 the scale follows height alone: 720 / 640 = 1.125, so the canvas is 1280 /
        // 1.125 units wide.
        var canvas = UiTestScreen.Boot(1280, 720, match: 1);
        var bar = canvas.GameObject.Node("Bar");
        var rt = (RectTransform)bar.Transform;
        rt.AnchorMin = new Vector2(0, 1);
        rt.AnchorMax = Vector2.One;
        rt.Pivot = new Vector2(0.5f, 1);
        // Across the stretched axis SizeDelta is added to the parent's width, so -40 leaves 20
        // units free on each side. The anchors meet vertically, so there 80 is the height itself.
        rt.SizeDelta = new Vector2(-40, 80);
        Canvas.ForceUpdateCanvases();
        Assert.Equal(new Vector2(1280 / 1.125f - 40, 80), rt.Size);

        // The height is unchanged, so the scale stays 1.125 and only the bar's width grows.
        Screen.Set(1680, 720, 163);
        Canvas.ForceUpdateCanvases();
        var r = rt.ScreenRect(null);
        Assert.Equal(20 * 1.125f, r.X, 2);
        Assert.Equal(1680 - 20 * 1.125f, r.XMax, 2);
        Assert.Equal(720, r.YMax, 2);
    }

    [Fact]
    public void MovingThePlainTransformIsReadBackAsAnchoredPosition()
    {
        var canvas = UiTestScreen.Boot();
        var o = canvas.GameObject.Node("Icon", at: (10, 20), size: (50, 50), anchor: new Vector2(0, 0));
        var rt = (RectTransform)o.Transform;
        Canvas.ForceUpdateCanvases();
        var before = rt.Position;
        // Positions are in screen pixels and anchored positions in canvas units, so 30 units are
        // moved as 30 × ScaleFactor, giving 10 + 30 = 40.
        rt.Position = before + new Vector3(canvas.ScaleFactor * 30, 0, 0);
        Assert.Equal(new Vector2(40, 20), rt.AnchoredPosition);
        rt.AnchoredPosition = new Vector2(0, 0);
        // The starting point had anchored x 10, so anchored x 0 lies 10 scaled units to its left.
        Assert.Equal(before.X - canvas.ScaleFactor * 10, rt.Position.X, 3);
    }

    [Fact]
    public void ContainmentRespectsRotationScaleAndTouchZone()
    {
        var canvas = UiTestScreen.Boot(960, 640);
        var o = canvas.GameObject.Node("Long", size: (200, 20));
        var rt = (RectTransform)o.Transform;
        Canvas.ForceUpdateCanvases();
        var mid = new Vector2(480, 320);
        // The half-size is 100 × 10, so 90 along the length is inside and 50 across it is outside.
        Assert.True(rt.RectangleContainsScreenPoint(mid + new Vector2(90, 0)));
        Assert.False(rt.RectangleContainsScreenPoint(mid + new Vector2(0, 50)));

        rt.LocalEulerAngles = new Vector3(0, 0, 90);
        Assert.False(rt.RectangleContainsScreenPoint(mid + new Vector2(90, 0)));
        Assert.True(rt.RectangleContainsScreenPoint(mid + new Vector2(0, 90)));

        rt.LocalEulerAngles = Vector3.Zero;
        rt.LocalScale = new Vector3(0.5f, 1, 1);
        // Half scale leaves a half-width of 50. The 1.5 zone widens it to 75, which takes in 70.
        Assert.False(rt.RectangleContainsScreenPoint(mid + new Vector2(90, 0)));
        // A touch zone of 1.5 accepts a quarter of the width beyond each edge.
        Assert.True(rt.RectangleContainsScreenPoint(mid + new Vector2(70, 0), zoneScale: new Vector2(1.5f, 1)));
    }

    [Fact]
    public void CameraCanvasHitsThroughItsCamera()
    {
        Runtime.Boot(3);
        Screen.Set(1280, 720, 163);
        var camObject = new GameObject("GUICamera");
        var cam = camObject.AddComponent<Camera>();
        cam.Orthographic = true;
        // An orthographic size of 360 is half the view height, so 720 world units fill 720 pixels
        // and one unit is one pixel.
        cam.OrthographicSize = 360;
        camObject.Transform.Position = new Vector3(0, 0, -10);
        var gui = new GameObject("GUI");
        gui.UseTransform<RectTransform>();
        var canvas = gui.AddComponent<Canvas>();
        canvas.TargetCamera = cam;
        var o = canvas.GameObject.Node("Button", at: (300, 0), size: (100, 100));
        Runtime.Frame(1 / 60f);
        var rt = (RectTransform)o.Transform;
        Assert.True(rt.RectangleContainsScreenPoint(new Vector2(640 + 300, 360 + 40), cam));
        Assert.False(rt.RectangleContainsScreenPoint(new Vector2(640, 360), cam));
        // The centre is (940, 360), and half of 100 off each axis gives (890, 310).
        Assert.Equal(new UiRect(890, 310, 100, 100), Round(rt.ScreenRect(cam)));
    }

    /// <summary>
    /// Absorbs the small float error of projecting through the camera, since the rectangles are
    /// compared exactly.
    /// </summary>
    private static UiRect Round(UiRect r) => new(MathF.Round(r.X), MathF.Round(r.Y), MathF.Round(r.Width), MathF.Round(r.Height));
}
