using System.Text.Json.Nodes;

namespace Scenario.Tests;

/// <summary>The training room's games as a player plays them, by touches: the slot machine's first play and
/// the fetch ball. Any error the game logs fails the run where it happens.</summary>
public sealed class TrainingFlowTests
{
    const int FetchItem = 2, SlotsItem = 5, BallTapLayer = 25, SlotCoinLayer = 28, StripTop = 130;

    static int Gold(DriveClient game) => game.Get("int", "Currency")!.GetValue<int>();

    /// <summary>A returning player's new monster in the training room with one item picked and its note closed.</summary>
    static DriveClient TrainingWith(int item, string monster)
    {
        var game = DriveClient.StartReturning();
        game.Set("int", "Currency", 100);
        FirstMonster.Make(game, monster);
        game.Tap("ChamberTrain");
        game.Wait(3);
        game.Tap("TrainItem" + item);
        game.Wait(2);
        // The first pick explains the item; a tap closes the note.
        game.Tap(640, 660);
        return game;
    }

    [Fact]
    public void The_first_slot_play_spills_twenty_coins_and_every_one_can_be_collected()
    {
        using var game = TrainingWith(SlotsItem, "Bubbles");
        game.Wait(2);
        int before = Gold(game);
        game.Tap(640, 400);
        game.Wait(2);
        int paid = before - Gold(game);
        Assert.True(paid > 0, "a play costs gold");
        // A tap lets the monster pull the handle; a tap stops each wheel.
        game.Tap(640, 400);
        game.Wait(3);
        for (int wheel = 0; wheel < 3; wheel++)
        {
            game.Tap(640, 400);
            game.Wait(1);
        }
        game.WaitUntil("Game.CoinsInPlay", v => v?.GetValue<int>() > 0, 10 * 60);
        game.Wait(3);
        int collected = 0;
        for (int tries = 0; tries < 80 && game.Field<int>("Game.CoinsInPlay") > 0; tries++)
        {
            var coin = game.Send("objects", SlotCoinLayer)!.AsArray().Select(o => o!["screen"]).OfType<JsonArray>().FirstOrDefault();
            if (coin == null) { game.Wait(0.3); continue; }
            game.Tap(coin[0]!.GetValue<float>(), coin[1]!.GetValue<float>());
            game.Frames(3);
            collected++;
        }
        game.Wait(2);
        Assert.Equal(0, game.Field<int>("Game.CoinsInPlay"));
        Assert.Equal(before - paid + 20, Gold(game));
        Assert.Contains(game.Ui(), e => e.Name == "TrainItem0");
        game.Quit();
    }

    [Fact]
    public void The_thrown_fetch_ball_can_be_kept_in_the_air_by_swipes_across_it()
    {
        using var game = TrainingWith(FetchItem, "Bouncer");
        game.Wait(1);
        // A tap throws the ball into the room.
        game.Tap(640, 300);
        game.Wait(1.5);

        // Whenever the ball falls low, a finger sweeps up through it.
        float longest = 0, upSince = -1, previous = 0;
        bool sawCounter = false;
        for (int frame = 0; frame < 60 * 12; frame += 2)
        {
            var ball = game.Send("objects", BallTapLayer)!.AsArray().FirstOrDefault();
            Assert.NotNull(ball);
            float height = ball!["world"]![1]!.GetValue<float>();
            if (height > 0) { if (upSince < 0) upSince = frame; longest = Math.Max(longest, (frame - upSince) / 60f); }
            else upSince = -1;
            if (frame % 30 == 0 && longest > 4.5f) sawCounter |= game.Ui().Any(e => e.Name == "TrainBasketballCounter" && e.Text!.StartsWith("AIRTIME - ", StringComparison.Ordinal));
            bool falling = height <= previous;
            previous = height;
            // Not where the finger would press the item strip instead.
            if (ball["screen"] is JsonArray at && at[1]!.GetValue<float>() > StripTop + 30 && height < 1.5f && falling)
            {
                float x = at[0]!.GetValue<float>(), y = at[1]!.GetValue<float>();
                // The finger lands below the ball, so the kick is the sweep's and not a tap's.
                game.Touch(1, "down", x, y - 40);
                game.Frames(1);
                game.Touch(1, "move", x, y - 8);
                game.Frames(1);
                game.Touch(1, "up", x, y - 8);
            }
            else game.Frames(2);
        }
        Assert.True(longest > 4, $"the ball stayed up {longest:0.0} s at most");
        Assert.True(sawCounter, "the airtime counter showed during the long flight");

        // A wild swipe sends the ball to the ceiling, not out of the room.
        var last = game.Send("objects", BallTapLayer)!.AsArray().First()!["screen"]!.AsArray();
        float bx = last[0]!.GetValue<float>(), by = last[1]!.GetValue<float>();
        game.Touch(1, "down", bx, by - 40);
        for (int k = 0; k < 4; k++) { game.Frames(2); game.Touch(1, "move", bx, by + k * 40); }
        game.Frames(2);
        game.Touch(1, "up", bx, by + 120);
        game.Wait(5);
        float settled = game.Send("objects", BallTapLayer)!.AsArray().First()!["world"]![1]!.GetValue<float>();
        Assert.InRange(settled, -1, 6.5f);
        game.Quit();
    }
}
