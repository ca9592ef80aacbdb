/*
 * Tests the saving and loading of FilePreferences in a temporary folder. Values live in memory
 * until Save writes them out, so a second instance opened on the same folder plays the part of the
 * next run and sees the saved state alone.
 */
using Desktop.Host;

namespace Desktop.Tests;

public class PreferencesTests
{
    [Fact]
    public void Saved_values_come_back_in_the_next_run_and_unsaved_ones_do_not()
    {
        using var dir = new TempFolder();
        var prefs = new FilePreferences(dir.Path);
        prefs.SetString("UseGyro", "1");
        // The value has colons, a slash and accented letters, and must come back unchanged.
        prefs.SetString("ShareEmail", "Look::at this ünïcode::/pic.png");
        prefs.SetString("Gone", "x");
        prefs.DeleteKey("Gone");
        prefs.Save();
        prefs.SetString("Unsaved", "y");

        var next = new FilePreferences(dir.Path);
        Assert.Equal("1", next.GetString("UseGyro"));
        Assert.Equal("Look::at this ünïcode::/pic.png", next.GetString("ShareEmail"));
        Assert.False(next.HasKey("Gone"));
        Assert.Null(next.GetString("Unsaved"));
    }

    [Fact]
    public void A_save_replaces_the_file_whole_and_leaves_nothing_beside_it()
    {
        using var dir = new TempFolder();
        var prefs = new FilePreferences(dir.Path);
        prefs.SetString("a", "1");
        prefs.Save();
        var before = File.ReadAllText(prefs.Path);
        // A save that died half way leaves its pending file; the good file must be untouched by it.
        File.WriteAllText(prefs.Path + ".new", "{ broken");
        Assert.Equal(before, File.ReadAllText(prefs.Path));
        prefs.SetString("a", "2");
        prefs.Save();
        // The stale ".new" file must be gone after a successful save, leaving the preferences file
        // alone in the folder.
        Assert.Equal([prefs.Path], Directory.GetFiles(dir.Path));
        Assert.Equal("2", new FilePreferences(dir.Path).GetString("a"));
    }

    [Fact]
    public void A_damaged_file_starts_empty_instead_of_failing()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File(FilePreferences.FileName), "{ not json");
        var prefs = new FilePreferences(dir.Path);
        Assert.False(prefs.HasKey("a"));
        // Starting empty is not enough: the damaged file must also be replaceable, so that a new
        // value survives the next load.
        prefs.SetString("a", "1");
        prefs.Save();
        Assert.Equal("1", new FilePreferences(dir.Path).GetString("a"));
    }
}
