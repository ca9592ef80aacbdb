/*
 * Routes button names from the training room to camera, menu and item changes, most of which run
 * as sequences. TrainWasPressed splits a name by prefix and either leaves the room or ends in
 * SwitchTrain, which receives an item and the piece to show. TrainItemPressed decides whether the
 * variant strip opens on the way. ScissorsWasPressed is a separate entry that starts a game round.
 */
using Engine;

namespace Vorbelmoth;

/// <summary>The training room's buttons with its variant strip, and rock-paper-scissors.</summary>
public sealed partial class Game
{
    const int kBallItem = 2, kSlotMachineItem = 5, kPillowItem = 6, kMedicineItem = 7;

    /// <summary>Presses of the "Train" family.</summary>
    public void TrainWasPressed(string Name)
    {
        // TrainExtensionExit also begins with TrainExtension, so its exact test must stay ahead of
        // that prefix test. Trim takes no argument and belongs to the Begins call that has just
        // matched.
        if (Name == "TrainBack") LeaveTraining();
        else if (Name == "TrainHelpIcon") TrainingTooltip();
        else if (Menus.Begins("TrainItem", Name)) TrainItemPressed(Menus.Trim());
        else if (Name == "TrainExtensionExit")
        {
            UiSet.Shown(TrainExtensions, false);
            StartSequence(SwitchTrain(TrainSelectedItem, TrainSelectedPiece), nameof(SwitchTrain));
        }
        else if (Menus.Begins("TrainExtension", Name))
        {
            UiSet.Shown(TrainExtensions, false);
            int i = TrainSelectedItem;
            StartSequence(SwitchTrain(i, VariantStrip.VariantPressed(Menus.Trim(), LastPiece(TrainLastPieces, i))), nameof(SwitchTrain));
        }
    }

    void LeaveTraining()
    {
        // Pillow, slot machine and ball each need their own removal; other items get only
        // PutAwayTrainingItem.
        if (LastTrainingItem == kPillowItem) DestroyPillow();
        else if (LastTrainingItem == kSlotMachineItem) StartSequence(DestroySlotMachine(), nameof(DestroySlotMachine));
        else if (LastTrainingItem == kBallItem) DestroyBall();
        StartSequence(PutAwayTrainingItem(), nameof(PutAwayTrainingItem));
        CameraTargetDestination = ChamberLocation();
        if (Creations[0].Exists()) CameraLookAt(Creations[0]!);
        BackToChamberMenus();
        UiSet.Shown(TrainMenu, false);
        CameraTargetZoom = 60;
        UiSet.Shown(HappinessMenu, false);
    }

    /// <summary>A sick monster only takes medicine (except in the tutorial). An item with variants opens its
    /// strip the first time it is pressed.</summary>
    void TrainItemPressed(int n)
    {
        if (!Menus.IsTutorial && n != kMedicineItem && GetSickness(HomePosition)) return;
        int variants = n >= 0 && n < TrainTypes.Length ? TrainTypes[n].Pieces.Length : 0;
        // Pressing the selected item again while its strip is open falls to the else branch, which
        // closes the strip. An index outside TrainTypes counts as 0 variants and opens none.
        if ((n != TrainSelectedItem || !TrainStrip.Shown) && variants >= 2)
        {
            UiSet.Shown(TrainExtensions, true);
            StartSequence(SwitchTrain(n, LastPiece(TrainLastPieces, n)), nameof(SwitchTrain));
            var pictures = TrainTypes[n].Pieces.Select(p => p.InventoryGUI).ToArray();
            LayOutStrip(TrainStrip.Items, TrainStrip.Background, TrainStrip.Cap, n < TrainItems.Length ? TrainItems[n] : null, pictures, TrainSelectedPiece);
        }
        else
        {
            UiSet.Shown(TrainExtensions, false);
            StartSequence(SwitchTrain(n, LastPiece(TrainLastPieces, n)), nameof(SwitchTrain));
        }
    }

    /// <summary>
    /// An index outside the array gives piece 0.
    /// </summary>
    static int LastPiece(int[] lastPieces, int i) => i >= 0 && i < lastPieces.Length ? lastPieces[i] : 0;

    /// <summary>Presses of the "Scissors" family: a game of rock-paper-scissors with the player's choice.</summary>
    public void ScissorsWasPressed(string Name)
    {
        // An unknown name gives -1 and starts no game.
        int choice = Name switch { "ScissorsRock" => 0, "ScissorsPaper" => 1, "ScissorsScissors" => 2, _ => -1 };
        if (choice >= 0) StartSequence(FinishScissors(choice), nameof(FinishScissors));
    }
}
