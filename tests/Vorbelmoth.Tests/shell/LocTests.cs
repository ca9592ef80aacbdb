/*
 * Writes small string tables into a temporary content folder and checks how Loc parses them, looks
 * up keys, falls back and logs. The constructor redirects Resources.ContentFolder and gathers log
 * lines in a list, and Dispose undoes both. A table has to be written before Loc.LoadResource is
 * called.
 */
using Engine;

namespace Vorbelmoth.Tests;

public sealed class LocTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "loc-" + Guid.NewGuid().ToString("N"));
    readonly List<(LogLevel, string)> lines = [];
    /// <summary>
    /// Kept in a field because Dispose must unsubscribe the very delegate that was added.
    /// </summary>
    readonly Action<LogLevel, string> listen;
    readonly string shippedContent;

    public LocTests()
    {
        Runtime.Boot(1);
        // Read before the next line replaces it, so Dispose can restore it.
        shippedContent = Resources.ContentFolder;
        Resources.ContentFolder = folder;
        Directory.CreateDirectory(Path.Combine(folder, "Localization", "English"));
        Loc.ResetForTests();
        listen = (level, text) => lines.Add((level, text));
        Log.Line += listen;
        Settings.Language = "English";
    }

    public void Dispose()
    {
        Log.Line -= listen;
        Loc.ResetForTests();
        // The tests that come after read the game's own content again.
        Resources.ContentFolder = shippedContent;
        Directory.Delete(folder, true);
    }

    void Write(string name, string text) =>
        File.WriteAllText(Path.Combine(folder, "Localization", "English", name + ".txt"), text);

    [Fact]
    public void LinesLoadLooselyAndKeysIgnoreCase()
    {
        // Mixes line endings, stray quotes, a missing semicolon and trailing text; the broken
        // lines must not spoil the good ones.
        Write("English", "\"Play\" = \"Let's go\";\r\n" +
                         "\"only\" one\n\n no quotes here\n\"two\" \"\n" +
                         "\"Coins\" = \"_XXX_ coins, _XXX_!\"; \"note with \"quotes\"\r" +
                         "\"Hello\" = \"first\";\n\"hello\" = \"second\";\n");
        Loc.LoadResource();

        Assert.Equal("Let's go", Loc.L("play"));
        Assert.Equal("Let's go", Loc.L("PLAY"));
        // "hello" counts as a repeat of "Hello": the first value stays, and the clash is logged as
        // one warning and one error.
        Assert.Equal("first", Loc.L("Hello"));
        Assert.Equal("5 coins, 5!", Loc.L("Coins", "5"));
        // An unknown key comes back unchanged, with its case kept.
        Assert.Equal("MiSsInG key", Loc.L("MiSsInG key"));
        Assert.False(Loc.ContainsL("only"));
        Assert.Single(lines, l => l.Item1 == LogLevel.Warning && l.Item2.Contains("Duplicate key 'hello'"));
        Assert.Single(lines, l => l.Item1 == LogLevel.Error && l.Item2.EndsWith(" - Key is: hello"));
    }

    [Fact]
    public void FallsBackToLocalizableAndReportsMissingFiles()
    {
        Write("Localizable", "\"a\" = \"from fallback\";");
        Loc.LoadResource();
        Assert.Equal("from fallback", Loc.L("a"));

        Settings.Language = "Klingon";
        Loc.LoadResource();
        Assert.Equal("from fallback", Loc.L("a")); // the table keeps its content
        // Counts over both loads, so falling back to Localizable must not log this line.
        Assert.Single(lines, l => l.Item2 == "Missing localization file!");
    }

    [Fact]
    public void MissingPlaceholderIsAnErrorAndLaterPlaceholdersChain()
    {
        Assert.Equal("plain", Loc.ReplaceValue("plain", "5"));
        Assert.Contains(lines, l => l.Item2 == "Couldn't find _XXX_ in: plain");
        // The first value brings in its own _YYY_, giving "a _YYY_ _YYY_", and the second value
        // then fills both.
        Assert.Equal("a b b", Loc.ReplaceValue("_XXX_ _YYY_", "a _YYY_", "b"));
    }
}
