/*
 * Checks how a Rigidbody moves: free fall, pushes and torques, fast throws at thin floors,
 * kinematic and frozen bodies, placing, cloning, sleeping and deactivating. Tests boot a fresh
 * world, set up a body through PhysicsKit and advance time with Runtime.Frame, because velocities
 * and positions change only as physics steps run. Where just one effect is under test, gravity or
 * drag is switched off so that nothing else moves the body. Ranges around the ideal values leave
 * room for motion that is computed in steps.
 */
using System.Numerics;
using Engine;
using static Engine.Tests.Physics.PhysicsKit;

namespace Engine.Tests.Physics;

public sealed class MotionTests
{
    [Fact]
    public void A_body_falls_about_four_point_nine_metres_in_the_first_second()
    {
        Boot();
        var ball = Ball(new Vector3(0, 100, 0));
        Seconds(1);
        float fallen = 100 - ball.Transform.Position.Y;
        // The ideal fall is half of 9.81, about 4.905 m, with a speed of 9.81 at the end.
        Assert.InRange(fallen, 4.75f, 5.05f);
        Assert.InRange(ball.Velocity.Y, -10f, -9.6f);
    }

    /// <summary>
    /// Force and Acceleration act over one step, so 800 * 0.02 s gives 16, and Force divides that
    /// by the mass: 8 at mass 2. Impulse and VelocityChange leave time out: 10 / 2 = 5 and plain
    /// 10. The first three rows therefore depend on a fixed step of 0.02 s.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 800f, 1f, 16f)]
    [InlineData(ForceMode.Force, 800f, 2f, 8f)]
    [InlineData(ForceMode.Acceleration, 800f, 2f, 16f)]
    [InlineData(ForceMode.Impulse, 10f, 2f, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f, 2f, 10f)]
    public void A_push_acts_through_the_next_physics_step(ForceMode mode, float push, float mass, float expectedSpeed)
    {
        Boot();
        var ball = Ball(new Vector3(0, 10, 0));
        ball.Mass = mass;
        ball.UseGravity = false;
        // Half a step is played first, so the full-step frames below end in the middle of a step
        // and not on its edge, where rounding could give no step or two.
        Runtime.Frame(0.01f);
        ball.AddForce(new Vector3(push, 0, 0), mode);
        // The push is only held for the next step, so the speed has not changed yet.
        Assert.Equal(0, ball.Velocity.X);

        Runtime.Frame(Time.FixedDeltaTime);
        Assert.Equal(expectedSpeed, ball.Velocity.X, 0.05f);
        Runtime.Frame(Time.FixedDeltaTime);
        // The push is used up by one step. If it stayed, the first row would read 32 here.
        Assert.Equal(expectedSpeed, ball.Velocity.X, 0.1f);
    }

    [Fact]
    public void A_torque_spins_the_body_and_the_transform_turns_with_it()
    {
        Boot();
        var ball = Ball(new Vector3(0, 10, 0));
        ball.UseGravity = false;
        // Without drag the spin stays at 5 radians a second for the whole half second.
        ball.AngularDrag = 0;
        ball.AddTorque(new Vector3(0, 5, 0), ForceMode.VelocityChange);
        Frames(30);
        Assert.Equal(5, ball.AngularVelocity.Y, 0.05f);
        var forward = ball.Transform.Forward;
        Assert.True(MathF.Abs(forward.Y) < 1e-3f);
        // The turn is about 2.5 radians around y, so forward stays level and its dot product with
        // +z is near -0.8.
        Assert.True(Vector3.Dot(forward, Vector3.UnitZ) < 0.99f, "the object should have turned");
    }

    [Theory]
    [InlineData(CollisionDetectionMode.Continuous, 0.1f)]
    [InlineData(CollisionDetectionMode.Continuous, 0.3f)]
    public void A_fast_throw_down_onto_a_thin_floor_stays_above_it(CollisionDetectionMode mode, float radius)
    {
        Boot();
        Floor(y: 0, thickness: 0.05f);
        var ball = Ball(new Vector3(0, 2, 0), radius);
        ball.CollisionDetection = mode;
        // At 60 m/s the ball covers 1 m in a frame, twenty times the floor's thickness, so
        // comparing only the places at the ends of steps could miss the floor.
        ball.Velocity = new Vector3(0, -60, 0);
        float lowest = float.MaxValue;
        for (int i = 0; i < 90; i++)
        {
            Runtime.Frame(FrameSeconds);
            // The lowest point is followed through the frames, since a ball that dipped through
            // and was pushed back would still end at the right height.
            lowest = MathF.Min(lowest, ball.Transform.Position.Y);
        }
        Assert.True(lowest > radius * 0.5f, $"lowest centre {lowest}");
        Assert.InRange(ball.Transform.Position.Y, radius * 0.8f, radius * 1.5f);
    }

    [Theory]
    [InlineData(0f, -1f, 0.2f)]
    [InlineData(0.3f, -0.6f, 0.7f)]
    public void A_tumbling_box_thrown_hard_at_a_thin_floor_comes_to_rest_on_it(float dx, float dy, float dz)
    {
        Boot();
        // The floor is 60 wide so that a box thrown sideways does not slide or roll off its edge.
        Floor(y: 0, thickness: 0.05f, width: 60);
        // Half of each side is 0.15, 0.1 and 0.2, which are the centre heights the box can have
        // when it lies flat on a face.
        var item = Box(new Vector3(0, 3, 0), new Vector3(0.3f, 0.2f, 0.4f), layer: 30).AddComponent<Rigidbody>();
        var aim = Vector3.Normalize(new Vector3(dx, dy, dz));
        // The push follows the aim with 200 added upward. In the second row the aim's y is about
        // -0.62, so the vertical part is -495 + 200 = -295, still downward.
        item.AddForce(new Vector3(800 * aim.X, 800 * aim.Y + 200, 800 * aim.Z));
        item.Velocity = new Vector3(0, -30, 0);
        item.AddTorque(new Vector3(-6, 5, 3));
        float lowest = float.MaxValue;
        for (int i = 0; i < 240; i++)
        {
            Runtime.Frame(FrameSeconds);
            lowest = MathF.Min(lowest, item.Transform.Position.Y);
        }
        Assert.True(lowest > 0.05f, $"lowest centre {lowest}");
        Assert.InRange(item.Transform.Position.Y, 0.08f, 0.21f); // resting on any face, sunk at most a centimetre
        Assert.True(item.Velocity.Length() < 0.2f, $"{item.Transform.Position} {item.Velocity} {item.AngularVelocity}");
    }

    [Fact]
    public void A_kinematic_body_ignores_gravity_and_goes_where_it_is_put()
    {
        Boot();
        var body = Ball(new Vector3(0, 5, 0));
        body.IsKinematic = true;
        Frames(30);
        Assert.Equal(5, body.Transform.Position.Y, 0.001f);
        body.Transform.Position = new Vector3(3, 4, 0);
        Frames(5);
        // Placing the transform must reach the body exactly, without gravity or leftover motion
        // added, so there is no tolerance.
        Assert.Equal(new Vector3(3, 4, 0), body.Position);

        body.IsKinematic = false;
        Frames(30);
        // Once released, it falls about 1.2 m from y 4 in half a second, to roughly 2.8.
        Assert.True(body.Transform.Position.Y < 3.5f);
    }

    [Fact]
    public void Frozen_axes_stay_put()
    {
        Boot();
        var body = Ball(new Vector3(0, 5, 0));
        // Height and rotation are held against gravity and a strong spin, while x stays free and
        // should cover about 1 m.
        body.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        body.Velocity = new Vector3(2, 0, 0);
        body.AddTorque(new Vector3(0, 0, 50), ForceMode.VelocityChange);
        Frames(30);
        Assert.Equal(5, body.Transform.Position.Y, 0.001f);
        Assert.True(body.Transform.Position.X > 0.5f);
        Assert.True(JitterAngle(body.Transform.Rotation) < 1e-3f);
    }

    /// <summary>
    /// Angle between a rotation and no rotation at all, in radians. W is the cosine of half the
    /// angle, so W 0.7071 gives 2 * 0.785 = 1.57, a quarter turn. The absolute value is taken
    /// because q and -q are the same rotation, and the clamp because rounding can push W past 1,
    /// where Acos returns NaN.
    /// </summary>
    private static float JitterAngle(Quaternion q) => 2 * MathF.Acos(Math.Clamp(MathF.Abs(q.W), 0, 1));

    [Fact]
    public void Placing_a_body_moves_it_there_and_it_falls_on_from_the_new_place()
    {
        Boot();
        var ball = Ball(new Vector3(0, 10, 0));
        Frames(20);
        ball.Transform.Position = new Vector3(5, 50, 0);
        Runtime.Frame(Time.FixedDeltaTime);
        Assert.Equal(5, ball.Transform.Position.X, 0.001f);
        // After a third of a second the ball falls at about 3.3 m/s, so one step moves it no more
        // than about 0.07 m below the new place.
        Assert.InRange(ball.Transform.Position.Y, 49.9f, 50f);
    }

    [Fact]
    public void A_clone_of_a_moving_body_moves_on_its_own()
    {
        Boot();
        var ball = Ball(new Vector3(0, 10, 0));
        ball.UseGravity = false;
        // The body lives through a few frames before it is cloned, so the copy is made from one
        // already taking part in the physics.
        Frames(3);
        var copy = GameObject.Clone(ball.GameObject, new Vector3(5, 10, 0), Quaternion.Identity).GetComponent<Rigidbody>()!;
        copy.Velocity = new Vector3(0, 0, 3);
        Frames(30);
        // The original must stay at z 0 while the copy covers about 1.5 m. Two objects driving one
        // shared body would move together.
        Assert.Equal(0, ball.Transform.Position.Z, 0.001f);
        Assert.True(copy.Transform.Position.Z > 1f);
        Assert.Equal(5, copy.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void A_body_sleeps_on_the_floor_and_a_push_wakes_it()
    {
        Boot();
        Floor();
        var ball = Ball(new Vector3(0, 0.5f, 0));
        // Four seconds cover the short drop, the settling and the time at rest that comes before
        // sleep.
        Seconds(4);
        Assert.True(ball.IsSleeping);
        ball.AddForce(new Vector3(0, 400, 0));
        Frames(3);
        Assert.False(ball.IsSleeping);
        Assert.True(ball.Transform.Position.Y > 0.3f);
    }

    [Fact]
    public void A_deactivated_body_stops_and_comes_back_where_it_was_with_its_speed()
    {
        Boot();
        var ball = Ball(new Vector3(0, 10, 0));
        ball.UseGravity = false;
        ball.Velocity = new Vector3(1, 0, 0);
        Frames(30);
        ball.GameObject.SetActive(false);
        // The place is read right after switching off and compared without tolerance: not even one
        // more step may move the body.
        float x = ball.Transform.Position.X;
        Frames(30);
        Assert.Equal(x, ball.Transform.Position.X);
        ball.GameObject.SetActive(true);
        Frames(30);
        Assert.Equal(1, ball.Velocity.X, 0.01f);
        // At 1 m/s another half second adds about 0.5 m, so 0.3 shows that it moves again without
        // being given a new speed.
        Assert.True(ball.Transform.Position.X > x + 0.3f);
    }
}
