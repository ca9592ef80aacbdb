using Engine;

namespace Vorbelmoth;

/// <summary>
/// The intro's tune, eight bars in D minor that fit the three shots of the opening. The quest (bars 1–2)
/// sets off on a marching music box over a bouncing bass; the shadow (bars 3–5, the villain's shot) drops to
/// held organ chords, a slow kick and low toms, with the flat second (Eb) of the bosses' tunes; the hero
/// (bars 6–8) climbs back in major chords with the glockenspiel doubling the tune, and its last bar sits on A,
/// which leads back to D, so the loop has no seam.
/// </summary>
public static class TutorialTune
{
    const double Bpm = 100;

    /// <summary>The whole mix is scaled to this peak; with these parts it sits near −18 dBFS RMS.</summary>
    const double Peak = 0.8;

    static readonly TuneBar[] Quest =
    [
        new("Dm",    "D5 . A4 . | D5 . F5 . | E5 . D5 . | A5 - - ."),
        new("Bb C",  "A#5 - A5 . | G5 . F5 . | G5 - A5 . | E5 - - ."),
    ];

    static readonly TuneBar[] Shadow =
    [
        new("Dm Eb", "D5 - - - | - - F5 . | D#5 - - - | - - G5 ."),
        new("Gm",    "G4 - - A#4 | - - D5 . | C#5 - - - | D5 - - ."),
        new("Bb A",  "F5 - - D5 | - - A#4 . | A4 - C#5 - | E5 - - ."),
    ];

    static readonly TuneBar[] Hero =
    [
        new("F C",   "F5 . A5 . | C6 - - . | G5 . C6 . | E6 - - ."),
        new("Bb C",  "D6 . C6 . | A#5 . A5 . | G5 . A5 . | C6 - - ."),
        new("A",     "A5 - - - | E5 . A5 . | C#6 . A5 . | E5 . G5 ."),
    ];

    static readonly TuneWriting Chords = TuneWriting.For(Quest.Concat(Shadow).Concat(Hero).Select(b => b.Chords), bassRoot: 26, lowest: 57);

    // Half-bar figures: R root, F fifth, O octave, T the chord.
    const string QuestBass = "R . F . O . F .";
    const string ShadowBass = "R - - - - - . .";
    const string HeroBass = "R . R O . R F .";
    const string Stabs = ". . T . . . T .";
    const string Held = "T - - - - - - .";
    const string HeroBrass = "T - . T . . T .";

    const string MarchKick = "x . . . | x . . . | x . . . | x . . .";
    const string MarchSnare = ". . . . | x . . x | . . . . | x . . .";
    const string RollSnare = ". . . . | x . . x | . . . . | x x x x";
    const string Hats = "x . o . | x . o . | x . o . | x . o .";
    const string SlowKick = "x . . . | . . . . | x . . . | . . . .";
    const string ShadowToms = ". . . . | . . . . | . . . . | A2 . A2 A2";
    const string RiseToms = ". . . . | . . . . | D3 . A2 . | F2 F2 D2 D2";
    const string HeroKick = "x . . x | x . . . | x . . x | x . . .";
    const string HeroSnare = ". . . . | x . . . | . . . . | x . . .";
    const string FillSnare = ". . . . | x . . . | . . . . | x o x x";
    const string Rest = ". . . . | . . . . | . . . . | . . . .";

    public static AudioClip Define() => Music.Define(GameSounds.Intro, Write);

    /// <summary>Writes the tune into <paramref name="m"/> (tracks, bars and their order).</summary>
    internal static SongBuilder Write(SongBuilder m)
    {
        m.Tempo(Bpm)
            .Track("bass", BattleInstruments.BouncyBass(), volume: 0.6)
            .Track("brass", BattleInstruments.Brass(), volume: 0.5, pan: -0.2)
            .Track("organ", BattleInstruments.Organ(), volume: 0.45, pan: 0.2)
            .Track("box", MusicBox(), volume: 0.7, pan: 0.15)
            .Track("glock", Glock(), volume: 0.3, pan: 0.3)
            .Track("kick", Drums.Kick(), volume: 0.6)
            .Track("snare", Drums.Snare(), volume: 0.75, pan: 0.05)
            .Track("hat", Drums.Hat(), volume: 0.55, pan: -0.3)
            .Track("tom", BattleInstruments.Tom(), volume: 0.6, pan: -0.15);
        var order = TuneWriting.Section(m, "quest", Quest,
            new("bass", (bar, _) => Chords.FromChords(bar.Chords, QuestBass)),
            new("brass", (bar, _) => Chords.FromChords(bar.Chords, Stabs)),
            new("organ", (_, _) => Rest),
            new("box", (bar, _) => bar.Tune),
            new("glock", (_, _) => Rest),
            new("kick", (_, _) => MarchKick),
            new("snare", (_, last) => last ? RollSnare : MarchSnare),
            new("hat", (_, _) => Hats),
            new("tom", (_, _) => Rest));
        order.AddRange(TuneWriting.Section(m, "shadow", Shadow,
            new("bass", (bar, _) => Chords.FromChords(bar.Chords, ShadowBass)),
            new("brass", (_, _) => Rest),
            new("organ", (bar, _) => Chords.FromChords(bar.Chords, Held)),
            new("box", (bar, _) => TuneWriting.Octave(bar.Tune, -1)),
            new("glock", (_, _) => Rest),
            new("kick", (_, _) => SlowKick),
            new("snare", (_, _) => Rest),
            new("hat", (_, _) => Rest),
            new("tom", (_, last) => last ? RiseToms : ShadowToms)));
        order.AddRange(TuneWriting.Section(m, "hero", Hero,
            new("bass", (bar, _) => Chords.FromChords(bar.Chords, HeroBass)),
            new("brass", (bar, _) => Chords.FromChords(bar.Chords, HeroBrass)),
            new("organ", (_, _) => Rest),
            new("box", (bar, _) => bar.Tune),
            new("glock", (bar, _) => TuneWriting.Octave(bar.Tune)),
            new("kick", (_, _) => HeroKick),
            new("snare", (_, last) => last ? FillSnare : HeroSnare),
            new("hat", (_, _) => Hats),
            new("tom", (_, _) => Rest)));
        return m.Order([.. order]).Level(Peak);
    }

    // ---- instruments ----

    /// <summary>The tune's voice: a wound-up music box, a bright tine that rings a little and fades.</summary>
    static SoundDef MusicBox() => Sfx.Patch(s => s
        .Fm(587.33, 5, 1.8, 0.2, 0.2).Env(0.001, 0.5, 0.06, 0.1)
        .And().Sine(587.33).Env(0.002, 0.4, 0.2, 0.1).Gain(0.55)
        .Echo(0.3, 0.22, 0.12)
        .Level(0.7));

    static SoundDef Glock() => Sfx.Patch(s => s
        .Fm(1174.66, 3.5, 1.3, 0.1, 0.25).Env(0.001, 0.55, 0, 0.15)
        .Level(0.6));
}
