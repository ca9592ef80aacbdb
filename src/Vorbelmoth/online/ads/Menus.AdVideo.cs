using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The rewarded video: offered after a won battle at most every ten minutes (twenty after a no), run when the
/// player says yes, and settled when it closes: paid only when the reward came before the close.
/// </summary>
public sealed partial class Menus
{
    const string kLastVideoOffer = "LastVideoOffer";
    const double kOfferSpacing = 600;
    const float kAfterVideo = 300, kAfterDecline = 120, kRewardPatience = 0.1f;

    /// <summary>Set for a while by <see cref="AdHold"/>; the gyro leaves its work while it is set.</summary>
    public static bool HoldAds;

    public static bool CachedVideo()
    {
        bool loaded = RewardedVideo is { IsLoaded: true };
        if (HostReceiver.Exists()) HostReceiver!.SendMessage("ReceiveRewardedVideoAvailable", loaded);
        return loaded;
    }

    /// <summary>Whether to offer a video now; an offer made is stamped, so the next waits ten minutes.</summary>
    public static bool OfferVideo()
    {
        double span = (Clock.Now - Saver.GetDate(kLastVideoOffer)).TotalSeconds;
        // A stamp far ahead means the device's clock went back: start counting from now.
        if (span < -kOfferSpacing)
        {
            Saver.Set(kLastVideoOffer, Clock.Now);
            Saver.Save();
        }
        if (!CachedVideo()) return false;
        span = (Clock.Now - Saver.GetDate(kLastVideoOffer)).TotalSeconds;
        if (span <= kOfferSpacing) return false;
        Saver.Set(kLastVideoOffer, Clock.Now);
        Saver.Save();
        return true;
    }

    public static void DeclinedVideo()
    {
        RewardedVideoInterstitialDelay = Time.Seconds + kAfterDecline;
        Saver.Set(kLastVideoOffer, Clock.Now.AddSeconds(kOfferSpacing));
        Saver.Save();
    }

    public IEnumerator RunVideo()
    {
        if (RewardedVideo is { IsLoaded: true } video)
        {
            AdDebug("Rewarded video ran");
            video.Show();
            RewardedVideoInterstitialDelay = Time.Seconds + kAfterVideo;
        }
        else AdDebug("Rewarded video tried to run but not available");
        yield break;
    }

    /// <summary>The video closed: a reward reported in the same breath still counts, a later one does not.</summary>
    public IEnumerator ClosedRewardedVideo()
    {
        if (!EarnedReward) yield return null;
        float waited = 0;
        while (!EarnedReward && waited < kRewardPatience)
        {
            yield return null;
            waited += Time.DeltaTime;
        }
        GameObject.SendMessage("CompletedRewardedVideo", 0);
        GameObject.SendMessage("RewardedVideoFinished", EarnedReward);
    }

    public void RewardedVideoFinished(bool Completed)
    {
        GameObject.SendMessage("FinishedRewardedVideo", Completed);
        if (HostReceiver.Exists()) HostReceiver!.SendMessage("FinishedRewardedVideo", Completed);
    }
}
