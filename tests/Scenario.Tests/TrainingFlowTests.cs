using System.Text.Json.Nodes;

namespace Scenario.Tests;

/// <summary>The training room's games as a player plays them, by touches: the slot machine's first play.
/// Any error the game logs fails the run where it happens.</summary>
public sealed class TrainingFlowTests
{
    const int SlotsItem = 5, SlotCoinLayer = 28;

    static int Gold(DriveClient game) => game.Get("int", "Currency")!.GetValue<int>();

    [Fact]
    public void The_first_slot_play_spills_twenty_coins_and_every_one_can_be_collected()
    {
        using var game = DriveClient.StartReturning();
        game.Set("int", "Currency", 100);
        FirstMonster.Make(game, "Bubbles");
        game.Tap("ChamberTrain");
        game.Wait(3);
        game.Tap("TrainItem" + SlotsItem);
        game.Wait(2);
        // The first pick explains the machine; a tap closes the note.
        game.Tap(640, 660);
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
}
