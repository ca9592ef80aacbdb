using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The game's own state as a fresh install starts it, for the fixtures that put game parts together
/// by hand: an empty data folder, no save open, no menus registered and no settings read.</summary>
static class FreshGame
{
    /// <summary>The engine started with this seed, then <see cref="Reset"/>.</summary>
    public static void Boot(int seed, string dataPrefix)
    {
        Runtime.Boot(seed);
        Reset(dataPrefix);
    }

    /// <summary>A new empty data folder named from the prefix, and the save store, menus and settings as they
    /// are before the first launch; for a fixture that has started the engine its own way.</summary>
    public static void Reset(string dataPrefix)
    {
        Device.DataFolder = TestFolders.Fresh(dataPrefix);
        Saver.ResetForTests();
        Menus.ResetForTests();
        Settings.ResetForTests();
    }
}
