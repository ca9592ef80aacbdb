using Engine;

namespace Vorbelmoth;

// The share room's photo corner in the chamber.
public sealed partial class Game
{
    /// <summary>The photo backdrop, lamps and bunting round the nest, hidden outside the share room. Built for
    /// the first chamber; move its x to the chamber's when showing it.</summary>
    public GameObject? ShareStage;

    /// <summary>The photo stage stands in the chamber of the monster being photographed.</summary>
    void ShowShareStage(bool shown)
    {
        if (!ShareStage.Exists()) return;
        ShareStage!.SetActive(shown);
        if (shown) ShareStage.Transform.Position = ShareStage.Transform.Position with { X = ChamberX };
    }
}
