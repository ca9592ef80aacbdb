/*
 * Checks the step from chord names to note text. ChordNotes voices one chord, TuneWriting.For
 * prepares the chords a tune uses, and FromChords fills a figure's symbols from them, while Octave
 * shifts finished text.
 */
namespace Vorbelmoth.Tests;

/// <summary>The tunes' shorthand: chords are voiced right and fill the figures where the bar says.</summary>
public sealed class TuneWritingTests
{
    [Theory]
    [InlineData("C", "C2", "G2", "C3", "C4+E4+G4")]
    [InlineData("F#m", "F#2", "C#3", "F#3", "C#4+F#4+A4")]
    [InlineData("Bb", "A#2", "F3", "A#3", "D4+F4+A#4")]
    [InlineData("Bdim", "B2", "F#3", "B3", "D4+F4+B4")]
    [InlineData("G+", "G2", "D3", "G3", "D#4+G4+B4")]
    public void A_chord_is_voiced_from_its_name(string name, string root, string fifth, string octave, string triad)
    {
        // Note 36 is C2 and 60 is C4. The triad is inverted to start at or just above C4, so F#m
        // begins on C#4. The bass fifth stays seven semitones up even for Bdim and G+, whose
        // triads alter it.
        var c = ChordNotes.Voiced(name, bassRoot: 36, lowest: 60);
        Assert.Equal((root, fifth, octave, triad), (c.Root, c.Fifth, c.Octave, c.Triad));
    }

    [Fact]
    public void The_bar_s_chords_are_spread_over_the_figure_s_copies()
    {
        var w = TuneWriting.For(["C", "G", "Am F"], bassRoot: 36, lowest: 60);
        // Without parts the figure is written twice, so a lone chord fills both copies and two
        // chords take one each.
        Assert.Equal("C2 C4 | C2 C4", w.FromChords("C", "R 1"));
        Assert.Equal("A2 C4+E4+A4 | F2 C4+F4+A4", w.FromChords("Am F", "R T"));
        Assert.Equal("C2 | G2 | A2 | F2", w.FromChords("C G Am F", "R", parts: 4));
        // Digits count the triad's notes from the bottom, so 3 is G4 in C but B4 in G, voiced
        // D4+G4+B4.
        Assert.Equal("G4 . | B4 .", w.FromChords("C G", "3 ."));
    }

    [Fact]
    public void A_line_moves_by_octaves_chords_and_all()
    {
        Assert.Equal("C5 . E5+G5 - | F#4", TuneWriting.Octave("C4 . E4+G4 - | F#3"));
        // Only notes move; the x, like the dots, dashes and bars above, passes through unchanged.
        Assert.Equal("C3 x", TuneWriting.Octave("C4 x", -1));
    }

    [Fact]
    public void A_chord_the_tune_does_not_voice_is_named_in_the_error()
    {
        var w = TuneWriting.For(["C"], bassRoot: 36, lowest: 60);
        var e = Assert.Throws<Engine.SoundFormatException>(() => w.FromChords("Dm", "R"));
        Assert.Contains("Dm", e.Message);
    }
}
