/*
 * Claims the hourly prize through claiming.php, where 1 means granted and 0 means too early. Time
 * is moved with the server's ClockOffset, so no test has to wait.
 */
using System.Net;
using Protocol;

namespace Server.Tests;

public class PrizeTests
{
    /// <summary>
    /// Uses the matching check, computed over the escaped id, unless the caller gives another.
    /// </summary>
    private static Task<(HttpStatusCode Status, string Text)> Claim(ServerFixture server, string device, int? check = null) =>
        server.Get($"/System/Vorbelmoth/claiming.php?tag={Uri.EscapeDataString(device)}&vcode={check ?? RequestChecks.PrizeCheck(Uri.EscapeDataString(device))}");

    [Fact]
    public async Task One_prize_an_hour_by_the_servers_own_clock()
    {
        await using var server = await ServerFixture.Start();
        Assert.Equal("1", await server.Ok(Claim(server, "claimer")));
        Assert.Equal("0", await server.Ok(Claim(server, "claimer")));
        // The offset counts from the real time and replaces the earlier one. 3590 is ten seconds
        // short of the hour, which leaves room for a slow run; 3605 is just past it.
        server.Server.ClockOffset = TimeSpan.FromSeconds(3590);
        Assert.Equal("0", await server.Ok(Claim(server, "claimer")));
        server.Server.ClockOffset = TimeSpan.FromSeconds(3605);
        Assert.Equal("1", await server.Ok(Claim(server, "claimer")));
        // The wait is kept per device, so another one can claim at once.
        Assert.Equal("1", await server.Ok(Claim(server, "someone_else")));
    }

    [Fact]
    public async Task A_claim_with_a_wrong_check_or_no_check_is_refused_and_uses_up_nothing()
    {
        await using var server = await ServerFixture.Start();
        int right = RequestChecks.PrizeCheck("claimer");
        Assert.Equal(HttpStatusCode.Forbidden, (await Claim(server, "claimer", right + 1)).Status);
        Assert.Equal(HttpStatusCode.BadRequest, (await server.Get("/System/Vorbelmoth/claiming.php?tag=claimer")).Status);
        // Had a refused claim started the hour, this would answer 0.
        Assert.Equal("1", await server.Ok(Claim(server, "claimer")));
    }
}
