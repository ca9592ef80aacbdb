using System.Text;

namespace Engine;

/// <summary>One character of a text after its tags were read: what to draw and how.</summary>
public readonly record struct StyledChar(int Codepoint, bool Bold, Color? Color);

/// <summary>
/// The little markup texts understand: <c>&lt;b&gt;…&lt;/b&gt;</c> and <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c>,
/// nested as you like. Anything else that looks like a tag is shown as written. "&lt;&lt;" is a plain
/// "&lt;", which is how <see cref="Escape"/> keeps text from outside (a player's name) from ever
/// opening a tag.
/// </summary>
public static class RichText
{
    /// <summary>Text that shows exactly as given when placed inside rich text.</summary>
    public static string Escape(string plain) => plain.Replace("<", "<<", StringComparison.Ordinal);

    /// <summary>Reads a text into characters; with <paramref name="rich"/> off every character is literal.</summary>
    public static void Parse(string text, bool rich, List<StyledChar> into)
    {
        into.Clear();
        int bold = 0;
        var colours = new Stack<Color>();
        for (int i = 0; i < text.Length;)
        {
            if (rich && text[i] == '<')
            {
                if (i + 1 < text.Length && text[i + 1] == '<') { Add('<'); i += 2; continue; }
                int used = ReadTag(text, i, ref bold, colours);
                if (used > 0) { i += used; continue; }
            }
            if (!Rune.TryGetRuneAt(text, i, out var rune)) { rune = Rune.ReplacementChar; i++; }
            else i += rune.Utf16SequenceLength;
            Add(rune.Value);
        }

        void Add(int cp) => into.Add(new StyledChar(cp, bold > 0, colours.Count > 0 ? colours.Peek() : null));
    }

    /// <summary>The length of a known tag at <paramref name="at"/>, applied; 0 when there is none.</summary>
    private static int ReadTag(string text, int at, ref int bold, Stack<Color> colours)
    {
        int close = text.IndexOf('>', at);
        if (close < 0) return 0;
        var tag = text.AsSpan(at + 1, close - at - 1);
        int length = close - at + 1;
        if (tag.SequenceEqual("b")) { bold++; return length; }
        if (tag.SequenceEqual("/b")) { if (bold == 0) return 0; bold--; return length; }
        if (tag.SequenceEqual("/color")) { if (colours.Count == 0) return 0; colours.Pop(); return length; }
        if (tag.StartsWith("color=") && tag.Length == "color=#rrggbb".Length && tag[6] == '#'
            && Engine.Color.TryHex(tag[6..].ToString()) is { } c)
        {
            colours.Push(c);
            return length;
        }
        return 0;
    }

    /// <summary>The text without its tags, as the player reads it.</summary>
    public static string Strip(string text)
    {
        var chars = new List<StyledChar>();
        Parse(text, rich: true, chars);
        var sb = new StringBuilder(chars.Count);
        foreach (var c in chars) sb.Append(char.ConvertFromUtf32(c.Codepoint));
        return sb.ToString();
    }
}
