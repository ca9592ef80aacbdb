/*
 * Checks how opponents are made for the three kinds of fight. In the campaign the chapter, dungeon
 * and place give the set and a base level, from which GenerateMonstersOpp builds one monster and
 * stores its design. Crew stages have their own level rule and generator, and the arena builds a
 * whole team to match the player's. InDungeon or the crew fields must be set before generating,
 * because the generators take the place from game. Saver holds what has to outlast a fight, such
 * as the first monster's type, the designs and the number of bosses fought.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>Who stands where in the campaign, crew stages and arena: counts, sets, levels, names and designs.</summary>
public sealed class OpponentTests : CampaignFixture
{
    [Theory]
    [InlineData(1, 0, 3)]
    [InlineData(2, 2, 3)]
    [InlineData(3, 1, 3)]
    [InlineData(3, 2, 4)]
    [InlineData(4, 3, 3)]
    [InlineData(5, 3, 3)]
    [InlineData(5, 4, 4)]
    [InlineData(9, 4, 4)]
    [InlineData(10, 4, 5)]
    [InlineData(12, 1, 3)]
    [InlineData(12, 2, 4)]
    [InlineData(20, 0, 4)]
    [InlineData(20, 4, 5)]
    public void Opponents_per_dungeon(int chapter, int dungeon, int count) =>
        Assert.Equal(count, Game.MonstersInDungeon(chapter, dungeon));

    [Theory]
    // starter set (InitialType − 1), chapter, dungeon, the sets of every place
    [InlineData(1, 1, 0, new[] { 2, 2, 2 })]
    [InlineData(1, 1, 1, new[] { 2, 0, 2 })]
    [InlineData(2, 2, 1, new[] { 1, 2, 1 })]
    [InlineData(3, 2, 1, new[] { 2, 0, 2 })]
    [InlineData(1, 3, 2, new[] { 1, 1, 1, 3 })]
    [InlineData(2, 5, 4, new[] { 4, 4, 4, 4 })]
    // Nothing stored yet reads as a first monster of set 0, never as a set that does not exist.
    [InlineData(0, 1, 1, new[] { 2, 0, 2 })]
    [InlineData(0, 3, 0, new[] { 1, 2, 1 })]
    public void Campaign_sets_follow_the_first_monster(int initialType, int chapter, int dungeon, int[] sets)
    {
        // The stored value is one more than the set, so 1 stands for set 0; a stored 0 must give
        // the same opponents as 1.
        Saver.Set("InitialType", initialType);
        // The places are counted by MonstersInDungeon, so a wrong number of opponents fails here
        // as well.
        Assert.Equal(sets, Enumerable.Range(0, Game.MonstersInDungeon(chapter, dungeon)).Select(e => Game.MonstersOppChooseSet(chapter, dungeon, e)));
    }

    [Fact]
    public void Later_chapters_draw_sets_from_the_wave_and_the_rich_thresholds_from_chapter_eight()
    {
        // Whatever the wave gives, the selected set must stay within the six sets 0 to 5.
        for (int c = 6; c < 40; c++)
            for (int d = 0; d < 5; d++)
                Assert.InRange(Game.MonstersOppChooseSet(c, d, 0), 0, 5);
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, new[] { 0.2f, 0.5f, 0.8f, 0.9f, 0.99f, 0.999f }.Select(s => Game.SetSelector(s, 5, 0)));
        // The last argument picks the thresholds: a draw of 0.8 gives set 2 with the first table
        // but set 3 with this one.
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, new[] { 0.2f, 0.4f, 0.6f, 0.8f, 0.98f, 0.995f }.Select(s => Game.SetSelector(s, 5, 1)));
    }

    [Theory]
    [InlineData(1, 0, 0, 1)]
    [InlineData(1, 2, 2, 2)]
    [InlineData(3, 0, 0, 5)]
    [InlineData(5, 4, 3, 11)]
    public void Campaign_base_levels(int chapter, int dungeon, int enemy, int level)
    {
        // The level is worked out from the place held in game, so the place has to be set first.
        InDungeon(chapter, dungeon, enemy);
        Assert.Equal(level, game.MonstersOppChooseLevel());
    }

    [Fact]
    public void The_boss_takes_the_name_on_its_button_and_one_level_more()
    {
        InDungeon(1, 2, 2);
        // Only the third label has a text, so a name taken from another dungeon's button would not
        // match.
        game.DungeonNames = [NewText(), NewText(), NewText("Written On The Map")];
        game.GenerateMonstersOpp();
        var boss = Assert.Single(game.MonstersOpp);
        Assert.Equal("Written On The Map", boss.Name);
        // 2 is the base level of this place; it is adjusted for the set before the boss gets its
        // extra level.
        Assert.Equal(game.MonstersOppAdjustLevel(boss.Set, 2) + 1, boss.Level);
        Assert.Equal(boss.MaxHealth, boss.Health);
        Assert.Equal(game.CalculateOriginalHealth(boss.Set, boss.Level), boss.MaxHealth);
        Assert.Equal(1, Saver.GetInt("BossesFought"));

        // Minions of one set take successive names of that set's list.
        InDungeon(1, 0, 1);
        game.GenerateMonstersOpp();
        Assert.Equal(Game.GetBuiltInName(game.MinionNameSet, 1, 2), game.MonstersOpp[0].Name);
        // The count is still the one from the boss above, as a minion does not add to it.
        Assert.Equal(1, Saver.GetInt("BossesFought"));
    }

    [Fact]
    public void A_fight_keeps_its_design_after_the_premade_list_is_refreshed()
    {
        InDungeon(2, 1, 0);
        game.GenerateMonstersOpp();
        string first = game.MonstersOpp[0].Data;
        // The first meeting stores the design under chapter, dungeon and place, and later ones
        // read it from there.
        Assert.Equal(first, Saver.Get("CampaignMonsterData,2,1,0"));
        // Every entry of the list is replaced, so a design picked anew could not match the first
        // by chance.
        Saver.Set("MonsterData", string.Join("~", Enumerable.Range(0, 20).Select(i => "Other" + i + ",,,1,1,1,0,0,0,0,0")));
        game.GenerateMonstersOpp();
        Assert.Equal(first, game.MonstersOpp[0].Data);

        // An entry without a design stands as a single block.
        Saver.Set("MonsterData", "Nameless");
        // The next place is used because place 0 already has a stored design and would not look at
        // the list.
        InDungeon(2, 1, 1);
        game.GenerateMonstersOpp();
        Assert.Equal(Game.FallbackDesign, game.MonstersOpp[0].Data);
    }

    [Fact]
    public void Crew_stage_one_places()
    {
        Menus.GameMode = Menus.ModeDungeon;
        // The crew flag goes with the ordinary dungeon mode; the two together make a crew stage.
        game.IsCrew = true;
        game.CurrentStage = 1;
        var sets = new List<int>();
        for (int e = 0; e < 6; e++)
        {
            game.CurrentEnemy = e;
            // Levels rise by one with each place before any adjustment.
            Assert.Equal(e + 1, game.MonstersOppChooseLevelCrew());
            game.GenerateMonstersOppCrew();
            sets.Add(game.MonstersOpp[0].Set);
        }
        Assert.Equal(new[] { 0, 0, 1, 2, 2, 3 }, sets);
        // The last place has a base level of 6 but its monster stands at 5, so the base level is
        // not necessarily the final one.
        Assert.Equal(5, game.MonstersOpp[0].Level);
        Assert.Equal(0, Saver.GetInt("BossesFought"));
    }

    [Fact]
    public void The_arena_team_matches_the_players_and_a_rematch_only_heals_it()
    {
        Team(1, 1);
        game.IsRematch = false;
        game.GenerateMonstersOppAsync();
        Assert.Equal(2, game.MonstersOpp.Length);
        // The player's members are level 1, which is therefore the base that is adjusted for each
        // opponent's set.
        foreach (var m in game.MonstersOpp) Assert.Equal(game.MonstersOppAdjustLevel(m.Set, 1), m.Level);
        Assert.Equal(2, game.MonsterXPCredit.Length);

        // The values are copied out before the second call, so a change made to the same monster
        // objects would still be noticed.
        var before = game.MonstersOpp.Select(m => (m.Name, m.Data, m.Set, m.Level)).ToArray();
        game.MonstersOpp[0].Health = 0;
        game.IsRematch = true;
        game.GenerateMonstersOppAsync();
        Assert.Equal(before, game.MonstersOpp.Select(m => (m.Name, m.Data, m.Set, m.Level)));
        Assert.All(game.MonstersOpp, m => Assert.Equal(m.MaxHealth, m.Health));
    }

    [Fact]
    public void The_players_team_comes_from_its_slots()
    {
        Team(4, 7);
        Assert.Equal(new[] { "Member0", "Member1" }, game.MonstersYou.Select(m => m.Name));
        Assert.Equal(new[] { 4, 7 }, game.MonstersYou.Select(m => m.Level));
        // A member enters with the full health worked out for its slot, and the slots are numbered
        // in team order.
        Assert.Equal(new[] { game.GetHealth(0), game.GetHealth(1) }, game.MonstersYou.Select(m => m.Health));
        // The credit holds three opponent marks per member, although this team has only two
        // members.
        Assert.All(game.MonsterXPCredit, c => Assert.Equal(3, c.Opponent.Length));
    }

    /// <summary>
    /// The count adds up the dungeons of the earlier chapters and the dungeon's own index. Chapter
    /// 5 starts after 13, so its dungeon 2 gives 15, and its five dungeons bring chapter 6 to 18.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 0, 3)]
    [InlineData(5, 2, 15)]
    [InlineData(6, 0, 18)]
    public void Dungeons_before(int chapter, int dungeon, int count) =>
        Assert.Equal(count, Game.TotalPreviousDungeons(chapter, dungeon));
}
