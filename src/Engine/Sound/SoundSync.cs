namespace Engine;

/// <summary>
/// The main thread's side of the mixer. Once a frame, after the frame steps, every source says what its voices
/// should do; the mixer's report of finished voices comes back the same way. A voice belongs to one source
/// until the mixer says it has fallen silent, so a slot is never reused under a sound still fading out.
/// </summary>
internal static class SoundSync
{
    private static readonly VoiceCommand[] wanted = new VoiceCommand[Mixer.MaxVoices];
    private static readonly VoiceStatus[] status = FinishedStatus();
    private static readonly AudioSource?[] owners = new AudioSource?[Mixer.MaxVoices];
    private static readonly List<AudioSource> sources = [];
    private static readonly float[] scratch = new float[(int)(Time.MaxFrameTime * Mixer.SampleRate + 1) * Mixer.Channels];
    private static World? world;
    private static int generation;
    private static bool hooked;
    private static long lastRendered = -1;
    private static int framesUnheard;

    /// <summary>After this many frames in which nobody pulled the mixer, there is no device: the sources keep
    /// time by rendering into a scratch buffer themselves, so that one-shots end and music advances.</summary>
    private const int FramesBeforeSelfClock = 10;

    internal static void Register(AudioSource source)
    {
        if (!hooked)
        {
            hooked = true;
            Runtime.AfterFrame += Step;
        }
        if (!sources.Contains(source)) sources.Add(source);
    }

    internal static void Unregister(AudioSource source) => sources.Remove(source);

    /// <summary>Claims a free voice for <paramref name="owner"/> and starts <paramref name="samples"/> on it; -1 when all are busy.</summary>
    internal static int Start(AudioSource owner, AudioClip clip, ClipSamples samples, bool loop)
    {
        for (int v = 0; v < Mixer.MaxVoices; v++)
        {
            if (owners[v] != null) continue;
            owners[v] = owner;
            wanted[v] = new VoiceCommand
            {
                Samples = samples,
                Channels = clip.Channels,
                Generation = ++generation,
                Loop = loop,
                Pitch = 1,
            };
            status[v].Finished = false;
            return v;
        }
        Log.Warning($"all {Mixer.MaxVoices} voices are busy: {clip.Name} not played");
        return -1;
    }

    internal static void Set(int voice, float volume, float pitch, float pan, bool paused)
    {
        ref var c = ref wanted[voice];
        c.Volume = volume;
        c.Pitch = pitch;
        c.Pan = pan;
        c.Paused = paused;
    }

    /// <summary>Fades the voice out; the slot is free once the mixer reports it silent.</summary>
    internal static void Stop(int voice)
    {
        if (voice < 0) return;
        wanted[voice].Stop = true;
    }

    /// <summary>Voices that belong to a source, fading ones included.</summary>
    internal static int BusyVoices
    {
        get
        {
            int n = 0;
            foreach (var o in owners) if (o != null) n++;
            return n;
        }
    }

    internal static bool Finished(int voice) => voice < 0 || status[voice].Finished && status[voice].Generation == wanted[voice].Generation;

    internal static double Position(int voice) =>
        voice >= 0 && status[voice].Generation == wanted[voice].Generation ? status[voice].Position : 0;

    private static Transform? listener;
    private static bool listenerFound;

    /// <summary>Where spatial sounds are heard from this frame; looked up once, by the first source that asks.</summary>
    internal static Transform? Listener
    {
        get
        {
            if (!listenerFound)
            {
                listener = AudioListener.Current();
                listenerFound = true;
            }
            return listener;
        }
    }

    private static void Step()
    {
        listenerFound = false;
        ForgetOtherWorlds();
        for (int i = sources.Count - 1; i >= 0; i--)
        {
            if (i >= sources.Count) continue;
            sources[i].Sync();
        }
        FreeFinished();
        Mixer.Exchange(wanted, status);
        if (NoDevice())
        {
            int frames = Math.Min(scratch.Length / Mixer.Channels, (int)Math.Round(Time.UnscaledDeltaTime * Mixer.SampleRate));
            Mixer.Render(scratch.AsSpan(0, frames * Mixer.Channels));
            Mixer.Exchange(wanted, status);
            lastRendered = Mixer.RenderedFrames;
        }
    }

    private static bool NoDevice()
    {
        long rendered = Mixer.RenderedFrames;
        if (rendered != lastRendered)
        {
            lastRendered = rendered;
            framesUnheard = 0;
            return false;
        }
        return ++framesUnheard >= FramesBeforeSelfClock;
    }

    private static void FreeFinished()
    {
        for (int v = 0; v < Mixer.MaxVoices; v++)
        {
            if (owners[v] == null || !Finished(v)) continue;
            owners[v] = null;
            wanted[v].Samples = null;
        }
    }

    /// <summary>A fresh world: the old world's sources fall silent (with a fade, as ever).</summary>
    private static void ForgetOtherWorlds()
    {
        var current = World.Current;
        if (world == current) return;
        world = current;
        sources.RemoveAll(s => s.GameObject.World != current);
        for (int v = 0; v < Mixer.MaxVoices; v++)
            if (owners[v] != null && owners[v]!.GameObject.World != current) wanted[v].Stop = true;
    }

    /// <summary>Everything silent at once and forgotten; for tests and a relaunch.</summary>
    internal static void Reset()
    {
        Mixer.Reset();
        Array.Clear(wanted);
        Array.Clear(owners);
        FinishedStatus().CopyTo(status, 0);
        sources.Clear();
        world = null;
        lastRendered = -1;
        framesUnheard = 0;
    }

    private static VoiceStatus[] FinishedStatus()
    {
        var s = new VoiceStatus[Mixer.MaxVoices];
        for (int i = 0; i < s.Length; i++) s[i].Finished = true;
        return s;
    }
}
