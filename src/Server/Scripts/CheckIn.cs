using System.Globalization;
using GameServer.Storage;
using GameServer.Text;

namespace GameServer.Scripts;

/// <summary>
/// The check-in and the time request. A check-in answers status 10: the friend code, the secret, the
/// server's time, the gifts waiting (which are then cleared), the game data and the tuning values. Only when
/// more friends have entered the player's code since the last report, and the device asked for the time
/// moments ago (it does so when it comes back from a long pause, with its clock already running on ours), the
/// answer is status 2 with that count instead, since status 2 carries no time and a check-in at start-up must
/// set the game's clock.
/// </summary>
internal static class CheckIn
{
    private const int AccountWithEverything = 10;
    private const int AccountWithPopularity = 2;
    private const int TimeRequestFreshSeconds = 60;
    private const string TimeReplyPrefix = "1:";

    public static void Map(WebApplication app, ServerState state)
    {
        app.MapGet(Paths.Product + "checkUnlocks.php", (HttpRequest r) => CheckUnlocks(r, state));
        app.MapGet(Paths.Product + "firstScript.php", (HttpRequest r) => FirstScript(r, state));
    }

    private static async Task<IResult> CheckUnlocks(HttpRequest request, ServerState state)
    {
        string? tag = Fields.DeviceId(request.Query["tag"]);
        if (tag == null || tag != request.Query["DeviceID"]) return Reply.BadRequest();
        long now = state.Clock.UnixSeconds;
        string reply = await state.Database.Write(sql =>
        {
            var player = Players.Ensure(sql, tag, state.Settings);
            long entered = sql.Long("SELECT COUNT(*) FROM friends WHERE friend_device = $0", tag) ?? 0;
            long reported = sql.Long("SELECT friends_reported FROM players WHERE device_id = $0", tag) ?? 0;
            long? asked = sql.Long("SELECT last_time_request FROM players WHERE device_id = $0", tag);
            if (entered > reported && asked is long t && now - t is >= 0 and <= TimeRequestFreshSeconds)
            {
                sql.Execute("UPDATE players SET friends_reported = $1 WHERE device_id = $0", tag, entered);
                return Join(AccountWithPopularity, player, [Decimal(entered)], state.Settings);
            }
            var gifts = sql.Rows("SELECT gift_gold, gift_diamonds FROM players WHERE device_id = $0",
                r => (Gold: r.GetInt64(0), Diamonds: r.GetInt64(1)), tag)[0];
            sql.Execute("UPDATE players SET gift_gold = 0, gift_diamonds = 0 WHERE device_id = $0", tag);
            // The gift list's first entry carries no gift; then gold, then diamonds.
            string giftList = "0," + Decimal(gifts.Gold) + "," + Decimal(gifts.Diamonds);
            return Join(AccountWithEverything, player,
                [Decimal(now), giftList, Fields.Name(state.Settings.GameData, int.MaxValue) ?? ""], state.Settings);
        });
        return Reply.Text(reply);
    }

    /// <summary>The time request's query is the device id alone.</summary>
    private static async Task<IResult> FirstScript(HttpRequest request, ServerState state)
    {
        string? device = Fields.DeviceId(request.QueryString.Value?.TrimStart('?'));
        if (device == null) return Reply.BadRequest();
        long now = state.Clock.UnixSeconds;
        await state.Database.Write(sql =>
            sql.Execute("UPDATE players SET last_time_request = $1 WHERE device_id = $0", device, now));
        return Reply.Text(TimeReplyPrefix + Decimal(now));
    }

    private static string Join(int status, Player player, string[] fields, ServerSettings settings) =>
        string.Join(':', [Decimal(status), player.Code, player.Secret, .. fields, .. Tunes(settings)]);

    /// <summary>Only numbers go out as tunes, so a setting cannot break the reply.</summary>
    private static IEnumerable<string> Tunes(ServerSettings settings) =>
        (settings.Tunes.Length > 0 ? settings.Tunes : ServerSettings.DefaultTunes).Select(t => float.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out float v)
            ? v.ToString(CultureInfo.InvariantCulture) : "1");

    private static string Decimal(long n) => n.ToString(CultureInfo.InvariantCulture);
}
