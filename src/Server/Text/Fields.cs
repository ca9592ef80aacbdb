using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace GameServer.Text;

/// <summary>
/// How request values are read and bounded. The replies are split on ":", "~" and ",", so no stored
/// name may carry one of them, nor a line break; such characters are taken out of names, and a value that
/// cannot be cleaned is refused.
/// </summary>
public static partial class Fields
{
    public const int MaxDeviceIdLength = 64;
    public const int MaxNameLength = 20;
    private const string Separators = ":~,";

    /// <summary>The device id when it is one the game makes: letters, digits, "_" and ".", bounded.</summary>
    public static string? DeviceId(string? value) => value != null && DeviceIdPattern().IsMatch(value) ? value : null;

    /// <summary>A whole decimal number, or null.</summary>
    public static long? Number(string? value) =>
        long.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long n) ? n : null;

    /// <summary>A whole decimal number within the 32-bit range, or null.</summary>
    public static int? Int(string? value) => Number(value) is long n && n is >= int.MinValue and <= int.MaxValue ? (int)n : null;

    /// <summary>The text of a value the game URL-escaped before putting it in a form ("+" is a space).</summary>
    public static string Unescape(string value) => Uri.UnescapeDataString(value.Replace('+', ' '));

    /// <summary>
    /// A shown name: separators, controls and markup brackets taken out, runs of spaces made one, cut to
    /// <paramref name="max"/> characters. Null when nothing is left.
    /// </summary>
    public static string? Name(string? value, int max = MaxNameLength)
    {
        if (value == null) return null;
        var clean = new StringBuilder(Math.Min(value.Length, max));
        foreach (char c in value)
        {
            if (clean.Length == max) break;
            if (char.IsControl(c) || char.IsSurrogate(c) || Separators.Contains(c) || c is '<' or '>') continue;
            if (char.IsWhiteSpace(c) && (clean.Length == 0 || clean[^1] == ' ')) continue;
            clean.Append(char.IsWhiteSpace(c) ? ' ' : c);
        }
        string name = clean.ToString().TrimEnd();
        return name.Length == 0 ? null : name;
    }

    /// <summary>A name for a reply that splits entries on "-" too: URL-escaped, with "-" escaped as well.</summary>
    public static string EscapedForBoard(string name) => Uri.EscapeDataString(name).Replace("-", "%2D");

    [GeneratedRegex("^[A-Za-z0-9_.]{1,64}$")]
    private static partial Regex DeviceIdPattern();
}
