/*
 * One paid bout is driven by opening the stage with ShowScissors, sending a choice through
 * ScissorsWasPressed and running frames until the bout has ended. Outcomes are read back from the
 * stored ScissorsWins and ScissorsLosses counters, and from the monster's happiness. Since the
 * monster's choice isn't fixed, the bout tests accept a win, a loss or a draw and check only what
 * must follow from each.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>Rock-paper-scissors: who wins, the record line, and that one paid bout is played once.</summary>
public sealed class ScissorsTests : CareFixture
{
    [Theory]
    [InlineData(Game.ScissorsPaper, Game.ScissorsRock, 1)]
    [InlineData(Game.ScissorsRock, Game.ScissorsScissors, 1)]
    [InlineData(Game.ScissorsScissors, Game.ScissorsPaper, 1)]
    [InlineData(Game.ScissorsRock, Game.ScissorsPaper, -1)]
    [InlineData(Game.ScissorsPaper, Game.ScissorsScissors, -1)]
    [InlineData(Game.ScissorsScissors, Game.ScissorsRock, -1)]
    [InlineData(Game.ScissorsPaper, Game.ScissorsPaper, 0)]
    public void Each_choice_beats_one_and_loses_to_one(int player, int monster, int result) =>
        Assert.Equal(result, Game.ScissorsResult(player, monster));

    [Fact]
    public void The_record_counts_every_stored_win_and_loss()
    {
        // Only a loss is stored, so the expected text also shows that a win count never set reads
        // as 0.
        Saver.Set("ScissorsLosses", 1);
        Assert.Equal("0 wins - 1 losses", Game.ScissorsRecord());
    }

    [Fact]
    public void One_payment_buys_one_bout_however_often_the_player_taps()
    {
        Hatched(0);
        game.HomePosition = 0;
        game.TrainMenu = new GameObject("TrainMenu");
        game.ShowScissors();
        Assert.False(game.TrainMenu.ActiveInHierarchy);

        game.ScissorsWasPressed("ScissorsPaper");
        game.ScissorsWasPressed("ScissorsRock");
        Frames(30);
        game.ScissorsWasPressed("ScissorsScissors");
        Frames(60 * 3);
        Assert.True(game.TrainMenu.ActiveInHierarchy);
        Assert.Equal(60, game.CameraTargetZoom);
        int counted = Saver.GetInt("ScissorsWins") + Saver.GetInt("ScissorsLosses");
        // A draw changes neither counter, so 0 is as valid as 1; 2 or more would mean that an
        // extra tap had been played.
        Assert.InRange(counted, 0, 1);

        // A later tap without paying again starts no stage.
        game.ScissorsWasPressed("ScissorsPaper");
        Frames(1);
        Assert.Equal(60, game.CameraTargetZoom);
        Frames(60 * 3);
        Assert.Equal(counted, Saver.GetInt("ScissorsWins") + Saver.GetInt("ScissorsLosses"));
    }

    [Fact]
    public void A_win_pleases_the_monster_and_a_loss_does_not()
    {
        Hatched(0);
        game.HomePosition = 0;
        float before = game.GetHappinessCategory(0, 4);
        int wins = 0, losses = 0;
        for (int bout = 0; bout < 12; bout++)
        {
            game.ShowScissors();
            game.ScissorsWasPressed("ScissorsRock");
            Frames(60 * 3);
            int w = Saver.GetInt("ScissorsWins"), l = Saver.GetInt("ScissorsLosses");
            float now = game.GetHappinessCategory(0, 4);
            // Happiness can already be at its end, so a win may leave it at 1 and a loss at 0. A
            // draw must leave it as it was, to three decimals.
            if (w > wins) Assert.True(now > before || now == 1);
            else if (l > losses) Assert.True(now < before || now == 0);
            else Assert.Equal(before, now, 3);
            (wins, losses, before) = (w, l, now);
        }
        // Twelve draws in a row would pass the loop without testing a win or a loss, so at least
        // one is demanded.
        Assert.True(wins + losses > 0);
    }
}
