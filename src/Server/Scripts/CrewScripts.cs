/*
 * Turns crew form posts into plain-text replies. A handler first pulls typed fields out of the
 * form and answers a bad request at the first one missing or malformed; Kick, Leave and Advance
 * then compare "scra" with the value recomputed from those same fields. Only after that does it
 * reach the database: Check through one Read, the others through one Write whose delegate makes
 * the decisions and returns the reply text or the value it needs. The class holds no state of its
 * own; database, clock, checks and settings come from the ServerState passed to Map.
 */
using GameServer.Storage;
using GameServer.Text;

namespace GameServer.Scripts;

/// <summary>
/// The six crew scripts. Check, create, join and kick answer the crew record; join refuses with "-1" (no
/// crew has that code) or "-2" (the crew has ten members), kick with "-1" (not the admin) or "-2" (no such
/// member). Leave answers "1", advance "1:" and the secret. Only members read a crew; everyone else gets the
/// record of crew 0, which tells the game it is no longer in it.
/// </summary>
internal static class CrewScripts
{
    private const int MinTypedLength = 4, MaxCrewNameLength = 20, MaxInviteCodeLength = 10;
    /// <summary>
    /// The refusals share their texts across scripts, so "-1" or "-2" only has a meaning together
    /// with the script that was called.
    /// </summary>
    private const string NoCrew = "-1", Full = "-2", NotAdmin = "-1", NoMember = "-2", Done = "1";
    private const string FallbackName = "Player";

    public static void Map(WebApplication app, ServerState state)
    {
        app.MapPost(Paths.Product + "CrewCheck.php", (HttpRequest r) => Check(r, state));
        app.MapPost(Paths.Product + "CrewCreate.php", (HttpRequest r) => Create(r, state));
        app.MapPost(Paths.Product + "CrewJoin.php", (HttpRequest r) => Join(r, state));
        app.MapPost(Paths.Product + "CrewKick.php", (HttpRequest r) => Kick(r, state));
        app.MapPost(Paths.Product + "CrewLeave.php", (HttpRequest r) => Leave(r, state));
        app.MapPost(Paths.Product + "CrewAdvance.php", (HttpRequest r) => Advance(r, state));
    }

    private static async Task<IResult> Check(HttpRequest request, ServerState state)
    {
        // The chain stops at the first failed test, so form, device and crew are all assigned once
        // it is passed.
        if (await Reply.Form(request) is not { } form || Fields.DeviceId(form["DeviceID"]) is not { } device ||
            Fields.Int(form["CrewID"]) is not int crew)
            return Reply.BadRequest();
        return Reply.Text(state.Database.Read(sql => Crews.Record(sql, crew, device)));
    }

    private static async Task<IResult> Create(HttpRequest request, ServerState state)
    {
        if (await Reply.Form(request) is not { } form || Fields.DeviceId(form["DeviceID"]) is not { } device ||
            Typed(form["CrewName"], MaxCrewNameLength) is not { } crewName)
            return Reply.BadRequest();
        string player = PlayerName(form["PlayerName"]);
        long now = state.Clock.UnixSeconds;
        return Reply.Text(await state.Database.Write(sql =>
        {
            Players.Rename(sql, device, player, state.Settings);
            // The inner Create runs first and yields the crew id that Record then reads back for
            // the reply.
            return Crews.Record(sql, Crews.Create(sql, device, player, crewName, now), device);
        }));
    }

    private static async Task<IResult> Join(HttpRequest request, ServerState state)
    {
        // The length limit counts inner spaces, which are dropped only at the lookup: "ab cd 1234"
        // has 10 characters, passes, and is looked up as "ABCD1234".
        if (await Reply.Form(request) is not { } form || Fields.DeviceId(form["DeviceID"]) is not { } device ||
            Typed(Fields.Unescape(form["InviteCode"].ToString()), MaxInviteCodeLength) is not { } code)
            return Reply.BadRequest();
        string player = PlayerName(form["PlayerName"]);
        long now = state.Clock.UnixSeconds;
        return Reply.Text(await state.Database.Write(sql =>
        {
            if (Crews.ByInviteCode(sql, code.Replace(" ", "").ToUpperInvariant()) is not long crew) return NoCrew;
            Players.Rename(sql, device, player, state.Settings);
            // This comes before the size test, so a member who joins again gets the record even
            // when the crew is full, and is not removed and added anew.
            if (Crews.CrewOf(sql, device) == crew) return Crews.Record(sql, crew, device);
            // Tested before Leave, so a player refused by a full crew keeps the old one.
            if (Crews.Members(sql, crew).Count >= Crews.MaxMembers) return Full;
            Crews.Leave(sql, device);
            Crews.Add(sql, crew, device, player, now);
            return Crews.Record(sql, crew, device);
        }));
    }

    private static async Task<IResult> Kick(HttpRequest request, ServerState state)
    {
        if (await Reply.Form(request) is not { } form || Fields.DeviceId(form["DeviceID"]) is not { } device ||
            Fields.Int(form["CrewID"]) is not int crew || form["MemberToKick"].ToString() is not { Length: > 0 } member)
            return Reply.BadRequest();
        if (form["scra"] != state.Checks.KickCheck(device, crew, member)) return Reply.Forbidden();
        return Reply.Text(await state.Database.Write(sql =>
        {
            if (Crews.CrewOf(sql, device) != crew || !Crews.IsAdmin(sql, crew, device)) return NotAdmin;
            // The name must match exactly, and the admin's own entry is skipped: giving only one's
            // own name ends in "-2". If several members share a name, the first in Members' order
            // goes.
            var kicked = Crews.Members(sql, crew).FirstOrDefault(m => m.Name == member && m.DeviceId != device);
            if (kicked == null) return NoMember;
            Crews.Leave(sql, kicked.DeviceId);
            return Crews.Record(sql, crew, device);
        }));
    }

    private static async Task<IResult> Leave(HttpRequest request, ServerState state)
    {
        if (await Reply.Form(request) is not { } form || Fields.DeviceId(form["DeviceID"]) is not { } device)
            return Reply.BadRequest();
        if (form["scra"] != state.Checks.LeaveCheck(device)) return Reply.Forbidden();
        await state.Database.Write(sql =>
        {
            Crews.Leave(sql, device);
            return 0;
        });
        return Reply.Text(Done);
    }

    private static async Task<IResult> Advance(HttpRequest request, ServerState state)
    {
        if (await Reply.Form(request) is not { } form || Fields.DeviceId(form["DeviceID"]) is not { } device ||
            Fields.Int(form["CrewProgress"]) is not int progress || progress is < 0 or > Crews.MaxStage)
            return Reply.BadRequest();
        // Kept as sent because the check hashes the escaped text; the unescaped name is only for
        // storing.
        string escaped = form["PlayerName"].ToString();
        if (form["scra"] != state.Checks.AdvanceCheck(device, escaped, progress)) return Reply.Forbidden();
        string player = PlayerName(escaped);
        string secret = await state.Database.Write(sql =>
        {
            // Ensure goes first because the UPDATE below changes only a row that exists.
            var known = Players.Ensure(sql, device, state.Settings);
            Players.Rename(sql, device, player, state.Settings);
            // Progress never drops here: with 7 stored, a report of 5 leaves 7.
            sql.Execute("UPDATE players SET crew_progress = MAX(crew_progress, $1) WHERE device_id = $0", device, progress);
            return known.Secret;
        });
        return Reply.Text(Done + ":" + secret);
    }

    /// <summary>The player's name from its escaped form field; the game sends "Player" for a player without one.</summary>
    private static string PlayerName(string? escaped) =>
        Fields.Name(Fields.Unescape(escaped ?? "")) ?? FallbackName;

    /// <summary>A typed crew name or code: letters, digits and spaces as the game's keyboard lets through.</summary>
    private static string? Typed(string? value, int max)
    {
        // Null becomes empty text and then fails the minimum length, as does " abc ", which trims
        // to 3 characters.
        string text = (value ?? "").Trim();
        return text.Length >= MinTypedLength && text.Length <= max && text.All(c => char.IsLetterOrDigit(c) || c == ' ')
            ? text : null;
    }
}
