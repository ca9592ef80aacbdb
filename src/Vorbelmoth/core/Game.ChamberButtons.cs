using Engine;

namespace Vorbelmoth;

/// <summary>The chamber's buttons, the egg shop's and the tutorial's free egg.</summary>
public sealed partial class Game
{
    public const string DeleteSlotInstance = "DeleteSlot";
    const float kTutorialEggVolume = 0.85f;

    /// <summary>Presses of the "Chamber" family.</summary>
    public void ChamberWasPressed(string Name)
    {
        switch (Name)
        {
            case "ChamberBuild":
                TrainingItemCollectAll();
                Menu?.Hid("Chamber");
                StopSequence(nameof(ShowChamberExecute));
                StartSequence(MoveToBuild(), nameof(MoveToBuild));
                break;
            case "ChamberTrain":
                LastTrainingItem = -1;
                UiSet.Shown(TrainHelpIcon, false);
                ShowTrain();
                Menu?.Hid("Chamber");
                break;
            case "ChamberShare":
                Menu?.RestartMenus();
                UiSet.Shown(Ticker, false);
                Menu?.Sho("Share");
                ShowShareStage(true);
                StartSequence(ShareRoom(), nameof(ShareRoom));
                break;
            case "ChamberDestroy":
                TrainingItemDestroyAll();
                Menu?.Popup2(Loc.L("Destroy"), Loc.L("UnlockSure"), DeleteSlotInstance);
                break;
            case "ChamberBack":
                TrainingItemCollectAll();
                StartSequence(ChamberExit(), nameof(ChamberExit));
                break;
        }
    }

    /// <summary>Back to the chamber's own menus from a room inside it.</summary>
    void BackToChamberMenus()
    {
        Menu?.RestartMenus();
        ShowChamberMenu();
        Menu?.Sho("ChamberHatched");
    }

    /// <summary>Presses of the "Eggs" family: a set to look at, buying the egg, or leaving.</summary>
    public void EggsWasPressed(string Name)
    {
        if (Name == "EggsBack") StartSequence(ChamberExit(), nameof(ChamberExit));
        else if (Name == "EggsPlace") PlaceEgg();
        else ShowEggs(Menus.Trim());
    }

    /// <summary>Buys the chosen egg at the price shown, and the player goes to build the monster in it.</summary>
    void PlaceEgg()
    {
        if (!UiSet.IsShown(EggsBox)) return;
        int s = HomePosition;
        if (!EnoughGold(-ShownNumber(EggsCost, ParsePrice(EggPriceText(GetSet(s)))))) return;
        SetEggTexture(GetSet(s));
        UiSet.Shown(Egg, true);
        StopSequence(nameof(ShowChamberExecute));
        Saver.Set("PlacedEgg" + s, true);
        Saver.Save();
        Menu?.Hid("Eggs");
        StartSequence(MoveToBuild(), nameof(MoveToBuild));
    }

    static int ParsePrice(string shown) => int.Parse(shown, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Presses of the "TutorialEggs" family: the tutorial's free egg of one of the starter sets.</summary>
    public void TutorialEggsWasPressed(string Name)
    {
        bool secondDoor = Menus.TutorialState == kTutorialSecondDoorStep;
        int s = secondDoor ? HomePosition : 0;
        int set = Name switch { "TutorialEggs0" => 0, "TutorialEggs1" => 1, "TutorialEggs2" => 2, _ => -1 };
        if (set >= 0) Saver.Set("SlotSet" + s, set);
        PlayOnce(CashRegisterSource, Named(ref Angels, GameSounds.Angels), kTutorialEggVolume);
        Saver.Set("PlacedEgg" + s, true);
        SetEggTexture(GetSet(HomePosition));
        UiSet.Shown(Egg, true);
        if (secondDoor) Menus.IsTutorial = false;
        Menu?.Hid("TutorialEggs");
    }
}
