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

    public static void Install() => Resources.RegisterLoader<Sprite>(Load);

    public static Sprite? Load(string name)
    {
        var (stem, density) = Split(name);
        return SvgSprites.LoadAtDensity(Folder + stem, density) ?? SvgSprites.Load(name);
    }

    public static (string Stem, float Density) Split(string name)
    {
        foreach (var (suffix, density) in Suffixes)
            if (name.EndsWith(suffix, StringComparison.Ordinal)) return (name[..^suffix.Length], density);
        return (name, kPlainDensity);
    }
}
