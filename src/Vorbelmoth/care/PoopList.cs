using System.Globalization;
using System.Numerics;

namespace Vorbelmoth;

/// <summary>
/// Where the poops lie on a chamber floor, kept as "x,y" entries joined by "~" (offsets across and along the
/// floor). A list with one unreadable entry is thrown away whole: a half-read list would put poops where
/// nobody left them.
/// </summary>
public static class PoopList
{
    public const char kEntrySeparator = '~';
    const char kCoordinateSeparator = ',';

    public static Vector2[] Parse(string text)
    {
        if (text.Length == 0) return [];
        var entries = text.Split(kEntrySeparator);
        var poops = new Vector2[entries.Length];
        for (int i = 0; i < entries.Length; i++)
        {
            var xy = entries[i].Split(kCoordinateSeparator);
            if (xy.Length != 2 || !TryNumber(xy[0], out float x) || !TryNumber(xy[1], out float y)) return [];
            poops[i] = new Vector2(x, y);
        }
        return poops;
    }

    /// <summary>The stored text, or the empty one when it does not read as a list.</summary>
    public static string Clean(string text) => text.Length > 0 && Parse(text).Length == 0 ? "" : text;

    public static string Entry(float x, float y) =>
        x.ToString("G7", CultureInfo.InvariantCulture) + kCoordinateSeparator + y.ToString("G7", CultureInfo.InvariantCulture);

    public static string Join(IEnumerable<Vector2> poops) => string.Join(kEntrySeparator, poops.Select(p => Entry(p.X, p.Y)));

    static bool TryNumber(string s, out float v) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v);
}
