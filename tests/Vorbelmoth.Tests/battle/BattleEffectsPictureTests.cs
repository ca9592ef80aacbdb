/*
 * Plays the battle effects on a BattleStage and saves pictures for a person to judge; nothing is
 * asserted about how they look. The first test sends every attack of six sets through an
 * AttackPlayer, with one shot in flight and one of the hit. The second plays the effects shared
 * between sets at the spots and scales chosen for them. Both reuse a single stage throughout, so
 * each effect is stopped and cleared before the next, and the stage gathers the shots until a
 * contact sheet takes them.
 */
using System.Numerics;
using Engine;
using static Vorbelmoth.Game.ElementalEffectType;

namespace Vorbelmoth.Tests;

/// <summary>
/// Every battle effect played between two stand-in monsters and pictured at the moment it reads best,
/// saved beside the test output to look at; and what the fight relies on in them.
/// </summary>
public sealed class BattleEffectsPictureTests
{
    /// <summary>Seconds after launch at which each travel kind shows itself best.</summary>
    static float ShotTime(Game.ElementalEffectType type) => type switch
    {
        Projectile => 0.3f,
        Leech => 0.4f,
        Rain => 0.6f,
        Spew => 0.45f,
        Distance => 0.4f,
        _ => 0.45f,
    };

    [Fact]
    public void Every_attack_reads_on_its_way_and_where_it_lands()
    {
        var stage = new BattleStage();
        for (int n = 0; n < 6; n++)
            for (int k = 0; k < 5; k++)
            {
                var set = stage.Game.BlockSets[n];
                var attack = set.ElementalAttacks[k];
                string name = $"attack-{n}-{k}-{attack.Effect!.Name.Replace(' ', '-')}";
                stage.BattleView();
                var play = new AttackPlayer(stage, attack, side: 0);
                play.Launch();
                // Turns seconds into whole frames, about 24 for a leech's 0.4 s.
                int frames = (int)(ShotTime(attack.EffectType) / BattleStage.kFrame);
                for (int f = 0; f < frames; f++) play.Step();
                stage.Shot(name + "-a.png");
                // Carries a traveller on to its target. The cap of 60 frames ends the loop even if
                // it never arrives, and kinds that arrived at launch skip it.
                for (int f = 0; f < 60 && !play.Arrived; f++) play.Step();
                stage.BattleView();
                // Aims before the hit is placed, keeping the battle camera's position but
                // narrowing the view onto the defender.
                stage.Look(stage.Models[1].Position);
                AttackPlayer.Hit(stage, set, 1);
                stage.Frame(6);
                stage.Shot(name + "-b.png");
                // Particles still alive here would show up in the next attack's pictures.
                attack.Effect.GetComponent<ParticleSystem>()!.Stop(true, clear: true);
                set.ElementalHit!.GetComponent<ParticleSystem>()!.Stop(true, clear: true);
                // By the fifth attack ten shots are waiting, which makes five rows of flight
                // beside hit.
                if (k == 4) stage.Sheet($"sheet-set{n}.png", 2);
            }
    }

    [Fact]
    public void The_shared_effects_read_over_a_monster()
    {
        var stage = new BattleStage();
        var g = stage.Game;
        // Colours and sizes are set before the restart so that the new particles are born with
        // them. A set of -1 leaves the effect's colours untouched.
        void Play(ParticleSystem fx, Vector3 at, Game.ParticleSizes? sizes, float scale, int frames, string file, int set = -1)
        {
            stage.BattleView();
            if (set >= 0) g.SetParticleColors(fx, set);
            g.SetParticleSizes(fx.Transform, sizes, scale);
            fx.Transform.Position = at;
            fx.Restart();
            stage.Frame(frames);
            stage.Shot(file);
            fx.Stop(true, clear: true);
        }
        var you = stage.Holders[0].Position;
        var opp = stage.Holders[1].Position;
        float height = g.GetMonsterBounds(0).Y;
        float overhead = 2 * MathF.Pow(Vector3.Distance(stage.Camera.Transform.Position, you), 0.7f);
        Play(g.ElementalCast!, you + new Vector3(0, 0.01f, 0), g.ElementalCastSizes, stage.S(0), 15, "cast-fire.png", 0);
        // The same cast as above in another set's colours, to show that recolouring works on a
        // reused effect.
        Play(g.ElementalCast!, you + new Vector3(0, 0.01f, 0), g.ElementalCastSizes, stage.S(0), 15, "cast-cosmic.png", 5);
        Play(g.StrikeParticles!, stage.Models[1].Position, g.StrikeParticleSizes, BattleStage.kHolderScale * 0.125f, 6, "strike.png");
        Play(g.DeathParticles!, opp, g.DeathParticleSizes, stage.S(1), 20, "death-leaf.png", 2);
        Play(g.HealthParticles!, you + new Vector3(0, height + 0.08f, 0), g.HealthParticleSizes, overhead, 25, "health.png");
        Play(g.AttackParticles!, you + new Vector3(0, height + 0.08f, 0), g.AttackParticleSizes, overhead, 25, "attack.png");
        Play(g.DefenseParticles!, you + new Vector3(0, height + 0.08f, 0), g.DefenseParticleSizes, overhead, 25, "defense.png");
        for (int h = 0; h < 4; h++)
        {
            // With a holder scale of 14.8 the quotient is 0.46, so the lower bound of 1.5 applies.
            float scale = Math.Clamp(BattleStage.kHolderScale / 32, 1.5f, 999);
            Play(g.HappinessParticles[h], you + new Vector3(0, height + BattleStage.kHolderScale / 200, 0), g.HappinessParticleSizes, scale, 40, $"happiness-{h}.png");
        }
        // Eleven shots in four columns fill three rows, the last one short.
        stage.Sheet("sheet-shared.png", 4);
    }
}
