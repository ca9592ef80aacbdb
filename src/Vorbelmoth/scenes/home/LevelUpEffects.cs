using Engine;

namespace Vorbelmoth;

/// <summary>
/// The two effects of a paid level-up in the chamber: rays that rise round the monster while it charges, and
/// the burst at its feet when the new level comes. The game tints both in the monster's set colours and moves
/// them under the monster; the burst it also resizes to the monster, from the sizes recorded here.
/// </summary>
internal static class LevelUpEffects
{
    /// <summary>The game's size factor for a middling monster (holder scale 15 × 0.03125); the burst is drawn
    /// at that size and written down by it, so that its recorded sizes are those of factor 1.</summary>
    const float kMiddlingMonster = 15 * 0.03125f;

    /// <summary>How far the nest's twigs stand above the place the burst is put (just over the floor).</summary>
    const float kNestTop = 0.24f;

    public static void Build(Transform chamber, HomeSceneRefs refs)
    {
        refs.LevelUpRayParticles = Rays(chamber);
        refs.LevelUpParticles = Burst(chamber);
        refs.LevelUpParticleSizes = EffectScale.Recorded(refs.LevelUpParticles, kMiddlingMonster);
    }

    /// <summary>Streaks that rise from below the floor in a ring, with motes drifting up among them. They play
    /// whenever the game shows them and stop when it hides them.</summary>
    static ParticleSystem Rays(Transform chamber)
    {
        var rays = Fx.Part(chamber, "LevelUpRayParticles")
            .Cone(2, 0.42f, pitch: -90).Rate(46, 1).Life(0.7f, 1.2f).Speed(2.2f, 3.4f).Size(0.05f, 0.09f)
            .Streak(0.9f, 0.12f).Pop().Pool(90);
        rays.Looping = true;
        rays.PlayOnAwake = true;
        rays.Tex(ParticleTextures.Beam);
        var motes = rays.Child("LevelUpRayMotes")
            .Cone(8, 0.5f, pitch: -90).Rate(18, 1).Life(1, 1.8f).Speed(0.9f, 1.6f).Size(0.03f, 0.06f)
            .Tex(ParticleTextures.Star).Spin(90).Pop().Pool(40);
        motes.Looping = true;
        motes.PlayOnAwake = true;
        rays.GameObject.SetActive(false);
        return rays;
    }

    /// <summary>Stars thrown up and out, and a ring that spreads from the top of the nest the monster stands in.</summary>
    static ParticleSystem Burst(Transform chamber)
    {
        var burst = Fx.Part(chamber, "LevelUpParticles")
            .Dome(0.1f).Burst(36, 44).Life(0.8f, 1.5f).Speed(2.4f, 4.2f).Size(0.07f, 0.15f)
            .Gravity(0.6f).Drag(1.4f).Tex(ParticleTextures.Star).Spin(180).Pop().Pool(60);
        burst.Duration = 1.5f;
        burst.Child("LevelUpRing")
            .Ring(0.15f).Burst(1, 1).Life(0.8f, 0.8f).Speed(0, 0).Size(2.6f, 2.6f)
            .Flat().Tex(ParticleTextures.Ring).Grow(0.15f, 1).Fade(Color.White).Pool(2).At(0, kNestTop, 0);
        burst.Child("LevelUpSparks")
            .Sphere(0.15f).Burst(16, 22).Life(0.3f, 0.6f).Speed(3, 5).Size(0.03f, 0.05f)
            .Streak(1.2f, 0.05f).Fade(Color.White).Pool(30);
        return burst;
    }
}
