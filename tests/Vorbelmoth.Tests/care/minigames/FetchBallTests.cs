/*
 * Checks the fetch ball first through its small rules, which are pay, sound limit and airtime
 * text, and then in a full game with physics, a camera and a scripted finger. The rule tests call
 * the game's methods directly and read its counters. The long test builds camera, counter, floor
 * and ball, starts the TrainingBasketball sequence, swipes for six seconds, lets the ball fall and
 * reads the stored record.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The fetch ball: hits pay now and then, bounce sounds are rate-limited, taps kick, and the ball stays up.</summary>
public sealed class FetchBallTests : CareFixture
{
    [Fact]
    public void The_first_hit_pays_and_no_more_than_three_hits_pass_without_pay()
    {
        // Hits pay into the need of the monster at HomePosition, so slot 0 has to hold a hatched
        // one before the first hit.
        Hatched(0);
        game.HomePosition = 0;
        float before = game.GetHappinessCategory(0, 2);
        game.BasketballHit();
        Assert.Equal(0, game.BasketballHitCounter);
        Assert.True(game.GetHappinessCategory(0, 2) > before);
        // A paying hit sets the counter back to 0. It may reach 3 but not 4, so at the latest the
        // fourth hit after a payment pays again, and 200 hits run through many such rounds.
        for (int i = 0; i < 200; i++)
        {
            game.BasketballHit();
            Assert.InRange(game.BasketballHitCounter, 0, 3);
        }
    }

    [Fact]
    public void Two_bounce_sounds_start_within_a_tenth_of_a_second_and_a_third_waits()
    {
        game.BasketballSound(1);
        game.BasketballSound(1);
        // All three calls come in the same frame; the limiter stops at 2, so the third isn't
        // counted.
        game.BasketballSound(1);
        Assert.Equal(2, game.BasketballLimiter);
        // Eight frames at 60 a second are about 0.13 seconds, just past the tenth.
        Frames(8);
        Assert.Equal(0, game.BasketballLimiter);
    }

    [Theory]
    [InlineData(5.0625f, "AIRTIME - 5:6")]
    [InlineData(65.5f, "AIRTIME - 5:50")]
    public void The_airtime_counter_reads_seconds_and_hundredths(float t, string text) =>
        Assert.Equal(text, Game.AirtimeText("AIRTIME - ", t));

    GameObject Ball(Vector3 at)
    {
        var ball = new GameObject("2,0") { Layer = TrainingBasketball.BallLayer };
        ball.AddComponent<SphereCollider>().Radius = 0.3f;
        ball.AddComponent<Rigidbody>();
        // The tap area is a trigger wider than the ball, 0.5 against 0.3, on a layer of its own,
        // so a finger can catch the ball slightly beside it without changing how it bounces.
        var tap = new GameObject("Tap", ball.Transform) { Layer = TrainingBasketball.TapLayer };
        tap.AddComponent<SphereCollider>().Radius = 0.5f;
        tap.GetComponent<SphereCollider>()!.IsTrigger = true;
        ball.AddComponent<TrainingBasketball>();
        ball.Transform.Position = at;
        return ball;
    }

    [Fact]
    public void Upward_swipes_across_the_ball_keep_it_in_the_air_and_the_long_flight_becomes_the_record()
    {
        // The swipes are sized in pixels for the host's screen; a picture test before may have left another.
        Screen.Set(1280, 720, 163);
        Hatched(0);
        game.HomePosition = 0;
        var cam = game.GameObject.AddComponent<Camera>();
        game.Transform.Position = new Vector3(0, 1.5f, 0);
        game.CameraLookAngle(Vector3.Zero);
        game.CameraHeldForTests = true;
        var counter = new GameObject("Counter").AddComponent<Text>();
        game.TrainBasketballCounter = counter;
        var floor = new GameObject("Floor");
        floor.AddComponent<BoxCollider>().Size = new Vector3(40, 1, 60);
        floor.Transform.Position = new Vector3(0, -1, 10);
        var ball = Ball(new Vector3(0, 0.5f, 5));
        game.StartSequence(game.TrainingBasketball(ball), nameof(Game.TrainingBasketball));
        Frames(30);
        // Thrown items are kept from the game's own start on.
        game.ActiveItems[0] = ball;

        // A finger sweeps up through the ball again and again: the kick goes the finger's way.
        const float step = 15;
        bool sawCounter = false;
        for (int frame = 0; frame < 60 * 6; frame++)
        {
            // The ball's place on screen is worked out anew each frame, so the finger follows it.
            var s = cam.WorldToScreenPoint(ball.Transform.Position);
            int phase = frame % 4;
            // Phases 0 to 3 put the finger 30 and 15 pixels below the ball's centre, on it, and 15
            // above: one upward stroke every four frames.
            var at = new Vector2(s.X, s.Y + (phase - 2) * step);
            // The player swipes only at a falling ball that has come down low.
            bool swipe = ball.Transform.Position.Y < 1.5f && ball.GetComponent<Rigidbody>()!.Velocity.Y <= 0 || frame < 4;
            Menus.Touches = swipe ? [new CustomTouch { fingerId = 1, phase = phase == 0 ? TouchPhase.Began : TouchPhase.Moved, position = at }] : [];
            Frames(1);
            // Once seen is enough, as the counter needn't be showing on the last frame.
            sawCounter |= counter.GameObject.ActiveInHierarchy && counter.Value.StartsWith("AIRTIME - ", StringComparison.Ordinal);
        }
        Menus.Touches = [];
        Assert.True(ball.Transform.Position.Y > 0, $"the ball is up at {ball.Transform.Position}");
        Assert.True(sawCounter);
        Frames(60 * 5);
        // The floor's top is at -1 + 0.5 = -0.5, so a ball of radius 0.3 comes to rest with its
        // centre near -0.2, below zero.
        Assert.True(ball.Transform.Position.Y < 0, $"the ball has landed at {ball.Transform.Position}");
        // Six seconds of swiping and five of falling make 11, the longest flight these frames
        // allow.
        Assert.InRange(Saver.GetFloat("BasketballAirtime"), 4, 11);

        game.DestroyBall();
        Frames(2);
        Assert.False(ball.Exists());
        Assert.False(game.IsSequenceRunning(nameof(Game.TrainingBasketball)));
    }
}
