/*
 * Throws boosts in a running Game and reads back what they did to health, energy, gold and the
 * turn. Tests reach a throw by two routes: BoostsThrow is started directly on a bare object, with
 * no gold or tap needed, or BoostsItem puts an item in hand and a tap pays for it and throws it.
 * Both run as sequences, so a test starts one, runs frames with Seconds or Tap, and only then
 * checks the result. The language, the development flag and the touches are static, so each test
 * must put them back when it ends.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The suitcase: costs and rank locks, what each boost does, paying on the tap, and the turn held
/// while a boost that hurts is in the air.</summary>
public sealed class BoostTests : TacticsFixture
{
    /// <summary>
    /// Field initialisers run before the base constructor, so these hold the values from before the
    /// fixture touched anything.
    /// </summary>
    readonly string language = Settings.Language;
    readonly bool development = Device.IsDevelopmentBuild;

    public BoostTests()
    {
        // One object per item, in index order, so that the Game.k item constants can index the
        // array.
        game.BoostsItems = [.. Enumerable.Range(0, Game.kBoostItems).Select(i => new GameObject("Boost" + i))];
        foreach (var b in game.BoostsItems) b.SetActive(false);
        game.BoostsEnergyItems = [.. Enumerable.Range(0, 6).Select(n => new GameObject("Energy" + n))];
    }

    public override void Dispose()
    {
        Settings.Language = language;
        Device.IsDevelopmentBuild = development;
        Menus.Touches = [];
        base.Dispose();
    }

    Transform Thrown(int item) => new GameObject("Thrown" + item).Transform;

    /// <summary>
    /// The touch is present for exactly one frame and then removed, so later frames cannot take it
    /// for a second tap.
    /// </summary>
    static void Tap()
    {
        Menus.Touches = [new CustomTouch { fingerId = 1, phase = TouchPhase.Began }];
        Runtime.Frame(1 / 60f);
        Menus.Touches = [];
    }

    /// <summary>
    /// The hammer pair marks an exact boundary: still locked at rank 21, open at 22. The suitcase
    /// is open even at rank 0.
    /// </summary>
    [Theory]
    [InlineData(7, Game.kEnergyBoost, false)]
    [InlineData(7, Game.kCookie, true)]
    [InlineData(0, Game.kSuitcase, false)]
    [InlineData(21, Game.kHammer, true)]
    [InlineData(22, Game.kHammer, false)]
    [InlineData(4, Game.kPaperAirplane, true)]
    [InlineData(5, Game.kHeartBoost, false)]
    public void An_item_opens_at_its_rank(int rank, int item, bool locked) => Assert.Equal(locked, game.BoostLocked(item, rank));

    /// <summary>
    /// The results fit a fifth of the maximum for the heart and two fifths for the golden heart,
    /// cut down but at least 1: 14 gives 2.8 and heals 2, while 2 gives 0.8 and still heals 1.
    /// </summary>
    [Theory]
    [InlineData(Game.kHeartBoost, 3, 1)]
    [InlineData(Game.kHeartBoost, 10, 2)]
    [InlineData(Game.kHeartBoost, 14, 2)]
    [InlineData(Game.kGoldenHeart, 1000, 400)]
    [InlineData(Game.kGoldenHeart, 2, 1)]
    public void A_heart_boost_heals_its_share_cut_to_a_whole_number(int item, int max, int heal) => Assert.Equal(heal, Game.BoostHeal(item, max));

    [Fact]
    public void Healing_and_energy_boosts_stop_at_the_monsters_limits()
    {
        // The golden heart is worth 400 here, so 900 would pass the maximum and has to stop at
        // 1000.
        You.MaxHealth = 1000;
        You.Health = 900;
        game.StartSequence(game.BoostsThrow(Thrown(5), Game.kGoldenHeart));
        You.ElementalEnergy = 9;
        game.StartSequence(game.BoostsThrow(Thrown(6), Game.kEnergyBoost));
        Seconds(0.5f);
        Assert.Equal(1000, You.Health);
        Assert.Equal(10, You.ElementalEnergy);
        Assert.True(game.UsedBoosts[Game.kGoldenHeart] && game.UsedBoosts[Game.kEnergyBoost]);
    }

    [Fact]
    public void The_cookie_sets_every_care_value_to_three_quarters_even_from_above()
    {
        Hatched(0);
        game.AddToTeam(0);
        // Starting above 0.75 shows that the cookie assigns the value and does not only raise it.
        game.SetHappiness(0, 1);
        game.StartSequence(game.BoostsThrow(Thrown(1), Game.kCookie));
        Seconds(0.5f);
        for (int c = 0; c < 7; c++) Assert.Equal(0.75f, game.GetHappinessCategory(0, c), 3);
    }

    [Fact]
    public void A_tap_pays_and_throws_the_held_item_and_a_shortfall_keeps_it_in_hand()
    {
        // A development build lets a rank-1 player hold every item.
        Device.IsDevelopmentBuild = true;
        // One short of the hammer's price of 70: the first tap is refused, and one more gold lets
        // the second tap pay and leaves 0.
        game.AddCurrency(Game.Curr.Gold, 69);
        game.StartSequence(nameof(Game.BoostsItem), Game.kHammer);
        Seconds(0.5f);
        Assert.NotNull(game.BoostsItemHeld);
        Tap();
        Assert.NotNull(game.BoostsItemHeld);
        Assert.Equal(69, game.GetCurrency(Game.Curr.Gold));

        game.AddCurrency(Game.Curr.Gold, 1);
        Tap();
        Assert.Null(game.BoostsItemHeld);
        Assert.Equal(0, game.GetCurrency(Game.Curr.Gold));
        Assert.True(game.UsedBoosts[Game.kHammer]);
    }

    [Fact]
    public void The_battle_leaves_the_tap_that_throws_a_held_boost_to_the_boost()
    {
        game.BoostsMenu = new GameObject("BoostsMenu");
        // The battle runs beside the held item, so both sequences are live when the single touch
        // arrives.
        game.StartSequence(nameof(Game.Battle));
        game.StartSequence(nameof(Game.BoostsItem), Game.kSuitcase);
        Seconds(0.5f);
        Assert.NotNull(game.BoostsItemHeld);
        Tap();
        Assert.Null(game.BoostsItemHeld);
        Assert.True(game.UsedBoosts[Game.kSuitcase]);
    }

    [Fact]
    public void A_boost_in_the_hand_goes_when_the_battle_is_left()
    {
        game.StartSequence(nameof(Game.BoostsItem), Game.kSuitcase);
        Seconds(0.5f);
        // The object is kept here because the game's own reference becomes null, and its
        // destruction is checked separately.
        var held = Assert.IsType<GameObject>(game.BoostsItemHeld);
        game.SetupGame(0);
        Runtime.Frame(1 / 60f);
        Assert.False(held.Exists());
        Assert.Null(game.BoostsItemHeld);
    }

    [Fact]
    public void A_hurting_boost_holds_the_turn_until_the_last_one_has_landed()
    {
        var battleMenu = new GameObject("BattleMenu");
        game.BattleMenu = battleMenu;
        game.MonstersYou = [Monster(), Monster()];
        // The opponent has to outlive both hits, since a beaten one gives no turn back.
        game.MonstersOpp = [Monster(health: 100)];
        game.StartSequence(game.BoostsThrow(Thrown(3), Game.kHammer));
        game.StartSequence(game.BoostsThrow(Thrown(2), Game.kPaperAirplane));
        Assert.False(game.AllowAttack);
        Assert.False(game.PlayerMayAct);
        // No swap opens while the boosts fly.
        game.TacticsButtonWasPressed("BattleSwap");
        Assert.True(battleMenu.ActiveSelf);
        // At 0.7 seconds a boost must still be in the air, and by 1.3 seconds both must have
        // landed; a change to the flight times has to respect both checks.
        Seconds(0.7f);
        Assert.False(game.AllowAttack);
        Seconds(0.6f);
        Assert.True(game.AllowAttack);
        game.TacticsButtonWasPressed("BattleSwap");
        Assert.False(battleMenu.ActiveSelf);
    }

    [Fact]
    public void A_boost_landing_on_a_beaten_opponent_does_nothing_and_gives_no_turn_back()
    {
        game.StartSequence(game.BoostsThrow(Thrown(3), Game.kHammer));
        Seconds(0.3f);
        // Health drops to zero in mid-flight. The zero count afterwards proves the hammer has
        // finished, so the turn is not withheld merely because it is still flying.
        Opp.Health = 0;
        Seconds(0.5f);
        Assert.False(game.AllowAttack);
        Assert.Equal(0, game.DamagingBoostsInFlight);
        // Nor can another be thrown at it.
        Device.IsDevelopmentBuild = true;
        // With rank and gold both sufficient, only the beaten opponent can be the reason for the
        // refusal, and the untouched 100 shows that nothing was charged.
        game.AddCurrency(Game.Curr.Gold, 100);
        game.StartSequence(nameof(Game.BoostsItem), Game.kPaperAirplane);
        Seconds(0.5f);
        Tap();
        Assert.NotNull(game.BoostsItemHeld);
        Assert.Equal(100, game.GetCurrency(Game.Curr.Gold));
    }

    [Fact]
    public void Throwing_the_suitcase_closes_it_for_the_rest_of_the_dungeon()
    {
        var button = new GameObject("BattleBoosts").AddComponent<Image>();
        var suitcase = new GameObject("BoostsMenu");
        game.BattleBoosts = button;
        game.BoostsMenu = suitcase;
        game.StartSequence(game.BoostsThrow(Thrown(0), Game.kSuitcase));
        Seconds(0.1f);
        Assert.False(suitcase.ActiveSelf);
        Assert.False(button.GameObject.ActiveSelf);
        Assert.True(game.UsedBoosts[Game.kSuitcase]);
    }

    [Theory]
    [InlineData("English", true)]
    [InlineData("French", false)]
    public void The_first_choice_of_an_item_explains_it_once_in_english(string lang, bool told)
    {
        Settings.Language = lang;
        Device.IsDevelopmentBuild = true;
        game.StartSequence(nameof(Game.BoostsItem), Game.kPaperAirplane);
        // No frame has run yet, so the flag must be stored as soon as the sequence starts.
        // ShowBoosts keeps a separate flag of its own, and in French neither is set.
        Assert.Equal(told, Saver.GetBoolean("ShowedBoostsBefore2"));
        game.ShowBoosts();
        Assert.Equal(told, Saver.GetBoolean("ShowedBoostsBefore"));
    }

    [Fact]
    public void A_locked_item_is_not_taken_in_hand()
    {
        // Set explicitly, because a development build would open the cookie too.
        Device.IsDevelopmentBuild = false;
        game.StartSequence(nameof(Game.BoostsItem), Game.kSuitcase);
        Seconds(0.3f);
        Assert.NotNull(game.BoostsItemHeld);
        // Rank 1 cannot hold the cookie: the suitcase stays in hand, nothing is selected anew.
        game.StopSequence(nameof(Game.BoostsItem));
        game.StartSequence(nameof(Game.BoostsItem), Game.kCookie);
        Assert.Equal(Game.kSuitcase, game.BoostsLastItem);
        Assert.NotNull(game.BoostsItemHeld);
    }
}
