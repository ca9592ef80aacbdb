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
        foreach (var _ in Pieces(root, game)) { }
    }

    /// <summary>The same a piece at a time, so that a scene load spreads it over frames.</summary>
    public static IEnumerable<int> Pieces(Transform root, Game game)
    {
        var intro = Scenery.Group("Intro", root).Transform;
        var stadium = ArenaStadium.Group(intro);
        foreach (var _ in ArenaStadium.Pieces(stadium)) yield return 1;
        game.Stadium = stadium;
        yield return 1;
        game.RodavIvud = Villain.Build(intro);
        game.TutorialArrow = TutorialArrowModel.Build(intro);
        game.BlockTutorialFlashMat = TutorialMarkers.Flash();
        yield return 2;
        game.TutorialSong = GameSounds.PreparedTune(GameSounds.Intro);
        game.MenuSong = GameSounds.PreparedTune(GameSounds.Menu);
    }
}
