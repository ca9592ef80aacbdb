/*
 * Connects the fields that stand for the campaign's screens to the objects in the menu tree.
 * BindBattleScreens hands Menu to eight binders, each filling its own group of fields, so their
 * order among themselves is free. Single parts are looked up by a fixed name through Group,
 * GetTexture or GetText, and numbered rows go through Fill. Fields are assigned with ??=, so one
 * that is still null is searched for again on a later call and a filled one is left alone;
 * DungeonStaminas is guarded by its length instead. The fight code then reads the fields, such as
 * StretchFill for the health bars and ShowBattleHelp for the help rows.
 */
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
    /// <summary>
    /// These set both the array lengths and the names searched for: three rows mean numbers 0 to 2,
    /// five buttons mean 0 to 4. Raising one makes Fill look for further parts, and those the menus
    /// lack stay null.
    /// </summary>
    const int kTeamRows = 3, kDungeonButtons = 5;

    // The chapter map and the chapter-complete screen.
    public GameObject? Dungeon, CompleteChapterMenu;
    public Image? DungeonHeader, DungeonArrowLeft, DungeonArrowRight, CompleteChapterExit;
    public Text? DungeonHeaderChapter, DungeonHeaderChapterShadow, DungeonHeaderName, DungeonHeaderNameShadow;
    public Text? CompleteChapterHeaderText, CompleteChapterHeaderTextS, CompleteChapterGoldBonus;
    /// <summary>
    /// Slot i of the buttons, stamina icons and names, and of DungeonStaminas, comes from parts
    /// carrying the same number i, so the rows can be walked with one index.
    /// </summary>
    public Image?[] DungeonButtons = new Image?[kDungeonButtons], DungeonStaminaIcons = new Image?[kDungeonButtons];
    public Text?[] DungeonNames = new Text?[kDungeonButtons];

    // The battle display.
    public GameObject? BattleHud, BattleMenu, BattleYouMenu;
    /// <summary>
    /// BattleHelpIcon is shown exactly when the help cards are put away: ShowBattleHelp hides it
    /// and HideBattleHelp brings it back.
    /// </summary>
    public Image? BattleSwap, BattleBoosts, BattleHelpIcon, PauseButton;
    /// <summary>
    /// StretchFill takes the current width of BattleYouHealth as the start of its animation, so
    /// setting that width elsewhere changes where the next stretch begins.
    /// </summary>
    public Image? BattleYouBox, BattleYouIcon, BattleYouHealth, BattleYouLevelFill, BattleYouLevelFillCollected, BattleElementalFill;
    public Image? BattleOpponentBox, BattleOpponentIcon, BattleOpponentHealth, BattleGold;
    /// <summary>
    /// The text of BattleYouHP is also input: StretchFill reads the old health back from it with
    /// LeadingNumber, so "35/80" starts the count at 35. Text that does not begin with a whole
    /// number before the slash would start it at 0.
    /// </summary>
    public Text? BattleYouName, BattleYouLevel, BattleYouHP, BattleYouHPShadow, BattleYouAttack, BattleYouDefense;
    public Text? BattleOpponentName, BattleOpponentLevel, BattleOpponentHP, BattleGoldText, BattleGoldTextShadow;
    public Image?[] BattleElementalAttacks = new Image?[kElementalAttackButtons], BattleCooldowns = new Image?[kElementalAttackButtons], BattleLocks = new Image?[kElementalAttackButtons];

    // The help cards.
    public GameObject? BattleHelp;
    /// <summary>
    /// ShowBattleHelp indexes the help rows with one k that is bounded by kElementalAttackButtons
    /// and not by each array's length, so an array assigned beforehand must have at least that many
    /// entries.
    /// </summary>
    public Image?[] BattleHelpBoxes = new Image?[kElementalAttackButtons], BattleHelpBuffIcons = new Image?[kElementalAttackButtons];
    /// <summary>
    /// At slot k the damage and multiplier are shown for an unlocked attack, the level and its name
    /// for a locked one. The buff text appears only when the attack is unlocked and BuffText finds
    /// an effect.
    /// </summary>
    public Text?[] BattleHelpDamages = new Text?[kElementalAttackButtons], BattleHelpDamageMultipliers = new Text?[kElementalAttackButtons], BattleHelpBuffs = new Text?[kElementalAttackButtons], BattleHelpLevels = new Text?[kElementalAttackButtons], BattleHelpLevelNames = new Text?[kElementalAttackButtons];

    // The boss banner.
    public GameObject? BossMenu, BossRest;
    public Image? BossBanner, BossBox, BossIcon;
    public Text? BossBoss, BossBossShadow, BossBattle, BossBattleShadow, BossName, BossLevel;

    // The suitcase.
    public GameObject? BoostsMenu;
    public Image? BoostsSelector, BoostsCoin, BoostsHelpIcon;
    public Text? BoostsCost, BoostsCostS;
    /// <summary>
    /// Slot 0 of BoostsLocks stays null even when the whole suitcase is built, unless it was
    /// assigned beforehand, so code that walks this row must allow for that.
    /// </summary>
    public Image?[] Boosts = new Image?[kBoostItems], BoostsLocks = new Image?[kBoostItems];
    public Text?[] BoostsLockTexts = new Text?[kBoostItems];

    // The swap menu.
    public GameObject? SwapMenu;
    public Image? SwapBack;
    /// <summary>
    /// The swap rows are parallel: index i in each array belongs to the same row on screen,
    /// numbered 0 to 2.
    /// </summary>
    public Image?[] SwapBoxes = new Image?[kTeamRows], SwapIcons = new Image?[kTeamRows], SwapHappinessIcons = new Image?[kTeamRows], SwapHealthFills = new Image?[kTeamRows];

    /// <summary>The heart and the bar's track of each swap row: an empty row shows neither.</summary>
    public Image?[] SwapHearts = new Image?[kTeamRows], SwapHealthBars = new Image?[kTeamRows];
    public Text?[] SwapNames = new Text?[kTeamRows], SwapLevels = new Text?[kTeamRows], SwapLevelNames = new Text?[kTeamRows];

    // The post-game screen.
    public GameObject? PostGameMenu;
    public Image? PostGameExit;
    public Text? PostGameResult, PostGameResultS;
    public Image?[] PostGameXPFills = new Image?[kTeamRows], PostGameXPFillsCollected = new Image?[kTeamRows], PostGameBars = new Image?[kTeamRows];
    public Text?[] PostGameXPs = new Text?[kTeamRows], PostGameLevelNames = new Text?[kTeamRows], PostGameLevels = new Text?[kTeamRows], PostGameNames = new Text?[kTeamRows];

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
        // Without a menu tree nothing is changed, so the call can be repeated once Menu is set.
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

    /// <summary>
    /// A name that is not found gives null instead of failing, which leaves the caller's field
    /// empty and open to a later attempt.
    /// </summary>
    static GameObject? Group(Menus m, string name) => m.GetTransform(name)?.GameObject;

    /// <summary>Fills the empty entries of a row of a screen with the parts named by the prefix and their number.</summary>
    static void Fill<T>(T?[] row, Func<string, T?> find, string prefix, int from = 0) where T : class
    {
        // The number follows the prefix directly, without padding: "DungeonButton" over five
        // entries asks for DungeonButton0 to DungeonButton4. The lookup runs only for a null
        // entry, and one missing part does not stop the rest of the row. Entries below from are
        // not touched.
        for (int i = from; i < row.Length; i++) row[i] ??= find(prefix + i);
    }

    /// <summary>
    /// Binds the chapter map and the chapter-complete screen. DungeonStaminas differs from the rows
    /// beside it: it is replaced as a whole or not at all.
    /// </summary>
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
        Fill(DungeonButtons, m.GetTexture, "DungeonButton");
        Fill(DungeonStaminaIcons, m.GetTexture, "DungeonStaminaIcon");
        Fill(DungeonNames, m.GetText, "DungeonName");
        // The wallet's own field takes only a complete set, so its stamina check never meets a gap.
        if (DungeonStaminas.Length == 0)
        {
            // The search needs an array that may hold nulls, so it works on a local one and the
            // field is not touched until the result is known.
            var costs = new Text?[kDungeonButtons];
            Fill(costs, m.GetText, "DungeonStamina");
            // If numbers 0 to 3 are found but 4 is missing, the field keeps its length of 0 and
            // the next call searches again. Once five are stored, the length check above skips
            // this block.
            if (costs.All(t => t != null)) DungeonStaminas = [.. costs.Select(t => t!)];
        }
    }

    /// <summary>
    /// Each field here has the same name as its part in the tree, so renaming a part in the menus
    /// without changing the string here leaves that field null with no error.
    /// </summary>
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
        // HealthText writes the same string to this shadow as to BattleYouHP, so the two need to
        // be bound as a pair to stay in step.
        BattleYouHPShadow ??= m.GetText("BattleYouHPShadow");
        BattleYouAttack ??= m.GetText("BattleYouAttack");
        BattleYouDefense ??= m.GetText("BattleYouDefense");
        BattleOpponentName ??= m.GetText("BattleOpponentName");
        BattleOpponentLevel ??= m.GetText("BattleOpponentLevel");
        BattleOpponentHP ??= m.GetText("BattleOpponentHP");
        BattleGoldText ??= m.GetText("BattleGoldText");
        BattleGoldTextShadow ??= m.GetText("BattleGoldTextShadow");
        // Attack buttons, cooldowns and locks share their numbering, so entry 2 of each row
        // belongs to BattleElementalAttack2.
        Fill(BattleElementalAttacks, m.GetTexture, "BattleElementalAttack");
        Fill(BattleCooldowns, m.GetTexture, "BattleCooldown");
        Fill(BattleLocks, m.GetTexture, "BattleLock");
    }

    void BindBattleHelp(Menus m)
    {
        BattleHelp ??= Group(m, "BattleHelp");
        // The number in the name is the attack's index in its block set: BattleHelpBox2 is filled
        // from ElementalAttacks[2].
        Fill(BattleHelpBoxes, m.GetTexture, "BattleHelpBox");
        Fill(BattleHelpBuffIcons, m.GetTexture, "BattleHelpBuffIcon");
        Fill(BattleHelpDamages, m.GetText, "BattleHelpDamage");
        Fill(BattleHelpDamageMultipliers, m.GetText, "BattleHelpDamageMultiplier");
        Fill(BattleHelpBuffs, m.GetText, "BattleHelpBuff");
        Fill(BattleHelpLevels, m.GetText, "BattleHelpLevel");
        Fill(BattleHelpLevelNames, m.GetText, "BattleHelpLevelName");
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
        // The prefix is the plural "Boosts", giving Boosts0 and upward. This row starts at 0,
        // unlike the two lock rows below.
        Fill(Boosts, m.GetTexture, "Boosts");
        // The suitcase has no lock: entry 0 stays empty so that entry n is item n's.
        Fill(BoostsLocks, m.GetTexture, "BoostsLock", from: 1);
        Fill(BoostsLockTexts, m.GetText, "BoostsLockText", from: 1);
    }

    void BindSwap(Menus m)
    {
        // The screen is registered as "Swap", without the "Menu" that the field's name carries.
        SwapMenu ??= Group(m, "Swap");
        SwapBack ??= m.GetTexture("SwapBack");
        Fill(SwapBoxes, m.GetTexture, "SwapBox");
        Fill(SwapIcons, m.GetTexture, "SwapIcon");
        Fill(SwapHappinessIcons, m.GetTexture, "SwapHappinessIcon");
        Fill(SwapHealthFills, m.GetTexture, "SwapHealthFill");
        // The hearts are named SwapHeartIcon0 and so on, a different row from the happiness icons
        // bound above.
        Fill(SwapHearts, m.GetTexture, "SwapHeartIcon");
        Fill(SwapHealthBars, m.GetTexture, "SwapHealthBar");
        Fill(SwapNames, m.GetText, "SwapName");
        Fill(SwapLevels, m.GetText, "SwapLevel");
        Fill(SwapLevelNames, m.GetText, "SwapLevelName");
    }

    void BindPostGame(Menus m)
    {
        // Here too the name in the tree, "PostGame", is shorter than the field's.
        PostGameMenu ??= Group(m, "PostGame");
        PostGameExit ??= m.GetTexture("PostGameExit");
        PostGameResult ??= m.GetText("PostGameResult");
        PostGameResultS ??= m.GetText("PostGameResultS");
        Fill(PostGameXPFills, m.GetTexture, "PostGameXPFill");
        // The number comes after the whole prefix, as in PostGameXPFillCollected0, so these names
        // do not clash with PostGameXPFill0 in the row above.
        Fill(PostGameXPFillsCollected, m.GetTexture, "PostGameXPFillCollected");
        Fill(PostGameBars, m.GetTexture, "PostGameBar");
        Fill(PostGameXPs, m.GetText, "PostGameXP");
        Fill(PostGameLevelNames, m.GetText, "PostGameLevelName");
        Fill(PostGameLevels, m.GetText, "PostGameLevel");
        Fill(PostGameNames, m.GetText, "PostGameName");
    }

    void BindGameOver(Menus m)
    {
        // The tree calls this screen "GameOver"; the video offer below is a separate group that
        // keeps its "Menu" ending.
        GameOverMenu ??= Group(m, "GameOver");
        VideoGoldMenu ??= Group(m, "VideoGoldMenu");
        GameOverHeaderVictory ??= m.GetTexture("GameOverHeaderVictory");
        GameOverHeaderDefeat ??= m.GetTexture("GameOverHeaderDefeat");
        GameOverReturn ??= m.GetTexture("GameOverReturn");
        // The quit button's part is called "GameOverGiveUp", so a search of the menus for the
        // field's name will not lead to it.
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
