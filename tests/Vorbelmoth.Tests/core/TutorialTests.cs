using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The tutorial's own rules that a scripted run does not pin down: the practice blocks come off
/// cleanly in both editions, whatever hangs on what.</summary>
public sealed class TutorialTests : IDisposable
{
    readonly CreationWorld w = new();
    Game Game => w.Game;

    public void Dispose()
    {
        Menus.IsTutorial = false;
        Menus.TutorialState = 0;
        Settings.IsPro = false;
        w.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_practice_blocks_both_come_off_and_each_is_counted_back_once(bool pro)
    {
        Settings.IsPro = pro;
        w.EditSlot(0);
        Menus.IsTutorial = true;
        Menus.TutorialState = 3;
        Assert.True(w.Place(0, 1, 1, 0));
        Menus.TutorialState = 7;
        // The second, an oriented piece, is put against the first: taking the first off would take it along.
        Assert.True(w.Place(1, 0, 1, 0, normal: -Vector3.UnitX));
        var first = Game.TutorialBlock0!;
        var second = Game.TutorialBlock1!;
        int cubes = Game.InventoryAmounts[0], wedges = Game.InventoryAmounts[1];
        Assert.True(Game.BlockSets[Game.GetSet(0)].Types[1].Asymmetric, "the second practice piece is oriented");

        Game.RemovePracticeBlocks();
        Assert.Empty(Game.BlockDictionary);
        Assert.Equal(cubes + 1, Game.InventoryAmounts[0]);
        Assert.Equal(wedges + 1, Game.InventoryAmounts[1]);
        Assert.Null(Game.TutorialBlock0);
        CreationWorld.Frames(1);
        Assert.False(first.Exists());
        Assert.False(second.Exists());

        // Called again (a second return to the step), nothing more happens.
        Game.RemovePracticeBlocks();
        Assert.Equal(cubes + 1, Game.InventoryAmounts[0]);
    }
}
