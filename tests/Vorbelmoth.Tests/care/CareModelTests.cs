/*
 * Checks that a monster's needs are worked out when they are read, from a stored value and its
 * stamp, so no frame has to run between changing the clock and asking. Each test hatches a monster
 * through the fixture, sets a need or writes raw text to the store, moves the wall clock with Pass
 * and reads the result back. Reads can also write: asking for poops may add some and restamp them,
 * and asking for sickness can make it last. The place of a read within a test therefore matters.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>Care needs worked out from stamps and the wall clock: drain, poops, sickness, happiness.</summary>
public sealed class CareModelTests : CareFixture
{
    [Fact]
    public void A_new_monster_starts_half_full_clean_and_well()
    {
        Hatched(0);
        // Categories from 0 up to kStoredCategories are the ones kept in the store. Overall
        // happiness comes out above their common 0.5, so it takes in more than these values.
        for (int c = 0; c < Game.kStoredCategories; c++) Assert.Equal(0.5f, game.GetHappinessCategory(0, c));
        Assert.Empty(game.GetPoops(0));
        Assert.False(game.GetSickness(0));
        Assert.Equal(0.5625f, game.GetHappiness(0), 5);
        Assert.Equal(2, game.GetHappinessIndex(0));
        Assert.Equal(0, game.GetHappinessCategory(0, -1));
    }

    /// <summary>
    /// The drain is linear: at level 1 a full meal empties in 97200 s, so 48600 s leaves half. The
    /// 200000 s row would go below zero and is held at 0. At level 8 the same 48600 s costs only
    /// about 0.268.
    /// </summary>
    [Theory]
    [InlineData(1, 48600, 0.5f)]
    [InlineData(1, 97200, 0f)]
    [InlineData(1, 200000, 0f)]
    [InlineData(8, 48600, 0.7321f)]
    public void Meal_drains_slower_for_older_monsters(int level, double seconds, float expected)
    {
        Hatched(0, level);
        game.SetHappinessCategory(0, Game.kMeal, 1);
        Pass(seconds);
        Assert.Equal(expected, game.GetHappinessCategory(0, Game.kMeal), 3);
    }

    [Fact]
    public void Slots_and_rest_drain_alike_at_every_level()
    {
        Hatched(0, 1);
        Hatched(1, 30);
        foreach (int s in new[] { 0, 1 })
        {
            game.SetHappinessCategory(s, Game.kSlots, 1);
            game.SetHappinessCategory(s, Game.kRest, 1);
        }
        Pass(36000);
        Assert.Equal(game.GetHappinessCategory(0, Game.kSlots), game.GetHappinessCategory(1, Game.kSlots));
        Assert.Equal(game.GetHappinessCategory(0, Game.kRest), game.GetHappinessCategory(1, Game.kRest));
        // A full rest lasts 104400 s whatever the level, so 36000 s leaves about 0.655.
        Assert.Equal(1 - 36000f / 104400, game.GetHappinessCategory(0, Game.kRest), 4);
    }

    [Fact]
    public void Setting_clamps_and_a_clock_set_back_refills_at_most_to_full()
    {
        Hatched(0);
        game.SetHappinessCategory(0, Game.kDrink, 1.7f);
        Assert.Equal(1f, game.GetHappinessCategory(0, Game.kDrink));
        game.SetHappinessCategory(0, Game.kPetting, -0.2f);
        Assert.Equal(0f, game.GetHappinessCategory(0, Game.kPetting));
        game.SetHappinessCategory(0, Game.kFetch, 0.9f);
        // A negative pass puts the stamp in the future. The drain formula then adds instead of
        // taking, and only the upper bound keeps 0.9 from growing past 1.
        Pass(-100000);
        Assert.Equal(1f, game.GetHappinessCategory(0, Game.kFetch));
    }

    [Theory]
    [InlineData("")]
    [InlineData("lots")]
    [InlineData("0.8")]
    [InlineData("0.8~yesterday")]
    [InlineData("NaN~3/14/2026 9:30:00 AM")]
    [InlineData("0.8~3/14/2026 9:30:00 AM~extra")]
    public void A_stored_value_that_does_not_parse_reads_as_missing(string stored)
    {
        Hatched(0);
        Saver.Set("SlotHappinessCategory0,1", stored);
        Assert.Equal(0.5f, game.GetHappinessCategory(0, Game.kDrink));
        // The first read also replaced the unreadable text with a properly stamped 0.5, so the
        // value drains normally from then on.
        Assert.True(StampedValue.TryParse(Saver.Get("SlotHappinessCategory0,1"), out float v, out _));
        Assert.Equal(0.5f, v);
    }

    [Fact]
    public void Stored_values_keep_their_written_form()
    {
        game.SetHappinessCategory(3, Game.kMeal, 0.25f);
        // The key is slot, comma, category, and the text is value, tilde, US-style date. Existing
        // saves are read in this form, so a change to it would make their values read as missing.
        Assert.Equal("0.25~3/14/2026 9:30:00 AM", Saver.Get("SlotHappinessCategory3,0"));
    }

    /// <summary>
    /// One poop is due per full 10800 s: 40000 s holds three whole intervals, and 500000 s holds 46
    /// but stops at four. Each poop takes a quarter off cleanliness, so three leave 0.25.
    /// </summary>
    [Theory]
    [InlineData(10799, 0)]
    [InlineData(10800, 1)]
    [InlineData(40000, 3)]
    [InlineData(500000, 4)]
    public void Poops_come_one_per_interval_up_to_four(double seconds, int expected)
    {
        Hatched(0);
        Pass(seconds);
        Assert.Equal(expected, game.GetPoops(0).Length);
        Assert.All(game.GetPoops(0), p => Assert.InRange(p.X, -3, 3));
        Assert.Equal(1 - expected / 4f, game.GetHappinessCategory(0, Game.kCleanliness));
    }

    [Fact]
    public void Poops_added_at_once_restart_the_interval_from_now()
    {
        Hatched(0);
        Pass(40000);
        // This read adds the three poops and moves the stamp to now. The 7600 s left over from
        // 40000 are dropped, which is why the next poop needs another full 10800 s.
        Assert.Equal(3, game.GetPoops(0).Length);
        Assert.Equal(clock.Now, Saver.GetDate("LastPoop0"));
        Pass(10799);
        Assert.Equal(3, game.GetPoops(0).Length);
        Pass(1);
        Assert.Equal(4, game.GetPoops(0).Length);
    }

    [Fact]
    public void A_full_floor_waits_a_whole_interval_after_the_first_pickup()
    {
        Hatched(0);
        Pass(500000);
        var before = game.GetPoops(0);
        // Time spent with a full floor earns nothing, so these 100000 s must not bring a
        // replacement straight after the pickup.
        Pass(100000);
        Assert.Equal(4, game.GetPoops(0).Length);
        game.RemovePoop(0, 1);
        Assert.Equal([before[0], before[2], before[3]], game.GetPoops(0));
        Pass(10799);
        Assert.Equal(3, game.GetPoops(0).Length);
        Pass(1);
        Assert.Equal(4, game.GetPoops(0).Length);
    }

    [Fact]
    public void No_poops_while_the_player_is_in_a_chamber()
    {
        Hatched(0);
        game.AllowPoopCreation = false;
        Pass(50000);
        Assert.Empty(game.GetPoops(0));
        // The time spent blocked still counts, because the stamp did not move: 50000 s holds four
        // whole intervals, and they all arrive on the next read.
        game.AllowPoopCreation = true;
        Assert.Equal(4, game.GetPoops(0).Length);
    }

    /// <summary>
    /// One bad entry voids the whole list, even when its neighbours are readable. Removing from
    /// such a list must do nothing rather than throw.
    /// </summary>
    [Theory]
    [InlineData("1,2~oops")]
    [InlineData("1,2~~3,4")]
    [InlineData("1;2")]
    [InlineData("1,2,3")]
    public void A_poop_list_that_does_not_parse_reads_as_missing(string stored)
    {
        Hatched(0);
        Saver.Set("Poops0", stored);
        Assert.Empty(game.GetPoops(0));
        game.RemovePoop(0, 0);
        Assert.Equal(1f, game.GetHappinessCategory(0, Game.kCleanliness));
    }

    [Fact]
    public void Hunger_makes_a_monster_sick_once_the_interval_has_passed_and_it_stays_sick()
    {
        Hatched(0);
        game.SetHappinessCategory(0, Game.kMeal, 0.05f);
        // The limit is strict: at exactly 216000 s the monster is still well, and one second later
        // it is sick. The meal, at 0.05, ran empty after 4860 s.
        Pass(216000);
        Assert.False(game.GetSickness(0));
        Pass(1);
        Assert.True(game.GetSickness(0));
        Assert.Equal(0, game.GetHappiness(0));
        Assert.Equal(0, game.GetHappinessIndex(0));
        Assert.Equal(0, game.GetHappinessCategory(0, Game.kHealth));
        // Sickness is stored once it sets in, so filling the needs that caused it does not undo
        // it.
        game.SetHappinessCategory(0, Game.kMeal, 1);
        game.SetHappinessCategory(0, Game.kDrink, 1);
        Assert.True(game.GetSickness(0));
    }

    [Fact]
    public void Only_a_non_zero_happiness_boost_cures()
    {
        Hatched(0);
        Saver.Set("SlotSickness0", true);
        // A boost of zero leaves the sickness in place, while 0.75 clears it and is also written
        // into the categories, as the read of rest shows.
        game.SetHappiness(0, 0);
        Assert.True(game.GetSickness(0));
        game.SetHappiness(0, 0.75f);
        Assert.False(game.GetSickness(0));
        Assert.Equal(0.75f, game.GetHappinessCategory(0, Game.kRest));
    }

    [Fact]
    public void Freshness_recovers_within_a_minute_of_use()
    {
        Assert.Equal(0.8f, game.GetFreshness(0, 0, 2), 5);
        Assert.Equal(0.71f, game.UpdateFreshness(0, 0, 2), 5);
        Pass(30);
        // Compared without a tolerance: 30 s more than makes up the missing 0.29, and the value
        // must stop at exactly 1.
        Assert.Equal(1f, game.GetFreshness(0, 0, 2));
    }
}
