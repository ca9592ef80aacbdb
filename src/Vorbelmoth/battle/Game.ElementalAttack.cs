/*
 * Plays one elemental attack from the payment of its energy to the start of its result.
 * ElementalAttackRun awaits the longer stages in turn: Travel moves the effect that Launch woke
 * between the points Anchors chose, Strengthen changes the attacker, Weaken the defender, and Hits
 * deals the damage. The stages share the camera's aim and sway, which Cast sets, later stages
 * raise, and Hits finishes with a call to Cam. Models, holders and effects may be missing, so they
 * are tested before use. BattleDebug skips the lean, the travel and several pauses, while stats
 * and health still change.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using static Vorbelmoth.Game.ElementalEffectType;

namespace Vorbelmoth;

/// <summary>
/// An elemental attack: the cast at the attacker's feet, the lean back, the effect sent across in the way
/// its kind travels, the attacker's heal or buff, the defender's weakening, and then the hits.
/// </summary>
public sealed partial class Game
{
    /// <summary>
    /// Leaning at 300 degrees a second for 0.15 seconds tips the holder back by about 45 degrees;
    /// the pause then holds that pose.
    /// </summary>
    const float kLeanSeconds = 0.15f, kLeanRate = 300, kLeanPause = 0.4f;
    const float kProjectileSpeed = 6, kLeechSpeed = 3.9f, kArrived = 0.4f;
    const float kTowardCamera = 0.2f;
    const float kRainSeconds = 1, kRainDrop = 4;
    const float kChangePause = 0.8f;
    const float kHitShown = 0.2f, kHitGap = 0.12f, kAfterHits = 0.2f;
    static readonly Color kGain = new(0, 1, 0, 1), kLoss = new(1, 0, 0, 1);

    /// <summary>The battle's size for a side's monster: holder scale / 12 × (width + depth in blocks) / 2.</summary>
    float S(int side) => SizeOf(side);

    /// <summary>
    /// Expects a monster on the field on both sides and k to be a valid index into the set's
    /// elemental attacks. Both monsters are looked up once, so each later stage works on the same
    /// two.
    /// </summary>
    IEnumerator ElementalAttackRun(bool IsYou, int k)
    {
        int a = Side(IsYou), d = 1 - a;
        var attacker = OnField(IsYou)!;
        var defender = OnField(!IsYou)!;
        var set = BlockSets[attacker.Set];
        var attack = set.ElementalAttacks[k];

        // The cost is paid and the turn count reset before ShowElementalAttacks, so the refresh
        // sees the new values.
        attacker.ElementalEnergy -= EnergyCost(k);
        attacker.TurnsSinceElementalAttack[k] = 0;
        ShowElementalAttacks();
        Cast(a, attacker.Set, k);

        if (!BattleDebug)
        {
            for (float t = 0; t < kLeanSeconds; t += Time.DeltaTime)
            {
                if (CreationHolders[a].Exists()) CreationHolders[a]!.Transform.Rotate(new Vector3(-Time.DeltaTime * kLeanRate, 0, 0));
                yield return null;
            }
            yield return Wait.Seconds(kLeanPause);
        }

        // Doubles what Cast set from k: for k = 0 a factor of 0.6 and a speed of 3 become 1.2 and
        // 6. Cast has to run first, or the doubling would build on whatever sway was left before.
        CameraSwayFactor *= 2;
        CameraSwaySpeed *= 2;
        var effect = Launch(attack, a, d);
        var (from, to) = Anchors(attack.EffectCentered, a, d);
        AttackSound(attack.Sound);
        // With no effect there is nothing to move, but the stat changes and hits below still run.
        if (!BattleDebug && effect != null) yield return Travel(attack.EffectType, effect, from, to, a, d);

        yield return Strengthen(attack, attacker, a, IsYou);
        // Weaken gets the defender's side and flag, hence !IsYou, while Hits below keeps the
        // attacker's flag.
        yield return Weaken(attack, defender, d, !IsYou);
        yield return Hits(attack, set, k, d, IsYou, defender);
        // Started without being awaited, so this run ends here and the result carries on as its
        // own sequence.
        StartSequence(AttackResult(IsYou, false));
    }

    /// <summary>The puff at the caster's feet in its set's colours, and the camera settling on the caster.</summary>
    void Cast(int a, int set, int k)
    {
        if (ElementalCast.Exists() && CreationHolders[a].Exists())
        {
            ElementalCast!.Transform.Position = CreationHolders[a]!.Transform.Position + new Vector3(0, 0.01f, 0);
            SetParticleColors(ElementalCast, set);
            SetParticleSizes(ElementalCast.Transform, ElementalCastSizes, S(a));
            ElementalCast.Restart();
        }
        AttackSound(Sfx.Get(GameSounds.CastSound));
        // Stronger slots sway more: k = 0 gives a factor of 0.6 and a speed of 3, k = 2 gives 1
        // and 4.
        CameraSwayFactor = (k + 3) * 0.2f;
        CameraSwaySpeed = 0.5f * k + 3;
        if (Creations[a].Exists()) CameraLookAt(Creations[a]!);
    }

    /// <summary>Restarts the attack's effect facing the defender and sized for the monster it belongs to.</summary>
    Transform? Launch(ElementalAttack attack, int a, int d)
    {
        if (!attack.Effect.Exists()) return null;
        var t = attack.Effect!.Transform;
        // Side 0 keeps a yaw of 0 and side 1 is turned by 180 degrees, so one effect serves both
        // directions.
        t.EulerAngles = new Vector3(0, 180 * a, 0);
        if (attack.EffectType != Rain)
        {
            // Spew and Leech take the attacker's size and the other kinds the defender's; Rain
            // keeps its own. Spew changes only its particle sizes and leaves the transform's scale
            // alone.
            float s = attack.EffectType is Spew or Leech ? S(a) : S(d);
            if (attack.EffectType != Spew) t.LocalScale = new Vector3(s);
            for (int c = 0; c < t.ChildCount; c++) SetParticleSizes(t.GetChild(c), attack.EffectOriginalSizes, s);
        }
        attack.Effect.SetActive(true);
        attack.Effect.GetComponent<ParticleSystem>()?.Restart();
        if (Creations[d].Exists()) CameraLookAt(Creations[d]!);
        return t;
    }

    /// <summary>Where an effect starts and ends: the models themselves when it is centred on them, else their holders.</summary>
    (Transform? From, Transform? To) Anchors(bool centred, int a, int d)
    {
        var from = centred ? Creations[a] : CreationHolders[a];
        var to = centred ? Creations[d] : CreationHolders[d];
        return (from.Exists() ? from!.Transform : null, to.Exists() ? to!.Transform : null);
    }

    /// <summary>
    /// Moves or places the effect by its kind and returns when the next stage may begin. A null end
    /// point skips the placement or flight that needs it, but the fixed waits still pass.
    /// </summary>
    IEnumerator Travel(ElementalEffectType type, Transform effect, Transform? from, Transform? to, int a, int d)
    {
        var defenderHolder = CreationHolders[d].Exists() ? CreationHolders[d]!.Transform : null;
        switch (type)
        {
            case Projectile:
                if (from != null) effect.Position = from.Position;
                // The target is read again each frame, so the effect follows a moving one, and the
                // loop ends if the target is destroyed in flight. From 3 units away it covers 2.6
                // before the 0.4 limit, in about 0.43 seconds.
                while (to != null && to.GameObject.Exists() && Vector3.Distance(effect.Position, to.Position) > kArrived)
                {
                    effect.Position = MoveToward(effect.Position, to.Position, kProjectileSpeed * Time.DeltaTime);
                    yield return null;
                }
                break;
            case Distance:
                if (defenderHolder != null) effect.Position = TowardRig(defenderHolder.Position, kTowardCamera, flat: false);
                yield return Wait.Seconds(1);
                break;
            case Rain:
                if (defenderHolder != null) effect.Position = TowardRig(defenderHolder.Position, kTowardCamera, flat: true);
                for (float t = 0; t < kRainSeconds; t += Time.DeltaTime)
                {
                    // The camera follows the rain down: it aims 4 above the defender at t = 0, 3
                    // at t = 0.25 and close to 0 at the end. This relies on kRainSeconds being 1;
                    // with another duration the aim would no longer finish at the monster.
                    if (Creations[d].Exists()) CameraLookAt(Creations[d]!.Transform.Position + new Vector3(0, kRainDrop - kRainDrop * t, 0));
                    yield return null;
                }
                break;
            case Spew:
                if (from != null)
                {
                    effect.Position = from.Position;
                    // Aiming at the target replaces the plain yaw from Launch, so the spray also
                    // tilts up or down.
                    if (to != null) effect.LookAt(to.Position);
                }
                yield return Wait.Seconds(0.6f);
                break;
            case Leech:
                // Leech runs backwards: it starts at the defender and flies to the attacker, with
                // the camera given the effect itself to look at.
                if (to != null) effect.Position = to.Position;
                CameraLookAt(effect.GameObject);
                while (from != null && from.GameObject.Exists() && Vector3.Distance(effect.Position, from.Position) > kArrived)
                {
                    effect.Position = MoveToward(effect.Position, from.Position, kLeechSpeed * Time.DeltaTime);
                    yield return null;
                }
                yield return Wait.Seconds(0.3f);
                break;
            default:
                if (from != null) effect.Position = from.Position;
                if (Creations[a].Exists()) CameraLookAt(Creations[a]!);
                yield return Wait.Seconds(0.6f);
                break;
        }
    }

    static Vector3 MoveToward(Vector3 from, Vector3 to, float step)
    {
        var d = to - from;
        float l = d.Length();
        // Lands exactly on the target when it is within one step, so it can't overshoot and swing
        // back and forth. With a step of 3, a distance of 10 moves by 3 and a distance of 2 ends
        // on the target. The zero test also keeps the division from meeting a zero length.
        return l <= step || l == 0 ? to : from + d / l * step;
    }

    /// <summary>A point moved toward the camera rig by a distance, or onto the rig when it is nearer.</summary>
    Vector3 TowardRig(Vector3 p, float by, bool flat)
    {
        var d = Transform.Position - p;
        // Dropping the height difference keeps the result at p's own height.
        if (flat) d.Y = 0;
        float l = d.Length();
        return l <= by ? p + d : p + d / l * by;
    }

    /// <summary>The attacker's heal, or its raised attack or defence (which wears off after a while).</summary>
    IEnumerator Strengthen(ElementalAttack attack, BattleMonster m, int a, bool IsYou)
    {
        int increase;
        ParticleSystem? fx;
        ParticleSizes? sizes;
        if (attack.Heal > 0)
        {
            // The heal is a fraction of maximum health and at least 1. The number shown is the
            // full heal even when health is capped: with a maximum of 200 and a fraction of 0.25,
            // going from 180 to 200 still shows +50.
            increase = (int)Math.Clamp(attack.Heal * m.MaxHealth, 1, 9999);
            m.Health = Math.Clamp(m.Health + increase, 0, m.MaxHealth);
            RestartStretch(IsYou);
            (fx, sizes) = (HealthParticles, HealthParticleSizes);
        }
        else if (attack.BuffAtk > 0 || attack.BuffDef > 0)
        {
            // Attack takes precedence, so an entry with both buffs raises only attack. Rounding up
            // makes a small buff count: a quarter of 33 is 8.25 and gives 9.
            bool atk = attack.BuffAtk > 0;
            int stat = atk ? m.Attack : m.Defense;
            increase = (int)MathF.Ceiling((atk ? attack.BuffAtk : attack.BuffDef) * stat);
            if (atk) m.Attack += increase;
            else m.Defense += increase;
            // Debuff is told the signed change, positive here and negative in Weaken, along with
            // the attack's cooldown.
            Debuff(IsYou, m, atk, increase, attack.Cooldown);
            (fx, sizes) = atk ? (AttackParticles, AttackParticleSizes) : (DefenseParticles, DefenseParticleSizes);
        }
        else yield break;

        Overhead(fx, sizes, a, 0.08f);
        MonsterBoost(a, kGain, "+" + increase.ToString(CultureInfo.InvariantCulture));
        LookOverHead(a);
        AttackSound(Sfx.Get(GameSounds.HealthSound));
        if (!BattleDebug) yield return Wait.Seconds(kChangePause);
    }

    /// <summary>The defender's lowered attack or defence; the sign the table gives the fraction does not matter.</summary>
    IEnumerator Weaken(ElementalAttack attack, BattleMonster m, int d, bool IsYou)
    {
        if (attack.BuffAtkOpp == 0 && attack.BuffDefOpp == 0) yield break;
        bool atk = attack.BuffAtkOpp != 0;
        int stat = atk ? m.Attack : m.Defense;
        // Taking the absolute value lets -0.25 and 0.25 mean the same loss: with a stat of 50 both
        // give 12.5, rounded up to 13.
        int amount = (int)MathF.Ceiling(MathF.Abs((atk ? attack.BuffAtkOpp : attack.BuffDefOpp) * stat));
        if (atk) m.Attack -= amount;
        else m.Defense -= amount;
        Debuff(IsYou, m, atk, -amount, attack.Cooldown);
        float lift = CreationHolders[d].Exists() ? CreationHolders[d]!.Transform.LocalScale.X / 50 : 0;
        Overhead(atk ? AttackParticles : DefenseParticles, atk ? AttackParticleSizes : DefenseParticleSizes, d, lift);
        MonsterBoost(d, kLoss, "-" + amount.ToString(CultureInfo.InvariantCulture));
        LookOverHead(d);
        AttackSound(Sfx.Get(GameSounds.PowerDownSound));
        if (!BattleDebug) yield return Wait.Seconds(kChangePause);
    }

    /// <summary>Plays an effect over a monster's top, sized for how far it is from the camera.</summary>
    void Overhead(ParticleSystem? fx, ParticleSizes? sizes, int side, float lift)
    {
        if (!fx.Exists() || !CreationHolders[side].Exists()) return;
        var at = CreationHolders[side]!.Transform.Position + new Vector3(0, GetMonsterBounds(side).Y + lift, 0);
        // Old particles are cleared before the move, as both sides share these effects and
        // leftovers belong to the earlier spot.
        fx!.Clear();
        fx.Transform.Position = at;
        // The size grows or shrinks as a power of the camera distance; at a distance of 1 the
        // factor is exactly 2.
        SetParticleSizes(fx.Transform, sizes, 2 * MathF.Pow(Vector3.Distance(Transform.Position, at), kDistanceShrink));
        fx.Play();
    }

    void LookOverHead(int side)
    {
        if (CreationHolders[side].Exists())
            CameraLookAt(CreationHolders[side]!.Transform.Position + new Vector3(0, GetMonsterBounds(side).Y, 0));
    }

    /// <summary>The hits, one after another until they are all landed or the defender faints.</summary>
    IEnumerator Hits(ElementalAttack attack, BlockSet set, int k, int d, bool IsYou, BattleMonster defender)
    {
        // An attack without damage only heals, buffs or weakens, so it hands the camera back and
        // ends after a short wait.
        if (attack.Damage == 0)
        {
            Cam();
            yield return Wait.Seconds(kAfterHits);
            yield break;
        }
        if (Creations[d].Exists()) CameraLookAt(Creations[d]!);
        if (!BattleDebug) yield return Wait.Seconds((k + 1) * 0.2f);
        CameraSwaySpeed *= 4;
        // The upper bound is exclusive, hence the + 1: a range of 2 to 4 can roll 2, 3 or 4. The
        // clamp gives at least one hit even when the table holds 0.
        int hits = Math.Clamp(Rng.Range(attack.HitsMin, attack.HitsMax + 1), 1, 999);
        var hit = set.ElementalHit;
        var hitFx = hit.Exists() ? hit!.GetComponent<ParticleSystem>() : null;
        if (hit.Exists() && CreationHolders[d].Exists())
            SetParticleSizes(hit!.Transform, set.ElementalHitOriginalSizes, CreationHolders[d]!.Transform.LocalScale.X * 0.125f);
        // The faint test comes before each hit, so a defender that falls takes no more of the
        // rolled hits.
        for (int i = 0; i < hits && !Fainted(defender); i++)
        {
            // Judged by the rolled count alone: of 3 hits, only i = 2 is last, and a faint at i =
            // 1 ends the loop without one.
            bool last = i == hits - 1;
            if (hit.Exists() && Creations[d].Exists())
            {
                hit!.SetActive(true);
                hit.Transform.Position = TowardRig(Creations[d]!.Transform.Position, kTowardCamera, flat: false);
                hitFx?.Restart();
            }
            AttackSound(GameSounds.Any(GameSounds.ElementalHitSounds));
            Damage(IsYou, attack.Damage, last, true, false);
            yield return Wait.Seconds(kHitShown);
            // Switching the effect off between hits lets the next one show it afresh; after the
            // last hit it stays active. Each hit takes 0.32 seconds with its gap.
            if (!last && hit.Exists()) hit!.SetActive(false);
            yield return Wait.Seconds(kHitGap);
        }
        Cam();
        yield return Wait.Seconds(kAfterHits);
    }
}
