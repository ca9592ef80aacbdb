/*
 * Builds the water set's particle effects by configuring the ParticleSystem a caller passes in.
 * Looks pairs each attack's name and delivery type with the method that dresses the system, and
 * Hit is called separately for the landing. Each method sets up the root first, then adds named
 * children whose positions are relative to it. Nothing here plays or moves an effect, and the only
 * state shared is the palette.
 */
using System.Numerics;
using Engine;
using static Vorbelmoth.Game.ElementalEffectType;

namespace Vorbelmoth;

/// <summary>Water: a fine spray, a cloud of steam, a hose's jet, a thunderstorm and a rolling wave.</summary>
internal static class WaterLooks
{
    static readonly Color Deep = Fx.Rgb("#3d9bff"), Pale = Fx.Rgb("#9fe8ff"), Foam = Fx.Rgb("#f2fbff");
    static readonly Color Cloud = Fx.Rgb("#4a5670").WithAlpha(0.85f);

    /// <summary>
    /// The entries hold method references, so no particles are configured until a look's delegate
    /// is invoked with a system.
    /// </summary>
    public static readonly AttackLook[] Looks =
    [
        new("Spray", Spew, true, Spray),
        new("Steam", Self, true, Steam),
        new("Hose", Spew, true, Hose),
        new("Storm", Rain, false, Storm),
        new("Tsunami", Projectile, false, Tsunami),
    ];

    /// <summary>A wide fan of fine droplets and mist.</summary>
    static void Spray(ParticleSystem p)
    {
        // Pool must cover rate times longest life: 150 a second for up to 0.75 s is about 113 live
        // drops, within 140. Raise it along with either value.
        p.Rate(150, 0.8f).Pool(140).Life(0.55f, 0.75f).Speed(4.5f, 6).Cone(20, 0.08f).Size(0.045f, 0.08f).Gravity(0.35f).Drag(0.4f)
            .Tex(FxTextures.Drop).Colors(Pale, Foam).Fade(Color.White, Pale);
        p.Child("Mist").Rate(40, 0.8f).Life(0.6f, 0.8f).Speed(3.5f, 4.5f).Cone(22, 0.08f).Size(0.2f, 0.3f).Drag(0.6f).Soft()
            .Tex(ParticleTextures.Smoke).Colors(Pale.WithAlpha(0.35f)).Fade(Color.White).Grow(0.5f, 2.2f);
        p.Child("Glints").Rate(20, 0.8f).Life(0.4f, 0.6f).Speed(4, 5.5f).Cone(18, 0.08f).Size(0.06f, 0.09f).Tex(ParticleTextures.Star)
            .Colors(Foam).Fade(Color.White);
    }

    /// <summary>Hot steam billowing up around the monster as it powers up.</summary>
    static void Steam(ParticleSystem p)
    {
        // Negative gravity keeps the slow puffs climbing after their small starting speed.
        p.Rate(45, 1f).Pool(70).Life(1, 1.4f).Speed(0.2f, 0.5f).Sphere(0.45f, 0).Size(0.3f, 0.45f).Gravity(-0.12f).Soft()
            .Tex(ParticleTextures.Smoke).Colors(Foam.WithAlpha(0.6f)).Pop().Grow(0.5f, 1.4f, 2.2f).Spin(40);
        p.Child("Wisps").Rate(28, 1f).Life(0.5f, 0.8f).Speed(1.2f, 1.8f).Cone(5, 0.45f, -90).Size(0.035f, 0.05f).Streak(3)
            .Colors(Pale, Foam).Fade(Color.White).At(0, -0.3f, 0);
        // Three bursts of three rings start at 0, 0.3 and 0.6 s; each lasts 0.6 s, so successive
        // waves overlap.
        p.Child("Ring").Burst(3, 3, 0, 3, 0.3f).Life(0.6f, 0.6f).Speed(0, 0).Size(0.6f, 0.6f).Flat().Tex(ParticleTextures.Ring)
            .Colors(Pale).Fade(Pale).Grow(0.6f, 2.4f).At(0, -0.33f, 0);
    }

    /// <summary>A hard straight jet that splashes where it ends.</summary>
    static void Hose(ParticleSystem p)
    {
        p.Rate(190, 0.9f).Pool(120).Life(0.5f, 0.58f).Speed(7, 8).Cone(2.5f, 0.05f).Size(0.1f, 0.14f).Gravity(0.22f)
            .Streak(2, 0.03f).Colors(Deep, Pale).Fade(Color.White, Pale);
        // Shares the outer jet's gravity, and its speeds and lives lie within that jet's ranges,
        // so the two streams sag and end together.
        p.Child("Core").Rate(110, 0.9f).Pool(70).Life(0.5f, 0.55f).Speed(7.5f, 7.8f).Cone(1, 0.02f).Size(0.05f, 0.06f).Gravity(0.22f)
            .Streak(3, 0.02f).Colors(Foam).Fade(Color.White);
        var splash = p.Child("Splash").Pool(140).Life(0.3f, 0.45f).Speed(1, 2.2f).Sphere(0.02f).Size(0.04f, 0.07f).Gravity(0.9f)
            .Tex(FxTextures.Drop).Colors(Pale, Foam).Fade(Color.White);
        // Splash has no rate or burst of its own; it emits only where a jet particle's life runs
        // out, so the jet's speed and life decide where the splashes appear.
        p.AddSubEmitter(splash, SubEmitterEvent.Death, 1);
    }

    /// <summary>A black cloud overhead, sheets of rain and bolts of lightning onto the foe.</summary>
    static void Storm(ParticleSystem p)
    {
        const float kHeight = 3.3f, kSpeed = 9f;
        // Life is height over speed, 3.3 / 9 or about 0.37 s, so a drop expires just as it has
        // fallen to the root's level. Adding gravity or drag would break that and misplace the
        // splashes.
        p.Rate(170, 1f).Pool(80).Life(kHeight / kSpeed, kHeight / kSpeed).Speed(kSpeed, kSpeed).Box(1.7f, 1.7f, 0.1f, 90)
            .Size(0.025f, 0.035f).Streak(4, 0.03f).Colors(Pale.WithAlpha(0.8f), Foam.WithAlpha(0.8f)).Fade(Color.White);
        // Raises only the emitting shape. Moving the root instead would lift the children too, and
        // they already add kHeight themselves.
        p.ShapePosition = new Vector3(0, kHeight, 0);
        p.Child("Cloud").Burst(12, 12).Rate(10, 1f).Life(1.1f, 1.4f).Speed(0.05f, 0.15f).Box(1.9f, 1.9f, 0.3f, 90).Size(0.7f, 1f)
            .Soft().Tex(ParticleTextures.Smoke).Colors(Cloud).Pop().Spin(20).At(0, kHeight + 0.2f, 0);
        // Strikes come at 0.15, 0.37, 0.59 and 0.81 s. A size near 0.15 stretched 22 times is
        // about 3.3, matching kHeight, so change the stretch if the height changes.
        p.Child("Bolts").Burst(1, 1, 0.15f, 4, 0.22f).Life(0.09f, 0.09f).Speed(0.05f, 0.05f).Cone(0, 0.5f, 90).Size(0.14f, 0.16f)
            .Streak(22).Tex(FxTextures.Bolt).Colors(Foam, Fx.Rgb("#d8f0ff")).Fade(Color.White).At(0, kHeight / 2, 0);
        var splash = p.Child("Splash").Pool(80).Life(0.2f, 0.3f).Speed(0.6f, 1.2f).Dome(0.02f).Size(0.05f, 0.08f).Gravity(0.6f)
            .Tex(FxTextures.Drop).Colors(Pale, Foam).Fade(Color.White);
        p.AddSubEmitter(splash, SubEmitterEvent.Death, 1);
    }

    /// <summary>A wall of water rolling over the floor, foam breaking off its crest.</summary>
    static void Tsunami(ParticleSystem p)
    {
        // Local keeps the wall together as it travels; the crest and drops are not local, so their
        // particles can fall behind.
        p.Local().Rate(160, 1.1f).Pool(120).Life(0.45f, 0.6f).Speed(1.6f, 2.6f).Size(0.16f, 0.26f).Gravity(1.1f).Spin(60)
            .Tex(ParticleTextures.Smoke).Colors(Deep, Pale).Fade(Color.White, Pale);
        p.Shape = EmitterShape.Edge;
        // Half the wall's width: 0.8 to each side gives 1.6, the width of the crest's box.
        p.Radius = 0.8f;
        p.ShapeRotation = new Vector3(25, 0, 0);
        p.Child("Crest").Trail(45).Pool(120).Life(0.45f, 0.7f).Speed(0.3f, 0.8f).Sphere(0.05f).Size(0.14f, 0.26f).Gravity(0.3f).Soft()
            .Tex(ParticleTextures.Smoke).Colors(Foam.WithAlpha(0.9f)).Fade(Color.White).Grow(0.6f, 1.6f).At(0, 0.65f, 0.1f).Box(1.6f, 0.1f, 0.1f);
        p.Child("Drops").Rate(70, 1.1f).Pool(60).Life(0.4f, 0.6f).Speed(1.5f, 3).Cone(30, 0.8f, -60).Size(0.04f, 0.07f).Gravity(0.9f)
            .Tex(FxTextures.Drop).Colors(Pale, Foam).Fade(Color.White).At(0, 0.5f, 0);
    }

    /// <summary>Where a water attack lands: a splash of drops and a ring.</summary>
    public static void Hit(ParticleSystem p)
    {
        p.Burst(18, 22).Life(0.3f, 0.45f).Speed(1.5f, 3).Dome(0.08f).Size(0.05f, 0.09f).Gravity(0.9f).Tex(FxTextures.Drop)
            .Colors(Pale, Foam).Fade(Color.White);
        // The ring lasts 0.3 s, the shortest life of a drop, so it is gone before the splash
        // finishes.
        p.Child("Ring").Burst(1, 1).Life(0.3f, 0.3f).Speed(0, 0).Size(0.35f, 0.35f).Tex(ParticleTextures.Ring).Colors(Pale).Fade(Pale).Grow(0.5f, 2.2f);
    }
}
