using System.Globalization;
using System.Reflection;
using Microsoft.Extensions.Configuration;

namespace Desktop.Host;

/// <summary>
/// The settings of this run: the commented defaults file shipped with the game, overridden by the data
/// folder's settings file, overridden by the command line. A value that fails its check is reported in
/// <see cref="Warnings"/> and the default is used, so a typo never stops the game.
/// </summary>
public sealed class HostSettings
{
    public const string DefaultsFileName = "settings.defaults.jsonc";
    public const string UserFileName = "settings.json";

    private readonly Dictionary<string, string> values;

    public IReadOnlyDictionary<string, string> Values => values;
    public IReadOnlyList<string> Warnings { get; }

    private HostSettings(Dictionary<string, string> values, List<string> warnings)
    {
        this.values = values;
        Warnings = warnings;
    }

    public string Get(string key) => values.TryGetValue(key, out var v) ? v : "";
    public bool GetBool(string key) => bool.TryParse(Get(key), out bool b) && b;

    public float GetFloat(string key, float fallback) =>
        float.TryParse(Get(key), NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f : fallback;

    public WindowSize Size => WindowSize.TryParse(Get(SettingKeys.WindowSize), out var s) ? s : new WindowSize(1280, 720);
    public bool Fullscreen => GetBool(SettingKeys.Fullscreen);
    public float UiScale => GetFloat(SettingKeys.UiScale, 1f);
    public bool DevelopmentBuild => GetBool(SettingKeys.DevelopmentBuild);
    public bool LogInput => GetBool(SettingKeys.LogInput);

    /// <summary>The language asked for, or null to take the system's.</summary>
    public string? Language => Get(SettingKeys.Language) is { Length: > 0 } l ? l : null;

    public string Server => Get(SettingKeys.ServerAddress);

    /// <summary>Loads the three layers. <paramref name="defaultsText"/> replaces the shipped defaults (tests).</summary>
    public static HostSettings Load(string? dataFolder, IEnumerable<KeyValuePair<string, string>> overrides,
        string? defaultsText = null)
    {
        var warnings = new List<string>();
        var defaults = ReadJson(defaultsText ?? ShippedDefaults(), "the defaults file", warnings);
        var merged = new Dictionary<string, string>(defaults, StringComparer.OrdinalIgnoreCase);

        if (dataFolder != null)
        {
            var file = Path.Combine(dataFolder, UserFileName);
            if (File.Exists(file))
            {
                string text = "";
                try { text = File.ReadAllText(file); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    warnings.Add($"Settings file {file} could not be read ({e.Message}); it is ignored.");
                }
                Apply(merged, defaults, ReadJson(text, file, warnings), file, warnings);
            }
        }
        Apply(merged, defaults, overrides, "the command line", warnings);
        return new HostSettings(merged, warnings);
    }

    private static void Apply(Dictionary<string, string> merged, IReadOnlyDictionary<string, string> defaults,
        IEnumerable<KeyValuePair<string, string>> layer, string source, List<string> warnings)
    {
        foreach (var (key, value) in layer)
        {
            if (!defaults.TryGetValue(key, out var fallback))
            {
                warnings.Add($"Unknown setting \"{key}\" in {source} is ignored.");
                continue;
            }
            var rule = SettingRules.For(key);
            if (rule.Accepts(value)) merged[key] = value;
            else
            {
                warnings.Add($"Setting {key} = \"{value}\" in {source} is not {rule.Wants}; using \"{fallback}\".");
                merged[key] = fallback;
            }
        }
    }

    /// <summary>A flat JSON object (comments and trailing commas allowed) as text values.</summary>
    private static Dictionary<string, string> ReadJson(string text, string source, List<string> warnings)
    {
        var result = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        if (string.IsNullOrWhiteSpace(text)) return result;
        try
        {
            using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text));
            var config = new ConfigurationBuilder().AddJsonStream(stream).Build();
            foreach (var (key, value) in config.AsEnumerable(makePathsRelative: true))
                // JSON's true and false come back capitalised from the reader; keep them as written.
                if (value != null) result[key] = value is "True" or "False" ? value.ToLowerInvariant() : value;
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or System.Text.Json.JsonException)
        {
            warnings.Add($"Settings in {source} are not valid JSON ({e.Message}); they are ignored.");
        }
        return result;
    }

    /// <summary>The defaults file beside the program, or the copy built into it when that file is gone.</summary>
    private static string ShippedDefaults()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, DefaultsFileName);
        if (File.Exists(beside)) return File.ReadAllText(beside);
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(DefaultsFileName);
        if (stream == null) return "";
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
