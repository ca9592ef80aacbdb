using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine;
using SDL;

namespace Desktop.Window;

/// <summary>
/// The sound device: a 48 kHz stereo float stream whose callback pulls the mixer on SDL's audio thread.
/// With no device the game runs in silence and says so once in the log.
/// </summary>
public sealed unsafe class SdlAudio : IDisposable
{
    /// <summary>The callback's scratch, large enough for any request SDL makes; grown if one ever is not.</summary>
    private static float[] scratch = new float[8192];

    private SDL_AudioStream* stream;

    public bool Present => stream != null;

    public static SdlAudio Open()
    {
        var audio = new SdlAudio();
        AlsaQuiet.Install();
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"No sound device ({SDL3.SDL_GetError()}); playing in silence.");
            return audio;
        }
        var wanted = new SDL_AudioSpec { format = SDL3.SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        audio.stream = SDL3.SDL_OpenAudioDeviceStream(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Pull, IntPtr.Zero);
        if (audio.stream == null)
        {
            Log.Warning($"No sound device ({SDL3.SDL_GetError()}); playing in silence.");
            return audio;
        }
        SDL3.SDL_ResumeAudioStreamDevice(audio.stream);
        return audio;
    }

    /// <summary>Minimised: the device stops asking, so the game makes no sound.</summary>
    public void SetPaused(bool paused)
    {
        if (stream == null) return;
        if (paused) SDL3.SDL_PauseAudioStreamDevice(stream);
        else SDL3.SDL_ResumeAudioStreamDevice(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (additionalBytes <= 0) return;
        int floats = additionalBytes / sizeof(float);
        floats -= floats % Mixer.Channels;
        if (floats == 0) return;
        if (scratch.Length < floats) scratch = new float[floats];
        var samples = scratch.AsSpan(0, floats);
        try { Mixer.Render(samples); }
        catch (Exception e)
        {
            // A fault in the mixer must not take the audio thread down with it; this buffer stays silent.
            samples.Clear();
            Log.Exception(e, "mixing sound");
        }
        fixed (float* p = samples) SDL3.SDL_PutAudioStreamData(stream, (IntPtr)p, floats * sizeof(float));
    }

    public void Dispose()
    {
        if (stream != null) SDL3.SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
