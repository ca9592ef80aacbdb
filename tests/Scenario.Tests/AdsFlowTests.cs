using System.Globalization;
namespace Scenario.Tests;

/// <summary>
/// The ads and the game-services sign-in as a player meets them, by touches: a won dungeon offers the video,
/// the video plays its five seconds and the game over's gold is paid once more; our own card shows on the
/// way home and closes with a tap; the Pro edition shows neither. Any error the game logs fails the run.
/// </summary>
public sealed class AdsFlowTests
{
    const double VideoSeconds = 5;
    const int MostDungeons = 4;

    static int Gold(DriveClient game) => game.Get("int", "Currency")?.GetValue<int>() ?? 0;
    static bool Shows(DriveClient game, string name) => game.Ui().Any(e => e.Name == name);
    static string Shot(string name) => Path.Combine(AppContext.BaseDirectory, name + ".png");

    /// <summary>A fresh start that has seen the first launch already, so the home base opens at the maker's logo
    /// as on every later launch, and the first monster is made from there.</summary>
    static DriveClient StartWithMonster(params string[] options)
    {
        var game = DriveClient.Start(options);
        game.Set("bool", "LaunchedBefore", true);
        // The Pro edition's logo has a name of its own; past it the way to the first monster is the same.
        FirstMonster.Make(game, "Bubbles", options.Contains("edition=pro") ? "LogoImagePro" : "LogoImage");
        Strengthen(game);
        return game;
    }

    /// <summary>These flows are about what follows a won fight, so the two-block monster is trained up to win
    /// chapter 1 whatever the fights' random turns.</summary>
    static void Strengthen(DriveClient game)
    {
        game.Set("int", "SlotAttackUpgrade0", 40);
        game.Set("int", "SlotDefenseUpgrade0", 40);
    }

    /// <summary>Opens every gate of the interstitial and loads one, as the launch delay and the minute before
    /// the first load would in a longer session.</summary>
    static void OpenInterstitialGates(DriveClient game)
    {
        game.SetField("Menus.DebugAds", true);
        game.SetField("Menus.InitialInterstitialDelay", 0);
        game.SetField("Menus.RewardedVideoInterstitialDelay", 0);
        game.SetField("Menus.InterstitialFrequencyNextEligibleTime", 0);
        game.Call("Menus.CacheInterstitial");
    }

    [Fact]
    public void A_won_dungeon_pays_its_gold_twice_for_the_video_and_our_card_closes_by_a_tap()
    {
        using var game = StartWithMonster();
        Assert.False(game.Field<bool>("Menus.GameServicesAuthenticated"));
        var player = new CampaignPlayer(game);
        player.ToChapterMap();
        player.EnterNextDungeon();

        bool offered = false;
        int goldBefore = 0, coins = 0;
        var firstOffer = DateTime.MinValue;
        bool won = player.PlayDungeon(() =>
        {
            if (offered || !Shows(game, "VideoGoldButtonYes")) return;
            offered = true;
            firstOffer = DateTime.Parse(game.Get("date", "LastVideoOffer")!.GetValue<string>(), CultureInfo.InvariantCulture);
            goldBefore = Gold(game);
            coins = game.Field<int>("Game.CoinsEarned");
            game.Tap("VideoGoldButtonYes");
            game.Wait(1);
            Assert.True(Shows(game, "AdCardCountdown"), "the video did not start");
            game.Shot(Shot("ads-video"));
            game.Wait(VideoSeconds - 2);
            // Still playing: nothing is paid before the end.
            Assert.Equal(goldBefore, Gold(game));
            game.Wait(3);
        });
        Assert.True(won, "the first dungeon was lost");
        Assert.True(offered, "no video was offered after the win");
        Assert.True(coins > 0);
        Assert.Equal(goldBefore + coins, Gold(game));
        Assert.False(Shows(game, "AdCard"));

        // Later wins offer no video (ten minutes have not passed), and the way home brings our own card, unless
        // a monster levelled up and the way leads to its door instead. The rating question is settled already.
        game.Set("bool", "HasShared", true);
        bool cardShown = false;
        for (int dungeon = 0; dungeon < MostDungeons && !cardShown; dungeon++)
        {
            OpenInterstitialGates(game);
            player.ToChapterMap();
            player.EnterNextDungeon();
            player.PlayDungeon(() =>
            {
                // A win's offer keeps ten minutes from the last one (giving up a lost fight always offers it). A
                // fight lost and continued takes long, so a later win may offer it again.
                if (!Shows(game, "VideoGoldButtonYes") || !game.Field<bool>("Game.OfferVideoGold")) return;
                var since = DateTime.Parse(game.Get("date", "LastVideoOffer")!.GetValue<string>(), CultureInfo.InvariantCulture) - firstOffer;
                Assert.True(since.TotalMinutes > 10, $"a second offer after {since.TotalMinutes:0.0} minutes");
            });
            for (int i = 0; i < 6 && !cardShown; i++)
            {
                cardShown = Shows(game, "AdCardPromoText");
                if (!cardShown) game.Wait(0.5);
            }
        }
        Assert.True(cardShown, "no interstitial on the way home: " +
            string.Join(" | ", game.Log().Where(l => l.Text.StartsWith("Ad debug", StringComparison.Ordinal)).Select(l => l.Text)));
        game.Shot(Shot("ads-interstitial"));
        game.Tap("AdCardClose");
        game.Wait(0.5);
        Assert.False(Shows(game, "AdCard"));
        Assert.Contains(game.Ui(), e => e.Name.StartsWith("Dungeon", StringComparison.Ordinal) || e.Name.StartsWith("Main", StringComparison.Ordinal));
        game.Quit();
    }

    [Fact]
    public void The_pro_edition_shows_no_ad_after_a_win()
    {
        using var game = StartWithMonster("--setting", "edition=pro");
        var player = new CampaignPlayer(game);
        player.ToChapterMap();
        OpenInterstitialGates(game);
        player.EnterNextDungeon();
        bool won = player.PlayDungeon(() =>
        {
            Assert.False(Shows(game, "VideoGoldButtonYes"), "the Pro edition offered a video");
            Assert.False(Shows(game, "AdCard"), "the Pro edition showed an ad");
        });
        Assert.True(won, "the first dungeon was lost");
        game.Wait(2);
        Assert.False(Shows(game, "AdCard"), "the Pro edition showed an ad at home");
        game.Quit();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Sign_in_is_refused_unless_the_settings_allow_it(bool allowed)
    {
        using var game = DriveClient.Start("--setting", "gameServicesSignIn=" + (allowed ? "true" : "false"));
        game.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", 15 * 60);
        Assert.Equal(allowed, game.Field<bool>("Menus.GameServicesAuthenticated"));
        Assert.Equal(allowed, File.Exists(Path.Combine(game.DataFolder, "game-services.txt")));
        game.Quit();
    }
}
