/*
 * Assembles a sixteen-bar song from the Stomp and Menace tables, whose bars pair a chord name with
 * a lead line. Chords voices those names at class initialisation, and Write uses it to fill the
 * bass and brass figures for each bar. Each half becomes eight patterns, and their names, in table
 * order, make the playing order. The second half changes the bass and brass figures, lowers the
 * lead and silences the clonk, while kick, snare, tom and hat lines stay the same.
 */
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The first boss tune: a stomping villain's march in D minor, half-time drums under a growling bass and brass
/// stabs, with a sneaky, tiptoeing lead (the boss is big, not scary). The flat second (Eb) darkens it; the
/// last bar sits on A, which leads back to D.
/// </summary>
internal static class BossSong1
{
    const double Bpm = 126;

    /// <summary>The mix's peak; with these parts it sits near −18 dBFS RMS.</summary>
    const double Peak = 0.9;

    static readonly TuneBar[] Stomp =
    [
        new("Dm",   "D5 . F5 . | A5 . G#5 . | A5 . . . | D6 . A5 ."),
        new("Dm",   "D5 . F5 . | A5 . A#5 . | A5 . F5 . | D5 - - ."),
        new("Bb",   "D5 . F5 . | A#5 . A5 . | A#5 . D6 . | F6 . D6 ."),
        new("A",    "C#6 - - . | A5 . E5 . | C#5 . E5 . | A5 . C#6 ."),
        new("Dm",   "D6 . A5 . | F5 . D5 . | F5 . A5 . | D6 - C#6 ."),
        new("Eb",   "A#5 . G5 . | D#5 . G5 . | A#5 . D#6 . | D6 - - ."),
        new("C",    "C6 . G5 . | E5 . G5 . | C6 . E6 . | G6 - F6 ."),
        new("A",    "E6 - - - | C#6 . A5 . | E5 . G5 . | C#6 . E6 ."),
    ];

    /// <summary>
    /// Written an octave above where it sounds: Write lowers this lead by one, so its range of C#5
    /// to A#6 is played as C#4 to A#5.
    /// </summary>
    static readonly TuneBar[] Menace =
    [
        new("Gm",   "G5 - - A#5 | - - D6 . | G6 . F6 . | D6 - A#5 ."),
        new("Dm",   "A5 - - F5 | - - D5 . | F5 . A5 . | D6 - - ."),
        new("Eb",   "G5 - - A#5 | - - D#6 . | G6 . F6 . | D#6 - D6 ."),
        new("Bb",   "D6 - - F6 | - - A#6 . | A6 . F6 . | D6 - - ."),
        new("Gm",   "G6 . D6 . | A#5 . G5 . | A#5 . D6 . | G6 . A6 ."),
        new("A",    "A6 - - G6 | F6 . E6 . | C#6 . E6 . | A5 - - ."),
        new("Bb",   "F6 . D6 . | A#5 . D6 . | F6 . A#6 . | A6 . F6 ."),
        new("A",    "E6 - C#6 - | A5 - E5 - | C#5 . E5 . | A5 . C#6 ."),
    ];

    /// <summary>
    /// Needs Stomp and Menace already set, so keep it after them. With chord notes held in 57 to
    /// 68, Dm is A3, D4, F4 and Bb is A#3, D4, F4, one semitone apart in one note. The bass starts
    /// from 26 (D1), so Eb gets D#1; voiced notes are spelled with sharps, as the tunes are.
    /// </summary>
    static readonly TuneWriting Chords = TuneWriting.For(Stomp.Concat(Menace).Select(b => b.Chords), bassRoot: 26, lowest: 57);

    // Half-bar figures: R root, F fifth, O octave, T the chord.
    const string Bass = "R - R . O . R .";
    /// <summary>
    /// On Dm this gives D1 - - D1 . . A1 D2, so the fifth and octave lead into the next half bar.
    /// </summary>
    const string MenaceBass = "R - - R . . F O";
    const string Brass = "T - . . . . . .";
    const string MenaceBrass = "T - . T . . T .";

    const string Kick = "x . . . | . . . . | x . x . | . . . .";
    /// <summary>
    /// The one hit, on step 9, is the middle of the bar, which gives the half-time feel.
    /// </summary>
    const string Snare = ". . . . | . . . . | x . . . | . . . .";
    const string Toms = ". . . . | . . . . | . . . . | D3 . A2 .";
    /// <summary>
    /// Takes up the whole second half of the bar, falling from D3 to D2, where Toms has two notes
    /// in the last quarter.
    /// </summary>
    const string TomFill = ". . . . | . . . . | D3 D3 A2 A2 | F2 F2 D2 D2";
    const string Clonk = ". . x . | . . x . | . . x . | . . x .";
    const string Hats = "x . o . | x . o . | x . o . | x . o .";

    internal static SongBuilder Write(SongBuilder m)
    {
        m.Tempo(Bpm)
            .Track("bass", BattleInstruments.GrowlBass(), volume: 0.6)
            .Track("brass", BattleInstruments.Brass(), volume: 0.6, pan: -0.2)
            .Track("lead", BattleInstruments.PulseLead(), volume: 0.45, pan: 0.2)
            .Track("kick", BattleInstruments.BigKick(), volume: 0.45)
            .Track("snare", Drums.Snare(), volume: 0.7)
            .Track("tom", BattleInstruments.Tom(), volume: 0.6, pan: -0.15)
            .Track("clonk", BattleInstruments.Clonk(), volume: 0.3, pan: 0.35)
            .Track("hat", Drums.Hat(), volume: 0.5, pan: -0.3);
        var order = TuneWriting.Section(m, "stomp", Stomp,
            new("bass", (bar, _) => Chords.FromChords(bar.Chords, Bass)),
            new("brass", (bar, _) => Chords.FromChords(bar.Chords, Brass)),
            new("lead", (bar, _) => bar.Tune),
            new("kick", (_, _) => Kick),
            new("snare", (_, _) => Snare),
            new("tom", (_, last) => last ? TomFill : Toms),
            new("clonk", (_, _) => Clonk),
            new("hat", (_, _) => Hats));
        // The last-bar flag is counted within each section, so the tom fill closes both stomp8 and
        // menace8. The section prefixes differ because Section numbers its bars from 1 each time,
        // and the names must stay distinct.
        order.AddRange(TuneWriting.Section(m, "menace", Menace,
            new("bass", (bar, _) => Chords.FromChords(bar.Chords, MenaceBass)),
            new("brass", (bar, _) => Chords.FromChords(bar.Chords, MenaceBrass)),
            new("lead", (bar, _) => TuneWriting.Octave(bar.Tune, -1)),
            new("kick", (_, _) => Kick),
            new("snare", (_, _) => Snare),
            new("tom", (_, last) => last ? TomFill : Toms),
            new("clonk", (_, _) => TuneWriting.Rest(16)),
            new("hat", (_, _) => Hats)));
        return m.Order([.. order]).Level(Peak);
    }
}
