using Engine;

namespace Vorbelmoth.Tests;

/// <summary>A game component on its own, a fresh save store and a wall clock that moves only when told.</summary>
public abstract class CareFixture : IDisposable
{
    protected static readonly DateTime Start = new(2026, 3, 14, 9, 30, 0);
    protected readonly Game game;
    protected readonly ManualWallClock clock = new(Start);
    readonly IWallClock previousClock = Clock.Source;

    protected CareFixture()
    {
        FreshGame.Boot(1, "care-");
        Clock.Source = clock;
        var o = new GameObject("Main");
        game = o.AddComponent<Game>();
        game.BlockSets = [.. Enumerable.Range(0, 6).Select(_ => new Game.BlockSet { ElementalAttacks = [.. Enumerable.Range(0, 5).Select(_ => new Game.ElementalAttack())] })];
        for (int n = 0; n < 6; n++) game.CompleteSetForTests(n);
    }

    public virtual void Dispose()
    {
        Clock.Source = previousClock;
        Saver.ResetForTests();
        Menus.ResetForTests();
    }

    protected void Pass(double seconds) => clock.Now = clock.Now.AddSeconds(seconds);

    /// <summary>A hatched monster of the given level in the slot, as if it hatched now.</summary>
    protected void Hatched(int slot, int level = 1, string name = "Bolt")
    {
        Saver.Set("SlotName" + slot, name);
        Saver.Set("SlotXP" + slot, Game.MonsterExperienceAtLevel(level));
        Saver.Set("PlacedEgg" + slot, true);
        game.Hatch(slot);
    }

    protected static void Frames(int n)
    {
        for (int i = 0; i < n; i++) Runtime.Frame(1 / 60f);
    }
}
