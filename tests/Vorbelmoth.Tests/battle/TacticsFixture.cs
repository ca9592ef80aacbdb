using Engine;

namespace Vorbelmoth.Tests;

/// <summary>A game with a monster of each side on the field, their sets' attacks open from level 1 and cooled
/// at once, and the gold tune at 1.</summary>
public abstract class TacticsFixture : CareFixture
{
    readonly float scale = Settings.Scale;

    protected TacticsFixture()
    {
        Settings.Scale = 1;
        Menus.Tunes["TuneGold"] = 1;
        // The game's start writes the sets' own numbers; the tests' numbers go in after it.
        Runtime.Frame(1 / 60f);
        foreach (var set in game.BlockSets)
            foreach (var a in set.ElementalAttacks) a.RequiredLevel = 1;
        game.MonstersYou = [Monster()];
        game.MonstersOpp = [Monster()];
        game.CurrentYou = game.CurrentOpp = 0;
        game.UsedBoosts = new bool[Game.kBoostItems];
        game.AllowAttack = true;
    }

    public override void Dispose()
    {
        Settings.Scale = scale;
        base.Dispose();
    }

    protected static Game.BattleMonster Monster(int attack = 5, int defense = 5, int health = 10, int level = 10, int energy = 0, int set = 0) =>
        new() { Attack = attack, Defense = defense, Health = health, MaxHealth = Math.Max(health, 10), Level = level, ElementalEnergy = energy, Set = set };

    protected Game.BattleMonster You => game.MonstersYou[game.CurrentYou];
    protected Game.BattleMonster Opp => game.MonstersOpp[game.CurrentOpp];

    protected static void Seconds(float s)
    {
        for (float t = 0; t < s; t += 1 / 60f) Runtime.Frame(1 / 60f);
    }
}
