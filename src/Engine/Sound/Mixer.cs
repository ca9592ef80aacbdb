namespace Engine;

/// <summary>
/// Everything audible, mixed to one stereo stream that the host pulls from its sound device's thread.
/// With no device the host simply never pulls: the game runs in silence, and the sources keep time
/// by themselves (see <see cref="SoundSync"/>).
/// </summary>
public static class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>Voices that can sound at once; a one-shot beyond them is dropped.</summary>
    public const int MaxVoices = 64;

    private static float volume = 1f;

    /// <summary>Global volume, 0..1 (the settings' sound switch lands here). Changes glide, never click.</summary>
    public static float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 1;
    }

    // Shared between the threads, under `exchange`, held only to copy these two small arrays.
    private static readonly object exchange = new();
    private static readonly VoiceCommand[] published = new VoiceCommand[MaxVoices];
    private static readonly VoiceStatus[] reported = InitialStatus();

    // The mixer thread's own.
    private static readonly object rendering = new();
    private static readonly VoiceCommand[] commands = new VoiceCommand[MaxVoices];
    private static readonly Voice[] voices = InitialVoices();
    private static readonly Limiter limiter = new();
    private static float master = 1;
    private static long renderedFrames;

    /// <summary>How many frames have been rendered; the sources watch it to notice a missing device.</summary>
    internal static long RenderedFrames => Interlocked.Read(ref renderedFrames);

    /// <summary>A master fade of about five milliseconds from full to silent.</summary>
    private const float MasterStep = 1f / 240;

    /// <summary>Fills <paramref name="interleaved"/> (left, right, left, ...) with the next samples in
    /// -1..1. Called from the sound device's thread; never blocks on the game, allocates nothing.</summary>
    public static void Render(Span<float> interleaved)
    {
        lock (rendering)
        {
            interleaved.Clear();
            lock (exchange) published.AsSpan().CopyTo(commands);
            for (int v = 0; v < MaxVoices; v++) voices[v].Follow(commands[v]);

            var mix = interleaved[..(interleaved.Length & ~1)];
            float target = Runtime.Paused ? 0 : volume;
            // Paused and faded out: the voices hold their places until the app comes back.
            if (!(target == 0 && master == 0 && Runtime.Paused))
            {
                for (int v = 0; v < MaxVoices; v++) voices[v].MixInto(mix, commands[v]);
                for (int i = 0; i < mix.Length; i += 2)
                {
                    master = master < target ? Math.Min(target, master + MasterStep) : Math.Max(target, master - MasterStep);
                    mix[i] *= master;
                    mix[i + 1] *= master;
                }
                limiter.Process(mix);
            }

            lock (exchange)
            {
                for (int v = 0; v < MaxVoices; v++)
                    reported[v] = new VoiceStatus { Generation = voices[v].Generation, Finished = voices[v].Finished, Position = voices[v].Position };
            }
            Interlocked.Add(ref renderedFrames, mix.Length / 2);
        }
    }

    /// <summary>Hands the game's wishes to the mixer and takes back where each voice is (main thread).</summary>
    internal static void Exchange(ReadOnlySpan<VoiceCommand> wanted, Span<VoiceStatus> status)
    {
        lock (exchange)
        {
            wanted.CopyTo(published);
            reported.AsSpan().CopyTo(status);
        }
    }

    /// <summary>Silences every voice at once: a fresh world (tests, a relaunch).</summary>
    internal static void Reset()
    {
        lock (rendering)
        {
            lock (exchange)
            {
                Array.Clear(published);
                Array.Clear(commands);
                var fresh = InitialStatus();
                fresh.CopyTo(reported, 0);
                for (int v = 0; v < MaxVoices; v++) voices[v] = new Voice();
            }
            limiter.Reset();
            master = volume;
        }
    }

    private static Voice[] InitialVoices()
    {
        var v = new Voice[MaxVoices];
        for (int i = 0; i < v.Length; i++) v[i] = new Voice();
        return v;
    }

    private static VoiceStatus[] InitialStatus()
    {
        var s = new VoiceStatus[MaxVoices];
        for (int i = 0; i < s.Length; i++) s[i].Finished = true;
        return s;
    }
}
