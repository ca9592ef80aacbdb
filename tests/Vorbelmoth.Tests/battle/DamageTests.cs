/*
 * Runs Game.Damage on hand-made monsters and reads the defender's health afterwards. FightFixture
 * supplies a dungeon fight without models, the tuning values and random seed 0; Monster builds the
 * fighters and Field puts them in play. AttacksExecutedTotal must be set before a normal hit,
 * because the critical wave is computed from it. Other tests call the helpers CriticalWave,
 * ShownDamage and LootCounts directly.
 */
namespace Vorbelmoth.Tests;

/// <summary>What one hit takes off: level, attack over defence, element matchups, the critical-hit wave.</summary>
public sealed class DamageTests : FightFixture
{
    /// <summary>
    /// The level factor is 0.9 + 0.1 × level, so level 10 gives 1.9. Results are cut, not rounded:
    /// 1.9 × 5 = 9.5 takes 9, and 1.9 × 1.5 × 10 × 0.8 = 22.8 takes 22.
    /// </summary>
    [Theory]
    // level, attacker set, defender set, attack, defence, player hits, elemental, base, health lost
    [InlineData(0, 0, 0, 10, 10, true, false, 5f, 4)]      // 0.9 × 5
    [InlineData(10, 0, 0, 10, 10, true, false, 5f, 9)]     // 1.9 × 5
    [InlineData(10, 0, 0, 10, 10, false, false, 5f, 7)]    // the opponent in a dungeon hits at 0.8
    [InlineData(10, 0, 0, 20, 10, true, false, 5f, 19)]    // twice the attack, twice the damage
    [InlineData(10, 0, 2, 10, 10, true, false, 5f, 9)]     // a strike ignores the matchup
    [InlineData(10, 0, 2, 10, 10, true, true, 10f, 22)]    // fire on leaf: 1.9 × 1.5 × 10 × 0.8
    [InlineData(10, 2, 0, 10, 10, true, true, 10f, 10)]    // leaf on fire: 1.9 / 1.5 × 10 × 0.8
    [InlineData(0, 0, 0, 1, 1000, true, false, 5f, 1)]     // never below one
    public void A_hit_takes_what_level_stats_and_matchup_give(int level, int atkSet, int defSet, int attack, int defense, bool you, bool elemental, float baseDamage, int lost)
    {
        var attacker = Monster(level, atkSet, 500, attack, 10);
        var defender = Monster(level, defSet, 500, 10, defense);
        if (you) Field(attacker, defender);
        else Field(defender, attacker);
        // Move 1 has a wave of 0.8158, too low for a critical hit, so the rows show the plain
        // formula.
        game.AttacksExecutedTotal = 1;
        game.Damage(you, baseDamage, false, elemental, false);
        Assert.Equal(500 - lost, defender.Health);
    }

    [Fact]
    public void A_boost_hurts_by_its_flat_amount_and_health_stays_in_range()
    {
        var you = Monster();
        var opp = Monster(health: 30);
        Field(you, opp);
        game.AttacksExecutedTotal = 40;
        // Level, attack and defence do not count for a boost: 12.7 is cut to 12, and 30 - 12
        // leaves 18. The second boost, of 100, stops at zero.
        game.Damage(true, 12.7f, true, false, true);
        Assert.Equal(18, opp.Health);
        game.Damage(true, 100, true, false, true);
        Assert.Equal(0, opp.Health);
    }

    [Fact]
    public void The_critical_wave_peaks_about_one_move_in_twelve_and_spares_the_first_chapter()
    {
        Assert.Equal(0.8158f, Game.CriticalWave(1, 0), 3);
        int critical = Enumerable.Range(1, 20000).Count(n => Game.CriticalWave(n, 0) >= Game.kCriticalThreshold);
        Assert.InRange(critical / 20000f, 0.075f, 0.095f);

        // Takes the first critical move, and the total stays there for the three hits below, so
        // only the side and the chapter change the outcome.
        int peak = Enumerable.Range(1, 100).First(n => Game.CriticalWave(n, 0) >= Game.kCriticalThreshold);
        var you = Monster(10, health: 1000);
        var opp = Monster(10, health: 1000);
        Field(you, opp);
        game.AttacksExecutedTotal = peak;
        game.Damage(true, 5, false, false, false);
        Assert.Equal(1000 - 17, opp.Health);             // 1.9 × 5 × 1.8
        game.Damage(false, 5, false, false, false);
        Assert.Equal(1000 - 10, you.Health);             // 1.52 × 5 × 1.4 in a dungeon
        game.CurrentChapter = 1;
        you.Health = 1000;
        game.Damage(false, 5, false, false, false);
        Assert.Equal(1000 - 7, you.Health);              // no critical hit by the opponent in chapter 1
    }

    [Fact]
    public void The_shown_number_stays_within_a_tenth_of_the_health_lost()
    {
        for (int total = 1; total < 200; total++)
        {
            int shown = Game.ShownDamage(50, total, 123);
            Assert.InRange(shown, 45, 55);
        }
        // Even a loss of zero is shown as 1.
        Assert.Equal(1, Game.ShownDamage(0, 3, 0));
    }

    [Fact]
    public void A_hit_on_a_fainted_monster_does_nothing()
    {
        var opp = Monster(health: 20);
        Field(Monster(), opp);
        game.AttacksExecutedTotal = 1;
        opp.Health = 0;
        // Null acts as a marker: a hit that went on to drop loot would fill the array.
        game.PickupsArray = null;
        game.Damage(true, 5, true, false, false);
        game.Damage(true, 5, true, false, true);
        Assert.Equal(0, opp.Health);
        Assert.Null(game.PickupsArray);
        Assert.Equal(0, game.PickupsInPlay);
    }

    [Fact]
    public void Loot_falls_on_the_last_hit_and_a_knock_out_of_the_last_opponent_drops_coins_only()
    {
        var opp = Monster(health: 1000);
        Field(Monster(), opp);
        game.AttacksExecutedTotal = 1;
        game.PickupsInPlay = 0;
        game.Damage(true, 5, false, true, false);
        Assert.Equal(0, game.PickupsInPlay);
        // The last index of the dungeon makes this the final opponent. The counts vary between
        // calls, hence the 50 draws.
        game.CurrentEnemy = Game.MonstersInDungeon(game.CurrentChapter, game.CurrentDungeon) - 1;
        for (int i = 0; i < 50; i++)
        {
            var (h, e, g) = game.LootCounts(knockOut: true);
            Assert.Equal(0, h);
            Assert.Equal(0, e);
            Assert.Contains(g, new[] { 4, 6, 8 });
        }
        Menus.GameMode = Menus.ModeArena;
        for (int i = 0; i < 50; i++) Assert.Equal(0, game.LootCounts(knockOut: false).Hearts);
    }
}
