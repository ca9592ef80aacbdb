namespace Vorbelmoth;

/// <summary>Which copy of the built-in name tables a language reads: Spanish, French and Chinese have their own,
/// every other language the English one.</summary>
public static class NameSets
{
    public static Initial.MonsterNames[] Minions(string language) => language switch
    {
        "Spanish" => Initial.MinionNamesSpanish,
        "French" => Initial.MinionNamesFrench,
        "Chinese" => Initial.MinionNamesChinese,
        _ => Initial.MinionNamesEnglish,
    };

    public static Initial.MonsterNames[] Bosses(string language) => language switch
    {
        "Spanish" => Initial.BossNamesSpanish,
        "French" => Initial.BossNamesFrench,
        "Chinese" => Initial.BossNamesChinese,
        _ => Initial.BossNamesEnglish,
    };

    public static string[] Chapters(string language) => language switch
    {
        "Spanish" => Initial.ChapterNamesSpanish,
        "French" => Initial.ChapterNamesFrench,
        "Chinese" => Initial.ChapterNamesChinese,
        _ => Initial.ChapterNamesEnglish,
    };
}
