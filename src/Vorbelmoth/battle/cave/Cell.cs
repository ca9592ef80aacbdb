/*
 * Adds offsets to positions to reach neighbouring cells, and compares and hashes them by value as
 * grid keys.
 */
using System.Runtime.CompilerServices;

namespace Vorbelmoth;

/// <summary>A whole-number grid position of the cave.</summary>
public readonly record struct Cell(int X, int Y, int Z)
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public bool Equals(Cell other) => X == other.X && Y == other.Y && Z == other.Z;

    /// <summary>
    /// Large coordinates wrap here instead of throwing, even in checked builds.
    /// </summary>
    public override int GetHashCode() => unchecked((X * 73856093) ^ (Y * 19349663) ^ (Z * 83492791));
}
