/*
 * Pins down the cave's noise: repeatable, bounded, smooth across cells, and driven by eight table
 * entries. Points() yields one fixed grid with negative and positive coordinates, and the sampling
 * tests compare readings over it from a generator that CaveFixture builds. The last test follows a
 * reading on through coherentNoise to the density byte.
 */
namespace Vorbelmoth.Tests;

public sealed class CaveNoiseTests
{
    static IEnumerable<(float x, float y, float z)> Points()
    {
        for (float x = -3.1f; x < 3; x += 0.77f)
            for (float y = -2.3f; y < 2; y += 0.61f)
                for (float z = -1.7f; z < 4; z += 0.93f)
                    yield return (x, y, z);
    }

    [Fact]
    public void APointGivesTheSameValueEveryTimeWhateverCameBefore()
    {
        var gen = CaveFixture.Generator();
        var first = Points().Select(p => gen.noise(p.x, p.y, p.z)).ToList();
        // Walks the grid backwards and then restores the order, so a value that depended on the
        // call before it would differ from the first pass.
        var again = Points().Reverse().Select(p => gen.noise(p.x, p.y, p.z)).Reverse().ToList();
        Assert.Equal(first, again);
        Assert.Contains(first, v => v > 0.2f);
        Assert.Contains(first, v => v < -0.2f);
        Assert.All(first, v => Assert.InRange(v, -1.1f, 1.1f));
    }

    /// <summary>
    /// -0.2 is the telling row: a plain cast to int gives 0, while the cell is -1. The -1 row
    /// catches a shortcut that subtracts one from every negative number.
    /// </summary>
    [Theory]
    [InlineData(2.7f, 2)]
    [InlineData(-0.2f, -1)]
    [InlineData(-1f, -1)]
    [InlineData(-1.5f, -2)]
    [InlineData(0f, 0)]
    public void CellsAreFoundWithTheTrueFloor(float n, int cell) => Assert.Equal(cell, Test.fastfloor(n));

    /// <summary>Crossing into cells of negative index must not jump: the noise is smooth everywhere.</summary>
    [Fact]
    public void TheNoiseIsContinuousAcrossNegativeCells()
    {
        var gen = CaveFixture.Generator();
        const float step = 1e-3f;
        foreach (var (x, y, z) in Points())
        {
            float a = gen.noise(x, y, z);
            Assert.True(MathF.Abs(gen.noise(x + step, y, z) - a) < 0.02f, $"jump at {x}, {y}, {z}");
            Assert.True(MathF.Abs(gen.noise(x, y - step, z - step) - a) < 0.03f, $"jump at {x}, {y}, {z}");
        }
    }

    [Fact]
    public void OnlyTheLowSixBitsOfEachTableEntryMatter()
    {
        var gen = CaveFixture.Generator();
        var before = Points().Select(p => gen.noise(p.x, p.y, p.z)).ToList();
        // Keeps the low six bits and overwrites the bits above them with a value that differs per
        // entry. Flipping the lowest bit of one entry afterwards must show.
        gen.T = [.. gen.T.Select((t, n) => (t & 63) | ((n * 977 + 5) << 6))];
        Assert.Equal(before, Points().Select(p => gen.noise(p.x, p.y, p.z)).ToList());
        gen.T[3] ^= 1;
        Assert.NotEqual(before, Points().Select(p => gen.noise(p.x, p.y, p.z)).ToList());
    }

    [Fact]
    public void TheTableIsDrawnOnceWithNonNegativeEntries()
    {
        var gen = CaveFixture.Generator();
        var table = gen.T;
        Assert.Equal(8, table.Length);
        Assert.All(table, t => Assert.True(t >= 0));
        CaveFixture.Generate(gen);
        Assert.Same(table, gen.T);
        Assert.Equal(string.Join(' ', table), gen.GetSeed());
    }

    [Fact]
    public void The_coherent_density_is_the_halved_wide_noise_as_a_byte()
    {
        var gen = CaveFixture.Generator();
        var densities = new List<int>();
        foreach (var (x, y, z) in Points())
        {
            var p = new System.Numerics.Vector3(x * 20, y * 20, z * 20);
            float c = gen.coherentNoise(p.X, p.Y, p.Z);
            // Scaling by 20 and dividing by 25 samples the noise at 0.8 of the grid point. A
            // reading of 0.4 gives c = 0.2 and density 51; zero or less gives 0.
            Assert.Equal(0.5f * gen.noise(p.X / 25, p.Y / 25, p.Z / 25), c);
            int d = gen.getDensity(p);
            densities.Add(d);
            Assert.InRange(d, 0, 255);
            if (c <= 0) Assert.Equal(0, d);
            else Assert.Equal(MathF.Round(255 * c, MidpointRounding.ToEven), d);
        }
        Assert.Contains(densities, d => d > 0);
    }
}
