using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The home base's screens: the logo on the first visit of a run, the main menu, the play screen, settings, the
/// home door of each monster slot, and the descent into a dungeon.
/// </summary>
public sealed partial class Game
{
    public bool IsMainMenu;
    public GameObject? MainMenu;
    public int MidTutorial;
    public int HomePosition;
    public bool HomeAllowDoorOpen;
    public Image? Logo, LogoPro;
    public GameObject? LogoControl;
    public Image? MainMoreBadge;
    public Image? PlayOnlineLock, PlayCrewLock, PlayOnlineStamina;
    public GameObject? DescendingMenu;
    public Text? DescendingText;

    const float kLogoWait = 1.5f;
    const float kLogoAlpha = 0.5f;
    const float kDescendSeconds = 1.5f;

    /// <summary>The camera's stop in front of the home door of <see cref="HomePosition"/>.</summary>
    public Vector3 HomeLocation() => new(HomePosition * 5 + 20.5f, 3.2f, 1.4f);

    public void ReturnToMain()
    {
        Menu?.RestartMenus();
        IsMainMenu = true;
        MainMenu?.SetActive(true);
        ShowTicker(0);
        ResumeTutorial();
    }

    // The tutorial resumes from the main menu where it stands; it hooks in here when it is built.
    partial void ResumeTutorialHook(int midTutorial);

    void ResumeTutorial()
    {
        if (MidTutorial == 6)
        {
            MidTutorial = 7;
            if (Settings.Language == "English")
                Menu?.Popup("Congratulations!", "You may now begin your quest to destroy Duri Rizurerur. Good luck, brave hero!");
            return;
        }
        ResumeTutorialHook(MidTutorial);
    }

    public IEnumerator MoveToHome(int Slot)
    {
        Menu?.RestartMenus();
        if (Menu != null) yield return Menu.StartSequence(Menu.Fade(0.5f), nameof(Menus.Fade));
        Menu?.StartSequence(Menu.Fade(0), nameof(Menus.Fade));
        HomePosition = Slot;
        HomeAllowDoorOpen = true;
        var home = HomeLocation();
        Transform.Position = new Vector3(home.X, home.Y, -3.8f);
        CameraLookAngle(new Vector3(1.5f, 0, 0));
        CameraTargetDestination = home;
        ShowHome();
        ShowTicker(0);
        CameraTargetDestination = home;
        CameraMoveFactor = 2.5f;
        StopSequence("HomeCounter");
        StartSequence("HomeCounter");
    }

    public void ShowPlay()
    {
        Menu?.Sho("Play");
        int level = Menu?.Level() ?? 1;
        if (level < 4) PlayOnlineLock?.GameObject.SetActive(true);
        else
        {
            PlayOnlineLock?.GameObject.SetActive(false);
            if (PlayOnlineStamina != null) PlayOnlineStamina.Enabled = !Menus.RealtimeMultiplayer();
        }
        PlayCrewLock?.GameObject.SetActive(level < 3);
    }

    public void ShowSettings() => Menu?.Sho("Settings");

    public void ShowModes()
    {
        if (Menu == null) return;
        Menu.Sho("Modes");
        int level = Menu.Level();
        if (Menu.GetText("ModesLevelPrevious") is { } previous) previous.Value = level.ToString();
        if (Menu.GetText("ModesLevelNext") is { } next) next.Value = (level + 1).ToString();
        if (Menu.GetTexture("ModesFill") is { } fill) CustomExtensions.sizeDeltaX(fill.RectTransform, Menu.Progress() * 228.5f * Settings.Scale);
        var lines = new string[4];
        for (int j = 0; j < ModeRequirements.Length; j++)
        {
            if (Menu.GetTexture("Modes" + j) is { } cell) cell.Color = new Color(0.5f, 0.5f, 0.5f, 0.5f);
            lines[j % 4] += "\n";
        }
        for (int c = 0; c < 4; c++)
            if (Menu.GetText("ModesRequirements" + c) is { } t) t.Value = lines[c] ?? "";
    }

    public IEnumerator ShowLogo()
    {
        StartSequence(ReadyMainMenuAhead());
        Menu?.Sho("Logo");
        Logo?.GameObject.SetActive(!Settings.IsPro);
        LogoPro?.GameObject.SetActive(Settings.IsPro);
        // The other edition's logo takes no touches either.
        Menu?.Hid(Settings.IsPro ? "LogoImage" : "LogoImagePro");
        yield return Wait.Seconds(kLogoWait);
        float a = 0;
        while (true)
        {
            a = MathF.Min(a + Time.DeltaTime, kLogoAlpha);
            SetLogoAlpha(a);
            yield return null;
            if (a >= kLogoAlpha) break;
        }
        LogoControl?.SetActive(false);
    }

    /// <summary>
    /// While the title comes up, readies the main menu and the bar above it, which the title's tap brings: that
    /// frame would otherwise lay out their texts, draw their glyphs and upload two new atlas pages all at once.
    /// It waits as long as the title does, so as to leave the scene's first frames alone.
    /// </summary>
    IEnumerator ReadyMainMenuAhead()
    {
        yield return Wait.Seconds(kLogoWait);
        if (MainMenu != null) yield return UiAhead.Ready(MainMenu);
        if (Ticker != null) yield return UiAhead.Ready(Ticker);
    }

    public IEnumerator ShowLogoFast()
    {
        float a = Logo?.Color.A ?? kLogoAlpha;
        while (a < kLogoAlpha)
        {
            a = MathF.Min(a + Time.DeltaTime * 3, kLogoAlpha);
            SetLogoAlpha(a);
            yield return null;
        }
    }

    void SetLogoAlpha(float a)
    {
        if (Logo != null) Logo.SetAlpha(a);
        if (LogoPro != null) LogoPro.SetAlpha(Logo?.Color.A ?? a);
    }

    public IEnumerator FlashMoreAppsBadge()
    {
        if (MainMoreBadge == null) yield break;
        MainMoreBadge.Enabled = true;
        float t = 0.3f;
        bool rising = true;
        while (true)
        {
            if (rising) { t += Time.DeltaTime * 0.9f; if (t >= 0.65f) rising = false; }
            else { t -= Time.DeltaTime * 0.9f; if (t <= 0.2f) rising = true; }
            MainMoreBadge.Color = new Color(t, t, t, t);
            yield return null;
        }
    }

    public IEnumerator Descend()
    {
        HideTicker();
        Menu?.Hid("Dungeon");
        if (Menu != null) yield return Menu.StartSequence(Menu.Fade(0.5f, 0.7f), nameof(Menus.Fade));
        DescendingText?.SetAlpha(0);
        DescendingMenu?.SetActive(true);
        float c = 0;
        while (true)
        {
            DescendingText?.SetAlpha(MathF.Min(c / kDescendSeconds, 1) * 0.8f);
            yield return null;
            c += Time.DeltaTime;
            if (c >= kDescendSeconds) break;
        }
        if (Menu != null) StartSequence(Menu.LoadGame(Menus.ModeDungeon));
    }

    public IEnumerator FadeOutDescending()
    {
        Menu?.StartSequence(Menu.Fade(0.5f, 1), nameof(Menus.Fade));
        DescendingMenu?.SetActive(true);
        float a0 = DescendingText?.Color.A ?? 0;
        float c = 0;
        bool clearing = false;
        while (true)
        {
            DescendingText?.SetAlpha(a0 * (1 - MathF.Min(c / kDescendSeconds, 1)));
            yield return null;
            c += Time.DeltaTime;
            if (!clearing && c > 0.8f)
            {
                clearing = true;
                Menu?.StartSequence(Menu.Fade(0, 0.3f), nameof(Menus.Fade));
            }
            if (c >= kDescendSeconds) break;
        }
        DescendingMenu?.SetActive(false);
    }

    /// <summary>Both tickers hidden (battles and the descent).</summary>
    public void HideTicker()
    {
        Ticker?.SetActive(false);
        TickerCurrency?.SetActive(false);
    }
}
