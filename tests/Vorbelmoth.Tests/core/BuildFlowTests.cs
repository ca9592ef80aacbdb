/*
 * Build mode is entered through the MoveToBuild sequence, which hands over to IsBuilding, and left
 * through button names passed to BuildWasPressed, which may start ExitBuild. Most tests store a
 * monster in a slot, call Enter, change blocks through CreationWorld and then compare the save
 * store with BlockDictionary. The slot edited is the one in Game.HomePosition, so it has to be set
 * before entering. The strip and slide tests call the game's methods directly and need no
 * sequence.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>Entering and leaving build mode, saving or dropping the changes, the inventory and the slide panel.</summary>
public sealed class BuildFlowTests : IDisposable
{
    readonly CreationWorld w = new();
    Game Game => w.Game;

    public void Dispose()
    {
        // This flag is static and would outlast the test, so it is cleared even when a test ends
        // while still building.
        Input.TwoFingerGestures = false;
        w.Dispose();
    }

    /// <summary>
    /// Writes what a hatched, named monster has in the store and makes its slot the current one.
    /// The sturdiness of 3 is not what the blocks used here would give, so a save that recalculates
    /// it shows up.
    /// </summary>
    void SavedMonster(int slot, string data)
    {
        Saver.Set("SlotName" + slot, "Saved");
        Saver.Set("SlotSet" + slot, 2);
        Saver.Set("SlotData" + slot, data);
        Saver.Set("SlotSturdiness" + slot, 3);
        Saver.Set("PlacedEgg" + slot, true);
        Saver.Set("EggHatched" + slot, true);
        Game.HomePosition = slot;
    }

    void Enter()
    {
        // IsBuilding starts only after the walk to the grid, for which 130 frames are allowed. The
        // assertion makes a failed entry show here and not in a later check.
        Game.StartSequence(nameof(Game.MoveToBuild));
        CreationWorld.Frames(130);
        Assert.True(Game.IsSequenceRunning(nameof(Game.IsBuilding)));
    }

    [Fact]
    public void Entering_builds_the_slot_on_the_highest_bought_grid()
    {
        SavedMonster(5, "0,1,0,0,0,0,0,0");
        Saver.Set("UnlockGrid1", true);
        Game.StartSequence(nameof(Game.MoveToBuild));
        CreationWorld.Frames(1);
        // After one frame the grid and the blocks are already there, but building has not begun;
        // the checks up to the next wait describe this stage.
        Assert.False(Game.IsSequenceRunning(nameof(Game.IsBuilding)));
        Assert.Equal((1, 5), (Game.SelectedGrid, Game.SelectedSlot));
        Assert.Same(Game.Grids[1].Transform, Game.Creations[0]!.Transform.Parent);
        Assert.Single(Game.BlockDictionary);
        // Nine matches the six kinds that belong to an element set plus eyes, tattoos and hats.
        Assert.Equal(9, Game.InventoryGUI.Length);
        Assert.Equal(new Vector3(3.9f, 2.89f, 3.5f), Game.CameraTargetDestination);
        CreationWorld.Frames(130);
        Assert.True(Game.IsSequenceRunning(nameof(Game.IsBuilding)));
        Assert.Equal(-1, Game.SelectedType);
    }

    [Fact]
    public void Leaving_without_changes_goes_back_to_the_chamber_as_stored()
    {
        SavedMonster(1, "0,1,0,0,0,0,0,0,,0,2,0,0,0,0,0,0");
        Enter();
        Game.BuildWasPressed("InventoryBack");
        CreationWorld.Frames(3);
        Assert.False(Game.IsSequenceRunning(nameof(Game.IsBuilding)));
        Assert.False(Input.TwoFingerGestures);
        Assert.False(Game.Grids[Game.SelectedGrid].ActiveSelf);
        Assert.NotNull(Game.CreationHolders[0]);
        // The two stored blocks are back in the dictionary, now shown on a holder instead of the
        // grid.
        Assert.Equal(2, Game.BlockDictionary.Count);
    }

    [Fact]
    public void Changes_to_a_saved_monster_ask_first_and_throwing_them_away_changes_nothing()
    {
        SavedMonster(1, "0,1,0,0,0,0,0,0");
        Enter();
        w.Place(0, 1, 1, 0);
        // Place creates the block without going through a tap, so the test marks the session as
        // changed itself.
        Game.MadeChangesThisSession = true;
        Game.BuildWasPressed("InventoryBack");
        Assert.False(Game.IsSequenceRunning(nameof(Game.ExitBuild)));

        // During the tutorial the button that throws changes away must do nothing; the same press
        // works once the flag is cleared.
        Menus.IsTutorial = true;
        Game.BuildWasPressed("SaveOrTrashTrash");
        Assert.False(Game.IsSequenceRunning(nameof(Game.ExitBuild)));
        Menus.IsTutorial = false;
        Game.BuildWasPressed("SaveOrTrashTrash");
        CreationWorld.Frames(3);
        Assert.Equal(("0,1,0,0,0,0,0,0", 3), (Saver.Get("SlotData1"), Saver.GetInt("SlotSturdiness1")));
        // The block added above is gone, so the monster was built again from its stored text.
        Assert.Single(Game.BlockDictionary);
    }

    [Fact]
    public void Keeping_the_changes_saves_them_under_the_monsters_name()
    {
        SavedMonster(1, "0,1,0,0,0,0,0,0");
        Enter();
        w.Place(0, 1, 1, 0);
        Game.BuildWasPressed("SaveOrTrashSave");
        Assert.Equal(2, CreationString.Read(Saver.Get("SlotData1")).Count);
        Assert.Equal("Saved", Saver.Get("SlotName1"));
        Assert.Equal(2, Saver.GetInt("SlotSturdiness1")); // two cubes in a row: −2.4 / −10.8 × 7.65 = 1.7
        Assert.True(Game.IsSequenceRunning(nameof(Game.ExitBuild)));
    }

    [Fact]
    public void A_new_monster_leaves_at_once_when_empty_and_asks_for_a_name_otherwise()
    {
        // Nothing is stored for slot 4, which makes it a new monster.
        Game.HomePosition = 4;
        Enter();
        Game.BuildWasPressed("InventoryBack");
        Assert.True(Game.IsSequenceRunning(nameof(Game.ExitBuild)));

        // The exit needs a few frames to finish before build mode can be entered a second time.
        CreationWorld.Frames(3);
        Enter();
        w.Place(0, 0, 1, 0);
        Game.BuildWasPressed("InventoryBack");
        Assert.False(Game.IsSequenceRunning(nameof(Game.ExitBuild)));
    }

    [Fact]
    public void Inventory_presses_select_kinds_pieces_and_the_erase_tool()
    {
        Enter();
        var strip = new GameObject("InventoryExtensions");
        strip.SetActive(false);
        Game.InventoryExtensions = strip;

        // The first press on a kind selects it with piece 0. Pressing the kind already in hand
        // opens the strip of variants, and pressing it again closes the strip.
        Game.BuildWasPressed("InventoryItem5");
        CreationWorld.Frames(2);
        Assert.Equal((5, 0), (Game.SelectedType, Game.SelectedPiece));
        Game.BuildWasPressed("InventoryItem5");
        Assert.True(strip.ActiveSelf);
        Game.BuildWasPressed("InventoryItem5");
        Assert.False(strip.ActiveSelf);

        // The strip leaves out the piece in hand, so the same entry can mean different pieces.
        // With piece 0 in hand the entries are 1, 2, 3 and entry 2 gives piece 3; with piece 3 in
        // hand they are 0, 1, 2 and entry 2 gives piece 2.
        Game.BuildWasPressed("InventoryExtension2");
        CreationWorld.Frames(2);
        Assert.Equal((5, 3), (Game.SelectedType, Game.SelectedPiece));
        Game.BuildWasPressed("InventoryExtension2");
        CreationWorld.Frames(2);
        Assert.Equal(2, Game.SelectedPiece);
        Game.BuildWasPressed("InventoryX");
        CreationWorld.Frames(2);
        Assert.Equal(Game.kEraseTool, Game.SelectedType);
        // Coming back from the erase tool restores the piece last chosen for this kind, here 2,
        // and not piece 0.
        Game.BuildWasPressed("InventoryItem5");
        CreationWorld.Frames(2);
        Assert.Equal((5, 2), (Game.SelectedType, Game.SelectedPiece));
    }

    [Fact]
    public void The_variant_strip_skips_the_piece_in_hand()
    {
        // Four variants less the one in hand fill three of the seven entries, and the other four
        // must be switched off.
        var entries = Enumerable.Range(0, 7).Select(i => new GameObject("E" + i).AddComponent<Image>()).ToArray();
        var variants = Enumerable.Range(0, 4).Select(i => new Sprite(Texture.White, "V" + i)).ToArray();
        Game.LayOutStrip(entries, null, null, null, variants, 2);
        Assert.Equal(new[] { "V0", "V1", "V3" }, entries.Take(3).Select(e => e.Sprite!.Name));
        Assert.All(entries.Skip(3), e => Assert.False(e.GameObject.ActiveSelf));
        Assert.Equal(new[] { 0, 1, 3 }, new[] { 0, 1, 2 }.Select(n => Game.StripEntryToPiece(n, 2)));
    }

    [Fact]
    public void Sliding_keeps_every_block_where_it_could_have_been_placed()
    {
        w.EditSlot(0);
        Assert.True(Game.CanSlide(new Vector3(1, 0, 0)));
        // Grid 0 ends at x = 2, so a step to the right would carry this cube to x = 3, off the
        // floor. Along z it only moves from 0 to 1.
        w.Place(0, 2, 1, 0);
        Assert.False(Game.CanSlide(new Vector3(1, 0, 0)));
        Assert.True(Game.CanSlide(new Vector3(0, 0, 1)));
        w.Place(5, 2, 1, 1, normal: Vector3.UnitZ);
        Game.SlideMonster(new Vector3(-1, 0, 0));
        Assert.True(Game.MadeChangesThisSession);
        // Both the dictionary keys and the objects' positions must move; otherwise later taps
        // would hit one cell and change another.
        Assert.Equal(new[] { new Vec3(1, 1, 0), new Vec3(1, 1, 1) }, Game.BlockDictionary.Keys.OrderBy(c => c.z));
        Assert.Equal(new Vector3(1, 1, 1), w.BlockAt(1, 1, 1).Transform.LocalPosition);

        // Blocks aimed at z = 2 and z = 3 would go to 3 and 4 with one more step, on a grid that
        // ends at 2, so the slide is refused.
        w.Place(5, 1, 1, 2, normal: Vector3.UnitZ);
        w.Place(5, 1, 1, 3, normal: Vector3.UnitZ);
        Assert.False(Game.CanSlide(new Vector3(0, 0, 1)));
    }
}
