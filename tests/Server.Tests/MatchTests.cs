/*
 * Reports matches as one device and retrieves them as another, to show how a recorded game comes
 * back as an opponent. A record has three parts joined by four commas: a head of comma-separated
 * fields, the prefix and the action. Reports must therefore not contain that run of commas
 * themselves.
 */
using System.Net;

namespace Server.Tests;

public class MatchTests
{
    private const string Script = "/System/Vorbelmoth/";

    private static Task<(HttpStatusCode Status, string Text)> Report(ServerFixture s, string device, string name, int mode, string prefix, string action) =>
        s.Post(Script + "GameReport.php", ("SystemName", "VorbelmothMP"), ("DeviceID", device), ("Advantage", "1.5"), ("Level", "4"),
            ("GameMode", mode.ToString()), ("PlayerName", Uri.EscapeDataString(name)), ("RandomSeed", "-1234"),
            ("MatchPrefix", prefix), ("MatchAction", action));

    /// <summary>
    /// Opponent 0 searches for any opponent; a rematch passes the id found in a record's head.
    /// </summary>
    private static Task<string> Retrieve(ServerFixture s, string device, int mode, long opponent = 0) =>
        s.Ok(s.Post(Script + "GameRetrieve.php", ("SystemName", "VorbelmothMP"), ("DeviceID", device), ("GameMode", mode.ToString()),
            ("OpponentDatabaseID", opponent.ToString()), ("Advantage", "1"), ("Level", "5"), ("Wins", "2"), ("Losses", "1")));

    [Fact]
    public async Task A_reported_match_comes_back_to_another_player_as_a_computer_played_record()
    {
        await using var s = await ServerFixture.Start();
        Assert.Equal("", await Retrieve(s, "seeker", 2)); // nothing recorded yet: the search fails
        await s.Ok(Report(s, "rival", "Ri Val", 2, "a,b,,,c,d", "1,2,3"));
        await s.Ok(Report(s, "rival", "Ri Val", 2, "e,,,f", "4,5"));

        Assert.Equal("", await Retrieve(s, "rival", 2)); // never one's own
        var parts = (await Retrieve(s, "seeker", 2)).Split(",,,,");
        // The prefixes sent contain three commas in a row, which must not be taken for the four
        // that part a record.
        Assert.Equal(3, parts.Length);
        var head = parts[0].Split(',');
        // The name stays escaped in the record; index 1 holds the id used for the rematch below.
        Assert.Equal(["2", "Ri%20Val", "-1234"], new[] { head[0], head[2], head[3] });

        var rematch = (await Retrieve(s, "seeker", 2, long.Parse(head[1]))).Split(",,,,,,,,");
        Assert.Single(rematch);
        Assert.Equal(3, rematch[0].Split(",,,,").Length);
    }

    /// <summary>
    /// Four commas would add a part to the record; an empty action and a line break are refused
    /// too.
    /// </summary>
    [Theory]
    [InlineData("a,,,,b", "1")]
    [InlineData("a", "1,,,,2")]
    [InlineData("a", "")]
    [InlineData("a\nb", "1")]
    public async Task A_report_that_would_break_a_record_is_refused(string prefix, string action)
    {
        await using var s = await ServerFixture.Start();
        Assert.Equal(HttpStatusCode.BadRequest, (await Report(s, "rival", "R", 2, prefix, action)).Status);
        // The empty reply shows that the refused report was not stored.
        Assert.Equal("", await Retrieve(s, "seeker", 2));
    }
}
