namespace Vorbelmoth;

/// <summary>
/// The strings file format: one <c>"key" = "text";</c> per line, cut at the double quotes. Anything around
/// the quotes, and any pieces after the fourth, are ignored; texts are verbatim with no escapes.
/// </summary>
public static class StringsFile
{
    public static IEnumerable<(string Key, string Text)> Entries(string file)
    {
        foreach (var line in file.Split(['\r', '\n']))
        {
            var pieces = line.Split('"');
            if (pieces.Length < 4) continue;
            yield return (pieces[1], pieces[3]);
        }
    }
}
