using System.Collections;
using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The ads: the service starts during the splash, one ad of each kind is loaded once the game scene is up and
/// loaded again after each use or failure. The service's reports only raise flags; the frame step acts on them.
/// </summary>
public sealed partial class Menus
{
    /// <summary>The build setting that names the maker's own ad unit; empty, there is none.</summary>
    public const string HouseAdSetting = "houseAdId";

    const float kFirstLaunchDelay = 480, kLaunchDelay = 240;
    const float kBeforeHouseAd = 0.5f, kBeforeVideo = 1, kBeforeInterstitial = 60;
    const string kFirstAdEver = "FirstAdEver";

    public static string InterstitialID = "", RewardedID = "", HouseID = "";
    public static IAd? Interstitial, RewardedVideo;
    public IAd? HouseInterstitial;

    /// <summary>The ad network's published test units, used by development builds.</summary>
    public static string TestInterstitialID = "test-interstitial", TestRewardedID = "test-rewarded";

    /// <summary>Writes an ad diagnostic, only with ad diagnostics on.</summary>
    static void AdDebug(string line)
    {
        if (DebugAds) Log.Info("Ad debug: " + line);
    }

    /// <summary>Starts the ad service and picks the units of this storefront.</summary>
    public static void InitializeAds()
    {
        Device.Ads.Initialize(AdServiceStarted);
        bool amazon = AndroidStorefront() == AndroidStorefronts.Amazon;
        InterstitialID = amazon ? App.AdAmazonInterstitialID : App.AdGoogleInterstitialID;
        RewardedID = amazon ? App.AdAmazonRewardedID : App.AdGoogleRewardedID;
        // The maker's own ad is a setting of the build, and the Pro edition carries none.
        HouseID = Settings.IsPro ? "" : BuildSettings.Get(HouseAdSetting, "");
        if (Device.IsDevelopmentBuild && !Settings.IsPro)
        {
            InterstitialID = TestInterstitialID;
            RewardedID = TestRewardedID;
        }
    }

    static void AdServiceStarted(IReadOnlyList<AdAdapter> adapters)
    {
        AdSDKInitialized = true;
        AdDebug("SDK initialized");
        if (!DebugAds) return;
        foreach (var a in adapters) Log.Info("Adapter: " + a.Name + (a.Ready ? " is initialized." : " not ready."));
    }

    partial void AdsCache()
    {
        AdCard.Attach(GameObject);
        StartSequence(AdFrameStep(), nameof(AdFrameStep));
        StartSequence(FillAdsCache(), nameof(FillAdsCache));
    }

    IEnumerator FillAdsCache()
    {
        float delay = kLaunchDelay;
        if (string.IsNullOrEmpty(Device.Preferences.GetString(kFirstAdEver)))
        {
            Device.Preferences.SetString(kFirstAdEver, "No");
            delay = kFirstLaunchDelay;
        }
        InitialInterstitialDelay = Time.Seconds + delay;
        while (!AdSDKInitialized) yield return null;
        PassConsent(Saver.GetInt(DataConsentKey));
        yield return Wait.Seconds(kBeforeHouseAd);
        CacheHouseAd();
        yield return Wait.Seconds(kBeforeVideo);
        CacheRewardedVideo();
        yield return Wait.Seconds(kBeforeInterstitial);
        CacheInterstitial();
    }

    const string DataConsentKey = "DataConsent";
    const int kConsentDeclined = 1, kConsentAgreed = 2, kConsentOutsideRegion = 4;

    /// <summary>Each mediated network takes the player's consent in its own words.</summary>
    static void PassConsent(int consent)
    {
        var ads = Device.Ads;
        switch (consent)
        {
            case kConsentOutsideRegion:
                ads.SetConsent(1, "gdprRequired", "false");
                break;
            case kConsentDeclined:
                ads.SetConsent(1, "gdprRequired", "true");
                ads.SetConsent(1, "consentString", "0");
                ads.SetConsent(2, "status", "optedOut");
                ads.SetConsent(2, "version", "1.0");
                break;
            case kConsentAgreed:
                ads.SetConsent(1, "gdprRequired", "true");
                ads.SetConsent(1, "consentString", "1");
                ads.SetConsent(3, "gdpr.consent", "true");
                ads.SetConsent(2, "status", "optedIn");
                ads.SetConsent(2, "version", "1.0");
                break;
        }
    }

    /// <summary>A fresh request; a player who declined personal data gets no personalised ads.</summary>
    public static AdRequest AdRequestFor(int consent)
    {
        var request = new AdRequest();
        if (consent == kConsentDeclined) request.Extras["npa"] = "1";
        return request;
    }

    public static void CacheInterstitial()
    {
        AdDebug("Interstitial begin cache");
        var request = AdRequestFor(Saver.GetInt(DataConsentKey));
        Interstitial?.Release();
        var ad = Device.Ads.Create(AdKind.Interstitial, InterstitialID);
        Interstitial = ad;
        ad.Loaded += () => InterstitialOnAdLoaded = true;
        ad.FailedToLoad += () => InterstitialOnAdFailedToLoad = true;
        ad.Opening += () => InterstitialOnAdOpening = true;
        ad.Closed += () => InterstitialOnAdClosed = true;
        ad.Load(request);
    }

    public static void CacheRewardedVideo()
    {
        AdDebug("Rewarded video begin cache");
        var request = AdRequestFor(Saver.GetInt(DataConsentKey));
        var ad = Device.Ads.Create(AdKind.Rewarded, RewardedID);
        RewardedVideo = ad;
        ad.Loaded += () => RewardedOnAdLoaded = true;
        ad.FailedToLoad += () => RewardedOnAdFailedToLoad = true;
        ad.Opening += () => RewardedOnAdOpening = true;
        ad.EarnedReward += () => RewardedOnUserEarnedReward = true;
        ad.Closed += () => RewardedOnAdClosed = true;
        ad.Load(request);
    }

    public void CacheHouseAd()
    {
        var ad = Device.Ads.Create(AdKind.Interstitial, HouseID);
        HouseInterstitial = ad;
        var request = AdRequestFor(Saver.GetInt(DataConsentKey));
        ad.Loaded += () => HouseOnAdLoaded = true;
        ad.Closed += () => HouseOnAdClosed = true;
        ad.Load(request);
    }

    public IEnumerator RecacheInterstitial(int Delay)
    {
        AdDebug("Interstitial recache in " + Delay.ToString(CultureInfo.InvariantCulture) + "s");
        yield return Delay > 0 ? Wait.Seconds(Delay) : null;
        CacheInterstitial();
    }

    public IEnumerator RecacheRewardedVideo(int Delay)
    {
        AdDebug("Rewarded video recache in " + Delay.ToString(CultureInfo.InvariantCulture) + "s");
        yield return Delay > 0 ? Wait.Seconds(Delay) : null;
        CacheRewardedVideo();
    }
}
