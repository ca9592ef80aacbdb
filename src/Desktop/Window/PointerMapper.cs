using System.Numerics;
using Engine;

namespace Desktop.Window;

/// <summary>
/// Turns the desktop's pointers into the fingers a phone would report. The left button is one finger; real
/// touches are fingers of their own; the wheel plays a pinch and a right-button drag a two-finger swipe, but
/// only while the game asks for two-finger gestures. Positions are picture pixels from the bottom left.
/// Nothing here knows of SDL, so it is tested on its own.
/// </summary>
public sealed class PointerMapper(Action<int, TouchAction, Vector2> queue, Func<bool> twoFingerGestures)
{
    /// <summary>The played fingers take ids no real hand reaches, so they never clash with real ones.</summary>
    public const int PlayedFingerA = 10, PlayedFingerB = 11;

    /// <summary>Half the distance between the played fingers when they land: a spread thumb and finger, wide
    /// enough that closing them makes the game's longest pinch (picking up poop takes 200 pixels).</summary>
    public const float PinchHalfGap = 150f, SwipeHalfGap = 40f;

    /// <summary>One wheel notch spreads (or closes) the fingers over this many frames, by this much each.</summary>
    public const int PinchFramesPerNotch = 3;
    public const float PinchStepPerFrame = 10f;

    /// <summary>Frames the played fingers stay down after the last step, so notches turned one after another
    /// make one pinch, as a hand's would.</summary>
    public const int PinchHoldFrames = 15;

    /// <summary>The played fingers never come closer than this, so a long pinch cannot cross them over.</summary>
    public const float PinchMinHalfGap = 12f;

    private readonly Dictionary<ulong, int> realFingers = [];
    private int? mouseFinger;
    private readonly Queue<float> pinchSteps = new();
    private bool pinching;
    private Vector2 pinchCentre;
    private float pinchHalfGap;
    private int pinchIdleFrames;
    private bool swipeArmed, swiping;
    private Vector2 swipeAt;

    public void LeftDown(Vector2 at, bool fromTouch)
    {
        if (fromTouch || mouseFinger != null) return;
        mouseFinger = FreeFinger();
        queue(mouseFinger.Value, TouchAction.Down, at);
    }

    public void LeftMove(Vector2 at, bool fromTouch)
    {
        if (!fromTouch && mouseFinger is int f) queue(f, TouchAction.Move, at);
    }

    public void LeftUp(Vector2 at, bool fromTouch)
    {
        if (fromTouch || mouseFinger is not int f) return;
        queue(f, TouchAction.Up, at);
        mouseFinger = null;
    }

    public void FingerDown(ulong id, Vector2 at)
    {
        if (realFingers.ContainsKey(id)) return;
        int f = FreeFinger();
        realFingers[id] = f;
        queue(f, TouchAction.Down, at);
    }

    public void FingerMove(ulong id, Vector2 at)
    {
        if (realFingers.TryGetValue(id, out int f)) queue(f, TouchAction.Move, at);
    }

    public void FingerUp(ulong id, Vector2 at, bool canceled = false)
    {
        if (!realFingers.Remove(id, out int f)) return;
        queue(f, canceled ? TouchAction.Cancel : TouchAction.Up, at);
    }

    /// <summary>Notches away from the player spread the fingers (zoom in), towards close them.</summary>
    public void Wheel(float notches, Vector2 at)
    {
        if (!twoFingerGestures() || swipeArmed || notches == 0) return;
        if (!pinching && pinchSteps.Count == 0)
        {
            pinchCentre = at;
            pinchHalfGap = PinchHalfGap;
        }
        int frames = (int)MathF.Ceiling(MathF.Abs(notches) * PinchFramesPerNotch);
        for (int i = 0; i < frames; i++) pinchSteps.Enqueue(MathF.Sign(notches) * PinchStepPerFrame);
    }

    public void RightDown(Vector2 at, bool fromTouch)
    {
        if (fromTouch || !twoFingerGestures() || pinching || pinchSteps.Count > 0) return;
        swipeArmed = true;
        swipeAt = at;
    }

    /// <summary>The swipe's fingers land only once the pointer moves, so a right click alone touches nothing.</summary>
    public void RightMove(Vector2 at, bool fromTouch)
    {
        if (fromTouch || !swipeArmed || at == swipeAt) return;
        if (!swiping)
        {
            Both(TouchAction.Down, swipeAt, SwipeHalfGap);
            swiping = true;
        }
        swipeAt = at;
        Both(TouchAction.Move, at, SwipeHalfGap);
    }

    public void RightUp(Vector2 at, bool fromTouch)
    {
        if (fromTouch || !swipeArmed) return;
        if (swiping) Both(TouchAction.Up, swipeAt, SwipeHalfGap);
        swipeArmed = swiping = false;
    }

    /// <summary>Once before every frame: the pinch moves a step, so the game sees it as fingers moving over
    /// several frames: down, moves, up.</summary>
    public void Tick()
    {
        if (!pinching && pinchSteps.Count == 0) return;
        if (!twoFingerGestures())
        {
            if (pinching) Both(TouchAction.Cancel, pinchCentre, pinchHalfGap);
            pinching = false;
            pinchSteps.Clear();
            return;
        }
        if (!pinching)
        {
            pinching = true;
            Both(TouchAction.Down, pinchCentre, pinchHalfGap);
        }
        else if (pinchSteps.TryDequeue(out float step))
        {
            pinchIdleFrames = 0;
            pinchHalfGap = Math.Max(PinchMinHalfGap, pinchHalfGap + step);
            Both(TouchAction.Move, pinchCentre, pinchHalfGap);
        }
        else if (++pinchIdleFrames > PinchHoldFrames)
        {
            Both(TouchAction.Up, pinchCentre, pinchHalfGap);
            pinching = false;
            pinchIdleFrames = 0;
        }
    }

    /// <summary>Every finger is gone (focus lost, window minimised): start again from nothing held.</summary>
    public void Forget()
    {
        realFingers.Clear();
        mouseFinger = null;
        pinchSteps.Clear();
        pinching = swipeArmed = swiping = false;
    }

    private void Both(TouchAction action, Vector2 centre, float halfGap)
    {
        queue(PlayedFingerA, action, centre - new Vector2(halfGap, 0));
        queue(PlayedFingerB, action, centre + new Vector2(halfGap, 0));
    }

    /// <summary>The lowest finger id not held, as a phone numbers them.</summary>
    private int FreeFinger()
    {
        for (int id = 0; ; id++)
            if (id is not (PlayedFingerA or PlayedFingerB) && id != mouseFinger && !realFingers.ContainsValue(id)) return id;
    }
}
