using GameServer.Storage;
using GameServer.Text;
using Protocol;

namespace GameServer.Scripts;

/// <summary>
/// The free-prize claim: "1" grants one, at most once an hour by the server's own clock, whatever the
/// device's clock says; "0" refuses, and the game keeps its prize ready to try again.
/// </summary>
internal static class Prizes
{
    public const int SecondsBetweenPrizes = 3600;
    private const string Granted = "1", Refused = "0";

    public static void Map(WebApplication app, ServerState state) =>
        app.MapGet(Paths.Product + "claiming.php", (HttpRequest r) => Claim(r, state));

    private static async Task<IResult> Claim(HttpRequest request, ServerState state)
    {
        string? device = Fields.DeviceId(request.Query["tag"]);
        if (device == null || Fields.Int(request.Query["vcode"]) is not int check) return Reply.BadRequest();
        if (check != RequestChecks.PrizeCheck(Uri.EscapeDataString(device))) return Reply.Forbidden();
        long now = state.Clock.UnixSeconds;
        bool granted = await state.Database.Write(sql =>
        {
            Players.Ensure(sql, device, state.Settings);
            long? last = sql.Long("SELECT last_prize FROM players WHERE device_id = $0", device);
            if (last is long t && now - t < SecondsBetweenPrizes) return false;
            sql.Execute("UPDATE players SET last_prize = $1 WHERE device_id = $0", device, now);
            return true;
        });
        return Reply.Text(granted ? Granted : Refused);
    }
}
