using Engine;

namespace Vorbelmoth;

// The social screens' part of what the game calls; until they are built a score is only counted in the store.
public sealed partial class Game
{
    bool SocialFamily(string family, string name) => false;
    bool SocialPopup(string name, string? instance) => false;
}

public sealed partial class Menus
{
    public static void Score(string Id) => Saver.Set(Id, Saver.GetInt(Id) + 1);
}
