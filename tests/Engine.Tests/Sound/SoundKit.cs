using Engine;

namespace Engine.Tests.Sound;

/// <summary>Drives the mixer the way the host does: frames on the main thread, blocks pulled between them.</summary>
internal static class SoundKit
{
    public const int Block = 800; // one frame's worth at 60 frames a second

    public static void Boot()
    {
        Runtime.Boot(7);
        SoundSync.Reset();
        Mixer.Volume = 1;
    }

    /// <summary>One frame, then one frame's worth of sound; returns that sound (stereo, interleaved).</summary>
    public static float[] Frame()
    {
        Runtime.Frame(1 / 60f);
        var block = new float[Block * Mixer.Channels];
        Mixer.Render(block);
        return block;
    }

    /// <summary>Frames until <paramref name="done"/> holds (or the limit), collecting all the sound.</summary>
    public static float[] FramesUntil(Func<bool> done, int maxFrames = 600)
    {
        var all = new List<float>();
        for (int i = 0; i < maxFrames && !done(); i++) all.AddRange(Frame());
        return [.. all];
    }

    public static float[] Frames(int count)
    {
        var all = new List<float>();
        for (int i = 0; i < count; i++) all.AddRange(Frame());
        return [.. all];
    }

    public static float Peak(ReadOnlySpan<float> s)
    {
        float p = 0;
        foreach (var x in s) p = Math.Max(p, Math.Abs(x));
        return p;
    }

    public static double Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (var x in s) sum += x * x;
        return s.Length == 0 ? 0 : Math.Sqrt(sum / s.Length);
    }

    /// <summary>The largest step between neighbouring samples of one channel.</summary>
    public static float MaxJump(ReadOnlySpan<float> s, int channels = 2, int channel = 0)
    {
        float m = 0;
        for (int i = channel + channels; i < s.Length; i += channels) m = Math.Max(m, Math.Abs(s[i] - s[i - channels]));
        return m;
    }

    /// <summary>Frequency of a mono signal from its rising zero crossings.</summary>
    public static double Frequency(ReadOnlySpan<float> mono)
    {
        int first = -1, last = -1, count = 0;
        for (int i = 1; i < mono.Length; i++)
        {
            if (mono[i - 1] < 0 && mono[i] >= 0)
            {
                if (first < 0) first = i;
                else count++;
                last = i;
            }
        }
        return count == 0 ? 0 : count * (double)Mixer.SampleRate / (last - first);
    }

    /// <summary>A steady sine of whole cycles, so that it loops seamlessly by itself.</summary>
    public static AudioClip Sine(string name, double hz, int frames, float amplitude = 0.5f)
    {
        var s = new float[frames];
        for (int i = 0; i < frames; i++) s[i] = amplitude * (float)Math.Sin(2 * Math.PI * hz * i / Mixer.SampleRate);
        return AudioClip.FromSamples(name, s);
    }
}
