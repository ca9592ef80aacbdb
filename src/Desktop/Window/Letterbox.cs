using System.Numerics;

namespace Desktop.Window;

/// <summary>
/// Where the picture sits in the window: as large as fits, centred, with bars on the sides that are too
/// long. The picture keeps the size it had at launch however the window changes.
/// </summary>
public readonly record struct Letterbox(int PictureWidth, int PictureHeight, int WindowWidth, int WindowHeight)
{
    public float Scale => Math.Min((float)WindowWidth / Math.Max(1, PictureWidth), (float)WindowHeight / Math.Max(1, PictureHeight));

    public int Width => Math.Max(1, (int)MathF.Round(PictureWidth * Scale));
    public int Height => Math.Max(1, (int)MathF.Round(PictureHeight * Scale));

    /// <summary>Left edge of the picture in window pixels.</summary>
    public int X => (WindowWidth - Width) / 2;

    /// <summary>Bottom edge of the picture in window pixels, counted from the bottom as OpenGL does.</summary>
    public int Y => (WindowHeight - Height) / 2;

    /// <summary>The picture fills the window exactly, so it can be drawn there directly.</summary>
    public bool IsExact => PictureWidth == WindowWidth && PictureHeight == WindowHeight;

    /// <summary>A window pixel (from the top left, as pointer events come) as a picture pixel from the bottom
    /// left, as the game counts. A point on a bar lands on the nearest edge of the picture.</summary>
    public Vector2 ToPicture(float windowX, float windowY)
    {
        float s = Scale;
        if (s <= 0) return Vector2.Zero;
        float top = WindowHeight - Y - Height;
        float x = (windowX - X) / s;
        float yFromTop = (windowY - top) / s;
        return new Vector2(Math.Clamp(x, 0, PictureWidth), Math.Clamp(PictureHeight - yFromTop, 0, PictureHeight));
    }
}
