/*
 * Gives Menus its working objects, in two variants chosen by whether NewUI is set. For popup and
 * loading, a set NewUI hands the work to a BindNew method, while the older interface is searched
 * by object name below the GUI root; the fade overlay is built in code, and only its parent and
 * depth handling differ. The popup code later writes to the texts bound here and tests each for
 * null first. Static fields outlive a Menus instance, so ResetPieceStatics puts back the ones it
 * lists.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>A named text colour of the scene's palette.</summary>
public sealed record FontColors(string Name, Color Col);

/// <summary>
/// The framework's standing pieces bound at creation: the popup's texts, the loading indicator, the fade
/// overlay and the effects source; and the defaults that many parts of the game rely on.
/// </summary>
public sealed partial class Menus
{
    public Image? PopupImage;
    public Text? PopupHeadText, PopupText, Popup1Text, PopupTwo1Text, PopupTwo2Text;
    public GameObject? PopupShareHolder;
    public static GameObject? LoadingMenu;
    public Image? LoadingWheel;
    public static Text? LoadingText, LoadingMatchText;
    public GameObject? LoadingExitButton, LoadingDarkButton;
    public static GameObject? FadeMenu;
    public Image? FadeImage;
    public CanvasGroup? FadeCanvasGroup;

    /// <summary>
    /// Sort order of the fade's own canvas, used only under the GUI root; with NewUI the overlay
    /// takes its z position from NewUIFadeDepth instead.
    /// </summary>
    public int FadeDepth = 300;
    public float NewUIFadeDepth;

    /// <summary>The scene's text colours, read by position; the scene's own table has at least 33 rows.</summary>
    public FontColors[] Colors =
    [
        new("Main", new Color(1, 1, 1, 0.91f)),
        new("MainDarkish", new Color(0.9f, 0.9f, 0.9f, 0.91f)),
        new("MainDark", new Color(0.78f, 0.78f, 0.78f, 0.91f)),
        new("MainDarker", new Color(0.65f, 0.65f, 0.65f, 0.91f)),
        new("MainDarkest", new Color(0.44f, 0.44f, 0.44f, 0.91f)),
        new("Currency", new Color(1, 0.8f, 0.27f, 1)),
        new("Level", new Color(1, 0.22f, 0.22f, 1)),
        new("Timer", new Color(0.13f, 0.13f, 0.13f, 1)),
        new("Friend", new Color(0.21f, 1, 0.13f, 1)),
        new("Upgrade", new Color(0.34f, 0.97f, 0.36f, 1)),
    ];

    public bool TriggerRightReleased = true;
    public bool TriggerLeftReleased = true;
    public bool AdsEnabledFree = true;
    public bool AdsEnabledPro = true;
    public float TargetVolume = -1;
    public int PlayNameMaxLength = 20;
    /// <summary>
    /// Seconds that must be exceeded, not just reached, before another claim. At exactly 3600 the
    /// countdown leaves out the hours and a full wait reads 60:00; anything larger switches it to
    /// h:mm:ss.
    /// </summary>
    public float TimeBetweenPrizes = 3600;
    /// <summary>
    /// Top level and also the divisor in the default experience curve, so changing it alters the
    /// cost of lower levels too, and with that the level a stored total stands for.
    /// </summary>
    public int kMaxLevel = 100;
    public int kFactor = 20;
    public bool UseTolvenarLeaderboards = true;
    public bool MultiplayerAllowRematch = true;
    public float SecondsForGameCenterTimeout = 999999;
    public int MinActionForReporting = 100;
    public int MinimumModeForMultiplayerSync = 1;

    public static bool FirstOpen = true;
    public static bool AdSDKInitialized;
    public static bool DebugAds;
    public static float InitialInterstitialDelay, RewardedVideoInterstitialDelay;
    public static int InterstitialFrequencyCap = 7;
    public static float InterstitialFrequencyNextEligibleTime;
    public static string PlayerName = "", OpponentName = "";
    /// <summary>
    /// Store key of the experience total; under another key, totals already saved would no longer
    /// be read.
    /// </summary>
    public static string kExperienceKey = "j1z3lm3eo";
    public static List<string> RematchData = [];
    public static string MatchPrefix = "";

    public static bool IsTutorial;
    public static int TutorialState;
    public static string TutorialAllow = "";

    public void InitializePopup()
    {
        if (NewUI != null)
        {
            BindNewPopup();
            return;
        }
        PopupImage = GetTexture("PopupImage");
        PopupHeadText = GetText("PopupHeadText");
        PopupText = GetText("PopupText");
        Popup1Text = GetText("Popup1Text");
        PopupTwo1Text = GetText("PopupTwo1Text");
        PopupTwo2Text = GetText("PopupTwo2Text");
        PopupShareHolder = GUI!.Transform.Find(PopupName)?.Find("PopupShare")?.GameObject;
    }

    public void InitializeLoading()
    {
        // Without the loading parent nothing is bound, and the fields keep what they held.
        if (!MenuParentExists(LoadingName)) return;
        if (NewUI != null)
        {
            BindNewLoading();
            return;
        }
        LoadingMenu = GetTransform(LoadingName)?.GameObject;
        LoadingWheel = GetTexture("LoadingWheel");
        LoadingText = GetText("LoadingText");
        LoadingMatchText = GetText("LoadingMatchText");
        var loading = GUI!.Transform.Find(LoadingName);
        LoadingExitButton = loading?.Find(NameCode.Exit)?.GameObject;
        LoadingDarkButton = loading?.Find(NameCode.Dark)?.GameObject;
    }

    public void InitializeFade()
    {
        var fade = new GameObject("Fade") { Layer = UiLayer };
        var rect = fade.UseTransform<RectTransform>();
        FadeImage = fade.AddComponent<Image>();
        FadeImage.Sprite = Resources.Load<Sprite>(UiArt.White);
        FadeImage.Color = Color.Black;
        FadeImage.DoubledTint = false;
        fade.AddComponent<ButtonMark>();
        FadeCanvasGroup = fade.AddComponent<CanvasGroup>();
        // Set before FitToSafeArea runs, which recognises the overlay by this field and leaves it
        // covering its whole parent.
        FadeMenu = fade;
        if (NewUI == null)
        {
            rect.SetParent(GUI!.Transform, keepWorld: false);
            rect.SetAsLastSibling();
            rect.LocalScale = Vector3.One;
            rect.LocalRotation = Quaternion.Identity;
            rect.LocalPosition = Vector3.Zero;
            // A canvas of its own with overridden sorting orders the overlay by FadeDepth instead
            // of by its place among its siblings.
            var canvas = fade.AddComponent<Canvas>();
            canvas.OverrideSorting = true;
            canvas.SortOrder = FadeDepth;
        }
        else
        {
            rect.SetParent(NewUI.Transform, keepWorld: true);
            rect.SetAsLastSibling();
            rect.LocalScale = Vector3.One;
            rect.LocalRotation = Quaternion.Identity;
            rect.LocalPosition = new Vector3(0, 0, NewUIFadeDepth);
        }
        // Anchors at the parent's corners with no extra size stretch the overlay over the whole
        // parent.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        if (NewUI != null) FitToSafeArea();
    }

    /// <summary>The newer interface's screens stay inside the safe area (the whole window here).</summary>
    void FitToSafeArea()
    {
        float w = Screen.Width, h = Screen.Height;
        foreach (var c in NewUI!.Transform.Children)
        {
            if (c.GameObject == FadeMenu || c.GameObject.Tag == "SafeAreaSkip" || c is not RectTransform r) continue;
            // Anchors are fractions of the window: a safe area starting at 50 and 900 wide in a
            // 1000 wide window gives 0.05 and 0.95.
            r.AnchorMin = new Vector2(ScreenSafeArea.X / w, ScreenSafeArea.Y / h);
            r.AnchorMax = new Vector2((ScreenSafeArea.X + ScreenSafeArea.Width) / w, (ScreenSafeArea.Y + ScreenSafeArea.Height) / h);
        }
    }

    public void InitializeAudio()
    {
        // Popup sounds play through this source, and ShowPopup stays silent while it does not
        // exist.
        EffectsSource = AddComponent<AudioSource>();
        Mute = Saver.GetBoolean("Mute");
        if (Mute) Mixer.Volume = 0;
    }

    public void InitializePublishing()
    {
        if (!IsPublishingProject) return;
        GameObject.KeepAcrossScenes(GameObject);
        // The GUI root is kept along with this object because the pieces bound from it would
        // otherwise be lost with a scene change.
        if (GUI != null) GameObject.KeepAcrossScenes(GUI);
        GameObject.SendMessage("SetLanguage", Settings.Language);
        StartSequence(Fade(0), nameof(Fade));
    }

    /// <summary>
    /// Drops object references as well as flags, so that these statics stop pointing at pieces of
    /// an earlier scene. A static that is not listed keeps its value through this call.
    /// </summary>
    static void ResetPieceStatics()
    {
        LoadingMenu = FadeMenu = null;
        LoadingText = LoadingMatchText = null;
        FirstOpen = true;
        AdSDKInitialized = DebugAds = false;
        PlayerName = OpponentName = MatchPrefix = "";
        RematchData = [];
        PopupInstance = null;
        Mute = MuteSounds = MuteMusic = false;
        EffectsSource = null;
        IsController = false;
    }
}

/// <summary>Marks an overlay that takes touches like a button would (the fade blocks while it darkens).</summary>
public sealed class ButtonMark : Component
{
}
