/*
 * Identifies a grid cell by three ints, with value equality and a matching hash so it can serve as
 * a dictionary key. Vectors become cells by rounding each component, while comparing a vector with
 * a cell does not round.
 */
using System.Numerics;

namespace Vorbelmoth;

/// <summary>An integer grid cell: the key of a creation's block map. Floats round halves to even.</summary>
public readonly struct Vec3(int X, int Y, int Z) : IEquatable<Vec3>
{
    public readonly int x = X;
    public readonly int y = Y;
    public readonly int z = Z;

    public Vec3(Vector3 a) : this(RoundToInt(a.X), RoundToInt(a.Y), RoundToInt(a.Z)) { }

    static int RoundToInt(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    /// <summary>
    /// The sum is rounded, not the offset: cell 1 plus 0.5 gives 2, and cell 2 plus 0.5 also gives
    /// 2.
    /// </summary>
    public static Vec3 operator +(Vec3 a, Vector3 b) => new(new Vector3(a.x + b.X, a.y + b.Y, a.z + b.Z));
    public static Vec3 operator -(Vector3 a, Vec3 b) => new(new Vector3(a.X - b.x, a.Y - b.y, a.Z - b.z));

    public static bool operator ==(Vec3 a, Vec3 b) => a.Equals(b);
    public static bool operator !=(Vec3 a, Vec3 b) => !a.Equals(b);
    /// <summary>
    /// An exact test: a vector at 0.4 differs from cell 0, though converting it would give that
    /// cell.
    /// </summary>
    public static bool operator ==(Vector3 a, Vec3 b) => a.X == b.x && a.Y == b.y && a.Z == b.z;
    public static bool operator !=(Vector3 a, Vec3 b) => !(a == b);
    public static bool operator ==(Vec3 a, Vector3 b) => b == a;
    public static bool operator !=(Vec3 a, Vector3 b) => !(b == a);

    public bool Equals(Vec3 other) => x == other.x && y == other.y && z == other.z;
    public override bool Equals(object? obj) => obj is Vec3 v && Equals(v);

    /// <summary>
    /// Must use the same three fields as Equals; unchecked lets the products wrap.
    /// </summary>
    public override int GetHashCode() => unchecked(x ^ (y * 27644437) ^ (z * 0x3FFEFFFF));

    public override string ToString() => FormattableString.Invariant($"({x},{y},{z})");
}
