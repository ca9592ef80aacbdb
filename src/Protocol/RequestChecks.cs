using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Protocol;

/// <summary>
/// The check values that prove a request to the server is the game's own: the game adds them, the server
/// recomputes them from the same fields. The fixed strings and numbers they mix in are drawn from the
/// request key and salt, which the game's settings and the server's settings both hold, so changing those
/// two values changes every check at once.
/// </summary>
public sealed class RequestChecks
{
    /// <summary>Keeps the number checks small, as a typed-in code or a board post carries them.</summary>
    public const int NumberCheckModulus = 9973;

    private const int SmallNumberBase = 2;
    private const int SmallNumberSpread = 11;

    private readonly string leave, advanceDevice, advanceJoin, advanceName, kickDevice, kickJoin, kickMember;
    private readonly int advanceScale, advanceShift, friendCodeScale, friendLengthScale;
    private readonly int scoreNameScale, scoreGameScale, scoreCategoryScale, scoreValueScale;

    public RequestChecks(string key, string salt)
    {
        string Fixed(string label, int length) => Hash(key + ":" + label + ":" + salt)[..length];
        int Small(string label) =>
            SmallNumberBase + MD5.HashData(Encoding.UTF8.GetBytes(salt + ":" + label + ":" + key))[0] % SmallNumberSpread;

        leave = Fixed("leave", 8);
        advanceDevice = Fixed("advance-device", 8);
        advanceJoin = Fixed("advance-join", 10);
        advanceName = Fixed("advance-name", 6);
        kickDevice = Fixed("kick-device", 9);
        kickJoin = Fixed("kick-join", 15);
        kickMember = Fixed("kick-member", 5);
        advanceScale = Small("advance-scale");
        advanceShift = Small("advance-shift");
        friendCodeScale = Small("friend-code");
        friendLengthScale = Small("friend-length");
        scoreNameScale = Small("score-name");
        scoreGameScale = Small("score-game");
        scoreCategoryScale = Small("score-category");
        scoreValueScale = Small("score-value");
    }

    /// <summary>MD5 of the text's UTF-8 bytes as 32 lower-case hexadecimal digits.</summary>
    public static string Hash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// The check number a prize claim carries: the first four bytes of the MD5 of the escaped device
    /// identifier, read little-endian as a signed 32-bit number. It predates the request key, so it mixes in
    /// nothing of it; claims are also held to one an hour by the server's own clock.
    /// </summary>
    public static int PrizeCheck(string escapedDeviceId) =>
        BinaryPrimitives.ReadInt32LittleEndian(MD5.HashData(Encoding.UTF8.GetBytes(escapedDeviceId)));

    /// <summary>"scra" of leaving a crew.</summary>
    public string LeaveCheck(string deviceId) => Hash(deviceId + leave);

    /// <summary>"scra" of a crew progress report; the name is the escaped text that the form carries.</summary>
    public string AdvanceCheck(string deviceId, string escapedPlayerName, int progress) =>
        Hash(Hash(deviceId + advanceDevice) + advanceJoin +
             Hash(escapedPlayerName + advanceName + Decimal((long)advanceScale * progress + advanceShift)));

    /// <summary>"scra" of an admin removing a member by the name the crew record shows.</summary>
    public string KickCheck(string deviceId, int crewId, string member) =>
        Hash(Hash(deviceId + kickDevice + Decimal(crewId)) + kickJoin + Hash(kickMember + member));

    /// <summary>"vcode" of adding a friend: from the typed code's characters and the device id's length.</summary>
    public int FriendCheck(string code, string deviceId)
    {
        long sum = 0;
        foreach (char c in code) sum += c;
        return (int)((sum * friendCodeScale + (long)deviceId.Length * friendLengthScale) % NumberCheckModulus);
    }

    /// <summary>"vcode" of a score post: from the escaped name's length, the game name's length, the board and
    /// the score.</summary>
    public int ScoreCheck(string escapedPlayerName, string gameName, int category, long score)
    {
        long mixed = (long)escapedPlayerName.Length * scoreNameScale + (long)gameName.Length * scoreGameScale +
                     (long)category * scoreCategoryScale + score % NumberCheckModulus * scoreValueScale;
        return (int)(((mixed % NumberCheckModulus) + NumberCheckModulus) % NumberCheckModulus);
    }

    private static string Decimal(long value) => value.ToString(CultureInfo.InvariantCulture);
}
