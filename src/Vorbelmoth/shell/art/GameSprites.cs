using Engine;

namespace Vorbelmoth;

/// <summary>
/// The game asks for sprites by name plus an art-size suffix ("Button@2x", "Splash@4x"); each is one SVG
/// in content/sprites, authored in design units and drawn at the density that the suffix asks for.
/// </summary>
public static class GameSprites
{
    public const string Folder = "sprites/";

    /// <summary>Pixels per design unit for each suffix: the design frame is twice the Scale-1 screen.</summary>
    static readonly (string Suffix, float Density)[] Suffixes =
    [
        ("@2x~ipad", 2f),
        ("@4x", 2f),
        ("@2x", 1f),
    ];

    const float kPlainDensity = 0.5f;

    static readonly Dictionary<string, Func<float, Sprite?>> providers = new(StringComparer.Ordinal);

    public static void Install() => Resources.RegisterLoader<Sprite>(Load);

    /// <summary>
    /// Art drawn by code rather than kept as a file (icons rendered from models): asked for the density of
    /// the suffix, before any SVG of the same name is looked for.
    /// </summary>
    public static void Provide(string stem, Func<float, Sprite?> draw) => providers[stem] = draw;

    public static Sprite? Load(string name)
    {
        var (stem, density) = Split(name);
        if (providers.TryGetValue(stem, out var draw) && draw(density) is { } drawn) return drawn;
        return SvgSprites.LoadAtDensity(Folder + stem, density) ?? SvgSprites.Load(name);
    }

    public static (string Stem, float Density) Split(string name)
    {
        foreach (var (suffix, density) in Suffixes)
            if (name.EndsWith(suffix, StringComparison.Ordinal)) return (name[..^suffix.Length], density);
        return (name, kPlainDensity);
    }
}
