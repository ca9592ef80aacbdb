using Engine;
using static Vorbelmoth.Game.ElementalEffectType;

namespace Vorbelmoth;

/// <summary>Cosmic: a scanning probe, a sun's flare, a mind unravelled, a beam that abducts and a rot from beyond.</summary>
internal static class CosmicLooks
{
    static readonly Color Violet = Fx.Rgb("#a45cff"), Mint = Fx.Rgb("#5fffd0"), Magenta = Fx.Rgb("#ff5fd2"), Sun = Fx.Rgb("#fff0b0");
    static readonly Color Void = Fx.Rgb("#2a1040").WithAlpha(0.8f);

    public static readonly AttackLook[] Looks =
    [
        new("Probe", Projectile, true, Probe),
        new("Solar Flare", Distance, true, SolarFlare),
        new("Psychosis", Distance, true, Psychosis),
        new("Abduction", Leech, true, Abduction),
        new("Necrosis", Distance, false, Necrosis),
    ];

    /// <summary>A small bright probe with a spinning ring, leaving a dotted trail.</summary>
    static void Probe(ParticleSystem p)
    {
        p.Local().Rate(30, 1.1f).Life(0.15f, 0.2f).Speed(0, 0).Size(0.18f, 0.22f).Tex(ParticleTextures.Star).Colors(Mint, Color.White).Fade(Color.White);
        p.Child("Ring").Local().Burst(1, 1).Life(1.1f, 1.1f).Speed(0, 0).Size(0.38f, 0.38f).Tex(ParticleTextures.Ring).Colors(Violet).Pop();
        p.Child("Dots").Trail(16).Pool(50).Life(0.35f, 0.5f).Speed(0, 0.1f).Size(0.05f, 0.07f).Colors(Violet, Mint).Fade(Color.White);
    }

    /// <summary>A blinding little sun bursting on the foe, its rays flung wide.</summary>
    static void SolarFlare(ParticleSystem p)
    {
        p.Burst(1, 1).Burst(1, 1, 0.25f).Life(0.7f, 0.7f).Speed(0, 0).Size(1.4f, 1.6f).Tex(ParticleTextures.Star).Colors(Sun).Fade(Color.White, Sun).Grow(0.3f, 1.2f, 0.6f).Spin(40);
        p.Child("Rays").Burst(24, 28, 0, 2, 0.25f).Life(0.3f, 0.45f).Speed(3, 5).Sphere(0.1f).Size(0.06f, 0.09f).Streak(5)
            .Colors(Sun, Magenta).Fade(Color.White, Magenta);
        p.Child("Corona").Burst(1, 1, 0.05f).Life(0.6f, 0.6f).Speed(0, 0).Size(0.8f, 0.8f).Tex(ParticleTextures.Ring).Colors(Violet).Fade(Magenta).Grow(0.5f, 3f);
    }

    /// <summary>Spirals whirling around the foe's head while rings squeeze in on it.</summary>
    static void Psychosis(ParticleSystem p)
    {
        p.Rate(12, 1f).Burst(4, 4).Pool(20).Life(0.7f, 0.9f).Speed(0.1f, 0.3f).Sphere(0.4f, 0).Size(0.3f, 0.42f).Tex(FxTextures.Swirl)
            .Colors(Magenta, Mint).Pop().Grow(0.5f, 1.2f, 0.8f).At(0, 0.2f, 0);
        p.AngularVelocity = MinMax.Between(500, 700);
        p.Child("Squeeze").Burst(1, 1, 0, 4, 0.22f).Life(0.4f, 0.4f).Speed(0, 0).Size(1.5f, 1.5f).Tex(ParticleTextures.Ring)
            .Colors(Violet).Fade(Magenta).Grow(1, 0.15f).At(0, 0.2f, 0);
        p.Child("Motes").Rate(30, 1f).Life(0.5f, 0.8f).Speed(0.3f, 0.7f).Sphere(0.5f).Size(0.05f, 0.08f).Tex(ParticleTextures.Star)
            .Colors(Mint, Magenta).Fade(Color.White).At(0, 0.2f, 0);
    }

    /// <summary>A saucer with a beam below it, carrying stolen life back across the field.</summary>
    static void Abduction(ParticleSystem p)
    {
        p.Local().Burst(1, 1).Life(1.6f, 1.6f).Speed(0, 0).Size(0.65f, 0.65f).Flat().Colors(Violet).Pop().At(0, 0.45f, 0);
        p.Child("Beam").Local().Rate(45, 1.6f).Pool(30).Life(0.3f, 0.4f).Speed(1.6f, 2.2f).Cone(14, 0.08f, 90).Size(0.06f, 0.08f)
            .Streak(4, 0.04f).Colors(Mint, Color.White).Fade(Color.White);
        p.Child("Sparkle").Trail(18).Rate(15, 1.6f).Pool(60).Life(0.4f, 0.6f).Speed(0.1f, 0.4f).Sphere(0.2f).Size(0.06f, 0.09f)
            .Tex(ParticleTextures.Star).Colors(Mint, Violet).Fade(Color.White);
    }

    /// <summary>A dark rot welling up from the ground around the foe, sickly motes rising from it.</summary>
    static void Necrosis(ParticleSystem p)
    {
        p.Rate(30, 1f).Pool(45).Life(0.9f, 1.3f).Speed(0.5f, 1).Ring(0.5f).Size(0.35f, 0.5f).Gravity(-0.06f).Soft()
            .Tex(ParticleTextures.Smoke).Colors(Void).Pop().Grow(0.5f, 1.8f).Spin(60);
        p.Angle = 15;
        p.Child("Motes").Rate(40, 1f).Life(0.7f, 1f).Speed(0.6f, 1.2f).Cone(20, 0.5f, -90).Size(0.09f, 0.13f).Tex(ParticleTextures.Star).Colors(Mint, Magenta).Fade(Mint);
        p.Child("Sickness").Burst(1, 1).Life(1.2f, 1.2f).Speed(0, 0).Size(1.9f, 1.9f).Flat().Colors(Mint.WithAlpha(0.6f)).Pop().Grow(0.3f, 1).At(0, 0.05f, 0);
        p.Child("Pool").Burst(1, 1).Life(1.3f, 1.3f).Speed(0, 0).Size(1.6f, 1.6f).Flat().Soft().Colors(Void).Pop().Grow(0.3f, 1).At(0, 0.03f, 0);
    }

    /// <summary>Where a cosmic attack lands: a burst of stars and a ring.</summary>
    public static void Hit(ParticleSystem p)
    {
        p.Burst(10, 12).Life(0.25f, 0.4f).Speed(1.5f, 2.5f).Sphere(0.05f).Size(0.1f, 0.16f).Drag(2).Tex(ParticleTextures.Star)
            .Colors(Mint, Magenta).Fade(Color.White);
        p.Child("Ring").Burst(1, 1).Life(0.3f, 0.3f).Speed(0, 0).Size(0.4f, 0.4f).Tex(ParticleTextures.Ring).Colors(Violet).Fade(Mint).Grow(0.4f, 2.4f);
    }
}
