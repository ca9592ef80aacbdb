/*
 * Covers the rules for editing a creature block by block: where a block may go, what may be
 * removed, and what falls away with it. CreationWorld opens a slot with EditSlot and tries cells
 * with Place, which reports whether the block was accepted. BlockDictionary, keyed by cell, is the
 * shared record that placing and removing update, and most checks compare it with the returned
 * result. Grid limits, tutorial state and the warning flag live on Game and Menus and steer the
 * same calls.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>Where blocks may go, what may come off, and what goes with it.</summary>
public sealed class PlacementTests : IDisposable
{
    readonly CreationWorld w = new();
    Game Game => w.Game;

    public void Dispose() => w.Dispose();

    [Theory]
    [InlineData(0, 3, 1, 0, false)] // a cube keeps over the floor: grid 0 spans −2 … 2
    [InlineData(0, 2, 1, -2, true)]
    [InlineData(5, 3, 1, 0, true)]  // an ear may hang one cell beyond the edge
    [InlineData(5, 4, 1, 0, false)]
    [InlineData(5, 0, 1, -3, true)]
    [InlineData(0, 0, 3, 0, true)]  // grid 0 is three cells high
    [InlineData(0, 0, 4, 0, false)]
    public void Blocks_keep_to_the_grid(int kind, int x, int y, int z, bool placed)
    {
        w.EditSlot(0);
        Assert.Equal((-2, 2, -2, 2), (Game.LimLeft, Game.LimRight, Game.LimDown, Game.LimUp));
        Assert.Equal(placed, w.Place(kind, x, y, z));
        // The dictionary must agree with the result, so a refused block leaves no entry behind.
        Assert.Equal(placed, Game.BlockDictionary.ContainsKey(new Vec3(x, y, z)));
    }

    [Fact]
    public void Grid_limits_only_widen_and_the_next_grid_is_offered()
    {
        Saver.Set("UnlockGrid2", true);
        Assert.Equal(2, Game.FindMaxUnlockedGrid());
        Game.SelectedGrid = 2;
        Game.SetupGrid();
        // Each limit grows from 2 to 4 in every direction when grid 2 is set up.
        Assert.Equal((-4, 4, -4, 4), (Game.LimLeft, Game.LimRight, Game.LimDown, Game.LimUp));
        Assert.True(Game.Grids[2].ActiveSelf);
        Assert.False(Game.Grids[0].ActiveSelf);
        Assert.True(Game.GridReds[2]!.ActiveSelf);
        Assert.True(Saver.GetBoolean("ShowedBuildHelp2"));

        // Going back to a smaller grid keeps the wide limits, so blocks already placed further out
        // stay inside them. With the tutorial on, neither the red grid nor the help flag is set.
        Game.SelectedGrid = 0;
        Menus.IsTutorial = true;
        Game.SetupGrid();
        Assert.Equal((-4, 4), (Game.LimLeft, Game.LimRight));
        Assert.False(Game.GridReds[0]!.ActiveSelf);
        Assert.False(Saver.GetBoolean("ShowedBuildHelp0"));
    }

    [Fact]
    public void A_cell_holds_one_block()
    {
        w.EditSlot(0);
        Assert.True(w.Place(0, 0, 1, 0));
        Assert.False(w.Place(1, 0, 1, 0));
        // The first block keeps the cell; the refused one must not overwrite its type.
        Assert.Equal(0, Game.BlockDictionary[new Vec3(0, 1, 0)].Type);
    }

    [Fact]
    public void A_placed_block_is_a_tagged_clone_named_for_its_kind()
    {
        w.EditSlot(0);
        w.Place(0, 0, 1, 0);
        // The normal is the face the block hangs on, and the block's forward axis is turned to
        // point along it.
        w.Place(5, 1, 1, 0, normal: Vector3.UnitX);
        var ear = w.BlockAt(1, 1, 0);
        Assert.Equal(("5", Game.BlockLayer, Game.NewBlockTag), (ear.Name, ear.Layer, ear.Tag));
        Assert.Equal(Vector3.UnitX, Round(ear.Transform.Forward));
        Assert.Equal(new Vector3(1, 1, 0), Game.LastBlockPosition);

        // Rotation turns the block about its forward axis, so it stays attached to the same face
        // while its up axis moves to Z.
        Game.RotateBlock(new Vec3(1, 1, 0));
        Assert.Equal(Vector3.UnitX, Round(ear.Transform.Forward));
        Assert.Equal(Vector3.UnitZ, Round(ear.Transform.Up));
    }

    /// <summary>
    /// Quaternion arithmetic leaves tiny errors, which rounding removes before the exact comparison
    /// with a unit axis.
    /// </summary>
    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z));

    [Fact]
    public void The_first_cube_on_a_saved_monster_warns_once()
    {
        w.EditSlot(0, name: "Saved", data: "0,1,0,0,0,0,0,0");
        // Kinds 1 and 6 change a saved creature without raising the warning; only kind 0 does so
        // here.
        w.Place(1, 1, 1, 0);
        w.Place(6, 0, 2, 0);
        Assert.False(Game.ShowedModifyWarning);
        w.Place(0, 9, 1, 0); // refused, yet it warns
        Assert.True(Game.ShowedModifyWarning);

        w.EditSlot(1);
        // The flag is still set from the first slot, so it is cleared to show that an unsaved slot
        // does not raise it.
        Game.ShowedModifyWarning = false;
        w.Place(0, 0, 1, 0);
        Assert.False(Game.ShowedModifyWarning);
    }

    [Fact]
    public void The_tutorial_asks_for_two_cells_then_lets_go()
    {
        w.EditSlot(0);
        Menus.IsTutorial = true;
        // State 3 accepts only cell (1, 1, 0), and success stores the block and moves on to state
        // 4, where placing is refused.
        Menus.TutorialState = 3;
        Assert.False(w.Place(0, 0, 1, 0));
        Assert.True(w.Place(0, 1, 1, 0));
        Assert.Equal(4, Menus.TutorialState);
        Assert.Same(w.BlockAt(1, 1, 0), Game.TutorialBlock0);
        Assert.False(w.Place(0, 0, 1, 0));

        // State 7 asks for cell (0, 1, 0) and moves to 8, after which another cell is accepted and
        // the state stays put.
        Menus.TutorialState = 7;
        Assert.True(w.Place(0, 0, 1, 0));
        Assert.Equal(8, Menus.TutorialState);
        Assert.Same(w.BlockAt(0, 1, 0), Game.TutorialBlock1);
        Assert.True(w.Place(0, -1, 1, 0));
        Assert.Equal(8, Menus.TutorialState);
    }

    [Fact]
    public void A_saved_body_stays_but_new_and_oriented_blocks_come_off()
    {
        w.EditSlot(0, name: "Saved", data: "0,1,0,0,0,0,0,0,,0,2,0,0,0,0,6,0");
        var saved = w.BlockAt(0, 1, 0);
        Assert.False(Game.RemoveBlock(0, saved, new Vec3(0, 1, 0)));
        Assert.True(Game.BlockDictionary.ContainsKey(new Vec3(0, 1, 0)));

        // This block was saved as well, but its kind is an oriented one, so it may be removed.
        Assert.True(Game.RemoveBlock(0, w.BlockAt(0, 2, 0), new Vec3(0, 2, 0)));
        w.Place(0, 1, 1, 0);
        Assert.True(Game.RemoveBlock(0, w.BlockAt(1, 1, 0), new Vec3(1, 1, 0)));
        Assert.Single(Game.BlockDictionary);
        // The counts come from the two successful removals; the refused one adds nothing.
        Assert.Equal(1, Game.InventoryAmounts[0]);
        Assert.Equal(1, Game.InventoryAmounts[6]);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Removing_a_block_takes_the_oriented_blocks_that_hang_on_it(bool pro, bool neighboursEarStays)
    {
        Settings.IsPro = pro;
        w.EditSlot(0);
        w.Place(0, 0, 1, 0);                                     // the cube to remove
        w.Place(0, 1, 1, 1);                                     // another cube
        // The ear at (0, 1, 1) faces −X, so it hangs on the cube at (1, 1, 1) and only touches the
        // first cube sideways. Without IsPro, that contact is enough for it to be removed too.
        w.Place(5, 0, 1, 1, normal: -Vector3.UnitX);             // an ear on the other cube, beside the first
        w.Place(5, -1, 1, 0, normal: -Vector3.UnitX);            // an ear on the first cube
        var neighboursEar = w.BlockAt(0, 1, 1);
        var ownEar = w.BlockAt(-1, 1, 0);

        Game.RemoveBlock(0, w.BlockAt(0, 1, 0), new Vec3(0, 1, 0));
        Assert.False(Game.BlockDictionary.ContainsKey(new Vec3(-1, 1, 0)));
        Assert.Equal(neighboursEarStays, Game.BlockDictionary.ContainsKey(new Vec3(0, 1, 1)));
        Assert.Equal(1, Game.InventoryAmounts[0]);
        // Ears that go along with the cube are not returned to the inventory, unlike the cube
        // itself.
        Assert.Equal(0, Game.InventoryAmounts[5]);

        // The dictionary changes at once, but the objects are gone only after a frame has run.
        Runtime.Frame(1 / 60f);
        Assert.False(ownEar.Exists());
        Assert.Equal(neighboursEarStays, neighboursEar.Exists());
    }

    [Fact]
    public void Half_blocks_grow_dearer_the_more_there_are()
    {
        w.EditSlot(0);
        w.Place(3, 0, 1, 0);
        w.Place(3, 1, 1, 0);
        // These prices are read with two blocks of kind 3 in place; the last argument brings 200
        // down to 100.
        Assert.Equal(200, Game.CalculateBlockCost(0, 3, false));
        Assert.Equal(200, Game.CalculateBlockCost(0, 0, false));
        Assert.Equal(200, Game.CalculateBlockCost(3, 0, false));
        Assert.Equal(100, Game.CalculateBlockCost(3, 0, true));
    }
}
