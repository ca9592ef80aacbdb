/*
 * Checks the home panel's rules against a game that the base fixture supplies. The tests write
 * slot experience, gold, unlock flags and sickness straight into Saver, then call the game's
 * methods and read back prices, levels and selections. Door and strip arithmetic is static and is
 * checked from plain numbers.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The home panel's level-up price and doors, the paid level-up, and the variant strip.</summary>
public sealed class HomeTests : CareFixture
{
    [Fact]
    public void A_full_bar_levels_up_for_nothing_and_a_short_one_costs_a_price_per_point()
    {
        Hatched(0, 5);
        // One point below the threshold is where experience stops, so this counts as a full bar
        // and costs nothing.
        Saver.Set("SlotXP0", Game.MonsterExperienceAtLevel(6) - 1);
        Assert.True(game.MonsterReadyToLevel(0));
        Assert.Equal(0, game.LevelUpPrice(0));
        // Sixty points short at 1.8 gold a point gives 60 × 1.8 = 108.
        Saver.Set("SlotXP0", Game.MonsterExperienceAtLevel(6) - 60);
        Assert.False(game.MonsterReadyToLevel(0));
        Assert.Equal(108, game.LevelUpPrice(0));
    }

    [Fact]
    public void A_level_up_leaves_the_monster_at_the_start_of_its_next_level()
    {
        Hatched(2, 5);
        Saver.Set("SlotXP2", Game.MonsterExperienceAtLevel(6) - 60);
        game.StoreNextLevel(2);
        Assert.Equal(6, game.MonsterLevel(2));
        Assert.Equal(Game.MonsterExperienceAtLevel(6), game.GetMonsterXP(2));
        Assert.Equal(0f, game.MonsterExperienceProgress(2));
    }

    [Fact]
    public void The_level_up_takes_the_price_before_it_starts_and_nothing_without_the_gold()
    {
        Hatched(0, 5);
        Saver.Set("SlotXP0", Game.MonsterExperienceAtLevel(6) - 60);
        game.HomeAllowDoorOpen = true;
        // The price is 108, so 100 gold is refused with nothing taken, while 150 leaves 42.
        Saver.Set(Game.GoldKey, 100);
        game.StatsLevelUpWasPressed();
        Assert.Equal(100, game.GetCurrency(Game.Curr.Gold));
        Assert.False(game.LevelingUp);
        Saver.Set(Game.GoldKey, 150);
        game.StatsLevelUpWasPressed();
        Assert.Equal(42, game.GetCurrency(Game.Curr.Gold));
        Assert.True(game.LevelingUp);
    }

    [Fact]
    public void A_new_level_shows_the_attack_it_brings()
    {
        Assert.Equal("Lavaflow", game.AttackUnlockedAt(0, 5)?.Name);
        Assert.Equal("Tsunami", game.AttackUnlockedAt(1, 15)?.Name);
        Assert.Null(game.AttackUnlockedAt(0, 6));
    }

    [Fact]
    public void Door_three_needs_rank_eight_and_later_doors_are_bought()
    {
        Assert.True(game.DoorIsOpen(0));
        Assert.False(game.DoorIsOpen(3));
        Assert.False(game.DoorIsOpen(5));
        // Door 5 follows its stored flag, which is read again on the next call.
        Saver.Set("UnlockDoor5", true);
        Assert.True(game.DoorIsOpen(5));
    }

    /// <summary>
    /// The rows fit doors 5 apart from 20.5: the change from door 0 to 1 falls at 23, and 33,
    /// midway between 2 and 3, gives 2.
    /// </summary>
    [Theory]
    [InlineData(20.5f, 0)]
    [InlineData(22.9f, 0)]
    [InlineData(23.1f, 1)]
    [InlineData(33f, 2)]
    [InlineData(55.5f, 7)]
    public void The_door_in_front_is_the_nearest(float x, int door) => Assert.Equal(door, Game.NearestDoor(x));

    [Fact]
    public void The_strip_offers_every_variant_but_the_one_in_hand()
    {
        // With variant 2 in hand, places before it keep their number and later ones move up by
        // one, so place 2 shows 3.
        Assert.Equal([0, 1, 3], Enumerable.Range(0, 3).Select(j => VariantStrip.VariantShownAt(j, 2)));
        Assert.Equal(3, VariantStrip.VariantPressed(2, 2));
        Assert.Equal(1, VariantStrip.VariantPressed(1, 2));
        // Four variants leave three to show: 10 + 228 = 238.
        Assert.Equal(2 * 5 + 2 * 38 * 3, VariantStrip.Height(4, 2));
    }

    [Fact]
    public void The_training_room_ignores_all_but_medicine_for_a_sick_monster()
    {
        Hatched(0);
        game.HomePosition = 0;
        game.TrainTypes = [.. Enumerable.Range(0, 9).Select(_ => new Game.TrainType { Pieces = [new(), new(), new()] })];
        Saver.Set("SlotSickness0", true);
        // Minus one means no item is selected, so a refused press must leave it there.
        game.TrainSelectedItem = -1;
        Menus.SelectedButton = "TrainItem5";
        game.TrainWasPressed("TrainItem5");
        Assert.Equal(-1, game.TrainSelectedItem);
        Menus.SelectedButton = "TrainItem7";
        game.TrainWasPressed("TrainItem7");
        Assert.Equal(7, game.TrainSelectedItem);
    }
}
