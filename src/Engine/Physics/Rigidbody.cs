using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Makes its object a moving body: gravity, forces, bounces and contacts. The colliders on the object and
/// below it (down to another rigidbody) are its shape. Its transform is written back after every physics
/// step; setting the transform yourself moves the body there.
/// </summary>
public sealed class Rigidbody : Component
{
    private float mass = 1f;
    private float drag;
    private float angularDrag = DefaultAngularDrag;
    private bool useGravity = true;
    private bool isKinematic;
    private RigidbodyConstraints constraints;
    private CollisionDetectionMode collisionDetection = CollisionDetectionMode.Continuous;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>Turning slows a little by itself unless told otherwise, as tumbling things do.</summary>
    public const float DefaultAngularDrag = 0.05f;

    // Forces wait for the next physics step; kicks and velocity changes too, so a velocity set after
    // a kick in the same frame does not swallow it.
    internal Vector3 PendingAcceleration;
    internal Vector3 PendingVelocityChange;
    internal Vector3 PendingTorque;
    internal Vector3 PendingAngularVelocityChange;

    internal PhysicsScene? Scene;
    internal RigidBody? Body;
    internal int SeenVersion = -1;
    internal bool MassDirty = true;
    internal Vector3 PreStepVelocity;

    /// <summary>Half the thickness of the body's thinnest solid part: how far it may move in a step unswept.</summary>
    internal float ThinnestHalf;

    public float Mass
    {
        get => mass;
        set
        {
            if (!(value > 0) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), "mass must be above 0");
            mass = value;
            MassDirty = true;
        }
    }

    /// <summary>How quickly moving slows by itself, per second (0: never).</summary>
    public float Drag
    {
        get => drag;
        set { drag = MathF.Max(0, value); Scene?.ApplySettings(this); }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set { angularDrag = MathF.Max(0, value); Scene?.ApplySettings(this); }
    }

    public bool UseGravity
    {
        get => useGravity;
        set { useGravity = value; Scene?.ApplySettings(this); }
    }

    /// <summary>Moved only by its transform: pushes others, is not pushed, ignores forces and gravity.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set { if (isKinematic != value) { isKinematic = value; Scene?.ApplySettings(this); } }
    }

    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set { constraints = value; Scene?.ApplySettings(this); }
    }

    /// <summary>Continuous by default: our bodies are mostly thrown things and must not pass through floors.</summary>
    public CollisionDetectionMode CollisionDetection
    {
        get => collisionDetection;
        set { collisionDetection = value; Scene?.ApplySettings(this); }
    }

    /// <summary>World units per second.</summary>
    public Vector3 Velocity
    {
        get => Body != null ? Body.Velocity.ToNumerics() : velocity;
        set
        {
            velocity = value;
            if (Body == null || Body.MotionType == MotionType.Static) return;
            Body.Velocity = value.ToJ();
            if (value != Vector3.Zero) Body.SetActivationState(true);
        }
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Body != null ? Body.AngularVelocity.ToNumerics() : angularVelocity;
        set
        {
            angularVelocity = value;
            if (Body == null || Body.MotionType == MotionType.Static) return;
            Body.AngularVelocity = value.ToJ();
            if (value != Vector3.Zero) Body.SetActivationState(true);
        }
    }

    /// <summary>Where the body is now (after the last step, or where its transform was put).</summary>
    public Vector3 Position => Body != null ? Body.Position.ToNumerics() : Transform.Position;

    public Quaternion Rotation => Body != null ? Body.Orientation.ToNumerics() : Transform.Rotation;

    /// <summary>A resting body sleeps: it costs nothing until something touches or pushes it.</summary>
    public bool IsSleeping => Body != null && !Body.IsActive;

    public void Sleep() => Body?.SetActivationState(false);

    public void WakeUp() => Body?.SetActivationState(true);

    /// <summary>
    /// Pushes the body. A <see cref="ForceMode.Force"/> acts through one physics step: 800 on a mass of 1
    /// gives 16 units per second. All kinds take effect at the next step.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsFinite(force)) return;
        switch (mode)
        {
            case ForceMode.Force: PendingAcceleration += force / mass; break;
            case ForceMode.Acceleration: PendingAcceleration += force; break;
            case ForceMode.Impulse: PendingVelocityChange += force / mass; break;
            case ForceMode.VelocityChange: PendingVelocityChange += force; break;
        }
        Body?.SetActivationState(true);
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    /// <summary>Turns the body about world axes. Force and Impulse go through its inertia; the others do not.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!IsFinite(torque)) return;
        switch (mode)
        {
            case ForceMode.Force: PendingTorque += torque; break;
            case ForceMode.Acceleration: PendingAngularVelocityChange += torque * Time.FixedDeltaTime; break;
            case ForceMode.Impulse: PendingTorque += torque / Time.FixedDeltaTime; break;
            case ForceMode.VelocityChange: PendingAngularVelocityChange += torque; break;
        }
        Body?.SetActivationState(true);
    }

    public void AddTorque(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddTorque(new Vector3(x, y, z), mode);

    /// <summary>A push at a world point: it also turns the body about its origin.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - Position, force), mode);
    }

    /// <summary>Puts the body (and its object) at once at a world position; for kinematic bodies moved by a script.</summary>
    public void MovePosition(Vector3 position) => Transform.Position = position;

    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    // ---- what the scene reads ----

    internal Vector3 StoredVelocity => velocity;
    internal Vector3 StoredAngularVelocity => angularVelocity;

    internal MotionAxes AllowedMotion
    {
        get
        {
            var axes = MotionAxes.All;
            if ((constraints & RigidbodyConstraints.FreezePositionX) != 0) axes &= ~MotionAxes.LinearX;
            if ((constraints & RigidbodyConstraints.FreezePositionY) != 0) axes &= ~MotionAxes.LinearY;
            if ((constraints & RigidbodyConstraints.FreezePositionZ) != 0) axes &= ~MotionAxes.LinearZ;
            if ((constraints & RigidbodyConstraints.FreezeRotationX) != 0) axes &= ~MotionAxes.AngularX;
            if ((constraints & RigidbodyConstraints.FreezeRotationY) != 0) axes &= ~MotionAxes.AngularY;
            if ((constraints & RigidbodyConstraints.FreezeRotationZ) != 0) axes &= ~MotionAxes.AngularZ;
            return axes;
        }
    }

    internal void ClearPending()
    {
        PendingAcceleration = PendingVelocityChange = PendingTorque = PendingAngularVelocityChange = Vector3.Zero;
    }

    internal bool HasPending =>
        PendingAcceleration != Vector3.Zero || PendingVelocityChange != Vector3.Zero ||
        PendingTorque != Vector3.Zero || PendingAngularVelocityChange != Vector3.Zero;

    /// <summary>Keeps the last velocities, so a body that goes dead and comes back moves on as it did.</summary>
    internal void RememberMotion(JVector v, JVector w)
    {
        velocity = v.ToNumerics();
        angularVelocity = w.ToNumerics();
    }

    protected internal override void OnEnable() => PhysicsScene.Current.Add(this);

    protected internal override void OnDisable() => Scene?.Remove(this);

    protected internal override void OnCloned(Component original)
    {
        Scene = null;
        Body = null;
        SeenVersion = -1;
        MassDirty = true;
        ClearPending();
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
