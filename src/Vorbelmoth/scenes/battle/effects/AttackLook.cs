using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>One elemental attack's effect as authored: how it travels, where it sits, and its parts.</summary>
internal sealed record AttackLook(string Name, Game.ElementalEffectType Type, bool Centered, Action<ParticleSystem> Body);

/// <summary>
/// Builds effects at the size they have around a monster of middling size, then writes their settings
/// down to the size the battle multiplies them back up from. The battle scales sizes and speeds by a
/// monster's size (and, for effects that take the monster's size as their own scale, the shape and
/// places too), so an effect authored here for the middling monster looks the same around any other.
/// </summary>
internal static class EffectScale
{
    /// <summary>The battle's size of a middling monster: about one unit across, level 8 or so.</summary>
    public const float kMonster = 6f;

    /// <summary>The holder-scale factor the battle gives hits and strikes for that monster (holder 15 × 0.125).</summary>
    public const float kHit = 1.85f;

    /// <summary>The distance factor of the heal and buff effects over a monster a couple of units from the camera.</summary>
    public const float kOverhead = 3f;

    /// <summary>The refusal effects' factor (the battle never lets it drop below 1.5).</summary>
    public const float kMood = 1.5f;

    /// <summary>An attack's effect: an empty root the battle restarts, turns and moves, with the body below it.</summary>
    public static GameObject Attack(Transform parent, AttackLook look)
    {
        var root = Fx.Part(parent, look.Name);
        var body = root.Child(look.Name + "Body");
        look.Body(body);
        var type = look.Type;
        // Rain is placed as it is; spews take sizes only; the others take sizes and the monster's size as scale.
        if (type != Game.ElementalEffectType.Rain) Down(body, kMonster, shape: type != Game.ElementalEffectType.Spew);
        return root.GameObject;
    }

    /// <summary>Divides an effect and its direct children (the parts the battle resizes) by <paramref name="k"/>.</summary>
    public static void Down(ParticleSystem fx, float k, bool shape = false)
    {
        One(fx, k, shape);
        foreach (var child in fx.Transform.Children)
            if (child.GameObject.GetComponent<ParticleSystem>() is { } c) One(c, k, shape);
    }

    static void One(ParticleSystem p, float k, bool shape)
    {
        p.StartSize = p.StartSize * (1 / k);
        p.StartSpeed = p.StartSpeed * (1 / k);
        p.GravityModifier /= MathF.Sqrt(k);
        if (!shape) return;
        p.Radius /= k;
        p.BoxSize /= k;
        p.ShapePosition /= k;
        p.Transform.LocalPosition /= k;
    }

    /// <summary>An effect the battle sizes at <paramref name="k"/> for a middling monster, written down and recorded.</summary>
    public static Game.ParticleSizes Recorded(ParticleSystem fx, float k)
    {
        Down(fx, k);
        return Game.GetParticleSizes(fx.GameObject);
    }
}
