using Engine;

namespace Vorbelmoth;

/// <summary>Setters for scene and UI references that may not be there (a screen not built, a test
/// without a scene): a missing one is skipped.</summary>
public static class UiSet
{
    public static void Shown(GameObject? o, bool shown)
    {
        if (o.Exists()) o!.SetActive(shown);
    }

    public static void Shown(Component? c, bool shown)
    {
        if (c.Exists()) c!.GameObject.SetActive(shown);
    }

    public static void Enabled(Component? c, bool enabled)
    {
        if (c.Exists()) c!.Enabled = enabled;
    }

    public static void Value(Text? t, string value)
    {
        if (t.Exists()) t!.Value = value;
    }

    public static void Color(Graphic? g, Color color)
    {
        if (g.Exists()) g!.Color = color;
    }

    public static void Alpha(Graphic? g, float alpha)
    {
        if (g.Exists()) g!.SetAlpha(alpha);
    }

    public static void Width(Graphic? g, float width)
    {
        if (g.Exists()) CustomExtensions.sizeDeltaX(g!.RectTransform, width);
    }

    public static void Sprite(Image? i, Sprite? sprite)
    {
        if (i.Exists()) i!.Sprite = sprite;
    }

    public static bool IsShown(GameObject? o) => o.Exists() && o!.ActiveInHierarchy;

    public static bool IsShown(Component? c) => c.Exists() && c!.GameObject.ActiveInHierarchy;
}
