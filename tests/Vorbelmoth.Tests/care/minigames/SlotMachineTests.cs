/*
 * The constructor builds a machine out of named child objects, three icon textures and an inactive
 * coin template, and hangs them on the game. The first-play test then goes the player's way, with
 * taps put into Menus.Touches and coins hit through the camera. The other tests send StartMachine
 * and StopWheel straight to the machine and watch its public state.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The slot machine: the first play on a device always pays the coin jackpot, and taps stop the wheels in turn.</summary>
public sealed class SlotMachineTests : CareFixture
{
    readonly SlotMachineProgram machine;

    public SlotMachineTests()
    {
        game.GameObject.Tag = "MainCamera";
        game.GameObject.AddComponent<Camera>();
        game.CameraLookAngle(Vector3.Zero);
        game.CameraHeldForTests = true;
        var o = new GameObject("SlotMachine");
        foreach (var part in new[] { "roll_1", "roll_2", "roll_3", "speed_1", "speed_2", "speed_3", "button_1", "button_2", "button_3" })
        {
            var child = new GameObject(part, o.Transform);
            child.AddComponent<MeshRenderer>();
        }
        machine = o.AddComponent<SlotMachineProgram>();
        machine.icons = [.. Enumerable.Range(0, 3).Select(i => new Texture(1, 1, "SlotIcon" + i))];
        game.SlotMachine = o;
        game.SlotCoin = CoinTemplate();
        game.TrainMenu = new GameObject("TrainMenu");
        game.TrainMenu.SetActive(false);
    }

    static GameObject CoinTemplate()
    {
        // Coins() finds coins by layer 28 and by being active, so the inactive template is never
        // counted among those paid out.
        var coin = new GameObject("Coin") { Layer = 28 };
        coin.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 0.05f, 0.3f);
        coin.AddComponent<Rigidbody>().UseGravity = false;
        coin.SetActive(false);
        return coin;
    }

    static void Tap(Vector2 at)
    {
        // The touch is shown for one frame and then cleared; left in the list, it would count as a
        // new tap in each later frame.
        Menus.Touches = [new CustomTouch { fingerId = 1, phase = TouchPhase.Began, position = at }];
        Frames(1);
        Menus.Touches = [];
    }

    static void FramesUntil(Func<bool> done, int max = 1200)
    {
        // Running out of frames raises no error here, so callers must assert the state they waited
        // for.
        for (int i = 0; i < max && !done(); i++) Frames(1);
    }

    Rigidbody[] Coins() => [.. World.Current.Live<Rigidbody>().Where(b => b.GameObject.Layer == 28 && b.GameObject.ActiveInHierarchy)];

    [Fact]
    public void The_first_play_shows_the_first_picture_three_times_and_pays_twenty_coins_worth_a_gold_each()
    {
        int gold = game.GetCurrency(Game.Curr.Gold);
        game.StartSequence(game.ActivateSlotMachine(), nameof(Game.ActivateSlotMachine));
        Frames(60);
        // Opening the machine doesn't start it: after 60 frames it still stands, and the tap below
        // sets it going.
        Assert.False(machine.machineRuns);
        Tap(Vector2.Zero);
        Frames(1);
        Assert.True(Saver.GetBoolean("PlayedSlotsBefore"));
        Assert.True(machine.machineRuns);

        FramesUntil(() => game.CoinsInPlay == 20);
        Assert.All(new[] { machine.mat1, machine.mat2, machine.mat3 }, m => Assert.Equal("SlotIcon0", m!.MainTexture!.Name));
        Assert.Equal(20, Coins().Length);
        Frames(30);
        Assert.False(game.TrainMenu!.ActiveInHierarchy);

        var cam = game.GetComponent<Camera>()!;
        // Each pass projects the first remaining coin anew, so a coin that has moved is still hit.
        // Sixty taps for twenty coins leave room for misses, and the loop ends early once no coin
        // is active.
        for (int taps = 0; taps < 60 && Coins().FirstOrDefault() is { } coin; taps++)
        {
            var s = cam.WorldToScreenPoint(coin.Position);
            Tap(new Vector2(s.X, s.Y));
        }
        Assert.Equal(0, game.CoinsInPlay);
        Assert.Equal(gold + 20, game.GetCurrency(Game.Curr.Gold));
        Frames(30);
        Assert.True(game.TrainMenu.ActiveInHierarchy);
    }

    [Fact]
    public void Taps_stop_the_wheels_in_order_and_only_while_the_machine_runs()
    {
        // A stop sent before the start must not be remembered, or the first wheel would halt as
        // soon as the machine ran.
        machine.GameObject.SendMessage("StopWheel");
        Assert.False(machine.stop);
        machine.GameObject.SendMessage("StartMachine", false);
        Frames(1);
        machine.GameObject.SendMessage("StopWheel");
        machine.GameObject.SendMessage("StopWheel");
        // Two stops end wheels 1 and 2, in that order, and leave wheel 3 turning.
        Assert.Equal((false, false, true), (machine.running1, machine.running2, machine.running3));
        FramesUntil(() => !machine.machineRuns);
        Assert.False(machine.running3);
        Assert.False(Saver.GetBoolean("PlayedSlotsBefore"));
    }

    [Fact]
    public void The_picture_counter_wraps_past_a_thousand()
    {
        // Starting just above 1000, one frame must bring the counter back to between 100 and 102,
        // so it wraps to about 100 and not to 0.
        machine.slotSpeed = 1000.5f;
        machine.GameObject.SendMessage("StartMachine", false);
        Frames(1);
        Assert.InRange(machine.slotSpeed, 100, 102);
    }
}
