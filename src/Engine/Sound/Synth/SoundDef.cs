namespace Engine;

public enum Waveform { Sine, Square, Saw, Triangle, Noise, PinkNoise, Fm }

public enum FilterKind { LowPass, HighPass, BandPass, OnePoleLow, OnePoleHigh }

/// <summary>A point of a layer's pitch line: at <see cref="Time"/> the pitch is <see cref="Frequency"/>,
/// reached by a glide from the point before it or by a jump.</summary>
public readonly record struct PitchPoint(double Time, double Frequency, bool Glide);

/// <summary>A filter stage; the cutoff moves from <see cref="From"/> to <see cref="To"/> over
/// <see cref="Seconds"/> (exponentially, the way the ear hears it).</summary>
public readonly record struct FilterStage(FilterKind Kind, double From, double To, double Seconds, double Resonance);

/// <summary>Attack, decay and release in seconds, sustain as a level 0..1.</summary>
public readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release)
{
    public static readonly Adsr Default = new(0.002, 0.1, 0, 0.05);
}

/// <summary>
/// One voice of a sound: an oscillator, its pitch line, vibrato, amplitude envelope, filters and shaping.
/// The layers of a sound are rendered apart and summed.
/// </summary>
public sealed class LayerDef
{
    public Waveform Wave = Waveform.Sine;
    public double Frequency = 440;
    public double PulseWidth = 0.5;
    public double FmRatio = 2;
    public double FmIndex;
    public double FmIndexEnd = double.NaN;
    public double FmIndexSeconds;
    public readonly List<PitchPoint> Pitch = [];
    public double VibratoRate;
    public double VibratoSemitones;
    public double VibratoDelay;
    public Adsr Envelope = Adsr.Default;

    /// <summary>How long the sustain is held after attack and decay, when the sound plays on its own.</summary>
    public double Hold;
    public readonly List<FilterStage> Filters = [];
    public double Drive;
    public int CrushBits;
    public int CrushDivide = 1;
    public double Gain = 1;
    public double Delay;

    /// <summary>Seconds from the layer's start to the end of its sustain, before the release.</summary>
    public double Gate => Envelope.Attack + Envelope.Decay + Hold;

    public double Length(double gate) => Delay + gate + Envelope.Release;
}

/// <summary>
/// A sound as written: layers, an echo and an output level. Render it to a clip with <see cref="Sfx"/>,
/// or play it at the pitches of a tune as an instrument of <see cref="Music"/>.
/// </summary>
public sealed class SoundDef
{
    public readonly List<LayerDef> Layers = [];
    public double EchoDelay;
    public double EchoFeedback;
    public double EchoMix;

    /// <summary>The peak the rendered sound is scaled to; 0 leaves it as synthesised (instruments).</summary>
    public double Level = 0.7;

    /// <summary>Seeds the noise, so that two sounds with the same recipe still differ.</summary>
    public int Seed;

    /// <summary>The pitch an instrument is written at: the first layer's frequency.</summary>
    public double ReferenceFrequency => Layers.Count == 0 ? 440 : Layers[0].Frequency;

    /// <summary>Seconds of sound with each layer's own gate (or <paramref name="gate"/> for a note), echo included.</summary>
    public double Length(double? gate = null)
    {
        double longest = 0;
        foreach (var l in Layers) longest = Math.Max(longest, l.Length(gate ?? l.Gate));
        return longest + EchoTail;
    }

    /// <summary>How long the echoes ring before they fall below a thousandth, capped so a tail never runs away.</summary>
    public double EchoTail
    {
        get
        {
            if (EchoDelay <= 0 || EchoMix <= 0) return 0;
            double fb = Math.Clamp(EchoFeedback, 0, 0.95);
            int repeats = fb <= 0 ? 1 : (int)Math.Ceiling(Math.Log(SilenceRatio) / Math.Log(fb));
            return Math.Min(repeats * EchoDelay, MaxEchoTail);
        }
    }

    private const double SilenceRatio = 0.001;
    private const double MaxEchoTail = 3;
}
