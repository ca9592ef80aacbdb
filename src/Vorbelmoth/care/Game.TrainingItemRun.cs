using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// One run of the selected training item: it clears up the item before, sets the camera and the monster,
/// puts the new model in the hand and then runs that item's loop. Only one run lives at a time; the room
/// restarts it by name.
/// </summary>
public sealed partial class Game
{
    const float kFloorY = -0.5f, kWanderZ = 16, kRoomGlide = 2.5f, kRoomTurn = 2;
    const float kInteractionRay = 300;
    public const int kAimLayer = 19;

    float ChamberX => Chamber.Exists() ? Chamber!.Position.X : HomeLocation().X;

    Camera? RoomCamera => GetComponent<Camera>() ?? Camera.Main;

    public IEnumerator TrainingItem(int Item)
    {
        int piece = TrainSelectedPiece;
        Input.TwoFingerGestures = false;
        if (!Menus.IsTutorial) UiSet.Shown(TrainHelpIcon, true);
        ClearUpTrainingItem(LastTrainingItem);
        UiSet.Shown(SlotMachine, false);
        LastTrainingItem = Item;
        if (!Menus.IsTutorial && Device.Language == "English" && !Saver.GetBoolean(TooltipKey(Item))) TrainingTooltip();

        CameraTargetZoom = 60;
        UiSet.Shown(Menu?.GetText("TrainBasketballCounter"), false);
        UiSet.Shown(Menu?.GetText("TrainBasketballCounterShadow"), false);
        UiSet.Shown(TrainScissorsRecord, false);
        UiSet.Shown(TrainScissorsRecordS, false);
        CameraMoveFactor = kRoomGlide;
        CameraLookFactor = kRoomTurn;
        bool sick = GetSickness(HomePosition);
        if (!sick) MoveMonster(0, new Vector3(ChamberX, kFloorY, kWanderZ), CreationMoveState.Wander, 1);
        if (Item != kPetting && Item != kSlots) CameraTargetDestination = ChamberLocation();
        if (Item != kSlots && Creations[0].Exists()) CameraLookAt(Creations[0]!);
        if (Item == kScissors)
        {
            UiSet.Value(TrainScissorsRecord, Saver.GetInt("ScissorsWins") + " wins - " + Saver.GetInt("ScissorsLosses") + " losses");
            UiSet.Shown(TrainScissorsRecord, true);
        }

        yield return LowerHeldItem();
        CreateTrainingItem(Item, piece);
        yield return RaiseHeldItem();

        switch (Item)
        {
            case kMeal or kDrink or kFetch or kRest: yield return ThrowLoop(Item, piece); break;
            case kPetting: yield return PettingLoop(); break;
            case kScissors: yield return ScissorsLoop(); break;
            case kSlots: yield return SlotsLoop(); break;
            case kMedicineItem: yield return MedicineLoop(); break;
            case kPoopItem: yield return PoopLoop(); break;
        }
    }

    void ClearUpTrainingItem(int item)
    {
        if (item == kPillowItem) DestroyPillow();
        else if (item == kSlotMachineItem) StartSequence(DestroySlotMachine(), nameof(DestroySlotMachine));
        else if (item == kBallItem) DestroyBall();
    }

    static string TooltipKey(int item) => "TrainingTooltip" + item;

    /// <summary>The help of the item used last; the flag is stored either way, so it shows by itself only once.</summary>
    public void TrainingTooltip()
    {
        if (TooltipText(LastTrainingItem) is { } tip) Menu?.Popup(tip.Title, tip.Text);
        Saver.Set(TooltipKey(LastTrainingItem), true);
        Saver.Save();
    }

    static (string Title, string Text)? TooltipText(int item) => item switch
    {
        kMeal => ("Meal time!", "Tap anywhere to toss a tasty treat for your monster!"),
        kDrink => ("Someone's thirsty!", "Tap anywhere to toss a refreshing beverage for your monster!"),
        kFetch => ("Play Fetch!", "Toss the ball, then play fetch by tapping or swiping at it. Keep the ball airborne for a special surprise!"),
        kPetting => ("Pet your monster!", "Pat, rub, and caress your monster to let it know you care!"),
        kScissors => ("Rock, Paper, Scissors!", "Challenge your monster to an RPS duel. It likes when you win!"),
        kSlots => ("Slots!", "Try your luck on the slot machine. Prizes include gold and happiness!"),
        kRest => ("ZZZZZZZZ!", "Your monster is exhausted. Give it some rest!"),
        kMedicineItem => ("Oh no!", "If you neglect your monster it can become sick. Give it some medicine...for its health!"),
        kPoopItem => ("Uh oh...", "Pinch with two fingers to pick up poop!"),
        _ => null,
    };

    /// <summary>The ray from the camera through a screen point onto one layer.</summary>
    bool RayOnto(Vector2 screen, int layer, out RaycastHit hit)
    {
        hit = default;
        return RoomCamera is { } cam && Physics.Raycast(cam.ScreenPointToRay(screen), out hit, kInteractionRay, Physics.LayerMask(layer));
    }

    /// <summary>The price, when there is one, is charged from the wallet; a refusal shows the wallet's popup.</summary>
    bool PayTrainPrice() => TrainPrice == 0 || EnoughGold(TrainPrice);

    /// <summary>Near the monster: the camera stands in front of it at a distance that grows with its size.</summary>
    Vector3 InFrontOfMonster(float height, float holderShare)
    {
        var holder = CreationHolders[0];
        if (!holder.Exists()) return CameraTargetDestination;
        var size = GetMonsterBounds(0);
        return holder!.Transform.Position + new Vector3(0, height, -((size.X + size.Z) / 2 + holder.Transform.LocalScale.X * holderShare));
    }
}
