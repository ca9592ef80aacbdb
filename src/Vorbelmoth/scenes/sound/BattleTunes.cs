using Engine;

namespace Vorbelmoth;

/// <summary>
/// The fight tunes: three for the caves and the arena, two for the bosses. Each loops; each last bar leads
/// back into its first. Names are in <see cref="GameSounds.BattleSongs"/> and <see cref="GameSounds.BossSongs"/>.
/// </summary>
public static class BattleTunes
{
    /// <summary>Defines the five tunes (found by name with <see cref="Sfx.Get"/> afterwards); their clips, to
    /// prepare. <see cref="GameSounds.Load"/> calls it.</summary>
    public static IReadOnlyList<AudioClip> Define() =>
    [
        Music.Define(GameSounds.BattleSongs[0], BattleSong1.Write),
        Music.Define(GameSounds.BattleSongs[1], BattleSong2.Write),
        Music.Define(GameSounds.BattleSongs[2], BattleSong3.Write),
        Music.Define(GameSounds.BossSongs[0], BossSong1.Write),
        Music.Define(GameSounds.BossSongs[1], BossSong2.Write),
    ];
}
