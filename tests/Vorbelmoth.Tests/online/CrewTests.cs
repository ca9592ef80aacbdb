/*
 * Feeds crew replies to Game.HandleCrew, which checks a record of five fields parted by "~" and
 * stores it under the Saver keys that the crew rules and ShowCrew then read. The payout tests
 * store a crew with InCrew, open a stage with Show and compare the gold before and after. Payment
 * is remembered in SeenCrewComplete flags, so those tests first set the flags of earlier stages to
 * keep their rewards out of the sum.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The crew record as it is stored, the crew's rules, the members' columns and when a stage pays.</summary>
public sealed class CrewTests : CampaignFixture
{
    const string Stored = "7~Old Crew~1~Ann,1~OLDCODE";

    static readonly string[] Keys = ["CrewID", "CrewName", "CrewProgress", "CrewMembers", "CrewInviteCode"];

    /// <summary>
    /// Reads the five stored fields in a fixed order, so two snapshots can be compared as a whole.
    /// </summary>
    static string[] Snapshot() => [.. Keys.Select(Saver.Get)];

    int Gold => game.GetCurrency(Game.Curr.Gold);

    [Fact]
    public void A_record_is_stored_whole_and_the_crew_rules_read_it()
    {
        Saver.Set("CrewProgress", 1);
        // The line break at the end is dropped, while one inside a field gets the whole reply
        // refused.
        Assert.True(game.HandleCrew("42~Moth Riders~3~Ann,5,Bob,2~AB12CD\n"));
        Assert.Equal(42, Saver.GetInt("CrewID"));
        Assert.Equal("Moth Riders", Saver.Get("CrewName"));
        Assert.Equal(3, Saver.GetInt("CrewProgress"));
        Assert.Equal("Ann,5,Bob,2", Saver.Get("CrewMembers"));
        Assert.Equal("AB12CD", Saver.Get("CrewInviteCode"));
        Assert.Equal(2, Game.OtherCrewMembers());
        // The player's own progress counts too: the lowest of 3, 5 and 2 is 2. Without members it
        // is the player's own 3.
        Assert.Equal(2, Game.LowestCrewProgress());
        // The check gate closes behind every record.
        Assert.False(game.AllowCrewCheck);

        // The server never lowers the player's own progress; an empty member list removes the key.
        Assert.True(game.HandleCrew("42~Moth Riders~1~~AB12CD"));
        Assert.Equal(3, Saver.GetInt("CrewProgress"));
        Assert.Equal("", Saver.Get("CrewMembers"));
        Assert.Equal(0, Game.OtherCrewMembers());
        Assert.Equal(3, Game.LowestCrewProgress());
    }

    [Theory]
    [InlineData("")]
    [InlineData("-1")]
    [InlineData("-2")]
    [InlineData("42~Name~3~Ann,5")]
    [InlineData("x~Name~3~Ann,5~CODE")]
    [InlineData("42~Name~three~Ann,5~CODE")]
    [InlineData("42~Name~3~Ann,5,Bob~CODE")]
    [InlineData("42~Name~3~Ann,five~CODE")]
    [InlineData("42~Na\nme~3~Ann,5~CODE")]
    [InlineData("42~Name~3~Ann,5~CO\rDE")]
    [InlineData("<html><body>Bad gateway</body></html>")]
    public void A_reply_that_is_not_a_record_stores_nothing(string reply)
    {
        // A good record is stored first, so even one field written from a bad reply would show up
        // against the snapshot.
        Assert.True(game.HandleCrew(Stored));
        var before = Snapshot();
        // Storing the record has just shut the gate; it is opened by hand to show that a refused
        // reply leaves it open.
        game.AllowCrewCheck = true;
        Assert.False(game.HandleCrew(reply));
        Assert.Equal(before, Snapshot());
        Assert.True(game.AllowCrewCheck);
    }

    [Fact]
    public void Stage_requirements_payouts_and_world_rank()
    {
        // The need grows by one member every second stage, from two at stages 1 and 2 to six at 9
        // and 10.
        Assert.Equal([2, 2, 3, 3, 4, 4, 5, 5, 6, 6], Enumerable.Range(1, 10).Select(Game.MembersRequiredForStage));
        Assert.Equal(300, Game.CrewPayout(3));
        Assert.Equal(49954, Game.CrewWorldRank(0, 10));
        Assert.Equal(1, Game.CrewWorldRank(10, 10));
        Assert.Equal(1, Game.CrewWorldRank(12, 10));
    }

    [Fact]
    public void The_columns_list_the_player_first_and_mark_who_has_not_completed_the_stage()
    {
        var (names, stages) = Game.MemberColumns(3, "Me", 2, "Ann,5,Bob,1,Cy");
        // Cy has no progress after the name and is left out.
        Assert.Equal("Me\nAnn\nBob\n", names);
        // The number shown is progress plus one, red while progress is below the stage asked for:
        // at stage 3, Bob's 1 is a red 2 and Ann's 5 a plain 6.
        Assert.Equal("<color=#ff1c1c>3</color>\n6\n<color=#ff1c1c>2</color>\n", stages);
    }

    void InCrew(int progress, string members)
    {
        // A progress below the saved one has no effect, since a record does not lower it.
        game.HandleCrew($"5~Crew~{progress}~{members}~CODE");
        // The screen shows the stored record as it is while the gate is shut, so no request goes out.
        game.AllowCrewCheck = false;
    }

    void Show(int stage)
    {
        game.StartSequence(game.ShowCrew(stage));
        Frames(2);
    }

    [Fact]
    public void Stepping_up_to_a_stage_pays_the_one_before_once_with_its_flag()
    {
        InCrew(3, "Ann,3");
        foreach (int seen in new[] { 2, 3 }) Saver.Set("SeenCrewComplete" + seen, true);
        int gold = Gold;
        Show(4);
        Assert.True(Saver.GetBoolean("SeenCrewComplete4"));
        // Opening stage 4 pays for stage 3, hence 300, and flag 4 marks that as paid.
        Assert.Equal(gold + 300, Gold);
        Show(4);
        Show(3);
        Assert.Equal(gold + 300, Gold);
        Show(1);
        Assert.Equal(gold + 300, Gold);
        Assert.True(game.IsCrew);
        Assert.Equal(1, game.CurrentStage);
    }

    [Fact]
    public void The_last_stage_pays_once_when_every_member_has_completed_it()
    {
        // With flags 2 to 10 set, the steps up to stage 10 count as paid, which leaves just the
        // reward for stage 10 itself.
        for (int seen = 2; seen <= 10; seen++) Saver.Set("SeenCrewComplete" + seen, true);
        InCrew(10, "Ann,9");
        int gold = Gold;
        Show(10);
        // Ann is still at 9, so the last reward waits although the player has reached 10.
        Assert.Equal(gold, Gold);

        InCrew(10, "Ann,10");
        Show(10);
        Assert.Equal(gold + 1000, Gold);
        Show(10);
        Show(9);
        Assert.Equal(gold + 1000, Gold);
    }

    [Fact]
    public void Without_a_crew_the_screen_pays_nothing()
    {
        int gold = Gold;
        // Progress alone is not enough: no crew record is stored here, so the screen opens but
        // pays nothing.
        Saver.Set("CrewProgress", 10);
        Show(10);
        Assert.Equal(gold, Gold);
        Assert.True(game.IsCrew);
    }
}
