using Engine;

namespace Vorbelmoth;

/// <summary>The rock-paper-scissors screen and its sounds. Found by name in the "GUI" tree when a bout opens;
/// any the scene assigned is kept, and a part that is not built stays empty.</summary>
public sealed partial class Game
{
    const int kScissorsChoices = 3;

    public GameObject? ScissorsMenu;
    public Text? ScissorsName, ScissorsMonsterName;
    public Image? ScissorsNameBox, ScissorsMonsterNameBox, ScissorsMonsterBox, ScissorsButton;
    public Image?[] ScissorsChoices = new Image?[kScissorsChoices], ScissorsMonsterChoices = new Image?[kScissorsChoices];
    public Image?[] ScissorsDialogueBoxes = new Image?[kScissorsChoices];
    public Text?[] ScissorsDialogueTexts = new Text?[kScissorsChoices];
    public AudioClip? DrumRoll, ScissorsStage, ScissorsWin, ScissorsLoss, ScissorsDraw;

    void BindScissorsScreen()
    {
        if (Menu is not { } m) return;
        ScissorsMenu ??= m.GetTransform("ScissorsMenu")?.GameObject;
        ScissorsName ??= m.GetText("ScissorsName");
        ScissorsMonsterName ??= m.GetText("ScissorsMonsterName");
        TrainScissorsRecord ??= m.GetText("TrainScissorsRecord");
        ScissorsNameBox ??= m.GetTexture("ScissorsNameBox");
        ScissorsMonsterNameBox ??= m.GetTexture("ScissorsMonsterNameBox");
        ScissorsMonsterBox ??= m.GetTexture("ScissorsMonsterBox");
        ScissorsButton ??= m.GetTexture("ScissorsButton");
        // The player's pictures are the choice buttons themselves.
        ScissorsChoices[0] ??= m.GetTexture("ScissorsRock");
        ScissorsChoices[1] ??= m.GetTexture("ScissorsPaper");
        ScissorsChoices[2] ??= m.GetTexture("ScissorsScissors");
        Fill(ScissorsMonsterChoices, m.GetTexture, "ScissorsMonsterChoice");
        Fill(ScissorsDialogueBoxes, m.GetTexture, "ScissorsDialogueBox");
        Fill(ScissorsDialogueTexts, m.GetText, "ScissorsDialogueText");
        Named(ref DrumRoll, GameSounds.DrumRoll);
        Named(ref ScissorsStage, GameSounds.ScissorsStage);
        Named(ref ScissorsWin, GameSounds.ScissorsWin);
        Named(ref ScissorsLoss, GameSounds.ScissorsLoss);
        Named(ref ScissorsDraw, GameSounds.ScissorsDraw);
    }
}
