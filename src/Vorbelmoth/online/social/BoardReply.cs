using System.Globalization;

namespace Vorbelmoth;

/// <summary>
/// A board as the score server answers it: "top:around:rank", each list of "name-score" entries joined by
/// ",". Anything else (too few fields, an entry without "-", a score or rank that is no number) is no board.
/// </summary>
public static class BoardReply
{
    public sealed record Row(int Rank, string Name, string Score, bool IsOwn);
    public sealed record Board(IReadOnlyList<Row> Top, IReadOnlyList<Row> Around);

    /// <summary>The row of the stretch around the player that is the player's own.</summary>
    const int kOwnIndex = 6;

    public static Board? Parse(string[] fields, string playerName)
    {
        if (fields.Length < 3) return null;
        if (!int.TryParse(fields[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out int before) || before < 0) return null;
        var top = Rows(fields[0], 1, null);
        var around = Rows(fields[1], before + 1, OneLine(playerName));
        return top == null || around == null ? null : new Board(top, around);
    }

    static List<Row>? Rows(string list, int firstRank, string? own)
    {
        var rows = new List<Row>();
        if (list.Length == 0) return rows;
        var entries = list.Split(',');
        for (int i = 0; i < entries.Length; i++)
        {
            int cut = entries[i].LastIndexOf('-');
            if (cut < 0) return null;
            string escaped = entries[i][..cut], score = entries[i][(cut + 1)..];
            if (!long.TryParse(score, NumberStyles.None, CultureInfo.InvariantCulture, out _)) return null;
            // Compared un-escaped: the post and the board may escape a space or a "-" differently.
            string name = ShownName(escaped);
            rows.Add(new Row(firstRank + i, name, score, own != null && i == kOwnIndex && name == own));
        }
        return rows;
    }

    /// <summary>Un-escaped for showing, on one line and without markup of its own.</summary>
    public static string ShownName(string escaped)
    {
        string name;
        try { name = Uri.UnescapeDataString(escaped.Replace('+', ' ')); }
        catch (UriFormatException) { name = escaped; }
        return OneLine(name);
    }

    /// <summary>Line breaks and other control characters out, and the markup brackets, so a row stays a row.</summary>
    public static string OneLine(string text) =>
        new(text.Where(c => !char.IsControl(c) && c is not ('<' or '>')).ToArray());
}
