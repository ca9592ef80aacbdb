/*
 * Gives the sandstone theme its settings and painter, joined in Look. Two of Tile's faces choose a
 * flat colour from the layer and depth that Strata returns, then mottle it; the other two start
 * from a mottle and glow cracks or pebbles over it. Block has the last step in each.
 */
using Engine;
using static Vorbelmoth.CavePaint;

namespace Vorbelmoth;

/// <summary>Rock: warm sandstone in layered bands, terracotta seams and pebbly blocks.</summary>
public static class SandstoneCave
{
    static readonly Color Sand = Color.Hex("#e3b57a"), SandLight = Color.Hex("#f3d6a3"), Ochre = Color.Hex("#c98a4e");
    static readonly Color Terracotta = Color.Hex("#d0683f"), Pebble = Color.Hex("#fff0d4");

    public static readonly CaveLook Look = new("Sandstone", Color.Hex("#7a4024"), Color.Hex("#ffd9a0"), 2.0f, 16, 0.25f, Tile);

    static Color Tile(int tile, float s, float t)
    {
        switch (tile)
        {
            case 0:
                {
                    var (layer, depth) = Strata(s, t, 3, 131);
                    var c = layer == 1 ? SandLight : Sand;
                    // The seam colour replaces the layer's colour before the mottle, because the
                    // mottle's second colour is shaded from c and so has to follow the final
                    // choice.
                    if (depth < 0.1f) c = Ochre;
                    return Block(Mottle(c, TilePaint.Shade(c, 0.92f), s, t, 132), s, t);
                }
            case 1:
                {
                    var c = Mottle(SandLight, Sand, s, t, 141);
                    return Block(Glow(c, Ochre, Crack(s, t, 3, 142, 0.04f)), s, t);
                }
            case 2:
                {
                    var (layer, depth) = Strata(s, t, 2, 151);
                    // Layer 0 is Terracotta and any other layer Ochre, until a depth under 0.12
                    // overrides either with a pale seam.
                    var c = layer == 0 ? Terracotta : Ochre;
                    if (depth < 0.12f) c = SandLight;
                    return Block(Mottle(c, TilePaint.Shade(c, 0.9f), s, t, 152), s, t);
                }
            default:
                {
                    var c = Mottle(Ochre, Sand, s, t, 161);
                    return Block(Glow(c, Pebble, Dots(s, t, 5, 162, 0.55f, 0.3f) * 0.8f), s, t);
                }
        }
    }
}
