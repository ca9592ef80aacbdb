using Engine;

namespace Vorbelmoth;

/// <summary>
/// The training room's screens: the strip of the nine training items along the bottom, with the back button
/// at its left end, the help button at its right end, the selection frame, the price over the chosen item
/// and the piece chooser that opens upward from it; and the happiness panel at the top left, the big bar
/// with the monster's face and under it the mini bar of the chosen item's care with that item's icon.
/// Everything starts hidden. The strip keeps to the left edge, so that on wide screens the item in the
/// player's hand, low at the right, stands clear of it.
///
/// As in build mode's inventory, the frame and the chooser's background and cap are placed by the code at
/// "button x − 12 × Scale", and their pivots sit 24 design units left of their middles so that those places
/// frame the button; the chooser grows upward from its bottom (5 + 38 per piece, × Scale) with the cap on
/// its top. The coin's right edge goes to "button x + Scale" and the price starts at "button x + 16 × Scale".
/// The fills grow rightward from their left ends: the big one to 226 × Scale, the mini one to 132 × Scale.
///
/// Names the game reads:
///   TrainMenu (group); TrainItem0 … TrainItem8 (buttons; the icon of the item's piece is the button);
///   TrainItemName0 … 8 (captions); TrainSelector, TrainCoin (images); TrainCost, TrainCostS (texts);
///   TrainHelpIcon, TrainBack (buttons); TrainExtensionReveal (image, height 0);
///   TrainExtensions (group, hidden) with TrainExtension (background), TrainExtensionCap (images),
///   TrainExtension0 … TrainExtension3 (buttons) and TrainExtensionExit (a tap beside the chooser);
///   TrainScissorsRecord, TrainScissorsRecordS, TrainBasketballCounter, TrainBasketballCounterShadow (texts);
///   HappinessMenu (group) with HappinessBar, HappinessFill, HappinessFace (images);
///   HappinessMiniMenu (group) with HappinessMiniBar, HappinessMiniFill, HappinessMiniIcon (images).
/// </summary>
public static class TrainGui
{
    public const float ItemY = -254;
    const float kItemSize = 72;
    const float kFirstItemX = -336;
    const float kItemStep = 84;
    const float kFrameOffset = 24;
    const float kFrameW = 100, kFrameH = 90;
    const float kStripWidth = 88;
    const float kStripBottom = -208;
    const float kEntryStep = 76;
    const int kEntries = 4;
    const float kPriceY = -178, kCoinOffset = 2, kCostOffset = 32, kCostWidth = 100;

    /// <summary>Full widths in design units of the big and the mini fill (the code writes half, × Scale).</summary>
    public const float HappinessWidth = 452, MiniWidth = 264;
    const float kPanelLeft = -410, kPanelTop = 262, kMiniY = 204;

    static readonly string[] Captions =
        ["\"TrainMeal\"", "\"TrainDrink\"", "\"TrainFetch\"", "\"TrainPet\"", "\"TrainDuel\"", "\"TrainSlots\"", "\"TrainRest\"",
         "\"TrainMedicine\"", "\"TrainClean\""];

    static float ItemX(int k) => kFirstItemX + k * kItemStep;

    static Color Bar => GuiKit.Tint("#3a2d6b");

    public static void Build(GameObject gui)
    {
        int first = gui.Transform.ChildCount;
        BuildStrip(gui);
        BuildHappiness(gui);
        for (int i = first; i < gui.Transform.ChildCount; i++) GuiKit.PinAnchors(gui.Transform.GetChild(i).GameObject);
    }

    static void BuildStrip(GameObject gui)
    {
        var menu = gui.Menu("TrainMenu -1,-1", hidden: true);
        menu.Picture("TrainBar 'Panel'", at: (0, ItemY - 12), size: (944, 120), tint: Bar);
        for (int k = 0; k < Captions.Length; k++)
        {
            menu.Picture($"TrainTile{k} 'PanelInset'", at: (ItemX(k), ItemY + 6), size: (kItemSize + 6, kItemSize + 6));
            menu.Picture($"TrainItem{k} B 'Train{TrainingProps.KindNames[k]}0'", at: (ItemX(k), ItemY + 6), size: (kItemSize - 8, kItemSize - 8));
            menu.Label($"TrainItemName{k}", Captions[k], at: (ItemX(k), ItemY - 42), box: (80, 22), size: 18);
        }
        float pivot = 0.5f - kFrameOffset / kFrameW;
        menu.Picture("TrainSelector 'Selector'", at: (ItemX(0) - kFrameOffset, ItemY + 6), size: (kFrameW, kFrameH), hidden: true)
            .PivotAt(pivot, 0.5f);

        menu.Picture("TrainCoin 'IconGold'", at: (ItemX(0) + kCoinOffset, kPriceY), size: (40, 40), hidden: true).PivotAt(1, 0.5f);
        var costPivot = new System.Numerics.Vector2(0, 0.5f);
        menu.Label("TrainCostS", "", at: (ItemX(0) + kCostOffset, kPriceY - 4), box: (kCostWidth, 38), size: 32, align: TextAnchor.MiddleLeft,
            color: GuiKit.Shadow, hidden: true).RectTransform.Pivot = costPivot;
        menu.Label("TrainCost", "", at: (ItemX(0) + kCostOffset, kPriceY), box: (kCostWidth, 38), size: 32, align: TextAnchor.MiddleLeft,
            color: GuiKit.Ink("#ffd23f"), hidden: true).RectTransform.Pivot = costPivot;

        menu.IconButton("TrainBack", "IconBack", at: (-432, ItemY), size: (68, 68), back: "ButtonRed");
        menu.IconButton("TrainHelpIcon", "IconInfo", at: (432, ItemY), size: (64, 64), back: "ButtonRound", iconScale: 0.8f);

        // The counters of the duel and of the ball, above the monster's head where they do not hide it.
        foreach (var (name, shadow, y) in new[] { ("TrainScissorsRecord", "TrainScissorsRecordS", 150f), ("TrainBasketballCounter", "TrainBasketballCounterShadow", 96f) })
        {
            menu.Label(shadow + " 0,0", "", at: (3, y - 4), box: (620, 52), size: 40, color: GuiKit.Shadow, hidden: true);
            menu.Label(name + " 0,0", "", at: (0, y), box: (620, 52), size: 40, color: GuiKit.Ink("#ffd23f"), hidden: true);
        }

        menu.Picture("TrainExtensionReveal 'StripBack'", at: (ItemX(0) - kFrameOffset, kStripBottom), size: (kStripWidth, 0), tint: Bar,
            hidden: true).PivotAt(0.5f - kFrameOffset / kStripWidth, 0);
        BuildChooser(menu);
    }

    static void BuildChooser(GameObject menu)
    {
        var strip = menu.Menu("TrainExtensions -1,-1", hidden: true);
        float pivot = 0.5f - kFrameOffset / kStripWidth;
        strip.Picture("TrainExtension 'StripBack'", at: (ItemX(0) - kFrameOffset, kStripBottom), size: (kStripWidth, 10 + kEntryStep * kEntries),
            tint: Bar).PivotAt(pivot, 0);
        for (int j = 0; j < kEntries; j++)
            strip.Picture($"TrainExtension{j} B 'TrainMeal{j + 1}'", at: (ItemX(0), kStripBottom + 5 + kEntryStep * (j + 0.5f)), size: (64, 64));
        strip.Picture("TrainExtensionCap 'StripCap'", at: (ItemX(0) - kFrameOffset, kStripBottom + 10 + kEntryStep * kEntries),
            size: (kStripWidth, 12), tint: Bar).PivotAt(pivot, 0);
        strip.HitArea("TrainExtensionExit");
    }

    static void BuildHappiness(GameObject gui)
    {
        var panel = gui.Menu("HappinessMenu -1,1", hidden: true);
        float barX = kPanelLeft + 40 + (HappinessWidth + 14) / 2;
        panel.Picture("HappinessBack 'Panel'", at: (barX - 26, kPanelTop - 26), size: (HappinessWidth + 118, 138), tint: Bar);
        panel.Bar("HappinessBar", "HappinessFill", at: (barX, kPanelTop), fullWidth: HappinessWidth, tint: GuiKit.Tint("#5cd63a"),
            height: 40, fillHeight: 26);
        panel.Picture("HappinessFace 'HappinessFace0'", at: (kPanelLeft, kPanelTop), size: (72, 72));

        var mini = panel.Menu("HappinessMiniMenu", hidden: true);
        float miniX = kPanelLeft + 40 + (MiniWidth + 14) / 2;
        mini.Bar("HappinessMiniBar", "HappinessMiniFill", at: (miniX, kMiniY), fullWidth: MiniWidth, tint: GuiKit.Tint("#ffd23f"),
            height: 30, fillHeight: 18);
        mini.Picture("HappinessMiniIcon 'TrainMeal0'", at: (kPanelLeft, kMiniY), size: (50, 50));
    }
}
