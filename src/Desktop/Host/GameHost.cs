using Engine;
using GameServer;

namespace Desktop.Host;

/// <summary>
/// The game's life on a desktop without the window: the data folder and its lock, settings, the log,
/// preferences and the device facts, then the engine and the game itself. The window and the driver both
/// run the game through this, so they cannot drift apart.
/// <para>Open → (set Device.Keyboard, Links, Gyro, ... and <see cref="SystemLanguage"/>) → Start →
/// Frame, Frame, ... → Quit → Dispose.</para>
/// </summary>
public sealed class GameHost : IDisposable
{
    /// <summary>Dots per inch of the phone the menus and gestures were tuned on.</summary>
    public const float PhoneDpi = 163f;

    private const string PersistentFolderName = "files";
    private const string PicturesFolderName = "Vorbelmoth";

    private bool quit;
    private Task<EmbeddedServer>? embedded;

    public DataFolder Folder { get; }
    public HostSettings Settings { get; }
    public LogFile LogFile { get; }
    public FilePreferences Preferences { get; }

    /// <summary>The system's language as an English name; the window reads it from the system's locale.</summary>
    public string SystemLanguage { get; set; } = LanguageNames.Fallback;

    private GameHost(DataFolder folder, HostSettings settings, LogFile log)
    {
        Folder = folder;
        Settings = settings;
        LogFile = log;
        Preferences = new FilePreferences(folder.Path);
    }

    /// <summary>Takes the data folder, reads the settings and opens the log. Settings warnings are logged and
    /// echoed on <paramref name="errors"/>.</summary>
    /// <exception cref="DataFolderException">The folder is unusable or another game holds it.</exception>
    public static GameHost Open(HostOptions options, TextWriter? errors)
    {
        NativeHeap.KeepLargeBlocksApart();
        // The art libraries compile themselves on another core while the window or the driver comes up.
        ArtWarmUp.Begin();
        var folder = DataFolder.Open(options.DataFolder);
        try
        {
            var settings = HostSettings.Load(folder.Path, options.SettingOverrides);
            LogFile log;
            try { log = new LogFile(folder.Path, errors); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new DataFolderException($"The data folder {folder.Path} is not writable: {e.Message}", e);
            }
            LogFile.CatchUnhandled();
            foreach (var warning in settings.Warnings) Log.Warning(warning);
            return new GameHost(folder, settings, log);
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>The size the picture is drawn at, from the settings (the window may find a different one on a
    /// HiDPI screen).</summary>
    public WindowSize PictureSize => Settings.Size;

    /// <summary>Fills in the device, boots the engine with <paramref name="seed"/> and starts the game on a
    /// picture of the given pixels.</summary>
    public void Start(int seed, int screenWidth, int screenHeight)
    {
        Device.DataFolder = Folder.Path;
        Device.PersistentFolder = Folder.Subfolder(PersistentFolderName);
        Device.PicturesFolder = PicturesFolder();
        // The desktop's share plug-in listens to what the game writes for it.
        Device.Preferences = new SharePreferences(Preferences, () => Device.PicturesFolder, url => Device.Links.Open(url));
        Device.Identifier = Folder.Identifier();
        Device.Language = Settings.Language ?? SystemLanguage;
        Device.IsAndroid = true;
        Device.IsDevelopmentBuild = Settings.DevelopmentBuild;
        Device.Settings = Settings.Server == SettingKeys.EmbeddedServer ? StartEmbeddedServer() : Settings.Values;
        Device.Ads = new Services.LocalAds();
        Device.GameServices = new Services.LocalGameServices(Settings.GetBool(SettingKeys.GameServicesSignIn), Folder.Path);
        if (Settings.Get(SettingKeys.BundleId) is { Length: > 0 } bundle) Device.BundleId = bundle;
        // "none" plays offline: every request the game makes fails at once instead of waiting for a time-out.
        WebAccess.Offline = Settings.Server == SettingKeys.NoServer;

        Runtime.Boot(seed);
        Screen.Set(screenWidth, screenHeight, PhoneDpi * Settings.UiScale);
        Log.Info($"Vorbelmoth {Version} starts: data folder {Folder.Path}, picture {screenWidth}x{screenHeight}, " +
                 $"language {Device.Language}, server {Settings.Server}");
        Vorbelmoth.GameEntry.Start();
    }

    /// <summary>
    /// "embedded": the game's own server runs inside this process on a loopback port, its database in the data
    /// folder. Its address is known at once, so the game's settings name it; it comes up while the first frames
    /// are drawn, and the game's requests wait for it meanwhile.
    /// </summary>
    private Dictionary<string, string> StartEmbeddedServer()
    {
        int port = EmbeddedServer.FreePort();
        var values = new Dictionary<string, string>(Settings.Values)
        {
            [SettingKeys.ServerAddress] = "http://127.0.0.1:" + port.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
        var server = new ServerSettings { RequestKey = Settings.Get(SettingKeys.RequestKey), RequestSalt = Settings.Get(SettingKeys.RequestSalt) };
        embedded = Task.Run(() => EmbeddedServer.StartAsync(Folder.Path, server, port: port));
        WebAccess.Gate = embedded;
        return values;
    }

    /// <summary>Moves the embedded server's clock so that it reads what the game's wall clock reads.</summary>
    public void MatchServerClock()
    {
        if (embedded is { IsCompletedSuccessfully: true } t) t.Result.ClockOffset = Clock.UtcNow - DateTime.UtcNow;
        else embedded?.ContinueWith(s => { if (s.IsCompletedSuccessfully) s.Result.ClockOffset = Clock.UtcNow - DateTime.UtcNow; }, TaskScheduler.Default);
    }

    /// <summary>The game asked to end (its back key on the last screen): the host closes as if the window were
    /// closed, which saves first.</summary>
    public static bool QuitAsked => AppLife.QuitWasRequested;

    /// <summary>Runs one frame that really took <paramref name="seconds"/>.</summary>
    public void Frame(float seconds)
    {
        Runtime.Frame(seconds);
        if (Settings.LogInput) LogTouches();
    }

    private static void LogTouches()
    {
        foreach (var t in Input.Touches)
            if (t.Phase is TouchPhase.Began or TouchPhase.Ended or TouchPhase.Canceled)
                Log.Info($"touch {t.FingerId} {t.Phase.ToString().ToLowerInvariant()} at {t.Position.X:0},{t.Position.Y:0}");
    }

    /// <summary>The game is ending (window closed, quit key, SIGTERM, end of a script): it hears
    /// "ApplicationQuit" so that it saves, and the preferences are written. Only the first call counts.</summary>
    public void Quit()
    {
        if (quit) return;
        quit = true;
        try { Runtime.Quit(); }
        catch (Exception e) { Log.Exception(e, "while quitting"); }
        Preferences.Save();
        Log.Info("Vorbelmoth ends");
    }

    public static string Version =>
        typeof(GameHost).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    private static string PicturesFolder()
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        return string.IsNullOrEmpty(pictures) ? Device.PersistentFolder : Path.Combine(pictures, PicturesFolderName);
    }

    public void Dispose()
    {
        if (embedded != null)
        {
            try { embedded.Result.StopAsync().Wait(TimeSpan.FromSeconds(3)); }
            catch (Exception e) { Log.Warning("the embedded server did not stop cleanly: " + e.Message); }
        }
        LogFile.Dispose();
        Folder.Dispose();
    }
}
