/*
 * Gives the game component six audio sources, each on its own child object of the camera, then
 * looks up its effect clips by the names in GameSounds. The scene build calls it right after
 * adding the component.
 */
using Engine;

namespace Vorbelmoth;

/// <summary>The game scene's sound sources and the clips the game plays on them.</summary>
public static class GameSoundWiring
{
    public static void Apply(GameObject main, Game g)
    {
        AudioSource Source(string name) => new GameObject(name, main.Transform).AddComponent<AudioSource>();
        g.Audio = Source("Audio");
        g.DoorSource = Source("DoorSource");
        g.EggSource = Source("EggSource");
        g.CashRegisterSource = Source("CashRegisterSource");
        g.JumpAudio = Source("JumpAudio");
        g.IncrementerSource = Source("IncrementerSource");
        // OfType drops null lookups, so this array can be shorter than its name list, with later
        // clips at lower indices.
        g.SandSounds = [.. GameSounds.SandSounds.Select(Sfx.Get).OfType<AudioClip>()];
        // Unfiltered, so each clip keeps its name's index.
        g.EggSounds = [.. GameSounds.EggSounds.Select(Sfx.Get)];
        g.MoveToBuildSound = Sfx.Get(GameSounds.MoveToBuildSound);
        g.Click = Sfx.Get(GameSounds.Click);
        g.BounceSound = Sfx.Get(GameSounds.BounceSound);
        g.DoorOpen = Sfx.Get(GameSounds.DoorOpen);
        g.DoorClose = Sfx.Get(GameSounds.DoorClose);
        g.Door = Sfx.Get(GameSounds.Door);
        g.Angels = Sfx.Get(GameSounds.Angels);
        g.IceShatter = Sfx.Get(GameSounds.IceShatter);
        g.LevelUpQuake = Sfx.Get(GameSounds.LevelUpQuake);
    }
}
