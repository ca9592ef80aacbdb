using System.Globalization;

namespace Vorbelmoth;

/// <summary>One other member of the crew as the record lists them: a name and the stages they have completed.</summary>
public readonly record struct CrewMember(string Name, int Progress);

/// <summary>
/// The crew as the server describes it, "~"-separated: number, name, the player's own completed stages, the
/// other members (name and stages, the pairs joined by ","), the invite code. A reply that is not exactly
/// such a record (a part missing, a number that is not one, half a member, a line break anywhere) is not a
/// record at all, so nothing of it ever reaches the save store.
/// </summary>
public sealed record CrewRecord(int Id, string Name, int Progress, string Members, string InviteCode)
{
    const int kParts = 5;

    public static CrewRecord? Parse(string? data)
    {
        if (data == null) return null;
        // A trailing line end is how some servers close a body; anything else with a line break is not ours.
        string text = data.TrimEnd('\r', '\n');
        if (text.Contains('\n') || text.Contains('\r')) return null;
        string[] parts = text.Split('~');
        if (parts.Length < kParts) return null;
        if (!Number(parts[0], out int id) || !Number(parts[2], out int progress)) return null;
        if (!WellFormedMembers(parts[3])) return null;
        return new CrewRecord(id, parts[1], progress, parts[3], parts[4]);
    }

    static bool Number(string s, out int value) =>
        int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    static bool WellFormedMembers(string members)
    {
        if (members.Length == 0) return true;
        string[] fields = members.Split(',');
        if (fields.Length % 2 != 0) return false;
        for (int i = 0; i < fields.Length; i += 2)
            if (fields[i].Length == 0 || !Number(fields[i + 1], out _)) return false;
        return true;
    }

    /// <summary>The complete name/stages pairs of a stored members text, in order; an incomplete pair at the end,
    /// or a stage count that is not a number, counts as none.</summary>
    public static List<CrewMember> MembersOf(string members)
    {
        var list = new List<CrewMember>();
        if (members.Length == 0) return list;
        string[] fields = members.Split(',');
        for (int i = 0; i + 1 < fields.Length; i += 2)
            list.Add(new CrewMember(fields[i], Number(fields[i + 1], out int p) ? p : 0));
        return list;
    }
}
