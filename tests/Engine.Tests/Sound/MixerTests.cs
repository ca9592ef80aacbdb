/*
 * Plays clips through the mixer and measures what comes out: timing, looping, loudness, voice use,
 * pausing, fades and allocation. A test boots the engine through SoundKit, makes a source with the
 * Source helper, then steps frames that alternate a game update with one rendered block of 800
 * stereo frames. The runtime, the mixer and its volume are shared static state, so Boot has to
 * come before any object is made. Output is interleaved, and Channel picks one side out of it.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Sound;

public sealed class MixerTests
{
    /// <summary>
    /// Call after SoundKit.Boot, since the game object belongs to the running engine. Without a
    /// clip the source can still play one-shots.
    /// </summary>
    private static AudioSource Source(AudioClip? clip = null)
    {
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    [Theory]
    [InlineData(1f, 0.5)]
    [InlineData(2f, 0.25)]
    [InlineData(0.5f, 1.0)]
    public void PitchScalesTheDuration(float pitch, double seconds)
    {
        SoundKit.Boot();
        var source = Source(SoundKit.Sine("tone", 440, Mixer.SampleRate / 2));
        source.Pitch = pitch;
        source.Play();
        var sound = SoundKit.FramesUntil(() => !source.IsPlaying);
        double heard = 0;
        // Blocks are 800 frames long, so the recording may end in silence; the last non-zero left
        // sample marks the true end. Index i holds frame i / 2, and the 1 turns that index into a
        // count.
        for (int i = 0; i < sound.Length; i += 2) if (sound[i] != 0) heard = i / 2 + 1;
        Assert.Equal(seconds, heard / Mixer.SampleRate, 2);
        // The window skips the start and still fits the shortest case: at pitch 2 the clip lasts
        // 0.25 s, or 12,000 frames.
        Assert.Equal(440 * pitch, SoundKit.Frequency(Mono(sound)[2000..8000]), 0);
    }

    [Fact]
    public void LoopingTuneWrapsWithoutAJump()
    {
        SoundKit.Boot();
        // A pad held across the end: without its tail folded onto the start, the seam would cut it off.
        var pad = Sfx.Patch(s => s.Saw(220).LowPass(1200).Env(0.05, 0.2, 0.7, 0.6).Level(0));
        // At 240 beats a minute 16 steps last exactly 1 s, while the pad's 0.6 s release runs on
        // past that end.
        var tune = Music.Define("seam", m => m.Tempo(240).Track("pad", pad)
            .Pattern("A", p => p.Play("pad", "A3+C4+E4 - - - - - - - - - - - - - - -")));
        var samples = tune.GetSamples();
        var source = Source(tune);
        source.Loop = true;
        source.Play();
        var sound = SoundKit.Frames(70); // a little over one lap of 1 s
        int seam = 2 * tune.Frames; // the clip starts with the first block
        float atSeam = SoundKit.MaxJump(sound.AsSpan(seam - 200, 400));
        // The step at the seam is judged against the tune's own largest step, because a saw chord
        // has steep edges of its own.
        float inside = SoundKit.MaxJump(samples.AsSpan(20000, 40000));
        Assert.True(atSeam <= 1.5f * inside, $"jump at the loop point {atSeam}, inside the tune {inside}");
        Assert.True(source.IsPlaying);
        Assert.True(SoundKit.Rms(sound.AsSpan(seam - 200, 400)) > 0.05, "the pad sounds across the seam");
    }

    [Fact]
    public void ManyLoudSourcesNeverClip()
    {
        SoundKit.Boot();
        var loud = Sfx.Define("loud", s => s.Square(110).Env(0, 0, 1, 0.1).Hold(1).Level(0.95));
        // Renders the clip now, because a one-shot whose clip is not ready in time is skipped and
        // the mix would be quieter than intended.
        loud.GetSamples();
        for (int i = 0; i < 40; i++)
        {
            var source = Source(loud);
            // Pitches from 1 to 1.39 keep the sources from running in lockstep.
            source.Pitch = 1 + i * 0.01f;
            source.Play();
            source.PlayOneShot(loud, 1);
        }
        var sound = SoundKit.Frames(60);
        Assert.True(SoundKit.Peak(sound) < 1f, $"peak {SoundKit.Peak(sound)}");
        Assert.True(SoundKit.Rms(sound) > 0.3, $"and it is still loud: {SoundKit.Rms(sound)}");
    }

    [Fact]
    public void OneShotsEndAndFreeTheirVoices()
    {
        SoundKit.Boot();
        var blip = Sfx.Define("blip", s => s.Sine(660).Env(0.001, 0.03, 0, 0.01));
        blip.GetSamples();
        var source = Source();
        // Three times as many as there are voices: a leak would run out of them.
        for (int round = 0; round < 3 * Mixer.MaxVoices / 8; round++)
        {
            for (int i = 0; i < 8; i++) source.PlayOneShot(blip);
            // Six frames are 0.1 s and a blip lasts 0.041 s, so one batch of eight has ended
            // before the next begins.
            var sound = SoundKit.Frames(6);
            Assert.True(SoundKit.Peak(sound) > 0.3, $"round {round} was heard");
        }
        // Extra frames give the main thread time to learn that the last voices have finished.
        SoundKit.Frames(3);
        Assert.Equal(0, SoundSync.BusyVoices);
    }

    [Fact]
    public void ClipAtPointPlaysOnATemporaryObjectThatGoes()
    {
        SoundKit.Boot();
        var listener = new GameObject("ears").AddComponent<AudioListener>();
        var blip = Sfx.Define("far blip", s => s.Sine(660).Env(0.001, 0.05, 0, 0.01));
        blip.GetSamples();
        AudioSource.PlayClipAtPoint(blip, new Vector3(16, 0, 0), 1);
        Assert.NotNull(GameObject.Find("One shot audio"));
        // Stops as soon as the object is gone; the limit of 60 frames keeps a leaked object from
        // hanging the test, and the assertion below then fails.
        var sound = SoundKit.FramesUntil(() => GameObject.Find("One shot audio") == null, 60);
        Assert.Null(GameObject.Find("One shot audio"));
        // 16 units off to the right: a quarter of the volume, louder on the right.
        float left = SoundKit.Peak(Channel(sound, 0)), right = SoundKit.Peak(Channel(sound, 1));
        // The expected peak is 0.175, give or take a tenth: 0.1575 to 0.1925.
        Assert.InRange(right, 0.7 * 0.25 * 0.9, 0.7 * 0.25 * 1.1);
        Assert.True(left < 0.6 * right);
        // Keeps the listener reachable up to this point, as nothing else here refers to it after
        // its creation.
        GC.KeepAlive(listener);
    }

    [Fact]
    public void PausedAppIsSilentAndResumesWhereItWas()
    {
        SoundKit.Boot();
        var source = Source(SoundKit.Sine("hum", 300, Mixer.SampleRate));
        source.Loop = true;
        source.Play();
        SoundKit.Frames(10);
        Runtime.SetPause(true);
        SoundKit.Frames(2);                    // fades out; the report of where it stopped comes a block later
        float before = source.Time;
        var paused = SoundKit.Frames(10);
        Assert.Equal(0, SoundKit.Peak(paused));
        // The playing position must not move during the ten paused frames, otherwise the clip
        // would resume further on.
        Assert.Equal(before, source.Time, 3);
        Runtime.SetPause(false);
        var back = SoundKit.Frames(3);
        Assert.True(SoundKit.Peak(back) > 0.4);
        Assert.True(SoundKit.MaxJump(back) < 0.05, "the return glides in");
    }

    [Fact]
    public void GlobalVolumeZeroIsSilence()
    {
        SoundKit.Boot();
        // The volume is static and outlives the test, so it is put back even when an assertion
        // throws.
        try
        {
            var source = Source(SoundKit.Sine("hum", 300, Mixer.SampleRate));
            source.Loop = true;
            source.Play();
            SoundKit.Frames(5);
            Mixer.Volume = 0;
            var fading = SoundKit.Frame();
            // The hum's own steps are about 0.02 (0.5 * 2π * 300 / 48000), so 0.05 leaves room for
            // a glide but not for a cut near a crest.
            Assert.True(SoundKit.MaxJump(fading) < 0.05, "the volume glides down");
            Assert.Equal(0, SoundKit.Peak(SoundKit.Frames(5)));
            Assert.True(source.IsPlaying, "the music goes on, unheard");
        }
        finally { Mixer.Volume = 1; }
    }

    [Fact]
    public void StopAndVolumeChangesGlide()
    {
        SoundKit.Boot();
        // A loud low tone: its own steps are small, so any jump would be the mixer's fault.
        var source = Source(SoundKit.Sine("low", 100, Mixer.SampleRate, 0.6f));
        source.Loop = true;
        source.Play();
        var playing = SoundKit.Frames(5);
        // Skips the first 2,000 stereo frames, so that the fade-in at the start does not count as
        // the tone's natural step.
        float natural = SoundKit.MaxJump(playing.AsSpan(4000));
        source.Volume = 0.1f;
        var quieter = SoundKit.Frames(2);
        source.Stop();
        var stopping = SoundKit.Frames(2);
        Assert.True(SoundKit.MaxJump(quieter) <= natural * 1.2f);
        Assert.True(SoundKit.MaxJump(stopping) <= natural * 1.2f);
        // The recording is two blocks long, so its second half is the second block: the fade must
        // be over within the first.
        Assert.Equal(0, SoundKit.Peak(stopping.AsSpan(stopping.Length / 2)));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ClipsNotYetRenderedStartWhenReadyOrAreSkippedAsOneShots()
    {
        SoundKit.Boot();
        // Holds both renders back until the test sets it, which makes "not yet rendered" certain
        // rather than a matter of timing.
        using var release = new ManualResetEventSlim();
        AudioClip Slow(string name) => AudioClip.Deferred(name, 1, 4800, () =>
        {
            release.Wait();
            var s = new float[4800];
            for (int i = 0; i < s.Length; i++) s[i] = 0.5f * (float)Math.Sin(i * 0.05);
            return s;
        });
        var music = Source(Slow("slow music"));
        music.Play();
        var shots = Source();
        shots.PlayOneShot(Slow("slow shot"));
        Assert.True(music.IsPlaying, "waiting counts as playing");
        SoundKit.Frames(30);                   // half a second: past the one-shot's patience
        release.Set();
        var sound = SoundKit.FramesUntil(() => !music.IsPlaying, 120);
        Assert.InRange(SoundKit.Peak(sound), 0.4f, 0.6f); // one clip at 0.5: the skipped shot never joined it
    }

    [Fact]
    public void WithoutADeviceSourcesStillKeepTime()
    {
        SoundKit.Boot();
        var source = Source(SoundKit.Sine("tone", 440, Mixer.SampleRate / 4));
        source.Play();
        // Calls Runtime.Frame directly and never Mixer.Render, so nothing pulls sound and time can
        // only advance through the frames. The clip needs about 15 frames; 60 is the limit.
        for (int i = 0; i < 60 && source.IsPlaying; i++) Runtime.Frame(1 / 60f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void RenderingAllocatesNothing()
    {
        SoundKit.Boot();
        var source = Source(SoundKit.Sine("hum", 300, Mixer.SampleRate));
        source.Loop = true;
        source.Play();
        source.PlayOneShot(SoundKit.Sine("blip", 600, 4800));
        // Lets both sounds reach the mixer first. The blip has 4,800 frames and these use 2,400,
        // so it ends during the measured blocks and the ending of a voice is covered too.
        SoundKit.Frames(3);
        var block = new float[512 * Mixer.Channels];
        Mixer.Render(block);
        // The counter covers this thread only. The block and a first Render call come before it,
        // so one-time costs stay out of the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) Mixer.Render(block);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static float[] Mono(float[] stereo) => Channel(stereo, 0);

    /// <summary>
    /// Takes every second sample, starting at c: 0 is left and 1 is right. The result is half as
    /// long as the input.
    /// </summary>
    private static float[] Channel(float[] stereo, int c)
    {
        var m = new float[stereo.Length / 2];
        for (int i = 0; i < m.Length; i++) m[i] = stereo[2 * i + c];
        return m;
    }
}
