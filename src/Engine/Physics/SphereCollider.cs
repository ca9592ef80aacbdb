/*
 * Gives a ball collider its world-space size: WorldRadius feeds shape creation, resizing and
 * closest-point queries alike, so all three agree on it.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A ball of <see cref="Radius"/> around <see cref="Center"/>; it grows with the largest axis of its object's scale.</summary>
public sealed class SphereCollider : Collider
{
    private const float MinRadius = 1e-4f;

    private Vector3 center;
    private float radius = 0.5f;

    public override Vector3 Center
    {
        get => center;
        set { center = value; MarkShapeDirty(); }
    }

    public float Radius
    {
        get => radius;
        set { radius = value; MarkShapeDirty(); }
    }

    internal float WorldRadius(Vector3 lossyScale)
    {
        var s = Abs(lossyScale);
        // Radius -0.5 at scale (1, 3, 2) gives 0.5 * 3 = 1.5; a zero radius or scale gives
        // MinRadius, never 0.
        return MathF.Max(MathF.Abs(radius) * MathF.Max(s.X, MathF.Max(s.Y, s.Z)), MinRadius);
    }

    internal override RigidBodyShape CreateBaseShape(Vector3 lossyScale) => new SphereShape(WorldRadius(lossyScale));

    internal override bool ResizeBaseShape(RigidBodyShape shape, Vector3 lossyScale)
    {
        var sphere = (SphereShape)shape;
        float want = WorldRadius(lossyScale);
        // A difference under 1e-6 counts as unchanged: the shape is left alone and false returned.
        if (MathF.Abs(sphere.Radius - want) < 1e-6f) return false;
        sphere.Radius = want;
        return true;
    }

    public override Vector3 ClosestPoint(Vector3 position)
    {
        var c = Transform.TransformPoint(center);
        float r = WorldRadius(Transform.LossyScale);
        var d = position - c;
        float len = d.Length();
        // A point inside comes back unchanged; otherwise len exceeds r, itself at least MinRadius,
        // so the division never meets zero.
        return len <= r ? position : c + d * (r / len);
    }
}
