/*
 * Provides a plum and pink theme, with Look handing the Tile painter to its callers. Three faces
 * glow dots or cracks over a mottled base; the remaining one draws a figure by testing the point
 * against simple shapes, and Block finishes them all.
 */
using Engine;
using static Vorbelmoth.CavePaint;

namespace Vorbelmoth;

/// <summary>A deep grotto of glowing mushrooms: plum stone with spotted caps and shining spores.</summary>
public static class MushroomCave
{
    static readonly Color Plum = Color.Hex("#8a4f8f"), PlumLight = Color.Hex("#b06fae");
    static readonly Color Cap = Color.Hex("#ff5fa2"), Spot = Color.Hex("#fff2f8"), Spore = Color.Hex("#7fffe0");

    public static readonly CaveLook Look = new("Glowing mushroom", Color.Hex("#4c2266"), Color.Hex("#ffd6ec"), 2.05f, 16, 0.2f, Tile);

    static Color Tile(int tile, float s, float t)
    {
        switch (tile)
        {
            case 0:
                {
                    var c = Mottle(Plum, PlumLight, s, t, 251);
                    return Block(Glow(c, Spore, Dots(s, t, 7, 252, 0.25f, 0.14f)), s, t);
                }
            case 1:
                {
                    var c = Mottle(PlumLight, Plum, s, t, 261);
                    return Block(Glow(c, Color.Hex("#d98fd0"), Crack(s, t, 3, 262, 0.06f)), s, t);
                }
            case 2:
                {
                    // A mushroom cap with white spots, its stalk below.
                    var c = Mottle(Plum, PlumLight, s, t, 271);
                    float dx = (s - 0.5f) / 0.42f, dy = (t - 0.42f) / 0.36f;
                    // The cap is the upper half of an ellipse centred at (0.5, 0.42), reaching s
                    // 0.08 to 0.92 and t 0.78. At (0.5, 0.6), dy is 0.5 and the sum 0.25, so the
                    // point is inside.
                    bool cap = dy > 0 && dx * dx + dy * dy < 1;
                    // The stalk includes t = 0.42, where dy is 0 and the cap test fails, so no gap
                    // opens between them.
                    bool stalk = !cap && MathF.Abs(s - 0.5f) < 0.1f && t > 0.14f && t <= 0.42f;
                    if (cap) c = Glow(Cap, Spot, Dots(s, t, 5, 272, 0.6f, 0.25f));
                    else if (stalk) c = Color.Hex("#f5e0ea");
                    return Block(c, s, t);
                }
            default:
                {
                    var c = Mottle(Cap, Color.Hex("#ff8cc0"), s, t, 281);
                    return Block(Glow(c, Spot, Dots(s, t, 4, 282, 0.7f, 0.28f)), s, t);
                }
        }
    }
}
