namespace Vorbelmoth;

/// <summary>
/// The battle team and the monster slots: which slots hold monsters, which of them fight, and whether a
/// monster's bar is full and it waits for its level-up. Every change of the team is saved at once.
/// </summary>
public sealed partial class Game
{
    public const string TeamKey = "TeamMembers";

    static string StoredTeam => Saver.Get(TeamKey);

    public int NumberInTeam() => TeamList.Count(StoredTeam);

    public int TeamIDToSlot(int ID) => TeamList.SlotAt(StoredTeam, ID);

    public int SlotToTeamID(int Slot) => TeamList.IndexOf(StoredTeam, Slot);

    public bool InTeam(int Slot) => TeamList.Contains(StoredTeam, Slot);

    /// <summary>The slot becomes the lead; callers test <see cref="InTeam"/> first.</summary>
    public void AddToTeam(int Slot) => ModifiedTeam(TeamList.Add(StoredTeam, Slot, TeamSize));

    public void RemoveFromTeam(int Slot) => ModifiedTeam(TeamList.Remove(StoredTeam, Slot));

    public void ModifiedTeam(string NewList)
    {
        Saver.Set(TeamKey, NewList);
        Saver.Save();
    }

    public bool UsingSaveSlot(int Slot) => Saver.Get("SlotName" + Slot).Length > 0;

    public int SaveSlotsBeingUsed()
    {
        int n = 0;
        for (int s = 0; s < NumberOfSaves; s++) if (UsingSaveSlot(s)) n++;
        return n;
    }

    public bool EggHatched(int Slot) => Saver.GetBoolean("EggHatched" + Slot);

    /// <summary>The bar is full: experience sits one point short of the next level until it is paid for.</summary>
    public bool MonsterReadyToLevel(int Slot)
    {
        int level = MonsterLevel(Slot);
        return level < kMaxMonsterLevel && GetMonsterXP(Slot) == MonsterExperienceAtLevel(level + 1) - 1;
    }
}
