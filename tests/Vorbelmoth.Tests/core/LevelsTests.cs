/*
 * Pins down the number tables behind monster levels, battle stats, player rank and stamina. Each
 * test gets a freshly booted game with six completed block sets, writes experience or stamina
 * through Saver or the game, and compares the results with worked figures. Saver, Menus and Clock
 * hold static state, so what a test changes there has to be put back before the next one runs.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>Monster levels from experience, stats, and the player's rank.</summary>
public sealed class LevelsTests : IDisposable
{
    readonly Game game;

    /// <summary>
    /// The test framework builds a new instance for each test, so this boot and the matching
    /// Dispose surround every case.
    /// </summary>
    public LevelsTests()
    {
        FreshGame.Boot(1, "levels-");
        var o = new GameObject("Main");
        game = o.AddComponent<Game>();
        game.BlockSets = [.. Enumerable.Range(0, 6).Select(_ => new Game.BlockSet())];
        // The sets are completed before any stat is read; the BlockSet objects created above start
        // without data from this test.
        for (int n = 0; n < 6; n++) game.CompleteSetForTests(n);
    }

    public void Dispose()
    {
        Saver.ResetForTests();
        Menus.ResetForTests();
    }

    [Theory]
    [InlineData(21, 0)]
    [InlineData(22, 1)]
    [InlineData(51, 1)]
    [InlineData(52, 2)]
    [InlineData(100, 3)]
    public void Levels_follow_experience(int xp, int level) => Assert.Equal(level, Game.LevelForExperience(xp));

    [Fact]
    public void No_level_comes_a_point_early()
    {
        // Checks both sides of each threshold, so a rounding slip in either direction between the
        // two functions shows up at the level where it happens.
        for (int level = 1; level <= 100; level++)
        {
            int e = Game.MonsterExperienceAtLevel(level);
            Assert.Equal(level, Game.LevelForExperience(e));
            Assert.Equal(level - 1, Game.LevelForExperience(e - 1));
        }
        Assert.Equal(new[] { 0, 22, 52, 100, 173, 275 }, Enumerable.Range(0, 6).Select(Game.MonsterExperienceAtLevel));
    }

    [Fact]
    public void Experience_stops_a_point_short_of_the_next_level()
    {
        // Level 5 starts at 275 and level 6 at 410, so 300 + 1000 is held at 409, and progress is
        // (409 − 275) / (410 − 275) = 134 / 135.
        Saver.Set("SlotXP2", 300);
        game.AddMonsterXP(1000, 2);
        Assert.Equal(409, game.GetMonsterXP(2));
        Assert.Equal(5, game.MonsterLevel(2));
        Assert.Equal(134f / 135f, game.MonsterExperienceProgress(2), 5);
        // At level 100 no more experience is added and the bar reads full.
        Saver.Set("SlotXP3", Game.MonsterExperienceAtLevel(100));
        game.AddMonsterXP(50, 3);
        Assert.Equal(Game.MonsterExperienceAtLevel(100), game.GetMonsterXP(3));
        Assert.Equal(1f, game.MonsterExperienceProgress(3));
    }

    [Fact]
    public void Stats_follow_set_level_and_sturdiness()
    {
        Saver.Set("SlotXP0", Game.MonsterExperienceAtLevel(10));
        Assert.Equal((84, 102, 90), (game.GetHealth(0), game.GetAttack(0), game.GetDefense(0)));
        // Sturdiness moves points from defence to attack: 3 turns 102 and 90 into 105 and 87.
        Saver.Set("SlotSturdiness0", 3);
        Assert.Equal((105, 87), (game.GetAttack(0), game.GetDefense(0)));
        // The same pair of levels gives −9 without the clamp and 2 with it.
        Assert.Equal(2, game.MonstersOppAdjustLevel(5, 3));
        Assert.Equal(-9, game.MonstersOppAdjustLevelNoClamp(5, 3));
        Assert.Equal(205, game.MonsterExperienceRewardForBeatingLevel(3, 5));
        Assert.Equal(137, game.MonsterExperienceRewardForBeatingLevel(10, 0));
        // Even the lowest pair of arguments pays one point.
        Assert.Equal(1, game.MonsterExperienceRewardForBeatingLevel(0, 0));
        Assert.Equal(19.5f, Game.LevelToScale(11));
        Assert.Equal(18.4f, Game.LevelToScale(10), 4);
    }

    [Fact]
    public void Rank_levels_and_one_message_per_rise()
    {
        var menus = game.GameObject.AddComponent<Menus>();
        Assert.Equal(1, menus.Level());
        menus.SetExperience(99);
        Assert.Equal(1, menus.Level());
        // Rank costs add up: level 1 takes 100 and level 2 another 119, so rank 3 begins at 219
        // and 218 is still rank 2.
        menus.SetExperience(218);
        Assert.Equal(2, menus.Level());
        menus.SetExperience(219);
        Assert.Equal(3, menus.Level());
        Assert.Equal(new[] { 100, 119, 265, 468, 728 }, Enumerable.Range(1, 5).Select(menus.ExperienceForCompletingLevel));
        // The other cost curve is chosen by this field, and the same method then returns different
        // prices.
        menus.ExperienceFunction = 1;
        Assert.Equal(new[] { 150, 439 }, new[] { 1, 2 }.Select(menus.ExperienceForCompletingLevel));
        Assert.Equal(5322, menus.ExperienceForCompletingLevel(10));
    }

    [Fact]
    public void Stamina_refills_all_at_once_twelve_minutes_after_the_first_spend()
    {
        var clock = new ManualWallClock(new DateTime(2026, 5, 1, 12, 0, 0));
        Clock.Source = clock;
        game.FillStamina();
        game.AddStamina(-3);
        // A full store is 999, so spending 3 leaves 996.
        Assert.Equal(996, Saver.GetInt("Stamina"));
        var stamp = Saver.GetDate("LastStaminaUsage");
        // The second spend comes a minute later and must not move the stamp, or steady play would
        // keep pushing the refill back. The wait is then 720 − 60 = 660 seconds.
        clock.Now = clock.Now.AddMinutes(1);
        game.AddStamina(-3);
        Assert.Equal(stamp, Saver.GetDate("LastStaminaUsage"));
        Assert.Equal(660, Game.RefillRemaining(stamp, clock.Now));
        Assert.Equal("10:05", Game.TimerText(605));
        Assert.Equal("0:59", Game.TimerText(59));
        Assert.Equal(0, Game.RefillRemaining(stamp, stamp.AddSeconds(720)));
        // Spending more than is left stops at zero.
        game.AddStamina(-2000);
        Assert.Equal(0, Saver.GetInt("Stamina"));
        Assert.Equal(3, Game.StaminaForDungeon(1, 0));
        Assert.Equal(5, Game.StaminaForDungeon(3, 4));
        Assert.Equal(9, Game.StaminaForDungeon(10, 3));
        // Clock.Source is static and Dispose does not reset it, so the system clock is put back
        // here for later tests.
        Clock.Source = new SystemWallClock();
    }
}
