/*
 * Builds a fiery theme whose faces all share one recipe: mottle two rock colours, glow a hotter
 * colour along cracks or dots, then finish with Block. Look holds the theme's settings and the
 * Tile delegate through which callers ask for a colour at a point.
 */
using Engine;
using static Vorbelmoth.CavePaint;

namespace Vorbelmoth;

/// <summary>Fire: warm basalt split by glowing cracks, with ember-hot blocks among them.</summary>
public static class LavaCave
{
    static readonly Color Basalt = Color.Hex("#7a3b34"), BasaltLight = Color.Hex("#a65344");
    static readonly Color Cinder = Color.Hex("#b8583a"), Ember = Color.Hex("#ff7a2e"), Magma = Color.Hex("#ffd23f");

    public static readonly CaveLook Look = new("Lava rock", Color.Hex("#7a2436"), Color.Hex("#ffb36b"), 2.1f, 16, 0.35f, Tile);

    static Color Tile(int tile, float s, float t)
    {
        switch (tile)
        {
            case 0:
                {
                    var c = Mottle(Basalt, BasaltLight, s, t, 11);
                    return Block(Glow(c, Ember, Crack(s, t, 5, 12, 0.035f) * 0.9f), s, t);
                }
            case 1:
                {
                    var c = Mottle(BasaltLight, Cinder, s, t, 21);
                    return Block(Glow(c, Magma, Dots(s, t, 6, 22, 0.35f, 0.22f)), s, t);
                }
            case 2:
                {
                    var c = Mottle(Basalt, Cinder, s, t, 31);
                    float vein = Crack(s, t, 2, 32, 0.12f);
                    // One crack value drives both glows, so the Magma core stays centred in the
                    // Ember vein. Magma's amount passes 0 only once vein is above 0.6: a vein of
                    // 0.8 gives Ember 1.12 and Magma 0.4, while 0.5 gives Magma -0.2.
                    return Block(Glow(Glow(c, Ember, vein * 1.4f), Magma, vein * 2 - 1.2f), s, t);
                }
            default:
                {
                    var c = Mottle(Ember, Color.Hex("#ff9b3d"), s, t, 41);
                    return Block(Glow(c, Magma, Crack(s, t, 3, 42, 0.09f)), s, t);
                }
        }
    }
}
