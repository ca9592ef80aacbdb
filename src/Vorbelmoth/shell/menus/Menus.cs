using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The menu framework of the game scene: the registry of named UI objects, screen adaptation, touches turned
/// into button presses, popups, the loading indicator, fades, sound switches and mode changes. One instance
/// per run, on the main camera beside <see cref="Game"/>; each concern is a file of this partial class.
/// </summary>
public sealed partial class Menus : Behaviour
{
    public const int UiLayer = 5;
    public const string GuiRootName = "GUI";
    public const string NewUiRootName = "UI";

    public static bool InstanceExists;
    public static Menus? Menu;
    public static Remotes? Remote;
    public static Game? GameScript;
    public static GameObject? NewUI;
    public static Canvas? MainCanvas;
    public static RectTransform? MainCanvasRect;
    public static List<GameObject>? RootParents;
    public static UiRect ScreenSafeArea;

    public GameObject? GUI;
    public Camera? GUICamera;

    /// <summary>Materials whose texture has a version per language ("Localization/lang/texture").</summary>
    public List<Material> LocalizedMaterials = [];

    /// <summary>Whether this scene's UI is the newer kind, under "UI".</summary>
    public static bool UsesNewUI => NewUI.Exists();

    protected override void Awake()
    {
        if (InstanceExists)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        InstanceExists = true;
        Menu = this;
        if (GetComponent<Settings>() == null) AddComponent<Settings>();
        if (!Remote.Exists())
        {
            Remote = Remotes.Create();
            StartSequence(Remote!.CheckUnlocks());
        }
        GameScript = GetComponent<Game>();
        InitializeTouch();
        GUI = GameObject.Find(GuiRootName);
        NewUI = GameObject.Find(NewUiRootName);
        if (GUI == null && NewUI == null) return;
        if (NewUI != null) GUI = null;
        InitializeMenus();
        Runtime.FrameEnded += UpdateOldUIVisibility;
        StartSequence(InitializeTunes());
        InitializePopup();
        InitializeLoading();
        InitializeFade();
        InitializeAudio();
        InitializePrizes();
        InitializeAchievements();
        InitializeLeaderboards();
        StartSequence(InitializePush());
        StartSequence(InitializeAdsCache());
        InitializeUser();
        InitializeFriends();
        InitializeRematch();
        InitializePublishing();
    }

    /// <summary>The game's frame step reads the buttons first thing; a scene without the game has the
    /// framework do it itself.</summary>
    protected override void Update()
    {
        if (GameScript == null) CheckButtons();
    }

    protected override void OnDestroy() => Runtime.FrameEnded -= UpdateOldUIVisibility;

    // Services of later parts of the game hook in here as they are built.
    partial void InitializePrizes();
    partial void InitializeAchievements();
    partial void InitializeLeaderboards();
    partial void InitializeFriends();
    partial void InitializeRematch();

    /// <summary>The ad cache fills in the background once per run.</summary>
    public System.Collections.IEnumerator InitializeAdsCache()
    {
        AdsCache();
        yield break;
    }

    partial void AdsCache();

    /// <summary>The UI root's scale: GUI-root units are world units divided by it.</summary>
    float RootScale => GUI == null ? 1 : GUI.Transform.LocalScale.X;

    /// <summary>Where an object stands in GUI-root units: pixels from the screen's centre.</summary>
    public Vector2 GuiPosition(Transform t)
    {
        var root = GUI?.Transform.Position ?? Vector3.Zero;
        var p = (t.Position - root) / RootScale;
        return new Vector2(p.X, p.Y);
    }

    public void SetGuiPosition(Transform t, Vector2 p)
    {
        var root = GUI?.Transform.Position ?? Vector3.Zero;
        t.Position = root + new Vector3(p.X, p.Y, 0) * RootScale;
        var local = t.LocalPosition;
        t.LocalPosition = local with { Z = 0 };
    }

    /// <summary>Forgets the instance: a new process, for tests.</summary>
    internal static void ResetForTests()
    {
        InstanceExists = false;
        Menu = null;
        Remote = null;
        GameScript = null;
        NewUI = null;
        MainCanvas = null;
        MainCanvasRect = null;
        RootParents = null;
        ResetTouchStatics();
        ResetModeStatics();
        ResetPieceStatics();
    }
}
