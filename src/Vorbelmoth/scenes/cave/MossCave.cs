/*
 * Defines a green theme: Look pairs its settings with Tile, which returns the colour of a block
 * face at a point. Every face starts from a mottle and ends in Block; between them, one face
 * switches to a second mottle above a wavy line and the others glow dots or cracks over the base.
 */
using Engine;
using static Vorbelmoth.CavePaint;

namespace Vorbelmoth;

/// <summary>Leaf: grey-green stone with cushions of moss, creeping leaves and tiny flowers.</summary>
public static class MossCave
{
    static readonly Color Stone = Color.Hex("#a3bf86"), StoneLight = Color.Hex("#cfe0a8");
    static readonly Color Moss = Color.Hex("#5fc24d"), MossLight = Color.Hex("#a8e05a"), Bloom = Color.Hex("#ffe66b");

    public static readonly CaveLook Look = new("Mossy stone", Color.Hex("#1f5e3e"), Color.Hex("#fff0b0"), 2.1f, 16, 0.2f, Tile);

    static Color Tile(int tile, float s, float t)
    {
        switch (tile)
        {
            case 0:
                {
                    var c = Mottle(Stone, StoneLight, s, t, 91);
                    // Moss gathers along the top of each stone.
                    float edge = 0.6f + 0.12f * TilePaint.Noise(s, 0.5f, 5, 92);
                    // Noise is sampled with its second coordinate fixed at 0.5, so edge varies
                    // with s alone and each column has a single moss line. A noise value of 0.5
                    // puts that line at t = 0.66.
                    return Block(t > edge ? Mottle(Moss, MossLight, s, t, 93) : c, s, t);
                }
            case 1:
                {
                    var c = Mottle(Moss, MossLight, s, t, 101);
                    return Block(Glow(c, Stone, Dots(s, t, 4, 102, 0.5f, 0.3f)), s, t);
                }
            case 2:
                {
                    var c = Mottle(Stone, Moss, s, t, 111);
                    return Block(Glow(c, MossLight, Crack(s, t, 3, 112, 0.08f)), s, t);
                }
            default:
                {
                    var c = Mottle(Color.Hex("#4fae43"), MossLight, s, t, 121);
                    return Block(Glow(c, Bloom, Dots(s, t, 6, 122, 0.3f, 0.2f)), s, t);
                }
        }
    }
}
