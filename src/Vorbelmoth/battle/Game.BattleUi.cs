using Engine;

namespace Vorbelmoth;

/// <summary>
/// Small helpers for the battle's menus: whether one is on screen, and showing or hiding one by name.
/// </summary>
public sealed partial class Game
{
    static void ShowMenu(string name, bool shown)
    {
        if (Menu == null) return;
        if (shown) Menu.Sho(name);
        else Menu.Hid(name);
    }

    /// <summary>The monster of a side on the field, or none.</summary>
    public BattleMonster? OnField(bool IsYou)
    {
        var team = IsYou ? MonstersYou : MonstersOpp;
        int i = IsYou ? CurrentYou : CurrentOpp;
        return i >= 0 && i < team.Length ? team[i] : null;
    }

    static bool Fainted(BattleMonster? m) => m == null || m.Health < 1;

    static bool AnyStanding(BattleMonster[] team) => team.Any(m => m.Health >= 1);

    static bool InDungeon => Menus.GameMode == Menus.ModeDungeon;

    static bool ArenaAgainstComputer => Menus.GameMode == Menus.ModeArena && Menus.IsSim;

    static bool ArenaAgainstPeer => Menus.GameMode == Menus.ModeArena && !Menus.IsSim;
}
