using System.Numerics;
using Engine;
using static Vorbelmoth.Tests.CaveFixture;

namespace Vorbelmoth.Tests;

public sealed class CaveGeneratorTests
{
    const int Half = 12, High = 16, Deep = 40, Chunks = 3;

    [Fact]
    public void ACaveIsThreeChunksWithAFloorSlabOnTopOfTheFloorRow()
    {
        var gen = Generator();
        var root = Generate(gen);
        var pieces = Pieces(root);
        Assert.Equal(Chunks, pieces.Count);
        for (int c = 0; c < Chunks; c++)
        {
            Assert.Equal(new Vector3(0, 13, 40 * c), pieces[c].Transform.Position);
            var box = pieces[c].GetComponent<BoxCollider>()!;
            Assert.Equal(new Vector3(24, 1, 40), box.Size);
            Assert.Equal(new Vector3(0, 5.5f, 20), box.Center);
            Assert.Same(gen.CaveMat, pieces[c].GetComponent<MeshRenderer>()!.Material);
        }
        Assert.Equal(5, gen.FloorY);
        Assert.Equal(19, Test.FloorPosition);
        Assert.Equal(2 * Half * High * Deep * Chunks, Test.TargetDictionary.Count);
        Assert.True(Test.TargetDictionary.ContainsKey(new Cell(-12, 0, 119)));
        Assert.False(Test.TargetDictionary.ContainsKey(new Cell(0, 0, 120)));
        Assert.Same(Atlas, gen.CaveMat.MainTexture);
    }

    /// <summary>
    /// The deepest any dungeon goes: five opponents, with the longest legs the walk can draw (the first four
    /// seconds, three more of three, the boss's four), each leg walked at 3.5 units a second from where the
    /// last battle left the camera. Every opponent then enters from nine units beyond its spot.
    /// </summary>
    [Fact]
    public void TheLongestFiveOpponentWalkStaysOnTheFloorAndInsideTheCave()
    {
        const float walkSpeed = 3.5f, arrivalStep = 0.75f, battleAhead = 5.25f, spotGap = 1.5f, entranceFrom = 9, fogEnd = 15;
        // After each battle the camera frames the player's monster just short of the battle point.
        const float framingBehind = 2.2f - 19.5f / 50;
        float[] legs = [4, 3, 3, 3, 4];
        float camera = 0, deepestBattle = 0, deepestEntrance = 0, deepestView = 0;
        foreach (float leg in legs)
        {
            camera += walkSpeed * leg;
            float battle = camera + arrivalStep + battleAhead;
            deepestBattle = battle;
            deepestEntrance = battle + spotGap + entranceFrom;
            deepestView = camera + arrivalStep + fogEnd;
            camera = battle - framingBehind;
        }
        Assert.True(deepestBattle > 80, $"the boss fights at z {deepestBattle}");

        var gen = Generator();
        Generate(gen);
        Assert.True(gen.Length >= deepestEntrance + 1 && gen.Length >= deepestView, $"cave ends at {gen.Length}, boss enters from {deepestEntrance}");
        foreach (float z in new[] { deepestBattle, deepestEntrance })
        {
            Assert.True(Physics.Raycast(new Vector3(0, 25, z), -Vector3.UnitY, out var hit, 20), $"no floor at z {z}");
            Assert.Equal(Test.FloorPosition, hit.Point.Y, 3);
        }
    }

    [Fact]
    public void TheSameSeedGivesTheSameCaveAndAnotherSeedAnother()
    {
        var gen = Generator();
        var first = Generate(gen, 0.4f, -0.6f);
        var cells = new Dictionary<Cell, int>(Test.TargetDictionary);
        var verts = Pieces(first)[1].GetComponent<MeshRenderer>()!.SharedMesh!.Vertices;
        var again = Generate(gen, 0.4f, -0.6f);
        Assert.Equal(cells, Test.TargetDictionary);
        Assert.Equal(verts, Pieces(again)[1].GetComponent<MeshRenderer>()!.SharedMesh!.Vertices);
        Generate(gen, 0.4f, 0.6f);
        Assert.NotEqual(cells, Test.TargetDictionary);
    }

    [Fact]
    public void EveryChunkRepeatsTheFirstCellForCell()
    {
        var gen = Generator();
        Generate(gen, 0.7f, 0.1f);
        foreach (var (cell, density) in Test.TargetDictionary)
            if (cell.Z >= Deep) Assert.Equal(Test.TargetDictionary[cell with { Z = cell.Z % Deep }], density);
    }

    [Theory]
    [InlineData(0f, -1f)]
    [InlineData(0.2f, 0.35f)]
    [InlineData(0.9f, -0.42f)]
    [InlineData(1f, 1f)]
    public void TheTunnelIsOpenAlongItsAxisAndNothingIsLeftAtTheBottom(float openness, float seed)
    {
        var gen = Generator();
        Generate(gen, openness, seed);
        for (int z = 0; z < Deep * Chunks; z++)
        {
            for (int x = -2; x <= 1; x++)
            {
                Assert.False(Solid(new Cell(x, 6, z)));
                Assert.False(Solid(new Cell(x, 7, z)));
            }
            for (int x = -1; x <= 0; x++) Assert.False(Solid(new Cell(x, 8, z)));
            for (int x = -Half; x < Half; x++) Assert.False(Solid(new Cell(x, 0, z)));
        }
        foreach (var d in Test.TargetDictionary.Values) Assert.InRange(d, 0, 4);
    }

    /// <summary>The thresholds of the tunnel's profile by row above the floor and distance from the centre line,
    /// over the rock threshold of the cave's openness; 1 keeps a cell empty.</summary>
    [Fact]
    public void TheProfileThresholdsFollowTheRows()
    {
        var gen = Generator();
        Generate(gen);
        float b = 0.5f * 0.5f - 0.4f;
        float E = 1;
        // Columns for d = 1, 2, 3, 4, 5 are x = 0, 1, 2, 3, 4 (and their mirrors −1 … −5).
        (int row, float[] h)[] table =
        [
            (0, [0, 0, 0.4f, 0.5f, 0.5f]),
            (1, [E, E, b + 0.75f, b + 0.5f, b + 0.5f]),
            (2, [E, E, b + 0.8564f, b + 0.5f, b + 0.5f]),
            (3, [E, b + 0.875f, b + 0.5f, b + 0.5f, b + 0.5f]),
            (4, [b + 0.75f, b + 0.5f, b + 0.5f, b + 0.5f, b + 0.5f]),
            (5, [b + 0.75f, b + 0.5f, b + 0.5f, b + 0.5f, b + 0.5f]),
            (6, [b + 0.5f, b + 0.5f, b + 0.5f, b + 0.5f, b + 0.5f]),
        ];
        foreach (var (row, h) in table)
            for (int d = 0; d < h.Length; d++)
            {
                Assert.Equal(Math.Min(h[d], 1), Math.Min(gen.Threshold(d, gen.FloorY + row, b), 1), 3);
                Assert.Equal(Math.Min(h[d], 1), Math.Min(gen.Threshold(-d - 1, gen.FloorY + row, b), 1), 3);
            }
        // The rock threshold runs from 0.1 when closed to 0.6 when open.
        Assert.Equal(0.1f, gen.Threshold(0, 12, 0 * 0.5f - 0.4f), 4);
        Assert.Equal(0.6f, gen.Threshold(0, 12, 1 * 0.5f - 0.4f), 4);
        // The corners of the cross-section and the hollow under the floor are always empty.
        Assert.Equal(1, gen.Threshold(11, 15, b));
        Assert.Equal(1, gen.Threshold(-12, 1, b));
        Assert.Equal(1, gen.Threshold(2, 4, b));
        Assert.Equal(b + 0.5f, gen.Threshold(3, 4, b), 4);
    }

    /// <summary>
    /// Every face read back from the meshes: open to an empty cell, turned toward the tunnel, its corners
    /// shaded by the rock meeting at each corner point, and textured with its cell's tile. Faces between
    /// chunks are culled because neighbours are looked up along the whole cave.
    /// </summary>
    [Fact]
    public void FacesAreOpenTurnedToTheTunnelShadedByTheirNeighboursAndTiled()
    {
        var gen = Generator();
        var root = Generate(gen, 0.35f, 0.8f);
        int negative = 0, seamChecked = 0, firstFront = 0, lastBack = 0;
        var factor = new Dictionary<Vector3, float>
        {
            [Vector3.UnitZ] = 0.375f,
            [-Vector3.UnitZ] = 0.855f,
            [Vector3.UnitX] = 0.595f,
            [-Vector3.UnitX] = 0.65625f,
            [-Vector3.UnitY] = 0.195f,
            [Vector3.UnitY] = 0.855f,
        };
        foreach (var piece in Pieces(root))
            foreach (var f in Faces(gen, piece))
            {
                var n = new Cell((int)f.Normal.X, (int)f.Normal.Y, (int)f.Normal.Z);
                Assert.True(Solid(f.Cell), $"face of empty cell {f.Cell}");
                // Also across the seams of the chunks, since neighbours are looked up along the whole cave.
                Assert.False(Solid(f.Cell + n), $"face between rock at {f.Cell}");
                if (n.X == 1) Assert.True(f.Cell.X <= 1);
                if (n.X == -1) Assert.True(f.Cell.X >= -2);
                if (n.Y == -1) Assert.True(f.Cell.Y > gen.FloorY);
                if (n.Y == 1) Assert.True(f.Cell.Y <= gen.FloorY + 3);
                if (n.Z == 1 && f.Cell.Z % Deep == Deep - 1 && f.Cell.Z < Deep * Chunks - 1) seamChecked++;
                if (n.Z == -1 && f.Cell.Z == 0) firstFront++;
                if (n.Z == 1 && f.Cell.Z == Deep * Chunks - 1) lastBack++;

                for (int v = 0; v < 4; v++)
                {
                    // The corner point in the cell's own local coordinates gives the signs toward the seven others.
                    var local = f.Points[v] - new Vector3(f.Cell.X, f.Cell.Y, f.Cell.Z % Deep);
                    int sx = (int)local.X * 2 - 1, sy = (int)local.Y * 2 - 1, sz = (int)local.Z * 2 - 1;
                    int solid = 0;
                    for (int k = 1; k < 8; k++)
                    {
                        var o = new Cell((k & 1) * sx, (k >> 1 & 1) * sy, (k >> 2 & 1) * sz);
                        if (o != n && Solid(f.Cell + o)) solid++;
                    }
                    float expected = (1 - 0.18f * solid) * factor[f.Normal];
                    Assert.Equal(expected, f.Shades[v], 4);
                    if (f.Shades[v] < 0) negative++;
                }

                int tile = Math.Clamp(Test.TargetDictionary[f.Cell] - 1, 0, 3);
                if (f.Cell.Y == gen.FloorY) tile = (int)Math.Round(tile * 0.35, MidpointRounding.ToEven);
                var min = new Vector2(tile % 2 * 0.5f + 0.005f, 0.505f - tile / 2 * 0.5f);
                Assert.True(Vector2.Distance(min, f.Uvs[0]) < 1e-5f && Vector2.Distance(min + new Vector2(0.495f), f.Uvs[1]) < 1e-5f, $"tile {tile} of {f.Cell}");
            }
        Assert.True(seamChecked > 0);
        Assert.Equal(CountSolid(z: 0), firstFront);
        Assert.Equal(CountSolid(z: Deep * Chunks - 1), lastBack);
        Assert.True(firstFront > 0 && lastBack > 0);
        Assert.True(negative > 0, "a crease with six rock cells around a corner stays darker than black");
    }

    static int CountSolid(int z)
    {
        int n = 0;
        for (int x = -Half; x < Half; x++)
            for (int y = 0; y < High; y++)
                if (Solid(new Cell(x, y, z))) n++;
        return n;
    }

    [Fact]
    public void TheFloorRowIsRockAcrossTheTunnelWhereverTheNoiseAllows()
    {
        var gen = Generator();
        Generate(gen, 1, 0);
        int open = 0, total = 0;
        for (int z = 0; z < Deep; z++)
            for (int x = -2; x <= 1; x++)
            {
                total++;
                float p = gen.noise((x + 12) * 0.11f, 5 * 0.12f, z * 0.13f);
                Assert.Equal(p > -0.29f, Solid(new Cell(x, 5, z)));
                if (!Solid(new Cell(x, 5, z))) open++;
            }
        Assert.True(open < total / 4, $"{open} of {total} floor cells open");
    }
}
