/*
 * Paints one cave theme's four block faces and carries them, with the theme's settings, in Look.
 * Tile is private, so outside code reaches it through the delegate in Look. Each call picks a face
 * by index, mixes a mottled base, adds dots, a crack or a facet, and passes the colour to Block
 * last.
 */
using Engine;
using static Vorbelmoth.CavePaint;

namespace Vorbelmoth;

/// <summary>Cosmic: violet stone speckled with stars, nebula swirls and mint crystals.</summary>
public static class CrystalCave
{
    static readonly Color Violet = Color.Hex("#7046c4"), VioletLight = Color.Hex("#a45cff");
    static readonly Color Mint = Color.Hex("#5fffd0"), Star = Color.Hex("#fff6ff"), Night = Color.Hex("#4a2f96");

    public static readonly CaveLook Look = new("Cosmic crystal", Color.Hex("#40207a"), Color.Hex("#e2d2ff"), 2.1f, 16, 0.15f, Tile);

    static Color Tile(int tile, float s, float t)
    {
        switch (tile)
        {
            case 0:
                {
                    var c = Mottle(Night, Violet, s, t, 211);
                    // The inner Glow runs first, so where the two sets of dots overlap, mint is
                    // laid over the stars.
                    return Block(Glow(Glow(c, Star, Dots(s, t, 8, 212, 0.3f, 0.12f)), Mint, Dots(s, t, 3, 213, 0.3f, 0.2f)), s, t);
                }
            case 1:
                {
                    var c = Mottle(Violet, VioletLight, s, t, 221);
                    return Block(Glow(c, Color.Hex("#ff9cf0"), Crack(s, t, 2, 222, 0.14f) * 0.6f), s, t);
                }
            case 2:
                {
                    var c = Mottle(Night, VioletLight, s, t, 231);
                    float f = Facet(s, t, 0.38f);
                    return Block(f > 0 ? TilePaint.Shade(Mint, f) : c, s, t);
                }
            default:
                {
                    var c = Mottle(VioletLight, Color.Hex("#c58cff"), s, t, 241);
                    float f = Facet(s, t, 0.3f);
                    // The facet's shade starts near 0.8 rather than 0, so its edges stay bright:
                    // an f of 0.5 gives 0.9.
                    return Block(f > 0 ? TilePaint.Shade(Star, 0.8f + 0.2f * f) : Glow(c, Mint, Dots(s, t, 6, 242, 0.3f, 0.15f)), s, t);
                }
        }
    }
}
