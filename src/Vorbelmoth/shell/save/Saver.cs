using Engine;

namespace Vorbelmoth;

/// <summary>
/// The save store: every value the game keeps from one run to the next, under text keys, in one scrambled
/// file with a backup copy. Reads come from memory; the files are touched only by <see cref="Open()"/>
/// and <see cref="Save()"/>. Any access opens the store if nobody did yet.
/// </summary>
public static partial class Saver
{
    public const string FileName = "axxzfo.fqh";
    public const string BackupPrefix = "2";

    const int kNotOpen = 0;
    const int kClean = 1;
    const int kChanged = 2;

    static readonly Dictionary<string, string> myData = new(StringComparer.Ordinal);
    static int saverState = kNotOpen;

    /// <summary>Above 0, opening and saving log their figures (never the content).</summary>
    public static int ShowDebug { get; set; }

    /// <summary>The folder of both files: the data folder of this install.</summary>
    public static string ThePath { get; private set; } = "";

    public static bool isOpen() => saverState > kNotOpen;
    public static bool needsSave() => saverState == kChanged;
    public static string GetPath() => ThePath;

    public static void VerifySaver()
    {
        if (saverState == kNotOpen) Open();
    }

    public static string Get(string key)
    {
        VerifySaver();
        return myData.TryGetValue(key, out var v) ? v : "";
    }

    public static int GetInt(string key) => SaverCodec.DecodeInt(Get(key)) ?? 0;
    public static float GetFloat(string key) => SaverCodec.DecodeFloat(Get(key)) ?? 0f;
    public static bool GetBoolean(string key) => (GetInt(key) & 1) == 1;
    public static DateTime GetDate(string key) => SaverCodec.DecodeDate(Get(key)) ?? SaverCodec.DefaultDate;

    public static byte[]? GetBytes(string key)
    {
        string text = Get(key);
        if (text.Length == 0) return null;
        try { return Convert.FromBase64String(text); }
        catch (FormatException) { return null; }
    }

    /// <summary>A null or empty value removes the key.</summary>
    public static void Set(string key, string? value)
    {
        VerifySaver();
        if (string.IsNullOrEmpty(value)) myData.Remove(key);
        else myData[key] = value;
        saverState = kChanged;
    }

    public static void Set(string key, int value) => Set(key, SaverCodec.EncodeInt(value));
    public static void Set(string key, float value) => Set(key, SaverCodec.EncodeFloat(value));
    public static void SetFloat(string key, float value) => Set(key, value);

    /// <summary>Rounds to the nearest whole number, halves to the even one.</summary>
    public static void SetInt(string key, float value) =>
        Set(key, (int)Math.Clamp(MathF.Round(value, MidpointRounding.ToEven), int.MinValue, int.MaxValue));

    /// <summary>A fresh random number each time, odd for true and even for false.</summary>
    public static void Set(string key, bool value)
    {
        int r = Rng.Range(SaverCodec.BoolLow, SaverCodec.BoolHigh);
        if (((r & 1) == 1) != value) r++;
        Set(key, r);
    }

    /// <summary>Kept to the whole second.</summary>
    public static void Set(string key, DateTime value) => Set(key, SaverCodec.EncodeDate(value));

    public static void Set(string key, byte[] value) => Set(key, Convert.ToBase64String(value));

    /// <summary>Forgets everything in memory and on the way to the files: a new process, for tests.</summary>
    internal static void ResetForTests()
    {
        backupWrite?.Wait();
        backupWrite = null;
        myData.Clear();
        saverState = kNotOpen;
        ThePath = "";
        ShowDebug = 0;
        damagedFiles.Clear();
        saveFailureLogged = false;
    }
}
