/*
 * Checks which contact messages reach the two sides of a touch, and how layers and triggers decide
 * whether there is a touch. Tests start a fresh world with Boot, build a small scene from the
 * PhysicsKit helpers, attach a ContactLog before the bodies meet, play a fixed stretch of frames,
 * and then read positions and the log. The engine calls the receivers while the frames run, so a
 * log attached after the landing would miss it. The expected numbers come from free fall at 9.81
 * and from a floor whose top lies at y 0.
 */
using System.Numerics;
using Engine;
using static Engine.Tests.Physics.PhysicsKit;

namespace Engine.Tests.Physics;

public sealed class ContactTests
{
    [Theory]
    [InlineData(2f, 0f)]
    [InlineData(1f, -12f)]
    [InlineData(0.5f, -40f)]
    public void A_landing_tells_both_sides_with_the_impact_speed(float height, float downSpeed)
    {
        Boot();
        var floor = Floor();
        var floorLog = floor.AddComponent<ContactLog>();
        // The ball's radius is 0.25, so its lowest point starts exactly the given height above the
        // floor's top.
        var ball = Ball(new Vector3(0, height + 0.25f, 0));
        var ballLog = ball.AddComponent<ContactLog>();
        ball.Velocity = new Vector3(0, downSpeed, 0);
        Seconds(1);

        // Energy gives v² = v0² + 2gh. For height 1 and speed -12 that is the square root of 144 +
        // 19.62, about 12.79, and the check allows 8 percent for landing between steps.
        float impact = MathF.Sqrt(downSpeed * downSpeed + 2 * 9.81f * height);
        var (kind, hit) = Assert.Single(ballLog.Collisions);
        Assert.Equal("enter", kind);
        Assert.Equal(impact, hit.RelativeVelocity.Length(), impact * 0.08f);
        Assert.Equal(floor, hit.GameObject);
        Assert.Same(ball.GetComponent<SphereCollider>(), hit.ThisCollider);
        Assert.NotEmpty(hit.Contacts);
        Assert.True(hit.GetContact(0).Normal.Y > 0.99f, "the ball is pushed up");
        Assert.InRange(hit.GetContact(0).Point.Y, -0.05f, 0.05f);
        // The relative velocity is the other side's minus one's own: a resting floor minus a
        // falling ball points up.
        Assert.True(hit.RelativeVelocity.Y > 0, "the floor comes up toward the ball");

        var (_, seenByFloor) = Assert.Single(floorLog.Collisions);
        Assert.Equal(ball.GameObject, seenByFloor.GameObject);
        Assert.Same(ball, seenByFloor.Rigidbody);
        // The floor gets the same contact seen from its side, so the normal is turned round and
        // points down.
        Assert.True(seenByFloor.GetContact(0).Normal.Y < -0.99f);
    }

    [Fact]
    public void A_bouncing_ball_enters_and_leaves_each_time()
    {
        Boot();
        var floor = Floor();
        // Floor and ball get the same bounciness. At 0.8 the speed after a 2 m drop keeps 0.8 of
        // itself and the height 0.64, so the centre would come back to about 0.25 + 1.28 = 1.53,
        // well over the 1 asked for below.
        floor.GetComponent<BoxCollider>()!.Material = new PhysicsMaterial(bounciness: 0.8f, friction: 0.5f);
        var ball = Ball(new Vector3(0, 2.25f, 0));
        ball.GetComponent<SphereCollider>()!.Material = new PhysicsMaterial(0.8f, 0.5f);
        var log = ball.AddComponent<ContactLog>();
        float highestAfterBounce = 0;
        bool bounced = false;
        for (int i = 0; i < 120; i++)
        {
            Runtime.Frame(FrameSeconds);
            // Heights count only from the first landing on, because the starting height of 2.25
            // would pass the check without a bounce.
            if (log.Count("enter") > 0) bounced = true;
            if (bounced) highestAfterBounce = MathF.Max(highestAfterBounce, ball.Transform.Position.Y);
        }
        Assert.True(highestAfterBounce > 1f, $"bounced to {highestAfterBounce}");
        Assert.True(log.Count("exit") >= 1);
        Assert.True(log.Count("enter") >= 2);
        // Enters and exits must alternate: the difference is 0 while the ball is in the air and 1
        // while it touches.
        Assert.True(log.Count("enter") - log.Count("exit") is 0 or 1);
        Assert.Equal("enter", log.Collisions[0].Kind);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Ignoring_two_layers_lets_them_pass_through_each_other(bool ignore, bool staysAbove)
    {
        Boot();
        Floor(layer: 11);
        var ball = Ball(new Vector3(0, 1, 0), layer: 24);
        var log = ball.AddComponent<ContactLog>();
        // The class needs its full name here, since plain Physics would mean the namespace
        // Engine.Tests.Physics. The row with false shows that the call itself does not part the
        // layers.
        Engine.Physics.IgnoreLayerCollision(11, 24, ignore);
        Seconds(1);
        // One second of free fall is about 4.9 m, so a ball that passes the floor is near -3.9,
        // while one that is stopped rests near 0.25.
        Assert.Equal(staysAbove, ball.Transform.Position.Y > 0);
        Assert.Equal(staysAbove ? 1 : 0, log.Count("enter"));
    }

    [Fact]
    public void Parting_layers_while_they_touch_drops_the_resting_body_and_joining_them_again_catches_the_next()
    {
        Boot();
        Floor(layer: 11);
        var ball = Ball(new Vector3(0, 0.3f, 0), layer: 24);
        // The ball has only 0.05 m to drop, so half a second leaves it resting on the floor when
        // the layers are parted.
        Seconds(0.5f);
        Assert.True(ball.Transform.Position.Y > 0.2f);
        Engine.Physics.IgnoreLayerCollision(11, 24);
        Seconds(0.5f);
        // Half a second of fall is about 1.2 m, which takes the centre from 0.25 to about -1.
        Assert.True(ball.Transform.Position.Y < -0.2f);

        Engine.Physics.IgnoreLayerCollision(11, 24, false);
        // The second ball starts 3 m to the side, clear of the first one's path.
        var other = Ball(new Vector3(3, 1, 0), layer: 24);
        Seconds(1);
        Assert.True(other.Transform.Position.Y > 0.2f);
    }

    [Fact]
    public void Joining_layers_again_while_they_overlap_catches_the_body_at_once()
    {
        Boot();
        // A floor 2 m thick reaches down to y -2, so the sinking ball is still inside it when the
        // layers are joined again.
        Floor(layer: 11, thickness: 2);
        var ball = Ball(new Vector3(0, 0.25f, 0), layer: 24);
        Seconds(0.5f);
        Engine.Physics.IgnoreLayerCollision(11, 24);
        // Twelve frames are 0.2 s and about 0.2 m of fall, which puts the centre near 0.05 with
        // the ball's lower part in the floor.
        Frames(12);
        float sunk = ball.Transform.Position.Y;
        Assert.InRange(sunk, -0.5f, 0.2f);
        Engine.Physics.IgnoreLayerCollision(11, 24, false);
        Seconds(1);
        // The ball may be pushed up or stay, but may not sink more than 0.05 further. Uncaught, it
        // would drop several metres in this second.
        Assert.True(ball.Transform.Position.Y > sunk - 0.05f, $"fell on from {sunk} to {ball.Transform.Position.Y}");
    }

    [Fact]
    public void A_child_collider_collides_by_its_own_layer()
    {
        Boot();
        Floor(layer: 11);
        // The root carries the body but no collider. The only shape sits on the child, in a
        // different layer, so the two layers can be told apart.
        var root = new GameObject("Item") { Layer = 30 };
        root.Transform.Position = new Vector3(0, 2, 0);
        var body = root.AddComponent<Rigidbody>();
        var part = new GameObject("Part", root.Transform) { Layer = 25 };
        part.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        var log = root.AddComponent<ContactLog>();

        Engine.Physics.IgnoreLayerCollision(11, 25);
        Seconds(1.5f);
        Assert.True(body.Transform.Position.Y < -1, "the part's layer passes the floor");
        Assert.Empty(log.Collisions);

        // A new world also forgets the ignored pair 11 and 25, so the second half starts with
        // those layers colliding.
        Boot();
        Floor(layer: 11);
        root = new GameObject("Item") { Layer = 30 };
        root.Transform.Position = new Vector3(0, 2, 0);
        body = root.AddComponent<Rigidbody>();
        part = new GameObject("Part", root.Transform) { Layer = 25 };
        part.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
        log = root.AddComponent<ContactLog>();
        var partLog = part.AddComponent<ContactLog>();
        // Now the root's layer is ignored, which must change nothing: the half metre box still
        // lands, with its centre near 0.25.
        Engine.Physics.IgnoreLayerCollision(11, 30);
        Seconds(1.5f);
        Assert.InRange(body.Transform.Position.Y, 0.2f, 0.3f);
        // One landing is told both to the object with the body and to the child that owns the
        // collider, once each.
        Assert.Equal(1, log.Count("enter"));
        Assert.Equal(1, partLog.Count("enter"));
    }

    [Fact]
    public void A_body_through_a_trigger_is_sensed_going_in_and_out_and_is_not_slowed()
    {
        Boot();
        // The gate spans y -0.5 to 0.5, so a ball of radius 0.25 touches it from centre height
        // 0.75 down to -0.75.
        var gate = Box(new Vector3(0, 0, 0), new Vector3(4, 1, 4), name: "Gate");
        gate.GetComponent<BoxCollider>()!.IsTrigger = true;
        var gateLog = gate.AddComponent<ContactLog>();
        var ball = Ball(new Vector3(0, 3, 0));
        var ballLog = ball.AddComponent<ContactLog>();
        Seconds(1.5f);

        Assert.True(ball.Transform.Position.Y < -3);
        Assert.Equal(["enter", "exit"], gateLog.Triggers.Select(t => t.Kind));
        Assert.All(gateLog.Triggers, t => Assert.Same(ball.GetComponent<SphereCollider>(), t.Other));
        Assert.Equal(["enter", "exit"], ballLog.Triggers.Select(t => t.Kind));
        Assert.Empty(ballLog.Collisions);
        // Unhindered fall for 1.5 s gives about -14.7. A gate that pushed back would leave a
        // smaller speed.
        Assert.Equal(-9.81f * 1.5f, ball.Velocity.Y, 0.5f);
    }

    [Fact]
    public void A_receiver_without_an_argument_and_a_receiver_sequence_both_hear_the_contact()
    {
        Boot();
        Floor();
        var ball = Ball(new Vector3(0, 0.6f, 0));
        var plain = ball.AddComponent<PlainReceiver>();
        // The ball lands after about 0.27 s and is then thrown up at 6, a flight of about 1.2 s.
        // It is still in the air when the second ends, so one landing is heard.
        Seconds(1);
        Assert.Equal(1, plain.Heard);
        Assert.Equal(2, plain.SequenceSteps);
    }

    private sealed class PlainReceiver : Behaviour
    {
        public int Heard;
        public int SequenceSteps;

        private void OnCollisionEnter() => Heard++;

        /// <summary>
        /// An iterator's body runs only when it is stepped through, so the first count shows that
        /// the sequence was started and the second that it was resumed after the yield.
        /// </summary>
        private System.Collections.IEnumerator OnCollisionExit(Collision c)
        {
            SequenceSteps++;
            yield return null;
            SequenceSteps++;
        }

        // Exit is a sequence; make one happen by lifting the ball off after it landed.
        protected internal override void Update()
        {
            // Waits for the landing to be heard and stops once the exit sequence has begun, so the
            // ball is not thrown again later in its flight.
            if (Heard == 1 && Transform.Position.Y < 0.3f && SequenceSteps == 0) GetComponent<Rigidbody>()!.Velocity = new Vector3(0, 6, 0);
        }
    }
}
