using System.Numerics;

namespace Engine;

/// <summary>
/// Plays clips from an object: one main clip (<see cref="Play"/>, which may loop) and any number of
/// overlapping one-shots. Changes take effect at the end of the frame and always glide, so nothing clicks.
/// A clip still being synthesised starts when it is ready; a one-shot that waits too long is skipped.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? clip;
    private AudioClip? waiting;
    private int voice = -1;
    private bool paused;
    private float volume = 1;
    private float pitch = 1;
    private readonly List<Shot> shots = [];
    private readonly List<PendingShot> pendingShots = [];

    private readonly record struct PendingShot(AudioClip Clip, float Volume, double Asked);
    private readonly record struct Shot(int Voice, float Volume);

    /// <summary>A one-shot whose clip is not synthesised within this many seconds is skipped: late is worse than never.</summary>
    public const float OneShotPatience = 0.25f;

    /// <summary>Within this distance of the listener a spatial sound is at full volume; beyond, it falls off as 1/distance.</summary>
    public const float FullVolumeDistance = 4f;

    /// <summary>How far to one side a spatial sound may sit.</summary>
    public const float MaxSpatialPan = 0.6f;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value) return;
            // A new clip silences the old one; the caller plays the new one when it wants it.
            if (voice >= 0 || waiting != null) StopMain();
            clip = value;
            clip?.Prepare();
        }
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : volume;
    }

    /// <summary>Playback speed, which is also pitch: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsFinite(value) ? Math.Clamp(value, Voice.MinPitch, Voice.MaxPitch) : pitch;
    }

    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>Starts the clip when the object first goes live.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>-1 is left, 1 right.</summary>
    public float PanStereo { get; set; }

    /// <summary>0 sounds the same everywhere; 1 is quieter with distance from the listener and placed to its side.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>The main clip is playing (or about to, its samples on the way); false while paused.</summary>
    public bool IsPlaying => !paused && (waiting != null || voice >= 0 && !SoundSync.Finished(voice));

    /// <summary>Seconds into the main clip.</summary>
    public float Time => voice < 0 ? 0 : (float)(SoundSync.Position(voice) / Mixer.SampleRate);

    /// <summary>Destroys the object once everything it plays has ended (temporary objects of <see cref="PlayClipAtPoint"/>).</summary>
    internal bool DestroyWhenDone;

    /// <summary>Plays the clip from its start, fading out whatever the main clip was doing.</summary>
    public void Play()
    {
        StopMain();
        paused = false;
        // As with one-shots: a source on an inactive object stays silent.
        if (clip == null || !IsLive) return;
        waiting = clip;
        clip.Prepare();
        SoundSync.Register(this);
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        paused = false;
        foreach (var s in shots) SoundSync.Stop(s.Voice);
        shots.Clear();
        pendingShots.Clear();
    }

    public void Pause() => paused = true;

    public void UnPause() => paused = false;

    /// <summary>Plays a clip over whatever this source plays, without cutting it; scaled by the source's volume.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1)
    {
        if (oneShot == null || !IsLive) return;
        oneShot.Prepare();
        pendingShots.Add(new PendingShot(oneShot, Math.Max(0, volumeScale), Engine.Time.UnscaledNow));
        SoundSync.Register(this);
    }

    /// <summary>Plays a clip from a point in the world on a temporary object that goes when the clip ends.</summary>
    public static void PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1)
    {
        if (clip == null) return;
        var go = new GameObject("One shot audio");
        go.Transform.Position = position;
        var source = go.AddComponent<AudioSource>();
        source.Volume = volume;
        source.SpatialBlend = 1;
        source.DestroyWhenDone = true;
        source.PlayOneShot(clip);
    }

    protected internal override void OnEnable()
    {
        SoundSync.Register(this);
        if (PlayOnAwake && clip != null && !IsPlaying) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        SoundSync.Unregister(this);
    }

    protected internal override void OnCloned(Component original)
    {
        voice = -1;
        waiting = null;
        paused = false;
        shots.Clear();
        pendingShots.Clear();
    }

    private void StopMain()
    {
        SoundSync.Stop(voice);
        voice = -1;
        waiting = null;
    }

    /// <summary>The frame's end: start what has become ready, and pass volume, pitch and place to the voices.</summary>
    internal void Sync()
    {
        if (waiting != null)
        {
            var samples = waiting.TryGetSamples();
            if (samples != null)
            {
                voice = SoundSync.Start(this, waiting, samples, Loop);
                waiting = null;
            }
        }
        StartReadyShots();

        Spatial(out float gain, out float pan);
        float level = Mute ? 0 : volume * gain;
        if (voice >= 0)
        {
            if (SoundSync.Finished(voice)) voice = -1;
            else SoundSync.Set(voice, level, pitch, pan, paused);
        }
        for (int i = shots.Count - 1; i >= 0; i--)
        {
            if (SoundSync.Finished(shots[i].Voice)) shots.RemoveAt(i);
            else SoundSync.Set(shots[i].Voice, level * shots[i].Volume, pitch, pan, paused);
        }
        if (DestroyWhenDone && !IsPlaying && waiting == null && shots.Count == 0 && pendingShots.Count == 0)
            GameObject.Destroy(GameObject);
    }

    private void StartReadyShots()
    {
        for (int i = 0; i < pendingShots.Count; i++)
        {
            var p = pendingShots[i];
            var samples = p.Clip.TryGetSamples();
            if (samples == null)
            {
                if (Engine.Time.UnscaledNow - p.Asked <= OneShotPatience) continue;
                Log.Info($"sound {p.Clip.Name} was not ready in time and was skipped");
            }
            else
            {
                int v = SoundSync.Start(this, p.Clip, samples, loop: false);
                if (v >= 0) shots.Add(new Shot(v, p.Volume));
            }
            pendingShots.RemoveAt(i--);
        }
    }

    /// <summary>Distance and side from the listener, blended by <see cref="SpatialBlend"/>.</summary>
    private void Spatial(out float gain, out float pan)
    {
        gain = 1;
        pan = Math.Clamp(PanStereo, -1, 1);
        float blend = Math.Clamp(SpatialBlend, 0, 1);
        if (blend <= 0) return;
        var listener = SoundSync.Listener;
        if (listener == null) return;
        var offset = Transform.Position - listener.Position;
        float distance = offset.Length();
        float fall = distance <= FullVolumeDistance ? 1 : FullVolumeDistance / distance;
        float side = distance > 1e-4f ? Vector3.Dot(offset / distance, listener.Right) * MaxSpatialPan : 0;
        gain = 1 + (fall - 1) * blend;
        pan = Math.Clamp(pan + (side - pan) * blend, -1, 1);
    }
}
