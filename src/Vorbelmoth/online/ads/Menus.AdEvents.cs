using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The ads' frame step: each flag the service raised is cleared and acted on here, on the game's own frame,
/// in a fixed order.
/// </summary>
public sealed partial class Menus
{
    const int kInterstitialRecache = 59, kVideoRecacheAfterFailure = 30;

    public static bool InterstitialOnAdLoaded, InterstitialOnAdFailedToLoad, InterstitialOnAdOpening, InterstitialOnAdClosed;
    public static bool RewardedOnAdLoaded, RewardedOnAdFailedToLoad, RewardedOnAdOpening, RewardedOnUserEarnedReward, RewardedOnAdClosed;
    public bool HouseOnAdLoaded, HouseOnAdClosed;

    /// <summary>The rewarded video now on screen has granted its reward.</summary>
    public static bool EarnedReward;

    IEnumerator AdFrameStep()
    {
        while (true)
        {
            ActOnAdFlags();
            yield return null;
        }
    }

    static bool Take(ref bool flag)
    {
        if (!flag) return false;
        flag = false;
        return true;
    }

    public void ActOnAdFlags()
    {
        if (Take(ref InterstitialOnAdLoaded)) AdDebug("Interstitial loaded");
        if (Take(ref InterstitialOnAdFailedToLoad))
        {
            AdDebug("Interstitial failed to load; the ad network's server-side cap may be the cause");
            RestartAdSequence(RecacheInterstitial(kInterstitialRecache), nameof(RecacheInterstitial));
        }
        if (Take(ref InterstitialOnAdOpening))
        {
            AdDebug("Interstitial opened");
            GameObject.SendMessage("MuteAudioForAd");
        }
        if (Take(ref InterstitialOnAdClosed))
        {
            AdDebug("Interstitial closed");
            GameObject.SendMessage("UnMuteAudioForAd");
            RestartAdSequence(RecacheInterstitial(kInterstitialRecache), nameof(RecacheInterstitial));
        }
        if (Take(ref RewardedOnAdLoaded)) AdDebug("Rewarded video loaded");
        if (Take(ref RewardedOnAdFailedToLoad))
        {
            AdDebug("Rewarded video failed to load");
            RestartAdSequence(RecacheRewardedVideo(kVideoRecacheAfterFailure), nameof(RecacheRewardedVideo));
        }
        if (Take(ref RewardedOnAdOpening))
        {
            AdDebug("Rewarded video opened");
            EarnedReward = false;
            GameObject.SendMessage("MuteAudioForAd");
        }
        if (Take(ref RewardedOnUserEarnedReward))
        {
            AdDebug("Rewarded video earned reward");
            EarnedReward = true;
        }
        if (Take(ref RewardedOnAdClosed))
        {
            AdDebug("Rewarded video closed");
            GameObject.SendMessage("UnMuteAudioForAd");
            RestartAdSequence(RecacheRewardedVideo(0), nameof(RecacheRewardedVideo));
            StartSequence(ClosedRewardedVideo());
        }
        // The house ad shows the moment it has loaded, with no gate and no muting.
        if (HouseOnAdLoaded && HouseInterstitial is { IsLoaded: true } house)
        {
            HouseOnAdLoaded = false;
            house.Show();
        }
        if (Take(ref HouseOnAdClosed))
        {
            HouseInterstitial?.Release();
            HouseInterstitial = null;
        }
    }

    /// <summary>One reload of each kind waits at a time: a new one replaces the one waiting.</summary>
    void RestartAdSequence(IEnumerator sequence, string name)
    {
        StopSequence(name);
        StartSequence(sequence, name);
    }
}
