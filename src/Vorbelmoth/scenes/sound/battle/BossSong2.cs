using Engine;

namespace Vorbelmoth;

/// <summary>
/// The second boss tune: a breakneck showdown in E minor. Driving sixteenth-note bass, double kicks, organ
/// stabs and a lead doubled an octave down for weight; the harmonic minor's B major and its D sharp give it
/// the villain's edge, and the cheeky runs keep it a game. The last bar, on B, falls back into E.
/// </summary>
internal static class BossSong2
{
    const double Bpm = 168;

    /// <summary>The mix's peak; with these parts it sits near −18 dBFS RMS.</summary>
    const double Peak = 0.64;

    static readonly TuneBar[] Chase =
    [
        new("Em",   "E5 . G5 . | B5 . E6 . | D#6 . E6 . | B5 . G5 ."),
        new("C",    "E5 . G5 . | C6 . E6 . | D6 . C6 . | G5 - - ."),
        new("Am",   "A5 . C6 . | E6 . A6 . | G6 . E6 . | C6 . A5 ."),
        new("B",    "B5 - - - | D#6 - - - | F#6 . D#6 . | B5 . A5 ."),
        new("Em",   "G5 . B5 . | E6 . G6 . | F#6 . E6 . | D#6 . E6 ."),
        new("C",    "G6 . E6 . | C6 . E6 . | G6 . C7 . | B6 . G6 ."),
        new("D",    "F#6 . D6 . | A5 . D6 . | F#6 . A6 . | G6 . F#6 ."),
        new("B",    "D#6 - - - | B5 . F#5 . | D#5 . F#5 . | A5 . D#6 ."),
    ];

    static readonly TuneBar[] Clash =
    [
        new("C",    "E6 - - - | G6 - E6 - | C6 - - . | G5 . C6 ."),
        new("D",    "F#6 - - - | A6 - F#6 - | D6 - - . | A5 . D6 ."),
        new("Bm",   "D6 - - - | F#6 - D6 - | B5 - - . | F#5 . B5 ."),
        new("Em",   "E6 . B5 . | G5 . B5 . | E6 . G6 . | B6 - - ."),
        new("Am",   "C7 . B6 . | A6 . E6 . | C6 . E6 . | A6 - - ."),
        new("D",    "D7 . C7 . | A6 . F#6 . | D6 . F#6 . | A6 - - ."),
        new("C",    "G6 . E6 . | C6 . G5 . | E5 . G5 . | C6 . E6 ."),
        new("B",    "D#6 . F#6 . | B6 . F#6 . | D#6 . B5 . | F#5 . D#6 ."),
    ];

    static readonly TuneWriting Chords = TuneWriting.For(Chase.Concat(Clash).Select(b => b.Chords), bassRoot: 28, lowest: 59);

    // Half-bar figures: R root, F fifth, O octave, T the chord.
    const string Drive = "R R O R R R O R";
    const string ClashBass = "R - R R O - R R";
    const string Stabs = "T . . T . . T .";
    const string ClashStabs = "T - - - . . T .";

    const string Kick = "x . x . | . . x . | x . x . | . . x x";
    const string Snare = ". . . . | x . . . | . . . . | x . . .";
    const string Roll = ". . . . | x . . . | x o x o | x x x x";
    const string Hats = "x o x o | x o x o | x o x o | x o x o";

    internal static SongBuilder Write(SongBuilder m)
    {
        m.Tempo(Bpm)
            .Track("bass", BattleInstruments.GrowlBass(), volume: 0.5)
            .Track("organ", BattleInstruments.Organ(), volume: 0.5, pan: -0.25)
            .Track("lead", BattleInstruments.SawLead(), volume: 0.4, pan: 0.2)
            .Track("low", BattleInstruments.SawLead(), volume: 0.25, pan: -0.1)
            .Track("kick", BattleInstruments.BigKick(), volume: 0.75)
            .Track("snare", Drums.Snare(), volume: 0.85)
            .Track("hat", Drums.Hat(), volume: 0.55, pan: 0.3);
        var order = TuneWriting.Section(m, "chase", Chase,
            new("bass", (bar, _) => Chords.FromChords(bar.Chords, Drive)),
            new("organ", (bar, _) => Chords.FromChords(bar.Chords, Stabs)),
            new("lead", (bar, _) => bar.Tune),
            new("low", (bar, _) => TuneWriting.Octave(bar.Tune, -1)),
            new("kick", (_, _) => Kick),
            new("snare", (_, last) => last ? Roll : Snare),
            new("hat", (_, _) => Hats));
        order.AddRange(TuneWriting.Section(m, "clash", Clash,
            new("bass", (bar, _) => Chords.FromChords(bar.Chords, ClashBass)),
            new("organ", (bar, _) => Chords.FromChords(bar.Chords, ClashStabs)),
            new("lead", (bar, _) => bar.Tune),
            new("low", (bar, _) => TuneWriting.Octave(bar.Tune, -1)),
            new("kick", (_, _) => Kick),
            new("snare", (_, last) => last ? Roll : Snare),
            new("hat", (_, _) => Hats)));
        return m.Order([.. order]).Level(Peak);
    }
}
