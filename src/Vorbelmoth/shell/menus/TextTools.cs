using System.Text;

namespace Vorbelmoth;

/// <summary>Line breaking for popups and the quoted-key replacement of authored texts.</summary>
public static class TextTools
{
    /// <summary>
    /// Breaks before the last space at or before every <paramref name="LineLength"/>-th character; the space
    /// stays and starts the new line. A kept space is never broken at again, so a run without spaces that is
    /// longer than a line stays whole and the loop always ends.
    /// </summary>
    public static string BreakText(string text, int LineLength)
    {
        if (LineLength <= 0) return text;
        var s = new StringBuilder(text);
        int keptSpace = -1;
        int a = LineLength;
        while (a < s.Length)
        {
            int q = LastSpace(s, a, keptSpace);
            if (q >= 0)
            {
                s.Insert(q, '\n');
                keptSpace = q + 1;
                a = q;
            }
            a += LineLength;
        }
        return s.ToString();
    }

    static int LastSpace(StringBuilder s, int from, int after)
    {
        for (int i = Math.Min(from, s.Length - 1); i > after; i--)
            if (s[i] == ' ') return i;
        return -1;
    }

    public static string VerticalText(string text) => string.Join("\n", text.ToCharArray());

    /// <summary>
    /// Replaces every "key" in double quotes by its translation; a key whose second letter is a capital
    /// makes the whole text capitals. Each pass removes one pair of quotes, so it always ends.
    /// </summary>
    public static string ReplaceQuotedKeys(string text, Func<string, string> lookup)
    {
        while (true)
        {
            var pieces = text.Split('"');
            if (pieces.Length < 3) return text;
            string k = pieces[1];
            text = text.Replace("\"" + k + "\"", lookup(k), StringComparison.Ordinal);
            if (k.Length >= 2 && char.ToUpperInvariant(k[1]) == k[1]) text = text.ToUpperInvariant();
        }
    }
}
