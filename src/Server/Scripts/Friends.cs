using GameServer.Storage;
using GameServer.Text;

namespace GameServer.Scripts;

/// <summary>
/// Adding a friend by code: "1" added, "2" no player has that code, "3" already friends, "4" the code is the
/// player's own. Each link counts once toward the code owner's popularity, reported at a later check-in.
/// </summary>
internal static class Friends
{
    private const string Added = "1", NoSuchCode = "2", AlreadyFriends = "3", OwnCode = "4";

    public static void Map(WebApplication app, ServerState state) =>
        app.MapGet(Paths.Product + "friends.php", (HttpRequest r) => Add(r, state));

    private static async Task<IResult> Add(HttpRequest request, ServerState state)
    {
        string? device = Fields.DeviceId(request.Query["tag"]);
        string code = request.Query["code"].ToString();
        if (device == null || code.Length != Players.CodeLength || Fields.Int(request.Query["vcode"]) is not int check)
            return Reply.BadRequest();
        if (check != state.Checks.FriendCheck(code, device)) return Reply.Forbidden();
        string reply = await state.Database.Write(sql =>
        {
            Players.Ensure(sql, device, state.Settings);
            var friend = Players.FindByCode(sql, code.ToUpperInvariant());
            if (friend == null) return NoSuchCode;
            if (friend.DeviceId == device) return OwnCode;
            int added = sql.Execute("INSERT OR IGNORE INTO friends (device_id, friend_device) VALUES ($0, $1)",
                device, friend.DeviceId);
            return added == 1 ? Added : AlreadyFriends;
        });
        return Reply.Text(reply);
    }
}
