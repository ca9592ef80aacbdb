namespace GameServer;

/// <summary>
/// What the server is told from outside: where its data lives, the request key and salt that the game's
/// settings hold too, and the values it hands to every player at check-in.
/// </summary>
public sealed class ServerSettings
{
    /// <summary>The section of the configuration these come from.</summary>
    public const string Section = "Game";

    /// <summary>The folder that holds the database; it survives restarts.</summary>
    public string DataFolder { get; set; } = ".";

    public string RequestKey { get; set; } = "vorbelmoth-example-key";
    public string RequestSalt { get; set; } = "vorbelmoth-example-salt";

    /// <summary>
    /// The tuning values appended to every check-in, in the order the game declares its tunes: gold, experience,
    /// computer damage, chapter difficulty, advantage scale, elemental damage. Empty sends the game's own
    /// defaults (a default here would be added to, not replaced by, a list read from the settings file).
    /// </summary>
    public string[] Tunes { get; set; } = [];

    public static readonly string[] DefaultTunes = ["1", "1", "1", "1.25", "1", "0.8"];

    /// <summary>The free-form game data passed with every check-in; the game hands it on unread.</summary>
    public string GameData { get; set; } = "";

    /// <summary>Gold and diamonds waiting for a device on its very first check-in.</summary>
    public int WelcomeGold { get; set; }
    public int WelcomeDiamonds { get; set; }

    /// <summary>Whether the consent service says that players are in the region that must be asked.</summary>
    public bool ConsentRegion { get; set; }
}
