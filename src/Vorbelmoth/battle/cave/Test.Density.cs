using System.Runtime.CompilerServices;

namespace Vorbelmoth;

/// <summary>
/// Which cells of the volume are rock, and which atlas tile each shows. The tunnel's profile is a set of
/// thresholds by row and distance from the centre line; the noise has to beat the threshold for rock.
/// </summary>
public sealed partial class Test
{
    /// <summary>Every row above the tunnel's profile, and what is left below the floor, uses the rock threshold.</summary>
    const float kRockThreshold = 0.5f;

    /// <summary>Stores a density for every cell of every chunk. All chunks receive the same pattern: the noise
    /// reads the depth within the chunk, while the keys read the depth along the whole cave. So the noise is
    /// worked out for the first chunk, and the others copy it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FillDensities(float baseLevel, float seed)
    {
        int half = (int)(chunkSize.X / 2), high = (int)chunkSize.Y, deep = (int)chunkSize.Z;
        for (int x = -half; x < half; x++)
            for (int y = 0; y < high; y++)
                for (int z = 0; z < deep; z++)
                {
                    int density = Density(x, y, z, baseLevel, seed);
                    for (int c = 0; c < ZChunks; c++) TargetDictionary[new Cell(x, y, z + deep * c)] = density;
                }
    }

    /// <summary>0 for an empty cell, else the atlas tile 1 to 4.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int Density(int x, int y, int z, float baseLevel, float seed)
    {
        float h = Threshold(x, y, baseLevel);
        if (h >= 1) return 0;
        float half = chunkSize.X / 2;
        float p = noise((x + half) * 0.11f, y * 0.12f + seed, z * 0.13f + seed);
        if (Math.Clamp((p + 0.29f) * 1.75f, 0, 1) <= h) return 0;
        float q = noise((x + half) * 0.09f + seed, y * 0.08f, z * 0.07f + seed);
        return (int)MathF.Ceiling(Math.Clamp(q * 3 + 0.29f, 0.01f, 1) * AtlasTiles);
    }

    /// <summary>What the noise must beat for rock in cell column x of row y; 1 or more keeps the cell empty.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Threshold(int x, int y, float baseLevel)
    {
        // Corners of the cross-section are trimmed off.
        if (MathF.Abs(y - chunkSize.Y / 2) + Math.Abs(x) > chunkSize.X / 2 + 2) return 1;
        // Below the floor the rock thins to a V-shaped shell, one column wider per row downwards.
        if (y < FloorY && MathF.Abs(x + 0.5f) - (FloorY - y) < TunnelWidth / 2) return 1;
        float d = MathF.Abs(x + 0.5f) + 0.5f;
        if (y == FloorY) return MathF.Min(0.4f * MathF.Max(d - 2, 0), 0.5f);
        int row = y - FloorY;
        if (row < 1 || row > 5) return baseLevel + kRockThreshold;
        float e = row switch
        {
            1 => 0.25f * MathF.Max(d - 2, 0),
            2 => 0.5f * MathF.Pow(0.5f * MathF.Max(d - 2, 0), 1.8f),
            3 => 0.5f * MathF.Pow(0.5f * (d - 1), 2),
            _ => 0.25f * d,
        };
        float w = 1 - e;
        if (w >= 1) return 1;
        return baseLevel + (w >= 0.5f ? w : kRockThreshold);
    }
}
