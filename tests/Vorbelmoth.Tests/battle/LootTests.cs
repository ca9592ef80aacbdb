/*
 * Checks pickups from the tap to the counter. PickupItem gathers the tapped pickup and its near
 * neighbours, CountPickup credits a single one by its kind, and PickupCoin adds gold and lets the
 * shown number follow. Lay puts pickups on the floor and registers them with game, replacing those
 * laid before. The gathering and the counter take time, so the tests step through it with Seconds
 * or single frames and look at the state in between.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>What pickups give, how a tap gathers a cluster, that each pickup is counted once, and the gold counter.</summary>
public sealed class LootTests : TacticsFixture
{
    /// <summary>
    /// Field initialisers run before the base constructor, so both can be handed to game only in
    /// the constructor body.
    /// </summary>
    readonly Text counter = new GameObject("BattleGoldText").AddComponent<Text>();
    readonly Image coinImage = new GameObject("BattleGold").AddComponent<Image>();

    public LootTests()
    {
        game.BattleGoldText = counter;
        game.BattleGold = coinImage;
        // The counter's text is parsed as a number by a test, so it has to start as one.
        counter.Value = "0";
    }

    GameObject[] Lay(string kind, params Vector3[] at)
    {
        var pickups = at.Select(p =>
        {
            // The name is all that tells a heart, an orb and a coin apart here; the collider is
            // what a tap can hit.
            var o = new GameObject(kind);
            o.AddComponent<SphereCollider>();
            o.Transform.Position = p;
            return o;
        }).ToArray();
        game.PickupsArray = pickups;
        game.PickupsInPlay = pickups.Length;
        return pickups;
    }

    [Theory]
    [InlineData(7, 1)]
    [InlineData(10, 2)]
    [InlineData(1, 1)]
    [InlineData(12, 2)]
    [InlineData(13, 3)]
    [InlineData(25, 5)]
    public void A_heart_heals_a_fifth_rounded_and_at_least_one(int max, int heal) => Assert.Equal(heal, Game.HeartHeal(max));

    /// <summary>
    /// A fifth of 7 is 1.4 and heals 1, of 13 is 2.6 and heals 3, and of 1 is 0.2, which would
    /// round to nothing and is lifted to 1.
    /// </summary>
    [Fact]
    public void A_heart_never_heals_past_the_maximum_and_an_orb_never_past_the_energy_cap()
    {
        // A heart is worth 2 at a maximum of 10, so without the cap the health would reach 11.
        You.Health = 9;
        game.StartSequence(game.CountPickup(Lay(Game.kHeartPickup, Vector3.Zero)[0]));
        Assert.Equal(10, You.Health);

        You.ElementalEnergy = game.MaxElementalEnergy(true);
        game.StartSequence(game.CountPickup(Lay(Game.kOrbPickup, Vector3.Zero)[0]));
        Assert.Equal(10, You.ElementalEnergy);
        You.ElementalEnergy = 3;
        game.StartSequence(game.CountPickup(Lay(Game.kOrbPickup, Vector3.Zero)[0]));
        Assert.Equal(4, You.ElementalEnergy);
    }

    [Fact]
    public void A_tap_gathers_the_close_ones_one_by_one_then_the_tapped_one()
    {
        // Neighbours within about 0.52 on the floor, whatever their height; the third is just too far.
        var coins = Lay(Game.kCoinPickup, Vector3.Zero, new Vector3(0.5f, 3, 0), new Vector3(0, 0, 0.53f), new Vector3(0.3f, 0, 0.3f));
        // Coin 1 is 0.5 away on the floor and coin 3 about 0.42, so both go with coin 0. The count
        // falls from 4 to 3 at once, then by one about every tenth of a second, the tapped coin
        // last.
        game.StartSequence(game.PickupItem(coins[0]));
        Assert.Equal(3, game.PickupsInPlay);
        Seconds(0.05f);
        Assert.Equal(3, game.PickupsInPlay);
        Seconds(0.1f);
        Assert.Equal(2, game.PickupsInPlay);
        Seconds(0.1f);
        Assert.Equal(1, game.PickupsInPlay);
        Assert.True(coins[2].Exists());
        // The coin left behind keeps its collider and can still be tapped.
        Assert.False(coins[2].GetComponent<SphereCollider>()!.Enabled == false);
    }

    [Fact]
    public void A_pickup_is_counted_once_however_often_and_fast_it_is_tapped()
    {
        var coins = Lay(Game.kCoinPickup, Vector3.Zero, new Vector3(0.2f, 0, 0), new Vector3(0, 0, 0.2f));
        // Two fingers on the cluster at once, then again on a neighbour while the first scan still runs.
        game.StartSequence(game.PickupItem(coins[0]));
        game.StartSequence(game.PickupItem(coins[0]));
        Seconds(0.05f);
        game.StartSequence(game.PickupItem(coins[1]));
        game.StartSequence(game.CountPickup(coins[2]));
        Seconds(3);
        // A pickup counted twice would push this below 0 and the gold above 3.
        Assert.Equal(0, game.PickupsInPlay);
        Assert.Equal(3, game.CollectedGold);
        Assert.All(coins, c => Assert.False(c.Exists()));
    }

    [Fact]
    public void Gold_with_an_odd_tune_counts_up_to_the_rounded_amount_and_fades()
    {
        // The gold is kept as a fraction and rounded only for show: 1.5 reads as 2, and the second
        // coin makes 3. Rounding coin by coin would show 4.
        Menus.Tunes["TuneGold"] = 1.5f;
        game.PickupCoin(1);
        Seconds(0.5f);
        Assert.Equal(1.5f, game.CollectedGold);
        Assert.Equal("2", counter.Value);
        game.PickupCoin(1);
        Seconds(0.5f);
        Assert.Equal(3, game.CollectedGold);
        Assert.Equal("3", counter.Value);
        Assert.Equal(1, counter.Color.A);
        // The fade starts some time after the last coin; half a second after it the counter was
        // still fully visible.
        Seconds(2.3f);
        Assert.True(counter.Color.A <= 0);
        Assert.True(coinImage.Color.A <= 0);
    }

    [Fact]
    public void Three_quick_coins_count_one_step_a_tenth_of_a_second_and_never_jump_back()
    {
        for (int i = 0; i < 3; i++) game.PickupCoin(1);
        Assert.Equal("0", counter.Value);
        var seen = new List<int>();
        for (int f = 0; f < 40; f++)
        {
            Runtime.Frame(1 / 60f);
            seen.Add(int.Parse(counter.Value));
        }
        Assert.Equal([0, 1, 2, 3], seen.Distinct());
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.Second >= p.First));
        // Two steps of a tenth take 12 frames at 60 a second; asking for 10 leaves room for frame
        // rounding.
        Assert.True(seen.IndexOf(3) - seen.IndexOf(1) >= 10);
    }
}
