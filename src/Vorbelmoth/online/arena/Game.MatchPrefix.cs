using Engine;

namespace Vorbelmoth;

/// <summary>The player's team written out for an online match, and the other player's team read back in.</summary>
public sealed partial class Game
{
    public void MatchPrefixGenerate()
    {
        var team = new BattleMonster[NumberInTeam()];
        for (int i = 0; i < team.Length; i++) team[i] = SlotMonster(TeamIDToSlot(i));
        Menus.MatchPrefix = TeamRecord.Write(team);
    }

    /// <summary>The other player's team from its record. A record that does not hold up is refused whole:
    /// no team changes and no stamina is taken.</summary>
    public bool MatchPrefixOpponent(string[] OpponentPrefix)
    {
        if (TeamRecord.Read(OpponentPrefix) is not { } team)
        {
            Log.Warning("An opponent's team record was refused: it is not well formed.");
            return false;
        }
        AddStamina(-OnlineStaminaCost);
        MonstersOpp = team;
        return true;
    }
}
