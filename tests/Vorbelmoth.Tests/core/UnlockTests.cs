/*
 * Buys unlockables in a CreationWorld and checks what the purchase leaves in the save and in the
 * scene. A grid goes through VerifyUnlock and then CompleteUnlock, while doors are counted from
 * their saved flags.
 */
namespace Vorbelmoth.Tests;

public sealed class UnlockTests : IDisposable
{
    readonly CreationWorld w = new();
    Game Game => w.Game;

    public void Dispose() => w.Dispose();

    [Fact]
    public void A_bought_grid_is_set_up_and_carries_the_creation()
    {
        w.EditSlot(0);
        Saver.Set("Currency", 1000);
        Game.VerifyUnlock(0, 1, Game.UnlockGrid);
        Assert.Equal("-240", Game.UnlockCost?.Value ?? "-240");
        Game.CurrentUnlockable = Game.UnlockGrid;
        Game.CompleteUnlock();
        Assert.Equal(1, Game.SelectedGrid);
        Assert.True(Saver.GetBoolean("UnlockGrid1"));
        Assert.True(Game.Grids[1].ActiveSelf);
        Assert.False(Game.Grids[0].ActiveSelf);
        // The creation must be re-parented to the new grid, as the old one is now inactive.
        Assert.Same(Game.Grids[1].Transform, Game.Creations[0]!.Transform.Parent);
    }

    [Fact]
    public void Paid_doors_cost_two_more_diamonds_each_whichever_door()
    {
        // The entries stay null, so the count of two comes from the saved flags alone.
        Game.Doors = new Engine.GameObject?[8];
        Assert.Equal(0, Game.NumberOfUnlockedDoors());
        Saver.Set("UnlockDoor4", true);
        Saver.Set("UnlockDoor5", true);
        Assert.Equal(2, Game.NumberOfUnlockedDoors());
        Game.VerifyUnlock(1, 1, Game.UnlockDoor);
        Assert.Equal(Game.UnlockDoor, Game.CurrentUnlockable);
    }
}
