using System.Numerics;

namespace Engine;

/// <summary>One shown image or text as scripts see it: a screen rectangle (pixels, bottom-left origin, x, y, w, h).</summary>
public readonly record struct UiItem(string Name, string Kind, UiRect Rect, float Alpha, int Order, string? Text, GameObject Object);

/// <summary>
/// The UI as a script that plays the game sees it: what a finger on a point would hit, which images and
/// texts show, and where a button is, all through the same hit test that real touches go through.
/// </summary>
public static class UiQuery
{
    public const string KindButton = "button";
    public const string KindImage = "image";
    public const string KindText = "text";

    /// <summary>What counts as a button: by default an object with a <see cref="Button"/>; a game whose buttons are plain images widens this.</summary>
    public static Func<GameObject, bool> IsButton { get; set; } = o => o.GetComponent<Button>() != null;

    /// <summary>The topmost raycast target under a screen point, or null.</summary>
    public static Graphic? HitTest(Vector2 screenPoint) => UiRaycast.Topmost(screenPoint);

    /// <summary>Every shown image and text, from the one drawn first to the one drawn last.</summary>
    public static List<UiItem> List()
    {
        var list = new List<UiItem>();
        var canvases = new List<Canvas>();
        Canvas.CollectSorted(canvases);
        foreach (var c in canvases)
        {
            c.Refresh();
            var camera = c.DrawingCamera;
            foreach (var g in c.Drawn)
            {
                if (!g.IsLive) continue;
                var o = g.GameObject;
                string kind = g is Text ? KindText : IsButton(o) ? KindButton : KindImage;
                string? text = g is Text t ? (t.RichText ? RichText.Strip(t.Value) : t.Value) : kind == KindButton ? LabelOf(o) : null;
                list.Add(new UiItem(o.Name, kind, g.RectTransform.ScreenRect(camera), g.VisibleAlpha, c.EffectiveSortOrder, text, o));
            }
        }
        return list;
    }

    /// <summary>The screen centre of the first shown button of that name, in drawing order.</summary>
    public static bool TryFindButton(string name, out Vector2 centre)
    {
        foreach (var item in List())
            if (item.Kind == KindButton && item.Name == name) { centre = item.Rect.Center; return true; }
        centre = default;
        return false;
    }

    private static string? LabelOf(GameObject o)
    {
        if (o.Transform.ChildCount == 0) return null;
        var label = o.Transform.GetChild(0).GameObject.GetComponent<Text>();
        return label == null ? null : RichText.Strip(label.Value);
    }
}
