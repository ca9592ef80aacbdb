/*
 * Checks how the menus pick a storefront, build its links and answer the rating prompt. Links
 * stands in for the device's link opener and records addresses, Heard collects the messages sent
 * to the menus' object, and a log listener gathers errors. The menus, settings, saver, log and
 * text resources are static, so the constructor sets them up for each test and Dispose puts them
 * back.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The build's storefront, store-page links and the rating prompt over the game's own popup.</summary>
public sealed class StoreLinkTests : IDisposable
{
    sealed class Links : ILinks
    {
        public readonly List<string> Opened = [];
        public bool Open(string url)
        {
            Opened.Add(url);
            return true;
        }
    }

    sealed class Heard : Component
    {
        public readonly List<string> Messages = [];
        public void RatedApp() => Messages.Add("RatedApp");
        public void RatingPopupDismissed(bool choice) => Messages.Add("Dismissed " + choice);
    }

    readonly Links links = new();
    /// <summary>
    /// Read in the field initialiser, which runs before the constructor body replaces the text with
    /// null, so Dispose can restore the real one.
    /// </summary>
    readonly string? designation = Resources.LoadText(Menus.AndroidStorefrontPath);
    readonly List<string> errors = [];
    /// <summary>
    /// Kept in a field because Dispose must unsubscribe the same delegate that was added.
    /// </summary>
    readonly Action<LogLevel, string> listen;

    public StoreLinkTests()
    {
        FreshGame.Boot(7, "store-");
        Device.Links = links;
        Menus.RetrievedAndroidStorefrontThisSession = false;
        Resources.ProvideText(Menus.AndroidStorefrontPath, null);
        listen = (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        Log.Line += listen;
    }

    public void Dispose()
    {
        Log.Line -= listen;
        Device.Links = new NoLinks();
        Resources.ProvideText(Menus.AndroidStorefrontPath, designation);
        Menus.RetrievedAndroidStorefrontThisSession = false;
        Menus.ResetForTests();
        Settings.ResetForTests();
        Saver.ResetForTests();
    }

    [Fact]
    public void The_storefront_is_read_once_and_a_missing_one_is_google_every_time()
    {
        Assert.Equal(AndroidStorefronts.Google, Menus.AndroidStorefront());
        Assert.Equal(AndroidStorefronts.Google, Menus.AndroidStorefront());
        // Two calls log two errors, so the Google fallback is not remembered and the next call
        // reads the file again.
        Assert.Equal(2, errors.Count(e => e.StartsWith("Missing Android storefront designation file", StringComparison.Ordinal)));

        Resources.ProvideText(Menus.AndroidStorefrontPath, "Amazon");
        Assert.Equal(AndroidStorefronts.Amazon, Menus.AndroidStorefront());
        Resources.ProvideText(Menus.AndroidStorefrontPath, "Google");
        // Once a storefront has been read it stays for the session: the text now says Google, but
        // the answer is still Amazon.
        Assert.Equal(AndroidStorefronts.Amazon, Menus.AndroidStorefront());

        Assert.EndsWith("/store/apps/details?id=", Menus.GenerateGoogleLink(""));
        string amazon = Menus.GenerateAmazonLink("com.example.app");
        Assert.Contains("/apps/android?p=com.example.app&tag=", amazon);
    }

    [Fact]
    public void A_yes_to_the_rating_prompt_opens_this_apps_page_in_the_builds_store()
    {
        Resources.ProvideText(Menus.AndroidStorefrontPath, "Amazon");
        var gui = Gui.Root();
        ShellGui.Build(gui);
        var main = new GameObject("Main");
        // Heard sits on the same object as Menus, where the prompt's messages arrive.
        var heard = main.AddComponent<Heard>();
        var menus = main.AddComponent<Menus>();
        Runtime.Frame(1 / 60f);

        menus.RateApp();
        Assert.Equal(Menus.RateInstance, Menus.PopupInstance);
        Assert.True(menus.GetTransform("PopupTwo")!.GameObject.ActiveInHierarchy);
        Press(menus, "PopupTwo1");
        Assert.Equal(["RatedApp"], heard.Messages);
        Assert.Equal([Menus.GenerateAmazonLink(App.BundleID)], links.Opened);
        Assert.False(menus.GetTransform("Popup")!.GameObject.ActiveSelf);

        menus.RateApp();
        Press(menus, "PopupTwo2");
        // The count is still one, left from the earlier yes, so the no opened nothing.
        Assert.Single(links.Opened);

        // The prompt of a scene built the newer way answers through its callback.
        menus.NewRate(false);
        menus.NewRate(true);
        // The first message is from the popup's yes; the other three come from the no and the two
        // callbacks together, which add just one opened link.
        Assert.Equal(["RatedApp", "Dismissed False", "RatedApp", "Dismissed True"], heard.Messages);
        Assert.Equal(2, links.Opened.Count);
        Assert.False(menus.ShowiOSNativeRate());
    }

    static void Press(Menus menus, string name)
    {
        // The selection is set before the press is reported, so both name the same button.
        Menus.SelectedButton = name;
        menus.ButtonWasPressed(name);
    }
}
