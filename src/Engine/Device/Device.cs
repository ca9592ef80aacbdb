namespace Engine;

/// <summary>The platform's small key-value preference store, apart from the game's own save file.</summary>
public interface IPreferences
{
    string? GetString(string key);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void Save();
}

/// <summary>An open on-screen keyboard bound to a text.</summary>
public sealed class KeyboardSession
{
    public string Text { get; set; } = "";
    public int CharacterLimit { get; init; }
    public bool Active { get; internal set; } = true;
    public bool Done { get; internal set; }
    public bool Canceled { get; internal set; }

    /// <summary>Enter: done. Escape: cancelled. Either closes it.</summary>
    public void Close(bool canceled)
    {
        if (!Active) return;
        Active = false;
        Done = !canceled;
        Canceled = canceled;
    }

    /// <summary>Text typed or pasted, cut at the character limit.</summary>
    public void Append(string typed)
    {
        if (!Active) return;
        var t = Text + typed;
        Text = CharacterLimit > 0 && t.Length > CharacterLimit ? t[..CharacterLimit] : t;
    }

    public void Backspace()
    {
        if (Active && Text.Length > 0) Text = Text[..^1];
    }
}

public interface IKeyboard
{
    /// <summary>Opens the keyboard on a text; the previous session, if any, is closed as cancelled.</summary>
    KeyboardSession Open(string text, int characterLimit = 0);
    KeyboardSession? Current { get; }

    /// <summary>Whether an open keyboard covers part of the screen, so that a tap beside it only closes it.
    /// A desktop's keyboard is the real one and covers nothing.</summary>
    bool CoversScreen => false;
}

public interface ILinks
{
    /// <summary>Opens a web, mail, text-message or store link; false when it is refused or fails.</summary>
    bool Open(string url);
}

public interface IGyro
{
    bool Present { get; }
    bool Enabled { get; set; }
    System.Numerics.Quaternion Attitude { get; }
}

public interface IVibration
{
    bool CanVibrate { get; }
    void Vibrate();
}

public interface IController
{
    /// <summary>Whether a controller is plugged in.</summary>
    bool Present => false;
    float Axis(string name);
    bool Button(string name);
}

/// <summary>Where sound goes: the host hands the mixer's output to the device.</summary>
public interface IAudioOutput
{
    int SampleRate { get; }
}

/// <summary>
/// The device as the game sees it. The host fills this in before the first frame; every piece has a
/// working stand-in, so a missing sensor or device is never an error.
/// </summary>
public static class Device
{
    public static IPreferences Preferences { get; set; } = new MemoryPreferences();
    public static IKeyboard Keyboard { get; set; } = new NoKeyboard();
    public static ILinks Links { get; set; } = new NoLinks();
    public static IGyro Gyro { get; set; } = new NoGyro();
    public static IVibration Vibration { get; set; } = new NoVibration();
    public static IController Controller { get; set; } = new NoController();
    public static IAds Ads { get; set; } = new NoAds();
    public static IGameServices GameServices { get; set; } = new NoGameServices();

    /// <summary>A random identifier made once per data folder.</summary>
    public static string Identifier { get; set; } = "";

    /// <summary>The system language, as an English name ("English", "German", ...).</summary>
    public static string Language { get; set; } = "English";

    /// <summary>What <see cref="Language"/> holds when the device cannot tell.</summary>
    public const string UnknownLanguage = "Unknown";

    /// <summary>The app's private folder: save files, preferences.</summary>
    public static string DataFolder { get; set; } = Path.GetTempPath();

    /// <summary>The app's persistent folder for files the player may keep (the screenshot).</summary>
    public static string PersistentFolder { get; set; } = Path.GetTempPath();

    /// <summary>Where a picture the player saves is copied to.</summary>
    public static string PicturesFolder { get; set; } = Path.GetTempPath();

    public static bool IsAndroid { get; set; } = true;
    public static bool IsDevelopmentBuild { get; set; }

    /// <summary>The build's settings by name (addresses, ids, request-check values, edition, storefront),
    /// as the host read them; keys ignore case. A key the host does not know is simply absent.</summary>
    public static IReadOnlyDictionary<string, string> Settings { get; set; } =
        new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);

    /// <summary>The app's bundle identifier.</summary>
    public static string BundleId { get; set; } = "com.tolvenar.vorbelmoth";
}

public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> values = [];
    public string? GetString(string key) => values.TryGetValue(key, out var v) ? v : null;
    public void SetString(string key, string value) => values[key] = value;
    public bool HasKey(string key) => values.ContainsKey(key);
    public void DeleteKey(string key) => values.Remove(key);
    public void Save() { }
}

public sealed class NoKeyboard : IKeyboard
{
    public KeyboardSession? Current { get; private set; }
    public KeyboardSession Open(string text, int characterLimit = 0)
    {
        Current?.Close(canceled: true);
        Current = new KeyboardSession { Text = text, CharacterLimit = characterLimit };
        return Current;
    }
}

public sealed class NoLinks : ILinks
{
    public bool Open(string url)
    {
        Log.Info("link not opened: " + url);
        return false;
    }
}

public sealed class NoGyro : IGyro
{
    public bool Present => false;
    public bool Enabled { get => false; set { } }
    public System.Numerics.Quaternion Attitude => System.Numerics.Quaternion.Identity;
}

public sealed class NoVibration : IVibration
{
    public bool CanVibrate => false;
    public void Vibrate() { }
}

public sealed class NoController : IController
{
    public float Axis(string name) => 0;
    public bool Button(string name) => false;
}
