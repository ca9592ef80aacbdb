/*
 * Holds one fixed palette, parsed from hex when the class is initialised, that mesh builders such
 * as PickupModels bake into vertex colours, so a changed value shows up in meshes built
 * afterwards. Mix and Scaled derive further tones from it or from an element set's colours. Both
 * write alpha as 1 whatever the inputs carry, and neither clamps, so callers keep the blend weight
 * within 0 to 1 themselves.
 */
using Engine;

namespace Vorbelmoth;

/// <summary>The painted colours of the battle's loot and boosts.</summary>
internal static class PropColors
{
    public static readonly Color HeartRed = Color.Hex("#ff4d6d");
    public static readonly Color HeartRim = Color.Hex("#d42a4c");
    public static readonly Color Gold = Color.Hex("#ffc83a");
    public static readonly Color GoldRim = Color.Hex("#e0941a");
    public static readonly Color GoldDeep = Color.Hex("#f5a81c");
    public static readonly Color GoldLight = Color.Hex("#fff0a0");
    /// <summary>
    /// Also serves as a blend target: the orb's highlight mixes 0.6 of the way here, lifting a
    /// channel of 0.5 to 0.8.
    /// </summary>
    public static readonly Color Shine = Color.Hex("#ffffff");
    public static readonly Color Ink = Color.Hex("#1d1533");
    public static readonly Color Wood = Color.Hex("#c98a52");
    public static readonly Color WoodDark = Color.Hex("#8a4f2a");
    public static readonly Color Steel = Color.Hex("#a7b0c8");
    public static readonly Color SteelDark = Color.Hex("#6f7890");
    public static readonly Color Leather = Color.Hex("#e8862e");
    public static readonly Color LeatherDark = Color.Hex("#7a3f1c");
    public static readonly Color Cookie = Color.Hex("#e6a85c");
    public static readonly Color CookieRim = Color.Hex("#b8783a");
    public static readonly Color Chip = Color.Hex("#5a3320");
    public static readonly Color Paper = Color.Hex("#f6f8ff");
    public static readonly Color PaperShade = Color.Hex("#c9d4f0");
    public static readonly Color Stripe = Color.Hex("#3d9bff");
    public static readonly Color Cork = Color.Hex("#d9a066");
    public static readonly Color Stamina = Color.Hex("#4fe39a");
    public static readonly Color StaminaLight = Color.Hex("#c8ffe4");

    /// <summary>Moves <paramref name="a"/> toward <paramref name="b"/> by <paramref name="t"/>.</summary>
    public static Color Mix(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, 1);

    /// <summary>
    /// Multiplies each channel by the same factor, so 0.7 turns 0.5 into 0.35; a factor above 1 can
    /// push a channel past 1.
    /// </summary>
    public static Color Scaled(Color c, float k) => new(c.R * k, c.G * k, c.B * k, 1);
}
