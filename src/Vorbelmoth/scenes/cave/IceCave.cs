/*
 * Supplies an icy set of block faces through Look, whose last argument is the Tile painter. Tile
 * works out one colour per point from its arguments and the fixed palette, keeping nothing between
 * calls. The first two faces glow Frost over a mottled base, while the other two let a facet
 * replace it.
 */
using Engine;
using static Vorbelmoth.CavePaint;

namespace Vorbelmoth;

/// <summary>Water: glassy ice blocks with frost lines and bubbles, and cut crystals of deep blue.</summary>
public static class IceCave
{
    static readonly Color Ice = Color.Hex("#7fd0f0"), IceLight = Color.Hex("#c8f4ff"), Deep = Color.Hex("#3d9bff");
    static readonly Color Teal = Color.Hex("#35b8c8"), Frost = Color.Hex("#f2fdff");

    public static readonly CaveLook Look = new("Ice crystal", Color.Hex("#1a5a80"), Color.Hex("#e8f6ff"), 1.95f, 16, 0.1f, Tile);

    static Color Tile(int tile, float s, float t)
    {
        switch (tile)
        {
            case 0:
                {
                    var c = Mottle(Ice, IceLight, s, t, 51);
                    return Block(Glow(c, Frost, Crack(s, t, 4, 52, 0.04f) * 0.8f), s, t);
                }
            case 1:
                {
                    var c = Mottle(Teal, Ice, s, t, 61);
                    return Block(Glow(c, Frost, Dots(s, t, 5, 62, 0.4f, 0.18f) * 0.85f), s, t);
                }
            case 2:
                {
                    var c = Mottle(Ice, Teal, s, t, 71);
                    float f = Facet(s, t, 0.36f);
                    // One value serves as both mask and shade: above 0 it shades IceLight,
                    // otherwise the mottled ice shows.
                    return Block(f > 0 ? TilePaint.Shade(IceLight, f) : c, s, t);
                }
            // Index 3 and any index outside 0 to 2 land here, so an unexpected number still gets a
            // colour.
            default:
                {
                    var c = Mottle(Deep, Color.Hex("#5fb4ff"), s, t, 81);
                    float f = Facet(s, t, 0.3f);
                    return Block(f > 0 ? TilePaint.Shade(Frost, 0.75f + 0.25f * f) : c, s, t);
                }
        }
    }
}
