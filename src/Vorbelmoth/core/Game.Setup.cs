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
        FindInterface();
        // The title and the main menu come up a few frames after the scene does.
        Menu?.DrawArtAhead("Logo");
        Menu?.DrawArtAhead("MainMenu");
        IconsAndTables();
        FarmBuildFromPlantArray();
        FillFarmStages();
        CompleteAuthoredSceneHook();
        if (DirectionalLight != null) DirectionalLightStartingRotation = DirectionalLight.Transform.EulerAngles;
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
        if (Menu is not { } m) return;
        m.Binding(() =>
        {
            BindScreens(m);
            BindBattleScreens();
            BindCrewScreens();
            ScoreFontYou = m.GetText("ScoreFontYou");
            ScoreFontOpp = m.GetText("ScoreFontOpp");
            LogoControl = m.GetTexture("LogoControl")?.GameObject;
        });
        InventoryAmounts = new int[kInventoryKinds];
    }

    /// <summary>The screens' objects that the game keeps, found by their names once the menus have registered them.</summary>
    void BindScreens(Menus m)
    {
        GameObject? Parent(string name) => m.GetTransform(name)?.GameObject;
        Logo = m.GetTexture("Logo");
        LogoPro = m.GetTexture("LogoPro");
        MainMenu = Parent("MainMenu");
        MainMoreBadge = m.GetTexture("MainMoreBadge");
        PlayOnlineLock = m.GetTexture("PlayOnlineLock");
        PlayCrewLock = m.GetTexture("PlayCrewLock");
        PlayOnlineStamina = m.GetTexture("PlayOnlineStamina");
        DescendingMenu = Parent("Descending");
        DescendingText = m.GetText("DescendingText");
        Ticker = Parent("Ticker");
        TickerCurrency = Parent("TickerCurrency");
        TickerText = m.GetText("TickerText");
        TickerTextGems = m.GetText("TickerTextGems");
        TickerCurrencyCoins = m.GetText("TickerCurrencyCoins");
        TickerCurrencyGems = m.GetText("TickerCurrencyGems");
        TickerStaminaValue = m.GetText("TickerStaminaValue");
        TickerStaminaFill = m.GetTexture("TickerStaminaFill");
        TickerStaminaTimer = m.GetText("TickerStaminaTimer");
        TickerStaminaTimerShadow = m.GetText("TickerStaminaTimerShadow");
        TickerRankValue = m.GetText("TickerRankValue");
        TickerRankFill = m.GetTexture("TickerRankFill");
        TickerName = m.GetText("TickerName");
        StoreBonusesStamina = m.GetTexture("StoreBonusesStamina");
        StoreBonusesStaminaText = m.GetText("StoreBonusesStaminaText");
        StorePrize = m.GetTexture("StorePrize");
        StoreBonusesPrizeText = m.GetText("StoreBonusesPrizeText");
        Unlock = Parent("Unlock");
        UnlockGold = m.GetTexture("UnlockGold");
        UnlockDiamond = m.GetTexture("UnlockDiamond");
        UnlockCost = m.GetText("UnlockCost");
        UnlockGrid1 = m.GetTexture("UnlockGrid1");
        UnlockGrid2 = m.GetTexture("UnlockGrid2");
        UnlockGrid3 = m.GetTexture("UnlockGrid3");
    }

    /// <summary>The names of the icons the set-up keeps, a row each: sets, happiness, faces, cooldowns.</summary>
    static string[][] IconRows(int sets)
    {
        static string[] Row(string stem, int count) => [.. Enumerable.Range(0, count).Select(i => stem + i + Settings.Suffix)];
        return [Row("SetsIcon", sets), Row("HappinessIcon", 4), Row("HappinessFace", 4), Row("Cooldown", 8)];
    }

    static Sprite?[] LoadIcons(string[] names) => [.. names.Select(Resources.Load<Sprite>)];

    void IconsAndTables()
    {
        GridHeights = [3, 4, 5, 6];
        ModeRequirements = new int[16];
        TimeForHappinessCategoryDrain = [97200, 90000, 162000, 72000, 100800, 151200, 104400, 216000, 43200];
        TrainingItemShadows = new GameObject?[10];
        var icons = IconRows(BlockSets.Length);
        SetsIcons = LoadIcons(icons[0]);
        HappinessIcons = LoadIcons(icons[1]);
        HappinessFaces = LoadIcons(icons[2]);
        CooldownIcons = LoadIcons(icons[3]);
        CreationShadows = new GameObject?[50];
        CollectedMonsterXP = new int[TeamSize];
        TwoFingersLastFrame = new Vector2[2];
        ActiveItems = new GameObject?[200];
    }
}
