namespace Engine;

/// <summary>The picture the game draws into: its size in pixels and the density the gestures are scaled by.</summary>
public static class Screen
{
    public static int Width { get; internal set; } = 1280;
    public static int Height { get; internal set; } = 720;

    /// <summary>Dots per inch; on the desktop 163 times the UI scale, so gestures feel as on a phone.</summary>
    public static float Dpi { get; internal set; } = 163;

    public static float Aspect => Height == 0 ? 1 : (float)Width / Height;

    /// <summary>The host sets the size at launch; the picture keeps it however the window is resized.</summary>
    public static void Set(int width, int height, float dpi)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Dpi = dpi > 0 ? dpi : 163;
    }
}
