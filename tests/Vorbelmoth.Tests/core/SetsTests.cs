/*
 * Checks how an attack's cooldown is derived and that a new battle monster can use its attacks at
 * once.
 */
namespace Vorbelmoth.Tests;

public sealed class SetsTests
{
    /// <summary>
    /// The rows fit 2 + j plus the rounded side effects, capped at 8. Halves round to the even
    /// number, so 2.5 adds 2 and 3.5 adds 4.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 0.25f, 0, 7)]   // Storm: 2.5 rounds to 2
    [InlineData(4, 0, 0, 0, 0.3f, 8)]    // Volcano: 9 is capped at 8
    [InlineData(2, 0.1f, 0.3f, 0, 0, 8)] // Surge: 3.5 rounds to 4
    [InlineData(2, 0, 0, 0, 0.15f, 6)]   // Lavaflow: 1.5 rounds to 2
    [InlineData(0, 0, 0, 0, 0, 2)]       // Torch
    public void Cooldowns_grow_with_side_effects(int j, float heal, float buffAtk, float buffAtkOpp, float buffDefOpp, int cooldown)
    {
        var a = new Game.ElementalAttack { Heal = heal, BuffAtk = buffAtk, BuffAtkOpp = buffAtkOpp, BuffDefOpp = buffDefOpp };
        Assert.Equal(cooldown, Game.DerivedCooldown(j, a));
    }

    [Fact]
    public void A_new_battle_monster_has_every_attack_ready()
    {
        // The counter starts far above the longest cooldown of 8, so no attack has to wait.
        Assert.All(new Game.BattleMonster().TurnsSinceElementalAttack, t => Assert.Equal(99999, t));
    }
}
