using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Loot that pops out of a struck opponent: hearts, energy orbs of the player's set and gold coins bounce onto
/// the floor and spin there until tapped. A tap gathers the tapped pickup and its close neighbours; each flies
/// at the camera and shrinks away while its effect is applied at once. Coins add to the gold of this run,
/// shown by a counter that counts up and fades.
/// </summary>
public sealed partial class Game
{
    /// <summary>The pickup kinds, by the digit a pickup is named with.</summary>
    public const string kHeartPickup = "0", kOrbPickup = "1", kCoinPickup = "2";

    /// <summary>Pickups closer than this (squared, on the floor) to a tapped one are gathered with it.</summary>
    const float kGatherRadiusSquared = 0.27f;
    const float kGatherStep = 0.08f;

    /// <summary>A pickup rests this high over the floor; the floor shadow lies just over the floor.</summary>
    const float kRestHeight = 0.3f, kPickupShadowLift = 0.002f, kDropLift = 0.5f, kBounceLift = 0.02f;
    const float kDropGravity = 48, kFlightSpin = 400, kRestSpin = 100;
    const float kFlyToCameraSpeed = 15, kShrinkRate = 6;
    const float kHeartShare = 0.2f;
    const float kCountStep = 0.1f, kCounterHold = 1.2f, kCounterImageAlpha = 0.5f;

    /// <summary>The pickup sound, also each step of the gold counter.</summary>
    public AudioSource? CoinAudio;

    /// <summary>Pickups already collected: however often and however fast they are tapped, each counts once.</summary>
    readonly HashSet<GameObject> collectedPickups = [];

    /// <summary>Where a collected pickup of a kind flies, beside the camera, in the camera's world axes.</summary>
    public static Vector2 PickupDestination(string kind) => kind switch
    {
        kHeartPickup => new Vector2(-0.6f, -3),
        kOrbPickup => new Vector2(-3, -3),
        kCoinPickup => new Vector2(-3, 3),
        _ => Vector2.Zero,
    };

    /// <summary>A heart heals a fifth of the maximum, at least 1, never above the maximum.</summary>
    public static int HeartHeal(int maxHealth) =>
        Math.Clamp((int)MathF.Round(maxHealth * kHeartShare, MidpointRounding.ToEven), 1, 99999);

    public IEnumerator DropPickup(Transform Target)
    {
        int sign = Rng.Range(0, 2) == 0 ? 1 : -1;
        int RotateDir = Rng.Range(0, 2) == 0 ? 1 : -1;
        var Direction = new Vector3(Rng.Range(0.9f, 2.5f) * sign, Rng.Range(6f, 9f), Rng.Range(-3f, -1f));
        if (!Target.Exists()) yield break;
        Target.LocalScale = new Vector3(Rng.Range(1.7f, 2.3f));
        yield return StartSequence(FallAndSpin(Target, new PickupFall(Direction, RotateDir), null));
    }

    /// <summary>A dropped pickup's way down: its velocity and which way it spins.</summary>
    sealed class PickupFall(Vector3 v, int spin)
    {
        public Vector3 V = v;
        public readonly int Spin = spin;
    }

    /// <summary>
    /// Lifts a dropped pickup, lets it fall and bounce once onto the floor, spinning as it flies, and then keeps
    /// it turning slowly where it lies. <paramref name="landed"/> may put it somewhere else once it has landed.
    /// </summary>
    IEnumerator FallAndSpin(Transform Target, PickupFall fall, Action<Transform>? landed)
    {
        StartSequence(TrainingItemShadow(Target, FloorPosition + kPickupShadowLift));
        Target.Position += new Vector3(0, kDropLift, 0);
        for (int bounce = 0; bounce < 2; bounce++)
        {
            while (Target.Exists() && Target.Position.Y > FloorPosition + kRestHeight)
            {
                float dt = Time.DeltaTime;
                var p = Target.Position + fall.V * dt;
                Target.Position = p with { Y = Math.Clamp(p.Y, FloorPosition + kRestHeight, 9999) };
                Target.Rotate(new Vector3(0, dt * fall.V.X * fall.Spin * kFlightSpin, 0));
                fall.V.Y -= kDropGravity * dt;
                yield return null;
            }
            if (!Target.Exists()) yield break;
            if (bounce > 0) break;
            Target.Position += new Vector3(0, kBounceLift, 0);
            fall.V = new Vector3(fall.V.X * 0.5f, Rng.Range(3f, 6f), fall.V.Z * 0.5f);
        }
        landed?.Invoke(Target);
        while (Target.Exists())
        {
            Target.Rotate(new Vector3(0, Time.DeltaTime * fall.V.X * fall.Spin * kRestSpin, 0));
            yield return null;
        }
    }

    public IEnumerator PickupItem(GameObject Obj) => GatherPickups(Obj, CountPickup);

    /// <summary>Gathers the tapped pickup's close neighbours one after another, then the tapped one.</summary>
    IEnumerator GatherPickups(GameObject Obj, Func<GameObject, IEnumerator> count)
    {
        for (int i = 0; PickupsArray != null && i < PickupsArray.Length; i++)
        {
            var other = PickupsArray[i];
            if (!Obj.Exists() || !other.Exists() || other == Obj) continue;
            var d = other!.Transform.Position - Obj.Transform.Position;
            if (d.X * d.X + d.Z * d.Z >= kGatherRadiusSquared) continue;
            StartSequence(count(other));
            yield return Wait.Seconds(kGatherStep);
        }
        StartSequence(count(Obj));
    }

    public IEnumerator CountPickup(GameObject Obj)
    {
        if (!Obj.Exists() || !collectedPickups.Add(Obj)) yield break;
        string kind = Obj.Name;
        UiSet.Enabled(Obj.GetComponent<Collider>(), false);
        ApplyPickup(kind);
        PickupsInPlay--;
        yield return StartSequence(FlyPickupAway(Obj, PickupDestination(kind)));
    }

    /// <summary>A collected pickup flies at a point beside the camera, shrinking, until it is out of sight.</summary>
    IEnumerator FlyPickupAway(GameObject Obj, Vector2 to)
    {
        var t = Obj.Transform;
        while (Obj.Exists() && StillSeen(t))
        {
            float dt = Time.DeltaTime;
            var cam = Transform.Position;
            var target = new Vector3(cam.X + 0.5f * to.X, cam.Y + 0.3f * to.Y - 0.3f, cam.Z + 0.6f);
            var step = target - t.Position;
            float max = kFlyToCameraSpeed * dt;
            t.Position = step.Length() <= max ? target : t.Position + Vector3.Normalize(step) * max;
            t.LocalScale = new Vector3(Math.Clamp(t.LocalScale.X - kShrinkRate * dt, 0, 999));
            yield return null;
        }
        collectedPickups.Remove(Obj);
        GameObject.Destroy(Obj);
    }

    void ApplyPickup(string kind)
    {
        var you = OnField(true);
        switch (kind)
        {
            case kHeartPickup when you != null:
                you.Health = Math.Min(you.MaxHealth, you.Health + HeartHeal(you.MaxHealth));
                StopSequence(nameof(StretchHealthFill));
                StartSequence(StretchHealthFill(), nameof(StretchHealthFill));
                CoinAudio?.Play();
                break;
            case kOrbPickup when you != null:
                you.ElementalEnergy = Math.Min(you.ElementalEnergy + 1, Math.Max(MaxElementalEnergy(true), you.ElementalEnergy));
                ShowElementalAttacks();
                CoinAudio?.Play();
                break;
            case kCoinPickup:
                PickupCoin(1);
                break;
        }
    }

    /// <summary>A collected pickup lives while it is still in front of the camera and has size left.</summary>
    bool StillSeen(Transform t)
    {
        if (t.LocalScale.X <= 0) return false;
        if (MainCamera is not { } cam) return true;
        var s = cam.WorldToScreenPoint(t.Position);
        return s.Z > cam.Near && s.X > -cam.PixelWidth * 0.25f && s.X < cam.PixelWidth * 1.25f
            && s.Y > -cam.PixelHeight * 0.25f && s.Y < cam.PixelHeight * 1.25f;
    }

    public void PickupCoin(int Amount)
    {
        StopSequence(nameof(BattleCoinCount));
        StartSequence(nameof(BattleCoinCount), Amount);
    }

    public IEnumerator BattleCoinCount(int Amount)
    {
        UiSet.Shown(BattleGold, true);
        UiSet.Alpha(BattleGold, kCounterImageAlpha);
        UiSet.Alpha(BattleGoldText, 1);
        UiSet.Alpha(BattleGoldTextShadow, 1);
        int CurrentNumber = BattleGoldText.Exists() && int.TryParse(BattleGoldText!.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int shown) ? shown : 0;
        SetTexts(CurrentNumber.ToString(CultureInfo.InvariantCulture), BattleGoldText, BattleGoldTextShadow);
        CollectedGold += Menus.Tune("TuneGold") * Amount;
        CoinAudio?.Play();
        yield return Wait.Seconds(kCountStep);

        bool SecondSound = false;
        while (MathF.Round(CollectedGold, MidpointRounding.ToEven) > CurrentNumber)
        {
            CurrentNumber++;
            SetTexts(CurrentNumber.ToString(CultureInfo.InvariantCulture), BattleGoldText, BattleGoldTextShadow);
            if (SecondSound) CoinAudio?.Play();
            SecondSound = true;
            yield return Wait.Seconds(kCountStep);
        }
        yield return Wait.Seconds(kCounterHold);
        float Alpha = 1;
        while (Alpha > 0)
        {
            Alpha -= Time.DeltaTime;
            UiSet.Alpha(BattleGold, Alpha * kCounterImageAlpha);
            UiSet.Alpha(BattleGoldText, Alpha);
            UiSet.Alpha(BattleGoldTextShadow, Alpha);
            yield return null;
        }
    }
}
