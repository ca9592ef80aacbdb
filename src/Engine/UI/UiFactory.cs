using System.Numerics;

namespace Engine;

/// <summary>
/// Short ways to build UI in scene files, so that a scene reads like the screen it makes:
///
///     var canvas = UiFactory.Canvas("UI");
///     var panel = canvas.GameObject.Panel("Settings", at: (0, 0), size: (520, 420), sprite: "ui/panel");
///     var ok = panel.Button("SettingsOk", at: (0, -140), size: (220, 90), label: "OK");
///
/// Positions and sizes are canvas units (the 960 × 640 authoring size); anchors and pivot default to the
/// centre of the parent.
/// </summary>
public static class UiFactory
{
    /// <summary>A screen canvas scaled from the authoring size, blending width and height evenly.</summary>
    public static Canvas Canvas(string name, int sortOrder = 0, float matchWidthOrHeight = 0.5f, Transform? parent = null)
    {
        var o = new GameObject(name, parent);
        o.UseTransform<RectTransform>();
        var scaler = o.AddComponent<CanvasScaler>();
        scaler.MatchWidthOrHeight = matchWidthOrHeight;
        var canvas = o.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty UI object under this one (a menu, a group).</summary>
    public static GameObject Node(this GameObject parent, string name, (float x, float y) at = default, (float w, float h)? size = null,
        Vector2? anchor = null, Vector2? pivot = null, bool hidden = false)
    {
        var o = new GameObject(name, parent.Transform);
        var rt = o.UseTransform<RectTransform>();
        if (anchor is { } a) rt.SetAnchors(a);
        if (pivot is { } p) rt.Pivot = p;
        if (size is { } s) rt.SizeDelta = new Vector2(s.w, s.h);
        rt.AnchoredPosition = new Vector2(at.x, at.y);
        if (hidden) o.SetActive(false);
        return o;
    }

    /// <summary>An image; a sprite path loads through <see cref="Resources"/>, and a sprite with borders is nine-sliced.</summary>
    public static Image Image(this GameObject parent, string name, (float x, float y) at, (float w, float h) size, string? sprite = null,
        Color? color = null, Vector2? anchor = null, Vector2? pivot = null)
    {
        var o = parent.Node(name, at, size, anchor, pivot);
        var image = o.AddComponent<Image>();
        if (sprite != null) image.Sprite = Resources.Load<Sprite>(sprite);
        if (image.Sprite is { } sp && sp.Border != Vector4.Zero) image.Type = ImageType.Sliced;
        if (color is { } c) image.Color = c;
        return image;
    }

    /// <summary>A panel: a nine-sliced image whose object holds the panel's contents.</summary>
    public static GameObject Panel(this GameObject parent, string name, (float x, float y) at, (float w, float h) size, string sprite = "ui/panel",
        Color? color = null) => parent.Image(name, at, size, sprite, color).GameObject;

    /// <summary>A text in the game's heavy white type with its dark outline.</summary>
    public static Text Text(this GameObject parent, string name, string text, (float x, float y) at, (float w, float h) size, float fontSize = 30,
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null, float outline = 3, bool bestFit = false)
    {
        var o = parent.Node(name, at, size);
        var t = o.AddComponent<Text>();
        t.Value = text;
        t.FontSize = fontSize;
        t.Alignment = alignment;
        t.OutlineWidth = outline;
        if (color is { } c) t.Color = c;
        if (bestFit) { t.BestFit = true; t.MaxSize = fontSize; t.MinSize = Math.Min(fontSize, 12); }
        return t;
    }

    /// <summary>A button with its label as first child (the label shrinks to fit the button).</summary>
    public static Button Button(this GameObject parent, string name, (float x, float y) at, (float w, float h) size, string? label = null,
        string sprite = "ui/button", Color? color = null, float fontSize = 34)
    {
        var image = parent.Image(name, at, size, sprite, color);
        var button = image.GameObject.AddComponent<Button>();
        if (label != null)
        {
            var t = image.GameObject.Text(name + "Label", label, (0, 0), (size.w * 0.86f, size.h * 0.8f), fontSize, bestFit: true);
            t.RaycastTarget = false;
        }
        return button;
    }

    /// <summary>A horizontal slider: a track, a fill that grows from the left, and a knob.</summary>
    public static Slider Slider(this GameObject parent, string name, (float x, float y) at, (float w, float h) size, float value = 0.5f,
        string track = "ui/panel", string knob = "ui/knob_64", Color? fillColor = null)
    {
        var image = parent.Image(name, at, size, track, new Color(0.35f, 0.35f, 0.4f));
        var fill = image.GameObject.Image(name + "Fill", (0, 0), (0, 0), track, fillColor ?? new Color(0.45f, 0.85f, 0.35f));
        // A sliced fill whose right edge follows the value keeps its rounded ends at any value.
        fill.RectTransform.Stretch();
        fill.RaycastTarget = false;
        var handle = image.GameObject.Image(name + "Knob", (0, 0), (size.h * 1.5f, size.h * 1.5f), knob);
        handle.RaycastTarget = false;
        handle.PreserveAspect = true;
        var slider = image.GameObject.AddComponent<Slider>();
        slider.Fill = fill;
        slider.Handle = handle.RectTransform;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>A text box: a panel, the typed text and a placeholder shown while it is empty.</summary>
    public static InputField InputField(this GameObject parent, string name, (float x, float y) at, (float w, float h) size, string placeholder = "",
        int characterLimit = 0, string sprite = "ui/panel", float fontSize = 30)
    {
        var image = parent.Image(name, at, size, sprite);
        var inner = (size.w - 40, size.h - 16);
        var text = image.GameObject.Text(name + "Text", "", (0, 0), inner, fontSize, TextAnchor.MiddleLeft, color: Color.Hex("#1d1533"), outline: 0);
        text.RaycastTarget = false;
        var hint = image.GameObject.Text(name + "Placeholder", placeholder, (0, 0), inner, fontSize, TextAnchor.MiddleLeft, color: new Color(0.11f, 0.08f, 0.2f, 0.45f), outline: 0);
        hint.RaycastTarget = false;
        var field = image.GameObject.AddComponent<InputField>();
        field.TextComponent = text;
        field.Placeholder = hint;
        field.CharacterLimit = characterLimit;
        return field;
    }
}
