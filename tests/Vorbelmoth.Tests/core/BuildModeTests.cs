/*
 * Touches are queued as raw input, and each Runtime.Frame call plays one step of the running
 * IsBuilding sequence. ShareTouches runs when input is read and copies the touches into
 * Menus.Touches, from which build mode takes them. The camera stands above the middle of the grid,
 * so a tap at Centre always hits column (0, 0), and ScreenOf gives the spot for other places.
 * StartBuilding has to come first in each test, as it loads the empty slot and starts the
 * sequence.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>Build mode played through touches, frame by frame, with the camera looking straight down at grid 0.</summary>
public sealed class BuildModeTests : IDisposable
{
    readonly CreationWorld w = new();
    Game Game => w.Game;
    static Vector2 Centre => new(Screen.Width / 2f, Screen.Height / 2f);

    public BuildModeTests()
    {
        Runtime.InputRead += ShareTouches;
        Game.Transform.Position = new Vector3(0, 10, 0);
        Game.Transform.EulerAngles = new Vector3(90, 0, 0);
    }

    public void Dispose()
    {
        // The event is static, so a handler left on it would go on overwriting Menus.Touches in
        // later tests.
        Runtime.InputRead -= ShareTouches;
        Input.TwoFingerGestures = false;
        w.Dispose();
    }

    /// <summary>What the menus would hand on: this frame's touches, none claimed by a button.</summary>
    static void ShareTouches() =>
        Menus.Touches = [.. Input.Touches.Select(t => new CustomTouch { fingerId = t.FingerId, position = t.Position, phase = t.Phase, delta = t.DeltaPosition })];

    void StartBuilding(int kind = 0, int piece = 0)
    {
        // The empty slot is built before the sequence starts, so building begins with a grid and a
        // block dictionary in place.
        w.EditSlot(0);
        Game.StartSequence(nameof(Game.IsBuilding));
        Game.SelectedType = kind;
        Game.SelectedPiece = piece;
    }

    /// <summary>
    /// Down and up need separate frames to be seen as two phases. The third frame has no touches,
    /// which lets build mode accept the next tap.
    /// </summary>
    static void Tap(Vector2 at, int finger = 0)
    {
        Input.QueueTouch(finger, TouchAction.Down, at);
        Runtime.Frame(1 / 60f);
        Input.QueueTouch(finger, TouchAction.Up, at);
        Runtime.Frame(1 / 60f);
        Runtime.Frame(1 / 60f);
    }

    /// <summary>
    /// The whole way is covered in a single frame, so the distance between the two points is also
    /// the movement of that frame.
    /// </summary>
    static void Drag(Vector2 from, Vector2 to, int finger = 0)
    {
        Input.QueueTouch(finger, TouchAction.Down, from);
        Runtime.Frame(1 / 60f);
        Input.QueueTouch(finger, TouchAction.Move, to);
        Runtime.Frame(1 / 60f);
        Input.QueueTouch(finger, TouchAction.Up, to);
        Runtime.Frame(1 / 60f);
        Runtime.Frame(1 / 60f);
    }

    Vector2 ScreenOf(Vector3 world)
    {
        var p = w.Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    [Fact]
    public void Taps_place_stack_turn_and_erase_blocks()
    {
        StartBuilding(kind: 0);
        Assert.True(Input.TwoFingerGestures);
        // The first tap hits the floor and fills row 1; the second hits the top of that cube and
        // fills row 2.
        Tap(Centre);
        Tap(Centre);
        Assert.Equal(new[] { new Vec3(0, 1, 0), new Vec3(0, 2, 0) }, Game.BlockDictionary.Keys);
        Assert.True(Game.MadeChangesThisSession);

        Game.SelectedType = 5;
        Tap(Centre);
        var ear = w.BlockAt(0, 3, 0);
        // A kind 5 block points its forward axis away from the face it was put on, here straight
        // up.
        Assert.Equal(Vector3.UnitY, Vector3.Round(ear.Transform.Forward));
        // Cleared so that the check below proves that turning a block also counts as a change.
        Game.MadeChangesThisSession = false;
        var before = ear.Transform.Up;
        // Tapping a block of the kind in hand turns it instead of stacking another, so its up axis
        // changes while the count stays at 3.
        Tap(Centre);
        Assert.NotEqual(Vector3.Round(before), Vector3.Round(ear.Transform.Up));
        Assert.True(Game.MadeChangesThisSession);
        Assert.Equal(3, Game.BlockDictionary.Count);

        Game.SelectedType = Game.kEraseTool;
        Tap(Centre);
        Assert.False(Game.BlockDictionary.ContainsKey(new Vec3(0, 3, 0)));
    }

    [Fact]
    public void Kinds_that_may_not_stand_on_the_floor_go_only_on_blocks()
    {
        StartBuilding(kind: 6);
        // Floor cells are unit cubes centred on y = 0, so 0.5 is the top face of cell (1, 1).
        Tap(ScreenOf(new Vector3(1, 0.5f, 1)));
        Assert.Empty(Game.BlockDictionary);
        // With −1 no kind is in hand, and a tap on the floor does nothing.
        Game.SelectedType = -1;
        Tap(Centre);
        Assert.Empty(Game.BlockDictionary);
    }

    [Fact]
    public void A_tiny_drag_is_still_a_tap_and_a_longer_one_only_turns_the_camera()
    {
        StartBuilding(kind: 0);
        // A movement of 1.5 pixels still places a block, while the 37 pixels further down must
        // only orbit.
        Drag(Centre, Centre + new Vector2(1.5f, 0));
        Assert.Single(Game.BlockDictionary);

        var orbit = Game.CamOffset;
        Drag(Centre + new Vector2(3, 0), Centre + new Vector2(40, 0));
        Assert.Single(Game.BlockDictionary);
        Assert.True(Game.CamOffset.X < orbit.X, "dragging right lowers the orbit angle");
    }

    [Fact]
    public void Two_fingers_zoom_within_limits_and_pan_only_beyond_the_smallest_grid()
    {
        StartBuilding(kind: 0);
        Input.QueueTouch(0, TouchAction.Down, Centre - new Vector2(10, 0));
        Input.QueueTouch(1, TouchAction.Down, Centre + new Vector2(10, 0));
        Runtime.Frame(1 / 60f);
        for (int i = 1; i <= 20; i++)
        {
            // The fingers spread from 20 to 1620 pixels apart, far more than the zoom allows, so
            // it stops at 27. Their midpoint also moves 100 pixels along y, which would pan a
            // larger grid but must leave grid 0 in place.
            Input.QueueTouch(0, TouchAction.Move, Centre - new Vector2(10 + 40 * i, -5 * i));
            Input.QueueTouch(1, TouchAction.Move, Centre + new Vector2(10 + 40 * i, 5 * i));
            Runtime.Frame(1 / 60f);
        }
        Assert.Equal(27, Game.CameraTargetZoom);
        Assert.Equal(Vector2.Zero, Game.CamPan);

        Input.QueueTouch(0, TouchAction.Up, Centre);
        Input.QueueTouch(1, TouchAction.Up, Centre);
        Runtime.Frame(1 / 60f);
        Assert.Empty(Game.BlockDictionary);

        Game.SelectedGrid = 1;
        Input.QueueTouch(0, TouchAction.Down, Centre);
        Input.QueueTouch(1, TouchAction.Down, Centre + new Vector2(0, 100));
        Runtime.Frame(1 / 60f);
        for (int i = 1; i <= 30; i++)
        {
            // Both fingers move alike and stay 100 pixels apart, so this is a pure pan. After 900
            // pixels on each axis it is held at 1.3 and 0.9.
            Input.QueueTouch(0, TouchAction.Move, Centre + new Vector2(-30 * i, -30 * i));
            Input.QueueTouch(1, TouchAction.Move, Centre + new Vector2(-30 * i, 100 - 30 * i));
            Runtime.Frame(1 / 60f);
        }
        Assert.Equal(new Vector2(1.3f, 0.9f), Game.CamPan);
    }

    [Fact]
    public void Lifting_two_fingers_places_nothing_until_a_frame_without_touches()
    {
        StartBuilding(kind: 0);
        Input.QueueTouch(0, TouchAction.Down, Centre);
        Input.QueueTouch(1, TouchAction.Down, Centre + new Vector2(50, 0));
        Runtime.Frame(1 / 60f);
        // One finger goes first, so the last one lifts alone at Centre and would look like an
        // ordinary tap.
        Input.QueueTouch(1, TouchAction.Up, Centre + new Vector2(50, 0));
        Runtime.Frame(1 / 60f);
        Input.QueueTouch(0, TouchAction.Up, Centre);
        Runtime.Frame(1 / 60f);
        Assert.Empty(Game.BlockDictionary);
        // This frame without touches ends the two-finger gesture; only after it may a tap place a
        // block again.
        Runtime.Frame(1 / 60f);
        Tap(Centre);
        Assert.Single(Game.BlockDictionary);
    }

    [Theory]
    [InlineData(0, -1.4633f)]
    [InlineData(3, -1.7133f)]
    public void The_camera_height_stays_within_its_range(int grid, float lowest)
    {
        StartBuilding();
        Game.SelectedGrid = grid;
        // One drag of 700 pixels reaches the lower limit, which lies 0.25 deeper for grid 3 than
        // for grid 0. Three drags of 300 the other way then reach the upper limit, which is 1.3
        // for both.
        Drag(Centre, Centre + new Vector2(0, 700));
        Assert.Equal(lowest, Game.CamOffset.Y, 3);
        for (int i = 0; i < 3; i++) Drag(Centre, Centre - new Vector2(0, 300));
        Assert.Equal(1.3f, Game.CamOffset.Y, 3);
    }

    [Fact]
    public void A_tap_on_the_next_grids_marker_offers_it()
    {
        StartBuilding(kind: 0);
        // The marker of grid 0 stands at x = 5, three cells past the floor's edge, and the added
        // 0.5 aims at its top face.
        Tap(ScreenOf(Game.GridReds[0]!.Transform.Position + new Vector3(0, 0.5f, 0)));
        Assert.Equal("UnlockGrid", Game.CurrentUnlockable);
        Assert.Empty(Game.BlockDictionary);
    }
}
