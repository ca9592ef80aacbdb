using System.Collections;
using System.Runtime.CompilerServices;

namespace Vorbelmoth;

/// <summary>
/// The density of every cell of a cave, kept in one flat array: the generator asks for every cell's
/// neighbours, tens of thousands of times, and an array answers that far faster than a hashed map. Columns
/// run from −width/2, depths along the whole cave; a cell outside the volume has no value and counts as empty.
/// </summary>
public sealed class CaveGrid(int width, int height, int length) : IReadOnlyDictionary<Cell, int>
{
    readonly int[] cells = new int[width * height * length];
    readonly int half = width / 2;

    public static readonly CaveGrid Empty = new(0, 0, 0);

    public int Count => cells.Length;

    /// <summary>The cell's density, or false outside the volume.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryGetValue(Cell key, out int value)
    {
        int i = Index(key);
        value = i < 0 ? 0 : cells[i];
        return i >= 0;
    }

    public bool ContainsKey(Cell key) => Index(key) >= 0;

    public int this[Cell key]
    {
        get => TryGetValue(key, out int value) ? value : throw new KeyNotFoundException($"{key} lies outside the cave");
        set
        {
            int i = Index(key);
            if (i < 0) throw new ArgumentOutOfRangeException(nameof(key), key, "outside the cave");
            cells[i] = value;
        }
    }

    public IEnumerable<Cell> Keys
    {
        get
        {
            for (int x = 0; x < width; x++)
                for (int y = 0; y < height; y++)
                    for (int z = 0; z < length; z++) yield return new Cell(x - half, y, z);
        }
    }

    public IEnumerable<int> Values => cells;

    public IEnumerator<KeyValuePair<Cell, int>> GetEnumerator()
    {
        foreach (var c in Keys) yield return new(c, cells[Index(c)]);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int Index(Cell c)
    {
        int x = c.X + half;
        if ((uint)x >= (uint)width || (uint)c.Y >= (uint)height || (uint)c.Z >= (uint)length) return -1;
        return (x * height + c.Y) * length + c.Z;
    }
}
