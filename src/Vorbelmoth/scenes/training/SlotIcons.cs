using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The pictures on the slot machine's wheels, painted in code so that the wheels, the blurred motion strips
/// and the prize table all share them: a gold coin (three pay out coins), a heart (the monster is happier),
/// a grey storm cloud (it sulks), and the star of the free-game row. Each is drawn on the wheels' cream.
/// Textures keep their first row at the top, so rows are written upside down.
/// </summary>
internal static class SlotIcons
{
    public const int Size = 64;
    public const int Coin = 0, Heart = 1, Cloud = 2, Star = 3;

    static readonly Color Cream = Color.Hex("#fff6df");
    static readonly Color Ink = Color.Hex("#1d1533");
    static readonly Color Plate = Color.Hex("#3a2a5c");

    /// <summary>Each picture's body and its lighter detail, by icon: read once, as every pixel asks for them.</summary>
    static readonly (Color Fill, Color Light)[] Looks =
    [
        (Color.Hex("#ffc628"), Color.Hex("#ffe37a")),
        (Color.Hex("#ff3d5e"), Color.Hex("#ffa0b0")),
        (Color.Hex("#8c8fa8"), Color.Hex("#ffe14a")),
        (Color.Hex("#ffd23f"), Color.Hex("#fff1a0")),
    ];

    /// <summary>One wheel picture, named as the result the machine reports ("SlotIcon0" …).</summary>
    public static Texture Wheel(int icon)
    {
        var t = new Texture(Size, Size, "SlotIcon" + icon) { MipMaps = true };
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                t.SetPixel(x, Size - 1 - y, At(icon, (x + 0.5f) / Size * 2 - 1, (y + 0.5f) / Size * 2 - 1));
        t.Changed();
        return t;
    }

    /// <summary>The three pictures one above the other, smeared upward: what a spinning wheel shows.</summary>
    public static Texture Strip()
    {
        const int blur = 14;
        int h = Size * 3;
        var sharp = new Color[Size, h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < Size; x++)
                sharp[x, y] = At(y / Size, (x + 0.5f) / Size * 2 - 1, (y % Size + 0.5f) / Size * 2 - 1);
        var t = new Texture(Size, h, "SlotStrip") { Wrap = TextureWrap.Repeat };
        for (int y = 0; y < h; y++)
            for (int x = 0; x < Size; x++)
            {
                Vector4 sum = Vector4.Zero;
                for (int i = 0; i < blur; i++)
                {
                    var c = sharp[x, (y + i) % h];
                    sum += new Vector4(c.R, c.G, c.B, 1);
                }
                sum /= blur;
                t.SetPixel(x, h - 1 - y, new Color(sum.X, sum.Y, sum.Z));
            }
        t.Changed();
        return t;
    }

    /// <summary>A prize-table row: the same picture three times on a dark plate.</summary>
    public static Texture Row(int icon)
    {
        var t = new Texture(Size * 3, Size, "SlotRow" + icon) { MipMaps = true };
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size * 3; x++)
            {
                var c = At(icon, (x % Size + 0.5f) / Size * 2.3f - 1.15f, (y + 0.5f) / Size * 2.3f - 1.15f, plate: true);
                t.SetPixel(x, Size - 1 - y, c);
            }
        t.Changed();
        return t;
    }

    /// <summary>The colour of a picture at (u, v) in −1..1, v up; anti-aliased by a pixel-wide edge.</summary>
    static Color At(int icon, float u, float v, bool plate = false)
    {
        var back = plate ? Plate : Cream;
        const float px = 2f / Size;
        (float d, float inner) = icon switch
        {
            Coin => (Circle(u, v, 0.72f), Circle(u, v, 0.5f)),
            Heart => (HeartShape(u, v), Circle(u + 0.28f, v - 0.3f, 0.14f)),
            Cloud => (CloudShape(u, v), Bolt(u, v)),
            _ => (StarShape(u, v, 0.8f), StarShape(u, v, 0.42f)),
        };
        var (fill, light) = Looks[icon is Coin or Heart or Cloud ? icon : Star];
        // Outline, body, then the lighter detail inside.
        var c = Mix(back, Ink, Cover(d - 0.09f, px));
        c = Mix(c, fill, Cover(d, px));
        if (icon == Cloud) c = Mix(c, Ink, Cover(inner - 0.07f, px));
        c = Mix(c, light, Cover(inner, px));
        return c;
    }

    static float Cover(float d, float px) => Math.Clamp(0.5f - d / px, 0, 1);

    static Color Mix(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, 1);

    static float Circle(float u, float v, float r) => MathF.Sqrt(u * u + v * v) - r;

    static float HeartShape(float u, float v)
    {
        // Two round lobes over a point: the lobes, then a rotated square for the tip.
        float lobes = MathF.Min(Circle(u + 0.33f, v - 0.22f, 0.38f), Circle(u - 0.33f, v - 0.22f, 0.38f));
        float ru = (u + v + 0.2f) * 0.7071f, rv = (v - u + 0.2f) * 0.7071f;
        float tip = MathF.Max(MathF.Abs(ru), MathF.Abs(rv)) - 0.48f;
        return MathF.Min(lobes, tip);
    }

    static float CloudShape(float u, float v) =>
        MathF.Min(MathF.Min(Circle(u + 0.38f, v + 0.02f, 0.32f), Circle(u - 0.05f, v - 0.18f, 0.42f)),
            MathF.Min(Circle(u - 0.45f, v + 0.05f, 0.28f), Box(u, v + 0.18f, 0.62f, 0.2f)));

    static float Bolt(float u, float v)
    {
        // A zigzag under the cloud's belly, drawn as two slanted bars.
        float a = Box((u - 0.05f) * 0.9f + (v + 0.55f) * 0.45f, v + 0.55f, 0.07f, 0.22f);
        float b = Box((u + 0.06f) * 0.9f + (v + 0.85f) * 0.45f, v + 0.85f, 0.07f, 0.16f);
        return MathF.Min(a, b);
    }

    static float Box(float u, float v, float hw, float hh)
    {
        float dx = MathF.Abs(u) - hw, dy = MathF.Abs(v) - hh;
        return MathF.Max(dx, dy);
    }

    static float StarShape(float u, float v, float r)
    {
        // Polar: the radius falls in a straight line from each point (f = 0) to the notch between two (f = 1).
        const float point = MathF.Tau / 5;
        float a = MathF.Atan2(u, v) + point / 2;
        float f = MathF.Abs((a % point + point) % point - point / 2) / (point / 2);
        return MathF.Sqrt(u * u + v * v) - r * (1 - 0.55f * f);
    }
}
