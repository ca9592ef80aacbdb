/*
 * Cleans typed text and masks listed words. The keyboard filters mostly share Keep, which drops
 * characters that fail a test; the name filters add rules for spaces and capitals on top. They run
 * on the entire text after each change, so they must accept half-typed input.
 */
using System.Text;
using Engine;

namespace Vorbelmoth;

/// <summary>The filters every typed text goes through, and the mask for rude words in other players' names.</summary>
public static class TextFilters
{
    public static string KeyboardLet(string s) => Keep(s, char.IsAsciiLetter);
    public static string KeyboardLetNum(string s) => Keep(s, char.IsAsciiLetterOrDigit);
    public static string KeyboardLetNumSpace(string s) => Keep(s, c => char.IsAsciiLetterOrDigit(c) || c == ' ');
    /// <summary>
    /// Accepts letters and digits of any alphabet, unlike the ASCII-only filters above, and the
    /// full stop besides the underscore.
    /// </summary>
    public static string KeyboardLetNumUnd(string s) => Keep(s, c => char.IsLetterOrDigit(c) || c is '_' or '.');
    public static string KeyboardEmail(string s) => s;
    public static string KeyboardAnything(string s) => s;

    static bool IsNameCharacter(char c) => char.IsLetterOrDigit(c) || c is '_' or '.' or ' ';

    static string Keep(string s, Func<char, bool> keep)
    {
        var b = new StringBuilder(s.Length);
        foreach (char c in s) if (keep(c)) b.Append(c);
        return b.ToString();
    }

    /// <summary>Name characters, runs of spaces as one, one leading space dropped.</summary>
    static string Collapse(string s)
    {
        // Unwanted characters go first, since dropping one can bring two spaces together: "a - b"
        // becomes "a  b" here and "a b" below.
        var kept = Keep(s, IsNameCharacter);
        var b = new StringBuilder(kept.Length);
        foreach (char c in kept)
            if (c != ' ' || b.Length == 0 || b[^1] != ' ') b.Append(c);
        // One removal is enough because runs are already single. A trailing space stays, or the
        // player could never type a second word.
        if (b.Length > 0 && b[0] == ' ') b.Remove(0, 1);
        return b.ToString();
    }

    /// <summary>The player's name: every word capitalised, the rest lower case.</summary>
    public static string KeyboardName(string s)
    {
        if (s.Length == 0) return "";
        // "  ann-marie LEE" collapses to "annmarie LEE" and ends as "Annmarie Lee".
        var name = Collapse(s).ToCharArray();
        for (int i = 0; i < name.Length; i++)
            name[i] = i == 0 || name[i - 1] == ' ' ? char.ToUpperInvariant(name[i]) : char.ToLowerInvariant(name[i]);
        return new string(name);
    }

    /// <summary>
    /// Capitalises only the first character left: "ann lee" becomes "Annlee".
    /// </summary>
    public static string KeyboardNameNoSpaces(string s)
    {
        var kept = Keep(s, c => IsNameCharacter(c) && c != ' ');
        return kept.Length == 0 ? "" : char.ToUpperInvariant(kept[0]) + kept[1..].ToLowerInvariant();
    }

    public static string KeyboardNameNoCapRules(string s) => Collapse(s);

    /// <summary>Words masked in names that come from other players; the list is kept out of plain sight.</summary>
    static readonly string[] RudeWords = Decode("ZnVjaw==", "c2hpdA==", "Yml0Y2g=", "Y3VudA==", "ZGljaw==",
        "cHVzc3k=", "d2hvcmU=", "ZmFnZ290", "YmFzdGFyZA==");

    const string kMaskLetters = "fandrult";

    static string[] Decode(params string[] b64) => [.. b64.Select(w => Encoding.ASCII.GetString(Convert.FromBase64String(w)))];

    /// <summary>
    /// Replaces each listed word with random letters of the same length, one mask for all its
    /// occurrences. A text without a match comes back unchanged; a match turns the whole text to
    /// lower case.
    /// </summary>
    public static string Profanity(string str)
    {
        foreach (var word in RudeWords)
        {
            if (!str.ToLowerInvariant().Contains(word, StringComparison.Ordinal)) continue;
            var mask = new StringBuilder(word.Length);
            for (int i = 0; i < word.Length; i++) mask.Append(kMaskLetters[Rng.Range(0, kMaskLetters.Length)]);
            str = str.ToLowerInvariant().Replace(word, mask.ToString(), StringComparison.Ordinal);
        }
        return str;
    }
}
