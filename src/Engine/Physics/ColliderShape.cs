using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>The library's shape of one collider, placed in its body's space, and which collider it is.</summary>
internal sealed class ColliderShape(Collider owner, RigidBodyShape shape, JVector translation, JMatrix rotation)
    : TransformedShape(shape, translation, rotation)
{
    public Collider Owner { get; } = owner;

    /// <summary>Whether the shape was made for a trigger; a change of the flag makes a new shape.</summary>
    public bool IsTriggerBuilt { get; init; }
}
