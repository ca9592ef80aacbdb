/*
 * Follows a free prize from claim to payout, with small listener components standing where other
 * objects would receive the messages. The first claim is granted locally, later ones wait for a
 * reply passed to DataLoaded, and a grant stamps LastPrize, which holds back the next claim.
 * Deliveries take a separate path: amounts left in the store are paid by ProcessRemotePrizes and
 * then zeroed.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The free prize: its countdown, the first claim granted at home, the server's answer deciding the
/// later ones, and the deliveries the check-in leaves in the store.</summary>
public sealed class FreePrizeTests : CampaignFixture
{
    /// <summary>Stands where the prize room listens for a granted claim.</summary>
    public sealed class PrizeListener : Component
    {
        public readonly List<bool> Claims = [];
        /// <summary>
        /// Reached by its method name on the game's object, so the name and the single bool must
        /// match what the sender uses.
        /// </summary>
        public void PrizeClaimed(bool first) => Claims.Add(first);
    }

    /// <summary>The object a host that embeds the game registers for the gifts it hands out itself.</summary>
    public sealed class HostListener : Component
    {
        public readonly List<int> Gifts = [];
        public void ReceiveGift(int amount) => Gifts.Add(amount);
    }

    readonly Menus menus;
    readonly PrizeListener listener;

    public FreePrizeTests()
    {
        menus = WithMenus();
        listener = game.GameObject.AddComponent<PrizeListener>();
    }

    /// <summary>
    /// 7261 s is two hours, one minute and one second. Without hours, 65 s reads 1:05, and a
    /// negative rest is shown as zero.
    /// </summary>
    [Theory]
    [InlineData(3599, true, "0:59:59")]
    [InlineData(3600 * 2 + 61, true, "2:01:01")]
    [InlineData(65, false, "1:05")]
    [InlineData(-3, true, "0:00:00")]
    public void Countdown_reads_hours_minutes_and_seconds(int seconds, bool withHours, string text) =>
        Assert.Equal(text, Menus.Countdown(seconds, withHours));

    [Fact]
    public void The_first_claim_is_granted_at_once_and_starts_the_hour()
    {
        // A fresh save already counts as past the waiting time. Without this, the first claim
        // would be refused and the test would prove nothing.
        Assert.True(Menus.SecondsSinceLastPrize() > menus.TimeBetweenPrizes);
        menus.StartSequence(menus.ClaimPrizeHit(1));
        Frames(100);
        Assert.Equal([true], listener.Claims);
        Assert.True(Saver.GetBoolean("ClaimedPrizeBefore"));
        Assert.Equal(Clock.Now, Saver.GetDate("LastPrize"), TimeSpan.FromSeconds(1));

        // Within the hour a claim does nothing.
        menus.StartSequence(menus.ClaimPrizeHit(1));
        Frames(100);
        Assert.Single(listener.Claims);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData(" 1 ", true)]
    [InlineData("0", false)]
    [InlineData("<html>", false)]
    [InlineData("", false)]
    public void Only_a_server_answer_of_one_grants_a_later_claim(string reply, bool granted)
    {
        // With this flag set the claim is no longer the first, so the listener receives false when
        // it is granted.
        Saver.Set("ClaimedPrizeBefore", true);
        // The reply arrives split at colons, and its first part is trimmed before it is compared,
        // which is why a padded 1 still grants.
        menus.DataLoaded(reply.Split(':'));
        Assert.Equal(granted ? [false] : [], listener.Claims);
        // A refusal must leave the stamp alone, or the player would wait another hour for nothing.
        Assert.Equal(granted, Saver.GetDate("LastPrize") > Clock.Now.AddMinutes(-1));
    }

    [Fact]
    public void Deliveries_pay_gold_and_diamonds_once_and_drop_other_kinds()
    {
        int gold = game.GetCurrency(Game.Curr.Gold), gems = game.GetCurrency(Game.Curr.Diamonds);
        // The number in the key is the kind: 0 pays gold and 1 pays diamonds, while 7 matches no
        // currency here.
        Saver.Set("PDelivery0", 120);
        Saver.Set("PDelivery1", 3);
        Saver.Set("PDelivery7", 9);
        menus.ProcessRemotePrizes();
        // The second run finds amounts of zero and pays nothing more. The unknown kind is zeroed
        // as well, so it does not linger.
        menus.ProcessRemotePrizes();
        Assert.Equal(gold + 120, game.GetCurrency(Game.Curr.Gold));
        Assert.Equal(gems + 3, game.GetCurrency(Game.Curr.Diamonds));
        Assert.All(new[] { 0, 1, 7 }, n => Assert.Equal(0, Saver.GetInt("PDelivery" + n)));
    }

    [Fact]
    public void A_registered_host_takes_the_gold_gifts_and_the_diamonds_are_paid_as_ever()
    {
        var host = new GameObject("Host").AddComponent<HostListener>();
        menus.RegisterHostReceiver(host.GameObject);
        try
        {
            int gold = game.GetCurrency(Game.Curr.Gold), gems = game.GetCurrency(Game.Curr.Diamonds);
            Saver.Set("PDelivery0", 120);
            Saver.Set("PDelivery1", 3);
            menus.ProcessRemotePrizes();
            Assert.Equal([120], host.Gifts);
            Assert.Equal((gold, gems + 3), (game.GetCurrency(Game.Curr.Gold), game.GetCurrency(Game.Curr.Diamonds)));
            Assert.Equal(0, Saver.GetInt("PDelivery0"));
        }
        finally
        {
            // The receiver is static and would otherwise take the gold of tests that run later.
            Menus.HostReceiver = null;
        }
    }
}
