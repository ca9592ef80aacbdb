using System.Globalization;

namespace Vorbelmoth;

/// <summary>
/// The lines that start an online match: a match record from the server (mode, record id, escaped name, seed,
/// then ",,,," and the team, optionally ",,,," and the log of that player's recorded match), the sync line a
/// peer sends (the same head with id 0) and the welcome line of the newer scheme (mode, 0, name, seed, key,
/// services id, ",,,," and the team). Each is read whole or not at all: a line whose head or team does not
/// hold up is refused before anything is charged or changed.
/// </summary>
public static class MatchLine
{
    public const string PartSeparator = ",,,,";
    public const string RecordSeparator = ",,,,,,,,";
    const int kSeedLimit = 1000, kMostMode = 999, kKeyLength = 3;

    public sealed record Line(int Mode, int DatabaseID, string Name, int Seed, string[] Prefix, string? Action, string Key = "", string GCID = "");

    /// <summary>A match record or sync line; null when malformed.</summary>
    public static Line? Read(string? text) => Parse(text, welcome: false);

    /// <summary>A welcome line; null when malformed.</summary>
    public static Line? ReadWelcome(string? text) => Parse(text, welcome: true);

    static Line? Parse(string? text, bool welcome)
    {
        if (string.IsNullOrEmpty(text) || text.Contains('\n') || text.Contains('\r')) return null;
        var parts = text.Split(PartSeparator);
        if (parts.Length < 2 || parts.Length > (welcome ? 2 : 3)) return null;
        var head = parts[0].Split(',');
        if (head.Length != (welcome ? 6 : 4)) return null;
        if (!Int(head[0], -kMostMode, kMostMode, out int mode) || !Int(head[1], 0, int.MaxValue, out int id) ||
            !Int(head[3], -kSeedLimit, kSeedLimit, out int seed) || seed == 0)
            return null;
        string name = Unescape(head[2], welcome);
        if (name.Contains('\n') || name.Contains('\r')) return null;
        var prefix = parts[1].Split(TeamRecord.Separator);
        if (TeamRecord.Read(prefix) == null) return null;
        if (welcome && head[4].Length != kKeyLength) return null;
        return new Line(mode, id, name, seed, prefix, parts.Length == 3 ? parts[2] : null,
            welcome ? head[4] : "", welcome ? head[5] : "");
    }

    static string Unescape(string text, bool welcome)
    {
        try
        {
            // A form-style unescape: a plus is a space, as in the names the welcome line escapes.
            return Uri.UnescapeDataString(welcome ? text.Replace("%20", "+").Replace('+', ' ') : text);
        }
        catch (UriFormatException)
        {
            return text;
        }
    }

    static bool Int(string text, int min, int max, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) && value >= min && value <= max;
}
