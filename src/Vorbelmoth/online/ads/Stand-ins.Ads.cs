using System.Collections;

namespace Vorbelmoth;

// The ads' part of what the game calls; until they are built a video is never on offer.
public sealed partial class Game
{
    bool AdsFamily(string family, string name) => false;
    bool AdsPopup(string name, string? instance) => false;
}

public sealed partial class Menus
{
    public static bool HoldAds;
    public static bool OfferVideo() => false;
    public static bool CachedVideo() => false;
    public static void DeclinedVideo() { }
    public IEnumerator RunVideo() { yield break; }
    public static void RunInterstitial() { }
}
