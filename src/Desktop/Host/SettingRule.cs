/*
 * Pairs a phrase saying which values a setting takes with the test that decides it, so wording and
 * check travel together. The fixed rules are shared static fields, while Number and OneOf build a
 * rule around the limits or choices given. SettingRules picks one by key and falls back on Text,
 * which accepts everything. The tests only judge the text; the parsed value is thrown away.
 */
using System.Globalization;

namespace Desktop.Host;

/// <summary>What makes a setting's value acceptable, and how to say so when it is not.</summary>
public sealed record SettingRule(string Wants, Func<string, bool> Accepts)
{
    public static readonly SettingRule Text = new("any text", _ => true);

    public static readonly SettingRule Bool = new("true or false",
        v => v.Equals("true", StringComparison.OrdinalIgnoreCase) || v.Equals("false", StringComparison.OrdinalIgnoreCase));

    public static readonly SettingRule Size = new("WIDTHxHEIGHT, like 1280x720", v => WindowSize.TryParse(v, out _));

    public static readonly SettingRule WebAddress = new("an http or https address", IsWebAddress);

    /// <summary>Empty for the game's own server, else an address of another.</summary>
    public static readonly SettingRule WebAddressOrEmpty = new("an http or https address, or empty for the game's server",
        v => v.Length == 0 || IsWebAddress(v));

    /// <summary>
    /// The two words are matched by case, unlike the choices of OneOf: "None" falls through to the
    /// address test and is refused.
    /// </summary>
    public static readonly SettingRule Server = new("an http or https address, \"none\" or \"embedded\"",
        v => v == SettingKeys.NoServer || v == SettingKeys.EmbeddedServer || IsWebAddress(v));

    /// <summary>Empty for the system's language, else an English name such as "German".</summary>
    public static readonly SettingRule LanguageName = new("a language's English name, or empty for the system's",
        v => v.Length == 0 || v.All(c => char.IsAsciiLetter(c) || c == ' ' || c == '(' || c == ')'));

    /// <summary>
    /// Both limits count as inside, and the decimal mark is a point in every system language: with
    /// 0.5 to 4, "4" passes, "4.1" and "0,5" fail. "NaN" parses but fails both comparisons.
    /// </summary>
    public static SettingRule Number(float min, float max) => new(
        $"a number from {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}",
        v => float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) && f >= min && f <= max);

    public static SettingRule OneOf(params string[] choices) => new(
        "one of " + string.Join(", ", choices), v => choices.Contains(v, StringComparer.OrdinalIgnoreCase));

    /// <summary>
    /// The scheme must be written out: a bare host name is not absolute, and "localhost:8080" is
    /// read as having the scheme "localhost".
    /// </summary>
    private static bool IsWebAddress(string v) =>
        Uri.TryCreate(v, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
