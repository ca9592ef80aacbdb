/*
 * Checks how a creature's shape becomes a sturdiness figure and how that figure reaches its stats.
 * SturdinessScore rates the occupied cells, SturdinessFor scales the score to a set's limit and
 * rounds it, and SaveGunData stores the result for GetAttack to read.
 */
using System.Numerics;

namespace Vorbelmoth.Tests;

/// <summary>Compact monsters defend, thin ones attack; the slot keeps the figure of what was saved.</summary>
public sealed class SturdinessTests
{
    /// <summary>
    /// Heights start at 1, the lowest layer used for blocks, while width and depth start at 0.
    /// </summary>
    static Vec3[] Box(int w, int h, int d) =>
        [.. from x in Enumerable.Range(0, w) from y in Enumerable.Range(1, h) from z in Enumerable.Range(0, d) select new Vec3(x, y, z)];

    [Fact]
    public void The_worked_example_of_a_set_whose_bases_add_up_to_twenty()
    {
        // The limit is 1.5, so 6.4 / −10.8 × 1.5 = −0.89 rounds to −1, and −3 gives 0.42, which
        // rounds to 0.
        const float limit = 20 * 0.5f * 0.15f;
        Assert.Equal(6.4f, Game.SturdinessScore(Box(2, 2, 2)), 4);
        Assert.Equal(-1, Game.SturdinessFor(Game.SturdinessScore(Box(2, 2, 2)), limit));
        Assert.Equal(-3.0f, Game.SturdinessScore(Box(5, 1, 1)), 4);
        Assert.Equal(0, Game.SturdinessFor(Game.SturdinessScore(Box(5, 1, 1)), limit));
    }

    [Fact]
    public void A_lone_block_and_an_empty_map_score_nothing()
    {
        Assert.Equal(0, Game.SturdinessScore(Box(1, 1, 1)), 4);
        Assert.Equal(0, Game.SturdinessScore([]));
    }

    [Fact]
    public void Sturdiness_never_passes_its_limit()
    {
        // The limit applies before rounding, so 1.5 can still end as 2 in either direction.
        Assert.Equal(-2, Game.SturdinessFor(Game.SturdinessScore(Box(6, 6, 6)), 1.5f));
        Assert.Equal(2, Game.SturdinessFor(Game.SturdinessScore(Box(100, 1, 1)), 1.5f));
    }

    /// <summary>
    /// Attack takes the sign of the figure and defence the opposite one; zero shows a plus on both
    /// sides.
    /// </summary>
    [Theory]
    [InlineData(2, "+2", "-2")]
    [InlineData(-2, "-2", "+2")]
    [InlineData(0, "+0", "+0")]
    public void Boost_labels_show_what_attack_and_defence_gain(int d, string attack, string defence) =>
        Assert.Equal((attack, defence), Game.BoostTexts(d));

    [Fact]
    public void Only_saving_stores_the_sturdiness()
    {
        using var w = new CreationWorld();
        w.EditSlot(0, set: 0, name: "Blocky", data: "0,1,0,0,0,0,0,0");
        // The box includes the loaded block's cell (0, 1, 0), so the shape is the eight-cell cube
        // that scores 6.4.
        foreach (var c in Box(2, 2, 2)) w.Game.CreateBlock(0, 0, 0, c, Vector3.UnitY, false, 0);
        Assert.Equal(0, Saver.GetInt("SlotSturdiness0"));
        // Read before saving, while the stored figure is still 0, to give the base for the
        // comparison.
        int attack = w.Game.GetAttack(0);

        w.Game.SaveGunData("Blocky", 0);
        // Set 0: (57 + 45) / 2 × 0.15 = 7.65, and 6.4 / −10.8 × 7.65 = −4.53.
        Assert.Equal(-5, Saver.GetInt("SlotSturdiness0"));
        // A compact shape has a negative figure, so attack drops by 5 once it is stored.
        Assert.Equal(attack - 5, w.Game.GetAttack(0));
    }
}
