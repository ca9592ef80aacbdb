using System.Globalization;

namespace Desktop.Host;

/// <summary>The system's locale as the English language name that the game's tables use.</summary>
public static class LanguageNames
{
    public const string Fallback = "English";

    /// <summary>"de" → "German"; Chinese is split by script, as the game ships both.</summary>
    public static string FromLocale(string? language, string? country)
    {
        if (string.IsNullOrWhiteSpace(language)) return Fallback;
        var code = language.Trim().ToLowerInvariant();
        if (code == "zh")
            return country?.ToUpperInvariant() is "TW" or "HK" or "MO" ? "ChineseTraditional" : "ChineseSimplified";
        try
        {
            var culture = CultureInfo.GetCultureInfo(code);
            if (culture.ThreeLetterISOLanguageName == "ivl" || culture.EnglishName.StartsWith("Unknown", StringComparison.Ordinal))
                return Fallback;
            var name = culture.EnglishName;
            int paren = name.IndexOf(" (", StringComparison.Ordinal);
            return paren > 0 ? name[..paren] : name;
        }
        catch (CultureNotFoundException)
        {
            return Fallback;
        }
    }
}
