using System.Globalization;

namespace Vorbelmoth;

/// <summary>
/// How keys and values look inside the save file. The scrambling only keeps the file from reading as plain
/// settings; the check value is what catches damage and hand edits.
/// </summary>
internal static class SaverCodec
{
    /// <summary>Enters the check value and nothing else; changing it invalidates every save ever written.</summary>
    public const string CheckConstant = "VbMoth#Sv-17";

    public const char Separator = '`';
    public const char SeparatorStandIn = (char)30;
    public const string EscapedSeparator = "-_-_X_-_-";
    public const string NewlineStandIn = "0";

    const int kFirstCode = 32;
    const int kCodeCount = 94;
    const int kWriteOffset = 17;
    const int kReadOffset = 47; // kWriteOffset - 64, modulo the code count: reading undoes writing

    const long kIntScale = 7;
    const long kIntShift = 7 * 1013;
    const float kFloatShift = 0.5f;
    const float kFloatScale = 8f; // a power of two, so the scaling itself loses nothing

    public const int BoolLow = 100;
    public const int BoolHigh = 999;

    /// <summary>Month/day/year and the 12-hour clock of US English, written out so the result never
    /// depends on which culture data the machine carries.</summary>
    public const string DateFormat = "M/d/yyyy h:mm:ss tt";
    public static readonly DateTime DefaultDate = new(2011, 1, 1, 1, 0, 0);

    public static string EncodeKey(string key)
    {
        var chars = key.ToCharArray();
        for (int i = 0; i < chars.Length; i++)
        {
            char c = Shift(chars[i], key.Length - kWriteOffset);
            chars[i] = c == Separator ? SeparatorStandIn : c;
        }
        return new string(chars);
    }

    public static string DecodeKey(string written)
    {
        var chars = written.ToCharArray();
        for (int i = 0; i < chars.Length; i++)
        {
            char c = chars[i] == SeparatorStandIn ? Separator : chars[i];
            chars[i] = Shift(c, kReadOffset - written.Length);
        }
        return new string(chars);
    }

    static char Shift(char c, int by) =>
        (char)((((c + by) % kCodeCount) + kCodeCount) % kCodeCount + kFirstCode);

    public static string EncodeInt(int value) =>
        (value * kIntScale + kIntShift).ToString(CultureInfo.InvariantCulture);

    /// <summary>The stored integer, or null when the text is not one this store wrote.</summary>
    public static int? DecodeInt(string text)
    {
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long raw)) return null;
        long value = raw / kIntScale - kIntShift / kIntScale;
        return value is >= int.MinValue and <= int.MaxValue ? (int)value : null;
    }

    public static string EncodeFloat(float value) =>
        ((value + kFloatShift) * kFloatScale).ToString("R", CultureInfo.InvariantCulture);

    public static float? DecodeFloat(string text)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float raw)) return null;
        float value = raw / kFloatScale - kFloatShift;
        return float.IsFinite(value) ? value : null;
    }

    public static string EncodeDate(DateTime value) => value.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static DateTime? DecodeDate(string text)
    {
        if (DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var d))
            return d;
        return DateTime.TryParse(text, CultureInfo.GetCultureInfo("en-US"), DateTimeStyles.None, out d) ? d : null;
    }

    /// <summary>A value as it goes into line 2.</summary>
    public static string ToFileText(string value) =>
        value.Contains('\n') || value.Contains('\r') ? NewlineStandIn : value.Replace("`", EscapedSeparator);

    public static string FromFileText(string piece) =>
        piece.Length > EscapedSeparator.Length - 1 ? piece.Replace(EscapedSeparator, "`") : piece;

    /// <summary>Mixes the first letters of the values, the number of pieces and the line's length, so that
    /// a changed letter, a lost entry or a cut line all show.</summary>
    public static int CheckValue(int firstLetterSum, int pieces, int lineLength) =>
        unchecked(firstLetterSum * 31 + pieces * 7919 + lineLength * 104729 + 12345);

    public static int ConstantSum()
    {
        int sum = 0;
        foreach (char c in CheckConstant) sum += c;
        return sum;
    }
}
