/*
 * Supplies the objects that the path tests read, write and call. Pond keeps its state in private
 * fields of different kinds, and its public properties show some of them to the tests directly.
 * The starting values are repeated as expected results in the tests, so the two must change
 * together.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Driver.Tests;

/// <summary>
/// A class, so a write through the list reaches the same object that First returns, whereas Size is
/// a struct and is replaced as a whole.
/// </summary>
public sealed class Fish
{
    public int Health;
    public Vector2 Size;
}

/// <summary>A component with a bit of everything a path can reach: private fields, lists, keys, structs.</summary>
public sealed class Pond : Component
{
#pragma warning disable IDE0044, IDE0051, CS0414, CS0169 // read and written through the driver only
    private int depth = 3;
    private readonly List<Fish> fish = [new() { Health = 4 }, new() { Health = 6 }];
    private Dictionary<string, int> counts = new() { ["gold"] = 5 };
    private Vector3 spot = new(1, 2, 3);
    private Fish[] pair = [new(), new() { Health = 2 }];
    private Fish? missing;
    private static int visits = 11;
    /// <summary>
    /// Readonly, so that a write to it can be seen to fail.
    /// </summary>
    private readonly int fixedDepth = 1;
#pragma warning restore IDE0044, IDE0051, CS0414, CS0169

    public int Depth => depth;
    public Fish First => fish[0];
    public Vector3 Spot => spot;
    public int Ripples { get; private set; }

    private string Scale(int n) => "int " + n;
    private string Scale(float f) => "float " + f;
    private static int Twice(int n, int times = 2) => n * times;

    private IEnumerator Ripple(int times)
    {
        for (int i = 0; i < times; i++)
        {
            // Counted before the yield, so the first ripple happens as soon as the sequence is
            // started and later ones follow one per step.
            Ripples++;
            yield return null;
        }
    }
}
