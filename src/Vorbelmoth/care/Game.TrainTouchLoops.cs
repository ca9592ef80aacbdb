/*
 * Once the held model has risen, TrainingItem hands control to one of the four loops here, which
 * then runs frame by frame until that sequence is stopped, since none of them ends by itself. Each
 * loop polls Menus.Touches, skips touches with a negative finger id and turns the rest into
 * happiness, a paid game or a cure. The paid loops charge TrainPrice through PayTrainPrice, so
 * SwitchTrain has to set that price before the run starts. Cure changes the same price while its
 * loop is still running.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The items used on the monster itself: petting by touch and rubbing, rock-paper-scissors and the slot
/// machine paid per game, and medicine given by a tap on the sick monster.
/// </summary>
public sealed partial class Game
{
    const float kTapPet = 0.08f, kRubPet = 0.4f, kRubSeconds = 1, kPetIdleSeconds = 1;
    const float kMachineFloor = -0.5f, kMachineFall = 10, kSlotsCameraY = 0.154f, kSlotsCameraZ = 15.23f, kSlotsTurn = 8, kSlotsHopSeconds = 0.5f;

    /// <summary>
    /// Keeps the camera's depth but drops to the floor, so a monster sent here comes up to the
    /// viewer; spread shifts it sideways only.
    /// </summary>
    Vector3 NearCamera(float spread)
    {
        var c = Transform.Position;
        return new Vector3(c.X + Rng.Range(-spread, spread), kFloorY, c.Z);
    }

    IEnumerator PettingLoop()
    {
        // wanderRestarted begins true because TrainingItem has just sent a healthy monster
        // wandering.
        bool newStroke = false, wanderRestarted = true;
        float sinceReward = 0, sincePet = 0;
        while (true)
        {
            SinkHeldItem();
            sincePet += Time.DeltaTime;
            if (sincePet > kPetIdleSeconds && !wanderRestarted)
            {
                MoveMonster(0, new Vector3(ChamberX, kFloorY, kWanderZ), CreationMoveState.Wander, 1);
                wanderRestarted = true;
            }
            CameraTargetDestination = InFrontOfMonster(0.15f, 0.0625f);
            foreach (var touch in Menus.Touches)
            {
                if (touch.fingerId < 0) continue;
                if (touch.phase == TouchPhase.Began) newStroke = true;
                else if (touch.phase != TouchPhase.Moved) continue;
                if (!RayOnto(touch.position, BlockLayer, out _))
                {
                    // Sliding off the monster arms a new stroke, so coming back onto it pays like
                    // a fresh tap without lifting the finger.
                    newStroke = true;
                    continue;
                }
                // Time builds up per moving touch, not per frame: one finger earns the rub reward
                // after just over a second, two fingers in about half that.
                sinceReward += Time.DeltaTime;
                float reward = newStroke ? kTapPet : sinceReward > kRubSeconds ? kRubPet : 0;
                if (reward == 0) continue;
                sinceReward = 0;
                TrainingAddHappiness(kPetting, 0, reward);
                MoveMonster(0, NearCamera(1), CreationMoveState.Idle, 3);
                sincePet = 0;
                wanderRestarted = newStroke = false;
            }
            yield return null;
        }
    }

    IEnumerator ScissorsLoop()
    {
        MoveMonster(0, NearCamera(0), CreationMoveState.Idle, 3);
        var menu = UiObject("ScissorsMenu");
        while (true)
        {
            SinkHeldItem();
            CameraTargetDestination = InFrontOfMonster(0.15f, 0.0625f);
            if (!UiSet.IsShown(menu))
                foreach (var touch in Menus.Touches)
                {
                    // The payment is tested last, so gold is taken only for a finger that has just
                    // landed; the break below keeps two fingers in one frame from paying twice.
                    if (touch.phase != TouchPhase.Began || touch.fingerId < 0 || !PayTrainPrice()) continue;
                    PlayOnce(CashRegisterSource, CashRegister ?? SoundNamed(GameSounds.CashRegister), 1);
                    ShowScissors();
                    break;
                }
            yield return null;
        }
    }

    IEnumerator SlotsLoop()
    {
        StopSequence(nameof(DropSlotMachine));
        StartSequence(DropSlotMachine(), nameof(DropSlotMachine));
        if (SlotMachine.Exists())
        {
            var m = SlotMachine!.Transform.Position;
            MoveMonster(0, new Vector3(m.X, kFloorY, m.Z - 0.2f), CreationMoveState.Idle, 3);
            // The hop ends beside the machine: a Z extent of 1 gives 0.4 + 0.5 = 0.9 units to the
            // side.
            if (CreationHolders[0].Exists())
                StartSequence(MonsterHop(CreationHolders[0]!.Transform, new Vector3(m.X + 0.4f + GetMonsterBounds(0).Z / 2, kFloorY, m.Z), kSlotsHopSeconds));
        }
        // TrainingItem sets no camera target for the slots, so it is done here.
        CameraTargetDestination = new Vector3(HomeLocation().X, kSlotsCameraY, kSlotsCameraZ);
        CameraLookFactor = kSlotsTurn;
        SlotMachineInitializeView();
        bool landed = false;
        while (true)
        {
            if (!landed && SlotMachine.Exists())
            {
                var t = SlotMachine!.Transform;
                if (t.Position.Y > kMachineFloor) CustomExtensions.positionY(t, t.Position.Y - kMachineFall * Time.DeltaTime);
                // Tested after the step, so an overshoot is corrected in the same frame: from
                // -0.4, a 0.02 s frame reaches -0.6 and is put back to -0.5.
                if (t.Position.Y <= kMachineFloor)
                {
                    CustomExtensions.positionY(t, kMachineFloor);
                    PlayOnce(DoorSource, SlotMachineCrash ?? SoundNamed(GameSounds.SlotMachineCrash), 1);
                    landed = true;
                }
            }
            if (UiSet.IsShown(TrainMenu))
                foreach (var touch in Menus.Touches)
                {
                    if (touch.phase != TouchPhase.Began || touch.fingerId < 0 || !PayTrainPrice()) continue;
                    StopSequence(nameof(ActivateSlotMachine));
                    StartSequence(ActivateSlotMachine(), nameof(ActivateSlotMachine));
                    break;
                }
            yield return null;
        }
    }

    /// <summary>
    /// Each tap pays the price shown, hit or miss; a tap on the monster cures it. Once it is cured it is a
    /// healthy monster like any other, so later taps cost nothing.
    /// </summary>
    IEnumerator MedicineLoop()
    {
        while (true)
        {
            SinkHeldItem();
            CameraTargetDestination = InFrontOfMonster(0.15f, 0.0625f);
            foreach (var touch in Menus.Touches)
            {
                if (touch.phase != TouchPhase.Began || touch.fingerId < 0 || !PayTrainPrice()) continue;
                // Cure sets the price to 0 at once, so a second finger landing in the same frame
                // is already free.
                if (RayOnto(touch.position, BlockLayer, out _)) Cure();
            }
            yield return null;
        }
    }

    void Cure()
    {
        // TrainingItem does not send a sick monster wandering, so the cure does.
        MoveMonster(0, new Vector3(ChamberX, kFloorY, kWanderZ), CreationMoveState.Wander, 1);
        Saver.Set(SicknessKey(HomePosition), false);
        Saver.Set(LastSicknessKey(HomePosition), Clock.Now);
        // The blink may be stopped while dim, so the resting alpha is restored after the stop.
        StopSequence(nameof(FlashSyringe));
        UiSet.Alpha(kMedicineItem < TrainItems.Length ? TrainItems[kMedicineItem] : null, kSyringeRest);
        SetTrainPrice(TrainItemPrice(kMedicineItem, 0, false, GetCurrency(Curr.Gold)));
        TrainingAddHappiness(kMedicineItem, 0, 1);
    }
}
