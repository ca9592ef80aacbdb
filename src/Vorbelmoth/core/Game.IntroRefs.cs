using Engine;

namespace Vorbelmoth;

/// <summary>
/// What the intro and the guided first steps show: the villain in the stadium, the bobbing pointer, the two
/// floor tiles of the first build that blink where the practice blocks go with the two looks they swap, and the intro's tune beside the
/// menu's, so the music source can be handed back the menu tune when the intro ends.
/// </summary>
public sealed partial class Game
{
    public GameObject? RodavIvud, TutorialArrow;
    public GameObject?[] BlockTutorialFlashes = new GameObject?[2];
    public Material? BlockTutorialRegularMat, BlockTutorialFlashMat;
    public AudioClip? TutorialSong, MenuSong;
}
