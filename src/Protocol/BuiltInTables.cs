using System.Reflection;

namespace Protocol;

/// <summary>
/// The tables that the game seeds its opponent pools from and that its server hands out and features from.
/// They are kept once, as text resources of one entry a line, and joined here with the separator that the
/// game's stored pools and the server's replies use.
/// </summary>
public static class BuiltInTables
{
    /// <summary>The separator between premade monsters in a pool or a reply.</summary>
    public const string MonsterSeparator = "~";

    /// <summary>The separator between a premade monster's shown name and its creation string.</summary>
    public const string NameSeparator = ",,,";

    /// <summary>The separator between handles in the player-name pool.</summary>
    public const string PlayerNameSeparator = ",";

    /// <summary>
    /// The 27 premade monsters that opponents borrow their looks from, joined by "~". Each is a name, ",,,"
    /// and its blocks (x, y, z, turns about x, y and z, kind, piece). They all look along +z except Blue,
    /// which has always looked the other way; the display turns every monster to face by its eyes.
    /// </summary>
    public static string MonsterData => string.Join(MonsterSeparator, PremadeMonsters);

    /// <summary>The premade monsters one by one, in the table's order.</summary>
    public static IReadOnlyList<string> PremadeMonsters { get; } = Lines("PremadeMonsters.txt");

    /// <summary>
    /// The first 500 handles of the opponent name pool, joined by ",". They look like the names people
    /// pick for themselves: 3 to 8 letters, digits or underscores, no two alike even ignoring case.
    /// </summary>
    public static string PlayerNames => string.Join(PlayerNameSeparator, PlayerNameList);

    /// <summary>The handles one by one, in the table's order.</summary>
    public static IReadOnlyList<string> PlayerNameList { get; } = Lines("PlayerNames.txt");

    private static string[] Lines(string resource)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(resource)
                           ?? throw new InvalidOperationException("missing built-in table " + resource);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
