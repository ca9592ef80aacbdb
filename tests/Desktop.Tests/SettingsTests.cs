/*
 * Checks how HostSettings builds its values from three layers: default text, an optional file in
 * the data folder, and options given as key and value pairs, with later layers winning. A value
 * that breaks its key's rule is dropped with a warning and the layer below stays in force, so
 * loading goes on with bad input. Most tests pass their own small defaults through the Load
 * helper, while the ones about shipped values leave that argument out. The edition test also
 * changes static state of the engine and the game, and puts it back afterwards.
 */
using Desktop.Host;

namespace Desktop.Tests;

public class SettingsTests
{
    /// <summary>
    /// Includes comments and a trailing comma, which strict JSON forbids, so the loader has to
    /// accept both.
    /// </summary>
    private const string Defaults = """
        // a comment, as in the shipped file
        {
          "serverAddress": "https://example.com", // trailing comment
          "uiScale": 1.0,
          "fullscreen": false,
          "windowSize": "1280x720",
          "edition": "free",
          "adAppId": "abc",
        }
        """;

    /// <summary>
    /// A null folder means there is no user file, leaving the defaults and the options.
    /// </summary>
    private static HostSettings Load(string? folder, params (string, string)[] overrides) =>
        HostSettings.Load(folder, overrides.Select(o => new KeyValuePair<string, string>(o.Item1, o.Item2)), Defaults);

    [Fact]
    public void Options_beat_the_data_folder_file_which_beats_the_defaults()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File(HostSettings.UserFileName), """{ "uiScale": 2, "edition": "pro", "adAppId": "mine" }""");
        // uiScale is set in all three layers as 1.0, 2 and 3, and the option's 3 wins. The key
        // FULLSCREEN also shows that option names match whatever their case.
        var s = Load(dir.Path, ("uiScale", "3"), ("FULLSCREEN", "true"));
        Assert.Empty(s.Warnings);
        Assert.Equal(3f, s.UiScale);
        Assert.True(s.Fullscreen);
        Assert.Equal("pro", s.Get("edition"));
        Assert.Equal("mine", s.Get("adAppId"));
        Assert.Equal("https://example.com", s.Server);
        Assert.Equal(new WindowSize(1280, 720), s.Size);
    }

    /// <summary>
    /// Covers text that is no number, a number out of range, a word that is no boolean, an empty
    /// window size, a wrong scheme, a missing scheme and an unknown edition. The expected text is
    /// the default as written, so 1.0 stays "1.0".
    /// </summary>
    [Theory]
    [InlineData("uiScale", "huge", "1.0")]
    [InlineData("uiScale", "100", "1.0")]
    [InlineData("fullscreen", "yes", "false")]
    [InlineData("windowSize", "0x0", "1280x720")]
    [InlineData("serverAddress", "ftp://example.com", "https://example.com")]
    [InlineData("serverAddress", "example.com", "https://example.com")]
    [InlineData("edition", "gold", "free")]
    public void A_bad_value_warns_naming_it_and_keeps_the_default(string key, string bad, string expected)
    {
        using var dir = new TempFolder();
        // The bad value goes into the file as a JSON string, even for uiScale and fullscreen, so
        // the file and the option carry the same text.
        File.WriteAllText(dir.File(HostSettings.UserFileName), $$"""{ "{{key}}": "ok-placeholder" }""".Replace("ok-placeholder", bad));
        // The same bad value comes once from the file and once as an option; both ways must give
        // one warning that names key and value.
        foreach (var s in new[] { Load(dir.Path), Load(null, (key, bad)) })
        {
            Assert.Equal(expected, s.Get(key));
            var warning = Assert.Single(s.Warnings);
            Assert.Contains(key, warning);
            Assert.Contains(bad, warning);
        }
    }

    [Theory]
    [InlineData("none")]
    [InlineData("embedded")]
    [InlineData("http://127.0.0.1:5000")]
    public void The_server_takes_an_address_none_or_embedded(string value) =>
        Assert.Equal(value, Load(null, ("serverAddress", value)).Server);

    [Fact]
    public void A_broken_data_folder_file_is_ignored_with_a_warning()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File(HostSettings.UserFileName), "{ \"uiScale\": ");
        // The file breaks off after the key, yet the option is still applied on top of the
        // defaults.
        var s = Load(dir.Path, ("uiScale", "2"));
        Assert.Equal(2f, s.UiScale);
        Assert.Contains(s.Warnings, w => w.Contains("not valid JSON"));
    }

    [Fact]
    public void Unknown_keys_are_reported_and_ignored()
    {
        var s = Load(null, ("uiScal", "2"));
        Assert.Equal(1f, s.UiScale);
        Assert.Contains("uiScal", Assert.Single(s.Warnings));
        // The misspelt key must not reach Values, which is handed to the engine as its device
        // settings in the edition test below.
        Assert.False(s.Values.ContainsKey("uiScal"));
    }

    [Fact]
    public void The_shipped_defaults_load_and_pass_their_own_checks()
    {
        // Without a third argument the shipped defaults are loaded, and each value is then held
        // against the rule for its key.
        var s = HostSettings.Load(null, []);
        Assert.Empty(s.Warnings);
        foreach (var (key, value) in s.Values)
            Assert.True(SettingRules.For(key).Accepts(value), $"{key} = {value}");
        Assert.Equal(new WindowSize(1280, 720), s.Size);
        Assert.False(s.DevelopmentBuild);
        Assert.Equal(1f, s.UiScale);
        foreach (var key in new[] { "storeAddress", "privacyAddress" })
            Assert.Contains("example.", s.Get(key));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shipped_edition_identifiers_are_the_games_own_and_each_can_be_overridden(bool pro)
    {
        // Both are static and outlive the test, so they are kept here and restored in the finally
        // block even when an assertion fails.
        var (settings, wasPro) = (Engine.Device.Settings, Vorbelmoth.Settings.IsPro);
        string edition = pro ? "pro." : "free.";
        try
        {
            Vorbelmoth.Settings.IsPro = pro;
            Engine.Device.Settings = new Dictionary<string, string>();
            // With no settings at all the game falls back on its own identifiers. The shipped
            // defaults must then give the same text, or starting with them would change the game's
            // identity.
            var bare = Identity();
            Engine.Device.Settings = HostSettings.Load(null, []).Values;
            Assert.Equal(bare, Identity());

            // The prefixed AppleID key applies to the edition under test, so 42 is expected both
            // times. The plain bundleId key changes the free edition alone; the pro edition keeps
            // its own id.
            Engine.Device.Settings = HostSettings.Load(null, [new(edition + "AppleID", "42"), new("bundleId", "com.example.mine")]).Values;
            Vorbelmoth.App.Initialize();
            Assert.Equal("42", Vorbelmoth.App.AppleID);
            Assert.Equal(pro ? "com.tolvenar.vorbelmothpro" : "com.example.mine", Vorbelmoth.App.BundleID);
        }
        finally
        {
            (Engine.Device.Settings, Vorbelmoth.Settings.IsPro) = (settings, wasPro);
        }
    }

    /// <summary>Every identity value the game fills for the edition, as one text.</summary>
    private static string Identity()
    {
        // Initialize must run first, since it fills the fields from the current settings and
        // edition. Reflection then picks up new public static string fields by itself, but not
        // properties or fields of other types.
        Vorbelmoth.App.Initialize();
        return string.Join("\n", typeof(Vorbelmoth.App).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Where(f => f.FieldType == typeof(string)).Select(f => f.Name + " = " + f.GetValue(null)));
    }
}
