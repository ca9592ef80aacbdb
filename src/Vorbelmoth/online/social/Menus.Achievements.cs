using Engine;

namespace Vorbelmoth;

/// <summary>
/// The five achievements: progress in the save store, completion once and for good, its gold paid when the
/// scene asks for it, and the report to the game services while the player is signed in there.
/// </summary>
public sealed partial class Menus
{
    const float kComplete = 100;

    public bool PayOutAchievementValue;

    /// <summary>At start-up and again when the menus come up: progress from the store, texts translated.</summary>
    public static void LoadAchievements()
    {
        foreach (var a in App.Achievements)
        {
            a.Progress = Saver.GetFloat(a.ID);
            a.LocalReported = Saver.GetBoolean(a.ID + "LocalReported");
            a.Name = Loc.L(a.Name);
            a.Description = Loc.L(a.Description);
        }
    }

    partial void InitializeAchievements() => LoadAchievements();

    /// <summary>A completed achievement never changes again; a lower progress replaces a higher one before that.</summary>
    public void Achievement(string ID, float Progress)
    {
        Progress = Math.Clamp(Progress, 0, kComplete);
        foreach (var a in App.Achievements)
        {
            if (a.ID != ID) continue;
            if (!a.LocalReported)
            {
                Saver.Set(a.ID, Progress);
                a.Progress = Progress;
                if (Progress == kComplete)
                {
                    Saver.Set(a.ID + "LocalReported", true);
                    a.LocalReported = true;
                    if (PayOutAchievementValue) GameScript?.AddCurrency(Game.Curr.Gold, a.Value);
                }
                Saver.Save();
            }
            if (AndroidStorefront() == AndroidStorefronts.Google) ReportGameServicesAchievement(a);
        }
    }

    public static void ReportGameServicesAchievement(AchievementClass TheAchievement)
    {
        if (TheAchievement.GameServicesID.Length == 0 || TheAchievement.Progress != kComplete || !GameCenterAuthenticated()) return;
        ReportGameServicesAchievementHook(TheAchievement.GameServicesID);
    }

    public void ShowAchievements()
    {
        if (AndroidStorefront() == AndroidStorefronts.Amazon)
        {
            Log.Error("No achievements supported on Amazon");
            return;
        }
        if (GameCenterAuthenticated() && App.Achievements.Any(a => a.GameServicesID.Length > 0))
        {
            AdHold();
            ShowNativeAchievementsHook();
            return;
        }
        NotLoggedInToSocialPopup();
    }

    public void ReportAllGameCenterAchievements() { }
    public void ReportGameCenterAchievement(AchievementClass TheAchievement) { }

    /// <summary>1 once every achievement is complete, else 0.</summary>
    public static int Completion()
    {
        int sum = App.Achievements.Sum(a => (int)MathF.Round(a.Progress, MidpointRounding.ToEven));
        return sum / (100 * App.Achievements.Length);
    }
}
