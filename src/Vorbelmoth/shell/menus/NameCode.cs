using System.Globalization;

namespace Vorbelmoth;

/// <summary>
/// What the words of a UI object's authored name say: the identity word, a button or scroll code, anchors and
/// a texture. "Play B,1.2,1.4 0,-1 'Green'" is a button called Play with a widened touch zone, anchored to
/// the bottom centre, showing the sprite Green.
/// </summary>
public readonly record struct NameCode
{
    public const string CameraName = "-GUICamera";
    public const string Dark = "DARK";
    public const string Exit = "EXIT";

    public static string[] Words(string name) => name.Split(' ');

    public static string Identity(string name)
    {
        int space = name.IndexOf(' ');
        return space < 0 ? name : name[..space];
    }

    /// <summary>The first word after the identity that begins with "B" or "S": an image's button or scroll
    /// code. Only the first such word counts, so an object is a button or a scroll area, never both.</summary>
    public static string? Code(string name)
    {
        var words = Words(name);
        for (int i = 1; i < words.Length; i++)
            if (words[i].StartsWith('B') || words[i].StartsWith('S')) return words[i];
        return null;
    }

    public static bool IsButtonCode(string? code) => code != null && code.StartsWith('B');

    /// <summary>The touch-zone scale of a button code: 1 × 1 unless it reads B,zx,zy.</summary>
    public static (float X, float Y) TouchZone(string code)
    {
        var pieces = code.Split(',');
        return pieces.Length > 1 ? (Number(pieces[1]), Number(pieces[2])) : (1, 1);
    }

    /// <summary>A scroll code S,H,e or S,V,e: horizontal or not, and the extent in screens.</summary>
    public static (bool Horizontal, float Extent) Scroll(string code)
    {
        var pieces = code.Split(',');
        return (pieces[1] == "H", Number(pieces[2]));
    }

    public static bool IsScrollImage(string name) => Words(name).Skip(1).Any(w => w.StartsWith('S'));

    /// <summary>An anchor word "ax,ay" (its part before the first comma is an integer).</summary>
    public static bool TryAnchors(string word, out int ax, out int ay)
    {
        ax = ay = 0;
        var pieces = word.Split(',');
        if (pieces.Length < 2 || !int.TryParse(pieces[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out ax))
            return false;
        return int.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out ay);
    }

    /// <summary>A texture word: the name between two apostrophes.</summary>
    public static string? Texture(string word) =>
        word.Length >= 2 && word.StartsWith('\'') ? word[1..^1] : null;

    public static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : 1f;
}
