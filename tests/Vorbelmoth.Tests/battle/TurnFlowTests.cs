/*
 * Drives the battle's attack, deploy and peer-message entry points and reads AllowAttack and
 * AttacksExecutedTotal to tell whose turn it is and whether a move counted. A test puts monsters
 * on the field, starts a sequence or calls an entry point, then runs frames so that waits inside
 * the sequence can pass. Monsters with 500 health outlast the exchange, so no knock-out cuts the
 * flow short.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>How the turn passes between the sides, and what a move may not do.</summary>
public sealed class TurnFlowTests : FightFixture
{
    [Fact]
    public void A_strike_hands_the_turn_to_the_computer_whose_strike_hands_it_back()
    {
        Arena();
        var you = Monster(health: 500);
        var opp = Monster(health: 500);
        Field(you, opp);
        game.StartSequence(game.ExecuteAttack(true, Game.kStrike));
        // No frame has run since the start, so the lock, the count and the experience credit must
        // all be set before the sequence first waits.
        Assert.False(game.AllowAttack);
        Assert.Equal(1, game.AttacksExecutedTotal);
        Assert.True(game.MonsterXPCredit[0].Opponent[0]);
        Seconds(1);
        // The second attack is the computer's reply, which also has to finish within this second
        // for AllowAttack to return.
        Assert.Equal(2, game.AttacksExecutedTotal);
        Assert.True(game.AllowAttack);
        Assert.True(you.Health < 500 && opp.Health < 500);
        Assert.Equal(2, game.CollectedXP);
    }

    [Fact]
    public void A_move_out_of_turn_or_after_a_knock_out_does_nothing()
    {
        var opp = Monster(health: 500);
        Field(Monster(), opp);
        game.AllowAttack = false;
        game.StartSequence(game.ExecuteAttack(true, Game.kStrike));
        Assert.Equal(0, game.AttacksExecutedTotal);

        game.AllowAttack = true;
        // The player holds the turn now, so only the opponent's zero health can stop the move; the
        // turn must not be used up by the refusal.
        opp.Health = 0;
        game.TryStrike();
        game.StartSequence(game.ExecuteAttack(true, 0));
        Assert.Equal(0, game.AttacksExecutedTotal);
        Assert.True(game.AllowAttack);
    }

    [Fact]
    public void No_strike_while_the_swap_menu_or_the_boosts_are_open()
    {
        Arena();
        var menus = new GameObject("Menus").AddComponent<Menus>();
        foreach (var name in new[] { "Swap", "BoostsMenu" })
        {
            var panel = new GameObject(name);
            menus.Parents = [panel];
            Game.Menu = menus;
            Field(Monster(), Monster());
            game.TryStrike();
            Assert.Equal(0, game.AttacksExecutedTotal);
            panel.SetActive(false);
            game.TryStrike();
            Assert.Equal(1, game.AttacksExecutedTotal);
            // The count is cleared and the running strike stopped, or the second panel's round
            // would start with a strike still in progress.
            game.AttacksExecutedTotal = 0;
            game.StopAllSequences();
        }
    }

    [Fact]
    public void A_thrown_boost_keeps_the_turn_and_the_opponent_ends_its_turn_with_some_energy()
    {
        var opp = Monster(health: 500);
        Field(Monster(), opp);
        game.StartSequence(game.AttackResult(true, true));
        Seconds(1);
        // A count of zero after a full second shows that the computer did not get to reply either.
        Assert.Equal(0, game.AttacksExecutedTotal);
        Assert.True(game.AllowAttack);

        var gains = new HashSet<int>();
        // The energy gain varies from call to call, so it is sampled. If the four gains are
        // equally likely, the chance that 60 draws miss one is about 4 × 0.75^60, roughly one in
        // eight million.
        for (int i = 0; i < 60; i++)
        {
            int before = opp.ElementalEnergy;
            // Cleared in each round, so that the assert below proves this very call gave the turn
            // back.
            game.AllowAttack = false;
            game.StartSequence(game.AttackResult(false, false));
            Assert.True(game.AllowAttack);
            gains.Add(opp.ElementalEnergy - before);
        }
        Assert.Equal(new HashSet<int> { 0, 1, 2, 3 }, gains);
    }

    [Fact]
    public void The_opponent_switches_to_the_member_its_choice_names()
    {
        Field([Monster()], Monster(), Monster(), Monster());
        // Starting at 2 makes the final 0 a real switch and not the starting value.
        game.CurrentOpp = 2;
        game.StartSequence(game.DeployMonster(false, 0));
        Frames(3);
        Assert.Equal(0, game.CurrentOpp);
    }

    [Fact]
    public void A_peers_messages_bring_in_the_member_and_make_the_move_they_name()
    {
        Menus.GameMode = Menus.ModeArena;
        Menus.IsSim = false;
        var you = Monster(health: 500);
        Field([you], Monster(), Monster());
        // A text that is no number must be passed over without stopping the next message from
        // working; "1" names the second member, counted from zero.
        game.OpponentDeploy("one");
        game.OpponentDeploy("1");
        Seconds(3);
        Assert.Equal(1, game.CurrentOpp);

        // It is the peer's turn: its move must go through while the player is locked, and must
        // then unlock the player.
        game.AllowAttack = false;
        game.OpponentAttack("strike");
        Frames(1);
        Assert.Equal(0, game.AttacksExecutedTotal);
        game.OpponentAttack(Game.kStrike.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Seconds(2);
        Assert.Equal(1, game.AttacksExecutedTotal);
        Assert.True(you.Health < 500);
        Assert.True(game.AllowAttack);
    }
}
