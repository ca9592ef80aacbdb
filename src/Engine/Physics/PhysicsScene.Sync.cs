/*
 * Keeps transforms and the library's bodies in agreement, in both directions. Sync first moves
 * bodies whose transform version changed, then attaches or places colliders, and last recomputes
 * the masses that were marked on the way. An attached collider hangs either on its owner's body or
 * on a static body of its own, and Attach and Detach change its shape, owner, static body and
 * byShape entry together. WriteBack carries the result of a step the other way, to the transforms
 * of active dynamic bodies.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Transforms into bodies before a step or a query, bodies back into transforms after a step.</summary>
internal sealed partial class PhysicsScene
{
    /// <summary>
    /// Brings the physics world to the present frame: colliders find the body they belong to, static ones
    /// follow their objects, bodies whose transform was set are moved there. Cheap when nothing moved.
    /// </summary>
    public void Sync()
    {
        if (disposed) return;
        // A rigidbody that came or went can change the owner of colliders that did not move, so
        // this flag makes the loop below look at each collider again.
        bool relink = attachmentsDirty;
        attachmentsDirty = false;

        // Bodies first: their colliders are placed relative to them.
        foreach (var r in bodies)
        {
            var t = r.Transform;
            if (t.Version == r.SeenVersion) continue;
            var body = r.Body!;
            body.Position = t.Position.ToJ();
            body.Orientation = t.Rotation.ToJ();
            // A sleeping body is not simulated; unless woken, it would hang in the air where its
            // transform was put.
            if (body.MotionType != MotionType.Static) body.SetActivationState(true);
            r.SeenVersion = t.Version;
        }

        foreach (var c in colliders)
        {
            int version = c.Transform.Version;
            var owner = c.Owner;
            bool moved = version != c.SeenVersion || (owner != null && owner.Transform.Version != owner.SeenVersion);
            if (!relink && !moved && !c.ShapeDirty && c.Shape != null) continue;
            var want = c.FindOwner();
            // A new shape is made only when there is none, the owner changed or the trigger flag
            // differs from the one built in. Other changes are made on the existing shape, which
            // keeps its id.
            if (c.Shape == null || want != owner || NeedsRebuild(c)) Attach(c, want);
            else Place(c);
            c.SeenVersion = version;
            c.ShapeDirty = false;
        }

        // Mass comes last because attaching, detaching and placing only mark the body: one that
        // gained five shapes is computed once.
        foreach (var r in bodies)
            if (r.MassDirty) UpdateMass(r);
    }

    /// <summary>A trigger flag or material change needs a fresh shape and body settings.</summary>
    private static bool NeedsRebuild(Collider c) => c.ShapeDirty && c.Shape != null && c.Shape.IsTriggerBuilt != c.IsTrigger;

    private void Attach(Collider c, Rigidbody? owner)
    {
        Detach(c);
        // Without an owner the collider stands on its own transform, so only its centre offset is
        // left in the relative pose.
        var reference = owner?.Transform ?? c.Transform;
        var (translation, rotation) = RelativePose(c, reference);
        // A body has a place and a turn but no scale, so the scale goes into the base shape.
        var shape = new ColliderShape(c, c.CreateBaseShape(c.Transform.LossyScale), translation.ToJ(), rotation.ToJMatrix())
        {
            IsTriggerBuilt = c.IsTrigger,
        };
        c.Shape = shape;
        c.Owner = owner;
        byShape[shape.ShapeId] = c;
        if (owner != null)
        {
            // Preserve keeps the library from working out mass itself; UpdateMass does that later
            // from the authored mass.
            owner.Body!.AddShape(shape, MassInertiaUpdateMode.Preserve);
            owner.MassDirty = true;
            ApplyMaterial(owner.Body, c.Material);
        }
        else
        {
            var body = world.CreateRigidBody();
            body.MotionType = MotionType.Static;
            body.Tag = c;
            body.Position = c.Transform.Position.ToJ();
            body.Orientation = c.Transform.Rotation.ToJ();
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            ApplyMaterial(body, c.Material);
            c.StaticBody = body;
        }
    }

    private void Detach(Collider c)
    {
        var shape = c.Shape;
        // No shape means not attached, so detaching twice does nothing.
        if (shape == null) return;
        byShape.Remove(shape.ShapeId);
        if (c.StaticBody != null) world.Remove(c.StaticBody);
        else if (c.Owner?.Body != null)
        {
            c.Owner.Body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            c.Owner.MassDirty = true;
        }
        // Cleared last, since the steps above still need the shape, the owner and the static body.
        c.Shape = null;
        c.Owner = null;
        c.StaticBody = null;
    }

    /// <summary>Moves and resizes an attached shape to where its collider now is.</summary>
    private void Place(Collider c)
    {
        var shape = c.Shape!;
        // From here on, changed means that the shape differs in size or pose relative to its body.
        // Only then are the owner's mass and the shape's entry in the tree out of date; a body
        // that merely moves leaves both alone.
        bool changed = c.ResizeBaseShape(shape.OriginalShape, c.Transform.LossyScale);
        var reference = c.Owner?.Transform ?? c.Transform;
        var (translation, rotation) = RelativePose(c, reference);
        if (!JitterMath.Near(shape.Translation.ToNumerics(), translation))
        {
            shape.Translation = translation.ToJ();
            changed = true;
        }
        var m = rotation.ToJMatrix();
        if (!MatrixNear(shape.Transformation, m))
        {
            shape.Transformation = m;
            changed = true;
        }

        if (c.StaticBody != null)
        {
            var pos = c.Transform.Position;
            var rot = c.Transform.Rotation;
            if (!JitterMath.Near(c.StaticBody.Position.ToNumerics(), pos, 0)) c.StaticBody.Position = pos.ToJ();
            if (!JitterMath.Near(c.StaticBody.Orientation.ToNumerics(), rot, 0)) c.StaticBody.Orientation = rot.ToJ();
            ApplyMaterial(c.StaticBody, c.Material);
        }
        else if (c.Owner != null)
        {
            if (changed) c.Owner.MassDirty = true;
            ApplyMaterial(c.Owner.Body!, c.Material);
        }
        if (changed) world.DynamicTree.Update(shape);
    }

    /// <summary>The collider's centre and turn in the space of the transform its body stands on.</summary>
    private static (Vector3 translation, Quaternion rotation) RelativePose(Collider c, Transform reference)
    {
        var t = c.Transform;
        var inverse = Quaternion.Inverse(reference.Rotation);
        var center = t.TransformPoint(c.Center);
        // Undoes the body's turn but not its scale, so the offset stays in world units. With the
        // body at (10, 0, 0) turned +90° about Y and the centre at (10, 0, -2), the difference (0,
        // 0, -2) becomes (2, 0, 0).
        var translation = Vector3.Transform(center - reference.Position, inverse);
        var rotation = Quaternion.Normalize(inverse * t.Rotation);
        return (translation, rotation);
    }

    private static bool MatrixNear(JMatrix a, JMatrix b)
    {
        // Floats just below 1 lie about 6e-8 apart, so this forgives rounding in the recomputed
        // matrix yet notices turns from about a millionth of a radian.
        const float eps = 1e-6f;
        return MathF.Abs(a.M11 - b.M11) < eps && MathF.Abs(a.M12 - b.M12) < eps && MathF.Abs(a.M13 - b.M13) < eps &&
               MathF.Abs(a.M21 - b.M21) < eps && MathF.Abs(a.M22 - b.M22) < eps && MathF.Abs(a.M23 - b.M23) < eps &&
               MathF.Abs(a.M31 - b.M31) < eps && MathF.Abs(a.M32 - b.M32) < eps && MathF.Abs(a.M33 - b.M33) < eps;
    }

    /// <summary>
    /// Friction and bounce are set on the whole body, so among several colliders of one owner the
    /// last one attached or placed decides.
    /// </summary>
    private static void ApplyMaterial(RigidBody body, PhysicsMaterial? material)
    {
        float friction = material?.Friction ?? PhysicsMaterial.DefaultFriction;
        float bounce = Math.Clamp(material?.Bounciness ?? 0f, 0f, 1f);
        if (body.Friction != friction) body.Friction = MathF.Max(0, friction);
        if (body.Restitution != bounce) body.Restitution = bounce;
    }

    /// <summary>
    /// Mass as authored, spread over the solid shapes by their volume; triggers weigh nothing. The body
    /// turns about its object's origin.
    /// </summary>
    private static void UpdateMass(Rigidbody r)
    {
        var body = r.Body!;
        r.MassDirty = false;
        var inertia = JSymmetricMatrix.Zero;
        float volume = 0;
        // With no solid shape this stays at the maximum, and the speed limit ApplyPendingForces
        // derives from it is never exceeded, so the body is not swept.
        r.ThinnestHalf = float.MaxValue;
        foreach (var s in body.Shapes)
        {
            if (s is ColliderShape cs && cs.IsTriggerBuilt) continue;
            r.ThinnestHalf = MathF.Min(r.ThinnestHalf, ThinnestHalf(s));
            s.CalculateMassInertia(out var i, out _, out var m);
            inertia = JSymmetricMatrix.Add(inertia, i);
            volume += m;
        }
        // A body with triggers only, or with an inertia that cannot be inverted, gets the identity
        // instead. Otherwise the sum is scaled to the authored mass: volumes 1 and 3 with mass 2
        // give a factor of 0.5, so the shapes count as 0.5 and 1.5.
        if (volume <= 0 || inertia.Determinant() <= 0) body.SetMassInertia(JSymmetricMatrix.Identity, r.Mass);
        else body.SetMassInertia(JSymmetricMatrix.Multiply(inertia, r.Mass / volume), r.Mass);
    }

    /// <summary>
    /// A box of 2 × 0.2 × 1 gives 0.1, so at a step of 0.02 s it is swept above 0.5 · 0.1 / 0.02 =
    /// 2.5 units per second. Shapes not listed give 0, so in continuous mode they are swept at any
    /// speed.
    /// </summary>
    private static float ThinnestHalf(Jitter2.Collision.Shapes.RigidBodyShape s) => (s as ColliderShape)?.OriginalShape switch
    {
        BoxShape box => MathF.Min(box.Size.X, MathF.Min(box.Size.Y, box.Size.Z)) / 2,
        SphereShape sphere => sphere.Radius,
        _ => 0,
    };

    /// <summary>Moving bodies hand their new places to their objects.</summary>
    private void WriteBack()
    {
        foreach (var r in bodies)
        {
            var body = r.Body!;
            // Kinematic bodies follow their transforms, not the reverse, and sleeping ones have
            // not moved.
            if (body.MotionType != MotionType.Dynamic || !body.IsActive) continue;
            var t = r.Transform;
            t.SetPositionAndRotation(body.Position.ToNumerics(), body.Orientation.ToNumerics());
            // Read after the write, so that the next Sync does not take this move for one made by
            // a script and wake the body again.
            r.SeenVersion = t.Version;
        }
    }
}
