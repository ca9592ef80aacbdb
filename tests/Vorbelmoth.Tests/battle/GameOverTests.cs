/*
 * Checks how a dungeon visit is settled and where it leads afterwards. Visit sets up one level 3
 * member at the last of the three places of chapter 1's first dungeon, with the given earnings. A
 * test then either starts the GameOver sequence or sends a button name through Press.
 * StartSequence runs a sequence at once up to its first wait, and Frames carries it on from there.
 * GameOver takes the visit as lost when the team has no health left, and the results are read back
 * from game, the menus and Saver.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The game over: a win pays once and opens the next dungeon once, a loss pays nothing, and the
/// video offer always leads on.</summary>
public sealed class GameOverTests : CampaignFixture
{
    Menus menus = null!;

    /// <summary>
    /// Call this before a test adjusts game: it replaces the menus, the team, the place and the
    /// earnings, so a second call within one test starts a new visit.
    /// </summary>
    void Visit(int collectedGold, int collectedXP, int monsterXP)
    {
        menus = WithMenus();
        Team(3);
        InDungeon(1, 0, 2);
        game.CollectedGold = collectedGold;
        game.CollectedXP = collectedXP;
        // One entry for each of three team slots; the single member uses entry 0.
        game.CollectedMonsterXP = [monsterXP, 0, 0];
    }

    void Press(string name)
    {
        // The static is set before the press is delivered, so code that reads SelectedButton and
        // code that uses the argument see the same button.
        Menus.SelectedButton = name;
        game.ButtonWasPressed(name);
    }

    [Fact]
    public void A_win_pays_gold_rank_and_monster_experience_once()
    {
        Visit(10, 7, 5);
        // Five attacks make the victory bonus 6, so the payout is 10 collected + 6 = 16. A win
        // without attacks has a bonus of 5.
        game.AttacksExecutedYou = 5;
        int gold = game.GetCurrency(Game.Curr.Gold);
        int xp = game.GetMonsterXP(0);
        game.StartSequence(game.GameOver());
        Frames(1);
        Assert.Equal(16, game.CoinsEarned);
        Assert.Equal(gold + 16, game.GetCurrency(Game.Curr.Gold));
        Assert.Equal(xp + 5, game.GetMonsterXP(0));
        Assert.Equal(107, menus.Experience());
        Assert.Equal(1, Saver.GetInt("DungeonProgress1"));
        Assert.True(game.WonLastGame);
        Assert.Equal(0, game.CollectedGold);

        // The sequence goes on long after it has paid, and none of its later steps may pay again.
        Frames(300);
        Assert.Equal(gold + 16, game.GetCurrency(Game.Curr.Gold));
        Assert.Equal(xp + 5, game.GetMonsterXP(0));
        Assert.Equal(107, menus.Experience());

        // Replaying the same dungeon opens nothing more.
        game.StartSequence(game.GameOver());
        Frames(1);
        Assert.Equal(1, Saver.GetInt("DungeonProgress1"));
        // CollectedGold went back to 0 with the first payout, so the second win adds the bonus of
        // 6 alone.
        Assert.Equal(gold + 16 + 6, game.GetCurrency(Game.Curr.Gold));
    }

    [Fact]
    public void A_win_with_no_attacks_still_earns_five_gold() =>
        Assert.Equal(5, game.VictoryBonus().gold);

    [Fact]
    public void A_loss_pays_nothing_and_keeps_the_visit()
    {
        Visit(10, 7, 5);
        // A team without health is what turns the same visit into a loss.
        foreach (var m in game.MonstersYou) m.Health = 0;
        int gold = game.GetCurrency(Game.Curr.Gold);
        game.StartSequence(game.GameOver());
        Frames(120);
        Assert.Equal(gold, game.GetCurrency(Game.Curr.Gold));
        // The earnings stay in the collected fields, unpaid, so the visit can still be continued
        // from where it stood.
        Assert.Equal(10, game.CollectedGold);
        Assert.Equal(5, game.CollectedMonsterXP[0]);
        Assert.Equal(0, Saver.GetInt("DungeonProgress1"));
        Assert.False(game.WonLastGame);
        // The amount shown is the 10 collected without a victory bonus, although the purse has not
        // changed.
        Assert.Equal(10, game.CoinsEarned);
    }

    [Fact]
    public void After_a_loss_the_continue_blinks_until_no_rematch_is_left()
    {
        Visit(10, 7, 5);
        foreach (var m in game.MonstersYou) m.Health = 0;
        game.GameOverContinue = NewImage();
        game.GameOverContinueCostShadow = NewText();
        game.StartSequence(game.GameOver());
        // The sets gather the distinct alphas of 60 frames, so a gradual fade would leave extra
        // values and fail the comparison.
        var button = new HashSet<float>();
        var shadow = new HashSet<float>();
        for (int i = 0; i < 60; i++)
        {
            Frames(1);
            button.Add(game.GameOverContinue.Color.A);
            shadow.Add(game.GameOverContinueCostShadow.Color.A);
        }
        Assert.Equal([0.2f, 0.5f], button.Order());
        // The cost's shadow blinks with the texts: fully back up between the dim beats.
        Assert.Equal([0.2f, 1f], shadow.Order());

        // A state of -1 means no rematch is left: the blinking stops and both parts rest at the
        // dim 0.2.
        game.GameOverRematchState = -1;
        Frames(40);
        Assert.Equal(0.2f, game.GameOverContinue.Color.A);
        Assert.Equal(0.2f, game.GameOverContinueCostShadow.Color.A);
    }

    [Fact]
    public void The_count_up_runs_gold_by_one_and_experience_by_four_while_more_than_ten_remain()
    {
        Visit(55, 30, 0);
        // With TuneXP at 0 the experience counted up to is exactly the 30 collected.
        Menus.Tunes["TuneXP"] = 0;
        game.GameOverFinalRank = NewText();
        game.GameOverFinalCurrency = NewText();
        game.StartSequence(game.GameOver());
        // The count begins in the game over's first frame.
        var shown = new List<string> { game.GameOverFinalRank.Value };
        for (int i = 0; i < 70; i++)
        {
            Frames(1);
            shown.Add(game.GameOverFinalRank.Value);
        }
        // From +16 there are 14 to go, so the step is 4; from +20 only 10 remain, which is not
        // more than ten, so the next value is +21.
        Assert.Equal(new[] { "+4", "+8", "+12", "+16", "+20", "+21" }, shown.Take(6));
        Assert.Equal("+30", shown[59]);
        // 55 collected plus the bonus of 5 for no attacks. At one a frame this takes about 60
        // frames, which is why the loop runs for 70.
        Assert.Equal("+60", game.GameOverFinalCurrency.Value);
    }

    [Fact]
    public void Yes_to_the_video_with_none_ready_goes_on_as_a_video_not_watched()
    {
        Visit(0, 0, 0);
        // Forty coins are at stake, so a payout made without a watched video would show in the
        // purse.
        game.CoinsEarned = 40;
        game.OfferVideoGold = true;
        int gold = game.GetCurrency(Game.Curr.Gold);
        Press("VideoGoldButtonYes");
        Frames(120);
        Assert.Equal(gold, game.GetCurrency(Game.Curr.Gold));
        Assert.Equal(Menus.ModeHome, Menus.GameMode);

        // With a monster waiting for its level-up the question comes first.
        Visit(0, 0, 0);
        game.MonsterToLevelUp = 0;
        Press("VideoGoldButtonYes");
        // The popup is expected straight after the press, with no frame in between.
        Assert.Equal("LevelUp", Menus.PopupInstance);
    }

    [Fact]
    public void A_video_watched_to_the_end_pays_the_gold_once_more()
    {
        Visit(0, 0, 0);
        game.CoinsEarned = 40;
        int gold = game.GetCurrency(Game.Curr.Gold);
        // True reports a video seen to its end; CoinsEarned is then added to the purse.
        game.FinishedRewardedVideo(true);
        Assert.Equal(gold + 40, game.GetCurrency(Game.Curr.Gold));
    }

    [Fact]
    public void The_paid_continue_needs_a_diamond_and_heals_the_team()
    {
        Visit(0, 0, 0);
        foreach (var m in game.MonstersYou) m.Health = 0;
        // Adding the negative of the balance empties the purse whatever the fixture put in it.
        game.AddCurrency(Game.Curr.Diamonds, -game.GetCurrency(Game.Curr.Diamonds));
        Press("GameOverContinue");
        Assert.All(game.MonstersYou, m => Assert.Equal(0, m.Health));

        game.AddCurrency(Game.Curr.Diamonds, 1);
        Menus.GameEnded = true;
        Press("GameOverContinue");
        Assert.Equal(0, game.GetCurrency(Game.Curr.Diamonds));
        Assert.All(game.MonstersYou, m => Assert.Equal(m.MaxHealth, m.Health));
        // The team is healed but nobody stands in the fight: -1 is the index for no monster.
        Assert.Equal(-1, game.CurrentYou);
        // GameEnded is cleared in the course of the continue, not necessarily by the press itself.
        Frames(200);
        Assert.False(Menus.GameEnded);
    }

    [Fact]
    public void The_post_game_exit_walks_on_until_the_boss_then_ends_the_visit()
    {
        Visit(0, 0, 0);
        // Place 1 of 0 to 2, so one step on reaches the boss and the next press has nowhere left
        // to go.
        game.CurrentEnemy = 1;
        Press("PostGameExit");
        Assert.Equal(2, game.CurrentEnemy);
        Assert.False(Menus.GameEnded);
        Press("PostGameExit");
        Assert.Equal(2, game.CurrentEnemy);
        // The end of the visit is checked after a frame, while the step to the next place shows at
        // once.
        Frames(1);
        Assert.True(Menus.GameEnded);
    }
}
