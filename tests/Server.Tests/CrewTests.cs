/*
 * Plays several devices against the crew scripts of one server: creating, joining, advancing,
 * checking, kicking and leaving. A crew record is five fields parted by tildes: id, crew name, the
 * asking member's own progress, the other members as name and progress pairs, and the invite code.
 * Create must come first, because its reply supplies the id and the code that the other calls
 * need. Refusals come in two forms: an HTTP error for a malformed request or wrong check, and a
 * negative number in a successful reply for a rule of the crew.
 */
using System.Net;

namespace Server.Tests;

public class CrewTests
{
    private const string Script = "/System/Vorbelmoth/";

    /// <summary>
    /// The player name is escaped before the form encoding escapes it again; the crew name gets the
    /// form encoding only.
    /// </summary>
    private static Task<string> Create(ServerFixture s, string device, string player, string crew) =>
        s.Ok(s.Post(Script + "CrewCreate.php", ("DeviceID", device), ("PlayerName", Uri.EscapeDataString(player)), ("CrewName", crew)));

    private static Task<string> Join(ServerFixture s, string device, string player, string code) =>
        s.Ok(s.Post(Script + "CrewJoin.php", ("DeviceID", device), ("PlayerName", Uri.EscapeDataString(player)), ("InviteCode", Uri.EscapeDataString(code))));

    private static Task<string> Check(ServerFixture s, string device, string crew) =>
        s.Ok(s.Post(Script + "CrewCheck.php", ("CrewID", crew), ("DeviceID", device)));

    /// <summary>
    /// Computes the matching check unless the caller passes one in scra. The status is returned
    /// unjudged, so a test can expect Forbidden or wrap the call in Ok; crew must be a number in
    /// text form.
    /// </summary>
    private static Task<(HttpStatusCode, string)> Kick(ServerFixture s, string device, string crew, string member, string? scra = null) =>
        s.Post(Script + "CrewKick.php", ("DeviceID", device), ("CrewID", crew), ("MemberToKick", member),
            ("scra", scra ?? ServerFixture.Checks.KickCheck(device, int.Parse(crew), member)));

    [Fact]
    public async Task Create_join_and_check_answer_the_record_as_each_member_sees_it()
    {
        await using var s = await ServerFixture.Start();
        var made = (await Create(s, "boss", "Big Boss", "Cave Club")).Split('~');
        Assert.Equal(5, made.Length);
        Assert.Equal(["Cave Club", "0", ""], made[1..4]);
        string crew = made[0], code = made[4];

        // The code is sent in lower case to show that case does not matter on joining; the reply
        // still holds it as first issued.
        var joined = (await Join(s, "pal", "Pal", code.ToLowerInvariant())).Split('~');
        Assert.Equal([crew, "Cave Club", "0", "Big Boss,0", code], joined);

        await s.Ok(s.Post(Script + "CrewAdvance.php", ("DeviceID", "pal"), ("PlayerName", "Pal"), ("CrewProgress", "3"),
            ("scra", ServerFixture.Checks.AdvanceCheck("pal", "Pal", 3))));
        // The same crew reads differently for each member: boss sees "Pal,3" among the others,
        // while pal finds the 3 in the own-progress field.
        Assert.Equal([crew, "Cave Club", "0", "Pal,3", code], (await Check(s, "boss", crew)).Split('~'));
        Assert.Equal("3", (await Check(s, "pal", crew)).Split('~')[2]);
    }

    [Fact]
    public async Task Only_members_read_a_crew()
    {
        await using var s = await ServerFixture.Start();
        string crew = (await Create(s, "boss", "Boss", "Secret Club")).Split('~')[0];
        // Still five fields, but without the crew's name, members or code.
        Assert.Equal("0~~0~~", await Check(s, "stranger", crew));
    }

    [Fact]
    public async Task Joining_refuses_an_unknown_code_and_kicking_refuses_non_admins_and_unknown_members()
    {
        await using var s = await ServerFixture.Start();
        var record = (await Create(s, "boss", "Boss", "Kick Club")).Split('~');
        string crew = record[0];
        await Join(s, "pal", "Pal", record[4]);
        await Join(s, "other", "Other", record[4]);

        Assert.Equal("-1", await Join(s, "x", "X", "NOPE99"));
        // The check is right for pal, so it is the missing admin right that gives -1; an unknown
        // member gives -2 to the admin.
        Assert.Equal("-1", await s.Ok(Kick(s, "pal", crew, "Other")));
        Assert.Equal("-2", await s.Ok(Kick(s, "boss", crew, "Nobody")));
        // Pal must still be a member after this refusal, or the kick that follows would not
        // succeed.
        Assert.Equal(HttpStatusCode.Forbidden, (await Kick(s, "boss", crew, "Pal", scra: "0123")).Item1);

        Assert.Equal("Other,0", (await s.Ok(Kick(s, "boss", crew, "Pal"))).Split('~')[3]);
        Assert.StartsWith("0~", await Check(s, "pal", crew)); // kicked
    }

    [Fact]
    public async Task Ten_members_at_most_even_when_many_join_at_once()
    {
        await using var s = await ServerFixture.Start();
        var made = (await Create(s, "boss", "Boss", "Full House")).Split('~');
        string crew = made[0], code = made[4];
        // All twenty joins are started before any is awaited, so they compete for the last places,
        // and they share one name to force clashes.
        var replies = await Task.WhenAll(Enumerable.Range(0, 20).Select(i => Join(s, "joiner" + i, "Same Name", code)));

        // The creator holds one of the ten places, so nine of the twenty get a record and eleven
        // get -2.
        Assert.Equal(9, replies.Count(r => r.Contains('~')));
        Assert.Equal(11, replies.Count(r => r == "-2"));
        var members = (await Check(s, "boss", crew)).Split('~')[3].Split(',');
        Assert.Equal(18, members.Length); // nine others, each with its progress
        // Names stand at the even positions and progress at the odd ones. Kicking goes by name, so
        // all nine must differ.
        Assert.Equal(9, members.Where((_, i) => i % 2 == 0).Distinct().Count()); // names kept apart for kicking
    }

    [Fact]
    public async Task Leaving_needs_its_check_and_passes_the_crew_on()
    {
        await using var s = await ServerFixture.Start();
        var record = (await Create(s, "boss", "Boss", "Pass Club")).Split('~');
        await Join(s, "pal", "Pal", record[4]);

        Assert.Equal(HttpStatusCode.Forbidden, (await s.Post(Script + "CrewLeave.php", ("DeviceID", "boss"), ("scra", "x"))).Status);
        Assert.Equal("1", await s.Ok(s.Post(Script + "CrewLeave.php", ("DeviceID", "boss"), ("scra", ServerFixture.Checks.LeaveCheck("boss")))));
        Assert.Equal("", (await Check(s, "pal", record[0])).Split('~')[3]);
        // A member without the admin right would get -1 here; -2 shows that pal passed that test
        // and only the name was not found.
        Assert.Equal("-2", await s.Ok(Kick(s, "pal", record[0], "Boss"))); // the admin now, and Boss is gone
    }

    /// <summary>
    /// The cases are a two-letter crew name, a tilde in the crew name, a colon in the device id,
    /// and no device id at all.
    /// </summary>
    [Theory]
    [InlineData("DeviceID=boss&PlayerName=Boss&CrewName=ab")]
    [InlineData("DeviceID=boss&PlayerName=Boss&CrewName=Evil~Crew")]
    [InlineData("DeviceID=bo:ss&PlayerName=Boss&CrewName=Good Crew")]
    [InlineData("PlayerName=Boss&CrewName=Good Crew")]
    public async Task A_malformed_create_is_refused(string form)
    {
        await using var s = await ServerFixture.Start();
        var fields = form.Split('&').Select(f => f.Split('=')).Select(p => (p[0], p[1])).ToArray();
        Assert.Equal(HttpStatusCode.BadRequest, (await s.Post(Script + "CrewCreate.php", fields)).Status);
    }

    [Fact]
    public async Task Separators_in_a_player_name_cannot_break_another_players_record()
    {
        await using var s = await ServerFixture.Start();
        var made = (await Create(s, "boss", "Boss", "Safe Club")).Split('~');
        await Join(s, "evil", "Ev~il,9:\nX", made[4]);
        var record = (await Check(s, "boss", made[0])).Split('~');
        Assert.Equal(5, record.Length);
        // Tilde, comma, colon and line break are dropped from the name, so the list splits into
        // just one name and its progress.
        Assert.Equal(["Evil9X", "0"], record[3].Split(','));
    }
}
