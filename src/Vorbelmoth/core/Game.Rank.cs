using Engine;

namespace Vorbelmoth;

/// <summary>The rank on the ticker, and what a rank-up does: a full stamina bar and the score and achievements.</summary>
public sealed partial class Game
{
    public Text? TickerRankValue;
    public Image? TickerRankFill;

    public void AddXP(int Change)
    {
        if (Menu == null) return;
        Menu.AddExperience(Change);
        if (TickerRankValue.Exists()) TickerRankValue!.Value = Menu.Level().ToString();
        if (TickerRankFill.Exists())
            CustomExtensions.sizeDeltaX(TickerRankFill!.RectTransform, Menu.Progress() * Settings.Scale * kTickerBarWidth);
    }

    public void GainedLevel(int Level)
    {
        if (Menu == null) return;
        int rank = Menu.Level();
        ReportRank(rank);
        FillStamina();
        ReportAchievement("level1", rank / 10f * 100);
        ReportAchievement("level2", rank / 30f * 100);
    }

    // The score lists and achievements of the online services hook in here as they are built.
    partial void HighScoreHook(string board, int score);
    partial void AchievementHook(string id, float percent);

    void ReportRank(int rank) => HighScoreHook("level", rank);
    void ReportAchievement(string id, float percent) => AchievementHook(id, Math.Min(percent, 100));
}
