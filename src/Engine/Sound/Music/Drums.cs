namespace Engine;

/// <summary>
/// A small synthesised kit for the tunes' drum tracks. Each call makes a fresh definition, so a tune may
/// tweak its own copy.
/// </summary>
public static class Drums
{
    /// <summary>A sine that drops fast from a knock to a boom, with a click of noise on top.</summary>
    public static SoundDef Kick() => Sfx.Patch(s => s
        .Sine(160).Slide(48, 0.09).Env(0.001, 0.28, 0, 0.02)
        .And().Noise().LowPass(3000).Env(0.0005, 0.012, 0, 0.005).Gain(0.35)
        .Level(0.9));

    /// <summary>A short tone for the body and band-passed noise for the rattle.</summary>
    public static SoundDef Snare() => Sfx.Patch(s => s
        .Triangle(190).Slide(150, 0.05).Env(0.001, 0.08, 0, 0.02).Gain(0.6)
        .And().Noise().BandPass(3200, 0.8).HighPass(900).Env(0.001, 0.16, 0, 0.04)
        .Level(0.7));

    /// <summary>High noise, gone in a moment.</summary>
    public static SoundDef Hat() => Sfx.Patch(s => s
        .Noise().HighPass(7000).BandPass(10000, 0.9).Env(0.0005, 0.035, 0, 0.01)
        .Level(0.35));

    public static SoundDef OpenHat() => Sfx.Patch(s => s
        .Noise().HighPass(6500).Env(0.001, 0.25, 0.1, 0.12)
        .Level(0.3));
}
