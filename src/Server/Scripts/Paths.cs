namespace GameServer.Scripts;

/// <summary>Where the game's requests go; its scripts live in the product's folder below "/System/".</summary>
internal static class Paths
{
    public const string System = "/System/";
    public const string Product = System + "Vorbelmoth/";
}
