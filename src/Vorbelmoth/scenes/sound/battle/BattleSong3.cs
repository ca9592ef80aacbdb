using Engine;

namespace Vorbelmoth;

/// <summary>
/// The third fight tune: a hopping shuffle in F major, three steps to the beat so every beat swings long-short.
/// A marimba plays the tune over a boogie bass and organ chords on the off-beats, hand claps on two and four.
/// </summary>
internal static class BattleSong3
{
    const double Bpm = 138;
    const int StepsPerBeat = 3;

    /// <summary>The mix's peak; with these parts it sits near −18 dBFS RMS.</summary>
    const double Peak = 0.83;

    static readonly TuneBar[] Hop =
    [
        new("F",     "A5 . C6 | A5 . F5 | G5 . A5 | C6 - ."),
        new("Dm",    "D6 . C6 | A5 . F5 | A5 . D6 | F6 - ."),
        new("Bb",    "F6 . D6 | Bb5 . D6 | C6 . Bb5 | A5 - ."),
        new("C",     "G5 - - | C6 . E6 | G6 . E6 | C6 - ."),
        new("F",     "A5 . C6 | A5 . F5 | G5 . A5 | C6 . D6"),
        new("Dm",    "F6 . E6 | D6 . A5 | F5 . A5 | D6 - ."),
        new("Gm C",  "Bb5 . D6 | G6 . D6 | E6 . G6 | C6 . E6"),
        new("F",     "F6 - - | - . C6 | A5 . C6 | F5 . ."),
    ];

    static readonly TuneBar[] Skip =
    [
        new("Bb",    "D6 - F6 | - . D6 | Bb5 . D6 | F6 - ."),
        new("C",     "E6 - G6 | - . E6 | C6 . E6 | G6 - ."),
        new("Am",    "E6 . C6 | A5 . C6 | E6 . A6 | G6 . E6"),
        new("Dm",    "F6 - - | D6 . A5 | D6 . F6 | A6 - ."),
        new("Bb",    "Bb6 . A6 | G6 . F6 | D6 . F6 | Bb5 - ."),
        new("C",     "C6 . E6 | G6 . E6 | C6 . G5 | E6 - ."),
        new("Gm",    "D6 . Bb5 | G5 . Bb5 | D6 . G6 | F6 . D6"),
        new("C",     "E6 - - | C6 . G5 | Bb5 . C6 | E6 . G5"),
    ];

    static readonly TuneWriting Chords = TuneWriting.For(Hop.Concat(Skip).Select(b => b.Chords), bassRoot: 29, lowest: 57);

    // Half-bar figures of six steps (two swung beats): R root, F fifth, O octave, T the chord.
    const string Boogie = "R . F O . F";
    const string SkipBass = "R - F O . R";
    const string OffBeats = ". . T . . T";

    const string Kick = "x . . | . . . | x . x | . . .";
    const string Clap = ". . . | x . . | . . . | x . .";
    const string ClapFill = ". . . | x . . | . . . | x x x";
    const string Shuffle = "x . o | x . o | x . o | x . o";

    internal static SongBuilder Write(SongBuilder m)
    {
        m.Tempo(Bpm, StepsPerBeat)
            .Track("bass", BattleInstruments.BouncyBass(), volume: 0.65)
            .Track("organ", BattleInstruments.Organ(), volume: 0.45, pan: -0.25)
            .Track("marimba", BattleInstruments.Marimba(), volume: 0.75, pan: 0.2)
            .Track("kick", Drums.Kick(), volume: 0.7)
            .Track("clap", BattleInstruments.Clap(), volume: 0.55, pan: 0.1)
            .Track("shaker", BattleInstruments.Shaker(), volume: 0.7, pan: -0.35);
        var order = TuneWriting.Section(m, "hop", Hop,
            new("bass", (bar, _) => Chords.FromChords(bar.Chords, Boogie)),
            new("organ", (bar, _) => Chords.FromChords(bar.Chords, OffBeats)),
            new("marimba", (bar, _) => bar.Tune),
            new("kick", (_, _) => Kick),
            new("clap", (_, _) => Clap),
            new("shaker", (_, _) => Shuffle));
        order.AddRange(TuneWriting.Section(m, "skip", Skip,
            new("bass", (bar, _) => Chords.FromChords(bar.Chords, SkipBass)),
            new("organ", (bar, _) => Chords.FromChords(bar.Chords, OffBeats)),
            new("marimba", (bar, _) => bar.Tune),
            new("kick", (_, _) => Kick),
            new("clap", (_, last) => last ? ClapFill : Clap),
            new("shaker", (_, _) => Shuffle)));
        return m.Order([.. order]).Level(Peak);
    }
}
