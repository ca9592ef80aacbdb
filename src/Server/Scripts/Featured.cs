using System.Globalization;
using Protocol;

namespace GameServer.Scripts;

/// <summary>
/// The monster of the week: creator, name, creation string and element set, joined by "~". It is drawn
/// from the built-in designs by the week of the server's clock; weeks turn on Thursdays, the day the game's
/// banner is dated to (1 January 1970, where the count starts, was a Thursday).
/// </summary>
internal static class Featured
{
    public const int ElementSets = 6;
    private const long SecondsPerWeek = 7 * 24 * 3600;

    // Steps through the name table in a stride that shares no factor with its length, so creators vary.
    private const int CreatorStride = 37;

    public static void Map(WebApplication app, ServerState state) =>
        app.MapGet(Paths.Product + "FeaturedMonster.php", () => Reply.Text(ForWeek(Week(state.Clock.UnixSeconds))));

    public static long Week(long unixSeconds) => Math.DivRem(unixSeconds, SecondsPerWeek).Quotient;

    public static string ForWeek(long week)
    {
        var designs = BuiltInTables.PremadeMonsters;
        var names = BuiltInTables.PlayerNameList;
        long w = Math.Abs(week);
        string entry = designs[(int)(w % designs.Count)];
        int cut = entry.IndexOf(BuiltInTables.NameSeparator, StringComparison.Ordinal);
        string creator = names[(int)(w * CreatorStride % names.Count)];
        string set = (w % ElementSets).ToString(CultureInfo.InvariantCulture);
        return string.Join('~', creator, entry[..cut], entry[(cut + BuiltInTables.NameSeparator.Length)..], set);
    }
}
