using Engine;

namespace Vorbelmoth;

/// <summary>
/// What the intro and the guided first steps show: the villain in the stadium, the bobbing pointer, the two
/// ghost blocks of the first build with the two looks they blink between, and the intro's tune beside the
/// menu's, so the music source can be handed back the menu tune when the intro ends.
/// </summary>
public sealed partial class Game
{
    public GameObject? RodavIvud, TutorialArrow;
    public GameObject?[] BlockTutorialFlashes = new GameObject?[2];
    public Material? BlockTutorialRegularMat, BlockTutorialFlashMat;
    public AudioClip? TutorialSong, MenuSong;
}
