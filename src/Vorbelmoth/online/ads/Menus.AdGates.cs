using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Whether an interstitial may show now: the ads setting, then the launch delay, the quiet time after a
/// rewarded video, and the frequency cap, tested in that order; the first that holds decides.
/// </summary>
public sealed partial class Menus
{
    const float kSecondsPerMinute = 60;

    public static void RunInterstitial() => RunAd();

    public static void RunAd()
    {
        if (!Saver.GetBoolean("DeterminedAdSetting"))
        {
            // Settled once per installation; it goes out with the next save.
            bool enabled = Settings.IsPro ? Menu?.AdsEnabledPro ?? true : Menu?.AdsEnabledFree ?? true;
            Saver.Set("AdsEnabled", enabled);
            Saver.Set("DeterminedAdSetting", true);
        }
        float now = Time.Seconds;
        if (!Saver.GetBoolean("AdsEnabled"))
            AdDebug("Interstitial not shown because ads are disabled by Menus.js");
        else if (now < InitialInterstitialDelay)
            AdDebug("Interstitial not shown because too soon after launch. Eligible in " + EligibleIn(InitialInterstitialDelay, now) + "s");
        else if (now < RewardedVideoInterstitialDelay)
            AdDebug("Interstitial not shown because rewarded video ran or was declined recently. Eligible in " +
                EligibleIn(RewardedVideoInterstitialDelay, now) + "s");
        else if (now < InterstitialFrequencyNextEligibleTime)
            AdDebug("Interstitial not shown because showed one too recently. Eligible in " +
                EligibleIn(InterstitialFrequencyNextEligibleTime, now) + "s");
        else if (Interstitial is { IsLoaded: true } ad)
        {
            AdDebug("Interstitial ran");
            ad.Show();
            InterstitialFrequencyNextEligibleTime = now + InterstitialFrequencyCap * kSecondsPerMinute;
        }
        else AdDebug("Interstitial tried to run but not available");
    }

    /// <summary>The seconds left before a gate opens, rounded up ("12").</summary>
    public static string EligibleIn(float gate, float now) => MathF.Ceiling(gate - now).ToString(CultureInfo.InvariantCulture);
}
