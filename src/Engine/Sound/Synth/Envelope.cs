namespace Engine;

/// <summary>
/// The loudness of a layer over time: a straight rise, then decay and release that fall fast and settle
/// slowly (a squared curve), which is how struck and plucked things fade.
/// </summary>
public static class Envelope
{
    /// <summary>The level at <paramref name="t"/> seconds of a note whose key is let go at <paramref name="gate"/>.</summary>
    public static double Level(in Adsr e, double gate, double t)
    {
        if (t < 0) return 0;
        if (t <= gate) return Held(e, t);
        if (e.Release <= 0) return 0;
        double x = (t - gate) / e.Release;
        if (x >= 1) return 0;
        double y = 1 - x;
        return Held(e, gate) * y * y;
    }

    /// <summary>The level while the key is down.</summary>
    private static double Held(in Adsr e, double t)
    {
        if (t < e.Attack) return t / e.Attack;
        t -= e.Attack;
        if (t < e.Decay)
        {
            double y = 1 - t / e.Decay;
            return e.Sustain + (1 - e.Sustain) * y * y;
        }
        return e.Sustain;
    }
}
