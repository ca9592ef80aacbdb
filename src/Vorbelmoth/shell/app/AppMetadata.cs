/*
 * Lists the store-listing languages with the locales each one covers, and converts locale codes to
 * the hyphenated form through a small lookup table. The list is separate from
 * App.SupportedLanguages: Italian and Korean have listings here but are not languages the game
 * selects.
 */
namespace Vorbelmoth;

/// <summary>Store-listing languages and promotional lines, kept with the app for the store tools.</summary>
public static class Metadata
{
    /// <summary>
    /// Primary is also the first element of Covers in each entry below, so code walking Covers
    /// meets it again. Being arrays, Covers and Promotions are compared by reference in record
    /// equality.
    /// </summary>
    public sealed record Lang(string DeviceLanguage, string Primary, string[] Covers, string[] Promotions);

    public static readonly Lang[] Langs =
    [
        new("English", "en_US", ["en_US", "en_AU", "en_CA", "en_GB"],
            ["Build monsters from blocks!", "Hatch, train and battle.", "Explore caves and fight in the arena."]),
        new("Spanish", "es_ES", ["es_ES", "es_MX"],
            ["¡Construye monstruos con bloques!", "Incuba, entrena y lucha.", "Explora cuevas y lucha en la arena."]),
        new("French", "fr_FR", ["fr_FR", "fr_CA"],
            ["Construis des monstres en blocs !", "Fais éclore, entraîne et combats.", "Explore des grottes et combats dans l'arène."]),
        new("Chinese", "zh_CN", ["zh_CN"], ["用方块拼出怪兽！", "孵化、训练、战斗。", "探索洞穴，在竞技场中对战。"]),
        new("German", "de_DE", ["de_DE"],
            ["Baue Monster aus Blöcken!", "Ausbrüten, trainieren, kämpfen.", "Erkunde Höhlen und kämpfe in der Arena."]),
        new("Russian", "ru_RU", ["ru_RU"],
            ["Собирай монстров из блоков!", "Выводи, тренируй и сражайся.", "Исследуй пещеры и бейся на арене."]),
        new("Japanese", "ja_JP", ["ja_JP"], ["ブロックでモンスターを作ろう！", "育てて、鍛えて、戦おう。", "洞窟を探検し、アリーナで戦おう。"]),
        new("Italian", "it_IT", ["it_IT"],
            ["Costruisci mostri con i blocchi!", "Schiudi, allena e combatti.", "Esplora caverne e combatti nell'arena."]),
        new("Korean", "ko_KR", ["ko_KR"], ["블록으로 몬스터를 만들어요!", "부화하고, 훈련하고, 싸워요.", "동굴을 탐험하고 경기장에서 싸워요."]),
    ];

    /// <summary>
    /// Keys match exactly, including case: "en_GB" becomes "en-GB", while a code with no entry,
    /// such as "de_DE", is returned by GooglePlayLanguageCode unchanged.
    /// </summary>
    static readonly Dictionary<string, string> RegionCodes = new()
    {
        ["en_US"] = "en-US",
        ["en_AU"] = "en-AU",
        ["en_CA"] = "en-CA",
        ["en_GB"] = "en-GB",
        ["es_ES"] = "es-ES",
        ["fr_FR"] = "fr-FR",
    };

    /// <summary>The console's code of a store-listing language.</summary>
    public static string GooglePlayLanguageCode(string listingLanguage) =>
        RegionCodes.TryGetValue(listingLanguage, out var code) ? code : listingLanguage;
}
