/*
 * BuildFromSave turns a creation's text into blocks, and its last argument chooses the form: true
 * puts them on the build grid for editing, false centres, scales and turns them on a holder.
 * Either way the blocks land in BlockDictionary and their parent object in Creations[0], which is
 * where the tests look. The last two tests go the other way, through SaveGunData into the slot's
 * stored keys.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>Creations built from text, for editing on the grid and for display on a holder.</summary>
public sealed class BuildFromSaveTests : IDisposable
{
    readonly CreationWorld w = new();
    Game Game => w.Game;

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Looked up on each use, because a new build can put another object into Creations[0].
    /// </summary>
    Transform Shown => Game.Creations[0]!.Transform;

    [Fact]
    public void An_empty_text_shows_one_cube_and_edits_as_an_empty_grid()
    {
        // For display, an empty text still yields one cube of kind 0 in row 1, the first row above
        // the floor; for editing, the same text must yield no block.
        Game.BuildFromSave(0, "", 0, false);
        var cube = Game.BlockDictionary.Single();
        Assert.Equal((new Vec3(0, 1, 0), 0, 0), (cube.Key, cube.Value.Type, cube.Value.Piece));
        Assert.Equal(0, Shown.LocalEulerAngles.Y, 3);
        Assert.Equal(Vector3.One, Game.CreationDimensions[0]);

        Game.BuildFromSave(0, "", 0, true);
        Assert.Empty(Game.BlockDictionary);
        Assert.Same(Game.Grids[0].Transform, Game.Creations[0]!.Transform.Parent);
    }

    [Fact]
    public void Of_two_blocks_in_one_cell_the_first_stays()
    {
        Game.BuildFromSave(0, "0,1,0,0,0,0,0,0,,0,1,0,0,90,0,1,0", 0, true);
        Assert.Equal(0, Game.BlockDictionary.Single().Value.Type);
        // The dictionary alone would not reveal a leftover object from the second block, so the
        // children are counted too.
        Assert.Single(Game.Creations[0]!.Transform.Children);
    }

    [Fact]
    public void Only_oriented_kinds_keep_their_turns()
    {
        // Both blocks ask for a turn of 90 about y. The kind 0 cube drops it and the kind 1 block
        // keeps it.
        Game.BuildFromSave(0, "0,1,0,0,90,0,0,0,,1,1,0,0,90,0,1,0", 0, true);
        Assert.Equal(Vector3.Zero, w.BlockAt(0, 1, 0).Transform.LocalEulerAngles);
        Assert.Equal(90, w.BlockAt(1, 1, 0).Transform.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void Blocks_of_kinds_or_pieces_the_set_lacks_are_skipped()
    {
        // The first three blocks have kind 12, piece 7 and kind −1, none of which exists in the
        // set. Only the fourth, kind 0 with piece 1, is built.
        Game.BuildFromSave(0, "0,1,0,0,0,0,12,0,,1,1,0,0,0,0,0,7,,2,1,0,0,0,0,-1,0,,3,1,0,0,0,0,0,1", 0, true);
        Assert.Equal(new Vec3(3, 1, 0), Game.BlockDictionary.Single().Key);

        // When each block of a shown creation is skipped, the result is one block at (0, 1, 0), as
        // for an empty text.
        Game.BuildFromSave(0, "0,1,0,0,0,0,12,0", 0, false);
        Assert.Equal(new Vec3(0, 1, 0), Game.BlockDictionary.Single().Key);
    }

    [Fact]
    public void A_creation_without_a_body_has_sane_dimensions()
    {
        // Kinds 7 and 8 alone still have to give a size of 1 × 2 × 1, one cell wide and two high.
        Game.BuildFromSave(0, "0,1,0,0,0,0,7,0,,0,2,0,0,0,0,8,1", 0, false);
        Assert.Equal(new Vector3(1, 2, 1), Game.CreationDimensions[0]);
        Assert.All(Shown.Children, b => Assert.Equal(0, b.LocalPosition.X, 3));
    }

    [Fact]
    public void A_shown_creation_is_centred_and_stands_half_a_cell_above_its_holder()
    {
        // The blocks span x from 0 to 2, so the centre is 1 and their shown positions become −1, 1
        // and 1.
        Game.BuildFromSave(0, "0,1,0,0,0,0,0,0,,2,1,0,0,0,0,0,0,,2,2,0,0,0,0,0,0", 0, false);
        Assert.Equal(new Vector3(3, 2, 1), Game.CreationDimensions[0]);
        Assert.Equal(new[] { -1f, 1, 1 }, Shown.Children.Select(c => c.LocalPosition.X));
        // Centre y is 1.5, so the creation rises by 1 cell: a block of row 1 sits half a cell up.
        Assert.Equal(1 * Game.kDisplayCellSize, Shown.LocalPosition.Y, 5);
        Assert.Equal(0.0115f, Shown.LocalScale.X, 5);
        Assert.Same(Game.CreationHolders[0]!.Transform, Shown.Parent);
    }

    [Theory]
    [InlineData("0,1,0,0,0,0,0,0", 0)]                                              // no eyes
    [InlineData("0,1,0,0,0,0,0,0,,-1,1,0,0,270,0,6,0", 90)]                         // one eye facing −x
    [InlineData("0,1,0,0,0,0,0,0,,1,1,0,0,90,0,6,0", 270)]                          // one eye facing +x
    [InlineData("0,1,0,0,0,0,0,0,,0,1,-1,0,180,0,6,0", 180)]                        // one eye facing −z
    [InlineData("0,1,0,0,0,0,0,0,,1,1,0,0,0,0,0,0,,1,1,1,0,0,0,6,0,,1,1,-1,0,180,0,6,0", 270)] // ±z, both right of centre
    [InlineData("0,1,0,0,0,0,0,0,,-1,1,0,0,0,0,0,0,,-1,1,1,0,0,0,6,0,,-1,1,-1,0,180,0,6,0", 90)] // ±z, both left
    [InlineData("0,1,0,0,0,0,0,0,,0,1,1,0,0,0,0,0,,1,1,1,0,90,0,6,0,,-1,1,1,0,270,0,6,0", 0)] // ±x, both in front
    public void A_shown_creation_turns_so_its_eyes_look_along_the_holder(string data, float yaw)
    {
        // The yaw cancels the eye's own turn: an eye turned by 90 gets 270, and together they make
        // 360. When two eyes face opposite ways their directions cancel out, and the side they sit
        // on decides: two at x = 1 give 270, just as one eye facing +x does.
        Game.BuildFromSave(0, data, 0, false);
        Assert.Equal(yaw, Shown.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void Saving_and_reading_back_gives_the_same_blocks()
    {
        w.EditSlot(2, set: 1);
        w.Place(0, 0, 1, 0);
        w.Place(0, 1, 1, 0);
        w.Place(5, 1, 1, 1, normal: Vector3.UnitZ, piece: 2);
        w.Place(6, 2, 1, 0, normal: Vector3.UnitX, piece: 1);
        // The extra turn gives this block angles about two axes, so a mix-up in the order of the
        // stored turns would show.
        Game.RotateBlock(new Vec3(2, 1, 0));
        Game.SaveGunData("Saved", 2);
        // Copied before the rebuild below, which fills BlockDictionary anew.
        var before = Game.BlockDictionary.ToDictionary(e => e.Key, e => (e.Value.Type, e.Value.Piece, Angles(e.Value.Block)));

        Game.BuildFromSave(1, Saver.Get("SlotData2"), 0, true);
        var after = Game.BlockDictionary.ToDictionary(e => e.Key, e => (e.Value.Type, e.Value.Piece, Angles(e.Value.Block)));
        Assert.Equal(before, after);
        Assert.Equal(new Vector3(0, 90, 90), after[new Vec3(2, 1, 0)].Item3);

        // Euler angles read back from a rotation may be off by a fraction or come out as a full
        // circle. Rounding and then taking the rest by 360 makes 359.9999 and 0 compare equal.
        static Vector3 Angles(GameObject o)
        {
            var e = o.Transform.LocalEulerAngles;
            return new Vector3(MathF.Round(e.X) % 360, MathF.Round(e.Y) % 360, MathF.Round(e.Z) % 360);
        }
    }

    [Fact]
    public void The_first_save_names_the_monster_and_remembers_the_first_set()
    {
        w.EditSlot(3, set: 4);
        w.Place(0, 0, 1, 0);
        Game.SaveGunData("Firstling", 3);
        Assert.Equal("Firstling", Saver.Get("SlotName3"));
        Assert.Equal(22, Saver.GetInt("SlotXP3"));
        // InitialType is stored as the set's number plus one, so set 4 is kept as 5.
        Assert.Equal(5, Saver.GetInt("InitialType"));
        Assert.Equal("0,1,0,0,0,0,0,0", Saver.Get("SlotData3"));

        // An XP value other than the starting 22 shows whether the second save resets it. That
        // save must replace only the blocks: the new name passed in is ignored for a slot that
        // already has one.
        Saver.Set("SlotXP3", 500);
        w.EditSlot(3, set: 4, data: Saver.Get("SlotData3"));
        w.Place(0, 0, 2, 0);
        Game.SaveGunData("Renamed", 3);
        Assert.Equal(("Firstling", 500), (Saver.Get("SlotName3"), Saver.GetInt("SlotXP3")));
        Assert.Equal(2, CreationString.Read(Saver.Get("SlotData3")).Count);
    }
}
