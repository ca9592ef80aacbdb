/*
 * Drives the check-in, time and friend-count requests of a real embedded server over HTTP and
 * picks the colon-separated replies apart by position. Each test starts a server in its own folder
 * through ServerFixture, so players made by one test are unknown to the next. A plain check-in
 * reply starts with status 10, and one that reports new friends starts with 2 and has a different
 * layout, so the same index means different things in the two.
 */
using System.Net;

namespace Server.Tests;

public class CheckInTests
{
    [Fact]
    public async Task A_first_check_in_issues_a_code_and_secret_with_the_time_gifts_and_tunes_and_keeps_them()
    {
        await using var server = await ServerFixture.Start();
        // Read before the request, so the server's time cannot come out earlier; the five seconds
        // allow for a slow run.
        long before = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var first = (await server.CheckIn("dev_1.a")).Split(':');

        Assert.Equal("10", first[0]);
        Assert.Equal(6, first[1].Length);
        Assert.NotEmpty(first[2]);
        Assert.InRange(long.Parse(first[3]), before, before + 5);
        Assert.Equal("0,50,0", first[4]); // the welcome gold, once
        // Field 5 is left unchecked; the six tunes begin at index 6.
        Assert.Equal(["1", "1", "1", "1.25", "1", "0.8"], first[6..]);

        var second = (await server.CheckIn("dev_1.a")).Split(':');
        // The range stops before index 3 because the time there may have moved on between the two
        // calls.
        Assert.Equal(first[1..3], second[1..3]);
        Assert.Equal("0,0,0", second[4]);
        Assert.NotEqual(first[1], await server.CodeOf("another"));
    }

    [Fact]
    public async Task The_time_request_answers_one_and_the_clock_which_the_offset_moves()
    {
        await using var server = await ServerFixture.Start();
        server.Server.ClockOffset = TimeSpan.FromDays(1);
        var reply = (await server.Ok(server.Get("/System/Vorbelmoth/firstScript.php?dev1"))).Split(':');
        Assert.Equal("1", reply[0]);
        // One day is 86400 seconds; the margin covers whole-second rounding and the time the
        // request takes.
        Assert.InRange(long.Parse(reply[1]) - DateTimeOffset.UtcNow.ToUnixTimeSeconds(), 86400 - 5, 86400 + 5);
    }

    [Fact]
    public async Task Friends_who_entered_the_code_come_back_as_popularity_only_after_a_time_request()
    {
        await using var server = await ServerFixture.Start();
        string code = await server.CodeOf("owner");
        await FriendTests.Add(server, "fan", code);

        Assert.StartsWith("10:", await server.CheckIn("owner")); // a start-up check-in must carry the time
        await server.Ok(server.Get("/System/Vorbelmoth/firstScript.php?owner"));
        var popular = (await server.CheckIn("owner")).Split(':');
        // This layout has the friend count at index 3, where a plain check-in has the time.
        Assert.Equal(["2", code], popular[..2]);
        Assert.Equal("1", popular[3]);
        Assert.Equal(10, popular.Length); // status, code, secret, count and six tunes
        Assert.StartsWith("10:", await server.CheckIn("owner")); // reported once
    }

    /// <summary>
    /// The cases are two ids that differ, a missing DeviceID, an id holding the colon that
    /// separates reply fields, and empty ids.
    /// </summary>
    [Theory]
    [InlineData("tag=abc&DeviceID=abd")]
    [InlineData("tag=abc")]
    [InlineData("tag=a:b&DeviceID=a:b")]
    [InlineData("tag=&DeviceID=")]
    public async Task A_malformed_check_in_is_refused_and_makes_no_player(string query)
    {
        await using var server = await ServerFixture.Start();
        var (status, _) = await server.Get("/System/Vorbelmoth/checkUnlocks.php?" + query);
        Assert.Equal(HttpStatusCode.BadRequest, status);
        Assert.Equal(HttpStatusCode.BadRequest, (await server.Get("/System/Vorbelmoth/firstScript.php?a%3Ab")).Status);
    }

    [Fact]
    public async Task Players_and_their_codes_survive_a_restart_and_no_device_id_is_ever_logged()
    {
        // Not held by "await using": disposing this fixture would delete the folder that the
        // restarted server reads.
        var server = await ServerFixture.Start();
        string code = await server.CodeOf("persist_me_123");
        await server.Ok(server.Get("/System/Vorbelmoth/firstScript.php?persist_me_123"));
        // A refused request and an unknown path are sent too, so that their log lines are searched
        // as well.
        await server.Get("/System/Vorbelmoth/checkUnlocks.php?tag=persist_me_123&DeviceID=wrong_one_456");
        await server.Get("/System/Vorbelmoth/nothing.php?tag=persist_me_123");
        var restarted = await server.Restart();
        await using (restarted)
        {
            Assert.Equal(code, await restarted.CodeOf("persist_me_123"));
            foreach (var line in server.Log.Lines.Concat(restarted.Log.Lines))
                Assert.DoesNotContain("persist_me_123", line);
        }
    }

    [Fact]
    public async Task Paths_the_game_does_not_use_are_not_found()
    {
        await using var server = await ServerFixture.Start();
        Assert.Equal(HttpStatusCode.NotFound, (await server.Get("/System/Vorbelmoth/admin.php")).Status);
        Assert.Equal(HttpStatusCode.NotFound, (await server.Get("/")).Status);
    }
}
