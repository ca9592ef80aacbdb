/*
 * Drives the controller reading in Menus through a fake pad, whose buttons and axes the tests
 * change between frames. Buttons read as up until CheckController has been started as a sequence
 * and a frame has run. After that ControllerButton answers Began, Down, Ended or Up from the pad's
 * present state and what came before, so the order of frames and questions matters in these tests.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>Game-controller input, once something starts its poll (the game itself never does).</summary>
public sealed class ControllerTests : IDisposable
{
    sealed class Pad : IController
    {
        public bool Plugged = true;
        public readonly Dictionary<string, bool> Held = [];
        public readonly Dictionary<string, float> Axes = [];
        public bool Present => Plugged;
        /// <summary>
        /// A control that was never set reads as 0, or as not held for a button, so tests name only
        /// what they press.
        /// </summary>
        public float Axis(string name) => Axes.GetValueOrDefault(name);
        public bool Button(string name) => Held.GetValueOrDefault(name);
    }

    readonly Pad pad = new();
    readonly Menus menus;

    public ControllerTests()
    {
        FreshGame.Boot(6, "controller-");
        Device.Controller = pad;
        menus = new GameObject("Main").AddComponent<Menus>();
    }

    public void Dispose()
    {
        // The controller is static, so without this the pad would stay plugged in for later tests.
        Device.Controller = new NoController();
        Menus.ResetForTests();
        Saver.ResetForTests();
    }

    static void Frame() => Runtime.Frame(1 / 60f);

    [Fact]
    public void Without_the_poll_or_a_pad_every_control_is_up()
    {
        // The pad is pressed here, but no poll runs yet, so the press must not show.
        pad.Held["Button 0"] = true;
        pad.Axes["10th Axis"] = 1;
        Assert.Equal(Controller.Up, menus.ControllerButton(Xbox.A));
        Assert.Equal(0, menus.ControllerAxis(Xbox.TriggerRight));

        pad.Plugged = false;
        // With no pad present the poll finishes by itself within one frame.
        var poll = menus.StartSequence(menus.CheckController());
        Frame();
        Assert.False(Menus.IsController);
        Assert.True(poll.IsDone);
        Assert.Equal(Controller.Up, menus.ControllerButton(Xbox.A));
    }

    [Fact]
    public void A_button_begins_only_in_the_frame_it_goes_down()
    {
        menus.StartSequence(menus.CheckController());
        Frame();
        Assert.True(Menus.IsController);

        pad.Held["Button 0"] = true;
        Frame();
        Assert.Equal(Controller.Began, menus.ControllerButton(Xbox.A));
        // Asking again in the same frame must not use up a button's Began.
        Assert.Equal(Controller.Began, menus.ControllerButton(Xbox.A));
        Frame();
        Assert.Equal(Controller.Down, menus.ControllerButton(Xbox.A));

        // Pressed while nobody asked: by the next question it has been down for a while.
        pad.Held["Button 1"] = true;
        Frame();
        Frame();
        Assert.Equal(Controller.Down, menus.ControllerButton(Xbox.B));

        pad.Held["Button 0"] = false;
        Frame();
        Assert.Equal(Controller.Ended, menus.ControllerButton(Xbox.A));
        Frame();
        Assert.Equal(Controller.Up, menus.ControllerButton(Xbox.A));
    }

    [Fact]
    public void A_trigger_fires_once_until_it_is_let_go()
    {
        menus.StartSequence(menus.CheckController());
        Frame();
        pad.Axes["10th Axis"] = 0.5f;
        pad.Axes["X Axis"] = -0.7f;
        Assert.Equal(-0.7f, menus.ControllerAxis(Xbox.StickLeftX));
        Assert.Equal(Controller.Began, menus.ControllerButton(Xbox.TriggerRight));
        // Unlike a button, a trigger gives Began to the first question only, even within one
        // frame.
        Assert.Equal(Controller.Down, menus.ControllerButton(Xbox.TriggerRight));
        Frame();
        Assert.Equal(Controller.Down, menus.ControllerButton(Xbox.TriggerRight));

        // A dip to 0.3 reads as up, yet pulling back to 0.5 within the same frame is Down, not a
        // second Began.
        pad.Axes["10th Axis"] = 0.3f;
        Assert.Equal(Controller.Up, menus.ControllerButton(Xbox.TriggerRight));
        pad.Axes["10th Axis"] = 0.5f;
        Assert.Equal(Controller.Down, menus.ControllerButton(Xbox.TriggerRight));

        // Back at 0 with a frame passed, the trigger is armed again.
        pad.Axes["10th Axis"] = 0;
        Frame();
        pad.Axes["10th Axis"] = 0.5f;
        Assert.Equal(Controller.Began, menus.ControllerButton(Xbox.TriggerRight));
    }
}
