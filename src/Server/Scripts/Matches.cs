using System.Globalization;
using GameServer.Storage;
using GameServer.Text;

namespace GameServer.Scripts;

/// <summary>
/// Matchmaking by recorded matches. "GameReport.php" keeps a played match (its team prefix and action log);
/// "GameRetrieve.php" hands a new match one recorded by another device in the same mode, nearest in level,
/// as a match record: mode, database id, escaped name, seed, ",,,,", prefix, ",,,," and the action log, so
/// the opponent is computer-played. Asked with a database id, it answers that player's other matches as
/// rematch data, joined by eight commas. With nothing to offer the reply is empty, which the game reads as a
/// failed search.
/// </summary>
internal static class Matches
{
    public const int MaxPrefixLength = 8 * 1024, MaxActionLength = 64 * 1024, MaxSystemNameLength = 40;
    private const int Candidates = 10, RematchRecords = 5, KeptPerDevice = 30;
    private const string PartSeparator = ",,,,", RematchSeparator = ",,,,,,,,";

    private sealed record Match(long Id, string Name, int Mode, long Seed, string Prefix, string Action);

    public static void Map(WebApplication app, ServerState state)
    {
        app.MapPost(Paths.Product + "GameReport.php", (HttpRequest r) => Report(r, state));
        app.MapPost(Paths.Product + "GameRetrieve.php", (HttpRequest r) => Retrieve(r, state));
    }

    private static async Task<IResult> Report(HttpRequest request, ServerState state)
    {
        if (await Reply.Form(request) is not { } form || Fields.DeviceId(form["DeviceID"]) is not { } device ||
            !IsSystemName(form["SystemName"]) || Fields.Int(form["GameMode"]) is not int mode || mode <= 0 ||
            Fields.Int(form["Level"]) is not int level || level < 0 || Fields.Number(form["RandomSeed"]) is not long seed ||
            Part(form["MatchPrefix"], MaxPrefixLength) is not { } prefix || Part(form["MatchAction"], MaxActionLength) is not { } action)
            return Reply.BadRequest();
        string player = Fields.Name(Fields.Unescape(form["PlayerName"].ToString())) ?? "";
        long now = state.Clock.UnixSeconds;
        await state.Database.Write(sql =>
        {
            sql.Execute("""
                INSERT INTO matches (device_id, player_name, mode, level, seed, prefix, action, created)
                VALUES ($0, $1, $2, $3, $4, $5, $6, $7)
                """, device, player, mode, level, seed, prefix, action, now);
            return sql.Execute("""
                DELETE FROM matches WHERE device_id = $0 AND id NOT IN
                    (SELECT id FROM matches WHERE device_id = $0 ORDER BY id DESC LIMIT $1)
                """, device, KeptPerDevice);
        });
        return Reply.Text("1");
    }

    private static async Task<IResult> Retrieve(HttpRequest request, ServerState state)
    {
        if (await Reply.Form(request) is not { } form || Fields.DeviceId(form["DeviceID"]) is not { } device ||
            !IsSystemName(form["SystemName"]) || Fields.Int(form["GameMode"]) is not int mode ||
            Fields.Number(form["OpponentDatabaseID"]) is not long opponent || opponent < 0 || Fields.Int(form["Level"]) is not int level)
            return Reply.BadRequest();
        var rows = state.Database.Read(sql => opponent == 0
            ? sql.Rows("""
                SELECT id, player_name, mode, seed, prefix, action FROM matches
                WHERE device_id <> $0 AND mode = $1 ORDER BY ABS(level - $2), id DESC LIMIT $3
                """, Read, device, Math.Abs(mode), level, Candidates)
            : sql.Rows("""
                SELECT id, player_name, mode, seed, prefix, action FROM matches
                WHERE device_id = (SELECT device_id FROM matches WHERE id = $0) AND id <> $0 AND device_id <> $1
                ORDER BY id DESC LIMIT $2
                """, Read, opponent, device, RematchRecords));
        if (rows.Count == 0) return Reply.Text("");
        return Reply.Text(opponent == 0
            ? Record(rows[Random.Shared.Next(rows.Count)])
            : string.Join(RematchSeparator, rows.Select(Record)));
    }

    private static Match Read(Microsoft.Data.Sqlite.SqliteDataReader r) =>
        new(r.GetInt64(0), r.GetString(1), r.GetInt32(2), r.GetInt64(3), r.GetString(4), r.GetString(5));

    private static string Record(Match m) =>
        string.Join(',', Decimal(m.Mode), Decimal(m.Id), Uri.EscapeDataString(m.Name.Length > 0 ? m.Name : "Player"), Decimal(m.Seed)) +
        PartSeparator + m.Prefix + PartSeparator + m.Action;

    /// <summary>A prefix or log as recorded: bounded, on one line, and free of the runs of commas that part a record.</summary>
    private static string? Part(string? value, int max) =>
        value is { Length: > 0 } v && v.Length <= max && !v.Contains(PartSeparator, StringComparison.Ordinal) &&
        !v.Any(char.IsControl) && !v.EndsWith(',') ? v : null;

    private static bool IsSystemName(string? value) =>
        value is { Length: > 0 and <= MaxSystemNameLength } v && v.All(c => char.IsLetterOrDigit(c) || c is '_' or '.');

    private static string Decimal(long n) => n.ToString(CultureInfo.InvariantCulture);
}
