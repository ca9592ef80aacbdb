using Engine;

namespace Vorbelmoth;

/// <summary>
/// The painted faces of the fourteen target block kinds and the present, each a small square tile with a
/// bevelled rim so that a wall of them reads as separate chunky toy blocks. Colours are bright and clean;
/// the shading comes from the block's vertex colours, not from here.
/// </summary>
internal static class TargetSkins
{
    public const int Size = 64;
    private const int kRim = 4;

    /// <summary>The painter of one kind: base colour of a texel, given its coordinates and the kind's seed.</summary>
    private delegate Color Brush(int x, int y, Random rng);

    /// <summary>The intact face of a kind (the <c>TargetType</c> value), or of the present with −1.</summary>
    public static Texture Paint(int kind)
    {
        var rng = Rng.Seeded(100 + kind);
        var brush = BrushOf(kind);
        var t = new Texture(Size, Size, "target-" + kind) { MipMaps = true };
        // The brushes count y upward; the texture's first row is the top of a face.
        for (int row = 0; row < Size; row++)
            for (int x = 0; x < Size; x++)
            {
                int y = Size - 1 - row;
                t.SetPixel(x, row, Bevel(brush(x, y, rng), x, y));
            }
        t.Changed();
        return t;
    }

    private static Color Bevel(Color c, int x, int y)
    {
        int edge = Math.Min(Math.Min(x, y), Math.Min(Size - 1 - x, Size - 1 - y));
        if (edge >= kRim) return c;
        if (edge == 0) return MeshKit.Darker(c, 0.55f);
        // The top and left lips catch the light, the bottom and right ones fall into shade.
        bool lit = y > Size - 1 - kRim || x < kRim;
        return lit ? Color.Lerp(c, Color.White, 0.35f) : MeshKit.Darker(c, 0.78f);
    }

    private static Brush BrushOf(int kind) => kind switch
    {
        0 => Gem(Color.Hex("#2f7df6"), Color.Hex("#7fc0ff")),
        1 => Ore(Color.Hex("#9aa3ad"), Color.Hex("#52e8ff"), Color.Hex("#d8fbff")),
        2 => Speckle(Color.Hex("#9a5f35"), Color.Hex("#6f4022"), 0.25f),
        3 => Ore(Color.Hex("#a7a29b"), Color.Hex("#ffc81f"), Color.Hex("#fff3a6")),
        4 => Gem(Color.Hex("#ffc21a"), Color.Hex("#fff08a")),
        5 => Grass,
        6 => Plate,
        7 => Streak(Color.Hex("#2b1947"), Color.Hex("#7b4fd6")),
        8 => Brick(Color.Hex("#e2412f"), Color.Hex("#f4d9c0")),
        9 => Speckle(Color.Hex("#f4d77f"), Color.Hex("#e2b95a"), 0.3f),
        10 => Cobble,
        11 => Waves,
        12 => Planks,
        13 => Knit,
        _ => Present,
    };

    private static float Noise(Random rng) => (float)rng.NextDouble();

    private static Color Shade(Color c, float k) => MeshKit.Darker(c, k);

    /// <summary>A cut gem face: a lighter inner square and a bright glint in the top-left corner.</summary>
    private static Brush Gem(Color baseColor, Color light) => (x, y, rng) =>
    {
        int d = Math.Min(Math.Min(x, y), Math.Min(Size - 1 - x, Size - 1 - y));
        var c = d < 14 ? Color.Lerp(baseColor, light, d / 28f) : light;
        if (x > 14 && x < 26 && y > 40 && y < 50 - (x - 14) / 2) c = Color.White;
        return Shade(c, 0.96f + 0.04f * Noise(rng));
    };

    /// <summary>Grey stone with clusters of a shining mineral.</summary>
    private static Brush Ore(Color stone, Color mineral, Color glint)
    {
        (int X, int Y)[] spots = [(16, 44), (44, 48), (30, 26), (12, 14), (50, 16)];
        return (x, y, rng) =>
        {
            foreach (var (sx, sy) in spots)
            {
                int dx = x - sx, dy = y - sy;
                if (Math.Abs(dx) + Math.Abs(dy) < 7) return dx < 0 && dy > 0 && Math.Abs(dx) + Math.Abs(dy) < 5 ? glint : mineral;
            }
            return Shade(stone, 0.88f + 0.12f * Noise(rng));
        };
    }

    private static Brush Speckle(Color baseColor, Color fleck, float amount) => (x, y, rng) =>
        Noise(rng) < amount * 0.3f ? fleck : Shade(baseColor, 0.93f + 0.07f * Noise(rng));

    private static Color Grass(int x, int y, Random rng)
    {
        var green = Color.Hex("#4fc23a");
        int blade = (x * 7 + 3) % 11;
        if (y > 48 + blade % 4) return Shade(Color.Hex("#7ee05a"), 0.95f + 0.05f * Noise(rng));
        if (y < 18) return Shade(Color.Hex("#9a5f35"), 0.9f + 0.1f * Noise(rng));
        return Shade(green, Noise(rng) < 0.1f ? 0.8f : 0.97f);
    }

    private static Color Plate(int x, int y, Random rng)
    {
        var steel = Color.Hex("#b8c4cf");
        bool rivet = (x - 10) * (x - 10) + (y - 10) * (y - 10) < 9 || (x - 53) * (x - 53) + (y - 10) * (y - 10) < 9
            || (x - 10) * (x - 10) + (y - 53) * (y - 53) < 9 || (x - 53) * (x - 53) + (y - 53) * (y - 53) < 9;
        if (rivet) return Color.Hex("#eef3f7");
        float sheen = 0.9f + 0.1f * MathF.Sin((x + y) * 0.12f);
        return Shade(steel, sheen);
    }

    private static Brush Streak(Color dark, Color glow) => (x, y, rng) =>
    {
        float s = MathF.Sin(x * 0.21f + y * 0.13f) + MathF.Sin(y * 0.31f - x * 0.07f);
        return s > 1.55f ? glow : Shade(dark, 0.9f + 0.1f * Noise(rng));
    };

    private static Brush Brick(Color brick, Color mortar) => (x, y, rng) =>
    {
        int row = y / 16, off = row % 2 == 0 ? 0 : 16;
        bool joint = y % 16 < 2 || (x + off) % 32 < 2;
        return joint ? mortar : Shade(brick, 0.92f + 0.08f * Noise(rng));
    };

    private static Color Cobble(int x, int y, Random rng)
    {
        int cx = (x + (y / 21 % 2) * 10) % 21, cy = y % 21;
        bool joint = cx < 2 || cy < 2;
        return joint ? Color.Hex("#6d747c") : Shade(Color.Hex("#a9b0b8"), 0.9f + 0.1f * Noise(rng));
    }

    private static Color Waves(int x, int y, Random rng)
    {
        float w = MathF.Sin(x * 0.3f + (y / 10) * 1.7f);
        bool crest = (y % 10) < 2 && w > 0.2f;
        return crest ? Color.Hex("#d8f6ff") : Color.Lerp(Color.Hex("#1c8fe8"), Color.Hex("#5cc8ff"), y / (float)Size) with { A = 1 };
    }

    private static Color Planks(int x, int y, Random rng)
    {
        int plank = y / 16;
        bool joint = y % 16 == 0 || (x + plank * 23) % 64 == 0;
        var wood = plank % 2 == 0 ? Color.Hex("#d6934a") : Color.Hex("#c7823c");
        float grain = 0.93f + 0.07f * MathF.Sin(x * 0.25f + plank * 2 + MathF.Sin(y * 0.9f));
        return joint ? Color.Hex("#7a4a22") : Shade(wood, grain);
    }

    private static Color Knit(int x, int y, Random rng)
    {
        int v = (x % 8 < 4 ? x % 8 : 7 - x % 8) + y % 8;
        var wool = (y / 16) % 2 == 0 ? Color.Hex("#fbf7f2") : Color.Hex("#ff9ec4");
        return Shade(wool, v % 8 < 2 ? 0.86f : 1f);
    }

    private static Color Present(int x, int y, Random rng)
    {
        bool ribbon = Math.Abs(x - 31.5f) < 6 || Math.Abs(y - 31.5f) < 6;
        bool edge = Math.Abs(Math.Abs(x - 31.5f) - 6) < 1 || Math.Abs(Math.Abs(y - 31.5f) - 6) < 1;
        if (ribbon) return edge ? Color.Hex("#e6a800") : Color.Hex("#ffd84a");
        bool dot = ((x / 8) + (y / 8)) % 2 == 0 && (x % 8 - 4) * (x % 8 - 4) + (y % 8 - 4) * (y % 8 - 4) < 4;
        return dot ? Color.Hex("#ffffff") : Color.Hex("#ec3b6a");
    }
}
