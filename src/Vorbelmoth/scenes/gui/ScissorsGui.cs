using Engine;

namespace Vorbelmoth;

/// <summary>
/// The rock-paper-scissors bout: the player's name and three choices on the left, the monster's name and
/// its three choices in a box on the right, "VS" between them, and under them the speech bubble of each
/// of the three stage calls. An invisible blocker over the choices takes the taps once one is made. Starts
/// hidden, as do the blocker and the bubbles.
///
/// Names the game reads: ScissorsMenu (menu); ScissorsName, ScissorsMonsterName (texts); ScissorsNameBox,
/// ScissorsMonsterNameBox, ScissorsMonsterBox (images); ScissorsRock, ScissorsPaper, ScissorsScissors
/// (buttons, also the player's pictures in choice order); ScissorsMonsterRock, ScissorsMonsterPaper,
/// ScissorsMonsterScissors (the monster's pictures); ScissorsButton (blocker); ScissorsDialogueBox0..2
/// (images) with ScissorsDialogueText0..2 (texts).
/// </summary>
public static class ScissorsGui
{
    public const int Order = 60;
    static readonly string[] Kinds = ["Rock", "Paper", "Scissors"];
    static readonly string[] Calls = ["\"ScissorsCall0\"", "\"ScissorsCall1\"", "\"ScissorsCall2\""];
    const float kSideX = 250, kNameY = 150, kChoiceY = 20, kChoiceSize = 108, kChoiceGap = 118, kCallY = -170;

    public static void Build(GameObject gui)
    {
        var s = gui.Menu("ScissorsMenu 0,0", hidden: true, sort: Order);
        s.Picture("ScissorsShade 'White'", at: (0, 0), size: GuiKit.Everywhere, tint: GuiKit.Backdrop with { A = 0.18f });

        // The player's side: name on its box, the three choices as buttons on a plate.
        s.Picture("ScissorsPlate 'PanelInset'", at: (-kSideX, kChoiceY), size: (kChoiceGap * 3 + 20, kChoiceSize + 30));
        s.Picture("ScissorsNameBox 'ButtonGreen'", at: (-kSideX, kNameY), size: (300, 74));
        s.Label("ScissorsName", "", at: (-kSideX, kNameY + 2), box: (260, 52), size: 34);
        for (int i = 0; i < 3; i++)
            s.Button($"Scissors{Kinds[i]} B 'Game{Kinds[i]}'", at: (-kSideX + (i - 1) * kChoiceGap, kChoiceY), size: (kChoiceSize, kChoiceSize));

        s.Label("ScissorsVs", "\"ScissorsVs\"", at: (0, kChoiceY), box: (96, 70), size: 54, color: GuiKit.Ink("#ffd23f"));

        // The monster's side: the same, in its own box, dim until the reveal.
        s.Picture("ScissorsMonsterBox 'PanelInset'", at: (kSideX, kChoiceY), size: (kChoiceGap * 3 + 20, kChoiceSize + 30));
        s.Picture("ScissorsMonsterNameBox 'ButtonPurple'", at: (kSideX, kNameY), size: (300, 74));
        s.Label("ScissorsMonsterName", "", at: (kSideX, kNameY + 2), box: (260, 52), size: 34);
        for (int i = 0; i < 3; i++)
            s.Picture($"ScissorsMonster{Kinds[i]} 'Game{Kinds[i]}'", at: (kSideX + (i - 1) * kChoiceGap, kChoiceY), size: (kChoiceSize, kChoiceSize));

        s.Label("ScissorsPrompt", "\"ScissorsPick\"", at: (0, 252), box: (420, 60), size: 44);

        // Once a choice is made, this lies over both sides so that no second choice can be made in the bout.
        s.HitArea("ScissorsButton", sort: Order + 2).GameObject.SetActive(false);

        for (int k = 0; k < 3; k++)
        {
            var bubble = s.Picture($"ScissorsDialogueBox{k} 'GameBubble'", at: (0, kCallY), size: (380, 190), hidden: true, sort: Order + 3);
            bubble.GameObject.Label($"ScissorsDialogueText{k}", Calls[k], at: (0, 14), box: (320, 100), size: 60);
        }
        GuiKit.PinAnchors(s);
    }
}
