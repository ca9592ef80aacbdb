namespace Engine;

/// <summary>
/// Noise from a small shift-register generator of its own: the synthesiser runs on a worker thread and must
/// neither touch the game's random numbers nor differ between runs.
/// </summary>
internal struct Noise
{
    private uint state;
    private double b0, b1, b2;

    public Noise(int seed)
    {
        state = (uint)seed * 2654435761u;
        if (state == 0) state = 0x9E3779B9u;
    }

    public double White()
    {
        uint x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        state = x;
        return x * (2.0 / uint.MaxValue) - 1;
    }

    /// <summary>White noise through three leaky integrators of different speeds: close to 3 dB less per octave.</summary>
    public double Pink()
    {
        double w = White();
        b0 = 0.99765 * b0 + w * 0.0990460;
        b1 = 0.96300 * b1 + w * 0.2965164;
        b2 = 0.57000 * b2 + w * 1.0526913;
        return (b0 + b1 + b2 + w * 0.1848) * PinkScale;
    }

    /// <summary>Brings the pink sum back to about the swing of white noise.</summary>
    private const double PinkScale = 0.25;
}
