/*
 * Checks the two written forms of sound, the text format and the note patterns of a tune, in what
 * they produce and in how they report mistakes. Good text is compared with the same sound built by
 * the fluent chain. Bad input must throw SoundFormatException with a message that names the place
 * and the offending word. A last test renders a small tune and measures pitch and silence at known
 * times.
 */
using Engine;

namespace Engine.Tests.Sound;

public sealed class SoundFormatTests
{
    [Fact]
    public void TextDefinesTheSameSoundAsTheChain()
    {
        const string text = """
            # pickups
            coin: square 988 0.25 | jump 1319 0.07 | env 0.001 0.06 0.55 0.3 | hold 0.12
                | and | sine 1976 | env 0.001 0.04 0.2 0.2 | gain 0.3   # sparkle
                | echo 0.09 0.3 0.25
            thud: sine 90 | slide 30 0.3 | lowpass 400 120 0.3 | env 0.001 0.3 0 0.05
            """;
        var parsed = SoundText.Parse(text, "sound/pickups");
        Assert.Equal(["coin", "thud"], parsed.Select(p => p.Name));
        var chain = Sfx.Patch(s => s.Square(988, 0.25).Jump(1319, 0.07).Env(0.001, 0.06, 0.55, 0.3).Hold(0.12)
            .And().Sine(1976).Env(0.001, 0.04, 0.2, 0.2).Gain(0.3).Echo(0.09, 0.3, 0.25));
        // Renders depend on the seed, and the two definitions come from different places, so both
        // get the same one before their samples are compared one by one.
        chain.Seed = parsed[0].Def.Seed = 5;
        Assert.Equal(SynthRenderer.Render(chain), SynthRenderer.Render(parsed[0].Def));
        Assert.Equal(FilterKind.LowPass, parsed[1].Def.Layers[0].Filters[0].Kind);
        // "lowpass 400 120 0.3" sweeps from 400 to 120, so the second number must land in To.
        Assert.Equal(120, parsed[1].Def.Layers[0].Filters[0].To);
    }

    [Theory]
    [InlineData("coin: squar 988", "line 1, sound \"coin\": \"squar\" is not a sound word")]
    [InlineData("coin: square 9,88", "\"9,88\" after \"square\" is not a number")]
    [InlineData("coin: sine 440 | env 0.1 0.2 0.3", "\"env\" takes 4 numbers, not 3")]
    [InlineData("coin: sine -5", "a pitch is a positive number of hertz")]
    [InlineData("coin: env 0 0.1 0 0.1", "\"env\" comes before an oscillator")]
    [InlineData("coin: sine 440 | and", "a layer without an oscillator")]
    [InlineData("  sine 440", "line 1: an indented line carries on a sound, but no sound is open")]
    [InlineData("\n\ncoin sine 440", "line 3: write a sound as \"name: words\"")]
    public void TextMistakesSayWhereAndWhat(string text, string message)
    {
        var e = Assert.Throws<SoundFormatException>(() => SoundText.Parse(text, "sound/effects"));
        Assert.Contains("sound/effects", e.Message);
        Assert.Contains(message, e.Message);
    }

    /// <summary>
    /// A short instrument for the mistake tests, which fail while the tune is being defined, before
    /// it would be heard.
    /// </summary>
    private static readonly SoundDef Beep = Sfx.Patch(s => s.Sine(440).Env(0.001, 0.1, 0, 0.05));

    /// <summary>
    /// Steps are counted from 1. A rest ends the note, so in "C4 . - ." the hold at step 3 has
    /// nothing to carry on. E#4 is accepted within a chord, and the message names only the bad
    /// part, X.
    /// </summary>
    [Theory]
    [InlineData("H3 . . .", "track \"lead\", step 1: \"H3\" is not a note")]
    [InlineData("C4 . . C9", "step 4: \"C9\" is not a note")]
    [InlineData("C4+E#4+X . . .", "step 1: \"X\" is not a note")]
    [InlineData("- C4 . .", "step 1: \"-\" holds a note, but no note sounds before it")]
    [InlineData("C4 . - .", "step 3: \"-\" holds a note")]
    public void PatternMistakesSayWhereAndWhat(string notes, string message)
    {
        // The exception must come out of Define itself; no samples are asked for.
        var e = Assert.Throws<SoundFormatException>(() =>
            Music.Define("menu", m => m.Track("lead", Beep).Pattern("A", p => p.Play("lead", notes))));
        Assert.Contains("tune \"menu\", pattern \"A\"", e.Message);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void TuneMistakesSayWhereAndWhat()
    {
        var unequal = Assert.Throws<SoundFormatException>(() => Music.Define("menu", m => m.Track("a", Beep).Track("b", Beep)
            .Pattern("A", p => p.Play("a", "C4 . . .").Play("b", "C4 . ."))));
        Assert.Contains("track \"b\": 3 steps, but the tracks before it have 4", unequal.Message);

        var unknownTrack = Assert.Throws<SoundFormatException>(() => Music.Define("menu", m => m.Track("a", Beep)
            .Pattern("A", p => p.Play("drums", "x . . ."))));
        Assert.Contains("track \"drums\": there is no such track", unknownTrack.Message);

        // "B" appears in the order but has no pattern, and the message lists the names that do
        // exist.
        var unknownPattern = Assert.Throws<SoundFormatException>(() => Music.Define("menu", m => m.Track("a", Beep)
            .Pattern("A", p => p.Play("a", "x . . .")).Order("A", "B")));
        Assert.Contains("names pattern \"B\", which is not written (there are: A)", unknownPattern.Message);
    }

    [Fact]
    public void NotesPlayAtTheirPitchesForTheirLength()
    {
        var sine = Sfx.Patch(s => s.Sine(440).Env(0.005, 0, 1, 0.01).Level(0));
        // 60 bpm, 4 steps a beat: a step is a quarter second.
        var tune = Music.Define("scale", m => m.Tempo(60).Track("lead", sine)
            .Pattern("A", p => p.Play("lead", "A4 - C5 . | x - - - | . . . . | . . . .")));
        var s = tune.GetSamples();
        Assert.Equal(4.0, tune.Length, 3);
        // Measures the left channel between two times in seconds; 0.05 to 0.45 gives about 19,200
        // samples.
        double Hz(double from, double to)
        {
            var mono = new float[(int)((to - from) * Mixer.SampleRate)];
            for (int i = 0; i < mono.Length; i++) mono[i] = s[2 * ((int)(from * Mixer.SampleRate) + i)];
            return SoundKit.Frequency(mono);
        }
        // A4 sounds from 0 to 0.5 s, C5 from 0.5 to 0.75 and "x" from 1 to 2. The windows start a
        // little after each note and end before it does, to keep neighbours and releases out of
        // the count.
        Assert.Equal(440, Hz(0.05, 0.45), 0);
        Assert.Equal(523.25, Hz(0.55, 0.7), 0);
        Assert.Equal(440, Hz(1.1, 1.9), 0);     // "x": the instrument's own pitch, held four steps
        // The last note ends at 2 s and its release takes 0.01 s, so everything from 2.1 s on must
        // be exactly zero.
        Assert.Equal(0, SoundKit.Peak(s.AsSpan(2 * (int)(2.1 * Mixer.SampleRate))));
    }
}
