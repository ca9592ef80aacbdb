namespace Vorbelmoth;

/// <summary>One score list.</summary>
public sealed class LeaderboardClass(string Name, string ID, string GameServicesID, bool GameCenterOnly = false, bool Invisible = false)
{
    public string Name = Name;
    public string ID = ID;
    public string GameServicesID = GameServicesID;
    public int Score;
    public bool GameCenterOnly = GameCenterOnly;
    public bool Invisible = Invisible;
}

/// <summary>One achievement; its texts are replaced by their translations once the table is loaded.</summary>
public sealed class AchievementClass(string Name, string Description, string ID, string GameServicesID, int Value, int TrophyImage, bool GameCenterOnly = false)
{
    public string Name = Name;
    public string Description = Description;
    public string ID = ID;
    public string GameServicesID = GameServicesID;
    public float Progress;
    public int Value = Value;
    public bool LocalReported;
    public bool GameCenterOnly = GameCenterOnly;
    public int TrophyImage = TrophyImage;
}

/// <summary>One catalogue unlock price, in gold.</summary>
public sealed record UnlockClass(string Name, int Value);

/// <summary>One of the maker's other apps in the more-apps list.</summary>
public sealed record MoreApp(string ImageName, string AppleID, string BundleIDGoogle, string BundleIDAmazon,
    string BundleIDWindowsStore, string BundleIDWindowsPhone);
