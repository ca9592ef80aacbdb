using System.Globalization;

namespace Vorbelmoth;

/// <summary>
/// A care value kept with the moment it was written, "0.5~1/5/2026 3:07:09 PM": the present value is worked
/// out from the stamp and the wall clock whenever someone asks, so nothing has to tick while the game is shut.
/// </summary>
public static class StampedValue
{
    const char kSeparator = '~';
    static readonly CultureInfo UsEnglish = CultureInfo.GetCultureInfo("en-US");

    public static string Format(float value, DateTime stamp) =>
        value.ToString("G7", CultureInfo.InvariantCulture) + kSeparator + stamp.ToString(SaverCodec.DateFormat, CultureInfo.InvariantCulture);

    /// <summary>False for anything that is not one finite number and one date: such a value counts as never written.</summary>
    public static bool TryParse(string text, out float value, out DateTime stamp)
    {
        value = 0;
        stamp = default;
        var parts = text.Split(kSeparator);
        if (parts.Length != 2) return false;
        if (!float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out value) || !float.IsFinite(value))
            return false;
        return DateTime.TryParse(parts[1], UsEnglish, DateTimeStyles.None, out stamp);
    }
}
