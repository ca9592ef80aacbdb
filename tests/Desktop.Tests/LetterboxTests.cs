using System.Numerics;
using Desktop.Window;

namespace Desktop.Tests;

public class LetterboxTests
{
    [Theory]
    // picture, window → viewport x, y, w, h
    [InlineData(1280, 720, 1280, 720, 0, 0, 1280, 720)]
    [InlineData(1280, 720, 2560, 1440, 0, 0, 2560, 1440)]
    [InlineData(1280, 720, 1280, 1000, 0, 140, 1280, 720)]
    [InlineData(1280, 720, 1000, 720, 0, 79, 1000, 562)]
    [InlineData(1280, 720, 1920, 720, 320, 0, 1280, 720)]
    public void The_picture_is_as_large_as_fits_and_centred(int pw, int ph, int ww, int wh, int x, int y, int w, int h)
    {
        var box = new Letterbox(pw, ph, ww, wh);
        Assert.Equal((x, y, w, h), (box.X, box.Y, box.Width, box.Height));
    }

    [Fact]
    public void Window_points_map_to_picture_pixels_from_the_bottom_left()
    {
        // Bars of 320 pixels left and right.
        var box = new Letterbox(1280, 720, 1920, 720);
        Assert.Equal(new Vector2(0, 720), box.ToPicture(320, 0));
        Assert.Equal(new Vector2(640, 360), box.ToPicture(960, 360));
        Assert.Equal(new Vector2(1280, 0), box.ToPicture(1600, 720));
        // On a bar: the nearest edge.
        Assert.Equal(new Vector2(0, 360), box.ToPicture(10, 360));
        // Twice the size: half the pixels.
        Assert.Equal(new Vector2(100, 620), new Letterbox(1280, 720, 2560, 1440).ToPicture(200, 200));
    }
}
