namespace Vorbelmoth;

/// <summary>Where the maker's server is: a build setting, overridden by the host's options.</summary>
public static class Server
{
    public const string DefaultAddress = "https://vorbelmoth.example.com";

    public static string Address => BuildSettings.Get(BuildSettings.ServerAddress, DefaultAddress).TrimEnd('/');
}
