/*
 * Writes a sixteen-bar song in two halves, Charge and Rally, each a table of chords and lead notes
 * by bar. Chords, filled when the class is initialised, supplies the notes that the bass and stab
 * figures stand for. Write declares the tracks first, then makes one pattern per bar for each half
 * and joins the two lists of names into the playing order. Only the toms and snare depend on
 * whether a bar is the last of its half.
 */
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The second fight tune: a galloping charge in A minor. The bass gallops, a singing saw lead rides on top with
/// syncopated chord stabs; the second half swings to the major side and ends on E, which pulls back to A.
/// </summary>
internal static class BattleSong2
{
    const double Bpm = 160;

    /// <summary>The mix's peak; with these parts it sits near −18 dBFS RMS.</summary>
    const double Peak = 0.9;

    static readonly TuneBar[] Charge =
    [
        new("Am",   "A5 . . E5 | A5 . B5 . | C6 . B5 . | A5 . E5 ."),
        new("F",    "F5 . . C6 | F5 . A5 . | C6 . A5 . | F5 - - ."),
        new("G",    "G5 . . D6 | G5 . B5 . | D6 . B5 . | G5 . A5 ."),
        new("Em",   "B5 - - - | G5 . E5 . | G5 . B5 . | E6 - - ."),
        new("Am",   "A5 . . E5 | A5 . B5 . | C6 . D6 . | E6 . C6 ."),
        new("F",    "F6 . E6 . | D6 . C6 . | A5 . C6 . | F6 - - ."),
        new("G",    "D6 . . B5 | G5 . B5 . | D6 . G6 . | F6 . D6 ."),
        new("E",    "E6 - - - | B5 . G#5 . | E5 . G#5 . | B5 . D6 ."),
    ];

    static readonly TuneBar[] Rally =
    [
        new("F",    "C6 - - A5 | - - F5 . | A5 . C6 . | F6 - - ."),
        new("G",    "D6 - - B5 | - - G5 . | B5 . D6 . | G6 - - ."),
        new("C",    "E6 . G6 . | E6 . C6 . | G5 . C6 . | E6 - D6 ."),
        new("Am",   "C6 - - A5 | - - E5 . | A5 . C6 . | E6 - - ."),
        new("F",    "F6 . E6 . | F6 . A6 . | G6 . F6 . | E6 . C6 ."),
        new("G",    "D6 . B5 . | D6 . G6 . | F6 . E6 . | D6 . B5 ."),
        new("Dm",   "A5 . D6 . | F6 . D6 . | A5 . D6 . | F6 - E6 ."),
        new("E",    "G#5 . B5 . | E6 . B5 . | G#5 . E5 . | G#5 . B5 ."),
    ];

    /// <summary>
    /// Reads both tables above, so it has to be initialised after them. Triads are kept within 57
    /// to 68, which makes neighbouring chords share notes: Am is A3, C4, E4 and F is A3, C4, F4, so
    /// a single note moves. Bass roots start from 33 (A1), and E, which lies below A in the octave,
    /// comes out as E2.
    /// </summary>
    static readonly TuneWriting Chords = TuneWriting.For(Charge.Concat(Rally).Select(b => b.Chords), bassRoot: 33, lowest: 57);

    // Half-bar figures: R root, F fifth, O octave, T the chord.
    const string Gallop = "R . R R O . R R";
    /// <summary>
    /// On Am this reads A1 . A1 A1 E2 . A2 . and is played twice, since one chord fills both halves
    /// of the bar.
    /// </summary>
    const string RallyBass = "R . R R F . O .";
    /// <summary>
    /// T becomes one token such as A3+C4+E4, so a whole chord takes a single step; over the bar the
    /// stabs fall on steps 3, 6, 11 and 14.
    /// </summary>
    const string Stabs = ". . T . . T . .";
    const string RallyStabs = "T - . . . T . .";

    const string Kick = "x . . . | . . x . | x . . . | . . x .";
    const string Snare = ". . . . | x . . . | . . . . | x . . .";
    const string Hats = "x x o x | x x o x | x x o x | x x o x";

    internal static SongBuilder Write(SongBuilder m)
    {
        m.Tempo(Bpm)
            .Track("bass", BattleInstruments.PickBass(), volume: 0.6)
            .Track("stabs", BattleInstruments.Brass(), volume: 0.55, pan: -0.25)
            .Track("lead", BattleInstruments.SawLead(), volume: 0.45, pan: 0.15)
            .Track("kick", Drums.Kick(), volume: 0.42)
            .Track("snare", Drums.Snare(), volume: 0.65)
            .Track("tom", BattleInstruments.Tom(), volume: 0.6, pan: 0.2)
            .Track("hat", Drums.Hat(), volume: 0.5, pan: -0.3);
        // The snare ignores the last-bar flag here, so Charge ends with the tom fill alone; the
        // snare roll is kept for the end of Rally.
        var order = TuneWriting.Section(m, "charge", Charge,
            new("bass", (bar, _) => Chords.FromChords(bar.Chords, Gallop)),
            new("stabs", (bar, _) => Chords.FromChords(bar.Chords, Stabs)),
            new("lead", (bar, _) => bar.Tune),
            new("kick", (_, _) => Kick),
            new("snare", (_, _) => Snare),
            new("tom", (_, last) => last ? TomFill : TuneWriting.Rest(16)),
            new("hat", (_, _) => Hats));
        order.AddRange(TuneWriting.Section(m, "rally", Rally,
            new("bass", (bar, _) => Chords.FromChords(bar.Chords, RallyBass)),
            new("stabs", (bar, _) => Chords.FromChords(bar.Chords, RallyStabs)),
            new("lead", (bar, _) => bar.Tune),
            new("kick", (_, _) => Kick),
            new("snare", (_, last) => last ? SnareRoll : Snare),
            new("tom", (_, last) => last ? TomFill : TuneWriting.Rest(16)),
            new("hat", (_, _) => Hats)));
        return m.Order([.. order]).Level(Peak);
    }

    const string TomFill = ". . . . | . . . . | . . . . | E3 C3 A2 F2";
    /// <summary>
    /// Leaves the last four steps empty, just where TomFill has its four notes, so in Rally's last
    /// bar the roll hands over to the toms.
    /// </summary>
    const string SnareRoll = ". . . . | x . . . | x o x o | . . . .";
}
