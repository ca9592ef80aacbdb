using Engine;

namespace Vorbelmoth.Tests;

/// <summary>
/// A game component with the real element sets and tuning defaults, a fresh save store, and a one-on-one
/// battle in a dungeon set up without models (so every hop and effect is skipped and only the rules run).
/// </summary>
public abstract class FightFixture : IDisposable
{
    protected const float kFrame = 1 / 60f;
    protected readonly Game game;

    protected FightFixture()
    {
        FreshGame.Boot(7, "fight-");
        foreach (var (key, value) in new[] { ("TuneGold", 1f), ("TuneXP", 1f), ("TuneCPUDamage", 1f), ("TuneAdvantageScale", 1f), ("TuneElementalDamage", 0.8f) })
            Menus.Tunes[key] = value;
        game = new GameObject("Main").AddComponent<Game>();
        game.CameraHeldForTests = true;
        game.BlockSets = ElementSets.Build();
        Menus.GameMode = Menus.ModeDungeon;
        Menus.RandomSeed = 0;
        game.CurrentChapter = 2;
        Frames(1);
    }

    /// <summary>An arena match against the computer: no monster refuses to fight there.</summary>
    protected static void Arena()
    {
        Menus.GameMode = Menus.ModeArena;
        Menus.IsSim = true;
    }

    public virtual void Dispose()
    {
        Game.Menu = null;
        Saver.ResetForTests();
        Menus.ResetForTests();
    }

    protected static Game.BattleMonster Monster(int level = 1, int set = 0, int health = 100, int attack = 10, int defense = 10) =>
        new() { Name = "M", Level = level, Set = set, Health = health, MaxHealth = health, Attack = attack, Defense = defense };

    /// <summary>Puts the given teams on the field (first member of each), credits reset, the player to move.</summary>
    protected void Field(Game.BattleMonster[] you, params Game.BattleMonster[] opp)
    {
        game.MonstersYou = you;
        game.MonstersOpp = opp;
        game.CurrentYou = game.CurrentOpp = 0;
        game.MonsterXPCredit = [.. you.Select(_ => new Game.XPCredit { Opponent = new bool[3] })];
        game.CollectedMonsterXP = new int[3];
        game.AllowAttack = true;
    }

    protected void Field(Game.BattleMonster you, Game.BattleMonster opp) => Field([you], opp);

    protected static void Frames(int n)
    {
        for (int i = 0; i < n; i++) Runtime.Frame(kFrame);
    }

    protected static void Seconds(float s) => Frames((int)MathF.Ceiling(s / kFrame));
}
