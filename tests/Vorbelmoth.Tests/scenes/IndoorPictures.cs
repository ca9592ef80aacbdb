using Engine;

namespace Vorbelmoth.Tests.Rooms;

/// <summary>Pictures for checking what <see cref="IndoorView"/> leaves out indoors.</summary>
internal static class IndoorPictures
{
    /// <summary>A clear colour that nothing in the game is painted in, so any pixel left uncovered shows.</summary>
    static readonly Color Uncovered = Color.Hex("#ff00ff");

    /// <summary>The picture from where the camera stands drawn as outdoors (the yard, the sky) and as indoors
    /// (no yard, a plain clear); where the walls hide the outdoors the two are the same.</summary>
    public static (Picture outdoors, Picture indoors) BothWays(Camera cam, int width, int height)
    {
        var (mask, clear, background) = (cam.CullingMask, cam.Clear, cam.Background);
        cam.CullingMask = ~0;
        cam.Clear = CameraClear.Sky;
        var outdoors = TestGl.Render(width, height);
        cam.CullingMask = ~(1 << HomeYard.Layer);
        cam.Clear = CameraClear.SolidColor;
        cam.Background = Uncovered;
        var indoors = TestGl.Render(width, height);
        (cam.CullingMask, cam.Clear, cam.Background) = (mask, clear, background);
        return (outdoors, indoors);
    }

    /// <summary>Every pixel that differs at all between the two.</summary>
    public static int Differences(Picture a, Picture b) => Picture.Changed(a, b, step: 1, tolerance: 0.02f);
}
