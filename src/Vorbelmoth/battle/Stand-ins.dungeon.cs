using System.Collections;
using Engine;

namespace Vorbelmoth;

// Stand-ins for operations of the fight, the tactics, the arena, the crews, the tutorial and the ad and score
// services, until their own code lands.
public sealed partial class Game
{
    public IEnumerator RematchProcess(bool Won) { yield break; }
    public IEnumerator RematchRequested() { yield break; }
    public IEnumerator GameCenterMatchmakerFoundMatch(string Message) { yield break; }
    public void GameCenterSend(string Target, string Method, string Message) { }
    public void AdvanceCrew() { }
    public void ContinueTutorial3() { }
}

public sealed partial class Menus
{
    public static bool OfferVideo() => false;
    public static bool CachedVideo() => false;
    public static void DeclinedVideo() { }
    public IEnumerator RunVideo() { yield break; }
    public static void RunInterstitial() { }
    public static void Score(string Id) => Saver.Set(Id, Saver.GetInt(Id) + 1);
}
