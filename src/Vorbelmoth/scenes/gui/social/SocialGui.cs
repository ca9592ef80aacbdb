using Engine;

namespace Vorbelmoth;

/// <summary>
/// The social screens, over the home base's screens and under the tickers: the feature room's labels, the
/// friends panel, the more-apps sheet and the boards. Each starts hidden.
/// </summary>
public static class SocialGui
{
    public const int FeatureOrder = 60, FriendOrder = 84, MoreOrder = 86, BoardsOrder = 88;

    public static void Build(GameObject gui)
    {
        FeatureGui.Build(gui);
        FriendsGui.Build(gui);
        MoreGui.Build(gui);
        BoardsGui.Build(gui);
    }
}
