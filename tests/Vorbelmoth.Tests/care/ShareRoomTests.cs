/*
 * Drives the share room's camera one step at a time through ShareRoomStep, feeding it fingers
 * through Menus.Touches, and runs the shutter as the TakeScreen sequence over whole frames. The
 * camera tests read the target position and zoom after each step, while the picture tests first
 * build a small screen with ShareScreen and swap Game.GrabScreen for a delegate of their own. The
 * grabber, the menu and the time scale are static, so Dispose puts them back before the base
 * fixture is taken down.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The share room's photo camera and its shutter.</summary>
public sealed class ShareRoomTests : CareFixture
{
    const string kTwoByTwoPng = "iVBORw0KGgoAAAANSUhEUgAAAAIAAAACCAYAAABytg0kAAAAEUlEQVR4nGP438DwH4QZYAwAWsoJ+e+uaqEAAAAASUVORK5CYII=";
    /// <summary>
    /// A field initializer runs before the constructor body and the test, so this holds the grabber
    /// that was in place before a picture test replaces it.
    /// </summary>
    readonly Func<byte[]> previousGrab = Game.GrabScreen;

    public ShareRoomTests()
    {
        Device.PersistentFolder = TestFolders.Fresh("share-");
        // Pinch distances are scaled by the screen's density: at 100, fingers moving 100 pixels
        // apart are expected to change the zoom by 100 / 100 * 4 = 4 degrees.
        Settings.DPI = 100;
    }

    public override void Dispose()
    {
        Game.GrabScreen = previousGrab;
        Game.Menu = null;
        Time.Scale = 1;
        base.Dispose();
    }

    static void Touch(params (int Finger, TouchPhase Phase, Vector2 At)[] touches)
    {
        // The whole list is replaced and stays until the next call, so a finger left out has gone;
        // a call with no arguments gives a frame without fingers.
        Menus.Touches = [.. touches.Select(t => new CustomTouch { fingerId = t.Finger, phase = t.Phase, position = t.At })];
    }

    [Fact]
    public void A_pan_glides_on_after_the_finger_lifts_and_stops_at_the_rooms_edges()
    {
        float homeX = game.HomeLocation().X;
        game.CameraTargetDestination = game.HomeLocation() with { Y = 1 };
        Touch((1, TouchPhase.Began, new(500, 300)));
        game.ShareRoomStep(1 / 60f);
        // Both finger coordinates fall by 100 and the camera target must grow on both axes: the
        // camera moves against the finger.
        Touch((1, TouchPhase.Moved, new(400, 200)));
        game.ShareRoomStep(1 / 60f);
        var afterDrag = game.CameraTargetDestination;
        Assert.True(afterDrag.X > homeX && afterDrag.Y > 1);
        Touch();
        game.ShareRoomStep(1 / 60f);
        Assert.True(game.CameraTargetDestination.X > afterDrag.X);
        // Ten seconds of steps let the glide die out, so one more step may not move X within three
        // decimals.
        for (int i = 0; i < 600; i++) game.ShareRoomStep(1 / 60f);
        var rest = game.CameraTargetDestination;
        game.ShareRoomStep(1 / 60f);
        Assert.Equal(rest.X, game.CameraTargetDestination.X, 3);

        // Each round puts the finger down afresh, so it can drag 800 by 700 pixels the same way
        // again without ever dragging back. The target then rests on its limits, 3 to the side of
        // home and 5 up.
        for (int i = 0; i < 200; i++)
        {
            Touch((1, TouchPhase.Began, new(900, 700)));
            game.ShareRoomStep(1 / 60f);
            Touch((1, TouchPhase.Moved, new(100, 0)));
            game.ShareRoomStep(1 / 60f);
        }
        Assert.Equal(homeX + 3, game.CameraTargetDestination.X, 3);
        Assert.Equal(5, game.CameraTargetDestination.Y, 3);
    }

    [Theory]
    [InlineData(100, 700, 5)]
    [InlineData(700, 100, 90)]
    public void A_pinch_zooms_within_5_and_90_degrees(float from, float to, float limit)
    {
        game.CameraTargetZoom = 60;
        // Spreading from 100 to 700 pixels is worth 24 degrees a round at 4 degrees per 100
        // pixels, so 60 meets the lower limit in the third round; the other rounds push against
        // the limit.
        for (int i = 0; i < 20; i++)
        {
            Touch((1, TouchPhase.Began, new(400 - from / 2, 300)), (2, TouchPhase.Began, new(400 + from / 2, 300)));
            game.ShareRoomStep(1 / 60f);
            Touch((1, TouchPhase.Moved, new(400 - to / 2, 300)), (2, TouchPhase.Moved, new(400 + to / 2, 300)));
            game.ShareRoomStep(1 / 60f);
        }
        Assert.Equal(limit, game.CameraTargetZoom, 3);
    }

    [Fact]
    public void A_finger_that_lands_beside_a_held_one_does_not_jolt_the_zoom()
    {
        game.CameraTargetZoom = 60;
        Touch((2, TouchPhase.Began, new(700, 300)));
        game.ShareRoomStep(1 / 60f);
        // The new finger comes first in the frame's list, the held one after it.
        Touch((1, TouchPhase.Began, new(300, 300)), (2, TouchPhase.Stationary, new(700, 300)));
        // The fingers are 400 pixels apart, but this is the first frame with both, so the distance
        // only becomes the starting point for the pinch.
        game.ShareRoomStep(1 / 60f);
        Assert.Equal(60, game.CameraTargetZoom, 3);
        // The gap grows from 400 to 500 pixels, which takes 4 degrees off and leaves 56.
        Touch((1, TouchPhase.Moved, new(200, 300)), (2, TouchPhase.Stationary, new(700, 300)));
        game.ShareRoomStep(1 / 60f);
        Assert.Equal(60 - 100 / 100f * 4, game.CameraTargetZoom, 3);
    }

    [Fact]
    public void Leaving_eases_the_zoom_back_to_exactly_60()
    {
        game.CameraTargetZoom = 12;
        game.ShareWasPressed("ShareBack");
        Frames(2);
        // After two frames the zoom must have left 12 without having reached 60, which rules out a
        // jump.
        Assert.InRange(game.CameraTargetZoom, 12.1f, 59.99f);
        Frames(120);
        // There is no tolerance here: the easing has to end on 60 itself, not just close to it.
        Assert.Equal(60, game.CameraTargetZoom);
        Assert.False(game.IsSequenceRunning(nameof(Game.ChangeFieldOfView)));
    }

    /// <summary>The room's buttons and logo, and a popup to tell the player things.</summary>
    (Image Back, Image Take, Image Logo, Image Shot) ShareScreen()
    {
        var ui = UiFactory.Canvas("GUI").GameObject;
        // The popup, the logo and the SaveShare node start hidden, so finding one active later
        // proves that the game showed it.
        ui.Node("Popup", hidden: true).Text("PopupText", "", at: (0, 0), size: (300, 100));
        var share = ui.Node("Share");
        var parts = (share.Node("ShareBack").AddComponent<Image>(), share.Node("ShareTake").AddComponent<Image>(),
            share.Node("ShareLogo", hidden: true).AddComponent<Image>(), ui.Node("SaveShare", hidden: true).Node("Screenshot").AddComponent<Image>());
        Game.Menu = game.GameObject.AddComponent<Menus>();
        // The game sets itself up over its first frames.
        Frames(10);
        return parts;
    }

    [Fact]
    public void A_picture_that_cannot_be_written_gives_time_and_the_buttons_back_and_tells_the_player()
    {
        var (back, take, logo, _) = ShareScreen();
        // An empty array is a grab that yields no picture, which sends TakeScreen down its failure
        // path.
        Game.GrabScreen = () => [];
        game.StartSequence(game.TakeScreen(), nameof(Game.TakeScreen));
        Frames(1);
        Assert.False(back.GameObject.ActiveSelf);
        Assert.True(logo.GameObject.ActiveSelf);
        Frames(3);
        Assert.False(game.IsSequenceRunning(nameof(Game.TakeScreen)));
        Assert.Equal(1, Time.Scale);
        Assert.True(back.GameObject.ActiveSelf && take.GameObject.ActiveSelf);
        Assert.False(logo.GameObject.ActiveSelf);
        Assert.True(Game.Menu!.GetTransform("Popup")!.GameObject.ActiveSelf);
        Assert.False(File.Exists(Path.Combine(Device.PersistentFolder, "Screen.png")));
    }

    [Fact]
    public void A_picture_is_written_with_time_stopped_and_shown_full_screen()
    {
        var (back, _, logo, shot) = ShareScreen();
        // The old file is plain text at the path the new picture goes to, so the texture width of
        // 2 checked below can only come from the new bytes.
        File.WriteAllText(Path.Combine(Device.PersistentFolder, "Screen.png"), "an old picture");
        bool grabbedWithLogo = false;
        Game.GrabScreen = () =>
        {
            // The logo is hidden again by the end, so its state has to be noted at the moment of
            // the grab.
            grabbedWithLogo = logo.GameObject.ActiveSelf;
            return Convert.FromBase64String(kTwoByTwoPng);
        };
        game.StartSequence(game.TakeScreen(), nameof(Game.TakeScreen));
        Frames(1);
        // The sequence must go on while the time scale is 0, since it is what sets the scale back
        // to 1 within the next three frames.
        Assert.Equal(0, Time.Scale);
        Frames(3);
        Assert.True(grabbedWithLogo);
        Assert.Equal(1, Time.Scale);
        Assert.True(shot.GameObject.ActiveInHierarchy);
        Assert.Equal(2, shot.Sprite!.Texture.Width);
        // It covers the screen exactly, corner to corner.
        var covered = shot.RectTransform.ScreenRect(null);
        // Rounding to whole pixels lets small layout errors in the floats pass.
        Assert.Equal((0f, 0f, (float)Screen.Width, (float)Screen.Height), (MathF.Round(covered.X), MathF.Round(covered.Y), MathF.Round(covered.Width), MathF.Round(covered.Height)));
        Frames(70);
        Assert.True(back.GameObject.ActiveSelf);
        Assert.False(logo.GameObject.ActiveSelf);

        game.SaveShareWasPressed("SaveSharePhotos");
        Assert.EndsWith("Screen.png", Device.Preferences.GetString("SavePic"));
    }
}
