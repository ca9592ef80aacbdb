using System.Security.Cryptography;

namespace GameServer.Storage;

/// <summary>A device the server knows, with the friend code and secret it was given at its first visit.</summary>
public sealed record Player(string DeviceId, string Code, string Secret, string Name);

/// <summary>Finding and making players; a device becomes one on its first request that needs it.</summary>
public static class Players
{
    public const int CodeLength = 6;
    private const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const int SecretBytes = 16;

    public static Player? Find(Sql sql, string deviceId) =>
        sql.Rows("SELECT device_id, code, secret, name FROM players WHERE device_id = $0",
            r => new Player(r.GetString(0), r.GetString(1), r.GetString(2), r.GetString(3)), deviceId).FirstOrDefault();

    public static Player? FindByCode(Sql sql, string code) =>
        sql.Rows("SELECT device_id, code, secret, name FROM players WHERE code = $0",
            r => new Player(r.GetString(0), r.GetString(1), r.GetString(2), r.GetString(3)), code).FirstOrDefault();

    /// <summary>The player of this device, made with a fresh code and secret (and the welcome gifts) when new.</summary>
    public static Player Ensure(Sql sql, string deviceId, ServerSettings settings)
    {
        if (Find(sql, deviceId) is { } known) return known;
        string code;
        do code = RandomCode(CodeLength); while (FindByCode(sql, code) != null);
        string secret = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(SecretBytes));
        sql.Execute("INSERT INTO players (device_id, code, secret, gift_gold, gift_diamonds) VALUES ($0, $1, $2, $3, $4)",
            deviceId, code, secret, Math.Max(0, settings.WelcomeGold), Math.Max(0, settings.WelcomeDiamonds));
        return new Player(deviceId, code, secret, "");
    }

    /// <summary>Remembers the name a device last called itself, for the boards and the name pool.</summary>
    public static void Rename(Sql sql, string deviceId, string name, ServerSettings settings)
    {
        Ensure(sql, deviceId, settings);
        sql.Execute("UPDATE players SET name = $1 WHERE device_id = $0", deviceId, name);
    }

    /// <summary>A code of letters and digits that cannot be mistaken for one another (no O and 0, no I and 1).</summary>
    public static string RandomCode(int length)
    {
        Span<char> code = stackalloc char[length];
        for (int i = 0; i < code.Length; i++) code[i] = CodeLetters[RandomNumberGenerator.GetInt32(CodeLetters.Length)];
        return new string(code);
    }
}
