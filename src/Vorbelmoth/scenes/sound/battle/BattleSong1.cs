/*
 * Builds a sixteen-bar song from two eight-bar tables that give each bar its chords and its lead
 * line. The chord names are voiced once, when the class is initialised. Write then declares the
 * tracks, has TuneWriting.Section turn each bar into a named pattern, and sets the playing order
 * and peak. Bass and arpeggio come from half-bar figures filled in with the bar's chords, while
 * the lead is the table's own text and the drums are fixed lines.
 */
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The first fight tune: a quick chippy skirmish in D major. A pulse lead hops over an octave-bouncing bass
/// and a running arpeggio; the second half climbs higher and its last bar runs up into the first.
/// </summary>
internal static class BattleSong1
{
    const double Bpm = 150;

    /// <summary>The mix's peak; with these parts it sits near −18 dBFS RMS.</summary>
    const double Peak = 0.86;

    /// <summary>
    /// Each bar has sixteen steps, as many as two eight-step figures fill. Where a bar names two
    /// chords, as in "G A", the first figure takes G and the second A.
    /// </summary>
    static readonly TuneBar[] Verse =
    [
        new("D",    "F#5 . A5 . | D6 . A5 . | F#5 . A5 . | B5 - A5 ."),
        new("A",    "E5 . A5 . | C#6 . A5 . | E5 . A5 . | B5 - C#6 ."),
        new("Bm",   "D6 - - B5 | - - F#5 . | B5 . D6 . | C#6 - B5 ."),
        new("G",    "B5 . G5 . | D5 . G5 . | A5 . B5 . | A5 - - ."),
        new("D",    "F#5 . A5 . | D6 . A5 . | F#5 . A5 . | D6 - E6 ."),
        new("A",    "C#6 . E6 . | A6 . E6 . | C#6 . A5 . | E6 - - ."),
        new("G A",  "D6 . B5 . | G5 . B5 . | C#6 . E6 . | A5 . C#6 ."),
        new("D",    "D6 - - - | A5 . F#5 . | D5 . F#5 . | A5 . . ."),
    ];

    static readonly TuneBar[] Climb =
    [
        new("G",    "B5 - - D6 | - - B5 . | G5 . A5 . | B5 - - ."),
        new("A",    "C#6 - - E6 | - - C#6 . | A5 . B5 . | C#6 - - ."),
        new("F#m",  "A5 - - C#6 | - - F#6 . | E6 . C#6 . | A5 - - ."),
        new("Bm",   "B5 . D6 . | F#6 . D6 . | B5 . C#6 . | D6 - - ."),
        new("G",    "G6 . F#6 . | E6 . D6 . | B5 . D6 . | G6 - - ."),
        new("A",    "E6 . D6 . | C#6 . A5 . | C#6 . E6 . | A6 - - ."),
        new("Em",   "G6 . E6 . | B5 . E6 . | G6 - F#6 - | E6 - D6 ."),
        new("A",    "E6 . C#6 . | A5 . B5 . | C#6 . D6 . | E6 . . ."),
    ];

    /// <summary>
    /// Must stay below Verse and Climb: static initialisers run in textual order, and Concat throws
    /// on a null array. Bass roots start from 38 (D2) and chord notes lie in 62 to 73, so "A" gives
    /// the root A2 and the triad E4, A4, C#5.
    /// </summary>
    static readonly TuneWriting Chords = TuneWriting.For(Verse.Concat(Climb).Select(b => b.Chords), bassRoot: 38, lowest: 62);

    // Half-bar figures: R root, F fifth, O octave, 1 2 3 the chord's notes.
    const string Bass = "R . O . R . O F";
    const string ClimbBass = "R - O . R . O .";
    const string Arp = "1 2 3 2 1 2 3 2";

    const string Kick = "x . . . | x . . . | x . . . | x . . x";
    const string Snare = ". . . . | x . . . | . . . . | x . . .";
    const string Fill = ". . . . | x . . . | x . x o | x x x x";
    const string Hats = "x o x o | x o x o | x o x o | x o x o";

    internal static SongBuilder Write(SongBuilder m)
    {
        m.Tempo(Bpm)
            .Track("bass", BattleInstruments.BouncyBass(), volume: 0.65)
            .Track("arp", BattleInstruments.Pluck(), volume: 0.35, pan: -0.3)
            .Track("lead", BattleInstruments.PulseLead(), volume: 0.55, pan: 0.1)
            .Track("kick", Drums.Kick(), volume: 0.7)
            .Track("snare", Drums.Snare(), volume: 0.8, pan: 0.05)
            .Track("hat", Drums.Hat(), volume: 0.6, pan: -0.2);
        var order = TuneWriting.Section(m, "verse", Verse,
            new("bass", (bar, _) => Chords.FromChords(bar.Chords, Bass)),
            new("arp", (bar, _) => Chords.FromChords(bar.Chords, Arp)),
            new("lead", (bar, _) => bar.Tune),
            new("kick", (_, _) => Kick),
            new("snare", (_, last) => last ? Fill : Snare),
            new("hat", (_, _) => Hats));
        // The arpeggio is filled in before it is raised, so G's D4, G4, B4 become D5, G5, B5.
        // Octave would leave the bare figure as it is, since it shifts only tokens of two or more
        // characters.
        order.AddRange(TuneWriting.Section(m, "climb", Climb,
            new("bass", (bar, _) => Chords.FromChords(bar.Chords, ClimbBass)),
            new("arp", (bar, _) => TuneWriting.Octave(Chords.FromChords(bar.Chords, Arp))),
            new("lead", (bar, _) => bar.Tune),
            new("kick", (_, _) => Kick),
            new("snare", (_, last) => last ? Fill : Snare),
            new("hat", (_, _) => Hats)));
        return m.Order([.. order]).Level(Peak);
    }
}
