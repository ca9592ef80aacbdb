/*
 * Checks the content that the server hands to every player, by calling its scripts over HTTP and
 * comparing the replies with BuiltInTables. A report sent by a player is appended to the monster
 * and name lists, so the tests compare counts and look at the last entry. The featured monster
 * depends on the server's clock, which the test moves through ClockOffset.
 */
using System.Net;
using GameServer.Text;
using Protocol;

namespace Server.Tests;

/// <summary>The featured monster, the opponent lists, monster reports and the consent and probe answers.</summary>
public class ContentTests
{
    private const string Script = "/System/Vorbelmoth/";
    /// <summary>
    /// Two parts of eight numbers each, parted by an empty field.
    /// </summary>
    private const string Cube = "0,1,0,0,0,0,0,0,,1,1,0,0,0,0,0,0";

    [Fact]
    public async Task The_featured_monster_is_a_built_in_design_that_changes_on_thursdays()
    {
        await using var s = await ServerFixture.Start();
        var reply = (await s.Ok(s.Get(Script + "FeaturedMonster.php"))).Split('~');
        Assert.Equal(4, reply.Length);
        // The reply splits name and design with a tilde, while the table joins them with three
        // commas, so the entry is rebuilt before the search.
        Assert.Contains(reply[1] + ",,," + reply[2], BuiltInTables.PremadeMonsters);
        Assert.Contains(reply[0], BuiltInTables.PlayerNameList);
        Assert.InRange(int.Parse(reply[3]), 0, 5);

        // Thursday 1 January 2026 00:00 UTC, and the moments either side of it.
        var thursday = new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);
        // Sets the offset so that the server's clock reads the wanted moment. The clock runs on
        // from there, which is why the moments tested keep some seconds away from midnight.
        async Task<string> At(DateTimeOffset when)
        {
            s.Server.ClockOffset = when - DateTimeOffset.UtcNow;
            return await s.Ok(s.Get(Script + "FeaturedMonster.php"));
        }
        string week = await At(thursday.AddSeconds(5));
        // 6.9 days later is Wednesday 21:36, still short of the next change.
        Assert.Equal(week, await At(thursday.AddDays(6.9)));
        Assert.NotEqual(week, await At(thursday.AddSeconds(-30)));
    }

    [Fact]
    public async Task The_lists_hold_the_built_in_tables_and_what_players_sent()
    {
        await using var s = await ServerFixture.Start();
        // The names are escaped here and once more by the form encoding, so one layer is left
        // after the server decodes the form.
        await s.Ok(s.Post(Script + "MonsterReport.php", ("DeviceID", "maker"), ("PlayerName", Uri.EscapeDataString("Mo~ld,er")),
            ("MonsterName", Uri.EscapeDataString("Cu~be,y")), ("MonsterData", Cube)));

        var monsters = (await s.Ok(s.Get(Script + "MonsterData.php"))).Split('~');
        Assert.Equal(BuiltInTables.PremadeMonsters.Count + 1, monsters.Length);
        // The tilde and comma are gone from "Cu~be,y", as either would split the list in the wrong
        // place.
        Assert.Equal("Cubey,,," + Cube, monsters[^1]);
        Assert.All(monsters, m => Assert.True(CreationText.IsValid(m[(m.IndexOf(",,,") + 3)..])));

        var names = (await s.Ok(s.Get(Script + "PlayerNames.php"))).Split(',');
        Assert.Equal(BuiltInTables.PlayerNameList.Count + 1, names.Length);
        Assert.Equal("Molder", names[^1]);
    }

    [Theory]
    [InlineData("0,1,0,0,0,0,0")] // seven numbers
    [InlineData("0,1,0,0,0,0,42,0")] // no such kind
    [InlineData("0,1,0,0,0,0,0,0,,x,1,0,0,0,0,0,0")]
    [InlineData("999,1,0,0,0,0,0,0")]
    [InlineData("")]
    public async Task A_report_with_a_broken_creation_is_refused_and_kept_out_of_the_lists(string creation)
    {
        await using var s = await ServerFixture.Start();
        var (status, _) = await s.Post(Script + "MonsterReport.php", ("DeviceID", "maker"), ("PlayerName", "P"),
            ("MonsterName", "Bad"), ("MonsterData", creation));
        Assert.Equal(HttpStatusCode.BadRequest, status);
        // With a fresh folder the reply must equal the built-in text exactly, so anything kept
        // from the report would show.
        Assert.Equal(BuiltInTables.MonsterData, await s.Ok(s.Get(Script + "MonsterData.php")));
    }

    [Fact]
    public async Task Consent_and_the_online_probe_answer()
    {
        await using var s = await ServerFixture.Start();
        Assert.Contains("\"is_request_in_eea_or_unknown\":false", await s.Ok(s.Get("/getconfig/pubvendors")));
        Assert.Equal("1", await s.Ok(s.Get("/connectivity")));
    }
}
