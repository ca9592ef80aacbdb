/*
 * Runs the corridor as a per-frame sequence that turns touches into a camera target, and the
 * camera's real position into the current door. HomeCounter passes each touch to HomeTouch, which
 * shifts the target by reference and returns true when the door should open. The loop then stores
 * that target, calls OpenDoor and ends; otherwise it updates HomePosition and redraws the panel
 * through ShowHome when the nearest door changes.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The corridor of doors: a swipe slides the camera from door to door, a tap in the middle of the screen on
/// the door in front opens it (or offers it for sale, or asks for a higher rank).
/// </summary>
public sealed partial class Game
{
    const float kSwipePoints = 15;
    const float kReferenceDpi = 163;
    const float kSwipeSlide = 20;
    const float kSwipeTilt = 10;
    const float kTapSettle = 2;
    const float kHomeGlide = 5;
    const int kTutorialDoorStep = 1, kTutorialSecondDoorStep = 101;

    public Vector2 HomeTouchStart;
    public int LastHomePosition;
    public Vector2 TLastFrame;
    public bool IsSwipe;

    float LastDoorX => DoorX(NumberOfSaves - 1);

    public IEnumerator HomeCounter()
    {
        LastHomePosition = HomePosition;
        TLastFrame = Vector2.Zero;
        IsSwipe = false;
        CameraMoveFactor = kHomeGlide;
        while (true)
        {
            float x = Transform.Position.X;
            float target = CameraTargetDestination.X;
            // With no touch the target snaps to a door: 27.8 gives (27.8 - 20.5) / 5 = 1.46, so
            // door 1 at 25.5.
            if (Menus.Touches.Length == 0) target = DoorX(NearestDoor(target));
            foreach (var touch in Menus.Touches)
            {
                if (HomeTouch(touch, x, ref target))
                {
                    CameraTargetDestination = CameraTargetDestination with { X = target };
                    OpenDoor();
                    yield break;
                }
            }
            // The door follows the camera itself, not its target, so the panel changes only once
            // the camera has passed the halfway point.
            int d = Math.Clamp(NearestDoor(x), 0, NumberOfSaves - 1);
            if (d != LastHomePosition)
            {
                HomePosition = d;
                ShowHome();
            }
            CameraTargetDestination = CameraTargetDestination with { X = Math.Clamp(target, kFirstDoorX, LastDoorX) };
            LastHomePosition = d;
            yield return null;
        }
    }

    /// <summary>One touch of the corridor; true when it opens the door in front.</summary>
    bool HomeTouch(CustomTouch touch, float x, ref float target)
    {
        // Tutorial touches skip the tests below: steps 1 and 101 open the door wherever the touch
        // lands, other steps ignore it.
        if (Menus.IsTutorial) return Menus.TutorialState is kTutorialDoorStep or kTutorialSecondDoorStep;
        if (LevelingUp) return false;
        float dpi = Settings.DPI > 0 ? Settings.DPI : kReferenceDpi;
        if (Menus.Began(touch))
        {
            // Aiming at the camera's own x cuts a glide short and lets a tap pass the kTapSettle
            // test.
            target = x;
            HomeTouchStart = TLastFrame = touch.position;
            IsSwipe = false;
            return false;
        }
        if (Menus.Moved(touch))
        {
            if (Vector2.Distance(touch.position, HomeTouchStart) > dpi * kSwipePoints / kReferenceDpi)
            {
                IsSwipe = true;
                // At 163 dpi a drag of 20 pixels moves the target one unit, at 326 dpi 40 pixels
                // do.
                target -= (touch.position.X - TLastFrame.X) * kReferenceDpi / dpi / kSwipeSlide;
                var angles = Transform.LocalEulerAngles;
                Transform.LocalEulerAngles = angles with { X = angles.X + (touch.position.Y - TLastFrame.Y) * kReferenceDpi / dpi / kSwipeTilt };
            }
            // Kept current below the threshold too, so a swipe starts without a jump.
            TLastFrame = touch.position;
            return false;
        }
        if (!HomeAllowDoorOpen || IsSwipe || !InMiddle(touch.position) || !Menus.Ended(touch) || MathF.Abs(target - x) >= kTapSettle)
            return false;
        // Written before the lock checks, so the target moves even when the door stays shut.
        target = HomeLocation().X;
        if (HomePosition >= NumberOfFreeDoors && !Saver.GetBoolean("UnlockDoor" + HomePosition))
        {
            VerifyUnlock((int)Curr.Diamonds, 1, "UnlockDoor");
            return false;
        }
        if (HomePosition == kDoorNeedingRank && !DoorIsOpen(HomePosition))
        {
            if (Settings.Language == "English") Menu?.Popup(Loc.L("Insufficient Rank"), Loc.L("InsufficientRankExplanation"));
            return false;
        }
        return true;
    }

    static bool InMiddle(Vector2 p) =>
        p.X > Screen.Width * 0.25f && p.X < Screen.Width * 0.75f && p.Y > Screen.Height * 0.25f && p.Y < Screen.Height * 0.75f;

    void OpenDoor()
    {
        StartSequence(ChamberEnter(), nameof(ChamberEnter));
        UiSet.Shown(HomeMenu, false);
        // Also makes StatsLevelUpWasPressed ignore presses.
        HomeAllowDoorOpen = false;
    }
}
