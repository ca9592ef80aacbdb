using Engine;

namespace Vorbelmoth;

/// <summary>
/// The tune of the home base and its menus: a toy-box song in C major, sixteen bars that loop. The verse
/// bounces (off-beat chord stabs, a hopping bass, a toy piano on top); the chorus opens up (held chords, a
/// glockenspiel doubling the tune) and its last bar turns back into the verse, so the loop has no seam.
/// Bass, chords and drums are written from the bar's chords; only the tune itself is written note by note.
/// </summary>
public static class MenuTune
{
    const double Bpm = 118;

    /// <summary>The whole mix is scaled to this peak; with these parts it sits near −18 dBFS RMS.</summary>
    const double Peak = 0.8;

    static readonly TuneBar[] Verse =
    [
        new("C",    "G5 . E5 . | G5 . C6 . | B5 . A5 . | G5 - - ."),
        new("Am",   "A5 . E5 . | A5 . C6 . | B5 . A5 . | E5 - - ."),
        new("F",    "F5 . A5 . | C6 . A5 . | G5 . F5 . | E5 . F5 ."),
        new("G",    "G5 - - . | D5 - - . | G5 . A5 . | B5 - - ."),
        new("C",    "G5 . E5 . | G5 . C6 . | B5 . A5 . | G5 - - ."),
        new("Am",   "A5 . E5 . | A5 . C6 . | D6 . C6 . | A5 - - ."),
        new("F G",  "F5 . A5 . | C6 - - . | B5 . D6 . | G5 - - ."),
        new("C",    "C6 - - - | - - . . | E5 . G5 . | C6 . . ."),
    ];

    static readonly TuneBar[] Chorus =
    [
        new("F",    "A5 - - C6 | - - A5 - | G5 - F5 - | A5 - - ."),
        new("G",    "G5 - - B5 | - - G5 - | F5 - E5 - | D5 - - ."),
        new("Em",   "E5 - - G5 | - - B5 - | A5 - G5 - | E5 - - ."),
        new("Am",   "C6 - - B5 | - - A5 - | G5 - A5 - | E5 - - ."),
        new("F",    "F5 . A5 . | C6 . F6 . | E6 - D6 - | C6 - A5 ."),
        new("G",    "B5 . G5 . | D6 . G6 . | F6 - E6 - | D6 - - ."),
        new("C",    "E6 - C6 - | G5 - E5 - | G5 - C6 - | E6 - - ."),
        new("Dm G", "D6 - B5 - | G5 - F5 - | D5 - - - | G5 - . ."),
    ];

    /// <summary>Bass notes (root, fifth, octave) and the three chord notes of each chord the tune uses; the G
    /// sits below the C so the chorus's last bar falls back into the verse.</summary>
    static readonly TuneWriting Chords = new(new Dictionary<string, ChordNotes>
    {
        ["C"] = new("C2", "G2", "C3", "C4", "E4", "G4"),
        ["Dm"] = new("D2", "A2", "D3", "D4", "F4", "A4"),
        ["Em"] = new("E2", "B2", "E3", "E4", "G4", "B4"),
        ["F"] = new("F2", "C3", "F3", "C4", "F4", "A4"),
        ["G"] = new("G2", "D3", "G3", "B3", "D4", "G4"),
        ["Am"] = new("A2", "E3", "A3", "C4", "E4", "A4"),
    });

    // Half-bar figures: R root, F fifth, O octave, T the chord.
    const string VerseBass = "R - . O | . . F .";
    const string ChorusBass = "R - - - | . . O .";
    const string VerseStabs = ". . T . | . . T .";
    const string ChorusPad = "T - - - | - - - .";

    const string VerseKick = "x . . . | . . . . | x . . x | . . . .";
    const string ChorusKick = "x . . . | . . x . | x . . . | . . . .";
    const string Snare = ". . . . | x . . . | . . . . | x . . .";
    const string FillSnare = ". . . . | x . . . | . . . . | x o x x";
    const string Hats = "x . o . | x . o . | x . o . | x . o .";
    const string ChorusHats = "x . o . | x . o . | x . o . | x . o x";
    const string WoodBlock = ". . . . | . . . x | . . . . | . x . .";
    const string Rest = ". . . . | . . . . | . . . . | . . . .";

    public static AudioClip Define() => Music.Define(GameSounds.Menu, Write);

    /// <summary>Writes the tune into <paramref name="m"/> (tracks, bars and their order).</summary>
    internal static SongBuilder Write(SongBuilder m)
    {
        m.Tempo(Bpm)
            .Track("bass", Bass(), volume: 0.6)
            .Track("stabs", Stabs(), volume: 1.0, pan: -0.25)
            .Track("pad", Pad(), volume: 0.65, pan: -0.2)
            .Track("piano", ToyPiano(), volume: 0.7, pan: 0.15)
            .Track("glock", Glock(), volume: 0.28, pan: 0.3)
            .Track("kick", Drums.Kick(), volume: 0.6)
            .Track("snare", Drums.Snare(), volume: 0.85, pan: 0.05)
            .Track("hat", Drums.Hat(), volume: 0.7, pan: -0.3)
            .Track("block", WoodBlockHit(), volume: 0.45, pan: 0.35);
        var order = TuneWriting.Section(m, "verse", Verse,
            new("bass", (bar, _) => Chords.FromChords(bar.Chords, VerseBass)),
            new("stabs", (bar, _) => Chords.FromChords(bar.Chords, VerseStabs)),
            new("pad", (_, _) => Rest),
            new("piano", (bar, _) => bar.Tune),
            new("glock", (_, _) => Rest),
            new("kick", (_, _) => VerseKick),
            new("snare", (_, last) => last ? FillSnare : Snare),
            new("hat", (_, _) => Hats),
            new("block", (_, _) => WoodBlock));
        order.AddRange(TuneWriting.Section(m, "chorus", Chorus,
            new("bass", (bar, _) => Chords.FromChords(bar.Chords, ChorusBass)),
            new("stabs", (_, _) => Rest),
            new("pad", (bar, _) => Chords.FromChords(bar.Chords, ChorusPad)),
            new("piano", (bar, _) => bar.Tune),
            new("glock", (bar, _) => TuneWriting.Octave(bar.Tune)),
            new("kick", (_, _) => ChorusKick),
            new("snare", (_, last) => last ? FillSnare : Snare),
            new("hat", (_, _) => ChorusHats),
            new("block", (_, _) => Rest)));
        return m.Order([.. order]).Level(Peak);
    }

    // ---- instruments ----

    /// <summary>A plucked bass: a triangle for the body, a filtered pulse so it still reads on small speakers.</summary>
    static SoundDef Bass() => Sfx.Patch(s => s
        .Triangle(65.41).Env(0.003, 0.22, 0.45, 0.05)
        .And().Square(65.41, 0.3).LowPass(1100, 260, 0.16).Env(0.003, 0.14, 0.25, 0.05).Gain(0.4)
        .Level(0.8));

    /// <summary>Short organ-ish stabs on the off-beats of the verse.</summary>
    static SoundDef Stabs() => Sfx.Patch(s => s
        .Square(261.63, 0.5).LowPass(2200).Env(0.002, 0.09, 0.2, 0.05)
        .And().Triangle(523.25).Env(0.002, 0.07, 0.1, 0.04).Gain(0.4)
        .Level(0.6));

    /// <summary>Two soft saws a hair apart, held through the chorus.</summary>
    static SoundDef Pad() => Sfx.Patch(s => s
        .Saw(261.63).LowPass(1500).Env(0.06, 0.3, 0.6, 0.2).Gain(0.5)
        .And().Saw(262.9).LowPass(1300).Env(0.08, 0.3, 0.6, 0.2).Gain(0.5)
        .Level(0.5));

    /// <summary>The tune's voice: a bright metal tine that dulls as it rings, over a round sine.</summary>
    static SoundDef ToyPiano() => Sfx.Patch(s => s
        .Fm(523.25, 4, 2.2, 0.3, 0.25).Env(0.001, 0.45, 0.08, 0.08)
        .And().Sine(523.25).Env(0.002, 0.35, 0.25, 0.08).Gain(0.6)
        .Echo(0.254, 0.25, 0.15)
        .Level(0.7));

    static SoundDef Glock() => Sfx.Patch(s => s
        .Fm(1046.5, 3.5, 1.4, 0.1, 0.25).Env(0.001, 0.6, 0, 0.15)
        .Level(0.6));

    /// <summary>The verse's little knock between the beats.</summary>
    static SoundDef WoodBlockHit() => Sfx.Patch(s => s
        .Triangle(820).Slide(680, 0.02).Env(0.0005, 0.045, 0, 0.01)
        .And().Noise().BandPass(2400, 3).Env(0.0003, 0.008, 0, 0.004).Gain(0.4)
        .Level(0.6));
}
