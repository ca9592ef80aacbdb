using Engine;

namespace Vorbelmoth.Tests;

/// <summary>
/// The social screens' rules without a scene: what a board or featured-monster reply may be, what a mail or
/// text link carries, how scores and achievements are kept, and how the check-in ends on odd replies. No
/// request ever gets an answer here: the way out is held shut.
/// </summary>
public sealed class SocialTests : CareFixture
{
    readonly Task previousGate = WebAccess.Gate;

    public SocialTests()
    {
        WebAccess.Gate = new TaskCompletionSource().Task;
        Remotes.ResetForTests();
    }

    public override void Dispose()
    {
        WebAccess.Gate = previousGate;
        Remotes.ResetForTests();
        base.Dispose();
    }

    static string Around(int ownAt, string ownEntry) =>
        string.Join(',', Enumerable.Range(0, 10).Select(i => i == ownAt ? ownEntry : $"P{i}-{100 - i}"));

    [Fact]
    public void A_board_numbers_both_lists_and_lights_the_players_own_seventh_row_whatever_the_escaping()
    {
        foreach (string posted in new[] { "Jolly+Otter", "Jolly%20Otter" })
        {
            var board = BoardReply.Parse(["A-9,B%2DC-5", Around(6, posted + "-42"), "20"], "Jolly Otter")!;
            Assert.Equal([(1, "A", "9"), (2, "B-C", "5")], board.Top.Select(r => (r.Rank, r.Name, r.Score)));
            Assert.Equal(21, board.Around[0].Rank);
            Assert.Equal([6], board.Around.Select((r, i) => (r, i)).Where(p => p.r.IsOwn).Select(p => p.i));
            Assert.Equal("Jolly Otter", board.Around[6].Name);
        }
        // Only the seventh row is the player's, even if a name elsewhere matches.
        Assert.DoesNotContain(BoardReply.Parse(["", Around(2, "Me-1"), "0"], "Me")!.Around, r => r.IsOwn);
    }

    [Theory]
    [InlineData("A-1")]                       // one field
    [InlineData("A-1:B-2")]                   // no rank
    [InlineData("A-1:B-2:x")]                 // a rank that is no number
    [InlineData("A1:B-2:0")]                  // a top entry without "-"
    [InlineData("A-1:B2:0")]                  // an entry round the player without "-"
    [InlineData("A-1x:B-2:0")]                // a score that is no number
    [InlineData("<html>\n<body>oops</body>")] // a page instead of a board
    public void A_reply_that_is_no_board_is_a_failed_load(string reply) =>
        Assert.Null(BoardReply.Parse(reply.Split(':'), "Me"));

    [Fact]
    public void Names_from_outside_stay_on_one_line_without_markup()
    {
        var board = BoardReply.Parse(["Evil%0AName%3Cb%3E-3", "", "0"], "Me")!;
        Assert.Equal("EvilNameb", board.Top[0].Name);
        var featured = FeaturedReply.Parse("Ma\nker~Bl\r\nob<i>~1,1,1,0,0,0,0,0~2")!;
        Assert.Equal(("Maker", "Blobi", 2), (featured.Creator, featured.Name, featured.Set));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Maker~Blob~1,1,1,0,0,0,0,0")]      // three fields
    [InlineData("Maker~Blob~1,1,1,0,0,0,0,0~six")]  // a set that is no number
    [InlineData("Maker~Blob~1,1,1,0,0,0,0,0~9")]    // a set that is none of ours
    [InlineData("Maker~Blob~~3")]                   // no blocks
    [InlineData("<html><body>Bad gateway</body></html>")]
    public void A_featured_reply_without_a_monster_is_a_failed_fetch(string reply) => Assert.Null(FeaturedReply.Parse(reply));

    [Theory]
    [InlineData("2026-12-17", "Dec 17, 2026")] // a Thursday: that day
    [InlineData("2026-12-16", "Dec 10, 2026")] // a Wednesday: six days earlier
    [InlineData("2027-01-02", "Dec 31, 2026")]
    public void The_banner_is_dated_to_the_latest_Thursday(string today, string shown) =>
        Assert.Equal(shown, FeaturedReply.BannerDate(DateTime.Parse(today, System.Globalization.CultureInfo.InvariantCulture)));

    [Theory]
    [InlineData("", "")]
    [InlineData("a b~c", "a%20bc")]
    [InlineData("x+y&z=1?", "x%2By%26z%3D1%3F")]
    [InlineData("line\nbreak", "line%0Abreak")]
    public void Escaping_for_links(string text, string escaped)
    {
        Assert.Equal(escaped, Menus.NEscapeURL(text));
        Assert.Equal(text.Replace("~", ""), Menus.NUnEscapeURL(escaped));
    }

    [Fact]
    public void Everything_in_a_mail_or_text_message_link_is_escaped()
    {
        string mail = Menus.EmailLink("Me & you?", "Code: AB12CD\n\n&subject=evil", true);
        var fields = mail["mailto:?".Length..].Split('&');
        Assert.Equal(2, fields.Length);
        Assert.Equal("subject=Me%20%26%20you%3F", fields[0]);
        Assert.StartsWith("body=Code%3A%20AB12CD%0A%0A%26subject%3Devil%0A%0AiOS%3A%20", fields[1]);
        Assert.DoesNotContain('\n', mail);
        Assert.DoesNotContain(' ', mail);
        Assert.Equal("sms:?body=Hi%20%26%20bye%0Aok", Menus.TextLink("Hi & bye\nok"));
    }

    [Fact]
    public void Scores_add_or_keep_the_best_and_an_unknown_board_is_ignored()
    {
        Menus.Score("totalCampaignWins");
        Menus.Score("totalCampaignWins");
        Assert.Equal(2, Saver.GetInt("totalCampaignWins"));
        Saver.Set("level", 7);
        Menus.HighScore("level", 5);
        Assert.Equal(7, Saver.GetInt("level"));
        Menus.HighScore("level", 9);
        Assert.Equal((9, 9), (Saver.GetInt("level"), App.Leaderboards[2].Score));
        Menus.Score("friends");
        Assert.Equal(0, Saver.GetInt("friends"));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 300)]
    public void An_achievement_completes_once_and_pays_only_when_the_scene_asks(bool payOut, int gold)
    {
        var menus = game.AddComponent<Menus>();
        Menus.GameScript = game;
        menus.PayOutAchievementValue = payOut;
        Menus.LoadAchievements();
        int before = game.GetCurrency(Game.Curr.Gold);
        menus.Achievement("level1", 45);
        Assert.Equal(45, Saver.GetFloat("level1"));
        menus.Achievement("level1", 120);
        menus.Achievement("level1", 30);
        Assert.Equal((100f, true), (Saver.GetFloat("level1"), Saver.GetBoolean("level1LocalReported")));
        Assert.Equal(gold, game.GetCurrency(Game.Curr.Gold) - before);
    }

    [Theory]
    [InlineData("5:ABC123:secret")]        // a status of no row
    [InlineData("3:ABC12:secret:60")]      // a code that is not six long
    [InlineData("3:AB\nC12:secret:60")]    // a code with a line break
    [InlineData("1:ABC123:sec\nret")]      // a secret with a line break
    [InlineData("x:ABC123:secret")]
    [InlineData("-2147483648:ABC123:s")]
    [InlineData("3")]
    public void An_odd_check_in_reply_completes_as_a_failure_and_stores_nothing(string reply)
    {
        var remote = Remotes.Create();
        remote.HandleUnlocks(reply.Split(':'));
        Assert.True(Remotes.FinishedCheckUnlocksProcess);
        Assert.False(Remotes.ServerTimeSynced);
        Assert.Equal("", Saver.Get("code"));
    }

    [Fact]
    public void Deliveries_in_a_row_are_bounded_and_what_they_brought_is_kept()
    {
        var remote = Remotes.Create();
        for (int i = 0; i < Remotes.kMostDeliveriesInARow; i++)
        {
            remote.HandleUnlocks(["6", "5"]);
            Assert.False(Remotes.FinishedCheckUnlocksProcess);
        }
        remote.HandleUnlocks(["6", "5"]);
        Assert.True(Remotes.FinishedCheckUnlocksProcess);
        Assert.Equal(5 * (Remotes.kMostDeliveriesInARow + 1), Saver.GetInt("PDelivery0"));

        // An account reply starts the count afresh.
        remote.HandleUnlocks(["3", "ABC123", "secret", "60"]);
        remote.HandleUnlocks(["8", ""]);
        Assert.False(Remotes.FinishedCheckUnlocksProcess);
    }

    [Fact]
    public void A_check_in_begun_on_the_lasting_object_goes_on_when_the_scene_that_asked_is_gone()
    {
        var splash = new GameObject("Splash");
        var remote = Remotes.Create();
        remote.BeginCheckIn();
        GameObject.Destroy(splash);
        Runtime.Frame(0.1f);
        Assert.True(remote.Exists());
        Assert.False(Remotes.FinishedCheckUnlocksProcess);
        remote.HandleUnlocks(["10", "ABC123", "secret", "60", "0,7,1", "data"]);
        Assert.Equal((7, 1), (Saver.GetInt("PDelivery0"), Saver.GetInt("PDelivery1")));
    }
}
