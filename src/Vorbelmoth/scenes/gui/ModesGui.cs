using Engine;

namespace Vorbelmoth;

/// <summary>
/// The modes screen: the rank bar between this level and the next, sixteen mode cells in four columns and
/// each column's requirements below it. Nothing in the game opens it yet; it starts hidden.
///
/// Names and their readers (ShowModes):
///   Modes (menu); ModesLevelPrevious, ModesLevelNext (texts); ModesFill (image, pivot left, 228.5 × Scale
///   wide when full); Modes0 … Modes15 (images, four columns of four, j mod 4 the column);
///   ModesRequirements0 … ModesRequirements3 (texts, one per column)
/// </summary>
public static class ModesGui
{
    const float kFillWidth = 457;
    const float kColumnStep = 200;

    public static void Build(GameObject gui)
    {
        var modes = gui.Menu("Modes 0,0", hidden: true);
        modes.Picture("ModesLevelPreviousIcon 'IconStar'", at: (-290, 190), size: (70, 70));
        modes.Label("ModesLevelPrevious", "1", at: (-290, 188), box: (44, 30), size: 26);
        modes.Bar("ModesBar", "ModesFill", at: (0, 190), fullWidth: kFillWidth, tint: GuiKit.Tint("#ffd23f"), height: 34, fillHeight: 22);
        modes.Picture("ModesLevelNextIcon 'IconStar'", at: (290, 190), size: (70, 70));
        modes.Label("ModesLevelNext", "2", at: (290, 188), box: (44, 30), size: 26);

        for (int j = 0; j < 16; j++)
        {
            int column = j % 4, row = j / 4;
            var at = (-300 + column * kColumnStep, 100 - row * 80);
            modes.Picture($"Modes{j} 'Panel'", at: at, size: (180, 68), tint: GuiKit.Tint("#7a6bb0") with { A = 0.2f })
                .GameObject.Picture($"ModesIcon{j} 'IconStar'", at: (0, 0), size: (48, 48));
        }
        for (int c = 0; c < 4; c++)
            modes.Label($"ModesRequirements{c}", "", at: (-300 + c * kColumnStep, -250), box: (186, 120), size: 20, wrap: true);
    }
}
