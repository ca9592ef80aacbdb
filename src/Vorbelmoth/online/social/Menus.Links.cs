using System.Net;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The links the game hands to the device: the store page of another of our apps, the e-mail and text
/// message composers, the two share pages, and the escaping every one of them relies on. Store hosts and
/// tags are settings, so nothing here names a store's address.
/// </summary>
public sealed partial class Menus
{
    const string kLineBreak = "\n";

    static string AppStorePage => BuildSettings.Get("appStoreAddress", "https://apps.example.com").TrimEnd('/');
    static string WindowsStorePage => BuildSettings.Get("windowsStoreAddress", "https://windows.example.com").TrimEnd('/');
    static string AmazonWebPage => BuildSettings.Get("amazonWebAddress", "https://www.amazon.example.com").TrimEnd('/');
    static string FacebookPage => BuildSettings.Get("facebookAddress", "https://facebook.example.com").TrimEnd('/');
    static string TwitterPage => BuildSettings.Get("twitterAddress", "https://twitter.example.com").TrimEnd('/');
    static string AffiliateToken => BuildSettings.Get("affiliateToken", "tolvenar");

    /// <summary>Old-interface more-apps pictures end in their entry's number.</summary>
    partial void MoreLinkHook(string name)
    {
        if (name.Length == 0 || !char.IsAsciiDigit(name[^1])) return;
        MoreLinkOpen(name[^1] - '0');
    }

    /// <summary>Opens the store page of an entry this store carries; the screen greys out the others.</summary>
    partial void MoreLinkOpenHook(int index)
    {
        if (index < 0 || index >= App.MoreApps.Length) return;
        var app = App.MoreApps[index];
        var store = AndroidStorefront();
        if (store == AndroidStorefronts.Google && app.BundleIDGoogle.Length > 0) Device.Links.Open(GenerateGoogleLink(app.BundleIDGoogle));
        else if (store == AndroidStorefronts.Amazon && app.BundleIDAmazon.Length > 0) Device.Links.Open(GenerateAmazonLink(app.BundleIDAmazon));
    }

    /// <summary>The desktop has no package manager to ask, so no other app ever counts as installed.</summary>
    public static bool IsAppInstalled(string bundleID) => false;

    public int MoreCheckmarksUpdate()
    {
        int installed = 0;
        for (int i = 0; i < MoreCheckmarks.Count && i < App.MoreApps.Length; i++)
        {
            var app = App.MoreApps[i];
            bool has = IsAppInstalled(AndroidStorefront() == AndroidStorefronts.Amazon ? app.BundleIDAmazon : app.BundleIDGoogle);
            MoreCheckmarks[i].SetActive(has);
            if (has) installed++;
        }
        return installed;
    }

    static string AppStoreLink(string id) => AppStorePage + "/app/id" + Uri.EscapeDataString(id);

    public static string GenerateiOSLink(string ID) =>
        AppStoreLink(ID) + "?at=" + Uri.EscapeDataString(AffiliateToken) + "&ct=" + Uri.EscapeDataString(App.PushName + ID);

    static string AmazonWebLink(string id) =>
        AmazonWebPage + "/gp/mas/dl/android?p=" + Uri.EscapeDataString(id) + "&tag=" + Uri.EscapeDataString(AmazonTag);

    /// <summary>This game's download links, one store a line; an Amazon build names only its own store.</summary>
    public static string GenerateAllLinks()
    {
        string links = "";
        if (AndroidStorefront() != AndroidStorefronts.Amazon)
        {
            links = "iOS: " + AppStoreLink(App.AppleID) + kLineBreak + "Google Play: " + GenerateGoogleLink(App.BundleID);
            if (App.WindowsStoreBundleID.Length > 0)
                links += kLineBreak + "Windows Store: " + WindowsStorePage + "/windows/app/" + Uri.EscapeDataString(App.WindowsStoreBundleID);
        }
        return links + kLineBreak + "Amazon: " + AmazonWebLink(App.BundleID);
    }

    public static void SendEmail(string Subject, string Body) => SendEmail(Subject, Body, "", false);
    public static void SendEmail(string Subject, string Body, bool IncludeDownloadLinks) => SendEmail(Subject, Body, "", IncludeDownloadLinks);

    /// <summary>
    /// Opens the mail composer. Everything in the link is escaped, the download links too, so a name or code
    /// with "&amp;", "?" or a line break cannot end the body early or add fields of its own.
    /// </summary>
    public static void SendEmail(string Subject, string Body, string PicPath, bool IncludeDownloadLinks)
    {
        if (PicPath.Length > 0)
        {
            Log.Error("Can't send email with attachment on Android");
            return;
        }
        Device.Links.Open(EmailLink(Subject, Body, IncludeDownloadLinks));
    }

    public static string EmailLink(string Subject, string Body, bool IncludeDownloadLinks)
    {
        string body = IncludeDownloadLinks ? Body + kLineBreak + kLineBreak + GenerateAllLinks() : Body;
        return "mailto:?subject=" + NEscapeURL(Subject) + "&body=" + NEscapeURL(body);
    }

    /// <summary>The text-message composer; the message is escaped like the e-mail's, so it arrives whole.</summary>
    public static void SendText(string Message) => Device.Links.Open(TextLink(Message));

    public static string TextLink(string Message) => "sms:?body=" + NEscapeURL(Message);

    public void ShareFacebook(string Link)
    {
        Device.Links.Open(FacebookPage + "/sharer/sharer.php?u=" + Uri.EscapeDataString(Link));
        GameObject.SendMessage("ShareCompleted");
    }

    public void ShareTwitter(string Link)
    {
        Device.Links.Open(TwitterPage + "/intent/tweet?text=" + NEscapeURL(Link));
        GameObject.SendMessage("ShareCompleted");
    }

    public static void SavePic(string PicPath) { }

    /// <summary>Form escaping with "%20" for a space, and no "~" (the match lines use it as a separator).</summary>
    public static string NEscapeURL(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        return WebUtility.UrlEncode(text.Replace("~", "", StringComparison.Ordinal)).Replace("+", "%20", StringComparison.Ordinal);
    }

    public static string NUnEscapeURL(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        return WebUtility.UrlDecode(text.Replace("%20", "+", StringComparison.Ordinal));
    }
}
