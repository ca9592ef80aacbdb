using Engine;

namespace Vorbelmoth;

/// <summary>
/// The unlock question for a door (diamonds) or a bigger build grid (gold): the grid's picture, the price and
/// yes or no, over a blocker. Starts hidden.
///
/// Names and their readers (VerifyUnlock and the answer; family 4):
///   Unlock (menu); UnlockGold, UnlockDiamond (images); UnlockCost (text, "-" and the price);
///   UnlockGrid1, UnlockGrid2, UnlockGrid3 (images); UnlockYes, UnlockNo (buttons)
/// </summary>
public static class UnlockGui
{
    public static void Build(GameObject gui)
    {
        var u = gui.Menu("Unlock 0,0", hidden: true, sort: ScreenOrder.Unlock);
        u.Blocker(ScreenOrder.Unlock);
        u.Picture("UnlockSheet 'PopupBack'", at: (0, 10), size: (580, 420));
        u.Label("UnlockTitle", "\"UNLOCK\"", at: (0, 182), box: (480, 56), size: 42);
        u.Label("UnlockQuestion", "\"UnlockSure\"", at: (0, 118), box: (500, 40), size: 28, color: Color.White);
        for (int g = 1; g <= 3; g++)
            u.Picture($"UnlockGrid{g} 'UnlockGrid{g}'", at: (-150, 20), size: (150, 120), hidden: g > 1);
        u.Picture("UnlockPrice 'PanelInset'", at: (70, 20), size: (250, 96));
        u.Picture("UnlockGold 'IconGold'", at: (0, 20), size: (60, 60));
        u.Picture("UnlockDiamond 'IconDiamond'", at: (0, 20), size: (56, 56), hidden: true);
        u.Label("UnlockCost", "-0", at: (100, 20), box: (150, 60), size: 44, align: TextAnchor.MiddleLeft);
        u.Button("UnlockNo B 'ButtonRed'", at: (-135, -118), size: (250, 92), label: "\"No\"");
        u.Button("UnlockYes B 'ButtonGreen'", at: (135, -118), size: (250, 92), label: "\"Yes\"");
    }
}
