namespace Scenario.Tests;

/// <summary>
/// The campaign as a player meets it, by touches alone: a new level-1 monster fights through the first three
/// chapters, levelling up between dungeons, and the same fights stand up to two fingers tapping wildly.
/// Any error the game logs fails the run where it happens.
/// </summary>
public sealed class CampaignFlowTests
{
    const int LastChapter = 3;
    /// <summary>More dungeons than the three chapters hold, for the ones lost and played again.</summary>
    const int MostDungeons = 30;

    static string Journal(string name) => Path.Combine(AppContext.BaseDirectory, name + ".txt");

    [Fact]
    public void A_new_monster_fights_through_the_first_three_chapters()
    {
        using var game = DriveClient.StartReturning();
        FirstMonster.Make(game, "Bubbles");
        var player = new CampaignPlayer(game);
        using var journal = new StreamWriter(Journal("campaign"));
        while (player.Dungeons < MostDungeons)
        {
            player.ToChapterMap();
            int chapter = player.Chapter();
            if (chapter > LastChapter || (chapter == LastChapter && player.Progress(LastChapter) >= DungeonsIn(LastChapter))) break;
            player.EnterNextDungeon();
            chapter = player.Chapter();
            int before = player.Progress(chapter);
            bool won = player.PlayDungeon();
            journal.WriteLine($"chapter {chapter} dungeon {before}: {(won ? "won" : "lost")}; levels {player.LevelUps}, losses {player.Losses}, " +
                $"attacks {player.ElementalAttacks}, boosts {player.Boosts}, swaps {player.Swaps}");
            journal.Flush();
            if (won) Assert.Equal(before + 1, player.Progress(chapter));
        }
        Assert.True(player.Progress(LastChapter) >= DungeonsIn(LastChapter), $"chapter {LastChapter} was not cleared in {player.Dungeons} dungeons");
        Assert.True(player.LevelUps > 0, "the monster never levelled up");
        Assert.True(player.ElementalAttacks > 0, "no elemental attack was used");
        Assert.True(player.Boosts > 0, "no boost was thrown");
        Assert.True(player.Losses > 0 && player.Continues == 1, $"losses {player.Losses}, continues {player.Continues}");
        game.Quit();
    }

    [Fact]
    public void Two_fingers_tapping_wildly_neither_stall_a_fight_nor_pay_twice()
    {
        using var game = DriveClient.StartReturning();
        FirstMonster.Make(game, "Bubbles");
        var player = new CampaignPlayer(game) { ThrowsBoosts = false };
        var rng = new Random(5);
        var journal = new List<string>();
        for (int dungeon = 0; dungeon < 2; dungeon++)
        {
            player.ToChapterMap();
            player.EnterNextDungeon();
            int gold = Gold(game), progress = player.Progress(1);
            string? shownTotal = null;
            bool won = player.PlayDungeon(() =>
            {
                var ui = game.Ui();
                shownTotal = ui.FirstOrDefault(e => e.Name == "GameOverFinalCurrency")?.Text ?? shownTotal;
                // The results sheet leads home, where wild taps would start the next dungeon on their own.
                if (shownTotal == null) Mash(game, rng);
            });
            journal.Add($"dungeon {dungeon}: {(won ? "won" : "lost")}, gold {gold} -> {Gold(game)}, shown {shownTotal}");
            File.WriteAllLines(Journal("mashing"), journal);
            if (!won) continue;
            Assert.Equal(progress + 1, player.Progress(1));
            // The results sheet's total is paid once: nothing more, nothing less reaches the purse.
            Assert.NotNull(shownTotal);
            Assert.Equal(gold + int.Parse(shownTotal!.TrimStart('+')), Gold(game));
        }
        game.Quit();
    }

    static int Gold(DriveClient game) => game.Get("int", "Currency")?.GetValue<int>() ?? 0;

    /// <summary>A burst of two-finger taps over the middle of the picture, where the monsters, the loot and the
    /// sheets are, clear of the buttons that spend gold: fingers land, slide and lift out of step.</summary>
    static void Mash(DriveClient game, Random rng)
    {
        for (int burst = 0; burst < 3; burst++)
        {
            var (a, b) = (Spot(rng), Spot(rng));
            game.Touch(1, "down", a.X, a.Y);
            game.Touch(2, "down", b.X, b.Y);
            game.Frames(1);
            game.Touch(1, "up", a.X, a.Y);
            var c = Spot(rng);
            game.Touch(2, "move", c.X, c.Y);
            game.Frames(1);
            game.Touch(2, "up", c.X, c.Y);
            game.Frames(rng.Next(0, 3));
        }
    }

    static (float X, float Y) Spot(Random rng) => (220 + (float)rng.NextDouble() * 840, 130 + (float)rng.NextDouble() * 460);

    /// <summary>The dungeons of a chapter: three, four or five as the chapters go on.</summary>
    static int DungeonsIn(int chapter) => Math.Clamp(chapter, 3, 5);
}
