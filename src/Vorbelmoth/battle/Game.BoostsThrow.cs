using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// A boost's flight and what it does on landing. A boost never hands the turn to the opponent, but one that
/// hurts holds the turn while it flies: no strike, attack or swap may start until it has landed and been
/// settled, so a knock-out by a boost is settled exactly once. A boost that lands on a beaten opponent does
/// nothing.
/// </summary>
public sealed partial class Game
{
    static readonly int[] kBoostDamage = [4, 0, 10, 20, 0, 0, 0];
    const float kHeartBoostShare = 0.2f, kGoldenHeartShare = 0.4f, kCookieHappiness = 0.75f;
    const int kEnergyBoostGain = 2;
    const float kLandBefore = 0.5f, kArcHeight = 3.5f, kParticleAbove = 0.08f;
    static readonly Color kHealNumber = new(0.1f, 1, 0.1f, 1);

    /// <summary>Boosts that hurt, still in the air. While any flies the player's turn is held.</summary>
    public int DamagingBoostsInFlight;

    /// <summary>Seconds a boost flies: the airplane glides, the heavy ones arc, the rest are tossed.</summary>
    public static float BoostFlightTime(int Item) => Item switch
    {
        kPaperAirplane => 1.2f,
        kSuitcase or kHammer => 0.6f,
        _ => 0.3f,
    };

    /// <summary>What a heart boost heals: a share of the maximum, at least 1, cut to a whole number.</summary>
    public static int BoostHeal(int Item, int MaxHealth) =>
        (int)Math.Clamp(MaxHealth * (Item == kGoldenHeart ? kGoldenHeartShare : kHeartBoostShare), 1, 9999);

    bool Standing(bool IsYou) => OnField(IsYou) is { Health: >= 1 };

    /// <summary>A boost may leave the hand only in the player's turn (or while another boost holds it), with
    /// both monsters on the field and standing.</summary>
    bool BoostMayBeThrown() => (AllowAttack || DamagingBoostsInFlight > 0) && Standing(true) && Standing(false);

    public IEnumerator BoostsThrow(Transform Obj, int Item)
    {
        CashRegisterSource?.PlayOneShot(CashRegister, 1);
        int TargetIndex = BoostHitsOpponent(Item) ? 1 : 0;
        float Duration = BoostFlightTime(Item);
        if (Item >= 0 && Item < UsedBoosts.Length) UsedBoosts[Item] = true;
        if (Item >= 0 && Item < kBoostItems) UiSet.Shown(Boosts[Item], false);
        ShowPrice(false);
        bool hurts = TargetIndex == 1;
        if (hurts)
        {
            DamagingBoostsInFlight++;
            AllowAttack = false;
        }
        if (Item == kSuitcase)
        {
            yield return null;
            HideBoosts();
        }

        var StartingPosition = Obj.Exists() ? Obj.Position : Transform.Position;
        var EndingPosition = BoostLanding(TargetIndex, StartingPosition);
        float e = 0;
        while (e < Duration && Obj.Exists())
        {
            e += Time.DeltaTime;
            float p = Math.Clamp(e / Duration, 0, 1);
            float r = (Duration - e) * (Item == kPaperAirplane ? 1 : kArcHeight);
            float lift = Item == kPaperAirplane ? p : MathF.Pow(p, 1.5f);
            var flat = Vector3.Lerp(StartingPosition, EndingPosition, p);
            float y = StartingPosition.Y + (r + EndingPosition.Y - StartingPosition.Y) * Math.Clamp(lift, 0, 1);
            Obj.Position = flat with { Y = y };
            yield return null;
        }
        if (Obj.Exists()) GameObject.Destroy(Obj.GameObject);
        if (hurts) DamagingBoostsInFlight--;
        BoostLanded(Item, hurts);
    }

    /// <summary>The target monster's model, half a unit toward the camera.</summary>
    Vector3 BoostLanding(int TargetIndex, Vector3 from)
    {
        if (!Creations[TargetIndex].Exists()) return from;
        var at = Creations[TargetIndex]!.Transform.Position;
        var d = Transform.Position - at;
        return d.Length() <= kLandBefore ? Transform.Position : at + Vector3.Normalize(d) * kLandBefore;
    }

    void BoostLanded(int Item, bool hurts)
    {
        if (hurts)
        {
            // A beaten opponent, or one already settled by another boost, takes no more.
            if (!Standing(false)) return;
            Damage(true, kBoostDamage[Item], true, false, true);
            StartSequence(AttackResult(true, true));
            AttackSound(GameSounds.Any(GameSounds.StrikeSounds));
            // The boost kept the turn: it comes back once the last hurting boost has landed on a standing opponent.
            if (Standing(false) && DamagingBoostsInFlight == 0) AllowAttack = true;
            return;
        }
        if (OnField(true) is not { } you) return;
        switch (Item)
        {
            case kCookie: CookieLanded(); break;
            case kHeartBoost or kGoldenHeart: HeartBoostLanded(you, Item); break;
            case kEnergyBoost:
                you.ElementalEnergy = Math.Min(you.ElementalEnergy + kEnergyBoostGain, Math.Max(MaxElementalEnergy(true), you.ElementalEnergy));
                ShowElementalAttacks();
                CoinAudio?.Play();
                AttackSound(Sfx.Get(GameSounds.HealthSound));
                break;
        }
    }

    void CookieLanded()
    {
        int slot = TeamIDToSlot(CurrentYou);
        SetHappiness(slot, kCookieHappiness);
        int level = GetHappinessIndex(slot);
        if (level >= 0 && level < HappinessParticles.Length && CreationHolders[0] is { } holder && holder.Exists())
        {
            var fx = HappinessParticles[level];
            fx.Clear();
            SetParticleSizes(fx.Transform, HappinessParticleSizes, Math.Clamp(holder.Transform.LocalScale.X * 0.03125f, 1.5f, 999));
            fx.Transform.Position = OverPlayer();
            fx.Play();
        }
        AttackSound(Sfx.Get(GameSounds.HealthSound));
    }

    void HeartBoostLanded(BattleMonster you, int Item)
    {
        int heal = BoostHeal(Item, you.MaxHealth);
        you.Health = Math.Min(you.MaxHealth, you.Health + heal);
        StopSequence(nameof(StretchHealthFill));
        StartSequence(StretchHealthFill(), nameof(StretchHealthFill));
        if (HealthParticles.Exists())
        {
            HealthParticles!.Clear();
            var at = OverPlayer();
            HealthParticles.Transform.Position = at;
            SetParticleSizes(HealthParticles.Transform, HealthParticleSizes, 2 * MathF.Pow(Vector3.Distance(Transform.Position, at), 0.7f));
            HealthParticles.Play();
        }
        MonsterBoost(0, kHealNumber, "+" + heal.ToString(CultureInfo.InvariantCulture), null);
        AttackSound(Sfx.Get(GameSounds.HealthSound));
    }

    /// <summary>Just over the top of the player's monster.</summary>
    Vector3 OverPlayer()
    {
        var holder = CreationHolders[0];
        var p = holder.Exists() ? holder!.Transform.Position : Vector3.Zero;
        return p + new Vector3(0, GetMonsterBounds(0).Y + kParticleAbove, 0);
    }
}
