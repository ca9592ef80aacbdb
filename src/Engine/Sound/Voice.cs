namespace Engine;

/// <summary>
/// One playing clip on the mixer thread: where it is, and the left and right gains it glides toward, so
/// that no start, stop, pause or volume change jumps.
/// </summary>
internal struct Voice
{
    public int Generation;
    public bool Finished;
    public double Position;
    private short[]? samples;
    private float scale;
    private float gainL, gainR;
    private bool starting;

    /// <summary>A start fades in over a millisecond: enough to hide a hard edge, too short to blunt a hit.</summary>
    private const float StartStep = 1f / 48;

    /// <summary>Volume changes, pauses and stops glide over five milliseconds.</summary>
    private const float ChangeStep = 1f / 240;

    public Voice() => Finished = true;

    /// <summary>Picks up a command; a new generation restarts the voice on the command's clip.</summary>
    public void Follow(in VoiceCommand c)
    {
        if (c.Generation == Generation) return;
        Generation = c.Generation;
        samples = c.Samples?.Values;
        scale = c.Samples?.Scale ?? 0;
        Position = 0;
        gainL = gainR = 0;
        starting = true;
        Finished = samples == null || c.Stop;
    }

    /// <summary>Adds this voice into <paramref name="mix"/> (stereo, interleaved).</summary>
    public void MixInto(Span<float> mix, in VoiceCommand c)
    {
        if (Finished || samples == null) return;
        float volume = c.Stop || c.Paused ? 0 : Math.Clamp(c.Volume, 0, MaxVolume);
        float pan = Math.Clamp(c.Pan, -1, 1);
        float targetL = volume * Math.Min(1, 1 - pan);
        float targetR = volume * Math.Min(1, 1 + pan);
        double rate = Math.Clamp(c.Pitch, MinPitch, MaxPitch);
        bool stereo = c.Channels == 2;
        int frames = stereo ? samples.Length / 2 : samples.Length;
        var s = samples;

        for (int i = 0; i < mix.Length; i += 2)
        {
            float step = starting ? StartStep : ChangeStep;
            gainL = Toward(gainL, targetL, step);
            gainR = Toward(gainR, targetR, step);
            if (starting && gainL == targetL && gainR == targetR) starting = false;
            if (gainL == 0 && gainR == 0 && (c.Stop || c.Paused))
            {
                // Faded out: a stop ends the voice, a pause holds it where it is.
                if (c.Stop) Finished = true;
                return;
            }

            int at = (int)Position;
            float frac = (float)(Position - at);
            int next = at + 1;
            if (next >= frames) next = c.Loop ? 0 : -1;
            float l, r;
            if (stereo)
            {
                l = Lerp(s[2 * at], next < 0 ? 0 : s[2 * next], frac);
                r = Lerp(s[2 * at + 1], next < 0 ? 0 : s[2 * next + 1], frac);
            }
            else l = r = Lerp(s[at], next < 0 ? 0 : s[next], frac);
            mix[i] += l * (gainL * scale);
            mix[i + 1] += r * (gainR * scale);

            Position += rate;
            if (Position >= frames)
            {
                if (!c.Loop)
                {
                    Finished = true;
                    return;
                }
                Position -= frames * Math.Floor(Position / frames);
            }
        }
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Toward(float value, float target, float step) =>
        value < target ? Math.Min(target, value + step) : Math.Max(target, value - step);

    public const float MaxVolume = 4;
    public const float MinPitch = 0.05f;
    public const float MaxPitch = 4;
}
