namespace Engine;

/// <summary>
/// The few soft shapes that every effect is made of, drawn in code so that no effect needs a file. They are
/// white with the shape in alpha, so a particle's colour tints them. Each is made on first use.
/// </summary>
public static class ParticleTextures
{
    private const int kSize = 64;

    private static Texture? softDot, spark, smoke, star, ring, beam;

    /// <summary>A round glow that fades to its edge: embers, magic, glints.</summary>
    public static Texture SoftDot => softDot ??= Make("fx-soft-dot", TextureShapes.SoftDot);

    /// <summary>A thin bright streak along its width, for stretched sparks.</summary>
    public static Texture Spark => spark ??= Make("fx-spark", TextureShapes.Spark);

    /// <summary>A lumpy puff with a soft rim: smoke, dust, steam.</summary>
    public static Texture Smoke => smoke ??= Make("fx-smoke", TextureShapes.Smoke);

    /// <summary>A four-pointed twinkle with a glowing heart: level-ups, prizes, stars of a daze.</summary>
    public static Texture Star => star ??= Make("fx-star", TextureShapes.Star);

    /// <summary>A thin soft circle: shock waves, pulses, rings on the floor.</summary>
    public static Texture Ring => ring ??= Make("fx-ring", TextureShapes.Ring);

    /// <summary>Solid along its width and soft across it, for trails and ribbons.</summary>
    public static Texture Beam => beam ??= Make("fx-beam", TextureShapes.Beam);

    /// <summary>A square particle shape drawn in code: <paramref name="alpha"/> and the optional grey
    /// <paramref name="shade"/> (white without one) are read at each pixel's centre, with u and v from -1 to 1
    /// and v up.</summary>
    public static Texture Make(string name, Func<float, float, float> alpha, Func<float, float, float>? shade = null)
    {
        var t = new Texture(kSize, kSize, name) { MipMaps = true };
        var px = t.Pixels;
        for (int y = 0; y < kSize; y++)
            for (int x = 0; x < kSize; x++)
            {
                // Pixel centres mapped to -1..1 with y up, so the shapes read the same in any viewer.
                float u = (x + 0.5f) / kSize * 2f - 1f;
                float v = 1f - (y + 0.5f) / kSize * 2f;
                int i = (y * kSize + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = shade == null ? (byte)255 : Byte(shade(u, v));
                px[i + 3] = Byte(alpha(u, v));
            }
        t.Changed();
        return t;
    }

    private static byte Byte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);
}
