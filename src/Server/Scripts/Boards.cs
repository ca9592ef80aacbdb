using System.Globalization;
using GameServer.Storage;
using GameServer.Text;

namespace GameServer.Scripts;

/// <summary>
/// The score boards, one per category (1 dungeons cleared, 2 online wins, 3 rank). A post keeps the best
/// score a device has sent for a board. A fetch answers the top ten, the stretch of the board around the
/// asking player (six above, the player, three below) and the rank just before that stretch. A player
/// without a score is shown on the board with 0, so neither part is ever empty (the game reads an entry
/// without "-" as a failed load).
/// </summary>
internal static class Boards
{
    public const int Categories = 3;
    private const int TopEntries = 10, EntriesAbove = 6, EntriesBelow = 3;
    private const string Game = "Vorbelmoth", FallbackName = "Player", Stored = "1";

    private sealed record Entry(string DeviceId, string Name, long Score);

    public static void Map(WebApplication app, ServerState state)
    {
        app.MapPost(Paths.System + "Soards.php", (HttpRequest r) => Post(r, state));
        app.MapGet(Paths.System + "Boards.php", (HttpRequest r) => Fetch(r, state));
    }

    private static async Task<IResult> Post(HttpRequest request, ServerState state)
    {
        if (await Reply.Form(request) is not { } form) return Reply.BadRequest();
        string? device = Fields.DeviceId(form["uID"]);
        string tag = form["tag"].ToString();
        int? category = Fields.Int(form["cat"]);
        long? score = Fields.Number(form["score"]);
        string? name = Fields.Name(Fields.Unescape(tag));
        if (device == null || name == null || form["game"] != Game || category is not (>= 1 and <= Categories) ||
            score is not >= 0 || Fields.Int(form["vcode"]) is not int check)
            return Reply.BadRequest();
        if (check != state.Checks.ScoreCheck(tag, Game, category.Value, score.Value)) return Reply.Forbidden();
        await state.Database.Write(sql =>
        {
            Players.Rename(sql, device, name, state.Settings);
            return sql.Execute("""
                INSERT INTO scores (device_id, category, score) VALUES ($0, $1, $2)
                ON CONFLICT (device_id, category) DO UPDATE SET score = MAX(score, excluded.score)
                """, device, category, score);
        });
        return Reply.Text(Stored);
    }

    private static IResult Fetch(HttpRequest request, ServerState state)
    {
        string? device = Fields.DeviceId(request.Query["uID"]);
        int? category = Fields.Int(request.Query["cat"]);
        if (device == null || request.Query["game"] != Game || category is not (>= 1 and <= Categories))
            return Reply.BadRequest();
        var board = state.Database.Read(sql => Ranked(sql, device, category.Value));
        int own = board.FindIndex(e => e.DeviceId == device);
        int first = Math.Max(0, own - EntriesAbove);
        var around = board.Skip(first).Take(own - first + 1 + EntriesBelow);
        return Reply.Text(Entries(board.Take(TopEntries)) + ":" + Entries(around) + ":" +
                          first.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The whole board, best first (ties by who got there first), with the asking player on it.</summary>
    private static List<Entry> Ranked(Sql sql, string device, int category)
    {
        var board = sql.Rows("""
            SELECT s.device_id, p.name, s.score FROM scores s JOIN players p ON p.device_id = s.device_id
            WHERE s.category = $0 ORDER BY s.score DESC, s.rowid
            """, r => new Entry(r.GetString(0), r.GetString(1), r.GetInt64(2)), category);
        if (board.All(e => e.DeviceId != device))
            board.Add(new Entry(device, Players.Find(sql, device)?.Name ?? "", 0));
        return board;
    }

    private static string Entries(IEnumerable<Entry> entries) =>
        string.Join(',', entries.Select(e =>
            Fields.EscapedForBoard(e.Name.Length > 0 ? e.Name : FallbackName) + "-" +
            e.Score.ToString(CultureInfo.InvariantCulture)));
}
