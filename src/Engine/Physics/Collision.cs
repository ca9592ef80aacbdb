using System.Numerics;

namespace Engine;

/// <summary>One point where two colliders touch, as seen by the one that receives the message.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, Collider ThisCollider, Collider OtherCollider);

/// <summary>
/// What "OnCollisionEnter", "OnCollisionStay" and "OnCollisionExit" receive: the other side of a contact
/// and how hard the two met. Normals point from the other collider toward this one.
/// </summary>
public sealed class Collision
{
    internal Collision(Collider thisCollider, Collider other, Vector3 relativeVelocity, ContactPoint[] contacts, float impulse)
    {
        ThisCollider = thisCollider;
        Collider = other;
        RelativeVelocity = relativeVelocity;
        Contacts = contacts;
        Impulse = impulse;
    }

    /// <summary>The other side's velocity minus this side's, just before they met. Its length is the impact speed.</summary>
    public Vector3 RelativeVelocity { get; }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    public Collider ThisCollider { get; }

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    public IReadOnlyList<ContactPoint> Contacts { get; }

    public int ContactCount => Contacts.Count;

    public ContactPoint GetContact(int index) => Contacts[index];

    /// <summary>The push that kept the two apart during the last step, in mass times speed.</summary>
    public float Impulse { get; }
}
