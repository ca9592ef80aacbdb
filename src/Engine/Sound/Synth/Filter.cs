namespace Engine;

/// <summary>
/// One filter stage's running state. The two-pole kinds are a state-variable filter solved with the
/// trapezoidal rule, which stays stable however fast its cutoff moves; the one-pole kinds are plain lags.
/// </summary>
internal struct Filter
{
    private readonly FilterStage stage;
    private double ic1, ic2;
    private double lag;
    private double lastCutoff = -1;
    private double a1, a2, a3, k, lagRate;

    public Filter(FilterStage stage) => this.stage = stage;

    public double Cutoff(double t)
    {
        if (stage.Seconds <= 0 || stage.From == stage.To) return t < stage.Seconds ? stage.From : stage.To;
        double x = Math.Min(1, t / stage.Seconds);
        return stage.From * Math.Pow(stage.To / stage.From, x);
    }

    public double Process(double x, double t)
    {
        double fc = Math.Min(Cutoff(t), MaxCutoff);
        // Most filters hold still: work out the coefficients only when the cutoff moves.
        if (fc != lastCutoff) Tune(fc);
        switch (stage.Kind)
        {
            case FilterKind.OnePoleLow:
                lag += lagRate * (x - lag);
                return lag;
            case FilterKind.OnePoleHigh:
                lag += lagRate * (x - lag);
                return x - lag;
        }
        double v3 = x - ic2;
        double v1 = a1 * ic1 + a2 * v3;
        double v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        return stage.Kind switch
        {
            FilterKind.LowPass => v2,
            FilterKind.BandPass => v1 * k,
            _ => x - k * v1 - v2,
        };
    }

    private void Tune(double fc)
    {
        lastCutoff = fc;
        lagRate = 1 - Math.Exp(-2 * Math.PI * fc / Mixer.SampleRate);
        double g = Math.Tan(Math.PI * fc / Mixer.SampleRate);
        k = 1 / stage.Resonance;
        a1 = 1 / (1 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    /// <summary>Cutoffs near the Nyquist frequency make the filter meaningless; stop just short of it.</summary>
    private const double MaxCutoff = Mixer.SampleRate * 0.45;
}
