using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The battle's particle effects and the three operations that fit an effect to a monster: its set's
/// colours, its size, and the size of the monster itself in world units.
/// </summary>
public sealed partial class Game
{
    /// <summary>Grid cells are this many world units per point of holder scale.</summary>
    const float kCellPerHolderScale = 0.0115f;

    /// <summary>How opaque the main body of a set-coloured effect is.</summary>
    const float kSetEffectAlpha = 0.8f;

    static readonly Vector3 kUnknownBounds = Vector3.One;

    /// <summary>The puff at the caster's feet as an elemental attack begins.</summary>
    public ParticleSystem? ElementalCast;
    public ParticleSizes? ElementalCastSizes;

    /// <summary>The burst where a plain strike lands.</summary>
    public ParticleSystem? StrikeParticles;
    public ParticleSizes? StrikeParticleSizes;

    /// <summary>The puff a fainted monster leaves as it sinks.</summary>
    public ParticleSystem? DeathParticles;
    public ParticleSizes? DeathParticleSizes;

    /// <summary>Rising crosses over a monster that heals.</summary>
    public ParticleSystem? HealthParticles;
    public ParticleSizes? HealthParticleSizes;

    /// <summary>Over a monster whose attack or defence changes.</summary>
    public ParticleSystem? AttackParticles, DefenseParticles;
    public ParticleSizes? AttackParticleSizes, DefenseParticleSizes;

    /// <summary>What a monster shows when it refuses to fight, one per happiness level (0 the unhappiest).</summary>
    public ParticleSystem[] HappinessParticles = [];
    public ParticleSizes? HappinessParticleSizes;

    /// <summary>Tints an effect for a set: the effect itself in the set's first colour (a little see-through),
    /// its direct children in the second.</summary>
    public void SetParticleColors(ParticleSystem? Particles, int Set)
    {
        if (!Particles.Exists() || Set < 0 || Set >= BlockSets.Length) return;
        var set = BlockSets[Set];
        Particles!.StartColor = set.ElementalColor0.WithAlpha(kSetEffectAlpha);
        foreach (var child in Particles.Transform.Children)
            if (child.GameObject.GetComponent<ParticleSystem>() is { } fx) fx.StartColor = set.ElementalColor1;
    }

    /// <summary>
    /// Resizes an effect and its direct children from their recorded sizes: sizes and speeds grow with the
    /// scale, gravity with its root, so a larger burst flies as far relative to its size. An effect whose
    /// sizes are a range keeps the range's proportion.
    /// </summary>
    public void SetParticleSizes(Transform? Parent, ParticleSizes? FinalSizes, float SizeScale)
    {
        if (Parent == null || FinalSizes == null) return;
        Resize(Parent, 0);
        for (int k = 0; k < Parent.ChildCount; k++) Resize(Parent.GetChild(k), k + 1);

        void Resize(Transform t, int i)
        {
            if (i >= FinalSizes.Sizes.Length || t.GameObject.GetComponent<ParticleSystem>() is not { } fx) return;
            fx.StartSize = Scaled(fx.StartSize, FinalSizes.Sizes[i] * SizeScale);
            fx.StartSpeed = Scaled(fx.StartSpeed, FinalSizes.Speeds[i] * SizeScale);
            fx.GravityModifier = FinalSizes.Gravities[i] * MathF.Sqrt(SizeScale);
        }
    }

    /// <summary>A range with <paramref name="max"/> as its top and the bottom in the proportion it had.</summary>
    static MinMax Scaled(MinMax now, float max) =>
        now.IsConstant || now.Max == 0 ? new MinMax(max) : new MinMax(now.Min / now.Max * max, max);

    /// <summary>Half the width across the view, the height and the depth of the monster at a place, in world units.</summary>
    public Vector3 GetMonsterBounds(int Index)
    {
        if (Index < 0 || Index >= Creations.Length || !Creations[Index].Exists() || !CreationHolders[Index].Exists())
            return kUnknownBounds;
        float yaw = MathF.Round(Creations[Index]!.Transform.LocalEulerAngles.Y, MidpointRounding.ToEven);
        var (dx, dy, dz) = (CreationDimensions[Index].X, CreationDimensions[Index].Y, CreationDimensions[Index].Z);
        float s = CreationHolders[Index]!.Transform.LocalScale.X * kCellPerHolderScale;
        return yaw == 90 || yaw == 270 ? new Vector3(dz * 0.5f * s, dy * s, dx * s) : new Vector3(dx * 0.5f * s, dy * s, dz * s);
    }
}
