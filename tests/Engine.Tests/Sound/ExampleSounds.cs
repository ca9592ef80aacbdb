/*
 * Holds recipes for three effects and one tune, built with the engine's fluent sound calls. An
 * effect is a chain of layers, where And() opens the next layer and the calls after it shape that
 * one. The tune first builds its instruments as patches, then hands them to named tracks that the
 * patterns refer to by the same names. Three of the four patterns take their drums from Beat.
 */
using Engine;

namespace Engine.Tests.Sound;

/// <summary>A few sounds and a short tune written the way the game writes its own; the tests render them to
/// WAV files beside the test build, to be measured and looked at.</summary>
internal static class ExampleSounds
{
    public static AudioClip Click() => Sfx.Define("example click", s => s
        .Square(1900, 0.3).Slide(950, 0.012).HighPass(500).Env(0.0005, 0.018, 0, 0.006)
        .And().Noise().BandPass(4500, 1.2).Env(0.0002, 0.004, 0, 0.002).Gain(0.5)
        .Level(0.6));

    /// <summary>
    /// The second layer runs an octave above the first (1976 is twice 988) and both jump at 0.07 s,
    /// so the interval holds across the jump; change the two together.
    /// </summary>
    public static AudioClip Coin() => Sfx.Define("example coin", s => s
        .Square(988, 0.25).Jump(1319, 0.07).LowPass(7000).Env(0.001, 0.06, 0.55, 0.3).Hold(0.12)
        .And().Sine(1976).Jump(2637, 0.07).Env(0.001, 0.04, 0.2, 0.2).Hold(0.12).Gain(0.3)
        .Echo(0.09, 0.3, 0.25)
        .Level(0.6));

    /// <summary>
    /// The noise layer is the longest and so sets the length before the echo: 0.002 attack + 0.3
    /// decay + 0.15 hold + 0.9 release = 1.352 s.
    /// </summary>
    public static AudioClip Explosion() => Sfx.Define("example explosion", s => s
        .Noise().LowPass(5000, 120, 0.9, 1.1).Env(0.002, 0.3, 0.35, 0.9).Hold(0.15).Drive(2.5)
        .And().Sine(90).Slide(28, 0.5).Env(0.001, 0.5, 0, 0.1).Gain(0.9)
        .And().Pink().Crush(6, 8).LowPass(900).Env(0.01, 0.6, 0, 0.3).Gain(0.3)
        .Echo(0.13, 0.25, 0.2)
        .Level(0.85));

    public static AudioClip Tune()
    {
        var bass = Sfx.Patch(s => s.Saw(55).LowPass(1400, 380, 0.18, 1.4).Env(0.003, 0.15, 0.55, 0.06).Level(0.8)
            .And().Square(55).LowPass(300).Env(0.003, 0.2, 0.4, 0.06).Gain(0.5));
        // Two saws 2.5 Hz apart drift in and out of phase, which makes the pad waver slowly.
        var pad = Sfx.Patch(s => s.Saw(440).LowPass(2200).Env(0.04, 0.3, 0.6, 0.35).Gain(0.5)
            .And().Saw(442.5).LowPass(1800).Env(0.05, 0.3, 0.6, 0.35).Gain(0.5)
            .Level(0.5));
        // At 120 beats a minute and four steps a beat a step is 0.125 s, so the 0.375 s echo lands
        // three steps after its note. A new tempo needs a new echo time.
        var lead = Sfx.Patch(s => s.Square(440, 0.3).LowPass(4200).Vibrato(5.5, 0.18, 0.12).Env(0.005, 0.1, 0.6, 0.12)
            .Echo(0.375, 0.3, 0.22)
            .Level(0.6));

        // "-" holds the note before it, "." is a rest and "+" joins notes into a chord. Tracks
        // within a pattern must have equal step counts, here 16, which is 2 s; the four patterns
        // in the order make 8 s.
        return Music.Define("example tune", m => m.Tempo(120)
            .Track("bass", bass, volume: 0.9)
            .Track("chords", pad, volume: 0.45, pan: -0.3)
            .Track("melody", lead, volume: 0.55, pan: 0.2)
            .Track("kick", Drums.Kick(), volume: 0.9)
            .Track("snare", Drums.Snare(), volume: 0.6, pan: 0.1)
            .Track("hat", Drums.Hat(), volume: 0.5, pan: -0.15)
            .Pattern("C", p => Beat(p)
                .Play("bass", "C2 - . C2 | . . C3 . | C2 - . C2 | . . G1 .")
                .Play("chords", "C4+E4+G4 - - - | - - . . | C4+E4+G4 - - - | - . . .")
                .Play("melody", "E5 - . G5 | . . C6 - | B5 - G5 - | E5 - . ."))
            .Pattern("Am", p => Beat(p)
                .Play("bass", "A1 - . A1 | . . A2 . | A1 - . A1 | . . E2 .")
                .Play("chords", "A3+C4+E4 - - - | - - . . | A3+C4+E4 - - - | - . . .")
                .Play("melody", "A5 - . E5 | . . C5 - | E5 - A5 - | G5 - . ."))
            .Pattern("F", p => Beat(p)
                .Play("bass", "F1 - . F1 | . . F2 . | F1 - . F1 | . . C2 .")
                .Play("chords", "F3+A3+C4 - - - | - - . . | F3+A3+C4 - - - | - . . .")
                .Play("melody", "F5 - . A5 | . . C6 - | A5 - F5 - | C5 - . ."))
            .Pattern("G", p => p
                .Play("bass", "G1 - . G1 | . . G2 . | G1 - . B1 | . . D2 -")
                .Play("chords", "G3+B3+D4 - - - | - - . . | G3+B3+D4 - - - | - - - -")
                .Play("melody", "D5 - . G5 | . . B5 - | D6 - - - | B5 - G5 -")
                .Play("kick", "x . . . | . . . . | x . x . | . . . .")
                .Play("snare", ". . . . | x . . . | . . . . | x . o o")
                .Play("hat", "x . o . | x . o . | x . o . | x . . ."))
            .Order("C", "Am", "F", "G"));
    }

    /// <summary>
    /// Must fill 16 steps like the melodic tracks it joins. Pattern G writes its own drums because
    /// its last bar differs, with extra snare hits and a thinner hat.
    /// </summary>
    private static PatternBuilder Beat(PatternBuilder p) => p
        .Play("kick", "x . . . | . . . . | x . x . | . . . .")
        .Play("snare", ". . . . | x . . . | . . . . | x . . .")
        .Play("hat", "x . o . | x . o . | x . o . | x . o .");
}
