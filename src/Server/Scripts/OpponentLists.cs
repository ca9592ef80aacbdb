using GameServer.Storage;
using GameServer.Text;
using Protocol;

namespace GameServer.Scripts;

/// <summary>
/// Fresh copies of the two opponent pools the game draws from, in their stored form: "PlayerNames" (handles
/// joined by ",") and "MonsterData" (name, ",,," and creation string, joined by "~"). Each holds the
/// built-in table followed by what players have lately sent: their names, and the monsters they saved.
/// </summary>
internal static class OpponentLists
{
    public const int RecentEntries = 100;

    public static void Map(WebApplication app, ServerState state)
    {
        app.MapGet(Paths.Product + "PlayerNames.php", () => Reply.Text(PlayerNames(state)));
        app.MapGet(Paths.Product + "MonsterData.php", () => Reply.Text(MonsterData(state)));
    }

    private static string PlayerNames(ServerState state)
    {
        var recent = state.Database.Read(sql => sql.Rows(
            "SELECT DISTINCT name FROM players WHERE name <> '' ORDER BY rowid DESC LIMIT $0", r => r.GetString(0), RecentEntries));
        var names = BuiltInTables.PlayerNameList.Concat(recent.Select(n => Fields.Name(n)).OfType<string>())
            .Distinct(StringComparer.OrdinalIgnoreCase);
        return string.Join(BuiltInTables.PlayerNameSeparator, names);
    }

    private static string MonsterData(ServerState state)
    {
        var recent = state.Database.Read(sql => sql.Rows(
            "SELECT monster_name, data FROM monsters ORDER BY id DESC LIMIT $0",
            r => (Name: r.GetString(0), Data: r.GetString(1)), RecentEntries));
        var reported = recent.Where(m => CreationText.IsValid(m.Data))
            .Select(m => Fields.Name(m.Name) is { } name ? name + BuiltInTables.NameSeparator + m.Data : null)
            .OfType<string>();
        return string.Join(BuiltInTables.MonsterSeparator, BuiltInTables.PremadeMonsters.Concat(reported));
    }
}
