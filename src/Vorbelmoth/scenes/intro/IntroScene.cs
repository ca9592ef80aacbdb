using Engine;

namespace Vorbelmoth;

/// <summary>
/// The intro's and the first steps' scenery: the arena stadium (also the arena match's), the villain standing
/// in it, the bobbing pointer and the two ghost blocks of the first build with their two looks, and the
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
        game.BlockTutorialRegularMat = TutorialMarkers.Regular();
        game.BlockTutorialFlashMat = TutorialMarkers.Flash();
        game.BlockTutorialFlashes = TutorialMarkers.Build(intro, game.BlockTutorialRegularMat);
        game.TutorialSong = Sfx.Get(GameSounds.Intro);
        game.MenuSong = Sfx.Get(GameSounds.Menu);
    }
}
