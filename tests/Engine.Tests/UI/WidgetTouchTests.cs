/*
 * Drives a button, a slider and an input field with touches and checks both their state and what
 * their callbacks heard. Each test boots a new world through UiTestScreen, adds its widgets to the
 * canvas, queues touches and then runs Runtime.Frame, which is what delivers them. Assertions
 * therefore come after a frame, not straight after queuing. The callbacks write to local lists or
 * counters, so a repeated call fails a test just as a missing one does.
 */
using System.Numerics;

namespace Engine.Tests.UI;

/// <summary>Widgets driven by queued touches through the real frame, as the player and the driver drive them.</summary>
public sealed class WidgetTouchTests
{
    /// <summary>
    /// The middle of the default 1280 by 720 screen, where a widget placed at (0, 0) is centred.
    /// The slider test boots another size and works out its own points.
    /// </summary>
    private static readonly Vector2 Mid = new(640, 360);

    private static (Button button, List<string> clicks) PlayButton()
    {
        var canvas = UiTestScreen.Boot();
        var button = canvas.GameObject.Button("Play", (0, 0), (200, 100), label: "PLAY");
        var clicks = new List<string>();
        button.OnClick.Add(() => clicks.Add("play"));
        return (button, clicks);
    }

    [Fact]
    public void LiftingOverTheSameButtonClicksOnce()
    {
        var (button, clicks) = PlayButton();
        Input.QueueTouch(0, TouchAction.Down, Mid);
        Runtime.Frame(1 / 60f);
        Assert.True(button.IsPressed);
        Assert.Equal(Button.DefaultPressedTint, button.TargetGraphic!.StateTint);
        Assert.Equal(Button.DefaultPressedTint, button.Label!.StateTint);
        // The finger lifts 30 to the right of where it landed, so a click needs the same button,
        // not the same point.
        Input.QueueTouch(0, TouchAction.Up, Mid + new Vector2(30, 0));
        Runtime.Frame(1 / 60f);
        Assert.Equal(["play"], clicks);
        Assert.Equal(Color.White, button.TargetGraphic!.StateTint);
    }

    [Theory]
    [InlineData(0, 0, 400, 0)]    // down on it, lifted off it
    [InlineData(400, 0, 0, 0)]    // down elsewhere, lifted on it
    public void APressNeedsDownAndUpOnTheButton(float dx, float dy, float ux, float uy)
    {
        var (_, clicks) = PlayButton();
        UiTestScreen.Tap(Mid + new Vector2(dx, dy), Mid + new Vector2(ux, uy));
        Assert.Empty(clicks);
    }

    [Fact]
    public void ATapShorterThanAFrameStillClicks()
    {
        var (_, clicks) = PlayButton();
        // Both touches wait in the queue before any frame runs; the click is checked only after
        // two frames.
        Input.QueueTouch(0, TouchAction.Down, Mid);
        Input.QueueTouch(0, TouchAction.Up, Mid);
        Runtime.Frame(1 / 60f);
        Runtime.Frame(1 / 60f);
        Assert.Equal(["play"], clicks);
    }

    [Fact]
    public void DisabledButtonsAndGroupsSwallowTheTapWithoutClicking()
    {
        var (button, clicks) = PlayButton();
        var behind = button.GameObject.Transform.Parent!.GameObject.Button("Behind", (0, 0), (600, 600));
        // Created later and larger than Play, so it goes first among its siblings to lie beneath
        // it and catch a tap that falls through.
        behind.Transform.SetAsFirstSibling();
        var behindClicks = 0;
        behind.OnClick.Add(() => behindClicks++);

        button.Interactable = false;
        UiTestScreen.Tap(Mid);
        // Enabled again, so that only the group can stop the second tap.
        button.Interactable = true;
        button.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        UiTestScreen.Tap(Mid);
        Assert.Empty(clicks);
        Assert.Equal(0, behindClicks);
    }

    [Fact]
    public void SliderFollowsTheFinger()
    {
        var canvas = UiTestScreen.Boot(960, 640);
        var slider = canvas.GameObject.Slider("Volume", (0, 0), (400, 40), value: 0.5f);
        var heard = new List<float>();
        slider.OnValueChanged.Add(heard.Add);
        // The 400 wide slider runs from 280 to 680 around the middle at 480, so a touch at 380
        // gives 100 / 400 = 0.25.
        Input.QueueTouch(0, TouchAction.Down, new Vector2(480 - 100, 320));
        Runtime.Frame(1 / 60f);
        Assert.Equal(0.25f, slider.Value, 3);
        // 780 lies 100 past the right end, so the value is held at 1.
        Input.QueueTouch(0, TouchAction.Move, new Vector2(480 + 300, 330));
        Runtime.Frame(1 / 60f);
        Assert.Equal(1f, slider.Value);
        Input.QueueTouch(0, TouchAction.Up, new Vector2(480 + 300, 330));
        Runtime.Frame(1 / 60f);
        Assert.Equal([0.25f, 1f], heard);
        Assert.Equal(1f, slider.Fill!.RectTransform.AnchorMax.X);
    }

    [Fact]
    public void InputFieldTypesShowsAndEndsOrCancels()
    {
        var canvas = UiTestScreen.Boot();
        var field = canvas.GameObject.InputField("Name", (0, 0), (400, 80), placeholder: "Your name", characterLimit: 8);
        var ended = new List<string>();
        field.OnEndEdit.Add(ended.Add);
        Runtime.Frame(1 / 60f);
        Assert.True(field.Placeholder!.GameObject.ActiveSelf);

        UiTestScreen.Tap(Mid);
        var keyboard = Device.Keyboard.Current!;
        Assert.True(field.IsEditing);
        // The limit of 8 counts the tag's characters too: "<b>" and "Zorpi" fill it and "gton" is
        // cut.
        keyboard.Append("<b>Zorpigton");
        Runtime.Frame(1 / 60f);
        Assert.Equal("<b>Zorpi", field.Value);
        Assert.False(field.TextComponent!.RichText);
        Assert.StartsWith("<b>Zorpi", field.TextComponent.Value);
        Assert.False(field.Placeholder.GameObject.ActiveSelf);
        keyboard.Close(canceled: false);
        Runtime.Frame(1 / 60f);
        Assert.Equal(["<b>Zorpi"], ended);
        Assert.Equal("<b>Zorpi", field.TextComponent.Value);

        UiTestScreen.Tap(Mid);
        // The new text lives for a frame before the cancel, which must bring back the earlier
        // value without ending the edit a second time.
        Device.Keyboard.Current!.Text = "Other";
        Runtime.Frame(1 / 60f);
        Device.Keyboard.Current!.Close(canceled: true);
        Runtime.Frame(1 / 60f);
        Assert.Equal("<b>Zorpi", field.Value);
        Assert.Single(ended);
    }
}
