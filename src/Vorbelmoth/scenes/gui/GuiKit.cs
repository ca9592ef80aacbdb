using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The pieces our screens are made of, on top of <see cref="Gui"/>: tints from the palette, the blocker that
/// sits under a modal screen, invisible hit areas, icon buttons with their caption as first child, and bars
/// whose pivot is the edge they grow from.
/// </summary>
public static class GuiKit
{
    /// <summary>Big enough to cover a 21:9 screen at any scale the framework picks for it.</summary>
    public static readonly (float W, float H) Everywhere = (2400, 1400);

    public static readonly Color Backdrop = new(0.06f, 0.04f, 0.1f, 0.3f);
    public static readonly Color Invisible = new(0.5f, 0.5f, 0.5f, 0);
    public static readonly Color Shadow = Color.Hex("#1d1533");

    /// <summary>The deep well that lists and stages sit in, so that white names and gold figures stand out.</summary>
    public static readonly Color Well = Tint("#3b3170");

    /// <summary>The tint that shows a grey sprite in this colour: images double their tint when drawn.</summary>
    public static Color Tint(string hex)
    {
        var c = Color.Hex(hex);
        return new Color(c.R * 0.5f, c.G * 0.5f, c.B * 0.5f, 0.5f);
    }

    /// <summary>A text colour straight from the palette (texts use their colour as it is).</summary>
    public static Color Ink(string hex) => Color.Hex(hex);

    /// <summary>The darkened full-screen backdrop under a modal screen: it takes every touch that misses the
    /// screen's own buttons, which sort one above it.</summary>
    public static void Blocker(this GameObject menu, int order, float alpha = 0.3f) =>
        menu.Picture("DARK B 0,0 'White'", at: (0, 0), size: Everywhere, tint: Backdrop with { A = alpha }, sort: order - 1);

    /// <summary>An invisible button that covers the whole screen.</summary>
    public static Image HitArea(this GameObject parent, string name, int? sort = null) =>
        parent.Picture(name + " B 0,0 'White'", at: (0, 0), size: Everywhere, tint: Invisible, sort: sort);

    /// <summary>
    /// A button with a drawn icon and a caption under it. The caption is the first child, as the framework
    /// expects of a label; an empty caption keeps the icon centred.
    /// </summary>
    public static Image IconButton(this GameObject parent, string name, string sprite, (float x, float y) at, (float w, float h) size,
        string caption = "", string back = "ButtonBlue", int captionSize = 20, float iconScale = 0.62f, Color? tint = null, int? sort = null)
    {
        var button = parent.Button($"{name} B '{back}'", at, size, tint: tint, sort: sort);
        var o = button.GameObject;
        bool captioned = caption.Length > 0;
        float icon = MathF.Min(size.w, size.h) * (captioned ? iconScale * 0.85f : iconScale);
        float iconY = captioned ? size.h * 0.12f : size.h * 0.04f;
        o.Label(NameCode.Identity(name) + "Text", caption, at: (0, -size.h * 0.28f), box: (size.w * 0.9f, size.h * 0.26f), size: captionSize);
        o.Picture($"{NameCode.Identity(name)}Icon '{sprite}'", at: (0, iconY), size: (icon, icon));
        return button;
    }

    /// <summary>A card: a tall button with a big icon and its name along the bottom (the name is the label).</summary>
    public static Image Card(this GameObject parent, string name, string sprite, string label, (float x, float y) at, (float w, float h) size,
        string back, int labelSize = 36)
    {
        var button = parent.Button($"{name} B '{back}'", at, size);
        var o = button.GameObject;
        o.Label(NameCode.Identity(name) + "Text", label, at: (0, -size.h * 0.33f), box: (size.w * 0.86f, size.h * 0.2f), size: labelSize);
        float icon = size.w * 0.6f;
        o.Picture($"{NameCode.Identity(name)}Icon '{sprite}'", at: (0, size.h * 0.1f), size: (icon, icon));
        return button;
    }

    /// <summary>Moves the pivot, keeping the pivot where it was authored (so 'at' names the pivot's place).</summary>
    public static Image PivotAt(this Image image, float px, float py)
    {
        image.RectTransform.Pivot = new Vector2(px, py);
        return image;
    }

    /// <summary>A bar: its track, and the fill that grows rightward from the track's left end (children sit
    /// relative to their parent).</summary>
    public static Image Bar(this GameObject parent, string track, string fill, (float x, float y) at, float fullWidth, Color tint,
        float height = 30, float fillHeight = 20)
    {
        var back = parent.Picture($"{track} 'Bar'", at, size: (fullWidth + 14, height));
        return back.GameObject.Picture($"{fill} 'BarFill'", at: (-fullWidth * 0.5f, 0), size: (fullWidth, fillHeight), tint: tint)
            .PivotAt(0, 0.5f);
    }

    /// <summary>A value with its icon in front, as on the tickers and stat rows.</summary>
    public static Text IconValue(this GameObject parent, string icon, string sprite, string text, string value, (float x, float y) at,
        float iconSize, float textWidth, int size, Color? color = null)
    {
        parent.Picture($"{icon} '{sprite}'", at, size: (iconSize, iconSize));
        return parent.Label(text, value, at: (at.x + iconSize * 0.5f + 6 + textWidth * 0.5f, at.y), box: (textWidth, iconSize * 0.9f),
            size: size, align: TextAnchor.MiddleLeft, color: color);
    }

    /// <summary>
    /// Gives every image below <paramref name="screen"/> the anchors it would inherit, written into its own
    /// name. The layout climbs from an image toward the first ancestor that names anchors and takes the last
    /// texture word it meets on the way, so without its own anchors a child of a button would show the
    /// button's sprite.
    /// </summary>
    public static void PinAnchors(GameObject screen) => Pin(screen.Transform, AnchorWord(screen.Name) ?? "0,0");

    static void Pin(Transform parent, string inherited)
    {
        foreach (var child in parent.Children)
        {
            var o = child.GameObject;
            string? own = AnchorWord(o.Name);
            if (own == null && o.GetComponent<Image>() != null) o.Name += " " + inherited;
            Pin(child, own ?? inherited);
        }
    }

    static string? AnchorWord(string name) =>
        NameCode.Words(name).Skip(1).FirstOrDefault(w => NameCode.TryAnchors(w, out _, out _));
}
