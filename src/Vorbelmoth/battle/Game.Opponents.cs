using Engine;

namespace Vorbelmoth;

/// <summary>
/// Who stands in each fight. Campaign and crew opponents follow from where they stand (chapter, dungeon and
/// place, or stage and place): set, level and name by fixed rules, and a design drawn once from the premade
/// list and then kept for that fight, so a replay meets the very same monster. The arena team is new each match.
/// </summary>
public sealed partial class Game
{
    /// <summary>The minion, boss and chapter names of the device's language.</summary>
    public Initial.MonsterNames[] MinionNameSet = NameSets.Minions(Settings.Language);
    public Initial.MonsterNames[] BossNameSet = NameSets.Bosses(Settings.Language);
    public string[] ChapterNameSet = NameSets.Chapters(Settings.Language);

    /// <summary>The chapter map's dungeon captions; each holds its dungeon's boss name, which the boss takes.</summary>

    /// <summary>A premade entry without a design stands as a single block.</summary>
    public const string FallbackDesign = "0,1,0,0,0,0,0,0";
    const string DesignSeparator = ",,,";
    const float kMaxAggressiveness = 0.6f;
    const int kBossesForAchievement = 100;
    const int kCrewNameOffset = 200;

    /// <summary>The player's own team, from its save slots, with fresh credit records and results rows.</summary>
    public void GenerateMonstersYou()
    {
        MonstersYou = new BattleMonster[NumberInTeam()];
        ResetMonsterXPCredit();
        for (int i = 0; i < MonstersYou.Length; i++)
        {
            int slot = TeamIDToSlot(i);
            var m = SlotMonster(slot);
            m.Health = m.MaxHealth;
            MonstersYou[i] = m;
            PostGameRow(i, slot, m);
        }
    }

    /// <summary>The monster in a save slot as it stands in a fight: name, level, set, design and strength.</summary>
    public BattleMonster SlotMonster(int slot) => new()
    {
        Name = Saver.Get("SlotName" + slot),
        Level = MonsterLevel(slot),
        Set = Saver.GetInt("SlotSet" + slot),
        MaxHealth = GetHealth(slot),
        Data = Saver.Get("SlotData" + slot),
        Attack = GetAttack(slot),
        Defense = GetDefense(slot),
    };

    public void ResetMonsterXPCredit() =>
        MonsterXPCredit = [.. MonstersYou.Select(_ => new XPCredit { Opponent = new bool[3] })];

    /// <summary>How many opponents a dungeon holds; the last is its boss.</summary>
    public static int MonstersInDungeon(int Chapter, int Dungeon) => Chapter switch
    {
        3 => Dungeon == 2 ? 4 : 3,
        <= 4 => 3,
        <= 9 => Dungeon == 4 ? 4 : 3,
        _ when Dungeon == 4 => 5,
        < 20 => Dungeon is 0 or 1 ? 3 : 4,
        _ => 4,
    };

    /// <summary>The starter set: the element set of the player's first saved monster, set 0 before there is one.</summary>
    static int StarterSet()
    {
        int t = Saver.GetInt("InitialType");
        return t is >= 1 and <= 6 ? t - 1 : 0;
    }

    // Chapters one to five, by dungeon and place: -1 the starter set's weaker partner, -2 the starter set,
    // -3 its stronger partner, else that very set.
    static readonly int[][][] EarlySets =
    [
        [[-1, -1, -1], [-1, -2, -1], [-1, -2, -1]],
        [[-2, -1, -2], [-2, -3, -2], [-2, 3, -2]],
        [[-3, -1, -3], [-2, -3, -3], [-3, -3, -3, 3]],
        [[0, 1, 3], [3, 3, -3], [1, 3, 3], [3, 3, 3]],
        [[1, 2, 4], [4, 4, -3], [2, 3, 4], [4, 0, 3], [4, 4, 4, 4]],
    ];

    public static int MonstersOppChooseSet(int Chapter, int Dungeon, int Enemy)
    {
        if (Chapter is >= 1 and <= 5 && Dungeon < EarlySets[Chapter - 1].Length && Enemy < EarlySets[Chapter - 1][Dungeon].Length)
        {
            int code = EarlySets[Chapter - 1][Dungeon][Enemy];
            int s = StarterSet();
            return code switch { -1 => WeakerType(s), -2 => s, -3 => StrongerType(s), _ => code };
        }
        float seed = TriangleWave(1.3f * Chapter + 0.84f * Dungeon + 1.56f * Enemy);
        return SetSelector(seed, 5, Chapter > 7 ? 1 : 0);
    }

    static readonly float[] PlainBounds = [0.29f, 0.58f, 0.87f, 0.945f, 0.995f];
    static readonly float[] SpecialBounds = [0.22f, 0.44f, 0.66f, 0.84f, 0.99f];

    /// <summary>An element set from a number in 0 … 1; with specials in play sets 3 to 5 come up more often.</summary>
    public static int SetSelector(float Seed, int MaximumType, int NumSpecials)
    {
        var bounds = NumSpecials == 0 ? PlainBounds : SpecialBounds;
        for (int s = 0; s < bounds.Length; s++)
            if (Seed < bounds[s]) return s;
        return bounds.Length;
    }

    public static int WeakerType(int Type) => Type switch { 0 => 2, 1 => 0, 2 => 1, 3 => 0, 4 => 1, _ => 0 };
    public static int StrongerType(int Type) => Type switch { 0 => 1, 1 => 2, 2 => 0, 3 => 4, _ => 5 };

    /// <summary>The current campaign opponent's level before it is matched to its set.</summary>
    public int MonstersOppChooseLevel()
    {
        float t = CurrentChapter <= 2 ? 1 : Menus.Tune("TuneChapterDifficulty");
        float sum = t * (CurrentChapter * 1.5f) + MathF.Round(CurrentDungeon * 0.3f, MidpointRounding.ToEven)
            + MathF.Round(CurrentEnemy * 0.2f, MidpointRounding.ToEven);
        return (int)MathF.Floor(sum);
    }

    public int MonstersOppChooseSetCrew(int Stage) => (int)MathF.Floor(CurrentEnemy / (float)MonstersInCrewDungeon * 4);
    public int MonstersOppChooseLevelCrew() => CurrentEnemy + 6 * CurrentStage - 5;

    /// <summary>
    /// The name index of an opponent: with <paramref name="Bosses"/> the bosses of set <paramref name="Type"/> in
    /// the dungeons before this one, otherwise the non-boss opponents of that set before this place.
    /// </summary>
    public static int TotalPreviousMonstersOfType(int Chapter, int Dungeon, int Enemy, int Type, bool Bosses)
    {
        int count = 0;
        for (int c = 1; c <= Chapter; c++)
        {
            int last = c < Chapter ? DungeonsInChapter(c) - 1 : Dungeon;
            for (int d = 0; d <= last; d++)
            {
                bool here = c == Chapter && d == Dungeon;
                int boss = MonstersInDungeon(c, d) - 1;
                if (Bosses)
                {
                    if (!here && MonstersOppChooseSet(c, d, boss) == Type) count++;
                    continue;
                }
                int end = here ? Math.Min(Enemy, boss) : boss;
                for (int e = 0; e < end; e++)
                    if (MonstersOppChooseSet(c, d, e) == Type) count++;
            }
        }
        return count;
    }

    public static string GetBuiltInName(string[] NameSet, int Index) => NameSet.Length == 0 ? "" : NameSet[Index % NameSet.Length];

    public static string GetBuiltInName(Initial.MonsterNames[] NameSet, int Index, int Set) =>
        Set >= 0 && Set < NameSet.Length ? GetBuiltInName(NameSet[Set].Names, Index) : "";

    /// <summary>The one campaign opponent at the current chapter, dungeon and place.</summary>
    public void GenerateMonstersOpp()
    {
        OppAggressiveness = Rng.Range(0f, kMaxAggressiveness);
        string design = StoredDesign($"CampaignMonsterData,{CurrentChapter},{CurrentDungeon},{CurrentEnemy}");
        StopSequence("DebuffOpp");
        bool boss = CurrentEnemy == MonstersInDungeon(CurrentChapter, CurrentDungeon) - 1 && Menus.GameMode == Menus.ModeDungeon;
        if (boss)
        {
            int fought = Saver.GetInt("BossesFought") + 1;
            Saver.Set("BossesFought", fought);
            ReportAchievement("bosses", fought * 100f / kBossesForAchievement);
        }
        int set = MonstersOppChooseSet(CurrentChapter, CurrentDungeon, CurrentEnemy);
        int level = MonstersOppAdjustLevel(set, MonstersOppChooseLevel());
        string name;
        if (boss)
        {
            level++;
            var label = CurrentDungeon < DungeonNames.Length ? DungeonNames[CurrentDungeon] : null;
            name = label.Exists() ? label!.Value : DungeonBossName(CurrentChapter, CurrentDungeon);
        }
        else name = GetBuiltInName(MinionNameSet, TotalPreviousMonstersOfType(CurrentChapter, CurrentDungeon, CurrentEnemy, set, false), set);
        SingleOpponent(name, set, level, design);
    }

    /// <summary>The boss's name as the chapter map writes it on the dungeon's button.</summary>
    public string DungeonBossName(int Chapter, int Dungeon)
    {
        int set = MonstersOppChooseSet(Chapter, Dungeon, MonstersInDungeon(Chapter, Dungeon) - 1);
        return GetBuiltInName(BossNameSet, TotalPreviousMonstersOfType(Chapter, Dungeon, 0, set, true), set);
    }

    /// <summary>The one opponent at the current crew stage and place; crew stages have no boss.</summary>
    public void GenerateMonstersOppCrew()
    {
        OppAggressiveness = Rng.Range(0f, kMaxAggressiveness);
        string design = StoredDesign($"CrewMonsterData,{CurrentStage},{CurrentEnemy}");
        StopSequence("DebuffOpp");
        int set = MonstersOppChooseSetCrew(CurrentStage);
        int level = MonstersOppAdjustLevel(set, MonstersOppChooseLevelCrew());
        string name = GetBuiltInName(MinionNameSet, CurrentEnemy + 6 * CurrentStage + kCrewNameOffset, set);
        SingleOpponent(name, set, level, design);
    }

    void SingleOpponent(string name, int set, int level, string design)
    {
        MonstersOpp = [BaseMonster(name, set, level, design)];
        ResetMonsterXPCredit();
    }

    BattleMonster BaseMonster(string name, int set, int level, string design)
    {
        var m = new BattleMonster
        {
            Name = name,
            Set = set,
            Level = level,
            Data = design,
            MaxHealth = CalculateOriginalHealth(set, level),
            Attack = CalculateOriginalAttack(set, level),
            Defense = CalculateOriginalDefense(set, level),
        };
        m.Health = m.MaxHealth;
        return m;
    }

    /// <summary>The design kept for one fight, drawn from the premade list the first time that fight is met.</summary>
    string StoredDesign(string key)
    {
        string design = Saver.Get(key);
        if (!string.IsNullOrEmpty(design)) return design;
        design = SplitPremade(ChooseString(Initial.MonsterData, "MonsterData", "~", MonsterDataNumberToAttemptReplace, true)).design;
        Saver.Set(key, design);
        Saver.Save();
        return design;
    }

    static (string name, string design) SplitPremade(string entry)
    {
        int at = entry.IndexOf(DesignSeparator, StringComparison.Ordinal);
        return at < 0 ? (entry, FallbackDesign) : (entry[..at], entry[(at + DesignSeparator.Length)..]);
    }

    /// <summary>The arena's computer-played team, sized and levelled after the player's; a rematch only heals it.</summary>
    public void GenerateMonstersOppAsync()
    {
        int average = 1;
        if (!IsRematch)
        {
            OppAggressiveness = Rng.Range(0f, kMaxAggressiveness);
            int n = NumberInTeam();
            MonstersOpp = new BattleMonster[n < 1 ? 1 : Math.Min(n, TeamSize)];
            average = AverageTeamLevel();
        }
        ResetMonsterXPCredit();
        AllowCPUSwap = true;
        if (!IsRematch)
            for (int i = 0; i < MonstersOpp.Length; i++)
            {
                var (name, design) = SplitPremade(ChooseString(Initial.MonsterData, "MonsterData", "~",
                    MonsterDataNumberToAttemptReplace, i == MonstersOpp.Length - 1));
                SwitchCost = 10;
                int set = SetSelector(Rng.Range(0f, 1f), 5, SpecialsInTeam());
                MonstersOpp[i] = BaseMonster(name, set, MonstersOppAdjustLevel(set, ArenaBaseLevel(average)), design);
            }
        foreach (var m in MonstersOpp) m.Health = m.MaxHealth;
    }

    /// <summary>An arena opponent's level before the set conversion: near the team's average, wider apart higher up.</summary>
    static int ArenaBaseLevel(int average)
    {
        if (average == 1) return 1;
        int spread = average switch { <= 4 => 2, <= 9 => 3, <= 19 => 4, <= 39 => 5, <= 99 => 6, _ => 10 };
        return Math.Clamp(average + Rng.Range(-spread, spread), 1, kMaxMonsterLevel);
    }

    /// <summary>The mean set-0 level of the player's battle team, rounded half to even.</summary>
    public int AverageTeamLevel()
    {
        if (MonstersYou.Length == 0) return 1;
        float sum = MonstersYou.Sum(m => (float)MonstersOppAdjustLevelReverse(m.Set, m.Level));
        return (int)MathF.Round(sum / MonstersYou.Length, MidpointRounding.ToEven);
    }

    public int SpecialsInTeam() => MonstersYou.Count(m => m.Set > 3);
}
