using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Engine;

/// <summary>
/// A solid (or, as a trigger, a sensing) volume of an object. Without a <see cref="Rigidbody"/> on the
/// object or above it, the collider is static and follows its object however it is moved, turned or
/// scaled. Under a rigidbody it becomes part of that body, but keeps its own layer for rays and contacts.
/// </summary>
public abstract class Collider : Component
{
    private bool isTrigger;
    private PhysicsMaterial? material;

    // What the physics world holds for this collider; rebuilt whenever it goes live, never cloned.
    internal PhysicsScene? Scene;
    internal ColliderShape? Shape;
    internal Rigidbody? Owner;
    internal RigidBody? StaticBody;
    internal int SeenVersion = -1;
    internal bool ShapeDirty = true;

    /// <summary>Senses others ("OnTriggerEnter"/"OnTriggerExit") instead of stopping them.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set { if (isTrigger != value) { isTrigger = value; MarkShapeDirty(); } }
    }

    /// <summary>Bounce and friction; none means the default surface.</summary>
    public PhysicsMaterial? Material
    {
        get => material;
        set { material = value; MarkShapeDirty(); }
    }

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody => Shape != null ? Owner : FindOwner();

    /// <summary>The middle of the volume in the object's own space.</summary>
    public abstract Vector3 Center { get; set; }

    /// <summary>Makes the library's shape at the size this collider has under the given world scale.</summary>
    internal abstract RigidBodyShape CreateBaseShape(Vector3 lossyScale);

    /// <summary>Brings an existing shape to a new size; false when nothing changed.</summary>
    internal abstract bool ResizeBaseShape(RigidBodyShape shape, Vector3 lossyScale);

    /// <summary>The closest point of the volume to a world point (the point itself when inside).</summary>
    public abstract Vector3 ClosestPoint(Vector3 position);

    protected void MarkShapeDirty() => ShapeDirty = true;

    internal Rigidbody? FindOwner()
    {
        // Indexed, not foreach: this runs for every moving collider each step, and the list's
        // enumerator through the interface would be garbage each time.
        for (var t = Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Rigidbody rb && rb.IsLive) return rb;
        }
        return null;
    }

    protected internal override void OnEnable() => PhysicsScene.Current.Add(this);

    protected internal override void OnDisable() => Scene?.Remove(this);

    protected internal override void OnCloned(Component original)
    {
        Scene = null;
        Shape = null;
        Owner = null;
        StaticBody = null;
        SeenVersion = -1;
        ShapeDirty = true;
    }

    internal static Vector3 Abs(Vector3 v) => Vector3.Abs(v);
}
