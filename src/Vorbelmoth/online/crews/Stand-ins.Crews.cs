namespace Vorbelmoth;

// The crews' part of what the campaign calls; until they are built a crew stage is never on offer.
public sealed partial class Game
{
    bool CrewFamily(string family, string name) => false;
    bool CrewPopup(string name, string? instance) => false;
    public void AdvanceCrew() { }
}
