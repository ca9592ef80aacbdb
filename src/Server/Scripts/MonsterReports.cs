using GameServer.Storage;
using GameServer.Text;

namespace GameServer.Scripts;

/// <summary>
/// A new monster, saved for the first time: kept, so that it may meet other players as an opponent's look.
/// Only the latest few of each device are kept.
/// </summary>
internal static class MonsterReports
{
    public const int KeptPerDevice = 20;

    public static void Map(WebApplication app, ServerState state) =>
        app.MapPost(Paths.Product + "MonsterReport.php", (HttpRequest r) => Report(r, state));

    private static async Task<IResult> Report(HttpRequest request, ServerState state)
    {
        if (await Reply.Form(request) is not { } form || Fields.DeviceId(form["DeviceID"]) is not { } device ||
            Fields.Name(Fields.Unescape(form["MonsterName"].ToString())) is not { } monster ||
            form["MonsterData"].ToString() is var data && !CreationText.IsValid(data))
            return Reply.BadRequest();
        string player = Fields.Name(Fields.Unescape(form["PlayerName"].ToString())) ?? "";
        long now = state.Clock.UnixSeconds;
        await state.Database.Write(sql =>
        {
            if (player.Length > 0) Players.Rename(sql, device, player, state.Settings);
            sql.Execute("INSERT INTO monsters (device_id, player_name, monster_name, data, created) VALUES ($0, $1, $2, $3, $4)",
                device, player, monster, data, now);
            return sql.Execute("""
                DELETE FROM monsters WHERE device_id = $0 AND id NOT IN
                    (SELECT id FROM monsters WHERE device_id = $0 ORDER BY id DESC LIMIT $1)
                """, device, KeptPerDevice);
        });
        return Reply.Text("1");
    }
}
