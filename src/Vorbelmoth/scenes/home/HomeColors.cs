/*
 * Holds the shared colours that the home scenery builders read while making meshes, textures and
 * particles. Callers pick element colours by index 0 to 5, and EggPattern pairs the two set arrays
 * at the same index, so both must keep the same length and order. Jitter varies a base colour per
 * call using the caller's random source, as the lawn does for its tiles.
 */
using Engine;

namespace Vorbelmoth;

/// <summary>The paint box of the home base: grass, path, wood and the far, pale hills.</summary>
internal static class HomeColors
{
    public static readonly Color Grass = Color.Hex("#5fc24d");
    public static readonly Color GrassDark = Color.Hex("#52b142");
    /// <summary>
    /// Replaces the Grass and GrassDark checker on about one lawn tile in nine.
    /// </summary>
    public static readonly Color GrassLight = Color.Hex("#6fcf57");
    public static readonly Color Path = Color.Hex("#e7c48a");
    public static readonly Color PathDark = Color.Hex("#d9b277");
    public static readonly Color Trunk = Color.Hex("#8a5a3b");
    public static readonly Color Leaves = Color.Hex("#2f9a4a");
    public static readonly Color LeavesLight = Color.Hex("#46b552");
    public static readonly Color LeavesDark = Color.Hex("#25803d");
    /// <summary>
    /// Also colours every second slab of the near hills, alternating with NearHill.
    /// </summary>
    public static readonly Color Hedge = Color.Hex("#56b84a");
    public static readonly Color FarHill = Color.Hex("#d7ecfa");
    public static readonly Color FarHillShade = Color.Hex("#c3def3");
    public static readonly Color NearHill = Color.Hex("#7ccf63");
    public static readonly Color Fence = Color.Hex("#f3e6cf");
    public static readonly Color Rock = Color.Hex("#a9a4b8");
    public static readonly Color RockDark = Color.Hex("#8a849c");
    public static readonly Color Plank = Color.Hex("#c98d55");
    public static readonly Color PlankDark = Color.Hex("#a96f3f");
    public static readonly Color PlankLight = Color.Hex("#ddb07a");
    public static readonly Color Roof = Color.Hex("#e0583f");
    public static readonly Color RoofDark = Color.Hex("#b9412e");
    public static readonly Color Plaster = Color.Hex("#f6ecd8");
    public static readonly Color Ink = Color.Hex("#1d1533");
    public static readonly Color Lamp = Color.Hex("#ffe7a3");
    public static readonly Color Window = Color.Hex("#9fe8ff");
    public static readonly Color Water = Color.Hex("#3d9bff");
    public static readonly Color Brass = Color.Hex("#ffd23f");

    /// <summary>The first colours of the six element sets: flowers, pennants, the chamber's toys.</summary>
    public static readonly Color[] Sets =
    [
        Color.Hex("#ff6a3d"), Color.Hex("#3d9bff"), Color.Hex("#5fc24d"),
        Color.Hex("#b98a5a"), Color.Hex("#ffd91f"), Color.Hex("#a45cff"),
    ];

    /// <summary>The second colours of the six element sets.</summary>
    public static readonly Color[] SetsLight =
    [
        Color.Hex("#ffd23f"), Color.Hex("#9fe8ff"), Color.Hex("#d8f56a"),
        Color.Hex("#ead2a8"), Color.Hex("#fffbd0"), Color.Hex("#5fffd0"),
    ];

    /// <summary>A colour nudged brighter or darker by up to <paramref name="amount"/>.</summary>
    public static Color Jitter(Color c, Random rng, float amount = 0.05f)
    {
        // NextDouble lies in [0, 1), so k runs from 1 - amount up to 1 + amount; a draw of 0.75
        // with amount 0.05 gives 1.025. Each call takes one draw, so adding or removing calls
        // shifts later results from a seeded source.
        float k = 1f + ((float)rng.NextDouble() * 2 - 1) * amount;
        // One factor for all three channels keeps their proportions; alpha stays as given.
        return new Color(c.R * k, c.G * k, c.B * k, c.A);
    }
}
