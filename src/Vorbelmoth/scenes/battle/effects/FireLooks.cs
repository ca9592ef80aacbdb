/*
 * Builds the five fire attacks and the fire impact out of particle systems. A builder is handed
 * one root system, shapes it with the chained words of Fx, then hangs named child systems on it
 * for embers, smoke, rocks or rings. The Looks table pairs a display name and an effect type with
 * the builder to run, while Hit stands outside it and is called directly. The builders keep no
 * state and share just the palette. They configure without starting playback, so a system must be
 * played after its builder has run.
 */
using Engine;
using static Vorbelmoth.Game.ElementalEffectType;

namespace Vorbelmoth;

/// <summary>Fire: flames that lick, a ball that flies, lava that wells up, meteors that fall and a mountain that bursts.</summary>
internal static class FireLooks
{
    /// <summary>
    /// Shared palette, ordered from hottest to coolest, which is also the order the fades run
    /// through as a flame ages.
    /// </summary>
    static readonly Color Hot = Fx.Rgb("#fff6c8"), Yellow = Fx.Rgb("#ffd23f"), Orange = Fx.Rgb("#ff6a3d"), Red = Fx.Rgb("#d8281a");
    /// <summary>
    /// Too dark to show under additive blending, so the parts using it also call Soft.
    /// </summary>
    static readonly Color Smoke = Fx.Rgb("#3a2a2a").WithAlpha(0.55f);

    /// <summary>
    /// Each row passes its builder as a delegate, so a new attack needs a method taking a
    /// ParticleSystem as well as a row here.
    /// </summary>
    public static readonly AttackLook[] Looks =
    [
        new("Torch", Spew, true, Torch),
        new("Fireball", Projectile, true, Fireball),
        new("Lavaflow", Distance, false, Lavaflow),
        new("Firestorm", Rain, false, Firestorm),
        new("Volcano", Distance, false, Volcano),
    ];

    /// <summary>A jet of flame from the mouth, embers flying ahead of it.</summary>
    static void Torch(ParticleSystem p)
    {
        // At 110 a second living up to 0.6 s, about 66 flames are alive at once, more than the
        // default pool of 48 holds, hence the larger Pool.
        p.Rate(110, 0.9f).Pool(110).Life(0.45f, 0.6f).Speed(5, 6.5f).Size(0.22f, 0.32f).Cone(10, 0.06f).Drag(0.6f)
            .Gravity(-0.12f).Colors(Hot, Yellow).Fade(Yellow, Orange, Red).Grow(0.5f, 1.4f, 2.2f).Spin(90);
        p.Child("Embers").Rate(40, 0.9f).Life(0.4f, 0.6f).Speed(5, 7).Size(0.025f, 0.04f).Cone(14, 0.05f).Gravity(0.15f)
            .Streak(2, 0.02f).Colors(Yellow, Hot).Fade(Yellow, Orange);
        p.Child("Smoke").Rate(18, 0.9f).Life(0.7f, 1f).Speed(3, 4).Size(0.2f, 0.3f).Cone(12, 0.05f).Drag(0.8f).Gravity(-0.1f)
            .Soft().Tex(ParticleTextures.Smoke).Colors(Smoke).Fade(Smoke).Grow(0.5f, 1.5f, 2.5f).Delay(0.15f);
    }

    /// <summary>A white-hot core wrapped in flames, trailing fire and smoke.</summary>
    static void Fireball(ParticleSystem p)
    {
        // The core is local so it travels with the ball, while the children stay in world space
        // and are left behind as a wake.
        p.Local().Rate(50, 1.3f).Life(0.2f, 0.3f).Speed(0.1f, 0.2f).Size(0.4f, 0.5f).Colors(Hot, Yellow).Fade(Hot, Yellow).Spin(200);
        // Trail emits by distance, 22 per unit flown, on top of the 40 a second, so the wake stays
        // dense at higher speed.
        p.Child("Flames").Rate(40, 1.3f).Trail(22).Pool(80).Life(0.3f, 0.45f).Speed(0.2f, 0.6f).Sphere(0.12f).Size(0.22f, 0.32f)
            .Gravity(-0.2f).Colors(Yellow, Orange).Fade(Orange, Red).Grow(1, 0.3f).Spin(180);
        p.Child("Sparks").Rate(30, 1.3f).Life(0.25f, 0.4f).Speed(1, 2).Sphere(0.15f).Size(0.03f, 0.04f).Gravity(0.3f)
            .Streak(2.5f).Colors(Hot, Yellow).Fade(Yellow, Orange);
        p.Child("Smoke").Trail(7).Pool(40).Life(0.5f, 0.8f).Speed(0.1f, 0.3f).Size(0.16f, 0.24f).Gravity(-0.15f).Soft()
            .Tex(ParticleTextures.Smoke).Colors(Smoke).Fade(Smoke).Grow(0.6f, 2f);
        p.Duration = 1.3f;
    }

    /// <summary>A pool of lava welling up under the foe, spitting gouts and glowing.</summary>
    static void Lavaflow(ParticleSystem p)
    {
        // The two discs lie 0.03 above the origin and the glow at 0.04, which keeps the flat
        // layers from sharing one plane.
        p.Burst(2, 2).Life(1.6f, 1.6f).Speed(0, 0).Size(1.5f, 1.7f).Flat().Soft().Colors(Orange, Red).Pop().Grow(0.3f, 1, 1.1f).At(0, 0.03f, 0);
        p.Child("Glow").Burst(2, 2).Life(1.5f, 1.5f).Speed(0, 0).Size(0.9f, 1.1f).Flat().Colors(Yellow).Pop().Grow(0.3f, 1, 1.1f).At(0, 0.04f, 0);
        p.Child("Bubbles").Rate(30, 1.2f).Life(0.4f, 0.6f).Speed(0.4f, 0.9f).Cone(15, 0.55f, -90).Size(0.16f, 0.26f).Gravity(0.4f)
            .Colors(Hot, Yellow).Fade(Yellow, Orange).Grow(0.4f, 1.2f, 0.5f);
        // Fires at 0.1, 0.35, 0.6 and 0.85 s, inside the default duration of 1 s, for at most 32
        // gouts against a pool of 40.
        p.Child("Gouts").Burst(6, 8, 0.1f, 4, 0.25f).Pool(40).Life(0.5f, 0.75f).Speed(2, 3).Cone(25, 0.45f, -90).Size(0.1f, 0.16f)
            .Gravity(1).Colors(Yellow, Orange).Fade(Orange, Red);
        p.Child("Smoke").Rate(14, 1.2f).Life(0.9f, 1.3f).Speed(0.6f, 1).Cone(10, 0.5f, -90).Size(0.25f, 0.4f).Soft()
            .Tex(ParticleTextures.Smoke).Colors(Smoke).Fade(Smoke).Grow(0.6f, 2);
    }

    /// <summary>Meteors streaking down out of the sky, each bursting where it lands.</summary>
    static void Firestorm(ParticleSystem p)
    {
        // Life comes from the fall: 3.6 / 6 = 0.6 s, less 0.04 s, so a meteor dies after about
        // 3.36 units, just above the ground. Change height or speed here and the impact follows.
        const float kHeight = 3.6f, kSpeed = 6f;
        p.Rate(13, 1f).Pool(20).Life(kHeight / kSpeed - 0.04f, kHeight / kSpeed - 0.04f).Speed(kSpeed, kSpeed).Box(1.5f, 1.5f, 0.1f, 90)
            .Size(0.3f, 0.36f).Streak(1.6f, 0.07f).Tex(ParticleTextures.SoftDot).Colors(Hot, Yellow).Fade(Hot, Yellow).Jitter(0.03f);
        // Raises the spawn area alone; moving the transform would lift the blast and glow children
        // too.
        p.ShapePosition = new System.Numerics.Vector3(0, kHeight, 0);
        var blast = p.Child("Blast").Pool(120).Life(0.25f, 0.45f).Speed(1, 2.4f).Dome(0.05f).Size(0.12f, 0.22f).Gravity(0.3f)
            .Colors(Yellow, Orange).Fade(Orange, Red).Grow(1, 0.4f);
        // Blast has no rate or burst of its own: it emits 7 particles wherever a meteor dies. At
        // 13 meteors a second that is about 91 a second.
        p.AddSubEmitter(blast, SubEmitterEvent.Death, 7);
        var glow = p.Child("Glow").Pool(20).Life(0.35f, 0.35f).Speed(0, 0).Size(0.7f, 0.9f).Flat().Colors(Orange.WithAlpha(0.7f)).Fade(Orange).Grow(0.3f, 1.2f);
        p.AddSubEmitter(glow, SubEmitterEvent.Death, 1);
    }

    /// <summary>The ground bursts into a column of fire, throwing rocks and a plume of smoke.</summary>
    static void Volcano(ParticleSystem p)
    {
        // About 76 flames can be alive at once (90 x 0.85 s), so a longer life or higher rate
        // needs a bigger pool.
        p.Rate(90, 0.8f).Pool(90).Life(0.55f, 0.85f).Speed(4, 6).Cone(14, 0.25f, -90).Size(0.22f, 0.34f).Gravity(0.8f)
            .Colors(Hot, Yellow).Fade(Yellow, Orange, Red).Grow(0.6f, 1.3f, 0.8f).Spin(120);
        // Soft matters here, as dark brown rock would nearly vanish if added to the background.
        p.Child("Rocks").Burst(14, 16).Life(1, 1.3f).Speed(3.5f, 5).Cone(35, 0.2f, -90).Size(0.09f, 0.15f).Gravity(1.2f)
            .Tex(FxTextures.Chunk).Soft().Colors(Fx.Rgb("#5a2a1a"), Fx.Rgb("#8a3a1a")).Fade(Color.White).Spin(400);
        p.Child("Plume").Rate(28, 0.9f).Life(1.2f, 1.6f).Speed(1.5f, 2.5f).Cone(18, 0.25f, -90).Size(0.4f, 0.6f).Gravity(-0.1f).Drag(0.6f)
            .Soft().Tex(ParticleTextures.Smoke).Colors(Smoke).Fade(Smoke).Grow(0.6f, 2.5f).Delay(0.1f);
        // Grow multiplies the start size, so the ring spreads from 0.5 to 3 units in 0.6 s.
        p.Child("Ring").Burst(2, 2).Life(0.6f, 0.6f).Speed(0, 0).Size(0.5f, 0.5f).Flat().Tex(ParticleTextures.Ring)
            .Colors(Orange).Fade(Orange).Grow(1, 6).At(0, 0.04f, 0);
    }

    /// <summary>Where a fire attack lands: a burst of flame and sparks.</summary>
    public static void Hit(ParticleSystem p)
    {
        // A single burst with strong drag: the flames leap out, slow quickly and drift upward on
        // negative gravity.
        p.Burst(14, 18).Life(0.25f, 0.4f).Speed(0.8f, 1.8f).Sphere(0.1f).Size(0.2f, 0.3f).Drag(2).Gravity(-0.2f)
            .Colors(Hot, Yellow).Fade(Yellow, Orange, Red).Grow(0.6f, 1.3f, 0.4f).Spin(180);
        p.Child("Sparks").Burst(12, 16).Life(0.2f, 0.4f).Speed(2, 4).Sphere(0.05f).Size(0.03f, 0.045f).Gravity(0.6f).Streak(2.5f)
            .Colors(Hot, Yellow).Fade(Yellow, Orange);
    }
}
