/*
 * Exercises the score board over HTTP, each test against a server it starts itself. Scores go in
 * through a signed form post and come back as one line of text, which is cut at colons into the
 * top list, the stretch around the asking player and a rank. Entries are then cut at commas and
 * decoded, so a name that leaked a separator would fail the parsing.
 */
using System.Net;

namespace Server.Tests;

public class BoardTests
{
    private static Task<(HttpStatusCode Status, string Text)> Post(ServerFixture s, string device, string name, int cat, long score, int? check = null)
    {
        // The check is computed over the escaped name, so the same escaped text must go into the
        // form; a null check means a valid one is computed.
        string tag = Uri.EscapeDataString(name);
        return s.Post("/System/Soards.php", ("uID", device), ("tag", tag), ("game", "Vorbelmoth"), ("cat", cat.ToString()),
            ("score", score.ToString()), ("vcode", (check ?? ServerFixture.Checks.ScoreCheck(tag, "Vorbelmoth", cat, score)).ToString()));
    }

    private static async Task<string[]> Fetch(ServerFixture s, string device, int cat) =>
        (await s.Ok(s.Get($"/System/Boards.php?game=Vorbelmoth&uID={device}&cat={cat}"))).Split(':');

    /// <summary>An entry as the board screen reads it: name and score around "-", the name unescaped.</summary>
    private static (string Name, long Score) Entry(string entry)
    {
        // Escaping leaves "-" as it is, so a dash within a name must arrive encoded further or
        // this gives three parts.
        var parts = entry.Split('-');
        Assert.Equal(2, parts.Length);
        return (Uri.UnescapeDataString(parts[0]), long.Parse(parts[1]));
    }

    [Fact]
    public async Task The_board_shows_the_top_and_the_stretch_around_the_player_with_the_player_seventh()
    {
        await using var s = await ServerFixture.Start();
        for (int i = 0; i < 15; i++) await s.Ok(Post(s, "p" + i, "Player " + i, 1, 100 - i));
        await s.Ok(Post(s, "p3", "Player 3", 1, 5)); // a lower score never replaces a better one

        var board = await Fetch(s, "p9", 1);
        Assert.Equal(3, board.Length);
        var top = board[0].Split(',').Select(Entry).ToArray();
        Assert.Equal(10, top.Length);
        Assert.Equal(("Player 0", 100L), top[0]);
        Assert.Equal(("Player 3", 97L), top[3]);
        var around = board[1].Split(',').Select(Entry).ToArray();
        // Player 9 scored 100 - 9 = 91 and stands tenth; six entries ahead of it start the stretch
        // at Player 3, fourth, hence the rank 3 below.
        Assert.Equal(("Player 9", 91L), around[6]);
        Assert.Equal(("Player 3", 97L), around[0]);
        Assert.Equal("3", board[2]); // the rank just before the first entry shown around the player
    }

    [Fact]
    public async Task A_player_without_scores_still_sees_a_readable_board_and_names_cannot_break_entries()
    {
        await using var s = await ServerFixture.Start();
        var empty = await Fetch(s, "newbie", 2);
        Assert.Equal(("Player", 0L), Entry(empty[0]));
        Assert.Equal("0", empty[2]);

        await s.Ok(Post(s, "dash", "Mary-Jane:1,2", 2, 7));
        var board = await Fetch(s, "newbie", 2);
        Assert.Equal(3, board.Length);
        Assert.Equal(("Mary-Jane12", 7L), Entry(board[0].Split(',')[0]));
    }

    [Theory]
    [InlineData(0, 10, false)]
    [InlineData(4, 10, false)]
    [InlineData(1, -1, false)]
    [InlineData(1, 10, true)]
    public async Task A_bad_post_is_refused_and_stores_nothing(int cat, long score, bool wrongCheckOnly)
    {
        await using var s = await ServerFixture.Start();
        // One off the right value, with category and score valid, so only the check can cause the
        // Forbidden.
        int? check = wrongCheckOnly ? ServerFixture.Checks.ScoreCheck("X", "Vorbelmoth", cat, score) + 1 : null;
        var (status, _) = await Post(s, "cheat", "X", cat, score, check);
        Assert.Equal(wrongCheckOnly ? HttpStatusCode.Forbidden : HttpStatusCode.BadRequest, status);
        Assert.Equal(("Player", 0L), Entry((await Fetch(s, "cheat", 1))[0]));
    }
}
