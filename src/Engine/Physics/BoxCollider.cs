/*
 * Keeps a box's centre and size in the object's own space and turns them into the library's shape.
 * The setters only mark the shape dirty; the size reaches the library when a shape is created or
 * resized under a world scale.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A box, <see cref="Size"/> across, around <see cref="Center"/> in the object's own space.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The library refuses boxes without volume; a flattened box keeps this much thickness.</summary>
    private const float MinExtent = 1e-4f;

    private Vector3 center;
    private Vector3 size = Vector3.One;

    public override Vector3 Center
    {
        get => center;
        set { center = value; MarkShapeDirty(); }
    }

    public Vector3 Size
    {
        get => size;
        set { size = value; MarkShapeDirty(); }
    }

    /// <summary>
    /// The floor works per axis: size (1, 0, 2) under scale (-2, 1, 1) gives (2, 0.0001, 2).
    /// </summary>
    internal Vector3 WorldSize(Vector3 lossyScale) => Vector3.Max(Abs(size * lossyScale), new Vector3(MinExtent));

    internal override RigidBodyShape CreateBaseShape(Vector3 lossyScale) => new BoxShape(WorldSize(lossyScale).ToJ());

    internal override bool ResizeBaseShape(RigidBodyShape shape, Vector3 lossyScale)
    {
        var box = (BoxShape)shape;
        var want = WorldSize(lossyScale);
        // Differences within Near's tolerance leave the shape untouched.
        if (JitterMath.Near(box.Size.ToNumerics(), want)) return false;
        box.Size = want.ToJ();
        return true;
    }

    public override Vector3 ClosestPoint(Vector3 position)
    {
        var local = Transform.InverseTransformPoint(position) - center;
        // Abs keeps -half below half when a size is negative, as Clamp needs.
        var half = Abs(size) * 0.5f;
        return Transform.TransformPoint(Vector3.Clamp(local, -half, half) + center);
    }
}
