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
        {
            AdDebug("Interstitial not shown because ads are disabled in this build");
            return;
        }
        foreach (var (opens, why) in TimeGates())
            if (now < opens)
            {
                AdDebug("Interstitial not shown because " + why + ". Eligible in " + EligibleIn(opens, now) + "s");
                return;
            }
        if (Interstitial is { IsLoaded: true } ad)
        {
            AdDebug("Interstitial ran");
            ad.Show();
            InterstitialFrequencyNextEligibleTime = now + InterstitialFrequencyCap * kSecondsPerMinute;
        }
        else AdDebug("Interstitial tried to run but not available");
    }

    /// <summary>The times before which no interstitial shows, in the order they are tested, each with its reason.</summary>
    static (float Opens, string Why)[] TimeGates() =>
    [
        (InitialInterstitialDelay, "too soon after launch"),
        (RewardedVideoInterstitialDelay, "rewarded video ran or was declined recently"),
        (InterstitialFrequencyNextEligibleTime, "showed one too recently"),
    ];

    /// <summary>The seconds left before a gate opens, rounded up ("12").</summary>
    public static string EligibleIn(float gate, float now) => MathF.Ceiling(gate - now).ToString(CultureInfo.InvariantCulture);
}
