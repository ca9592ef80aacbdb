namespace Scenario.Tests;

/// <summary>
/// The first quarter of an hour of a new player, by touches alone: the intro, the guided first monster, the
/// first dungeon lost and continued, the level-up, the free prize and the closing words; in English and in
/// German, under random taps at every step, and killed and relaunched in the middle. Any error the game logs
/// fails the run where it happens.
/// </summary>
public sealed class TutorialFlowTests
{
    static string Journal(string name) => Path.Combine(AppContext.BaseDirectory, name + ".txt");

    static void PlayToTheEnd(DriveClient game, TutorialPlayer player, string journal)
    {
        try
        {
            player.WatchIntro();
            player.FollowTheSteps();
        }
        finally { File.WriteAllLines(Journal(journal), player.Journal); }
        Assert.False(game.Field<bool>("Menus.IsTutorial"));
        Assert.False(player.SawPause, "the pause button showed in the tutorial's dungeon");
        // Random taps may move the camera off what the arrow points at; a steady player always sees it.
        if (player.Noise == null) Assert.Equal([1, 10, 13], player.ArrowShown.Order());
        // The last step was the free prize: its room opens, and a way home is always there.
        game.Wait(4);
        var ui = game.Ui().Select(e => e.Name).ToHashSet();
        if (ui.Contains("Popup1")) game.Tap("Popup1");
        game.Wait(1);
        if (game.Ui().Any(e => e.Name == "PrizeBack")) game.Tap("PrizeBack");
        game.Wait(4);
        Assert.Equal(7, game.Field<int>("Game.MidTutorial"));
        Assert.True(game.Get("bool", "EggHatched0")?.GetValue<bool>());
    }

    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    public void A_fresh_install_is_led_from_the_intro_to_the_closing_words(string language)
    {
        using var game = DriveClient.Start("--language", language);
        var player = new TutorialPlayer(game);
        PlayToTheEnd(game, player, "tutorial-" + language);
        var popup = game.Ui().FirstOrDefault(e => e.Name == "PopupText")?.Text ?? "";
        if (language == "English") Assert.Contains("Rizurerur", popup, StringComparison.OrdinalIgnoreCase);
        else Assert.DoesNotContain("Rizurerur", popup, StringComparison.OrdinalIgnoreCase);
        game.Quit();
    }

    [Theory]
    [InlineData(7)]
    [InlineData(11)]
    [InlineData(23)]
    [InlineData(42)]
    public void Random_taps_at_every_step_never_leave_the_player_without_a_way_on(int seed)
    {
        using var game = DriveClient.Start();
        var player = new TutorialPlayer(game, new Random(seed));
        PlayToTheEnd(game, player, "tutorial-noise-" + seed);
        Assert.True(player.NoiseTaps > 100);
        game.Quit();
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(13)]
    [InlineData(20)]
    public void Quitting_in_the_middle_and_launching_again_gives_a_playable_game(int step)
    {
        string folder = Directory.CreateTempSubdirectory("vorbelmoth-tutorial-").FullName;
        try
        {
            using (var game = DriveClient.StartOn(folder))
            {
                var player = new TutorialPlayer(game);
                player.WatchIntro();
                player.FollowTheSteps(s => s >= step);
                game.Kill();
            }
            using var again = DriveClient.StartOn(folder);
            again.WaitUntil("Scenes.ActiveName", v => v?.GetValue<string>() == "Game", 15 * 60);
            again.Wait(4);
            again.Tap("LogoImage");
            again.Wait(2);
            Assert.False(again.Field<bool>("Menus.IsTutorial"));
            Assert.Equal(0, again.Field<int>("Game.MidTutorial"));
            // The main menu works: the monsters' door opens, and the way back leads to the menu again.
            again.Tap("MainMonsters");
            again.Wait(3);
            Assert.Contains(again.Ui(), e => e.Name == "HomeBack");
            again.Tap("HomeBack");
            again.Wait(2);
            Assert.Contains(again.Ui(), e => e.Name == "MainShop");
            again.Quit();
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
