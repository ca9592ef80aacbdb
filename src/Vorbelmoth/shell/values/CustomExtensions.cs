/*
 * Changes one component of a vector or colour that belongs to a transform, UI rectangle, graphic
 * or material. A setter reads the current value, copies it with one member replaced and assigns
 * the whole copy back, so the other components are rewritten with what was just read. The class
 * keeps no state. The camel-case methods do the work, and SetX, SetY and SetAlpha pass on to them
 * in extension form.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>Setters of one component of a placement, a UI rectangle or a colour, keeping the others.</summary>
public static class CustomExtensions
{
    /// <summary>
    /// The with expression copies the struct and replaces X alone: from (1, 2, 3), v = 9 assigns
    /// (9, 2, 3).
    /// </summary>
    public static void positionX(Transform t, float v) => t.Position = t.Position with { X = v };
    public static void positionY(Transform t, float v) => t.Position = t.Position with { Y = v };
    public static void positionZ(Transform t, float v) => t.Position = t.Position with { Z = v };
    public static void localPositionX(Transform t, float v) => t.LocalPosition = t.LocalPosition with { X = v };
    public static void localPositionY(Transform t, float v) => t.LocalPosition = t.LocalPosition with { Y = v };
    public static void localPositionZ(Transform t, float v) => t.LocalPosition = t.LocalPosition with { Z = v };
    /// <summary>
    /// Y and Z go back as EulerAngles reports them at this moment, so the result depends on that
    /// reading as well as on v.
    /// </summary>
    public static void eulerAnglesX(Transform t, float v) => t.EulerAngles = t.EulerAngles with { X = v };
    public static void eulerAnglesY(Transform t, float v) => t.EulerAngles = t.EulerAngles with { Y = v };
    public static void eulerAnglesZ(Transform t, float v) => t.EulerAngles = t.EulerAngles with { Z = v };
    public static void localEulerAnglesX(Transform t, float v) => t.LocalEulerAngles = t.LocalEulerAngles with { X = v };
    public static void localEulerAnglesY(Transform t, float v) => t.LocalEulerAngles = t.LocalEulerAngles with { Y = v };
    public static void localEulerAnglesZ(Transform t, float v) => t.LocalEulerAngles = t.LocalEulerAngles with { Z = v };
    public static void localScaleX(Transform t, float v) => t.LocalScale = t.LocalScale with { X = v };
    public static void localScaleY(Transform t, float v) => t.LocalScale = t.LocalScale with { Y = v };
    public static void localScaleZ(Transform t, float v) => t.LocalScale = t.LocalScale with { Z = v };

    public static void anchoredPositionX(RectTransform r, float v) => r.AnchoredPosition = r.AnchoredPosition with { X = v };
    public static void anchoredPositionY(RectTransform r, float v) => r.AnchoredPosition = r.AnchoredPosition with { Y = v };
    public static void sizeDeltaX(RectTransform r, float v) => r.SizeDelta = r.SizeDelta with { X = v };
    public static void sizeDeltaY(RectTransform r, float v) => r.SizeDelta = r.SizeDelta with { Y = v };

    /// <summary>
    /// The Graphic and Material forms share their names, and the first argument's type picks the
    /// overload. The value is passed on without clamping.
    /// </summary>
    public static void colorR(Graphic g, float v) => g.Color = g.Color with { R = v };
    public static void colorG(Graphic g, float v) => g.Color = g.Color with { G = v };
    public static void colorB(Graphic g, float v) => g.Color = g.Color with { B = v };
    public static void colorA(Graphic g, float v) => g.Color = g.Color with { A = v };
    public static void colorR(Material m, float v) => m.Color = m.Color with { R = v };
    public static void colorG(Material m, float v) => m.Color = m.Color with { G = v };
    public static void colorB(Material m, float v) => m.Color = m.Color with { B = v };
    public static void colorA(Material m, float v) => m.Color = m.Color with { A = v };

    /// <summary>The same setters in the call form the scene code reads best in.</summary>
    public static void SetX(this Transform t, float v) => positionX(t, v);
    /// <summary>
    /// Goes through Position, not LocalPosition; use localPositionY for the offset from a parent.
    /// </summary>
    public static void SetY(this Transform t, float v) => positionY(t, v);
    public static void SetAlpha(this Graphic g, float v) => colorA(g, v);

    /// <summary>
    /// Returns a changed copy and leaves the caller's vector alone, unlike the setters above, so
    /// the result must be used: (3, 4).WithX(7) gives (7, 4).
    /// </summary>
    public static Vector2 WithX(this Vector2 v, float x) => v with { X = x };
}
