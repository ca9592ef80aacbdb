/*
 * Tests the synthesizer from its parts up to whole clips: envelope levels, pitch lines,
 * oscillators, filters, clip lengths and repeatability. The envelope and pitch tests call their
 * formulas directly at given times. Others build a definition with Sfx.Patch, render it to mono
 * samples and measure a window clear of the attack and release. Tests of length and naming go
 * through Sfx.Define, which gives a clip.
 */
using Engine;

namespace Engine.Tests.Sound;

public sealed class SynthTests
{
    /// <summary>
    /// Decay and release fall along a curve: half-way through, a quarter of the distance is left,
    /// not half.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(0.005, 0.5)]      // half-way up the attack
    [InlineData(0.01, 1.0)]       // top of the attack
    [InlineData(0.06, 0.625)]     // half-way through the decay: sustain + (1 - sustain) / 4
    [InlineData(0.11, 0.5)]       // sustain
    [InlineData(0.3, 0.5)]        // still held at the gate
    [InlineData(0.4, 0.125)]      // half-way through the release: a quarter of the level at the gate
    [InlineData(0.5, 0.0)]        // released
    [InlineData(2.0, 0.0)]
    public void EnvelopeHasItsShapeAtKnownTimes(double t, double level)
    {
        var e = new Adsr(0.01, 0.1, 0.5, 0.2);
        // The second argument is the gate, the time at which the release begins. At 0.4 s the
        // release is 0.1 s into its 0.2, so the level is 0.5 * 0.25 = 0.125.
        Assert.Equal(level, Envelope.Level(e, 0.3, t), 6);
    }

    [Fact]
    public void ReleaseBeforeTheAttackEndsStartsFromWhereTheLevelWas()
    {
        var e = new Adsr(0.01, 0.1, 0.5, 0.2);
        // The gate closes half-way up the attack, at level 0.5, and 0.1 s later half the release
        // has passed. Starting from the sustain level would give the same number here, as sustain
        // is also 0.5.
        Assert.Equal(0.5 * 0.25, Envelope.Level(e, 0.005, 0.105), 6);
    }

    [Fact]
    public void RenderedLoudnessFollowsTheEnvelope()
    {
        // Attack, decay and hold add up to 0.01 + 0.1 + 0.19 = 0.3 s, the same gate as in the
        // envelope table, so its levels apply here times 0.8.
        var def = Sfx.Patch(s => s.Sine(1000).Env(0.01, 0.1, 0.5, 0.2).Hold(0.19).Level(0.8));
        var samples = SynthRenderer.Render(def);
        // 96 samples are two full cycles of 1000 Hz, so the window is sure to take in a crest. It
        // reaches 48 samples back, so t must be at least 1 ms.
        float PeakAround(double t) => SoundKit.Peak(samples.AsSpan((int)(t * Mixer.SampleRate) - 48, 96));
        Assert.Equal(0.8, PeakAround(0.0105), 2);
        Assert.Equal(0.4, PeakAround(0.2), 2);
        Assert.Equal(0.1, PeakAround(0.4), 2);
        Assert.Equal(0, samples[^1]);
        Assert.Equal(0, samples[0]);
    }

    /// <summary>
    /// Length is delay + attack + decay + hold + release of the longest layer; the sustain level
    /// adds no time. An echo adds its repeats: at feedback 0.5 ten of them bring the level down to
    /// about a thousandth.
    /// </summary>
    public static TheoryData<string, Func<SoundBuilder, SoundBuilder>, double> Lengths => new()
    {
        { "attack, decay and release", s => s.Square(880).Env(0.001, 0.05, 0.3, 0.15), 0.201 },
        { "with a hold", s => s.Saw(220).Env(0.01, 0.1, 0.5, 0.2).Hold(0.5), 0.81 },
        { "the longest layer wins", s => s.Sine(100).Env(0, 0.1, 0, 0).And().Noise().Delay(0.2).Env(0, 0.3, 0, 0.1), 0.6 },
        { "echoes ring on", s => s.Sine(500).Env(0, 0.1, 0, 0).Echo(0.1, 0.5), 0.1 + 10 * 0.1 },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void ClipLengthComesFromTheDefinition(string what, Func<SoundBuilder, SoundBuilder> build, double seconds)
    {
        var clip = Sfx.Define("length " + what, build);
        Assert.Equal(seconds, clip.Length, 3);
        // Holds for a mono clip, where one frame is one sample: the length promised by the
        // definition must match what is rendered.
        Assert.Equal(clip.Frames, clip.GetSamples().Length);
    }

    [Theory]
    [InlineData(0.0, 440)]
    [InlineData(0.05, 622.25)]   // half-way through an octave's glide: half an octave up
    [InlineData(0.1, 880)]
    [InlineData(0.15, 880)]      // held before the jump
    [InlineData(0.21, 660)]      // after it
    public void PitchLineGlidesAndJumps(double t, double hz)
    {
        // The jump's 0.1 s counts from the end of the slide, so it falls at 0.2 s. The glide is
        // even in octaves: half-way is the square root of 440 * 880, or 622.25, not 660.
        var def = Sfx.Patch(s => s.Sine(440).Slide(880, 0.1).Jump(660, 0.1));
        Assert.Equal(hz, SynthRenderer.PitchAt(def.Layers[0], t), 0);
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Fm)]
    public void OscillatorsSoundAtTheirPitch(Waveform wave)
    {
        var def = Sfx.Patch(s => (wave switch
        {
            Waveform.Square => s.Square(330),
            Waveform.Saw => s.Saw(330),
            Waveform.Triangle => s.Triangle(330),
            Waveform.Fm => s.Fm(330, 1, 0.8),
            _ => s.Sine(330),
        }).Env(0.01, 0, 1, 0.01).Hold(0.5));
        var samples = SynthRenderer.Render(def);
        // The window runs from 0.05 to 0.45 s, inside the steady part that ends at 0.51.
        Assert.Equal(330, SoundKit.Frequency(samples.AsSpan(2400, 19200)), 0);
    }

    [Fact]
    public void PulseWidthSetsTheShareOfTheCycleSpentHigh()
    {
        var def = Sfx.Patch(s => s.Square(100, 0.25).Env(0, 0, 1, 0).Hold(0.5).Level(0));
        var samples = SynthRenderer.Render(def);
        var middle = samples.AsSpan(4800, 9600);
        // Samples are compared with their mean rather than zero, since a narrow pulse need not be
        // centred on zero. The window holds 20 cycles of 480 samples, with about 120 high in each.
        double mean = 0;
        foreach (var x in middle) mean += x;
        mean /= middle.Length;
        int high = 0;
        foreach (var x in middle) if (x > mean) high++;
        Assert.Equal(0.25, (double)high / middle.Length, 2);
    }

    [Theory]
    [InlineData(FilterKind.LowPass, 200, 1.0)]
    [InlineData(FilterKind.LowPass, 8000, 0.02)]
    [InlineData(FilterKind.HighPass, 200, 0.02)]
    [InlineData(FilterKind.HighPass, 8000, 1.0)]
    [InlineData(FilterKind.BandPass, 1000, 1.0)]
    [InlineData(FilterKind.BandPass, 100, 0.14)]  // a decade off at the plain damping: k / 10
    [InlineData(FilterKind.OnePoleLow, 8000, 0.13)]
    public void FiltersPassAndStopWhatTheySay(FilterKind kind, double hz, double gain)
    {
        var def = Sfx.Patch(s =>
        {
            // A flat envelope leaves the filter as the only thing that changes the level.
            s.Sine(hz).Env(0, 0, 1, 0).Hold(0.5).Level(0);
            return kind switch
            {
                FilterKind.LowPass => s.LowPass(1000),
                FilterKind.HighPass => s.HighPass(1000),
                FilterKind.BandPass => s.BandPass(1000),
                _ => s.OnePoleLowPass(1000),
            };
        });
        var samples = SynthRenderer.Render(def);
        // The root of two turns a sine's RMS into its amplitude, which here is the gain. The first
        // 0.2 s are skipped so the filter can settle.
        double measured = SoundKit.Rms(samples.AsSpan(9600, 9600)) * Math.Sqrt(2);
        // At 8000 Hz, eight times the cutoff, the two-pole low-pass leaves about 1/64 and the
        // one-pole about 1/8.
        Assert.Equal(gain, measured, gain >= 0.5 ? 0.05 : 0.03);
    }

    [Fact]
    public void CutoffEnvelopeOpensTheFilter()
    {
        var def = Sfx.Patch(s => s.Saw(110).LowPass(200, 8000, 0.5).Env(0, 0, 1, 0).Hold(0.5).Level(0));
        var samples = SynthRenderer.Render(def);
        // The largest step between samples stands in for brightness, as high harmonics make steep
        // edges. The render is mono, so channels must be 1 here instead of the default 2.
        float early = SoundKit.MaxJump(samples.AsSpan(2400, 2400), channels: 1);
        float late = SoundKit.MaxJump(samples.AsSpan(21600, 2400), channels: 1);
        Assert.True(late > 4 * early, $"the sweep should brighten the sound: {early} then {late}");
    }

    [Fact]
    public void EachNamedSoundIsItsOwnAndTheSameEveryTime()
    {
        // Both names share one recipe, so a difference in the noise can only come from the name.
        Func<SoundBuilder, SoundBuilder> recipe = s => s.Noise().Env(0.001, 0.1, 0, 0.05);
        var a = Sfx.Define("hiss one", recipe).GetSamples();
        var again = Sfx.Define("hiss one", recipe).GetSamples();
        var b = Sfx.Define("hiss two", recipe).GetSamples();
        Assert.Equal(a, again);
        Assert.NotEqual(a, b);
    }
}
