/*
 * Checks what rays and sphere overlaps find, and at what distance, as objects are moved, scaled,
 * hidden, destroyed or put on other layers. Many tests share Row, which puts unit boxes along +z
 * from the origin, so a ray from Origin towards Ahead meets them in a known order. Several tests
 * ask straight after a change, with no frame between, because queries must reflect the current
 * state of the objects and not that of the last step. Hit shortens a query to the object it found.
 */
using System.Numerics;
using Engine;
using static Engine.Tests.Physics.PhysicsKit;

namespace Engine.Tests.Physics;

public sealed class QueryTests
{
    private static readonly Vector3 Origin = Vector3.Zero;
    private static readonly Vector3 Ahead = Vector3.UnitZ;

    /// <summary>Three boxes in a row along +z: layer 3 at z 5, an inactive one on layer 4 at z 10, layer 4 at z 15.</summary>
    private static (GameObject near, GameObject hidden, GameObject far) Row()
    {
        // The boxes are 1 wide, so their near faces stand at z 4.5, 9.5 and 14.5, the distances a
        // ray from the origin reports.
        var near = Box(new Vector3(0, 0, 5), Vector3.One, layer: 3, name: "Near");
        var hidden = Box(new Vector3(0, 0, 10), Vector3.One, layer: 4, name: "Hidden");
        var far = Box(new Vector3(0, 0, 15), Vector3.One, layer: 4, name: "Far");
        hidden.SetActive(false);
        return (near, hidden, far);
    }

    /// <summary>
    /// A mask holds one bit for each layer. With 1 &lt;&lt; 4 the ray passes Near, which is on
    /// layer 3, and the inactive Hidden, and stops at Far. Layer 9 is empty: alone it gives a miss,
    /// and beside layer 4 it changes nothing.
    /// </summary>
    [Theory]
    [InlineData(Engine.Physics.AllLayers, "Near", 4.5f)]
    [InlineData(1 << 4, "Far", 14.5f)]
    [InlineData((1 << 4) | (1 << 9), "Far", 14.5f)]
    [InlineData(1 << 9, null, 0f)]
    public void A_ray_sees_only_its_layers_and_only_active_objects(int mask, string? expected, float distance)
    {
        Boot();
        Row();
        Runtime.Frame(FrameSeconds);
        bool hit = Engine.Physics.Raycast(Origin, Ahead, out var info, 300, mask);
        Assert.Equal(expected != null, hit);
        if (expected == null) return;
        Assert.Equal(expected, info.GameObject!.Name);
        Assert.Equal(distance, info.Distance, 0.001f);
        Assert.Equal(new Vector3(0, 0, distance), info.Point);
        Assert.Equal(-Vector3.UnitZ, info.Normal);
    }

    [Fact]
    public void A_ray_is_cut_short_by_its_length_and_ignores_what_it_starts_inside()
    {
        Boot();
        var (near, _, _) = Row();
        // The first face is at 4.5, so a length of 4 stops short and 4.6 reaches it.
        Assert.False(Engine.Physics.Raycast(Origin, Ahead, 4f));
        Assert.True(Engine.Physics.Raycast(Origin, Ahead, 4.6f));
        // This ray starts in the centre of Near, which it must skip, and finds the next active
        // box.
        Assert.True(Engine.Physics.Raycast(new Vector3(0, 0, 5), Ahead, out var hit));
        Assert.NotEqual(near, hit.GameObject);
    }

    [Fact]
    public void A_reactivated_or_destroyed_object_is_seen_or_gone_at_once()
    {
        Boot();
        var (near, hidden, _) = Row();
        int layer4 = 1 << 4;
        hidden.SetActive(true);
        // No frame has run since the object was switched on, so the query itself must notice the
        // change.
        Assert.True(Engine.Physics.Raycast(Origin, Ahead, out var hit, 300, layer4));
        Assert.Equal("Hidden", hit.GameObject!.Name);

        near.GetComponent<BoxCollider>()!.Enabled = false;
        // With Near's collider off, the ray goes on to Hidden, although Near's object is still
        // active.
        Assert.Equal("Hidden", Hit(Origin, Ahead)!.Name);
        GameObject.Destroy(hidden);
        // The destroyed object is given a frame to go before the next look.
        Runtime.Frame(FrameSeconds);
        Assert.Equal("Far", Hit(Origin, Ahead)!.Name);
    }

    [Fact]
    public void Triggers_are_seen_only_when_asked()
    {
        Boot();
        Row();
        var sensor = Box(new Vector3(0, 0, 2), Vector3.One, name: "Sensor");
        sensor.GetComponent<BoxCollider>()!.IsTrigger = true;
        // The sensor stands in front of Near, yet a query that does not ask for triggers passes
        // through it.
        Assert.Equal("Near", Hit(Origin, Ahead)!.Name);
        Assert.True(Engine.Physics.Raycast(Origin, Ahead, out var hit, 300, Engine.Physics.AllLayers, QueryTriggers.Collide));
        Assert.Equal("Sensor", hit.GameObject!.Name);
    }

    [Fact]
    public void A_ray_sees_objects_where_this_frame_put_them()
    {
        Boot();
        var (near, _, _) = Row();
        var ball = Ball(new Vector3(0, 0, 20), radius: 0.5f);
        ball.UseGravity = false;
        // The objects are first simulated at their old places, so the move below has to replace
        // positions that physics already holds.
        Frames(3);

        var probe = new GameObject("Probe").AddComponent<MoveThenLook>();
        probe.Move = near;
        // The box and the ball go to opposite sides, x 40 and -40, where nothing else stands, so a
        // hit there can only be the moved object.
        probe.To = new Vector3(40, 0, 5);
        probe.Body = ball;
        probe.BodyTo = new Vector3(-40, 0, 20);
        Runtime.Frame(FrameSeconds);
        Assert.Equal("Near", probe.SeenAtNewPlace);
        Assert.Equal("Ball", probe.BodySeenAtNewPlace);
        Assert.Null(probe.SeenAtOldPlace);
    }

    private sealed class MoveThenLook : Behaviour
    {
        public GameObject Move = null!;
        public Vector3 To;
        public Rigidbody Body = null!;
        public Vector3 BodyTo;
        /// <summary>
        /// Starts as "unset" so that the null expected at the end proves that Update ran and found
        /// nothing.
        /// </summary>
        public string? SeenAtNewPlace, BodySeenAtNewPlace, SeenAtOldPlace = "unset";

        protected internal override void Update()
        {
            Move.Transform.Position = To;
            Body.Transform.Position = BodyTo;
            SeenAtNewPlace = Hit(new Vector3(To.X, 0, 0), Ahead)?.Name;
            BodySeenAtNewPlace = Hit(new Vector3(BodyTo.X, 0, 0), Ahead)?.Name;
            // Looks on layer 3 only, because Far still stands on the old line and would be hit
            // with a wider mask.
            SeenAtOldPlace = Hit(Origin, Ahead, 1 << 3)?.Name;
            // Switches itself off so that the move and the looks happen once.
            Enabled = false;
        }
    }

    /// <summary>
    /// Scaled to 4 by 1 by 2, the block reaches 2 to the side and 0.5 up, so the rows lie just
    /// inside and just outside those edges. Its near face is at 30 - 1 = 29.
    /// </summary>
    [Theory]
    [InlineData(1.8f, 0f, true)]
    [InlineData(2.2f, 0f, false)]
    [InlineData(0f, 0.45f, true)]
    [InlineData(0f, 0.55f, false)]
    public void A_static_collider_follows_its_object_when_moved_and_scaled(float x, float y, bool hits)
    {
        Boot();
        var block = Box(new Vector3(0, 0, 5), Vector3.One);
        // Lets the collider settle at its first place, so that the later move has something to
        // update.
        Frames(2);
        block.Transform.Position = new Vector3(0, 0, 30);
        block.Transform.LocalScale = new Vector3(4, 1, 2);
        Frames(2);
        bool hit = Engine.Physics.Raycast(new Vector3(x, y, 0), Ahead, out var info);
        Assert.Equal(hits, hit);
        if (hits) Assert.Equal(29, info.Distance, 0.001f);
    }

    [Fact]
    public void A_collider_under_a_scaled_and_turned_parent_stands_where_it_is_drawn()
    {
        Boot();
        var parent = new GameObject("Parent");
        parent.Transform.Position = new Vector3(0, 0, 10);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        var child = new GameObject("Child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0, 1); // world (2, 0, 10) after the turn and scale
        var box = child.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 0, 0.5f); // one more world unit along +x
        // Doubled by the parent and turned, the box is 2 long in x, from 2 to 4, and 1 wide in z,
        // from 9.5 to 10.5. That gives the distances below: 9.5 along z, and 12 along x from -10.
        box.Size = new Vector3(0.5f, 0.5f, 1f);
        Assert.Equal(new Vector3(3, 0, 10), child.Transform.TransformPoint(box.Center), new ToleranceComparer(1e-4f));

        Assert.True(Engine.Physics.Raycast(new Vector3(3, 0, 0), Ahead, out var hit));
        Assert.Equal(9.5f, hit.Distance, 0.001f);
        // A ray through the parent's own position must miss, since the box begins at x 2.
        Assert.False(Engine.Physics.Raycast(new Vector3(0, 0, 0), Ahead));
        Assert.True(Engine.Physics.Raycast(new Vector3(-10, 0, 10), Vector3.UnitX, out hit));
        Assert.Equal(12f, hit.Distance, 0.001f);
    }

    [Fact]
    public void A_child_collider_keeps_its_own_layer_and_reports_its_body()
    {
        Boot();
        var root = new GameObject("Ball") { Layer = 24 };
        root.Transform.Position = new Vector3(0, 0, 10);
        root.AddComponent<SphereCollider>().Radius = 0.5f;
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        // The child has a collider but no body of its own, so a hit on it names the child as the
        // object and the root's body as the Rigidbody.
        var tap = new GameObject("TapTarget", root.Transform) { Layer = 25 };
        tap.Transform.LocalPosition = new Vector3(0, 2, 0);
        tap.AddComponent<SphereCollider>().Radius = 0.5f;
        Frames(2);

        Assert.True(Engine.Physics.Raycast(new Vector3(0, 2, 0), Ahead, out var hit, 300, 1 << 25));
        Assert.Equal(tap, hit.GameObject);
        Assert.Same(body, hit.Rigidbody);
        // The ray at height 2 meets only the child, whose layer is 25. The root's layer 24 must
        // not count for it, nor the child's for the root on the next line.
        Assert.False(Engine.Physics.Raycast(new Vector3(0, 2, 0), Ahead, 300, 1 << 24));
        Assert.False(Engine.Physics.Raycast(new Vector3(0, 0, 0), Ahead, 300, 1 << 25));

        // The tap target rides along with its body.
        body.Velocity = new Vector3(3, 0, 0);
        Seconds(1);
        // After a second at 3 m/s the child is near x 3, and its radius of 0.5 covers the small
        // error from stepping.
        Assert.True(Engine.Physics.Raycast(new Vector3(3, 2, 0), Ahead, 300, 1 << 25));
    }

    [Fact]
    public void Every_collider_along_a_ray_is_listed_nearest_first()
    {
        Boot();
        Row();
        var hits = Engine.Physics.RaycastAll(Origin, Ahead, 300);
        Assert.Equal(["Near", "Far"], hits.Select(h => h.GameObject!.Name));
        // Distances are rounded to three places because the lists are compared exactly.
        Assert.Equal([4.5f, 14.5f], hits.Select(h => MathF.Round(h.Distance, 3)));
        // Far's face at 14.5 lies beyond a length of 10.
        Assert.Single(Engine.Physics.RaycastAll(Origin, Ahead, 10));
    }

    [Fact]
    public void A_sphere_overlap_finds_what_reaches_into_it()
    {
        Boot();
        Row();
        // Near ends at z 5.5, which is 0.7 from the sphere's centre: a radius of 0.8 reaches it
        // and 0.6 does not.
        var found = Engine.Physics.OverlapSphere(new Vector3(0, 0, 6.2f), 0.8f);
        Assert.Equal(["Near"], found.Select(c => c.GameObject.Name));
        Assert.Empty(Engine.Physics.OverlapSphere(new Vector3(0, 0, 6.2f), 0.6f));
    }

    [Fact]
    public void A_fresh_world_has_fresh_physics()
    {
        Boot();
        Row();
        Engine.Physics.IgnoreLayerCollision(3, 4);
        // The ray hits before the second Boot, so the miss afterwards can only come from the new
        // world.
        Assert.True(Engine.Physics.Raycast(Origin, Ahead));
        Boot();
        Assert.False(Engine.Physics.Raycast(Origin, Ahead));
        Assert.False(Engine.Physics.GetIgnoreLayerCollision(3, 4));
    }

    /// <summary>
    /// Returns null for a miss. It looks 300 far and leaves out triggers, as the query does by
    /// default.
    /// </summary>
    private static GameObject? Hit(Vector3 origin, Vector3 direction, int mask = Engine.Physics.AllLayers) =>
        Engine.Physics.Raycast(origin, direction, out var hit, 300, mask) ? hit.GameObject : null;

    private sealed class ToleranceComparer(float eps) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= eps;
        /// <summary>
        /// Vectors that differ slightly count as equal, and equal values must share a hash, so one
        /// constant is used for them.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
