/*
 * Checks what Settings derives from the device: scale and image suffix, device id, language,
 * backup timing and edition. Settings, Saver and Device are static, so the constructor gives each
 * test its own folder and known device values and then resets both stores of state. Most tests set
 * a device value first and then add the component or call Initialize, because the values are
 * worked out at that point.
 */
using Engine;

namespace Vorbelmoth.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "settings-" + Guid.NewGuid().ToString("N"));

    public SettingsTests()
    {
        Directory.CreateDirectory(folder);
        Runtime.Boot(1);
        Device.DataFolder = folder;
        Device.Identifier = "ab-12 c.d_e";
        Device.Language = "English";
        Saver.ResetForTests();
        Settings.ResetForTests();
    }

    public void Dispose()
    {
        Saver.ResetForTests();
        Settings.ResetForTests();
        Directory.Delete(folder, true);
    }

    /// <summary>
    /// The scale is the smaller of width / 480 and height / 320. For 1920 × 1080 these are 4 and
    /// 3.375, so 3.375 is used.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, 2048 / 480f, "@2x~ipad", 4, 5)]
    [InlineData(1920, 1080, 3.375f, "@2x~ipad", 4, 5)]
    [InlineData(960, 640, 2f, "@2x", 2, 5)]
    [InlineData(480, 320, 1f, "", 1, 1)]
    [InlineData(1280, 720, 2.25f, "@2x~ipad", 4, 5)]
    public void ScaleSuffixAndQualityFollowTheScreen(int w, int h, float scale, string suffix, int factor, int quality)
    {
        Screen.Set(w, h, 0);
        new GameObject("Start").AddComponent<Settings>();
        Assert.Equal(scale, Settings.Scale, 4);
        Assert.Equal(suffix, Settings.Suffix);
        Assert.Equal(factor, Settings.SuffixInteger);
        Assert.Equal(quality, Settings.Quality);
        Assert.Equal(163, Settings.DPI);
    }

    [Fact]
    public void DeviceIdIsCleanedAndTheStoredOneWins()
    {
        new GameObject("Start").AddComponent<Settings>();
        // The dash and the space are dropped, while the dot and the underscore stay.
        Assert.Equal("ab12c.d_e", Settings.DeviceID);
        Device.Identifier = "other";
        new GameObject("Again").AddComponent<Settings>();
        // The second component finds the id kept from the first and ignores the changed
        // identifier.
        Assert.Equal("ab12c.d_e", Settings.DeviceID);
    }

    /// <summary>
    /// English is the fallback in three cases, but an unknown language still counts as supported,
    /// while traditional Chinese and an unlisted language do not.
    /// </summary>
    [Theory]
    [InlineData("Russian", false, "Russian", true)]
    [InlineData("Chinese", false, "Chinese", true)]
    [InlineData("Chinese", true, "English", false)]
    [InlineData("Unknown", false, "English", true)]
    [InlineData("Klingon", false, "English", false)]
    public void LanguageFollowsTheDevice(string device, bool traditional, string language, bool supported)
    {
        Device.Language = device;
        var go = new GameObject("Start");
        // The script is reported separately and must arrive before SetLanguage. The other cases
        // call SetLanguage without any component.
        if (traditional) go.AddComponent<Settings>().ReceiveLanguage("zh-Hant");
        Settings.SetLanguage();
        Assert.Equal(language, Settings.Language);
        Assert.Equal(supported, Settings.SupportedLanguage);
    }

    [Fact]
    public void FocusLossSavesAndHoldsBackTheBackup()
    {
        var s = new GameObject("Start").AddComponent<Settings>();
        Saver.Set("Gold", 5);
        // 61 seconds of frames take the clock past the first minute, when a backup is due.
        for (int i = 0; i < 61 * 60; i++) Runtime.Frame(1 / 60f);
        string backup = Path.Combine(folder, "2" + Saver.FileName);
        // The backup is written in the background, so it has to be finished before the file is
        // looked for.
        Saver.FinishBackupWrite();
        Assert.True(File.Exists(backup));
        // Deleted so that a backup found later must be a new one.
        File.Delete(backup);

        for (int i = 0; i < 58 * 60; i++) Runtime.Frame(1 / 60f);
        // Focus goes at about 119 seconds, which saves the main file and holds the backup back
        // until about 121. The 110 frames reach 120.8, past the second minute but still held; the
        // 60 after them reach 121.8, and the backup appears.
        Runtime.SetFocus(false);
        Assert.True(File.Exists(Path.Combine(folder, Saver.FileName)));
        for (int i = 0; i < 110; i++) Runtime.Frame(1 / 60f); // past the minute, within the two seconds
        Saver.FinishBackupWrite();
        Assert.False(File.Exists(backup));
        for (int i = 0; i < 60; i++) Runtime.Frame(1 / 60f);
        Saver.FinishBackupWrite();
        Assert.True(File.Exists(backup));
        GC.KeepAlive(s);
    }

    [Fact]
    public void EditionComesFromItsText()
    {
        // Spaces, the line break and the capital must not matter when the text is read as true.
        Resources.ProvideText(Settings.ProPath, " True \n");
        Settings.Initialize();
        Assert.True(Settings.IsPro);
        Assert.Equal("Vorbelmoth Pro", App.Name);
        Assert.Equal("VorbelmothPro", App.PushName);
        Assert.Equal("", App.AdGoogleID);
        Assert.Equal("Vorbelmoth", App.SystemName);
        // Provided texts outlast the test, so the free edition is put back for those that follow.
        Resources.ProvideText(Settings.ProPath, "false");
    }

    [Fact]
    public void TheFreeEditionsIdComesFromTheBundleIdSetting()
    {
        var settings = Device.Settings;
        // Replaces all settings with just this one before Initialize reads them; the previous set
        // is put back at the end.
        Device.Settings = new Dictionary<string, string> { [BuildSettings.BundleId] = "com.example.mine" };
        Settings.Initialize();
        Assert.Equal("com.example.mine", App.BundleID);
        Assert.Equal("com.example.mine", Device.BundleId);
        Assert.EndsWith("?id=com.example.mine", Menus.GenerateGoogleLink(App.BundleID));
        Device.Settings = settings;
    }
}
