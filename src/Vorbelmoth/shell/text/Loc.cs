/*
 * Holds one static table of texts that the loaders replace and the lookups read. Both LoadResource
 * forms pass their text to Fill, which lower-cases the keys and swaps in a new table. The L
 * overloads look a key up and then put values in place of the placeholders. When no text is found,
 * the earlier table stays in use.
 */
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The texts of the chosen language, looked up by key without regard to case. A key that the table lacks
/// shows as itself, so a missing translation never breaks a screen.
/// </summary>
public static class Loc
{
    public const string Folder = "Localization/";
    public const string FallbackFileName = "Localizable";
    /// <summary>
    /// Position matters: the first replacement goes to _XXX_, the second to _YYY_, the third to
    /// _ZZZ_.
    /// </summary>
    static readonly string[] Placeholders = ["_XXX_", "_YYY_", "_ZZZ_"];

    /// <summary>
    /// Comparison is ordinal, so keys must be lower-cased both when stored and when looked up.
    /// </summary>
    static Dictionary<string, string> LocalizationDictionary = new(StringComparer.Ordinal);

    /// <summary>Logs every lookup of a missing key (for finding untranslated texts).</summary>
    public static bool ShowWarnings { get; set; }

    /// <summary>Loads the strings file of <see cref="Settings.Language"/>.</summary>
    public static void LoadResource()
    {
        string lang = Settings.Language;
        // For a language "de" this tries Localization/de/de, then Localization/de/Localizable. The
        // fallback is another file name in the same folder, not another language.
        string first = Folder + lang + "/" + lang;
        string? text = Resources.LoadText(first);
        string name = first;
        if (text == null)
        {
            name = Folder + lang + "/" + FallbackFileName;
            text = Resources.LoadText(name);
        }
        if (text == null)
        {
            Log.Error("Missing localization file!");
            return;
        }
        Fill(text, name);
    }

    /// <summary>
    /// Takes the whole resource path; neither the folder nor the language is added.
    /// </summary>
    public static void LoadResource(string value)
    {
        string? text = Resources.LoadText(value);
        if (text == null)
        {
            Log.Error("Missing localization file at " + value +
                      ". Did you mean to use the no-argument version of LoadResource()?");
            return;
        }
        Fill(text, value);
    }

    static void Fill(string text, string resourceName)
    {
        // Filled aside and assigned at the end, so keys of the former language do not linger.
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in StringsFile.Entries(text))
        {
            string lower = key.ToLowerInvariant();
            // The first entry wins. "Play" and "PLAY" both become "play", so the second is logged
            // and dropped.
            if (table.TryAdd(lower, value)) continue;
            Log.Warning($"Duplicate key '{key}' in language file '{resourceName}' detected.");
            Log.Error($"Error: An item with the same key has already been added. - Key is: {lower}");
        }
        LocalizationDictionary = table;
    }

    public static string L(string key)
    {
        if (LocalizationDictionary.TryGetValue(key.ToLowerInvariant(), out var text)) return text;
        if (ShowWarnings) Log.Warning("Couldn't find key " + key + " in language dictionary");
        return key;
    }

    /// <summary>
    /// A missing key reaches ReplaceValue as the key itself, which then usually logs a missing
    /// placeholder too.
    /// </summary>
    public static string L(string key, string Rep0) => ReplaceValue(L(key), Rep0);
    public static string L(string key, string Rep0, string Rep1) => ReplaceValue(L(key), Rep0, Rep1);
    public static string L(string key, string Rep0, string Rep1, string Rep2) => ReplaceValue(L(key), Rep0, Rep1, Rep2);

    /// <summary>
    /// Tells a missing key from a present one, which L does not; ShowConsent uses it to see whether
    /// texts are loaded.
    /// </summary>
    public static bool ContainsL(string key) => LocalizationDictionary.ContainsKey(key.ToLowerInvariant());

    public static string ReplaceValue(string WorkingString, params string[] replacements)
    {
        // Replacements past the third are ignored, and placeholders without one stay in the text.
        // They run in order, so a first value containing _YYY_ is itself changed by the second.
        for (int i = 0; i < replacements.Length && i < Placeholders.Length; i++)
            WorkingString = ReplaceValueExecute(WorkingString, Placeholders[i], replacements[i]);
        return WorkingString;
    }

    public static string ReplaceValueExecute(string WorkingString, string OriginalBit, string ReplacementBit)
    {
        if (!WorkingString.Contains(OriginalBit, StringComparison.Ordinal))
            Log.Error("Couldn't find " + OriginalBit + " in: " + WorkingString);
        // Replaces every occurrence; when there is none, the text comes back unchanged after the
        // error is logged.
        return WorkingString.Replace(OriginalBit, ReplacementBit, StringComparison.Ordinal);
    }

    /// <summary>Every key of the loaded table (lower-cased): the content check compares languages.</summary>
    public static IReadOnlyCollection<string> Keys => LocalizationDictionary.Keys;

    internal static void ResetForTests() => LocalizationDictionary = new(StringComparer.Ordinal);
}
