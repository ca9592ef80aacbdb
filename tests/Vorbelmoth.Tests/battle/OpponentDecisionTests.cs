/*
 * Checks the choices behind the computer's turn. GetChoice asks ShouldSwitch whether another
 * member is clearly better and otherwise settles on an attack through PickAttack, while
 * AllowCPUSwap keeps two switches from following each other. The attacks and their required levels
 * live in the shared BlockSets, so a test shapes the outcome by editing them before it asks. The
 * remaining tests cover the rankings, the set factor and the timed move built on the same state.
 */
namespace Vorbelmoth.Tests;

/// <summary>How the computer chooses between staying, switching and its attacks, and the readiness rules the
/// player's buttons share.</summary>
public sealed class OpponentDecisionTests : TacticsFixture
{
    /// <summary>The player's monster scores every opponent member by attack + defence − 10 (neutral sets), and
    /// staying is worth its own score + 10.</summary>
    [Theory]
    [InlineData("one member never switches", new[] { 10 }, 0, 0)]
    [InlineData("exactly ten more stays", new[] { 10, 20, 0 }, 0, 0)]
    [InlineData("more than ten more switches to the next", new[] { 10, 21, 0 }, 0, 1)]
    [InlineData("the next wins a tie with the one after", new[] { 10, 21, 21 }, 0, 1)]
    [InlineData("the one after wins when strictly better", new[] { 10, 21, 22 }, 0, 2)]
    [InlineData("the places wrap around the team", new[] { 30, 10, 0 }, 1, 2)]
    [InlineData("a missing third place is never chosen", new[] { 10, 30 }, 1, 0)]
    [InlineData("fainted members are not chosen over a standing one", new[] { 10, -1, -1 }, 0, 0)]
    public void The_switch_needs_a_clear_margin(string why, int[] strengths, int current, int expected)
    {
        // A strength of -1 stands for a fainted member; the others carry their whole strength as
        // attack.
        game.MonstersOpp = [.. strengths.Select(s => s < 0 ? Monster(health: 0) : Monster(attack: s, defense: 0))];
        game.CurrentOpp = current;
        // The result counts places on from the current one, 0 meaning stay. In the wrapping row
        // member 1 is on the field, so 2 means member 0. Strength 20 scores 10, which equals
        // staying at 0 + 10 and is not enough; 21 scores 11 and switches.
        Assert.True(expected == game.ShouldSwitch(), why);
    }

    [Fact]
    public void After_a_switch_the_next_choice_is_always_an_attack()
    {
        game.MonstersOpp = [Monster(attack: 0, defense: 0), Monster(attack: 50, defense: 50)];
        // -1 asks for a switch. GetChoice does not carry it out, so the weak member stays on the
        // field and the third call asks for the switch again.
        Assert.Equal(-1, game.GetChoice());
        Assert.False(game.AllowCPUSwap);
        Assert.Equal(Game.kStrike, game.GetChoice());
        Assert.True(game.AllowCPUSwap);
        Assert.Equal(-1, game.GetChoice());
    }

    [Theory]
    [InlineData("energy 6 with 0-2 open", 6, 3, 2)]
    [InlineData("energy 5 with 0-2 open", 5, 3, 1)]
    [InlineData("energy 1 buys nothing", 1, 5, Game.kStrike)]
    [InlineData("nothing open", 10, 0, Game.kStrike)]
    [InlineData("everything open and paid", 10, 5, 4)]
    public void The_highest_ready_attack_is_picked(string why, int energy, int unlocked, int expected)
    {
        Opp.ElementalEnergy = energy;
        var attacks = game.BlockSets[Opp.Set].ElementalAttacks;
        // Level 1 opens an attack and 99 locks it, so exactly the first attacks up to the given
        // number are open.
        for (int k = 0; k < attacks.Length; k++) attacks[k].RequiredLevel = k < unlocked ? 1 : 99;
        // Attack 2 costs 6, so energy 5 falls back to attack 1. When no elemental attack is ready
        // the plain strike is the answer.
        Assert.True(expected == game.PickAttack(), why);
    }

    [Fact]
    public void An_attack_is_ready_only_when_open_cooled_and_paid_for()
    {
        var attack = game.BlockSets[0].ElementalAttacks[1];
        attack.Cooldown = 3;
        // Attack 1 costs 4 and has just cooled down, so every condition is met exactly. Each check
        // below breaks one of them and the lines between put it right again.
        You.ElementalEnergy = 4;
        You.TurnsSinceElementalAttack[1] = 3;
        Assert.True(game.ElementalAttackReady(true, 1));
        You.TurnsSinceElementalAttack[1] = 2;
        Assert.False(game.ElementalAttackReady(true, 1));
        You.TurnsSinceElementalAttack[1] = 3;
        You.ElementalEnergy = 3;
        Assert.False(game.ElementalAttackReady(true, 1));
        You.ElementalEnergy = 4;
        attack.RequiredLevel = You.Level + 1;
        Assert.False(game.ElementalAttackReady(true, 1));
        // With nobody on the field the answer is no, instead of a lookup at index -1.
        game.CurrentYou = -1;
        Assert.False(game.ElementalAttackReady(true, 0));
    }

    [Fact]
    public void The_energy_cap_counts_open_attacks_only_from_the_first()
    {
        var attacks = game.BlockSets[0].ElementalAttacks;
        attacks[1].RequiredLevel = 99;
        // The cap grows by 2 for each open attack and stops at the first locked one, so attack 0
        // alone counts. The number of unlocked attacks does not stop there and finds the other
        // four.
        Assert.Equal(2, game.MaxElementalEnergy(true));
        Assert.Equal(4, game.NumberOfElementalAttacksUnlocked(true));
        attacks[0].RequiredLevel = 99;
        Assert.Equal(0, game.MaxElementalEnergy(true));
    }

    [Fact]
    public void The_best_replacement_is_the_strongest_standing_member()
    {
        // The strongest member has fainted and must be passed over; with nobody standing the
        // result falls back to place 0.
        game.MonstersOpp = [Monster(health: 0, attack: 99), Monster(health: 10, attack: 5), Monster(health: 10, attack: 6)];
        Assert.Equal(2, game.OppBestMonster());
        foreach (var m in game.MonstersOpp) m.Health = 0;
        Assert.Equal(0, game.OppBestMonster());
    }

    [Fact]
    public void Against_a_given_monster_the_best_member_is_the_one_that_fares_best_against_it()
    {
        // The fainted third member has the best attack and defence, so it would win both rankings
        // if health were ignored.
        game.MonstersOpp = [Monster(health: 100, attack: 1, defense: 1), Monster(health: 10, attack: 9, defense: 9), Monster(health: 0, attack: 50, defense: 50)];
        // Alone the sturdiest member leads; against a monster of attack and defence 5 the strongest does.
        Assert.Equal(0, game.YourBestMonster());
        Assert.Equal(1, game.YourBestMonster(Monster(attack: 5, defense: 5)));
    }

    [Theory]
    [InlineData(new int[0], new int[0], 1f)]
    [InlineData(new[] { 1 }, new int[0], 2f)]
    [InlineData(new int[0], new[] { 1 }, 0.5f)]
    [InlineData(new[] { 1, 1 }, new int[0], 2f)]
    [InlineData(new[] { 1 }, new[] { 1 }, 1f)]
    public void The_sets_double_or_halve_a_members_worth(int[] beats, int[] losesTo, float factor)
    {
        game.BlockSets[0].Advantages = beats;
        game.BlockSets[0].Disadvantages = losesTo;
        // Being listed twice still only doubles, and an advantage together with a disadvantage
        // cancels out: 2 × 0.5 = 1.
        Assert.Equal(factor, game.TypeFactor(0, 1));
    }

    [Fact]
    public void The_simulated_move_waits_for_the_players_monster()
    {
        game.CurrentYou = -1;
        game.StartSequence(game.OpponentAttackSim(), "sim");
        // Nine seconds exceed the 8.1 that are enough later, so the time spent without a monster
        // on the field does not count towards the move.
        Seconds(9);
        Assert.True(game.IsSequenceRunning("sim"));
        game.CurrentYou = 0;
        Seconds(8.1f);
        Assert.False(game.IsSequenceRunning("sim"));
    }
}
