/*
 * Exercises the stored lists from which opponents get their names and designs. ChooseString seeds
 * a list from its default text, removes each drawn entry until a threshold is reached, and from
 * then on repeats entries and may ask the server for more. AcceptServerList decides whether a
 * reply may replace the stored list, and a rejected reply leaves the old one in place.
 */
using Engine;
using Protocol;

namespace Vorbelmoth.Tests;

/// <summary>The opponents' name and design lists: seeded once, used up one draw at a time, then refreshed.</summary>
public sealed class OpponentListsTests : CareFixture
{
    [Fact]
    public void Draws_take_entries_out_until_the_threshold_and_then_repeat()
    {
        var seen = new HashSet<string>();
        // Eight entries with a threshold of 2 allow six draws without a repeat; HashSet.Add
        // returns false on a duplicate.
        for (int i = 0; i < 6; i++) Assert.True(seen.Add(game.ChooseString("a,b,c,d,e,f,g,h", "PlayerNames", ",", 2, false)));
        Assert.Equal(2, Saver.Get("PlayerNames").Split(',').Length);
        // At the threshold a draw leaves the list alone and asks for nothing unless told to.
        string left = Saver.Get("PlayerNames");
        for (int i = 0; i < 5; i++) Assert.Contains(game.ChooseString("a,b,c,d,e,f,g,h", "PlayerNames", ",", 2, false), left.Split(','));
        Assert.Equal(left, Saver.Get("PlayerNames"));
        Assert.True(game.AllowServerContact);
        Assert.False(game.CurrentlyContactingServer);
    }

    [Fact]
    public void A_draw_at_the_threshold_starts_one_refresh_and_the_throttle()
    {
        // Two stored entries are already below the threshold of 12, so the first draw triggers the
        // refresh, and the default text is not used.
        Saver.Set("MonsterData", "x~y");
        game.ChooseString("unused", "MonsterData", "~", 12, true);
        Assert.False(game.AllowServerContact);
        // The server of a test run cannot be reached, so the request fails and the list stays.
        Runtime.Frame(0.1f);
        Assert.Equal("x~y", Saver.Get("MonsterData"));
        game.ChooseString("unused", "MonsterData", "~", 12, true);
        Assert.False(game.AllowServerContact);
    }

    /// <summary>
    /// Eleven entries are the fewest accepted, and line breaks are dropped first. The markup, JSON
    /// and empty-entry rows also split into more than ten parts, so they are refused for their
    /// content and not their count.
    /// </summary>
    [Theory]
    [InlineData("a,b,c,d,e,f,g,h,i,j,k", true, "a,b,c,d,e,f,g,h,i,j,k")]
    [InlineData("a,b,c,d,e,f,g,h,i,j", false, "old")]
    [InlineData("a,b,c,d,e,\r\nf,g,h,i,j,k\n", true, "a,b,c,d,e,f,g,h,i,j,k")]
    [InlineData("<html><body>Bad gateway, try again, later, or not; a,b,c,d,e,f,g,h,i,j,k</body></html>", false, "old")]
    [InlineData("{\"a\":1,\"b\":2,\"c\":3,\"d\":4,\"e\":5,\"f\":6,\"g\":7,\"h\":8,\"i\":9,\"j\":10,\"k\":11}", false, "old")]
    [InlineData("a,b,c,d,e,f,g,h,i,j,,k", false, "old")]
    public void A_server_list_replaces_the_stored_one_only_with_more_than_ten_entries(string reply, bool taken, string stored)
    {
        Saver.Set("PlayerNames", "old");
        Assert.Equal(taken, Game.AcceptServerList("PlayerNames", ",", reply));
        Assert.Equal(stored, Saver.Get("PlayerNames"));
    }

    [Fact]
    public void A_monster_list_is_taken_only_when_every_entry_is_a_named_design_with_blocks()
    {
        // Eleven designs just pass the count, so each refusal below comes from the one entry
        // swapped in: first a name without numeric blocks, then blocks without a name.
        var premade = BuiltInTables.PremadeMonsters.Take(11).ToArray();
        Saver.Set("MonsterData", "old");
        Assert.False(Game.AcceptServerList("MonsterData", "~", string.Join("~", premade.SkipLast(1).Append("Nobody,,,x,y,z"))));
        Assert.False(Game.AcceptServerList("MonsterData", "~", string.Join("~", premade.SkipLast(1).Append(",,,0,1,0,0,0,0,0,0"))));
        Assert.Equal("old", Saver.Get("MonsterData"));
        // Designs contain commas themselves, which is why this list is split on a tilde.
        Assert.True(Game.AcceptServerList("MonsterData", "~", string.Join("~", premade)));
        Assert.Equal(string.Join("~", premade), Saver.Get("MonsterData"));
    }
}
