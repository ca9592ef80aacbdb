/*
 * Covers the way from egg to monster, both by tapping and by calling Hatch directly. The slot's
 * stored name, experience and flags decide what comes out, and hatching resets the care records
 * left in that slot and may add it to the team. The tapping test needs a camera, an egg with a
 * collider and a home position before ActivateEgg starts the sequence that listens for touches.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The egg: tapping it hatches the monster inside, clean, well and in the team when there is room.</summary>
public sealed class HatchingTests : CareFixture
{
    GameObject AnEgg()
    {
        game.GameObject.AddComponent<Camera>();
        game.CameraLookAngle(Vector3.Zero);
        var egg = new GameObject("Egg") { Layer = Game.kEggLayer };
        egg.AddComponent<MeshRenderer>();
        egg.AddComponent<BoxCollider>();
        // Straight ahead of the camera, so a touch in the middle of the screen meets the collider
        // and one in the corner misses it.
        egg.Transform.Position = new Vector3(0, 0, 4);
        game.Egg = egg;
        return egg;
    }

    void Tap(Vector2 at)
    {
        Menus.Touches = [new CustomTouch { fingerId = 1, phase = TouchPhase.Began, position = at }];
        Frames(1);
        // A frame without fingers ends the touch, so each call counts as one tap.
        Menus.Touches = [];
        Frames(1);
    }

    static Vector2 Middle => new(Screen.Width / 2f, Screen.Height / 2f);

    [Fact]
    public void Eight_taps_hatch_the_monster_that_was_built_in_the_egg()
    {
        AnEgg();
        Saver.Set("SlotName2", "Pebble");
        Saver.Set("SlotXP2", 22);
        game.HomePosition = 2;
        game.ActivateEgg();
        Frames(2);
        // Seven taps leave the egg closed. The miss in the corner must not count, so only the next
        // tap on the egg is the eighth.
        for (int i = 0; i < 7; i++) Tap(Middle);
        Assert.Equal(7, game.EggTaps);
        Assert.False(game.EggHatched(2));
        Tap(new Vector2(10, 10));
        Assert.Equal(7, game.EggTaps);
        Tap(Middle);
        Assert.True(game.EggHatched(2));
        Assert.True(game.InTeam(2));
        Assert.False(game.IsSequenceRunning(nameof(Game.MoveEgg)));
    }

    [Fact]
    public void A_monster_hatches_without_the_poops_and_sickness_of_the_slots_last_monster()
    {
        Saver.Set("Poops1", "1,1~2,2~0.5,-1");
        Saver.Set("SlotSickness1", true);
        Saver.Set("SlotName1", "Second");
        // Without a new stamp at hatching, this long wait would bring four poops at once.
        // Afterwards one interval must give exactly one.
        Pass(500000);
        game.Hatch(1);
        Assert.Empty(game.GetPoops(1));
        Assert.False(game.GetSickness(1));
        Pass(10800);
        Assert.Single(game.GetPoops(1));
    }

    [Fact]
    public void A_hatching_monster_joins_only_a_team_with_room()
    {
        // Three slots already fill the team, so the monster hatches but stays out.
        Saver.Set(Game.TeamKey, "4,5,6");
        game.Hatch(1);
        Assert.False(game.InTeam(1));
        Saver.Set(Game.TeamKey, "4,5");
        game.Hatch(1);
        Assert.Equal("1,4,5", Saver.Get(Game.TeamKey));
        // Hatching a slot that is already in the team must not list it twice.
        game.Hatch(1);
        Assert.Equal("1,4,5", Saver.Get(Game.TeamKey));
    }

    [Fact]
    public void The_first_monsters_starter_egg_is_free()
    {
        Assert.Equal("0", game.EggPriceText(0));
        Assert.Equal("0", game.EggPriceText(2));
        Assert.Equal("-900", game.EggPriceText(3));
        Assert.Equal("-15000", game.EggPriceText(5));
        // A name in any slot, here slot 6, ends the free offer, so slot 1 now shows its price of
        // 300 with a minus sign.
        Saver.Set("SlotName6", "Old");
        Assert.Equal("-300", game.EggPriceText(1));
    }

    [Fact]
    public void The_chamber_shows_nest_egg_or_monster_from_the_slot()
    {
        game.HomePosition = 3;
        game.ShowChamber();
        Assert.Equal(Game.kViewNest, game.ChamberView);
        Saver.Set("PlacedEgg3", true);
        // Nothing tells the chamber about the new flag; it notices by itself within these frames.
        // Hatch, further down, changes the view at once.
        Frames(70);
        Assert.Equal(Game.kViewEgg, game.ChamberView);
        Saver.Set("SlotName3", "Fizz");
        Saver.Set("SlotXP3", 22);
        game.Hatch(3);
        Assert.Equal(Game.kViewMonster, game.ChamberView);
        Assert.Equal(Game.LevelToScale(1), game.CreationHolders[0]!.Transform.LocalScale.X);
        Assert.Equal(Game.CreationMoveState.Wander, game.CreationMoveStates[0]);
    }
}
