using System.Numerics;

namespace Engine;

/// <summary>How a sub-effect answers its parent's particles.</summary>
public readonly record struct SubEmitterRule(SubEmitterEvent When, int Count, bool InheritColor);

public sealed partial class ParticleSystem
{
    // Kept as two lists so that a clone's references point at the clone's own sub-effects.
    private List<ParticleSystem> subEmitters = [];
    private List<SubEmitterRule> subRules = [];
    private bool isSubEmitter;

    /// <summary>Is let off by another effect's particles, so it neither plays by itself nor with its parent.</summary>
    public bool IsSubEmitter => isSubEmitter;

    /// <summary>
    /// Makes <paramref name="sub"/> let go <paramref name="count"/> particles where each of this effect's
    /// particles is born or dies (embers from each firework). The sub-effect keeps its own settings; it is
    /// best simulated in world space, usually on a child object.
    /// </summary>
    public void AddSubEmitter(ParticleSystem sub, SubEmitterEvent when, int count = 1, bool inheritColor = false)
    {
        if (sub == this) throw new ArgumentException("an effect cannot be its own sub-effect", nameof(sub));
        sub.isSubEmitter = true;
        sub.Stop(withChildren: false);
        sub.awakePending = false;
        subEmitters.Add(sub);
        subRules.Add(new SubEmitterRule(when, count, inheritColor));
    }

    public void RemoveSubEmitters()
    {
        foreach (var s in subEmitters) s.isSubEmitter = false;
        subEmitters.Clear();
        subRules.Clear();
    }

    /// <summary>Lets <paramref name="n"/> particles go from the shape placed at a world point.</summary>
    public void EmitAt(Vector3 worldPoint, int n) => EmitAt(worldPoint, n, default, tint: false);

    private void EmitAt(Vector3 worldPoint, int n, Color color, bool tint)
    {
        var shift = worldPoint - Transform.Position;
        for (int i = 0; i < n; i++) Spawn(shift, 0f, color, tint);
    }

    private void OnBirth(in Particle p) => LetOffSubs(SubEmitterEvent.Birth, in p);

    private void OnDeath(in Particle p) => LetOffSubs(SubEmitterEvent.Death, in p);

    private void LetOffSubs(SubEmitterEvent when, in Particle p)
    {
        for (int i = 0; i < subRules.Count; i++)
        {
            var rule = subRules[i];
            var sub = subEmitters[i];
            if (rule.When != when || !sub.Exists()) continue;
            sub.EmitAt(ToWorld(p.Position), rule.Count, p.Color, rule.InheritColor);
        }
    }
}
