namespace Vorbelmoth;

/// <summary>
/// A monster's one growing number is its experience; its level, bar and stats follow from it, its element set
/// and a few stored modifiers. Experience stops one point short of the next level until the paid level-up.
/// </summary>
public sealed partial class Game
{
    public const int kMaxMonsterLevel = 100;
    const float kStatGrowth = 5.1f;

    public int GetMonsterXP(int Slot) => Saver.GetInt("SlotXP" + Slot);

    /// <summary>The experience at which a level begins: 0.8 × (level + 2)³ rounded up, in whole numbers.</summary>
    public static int MonsterExperienceAtLevel(int level)
    {
        if (level <= 0) return 0;
        long n = Math.Min(level, kMaxMonsterLevel) + 2;
        return (int)((4 * n * n * n + 4) / 5);
    }

    /// <summary>The largest level whose start the experience has reached (counted exactly, so no level comes
    /// a point early).</summary>
    public static int LevelForExperience(int xp)
    {
        int level = 0;
        while (level < kMaxMonsterLevel && MonsterExperienceAtLevel(level + 1) <= xp) level++;
        return level;
    }

    public int MonsterLevel(int Slot) => LevelForExperience(GetMonsterXP(Slot));

    public static int MonsterExperienceToNextLevel(int level) =>
        level >= kMaxMonsterLevel ? 0 : MonsterExperienceAtLevel(level + 1) - MonsterExperienceAtLevel(level);

    public int MonsterExperienceToNextLevelFromWhereYouAre(int Slot) =>
        MonsterExperienceAtLevel(MonsterLevel(Slot) + 1) - GetMonsterXP(Slot);

    public float MonsterExperienceProgress(int Slot)
    {
        int level = MonsterLevel(Slot);
        if (level >= kMaxMonsterLevel) return 1;
        return (float)(GetMonsterXP(Slot) - MonsterExperienceAtLevel(level)) / MonsterExperienceToNextLevel(level);
    }

    /// <summary>Adds experience, never past one point short of the next level, and saves.</summary>
    public void AddMonsterXP(int Amount, int Slot)
    {
        int x = GetMonsterXP(Slot);
        int level = MonsterLevel(Slot);
        int bound = level < kMaxMonsterLevel ? MonsterExperienceAtLevel(level + 1) - 1 : MonsterExperienceAtLevel(kMaxMonsterLevel);
        long v = (long)x + Amount;
        Saver.Set("SlotXP" + Slot, v < 0 ? 0 : v > bound ? bound : (int)v);
        Saver.Save();
    }

    public int MonsterExperienceRewardForBeatingLevel(int level, int Set)
    {
        int a = MonstersOppAdjustLevelNoClamp(Set, level);
        int l = level + Math.Abs(level - a);
        return l <= 0 ? 1 : (int)(l * 96f / 7f);
    }

    public int GetSet(int Slot) => Saver.GetInt("SlotSet" + Slot);

    public int CalculateOriginalHealth(int Set, int Level) => BlockSets[Set].BaseHealth + (30 * Level - 30) / 5;
    public int CalculateOriginalAttack(int Set, int Level) => (int)(BlockSets[Set].BaseAttack + (51 * Level - 51) / 10);
    public int CalculateOriginalDefense(int Set, int Level) => (int)(BlockSets[Set].BaseDefense + (51 * Level - 51) / 10);

    public int GetHealth(int Slot) =>
        CalculateOriginalHealth(GetSet(Slot), MonsterLevel(Slot)) + Saver.GetInt("SlotHealthUpgrade" + Slot);

    public int GetAttack(int Slot) =>
        CalculateOriginalAttack(GetSet(Slot), MonsterLevel(Slot)) + Saver.GetInt("SlotSturdiness" + Slot) + Saver.GetInt("SlotAttackUpgrade" + Slot);

    public int GetDefense(int Slot) =>
        CalculateOriginalDefense(GetSet(Slot), MonsterLevel(Slot)) + Saver.GetInt("SlotDefenseUpgrade" + Slot) - Saver.GetInt("SlotSturdiness" + Slot);

    /// <summary>At which level a monster with set <paramref name="q"/>'s bases matches set <paramref name="p"/>'s
    /// monster of the given level.</summary>
    int EquivalentLevel(int p, int q, float originalLevel)
    {
        int level = (int)originalLevel;
        float h = CalculateOriginalHealth(p, level), at = CalculateOriginalAttack(p, level), df = CalculateOriginalDefense(p, level);
        float fromHealth = (h - BlockSets[q].BaseHealth) / 6f + 1;
        float fromFight = ((at + df) * 0.5f - (BlockSets[q].BaseAttack + BlockSets[q].BaseDefense) * 0.5f) / kStatGrowth + 1;
        return (int)MathF.Round((fromHealth + fromFight) / 2, MidpointRounding.ToEven);
    }

    static int StrongSetBonus(int set) => set is 3 or 4 or 5 ? 1 : 0;

    public int MonstersOppAdjustLevel(int Set, float OriginalLevel) =>
        Math.Clamp(EquivalentLevel(0, Set, OriginalLevel), 1, 99999) + StrongSetBonus(Set);

    public int MonstersOppAdjustLevelNoClamp(int Set, float OriginalLevel) =>
        EquivalentLevel(0, Set, OriginalLevel) + StrongSetBonus(Set);

    public int MonstersOppAdjustLevelReverse(int Set, float OriginalLevel) =>
        Math.Clamp(EquivalentLevel(Set, 0, OriginalLevel), 1, 99999);

    /// <summary>Monsters grow with their level up to level 11, then stay that big.</summary>
    public static float LevelToScale(int Level) => Math.Clamp(Level * 1.2f + 6.4f, 0, 19.5f);
}
