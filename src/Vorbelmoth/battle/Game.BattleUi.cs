using Engine;

namespace Vorbelmoth;

/// <summary>
/// The battle screen's parts the fight writes to: both sides' panels, the health bars and the player's
/// health text. They are found by name when a battle starts; a screen that is not built leaves them empty,
/// and every write to an empty one is skipped.
/// </summary>
public sealed partial class Game
{
    public Text? BattleYouName, BattleOpponentName, BattleYouLevel, BattleOpponentLevel;
    public Text? BattleYouAttack, BattleYouDefense;
    public Image? BattleYouIcon, BattleOpponentIcon, BattleYouBox, BattleOpponentBox;

    /// <summary>The health bars; their width shows the health.</summary>
    public Image? BattleYouHealth, BattleOpponentHealth;

    /// <summary>The player's health, "/" and the maximum, and its shadow copy.</summary>
    public Text? BattleYouHP, BattleYouHPShadow;

    /// <summary>The player's level bar and, right after it, what this run has earned toward the next level.</summary>
    public Image? BattleYouXP, BattleYouXPCollected;

    /// <summary>The boss banner's sliding words (and their shadows), its lower part's icon, box and labels.</summary>
    public Text? BossBoss, BossBattle, BossBossShadow, BossBattleShadow, BossName, BossLevel;
    public Image? BossIcon, BossBox, BossBanner;

    /// <summary>Finds the battle screen's parts by name; those already found are kept.</summary>
    void BindBattleUi()
    {
        if (Menu == null) return;
        BattleYouName ??= Menu.GetText("BattleYouName");
        BattleOpponentName ??= Menu.GetText("BattleOpponentName");
        BattleYouLevel ??= Menu.GetText("BattleYouLevel");
        BattleOpponentLevel ??= Menu.GetText("BattleOpponentLevel");
        BattleYouAttack ??= Menu.GetText("BattleYouAttack");
        BattleYouDefense ??= Menu.GetText("BattleYouDefense");
        BattleYouIcon ??= Menu.GetTexture("BattleYouIcon");
        BattleOpponentIcon ??= Menu.GetTexture("BattleOpponentIcon");
        BattleYouBox ??= Menu.GetTexture("BattleYouBox");
        BattleOpponentBox ??= Menu.GetTexture("BattleOpponentBox");
        BattleYouHealth ??= Menu.GetTexture("BattleYouHealth");
        BattleOpponentHealth ??= Menu.GetTexture("BattleOpponentHealth");
        BattleYouHP ??= Menu.GetText("BattleYouHP");
        BattleYouHPShadow ??= Menu.GetText("BattleYouHPShadow");
        BattleYouXP ??= Menu.GetTexture("BattleYouXP");
        BattleYouXPCollected ??= Menu.GetTexture("BattleYouXPCollected");
        BossBoss ??= Menu.GetText("BossBoss");
        BossBattle ??= Menu.GetText("BossBattle");
        BossBossShadow ??= Menu.GetText("BossBossShadow");
        BossBattleShadow ??= Menu.GetText("BossBattleShadow");
        BossName ??= Menu.GetText("BossName");
        BossLevel ??= Menu.GetText("BossLevel");
        BossIcon ??= Menu.GetTexture("BossIcon");
        BossBox ??= Menu.GetTexture("BossBox");
        BossBanner ??= Menu.GetTexture("BossBanner");
    }

    /// <summary>Whether a menu of that name is on screen (false when there is no such menu).</summary>
    static bool MenuShown(string name) => Menu != null && UiSet.IsShown(UiObject(name));

    static void ShowMenu(string name, bool shown)
    {
        if (Menu == null) return;
        if (shown) Menu.Sho(name);
        else Menu.Hid(name);
    }

    /// <summary>The suitcase of boosts is open: taps on the opponent do not strike.</summary>
    static bool BoostsMenuOpen => MenuShown("BoostsMenu");

    /// <summary>The swap menu is open: the player is choosing a monster, not fighting.</summary>
    static bool SwapMenuOpen => MenuShown("Swap");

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
