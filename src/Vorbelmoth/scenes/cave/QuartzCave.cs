/*
 * Holds an indigo and gold theme, exposed through Look, which carries Tile as its painter. Tile
 * chooses one of four faces by index and builds it from a mottled base with dots, a bolt, a facet
 * or cracks on top, then sends the colour through Block.
 */
using Engine;
using static Vorbelmoth.CavePaint;

namespace Vorbelmoth;

/// <summary>Spark: indigo slate shot through with crackling gold, and blocks of bright yellow quartz.</summary>
public static class QuartzCave
{
    static readonly Color Slate = Color.Hex("#6a70c0"), SlateLight = Color.Hex("#9096dd");
    static readonly Color Gold = Color.Hex("#ffd91f"), Spark = Color.Hex("#fffbd0"), Amber = Color.Hex("#ffb31f");

    public static readonly CaveLook Look = new("Thunder quartz", Color.Hex("#2e2a80"), Color.Hex("#fff3b8"), 2.1f, 16, 0.5f, Tile);

    static Color Tile(int tile, float s, float t)
    {
        switch (tile)
        {
            case 0:
                {
                    var c = Mottle(Slate, SlateLight, s, t, 171);
                    return Block(Glow(c, Gold, Dots(s, t, 6, 172, 0.4f, 0.24f)), s, t);
                }
            case 1:
                {
                    var c = Mottle(SlateLight, Slate, s, t, 181);
                    // A zigzag bolt across the face.
                    float mid = 0.5f + (TilePaint.Tri(s * 3) - 0.5f) * 0.4f;
                    // The distance is measured along t only, not square to the bolt, so changing
                    // the zigzag's slope also changes how thick the bolt looks.
                    float d = MathF.Abs(t - mid);
                    // The narrow test must come first, or Gold would swallow the Spark core. A d
                    // of 0.03 gives Spark, 0.07 gives Gold and 0.1 leaves slate.
                    return Block(d < 0.05f ? Spark : d < 0.09f ? Gold : c, s, t);
                }
            case 2:
                {
                    var c = Mottle(Slate, Amber, s, t, 191);
                    float f = Facet(s, t, 0.38f);
                    return Block(f > 0 ? TilePaint.Shade(Gold, f) : c, s, t);
                }
            default:
                {
                    var c = Mottle(Gold, Spark, s, t, 201);
                    return Block(Glow(c, Amber, Crack(s, t, 3, 202, 0.06f)), s, t);
                }
        }
    }
}
