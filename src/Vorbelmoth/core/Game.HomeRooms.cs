namespace Vorbelmoth;

/// <summary>Where the home base's rooms join the rest of the game: their button families, the chamber's
/// exit after a monster is deleted, and the scene objects they complete once the scene is built.</summary>
public sealed partial class Game
{
    partial void RoomFamilyHook(string family, string name)
    {
        switch (family)
        {
            case "Home": HomeWasPressed(name); break;
            case "StatsLevelUp": StatsLevelUpWasPressed(); break;
            case "Chamber": ChamberWasPressed(name); break;
            case "Train": TrainWasPressed(name); break;
            case "Scissors": ScissorsWasPressed(name); break;
            case "Eggs": EggsWasPressed(name); break;
            case "TutorialEggs": TutorialEggsWasPressed(name); break;
            case "Inventory" or "Slide" or "SaveGun" or "SaveOrTrash": BuildWasPressed(name); break;
            case "Share": ShareWasPressed(name); break;
            case "SaveShare": SaveShareWasPressed(name); break;
            case "Farm": FarmWasPressed(name); break;
        }
    }

    partial void ChamberExitHook() => StartSequence(ChamberExit(), nameof(ChamberExit));

    partial void LeaveTeamHook(int slot)
    {
        if (InTeam(slot)) RemoveFromTeam(slot);
    }

    partial void CompleteAuthoredSceneHook() => CompleteHomeRooms();

    /// <summary>The doors' handles, the poop copies and the rooms' widgets, found once the scene is built.</summary>
    public void CompleteHomeRooms()
    {
        FindDoorHandles();
        CreatePoops();
        BindHomeScreen();
        BindChamberScreen();
        BindLevelUpPanel();
        BindVariantStrips();
    }
}
