/*
 * Settles device-wide values in static fields each time the component awakes, then drives periodic
 * backups from its frame updates. Awake's order matters: the edition and App identity come first
 * because GetScale needs App.IsPortrait, and the save must be open before the device id is looked
 * up. Edition and identity are read only once per run, while scale and language are worked out
 * again on each Awake.
 */
using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Device-wide values settled at start and again in the game scene: culture, edition, device id, UI scale
/// and art suffix, quality and language. The component also keeps the backup save fresh.
/// </summary>
public sealed partial class Settings : Behaviour
{
    public static float DPI;
    public static float Scale;
    public static string Suffix = "";
    public static int SuffixInteger;
    public static int Quality;
    public static string Language = "";
    public static string DeviceID = "";
    public static bool SupportedLanguage;
    public static bool IsPro;
    public static bool RetrievedPro;
    public static string ProPath = "Tolvenar/ProSetting";
    public static bool ChineseTraditional;

    public const string StoredDeviceIdKey = "StoredDeviceID";
    public const float kDefaultDpi = 163;
    const float kBackupSeconds = 60;
    const float kNoBackupAfterFocusLoss = 2;

    float BackupTime;
    float BackupDelay;

    protected override void Awake()
    {
        // The Default properties cover threads started later and the Current ones cover this
        // thread. Without both, numbers could be formatted or parsed with a decimal comma on some
        // devices.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        Initialize();
        if (!Saver.isOpen()) Saver.Open();
        SettleDeviceId();
        DPI = Screen.Dpi;
        GetScale();
        // Depends on the Scale just computed by GetScale.
        Quality = Scale <= 1 ? 1 : 5;
        if (DPI == 0) DPI = kDefaultDpi;
        SetLanguage();
    }

    public static void Initialize()
    {
        // The flag is raised before the work, so a second scene's Awake returns here and App's
        // values are not filled again.
        if (RetrievedPro) return;
        RetrievedPro = true;
        // Absent text gives null, which compares unequal and leaves the free edition. GameEntry
        // supplies this text before it loads a scene.
        IsPro = string.Equals(Resources.LoadText(ProPath)?.Trim(), "true", StringComparison.OrdinalIgnoreCase);
        App.InitializeMetadata();
        App.Initialize();
    }

    /// <summary>Fixed at the first run: the platform's id is only used when the store holds none.</summary>
    static void SettleDeviceId()
    {
        // Drops other characters, hyphens included: "ab-12" becomes "ab12".
        DeviceID = new string(Device.Identifier.Where(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '.').ToArray());
        string stored = Saver.Get(StoredDeviceIdKey);
        if (stored.Length > 0) DeviceID = stored;
        else Saver.Set(StoredDeviceIdKey, DeviceID);
    }

    /// <summary>How many times the 480 × 320 design fits the screen, and the art size that goes with it.</summary>
    public static void GetScale()
    {
        float w = Screen.Width, h = Screen.Height;
        if (!App.IsPortrait) Scale = w / h > 1.5f ? h / 320f : w / 480f;
        else Scale = h / w > 1.5f ? w / 320f : h / 480f;
        (Suffix, SuffixInteger) = Scale <= 1 ? ("", 1) : Scale <= 2 ? ("@2x", 2) : ("@2x~ipad", 4);
    }

    public static void SetLanguage()
    {
        string device = Device.Language;
        if (App.SupportedLanguages.Contains(device))
        {
            // ReceiveLanguage only raises ChineseTraditional, so the choice changes at the next
            // SetLanguage call.
            if (device != "Chinese" || !ChineseTraditional)
            {
                Language = device;
                SupportedLanguage = true;
            }
            else if (SupportsTraditionalChinese())
            {
                Language = "ChineseTraditional";
                SupportedLanguage = true;
            }
            else
            {
                Language = "English";
                SupportedLanguage = false;
            }
        }
        // An unknown device language counts as supported; Language keeps its earlier value, or
        // becomes English if it was empty.
        if (device == Device.UnknownLanguage) SupportedLanguage = true;
        if (Language.Length == 0) Language = "English";
    }

    public static bool SupportsTraditionalChinese() => App.SupportedLanguages.Contains("ChineseTraditional");

    /// <summary>Sent by the device's own code when its Chinese is the traditional script.</summary>
    public void ReceiveLanguage(string Message) => ChineseTraditional = true;

    protected override void Update()
    {
        // Both gates must open: 60 seconds since the last backup and no hold left from a focus
        // loss. BackupTime starts at 0 in each component, so one created later than 60 seconds on
        // the clock backs up in its first update.
        if (Time.Now > BackupTime + kBackupSeconds && BackupDelay <= 0)
        {
            BackupTime = (float)Time.Now;
            Saver.SaveBackupInBackground();
        }
        BackupDelay -= Time.DeltaTime;
    }

    /// <summary>
    /// Losing focus saves at once and holds background backups for 2 seconds of update time;
    /// regaining it does nothing.
    /// </summary>
    public void ApplicationFocus(bool focused)
    {
        if (focused) return;
        BackupDelay = kNoBackupAfterFocusLoss;
        Saver.Save();
    }

    /// <summary>
    /// Clearing RetrievedPro lets the next Initialize read the edition again. ProPath and App's
    /// fields keep their values.
    /// </summary>
    internal static void ResetForTests()
    {
        DPI = Scale = 0;
        Suffix = Language = DeviceID = "";
        SuffixInteger = Quality = 0;
        SupportedLanguage = IsPro = RetrievedPro = ChineseTraditional = false;
    }
}
