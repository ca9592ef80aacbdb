namespace Engine;

/// <summary>
/// A named stretch of sound at the mixer's rate, mono or stereo (interleaved). Synthesised clips are rendered
/// on a worker thread the first time they are wanted; <see cref="Ready"/> tells when the samples are there.
/// Their length is known from the definition at once.
/// </summary>
public sealed class AudioClip
{
    private readonly Func<float[]>? render;
    private readonly object gate = new();
    private Task<float[]>? job;
    private volatile float[]? samples;

    public string Name { get; }
    public int Channels { get; }

    /// <summary>Sample frames (one per channel per tick of the mixer).</summary>
    public int Frames { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    public bool Ready => samples != null;

    private AudioClip(string name, int channels, int frames, float[]? samples, Func<float[]>? render)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "a clip is mono or stereo");
        Name = name;
        Channels = channels;
        Frames = frames;
        this.samples = samples;
        this.render = render;
    }

    /// <summary>A clip of samples already made (interleaved when stereo).</summary>
    public static AudioClip FromSamples(string name, float[] samples, int channels = 1) =>
        new(name, channels, samples.Length / channels, samples, null);

    /// <summary>A clip whose samples <paramref name="render"/> makes later, on a worker thread; it must
    /// return exactly <paramref name="frames"/> frames.</summary>
    public static AudioClip Deferred(string name, int channels, int frames, Func<float[]> render) =>
        new(name, channels, frames, null, render);

    /// <summary>Starts rendering in the background if that has not begun; cheap to call again.</summary>
    public void Prepare()
    {
        if (samples != null || render == null) return;
        lock (gate)
        {
            job ??= Task.Run(RenderSafely);
        }
    }

    /// <summary>The samples, waiting for the render to finish (tools, tests, and the rare caller that must have them now).</summary>
    public float[] GetSamples()
    {
        if (samples != null) return samples;
        Prepare();
        Task<float[]> j;
        lock (gate) j = job!;
        return j.GetAwaiter().GetResult();
    }

    /// <summary>The samples if they are rendered, else null (and the render is started).</summary>
    internal float[]? TryGetSamples()
    {
        var s = samples;
        if (s == null) Prepare();
        return s;
    }

    private float[] RenderSafely()
    {
        float[] result;
        try
        {
            result = render!();
            if (result.Length != Frames * Channels) Array.Resize(ref result, Frames * Channels);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"rendering sound {Name}");
            result = new float[Frames * Channels];
        }
        samples = result;
        return result;
    }

    /// <summary>Writes the clip as a 16-bit WAV file, for listening to and measuring outside the game.</summary>
    public void WriteWav(string path) => WavFile.Write(path, GetSamples(), Channels, Mixer.SampleRate);

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
