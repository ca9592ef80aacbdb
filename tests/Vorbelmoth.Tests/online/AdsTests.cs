/*
 * Puts a fake ad service into the static Device.Ads, lets Menus cache its two ads from it, and
 * then opens or closes one gate at a time. The tests cast Menus.Interstitial and
 * Menus.RewardedVideo back to FakeAd to switch IsLoaded, and read FakeAds.Shown to see what
 * reached the screen. Two clocks are in play: the interstitial gates are moments on Time.Seconds,
 * while video offers compare a saved date stamp with the fixture's clock. As the Menus fields are
 * static, Dispose puts them back after each test.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The ads' timing rules: which gate keeps an interstitial back, and how often a video is offered,
/// after a no, and when the device's clock went back.</summary>
public sealed class AdsTests : CareFixture
{
    /// <summary>An ad service whose ads are loaded or not as the test says.</summary>
    sealed class FakeAds : IAds
    {
        public readonly List<FakeAd> Shown = [];
        public void Initialize(Action<IReadOnlyList<AdAdapter>> completed) => completed([]);
        public IAd Create(AdKind kind, string unitId) => new FakeAd(this, kind, unitId);
        public void SetConsent(int network, string key, string value) { }
        public IAdOnScreen? OnScreen => null;
    }

    sealed class FakeAd(FakeAds service, AdKind kind, string unitId) : IAd
    {
        public AdKind Kind => kind;
        public string UnitId => unitId;
        public bool IsLoaded { get; set; } = true;
#pragma warning disable CS0067
        /// <summary>
        /// The fake raises none of these events, so nothing that waits for an ad to load, close or
        /// pay a reward is driven here.
        /// </summary>
        public event Action? Loaded, FailedToLoad, Opening, Closed, EarnedReward;
#pragma warning restore CS0067
        public void Load(AdRequest request) { }
        public void Show() => service.Shown.Add(this);
        public void Release() { }
    }

    /// <summary>
    /// A field initializer runs before the constructor body, so this holds the device's own service
    /// before the fake replaces it.
    /// </summary>
    readonly IAds deviceAds = Device.Ads;
    readonly FakeAds ads = new();

    public AdsTests()
    {
        // The fake must be in place before the two Cache calls, because the tests cast the ads
        // those calls leave in Menus to FakeAd.
        Device.Ads = ads;
        Menus.InterstitialID = "interstitial";
        Menus.RewardedID = "rewarded";
        Menus.CacheInterstitial();
        Menus.CacheRewardedVideo();
        Menus.InitialInterstitialDelay = Menus.RewardedVideoInterstitialDelay = Menus.InterstitialFrequencyNextEligibleTime = 0;
        Saver.Set("DeterminedAdSetting", true);
        Saver.Set("AdsEnabled", true);
    }

    public override void Dispose()
    {
        Device.Ads = deviceAds;
        Menus.Interstitial = Menus.RewardedVideo = null;
        Menus.InitialInterstitialDelay = Menus.RewardedVideoInterstitialDelay = Menus.InterstitialFrequencyNextEligibleTime = 0;
        base.Dispose();
    }

    [Theory]
    [InlineData("none", true)]
    [InlineData("disabled", false)]
    [InlineData("launch", false)]
    [InlineData("video", false)]
    [InlineData("cap", false)]
    [InlineData("not loaded", false)]
    public void An_interstitial_shows_only_when_every_gate_is_open(string closedGate, bool shows)
    {
        float later = Time.Seconds + 100;
        // The "none" case matches no label and leaves the gates as the constructor opened them.
        switch (closedGate)
        {
            case "disabled": Saver.Set("AdsEnabled", false); break;
            case "launch": Menus.InitialInterstitialDelay = later; break;
            case "video": Menus.RewardedVideoInterstitialDelay = later; break;
            case "cap": Menus.InterstitialFrequencyNextEligibleTime = later; break;
            case "not loaded": ((FakeAd)Menus.Interstitial!).IsLoaded = false; break;
        }
        Menus.RunInterstitial();
        Assert.Equal(shows ? 1 : 0, ads.Shown.Count);
        // A shown card starts the seven-minute cap; a held one moves no gate.
        float cap = Menus.InterstitialFrequencyNextEligibleTime - Time.Seconds;
        // The "cap" case is left out below because the test itself moved that gate 100 seconds
        // ahead.
        if (shows) Assert.Equal(420, cap, 0.01f);
        else if (closedGate != "cap") Assert.Equal(0, Menus.InterstitialFrequencyNextEligibleTime);
    }

    /// <summary>
    /// From 500 to 511.2 is 11.2 seconds, which is given as the text 12.
    /// </summary>
    [Fact]
    public void The_gates_report_the_seconds_left_rounded_up() => Assert.Equal("12", Menus.EligibleIn(511.2f, 500));

    [Fact]
    public void A_video_is_offered_at_most_every_ten_minutes_and_twenty_after_a_no()
    {
        Assert.True(Menus.OfferVideo());
        clock.Now += TimeSpan.FromSeconds(599);
        Assert.False(Menus.OfferVideo());
        // The refusal at 599 seconds must not renew the stamp: 601 seconds after the first offer
        // the next one is due.
        clock.Now += TimeSpan.FromSeconds(2);
        Assert.True(Menus.OfferVideo());

        Menus.DeclinedVideo();
        // A no to the video also holds interstitials back for two minutes.
        Assert.Equal(120, Menus.RewardedVideoInterstitialDelay - Time.Seconds, 0.01f);
        clock.Now += TimeSpan.FromMinutes(19);
        Assert.False(Menus.OfferVideo());
        // The clock now stands 20.1 minutes after the no, just past the longer wait.
        clock.Now += TimeSpan.FromMinutes(1.1);
        Assert.True(Menus.OfferVideo());
    }

    [Fact]
    public void No_loaded_video_is_never_offered_and_a_stamp_far_ahead_is_reset_to_now()
    {
        ((FakeAd)Menus.RewardedVideo!).IsLoaded = false;
        Assert.False(Menus.OfferVideo());
        // NoSuchStamp is not written here, so equal dates mean that the refused offer left no
        // stamp.
        Assert.Equal(Saver.GetDate("LastVideoOffer"), Saver.GetDate("NoSuchStamp"));

        ((FakeAd)Menus.RewardedVideo!).IsLoaded = true;
        Saver.Set("LastVideoOffer", Clock.Now.AddHours(1));
        Assert.False(Menus.OfferVideo());
        // The stamp an hour ahead is pulled back to now, so the usual wait counts from here and
        // not from that later hour.
        Assert.Equal(Clock.Now, Saver.GetDate("LastVideoOffer"), TimeSpan.FromSeconds(1));
    }

    /// <summary>Stands for a host that embeds the game and has registered itself.</summary>
    sealed class HostListener : Component
    {
        public readonly List<string> Heard = [];
        /// <summary>
        /// Menus holds just a GameObject and cannot know this private class, so both methods are
        /// reached by name; renaming one would cut the host off.
        /// </summary>
        public void ReceiveRewardedVideoAvailable(bool loaded) => Heard.Add("available " + loaded);
        public void FinishedRewardedVideo(bool completed) => Heard.Add("finished " + completed);
    }

    [Fact]
    public void A_registered_host_hears_whether_a_video_is_ready_and_how_it_ended()
    {
        var host = new GameObject("Host").AddComponent<HostListener>();
        var menus = new GameObject("Menus").AddComponent<Menus>();
        Menus.HostReceiver = host.GameObject;
        try
        {
            ((FakeAd)Menus.RewardedVideo!).IsLoaded = false;
            Assert.False(Menus.CachedVideo());
            menus.RewardedVideoFinished(true);
            Assert.Equal(["available False", "finished True"], host.Heard);
        }
        finally
        {
            // Dispose does not clear this static field, so it is done here even when an assertion
            // fails.
            Menus.HostReceiver = null;
        }
    }
}
