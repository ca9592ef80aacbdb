using Engine;

namespace Vorbelmoth;

/// <summary>The sounds of the doors, the egg and the level-up. The set-up may assign them; any it leaves
/// empty are taken from the named sounds the first time they play.</summary>
public sealed partial class Game
{
    public AudioSource? CashRegisterSource, EggSource, DoorSource;
    public AudioClip? DoorOpen, DoorClose, Angels, IceShatter, LevelUpQuake;
    public AudioClip?[] EggSounds = [];

    AudioSource? careFallbackSource;

    static AudioClip? Named(ref AudioClip? clip, string name) => clip ??= Sfx.Has(name) ? Sfx.Get(name) : null;

    /// <summary>Plays once on the source, or on the game's own when the scene gave none.</summary>
    void PlayOnce(AudioSource? source, AudioClip? clip, float volume, float pitch = 1)
    {
        if (clip == null) return;
        if (!source.Exists()) source = careFallbackSource ??= AddComponent<AudioSource>();
        source!.Pitch = pitch;
        source.PlayOneShot(clip, volume);
    }

    AudioClip? EggTapSound(int taps)
    {
        if (EggSounds.Length == 0 && Sfx.Has(GameSounds.EggCrack)) EggSounds = [Sfx.Get(GameSounds.EggCrack)];
        return EggSounds.Length == 0 ? null : EggSounds[taps % EggSounds.Length];
    }
}
