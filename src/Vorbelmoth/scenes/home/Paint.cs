using Engine;

namespace Vorbelmoth;

/// <summary>
/// The few materials that every piece of the home scenery shares, so that the drawing code merges the
/// whole yard, corridor and chamber into a handful of draws. The light is painted into the vertex colours
/// (see <see cref="MeshKit"/>), so the scenery keeps its sunny toy look whatever the scene's ambient is.
/// </summary>
internal static class Paint
{
    private const int kGrainSize = 64;
    private const int kBevel = 3;
    private const int kShadowSize = 64;

    private static Material? wood, shell, glow, shadow, halo, stain, marker;

    /// <summary>Painted wood: the colour lives in the vertices, the texture adds grain and a bevelled edge per tile.</summary>
    public static Material Wood => wood ??= new Material("HomePaint") { Lit = false, MainTexture = Grain() };

    /// <summary>The wood of the house's outside and of the chamber's walls, floor and ceiling, drawn after
    /// everything that stands in front of them so that the pixels the furniture, the trees and the monsters
    /// hide are never shaded. The corridor keeps <see cref="Wood"/>: the house's walls stand behind it, and drawn
    /// first they would be shaded and then covered.</summary>
    public static Material Shell => shell ??= new Material("HomeShell") { Lit = false, MainTexture = Wood.MainTexture, Queue = 1 };

    /// <summary>Lamp glass and windows: their own colour at full strength, untouched by fog.</summary>
    public static Material Glow => glow ??= new Material("HomeGlow") { Lit = false, Fogged = false };

    /// <summary>Soft round ground shadows, darkening what lies below them.</summary>
    public static Material Shadow => shadow ??= new Material("HomeShadow")
    {
        Lit = false,
        Blend = BlendMode.Transparent,
        DepthWrite = false,
        MainTexture = SoftDisc(),
        Color = new Color(0.08f, 0.05f, 0.12f, 0.45f),
    };

    /// <summary>The warm pool of light round a lamp, added over the wall behind it.</summary>
    public static Material Halo => halo ??= new Material("HomeHalo")
    {
        Lit = false,
        Blend = BlendMode.Additive,
        DepthWrite = false,
        MainTexture = SoftDisc(),
        Color = new Color(0.55f, 0.38f, 0.16f, 1f),
    };

    /// <summary>A flat dark shape laid over a surface (the shadow of a door's wheel).</summary>
    public static Material Stain => stain ??= new Material("HomeStain")
    {
        Lit = false,
        Blend = BlendMode.Transparent,
        DepthWrite = false,
        Color = new Color(0.1f, 0.05f, 0.12f, 0.35f),
    };

    /// <summary>The red, see-through ring of the next build grid, offered for sale.</summary>
    public static Material Marker => marker ??= new Material("GridMarker")
    {
        Lit = false,
        Blend = BlendMode.Transparent,
        DepthWrite = false,
        MainTexture = Grain(),
        Color = new Color(1f, 0.25f, 0.22f, 0.55f),
    };

    /// <summary>A new unlit material of the grain texture, for things that change their own look (the egg).</summary>
    public static Material WoodCopy(string name)
    {
        var m = Wood.Copy();
        m.Name = name;
        return m;
    }

    /// <summary>Near-white grain with a darker bevel round each tile and a light lip on its top-left edges.</summary>
    private static Texture Grain()
    {
        var t = new Texture(kGrainSize, kGrainSize, "home-grain") { Wrap = TextureWrap.Repeat, MipMaps = true };
        var grain = Rng.Seeded(11);
        var streak = new float[kGrainSize];
        for (int y = 0; y < kGrainSize; y++) streak[y] = (float)grain.NextDouble();
        for (int y = 0; y < kGrainSize; y++)
            for (int x = 0; x < kGrainSize; x++)
            {
                float v = 0.96f + 0.04f * MathF.Sin(x * 0.35f + streak[y] * 6f) * streak[(y + 7) % kGrainSize];
                v += ((float)grain.NextDouble() - 0.5f) * 0.03f;
                int edge = Math.Min(Math.Min(x, y), Math.Min(kGrainSize - 1 - x, kGrainSize - 1 - y));
                if (edge < kBevel)
                {
                    bool lip = (x < kBevel || y < kBevel) && edge >= 1;
                    v = edge == 0 ? 0.62f : lip ? 1.06f : 0.8f;
                }
                t.SetPixel(x, y, new Color(v, v, v));
            }
        t.Changed();
        return t;
    }

    /// <summary>White with a round, soft-edged alpha: tinted dark by the shadow material.</summary>
    private static Texture SoftDisc()
    {
        var t = new Texture(kShadowSize, kShadowSize, "home-shadow") { MipMaps = true };
        for (int y = 0; y < kShadowSize; y++)
            for (int x = 0; x < kShadowSize; x++)
            {
                float u = (x + 0.5f) / kShadowSize * 2 - 1, v = (y + 0.5f) / kShadowSize * 2 - 1;
                float d = MathF.Sqrt(u * u + v * v);
                float a = Math.Clamp((1f - d) / 0.45f, 0f, 1f);
                t.SetPixel(x, y, new Color(1, 1, 1, a * a * (3 - 2 * a)));
            }
        t.Changed();
        return t;
    }
}
