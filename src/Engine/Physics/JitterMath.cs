using System.Numerics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Between our vectors and the physics library's. Both multiply quaternions the same way and turn
/// vectors as q v q⁻¹, so a rotation carries over component by component.
/// </summary>
internal static class JitterMath
{
    public static JVector ToJ(this Vector3 v) => new(v.X, v.Y, v.Z);
    public static Vector3 ToNumerics(this JVector v) => new(v.X, v.Y, v.Z);
    public static JQuaternion ToJ(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    public static Quaternion ToNumerics(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static JMatrix ToJMatrix(this Quaternion q) => JMatrix.CreateFromQuaternion(q.ToJ());

    public static bool Near(Vector3 a, Vector3 b, float eps = 1e-5f) => Vector3.DistanceSquared(a, b) <= eps * eps;

    public static bool Near(Quaternion a, Quaternion b, float eps = 1e-6f) => MathF.Abs(Quaternion.Dot(a, b)) >= 1f - eps;
}
