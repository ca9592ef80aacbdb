using Engine;
using Protocol;

namespace Vorbelmoth;

/// <summary>
/// The game's built-in tables: the first opponent handles and premade monsters (each one whole text, which
/// the game copies into its stored pools; the server hands them out too, so both live in the shared
/// protocol library), and the chapter, boss and minion names in four language copies.
/// Everything is built together on the first read of any field and never changes afterwards; readers keep
/// references and never write into them. The copies all hold the English names: they were kept apart so a
/// translation could replace one without touching the others.
/// </summary>
public sealed partial class Initial : Behaviour
{
    /// <summary>The names of one element set, in the order the game hands them out.</summary>
    public sealed class MonsterNames
    {
        public readonly string[] Names;

        /// <summary>Keeps the very list it is given.</summary>
        public MonsterNames(string[] names) => Names = names;
    }

    /// <summary>The Spark boss at index 5, as the English copy spells it and as the other copies do.</summary>
    const string ColdNameEnglish = "Coddam";
    const string ColdNameElsewhere = "Colddamn";

    // Declared in the order they are built.
    public static readonly string PlayerNames;
    public static readonly string MonsterData;
    public static readonly string[] ChapterNamesEnglish;
    public static readonly string[] ChapterNamesSpanish;
    public static readonly string[] ChapterNamesFrench;
    public static readonly string[] ChapterNamesChinese;
    public static readonly MonsterNames[] BossNamesEnglish;
    public static readonly MonsterNames[] BossNamesSpanish;
    public static readonly MonsterNames[] BossNamesFrench;
    public static readonly MonsterNames[] BossNamesChinese;
    public static readonly MonsterNames[] MinionNamesEnglish;
    public static readonly MonsterNames[] MinionNamesSpanish;
    public static readonly MonsterNames[] MinionNamesFrench;
    public static readonly MonsterNames[] MinionNamesChinese;

    // A static constructor makes the build happen exactly once, on the first read of any field.
    static Initial()
    {
        PlayerNames = BuiltInTables.PlayerNames;
        MonsterData = BuiltInTables.MonsterData;
        ChapterNamesEnglish = NewChapterNames();
        ChapterNamesSpanish = NewChapterNames();
        ChapterNamesFrench = NewChapterNames();
        ChapterNamesChinese = NewChapterNames();
        BossNamesEnglish = NewBossNames(ColdNameEnglish);
        BossNamesSpanish = NewBossNames(ColdNameElsewhere);
        BossNamesFrench = NewBossNames(ColdNameElsewhere);
        BossNamesChinese = NewBossNames(ColdNameElsewhere);
        MinionNamesEnglish = NewMinionNames();
        MinionNamesSpanish = NewMinionNames();
        MinionNamesFrench = NewMinionNames();
        MinionNamesChinese = NewMinionNames();
    }
}
