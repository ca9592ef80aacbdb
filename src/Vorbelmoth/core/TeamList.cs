using System.Globalization;

namespace Vorbelmoth;

/// <summary>The battle team as stored: slot numbers joined by ",", the lead first. The empty text is the
/// empty team.</summary>
public static class TeamList
{
    const char kSeparator = ',';

    public static string[] Entries(string list) => list.Length == 0 ? [] : list.Split(kSeparator);

    public static int Count(string list) => Entries(list).Length;

    public static int SlotAt(string list, int id) => int.Parse(Entries(list)[id], CultureInfo.InvariantCulture);

    public static int IndexOf(string list, int slot) => Array.IndexOf(Entries(list), Text(slot));

    public static bool Contains(string list, int slot) => IndexOf(list, slot) >= 0;

    /// <summary>The slot leads; the others move back one place and, in a full team, the last drops out.</summary>
    public static string Add(string list, int slot, int teamSize) =>
        string.Join(kSeparator, Entries(list).Take(teamSize - 1).Prepend(Text(slot)));

    public static string Remove(string list, int slot) =>
        string.Join(kSeparator, Entries(list).Where(e => e != Text(slot)));

    static string Text(int slot) => slot.ToString(CultureInfo.InvariantCulture);
}
