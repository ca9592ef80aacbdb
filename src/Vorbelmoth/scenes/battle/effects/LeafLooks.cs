/*
 * Builds the five leaf attacks and the leaf impact as small trees of particle systems. A builder
 * sets up the root system it is given, then adds children for leaves, motes, rings or dust through
 * Fx. Effects that travel keep their root in local space and let world-space children fall behind,
 * while those at a fixed spot rely on rings, bursts or a raised spawn area. The Looks table ties a
 * name and effect type to each builder; Hit is reached directly. Nothing is played here, so
 * starting the system is left to the caller.
 */
using Engine;
using static Vorbelmoth.Game.ElementalEffectType;

namespace Vorbelmoth;

/// <summary>Leaf: life sucked back home, vines that grab, a flower that shields, a ghost drawn out, and autumn itself.</summary>
internal static class LeafLooks
{
    static readonly Color Green = Fx.Rgb("#5fc24d"), Lime = Fx.Rgb("#d8f56a"), Dark = Fx.Rgb("#2f7a2a");
    static readonly Color Pink = Fx.Rgb("#ff8fc8"), Ghost = Fx.Rgb("#c8ffe8"), Brown = Fx.Rgb("#8a5a2b"), Rust = Fx.Rgb("#d9822b");

    /// <summary>
    /// The first builder is called LeechLook because a method named Leech would hide the imported
    /// effect type of that name inside this class.
    /// </summary>
    public static readonly AttackLook[] Looks =
    [
        new("Leech", Leech, true, LeechLook),
        new("Entangle", Distance, false, Entangle),
        new("Bloom", Self, true, Bloom),
        new("Soul Drain", Leech, true, SoulDrain),
        new("Senescence", Rain, false, Senescence),
    ];

    /// <summary>A glowing green drop of life flying home, shedding motes.</summary>
    static void LeechLook(ParticleSystem p)
    {
        // Local space keeps the glow riding on the moving emitter instead of smearing along its
        // path.
        p.Local().Rate(40, 1.6f).Life(0.25f, 0.35f).Speed(0.05f, 0.1f).Size(0.26f, 0.32f).Colors(Lime, Green).Fade(Lime).Spin(90);
        // Combines 30 a second with 28 per unit flown, so motes appear even while the drop hangs
        // still; the pool of 90 leaves room for both.
        p.Child("Motes").Rate(30, 1.6f).Trail(28).Pool(90).Life(0.5f, 0.8f).Speed(0.2f, 0.6f).Sphere(0.12f).Size(0.06f, 0.1f)
            .Colors(Green, Lime).Fade(Lime, Green);
        p.Child("Leaves").Rate(10, 1.6f).Pool(20).Life(0.5f, 0.7f).Speed(0.3f, 0.7f).Sphere(0.15f).Size(0.09f, 0.12f).Spin(300)
            .Soft().Tex(FxTextures.Leaf).Colors(Green, Dark).Fade(Color.White);
    }

    /// <summary>Vines whipping up around the foe and a scatter of leaves.</summary>
    static void Entangle(ParticleSystem p)
    {
        // Tex follows Streak because Streak installs its own spark texture. Up to 44 vines live at
        // once (55 x 0.8 s).
        p.Rate(55, 0.9f).Pool(60).Life(0.5f, 0.8f).Speed(1.6f, 2.6f).Ring(0.45f).Size(0.05f, 0.07f).Gravity(0.5f).Streak(5, 0.06f)
            .Tex(ParticleTextures.Beam).Soft().Colors(Dark, Green).Fade(Color.White);
        // Must come after Ring, which sets 90. At 8 degrees the vines shoot almost straight up,
        // while the leaves below keep 90 and spread along the floor.
        p.Angle = 8;
        p.Child("Leaves").Rate(22, 0.9f).Pool(30).Life(0.7f, 1f).Speed(0.6f, 1.3f).Ring(0.5f).Size(0.1f, 0.15f).Gravity(0.2f).Spin(300)
            .Soft().Tex(FxTextures.Leaf).Colors(Green, Lime).Fade(Color.White);
        // Two pairs of rings, at 0 and 0.3 s, tighten from 1.44 to 0.84 units as if closing on the
        // foe.
        p.Child("Thorns").Burst(2, 2, 0, 2, 0.3f).Life(0.7f, 0.7f).Speed(0, 0).Size(1.2f, 1.2f).Flat().Tex(ParticleTextures.Ring)
            .Colors(Green).Fade(Lime).Grow(1.2f, 0.7f).At(0, 0.04f, 0);
    }

    /// <summary>Petals bursting open around the monster and a green ring of shelter.</summary>
    static void Bloom(ParticleSystem p)
    {
        // Petals live at least 1 s, so both bursts overlap: up to 34 + 12 = 46, just within the
        // default pool of 48. Larger bursts need a Pool call.
        p.Burst(30, 34).Burst(12, 12, 0.3f).Life(1, 1.4f).Speed(1.2f, 2.2f).Sphere(0.1f).Size(0.11f, 0.17f).Drag(2.2f).Gravity(0.08f).Spin(250)
            .Soft().Tex(FxTextures.Petal).Colors(Pink, Lime).Pop();
        p.Child("Pollen").Rate(30, 1).Life(0.8f, 1.2f).Speed(0.4f, 0.9f).Cone(10, 0.4f, -90).Size(0.04f, 0.07f).Tex(ParticleTextures.Star)
            .Colors(Lime).Fade(Color.White).At(0, -0.3f, 0);
        // Opens from 0.64 to 1.6 units by 0.5 s, then creeps to 1.76 while Pop fades it out.
        p.Child("Shelter").Burst(1, 1).Life(1, 1).Speed(0, 0).Size(1.6f, 1.6f).Tex(ParticleTextures.Ring).Colors(Green).Pop().Grow(0.4f, 1, 1.1f);
    }

    /// <summary>A pale ghost of the foe drawn out, trailing wisps and twinkles.</summary>
    static void SoulDrain(ParticleSystem p)
    {
        // Soft smoke in local space gives the ghost a body that moves as one, while the wisps
        // remain where they were shed.
        p.Local().Rate(30, 1.6f).Pool(30).Life(0.4f, 0.6f).Speed(0.1f, 0.25f).Size(0.4f, 0.5f).Soft().Tex(ParticleTextures.Smoke)
            .Colors(Ghost.WithAlpha(0.75f)).Pop().Spin(120);
        p.Child("Wisps").Trail(20).Rate(20, 1.6f).Pool(80).Life(0.6f, 0.9f).Speed(0.15f, 0.4f).Sphere(0.15f).Size(0.05f, 0.08f)
            .Streak(4).Tex(ParticleTextures.Beam).Colors(Ghost, Lime).Fade(Ghost, Green);
        p.Child("Twinkles").Rate(25, 1.6f).Pool(40).Life(0.4f, 0.7f).Speed(0.3f, 0.8f).Sphere(0.25f).Size(0.07f, 0.11f)
            .Tex(ParticleTextures.Star).Colors(Ghost).Fade(Color.White);
    }

    /// <summary>Withered leaves drifting down over the foe, which rots where it stands.</summary>
    static void Senescence(ParticleSystem p)
    {
        // Speed and life are tuned to this height by hand: a leaf covers about 2.2 to 2.7 units
        // before gravity adds its share. Raising it calls for more speed or life.
        const float kHeight = 3.2f;
        p.Rate(60, 1f).Pool(70).Life(0.95f, 1.05f).Speed(2.3f, 2.6f).Box(1.6f, 1.6f, 0.1f, 90).Size(0.11f, 0.18f).Jitter(0.15f)
            .Gravity(0.1f).Spin(260).Soft().Tex(FxTextures.Leaf).Colors(Rust, Brown).Pop();
        // Lifts the leaves' spawn area but not the transform, so the decay child stays at ground
        // level.
        p.ShapePosition = new System.Numerics.Vector3(0, kHeight, 0);
        // Waits 0.4 s, by which time the first leaves have fallen about a unit, so the rot follows
        // them.
        p.Child("Decay").Rate(16, 1.1f).Life(0.9f, 1.3f).Speed(0.3f, 0.6f).Ring(0.4f).Size(0.3f, 0.45f).Gravity(-0.05f).Soft()
            .Tex(ParticleTextures.Smoke).Colors(Fx.Rgb("#5a4a2a").WithAlpha(0.6f)).Pop().Grow(0.5f, 1.8f).Delay(0.4f);
        // ShapePosition is not passed on to children, so the dust is raised by its own transform,
        // to 2.7 units.
        p.Child("Dust").Rate(30, 1f).Life(0.7f, 1f).Speed(0.8f, 1.4f).Box(1.4f, 1.4f, 0.1f, 90).Size(0.03f, 0.05f)
            .Colors(Fx.Rgb("#c8a060")).Fade(Color.White).At(0, kHeight - 0.5f, 0);
    }

    /// <summary>Where a leaf attack lands: cut leaves and a green flash.</summary>
    public static void Hit(ParticleSystem p)
    {
        // Drag checks the outward burst while gravity pulls the cut leaves down.
        p.Burst(12, 14).Life(0.35f, 0.5f).Speed(1.5f, 2.8f).Sphere(0.08f).Size(0.09f, 0.13f).Drag(1.5f).Gravity(0.3f).Spin(400)
            .Soft().Tex(FxTextures.Leaf).Colors(Green, Lime).Fade(Color.White);
        p.Child("Flash").Burst(8, 10).Life(0.2f, 0.3f).Speed(0.5f, 1.5f).Sphere(0.05f).Size(0.12f, 0.2f).Tex(ParticleTextures.Star)
            .Colors(Lime).Fade(Color.White);
    }
}
