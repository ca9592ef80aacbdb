using System.Text.Json.Nodes;

namespace Scenario.Tests;

/// <summary>
/// The free prize as a player collects it, by touches alone: the store's first claim opens the prize room,
/// shots break a way through the wall and the diamond is shot; a later gold prize's coins are all shot and
/// paid. Any error the game logs fails the run where it happens.
/// </summary>
public sealed class PrizeRoomFlowTests
{
    const int MostShots = 400;

    static int Gems(DriveClient game) => game.Get("int", "Gems")!.GetValue<int>();
    static int Gold(DriveClient game) => game.Get("int", "Currency")!.GetValue<int>();
    static bool InRoom(DriveClient game) => game.Ui().Any(e => e.Name == "PrizeBack");

    /// <summary>Shoots at the first prize still lying on screen until the room sends the player home.</summary>
    static int ShootTheWay(DriveClient game)
    {
        int shots = 0;
        while (InRoom(game) && shots < MostShots)
        {
            var prize = game.Send("objects", 22)!.AsArray().Select(o => o!["screen"]).OfType<JsonArray>().FirstOrDefault();
            if (prize == null)
            {
                game.Wait(0.5);
                continue;
            }
            game.Tap(prize[0]!.GetValue<float>(), prize[1]!.GetValue<float>());
            game.Frames(2);
            shots++;
        }
        game.Wait(2);
        return shots;
    }

    [Fact]
    public void The_first_free_prize_is_a_diamond_shot_free_and_a_later_gold_prize_pays_every_coin()
    {
        using var game = DriveClient.StartReturning();
        game.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", 15 * 60);
        game.Wait(3);
        game.Tap("LogoImage");
        game.Wait(1);
        game.Tap("MainShop");
        game.Wait(1);
        int gems = Gems(game);
        game.Tap("StorePrize");
        game.WaitUntil("Menus.GameScript.PrizeNumber", v => v?.GetValue<int>() == 1, 5 * 60);
        game.Wait(2);
        Assert.True(InRoom(game));
        game.Tap("Popup1");
        game.Wait(0.5);
        game.Shot(Path.Combine(AppContext.BaseDirectory, "prize-room.png"));
        int shots = ShootTheWay(game);
        Assert.False(InRoom(game), $"still in the prize room after {shots} shots");
        Assert.Equal(gems + 1, Gems(game));
        Assert.Contains(game.Ui(), e => e.Name == "MainShop");

        // The server decides later claims; the room's own part starts where a granted one arrives.
        int gold = Gold(game);
        game.Call("Game.PrizeClaimed", false);
        game.Wait(2);
        int coins = game.Field<int>("Game.PrizeNumber");
        Assert.Equal(0, game.Field<int>("Game.PrizeType"));
        Assert.InRange(coins, 30, 49);
        shots = ShootTheWay(game);
        Assert.False(InRoom(game), $"still in the prize room after {shots} shots");
        Assert.Equal(gold + coins, Gold(game));
        game.Quit();
    }
}
