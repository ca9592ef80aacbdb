using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Authoring the "GUI" tree the way the menu framework reads it: names carry the codes (identity word,
/// "B" for a button, anchors "ax,ay", a 'texture'), positions and sizes are design units of the 960 × 640
/// frame, relative to the parent. A scene file then reads like the screen it makes:
///
///     var popup = gui.Menu("Popup", hidden: true);
///     popup.Picture("DARK B", at: (0, 0), size: (960, 640), tint: Tint.Backdrop);
///     var yes = two.Button("PopupTwo1 B 0,0 'ButtonGreen'", at: (-120, -110), size: (200, 80), label: "");
/// </summary>
public static class Gui
{
    /// <summary>Images below "GUI" show their art as drawn at this colour (it is doubled when drawn).</summary>
    public static readonly Color AsDrawn = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>The dark outline grows with the type, so big titles stay as heavy as small labels.</summary>
    const float kOutlinePerSize = 0.1f;

    public static GameObject Root()
    {
        var root = new GameObject(Menus.GuiRootName) { Layer = Menus.UiLayer };
        root.UseTransform<RectTransform>();
        root.AddComponent<Canvas>();
        return root;
    }

    static GameObject Node(GameObject parent, string name, (float x, float y) at, (float w, float h) size, bool hidden)
    {
        var o = new GameObject(name, parent.Transform) { Layer = Menus.UiLayer };
        var rt = o.UseTransform<RectTransform>();
        rt.SetAnchors(new Vector2(0.5f, 0.5f));
        rt.SizeDelta = new Vector2(size.w, size.h);
        rt.AnchoredPosition = new Vector2(at.x, at.y);
        if (hidden) o.SetActive(false);
        return o;
    }

    /// <summary>A menu parent: an object with neither image nor text, shown and hidden by name. With a
    /// <paramref name="sort"/> everything in it draws and takes touches at that order, in hierarchy order.</summary>
    public static GameObject Menu(this GameObject parent, string name, (float x, float y) at = default, bool hidden = false,
        int? sort = null)
    {
        var o = Node(parent, name, at, (0, 0), hidden);
        if (sort is int order) SortAt(o.AddComponent<Canvas>(), order);
        return o;
    }

    static void SortAt(Canvas canvas, int order)
    {
        canvas.OverrideSorting = true;
        canvas.SortOrder = order;
    }

    /// <summary>An image. Its sprite is chosen by the framework from the name (or its 'texture' word) for the
    /// screen's art size; <paramref name="sort"/> lifts it above the rest with a canvas of its own.</summary>
    public static Image Picture(this GameObject parent, string name, (float x, float y) at, (float w, float h) size,
        Color? tint = null, int? sort = null, bool hidden = false, bool hitOnly = false)
    {
        var o = Node(parent, name, at, size, hidden);
        var image = o.AddComponent<Image>();
        image.Color = tint ?? AsDrawn;
        if (hitOnly) image.Enabled = false;
        // The framework hit-tests its buttons itself; for everything else an image is only a picture.
        image.RaycastTarget = NameCode.IsButtonCode(NameCode.Code(name));
        var canvas = o.AddComponent<Canvas>();
        if (sort is int order) SortAt(canvas, order);
        return image;
    }

    /// <summary>A button: an image with a button code, and its label as the first child.</summary>
    public static Image Button(this GameObject parent, string name, (float x, float y) at, (float w, float h) size,
        string? label = null, int labelSize = 30, Color? tint = null, int? sort = null, bool hidden = false)
    {
        if (NameCode.Code(name) is not { } code || !code.StartsWith('B')) name += " B";
        var image = parent.Picture(name, at, size, tint, sort, hidden);
        if (label != null)
            image.GameObject.Label(NameCode.Identity(name) + "Text", label, at: (0, 0), box: (size.w * 0.86f, size.h * 0.7f), size: labelSize);
        return image;
    }

    /// <summary>A text in the heavy white type with its dark outline, shrinking to fit its box.</summary>
    public static Text Label(this GameObject parent, string name, string text, (float x, float y) at, (float w, float h) box,
        int size = 30, TextAnchor align = TextAnchor.MiddleCenter, Color? color = null, bool hidden = false, bool wrap = false)
    {
        var o = Node(parent, name, at, box, hidden);
        var t = o.AddComponent<Text>();
        t.Value = text;
        t.FontSize = size;
        t.Alignment = align;
        t.Color = color ?? Color.White;
        t.BestFit = true;
        t.MinSize = Math.Max(8, size / 3);
        t.MaxSize = size;
        t.Wrap = wrap;
        t.OutlineWidth = MathF.Max(2, size * kOutlinePerSize);
        t.RaycastTarget = false;
        return t;
    }
}
