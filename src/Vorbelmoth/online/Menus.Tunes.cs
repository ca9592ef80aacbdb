/*
 * Keeps named balance values in two tables, one for numbers and one for texts, backed by the save
 * store. InitializeTunes empties the tables, lets the game declare its tunes through TuneAdd, then
 * waits for an accepted check-in reply and hands it to ParseServerTunes. Server values carry no
 * names: each is matched to a tune by position, so the order of declaration is part of the
 * contract with the server. Tune and TuneString read the result.
 */
using System.Collections;
using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Tuning values: balance factors with defaults declared by the game, kept in the save store and replaced
/// by the values that the server appends to its check-in reply.
/// </summary>
public sealed partial class Menus
{
    public static Dictionary<string, float> Tunes = [];
    public static Dictionary<string, string> TunesStrings = [];
    public static List<string> TunesList = [];
    public static List<bool>? TuningVariableIsString;
    public static bool RefreshedTunes;
    public static bool ReceivedTuneVariable;

    const string kRefreshedTunesKey = "RefreshedTunes";

    public IEnumerator InitializeTunes()
    {
        Tunes = [];
        TunesStrings = [];
        TunesList = [];
        // Read before the declarations because TuneAdd depends on it. On the first run it is
        // false, so the declared defaults are written; the flag saved afterwards lets later runs
        // start from the stored values.
        RefreshedTunes = Saver.GetBoolean(kRefreshedTunesKey);
        Game.InitializeTune();
        Saver.Set(kRefreshedTunesKey, true);
        // Without declared tunes there is nothing to wait for. Otherwise the wait lasts until a
        // reply is accepted, and the stored or default values stay in use meanwhile.
        if (TunesList.Count == 0) yield break;
        while (Remotes.TuneData == null) yield return null;
        ParseServerTunes(Remotes.TuneData, Remotes.TuneOffset);
    }

    public static void TuneAdd(string SaverVar, float Var)
    {
        Declare(false);
        // The default wins when nothing is stored or on the first run; otherwise the stored value
        // does, which may be one the server sent earlier.
        float value = Saver.Get(SaverVar).Length == 0 || !RefreshedTunes ? Store(SaverVar, Var) : Saver.GetFloat(SaverVar);
        Tunes[SaverVar] = value;
        TunesList.Add(SaverVar);
    }

    public static void TuneAdd(string SaverVar, string Var)
    {
        Declare(true);
        string value = Saver.Get(SaverVar).Length == 0 || !RefreshedTunes ? Store(SaverVar, Var) : Saver.Get(SaverVar);
        TunesStrings[SaverVar] = value;
        TunesList.Add(SaverVar);
    }

    static void Declare(bool isString)
    {
        (TuningVariableIsString ??= []).Add(isString);
        ReceivedTuneVariable = true;
    }

    static float Store(string key, float value)
    {
        Saver.Set(key, value);
        return value;
    }

    static string Store(string key, string value)
    {
        Saver.Set(key, value);
        return value;
    }

    public static void ParseServerTunes(string[] OriginalArray, int UnusedAtStart)
    {
        // Skips the account fields: a reply "2:code:secret:5:1.5:0.8" comes with an offset of 4,
        // leaving 1.5 and 0.8.
        var values = OriginalArray.Skip(UnusedAtStart).ToArray();
        if (values.Length == 0)
        {
            Log.Error("Game.InitializeTune() defined tune variables, but we didn't receive any back from server");
            return;
        }
        // A list shorter than the declarations is not applied at all; a longer one is, and either
        // mismatch is logged below.
        if (values.Length >= TunesList.Count) Apply(values);
        if (ReceivedTuneVariable && TunesList.Count != values.Length)
            Log.Error($"Game.InitializeTune() defined {TunesList.Count} tunes, but we received {values.Length} from server");
    }

    static void Apply(string[] values)
    {
        var kinds = TuningVariableIsString ?? [];
        int k = 0;
        foreach (var value in values)
        {
            if (k >= kinds.Count || k >= TunesList.Count)
            {
                Log.Info("More server tunes than expected. Value: " + value);
                // The index stays put here, so each further value is logged as surplus too.
                continue;
            }
            string name = TunesList[k];
            if (kinds[k])
            {
                TunesStrings[name] = value;
                Saver.Set(name, value);
            }
            else if (float.TryParse(value, NumberStyles.Float, CultureInfo.CurrentCulture, out float f) && float.IsFinite(f))
            {
                Tunes[name] = f;
                Saver.Set(name, f);
            }
            else
            {
                Log.Error("Tuning variable named " + name +
                          " is a number according to Game.InitializeTune(), but the server variable couldn't be parsed");
            }
            // Advances even after a number that failed to parse, which keeps its former value, so
            // the following values still meet their own names.
            k++;
        }
    }

    public static float Tune(string Name)
    {
        if (Tunes.TryGetValue(Name, out float v)) return v;
        Log.Error("Tune key " + Name + " not present in Tunes dictionary");
        return 0;
    }

    public static string TuneString(string Name)
    {
        if (TunesStrings.TryGetValue(Name, out var v)) return v;
        Log.Error("Tune key " + Name + " not present in TunesStrings dictionary");
        return "";
    }
}
