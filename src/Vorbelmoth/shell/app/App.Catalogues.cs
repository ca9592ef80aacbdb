/*
 * Builds the tables of leaderboards, achievements, unlock prices, languages and other apps once,
 * when the statics of App are initialised. ServiceId runs during that initialisation, so
 * configuration changed later does not reach the entries. The arrays are readonly, but leaderboard
 * and achievement objects are mutable, and fields such as Score and Progress sit on these shared
 * instances. Settings.SetLanguage checks the device's language against SupportedLanguages.
 */
using Engine;

namespace Vorbelmoth;

/// <summary>The fixed catalogues: the same in both editions.</summary>
public static partial class App
{
    /// <summary>
    /// One id serves both arguments: "level" asks for "GameServices.level" and passes
    /// "vorbelmoth.level" alongside it.
    /// </summary>
    static string ServiceId(string id) => Config.Get("GameServices." + id, "vorbelmoth." + id);

    public static readonly LeaderboardClass[] Leaderboards =
    [
        new("Dungeons Cleared", "totalCampaignWins", ServiceId("totalCampaignWins")),
        new("Online Wins", "totalOnlineWins", ServiceId("totalOnlineWins")),
        new("Rank", "level", ServiceId("level")),
    ];

    /// <summary>
    /// The digits in "level1" and "level2" are steps, not player levels: they stand for levels 10
    /// and 30. The last argument, TrophyImage, runs from 0 to 4 in the order of the array.
    /// </summary>
    public static readonly AchievementClass[] Achievements =
    [
        new("Baby Steps", "Play a dungeon", "playAMatch", ServiceId("playAMatch"), 10, 0),
        new("Friendly", "1 person entered your code", "friend1", ServiceId("friend1"), 200, 1),
        new("Glory", "Fight 100 bosses", "bosses", ServiceId("bosses"), 400, 2),
        new("Veteran", "Reach level 10", "level1", ServiceId("level1"), 300, 3),
        new("All Star", "Reach level 30", "level2", ServiceId("level2"), 1000, 4),
    ];

    /// <summary>
    /// Prices rise with the number within each family, from 50 for SaveSlot1 to 2000 for SaveSlot5.
    /// </summary>
    public static readonly UnlockClass[] Unlocks =
    [
        new("SaveSlot1", 50), new("SaveSlot2", 200), new("SaveSlot3", 500), new("SaveSlot4", 1000),
        new("SaveSlot5", 2000),
        new("Grid1", 100), new("Grid2", 1000), new("Grid3", 3000), new("Grid4", 6000),
        new("Set1", 50), new("Set2", 150), new("Set3", 1000), new("Set4", 3000), new("Set5", 6000),
    ];

    /// <summary>
    /// Matching is exact and case-sensitive, so spellings must equal those of Device.Language. An
    /// entry "ChineseTraditional" would also turn on that branch in Settings.SetLanguage.
    /// </summary>
    public static readonly string[] SupportedLanguages =
        ["English", "Spanish", "French", "Chinese", "German", "Russian", "Japanese"];

    /// <summary>The maker's other apps, with their pictures under "MoreApps/".</summary>
    public static readonly MoreApp[] MoreApps =
    [
        new("MoreAppBlockRaft", "1000000101", "com.tolvenar.blockraft", "com.tolvenar.blockraft", "9NBLOCKRAFT", ""),
        new("MoreAppPebbleGolf", "1000000102", "com.tolvenar.pebblegolf", "com.tolvenar.pebblegolf", "9NPEBBLEGOLF", ""),
        new("MoreAppSkyKites", "1000000103", "com.tolvenar.skykites", "com.tolvenar.skykites", "", ""),
        new("MoreAppTinyTrains", "1000000104", "com.tolvenar.tinytrains", "", "9NTINYTRAINS", ""),
        new("MoreAppMossKeep", "1000000105", "com.tolvenar.mosskeep", "com.tolvenar.mosskeep", "", ""),
        new("MoreAppFizzLab", "1000000106", "com.tolvenar.fizzlab", "com.tolvenar.fizzlab", "9NFIZZLAB", ""),
    ];

    // Store-listing fields: declared for the store tools, never read in the game.
    public static string PrimaryFirstSubCategory = "", PrimarySecondSubCategory = "";
    public static string[] Titles = [], Subtitles = [], ShortDescriptions = [], PromotionalText = [], Keywords = [], ReleaseNotes = [];
    public static string TrailerThumbnail = "", TrailerYoutube = "";
}
