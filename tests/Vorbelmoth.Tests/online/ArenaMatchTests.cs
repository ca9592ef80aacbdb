/*
 * Sets up a small arena fight on the fixture's game, starts its sequences or calls its handlers
 * directly, and lets Frames run them forward before looking at the outcome. The state lies partly
 * in the game object and partly in static Menus fields such as GameMode and GameEnded, so a test
 * that tries several cases must restore both between them. InArena comes first in each test, and
 * what it sets is then bent to the case at hand.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The arena's own rules around the fight: the computer waits for both first picks, a leaving
/// opponent cannot take a decided match, a rematch starts from the team as first built, and giving up takes
/// a waiting rematch request back.</summary>
public sealed class ArenaMatchTests : CampaignFixture
{
    void InArena()
    {
        Menus.GameMode = Menus.ModeArena;
        Menus.IsSim = true;
        Team(5);
        // With a single opposing monster, setting its Health to 0 is enough to decide the match.
        game.MonstersOpp = [new Game.BattleMonster { Name = "Opp", Level = 5, Set = 1, MaxHealth = 30, Health = 30, Attack = 10, Defense = 8, Data = Game.FallbackDesign }];
    }

    /// <summary>
    /// With -1 no monster has been picked; with 0 and arriving true one is picked but still on its
    /// way. In both cases the computer must neither attack nor change its pick.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void The_computer_does_not_move_before_its_own_monster_is_on_the_field(int currentOpp, bool arriving)
    {
        InArena();
        game.CurrentYou = 0;
        game.CurrentOpp = currentOpp;
        game.OpponentArriving = arriving;
        int attacks = game.AttacksExecutedTotal;
        game.StartSequence(game.OpponentAttackSim());
        Frames(600);
        Assert.Equal(attacks, game.AttacksExecutedTotal);
        Assert.Equal(currentOpp, game.CurrentOpp);
    }

    [Fact]
    public void A_leaving_opponent_cannot_take_away_a_decided_match()
    {
        var menus = WithMenus();
        InArena();
        foreach (var decided in new Action[] { () => game.MonstersOpp[0].Health = 0, () => Menus.GameEnded = true })
        {
            decided();
            game.AsyncOpponentDisconnected();
            Frames(120);
            Assert.Equal(Menus.ModeArena, Menus.GameMode);
            // Health and the flag are both put back, so the second way of deciding the match is
            // tested without help from the first.
            game.MonstersOpp[0].Health = 30;
            Menus.GameEnded = false;
        }
        // Outside the arena the same call must leave the mode alone, even with the match
        // undecided.
        Menus.GameMode = Menus.ModeDungeon;
        game.AsyncOpponentDisconnected();
        Frames(120);
        Assert.Equal(Menus.ModeDungeon, Menus.GameMode);

        // A match still open is ended by it: home.
        Menus.GameMode = Menus.ModeArena;
        game.AsyncOpponentDisconnected();
        Frames(120);
        Assert.Equal(Menus.ModeHome, Menus.GameMode);
        _ = menus;
    }

    [Fact]
    public void A_rematch_meets_the_team_as_first_built_without_the_last_matchs_changes()
    {
        InArena();
        game.IsRematch = false;
        game.StartSequence(game.MoveToOnline(), nameof(Game.MoveToOnline));
        Frames(2);
        // ToList fixes the numbers now; a lazy query would read the monsters after the changes
        // below and compare the wrong values.
        var first = game.MonstersOpp.Select(m => (m.Name, m.Attack, m.Defense, m.MaxHealth)).ToList();
        foreach (var m in game.MonstersOpp)
        {
            m.Attack += 25;
            m.Defense -= 4;
            m.Health = 1;
            m.ElementalEnergy = 6;
        }
        // Whatever is still running from the first start is stopped, so it cannot touch the team
        // that the rematch sets up.
        game.StopAllSequences();
        game.IsRematch = true;
        game.StartSequence(game.MoveToOnline(), nameof(Game.MoveToOnline));
        Frames(2);
        Assert.Equal(first, game.MonstersOpp.Select(m => (m.Name, m.Attack, m.Defense, m.MaxHealth)));
        Assert.All(game.MonstersOpp, m => Assert.Equal((m.MaxHealth, 0), (m.Health, m.ElementalEnergy)));
    }

    [Fact]
    public void Giving_up_withdraws_a_waiting_rematch_request()
    {
        WithMenus();
        InArena();
        game.MonstersYou[0].Health = 0;
        game.AddCurrency(Game.Curr.Diamonds, 3);
        // The balance is read before the rematch is asked for, so the last check covers both the
        // request and its withdrawal.
        int gems = game.GetCurrency(Game.Curr.Diamonds);
        game.GameOverRematchState = 0;
        Menus.SelectedButton = "GameOverContinue";
        game.ButtonWasPressed("GameOverContinue");
        Frames(2);
        Assert.True(game.YouRequestedRematch);
        Menus.SelectedButton = "GameOverGiveUp";
        game.ButtonWasPressed("GameOverGiveUp");
        // The opponent asks only after the player gave up, and must not be paired with the
        // withdrawn request.
        game.StartSequence(game.RematchOpponentRequested(), nameof(Game.RematchOpponentRequested));
        Frames(120);
        Assert.Equal(Menus.ModeArena, Menus.GameMode);
        Assert.Equal(gems, game.GetCurrency(Game.Curr.Diamonds));
    }
}
