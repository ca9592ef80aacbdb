namespace Engine;

/// <summary>
/// A named stretch of sound at the mixer's rate, mono or stereo (interleaved). Synthesised clips are rendered
/// on a worker thread the first time they are wanted; <see cref="Ready"/> tells when the samples are there.
/// Their length is known from the definition at once. The samples are kept in 16 bits (see <see cref="ClipSamples"/>).
/// </summary>
public sealed class AudioClip
{
    private readonly Func<float[]>? render;
    private readonly bool inTurn;
    private readonly object gate = new();
    private TaskCompletionSource<ClipSamples>? job;
    private volatile ClipSamples? samples;

    public string Name { get; }
    public int Channels { get; }

    /// <summary>Sample frames (one per channel per tick of the mixer).</summary>
    public int Frames { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    public bool Ready => samples != null;

    private AudioClip(string name, int channels, int frames, ClipSamples? samples, Func<float[]>? render, bool inTurn)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "a clip is mono or stereo");
        Name = name;
        Channels = channels;
        Frames = frames;
        this.samples = samples;
        this.render = render;
        this.inTurn = inTurn;
    }

    /// <summary>A clip of samples already made (interleaved when stereo).</summary>
    public static AudioClip FromSamples(string name, float[] samples, int channels = 1) =>
        new(name, channels, samples.Length / channels, ClipSamples.Pack(samples), null, false);

    /// <summary>A clip whose samples <paramref name="render"/> makes later, on a worker thread; it must
    /// return exactly <paramref name="frames"/> frames. With <paramref name="inTurn"/> it renders in turn with
    /// the other such clips rather than beside them (see <see cref="RenderLine"/>): for long ones, the tunes.</summary>
    public static AudioClip Deferred(string name, int channels, int frames, Func<float[]> render, bool inTurn = false) =>
        new(name, channels, frames, null, render, inTurn);

    /// <summary>Starts rendering in the background if that has not begun; cheap to call again.</summary>
    public void Prepare()
    {
        if (samples != null || render == null) return;
        lock (gate)
        {
            if (job != null) return;
            job = new TaskCompletionSource<ClipSamples>(TaskCreationOptions.RunContinuationsAsynchronously);
        }
        if (inTurn) RenderLine.Add(this);
        else Task.Run(Render);
    }

    /// <summary>The samples as levels, waiting for the render to finish (tools, tests, and the rare caller that
    /// must have them now); a new array each time.</summary>
    public float[] GetSamples() => Wait().Unpack();

    private ClipSamples Wait()
    {
        if (samples is { } ready) return ready;
        Prepare();
        Task<ClipSamples> j;
        lock (gate) j = job!.Task;
        if (inTurn) RenderLine.Hurry(this);
        return j.GetAwaiter().GetResult();
    }

    /// <summary>The samples if they are rendered, else null: the render is started, and one waiting in line
    /// goes ahead of those that nobody waits for yet.</summary>
    internal ClipSamples? TryGetSamples()
    {
        var s = samples;
        if (s == null)
        {
            Prepare();
            if (inTurn) RenderLine.Hurry(this);
        }
        return s;
    }

    /// <summary>Renders the samples now, on the calling thread; the worker's part of <see cref="Prepare"/>.</summary>
    internal void Render()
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
        var packed = ClipSamples.Pack(result);
        samples = packed;
        job!.SetResult(packed);
    }

    /// <summary>Writes the clip as a 16-bit WAV file, for listening to and measuring outside the game.</summary>
    public void WriteWav(string path) => WavFile.Write(path, GetSamples(), Channels, Mixer.SampleRate);

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
