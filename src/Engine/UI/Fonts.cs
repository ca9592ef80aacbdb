using SkiaSharp;

namespace Engine;

/// <summary>
/// The game's type: "M PLUS 1" ExtraBold first, then for each character it lacks (Cyrillic, simplified
/// Chinese) whatever installed face the system's font matching offers, chosen once per character.
/// Advances are kept in ems, measured with linear metrics so layout scales exactly with the size.
/// </summary>
internal static class Fonts
{
    public const string PrimaryFamily = "M PLUS 1";
    private const int PrimaryWeight = 800;
    private const float MeasureSize = 64f;

    private static readonly List<SKTypeface> faces = [];
    private static readonly List<SKFont> measureFonts = [];
    private static readonly Dictionary<int, (int face, ushort glyph)> glyphs = [];
    private static readonly Dictionary<(int face, ushort glyph), float> advances = [];
    private static SKFontStyle? style;

    /// <summary>Ascent and descent of the primary face, in ems (both positive).</summary>
    public static float Ascent { get; private set; }
    public static float Descent { get; private set; }

    public static SKTypeface Face(int index)
    {
        EnsurePrimary();
        return faces[index];
    }

    private static void EnsurePrimary()
    {
        if (faces.Count > 0) return;
        style = new SKFontStyle(PrimaryWeight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var primary = SKFontManager.Default.MatchFamily(PrimaryFamily, style) ?? SKTypeface.Default;
        AddFace(primary);
        var m = measureFonts[0].Metrics;
        Ascent = -m.Ascent / MeasureSize;
        Descent = m.Descent / MeasureSize;
    }

    private static int AddFace(SKTypeface face)
    {
        for (int i = 0; i < faces.Count; i++)
            if (faces[i].FamilyName == face.FamilyName && faces[i].FontStyle.Weight == face.FontStyle.Weight) return i;
        faces.Add(face);
        measureFonts.Add(new SKFont(face, MeasureSize) { LinearMetrics = true, Hinting = SKFontHinting.None, Subpixel = true });
        return faces.Count - 1;
    }

    /// <summary>The face and glyph that draw a character; glyph 0 (a box) when no installed face has it.</summary>
    public static (int face, ushort glyph) Glyph(int codepoint)
    {
        EnsurePrimary();
        if (glyphs.TryGetValue(codepoint, out var hit)) return hit;
        var result = (0, measureFonts[0].GetGlyph(codepoint));
        if (result.Item2 == 0)
        {
            var other = SKFontManager.Default.MatchCharacter(PrimaryFamily, style!, null, codepoint);
            if (other != null)
            {
                int index = AddFace(other);
                ushort g = measureFonts[index].GetGlyph(codepoint);
                if (g != 0) result = (index, g);
            }
        }
        glyphs[codepoint] = result;
        return result;
    }

    /// <summary>Whether some installed face draws the character.</summary>
    public static bool CanDraw(int codepoint) => char.IsWhiteSpace((char)Math.Min(codepoint, char.MaxValue)) || Glyph(codepoint).glyph != 0;

    /// <summary>The advance of a glyph in ems.</summary>
    public static float Advance(int face, ushort glyph)
    {
        if (advances.TryGetValue((face, glyph), out float a)) return a;
        Span<ushort> ids = [glyph];
        Span<float> widths = stackalloc float[1];
        Span<SKRect> bounds = stackalloc SKRect[1];
        measureFonts[face].GetGlyphWidths(ids, widths, bounds, null);
        a = widths[0] / MeasureSize;
        advances[(face, glyph)] = a;
        return a;
    }
}
