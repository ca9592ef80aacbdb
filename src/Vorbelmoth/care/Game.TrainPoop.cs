using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>Poop is picked up with a two-finger pinch, one at a time, in the order it was left.</summary>
public sealed partial class Game
{
    const float kPoopGlide = 3.5f, kPoopTurn = 5, kPinchPixels = 200, kPoopSettled = 0.5f;

    IEnumerator PoopLoop()
    {
        if (GetPoops(HomePosition).Length == 0) yield break;
        // On the desktop the wheel plays the pinch only where a screen reads two fingers.
        Input.TwoFingerGestures = true;
        int target = -1;
        float startDistance = 0;
        bool armed = false, aimAgain = true;
        CameraMoveFactor = kPoopGlide;
        CameraLookFactor = kPoopTurn;
        while (GetPoops(HomePosition).Length > 0)
        {
            SinkHeldItem();
            if (aimAgain)
            {
                target = Array.FindIndex(PoopArray, p => UiSet.IsShown(p));
                if (target >= 0) AimAtPoop(PoopArray[target]!.Transform);
                aimAgain = false;
            }
            var pair = FingerPair(out int down);
            foreach (var touch in Menus.Touches)
                if (down >= 2 && touch.phase == TouchPhase.Began)
                {
                    startDistance = Vector2.Distance(pair.A, pair.B);
                    armed = true;
                }
            if (down >= 2 && armed && Vector2.Distance(pair.A, pair.B) < startDistance - kPinchPixels
                && Vector3.Distance(Transform.Position, CameraTargetDestination) < kPoopSettled)
            {
                armed = false;
                if (target >= 0) PickUpPoop(target);
                aimAgain = true;
            }
            yield return null;
        }
        Input.TwoFingerGestures = false;
        StopSequence(nameof(TrainingItem));
        StartSequence(TrainingItem(kPoopItem), nameof(TrainingItem));
    }

    /// <summary>The camera comes within five poop sizes of a point just above the poop, and looks at it.</summary>
    void AimAtPoop(Transform poop)
    {
        float size = poop.LocalScale.X;
        var point = poop.Position + new Vector3(0, 2 * size, 0);
        float reach = 5 * size;
        var camera = Transform.Position;
        CameraTargetDestination = Vector3.Distance(camera, point) > reach ? point + Vector3.Normalize(camera - point) * reach : camera;
        CameraLookAt(poop.GameObject);
    }

    /// <summary>The positions of the first two fingers while two or more are down, and how many are down.</summary>
    static (Vector2 A, Vector2 B) FingerPair(out int down)
    {
        down = Menus.FingersDown();
        Vector2 a = Vector2.Zero, b = Vector2.Zero;
        if (down < 2) return (a, b);
        foreach (var touch in Menus.Touches)
        {
            if (a == Vector2.Zero) a = touch.position;
            else b = touch.position;
        }
        return (a, b);
    }

    public void PickUpPoop(int Index)
    {
        PoopSound();
        if (Index >= 0 && Index < PoopArray.Length) UiSet.Shown(PoopArray[Index], false);
        RemovePoop(HomePosition, 0);
        TrainingAddHappiness(kPoopItem, 0, 1);
    }

    public void PoopSound()
    {
        if (FartSource.Exists()) FartSource!.Stop();
        PlayOnce(FartSource, AnyClip(FartSounds) ?? GameSounds.Any(GameSounds.FartSounds), 1, Rng.Range(0.9f, 1.1f));
    }
}
