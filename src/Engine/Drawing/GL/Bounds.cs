using System.Numerics;

namespace Engine.Drawing.GL;

/// <summary>An axis-aligned box in world space, as centre and half size.</summary>
internal readonly record struct Bounds(Vector3 Centre, Vector3 Extent)
{
    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, (max - min) * 0.5f);

    /// <summary>The box around a local box carried by a row-vector matrix.</summary>
    public static Bounds Transform(Vector3 min, Vector3 max, in Matrix4x4 m)
    {
        var c = (min + max) * 0.5f;
        var e = (max - min) * 0.5f;
        var centre = Vector3.Transform(c, m);
        var extent = new Vector3(
            MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
            MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
            MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);
        return new Bounds(centre, extent);
    }

    public Vector3 Min => Centre - Extent;
    public Vector3 Max => Centre + Extent;
}

/// <summary>The six planes of a camera's view, for the "is it seen" test.</summary>
internal struct Frustum
{
    private Vector4 p0, p1, p2, p3, p4, p5;

    /// <summary>From a view-projection with clip depth −w..w (row vectors).</summary>
    public static Frustum From(in Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum { p0 = c4 + c1, p1 = c4 - c1, p2 = c4 + c2, p3 = c4 - c2, p4 = c4 + c3, p5 = c4 - c3 };
    }

    public readonly bool Sees(in Bounds b) =>
        Inside(p0, b) && Inside(p1, b) && Inside(p2, b) && Inside(p3, b) && Inside(p4, b) && Inside(p5, b);

    private static bool Inside(Vector4 p, in Bounds b)
    {
        var n = new Vector3(p.X, p.Y, p.Z);
        float r = MathF.Abs(n.X) * b.Extent.X + MathF.Abs(n.Y) * b.Extent.Y + MathF.Abs(n.Z) * b.Extent.Z;
        return Vector3.Dot(n, b.Centre) + p.W + r >= 0;
    }
}
