/*
 * Drives the real game through DriveClient and checks the UI, fields and saved values after each
 * step: start-up, popups, the loading indicator, the name dialog, touches under a fade, saving at
 * exit and layout at several window sizes. Most tests begin with StartInGame, which takes a
 * returning player past the logo; the start-up and saving tests launch their own client, since
 * they need the first frames or a folder that outlives one run. Game time moves by Frames, Wait
 * and WaitUntil, so these stand wherever a change needs time to show.
 */
using System.Text.Json.Nodes;

namespace Scenario.Tests;

/// <summary>The start-up and the framework's standing screens, played through the real scenes.</summary>
public sealed class ShellTests
{
    /// <summary>
    /// Counted in frames, as WaitUntil takes its limit: 15 × 60 = 900, or fifteen seconds at 60
    /// frames a second.
    /// </summary>
    const int SecondsToGameScene = 15 * 60;

    /// <summary>
    /// The caller owns the returned client and must dispose it; options go to the launch unchanged.
    /// </summary>
    static DriveClient StartInGame(params string[] options)
    {
        var game = DriveClient.StartReturning(options);
        game.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", SecondsToGameScene);
        // A fade that still covers the logo would make the tap below fail, so the fade image has
        // to be off first.
        game.WaitUntil("Menus.Menu.FadeImage.Enabled", v => v?.GetValue<bool>() == false, 300);
        game.Wait(2);
        game.Tap("LogoImage");
        game.Frames(2);
        return game;
    }

    /// <summary>
    /// Asks the game for its UI anew at each call and gives null when no element has the name,
    /// which is how the tests prove that something has closed.
    /// </summary>
    static UiElement? Shown(DriveClient game, string name) => game.Ui().FirstOrDefault(e => e.Name == name);

    [Fact]
    public void The_logo_then_the_splash_show_and_the_game_scene_follows()
    {
        using var game = DriveClient.StartReturning();
        // Half a second in, the logo must still be up; four seconds later the splash must have
        // replaced it.
        game.Frames(30);
        Assert.Equal("TOLVENAR", Shown(game, "TolvenarName")?.Text);
        game.Wait(4);
        Assert.Null(Shown(game, "TolvenarName"));
        Assert.NotNull(Shown(game, "Splash"));
        Assert.NotNull(Shown(game, "LoadingBarFill"));
        game.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", SecondsToGameScene);
        game.Wait(2);
        // Element 3 of the colour is its alpha, compared to three decimals, so the fade must have
        // cleared and not merely started to.
        Assert.Equal(0f, game.Field<float[]>("Menus.Menu.FadeImage.Color")![3], 3);
        game.Quit();
    }

    [Fact]
    public void A_question_is_answered_by_its_buttons_and_a_message_shows_none()
    {
        using var game = StartInGame();
        game.Call("Menus.Menu.Popup2", "Unlock this?", "You need more gold", "UnlockNotEnough");
        game.Frames(2);
        // Popup texts are passed in mixed case and shown in capitals, so the expected strings
        // differ from the arguments.
        Assert.Equal("UNLOCK THIS?", Shown(game, "PopupHeadText")?.Text);
        Assert.Equal("YES", Shown(game, "PopupTwo1Text")?.Text);
        game.Tap("PopupTwo2");
        Assert.Null(Shown(game, "PopupHeadText"));

        game.Call("Menus.Menu.Popup2", "Again?", "Answer me", "UnlockNotEnough");
        game.Frames(1);
        // The message is raised while a question is still open. It must take the question's place:
        // no PopupInstance left to answer, no answer buttons, only EXIT to close it.
        game.Call("Menus.Menu.Popup", "Note", "Just so you know");
        game.Frames(1);
        Assert.Equal("", game.Field<string>("Menus.PopupInstance"));
        Assert.Null(Shown(game, "PopupTwo1"));
        Assert.Equal("NOTE", Shown(game, "PopupHeadText")?.Text);
        game.Tap("EXIT");
        Assert.Null(Shown(game, "PopupHeadText"));
        game.Quit();
    }

    [Fact]
    public void The_loading_indicator_can_be_cancelled()
    {
        using var game = StartInGame();
        game.Call("Menus.Menu.LoadingExit", "Looking for a match");
        game.Frames(10);
        Assert.Equal("LOOKING FOR A MATCH", Shown(game, "LoadingText")?.Text);
        game.Tap("EXIT");
        game.Frames(2);
        Assert.Null(Shown(game, "LoadingText"));
        game.Quit();
    }

    [Fact]
    public void The_name_dialog_takes_a_typed_name_and_refuses_a_short_one()
    {
        using var game = StartInGame();
        game.Call("Menus.Menu.Login");
        game.Frames(2);
        string generated = Shown(game, "LoginName")!.Text!;
        // Two capitalised words and two digits, as in "MossyOtter42".
        Assert.Matches("^[A-Z][a-z]+[A-Z][a-z]+[0-9]{2}$", generated);
        game.Type("ab");
        game.Frames(2);
        game.Tap("LoginSubmit");
        // Two letters are too few: the dialog stays open and its error ends with the least length,
        // 4.
        Assert.EndsWith(": 4", Shown(game, "LoginError")?.Text);
        // Leading and doubled blanks test the tidying: they shrink to single ones and each word
        // gets a capital. The saved name holds neither the generated name nor the refused "ab".
        game.Type("  zorbina  the great");
        game.Done();
        game.Frames(2);
        game.Tap("LoginSubmit");
        Assert.Null(Shown(game, "LoginHead"));
        Assert.Equal("Zorbina The Great", game.Get("text", "PlayerName")?.GetValue<string>());
        game.Quit();
    }

    [Fact]
    public void A_hold_ends_with_its_finger_and_a_darkening_fade_blocks_touches()
    {
        using var game = StartInGame();
        game.Call("Menus.Menu.Popup2", "Sure?", "Really", "Question");
        game.Frames(1);
        var yes = Shown(game, "PopupTwo1")!;
        // Rect holds left, top, width and height, so this is the button's centre; the second
        // question below is touched at the same point.
        float x = yes.Rect[0] + yes.Rect[2] / 2, y = yes.Rect[1] + yes.Rect[3] / 2;
        game.Touch(0, "down", x, y);
        game.Frames(2);
        Assert.True(game.Field<int>("Menus.Menu.TouchOnMenuButton") >= 0);
        // Focus is lost while the finger is down and no "up" is sent, so the game itself must drop
        // the hold and set the field to -1. The full tap after focus returns shows that the button
        // still works.
        game.Send("focus", false);
        game.Frames(2);
        Assert.Equal(-1, game.Field<int>("Menus.Menu.TouchOnMenuButton"));
        game.Send("focus", true);
        game.Tap("PopupTwo1");
        Assert.Null(Shown(game, "PopupHeadText"));

        game.Call("Menus.Menu.Fade", 0.5);
        game.Frames(10);
        Assert.True(game.Field<bool>("Menus.Menu.IsFadingOut"));
        game.Call("Menus.Menu.Popup2", "Hidden?", "Behind the fade", "Question");
        game.Frames(1);
        // Sent as a raw touch because a tap by name throws when something covers the button; here
        // the touch must arrive and have no effect, leaving the question open.
        game.Touch(0, "down", x, y);
        game.Frames(2);
        game.Touch(0, "up", x, y);
        game.Frames(2);
        Assert.NotNull(Shown(game, "PopupHeadText"));
        game.Quit();
    }

    [Fact]
    public void A_fade_that_another_fade_interrupts_leaves_no_mode_change_waiting()
    {
        using var game = StartInGame();
        // GameEnded serves as the sign of the mode change: set by hand, it is still true 20 frames
        // into LoadGame's fade, and must turn false within 30 frames after a second fade cuts in.
        game.SetField("Menus.GameEnded", true);
        game.Call("Menus.Menu.LoadGame", 0);
        game.Frames(20);
        Assert.True(game.Field<bool>("Menus.GameEnded"));
        game.Call("Menus.Menu.Fade", 0);
        game.WaitUntil("Menus.GameEnded", v => v?.GetValue<bool>() == false, 30);
        // The interrupting fade has to finish as well, or the screen would go on blocking touches.
        game.WaitUntil("Menus.Menu.IsFadingOut", v => v?.GetValue<bool>() == false, 200);
        game.Quit();
    }

    [Theory]
    [InlineData("back")]
    [InlineData("quit")]
    public void The_back_key_and_closing_the_window_save_before_the_game_ends(string ending)
    {
        string folder = Directory.CreateTempSubdirectory("vorbelmoth-back-").FullName;
        try
        {
            // The inner block disposes the first client before the second opens the same folder.
            using (var game = DriveClient.StartOn(folder))
            {
                game.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", SecondsToGameScene);
                // Nothing here asks for a save, so the name can reach the next run only through
                // the way the game ends.
                game.Set("text", "PlayerName", "Kept");
                if (ending == "back")
                {
                    // No Quit is sent on this branch: the key and the two queued frames have to
                    // bring about the save.
                    game.Send("back");
                    game.Queue([["frames", 2]]);
                }
                else game.Quit();
            }
            // Disposed on leaving the try block, before the finally clause deletes the folder it
            // uses.
            using var again = DriveClient.StartOn(folder);
            again.Frames(5);
            Assert.Equal("Kept", again.Get("text", "PlayerName")?.GetValue<string>());
            again.Quit();
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Theory]
    [InlineData("1024x768")]
    [InlineData("1280x720")]
    [InlineData("1680x720")]
    public void The_popup_and_the_name_dialog_stay_on_screen_at_every_shape(string size)
    {
        using var game = StartInGame("--size", size);
        // "1024x768" becomes [1024, 768], the limits for right and bottom edges.
        var wh = size.Split('x').Select(float.Parse).ToArray();
        foreach (var show in new[] { "Login", "Popup2" })
        {
            if (show == "Login") game.Call("Menus.Menu.Login");
            else game.Call("Menus.Menu.Popup2", "A long question for the player", "Does every word stay inside the box on this screen?", "Question");
            game.Frames(3);
            // Taken before the check, so a failing layout leaves its picture behind.
            game.Shot(Path.Combine(ScreenshotFolder(), $"{show}-{size}.png"));
            foreach (var e in game.Ui().Where(e => e.Name is not ("DARK" or "EXIT" or "Fade")))
            {
                // One unit of slack on each side: at width 1024 a right edge of 1025 passes and
                // 1026 fails.
                bool inside = e.Rect[0] >= -1 && e.Rect[1] >= -1 && e.Rect[0] + e.Rect[2] <= wh[0] + 1 && e.Rect[1] + e.Rect[3] <= wh[1] + 1;
                Assert.True(inside, $"{e.Name} at [{string.Join(", ", e.Rect)}] leaves the {size} screen");
            }
            // Each dialog is closed before the next opens, so the second check does not see
            // elements of the first.
            if (show == "Login") { game.Type("Tester"); game.Done(); game.Frames(1); game.Tap("LoginSubmit"); }
            else game.Tap("PopupTwo2");
        }
        game.Quit();
    }

    static string ScreenshotFolder()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        return folder;
    }
}
