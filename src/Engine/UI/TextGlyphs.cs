using System.Numerics;

namespace Engine;

/// <summary>One glyph quad of a laid-out text, in the text's own units (y up).</summary>
internal readonly record struct GlyphQuad(Texture Texture, float X0, float Y0, float X1, float Y1, Vector2 UvMin, Vector2 UvMax, Color Color);

/// <summary>
/// Turns a layout into glyph quads at the pixel density the text shows at: every outline first, then every
/// fill, so neighbouring letters' outlines never cut into each other.
/// </summary>
internal static class TextGlyphs
{
    /// <summary>
    /// Glyphs are drawn at most this many pixels tall, and scaled up beyond it. Only a swelling effect shows
    /// a text that big (a floating number grows past the screen's height as it fades), and each of its steps
    /// would otherwise draw every glyph anew, a page of atlas at a time.
    /// </summary>
    public const int LargestPixelSize = 256;

    public static void Emit(TextLayout layout, float pixelsPerUnit, Color color, Color outlineColor, float outlineWidth, List<GlyphQuad> into)
    {
        into.Clear();
        float size = layout.Size, shown = size * pixelsPerUnit;
        int px = Math.Clamp((int)MathF.Round(shown), 1, LargestPixelSize);
        // Units per rasterised pixel: the glyphs were drawn at a whole pixel size, so scale them to the layout's size.
        float k = size / px;
        if (outlineWidth > 0 && outlineColor.A > 0)
        {
            float outlinePx = outlineWidth * pixelsPerUnit * MathF.Min(1, px / shown);
            foreach (var p in layout.Placed)
                Add(p, GlyphAtlas.Get(p.Face, p.Glyph, px, p.Bold, outlinePx), outlineColor with { A = outlineColor.A * color.A }, k, into);
        }
        foreach (var p in layout.Placed)
        {
            var c = p.Color is { } own ? own with { A = own.A * color.A } : color;
            Add(p, GlyphAtlas.Get(p.Face, p.Glyph, px, p.Bold, 0), c, k, into);
        }
    }

    private static void Add(PlacedChar p, GlyphImage g, Color c, float k, List<GlyphQuad> into)
    {
        if (g.Width == 0) return;
        float x0 = p.X + g.Left * k, y1 = p.Baseline - g.Top * k;
        into.Add(new GlyphQuad(g.Page, x0, y1 - g.Height * k, x0 + g.Width * k, y1, g.UvMin, g.UvMax, c));
    }
}
