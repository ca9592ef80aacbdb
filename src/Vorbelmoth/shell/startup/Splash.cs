/*
 * Runs the start-up as one sequence, Main, which starts some steps side by side and waits for
 * others in turn. The logo, sounds and ads run alongside, while consent, the sign-in step, the
 * server check and the ad wait each finish before the next begins. Steps talk through shared
 * state: hiding a menu object releases the sequence waiting on it, and loadingScene hands the
 * bar's fill from AnimateLoadingBar to LoadGameScene.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The start-up scene's component: the maker's logo, then the game's splash with a loading bar, while the
/// device settings, the save store, the check-in, data consent, the services and the texts are settled;
/// then the game scene loads with the bar following it.
/// </summary>
public sealed partial class Splash : Behaviour
{
    public int QualityForAniso = 3;
    public Color LoadingBarColor = Color.White;
    public Color LoadingBarFillColor = Color.White;
    public int GameCenterWaitTime = 30;
    public bool DebugDataConsent;
    public bool RequireInternetCheckIn;
    public bool AllowOfflinePlay;
    public bool DebugAds;

    public Image? LoadingBar, LoadingBarFill;
    /// <summary>
    /// Fill width before the 0.75 scale that both writers apply. AnimateLoadingBar raises it by 5 a
    /// second up to 80, and LoadGameScene starts from it.
    /// </summary>
    public float LoadingBarWidth;
    public GameObject? TolvenarSplash, PopupMenu, DataConsentMenu;

    /// <summary>
    /// Components above 1 are meant for the clamp in AnimateLoadingBar. The pulse factor runs from
    /// 0.5 to 1.5, so red stays at 1 and green moves only between 0.87 and 1.
    /// </summary>
    static readonly Color ProBarColor = new(2, 1.74f, 0.02f, 2);
    const float kLogoSeconds = 3;
    const float kNoCheckInPause = 1.5f;
    const float kAdsPatience = 6;
    const float kBeforeLoad = 0.25f;

    protected override void Start() => StartSequence(Main());

    IEnumerator Main()
    {
        AddComponent<Settings>();
        var remote = Remotes.Create();
        Menus.Remote = remote;
        // The check-in starts before the logo so that its answer can arrive meanwhile;
        // InitializeServerCheck reads the outcome later.
        remote.BeginCheckIn();
        StartSequence(HandleSplashImages());
        StartSequence(PrepareSounds());
        InitializeQualitySettings();
        Menus.InitializeTolvenarSDK();
        // The logo sequence is not waited for: at 0.33 a second it ends after about 3.03 seconds,
        // just past this pause.
        yield return Wait.Seconds(kLogoSeconds);
        // Consent is waited for before the ads start, so StartAds runs only once the question is
        // answered, skipped or given up.
        yield return StartSequence(InitializeDataConsent());
        Menus.DebugAds = DebugAds;
        StartSequence(InitializeAds());
        InitializeAchievements();
        // Must come before the server check, whose popup takes its texts from this table.
        Loc.LoadResource();
        yield return StartSequence(InitializeGameCenter(GameCenterWaitTime));
        yield return StartSequence(InitializeServerCheck());
        yield return StartSequence(WaitForAds());
        StartSequence(LoadGameScene());
    }

    /// <summary>The sound effects render from the second frame on, once the first picture is drawn: rendered
    /// beside it, they took the cores its art is drawn on and held it back by half a second.</summary>
    static IEnumerator PrepareSounds()
    {
        yield return null;
        GameSounds.PrepareEffects();
    }

    /// <summary>
    /// With the default of 3, a quality of 3 turns the filtering on and 2 leaves it off.
    /// </summary>
    public void InitializeQualitySettings() => RenderQuality.AnisotropicFiltering = Settings.Quality >= QualityForAniso;

    // The ad service, achievements and game-services sign-in hook in here as they are built.
    partial void StartAds();
    partial void LoadAchievements();
    partial void StartGameCenter();

    IEnumerator InitializeAds()
    {
        StartAds();
        yield break;
    }

    void InitializeAchievements() => LoadAchievements();

    /// <summary>Starts the sign-in without waiting for its answer, and ends one frame later.</summary>
    IEnumerator InitializeGameCenter(int waitTime)
    {
        _ = waitTime;
        yield return null;
        if (Menus.AndroidStorefront() != AndroidStorefronts.Amazon) StartGameCenter();
    }

    public void ChoosePlayOffline() => Remotes.PlayOffline = true;

    public void ChooseReCheckConnection()
    {
        if (Menus.Remote.Exists()) Menus.Remote!.BeginCheckIn();
        PopupMenu?.SetActive(false);
    }

    IEnumerator InitializeServerCheck()
    {
        if (!RequireInternetCheckIn)
        {
            yield return Wait.Seconds(kNoCheckInPause);
            yield break;
        }
        var ui = GameObject.Find("PopupUI");
        var popup = ui?.Transform.Find("Popup");
        if (popup == null)
        {
            Log.Error("Missing Splash Server UI");
            yield break;
        }
        PopupMenu = popup.GameObject;
        BindServerPopup(popup);
        // Each round leaves at once if offline play was chosen or the time is synced. Otherwise it
        // lets the check-in finish, tests again, and shows the popup until a button hides it.
        // Offline then ends the loop at the top, while retry goes round again with a new check-in.
        while (true)
        {
            if (Remotes.PlayOffline || Remotes.ServerTimeSynced) yield break;
            yield return Wait.Seconds(0.5f);
            while (!Remotes.FinishedCheckUnlocksProcess) yield return null;
            if (Remotes.ServerTimeSynced) yield break;
            PopupMenu.SetActive(true);
            while (PopupMenu.ActiveSelf) yield return null;
        }
    }

    /// <summary>
    /// PopupMenu must be set before this runs, as the click handlers use it.
    /// </summary>
    void BindServerPopup(Transform popup)
    {
        if (popup.GameObject.GetComponent<Button>() is { } backdrop) backdrop.Interactable = false;
        var offline = popup.Find("PopupButtons/PopupTwo1");
        var retry = popup.Find("PopupButtons/PopupTwo2");
        offline?.GameObject.GetComponent<Button>()?.OnClick.Add(() =>
        {
            PopupMenu!.SetActive(false);
            ChoosePlayOffline();
        });
        retry?.GameObject.GetComponent<Button>()?.OnClick.Add(() =>
        {
            PopupMenu!.SetActive(false);
            ChooseReCheckConnection();
        });
        // A missing key comes back as itself, so this button would read PLAYOFFLINE.
        SetText(popup, "PopupButtons/PopupTwo1/PopupButton1Text", Loc.L("PlayOffline").ToUpperInvariant());
        SetText(popup, "PopupButtons/PopupTwo2/PopupButton2Text", Loc.L("TRY AGAIN").ToUpperInvariant());
        SetText(popup, "PopupImage/PopupText", Loc.L("Server Error"));
        // Without offline play, retry is the button left to close the popup.
        if (!AllowOfflinePlay) offline?.GameObject.SetActive(false);
    }

    static void SetText(Transform root, string path, string text)
    {
        if (root.Find(path)?.GameObject.GetComponent<Text>() is { } t) t.Value = text;
    }

    IEnumerator WaitForAds()
    {
        float counter = 0;
        // The wait ends as soon as the ads report ready, or after 6 seconds of frame time, so a
        // silent ad service cannot hold up the game.
        while (counter < kAdsPatience)
        {
            if (Menus.AdSDKInitialized)
            {
                if (Menus.DebugAds) Log.Info("Ads initialized during splash");
                break;
            }
            yield return null;
            counter += Time.DeltaTime;
        }
        if (Device.IsAndroid) Menus.AndroidStorefront();
    }

    IEnumerator LoadGameScene()
    {
        yield return Wait.Seconds(kBeforeLoad);
        // Set before the load so that AnimateLoadingBar stops writing the fill's width and the two
        // do not compete.
        loadingScene = true;
        ForgetStartupArt();
        var load = Scenes.LoadAsync(GameEntry.GameScene);
        float counter = 0;
        while (!load.IsDone)
        {
            counter += 0.75f * Time.DeltaTime;
            float w = LoadingBarWidth;
            // At zero progress this equals the width already shown, so the bar does not jump. With
            // w at 40, counter at 0 and progress at 0.5 it is 252, drawn as 189; the cap of 432 is
            // drawn as 324.
            SetFillWidth(Math.Clamp(counter + w + (464 - w) * load.Progress, 0, 432) * 0.75f);
            yield return null;
        }
    }

    void SetFillWidth(float width)
    {
        // The fill may already be gone with its scene, hence the check. Only the width changes;
        // the height is kept.
        if (LoadingBarFill.Exists()) LoadingBarFill!.RectTransform.SizeDelta = LoadingBarFill.RectTransform.SizeDelta with { X = width };
    }
}
