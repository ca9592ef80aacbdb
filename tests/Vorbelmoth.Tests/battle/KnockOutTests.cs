/*
 * Checks how AttackResult settles a beaten opponent. Team stores the slots from which the
 * experience still missing to the next level is read, and Field puts the monsters into the fight.
 * A test then marks who struck in MonsterXPCredit, sets the opponent's health to 0 and starts
 * AttackResult. The settlement is done before the sequence's first wait, so CollectedMonsterXP can
 * be read without running a frame.
 */
namespace Vorbelmoth.Tests;

/// <summary>A knock-out is settled once: kill experience shared among the standing strikers, never past a level.</summary>
public sealed class KnockOutTests : FightFixture
{
    /// <summary>Three team members in slots 0 to 2 at level 5, with the stored team listing them.</summary>
    void Team()
    {
        Saver.Set(Game.TeamKey, "0,1,2");
        for (int s = 0; s < 3; s++)
        {
            Saver.Set("SlotName" + s, "M" + s);
            Saver.Set("SlotXP" + s, Game.MonsterExperienceAtLevel(5));
        }
    }

    [Fact]
    public void Two_credited_members_share_three_ways_and_a_fainted_striker_gets_nothing()
    {
        Team();
        var opp = Monster(level: 4, set: 1, health: 1);
        Field([Monster(5), Monster(5), Monster(5)], opp);
        // Entry 0 stands for the one opponent on the field; a member without this mark has not
        // earned a share.
        foreach (var c in game.MonsterXPCredit) c.Opponent[0] = true;
        game.MonstersYou[2].Health = 0;
        game.CollectedMonsterXP = [3, 0, 0];
        opp.Health = 0;
        float r = game.MonsterExperienceRewardForBeatingLevel(4, 1);
        game.StartSequence(game.AttackResult(true, false));
        int need = game.MonsterExperienceToNextLevelFromWhereYouAre(0);
        // The reward is split by three although two collect. With r = 10 a share is 3.33: on top
        // of the 3 already collected that rounds up to 7, from nothing to 4. The cap for slot 0
        // serves slot 1 too, as both hold equal experience.
        Assert.Equal(Math.Min(need, (int)MathF.Ceiling(r / 3 + 3)), game.CollectedMonsterXP[0]);
        Assert.Equal(Math.Min(need, (int)MathF.Ceiling(r / 3)), game.CollectedMonsterXP[1]);
        Assert.Equal(0, game.CollectedMonsterXP[2]);
        Assert.False(game.AllowAttack);
        Assert.Equal(10, game.SwitchCost);
    }

    [Fact]
    public void The_reward_stops_at_what_the_next_level_needs()
    {
        Team();
        // A level 90 opponent is worth far more than a level 5 member lacks, so the cap decides
        // the result.
        var opp = Monster(level: 90, health: 1);
        Field(Monster(5), opp);
        game.MonsterXPCredit[0].Opponent[0] = true;
        opp.Health = 0;
        game.StartSequence(game.AttackResult(true, false));
        Assert.Equal(game.MonsterExperienceToNextLevelFromWhereYouAre(0), game.CollectedMonsterXP[0]);
    }

    [Fact]
    public void A_boost_landing_after_the_knock_out_settles_nothing_again()
    {
        Team();
        var opp = Monster(level: 4, health: 1);
        Field(Monster(5), opp);
        game.MonsterXPCredit[0].Opponent[0] = true;
        opp.Health = 0;
        game.StartSequence(game.AttackResult(true, false));
        int paid = game.CollectedMonsterXP[0];
        // The second argument marks a boost. Both later results meet an opponent that is already
        // settled, and the half second lets any delayed payment show up.
        game.StartSequence(game.AttackResult(true, true));
        game.StartSequence(game.AttackResult(true, false));
        Seconds(0.5f);
        Assert.Equal(paid, game.CollectedMonsterXP[0]);
    }

    [Fact]
    public void The_earned_bar_of_a_top_level_monster_is_empty_not_broken()
    {
        // The top level has no next level to measure against, so any amount gives width 0; at
        // level 5 the full need fills the whole bar.
        Assert.Equal(0, Game.CollectedBarWidth(500, Game.kMaxMonsterLevel));
        Assert.Equal(Game.kYouLevelBarWidth * Settings.Scale, Game.CollectedBarWidth(Game.MonsterExperienceToNextLevel(5), 5), 3);
    }
}
