using Engine;

namespace Vorbelmoth;

/// <summary>
/// Where the social screens meet the game: the main menu's and user menu's buttons that open the boards
/// and the feature room, the scores and achievements the game reports, and the friend count of a check-in.
/// </summary>
public sealed partial class Game
{
    bool SocialFamily(string family, string name)
    {
        switch (family, name)
        {
            case ("Main", "MainLeaderboards") or ("User", "UserLeaderboards"):
                // The boards come over the menu that opened them, which is still there when they close.
                Menu?.ShowLeaderboards();
                return true;
            case ("Main", "MainFeature"):
                StopSequence(nameof(MoveToFeature));
                StartSequence(nameof(MoveToFeature));
                return true;
            default: return false;
        }
    }

    bool SocialPopup(string name, string? instance) => false;

    partial void HighScoreHook(string board, int score) => Menus.HighScore(board, score);

    partial void AchievementHook(string id, float percent) => Menu?.Achievement(id, percent);

    /// <summary>One friend who entered the player's code completes "Friendly".</summary>
    public void PopularityRetrieved() => Menu?.Achievement("friend1", 100f * Saver.GetInt("NumberOfFriendsWhoEnteredYourCode"));
}

public sealed partial class Splash
{
    partial void LoadAchievements() => Menus.LoadAchievements();
}
