using Engine;

namespace Vorbelmoth;

/// <summary>
/// The versus card that opens an arena match: the two players' names on plates either side of a big "VS",
/// and under each name one row per team member with its set's colour, icon and name. It lies over the flight
/// into the stadium and the first pick, takes no touches, and starts hidden; the game fades it in and out.
///
/// Names the game reads: Versus (menu); VersusNameLeft, VersusNameRight (texts); VersusBoxYou0 … 2,
/// VersusBoxOpp0 … 2, VersusIconYou0 … 2, VersusIconOpp0 … 2 (images); VersusMonsterYou0 … 2,
/// VersusMonsterOpp0 … 2 (texts).
/// </summary>
public static class VersusGui
{
    /// <summary>Above the swap menu, which opens while the card is still up.</summary>
    public const int Order = CampaignOrder.Swap + 5;

    const float kSideX = 250, kPlateY = 150, kFirstRowY = 40, kRowStep = 92;

    public static void Build(GameObject gui)
    {
        var v = gui.Menu("Versus 0,0", hidden: true, sort: Order);
        Side(v, "You", "Left", -kSideX, "#4f9dff");
        Side(v, "Opp", "Right", kSideX, "#ff5a4a");
        v.Picture("VersusBadge 'ButtonRound'", at: (0, kPlateY - 10), size: (150, 150), tint: GuiKit.Tint("#ffd23f"));
        v.Label("VersusWordShadow", "\"ArenaVs\"", at: (4, kPlateY - 16), box: (130, 90), size: 76, color: GuiKit.Shadow);
        v.Label("VersusWord", "\"ArenaVs\"", at: (0, kPlateY - 10), box: (130, 90), size: 76);
    }

    static void Side(GameObject v, string who, string side, float x, string plate)
    {
        v.Picture($"VersusPlate{who} 'PopupHeader'", at: (x, kPlateY), size: (360, 96), tint: GuiKit.Tint(plate));
        v.Label($"VersusName{side}", "", at: (x, kPlateY + 6), box: (290, 54), size: 40);
        for (int n = 0; n < 3; n++)
        {
            float y = kFirstRowY - n * kRowStep;
            // The icon and name ride on their box, so hiding an empty place hides the whole row.
            var row = v.Picture($"VersusBox{who}{n} 'PanelSet'", at: (x, y), size: (340, 80), tint: GuiKit.Tint(ElementSetArt.Colors[n])).GameObject;
            row.Picture($"VersusIcon{who}{n} 'SetsIcon{n}'", at: (-122, 0), size: (62, 62));
            row.Label($"VersusMonster{who}{n}", "", at: (30, 0), box: (230, 48), size: 34, align: TextAnchor.MiddleLeft);
        }
    }
}
