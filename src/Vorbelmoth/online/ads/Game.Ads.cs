namespace Vorbelmoth;

/// <summary>
/// The ads add no family of presses to the game's dispatcher: the card's close button is heard by the card
/// itself, and no popup belongs to the ads.
/// </summary>
public sealed partial class Game
{
    bool AdsFamily(string family, string name) => false;
    bool AdsPopup(string name, string? instance) => false;
}
