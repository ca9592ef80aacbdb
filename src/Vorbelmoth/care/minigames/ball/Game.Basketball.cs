/*
 * Runs the play with a thrown ball for as long as the ball exists. TrainingBasketball drives it:
 * each frame it aims the camera, turns touches into kicks through SwipeForce and KickBall, and
 * hands the time of the last floor contact to Airtime and back. Kicks here and bounces in the
 * ball's own component both end in BasketballSound and BasketballHit, so they share one sound
 * limit and one hit counter. Airtime and BasketballFlashCounter write the same two texts, and
 * BasketballFlashingRecord keeps Airtime from hiding them while a record blinks.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The fetch ball once thrown: taps kick it straight, swipes kick it their way, bounces sound, hits now and
/// then please the monster, and a long flight shows its airtime and may set the record.
/// </summary>
public sealed partial class Game
{
    const int kBallCategory = 2, kBallHitOdds = 4;
    const float kBallHappy = 0.12f, kKickPause = 0.25f, kBallRay = 300, kDpiBase = 163, kSwipeScale = 0.3f;
    const float kTapKick = 500, kTapVolume = 0.7f, kRecordAbove = 3, kCounterAbove = 4, kLimiterReset = 0.1f;
    const string kAirtimeKey = "BasketballAirtime";

    public int BasketballLimiter;
    public bool BasketballFlashingRecord;
    public AudioClip?[] BasketballBounces = [];
    public Text? TrainBasketballCounter, TrainBasketballCounterShadow;

    public IEnumerator TrainingBasketball(GameObject Basketball)
    {
        TrainBasketballCounter ??= Menu?.GetText("TrainBasketballCounter");
        TrainBasketballCounterShadow ??= Menu?.GetText("TrainBasketballCounterShadow");
        var last = Vector2.Zero;
        int mask = 1 << Vorbelmoth.TrainingBasketball.TapLayer;
        // Starts above kKickPause, so the first touch after the opening wait can kick at once.
        float sinceKick = 0.5f;
        bool swiped = false;
        // Taken before the half-second wait, so that wait counts toward the first airtime.
        float ground = Time.Seconds;
        yield return Wait.Seconds(0.5f);

        while (Basketball.Exists())
        {
            float dt = Time.DeltaTime;
            sinceKick += dt;
            if (Creations[0].Exists()) CameraLookAt((Creations[0]!.Transform.Position + Basketball.Transform.Position) * 0.5f);
            // Cleared every frame, because only a finger that moved in this frame gives a push;
            // swiped itself lasts until the next touch begins.
            var force = Vector2.Zero;
            foreach (var touch in Menus.Touches)
            {
                if (Menus.Began(touch))
                {
                    swiped = false;
                    last = touch.position;
                }
                else if (Menus.Moved(touch))
                {
                    // Example: 20 pixels in 0.02 seconds on a 326 dpi screen give 20 / 2 * 0.3 /
                    // 0.02 = 150.
                    force = SwipeForce(touch.position - last, dt);
                    swiped = true;
                    last = touch.position;
                }
                // A kick sets sinceKick to 0, so a second finger in the same frame, or one held on
                // the ball, has to wait until more than 0.25 seconds have passed.
                if (sinceKick > kKickPause && KickBall(Basketball, touch, mask, swiped, force)) sinceKick = 0;
            }
            ground = Airtime(Basketball, ground);
            yield return null;
        }
        if (Creations[0].Exists()) CameraLookAt(Creations[0]!);
    }

    /// <summary>A swipe's push: the finger's speed in pixels of a standard screen per second, scaled down.</summary>
    public static Vector2 SwipeForce(Vector2 moved, float dt) => dt <= 0 ? Vector2.Zero : moved / (Screen.Dpi / kDpiBase) * kSwipeScale / dt;

    bool KickBall(GameObject ball, CustomTouch touch, int mask, bool swiped, Vector2 force)
    {
        // The tap target is usually a trigger around the ball, so the ray looks at triggers too.
        var camera = MainCamera ?? Camera.Main;
        if (camera == null || !Physics.Raycast(camera.ScreenPointToRay(touch.position), out _, kBallRay, mask, QueryTriggers.Collide)) return false;
        var body = ball.GetComponent<Rigidbody>();
        float volume;
        if (swiped)
        {
            // The push is turned from the camera's axes into the world's, so the ball goes the way
            // the finger went on screen. A sideways push of 150 sounds at 150 * 0.5 / 200 = 0.375.
            body?.AddForce(camera.Transform.TransformDirection(new Vector3(force.X, force.Y, 0)));
            volume = (MathF.Abs(force.X) + MathF.Abs(force.Y)) * 0.5f / 200;
        }
        else
        {
            var d = camera.Transform.TransformDirection(new Vector3(0, 0, kTapKick));
            // A tap pushes along the view; halving the vertical part keeps a tilted camera from
            // driving the ball too much up or down.
            body?.AddForce(new Vector3(d.X, d.Y * 0.5f, d.Z));
            volume = kTapVolume;
        }
        BasketballSound(volume);
        BasketballHit();
        return true;
    }

    /// <summary>The airtime check of one frame; returns the time the ball was last on the floor.</summary>
    float Airtime(GameObject ball, float ground)
    {
        float now = Time.Seconds, t = now - ground;
        // A height below 0 counts as the floor. Returning now restarts the flight, so one landing
        // is tested for a record once, with its full time.
        if (ball.Transform.Position.Y < 0)
        {
            if (t > kRecordAbove && Saver.GetFloat(kAirtimeKey) < t)
            {
                Saver.Set(kAirtimeKey, t);
                Saver.Save();
                StartSequence(BasketballFlashCounter(t), nameof(BasketballFlashCounter));
            }
            if (!BasketballFlashingRecord) ShowBallCounter(false);
            return now;
        }
        // A flash takes 4 * 0.4 + 3 * 0.3 = 2.5 seconds from the landing, and this counter needs
        // over 4 seconds of new flight, so the two do not fight over the texts.
        if (t > kCounterAbove)
        {
            SetTexts(AirtimeText("AIRTIME - ", t), TrainBasketballCounter, TrainBasketballCounterShadow);
            ShowBallCounter(true);
        }
        return ground;
    }

    void ShowBallCounter(bool shown)
    {
        UiSet.Shown(TrainBasketballCounter, shown);
        UiSet.Shown(TrainBasketballCounterShadow, shown);
    }

    /// <summary>The counter's reading: whole seconds within the minute, a colon, then hundredths without leading zeros.</summary>
    public static string AirtimeText(string prefix, float t) =>
        string.Create(CultureInfo.InvariantCulture, $"{prefix}{(int)(t % 60)}:{(int)(t * 100) % 100}");

    public void BasketballSound(float Volume)
    {
        // Two sounds may start before a reset; a third is dropped until BasketballLimitierReset
        // puts the count back to 0.
        if (BasketballLimiter > 1) return;
        BasketballLimiter++;
        StartSequence(BasketballLimitierReset(), nameof(BasketballLimitierReset));
        // Filled on first use with the clips that are present; while none is found, each later
        // call looks again.
        if (BasketballBounces.Length == 0) BasketballBounces = [.. GameSounds.BasketballBounces.Where(Sfx.Has).Select(Sfx.Get)];
        if (BasketballBounces.Length == 0) return;
        AudioSource.PlayClipAtPoint(BasketballBounces[Rng.Range(0, BasketballBounces.Length)], Transform.Position, Volume);
    }

    public IEnumerator BasketballLimitierReset()
    {
        yield return Wait.Seconds(kLimiterReset);
        BasketballLimiter = 0;
    }

    /// <summary>A hit pays happiness with a chance that grows with the hits since the last payment.</summary>
    public void BasketballHit()
    {
        BasketballHitCounter++;
        // The roll is 0 to 3, so the chance is 1/4 on the first hit, 2/4 on the second and 3/4 on
        // the third; the fourth always pays.
        if (Rng.Range(0, kBallHitOdds) >= BasketballHitCounter) return;
        BasketballHitCounter = 0;
        TrainingAddHappiness(kBallCategory, 0, kBallHappy);
    }

    public IEnumerator BasketballFlashCounter(float Elapsed)
    {
        BasketballFlashingRecord = true;
        SetTexts(AirtimeText("NEW RECORD! - ", Elapsed), TrainBasketballCounter, TrainBasketballCounterShadow);
        for (int i = 0; i < 4; i++)
        {
            ShowBallCounter(true);
            yield return Wait.Seconds(0.4f);
            ShowBallCounter(false);
            if (i < 3) yield return Wait.Seconds(0.3f);
        }
        BasketballFlashingRecord = false;
    }

    public void DestroyBall()
    {
        // The part of an item's name before the first comma is compared with the ball's category,
        // 2. Once the ball is gone, the loop in TrainingBasketball ends and turns the camera back
        // to the monster.
        foreach (var item in ActiveItems)
            if (item.Exists() && item!.Name.Split(',')[0] == "2") GameObject.Destroy(item);
    }
}
