/*
 * Exercises Saver through real files: values are set, saved, forgotten and read back. Saver and
 * Device are static, so the constructor points them at a new folder for each test, and Dispose
 * resets the store before deleting that folder. Save writes the main file and Save(true) only the
 * backup, whose name has a "2" in front. Relaunch stands between writing and reading wherever a
 * test must see what the disk holds and not what memory still knows.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The save store against real files in a scratch folder.</summary>
public sealed class SaverTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "saver-" + Guid.NewGuid().ToString("N"));
    string MainFile => Path.Combine(folder, Saver.FileName);
    string BackupFile => Path.Combine(folder, "2" + Saver.FileName);

    public SaverTests()
    {
        Directory.CreateDirectory(folder);
        Runtime.Boot(1);
        Device.DataFolder = folder;
        // Set for each test because the value is static and one test below turns it on.
        Device.IsDevelopmentBuild = false;
        Saver.ResetForTests();
    }

    public void Dispose()
    {
        Saver.ResetForTests();
        Directory.Delete(folder, true);
    }

    /// <summary>What a fresh process would find: the table forgotten, the files kept.</summary>
    static void Relaunch()
    {
        Saver.ResetForTests();
        Saver.Open();
    }

    [Fact]
    public void AbsentKeysReadAsDefaults()
    {
        Assert.Equal("", Saver.Get("Nothing"));
        Assert.Equal(0, Saver.GetInt("Nothing"));
        Assert.Equal(0f, Saver.GetFloat("Nothing"));
        Assert.False(Saver.GetBoolean("Nothing"));
        // An absent date reads as this fixed moment and not as DateTime's own default.
        Assert.Equal(new DateTime(2011, 1, 1, 1, 0, 0), Saver.GetDate("Nothing"));
        Assert.Null(Saver.GetBytes("Nothing"));
    }

    [Fact]
    public void TypedValuesSurviveSaveAndOpen()
    {
        var when = new DateTime(2026, 12, 29, 15, 4, 5, 678);
        // The backtick separates entries in the file, so it is written as the sequence in the
        // middle of this text. A text that already holds the sequence therefore comes back with a
        // backtick in its place.
        Saver.Set("Name", "Zorb `the` -_-_X_-_- great");
        Saver.Set("Currency", int.MaxValue);
        Saver.Set("Low", int.MinValue);
        Saver.Set("Minus", -5);
        Saver.Set("Volume", 0.75f);
        Saver.Set("Tiny", -123.125f);
        Saver.Set("Mute", true);
        Saver.Set("Off", false);
        Saver.Set("When", when);
        Saver.Set("Blob", new byte[] { 1, 2, 250 });
        Saver.Save();
        Relaunch();

        Assert.True(Saver.isOpen());
        Assert.False(Saver.needsSave());
        Assert.Equal("Zorb `the` ` great", Saver.Get("Name"));
        // The extreme ints must come back exactly; a detour through float would round
        // int.MaxValue.
        Assert.Equal(int.MaxValue, Saver.GetInt("Currency"));
        Assert.Equal(int.MinValue, Saver.GetInt("Low"));
        Assert.Equal(-5, Saver.GetInt("Minus"));
        Assert.Equal(0.75f, Saver.GetFloat("Volume"));
        Assert.Equal(-123.125f, Saver.GetFloat("Tiny"));
        Assert.True(Saver.GetBoolean("Mute"));
        Assert.False(Saver.GetBoolean("Off"));
        // Dates are stored to the second, so the 678 milliseconds are lost.
        Assert.Equal(new DateTime(2026, 12, 29, 15, 4, 5), Saver.GetDate("When"));
        Assert.Equal(new byte[] { 1, 2, 250 }, Saver.GetBytes("Blob"));
    }

    [Fact]
    public void EveryPrintableKeySurvivesAndNoKeyHoldsTheSeparator()
    {
        var keys = new List<string>();
        // 94 characters in four lengths, plus the lone backtick, make 377 different keys. The
        // range includes the backtick itself.
        for (int c = 32; c <= 125; c++)
            for (int length = 1; length <= 4; length++)
                keys.Add(new string((char)c, length) + length);
        keys.Add("`");
        foreach (var k in keys) Saver.Set(k, "v");
        Saver.Save();

        string line2 = File.ReadAllLines(MainFile)[1];
        // Keys and values alternate on the second line, so 377 entries split into exactly 754
        // parts. One unescaped separator in a key would raise the count.
        Assert.Equal(keys.Count * 2, line2.Split('`').Length);
        Relaunch();
        Assert.All(keys, k => Assert.Equal("v", Saver.Get(k)));
    }

    [Fact]
    public void LineBreaksBecomeZeroAndEmptyRemoves()
    {
        Saver.Set("Broken", "two\nlines");
        Saver.Set("Gone", "here");
        Saver.Set("Gone", "");
        // The line break survives in memory; only the saved form replaces the whole text with "0",
        // since an entry must stay on its line.
        Assert.Equal("two\nlines", Saver.Get("Broken"));
        Saver.Save();
        Relaunch();
        Assert.Equal("0", Saver.Get("Broken"));
        Assert.Equal("", Saver.Get("Gone"));
        // Keys are encoded in the file, so the search needs the encoded form; the plain key could
        // be absent even if the entry remained.
        Assert.DoesNotContain(SaverCodec.EncodeKey("Gone"), File.ReadAllText(MainFile));
    }

    [Fact]
    public void EmptyStoreVerifies()
    {
        Saver.Set("X", "1");
        Saver.Set("X", "");
        Saver.Save();
        Assert.Equal("", File.ReadAllLines(MainFile)[1]);
        Relaunch();
        Assert.True(Saver.isOpen());
        Assert.Equal("", Saver.Get("X"));
    }

    [Theory]
    [InlineData("first letter")]
    [InlineData("lost entry")]
    [InlineData("cut line")]
    [InlineData("not a number")]
    [InlineData("no second line")]
    public void DamagedMainFallsBackToBackupAndIsKeptAside(string damage)
    {
        Saver.Set("Gold", 100);
        Saver.Set("Name", "Backup");
        // Writes the backup with the name "Backup". The plain Save below writes the main file with
        // "Main", so the name read later tells which file was used.
        Saver.Save(true);
        Saver.Set("Name", "Main");
        Saver.Save();

        var lines = File.ReadAllLines(MainFile);
        string line2 = lines[1];
        // The first line is a number that the second must agree with. The cases alter one letter,
        // drop one key with its value, cut the last character, spoil the number, or leave out the
        // second line.
        string changed = damage switch
        {
            "first letter" => lines[0] + "\n" + line2.Replace("`Main", "`Nain") + "\n",
            "lost entry" => lines[0] + "\n" + string.Join('`', line2.Split('`').Skip(2)) + "\n",
            "cut line" => lines[0] + "\n" + line2[..^1] + "\n",
            "not a number" => "x" + lines[0] + "\n" + line2 + "\n",
            _ => lines[0],
        };
        File.WriteAllText(MainFile, changed);
        Relaunch();

        Assert.True(Saver.isOpen());
        Assert.Equal("Backup", Saver.Get("Name"));
        Assert.Equal(100, Saver.GetInt("Gold"));

        Saver.Save();
        // The save after a fallback must not destroy the evidence: the damaged text is kept
        // unchanged in a ".damaged" file while a new main file is written.
        Assert.Equal(changed, File.ReadAllText(MainFile + ".damaged"));
        Relaunch();
        Assert.Equal("Backup", Saver.Get("Name"));
    }

    [Fact]
    public void BothFilesMissingKeepsRetryingUntilASetter()
    {
        Assert.Equal("", Saver.Get("A"));
        // With neither file present, reading gives defaults but leaves the store unopened, so a
        // file that turns up later can still be loaded.
        Assert.False(Saver.isOpen());

        Saver.Set("Name", "Late");
        Saver.Save(true);
        // Resets without calling Open, unlike Relaunch, so the Get below has to open the store by
        // itself.
        Saver.ResetForTests();
        Assert.False(File.Exists(MainFile));
        Assert.Equal("Late", Saver.Get("Name")); // the backup alone opens the store
        Assert.True(Saver.isOpen());
    }

    [Fact]
    public void TheMinutesBackupHoldsTheTableAsItWasAndLeavesTheMainSaveDue()
    {
        Saver.Set("Name", "Aside");
        Saver.SaveBackupInBackground();
        Saver.Set("Name", "Later");
        // The background backup does not count as a save, so the main file is still due.
        Assert.True(Saver.needsSave());

        Relaunch();
        Assert.False(File.Exists(MainFile));
        // "Later" was set after the backup took its copy of the table and never reached a file.
        Assert.Equal("Aside", Saver.Get("Name"));
    }

    [Fact]
    public void BadBackupOpensEmpty()
    {
        Saver.Set("Name", "x");
        Saver.Save(true);
        // Leaves a malformed backup and no main file. Unlike two missing files, this opens the
        // store, with nothing in it.
        File.WriteAllText(BackupFile, "12\nnonsense\n");
        Relaunch();
        Assert.True(Saver.isOpen());
        Assert.Equal("", Saver.Get("Name"));
    }

    [Fact]
    public void TextsOfTheWrongTypeReadAsDefaults()
    {
        Saver.Set("Word", "hello");
        // Too large for an int, so it reads as 0 and neither wraps nor throws.
        Saver.Set("Huge", "99999999999999999999");
        Saver.Set("Inf", "Infinity");
        Assert.Equal(0, Saver.GetInt("Word"));
        Assert.Equal(0, Saver.GetInt("Huge"));
        Assert.Equal(0f, Saver.GetFloat("Inf"));
        Assert.Equal(new DateTime(2011, 1, 1, 1, 0, 0), Saver.GetDate("Word"));
        Assert.Null(Saver.GetBytes("Word"));
    }

    /// <summary>
    /// A half goes to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(7.6f, 8)]
    public void SetIntRoundsHalvesToEven(float given, int stored)
    {
        Saver.SetInt("N", given);
        Assert.Equal(stored, Saver.GetInt("N"));
    }

    [Fact]
    public void BooleansAreOddForTrueAndVary()
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < 20; i++)
        {
            Saver.Set("B", i % 2 == 0);
            int raw = Saver.GetInt("B");
            Assert.InRange(raw, 100, 999);
            // A boolean is stored as a three-digit number whose parity is the value, odd for true.
            // The same value may be written as different numbers, which is why the variety is
            // counted below.
            Assert.Equal(i % 2 == 0, raw % 2 == 1);
            seen.Add(raw);
        }
        Assert.True(seen.Count > 5);
    }

    [Fact]
    public void DatesAreWrittenInTheUsForm()
    {
        Saver.Set("D", new DateTime(2011, 1, 1, 1, 0, 0));
        Assert.Equal("1/1/2011 1:00:00 AM", Saver.Get("D"));
        Saver.Set("D", new DateTime(2026, 12, 9, 23, 5, 9));
        // Month first, no leading zeros in month, day or hour, and a twelve-hour clock: 23:05:09
        // becomes 11:05:09 PM.
        Assert.Equal("12/9/2026 11:05:09 PM", Saver.Get("D"));
    }

    [Fact]
    public void FilesAreUserOnlyAndAFailedSaveIsLoggedOnce()
    {
        Saver.Set("A", "1");
        Saver.Save();
        // File modes of this kind exist only on Unix; the call throws on Windows.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(MainFile));

        var warnings = new List<string>();
        Action<LogLevel, string> listen = (level, text) => { if (level == LogLevel.Warning) warnings.Add(text); };
        Log.Line += listen;
        // A path below an ordinary file can never be a folder, so both saves fail whatever rights
        // the user has.
        Device.DataFolder = Path.Combine(MainFile, "not-a-folder");
        Saver.ResetForTests();
        Saver.Set("A", "2");
        Saver.Save();
        Saver.Save();
        Assert.Single(warnings);
        Log.Line -= listen;
        // A failed save must leave the data marked as unsaved, or later saves could skip it.
        Assert.True(Saver.needsSave());
    }

    [Fact]
    public void DamageIsNamedButNeverShown()
    {
        // In a development build damage also leads to a request to quit, which the last assertion
        // checks.
        Device.IsDevelopmentBuild = true;
        Saver.Set("Secret", "device-secret-123");
        Saver.Save();
        File.WriteAllText(MainFile, "garbage device-secret-123\nx\n");
        var lines = new List<string>();
        Action<LogLevel, string> listen = (_, text) => lines.Add(text);
        Log.Line += listen;
        Relaunch();
        Log.Line -= listen;
        Assert.Contains(lines, l => l.StartsWith("SaverFailed000False") && l.Contains(Saver.FileName));
        // The damaged file holds the stored value as well, so quoting its content in the log would
        // fail here.
        Assert.DoesNotContain(lines, l => l.Contains("device-secret"));
        Assert.True(AppLife.QuitWasRequested);
    }

    [Fact]
    public void DiagnosticsGiveTheFiguresOfEachOpenAndSave()
    {
        Saver.Set("Secret", "device-secret-123");
        Saver.Save();
        var lines = new List<string>();
        Action<LogLevel, string> listen = (_, text) => lines.Add(text);
        Log.Line += listen;
        Relaunch();
        Saver.ShowDebug = 1;
        Saver.Open();
        Saver.Save();
        Log.Line -= listen;
        // The figures name the file and the number of entries; the value itself must not appear in
        // any line.
        Assert.Contains(lines, l => l.StartsWith("Saver read " + Saver.FileName + ": 1 entries", StringComparison.Ordinal) && l.Contains("check"));
        Assert.Contains(lines, l => l.StartsWith("Saver wrote " + Saver.FileName + ": 1 entries", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.Contains("device-secret"));
    }
}
