namespace Desktop.Host;

/// <summary>The names of the settings that the host itself reads. The game reads its own by name.</summary>
public static class SettingKeys
{
    public const string ServerAddress = "serverAddress";
    public const string Language = "language";
    public const string WindowSize = "windowSize";
    public const string Fullscreen = "fullscreen";
    public const string DevelopmentBuild = "developmentBuild";
    public const string UiScale = "uiScale";
    public const string LogInput = "logInput";
    public const string BundleId = "bundleId";
    public const string RequestKey = "requestKey";
    public const string RequestSalt = "requestSalt";
    public const string GameServicesSignIn = "gameServicesSignIn";

    /// <summary>The server value that plays offline, every request failing at once.</summary>
    public const string NoServer = "none";

    /// <summary>The server value that runs the maker's server inside the game.</summary>
    public const string EmbeddedServer = "embedded";
}
