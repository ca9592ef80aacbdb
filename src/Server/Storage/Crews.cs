using System.Globalization;

namespace GameServer.Storage;

/// <summary>
/// Crews and their members. A device is in one crew at most; its completed crew stages belong to the
/// player, not the crew, and go along into any later crew. The first member is the admin; when the admin
/// leaves, the longest-standing member takes over, and a crew that loses its last member is gone.
/// </summary>
public static class Crews
{
    public const int MaxMembers = 10;
    public const int MaxStage = 10;
    private const int InviteCodeLength = 6;

    public sealed record Member(string DeviceId, string Name, long Progress);

    public static long? CrewOf(Sql sql, string device) =>
        sql.Long("SELECT crew_id FROM crew_members WHERE device_id = $0", device);

    public static long? ByInviteCode(Sql sql, string code) =>
        sql.Long("SELECT id FROM crews WHERE invite_code = $0", code);

    public static bool IsAdmin(Sql sql, long crew, string device) =>
        sql.Long("SELECT COUNT(*) FROM crews WHERE id = $0 AND admin_device = $1", crew, device) == 1;

    public static List<Member> Members(Sql sql, long crew) =>
        sql.Rows("""
            SELECT m.device_id, m.name, p.crew_progress FROM crew_members m JOIN players p ON p.device_id = m.device_id
            WHERE m.crew_id = $0 ORDER BY m.joined, m.rowid
            """, r => new Member(r.GetString(0), r.GetString(1), r.GetInt64(2)), crew);

    /// <summary>Makes a crew with <paramref name="device"/> as its admin and only member.</summary>
    public static long Create(Sql sql, string device, string playerName, string crewName, long now)
    {
        Leave(sql, device);
        string code;
        do code = Players.RandomCode(InviteCodeLength); while (ByInviteCode(sql, code) != null);
        sql.Execute("INSERT INTO crews (name, invite_code, admin_device) VALUES ($0, $1, $2)", crewName, code, device);
        long crew = sql.Long("SELECT last_insert_rowid()")!.Value;
        Add(sql, crew, device, playerName, now);
        return crew;
    }

    /// <summary>Adds the device under a name no other member of the crew has (a number is added if needed).</summary>
    public static void Add(Sql sql, long crew, string device, string playerName, long now)
    {
        var taken = Members(sql, crew).Select(m => m.Name).ToHashSet(StringComparer.Ordinal);
        string name = playerName;
        for (int n = 2; taken.Contains(name); n++) name = playerName + n.ToString(CultureInfo.InvariantCulture);
        sql.Execute("INSERT INTO crew_members (device_id, crew_id, name, joined) VALUES ($0, $1, $2, $3)", device, crew, name, now);
    }

    /// <summary>Takes the device out of its crew, if any, passing on or ending the crew as needed.</summary>
    public static void Leave(Sql sql, string device)
    {
        if (CrewOf(sql, device) is not long crew) return;
        sql.Execute("DELETE FROM crew_members WHERE device_id = $0", device);
        var rest = Members(sql, crew);
        if (rest.Count == 0) sql.Execute("DELETE FROM crews WHERE id = $0", crew);
        else if (IsAdmin(sql, crew, device)) sql.Execute("UPDATE crews SET admin_device = $1 WHERE id = $0", crew, rest[0].DeviceId);
    }

    /// <summary>
    /// The crew record as the device sees it: number, name, its own progress, the other members with their
    /// progress, and the invite code, joined by "~". A device outside the crew sees number 0 and nothing of it.
    /// </summary>
    public static string Record(Sql sql, long crew, string device)
    {
        long own = sql.Long("SELECT crew_progress FROM players WHERE device_id = $0", device) ?? 0;
        var info = CrewOf(sql, device) == crew
            ? sql.Rows("SELECT name, invite_code FROM crews WHERE id = $0", r => (Name: r.GetString(0), Code: r.GetString(1)), crew).FirstOrDefault()
            : default;
        if (info.Name == null) return string.Join('~', "0", "", Decimal(own), "", "");
        var others = Members(sql, crew).Where(m => m.DeviceId != device).Select(m => m.Name + "," + Decimal(m.Progress));
        return string.Join('~', Decimal(crew), info.Name, Decimal(own), string.Join(',', others), info.Code);
    }

    private static string Decimal(long n) => n.ToString(CultureInfo.InvariantCulture);
}
