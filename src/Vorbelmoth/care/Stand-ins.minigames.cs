namespace Vorbelmoth;

// Stand-ins for the training room's operations the mini-games call, until the room lands; delete on merge.
public sealed partial class Game
{
    public void TrainingAddHappiness(int Item, int Piece, float Percent) => SetHappinessCategory(HomePosition, Item, GetHappinessCategory(HomePosition, Item) + Percent);
}
