using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Meals, drinks, the ball and the pillow are thrown from the hand toward the tapped point. Thrown things
/// stay in the chamber, in a ring of 200, until the monster takes them or the chamber is left.
/// </summary>
public sealed partial class Game
{
    const float kTrainSwayRate = 0.92f, kTrainSwayReach = 0.003f;
    const float kThrowForce = 800, kThrowLift = 200, kThrowLeastForward = 40, kThrowMostForward = 9999999;
    const float kThrownShadowHeight = -0.49f;
    const int kTutorialThrowStep = 13;
    public const string UsedPillowTag = "UsedPillow";
    const string kKeptThrown = "0,6";

    public int CurrentActiveItem;

    IEnumerator ThrowLoop(int item, int piece)
    {
        float phase = 0;
        while (true)
        {
            phase += kTrainSwayRate * Time.DeltaTime;
            float s = kTrainSwayReach * MathF.Sin(phase);
            if (TrainItemHeld.Exists()) TrainItemHeld!.Transform.LocalPosition = new Vector3(0.6f + s, kHeldRest + s, 0.84f);
            foreach (var touch in Menus.Touches)
            {
                if (touch.phase != TouchPhase.Began || touch.fingerId < 0 || !RayOnto(touch.position, kAimLayer, out var hit)) continue;
                if (!Menus.IsTutorial && !PayTrainPrice()) continue;
                Menus.Began(touch);
                if (Menus.IsTutorial)
                {
                    if (Menus.TutorialState != kTutorialThrowStep) yield break;
                    Menus.TutorialState++;
                }
                var thrown = Throw(item, piece, hit.Point);
                yield return null;
                if (item is kMeal or kDrink)
                {
                    StopSequence(nameof(TrainingItem));
                    StartSequence(TrainingItem(item), nameof(TrainingItem));
                }
                else if (item == kFetch && thrown.Exists()) StartSequence(TrainingBasketball(thrown!), nameof(TrainingBasketball));
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>The force of a throw toward a direction: always at least a little forward, into the room.</summary>
    public static Vector3 ThrowForce(Vector3 direction) =>
        new(kThrowForce * direction.X, kThrowForce * direction.Y + kThrowLift, Math.Clamp(kThrowForce * direction.Z, kThrowLeastForward, kThrowMostForward));

    GameObject? Throw(int item, int piece, Vector3 target)
    {
        if (PieceOf(item, piece)?.Obj is not { } model || !model.Exists()) return null;
        var from = TrainItemHeld.Exists() ? TrainItemHeld!.Transform : Transform;
        var thrown = GameObject.Clone(model, from.Position, from.Rotation);
        GameObject.Destroy(TrainItemHeld);
        TrainItemHeld = null;
        thrown.SetActive(true);
        thrown.Name = item + "," + piece;
        // Only the copy itself moves to the held layer: the ball's children keep their own layers, the
        // solid sphere that bounces off the monster and the trigger that taps and swipes are aimed at.
        thrown.Layer = kHeldItemLayer;
        var body = thrown.GetComponent<Rigidbody>() ?? thrown.AddComponent<Rigidbody>();
        body.IsKinematic = false;
        var camera = RoomCamera?.Transform.Position ?? Transform.Position;
        var direction = target - camera;
        direction = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.UnitZ;
        body.AddForce(ThrowForce(direction));
        body.AddTorque(Rng.Range(-6, 6), Rng.Range(-6, 6), Rng.Range(-6, 6));
        if (ActiveItems.Length > 0)
        {
            CurrentActiveItem %= ActiveItems.Length;
            ActiveItems[CurrentActiveItem] = thrown;
            CurrentActiveItem = (CurrentActiveItem + 1) % ActiveItems.Length;
        }
        TrainItemThrown = thrown;
        PlayOnce(CashRegisterSource, CashRegister ?? (Sfx.Has(GameSounds.CashRegister) ? Sfx.Get(GameSounds.CashRegister) : null), 1);
        StartSequence(TrainingItemShadow(thrown.Transform, kThrownShadowHeight));
        return thrown;
    }

    /// <summary>The monster takes a thrown thing: it eats or drinks food, and lies down by a pillow.</summary>
    public void TrainingItemCollect(GameObject Obj)
    {
        if (!Obj.Exists()) return;
        var fields = Obj.Name.Split(',');
        int piece = fields.Length > 1 && int.TryParse(fields[1], out int p) ? p : 0;
        switch (fields[0])
        {
            case "0" or "1":
                var clip = fields[0] == "0" ? EatSound ?? SoundNamed(GameSounds.EatSound) : AnyClip(DrinkSounds) ?? GameSounds.Any(GameSounds.DrinkSounds);
                if (ChewSource.Exists()) ChewSource!.Stop();
                PlayOnce(ChewSource, clip, 1, Rng.Range(0.9f, 1.4f));
                TrainingAddHappiness(fields[0] == "0" ? kMeal : kDrink, piece, (piece + 1) * 0.2f);
                GameObject.Destroy(Obj);
                break;
            case "6" when Obj.Tag != UsedPillowTag:
                CameraTargetDestination = InFrontOfMonster(0.25f, 0.125f);
                var at = Obj.Transform.Position;
                MoveMonster(0, new Vector3(at.X, kFloorY, at.Z), CreationMoveState.Frozen, 3);
                Obj.Tag = UsedPillowTag;
                StopSequence(nameof(TrainingSleep));
                StartSequence(TrainingSleep(Obj), nameof(TrainingSleep));
                break;
        }
    }

    static AudioClip? SoundNamed(string name) => Sfx.Has(name) ? Sfx.Get(name) : null;

    static AudioClip? AnyClip(AudioClip?[] clips) => clips.Length == 0 ? null : clips[Rng.Range(0, clips.Length)];

    /// <summary>Resting on a pillow: a little rest at once and again every 1 to 2.5 s while the pillow lies there.</summary>
    public IEnumerator TrainingSleep(GameObject Pillow)
    {
        while (Pillow.Exists())
        {
            TrainingAddHappiness(kRest, 0, 0.15f);
            yield return Wait.Seconds(Rng.Range(1f, 2.5f));
        }
    }

    public void TrainingItemCollectAll()
    {
        foreach (var o in ActiveItems)
            if (o.Exists() && o!.Name != kKeptThrown) TrainingItemCollect(o);
    }

    public void TrainingItemDestroyAll()
    {
        for (int i = 0; i < ActiveItems.Length; i++)
            if (ActiveItems[i].Exists()) GameObject.Destroy(ActiveItems[i]);
    }

    public void DestroyPillow()
    {
        foreach (var o in ActiveItems)
            if (o.Exists() && o!.Name.Split(',')[0] == "6") GameObject.Destroy(o);
    }
}
