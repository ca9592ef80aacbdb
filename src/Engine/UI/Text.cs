using System.Numerics;

namespace Engine;

/// <summary>
/// Words on a rectangle, in the game's heavy type. Rasterised at the pixel size it shows at, so it stays
/// crisp however the screen or its parents scale it. Supports <c>&lt;b&gt;</c> and
/// <c>&lt;color=#rrggbb&gt;</c> (see <see cref="RichText"/>); pass outside text through
/// <see cref="Escape"/>, or switch <see cref="RichText"/> off, so it can never open a tag.
/// </summary>
public sealed class Text : Graphic
{
    /// <summary>The game's outline colour for heavy white type.</summary>
    public static readonly Color DefaultOutline = Color.Hex("#1d1533");

    private string value = "";
    private float fontSize = 30;
    private TextAnchor alignment = TextAnchor.MiddleCenter;
    private bool wrap = true;
    private float lineSpacing = 1f;
    private bool bestFit;
    private float minSize = 10, maxSize = 40;
    private bool rich = true;
    private Color outlineColor = DefaultOutline;
    private float outlineWidth;

    // The layout of the last build and what it was made from; a build with the same inputs reuses it.
    private TextLayout layout = new();
    private List<StyledChar> chars = [];
    private List<GlyphQuad> quads = [];
    private (string text, bool rich) parsedFrom;
    private TextSettings? laidOutFrom;

    public string Value { get => value; set { value ??= ""; if (this.value != value) { this.value = value; UiChanges.Bump(); } } }
    public float FontSize { get => fontSize; set { if (fontSize != value) { fontSize = value; UiChanges.Bump(); } } }
    public TextAnchor Alignment { get => alignment; set { alignment = value; UiChanges.Bump(); } }

    /// <summary>Breaks lines to the rectangle's width; off, the text runs on in one line per line break.</summary>
    public bool Wrap { get => wrap; set { wrap = value; UiChanges.Bump(); } }

    /// <summary>Line height as a multiple of the type's own.</summary>
    public float LineSpacing { get => lineSpacing; set { lineSpacing = value; UiChanges.Bump(); } }

    /// <summary>Shrinks to the largest whole size between <see cref="MinSize"/> and <see cref="MaxSize"/> that fits the rectangle.</summary>
    public bool BestFit { get => bestFit; set { bestFit = value; UiChanges.Bump(); } }
    public float MinSize { get => minSize; set { minSize = value; UiChanges.Bump(); } }
    public float MaxSize { get => maxSize; set { maxSize = value; UiChanges.Bump(); } }

    /// <summary>Reads tags; off, every character shows as written.</summary>
    public bool RichText { get => rich; set { rich = value; UiChanges.Bump(); } }

    public Color OutlineColor { get => outlineColor; set { outlineColor = value; UiChanges.Bump(); } }

    /// <summary>Outline thickness in canvas units; 0 for none.</summary>
    public float OutlineWidth { get => outlineWidth; set { outlineWidth = value; UiChanges.Bump(); } }

    /// <summary>Outside text made safe to put inside rich text.</summary>
    public static string Escape(string plain) => Engine.RichText.Escape(plain);

    /// <summary>Whether the installed type can draw this character (the content check asks for every text).</summary>
    public static bool CanDraw(int codepoint) => Fonts.CanDraw(codepoint);

    /// <summary>The size the last layout used: the best fit's pick, or the font size.</summary>
    public float ShownSize { get { Layout(); return layout.Size; } }

    public int LineCount { get { Layout(); return layout.LineCount; } }

    /// <summary>The width the text takes on one line per line break, at its font size.</summary>
    public float PreferredWidth => Measure(value, fontSize, rich, float.PositiveInfinity, lineSpacing).X;

    /// <summary>The height the text takes wrapped to its rectangle's width (or unwrapped), at its font size.</summary>
    public float PreferredHeight => Measure(value, fontSize, rich, wrap ? RectTransform.Size.X : float.PositiveInfinity, lineSpacing).Y;

    /// <summary>Width of the widest line and height of the block of a text at a size, wrapped to a width.</summary>
    public static Vector2 Measure(string text, float size, bool rich = true, float maxWidth = float.PositiveInfinity, float lineSpacing = 1f)
    {
        var list = new List<StyledChar>();
        Engine.RichText.Parse(text, rich, list);
        var l = new TextLayout();
        l.Run(list, new TextSettings(size, new UiRect(0, 0, maxWidth, float.PositiveInfinity), !float.IsPositiveInfinity(maxWidth), lineSpacing, TextAnchor.UpperLeft));
        return l.Extent;
    }

    private void Layout()
    {
        if (parsedFrom != (value, rich))
        {
            Engine.RichText.Parse(value, rich, chars);
            parsedFrom = (value, rich);
            laidOutFrom = null;
        }
        var s = new TextSettings(fontSize, RectTransform.Rect, wrap, lineSpacing, alignment, bestFit, minSize, maxSize);
        if (laidOutFrom == s) return;
        layout.Run(chars, s);
        laidOutFrom = s;
    }

    protected internal override void Populate(UiMesh mesh)
    {
        var c = DrawColor(Color);
        if (c.A <= 0 || value.Length == 0) return;
        Layout();
        TextGlyphs.Emit(layout, mesh.PixelsPerUnit, c, outlineColor, outlineWidth, quads);
        foreach (var q in quads)
            mesh.Quad(q.Texture, q.X0, q.Y0, q.X1, q.Y1, new Vector2(q.UvMin.X, q.UvMax.Y), new Vector2(q.UvMax.X, q.UvMin.Y), q.Color);
    }

    /// <summary>The layout, and the glyphs at the size the text shows at; its colour plays no part in either.</summary>
    internal override bool ReadyAhead(Camera? camera)
    {
        if (value.Length == 0) return true;
        Layout();
        TextGlyphs.Emit(layout, UiPixels.PerUnit(Transform, camera), Color.White, outlineColor, outlineWidth, quads);
        return true;
    }

    protected internal override void OnCloned(Component original)
    {
        layout = new TextLayout();
        chars = [];
        quads = [];
        parsedFrom = default;
        laidOutFrom = null;
    }
}
