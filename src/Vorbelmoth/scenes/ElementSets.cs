using Engine;

namespace Vorbelmoth;

/// <summary>
/// The six element sets as the scene authors them: names, colours, who beats whom, and the attack values that
/// the game's own table leaves to the scene.
/// </summary>
public static class ElementSets
{
    static readonly (string Name, string Color0, string Color1, int[] Beats)[] Sets =
    [
        ("Fire", "#ff6a3d", "#ffd23f", [2]),
        ("Water", "#3d9bff", "#9fe8ff", [0]),
        ("Leaf", "#5fc24d", "#d8f56a", [1]),
        ("Rock", "#b98a5a", "#ead2a8", [0]),
        ("Spark", "#ffd91f", "#fffbd0", [1, 3]),
        ("Cosmic", "#a45cff", "#5fffd0", [0, 4]),
    ];

    const int kAttacksPerSet = 5;
    const float kSurgeDamage = 10;

    public static Game.BlockSet[] Build()
    {
        var sets = new Game.BlockSet[Sets.Length];
        for (int n = 0; n < Sets.Length; n++)
        {
            var (name, c0, c1, beats) = Sets[n];
            sets[n] = new Game.BlockSet
            {
                Name = name,
                ElementalColor0 = Color.Hex(c0),
                ElementalColor1 = Color.Hex(c1),
                Advantages = beats,
                Disadvantages = [.. Enumerable.Range(0, Sets.Length).Where(o => Sets[o].Beats.Contains(n))],
                ElementalAttacks = [.. Enumerable.Range(0, kAttacksPerSet).Select(_ => new Game.ElementalAttack { HitsMin = 1, HitsMax = 1 })],
            };
        }
        sets[4].ElementalAttacks[2].Damage = kSurgeDamage;
        return sets;
    }
}
