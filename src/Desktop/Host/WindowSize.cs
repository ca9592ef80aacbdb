using System.Globalization;

namespace Desktop.Host;

/// <summary>A size in pixels written as WIDTHxHEIGHT.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>Smaller than this, no menu of the game fits.</summary>
    public const int MinSide = 64;

    /// <summary>Larger than this is surely a typing mistake, and would not fit any texture.</summary>
    public const int MaxSide = 16384;

    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        var parts = text.Trim().ToLowerInvariant().Split('x');
        if (parts.Length != 2) return false;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)) return false;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)) return false;
        if (w < MinSide || h < MinSide || w > MaxSide || h > MaxSide) return false;
        size = new WindowSize(w, h);
        return true;
    }

    public override string ToString() => $"{Width}x{Height}";
}
