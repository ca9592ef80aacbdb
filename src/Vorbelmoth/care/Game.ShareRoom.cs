using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The share room's photo camera: one finger pans it (it glides on after the finger lifts), two fingers
/// zoom it. It stays within three units either side of the chamber and between the floor and the ceiling.
/// </summary>
public sealed partial class Game
{
    const float kPanShare = 0.15f, kHeldStillDamping = 30, kGlideDamping = 8, kSharePanGain = 2;
    const float kPinchZoomGain = -4, kLeastZoom = 5, kMostZoom = 90;
    const float kPanSideways = 3, kLowestPan = -0.3f, kHighestPan = 5;
    const float kZoomOvershoot = 0.2f, kZoomSpeedScale = 10;

    public int SlidingFinger = -1;
    public float ZoomSpeed = 1;
    Vector2 shareInertia;

    public IEnumerator ShareRoom()
    {
        shareInertia = Vector2.Zero;
        Input.TwoFingerGestures = true;
        while (true)
        {
            ShareRoomStep(Time.DeltaTime);
            yield return null;
        }
    }

    /// <summary>One frame of the photo camera; positions in pixels.</summary>
    public void ShareRoomStep(float dt)
    {
        float dpi = Settings.DPI > 0 ? Settings.DPI : Screen.Dpi;
        if (SlideAndPinch(ref shareInertia, kPanShare, dt) is float spread)
            CameraTargetZoom = Math.Clamp(CameraTargetZoom + spread / dpi * kPinchZoomGain, kLeastZoom, kMostZoom);
        float homeX = HomeLocation().X;
        CameraTargetDestination = CameraTargetDestination with
        {
            X = Math.Clamp(CameraTargetDestination.X + kSharePanGain * shareInertia.X, homeX - kPanSideways, homeX + kPanSideways),
            Y = Math.Clamp(CameraTargetDestination.Y + kSharePanGain * shareInertia.Y, kLowestPan, kHighestPan),
        };
    }

    /// <summary>
    /// One frame of the rooms that a finger slides and two fingers pinch (the photo room, the feature room): the
    /// sliding finger pushes <paramref name="inertia"/> by <paramref name="dragGain"/> per inch, a finger held
    /// still brakes it, and it glides to rest. Answers how much the pinch spread since the last frame, in pixels,
    /// or null while fewer than two fingers are down; a pinch stops the glide.
    /// </summary>
    float? SlideAndPinch(ref Vector2 inertia, float dragGain, float dt)
    {
        float dpi = Settings.DPI > 0 ? Settings.DPI : Screen.Dpi;
        int down = Menus.FingersDown();
        Vector2 a = Vector2.Zero, b = Vector2.Zero;
        // The pair is gathered before any touch is handled, so a finger that lands while another is down
        // starts the pinch from both fingers, whichever of them is listed first.
        if (down >= 2)
            foreach (var touch in Menus.Touches)
            {
                if (touch.fingerId < 0) continue;
                if (a == Vector2.Zero) a = touch.position;
                else b = touch.position;
            }
        foreach (var touch in Menus.Touches)
        {
            int finger = touch.fingerId;
            if (finger < 0) continue;
            if (Menus.Began(touch))
            {
                SlidingFinger = finger;
                TouchStart = TouchLastFrame = touch.position;
                if (down >= 2) TwoFingersLastFrame = [a, b];
            }
            else if (finger == SlidingFinger && Menus.Moved(touch))
            {
                SlidThisFrame = true;
                inertia -= (touch.position - TouchLastFrame) / dpi * dragGain;
                TouchLastFrame = touch.position;
            }
            else if (finger == SlidingFinger && Menus.Stationary(touch))
                inertia = Toward(inertia, Vector2.Zero, Math.Clamp(kHeldStillDamping * dt, 0, 1));
        }
        if (Menus.Touches.Length == 0) SlidThisFrame = false;
        float? spread = null;
        if (down >= 2)
        {
            float last = TwoFingersLastFrame.Length >= 2 ? Vector2.Distance(TwoFingersLastFrame[0], TwoFingersLastFrame[1]) : 0;
            spread = Vector2.Distance(a, b) - last;
            TwoFingersLastFrame = [a, b];
            inertia = Vector2.Zero;
        }
        inertia = Toward(inertia, Vector2.Zero, Math.Clamp(kGlideDamping * dt, 0, 1));
        return spread;
    }

    static Vector2 Toward(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    public void ZoomCamera(float Target, float Speed)
    {
        ZoomSpeed = Speed * kZoomSpeedScale;
        StopSequence(nameof(ChangeFieldOfView));
        StartSequence(ChangeFieldOfView(Target), nameof(ChangeFieldOfView));
    }

    /// <summary>Eases the zoom target, aiming a little past it so that it arrives exactly.</summary>
    public IEnumerator ChangeFieldOfView(float Target)
    {
        float c = CameraTargetZoom;
        while (c != Target)
        {
            float step = Math.Clamp(Time.DeltaTime * ZoomSpeed, 0, 1);
            c = c < Target ? Math.Min(c + (Target + kZoomOvershoot - c) * step, Target) : Math.Max(c + (Target - kZoomOvershoot - c) * step, Target);
            CameraTargetZoom = c;
            yield return null;
        }
    }
}
