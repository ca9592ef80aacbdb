/*
 * Checks that rotations combine in the right order, both from parent to child and when an object
 * is turned by Rotate. Directions are compared through Forward, with a small tolerance for
 * rounding.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests;

public sealed class TransformRotationTests
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_child_turns_with_its_parent_the_same_way_its_matrix_does()
    {
        Runtime.Boot(1);
        var parent = new GameObject("Parent");
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        var child = new GameObject("Child", parent.Transform);
        child.Transform.LocalEulerAngles = new Vector3(30, 0, 0);

        var m = child.Transform.LocalToWorld;
        var fromMatrix = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, m));
        Near(fromMatrix, child.Transform.Forward);
        // The 30 degree pitch takes +Z to (0, -0.5, 0.866), and the parent's quarter turn then
        // carries Z over to X, giving (0.866, -0.5, 0).
        Near(new Vector3(MathF.Cos(MathF.PI / 6), -0.5f, 0), child.Transform.Forward);

        // Rotation is in world space, so the child's local rotation has to cancel the parent's 90
        // degrees.
        child.Transform.Rotation = Quaternion.Identity;
        Near(Vector3.UnitZ, child.Transform.Forward);
        Near(Vector3.UnitZ, Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, child.Transform.LocalToWorld)));
    }

    [Fact]
    public void Rotate_turns_about_the_objects_own_axes()
    {
        Runtime.Boot(1);
        var o = new GameObject("Spinner");
        o.Transform.EulerAngles = new Vector3(0, 90, 0);
        o.Transform.Rotate(new Vector3(30, 0, 0));
        // Forward is +X after the first turn, so a turn about the world's X axis would leave it
        // unchanged; the dip to -0.5 shows that the object's own axis was used.
        Near(new Vector3(MathF.Cos(MathF.PI / 6), -0.5f, 0), o.Transform.Forward);
    }
}
