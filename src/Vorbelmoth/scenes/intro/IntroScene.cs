using Engine;

namespace Vorbelmoth;

/// <summary>
/// The intro's and the first steps' scenery: the arena stadium (also the arena match's), the villain standing
/// in it, the bobbing pointer, the bright look of the first build's marker tiles, and the
/// intro's tune. All start hidden; the objects and clips are handed to <paramref name="game"/>.
/// </summary>
public static class IntroScene
{
    public static void Build(Transform root, Game game)
    {
        var intro = Scenery.Group("Intro", root).Transform;
        game.Stadium = ArenaStadium.Build(intro);
        game.RodavIvud = Villain.Build(intro);
        game.TutorialArrow = TutorialArrowModel.Build(intro);
        game.BlockTutorialFlashMat = TutorialMarkers.Flash();
        game.TutorialSong = GameSounds.PreparedTune(GameSounds.Intro);
        game.MenuSong = GameSounds.PreparedTune(GameSounds.Menu);
    }
}
