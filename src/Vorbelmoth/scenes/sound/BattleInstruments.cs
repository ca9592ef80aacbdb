using Engine;

namespace Vorbelmoth;

/// <summary>
/// The instruments the fight tunes pick from. Each call makes a fresh definition. They are brighter and
/// shorter than the menu's toys, so a fight moves; the boss ones add grit (drive) and weight.
/// </summary>
internal static class BattleInstruments
{
    /// <summary>A narrow pulse for a quick, chippy tune.</summary>
    public static SoundDef PulseLead() => Sfx.Patch(s => s
        .Square(587.33, 0.25).LowPass(5000).Vibrato(5.5, 0.12, 0.18).Env(0.002, 0.08, 0.55, 0.05)
        .And().Square(589, 0.5).LowPass(2500).Env(0.002, 0.1, 0.3, 0.05).Gain(0.35)
        .Echo(0.2, 0.2, 0.12)
        .Level(0.7));

    /// <summary>Two saws a hair apart through a filter that opens on each note: a bold, singing lead.</summary>
    public static SoundDef SawLead() => Sfx.Patch(s => s
        .Saw(440).LowPass(1600, 4200, 0.05).LowPass(6000).Vibrato(6, 0.15, 0.2).Env(0.004, 0.12, 0.6, 0.06)
        .And().Saw(441.6).LowPass(3000).Env(0.004, 0.12, 0.5, 0.06).Gain(0.6)
        .Level(0.7));

    /// <summary>A wooden bar struck with a soft mallet.</summary>
    public static SoundDef Marimba() => Sfx.Patch(s => s
        .Fm(698.46, 4, 1.6, 0, 0.06).Env(0.001, 0.28, 0, 0.06)
        .And().Sine(698.46).Env(0.001, 0.35, 0, 0.08).Gain(0.8)
        .Level(0.7));

    /// <summary>A little square organ for the shuffle's off-beat chords.</summary>
    public static SoundDef Organ() => Sfx.Patch(s => s
        .Square(261.63, 0.5).LowPass(1800).Env(0.003, 0.06, 0.5, 0.04)
        .And().Sine(523.25).Env(0.003, 0.06, 0.4, 0.04).Gain(0.4)
        .Level(0.6));

    /// <summary>Short plucked chord notes for arpeggios.</summary>
    public static SoundDef Pluck() => Sfx.Patch(s => s
        .Triangle(523.25).Env(0.001, 0.09, 0, 0.03)
        .And().Square(523.25, 0.35).LowPass(3000, 600, 0.08).Env(0.001, 0.07, 0, 0.03).Gain(0.35)
        .Level(0.6));

    /// <summary>A brassy stab: saws whose filter snaps open and shut.</summary>
    public static SoundDef Brass() => Sfx.Patch(s => s
        .Saw(220).LowPass(500, 2600, 0.04).LowPass(2600, 900, 0.3).Env(0.008, 0.15, 0.5, 0.08)
        .And().Saw(221.3).LowPass(1800).Env(0.01, 0.15, 0.45, 0.08).Gain(0.6)
        .Level(0.6));

    /// <summary>A round bass that bounces: a triangle for the body, a pulse so small speakers hear it.</summary>
    public static SoundDef BouncyBass() => Sfx.Patch(s => s
        .Triangle(73.42).Env(0.002, 0.14, 0.4, 0.04)
        .And().Square(73.42, 0.3).LowPass(1300, 300, 0.1).Env(0.002, 0.1, 0.25, 0.04).Gain(0.45)
        .Level(0.8));

    /// <summary>A pick bass with a snappy filter, for the galloping tune.</summary>
    public static SoundDef PickBass() => Sfx.Patch(s => s
        .Saw(55).LowPass(1800, 350, 0.08).Env(0.002, 0.12, 0.35, 0.04)
        .And().Sine(55).Env(0.002, 0.15, 0.5, 0.04).Gain(0.7)
        .Level(0.8));

    /// <summary>The bosses' bass: a driven saw with a sub under it.</summary>
    public static SoundDef GrowlBass() => Sfx.Patch(s => s
        .Saw(36.71).LowPass(900, 260, 0.15, 1.2).Drive(2.2).Env(0.003, 0.2, 0.55, 0.05)
        .And().Sine(36.71).Env(0.003, 0.25, 0.6, 0.05).Gain(0.8)
        .Level(0.85));

    /// <summary>A tom for fills and the bosses' stomps.</summary>
    public static SoundDef Tom() => Sfx.Patch(s => s
        .Sine(130).Slide(80, 0.12).Env(0.001, 0.25, 0, 0.04)
        .And().Noise().LowPass(2000).Env(0.001, 0.03, 0, 0.01).Gain(0.3)
        .Level(0.8));

    /// <summary>A heavier kick for the boss fights: longer boom, harder click, a little grit.</summary>
    public static SoundDef BigKick() => Sfx.Patch(s => s
        .Sine(150).Slide(40, 0.12).Drive(1.2).Env(0.001, 0.38, 0, 0.03)
        .And().Noise().BandPass(3500, 1).Env(0.0005, 0.01, 0, 0.004).Gain(0.4)
        .Level(0.9));

    /// <summary>A hand clap: three quick noise bursts blurred together.</summary>
    public static SoundDef Clap() => Sfx.Patch(s => s
        .Noise().BandPass(1500, 1.5).Env(0.0005, 0.012, 0, 0.004)
        .And().Noise().BandPass(1500, 1.5).Env(0.0005, 0.012, 0, 0.004).Delay(0.011)
        .And().Noise().BandPass(1400, 1.2).Env(0.0005, 0.12, 0, 0.04).Delay(0.022)
        .Level(0.7));

    /// <summary>A cowbell-ish clonk for the bosses' cheeky off-beats.</summary>
    public static SoundDef Clonk() => Sfx.Patch(s => s
        .Square(800, 0.5).BandPass(1000, 2).Env(0.0005, 0.08, 0, 0.02)
        .And().Square(540, 0.5).BandPass(1000, 2).Env(0.0005, 0.08, 0, 0.02).Gain(0.8)
        .Level(0.6));

    /// <summary>A soft ride of noise for the long notes between the hats.</summary>
    public static SoundDef Shaker() => Sfx.Patch(s => s
        .Noise().HighPass(5000).Env(0.01, 0.04, 0, 0.02)
        .Level(0.3));
}
