using Engine;

namespace Vorbelmoth;

/// <summary>
/// The effects every set shares: the cast at the feet, the plain strike, a faint, a heal, the attack and
/// defence changes and the four moods of a monster that will not fight. The cast and the faint are drawn
/// in white and grey, as the battle paints them in the monster's set colours.
/// </summary>
internal static class SharedLooks
{
    static readonly Color Green = Fx.Rgb("#4dff6a"), Red = Fx.Rgb("#ff4d3d"), Orange = Fx.Rgb("#ffb03d"), Blue = Fx.Rgb("#5fb8ff");

    /// <summary>A ring spreading over the floor and motes streaming up from it.</summary>
    public static void Cast(ParticleSystem p)
    {
        p.Burst(1, 1).Burst(1, 1, 0.2f).Life(0.7f, 0.7f).Speed(0, 0).Size(0.6f, 0.6f).Flat().Tex(ParticleTextures.Ring).Fade(Color.White).Grow(0.4f, 3);
        p.Child("Motes").Rate(50, 0.6f).Life(0.5f, 0.8f).Speed(1.2f, 2).Ring(0.5f).Size(0.05f, 0.08f).Tex(ParticleTextures.Star).Fade(Color.White);
        p.Child("Glow").Burst(1, 1).Life(0.6f, 0.6f).Speed(0, 0).Size(1.2f, 1.2f).Flat().Pop().At(0, 0.02f, 0);
        p.Transform.Children[0].GameObject.GetComponent<ParticleSystem>()!.Angle = 6;
    }

    /// <summary>The plain strike: a white star and a ring of dust knocked out.</summary>
    public static void Strike(ParticleSystem p)
    {
        p.Burst(1, 1).Life(0.18f, 0.18f).Speed(0, 0).Size(0.8f, 0.8f).Tex(ParticleTextures.Star).Colors(Color.White).Fade(Color.White).Grow(0.6f, 1.2f);
        p.Child("Chips").Burst(12, 14).Life(0.25f, 0.4f).Speed(2, 3.5f).Sphere(0.05f).Size(0.04f, 0.05f).Gravity(0.6f).Streak(2.5f)
            .Colors(Color.White, Fx.Rgb("#fff0a0")).Fade(Color.White);
        p.Child("Puff").Burst(6, 8).Life(0.3f, 0.45f).Speed(0.6f, 1.2f).Sphere(0.1f).Size(0.2f, 0.3f).Soft().Tex(ParticleTextures.Smoke)
            .Colors(Color.White.WithAlpha(0.6f)).Fade(Color.White).Grow(0.6f, 1.5f);
    }

    /// <summary>A faint: a puff of smoke and stars where the monster sinks away.</summary>
    public static void Death(ParticleSystem p)
    {
        p.Burst(16, 20).Life(0.8f, 1.2f).Speed(0.6f, 1.3f).Dome(0.4f).Size(0.35f, 0.55f).Drag(1.5f).Gravity(-0.05f).Soft()
            .Tex(ParticleTextures.Smoke).Fade(Color.White).Grow(0.5f, 1.6f).Spin(60);
        p.Child("Stars").Burst(14, 16).Life(0.8f, 1.1f).Speed(1.5f, 2.5f).Dome(0.2f).Size(0.08f, 0.13f).Drag(1.5f).Gravity(0.2f)
            .Tex(ParticleTextures.Star).Fade(Color.White);
    }

    /// <summary>Green crosses floating up.</summary>
    public static void Health(ParticleSystem p) => Overhead(p, FxTextures.Cross, Green, Fx.Rgb("#c8ffd0"));

    /// <summary>Sharp orange sparks shooting up.</summary>
    public static void Attack(ParticleSystem p) => Overhead(p, ParticleTextures.Spark, Orange, Red, streak: true);

    /// <summary>Blue shields floating up.</summary>
    public static void Defense(ParticleSystem p) => Overhead(p, FxTextures.Shield, Blue, Fx.Rgb("#d0ecff"));

    static void Overhead(ParticleSystem p, Texture shape, Color main, Color light, bool streak = false)
    {
        p.Burst(8, 10).Burst(4, 5, 0.25f).Life(0.8f, 1.1f).Speed(0.4f, 0.8f).Cone(20, 0.25f, -90).Size(0.1f, 0.14f).Drag(0.5f)
            .Tex(shape).Colors(main, light).Pop();
        if (streak) p.Streak(3, 0.05f).Tex(shape);
        p.Child("Ring").Burst(1, 1).Life(0.5f, 0.5f).Speed(0, 0).Size(0.5f, 0.5f).Flat().Tex(ParticleTextures.Ring).Colors(main).Fade(light).Grow(0.5f, 2);
        p.Child("Glints").Burst(6, 8).Life(0.4f, 0.7f).Speed(0.3f, 0.7f).Sphere(0.25f).Size(0.04f, 0.06f).Tex(ParticleTextures.Star).Colors(light).Fade(Color.White);
    }

    /// <summary>
    /// The moods of a monster that will not fight, unhappiest first. The battle sizes every one of them
    /// from the first one's record, so all four share their parts' sizes, speeds and gravity and differ in
    /// shape, colour and number.
    /// </summary>
    public static readonly Action<ParticleSystem>[] Moods =
    [
        p => Mood(p, ParticleTextures.Smoke, Fx.Rgb("#3a3f55"), FxTextures.Drop, Fx.Rgb("#7fb8ff"), 12, true),
        p => Mood(p, ParticleTextures.Smoke, Fx.Rgb("#8a8a95"), ParticleTextures.SoftDot, Fx.Rgb("#c0c0d0"), 5, true),
        p => Mood(p, ParticleTextures.Star, Fx.Rgb("#ffe27a"), ParticleTextures.Star, Fx.Rgb("#fff6c8"), 4, false),
        p => Mood(p, FxTextures.Heart, Fx.Rgb("#ff6aa8"), FxTextures.Heart, Fx.Rgb("#ffc0d8"), 6, false),
    ];

    static void Mood(ParticleSystem p, Texture cloud, Color cloudColor, Texture drops, Color dropColor, int dropsPerCycle, bool gloomy)
    {
        p.Burst(5, 6).Life(1.4f, 1.6f).Speed(0.05f, 0.15f).Box(0.5f, 0.1f, 0.2f).Size(0.3f, 0.4f).Colors(cloudColor).Pop().Spin(20);
        p.Child("Drops").Burst(dropsPerCycle, dropsPerCycle, 0.1f, 5, 0.25f).Pool(80).Life(0.5f, 0.7f).Speed(0.2f, 0.4f).Box(0.4f, 0.05f, 0.1f)
            .Size(0.07f, 0.1f).Gravity(0.12f).Tex(drops).Colors(dropColor).Fade(Color.White);
        if (gloomy)
        {
            p.Soft().Tex(cloud);
            p.Transform.Children[0].GameObject.GetComponent<ParticleSystem>()!.ShapeRotation = new System.Numerics.Vector3(90, 0, 0);
        }
        else
        {
            p.Tex(cloud);
            var rise = p.Transform.Children[0].GameObject.GetComponent<ParticleSystem>()!;
            rise.ShapeRotation = new System.Numerics.Vector3(-90, 0, 0);
            rise.GravityModifier = 0.12f;
            rise.Damping = 1.5f;
        }
    }
}
