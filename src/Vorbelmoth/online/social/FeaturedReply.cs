using System.Globalization;

namespace Vorbelmoth;

/// <summary>
/// The monster of the week as the server answers it: creator, name, creation string and element set joined
/// by "~". A reply without all four, or with a set that is none of ours, is no monster.
/// </summary>
public sealed record FeaturedReply(string Creator, string Name, string Data, int Set)
{
    const int kFields = 4, kSets = 6;

    public static FeaturedReply? Parse(string text)
    {
        var f = text.Split('~');
        if (f.Length < kFields) return null;
        if (!int.TryParse(f[3].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int set) || set is < 0 or >= kSets) return null;
        string data = f[2].Trim();
        if (data.Length == 0 || CreationString.Read(data).Count == 0) return null;
        return new FeaturedReply(BoardReply.OneLine(f[0]), BoardReply.OneLine(f[1]), data, set);
    }

    /// <summary>The most recent Thursday, today included: the day featured monsters change.</summary>
    public static DateTime BannerDay(DateTime today)
    {
        var day = today.Date;
        while (day.DayOfWeek != DayOfWeek.Thursday) day = day.AddDays(-1);
        return day;
    }

    /// <summary>"Dec 17, 2026": month names stay English whatever the language, as the banner always was.</summary>
    public static string BannerDate(DateTime today) =>
        BannerDay(today).ToString("MMM d, yyyy", CultureInfo.InvariantCulture);
}
