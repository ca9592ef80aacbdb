using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>The home panel's buttons: back to the main menu, joining or leaving the team, the level-up.</summary>
public sealed partial class Game
{
    const float kLeaveHomeGlide = 0.5f;
    const float kLeaveHomeStepBack = 3;

    /// <summary>Presses of the "Home" family.</summary>
    public void HomeWasPressed(string Name)
    {
        if (Name == "HomeBack")
        {
            CameraMoveFactor = kLeaveHomeGlide;
            CameraTargetDestination = CameraTargetDestination with { Z = CameraTargetDestination.Z - kLeaveHomeStepBack };
            if (Menu != null) StartSequence(Menu.LoadGame(Menus.ModeHome), nameof(Menus.LoadGame));
        }
        else if (Name == "HomeTeamBox") TeamBoxPressed();
    }

    /// <summary>A member leaves unless it is the last; anyone else joins as the lead.</summary>
    public void TeamBoxPressed()
    {
        int s = HomePosition;
        if (InTeam(s))
        {
            if (NumberInTeam() < 2) return;
            RemoveFromTeam(s);
            UiSet.Shown(TeamCheck, false);
        }
        else
        {
            AddToTeam(s);
            UiSet.Shown(TeamCheck, true);
        }
        if (UiSet.IsShown(HomeMenu)) ShowHome();
    }

    /// <summary>"StatsLevelUp": pays the price on the button, then levels the monster up.</summary>
    public void StatsLevelUpWasPressed()
    {
        if (!HomeAllowDoorOpen) return;
        if (!EnoughGold(ShownNumber(StatsLevelUpCost, LevelUpPrice(HomePosition)))) return;
        StartSequence(LevelUpMonster(), nameof(LevelUpMonster));
    }

    /// <summary>The whole number a price text shows; what the screen would have shown when there is no text.</summary>
    static int ShownNumber(Engine.Text? text, int fallback) =>
        text.Exists() && int.TryParse(text!.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : fallback;
}
