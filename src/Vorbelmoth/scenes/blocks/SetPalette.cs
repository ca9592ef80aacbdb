using Engine;

namespace Vorbelmoth;

/// <summary>The paint pots of one element set: what every surface of its blocks is mixed from.</summary>
public sealed record SetPalette(Color Base, Color Light, Color Dark, Color Accent, Color Glow)
{
    public const int Fire = 0, Water = 1, Leaf = 2, Rock = 3, Spark = 4, Cosmic = 5;

    /// <summary>One row per set, in set order; the first two colours are the set's own from the box art.</summary>
    public static readonly SetPalette[] All =
    [
        new(Color.Hex("#ff6a3d"), Color.Hex("#ffd23f"), Color.Hex("#c7341d"), Color.Hex("#ff9d2b"), Color.Black),
        new(Color.Hex("#3d9bff"), Color.Hex("#9fe8ff"), Color.Hex("#1f5ccc"), Color.Hex("#ffffff"), Color.Black),
        new(Color.Hex("#5fc24d"), Color.Hex("#d8f56a"), Color.Hex("#2d8236"), Color.Hex("#8a5a2e"), Color.Black),
        new(Color.Hex("#b98a5a"), Color.Hex("#ead2a8"), Color.Hex("#7a5332"), Color.Hex("#4e321d"), Color.Black),
        new(Color.Hex("#ffd91f"), Color.Hex("#fffbd0"), Color.Hex("#dd8f00"), Color.Hex("#fff27a"), Color.Black),
        // Cosmic blocks give off a little light of their own, so their stars read even in the shade.
        new(Color.Hex("#a45cff"), Color.Hex("#5fffd0"), Color.Hex("#4a2194"), Color.Hex("#ffffff"), new Color(0.08f, 0.05f, 0.14f)),
    ];
}
