using Engine;

namespace Vorbelmoth;

/// <summary>
/// Build mode's inventory bar along the bottom: the nine block kinds, the eraser, the slide button and the
/// back button (top left), with the selection frame and the piece chooser that opens upward from a kind.
/// Starts hidden, as does the chooser.
///
/// The selection frame and the chooser's background and cap are placed by the code at "button x − 12 ×
/// Scale" (the eraser's frame at 189 × Scale); their pivots sit 24 design units left of their middles, so
/// that those places frame the button. The eraser stands where its frame then lands. The chooser's
/// background grows upward from its bottom edge (5 + 38 per entry, × Scale) and the cap sits on its top.
///
/// Names and their readers:
///   Inventory (menu) ................................... ShowInventory
///   InventoryItem0 … InventoryItem8 (buttons; the game's InventoryBaseGUIs) family 25
///   InventoryAmount0 … InventoryAmount8 (texts) ......... RemoveBlock
///   InventoryX, InventorySlide, InventoryBack (buttons) . family 25
///   InventorySelector (image) ........................... SwitchInventory
///   InventoryExtensions (group, hidden); InventoryExtension (background), InventoryExtensionCap (images);
///   InventoryExtension0 … InventoryExtension6 (buttons; InventoryExtensionItems);
///   InventoryExtensionExit (full-screen button under the chooser: a tap beside it closes it)
/// </summary>
public static class InventoryGui
{
    public const float ItemY = -270;
    const float kItemSize = 72;
    const float kFirstItemX = -422;
    const float kItemStep = 90;
    const float kFrameOffset = 24;
    const float kKindFrameW = 112, kKindFrameH = 114;
    const float kEraserX = 378;
    const float kEraserFrameW = 94;
    const float kStripWidth = 88;
    const float kStripBottom = -234;
    const float kEntryStep = 76;
    const int kEntries = 7;

    static readonly string[] KindArt =
        ["BlockCube", "BlockSlant", "BlockPyramid", "BlockHalf", "BlockClaw", "BlockEar", "BlockEye", "BlockTattoo", "BlockHat"];

    static float ItemX(int k) => kFirstItemX + k * kItemStep;

    /// <summary>Where the eraser's frame shows its middle once the code has put its pivot at 189 × Scale.</summary>
    static float EraserMiddle => kEraserX + (0.5f - FramePivot) * kEraserFrameW;

    static float FramePivot => 0.5f - kFrameOffset / kKindFrameW;

    public static void Build(GameObject gui)
    {
        var inv = gui.Menu("Inventory 0,-1", hidden: true);
        inv.Picture("InventoryBar 'Panel'", at: (-12, ItemY), size: (920, 88), tint: GuiKit.Tint("#3a2d6b"));
        for (int k = 0; k < KindArt.Length; k++)
        {
            inv.Picture($"InventoryTile{k} 'PanelInset'", at: (ItemX(k), ItemY), size: (kItemSize + 6, kItemSize + 6));
            inv.Picture($"InventoryItem{k} B '{KindArt[k]}'", at: (ItemX(k), ItemY), size: (kItemSize - 8, kItemSize - 8));
            inv.Label($"InventoryAmount{k}", "", at: (ItemX(k) + 24, ItemY - 24), box: (40, 24), size: 20);
        }
        inv.Picture("InventoryEraserTile 'PanelInset'", at: (EraserMiddle, ItemY), size: (kItemSize + 6, kItemSize + 6));
        inv.Picture("InventoryX B 'IconEraser'", at: (EraserMiddle, ItemY), size: (kItemSize - 8, kItemSize - 8));
        inv.Picture("InventorySelector 'Selector'", at: (ItemX(0) - kFrameOffset, ItemY), size: (kKindFrameW, kKindFrameH), hidden: true)
            .PivotAt(FramePivot, 0.5f);
        inv.IconButton("InventorySlide", "IconMove", at: (EraserMiddle, ItemY + 96), size: (84, 92), caption: "\"Move\"", captionSize: 18);
        inv.IconButton("InventoryBack -1,1", "IconBack", at: (-422, 264), size: (88, 88), back: "ButtonRound");
        BuildChooser(inv);
    }

    static void BuildChooser(GameObject inv)
    {
        var strip = inv.Menu("InventoryExtensions 0,-1", hidden: true);
        float pivot = 0.5f - kFrameOffset / kStripWidth;
        strip.Picture("InventoryExtension 'StripBack'", at: (ItemX(8) - kFrameOffset, kStripBottom), size: (kStripWidth, 10 + kEntryStep * kEntries),
            tint: GuiKit.Tint("#3a2d6b")).PivotAt(pivot, 0);
        for (int j = 0; j < kEntries; j++)
            strip.Picture($"InventoryExtension{j} B 'BlockHat'", at: (ItemX(8), kStripBottom + 5 + kEntryStep * (j + 0.5f)), size: (64, 64));
        strip.Picture("InventoryExtensionCap 'StripCap'", at: (ItemX(8) - kFrameOffset, kStripBottom + 10 + kEntryStep * kEntries),
            size: (kStripWidth, 12), tint: GuiKit.Tint("#3a2d6b")).PivotAt(pivot, 0);
        // Last, so that the chooser's own entries win a touch over it.
        strip.HitArea("InventoryExtensionExit");
    }
}
