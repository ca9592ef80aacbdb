namespace Engine;

/// <summary>
/// Writes a <see cref="SoundDef"/> as a chain: an oscillator, then what shapes it. <see cref="And"/> starts
/// another layer; the echo, level and seed belong to the whole sound.
/// <code>Sfx.Define("coin", s => s.Square(988).Jump(1319, 0.06).Env(0.001, 0.05, 0.5, 0.2).Hold(0.1))</code>
/// </summary>
public sealed class SoundBuilder
{
    public SoundDef Def { get; } = new();

    private LayerDef Layer
    {
        get
        {
            if (Def.Layers.Count == 0) Def.Layers.Add(new LayerDef());
            return Def.Layers[^1];
        }
    }

    // ---- oscillators ----

    public SoundBuilder Sine(double hz) => Wave(Waveform.Sine, hz);
    public SoundBuilder Saw(double hz) => Wave(Waveform.Saw, hz);
    public SoundBuilder Triangle(double hz) => Wave(Waveform.Triangle, hz);

    /// <summary>A pulse wave; <paramref name="width"/> is the share of the cycle spent high (0.5 is square).</summary>
    public SoundBuilder Square(double hz, double width = 0.5)
    {
        Layer.PulseWidth = Math.Clamp(width, 0.01, 0.99);
        return Wave(Waveform.Square, hz);
    }

    public SoundBuilder Noise() => Wave(Waveform.Noise, Layer.Frequency);

    /// <summary>Noise with as much energy in each octave: softer and rounder than white noise.</summary>
    public SoundBuilder Pink() => Wave(Waveform.PinkNoise, Layer.Frequency);

    /// <summary>A sine carrier bent by a sine at <paramref name="ratio"/> times its pitch; the index sets how
    /// bright it is and may glide to <paramref name="indexEnd"/> over <paramref name="seconds"/>.</summary>
    public SoundBuilder Fm(double hz, double ratio, double index, double indexEnd = double.NaN, double seconds = 0)
    {
        var l = Layer;
        l.FmRatio = ratio;
        l.FmIndex = index;
        l.FmIndexEnd = indexEnd;
        l.FmIndexSeconds = seconds;
        return Wave(Waveform.Fm, hz);
    }

    private SoundBuilder Wave(Waveform wave, double hz)
    {
        if (!(hz > 0) || !double.IsFinite(hz)) throw new ArgumentOutOfRangeException(nameof(hz), "a pitch is a positive number of hertz");
        Layer.Wave = wave;
        Layer.Frequency = hz;
        return this;
    }

    // ---- pitch ----

    /// <summary>Glides to <paramref name="hz"/> over <paramref name="seconds"/>, after the last pitch change.</summary>
    public SoundBuilder Slide(double hz, double seconds) => PitchTo(hz, seconds, glide: true);

    /// <summary>Holds the pitch for <paramref name="after"/> seconds, then steps to <paramref name="hz"/>.</summary>
    public SoundBuilder Jump(double hz, double after) => PitchTo(hz, after, glide: false);

    private SoundBuilder PitchTo(double hz, double seconds, bool glide)
    {
        if (!(hz > 0)) throw new ArgumentOutOfRangeException(nameof(hz), "a pitch is a positive number of hertz");
        var p = Layer.Pitch;
        double last = p.Count == 0 ? 0 : p[^1].Time;
        p.Add(new PitchPoint(last + Math.Max(0, seconds), hz, glide));
        return this;
    }

    /// <summary>Wobbles the pitch by ± <paramref name="semitones"/> at <paramref name="rate"/> hertz, fading in after <paramref name="delay"/>.</summary>
    public SoundBuilder Vibrato(double rate, double semitones, double delay = 0)
    {
        var l = Layer;
        l.VibratoRate = rate;
        l.VibratoSemitones = semitones;
        l.VibratoDelay = delay;
        return this;
    }

    // ---- loudness ----

    /// <summary>Attack, decay and release in seconds; sustain as a level 0..1.</summary>
    public SoundBuilder Env(double attack, double decay, double sustain, double release)
    {
        Layer.Envelope = new Adsr(Math.Max(0, attack), Math.Max(0, decay), Math.Clamp(sustain, 0, 1), Math.Max(0, release));
        return this;
    }

    /// <summary>Keeps the sustain level for this many seconds before the release (a note's length sets it in a tune).</summary>
    public SoundBuilder Hold(double seconds)
    {
        Layer.Hold = Math.Max(0, seconds);
        return this;
    }

    public SoundBuilder Gain(double gain)
    {
        Layer.Gain = gain;
        return this;
    }

    /// <summary>Starts this layer later than the sound.</summary>
    public SoundBuilder Delay(double seconds)
    {
        Layer.Delay = Math.Max(0, seconds);
        return this;
    }

    // ---- filters ----

    public SoundBuilder LowPass(double cutoff, double resonance = DefaultResonance) => Filter(FilterKind.LowPass, cutoff, cutoff, 0, resonance);
    public SoundBuilder HighPass(double cutoff, double resonance = DefaultResonance) => Filter(FilterKind.HighPass, cutoff, cutoff, 0, resonance);
    public SoundBuilder BandPass(double cutoff, double resonance = DefaultResonance) => Filter(FilterKind.BandPass, cutoff, cutoff, 0, resonance);

    /// <summary>A low-pass whose cutoff sweeps from <paramref name="from"/> to <paramref name="to"/> in <paramref name="seconds"/>.</summary>
    public SoundBuilder LowPass(double from, double to, double seconds, double resonance = DefaultResonance) => Filter(FilterKind.LowPass, from, to, seconds, resonance);
    public SoundBuilder HighPass(double from, double to, double seconds, double resonance = DefaultResonance) => Filter(FilterKind.HighPass, from, to, seconds, resonance);
    public SoundBuilder BandPass(double from, double to, double seconds, double resonance = DefaultResonance) => Filter(FilterKind.BandPass, from, to, seconds, resonance);

    /// <summary>A gentle 6 dB-per-octave roll-off of the highs.</summary>
    public SoundBuilder OnePoleLowPass(double cutoff) => Filter(FilterKind.OnePoleLow, cutoff, cutoff, 0, DefaultResonance);

    /// <summary>A gentle roll-off of the lows.</summary>
    public SoundBuilder OnePoleHighPass(double cutoff) => Filter(FilterKind.OnePoleHigh, cutoff, cutoff, 0, DefaultResonance);

    private SoundBuilder Filter(FilterKind kind, double from, double to, double seconds, double resonance)
    {
        if (!(from > 0) || !(to > 0)) throw new ArgumentOutOfRangeException(nameof(from), "a cutoff is a positive number of hertz");
        Layer.Filters.Add(new FilterStage(kind, from, to, Math.Max(0, seconds), Math.Max(0.1, resonance)));
        return this;
    }

    /// <summary>The damping of the filters' default: a plain slope with no peak at the cutoff.</summary>
    public const double DefaultResonance = 0.707;

    // ---- colour ----

    /// <summary>Soft saturation: 0 is clean, 1 is warm, 5 is dirty.</summary>
    public SoundBuilder Drive(double amount)
    {
        Layer.Drive = Math.Max(0, amount);
        return this;
    }

    /// <summary>Fewer bits and a lower sample rate (every <paramref name="divide"/> samples held): the old-console grit.</summary>
    public SoundBuilder Crush(int bits, int divide = 1)
    {
        Layer.CrushBits = Math.Clamp(bits, 1, 16);
        Layer.CrushDivide = Math.Max(1, divide);
        return this;
    }

    // ---- the whole sound ----

    /// <summary>Starts another layer, which sounds together with the ones before it.</summary>
    public SoundBuilder And()
    {
        Def.Layers.Add(new LayerDef());
        return this;
    }

    /// <summary>Repeats the sound after <paramref name="delay"/> seconds, each repeat <paramref name="feedback"/> as loud.</summary>
    public SoundBuilder Echo(double delay, double feedback, double mix = 0.4)
    {
        Def.EchoDelay = Math.Max(0, delay);
        Def.EchoFeedback = Math.Clamp(feedback, 0, 0.95);
        Def.EchoMix = Math.Clamp(mix, 0, 1);
        return this;
    }

    /// <summary>The peak the rendered clip is scaled to (0.7 unless said); 0 keeps it as synthesised.</summary>
    public SoundBuilder Level(double peak)
    {
        Def.Level = Math.Clamp(peak, 0, MaxLevel);
        return this;
    }

    public SoundBuilder Seed(int seed)
    {
        Def.Seed = seed;
        return this;
    }

    /// <summary>No clip is scaled beyond this, so one sound on its own never reaches the limiter.</summary>
    public const double MaxLevel = 0.95;
}
