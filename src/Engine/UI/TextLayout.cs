using System.Numerics;

namespace Engine;

/// <summary>A character placed by the layout: its pen position on the baseline, in the rectangle's units.</summary>
public readonly record struct PlacedChar(int Face, ushort Glyph, float X, float Baseline, bool Bold, Color? Color);

/// <summary>What a text needs laid out: size, box, wrapping, spacing, shrinking and alignment.</summary>
public readonly record struct TextSettings(
    float FontSize, UiRect Box, bool Wrap, float LineSpacing, TextAnchor Alignment,
    bool BestFit = false, float MinSize = 10, float MaxSize = 40);

/// <summary>
/// Lines and places for a text. Lines break at spaces; a word longer than the box (or a text with no
/// spaces, as Chinese is written) breaks between characters. Best fit tries sizes from the largest down
/// to the smallest for the first at which every line fits the box, by halving, so it always ends.
/// </summary>
public sealed class TextLayout
{
    private readonly List<(int start, int end, float width)> lines = [];
    private readonly List<float> advances = [];

    public readonly List<PlacedChar> Placed = [];

    /// <summary>The size the text was laid out at (the best fit's pick, or the font size).</summary>
    public float Size { get; private set; }
    public int LineCount => lines.Count;

    /// <summary>The widest line and the block's height, at <see cref="Size"/>.</summary>
    public Vector2 Extent { get; private set; }

    public static float LineHeight(float size, float spacing) => size * (Fonts.Ascent + Fonts.Descent) * spacing;

    public void Run(List<StyledChar> chars, TextSettings s)
    {
        float size = s.FontSize;
        if (s.BestFit) size = BestSize(chars, s);
        Size = size;
        BreakLines(chars, size, s.Wrap ? s.Box.Width : float.PositiveInfinity);
        Place(chars, s);
    }

    private float BestSize(List<StyledChar> chars, TextSettings s)
    {
        float lo = Math.Max(1, MathF.Floor(s.MinSize)), hi = Math.Max(lo, MathF.Floor(s.MaxSize));
        if (Fits(chars, hi, s)) return hi;
        // Whole sizes only: the largest that fits, or the smallest allowed when none does.
        while (hi - lo > 1)
        {
            float mid = MathF.Floor((lo + hi) / 2);
            if (Fits(chars, mid, s)) lo = mid; else hi = mid;
        }
        return lo;
    }

    private bool Fits(List<StyledChar> chars, float size, TextSettings s)
    {
        BreakLines(chars, size, s.Wrap ? s.Box.Width : float.PositiveInfinity);
        var e = ExtentAt(size, s.LineSpacing);
        return e.X <= s.Box.Width + 0.01f && e.Y <= s.Box.Height + 0.01f;
    }

    private Vector2 ExtentAt(float size, float spacing)
    {
        float w = 0;
        foreach (var l in lines) w = Math.Max(w, l.width);
        float h = lines.Count == 0 ? 0 : (lines.Count - 1) * LineHeight(size, spacing) + LineHeight(size, 1);
        return new Vector2(w, h);
    }

    private void BreakLines(List<StyledChar> chars, float size, float maxWidth)
    {
        lines.Clear();
        advances.Clear();
        foreach (var c in chars)
        {
            var (face, glyph) = Fonts.Glyph(c.Codepoint);
            advances.Add(c.Codepoint == '\n' ? 0 : Fonts.Advance(face, glyph) * size);
        }
        int start = 0, lastBreak = -1;
        float width = 0;
        for (int i = 0; i < chars.Count; i++)
        {
            int cp = chars[i].Codepoint;
            if (cp == '\n')
            {
                EndLine(chars, start, i);
                start = i + 1; width = 0; lastBreak = -1;
                continue;
            }
            if (width + advances[i] > maxWidth && i > start && !IsSpace(cp))
            {
                int end = lastBreak > start ? lastBreak : i;
                EndLine(chars, start, end);
                start = end;
                while (start < i && IsSpace(chars[start].Codepoint)) start++;
                width = 0;
                for (int k = start; k < i; k++) width += advances[k];
                lastBreak = -1;
            }
            width += advances[i];
            if (IsSpace(cp) || IsCjk(cp)) lastBreak = i + 1;
        }
        EndLine(chars, start, chars.Count);
    }

    private void EndLine(List<StyledChar> chars, int start, int end)
    {
        int visibleEnd = end;
        while (visibleEnd > start && IsSpace(chars[visibleEnd - 1].Codepoint)) visibleEnd--;
        float w = 0;
        for (int k = start; k < visibleEnd; k++) w += advances[k];
        lines.Add((start, end, w));
    }

    private static bool IsSpace(int cp) => cp == ' ' || cp == '\t' || cp == 0x3000;

    /// <summary>Ideographs and kana may break on either side, as those scripts put no spaces between words.</summary>
    private static bool IsCjk(int cp) => cp is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;

    private void Place(List<StyledChar> chars, TextSettings s)
    {
        Placed.Clear();
        float size = Size;
        var extent = ExtentAt(size, s.LineSpacing);
        Extent = extent;
        int row = (int)s.Alignment / 3, col = (int)s.Alignment % 3;
        var box = s.Box;
        float top = row switch
        {
            0 => box.YMax,
            1 => box.Y + box.Height / 2 + extent.Y / 2,
            _ => box.Y + extent.Y,
        };
        float lineHeight = LineHeight(size, s.LineSpacing);
        for (int li = 0; li < lines.Count; li++)
        {
            var (start, end, width) = lines[li];
            float baseline = top - Fonts.Ascent * size - li * lineHeight;
            float x = col switch
            {
                0 => box.X,
                1 => box.X + (box.Width - width) / 2,
                _ => box.XMax - width,
            };
            for (int i = start; i < end; i++)
            {
                var c = chars[i];
                var (face, glyph) = Fonts.Glyph(c.Codepoint);
                if (c.Codepoint != '\n' && !IsSpace(c.Codepoint)) Placed.Add(new PlacedChar(face, glyph, x, baseline, c.Bold, c.Color));
                x += advances[i];
            }
        }
    }
}
