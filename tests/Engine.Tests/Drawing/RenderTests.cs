using System.Numerics;

namespace Engine.Tests.Drawing;

public sealed class RenderTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Green = new(0, 1, 0);

    public RenderTests()
    {
        Runtime.Boot(1);
        RenderSettings.Reset();
        RenderSettings.Multisample = 1;
    }

    [Fact]
    public void RedCubeInFrontOfTheCameraFillsTheCentre()
    {
        Shapes.Camera(background: Blue);
        Shapes.Block("cube", new Vector3(0, 0, 5), Red);
        var pic = TestGl.Render();
        Assert.True(Picture.Near(pic.Centre, Red), $"centre {pic.Centre}");
        Assert.True(Picture.Near(pic.At(2, 2), Blue), $"corner {pic.At(2, 2)}");
    }
}
