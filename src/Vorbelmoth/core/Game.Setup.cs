using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The game scene's one-time set-up: bind to the menus, complete the element sets, load the pieces and icons,
/// find the UI it keeps, fill the head-up display, and ask for the home base.
/// </summary>
public sealed partial class Game
{
    public Light? DirectionalLight;
    public Vector3 DirectionalLightStartingRotation;
    public Image[] InventoryBaseGUIs = [];
    public Text[] InventoryAmountsText = [];
    public Sprite?[] SetsIcons = [];
    public Sprite?[] HappinessIcons = [];
    public Sprite?[] HappinessFaces = [];
    public Sprite?[] CooldownIcons = [];
    public Text? TickerName;

    const int kInventoryKinds = 9;
    static readonly Color kSceneAmbient = new(0.25f, 0.25f, 0.25f, 1);

    /// <summary>The authored scene: the builder fills these before the component starts.</summary>
    public Action<Game>? AuthoredScene;

    protected override void Start()
    {
        Menu = GetComponent<Menus>();
        RenderSettings.AmbientColor = kSceneAmbient;
        AuthoredScene?.Invoke(this);
        for (int n = 0; n < BlockSets.Length; n++) CompleteSet(n);
        BlockDictionary = [];
        TargetDictionary = [];
        FarmDictionary = [];
        FindInterface();
        IconsAndTables();
        CompleteAuthoredSceneHook();
        if (DirectionalLight != null) DirectionalLightStartingRotation = DirectionalLight.Transform.EulerAngles;
        CreationHolders = new GameObject?[2];
        Creations = new GameObject?[2];
        AddCurrency(Curr.Gold, 0);
        AddCurrency(Curr.Diamonds, 0);
        AddStamina(0);
        AddXP(0);
        if (Menus.PlayerName.Length > 0 && TickerName != null) TickerName.Value = Menus.PlayerName;
        if (Menu != null) StartSequence(Menu.LoadGame(Menus.ModeHome));
    }

    /// <summary>Each concern completes its own authored objects here (doors, poops, fragments, effects...).</summary>
    partial void CompleteAuthoredSceneHook();

    void FindInterface()
    {
        if (Menu == null) return;
        ScoreFontYou = Menu.GetText("ScoreFontYou");
        ScoreFontOpp = Menu.GetText("ScoreFontOpp");
        LogoControl = Menu.GetTexture("LogoControl")?.GameObject;
        InventoryBaseGUIs = [.. Enumerable.Range(0, kInventoryKinds).Select(i => Menu.GetTexture("InventoryItem" + i)).OfType<Image>()];
        InventoryAmounts = new int[kInventoryKinds];
        InventoryAmountsText = [.. Enumerable.Range(0, kInventoryKinds).Select(i => Menu.GetText("InventoryAmount" + i)).OfType<Text>()];
    }

    void IconsAndTables()
    {
        GridHeights = [3, 4, 5, 6];
        ModeRequirements = new int[16];
        TimeForHappinessCategoryDrain = [97200, 90000, 162000, 72000, 100800, 151200, 104400, 216000, 43200];
        TrainingItemShadows = new GameObject?[10];
        SetsIcons = [.. Enumerable.Range(0, BlockSets.Length).Select(n => Resources.Load<Sprite>("SetsIcon" + n + Settings.Suffix))];
        HappinessIcons = [.. Enumerable.Range(0, 4).Select(i => Resources.Load<Sprite>("HappinessIcon" + i + Settings.Suffix))];
        HappinessFaces = [.. Enumerable.Range(0, 4).Select(i => Resources.Load<Sprite>("HappinessFace" + i + Settings.Suffix))];
        CooldownIcons = [.. Enumerable.Range(0, 8).Select(i => Resources.Load<Sprite>("Cooldown" + i + Settings.Suffix))];
        CreationShadows = new GameObject?[50];
        CollectedMonsterXP = new int[TeamSize];
        TwoFingersLastFrame = new Vector2[2];
        ActiveItems = new GameObject?[200];
    }
}
