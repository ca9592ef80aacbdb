/*
 * Builds the five rock attacks and the rock impact from particle systems configured through Fx.
 * Each builder shapes the root it receives and adds children for dust, pebbles or glints, with
 * stones drawn from the Chunk texture and blended softly so their browns stay visible. The Looks
 * table links a name and effect type to its builder, and Hit is called on its own. Timing is
 * carried by start times, lifetimes and a death-triggered child, so those numbers have to be
 * changed together.
 */
using Engine;
using static Vorbelmoth.Game.ElementalEffectType;

namespace Vorbelmoth;

/// <summary>Rock: a blast of dust, a rolling boulder, stone armour, a quake and a falling roof.</summary>
internal static class RockLooks
{
    static readonly Color Tan = Fx.Rgb("#b98a5a"), Sand = Fx.Rgb("#ead2a8"), Stone = Fx.Rgb("#8a7a6a"), Darker = Fx.Rgb("#5a4a3a");
    static readonly Color Gold = Fx.Rgb("#ffe9a0");

    public static readonly AttackLook[] Looks =
    [
        new("Dust", Spew, true, Dust),
        new("Boulder", Projectile, false, Boulder),
        new("Fortify", Self, true, Fortify),
        new("Quake", Distance, false, Quake),
        new("Cave In", Rain, false, CaveIn),
    ];

    /// <summary>A billowing cloud of grit blown at the foe.</summary>
    static void Dust(ParticleSystem p)
    {
        // Up to 66 puffs are alive at once (60 x 1.1 s), hence a pool above the default. Drag
        // slows them as Grow swells them to 2.8 times their start size, turning a jet into a
        // cloud.
        p.Rate(60, 0.8f).Pool(80).Life(0.8f, 1.1f).Speed(4, 5.5f).Cone(18, 0.08f).Size(0.22f, 0.34f).Drag(0.9f).Gravity(-0.03f).Soft()
            .Tex(ParticleTextures.Smoke).Colors(Sand.WithAlpha(0.85f), Tan.WithAlpha(0.85f)).Pop().Grow(0.5f, 1.8f, 2.8f).Spin(60);
        p.Child("Pebbles").Rate(35, 0.8f).Life(0.5f, 0.7f).Speed(4.5f, 6).Cone(14, 0.05f).Size(0.05f, 0.08f).Gravity(0.6f).Spin(500)
            .Soft().Tex(FxTextures.Chunk).Colors(Stone, Tan).Fade(Color.White);
        p.Child("Grit").Rate(50, 0.8f).Life(0.4f, 0.6f).Speed(5, 6.5f).Cone(16, 0.05f).Size(0.02f, 0.03f).Streak(3).Soft()
            .Colors(Sand).Fade(Color.White);
    }

    /// <summary>A great stone rolling along the floor, kicking up dust and pebbles.</summary>
    static void Boulder(ParticleSystem p)
    {
        // The boulder is one particle in local space, so it follows the emitter, and its 1.3 s
        // life bounds how long it can be seen.
        p.Local().Burst(1, 1).Life(1.3f, 1.3f).Speed(0, 0).Size(0.65f, 0.65f).Soft().Tex(FxTextures.Chunk).Colors(Fx.Rgb("#c0a080")).Pop().At(0, 0.32f, 0);
        // Set directly because Spin would pick a random direction. This is two turns a second one
        // way, about 2.6 over the stone's life.
        p.AngularVelocity = -720;
        // Both wakes emit by distance, so they stop when the boulder does. Their -0.2 offset is
        // relative to the root, putting them near the stone's underside.
        p.Child("Dust").Trail(14).Pool(60).Life(0.5f, 0.8f).Speed(0.2f, 0.5f).Sphere(0.15f).Size(0.2f, 0.3f).Gravity(-0.02f).Soft()
            .Tex(ParticleTextures.Smoke).Colors(Sand.WithAlpha(0.7f)).Fade(Color.White).Grow(0.5f, 1.8f).At(0, -0.2f, 0);
        p.Child("Pebbles").Trail(9).Pool(40).Life(0.4f, 0.6f).Speed(1, 2).Dome(0.2f).Size(0.04f, 0.07f).Gravity(1).Spin(600)
            .Soft().Tex(FxTextures.Chunk).Colors(Tan, Darker).Fade(Color.White).At(0, -0.2f, 0);
    }

    /// <summary>Stones drawn in to armour the monster, closed by a golden ring.</summary>
    static void Fortify(ParticleSystem p)
    {
        // Negative speed pulls stones in from the surface of a 1.15 sphere. They travel 0.6 to
        // 0.78 units and end 0.37 to 0.55 from the centre; speed x life above 1.15 would carry
        // them out the other side.
        p.Burst(18, 18).Burst(10, 10, 0.25f).Life(0.55f, 0.6f).Speed(-1.3f, -1.1f).Sphere(1.15f, 0).Size(0.1f, 0.16f).Spin(300)
            .Soft().Tex(FxTextures.Chunk).Colors(Stone, Tan).Pop();
        // Starts at 0.5 s, just before the first stones expire at 0.55 s, so the shield takes over
        // from them without a gap. The glints share that start.
        p.Child("Shell").Burst(1, 1, 0.5f).Life(0.7f, 0.7f).Speed(0, 0).Size(1.3f, 1.3f).Tex(FxTextures.Shield).Colors(Gold.WithAlpha(0.9f))
            .Fade(Color.White).Grow(0.6f, 1, 1.05f);
        p.Child("Glints").Burst(10, 12, 0.5f).Life(0.4f, 0.7f).Speed(0.5f, 1.2f).Sphere(0.5f, 0).Size(0.07f, 0.11f).Tex(ParticleTextures.Star)
            .Colors(Gold).Fade(Color.White);
    }

    /// <summary>The floor heaves in rings under the foe and throws up stones.</summary>
    static void Quake(ParticleSystem p)
    {
        // Three rings at 0, 0.22 and 0.44 s, each widening from 0.25 to 2.5 units, so they chase
        // one another outward.
        p.Burst(1, 1, 0, 3, 0.22f).Life(0.6f, 0.6f).Speed(0, 0).Size(0.5f, 0.5f).Flat().Tex(ParticleTextures.Ring).Soft()
            .Colors(Darker).Fade(Darker).Grow(0.5f, 5).At(0, 0.03f, 0);
        // Four volleys 0.2 s apart can overlap for up to 40 stones, within the pool of 50. The
        // pitch of -90 makes the box throw upward.
        p.Child("Stones").Burst(8, 10, 0, 4, 0.2f).Pool(50).Life(0.5f, 0.7f).Speed(1.8f, 3).Box(1.6f, 1.6f, 0.05f, -90).Size(0.08f, 0.15f)
            .Gravity(1.2f).Spin(500).Soft().Tex(FxTextures.Chunk).Colors(Stone, Tan).Fade(Color.White);
        p.Child("Dust").Rate(30, 0.9f).Life(0.6f, 0.9f).Speed(0.4f, 0.9f).Ring(0.6f).Size(0.25f, 0.4f).Soft()
            .Tex(ParticleTextures.Smoke).Colors(Sand.WithAlpha(0.7f)).Pop().Grow(0.5f, 2).At(0, 0.05f, 0);
    }

    /// <summary>Rocks tumbling down from above, smashing into dust on the foe.</summary>
    static void CaveIn(ParticleSystem p)
    {
        // The fall time is tuned, not computed: the start speed covers just 1.16 of the 3.4 units
        // and gravity must supply the rest. Changing height, speed or gravity means retuning
        // kFall, or the smash happens at the wrong height.
        const float kHeight = 3.4f, kFall = 0.58f;
        p.Rate(22, 1f).Pool(30).Life(kFall, kFall).Speed(2, 2).Box(1.2f, 1.2f, 0.1f, 90).Size(0.22f, 0.36f).Gravity(1.5f).Spin(300)
            .Soft().Tex(FxTextures.Chunk).Colors(Stone, Tan).Pop();
        // Raises the rocks' spawn area while leaving the smash child's transform on the ground.
        p.ShapePosition = new System.Numerics.Vector3(0, kHeight, 0);
        var burst = p.Child("Smash").Pool(140).Life(0.4f, 0.6f).Speed(0.6f, 1.4f).Dome(0.1f).Size(0.2f, 0.3f).Soft()
            .Tex(ParticleTextures.Smoke).Colors(Sand.WithAlpha(0.8f)).Fade(Color.White).Grow(0.6f, 1.6f);
        // Smash emits nothing by itself; every rock that dies releases 4 puffs there, about 88 a
        // second, so some 53 can be alive together.
        p.AddSubEmitter(burst, SubEmitterEvent.Death, 4);
        // A separate system that needs its own lift. Grains cover 2.5 to 3 of the 3.4 units,
        // fading out before they reach the floor.
        p.Child("Sand").Rate(40, 1f).Life(0.5f, 0.5f).Speed(5, 6).Box(1.4f, 1.4f, 0.1f, 90).Size(0.02f, 0.03f).Streak(5).Soft()
            .Colors(Sand).Fade(Color.White).At(0, kHeight, 0);
    }

    /// <summary>Where a rock attack lands: chips of stone and a puff of dust.</summary>
    public static void Hit(ParticleSystem p)
    {
        // Chips are thrown out and drop under full gravity, with no drag to hold them back.
        p.Burst(10, 12).Life(0.35f, 0.5f).Speed(1.5f, 3).Sphere(0.08f).Size(0.07f, 0.12f).Gravity(1).Spin(500).Soft()
            .Tex(FxTextures.Chunk).Colors(Stone, Tan).Fade(Color.White);
        // The puffs start at 0.6 of their size and swell to 1.6 times it, so the dust outgrows the
        // chips as it clears.
        p.Child("Dust").Burst(6, 8).Life(0.35f, 0.5f).Speed(0.5f, 1).Sphere(0.1f).Size(0.25f, 0.35f).Soft().Tex(ParticleTextures.Smoke)
            .Colors(Sand.WithAlpha(0.8f)).Fade(Color.White).Grow(0.6f, 1.6f);
    }
}
