/*
 * Compares the source code, read as plain text, with the files in the content folder, and finally
 * starts the game to see that its scenes build. Regular expressions collect the text keys and
 * sprite names from the source, so only names written as literals in the expected forms are seen.
 * Keys are compared in lower case throughout. The last test uses the engine's static state and
 * must put it back when it ends.
 */
using System.Text.RegularExpressions;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>
/// The shipped content agrees with the code: every text key exists in every language, every glyph can be
/// drawn, and every sprite that the scenes or the code name has its file.
/// </summary>
public sealed class ContentTests
{
    static readonly string Root = FindRoot();
    static string Content => Path.Combine(Root, "content");

    /// <summary>
    /// Climbs from the test's output folder until a folder holds the solution file, so the tests do
    /// not depend on the working directory.
    /// </summary>
    static string FindRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Vorbelmoth.slnx"))) return d.FullName;
        throw new InvalidOperationException("no repository above " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// Reads one language into a dictionary with lower-case keys. Where a key occurs twice the
    /// first text wins, as ToDictionary would throw on duplicates; the language test reports them
    /// separately.
    /// </summary>
    static Dictionary<string, string> Table(string language)
    {
        var file = Path.Combine(Content, "Localization", language, language + ".txt");
        return StringsFile.Entries(File.ReadAllText(file)).GroupBy(e => e.Key.ToLowerInvariant())
            .ToDictionary(g => g.Key, g => g.First().Text);
    }

    /// <summary>
    /// Skips build output under obj and bin, which can hold generated source.
    /// </summary>
    static IEnumerable<string> SourceFiles() =>
        Directory.EnumerateFiles(Path.Combine(Root, "src", "Vorbelmoth"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")
                        && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}"));

    /// <summary>Keys the code looks up by literal, and keys that authored texts quote.</summary>
    static IEnumerable<string> KeysInCode()
    {
        var lookups = new Regex("Loc\\.L\\(\"([^\"]+)\"");
        // Matches a string literal that holds nothing but a quoted key, written in the source as
        // "\"some key\"".
        var quoted = new Regex("\"\\\\\"([^\"\\\\]+)\\\\\"\"");
        foreach (var file in SourceFiles())
        {
            var text = File.ReadAllText(file);
            foreach (Match m in lookups.Matches(text)) yield return m.Groups[1].Value;
            foreach (Match m in quoted.Matches(text)) yield return m.Groups[1].Value;
        }
    }

    [Fact]
    public void Every_key_the_game_uses_is_in_English()
    {
        var english = Table("English");
        var missing = KeysInCode().Distinct().Where(k => !english.ContainsKey(k.ToLowerInvariant())).ToList();
        Assert.True(missing.Count == 0, "missing in English: " + string.Join(", ", missing));
    }

    [Fact]
    public void Every_language_has_every_key_and_every_glyph()
    {
        var english = Table("English");
        foreach (var language in App.SupportedLanguages)
        {
            var table = Table(language);
            var file = Path.Combine(Content, "Localization", language, language + ".txt");
            // Reads the entries again because Table has already merged the duplicates.
            var twice = StringsFile.Entries(File.ReadAllText(file)).GroupBy(e => e.Key.ToLowerInvariant()).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
            Assert.True(twice.Count == 0, $"{language} has twice: {string.Join(", ", twice)}");
            var missing = english.Keys.Where(k => !table.ContainsKey(k)).ToList();
            Assert.True(missing.Count == 0, $"{language} lacks: {string.Join(", ", missing)}");
            foreach (var (key, text) in table)
            {
                // A placeholder must be in both texts or in neither. The lookup in english throws
                // for a key that English lacks, so an extra key in a language also fails the test.
                foreach (var placeholder in new[] { "_XXX_", "_YYY_", "_ZZZ_" })
                    Assert.True(english[key].Contains(placeholder) == text.Contains(placeholder), $"{language} {key}: {placeholder}");
                // Goes by runes, not chars, so a character stored as a surrogate pair is tested as
                // one.
                var undrawable = text.EnumerateRunes().Where(r => !Text.CanDraw(r.Value)).ToList();
                Assert.True(undrawable.Count == 0, $"{language} {key}: cannot draw {string.Join(" ", undrawable)}");
            }
        }
    }

    [Fact]
    public void Every_sprite_the_scenes_and_the_code_name_has_its_file()
    {
        var names = new HashSet<string>();
        // Takes the name from sprite: "Name" or Load<Sprite>("Name") and drops anything from an @
        // on. Only one of the two groups matches, so the loop below picks the one that did.
        var literal = new Regex("(?:sprite: \"([A-Za-z0-9]+)(?:@[^\"]*)?\"|Load<Sprite>\\(\"([A-Za-z0-9]+)(?:@[^\"]*)?\"\\))");
        var texture = new Regex("'([A-Za-z0-9]+)'");
        var picture = new Regex("\\.(?:Picture|Button)\\(\"([A-Za-z0-9]+)[ \"]");
        foreach (var file in SourceFiles())
        {
            var text = File.ReadAllText(file);
            foreach (Match m in literal.Matches(text)) names.Add(m.Groups[1].Success ? m.Groups[1].Value : m.Groups[2].Value);
            // Lines with "sprite:" are left out because the first pattern has already read them.
            foreach (var line in text.Split('\n').Where(l => (l.Contains(".Picture(") || l.Contains(".Button(")) && !l.Contains("sprite:")))
            {
                // A name in single quotes wins; otherwise the first word of the label is the name,
                // so "PLAY now" would give PLAY. DARK and EXIT are not taken as sprite names this
                // way.
                var t = texture.Match(line);
                if (t.Success) names.Add(t.Groups[1].Value);
                else if (picture.Match(line) is { Success: true } p && p.Groups[1].Value is not ("DARK" or "EXIT")) names.Add(p.Groups[1].Value);
            }
        }
        // White is not required to have a file.
        names.Remove("White");
        // "MORE" stands for the more-apps picture of the card's number.
        if (names.Remove("MORE")) foreach (var app in App.MoreApps) names.Add("More" + app.ImageName);
        var missing = names.Where(n => !File.Exists(Path.Combine(Content, "sprites", n + ".svg"))).ToList();
        Assert.True(missing.Count == 0, "no sprite file for: " + string.Join(", ", missing));
        // Guards against patterns that no longer match the source: with no names collected,
        // nothing could be missing and the test would pass.
        Assert.True(names.Count > 10);
    }

    [Fact]
    public void Both_scenes_build_and_lay_out_without_a_complaint()
    {
        Runtime.Boot(2);
        Resources.ContentFolder = Content;
        var lines = new List<string>();
        // Keeps only errors and worse; the texts become the failure message.
        Action<LogLevel, string> listen = (level, text) => { if (level >= LogLevel.Error) lines.Add(text); };
        Log.Line += listen;
        try
        {
            FreshGame.Reset("content-");
            GameEntry.Start();
            Scenes.Load(GameEntry.GameScene);
            // Runs five frames of a sixtieth of a second, so errors raised while the scene updates
            // are caught as well as those from loading.
            for (int i = 0; i < 5; i++) Runtime.Frame(1 / 60f);
            Assert.NotNull(Menus.Menu);
            Assert.True(Menus.Menu!.Buttons.Length > 5);
            Assert.True(lines.Count == 0, string.Join("\n", lines));
        }
        finally
        {
            // Log.Line, Menus and Saver are static, so the listener and the state are cleared even
            // after a failure, or they would carry over into later tests.
            Log.Line -= listen;
            Menus.ResetForTests();
            Saver.ResetForTests();
        }
    }
}
