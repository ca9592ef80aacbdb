/*
 * Keeps the player's mute choices in the saved store and ramps an AudioSource's volume over
 * frames. The music and sound switches change only a flag and the store, so code that plays audio
 * has to read the flag, while the overall mute also sets the mixer's volume. Fades end up in the
 * four-argument FadeAudio iterator: instance callers start it directly, static callers reach it
 * through a message that carries a FadeAudioParams.
 */
using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>A volume fade, handed over as one value so that it can travel in a message.</summary>
public sealed record FadeAudioParams(AudioSource Source, float Volume, float Speed, bool DestroyAfterFade);

/// <summary>The player's three sound switches, the menus' own effects source, and volume ramps.</summary>
public sealed partial class Menus
{
    public static bool Mute;
    public static bool MuteSounds;
    public static bool MuteMusic;
    public static AudioSource? EffectsSource;

    public void ToggleMusic(bool ShouldMute) => MuteMusic = Toggle("MuteMusic", ShouldMute);
    public void ToggleSounds(bool ShouldMute) => MuteSounds = Toggle("MuteSounds", ShouldMute);
    public void ToggleMusic() => ToggleMusic(!MuteMusic);
    public void ToggleSounds() => ToggleSounds(!MuteSounds);

    /// <summary>Writes the store only when the switch really changes.</summary>
    static bool Toggle(string key, bool shouldMute)
    {
        // Compares with the store, not the field; the caller assigns the result, so the field
        // matches the store even when nothing is written.
        bool stored = Saver.GetBoolean(key);
        if (stored == shouldMute) return stored;
        Saver.Set(key, shouldMute);
        Saver.Save();
        return shouldMute;
    }

    public void MuteAudio(bool ShouldMute)
    {
        Mute = ShouldMute;
        Saver.Set("Mute", ShouldMute);
        Saver.Save();
        Mixer.Volume = ShouldMute ? 0 : 1;
    }

    public void FadeAudio(AudioSource source, float volume, float speed) => StartSequence(FadeAudio(source, volume, speed, false));

    /// <summary>
    /// Speed is in volume units a second and must be positive for the loops to end: 0 to 0.8 at 0.4
    /// takes about two seconds.
    /// </summary>
    public IEnumerator FadeAudio(AudioSource source, float volume, float speed, bool destroy)
    {
        if (volume != 0) source.Play();
        float v = source.Volume;
        if (v < volume)
        {
            while (v < volume)
            {
                // The source can be destroyed while the sequence waits for the next frame, so each
                // pass checks it before use.
                if (!source.Exists()) yield break;
                v += speed * Time.DeltaTime;
                source.Volume = v;
                yield return null;
            }
        }
        else
        {
            while (v > volume)
            {
                if (!source.Exists()) yield break;
                v -= speed * Time.DeltaTime;
                source.Volume = v;
                yield return null;
            }
        }
        if (!source.Exists()) yield break;
        // The last step can pass the target, so the exact value is set here.
        source.Volume = volume;
        if (volume != 0) yield break;
        source.Stop();
        if (destroy) GameObject.Destroy(source);
    }

    public static void FadeAudioAsync(AudioSource source, float volume, float speed, bool destroy) =>
        Menu?.GameObject.SendMessage("FadeAudio", new FadeAudioParams(source, volume, speed, destroy));

    public void FadeAudio(FadeAudioParams p) => StartSequence(FadeAudio(p.Source, p.Volume, p.Speed, p.DestroyAfterFade));
}
