using Engine;

namespace Vorbelmoth;

/// <summary>
/// The game scene's text colours, read by position: 0 (its alpha is the strength of plain labels), 6 (gold
/// prices), 8 (the battle button's label), 12 (the crew screen), 22 (diamond prices) and 31 (stamina values
/// and affordable dungeon costs) and 32 (rank points won). The rows between keep the palette together for later screens.
/// </summary>
public static class SceneColors
{
    static FontColors Row(string name, string hex, float alpha = 1) => new(name, Color.Hex(hex) with { A = alpha });

    public static FontColors[] Table() =>
    [
        Row("Main", "#ffffff", 0.91f),          // 0
        Row("MainDarkish", "#e6e6e6", 0.91f),   // 1
        Row("MainDark", "#c7c7c7", 0.91f),      // 2
        Row("MainDarker", "#a6a6a6", 0.91f),    // 3
        Row("MainDarkest", "#707070", 0.91f),   // 4
        Row("Currency", "#ffd23f"),             // 5
        Row("GoldPrice", "#ffd23f"),            // 6
        Row("Timer", "#1d1533"),                // 7
        Row("BattleLabel", "#ffffff"),          // 8
        Row("Upgrade", "#7dff6a"),              // 9
        Row("Fire", "#ff6a3d"),                 // 10
        Row("Water", "#3d9bff"),                // 11
        Row("Crew", "#ffe08a"),                 // 12
        Row("Leaf", "#5fc24d"),                 // 13
        Row("Rock", "#b98a5a"),                 // 14
        Row("Spark", "#ffd91f"),                // 15
        Row("Cosmic", "#a45cff"),               // 16
        Row("FireLight", "#ffd23f"),            // 17
        Row("WaterLight", "#9fe8ff"),           // 18
        Row("LeafLight", "#d8f56a"),            // 19
        Row("RockLight", "#ead2a8"),            // 20
        Row("SparkLight", "#fffbd0"),           // 21
        Row("DiamondPrice", "#9fe8ff"),         // 22
        Row("Health", "#ff5b6e"),               // 23
        Row("Attack", "#ff9a3d"),               // 24
        Row("Defense", "#6ab8ff"),              // 25
        Row("Experience", "#ffd23f"),           // 26
        Row("Happiness", "#7dff6a"),            // 27
        Row("Warning", "#ff6b5e"),              // 28
        Row("Locked", "#9a93b3"),               // 29
        Row("Friend", "#7dff6a"),               // 30
        Row("Stamina", "#ffffff"),              // 31
        Row("Rank", "#8fd8ff"),                 // 32
        Row("CosmicLight", "#5fffd0"),          // 33
    ];
}
