/*
 * Plays one attack's effect on a BattleStage without the fight's own sequence. Launch must come
 * first: it sizes, places and restarts the effect. Each Step then moves the effect or the camera
 * by one frame and advances the stage. Only Projectile and Leech travel, so the other kinds count
 * as arrived from launch. Hit is separate and plays the set's landing effect.
 */
using System.Numerics;
using Engine;
using static Vorbelmoth.Game.ElementalEffectType;

namespace Vorbelmoth.Tests;

/// <summary>Launches an attack's effect and carries it across the field the way each travel kind does in a fight.</summary>
internal sealed class AttackPlayer(BattleStage stage, Game.ElementalAttack attack, int side)
{
    /// <summary>
    /// Speeds are in units per second, so a projectile covers 6 / 60 = 0.1 a frame.
    /// </summary>
    const float kProjectileSpeed = 6, kLeechSpeed = 3.9f, kArrive = 0.4f;

    readonly Transform fx = attack.Effect!.Transform;
    readonly int atk = side, def = 1 - side;
    float elapsed;

    public Vector3 EffectPosition => fx.Position;
    public bool Arrived { get; private set; }

    /// <summary>
    /// A centred effect aims at the middle of the body, any other at the holder's spot on the
    /// floor.
    /// </summary>
    Vector3 Anchor(int i) => attack.EffectCentered ? stage.Models[i].Position : stage.Holders[i].Position;

    public void Launch()
    {
        fx.EulerAngles = new Vector3(0, 180 * atk, 0);
        var type = attack.EffectType;
        if (type != Rain)
        {
            // Spew and Leech are sized by the attacker, the rest by the defender. Spew keeps its
            // own transform scale and only its children's particle sizes change.
            float s = type is Spew or Leech ? stage.S(atk) : stage.S(def);
            if (type != Spew) fx.LocalScale = new Vector3(s);
            foreach (var child in fx.Children) stage.Game.SetParticleSizes(child, attack.EffectOriginalSizes, s);
        }
        fx.Position = type switch
        {
            Projectile or Spew or Self => Anchor(atk),
            Distance => stage.TowardCamera(stage.Holders[def].Position, 0.2f),
            Rain => stage.TowardCamera(stage.Holders[def].Position, 0.2f, flat: true),
            _ => Anchor(def),
        };
        // Needs the position set just above, and replaces the plain half-turn given at the start.
        if (type == Spew) fx.LookAt(Anchor(def));
        fx.GameObject.GetComponent<ParticleSystem>()!.Restart();
        Arrived = type is not (Projectile or Leech);
    }

    /// <summary>One frame of travel, with the camera where a fight puts it.</summary>
    public void Step()
    {
        elapsed += BattleStage.kFrame;
        switch (attack.EffectType)
        {
            case Projectile: Move(Anchor(def), kProjectileSpeed); break;
            case Leech: Move(Anchor(atk), kLeechSpeed); stage.Look(fx.Position, 60); break;
            // The camera's aim sinks from 4 units above the defender to its centre in one second;
            // at 0.6 s it is 1.6 above.
            case Rain: stage.Look(stage.Models[def].Position + new Vector3(0, MathF.Max(0, 4 - 4 * elapsed), 0), 60); break;
            case Self: stage.Look(stage.Models[atk].Position); break;
        }
        stage.Frame();
    }

    void Move(Vector3 target, float speed)
    {
        if (Arrived) return;
        fx.Position = MoveTowards(fx.Position, target, speed * BattleStage.kFrame);
        // Tested after the move, so the effect halts up to 0.4 short of the target.
        if (Vector3.Distance(fx.Position, target) < kArrive) Arrived = true;
    }

    static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var d = to - from;
        float len = d.Length();
        // Landing on the target when it is within a step prevents overshoot, and also avoids
        // dividing by a zero length.
        return len <= step ? to : from + d / len * step;
    }

    /// <summary>The set's hit on the defender, as each landed hit restarts it.</summary>
    public static void Hit(BattleStage stage, Game.BlockSet set, int def)
    {
        var hit = set.ElementalHit!.Transform;
        stage.Game.SetParticleSizes(hit, set.ElementalHitOriginalSizes, BattleStage.kHolderScale * 0.125f);
        hit.Position = stage.TowardCamera(stage.Models[def].Position, 0.2f);
        hit.GameObject.GetComponent<ParticleSystem>()!.Restart();
    }
}
