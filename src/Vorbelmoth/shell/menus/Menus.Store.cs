/*
 * Works out the Android store from a text resource, builds that store's page address and runs the
 * rating prompt. RateApp asks the player; in the new UI the answer comes back to NewRate, which
 * calls Rate on a yes. Rate opens the page chosen by AndroidStorefront, whose answer is kept in
 * static fields after the first successful read.
 */
using System.Collections;
using Engine;

namespace Vorbelmoth;

public enum AndroidStorefronts { Google = 0, Amazon = 1 }

/// <summary>Which store this build is made for, links to store pages, and the rating prompt.</summary>
public sealed partial class Menus
{
    public static string AndroidStorefrontPath = "Tolvenar/AndroidStorefront";
    public static bool RetrievedAndroidStorefrontThisSession;
    public static AndroidStorefronts RetainedAndroidStorefront;

    public const string RateInstance = "Rate";

    /// <summary>
    /// Trailing slashes are cut because the link builders add a path that starts with one.
    /// </summary>
    static string GooglePage => BuildSettings.Get(BuildSettings.GoogleStore, "https://play.example.com").TrimEnd('/');
    static string AmazonPage => BuildSettings.Get(BuildSettings.AmazonStore, "https://amazon.example.com").TrimEnd('/');
    static string AmazonTag => BuildSettings.Get(BuildSettings.AmazonTag, "tolvenar-20");

    /// <summary>
    /// Matching is by exact case after trimming: "Amazon" gives Amazon, "amazon" gives Google. A
    /// number parses too, so "1" is Amazon, while "7" fails IsDefined and becomes Google.
    /// </summary>
    public static AndroidStorefronts AndroidStorefront()
    {
        if (RetrievedAndroidStorefrontThisSession) return RetainedAndroidStorefront;
        string? text = Resources.LoadText(AndroidStorefrontPath);
        if (text == null)
        {
            Log.Error("Missing Android storefront designation file. Run Tolvenar -> Set Up Platform");
            // Leaves the retrieved flag unset, so the next call looks for the resource again.
            return AndroidStorefronts.Google;
        }
        // A designation that names neither store is read as the default store, and kept.
        RetainedAndroidStorefront = Enum.TryParse(text.Trim(), ignoreCase: false, out AndroidStorefronts s)
                                    && Enum.IsDefined(s) ? s : AndroidStorefronts.Google;
        RetrievedAndroidStorefrontThisSession = true;
        return RetainedAndroidStorefront;
    }

    public static string GenerateGoogleLink(string ID) =>
        GooglePage + "/store/apps/details?id=" + Uri.EscapeDataString(ID);

    public static string GenerateAmazonLink(string ID) =>
        AmazonPage + "/apps/android?p=" + Uri.EscapeDataString(ID) + "&tag=" + Uri.EscapeDataString(AmazonTag);

    public void Rate()
    {
        GameObject.SendMessage("RatedApp");
        Device.Links.Open(AndroidStorefront() == AndroidStorefronts.Amazon
            ? GenerateAmazonLink(App.BundleID)
            : GenerateGoogleLink(App.BundleID));
    }

    public void RateApp()
    {
        if (NewUI == null) Popup2(Loc.L("RateHead"), Loc.L("RateBody"), RateInstance, Loc.L("Rate"), Loc.L("No"));
        else Popup(Loc.L("RateHead") + " " + Loc.L("RateBody"), NewRate);
    }

    public void NewRate(bool Choice)
    {
        if (Choice) Rate();
        // Sent for yes and no alike, and after the RatedApp message that Rate sends on a yes.
        GameObject.SendMessage("RatingPopupDismissed", Choice);
    }

    public bool ShowiOSNativeRate() => false;

    public static IEnumerator InitializePush()
    {
        yield break;
    }
}
