using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The little motions of the home base: pollen drifting over the yard, dust in the chamber's light, and
/// the two effects of the egg, the chips of a tap and the burst of a hatching, and those of a level-up.
/// </summary>
internal static class HomeEffects
{
    public static void Build(Transform home, Transform chamber, HomeSceneRefs refs)
    {
        Drift("Pollen", home, new Vector3(3.9f, 1.6f, 9f), new Vector3(22, 2.5f, 24), new Color(1f, 0.97f, 0.75f, 0.8f), 14, 0.09f);
        Drift("ChamberDust", chamber, new Vector3(0, 1.2f, 15f), new Vector3(6.5f, 3f, 8f), new Color(1f, 0.92f, 0.7f, 0.5f), 6, 0.05f);
        refs.EggHit = EggHit(chamber);
        refs.BirthParticles = Birth(chamber);
        LevelUpEffects.Build(chamber, refs);
    }

    /// <summary>Slow motes that rise and wander in a box and fade in and out.</summary>
    private static void Drift(string name, Transform parent, Vector3 at, Vector3 box, Color color, float rate, float size)
    {
        var o = new GameObject(name, parent);
        o.Transform.LocalPosition = at;
        var fx = o.AddComponent<ParticleSystem>();
        fx.Shape = EmitterShape.Box;
        fx.BoxSize = box;
        fx.RandomDirection = 1;
        fx.RateOverTime = rate;
        fx.StartLifetime = MinMax.Between(4, 7);
        fx.StartSpeed = MinMax.Between(0.05f, 0.2f);
        fx.StartSize = MinMax.Between(size * 0.6f, size);
        fx.StartColor = color;
        fx.GravityModifier = -0.003f;
        fx.ColorOverLifetime = new Gradient((0, color.WithAlpha(0)), (0.2f, Color.White), (0.8f, Color.White), (1, color.WithAlpha(0)));
        fx.Blend = BlendMode.Additive;
        fx.MaxParticles = 80;
        fx.Texture = ParticleTextures.SoftDot;
    }

    /// <summary>A puff of white shell chips and a star or two where the egg was tapped.</summary>
    private static ParticleSystem EggHit(Transform chamber)
    {
        var o = new GameObject("EggHit", chamber);
        o.Transform.LocalPosition = new Vector3(0, Egg.Middle, ChamberRoom.NestZ);
        var fx = o.AddComponent<ParticleSystem>();
        fx.PlayOnAwake = false;
        fx.Looping = false;
        fx.Duration = 0.5f;
        fx.RateOverTime = 0;
        fx.Bursts.Add(new Burst(0, MinMax.Between(8, 12)));
        fx.Shape = EmitterShape.Sphere;
        fx.Radius = 0.1f;
        fx.StartLifetime = MinMax.Between(0.3f, 0.6f);
        fx.StartSpeed = MinMax.Between(0.8f, 1.6f);
        fx.StartSize = MinMax.Between(0.03f, 0.06f);
        fx.StartColor = Color.White;
        fx.GravityModifier = 0.4f;
        fx.Texture = ParticleTextures.Star;
        fx.ColorOverLifetime = Gradient.FadeOut(Color.White);
        fx.MaxParticles = 30;
        return fx;
    }

    /// <summary>The hatching: a ring of stars and confetti in every set's colour.</summary>
    private static ParticleSystem Birth(Transform chamber)
    {
        var o = new GameObject("BirthParticles", chamber);
        o.Transform.LocalPosition = new Vector3(0, Egg.Middle + 0.15f, ChamberRoom.NestZ - 0.01f);
        var fx = o.AddComponent<ParticleSystem>();
        fx.PlayOnAwake = false;
        fx.Looping = false;
        fx.Duration = 1;
        fx.RateOverTime = 0;
        fx.Bursts.Add(new Burst(0, MinMax.Between(40, 50)));
        fx.Shape = EmitterShape.Sphere;
        fx.Radius = 0.15f;
        fx.StartLifetime = MinMax.Between(0.7f, 1.4f);
        fx.StartSpeed = MinMax.Between(1.2f, 2.6f);
        fx.StartSize = MinMax.Between(0.05f, 0.12f);
        fx.StartColor = MinMaxColor.Between(HomeColors.Sets[0], HomeColors.Sets[5]);
        fx.Damping = 1.2f;
        fx.GravityModifier = 0.15f;
        fx.Texture = ParticleTextures.Star;
        fx.ColorOverLifetime = new Gradient((0, Color.White), (0.7f, Color.White), (1, Color.White.WithAlpha(0)));
        fx.SizeOverLifetime = new Curve((0, 0.4f), (0.2f, 1.2f), (1, 0.6f));
        fx.MaxParticles = 60;
        return fx;
    }
}
