/*
 * Checks the rules around the training items: what they cost, how TrainingAddHappiness changes a
 * need, when SwitchTrain accepts a choice, and how the happiness panel and the strip reveal move.
 * Prices come from a static method and need no scene, while the other tests work on the monster in
 * slot 0, through values kept in Saver and sequences run frame by frame. The two panel tests build
 * their own images and set Settings.Scale first, because the sizes they expect depend on it.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The training room's prices and the one door every care change of training goes through.</summary>
public sealed class TrainingRoomTests : TrainingFixture
{
    /// <summary>
    /// Meals and drinks cost 2 plus 2 for each piece number, so piece 3 costs 8 and piece 4 costs
    /// 10. Medicine costs 30 only for a sick monster whose owner has that much; with 29 gold it is
    /// free, and so it is for a healthy one, however much gold there is.
    /// </summary>
    [Theory]
    [InlineData(Game.kMeal, 0, false, 0, 2)]
    [InlineData(Game.kMeal, 3, false, 0, 8)]
    [InlineData(Game.kDrink, 4, false, 0, 10)]
    [InlineData(Game.kFetch, 0, false, 0, 6)]
    [InlineData(Game.kPetting, 0, false, 0, 0)]
    [InlineData(Game.kScissors, 0, false, 0, 2)]
    [InlineData(Game.kSlots, 0, false, 0, 5)]
    [InlineData(Game.kRest, 0, false, 0, 3)]
    [InlineData(Game.kHealth, 0, true, 30, 30)]
    [InlineData(Game.kHealth, 0, true, 29, 0)]
    [InlineData(Game.kHealth, 0, false, 500, 0)]
    [InlineData(Game.kCleanliness, 0, false, 500, 0)]
    public void Each_item_has_its_price(int item, int piece, bool sick, int gold, int price) =>
        Assert.Equal(price, Game.TrainItemPrice(item, piece, sick, gold));

    [Fact]
    public void A_grown_monster_gains_less_and_no_need_goes_past_full()
    {
        game.SetHappinessCategory(0, Game.kMeal, 0.1f);
        game.TrainingAddHappiness(Game.kMeal, 0, 0.2f);
        Assert.Equal(0.3f, Category(Game.kMeal), 3);
        // A gain of 5 is far more than the need has room for, so it stops at exactly 1.
        game.TrainingAddHappiness(Game.kMeal, 0, 5);
        Assert.Equal(1, Category(Game.kMeal));
        Assert.True(game.HappinessIncreaseGood);

        Saver.Set("SlotXP0", Game.MonsterExperienceAtLevel(16));
        game.SetHappinessCategory(0, Game.kMeal, 0.1f);
        game.TrainingAddHappiness(Game.kMeal, 0, 0.2f);
        // The gain is divided by level to the power 0.3. At level 16 that is about 2.3, so 0.2
        // becomes roughly 0.087 and the need ends near 0.187.
        Assert.Equal(0.1f + 0.2f / MathF.Pow(16, 0.3f), Category(Game.kMeal), 3);
        // A loss clears the flag that the earlier gain had set.
        game.TrainingAddHappiness(Game.kMeal, 0, -0.05f);
        Assert.False(game.HappinessIncreaseGood);
    }

    [Fact]
    public void Medicine_poop_and_a_zero_change_store_nothing()
    {
        game.SetHappinessCategory(0, Game.kMeal, 0.4f);
        Saver.Set("SlotSickness0", true);
        // Medicine given this way must not cure: the sickness flag is still set at the end, so the
        // cure belongs to the item's own run.
        game.TrainingAddHappiness(Game.kHealth, 0, 1);
        game.TrainingAddHappiness(Game.kCleanliness, 0, 1);
        game.TrainingAddHappiness(Game.kMeal, 0, 0);
        Assert.True(game.GetSickness(0));
        Assert.Equal(0.4f, Category(Game.kMeal), 3);
    }

    [Fact]
    public void A_sick_monster_takes_only_medicine_and_the_help_shows_once_on_an_English_device()
    {
        Saver.Set("SlotSickness0", true);
        Select(Game.kMeal);
        // A refused item leaves the selection at -1, and its help isn't marked as seen, so it can
        // still show later.
        Assert.Equal(-1, game.TrainSelectedItem);
        Assert.False(Saver.GetBoolean("TrainingTooltip0"));
        Select(Game.kHealth);
        Assert.Equal(Game.kHealth, game.LastTrainingItem);
        Assert.True(Saver.GetBoolean("TrainingTooltip7"));

        // The monster is made well first, so that the drink isn't refused for sickness and only
        // the language can keep the help from showing.
        Saver.Set("SlotSickness0", false);
        Device.Language = "German";
        try
        {
            Select(Game.kDrink);
            Assert.False(Saver.GetBoolean("TrainingTooltip1"));
        }
        finally { Device.Language = "English"; }
    }

    [Fact]
    public void Selecting_the_same_item_and_piece_again_leaves_the_run_alone()
    {
        Select(Game.kMeal, 1);
        // The reference to the held model is kept because a restarted run would put a different
        // object in the hand.
        var held = game.TrainItemHeld;
        Assert.NotNull(held);
        game.StartSequence(game.SwitchTrain(Game.kMeal, 1), nameof(Game.SwitchTrain));
        Frames(90);
        Assert.Same(held, game.TrainItemHeld);
        // Another piece of the same item does count as a change: a new model is held and the piece
        // is remembered for that item.
        Select(Game.kMeal, 2);
        Assert.NotSame(held, game.TrainItemHeld);
        Assert.Equal(2, game.TrainLastPieces[Game.kMeal]);
    }

    [Fact]
    public void The_panel_slides_to_the_new_happiness_and_flashes_only_when_a_bar_moves()
    {
        var ui = UiFactory.Canvas("UI").GameObject;
        game.HappinessFill = ui.Node("Fill", size: (0, 10)).AddComponent<Image>();
        game.HappinessFace = ui.Node("Face", size: (10, 10)).AddComponent<Image>();
        Settings.Scale = 1;
        game.StartSequence(game.UpdateHappiness(true), nameof(Game.UpdateHappiness));
        Frames(1);
        float before = game.HappinessFill.RectTransform.SizeDelta.X;
        // The fill is 226 wide at full happiness and scale 1, and the first frame already sets it
        // to the present value.
        Assert.Equal(game.GetHappiness(0) * 226, before, 2);

        game.TrainingAddHappiness(Game.kDrink, 0, 0.3f);
        // Thirty frames in, the flash is near full green, so one decimal is enough; by frame 70
        // the bar has arrived and green is back at 0.5.
        Frames(30);
        Assert.Equal(new Color(0, 1, 0, 1).G, game.HappinessFace.Color.G, 1);
        Frames(40);
        Assert.Equal(game.GetHappiness(0) * 226, game.HappinessFill.RectTransform.SizeDelta.X, 2);
        Assert.True(game.HappinessFill.RectTransform.SizeDelta.X > before);
        Assert.Equal(0.5f, game.HappinessFace.Color.G, 2);
    }

    [Fact]
    public void The_strip_reveal_grows_to_its_full_height_and_back_to_nothing_in_half_a_second()
    {
        var ui = UiFactory.Canvas("UI").GameObject;
        var reveal = game.TrainExtensionReveal = ui.Node("TrainExtensionReveal", size: (100, 0), hidden: true).AddComponent<Image>();
        Settings.Scale = 2;
        game.StartSequence(game.RevealTrainExtension());
        // No frame has run yet, so starting the sequence must itself show the strip, still at
        // height 0.
        Assert.True(reveal.GameObject.ActiveSelf);
        Assert.Equal(0, reveal.RectTransform.SizeDelta.Y, 2);

        var heights = new List<float>();
        // At 60 frames a second, 29 frames fall just short of half a second, so the strip must
        // still be showing after the last sample.
        for (int i = 0; i < 29; i++)
        {
            Frames(1);
            heights.Add(reveal.RectTransform.SizeDelta.Y);
        }
        Assert.True(reveal.GameObject.ActiveSelf);
        Assert.Equal(40, heights.Max(), 1);
        // Index 13 to 15 is the 14th to 16th frame, the middle of the half second, so growing and
        // shrinking take equally long.
        Assert.InRange(heights.IndexOf(heights.Max()), 13, 15);
        Frames(2);
        Assert.False(reveal.GameObject.ActiveSelf);
        Assert.Equal(0, reveal.RectTransform.SizeDelta.Y);
    }
}
