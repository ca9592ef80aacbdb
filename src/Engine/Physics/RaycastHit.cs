using System.Numerics;

namespace Engine;

/// <summary>Where a ray met a collider. An empty hit (no collider) is what a miss leaves behind.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider? Collider)
{
    public Rigidbody? Rigidbody => Collider?.AttachedRigidbody;

    /// <summary>The transform of the collider that was hit (not of its body, when that is another object).</summary>
    public Transform? Transform => Collider?.Transform;

    public GameObject? GameObject => Collider?.GameObject;
}
