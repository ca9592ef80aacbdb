using Engine;

namespace Vorbelmoth;

/// <summary>The paint box of the arena: turf in two greens, cream lines, painted wood stands and a dusky tunnel.</summary>
internal static class StadiumColors
{
    public static readonly Color Turf = Color.Hex("#5fc24d");
    public static readonly Color TurfLight = Color.Hex("#72d45a");
    public static readonly Color Line = Color.Hex("#f6ecd8");
    public static readonly Color Ring = Color.Hex("#ffd23f");
    public static readonly Color Barrier = Color.Hex("#3d4fa8");
    public static readonly Color Stand = Color.Hex("#c98d55");
    public static readonly Color StandLight = Color.Hex("#ddb07a");
    public static readonly Color StandBack = Color.Hex("#6a4fb0");
    public static readonly Color Tunnel = Color.Hex("#5a4a8a");
    public static readonly Color TunnelDado = Color.Hex("#3b2f5c");
    public static readonly Color TunnelFloor = Color.Hex("#8a7a9e");
    public static readonly Color Runner = Color.Hex("#e8524a");
    public static readonly Color Mast = Color.Hex("#e8e2f0");
    public static readonly Color Lamp = Color.Hex("#fff6c8");

    /// <summary>The crowd's faces, a few toy skin tones.</summary>
    public static readonly Color[] Faces = [Color.Hex("#ffd7b0"), Color.Hex("#e9b48a"), Color.Hex("#b97c55"), Color.Hex("#8a5a3b")];
}
