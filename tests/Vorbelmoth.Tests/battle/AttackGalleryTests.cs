using System.Numerics;
using Engine;
using static Vorbelmoth.Game.ElementalEffectType;

namespace Vorbelmoth.Tests;

/// <summary>
/// All thirty elemental attacks thrown by real monsters in a cave fight against the computer, one monster of
/// each set swapped in after the other: a picture of each attack on its way and one of its hit (or, for an
/// attack that only heals or strengthens, of that), saved beside the test output with two contact sheets.
/// Each effect must show: drawn with and without it, the pictures differ, and not over the whole screen.
/// </summary>
public sealed class AttackGalleryTests : IDisposable
{
    const int Width = 960, Height = 540;
    // At least about 800 pixels of the 960 × 540 picture, and never most of it.
    const float kMinShare = 0.0015f, kMaxShare = 0.6f;

    public void Dispose()
    {
        Saver.ResetForTests();
        Menus.ResetForTests();
        Game.Menu = null;
    }

    static string Folder()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "screenshots", "attacks");
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>Seconds after the launch at which an effect that stays in place is well under way.</summary>
    static float HoldTime(Game.ElementalEffectType type) => type switch
    {
        Distance => 0.4f,
        Rain => 0.6f,
        Spew => 0.3f,
        _ => 0.35f,
    };

    static Game.BattleMonster Monster(string name, int set, int health) => new()
    {
        Name = name,
        Level = 15,
        Set = set,
        Health = health,
        MaxHealth = health,
        Attack = 40,
        Defense = 60,
        Data = CaveFight.Design(set),
    };

    [Fact]
    public void Every_attack_shows_on_its_way_and_where_it_lands()
    {
        const int kTough = 1_000_000;
        // What each picture catches hangs on the whole random stream of the fight (damage, the computer's
        // pauses, every particle), so the seed stands for one run in which each attack is caught in flight.
        var fight = new CaveFight([.. Enumerable.Range(0, 6).Select(n => Monster("Set" + n, n, kTough))], [Monster("Target", 2, kTough)], seed: 12);
        var game = fight.Game;
        var folder = Folder();
        var travels = new List<(byte[], string)>();
        var hits = new List<(byte[], string)>();
        var notes = new List<string>();
        var faults = new List<string>();
        void Check(string what, PictureCheck.Footprint print)
        {
            if (print.Share < kMinShare || print.Share > kMaxShare) faults.Add($"{what}: {print}");
        }
        Assert.True(fight.RunUntil(() => game.PlayerMayAct, 12), "the first turn comes: " + string.Join(" | ", fight.Errors));

        for (int n = 0; n < 6; n++)
        {
            if (n > 0)
            {
                game.StartSequence(game.DeployMonster(true, n));
                fight.Run(0.5f);
                Assert.True(fight.RunUntil(() => game.PlayerMayAct, 20), $"the turn comes back after set {n} is swapped in");
            }
            var set = game.BlockSets[n];
            Color[] colours = [set.ElementalColor0, set.ElementalColor1];
            for (int k = 0; k < 5; k++)
            {
                var attack = set.ElementalAttacks[k];
                string name = $"{n}-{k}-{attack.Name.Replace(' ', '-')}";
                var me = game.MonstersYou[game.CurrentYou];
                me.ElementalEnergy = 10;
                me.TurnsSinceElementalAttack[k] = 99;
                Assert.True(game.ElementalAttackReady(true, k) && game.PlayerMayAct, name + " is ready");
                var fx = attack.Effect!.GetComponent<ParticleSystem>()!;
                fx.Stop(true, clear: true);
                var hitFx = set.ElementalHit!.GetComponent<ParticleSystem>()!;
                hitFx.Stop(true, clear: true);
                game.StartSequence(game.ExecuteAttack(true, k));

                Assert.True(fight.RunUntil(() => fx.IsPlaying, 3), name + " is launched");
                WaitMidTravel(fight, attack);
                var (png, print) = PictureCheck.Shot(fight.Camera, Width, Height, Path.Combine(folder, name + "-a.png"), colours, attack.Effect);
                travels.Add((png, $"{n}.{k} {attack.Name} ({attack.EffectType})"));
                notes.Add($"{name} travel: {print}");
                Check(name + " on its way", print);

                GameObject?[] landed = attack.Damage > 0
                    ? [set.ElementalHit]
                    : [game.HealthParticles?.GameObject, game.AttackParticles?.GameObject, game.DefenseParticles?.GameObject];
                Assert.True(fight.RunUntil(() => landed.Any(o => o != null && o.ActiveInHierarchy && o.GetComponent<ParticleSystem>()!.ParticleCount > 0), 6), name + " lands");
                fight.Run(attack.Damage > 0 ? 0.1f : 0.3f);
                (png, print) = PictureCheck.Shot(fight.Camera, Width, Height, Path.Combine(folder, name + "-b.png"), colours, landed);
                hits.Add((png, $"{n}.{k} {attack.Name} " + (attack.Damage > 0 ? "hit" : "boost")));
                notes.Add($"{name} lands: {print}");
                Check(name + " landing", print);

                Assert.True(fight.RunUntil(() => game.PlayerMayAct, 25), name + ": the turn comes back");
            }
        }
        PictureCheck.Sheet(Path.Combine(folder, "sheet-travel.png"), travels, 5);
        PictureCheck.Sheet(Path.Combine(folder, "sheet-land.png"), hits, 5);
        File.WriteAllLines(Path.Combine(folder, "footprints.txt"), notes);
        Assert.Empty(faults);
        Assert.Empty(fight.Errors);
    }

    /// <summary>Runs to where the effect is half way across, for the kinds that travel; else a moment in.</summary>
    static void WaitMidTravel(CaveFight fight, Game.ElementalAttack attack)
    {
        var game = fight.Game;
        if (attack.EffectType is not (Projectile or Leech))
        {
            fight.Run(HoldTime(attack.EffectType));
            return;
        }
        var from = (attack.EffectCentered ? game.Creations[0] : game.CreationHolders[0])!.Transform.Position;
        var to = (attack.EffectCentered ? game.Creations[1] : game.CreationHolders[1])!.Transform.Position;
        if (attack.EffectType == Leech) (from, to) = (to, from);
        var fx = attack.Effect!.Transform;
        float way = Vector3.Distance(from, to);
        Assert.True(fight.RunUntil(() => Vector3.Distance(fx.Position, from) >= 0.45f * way, 3), attack.Name + " travels");
    }
}
