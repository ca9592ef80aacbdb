/*
 * Checks the saved team, a comma-separated list of slot numbers with the lead first. The theories
 * run TeamList on plain strings; the facts drive the fixture's game and read the result back
 * through Saver under Game.TeamKey. TeamBoxPressed acts on the slot in HomePosition, so each fact
 * sets that before pressing.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The battle team as stored, and who may join or leave it from the home panel.</summary>
public sealed class TeamTests : CareFixture
{
    /// <summary>
    /// With room for three, adding 5 to "2,0,7" puts 5 in front and drops 7 from the end.
    /// </summary>
    [Theory]
    [InlineData("2,0,7", 5, "5,2,0")]
    [InlineData("", 1, "1")]
    [InlineData("3", 4, "4,3")]
    public void Adding_makes_the_slot_the_lead_and_keeps_three(string before, int slot, string after) =>
        Assert.Equal(after, TeamList.Add(before, slot, 3));

    /// <summary>
    /// Entries are matched as whole numbers: taking 1 from "12,1" must leave 12 alone.
    /// </summary>
    [Theory]
    [InlineData("2,0", 2, "0")]
    [InlineData("2", 2, "")]
    [InlineData("", 2, "")]
    [InlineData("12,1", 1, "12")]
    public void Removing_keeps_the_others_in_order(string before, int slot, string after) =>
        Assert.Equal(after, TeamList.Remove(before, slot));

    [Fact]
    public void The_empty_team_has_nobody()
    {
        Assert.Equal(0, game.NumberInTeam());
        Assert.False(game.InTeam(0));
        Assert.Equal(-1, game.SlotToTeamID(0));
        game.AddToTeam(6);
        game.AddToTeam(1);
        Assert.Equal(2, game.NumberInTeam());
        Assert.Equal(1, game.TeamIDToSlot(0));
        Assert.Equal(1, game.SlotToTeamID(6));
        game.RemoveFromTeam(1);
        game.RemoveFromTeam(6);
        Assert.Equal("", Saver.Get(Game.TeamKey));
        Assert.False(Saver.Get(Game.TeamKey).Length > 0);
    }

    [Fact]
    public void The_only_member_of_the_team_cannot_leave_it()
    {
        Hatched(0);
        Hatched(1);
        // A hatched monster is already in the team, so the list is overwritten to leave slot 1
        // out.
        Saver.Set(Game.TeamKey, "0");
        game.HomePosition = 0;
        Assert.True(game.TeamBoxShown(0));
        Assert.True(game.OnlyTeamMember(0));
        game.TeamBoxPressed();
        Assert.True(game.InTeam(0));
        game.HomePosition = 1;
        game.TeamBoxPressed();
        Assert.Equal("1,0", Saver.Get(Game.TeamKey));
        game.TeamBoxPressed();
        Assert.Equal("0", Saver.Get(Game.TeamKey));
    }

    [Fact]
    public void With_one_monster_its_box_shows_only_while_it_is_not_in_the_team()
    {
        Hatched(4);
        Assert.True(game.InTeam(4));
        Assert.False(game.TeamBoxShown(4));
        Saver.Set("SlotName5", "Unhatched");
        Assert.False(game.TeamBoxShown(5));
    }

    [Fact]
    public void After_the_only_member_is_destroyed_the_remaining_monster_can_join()
    {
        Hatched(0);
        Hatched(1);
        game.HomePosition = 1;
        game.TeamBoxPressed();
        Assert.Equal("0", Saver.Get(Game.TeamKey));
        Saver.Set("SlotName0", "");
        // Unlike a press of the box, this direct call may take out the last member.
        game.RemoveFromTeam(0);
        Assert.Equal(0, game.NumberInTeam());
        Assert.True(game.TeamBoxShown(1));
        game.TeamBoxPressed();
        Assert.Equal("1", Saver.Get(Game.TeamKey));
    }
}
