/*
 * Plays each kind of training item on the fixture's monster and checks gold, needs and the objects
 * left in the scene. A test sets its gold and needs, calls Select to run SwitchTrain until the
 * item is in the hand, then taps: Floor throws past the monster and Middle hits it. Thrown items
 * are found in game.ActiveItems under a name made of item and piece. Sickness and poops have to be
 * stored before Select, because the item's run starts from them.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>Throwing, eating, resting, petting, medicine and poop.</summary>
public sealed class TrainingItemTests : TrainingFixture
{
    [Fact]
    public void A_thrown_meal_is_paid_for_eaten_on_touch_and_replaced_in_the_hand()
    {
        Gold = 10;
        game.SetHappinessCategory(0, Game.kMeal, 0.3f);
        Select(Game.kMeal, 2);
        Tap(Floor);
        // Piece 2 of the meal costs 6, so 10 gold becomes 4.
        Assert.Equal(4, Gold);
        var thrown = game.ActiveItems[0];
        Assert.NotNull(thrown);
        Assert.Equal("0,2", thrown!.Name);
        Assert.Equal(Game.kHeldItemLayer, thrown.Layer);
        Frames(90);
        Assert.NotNull(game.TrainItemHeld);

        // Dropped onto the monster, its first touch feeds it; a second touch counts for nothing.
        thrown.Transform.Position = monster.Transform.Position + new Vector3(0, 1.2f, 0);
        var body = thrown.GetComponent<Rigidbody>()!;
        body.Velocity = new Vector3(0, -6, 0);
        // The loop ends as soon as the meal is gone and gives up after 60 frames, so a meal that
        // is never eaten fails the next check instead of hanging the test.
        for (int i = 0; i < 60 && thrown.Exists(); i++) Frames(1);
        Assert.False(thrown.Exists());
        // One feeding takes the need from 0.3 to 0.9; a second one would have filled it to 1.
        Assert.Equal(0.9f, Category(Game.kMeal), 2);

        // With 5 gold the meal of 6 can't be paid, so the tap takes nothing and the second slot
        // stays empty.
        Gold = 5;
        Tap(Floor);
        Assert.Equal(5, Gold);
        Assert.Null(game.ActiveItems[1]);
    }

    [Theory]
    [InlineData(0, 0, -1)]
    [InlineData(0.3f, 0.2f, -0.9f)]
    [InlineData(0, 1, 0)]
    public void Every_throw_goes_at_least_a_little_forward(float x, float y, float z)
    {
        // A zero vector has no direction to normalize, so it would be turned into straight ahead.
        var d = Vector3.Normalize(new Vector3(x, y, z == 0 && x == 0 && y == 0 ? 1 : z));
        var force = Game.ThrowForce(d);
        // The first two cases point backward and the third straight up, yet each must get at least
        // 40 forward. Straight up gives 800 * 1 + 200 = 1000 for Y.
        Assert.True(force.Z >= 40);
        Assert.Equal(800 * d.X, force.X, 3);
        Assert.Equal(800 * d.Y + 200, force.Y, 3);
    }

    [Fact]
    public void A_pillow_lain_on_gives_rest_until_it_is_taken_away()
    {
        // Exactly the price of one pillow.
        Gold = 3;
        game.SetHappinessCategory(0, Game.kRest, 0);
        Select(Game.kRest);
        Tap(Floor);
        var pillow = game.ActiveItems[0]!;
        Assert.Equal("6,0", pillow.Name);
        game.TrainingItemCollect(pillow);
        Assert.Equal(0.15f, Category(Game.kRest), 3);
        // Collecting the same pillow again must not pay a second time at once; further rest comes
        // only with time spent on it.
        game.TrainingItemCollect(pillow);
        Assert.Equal(0.15f, Category(Game.kRest), 3);
        Frames(160);
        // At least one more portion of 0.15 has come in; the small allowance covers float
        // rounding.
        Assert.True(Category(Game.kRest) >= 0.3f - 1e-3f);

        game.TrainWasPressed("TrainBack");
        Frames(1);
        // Rest is read one frame after leaving, so the 300 frames that follow show that the pillow
        // gives nothing more.
        float rest = Category(Game.kRest);
        Frames(300);
        Assert.False(pillow.Exists());
        Assert.Equal(rest, Category(Game.kRest), 3);
    }

    [Fact]
    public void Tapping_the_monster_pets_it_and_rubbing_for_a_second_pets_it_more()
    {
        game.SetHappinessCategory(0, Game.kPetting, 0);
        Select(Game.kPetting);
        Tap(Middle);
        Tap(Middle);
        // Two taps at 0.08 each.
        Assert.Equal(0.16f, Category(Game.kPetting), 3);
        // The touch is held in the Moved phase for 70 frames, a little over a second at 60 a
        // second, and adds 0.4 once: 0.16 + 0.4 = 0.56.
        for (int i = 0; i < 70; i++)
        {
            Menus.Touches = [new CustomTouch { fingerId = 1, phase = TouchPhase.Moved, position = Middle }];
            Frames(1);
        }
        Menus.Touches = [];
        Assert.Equal(0.56f, Category(Game.kPetting), 3);
    }

    [Fact]
    public void Once_the_monster_is_cured_medicine_costs_nothing()
    {
        Gold = 100;
        Saver.Set("SlotSickness0", true);
        Select(Game.kHealth);
        Assert.Equal(30, game.TrainPrice);
        // A dose on the floor is paid for but cures nothing, so the price stays at 30 until one
        // reaches the monster.
        Tap(Floor);
        Assert.Equal(70, Gold);
        Assert.True(game.GetSickness(0));
        Tap(Middle);
        Assert.Equal(40, Gold);
        Assert.False(game.GetSickness(0));
        Assert.Equal(0, game.TrainPrice);
        Tap(Middle);
        Tap(Floor);
        Assert.Equal(40, Gold);
    }

    [Fact]
    public void Medicine_for_a_healthy_monster_is_free_and_starts_the_sickness_wait_again()
    {
        Gold = 100;
        // The clock moves on first, so a LastSickness0 equal to the present time must come from
        // the dose.
        Pass(1000);
        Select(Game.kHealth);
        Assert.Equal(0, game.TrainPrice);
        Tap(Middle);
        Assert.Equal(100, Gold);
        Assert.Equal(clock.Now, Saver.GetDate("LastSickness0"));
    }

    [Fact]
    public void Poops_go_one_pinch_at_a_time_in_the_order_they_were_left()
    {
        // A new poop during the test would upset the expected lists.
        game.AllowPoopCreation = false;
        // Each pair is one poop's place and "~" parts them; PoopArray is filled in the same order
        // below.
        Saver.Set("Poops0", "1,1~2,2~3,3");
        for (int i = 0; i < 3; i++)
        {
            var poop = new GameObject("Poop" + i);
            poop.Transform.Position = new Vector3(i, -0.5f, 5);
            game.PoopArray[i] = poop;
        }
        game.PoopArray[3] = null;
        Select(Game.kCleanliness);
        Vector2[][] left = [[new(2, 2), new(3, 3)], [new(3, 3)], []];
        foreach (var expected in left)
        {
            // The camera is put straight at its destination, so that the pinch doesn't depend on
            // how long the move there takes.
            game.Transform.Position = game.CameraTargetDestination;
            Pinch();
            Assert.Equal(expected, game.GetPoops(0));
        }
        // With no poops left the item's run ends by itself, and the models are switched off.
        Frames(120);
        Assert.False(game.IsSequenceRunning(nameof(Game.TrainingItem)));
        Assert.All(game.PoopArray.Take(3), p => Assert.False(p!.ActiveSelf));
    }

    static void Pinch()
    {
        var a0 = new Vector2(100, 300);
        var b0 = new Vector2(700, 300);
        // The fingers close from 600 to 100 pixels apart over two frames. The third frame, without
        // touches, lifts them so that the next call starts a new pinch.
        Menus.Touches =
            [new CustomTouch { fingerId = 1, phase = TouchPhase.Began, position = a0 }, new CustomTouch { fingerId = 2, phase = TouchPhase.Began, position = b0 }];
        Frames(1);
        Menus.Touches =
            [new CustomTouch { fingerId = 1, phase = TouchPhase.Moved, position = new(350, 300) }, new CustomTouch { fingerId = 2, phase = TouchPhase.Moved, position = new(450, 300) }];
        Frames(1);
        Menus.Touches = [];
        Frames(1);
    }
}
