/*
 * Adds friends by code through friends.php and checks the one-digit answers, then the HTTP errors
 * for a bad request. Add sends a request with a matching check and is shared with CheckInTests.
 */
using System.Net;

namespace Server.Tests;

public class FriendTests
{
    public static Task<string> Add(ServerFixture server, string device, string code) =>
        server.Ok(server.Get(Path(device, code, ServerFixture.Checks.FriendCheck(code, device))));

    private static string Path(string device, string code, int check) =>
        $"/System/Vorbelmoth/friends.php?tag={Uri.EscapeDataString(device)}&code={code}&vcode={check}";

    [Fact]
    public async Task Adding_answers_added_no_such_code_already_friends_and_own_code()
    {
        await using var server = await ServerFixture.Start();
        string mine = await server.CodeOf("me"), theirs = await server.CodeOf("them");
        // Chosen so that it cannot equal the code just issued to "them".
        string unknown = theirs == "AAAAAA" ? "BBBBBB" : "AAAAAA";

        Assert.Equal("1", await Add(server, "me", theirs));
        Assert.Equal("3", await Add(server, "me", theirs));
        Assert.Equal("2", await Add(server, "me", unknown));
        Assert.Equal("4", await Add(server, "me", mine));
        // Answers 1 and not 3, because the earlier add made the friendship in one direction only.
        Assert.Equal("1", await Add(server, "them", mine));
    }

    [Theory]
    [InlineData("ABCDE", false)]
    [InlineData("ABCDEF", true)]
    public async Task A_wrong_check_or_length_is_refused(string code, bool rightLength)
    {
        await using var server = await ServerFixture.Start();
        int wrong = ServerFixture.Checks.FriendCheck(code, "me") + 1;
        // Each case has a single fault: the five-letter code goes with its correct check, the
        // six-letter code with a check that is one too high.
        var (status, _) = await server.Get(Path("me", code, rightLength ? wrong : wrong - 1));
        Assert.Equal(rightLength ? HttpStatusCode.Forbidden : HttpStatusCode.BadRequest, status);
    }
}
