using System.Numerics;

namespace Engine;

/// <summary>
/// What lies under a screen point: canvases from the one drawn last (highest sort order, then the one
/// that went live last), and in each the graphics from the one drawn last. Only raycast targets count,
/// and not below a group that lets raycasts through.
/// </summary>
internal static class UiRaycast
{
    private static readonly List<Canvas> sorted = [];

    public static Graphic? Topmost(Vector2 screenPoint) => Topmost(screenPoint, out _);

    public static Graphic? Topmost(Vector2 screenPoint, out Canvas? canvas)
    {
        Canvas.CollectSorted(sorted);
        for (int ci = sorted.Count - 1; ci >= 0; ci--)
        {
            var c = sorted[ci];
            c.Refresh();
            var camera = c.DrawingCamera;
            var drawn = c.Drawn;
            for (int i = drawn.Count - 1; i >= 0; i--)
            {
                var g = drawn[i];
                if (!g.IsLive || !g.RaycastTarget || !g.GroupBlocksRaycasts) continue;
                if (g.RectTransform.RectangleContainsScreenPoint(screenPoint, camera))
                {
                    canvas = c;
                    return g;
                }
            }
        }
        canvas = null;
        return null;
    }

    /// <summary>The first pointer handler on the graphic's object or above it.</summary>
    public static IPointerHandler? HandlerOf(Graphic? g)
    {
        for (var t = g?.Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is IPointerHandler h && components[i].IsLive) return h;
        }
        return null;
    }
}
