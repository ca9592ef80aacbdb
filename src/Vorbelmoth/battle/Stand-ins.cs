using System.Collections;
using Engine;

namespace Vorbelmoth;

// What the campaign calls of the arena, the crews, the tutorial, the peer link and the ad and score services.
// Those come with their own screens; until then a rematch, a crew stage, a peer message and a video are
// never on offer, and a score is only counted in the store.
public sealed partial class Game
{
    public IEnumerator RematchProcess(bool Won) { yield break; }
    public IEnumerator RematchRequested() { yield break; }
    public IEnumerator GameCenterMatchmakerFoundMatch(string Message) { yield break; }
    public void GameCenterSend(string Target, string Method, string Message) { }
    public void AdvanceCrew() { }
    public void AsyncOpponentDisconnected() { }
}

public sealed partial class Menus
{
    public static bool HoldAds;
    public static bool OfferVideo() => false;
    public static bool CachedVideo() => false;
    public static void DeclinedVideo() { }
    public IEnumerator RunVideo() { yield break; }
    public static void RunInterstitial() { }
    public static void Score(string Id) => Saver.Set(Id, Saver.GetInt(Id) + 1);
}
