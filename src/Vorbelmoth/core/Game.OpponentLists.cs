using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The two lists generated opponents draw from, "PlayerNames" and "MonsterData": each starts as a copy of its
/// built-in table, loses every entry it gives out until only a few are left, and then asks the maker's server
/// for a fresh list, at most once every two minutes.
/// </summary>
public sealed partial class Game
{
    /// <summary>How long after a refresh began no other may start.</summary>
    const float kServerContactPause = 120;

    /// <summary>A reply needs more entries than this to replace a list.</summary>
    const int kFewestEntriesToAccept = 10;

    /// <summary>The longest name a list entry may carry.</summary>
    const int kLongestListName = 24;

    /// <summary>
    /// Draws one entry of the list stored under <paramref name="SaverVariable"/>, seeding it from
    /// <paramref name="List"/> when the store holds none. While the list is longer than
    /// <paramref name="NumberToAttemptReplace"/> the entry is taken out; at that length draws repeat and, when
    /// asked, a refresh from the server starts.
    /// </summary>
    public string ChooseString(string List, string SaverVariable, string Delimiter, int NumberToAttemptReplace, bool RefreshCacheIfNecessary)
    {
        if (string.IsNullOrEmpty(Saver.Get(SaverVariable))) Saver.Set(SaverVariable, List);
        var entries = Saver.Get(SaverVariable).Split(Delimiter);
        int drawn = Rng.Range(0, entries.Length);
        string entry = entries[drawn];
        if (NumberToAttemptReplace < entries.Length)
        {
            Saver.Set(SaverVariable, string.Join(Delimiter, entries.Where((_, i) => i != drawn)));
            Saver.Save();
        }
        else if (RefreshCacheIfNecessary && AllowServerContact && !CurrentlyContactingServer)
        {
            StopSequence("ContactServerTimer");
            StartSequence(ContactServerTimer(), "ContactServerTimer");
            StartSequence(ContactServer(SaverVariable, Delimiter));
        }
        return entry;
    }

    /// <summary>One refresh request for the list under <paramref name="SaverVariable"/>.</summary>
    public IEnumerator ContactServer(string SaverVariable, string Delimiter)
    {
        CurrentlyContactingServer = true;
        var request = WebRequest.Get(Server.Address + "/System/" + App.SystemName + "/" + SaverVariable + ".php");
        while (!request.IsDone) yield return null;
        if (string.IsNullOrEmpty(request.Error)) AcceptServerList(SaverVariable, Delimiter, request.Text);
        CurrentlyContactingServer = false;
    }

    /// <summary>
    /// Stores a server's list when it holds enough entries, each of them one the draws can use. Its line
    /// breaks are taken out first: the save store keeps one value a line, and a value with a line break in it
    /// would not read back.
    /// </summary>
    public static bool AcceptServerList(string SaverVariable, string Delimiter, string reply)
    {
        string list = reply.Replace("\r", "").Replace("\n", "");
        var entries = list.Split(Delimiter);
        if (entries.Length <= kFewestEntriesToAccept || !entries.All(e => UsableEntry(SaverVariable, e))) return false;
        Saver.Set(SaverVariable, list);
        Saver.Save();
        return true;
    }

    /// <summary>
    /// An entry as the built-in lists hold them: a name of name characters, and for a monster its design after
    /// the separator, with at least one block. A page of something else (an error page that came with a 200)
    /// is no list, however many separators it happens to hold.
    /// </summary>
    static bool UsableEntry(string SaverVariable, string entry)
    {
        if (SaverVariable != "MonsterData") return UsableName(entry);
        int at = entry.IndexOf(DesignSeparator, StringComparison.Ordinal);
        return at > 0 && UsableName(entry[..at]) && CreationString.Read(entry[(at + DesignSeparator.Length)..]).Count > 0;
    }

    static bool UsableName(string name) =>
        name.Length is > 0 and <= kLongestListName && TextFilters.KeyboardNameNoCapRules(name) == name;

    /// <summary>Holds further refreshes back for two minutes.</summary>
    public IEnumerator ContactServerTimer()
    {
        AllowServerContact = false;
        yield return Wait.Seconds(kServerContactPause);
        AllowServerContact = true;
    }
}
