/*
 * Plays the friend screen, the leaderboards and the feature and more-games buttons through
 * DriveClient, either with two clients on an embedded server or with one client and no server.
 * Launch brings a client to the main menu, AddFriend enters a code there, and WaitForText waits
 * for answers that arrive after an unknown number of frames. The two-player test builds on its own
 * order: codes must exist before they are exchanged, and names and ranks must be sent before the
 * board is read.
 */
using GameServer;

namespace Scenario.Tests;

/// <summary>
/// Two players on one server, by touches: each types the other's friend code, and both show on the rank
/// board. Without a server every social screen says so, or falls back, and nothing logs an error.
/// </summary>
public sealed class SocialFlowTests
{
    /// <summary>
    /// Limits in frames: 900 for the scene to load and 1200 for an answer, 15 and 20 seconds at 60
    /// frames a second.
    /// </summary>
    const int SceneFrames = 15 * 60, AnswerFrames = 20 * 60;

    /// <summary>A returning player (the intro was seen) at the main menu.</summary>
    static DriveClient Launch(params string[] options)
    {
        var game = DriveClient.Start(options);
        game.Frames(2);
        // Set while the start-up is still running, before the Game scene is up, so that the player
        // counts as a returning one by then.
        game.Set("bool", "LaunchedBefore", true);
        game.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", SceneFrames);
        game.Wait(3);
        game.Tap("LogoImage");
        game.Wait(1);
        return game;
    }

    static string? TextOf(DriveClient game, string name) => game.Ui().FirstOrDefault(e => e.Name == name)?.Text;

    /// <summary>
    /// Looks, then runs 30 frames, up to 1200 / 30 = 40 times. A missing element counts as not
    /// ready yet; when the tries run out, the exception quotes the last text to show where the
    /// screen stuck.
    /// </summary>
    static void WaitForText(DriveClient game, string name, Func<string, bool> ok)
    {
        for (int i = 0; i < AnswerFrames / 30; i++)
        {
            if (TextOf(game, name) is { } t && ok(t)) return;
            game.Frames(30);
        }
        throw new DriveException($"{name} still reads \"{TextOf(game, name)}\"");
    }

    /// <summary>
    /// Needs the main menu and leaves the friend screen open, so callers can go on reading it and
    /// must tap FriendBack themselves.
    /// </summary>
    static void AddFriend(DriveClient game, string code)
    {
        game.Tap("MainFriend");
        game.Wait(0.5);
        game.Tap("FriendCodeBox");
        // Typed in lower case on purpose: the code must be accepted however the player writes it.
        game.Type(code.ToLowerInvariant());
        game.Done();
        game.Frames(2);
        game.Tap("FriendAdd");
        WaitForText(game, "FriendEnterBoxBody", t => t == "Friend added!");
    }

    [Fact]
    public async Task Two_players_add_each_other_by_code_and_see_each_other_on_the_rank_board()
    {
        string folder = Directory.CreateTempSubdirectory("vorbelmoth-social-server-").FullName;
        await using var server = await EmbeddedServer.StartAsync(folder);
        string address = server.Address.ToString().TrimEnd('/');
        // Both clients are declared after the server and so are disposed before it.
        using var otter = Launch("--server", address, "--seed", "3");
        using var badger = Launch("--server", address, "--seed", "4");
        // The code is read only after the start-up check-in has finished, and each client is
        // waited for in turn.
        string Code(DriveClient g) => g.WaitUntil("Remotes.FinishedCheckUnlocksProcess", v => v?.GetValue<bool>() == true, AnswerFrames) is not null
            ? g.Get("text", "code")!.GetValue<string>() : "";
        string otterCode = Code(otter), badgerCode = Code(badger);
        Assert.Equal(6, otterCode.Length);
        Assert.NotEqual(otterCode, badgerCode);

        AddFriend(otter, badgerCode);
        Assert.Equal(otterCode, TextOf(otter, "FriendMyBoxCode"));
        AddFriend(badger, otterCode);
        // The friend screen is still open with Badger's code in its box, so this sends the same
        // code a second time.
        otter.Tap("FriendAdd");
        WaitForText(otter, "FriendEnterBoxBody", t => t == "You are already friends");
        otter.Shot(Path.Combine(AppContext.BaseDirectory, "friends.png"));
        otter.Tap("FriendBack");
        badger.Tap("FriendBack");

        // The rank each reports at a level gain is what the rank board holds.
        otter.Call("Menus.SetPlayerName", "Otter");
        badger.Call("Menus.SetPlayerName", "Badger");
        // 7 against 4 settles the order on the board: Otter must head both the names and the
        // scores.
        otter.Call("Menus.HighScore", "level", 7);
        badger.Call("Menus.HighScore", "level", 4);
        otter.Wait(1);
        badger.Wait(1);

        otter.Tap("MainLeaderboards");
        otter.Tap("LeaderboardsArrowLeft");
        // The whole column is one text with a line for each player, so the wait goes on until both
        // names are in it.
        WaitForText(otter, "LeaderboardsLeftName", t => t.Contains("Otter", StringComparison.Ordinal) && t.Contains("Badger", StringComparison.Ordinal));
        Assert.Equal("RANK", TextOf(otter, "LeaderboardsTitle"));
        Assert.StartsWith("Otter\nBadger", TextOf(otter, "LeaderboardsLeftName"));
        Assert.StartsWith("7\n4", TextOf(otter, "LeaderboardsLeftScore"));
        otter.Shot(Path.Combine(AppContext.BaseDirectory, "boards.png"));
        otter.Tap("LeaderboardsExit");
        otter.Frames(2);
        Assert.DoesNotContain(otter.Ui(), e => e.Name is "LeaderboardsTitle" or "LoadingText");

        // The friend who entered Otter's code shows at Otter's next check-in after a time request (as on
        // coming back to the game), and completes "Friendly".
        otter.Call("Remotes.ResyncServerTime");
        // Gives the time request a second to be answered before the check-in that follows it.
        otter.Wait(1);
        otter.Call("Remotes.BeginCheckIn");
        otter.WaitUntil("Remotes.FinishedCheckUnlocksProcess", v => v?.GetValue<bool>() == true, AnswerFrames);
        otter.Wait(1);
        // Only Badger entered Otter's code; Otter's own entry of Badger's code does not add to
        // this count.
        Assert.Equal(1, otter.Get("int", "NumberOfFriendsWhoEnteredYourCode")!.GetValue<int>());
        Assert.True(otter.Get("bool", "friend1LocalReported")!.GetValue<bool>());

        otter.Quit();
        badger.Quit();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Without_a_server_every_social_screen_says_so_or_falls_back()
    {
        using var game = Launch("--server", "none");
        game.Tap("MainFriend");
        // The box is still empty, so the length rule answers first. "QWERTY" has the six
        // characters needed, gets past that rule and only then meets the missing server.
        game.Tap("FriendAdd");
        Assert.StartsWith("Use at least 6", TextOf(game, "FriendEnterBoxBody"));
        game.Tap("FriendCodeBox");
        game.Type("QWERTY");
        game.Done();
        game.Frames(2);
        game.Tap("FriendAdd");
        WaitForText(game, "FriendEnterBoxBody", t => t.Contains("reach the server", StringComparison.Ordinal));
        // The add button must remain after the failure, so the player can try again.
        Assert.Contains(game.Ui(), e => e.Name == "FriendAdd");
        game.Tap("FriendBack");

        game.Tap("MainLeaderboards");
        WaitForText(game, "LeaderboardsError", t => t.Length > 0);
        // An absent name column and an empty one both pass; what matters is that no names show
        // beside the error.
        Assert.Equal("", TextOf(game, "LeaderboardsLeftName") ?? "");
        Assert.DoesNotContain(game.Ui(), e => e.Name == "LoadingText");
        game.Shot(Path.Combine(AppContext.BaseDirectory, "boards-offline.png"));
        game.Tap("LeaderboardsExit");

        game.Tap("MainFeature");
        // Compared without regard to case, since popups show their text in capitals.
        WaitForText(game, "PopupText", t => t.Contains("REACH THE", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(game.Ui(), e => e.Name is "LoadingText" or "FeatureName");
        game.Tap("EXIT");
        game.Wait(1);
        Assert.Contains(game.Ui(), e => e.Name == "MainBattle");

        // The more-games sheet needs no server: its pictures open their store pages.
        game.Tap("MainMore");
        game.Wait(0.5);
        game.Tap("MORE1");
        // The log is the evidence that the tap opened the page.
        Assert.Contains(game.Log(), l => l.Text.Contains("pebblegolf", StringComparison.Ordinal));
        game.Tap("MoreBack");
        game.Wait(0.5);
        Assert.Contains(game.Ui(), e => e.Name == "MainBattle");
        game.Quit();
    }

    /// <summary>The other storefront has no native board screen: its boards button opens the game's own.</summary>
    [Fact]
    public void On_the_other_storefront_the_boards_button_opens_the_games_own_boards()
    {
        using var game = Launch("--server", "none", "--setting", "storefront=amazon");
        game.Tap("MainLeaderboards");
        // With no server the game's own boards can only show their error, and that text proves
        // this screen opened.
        WaitForText(game, "LeaderboardsError", t => t.Length > 0);
        game.Tap("LeaderboardsExit");
        game.Quit();
    }
}
