using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JWorld = Jitter2.World;

namespace Engine;

/// <summary>
/// The physics of one world: the library's world, which colliders and bodies are in it, and the step.
/// A fresh world gets a fresh physics scene; the old one is let go with it.
/// </summary>
internal sealed partial class PhysicsScene : IDisposable
{
    /// <summary>The library wants steps of at most 1/60 s; our 0.02 s step is cut in two.</summary>
    private const int Substeps = 2;

    /// <summary>
    /// A continuous body is swept only while a step carries it further than this share of its own
    /// thinnest half: slower, a plain test cannot miss, bounces keep their spring (predicted contacts
    /// swallow it) and a resting ball does not creep sideways on a predicted contact.
    /// </summary>
    private const float SweepShare = 0.5f;

    public static readonly Vector3 DefaultGravity = new(0, -9.81f, 0);

    private static PhysicsScene? current;

    /// <summary>A library world made on a worker for the next physics scene. The first one takes some fifty
    /// milliseconds and its first step with bodies on it a hundred more, most of it the library's code
    /// compiling itself, which the worker has done by then (<see cref="Rehearse"/>).</summary>
    private static Task<JWorld>? madeAhead;

    private readonly JWorld world;
    private readonly List<Collider> colliders = [];
    private readonly List<Rigidbody> bodies = [];
    private readonly Dictionary<ulong, Collider> byShape = [];
    private readonly LayerFilter filter;
    private bool attachmentsDirty;
    private bool disposed;

    public World Owner { get; }

    static PhysicsScene()
    {
        Runtime.PhysicsStep += dt => Made?.Step(dt);
    }

    private PhysicsScene(World owner)
    {
        Owner = owner;
        world = TakeMadeAhead() ?? new JWorld();
        world.SubstepCount = Substeps;
        world.Gravity = DefaultGravity.ToJ();
        filter = new LayerFilter(this);
        world.BroadPhaseFilter = filter;
        world.NarrowPhaseFilter = filter;
    }

    /// <summary>The physics of the current world, made on first use.</summary>
    public static PhysicsScene Current
    {
        get
        {
            if (Made is { } made) return made;
            current?.Dispose();
            current = new PhysicsScene(World.Current);
            return current;
        }
    }

    /// <summary>Starts making the library world of the current world's physics on a worker, unless it has one;
    /// a scene load calls this, so that its first collider does not wait.</summary>
    public static void PrepareAhead()
    {
        if (madeAhead != null || Made != null) return;
        madeAhead = Task.Run(() =>
        {
            Rehearse();
            return new JWorld();
        });
    }

    /// <summary>A ball and a box dropped on a floor in a world of their own, for a third of a second.</summary>
    private static void Rehearse()
    {
        using var stage = new JWorld { SubstepCount = Substeps, Gravity = DefaultGravity.ToJ() };
        RigidBody Body(RigidBodyShape shape, JVector at)
        {
            var body = stage.CreateRigidBody();
            body.Position = at;
            body.AddShape(new TransformedShape(shape, JVector.Zero, JMatrix.Identity), MassInertiaUpdateMode.Preserve);
            return body;
        }
        Body(new BoxShape(new JVector(10, 1, 10)), JVector.Zero).MotionType = MotionType.Static;
        Body(new SphereShape(0.25f), new JVector(0, 0.8f, 0));
        Body(new BoxShape(new JVector(0.5f, 0.5f, 0.5f)), new JVector(2, 0.8f, 0));
        for (int i = 0; i < 16; i++) stage.Step(Time.FixedDeltaTime, multiThread: false);
    }

    /// <summary>
    /// Puts the world made ahead to use in the current world's physics as soon as the worker has it ready. A
    /// load calls this on each of its frames: making the physics scene around it still takes milliseconds on
    /// the game's thread, better spent on a frame of the loading bar than on the frame the scene comes live.
    /// </summary>
    internal static void TakeUpWhenReady()
    {
        if (madeAhead is { IsCompleted: true } && Made == null) _ = Current;
    }

    /// <summary>The current world's physics if it has been made, without making it.</summary>
    internal static PhysicsScene? Made => current != null && current.Owner == World.Current ? current : null;

    private static JWorld? TakeMadeAhead()
    {
        var job = madeAhead;
        madeAhead = null;
        if (job == null) return null;
        try { return job.GetAwaiter().GetResult(); }
        catch (Exception e)
        {
            Log.Exception(e, "making the physics world ahead");
            return null;
        }
    }

    public Vector3 Gravity
    {
        get => world.Gravity.ToNumerics();
        set => world.Gravity = value.ToJ();
    }

    public LayerFilter Layers => filter;

    internal Collider? ColliderOf(ulong shapeId) => byShape.TryGetValue(shapeId, out var c) ? c : null;

    // ---- membership ----

    public void Add(Collider c)
    {
        if (disposed) return;
        c.Scene = this;
        c.SeenVersion = -1;
        colliders.Add(c);
        attachmentsDirty = true;
    }

    public void Remove(Collider c)
    {
        if (c.Scene != this) return;
        if (!disposed) Detach(c);
        colliders.Remove(c);
        c.Scene = null;
        ForgetContacts(c);
    }

    public void Add(Rigidbody r)
    {
        if (disposed) return;
        r.Scene = this;
        var body = world.CreateRigidBody();
        body.Tag = r;
        body.Position = r.Transform.Position.ToJ();
        body.Orientation = r.Transform.Rotation.ToJ();
        r.Body = body;
        r.SeenVersion = r.Transform.Version;
        r.MassDirty = true;
        ApplySettings(r);
        if (!r.IsKinematic)
        {
            body.Velocity = r.StoredVelocity.ToJ();
            body.AngularVelocity = r.StoredAngularVelocity.ToJ();
        }
        bodies.Add(r);
        attachmentsDirty = true;
    }

    public void Remove(Rigidbody r)
    {
        if (r.Scene != this) return;
        if (!disposed && r.Body != null)
        {
            r.RememberMotion(r.Body.Velocity, r.Body.AngularVelocity);
            foreach (var c in colliders)
                if (c.Owner == r) Detach(c);
            world.Remove(r.Body);
        }
        r.Body = null;
        r.Scene = null;
        bodies.Remove(r);
        attachmentsDirty = true;
    }

    /// <summary>Hands a body's settings to the library; called whenever one of them changes.</summary>
    public void ApplySettings(Rigidbody r)
    {
        var body = r.Body;
        if (body == null) return;
        var type = r.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (body.MotionType != type)
        {
            body.MotionType = type;
            if (type == MotionType.Kinematic) body.Velocity = body.AngularVelocity = default;
        }
        body.AffectedByGravity = r.UseGravity;
        body.AllowedMotion = r.AllowedMotion;
        body.Damping = (SubstepDamping(r.Drag), SubstepDamping(r.AngularDrag));
    }

    /// <summary>Drag d slows by 1 / (1 + d·dt) each step; the library wants that as a loss per substep.</summary>
    private static float SubstepDamping(float drag)
    {
        float keepPerStep = 1f / (1f + drag * Time.FixedDeltaTime);
        return Math.Clamp(1f - MathF.Pow(keepPerStep, 1f / Substeps), 0f, 1f);
    }

    // ---- the step ----

    private void Step(float dt)
    {
        if (disposed) return;
        Sync();
        ApplyPendingForces(dt);
        world.Step(dt, multiThread: false);
        WriteBack();
        GatherContacts();
        DispatchContacts();
    }

    private void ApplyPendingForces(float dt)
    {
        foreach (var r in bodies)
        {
            var body = r.Body!;
            if (body.MotionType != MotionType.Dynamic)
            {
                r.ClearPending();
                r.PreStepVelocity = body.Velocity.ToNumerics();
                continue;
            }
            if (r.HasPending)
            {
                var v = body.Velocity.ToNumerics() + r.PendingAcceleration * dt + r.PendingVelocityChange;
                var turn = (r.PendingTorque * dt).ToJ();
                var w = body.AngularVelocity.ToNumerics() + Jitter2.LinearMath.JVector.Transform(turn, body.Data.InverseInertiaWorld).ToNumerics()
                        + r.PendingAngularVelocityChange;
                body.Velocity = v.ToJ();
                body.AngularVelocity = w.ToJ();
                body.SetActivationState(true);
                r.ClearPending();
            }
            r.PreStepVelocity = body.Velocity.ToNumerics();
            float reach = SweepShare * r.ThinnestHalf / dt;
            bool sweep = r.CollisionDetection == CollisionDetectionMode.Continuous &&
                         r.PreStepVelocity.LengthSquared() > reach * reach;
            if (body.EnableCcd != sweep)
            {
                body.EnableCcd = sweep;
                // A predicted contact kept from the fast flight would go on holding the body off the ground.
                if (!sweep) body.ClearContactCache();
            }
        }
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var c in colliders) { c.Scene = null; c.Shape = null; c.Owner = null; c.StaticBody = null; }
        foreach (var r in bodies) { r.Scene = null; r.Body = null; }
        colliders.Clear();
        bodies.Clear();
        byShape.Clear();
        world.Dispose();
    }
}
