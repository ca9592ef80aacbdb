using Engine;

namespace Vorbelmoth;

/// <summary>
/// Every particle effect of a battle, built once under one root: the thirty elemental attacks with how
/// each travels, each set's hit, and the shared effects of casting, striking, fainting, healing, buffs
/// and refusals. Each effect is left idle, with the sizes the battle rescales it from recorded.
/// </summary>
public static class BattleEffects
{
    static readonly AttackLook[][] Looks = [FireLooks.Looks, WaterLooks.Looks, LeafLooks.Looks, RockLooks.Looks, SparkLooks.Looks, CosmicLooks.Looks];
    static readonly Action<ParticleSystem>[] Hits = [FireLooks.Hit, WaterLooks.Hit, LeafLooks.Hit, RockLooks.Hit, SparkLooks.Hit, CosmicLooks.Hit];

    const float kHitEmphasis = 1.7f;

    /// <summary>Builds the effects under <paramref name="parent"/> and hands them to the game and its sets.</summary>
    public static Transform Build(Transform parent, Game g)
    {
        var root = Root(parent);
        foreach (var _ in Pieces(root, g)) { }
        return root;
    }

    /// <summary>The group the effects go under.</summary>
    public static Transform Root(Transform parent) => new GameObject("BattleEffects", parent).Transform;

    /// <summary>The same into <paramref name="root"/>, half the sets at a time, so that a scene load spreads them
    /// over frames.</summary>
    public static IEnumerable<int> Pieces(Transform root, Game g)
    {
        int sets = Math.Min(g.BlockSets.Length, Looks.Length);
        for (int n = 0; n < sets; n++)
        {
            if (n == sets / 2) yield return n;
            BuildSet(root, g.BlockSets[n], n);
        }
        yield return sets;
        BuildShared(root, g);
    }

    static void BuildSet(Transform root, Game.BlockSet set, int n)
    {
        var looks = Looks[n];
        for (int k = 0; k < set.ElementalAttacks.Length && k < looks.Length; k++)
        {
            var a = set.ElementalAttacks[k];
            a.Effect = EffectScale.Attack(root, looks[k]);
            a.EffectType = looks[k].Type;
            a.EffectCentered = looks[k].Centered;
            a.EffectOriginalSizes = Game.GetParticleSizes(a.Effect.Transform.GetChild(0).GameObject);
        }
        var hit = Fx.Part(root, set.Name + "Hit");
        Hits[n](hit);
        // Hits are drawn bolder than the monster-sized attacks: each one must read on its own, at phone size.
        set.ElementalHitOriginalSizes = EffectScale.Recorded(hit, EffectScale.kHit / kHitEmphasis);
        set.ElementalHit = hit.GameObject;
    }

    static void BuildShared(Transform root, Game g)
    {
        g.ElementalCast = Shared(root, "ElementalCast", SharedLooks.Cast, EffectScale.kMonster, out g.ElementalCastSizes);
        g.StrikeParticles = Shared(root, "StrikeParticles", SharedLooks.Strike, EffectScale.kHit, out g.StrikeParticleSizes);
        g.DeathParticles = Shared(root, "DeathParticles", SharedLooks.Death, EffectScale.kMonster, out g.DeathParticleSizes);
        g.HealthParticles = Shared(root, "HealthParticles", SharedLooks.Health, EffectScale.kOverhead, out g.HealthParticleSizes);
        g.AttackParticles = Shared(root, "AttackParticles", SharedLooks.Attack, EffectScale.kOverhead, out g.AttackParticleSizes);
        g.DefenseParticles = Shared(root, "DefenseParticles", SharedLooks.Defense, EffectScale.kOverhead, out g.DefenseParticleSizes);
        var moods = new ParticleSystem[SharedLooks.Moods.Length];
        for (int h = 0; h < moods.Length; h++)
            moods[h] = Shared(root, "HappinessParticles" + h, SharedLooks.Moods[h], EffectScale.kMood, out _);
        g.HappinessParticles = moods;
        g.HappinessParticleSizes = Game.GetParticleSizes(moods[0].GameObject);
    }

    static ParticleSystem Shared(Transform root, string name, Action<ParticleSystem> look, float scale, out Game.ParticleSizes? sizes)
    {
        var fx = Fx.Part(root, name);
        look(fx);
        sizes = EffectScale.Recorded(fx, scale);
        return fx;
    }
}
