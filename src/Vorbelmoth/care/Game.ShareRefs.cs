using Engine;

namespace Vorbelmoth;

// The share room's photo corner in the chamber.
public sealed partial class Game
{
    /// <summary>The photo backdrop, lamps and bunting round the nest, hidden outside the share room. Built for
    /// the first chamber; move its x to the chamber's when showing it.</summary>
    public GameObject? ShareStage;
}
