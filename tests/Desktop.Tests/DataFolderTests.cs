/*
 * Checks how DataFolder claims, creates, protects and locates the folder that holds the program's
 * data. Each test works below its own TempFolder, except the one for the default path, which only
 * reads the path and changes an environment variable. An open folder refuses a second opening, so
 * tests that reopen one dispose the earlier instance first.
 */
using Desktop.Host;

namespace Desktop.Tests;

public class DataFolderTests
{
    [Fact]
    public void A_second_game_on_the_same_folder_is_refused_until_the_first_ends()
    {
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, "data");
        using (var first = DataFolder.Open(path))
        {
            var e = Assert.Throws<DataFolderException>(() => DataFolder.Open(path));
            Assert.Equal("Vorbelmoth is already running with this data folder: " + Path.GetFullPath(path), e.Message);
        }
        // Opening without an exception is the check here: disposing the first instance must have
        // released the claim.
        using var again = DataFolder.Open(path);
    }

    [Fact]
    public void The_folder_and_its_files_are_the_users_alone()
    {
        // Unix file modes do not exist on Windows, so the test passes there without checking
        // anything.
        if (OperatingSystem.IsWindows()) return;
        using var dir = new TempFolder();
        using var folder = DataFolder.Open(Path.Combine(dir.Path, "data"));
        // Asked for before the modes are read, so that whatever keeps the identifier in the folder
        // is covered by the loop too.
        folder.Identifier();
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder.Path));
        foreach (var file in Directory.GetFiles(folder.Path))
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public void The_device_identifier_is_made_once_per_folder()
    {
        using var dir = new TempFolder();
        string a, b;
        using (var folder = DataFolder.Open(dir.File("one"))) a = folder.Identifier();
        // A new instance on the same path must give the same value, so it cannot live in memory
        // alone.
        using (var folder = DataFolder.Open(dir.File("one"))) Assert.Equal(a, folder.Identifier());
        using (var folder = DataFolder.Open(dir.File("two"))) b = folder.Identifier();
        Assert.NotEqual(a, b);
        Assert.Equal(32, a.Length);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_gives_a_clear_message()
    {
        using var dir = new TempFolder();
        // A plain file as the parent makes creating the folder fail without depending on
        // permissions.
        File.WriteAllText(dir.File("plain-file"), "");
        var e = Assert.Throws<DataFolderException>(() => DataFolder.Open(Path.Combine(dir.File("plain-file"), "data")));
        Assert.Contains("cannot be created", e.Message);
    }

    [Fact]
    public void The_default_folder_follows_the_xdg_data_home()
    {
        if (!OperatingSystem.IsLinux()) return;
        // The variable belongs to the whole process, so the finally block puts the old value back
        // even when an assertion fails.
        var was = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "/somewhere/data");
            Assert.Equal("/somewhere/data/vorbelmoth", DataFolder.DefaultPath());
            // Null removes the variable, which leads to the fallback below the home directory.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
            Assert.EndsWith("/.local/share/vorbelmoth", DataFolder.DefaultPath());
        }
        finally { Environment.SetEnvironmentVariable("XDG_DATA_HOME", was); }
    }
}
