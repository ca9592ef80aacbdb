namespace Engine;

/// <summary>
/// Turns a <see cref="SoundDef"/> into samples (mono, at the mixer's rate). Runs on worker threads; it
/// keeps no state between calls.
/// </summary>
public static class SynthRenderer
{
    /// <summary>Frames a sound takes with its own gates, or with <paramref name="gate"/> as a note's length.</summary>
    public static int FrameCount(SoundDef def, double? gate = null) =>
        Math.Max(1, (int)Math.Ceiling(def.Length(gate) * Mixer.SampleRate));

    /// <summary>Renders the sound, its pitches scaled by <paramref name="pitchRatio"/> (an instrument's note).</summary>
    public static float[] Render(SoundDef def, double pitchRatio = 1, double? gate = null)
    {
        var buffer = new double[FrameCount(def, gate)];
        for (int i = 0; i < def.Layers.Count; i++)
            RenderLayer(def.Layers[i], buffer, pitchRatio, gate ?? def.Layers[i].Gate, def.Seed * 31 + i + 1);
        ApplyEcho(def, buffer);
        BlockDc(buffer);
        FadeEdges(buffer);
        return ToLevel(buffer, def.Level);
    }

    private static void RenderLayer(LayerDef layer, double[] buffer, double ratio, double gate, int seed)
    {
        var osc = new Oscillator(layer, seed);
        Span<Filter> filters = stackalloc Filter[layer.Filters.Count];
        for (int f = 0; f < filters.Length; f++) filters[f] = new Filter(layer.Filters[f]);

        int start = (int)(layer.Delay * Mixer.SampleRate);
        int frames = Math.Min(buffer.Length - start, (int)Math.Ceiling((gate + layer.Envelope.Release) * Mixer.SampleRate));
        double held = 0;
        double crushStep = layer.CrushBits > 0 ? Math.Pow(2, layer.CrushBits - 1) : 0;
        double driveNorm = layer.Drive > 0 ? Math.Tanh(layer.Drive) : 1;
        for (int i = 0; i < frames; i++)
        {
            double t = (double)i / Mixer.SampleRate;
            double hz = PitchAt(layer, t) * ratio * VibratoAt(layer, t);
            double x = osc.Next(hz, FmIndexAt(layer, t));
            for (int f = 0; f < filters.Length; f++) x = filters[f].Process(x, t);
            x *= Envelope.Level(layer.Envelope, gate, t);
            if (layer.Drive > 0) x = Math.Tanh(x * layer.Drive) / driveNorm;
            if (crushStep > 0) x = Math.Round(x * crushStep) / crushStep;
            if (layer.CrushDivide > 1)
            {
                if (i % layer.CrushDivide == 0) held = x;
                x = held;
            }
            buffer[start + i] += x * layer.Gain;
        }
    }

    /// <summary>The layer's pitch line at <paramref name="t"/>: glides are exponential, so they move evenly in semitones.</summary>
    public static double PitchAt(LayerDef layer, double t)
    {
        double t0 = 0, f0 = layer.Frequency;
        foreach (var p in layer.Pitch)
        {
            if (t < p.Time)
            {
                if (!p.Glide || p.Time <= t0) return f0;
                return f0 * Math.Pow(p.Frequency / f0, (t - t0) / (p.Time - t0));
            }
            t0 = p.Time;
            f0 = p.Frequency;
        }
        return f0;
    }

    private static double VibratoAt(LayerDef layer, double t)
    {
        if (layer.VibratoSemitones == 0 || t < layer.VibratoDelay) return 1;
        double fadeIn = layer.VibratoDelay > 0 ? Math.Min(1, (t - layer.VibratoDelay) / VibratoFadeIn) : 1;
        double semis = layer.VibratoSemitones * fadeIn * Math.Sin(2 * Math.PI * layer.VibratoRate * t);
        return Math.Pow(2, semis / 12);
    }

    private const double VibratoFadeIn = 0.15;

    private static double FmIndexAt(LayerDef layer, double t)
    {
        if (double.IsNaN(layer.FmIndexEnd) || layer.FmIndexSeconds <= 0) return layer.FmIndex;
        double x = Math.Min(1, t / layer.FmIndexSeconds);
        return layer.FmIndex + (layer.FmIndexEnd - layer.FmIndex) * x;
    }

    /// <summary>A feedback delay: each repeat comes <see cref="SoundDef.EchoDelay"/> later and quieter.</summary>
    private static void ApplyEcho(SoundDef def, double[] buffer)
    {
        int d = (int)(def.EchoDelay * Mixer.SampleRate);
        if (d <= 0 || def.EchoMix <= 0 || d >= buffer.Length) return;
        var wet = new double[buffer.Length];
        for (int i = d; i < buffer.Length; i++) wet[i] = buffer[i - d] + def.EchoFeedback * wet[i - d];
        for (int i = 0; i < buffer.Length; i++) buffer[i] += def.EchoMix * wet[i];
    }

    /// <summary>Takes out any offset (a narrow pulse has one), which would thump when the clip starts or stops.</summary>
    private static void BlockDc(double[] buffer)
    {
        double a = 1 - Math.Exp(-2 * Math.PI * DcCutoff / Mixer.SampleRate);
        double lag = 0;
        for (int i = 0; i < buffer.Length; i++)
        {
            lag += a * (buffer[i] - lag);
            buffer[i] -= lag;
        }
    }

    private const double DcCutoff = 12;

    /// <summary>Whatever the envelopes say, a clip begins and ends at zero.</summary>
    private static void FadeEdges(double[] buffer)
    {
        int fadeIn = Math.Min(FadeInFrames, buffer.Length / 2);
        for (int i = 0; i < fadeIn; i++) buffer[i] *= (double)i / fadeIn;
        int fadeOut = Math.Min(FadeOutFrames, buffer.Length / 2);
        for (int i = 0; i < fadeOut; i++) buffer[buffer.Length - 1 - i] *= (double)i / fadeOut;
    }

    private const int FadeInFrames = 24;
    private const int FadeOutFrames = 96;

    private static float[] ToLevel(double[] buffer, double level)
    {
        double peak = 0;
        foreach (var x in buffer) peak = Math.Max(peak, Math.Abs(x));
        double scale = level > 0 && peak > 0 ? level / peak : 1;
        var samples = new float[buffer.Length];
        for (int i = 0; i < buffer.Length; i++) samples[i] = (float)(buffer[i] * scale);
        return samples;
    }
}
