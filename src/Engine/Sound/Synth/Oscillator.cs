namespace Engine;

/// <summary>
/// One oscillator's running state. The square and saw smooth their jumps over a sample (a polynomial
/// step), so high notes do not fold back into whistles.
/// </summary>
internal struct Oscillator
{
    private double phase;
    private double modPhase;
    private Noise noise;
    private readonly Waveform wave;
    private readonly double width;
    private readonly double ratio;

    public Oscillator(LayerDef layer, int seed)
    {
        wave = layer.Wave;
        width = layer.PulseWidth;
        ratio = layer.FmRatio;
        noise = new Noise(seed);
        // The triangle starts at its zero crossing, rising, like the sine.
        phase = wave == Waveform.Triangle ? 0.75 : 0;
    }

    /// <summary>The next sample at <paramref name="hz"/>; <paramref name="fmIndex"/> only matters to the FM pair.</summary>
    public double Next(double hz, double fmIndex)
    {
        double dt = hz / Mixer.SampleRate;
        double p = phase;
        double value = wave switch
        {
            Waveform.Sine => Math.Sin(Tau * p),
            Waveform.Saw => 2 * p - 1 - Blep(p, dt),
            Waveform.Square => (p < width ? 1 : -1) + Blep(p, dt) - Blep(Wrap(p - width), dt),
            Waveform.Triangle => 2 * Math.Abs(2 * p - 1) - 1,
            Waveform.Noise => noise.White(),
            Waveform.PinkNoise => noise.Pink(),
            Waveform.Fm => Math.Sin(Tau * p + fmIndex * Math.Sin(Tau * modPhase)),
            _ => 0,
        };
        phase = Wrap(p + dt);
        modPhase = Wrap(modPhase + dt * ratio);
        return value;
    }

    private const double Tau = Math.PI * 2;

    private static double Wrap(double p) => p - Math.Floor(p);

    /// <summary>The correction that rounds off a jump at phase 0, spread over one sample on each side.</summary>
    private static double Blep(double p, double dt)
    {
        if (dt <= 0) return 0;
        if (p < dt)
        {
            double x = p / dt;
            return x + x - x * x - 1;
        }
        if (p > 1 - dt)
        {
            double x = (p - 1) / dt;
            return x * x + x + x + 1;
        }
        return 0;
    }
}
