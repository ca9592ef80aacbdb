using Engine;
using static Vorbelmoth.Game.ElementalEffectType;

namespace Vorbelmoth;

/// <summary>Spark: a crackling shock, a thrown bolt, a surge of power, a ball of lightning and an arc that bridges the field.</summary>
internal static class SparkLooks
{
    static readonly Color Yellow = Fx.Rgb("#ffd91f"), Cream = Fx.Rgb("#fffbd0"), Blue = Fx.Rgb("#9fdcff"), White = Color.White;

    public static readonly AttackLook[] Looks =
    [
        new("Shock", Distance, true, Shock),
        new("Zap", Projectile, true, Zap),
        new("Surge", Self, true, Surge),
        new("Ball Lightning", Projectile, true, BallLightning),
        new("Arc Lightning", Spew, true, ArcLightning),
    ];

    /// <summary>Short arcs crackling all over the foe with white flashes.</summary>
    static void Shock(ParticleSystem p)
    {
        p.Rate(90, 0.8f).Pool(40).Life(0.06f, 0.12f).Speed(0.5f, 1).Sphere(0.5f, 0).Size(0.2f, 0.26f).Streak(3)
            .Tex(FxTextures.Bolt).Colors(Cream, Yellow).Jitter(1);
        p.Child("Flashes").Rate(18, 0.8f).Life(0.08f, 0.12f).Speed(0, 0).Sphere(0.35f).Size(0.6f, 0.9f).Tex(ParticleTextures.Star)
            .Colors(White, Cream).Fade(White);
        p.Child("Glow").Burst(1, 1).Life(0.9f, 0.9f).Speed(0, 0).Size(1.6f, 1.6f).Colors(Yellow.WithAlpha(0.6f)).Pop().Grow(0.8f, 1.1f, 0.9f);
    }

    /// <summary>A jagged bolt hurled across, sparks spitting behind it.</summary>
    static void Zap(ParticleSystem p)
    {
        p.Local().Rate(40, 1.1f).Pool(10).Life(0.05f, 0.08f).Speed(0.05f, 0.05f).Cone(0, 0).Size(0.3f, 0.34f).Streak(3.5f)
            .Tex(FxTextures.Bolt).Colors(White, Cream);
        p.Child("Core").Local().Rate(25, 1.1f).Life(0.1f, 0.15f).Speed(0, 0).Size(0.55f, 0.65f).Tex(ParticleTextures.Star)
            .Colors(Cream, Yellow).Fade(White).Spin(300);
        p.Child("Sparks").Trail(20).Pool(60).Life(0.2f, 0.35f).Speed(1, 2.5f).Sphere(0.05f).Size(0.025f, 0.035f).Gravity(0.5f)
            .Streak(3).Colors(Yellow, Cream).Fade(White);
    }

    /// <summary>Power crackling up around the monster in waves.</summary>
    static void Surge(ParticleSystem p)
    {
        p.Rate(45, 1f).Pool(20).Life(0.15f, 0.3f).Speed(2.5f, 3.5f).Ring(0.55f).Size(0.18f, 0.22f).Streak(2.5f).Tex(FxTextures.Bolt)
            .Colors(Cream, Yellow).At(0, -0.3f, 0);
        p.Angle = 4;
        p.Child("Waves").Burst(1, 1, 0, 3, 0.3f).Life(0.5f, 0.5f).Speed(0, 0).Size(0.6f, 0.6f).Flat().Tex(ParticleTextures.Ring)
            .Colors(Yellow).Fade(Cream).Grow(0.6f, 2.5f).At(0, -0.33f, 0);
        p.Child("Aura").Rate(14, 1f).Life(0.4f, 0.6f).Speed(0.6f, 1).Sphere(0.35f).Size(0.35f, 0.5f).Gravity(-0.1f)
            .Colors(Yellow.WithAlpha(0.5f)).Pop().Grow(0.5f, 1.2f);
    }

    /// <summary>A humming ball of light with arcs lashing out of it.</summary>
    static void BallLightning(ParticleSystem p)
    {
        p.Local().Rate(30, 1.3f).Life(0.2f, 0.3f).Speed(0, 0.05f).Size(0.6f, 0.7f).Colors(Cream, Blue).Fade(White).Grow(0.8f, 1.1f, 0.8f);
        p.Child("Arcs").Local().Rate(70, 1.3f).Pool(20).Life(0.05f, 0.09f).Speed(2, 3).Sphere(0.05f).Size(0.14f, 0.18f).Streak(2.5f)
            .Tex(FxTextures.Bolt).Colors(White, Blue);
        p.Child("Motes").Trail(14).Pool(50).Life(0.3f, 0.5f).Speed(0.2f, 0.6f).Sphere(0.2f).Size(0.06f, 0.1f).Tex(ParticleTextures.Star)
            .Colors(Blue, Cream).Fade(White);
    }

    /// <summary>A crackling arc reaching from the mouth to the foe.</summary>
    static void ArcLightning(ParticleSystem p)
    {
        p.Rate(60, 0.9f).Pool(20).Life(0.12f, 0.18f).Speed(10, 12).Cone(3, 0.03f).Size(0.26f, 0.3f).Streak(4.5f, 0.15f)
            .Tex(FxTextures.Bolt).Colors(White, Cream);
        p.Child("Glow").Rate(20, 0.9f).Life(0.12f, 0.18f).Speed(0, 0).Size(0.35f, 0.45f).Tex(ParticleTextures.Star).Colors(Cream, Yellow).Fade(White);
        p.Child("Sparks").Rate(50, 0.9f).Life(0.25f, 0.4f).Speed(5, 8).Cone(10, 0.03f).Size(0.025f, 0.035f).Gravity(0.6f).Streak(2.5f)
            .Colors(Yellow, Cream).Fade(White);
    }

    /// <summary>Where a spark attack lands: a white flash and a spray of sparks.</summary>
    public static void Hit(ParticleSystem p)
    {
        // The flash lasts as long as a hit is shown, and is yellow enough to read as this set's.
        p.Burst(1, 1).Life(0.22f, 0.22f).Speed(0, 0).Size(0.9f, 0.9f).Tex(ParticleTextures.Star).Colors(Cream, Yellow).Fade(Yellow);
        p.Child("Bolts").Burst(5, 6).Life(0.14f, 0.2f).Speed(0.5f, 1).Sphere(0.3f, 0).Size(0.16f, 0.2f).Streak(3).Tex(FxTextures.Bolt).Colors(Cream, Yellow).Jitter(1);
        p.Child("Sparks").Burst(16, 20).Life(0.2f, 0.35f).Speed(2.5f, 4.5f).Sphere(0.05f).Size(0.03f, 0.04f).Gravity(0.5f).Streak(3)
            .Colors(Yellow, Cream).Fade(White);
    }
}
