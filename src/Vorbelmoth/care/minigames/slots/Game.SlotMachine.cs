using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The slot machine of the training room as the game plays it: dropping it in and lifting it out, one play
/// from the coin going in to the wheels stopping, and the pay-out. The machine itself is
/// <see cref="SlotMachineProgram"/>; the scene assigns the parts below.
/// </summary>
public sealed partial class Game
{
    const int kSlotsCategory = 5, kSlotCoins = 20, kSlotCoinLayer = 28;
    const float kSlotTop = 5.7f, kSlotFloor = -0.5f, kSlotMoveSpeed = 10;
    const float kSlotCoinFrom = 0.6f, kSlotCoinTo = 0.4f, kSlotCoinSpeed = 0.9f, kMonsterClimb = 5;
    const float kSlotCoinEvery = 0.1f, kSlotCoinZ = 15.8f, kSlotCoinY = -0.46f, kSlotCoinStack = 0.001f;
    const float kSlotHappyWin = 0.45f, kSlotHappyLoss = -0.15f, kSlotRay = 300;
    const string kPlayedSlotsBefore = "PlayedSlotsBefore";
    const float kSlotBeside = 0.35f;

    public AudioSource? SlotSource;
    public AudioClip? SlotInsertCoin;
    /// <summary>Pay-out coins in the bucket that are not collected yet.</summary>
    public int CoinsInPlay;

    public IEnumerator DropSlotMachine()
    {
        StopSequence(nameof(DestroySlotMachine));
        if (!SlotMachine.Exists()) yield break;
        SlotMachine!.SetActive(true);
        var t = SlotMachine.Transform;
        // The machine lands beside the monster of the chamber it is played in.
        t.Position = t.Position with { X = ChamberX - kSlotBeside };
        SetHeight(t, kSlotTop);
        UiSet.Shown(SlotShadow, false);
        while (t.Position.Y > kSlotFloor)
        {
            SetHeight(t, t.Position.Y - kSlotMoveSpeed * Time.DeltaTime);
            yield return null;
        }
        SetHeight(t, kSlotFloor);
        UiSet.Shown(SlotShadow, true);
    }

    public IEnumerator DestroySlotMachine()
    {
        StopSequence(nameof(DropSlotMachine));
        if (!SlotMachine.Exists()) yield break;
        var t = SlotMachine!.Transform;
        while (t.Position.Y < kSlotTop)
        {
            SetHeight(t, t.Position.Y + kSlotMoveSpeed * Time.DeltaTime);
            yield return null;
        }
        UiSet.Shown(SlotShadow, false);
        SlotMachine.SetActive(false);
    }

    static void SetHeight(Transform t, float y) => t.Position = new Vector3(t.Position.X, y, t.Position.Z);

    public void SlotMachineInitializeView()
    {
        CameraTargetZoom = 60;
        CameraTargetRotation = new Vector3(10, 0, 0);
        CameraLookState = 1;
    }

    /// <summary>One play, up to the wheels stopping; the pay-out stops it.</summary>
    public IEnumerator ActivateSlotMachine()
    {
        UiSet.Shown(TrainMenu, false);
        UiSet.Shown(HappinessMenu, false);
        CashRegisterSource?.PlayOneShot(CashRegister, 1);
        CameraTargetZoom = 25;
        if (SlotCoinSlot.Exists()) CameraLookAt(SlotCoinSlot!);
        yield return Wait.Seconds(0.2f);

        if (SlotInputGold.Exists())
        {
            var coin = SlotInputGold!.Transform;
            SlotInputGold.SetActive(true);
            SetLocalHeight(coin, kSlotCoinFrom);
            while (coin.LocalPosition.Y > kSlotCoinTo)
            {
                SetLocalHeight(coin, coin.LocalPosition.Y - kSlotCoinSpeed * Time.DeltaTime);
                yield return null;
            }
            SlotInputGold.SetActive(false);
        }
        SlotSource?.PlayOneShot(SlotInsertCoin, 1);
        if (SlotHandle.Exists()) CameraLookAt(SlotHandle!);
        CameraTargetZoom = 40;

        bool tapped = false;
        while (!tapped)
        {
            foreach (var touch in Menus.Touches)
                if (Menus.Began(touch)) tapped = true;
            yield return null;
        }

        // The monster climbs to the handle. Its motion would pull it straight back to the floor, so the climb
        // carries the motion's ground along, and the old ground comes back once it is up: it hops down.
        var holder = CreationHolders[0];
        var (ground, state, speed) = (CreationMovePositions[0], CreationMoveStates[0], CreationMoveSpeeds[0]);
        while (holder.Exists() && SlotHandle.Exists() && holder!.Transform.Position.Y < SlotHandle!.Transform.Position.Y)
        {
            var p = holder.Transform.Position;
            p.Y += kMonsterClimb * Time.DeltaTime;
            holder.Transform.Position = p;
            MoveMonster(0, p, CreationMoveState.Frozen, speed);
            yield return null;
        }
        MoveMonster(0, ground, state, speed);

        // The guarantee is spent before the wheels start, so leaving mid-play does not give it again.
        bool guarantee = !Saver.GetBoolean(kPlayedSlotsBefore);
        if (guarantee)
        {
            Saver.Set(kPlayedSlotsBefore, true);
            Saver.Save();
        }
        SlotMachine?.SendMessage("StartMachine", guarantee);
        if (SlotWheels.Exists()) CameraLookAt(SlotWheels!);
        CameraTargetZoom = 40;

        while (true)
        {
            foreach (var touch in Menus.Touches)
                if (Menus.Began(touch)) SlotMachine?.SendMessage("StopWheel");
            yield return null;
        }
    }

    static void SetLocalHeight(Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    /// <summary>The pay-out of a play: coins to collect, a happiness change, or nothing.</summary>
    public IEnumerator SlotMachineFinished(string Name)
    {
        StopSequence(nameof(ActivateSlotMachine));
        UiSet.Shown(HappinessMenu, true);
        switch (Name)
        {
            case "SlotIcon0":
                if (SlotBucket.Exists()) CameraLookAt(SlotBucket!);
                SlotSource?.Play();
                yield return Wait.Seconds(0.2f);
                yield return SlotCoinRain();
                SlotSource?.Stop();
                yield return Wait.Seconds(0.3f);
                break;
            case "SlotIcon1":
            case "SlotIcon2":
                yield return Wait.Seconds(0.2f);
                if (Creations[0].Exists()) CameraLookAt(Creations[0]!);
                TrainingAddHappiness(kSlotsCategory, 0, Name == "SlotIcon1" ? kSlotHappyWin : kSlotHappyLoss);
                yield return Wait.Seconds(0.8f);
                yield return Wait.Seconds(0.3f);
                break;
            default:
                yield return Wait.Seconds(0.3f);
                break;
        }
        SlotMachineInitializeView();
        UiSet.Shown(TrainMenu, true);
        ShowTicker(1);
    }

    /// <summary>Twenty coins spill into the bucket; the pay-out waits until the player has tapped every one.</summary>
    IEnumerator SlotCoinRain()
    {
        float timer = 0;
        int dropped = 0;
        while (CoinsInPlay > 0 || dropped < kSlotCoins)
        {
            foreach (var touch in Menus.Touches)
                if (Menus.Began(touch)) CollectSlotCoin(touch);
            if (dropped < kSlotCoins)
            {
                timer += Time.DeltaTime;
                if (timer > kSlotCoinEvery)
                {
                    timer = 0;
                    DropSlotCoin(dropped++);
                }
            }
            yield return null;
        }
    }

    void DropSlotCoin(int dropped)
    {
        float x = Rng.Range(-0.1f, 0.1f), z = Rng.Range(-0.02f, 0.02f), angle = Rng.Range(95f, 105f);
        float machineX = SlotMachine.Exists() ? SlotMachine!.Transform.Position.X : 0;
        var at = new Vector3(machineX + x, kSlotCoinY + kSlotCoinStack * dropped, kSlotCoinZ + z);
        var coin = SlotCoin.Exists() ? GameObject.Clone(SlotCoin!) : PlainSlotCoin();
        coin.SetActive(true);
        coin.Transform.Position = at;
        coin.Transform.EulerAngles = new Vector3(angle, 0, 0);
        CoinsInPlay++;
    }

    /// <summary>A bare coin for a chamber built without a coin model: it still falls and can be tapped.</summary>
    static GameObject PlainSlotCoin()
    {
        var coin = new GameObject("SlotCoin") { Layer = kSlotCoinLayer };
        coin.AddComponent<BoxCollider>().Size = new Vector3(0.12f, 0.02f, 0.12f);
        coin.AddComponent<Rigidbody>();
        return coin;
    }

    void CollectSlotCoin(CustomTouch touch)
    {
        var camera = MainCamera ?? Camera.Main;
        if (camera == null || !Physics.Raycast(camera.ScreenPointToRay(touch.position), out var hit, kSlotRay, 1 << kSlotCoinLayer)
            || hit.Collider == null) return;
        CoinsInPlay--;
        GameObject.Destroy(hit.Collider.AttachedRigidbody?.GameObject ?? hit.Collider.GameObject);
        AddCurrency(Curr.Gold, 1);
        CoinAudio?.Play();
    }
}
