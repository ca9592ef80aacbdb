/*
 * Holds the app's identity as mutable statics that stay empty until Initialize fills them for the
 * free or pro edition. Settings.Initialize calls it once it has settled Settings.IsPro, which
 * decides both the key prefix and many of the defaults. Values come from BuildSettings, where a
 * missing or empty setting yields the default, and the chosen bundle id is finally handed to
 * Device.
 */
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Who the app is (names, store and service identifiers, chosen by edition) and its fixed catalogues.
/// Every identifier is a build setting; the defaults here are placeholders under reserved names.
/// </summary>
public static partial class App
{
    public static bool IsPortrait;
    public static string Name = "";
    public static string BundleDisplayName = "";
    public static string BundleID = "";
    public static string BundleIDiOS = "";
    public static string BundleIDAndroid = "";
    public static string TolvenarURL = "";
    public static string SystemName = "";
    public static string MultiplayerName = "";
    public static string PushName = "";
    public static string AppleID = "";
    public static string AdiOSID = "", AdiOSInterstitialID = "", AdiOSRewardedID = "", AdiOSHouseID = "";
    public static string AdGoogleID = "", AdGoogleInterstitialID = "", AdGoogleRewardedID = "", AdGoogleHouseID = "";
    public static string AdAmazonID = "", AdAmazonInterstitialID = "", AdAmazonRewardedID = "", AdAmazonHouseID = "";
    public static string WindowsStoreBundleID = "";
    public static string WindowsPhoneBundleID = "";

    /// <summary>Fills the identity values for the edition of this build.</summary>
    public static void Initialize()
    {
        // Must already be settled: called earlier, this would read false and fill in the free
        // identity.
        bool pro = Settings.IsPro;
        string edition = pro ? "pro." : "free.";
        // Prefixes the key with the edition, so the free build reads "free.AppleID" and the pro
        // build "pro.AppleID".
        string Id(string key, string fallback) => BuildSettings.Get(edition + key, fallback);

        // Settings.GetScale reads this, so it has to be set before the scale is worked out; false
        // selects the 480 × 320 landscape design.
        IsPortrait = false;
        Name = pro ? "Vorbelmoth Pro" : "Vorbelmoth";
        BundleDisplayName = "Drubbin";
        // The free edition tries "free.BundleID", then the shared "bundleId" setting, then the
        // literal. The pro edition skips the shared setting, so a free id given there cannot
        // become the pro id.
        BundleID = Id("BundleID", pro ? "com.tolvenar.vorbelmothpro" : BuildSettings.Get(BuildSettings.BundleId, "com.tolvenar.vorbelmoth"));
        TolvenarURL = "vorbelmoth";
        SystemName = "Vorbelmoth";
        MultiplayerName = "Vorbelmoth";
        PushName = pro ? "VorbelmothPro" : "Vorbelmoth";
        AppleID = Id("AppleID", pro ? "1000000002" : "1000000001");
        AdiOSID = Id("AdiOSID", "ios-app");
        AdiOSInterstitialID = Id("AdiOSInterstitialID", "ios-interstitial");
        AdiOSRewardedID = Id("AdiOSRewardedID", "ios-rewarded");
        AdiOSHouseID = Id("AdiOSHouseID", "ios-house");
        // Google and Amazon ad ids are blank in the pro edition even when a "pro." setting exists,
        // whereas the iOS ids above are read in both editions.
        AdGoogleID = pro ? "" : Id("AdGoogleID", "google-app");
        AdGoogleInterstitialID = pro ? "" : Id("AdGoogleInterstitialID", "google-interstitial");
        AdGoogleRewardedID = pro ? "" : Id("AdGoogleRewardedID", "google-rewarded");
        AdGoogleHouseID = pro ? "" : Id("AdGoogleHouseID", "google-house");
        AdAmazonID = pro ? "" : Id("AdAmazonID", "amazon-app");
        AdAmazonInterstitialID = pro ? "" : Id("AdAmazonInterstitialID", "amazon-interstitial");
        AdAmazonRewardedID = pro ? "" : Id("AdAmazonRewardedID", "amazon-rewarded");
        AdAmazonHouseID = pro ? "" : Id("AdAmazonHouseID", "amazon-house");
        WindowsStoreBundleID = pro ? "" : Id("WindowsStoreBundleID", "9NVORBELMOTH");
        WindowsPhoneBundleID = "";
        // Comes after BundleID is resolved, so the device layer receives the edition's final id.
        Device.BundleId = BundleID;
    }

    /// <summary>The store listings are kept outside the game.</summary>
    public static void InitializeMetadata() { }
}
