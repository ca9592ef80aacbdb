using System.Collections;
using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The end of a dungeon visit, crew stage or arena match: who won, the progress written, what the visit
/// collected with the victory bonus, and after a win the payment, made once in the first frame; the counters
/// and the rank bar only show it. After a loss the continue button blinks until the player goes on or leaves.
/// </summary>
public sealed partial class Game
{
    /// <summary>The gold of this game over (bonus and collected): paid after a win, doubled by the video offer.</summary>
    public int CoinsEarned;

    /// <summary>0 at the start, 1 once the opponent asked for a rematch, −1 when none is possible.</summary>
    public int GameOverRematchState;


    /// <summary>Width of the rank bar at a UI scale of 1.</summary>
    public const float RankBarWidth = 281;
    const float kRankBarSeconds = 1.5f;
    const float kBlinkSeconds = 0.3f;
    const float kDimAlpha = 0.2f, kHalfAlpha = 0.5f, kCostShadowAlpha = 0.9f;
    const int kTutorialFill = 9999;
    const int kFastCountStep = 4, kFastCountAbove = 10;
    static readonly Color kWinColor = new(0.15f, 0.97f, 0.15f, 1);
    static readonly Color kLossColor = new(0.97f, 0.15f, 0.15f, 1);

    /// <summary>True while any monster of the team can still fight.</summary>
    public static bool MoreMonstersAvailable(BattleMonster[] Monsters) => Monsters.Any(m => m.Health > 0);

    /// <summary>The victory bonus: gold from the player's attacks, rank experience from where the fight was.</summary>
    public (int gold, int xp) VictoryBonus()
    {
        int gold = (int)MathF.Round((AttacksExecutedYou * 0.2f + 5) * Menus.Tune("TuneGold"), MidpointRounding.ToEven);
        float place = IsCrew ? CurrentStage * 100 : CurrentChapter * 100 + CurrentDungeon * 20;
        return (gold, (int)MathF.Round(Menus.Tune("TuneXP") * place, MidpointRounding.ToEven));
    }

    public IEnumerator GameOver()
    {
        UiSet.Shown(Menu?.GetTransform("BattleMenu")?.GameObject, false);
        UiSet.Shown(BattleHud, false);
        Menus.GameEnded = true;
        Menu?.Sho("GameOver");
        ShowHelpIcon();
        ShowTicker(1);
        GameOverRematchState = 0;
        YouRequestedRematch = false;
        MonsterToLevelUp = -1;
        CoinsEarned = 0;
        OfferVideoGold = false;
        PlayChimesAndGong();

        UiSet.Shown(GameOverReturn, false);
        UiSet.Shown(GameOverQuit, true);
        UiSet.Shown(GameOverContinue, true);
        SetBlinkAlphas(kHalfAlpha, 1, kCostShadowAlpha);
        foreach (var g in new Graphic?[] { GameOverHeaderVictory, GameOverHeaderDefeat, GameOverSpeechBubble, GameOverNameYou, GameOverNameOpp })
            UiSet.Shown(g, false);

        bool won = MoreMonstersAvailable(MonstersYou);
        var (bonusGold, bonusXP) = won ? VictoryBonus() : (0, 0);
        UiSet.Shown(won ? GameOverHeaderVictory : GameOverHeaderDefeat, true);
        UiSet.Color(GameOverHeaderText, won ? kWinColor : kLossColor);
        WriteProgress(won);
        UiSet.Value(GameOverHeaderTextShadow, GameOverHeaderText.Exists() ? GameOverHeaderText!.Value : "");
        UiSet.Value(GameOverContinueCostShadow, GameOverContinueCost.Exists() ? GameOverContinueCost!.Value : "");
        if (won && !Menus.IsTutorial && Menus.OfferVideo()) OfferVideoGold = true;

        int collectedGold = (int)MathF.Round(CollectedGold, MidpointRounding.ToEven);
        int collectedXP = (int)MathF.Round(CollectedXP, MidpointRounding.ToEven);
        CoinsEarned = bonusGold + collectedGold;
        int xpEarned = bonusXP + collectedXP;
        UiSet.Value(GameOverTitlesCurrency, Loc.L("Collected") + "\n" + Loc.L("Victory"));
        UiSet.Value(GameOverTitlesRank, Loc.L("Skill") + "\n" + Loc.L("Boss"));
        UiSet.Value(GameOverValuesCurrency, "+" + collectedGold + "\n+" + bonusGold);
        UiSet.Value(GameOverValuesRank, "+" + collectedXP + "\n+" + bonusXP);
        float scale = Settings.Scale;
        UiSet.Width(GameOverFill, (Menu?.Progress() ?? 0) * RankBarWidth * scale);
        UiSet.Width(GameOverFillEarned, 0);
        UiSet.Value(GameOverFinalCurrency, CoinsEarned.ToString(CultureInfo.InvariantCulture));
        UiSet.Value(GameOverFinalRank, xpEarned.ToString(CultureInfo.InvariantCulture));

        if (won) PayWin(xpEarned);
        else ShowLoss(xpEarned);
        WriteRankTexts();
        var goldColour = GameOverTitlesCurrency.Exists() ? GameOverTitlesCurrency!.Color : Color.White;
        var rankColour = GameOverTitlesRank.Exists() ? GameOverTitlesRank!.Color : Color.White;
        foreach (var t in new[] { GameOverValuesCurrency, GameOverFinalCurrency }) UiSet.Color(t, goldColour);
        foreach (var t in new[] { GameOverValuesRank, GameOverValuesRankXP, GameOverFinalRank }) UiSet.Color(t, rankColour);

        if (won)
        {
            int goldBefore = GetCurrency(Curr.Gold);
            AddCurrency(Curr.Gold, CoinsEarned);
            IncrementerSource?.Play();
            yield return CountUp(goldBefore, xpEarned);
        }
        else if (!Menus.IsTutorial) yield return Blink();
    }

    /// <summary>The next dungeon or crew stage opened, the win counted, and the header for the result.</summary>
    void WriteProgress(bool won)
    {
        if (Menus.GameMode == Menus.ModeDungeon)
        {
            if (won && IsCrew)
            {
                if (CurrentStage == Saver.GetInt("CrewProgress") + 1) Saver.Set("CrewProgress", CurrentStage);
                AdvanceCrew();
                ClearedHeader("StageClear");
            }
            else if (won)
            {
                // Replaying an earlier dungeon opens nothing new.
                if (Saver.GetInt("DungeonProgress" + CurrentChapter) == CurrentDungeon)
                    Saver.Set("DungeonProgress" + CurrentChapter, CurrentDungeon + 1);
                ClearedHeader("DungeonClear");
                Menus.Score("totalCampaignWins");
            }
            else
            {
                UiSet.Value(GameOverHeaderText, Loc.L("Game Over"));
                UiSet.Value(GameOverContinueCost, " - 1");
            }
            return;
        }
        UiSet.Value(GameOverHeaderText, won ? Loc.L("Victory") + "!" : Loc.L("Defeat"));
        UiSet.Value(GameOverContinueCost, won ? Loc.L("FREE!") : " - 1");
        if (won) Menus.Score("totalOnlineWins");
        foreach (var g in new Graphic?[] { GameOverSpeechBubble, GameOverNameYou, GameOverNameOpp }) UiSet.Shown(g, true);
        UiSet.Value(GameOverSpeech, "..");
        UiSet.Value(GameOverNameYou, Menus.PlayerName);
        UiSet.Value(GameOverNameOpp, Menus.OpponentName);
        StartSequence(RematchProcess(won));
    }

    void ClearedHeader(string key)
    {
        UiSet.Value(GameOverHeaderText, Loc.L(key));
        UiSet.Shown(GameOverQuit, false);
        UiSet.Shown(GameOverContinue, false);
    }

    /// <summary>After a win: each member's experience into its slot, the visit forgotten, the rank paid.</summary>
    void PayWin(int xpEarned)
    {
        WonLastGame = true;
        for (int i = 0; i < MonstersYou.Length && i < CollectedMonsterXP.Length; i++)
        {
            int slot = TeamIDToSlot(i);
            AddMonsterXP(CollectedMonsterXP[i] + (Menus.IsTutorial ? kTutorialFill : 0), slot);
            if (MonsterReadyToLevel(slot)) MonsterToLevelUp = i;
        }
        ResetCollectedValues();
        if (FontColor(6) is { } gold) UiSet.Color(GameOverTitlesCurrency, gold);
        if (FontColor(32) is { } rank) UiSet.Color(GameOverTitlesRank, rank);
        float before = Menu?.Progress() ?? 0;
        int level = Menu?.Level() ?? 1;
        AddXP(xpEarned);
        float after = Menu?.Progress() ?? 0;
        StopSequence(nameof(GameOverXPBar));
        StartSequence(GameOverXPBar(before, after, (Menu?.Level() ?? 1) != level), nameof(GameOverXPBar));
    }

    /// <summary>After a loss nothing is paid; the earned segment shows what the visit would have given.</summary>
    void ShowLoss(int xpEarned)
    {
        WonLastGame = false;
        UiSet.Color(GameOverTitlesCurrency, kLossColor);
        UiSet.Color(GameOverTitlesRank, kLossColor);
        if (!GameOverFill.Exists() || !GameOverFillEarned.Exists() || Menu == null) return;
        float full = RankBarWidth * Settings.Scale;
        float bar = GameOverFill!.RectTransform.SizeDelta.X;
        CustomExtensions.anchoredPositionX(GameOverFillEarned!.RectTransform, GameOverFill.RectTransform.AnchoredPosition.X + bar);
        float width = xpEarned / (float)Math.Max(Menu.ExperienceForCompletingLevel(Menu.Level()), 1) * full;
        UiSet.Width(GameOverFillEarned, Math.Clamp(width, 0, Math.Max(full - bar, 0)));
    }

    void WriteRankTexts()
    {
        if (Menu == null) return;
        int level = Menu.Level();
        UiSet.Value(GameOverRank, level.ToString(CultureInfo.InvariantCulture));
        UiSet.Value(GameOverRankProgress, Menu.Experience() - Menu.TotalExperienceAtLevel(level) + " / " + Menu.ExperienceForCompletingLevel(level));
    }

    /// <summary>The gold counts up one a frame, the experience four a frame while more than ten remain.</summary>
    IEnumerator CountUp(int goldBefore, int xpEarned)
    {
        int c = 0, x = 0;
        while (true)
        {
            if (c < CoinsEarned) c++;
            else if (x >= xpEarned)
            {
                if (Menus.GameMode == Menus.ModeDungeon) UiSet.Shown(GameOverReturn, true);
                IncrementerSource?.Stop();
                CoinAudio?.Play();
                yield break;
            }
            if (x < xpEarned) x += xpEarned - x > kFastCountAbove ? kFastCountStep : 1;
            UiSet.Value(TickerText, (goldBefore + c).ToString(CultureInfo.InvariantCulture));
            UiSet.Value(GameOverFinalCurrency, "+" + c);
            UiSet.Value(GameOverFinalRank, "+" + x);
            yield return null;
        }
    }

    IEnumerator Blink()
    {
        while (Menus.GameEnded && GameOverRematchState != -1)
        {
            SetBlinkAlphas(kDimAlpha, kDimAlpha, kDimAlpha);
            yield return Wait.Seconds(kBlinkSeconds);
            SetBlinkAlphas(kHalfAlpha, 1, 1);
            yield return Wait.Seconds(kBlinkSeconds);
        }
        foreach (var g in new Graphic?[] { GameOverContinue, GameOverContinueText, GameOverContinueCost, GameOverContinueCostShadow })
            UiSet.Alpha(g, kDimAlpha);
    }

    /// <summary>The continue button and earned segment at one alpha, the continue and reward texts at another;
    /// the cost's shadow starts a little lighter than its text and blinks with the texts.</summary>
    void SetBlinkAlphas(float button, float texts, float costShadow)
    {
        UiSet.Alpha(GameOverContinue, button);
        UiSet.Alpha(GameOverFillEarned, button);
        UiSet.Alpha(GameOverContinueText, texts);
        UiSet.Alpha(GameOverContinueCost, texts);
        UiSet.Alpha(GameOverContinueCostShadow, costShadow);
        foreach (var t in new[] { GameOverTitlesCurrency, GameOverValuesCurrency, GameOverFinalCurrency, GameOverTitlesRank,
                     GameOverValuesRank, GameOverValuesRankXP, GameOverFinalRank })
            UiSet.Alpha(t, texts);
    }

    public IEnumerator GameOverXPBar(float PreviousProgress, float NewProgress, bool GainedLevel)
    {
        WriteRankTexts();
        float full = RankBarWidth * Settings.Scale;
        float start = GainedLevel ? 0 : PreviousProgress * full, end = NewProgress * full;
        float elapsed = 0;
        while (elapsed < kRankBarSeconds)
        {
            elapsed += Time.DeltaTime;
            UiSet.Width(GameOverFill, start + (end - start) * Math.Clamp(elapsed / kRankBarSeconds, 0, 1));
            yield return null;
        }
    }

    public void ShowVideoGold()
    {
        UiSet.Shown(VideoGoldMenu, true);
        Menu?.Hid("GameOver");
        UiSet.Value(VideoGoldGoldBefore, CoinsEarned.ToString(CultureInfo.InvariantCulture));
        UiSet.Value(VideoGoldGoldAfter, (2 * CoinsEarned).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The rewarded video closed: a video watched to the end pays the game over's gold once more.
    /// Then the level-up question, or home.</summary>
    public void FinishedRewardedVideo(bool DidComplete)
    {
        if (DidComplete) AddCurrency(Curr.Gold, CoinsEarned);
        if (MonsterToLevelUp == -1) StartLoadGame(Menus.ModeHome);
        else LevelUpPopup();
    }

    void LevelUpPopup()
    {
        string name = MonsterToLevelUp >= 0 && MonsterToLevelUp < MonstersYou.Length ? MonstersYou[MonsterToLevelUp].Name : "";
        Menu?.Popup2(Loc.L("Level Up"), Loc.L("LevelUpExplanation_1") + " " + name + " " + Loc.L("LevelUpExplanation_2"), "LevelUp");
    }

}
