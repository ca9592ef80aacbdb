using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The scroll areas: a touch that begins on one drags it along its one axis, held between its rest place and
/// its extent, and a flick lets it run on, slowing, after the finger lifts.
/// </summary>
public sealed partial class Menus
{
    public static float Inertia;
    public GameObject? ActiveScroll;
    public Vector2 ActiveScrollLimit;
    public bool CurrentScrollHorizontal;

    const float kInertiaDamping = -4f;
    const float kInertiaStep = 30f;
    const float kInertiaRest = 0.02f;
    const float kFlickGain = 3f;

    void GrabScroll(GameObject scroll)
    {
        ActiveScroll = scroll;
        int slot = Array.IndexOf(Scrolls, scroll);
        ActiveScrollLimit = ScrollsLimitArray[slot];
        CurrentScrollHorizontal = ScrollsDirection[slot];
        Inertia = 0;
        StopSequence(nameof(ScrollInertia));
    }

    void Drag(CustomTouch t)
    {
        var tr = ActiveScroll!.Transform;
        float s = RootScale;
        float d = CurrentScrollHorizontal ? t.delta.X : t.delta.Y;
        var at = GuiPosition(tr);
        float w = (CurrentScrollHorizontal ? at.X : at.Y) + d;
        Inertia += d / Settings.DPI * kFlickGain / s;
        SetScrollCoordinate(tr, ClampScroll(w));
    }

    /// <summary>In GUI-root units the area stays between its rest place and rest + extent × screen.</summary>
    float ClampScroll(float w)
    {
        float r = ActiveScrollLimit.X, e = ActiveScrollLimit.Y;
        float screen = CurrentScrollHorizontal ? Screen.Width : Screen.Height;
        float a = r, b = r + e * screen;
        return Math.Clamp(w, MathF.Min(a, b), MathF.Max(a, b));
    }

    void SetScrollCoordinate(Transform tr, float w)
    {
        var at = GuiPosition(tr);
        SetGuiPosition(tr, CurrentScrollHorizontal ? at with { X = w } : at with { Y = w });
    }

    public IEnumerator ScrollInertia(GameObject scroll)
    {
        while (MathF.Abs(Inertia) > kInertiaRest && scroll.Exists())
        {
            var tr = scroll.Transform;
            var at = GuiPosition(tr);
            float w = (CurrentScrollHorizontal ? at.X : at.Y) + Inertia * Time.DeltaTime * kInertiaStep / RootScale;
            SetScrollCoordinate(tr, ClampScroll(w));
            Inertia += Inertia * Time.DeltaTime * kInertiaDamping;
            yield return null;
        }
    }
}
