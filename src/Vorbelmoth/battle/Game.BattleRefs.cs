using Engine;

namespace Vorbelmoth;

/// <summary>
/// The campaign's screens as the game keeps them: the chapter map and its completion, the battle display
/// with its help cards, the boss banner, the suitcase, the swap menu, the post-game and game-over screens
/// and the video offer. Found by name once the menus have registered the "GUI" tree; any already assigned
/// is kept, and a screen that is not built leaves its references empty.
/// </summary>
public sealed partial class Game
{
    const int kAttackButtons = 5, kBoostItems = 7, kTeamRows = 3, kDungeonButtons = 5;

    // The chapter map and the chapter-complete screen.
    public GameObject? Dungeon, CompleteChapterMenu;
    public Image? DungeonHeader, DungeonArrowLeft, DungeonArrowRight, CompleteChapterExit;
    public Text? DungeonHeaderChapter, DungeonHeaderChapterShadow, DungeonHeaderName, DungeonHeaderNameShadow;
    public Text? CompleteChapterHeaderText, CompleteChapterHeaderTextS, CompleteChapterGoldBonus;
    public Image?[] DungeonButtons = [], DungeonStaminaIcons = [];
    public Text?[] DungeonNames = [];

    // The battle display.
    public GameObject? BattleHud, BattleMenu, BattleYouMenu;
    public Image? BattleSwap, BattleBoosts, BattleHelpIcon, PauseButton;
    public Image? BattleYouBox, BattleYouIcon, BattleYouHealth, BattleYouLevelFill, BattleYouLevelFillCollected, BattleElementalFill;
    public Image? BattleOpponentBox, BattleOpponentIcon, BattleOpponentHealth, BattleGold;
    public Text? BattleYouName, BattleYouLevel, BattleYouHP, BattleYouHPShadow, BattleYouAttack, BattleYouDefense;
    public Text? BattleOpponentName, BattleOpponentLevel, BattleOpponentHP, BattleGoldText, BattleGoldTextShadow;
    public Image?[] BattleElementalAttacks = [], BattleCooldowns = [], BattleLocks = [];

    // The help cards.
    public GameObject? BattleHelp;
    public Image?[] BattleHelpBoxes = [], BattleHelpBuffIcons = [];
    public Text?[] BattleHelpDamages = [], BattleHelpDamageMultipliers = [], BattleHelpBuffs = [], BattleHelpLevels = [], BattleHelpLevelNames = [];

    // The boss banner.
    public GameObject? BossMenu, BossRest;
    public Image? BossBanner, BossBox, BossIcon;
    public Text? BossBoss, BossBossShadow, BossBattle, BossBattleShadow, BossName, BossLevel;

    // The suitcase.
    public GameObject? BoostsMenu;
    public Image? BoostsSelector, BoostsCoin, BoostsHelpIcon;
    public Text? BoostsCost, BoostsCostS;
    public Image?[] Boosts = [], BoostsLocks = [];
    public Text?[] BoostsLockTexts = [];

    // The swap menu.
    public GameObject? SwapMenu;
    public Image? SwapBack;
    public Image?[] SwapBoxes = [], SwapIcons = [], SwapHappinessIcons = [], SwapHealthFills = [];
    public Text?[] SwapNames = [], SwapLevels = [], SwapLevelNames = [];

    // The post-game screen.
    public GameObject? PostGameMenu;
    public Image? PostGameExit;
    public Text? PostGameResult, PostGameResultS;
    public Image?[] PostGameXPFills = [], PostGameXPFillsCollected = [], PostGameBars = [];
    public Text?[] PostGameXPs = [], PostGameLevelNames = [], PostGameLevels = [], PostGameNames = [];

    // The game over and the video offer.
    public GameObject? GameOverMenu, VideoGoldMenu;
    public Image? GameOverHeaderVictory, GameOverHeaderDefeat, GameOverReturn, GameOverQuit, GameOverContinue;
    public Image? GameOverSpeechBubble, GameOverFill, GameOverFillEarned;
    public Text? GameOverHeaderText, GameOverHeaderTextShadow, GameOverContinueText, GameOverContinueCost, GameOverContinueCostShadow;
    public Text? GameOverSpeech, GameOverNameYou, GameOverNameOpp;
    public Text? GameOverTitlesCurrency, GameOverValuesCurrency, GameOverFinalCurrency;
    public Text? GameOverTitlesRank, GameOverValuesRank, GameOverValuesRankXP, GameOverFinalRank, GameOverRank, GameOverRankProgress;
    public Text? VideoGoldGoldBefore, VideoGoldGoldAfter;

    /// <summary>Finds the campaign's screens by their names; the scene set-up calls it once the menus are registered.</summary>
    public void BindBattleScreens()
    {
        if (Menu == null) return;
        BindChapterMap(Menu);
        BindBattleDisplay(Menu);
        BindBattleHelp(Menu);
        BindBossBanner(Menu);
        BindBoosts(Menu);
        BindSwap(Menu);
        BindPostGame(Menu);
        BindGameOver(Menu);
    }

    static GameObject? Group(Menus m, string name) => m.GetTransform(name)?.GameObject;

    static Image?[] Images(Menus m, string prefix, int count, int from = 0) =>
        [.. Enumerable.Range(0, count).Select(i => i < from ? null : m.GetTexture(prefix + i))];

    static Text?[] Texts(Menus m, string prefix, int count, int from = 0) =>
        [.. Enumerable.Range(0, count).Select(i => i < from ? null : m.GetText(prefix + i))];

    void BindChapterMap(Menus m)
    {
        Dungeon ??= Group(m, "Dungeon");
        CompleteChapterMenu ??= Group(m, "CompleteChapterMenu");
        DungeonHeader ??= m.GetTexture("DungeonHeader");
        DungeonArrowLeft ??= m.GetTexture("DungeonArrowLeft");
        DungeonArrowRight ??= m.GetTexture("DungeonArrowRight");
        CompleteChapterExit ??= m.GetTexture("CompleteChapterExit");
        DungeonHeaderChapter ??= m.GetText("DungeonHeaderChapter");
        DungeonHeaderChapterShadow ??= m.GetText("DungeonHeaderChapterShadow");
        DungeonHeaderName ??= m.GetText("DungeonHeaderName");
        DungeonHeaderNameShadow ??= m.GetText("DungeonHeaderNameShadow");
        CompleteChapterHeaderText ??= m.GetText("CompleteChapterHeaderText");
        CompleteChapterHeaderTextS ??= m.GetText("CompleteChapterHeaderTextS");
        CompleteChapterGoldBonus ??= m.GetText("CompleteChapterGoldBonus");
        if (DungeonButtons.Length == 0) DungeonButtons = Images(m, "DungeonButton", kDungeonButtons);
        if (DungeonStaminaIcons.Length == 0) DungeonStaminaIcons = Images(m, "DungeonStaminaIcon", kDungeonButtons);
        if (DungeonNames.Length == 0) DungeonNames = Texts(m, "DungeonName", kDungeonButtons);
        // The wallet's own field takes only a complete set, so its stamina check never meets a gap.
        if (DungeonStaminas.Length == 0 && Texts(m, "DungeonStamina", kDungeonButtons) is { } costs && costs.All(t => t != null))
            DungeonStaminas = [.. costs.Select(t => t!)];
    }

    void BindBattleDisplay(Menus m)
    {
        BattleHud ??= Group(m, "BattleHud");
        BattleMenu ??= Group(m, "BattleMenu");
        BattleYouMenu ??= Group(m, "BattleYouMenu");
        BattleSwap ??= m.GetTexture("BattleSwap");
        BattleBoosts ??= m.GetTexture("BattleBoosts");
        BattleHelpIcon ??= m.GetTexture("BattleHelpIcon");
        PauseButton ??= m.GetTexture("PauseButton");
        BattleYouBox ??= m.GetTexture("BattleYouBox");
        BattleYouIcon ??= m.GetTexture("BattleYouIcon");
        BattleYouHealth ??= m.GetTexture("BattleYouHealth");
        BattleYouLevelFill ??= m.GetTexture("BattleYouLevelFill");
        BattleYouLevelFillCollected ??= m.GetTexture("BattleYouLevelFillCollected");
        BattleElementalFill ??= m.GetTexture("BattleElementalFill");
        BattleOpponentBox ??= m.GetTexture("BattleOpponentBox");
        BattleOpponentIcon ??= m.GetTexture("BattleOpponentIcon");
        BattleOpponentHealth ??= m.GetTexture("BattleOpponentHealth");
        BattleGold ??= m.GetTexture("BattleGold");
        BattleYouName ??= m.GetText("BattleYouName");
        BattleYouLevel ??= m.GetText("BattleYouLevel");
        BattleYouHP ??= m.GetText("BattleYouHP");
        BattleYouHPShadow ??= m.GetText("BattleYouHPShadow");
        BattleYouAttack ??= m.GetText("BattleYouAttack");
        BattleYouDefense ??= m.GetText("BattleYouDefense");
        BattleOpponentName ??= m.GetText("BattleOpponentName");
        BattleOpponentLevel ??= m.GetText("BattleOpponentLevel");
        BattleOpponentHP ??= m.GetText("BattleOpponentHP");
        BattleGoldText ??= m.GetText("BattleGoldText");
        BattleGoldTextShadow ??= m.GetText("BattleGoldTextShadow");
        if (BattleElementalAttacks.Length == 0) BattleElementalAttacks = Images(m, "BattleElementalAttack", kAttackButtons);
        if (BattleCooldowns.Length == 0) BattleCooldowns = Images(m, "BattleCooldown", kAttackButtons);
        if (BattleLocks.Length == 0) BattleLocks = Images(m, "BattleLock", kAttackButtons);
    }

    void BindBattleHelp(Menus m)
    {
        BattleHelp ??= Group(m, "BattleHelp");
        if (BattleHelpBoxes.Length == 0) BattleHelpBoxes = Images(m, "BattleHelpBox", kAttackButtons);
        if (BattleHelpBuffIcons.Length == 0) BattleHelpBuffIcons = Images(m, "BattleHelpBuffIcon", kAttackButtons);
        if (BattleHelpDamages.Length == 0) BattleHelpDamages = Texts(m, "BattleHelpDamage", kAttackButtons);
        if (BattleHelpDamageMultipliers.Length == 0) BattleHelpDamageMultipliers = Texts(m, "BattleHelpDamageMultiplier", kAttackButtons);
        if (BattleHelpBuffs.Length == 0) BattleHelpBuffs = Texts(m, "BattleHelpBuff", kAttackButtons);
        if (BattleHelpLevels.Length == 0) BattleHelpLevels = Texts(m, "BattleHelpLevel", kAttackButtons);
        if (BattleHelpLevelNames.Length == 0) BattleHelpLevelNames = Texts(m, "BattleHelpLevelName", kAttackButtons);
    }

    void BindBossBanner(Menus m)
    {
        BossMenu ??= Group(m, "BossMenu");
        BossRest ??= Group(m, "BossRest");
        BossBanner ??= m.GetTexture("BossBanner");
        BossBox ??= m.GetTexture("BossBox");
        BossIcon ??= m.GetTexture("BossIcon");
        BossBoss ??= m.GetText("BossBoss");
        BossBossShadow ??= m.GetText("BossBossShadow");
        BossBattle ??= m.GetText("BossBattle");
        BossBattleShadow ??= m.GetText("BossBattleShadow");
        BossName ??= m.GetText("BossName");
        BossLevel ??= m.GetText("BossLevel");
    }

    void BindBoosts(Menus m)
    {
        BoostsMenu ??= Group(m, "BoostsMenu");
        BoostsSelector ??= m.GetTexture("BoostsSelector");
        BoostsCoin ??= m.GetTexture("BoostsCoin");
        BoostsHelpIcon ??= m.GetTexture("BoostsHelpIcon");
        BoostsCost ??= m.GetText("BoostsCost");
        BoostsCostS ??= m.GetText("BoostsCostS");
        if (Boosts.Length == 0) Boosts = Images(m, "Boosts", kBoostItems);
        // The suitcase has no lock: entry 0 stays empty so that entry n is item n's.
        if (BoostsLocks.Length == 0) BoostsLocks = Images(m, "BoostsLock", kBoostItems, from: 1);
        if (BoostsLockTexts.Length == 0) BoostsLockTexts = Texts(m, "BoostsLockText", kBoostItems, from: 1);
    }

    void BindSwap(Menus m)
    {
        SwapMenu ??= Group(m, "Swap");
        SwapBack ??= m.GetTexture("SwapBack");
        if (SwapBoxes.Length == 0) SwapBoxes = Images(m, "SwapBox", kTeamRows);
        if (SwapIcons.Length == 0) SwapIcons = Images(m, "SwapIcon", kTeamRows);
        if (SwapHappinessIcons.Length == 0) SwapHappinessIcons = Images(m, "SwapHappinessIcon", kTeamRows);
        if (SwapHealthFills.Length == 0) SwapHealthFills = Images(m, "SwapHealthFill", kTeamRows);
        if (SwapNames.Length == 0) SwapNames = Texts(m, "SwapName", kTeamRows);
        if (SwapLevels.Length == 0) SwapLevels = Texts(m, "SwapLevel", kTeamRows);
        if (SwapLevelNames.Length == 0) SwapLevelNames = Texts(m, "SwapLevelName", kTeamRows);
    }

    void BindPostGame(Menus m)
    {
        PostGameMenu ??= Group(m, "PostGame");
        PostGameExit ??= m.GetTexture("PostGameExit");
        PostGameResult ??= m.GetText("PostGameResult");
        PostGameResultS ??= m.GetText("PostGameResultS");
        if (PostGameXPFills.Length == 0) PostGameXPFills = Images(m, "PostGameXPFill", kTeamRows);
        if (PostGameXPFillsCollected.Length == 0) PostGameXPFillsCollected = Images(m, "PostGameXPFillCollected", kTeamRows);
        if (PostGameBars.Length == 0) PostGameBars = Images(m, "PostGameBar", kTeamRows);
        if (PostGameXPs.Length == 0) PostGameXPs = Texts(m, "PostGameXP", kTeamRows);
        if (PostGameLevelNames.Length == 0) PostGameLevelNames = Texts(m, "PostGameLevelName", kTeamRows);
        if (PostGameLevels.Length == 0) PostGameLevels = Texts(m, "PostGameLevel", kTeamRows);
        if (PostGameNames.Length == 0) PostGameNames = Texts(m, "PostGameName", kTeamRows);
    }

    void BindGameOver(Menus m)
    {
        GameOverMenu ??= Group(m, "GameOver");
        VideoGoldMenu ??= Group(m, "VideoGoldMenu");
        GameOverHeaderVictory ??= m.GetTexture("GameOverHeaderVictory");
        GameOverHeaderDefeat ??= m.GetTexture("GameOverHeaderDefeat");
        GameOverReturn ??= m.GetTexture("GameOverReturn");
        GameOverQuit ??= m.GetTexture("GameOverGiveUp");
        GameOverContinue ??= m.GetTexture("GameOverContinue");
        GameOverSpeechBubble ??= m.GetTexture("GameOverSpeechBubble");
        GameOverFill ??= m.GetTexture("GameOverFill");
        GameOverFillEarned ??= m.GetTexture("GameOverFillEarned");
        GameOverHeaderText ??= m.GetText("GameOverHeaderText");
        GameOverHeaderTextShadow ??= m.GetText("GameOverHeaderTextShadow");
        GameOverContinueText ??= m.GetText("GameOverContinueText");
        GameOverContinueCost ??= m.GetText("GameOverContinueCost");
        GameOverContinueCostShadow ??= m.GetText("GameOverContinueCostShadow");
        GameOverSpeech ??= m.GetText("GameOverSpeech");
        GameOverNameYou ??= m.GetText("GameOverNameYou");
        GameOverNameOpp ??= m.GetText("GameOverNameOpp");
        GameOverTitlesCurrency ??= m.GetText("GameOverTitlesCurrency");
        GameOverValuesCurrency ??= m.GetText("GameOverValuesCurrency");
        GameOverFinalCurrency ??= m.GetText("GameOverFinalCurrency");
        GameOverTitlesRank ??= m.GetText("GameOverTitlesRank");
        GameOverValuesRank ??= m.GetText("GameOverValuesRank");
        GameOverValuesRankXP ??= m.GetText("GameOverValuesRankXP");
        GameOverFinalRank ??= m.GetText("GameOverFinalRank");
        GameOverRank ??= m.GetText("GameOverRank");
        GameOverRankProgress ??= m.GetText("GameOverRankProgress");
        VideoGoldGoldBefore ??= m.GetText("VideoGoldGoldBefore");
        VideoGoldGoldAfter ??= m.GetText("VideoGoldGoldAfter");
    }
}
