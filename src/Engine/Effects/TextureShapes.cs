namespace Engine;

/// <summary>
/// The alpha of each particle shape at a point of the square -1..1. Noise comes from a fixed hash, not
/// from the game's random numbers, so drawing a texture early or late changes no one's luck.
/// </summary>
internal static class TextureShapes
{
    public static float SoftDot(float u, float v)
    {
        float r = MathF.Sqrt(u * u + v * v);
        float f = MathF.Max(0f, 1f - r);
        return f * f * (3f - 2f * f);
    }

    public static float Spark(float u, float v)
    {
        float along = MathF.Max(0f, 1f - MathF.Abs(u));
        float across = MathF.Exp(-(v * v) / 0.02f);
        return MathF.Min(1f, MathF.Pow(along, 0.7f) * across * 1.3f);
    }

    public static float Smoke(float u, float v)
    {
        float r = MathF.Sqrt(u * u + v * v);
        float lumps = 0.65f * Noise(u * 3f + 7.1f, v * 3f + 3.3f) + 0.35f * Noise(u * 7f + 1.7f, v * 7f + 9.2f);
        float edge = 0.55f + 0.4f * lumps;
        float f = Math.Clamp((edge - r) / 0.35f, 0f, 1f);
        return f * f * (3f - 2f * f) * (0.6f + 0.4f * lumps);
    }

    public static float Star(float u, float v)
    {
        float r = MathF.Sqrt(u * u + v * v);
        float au = MathF.Abs(u), av = MathF.Abs(v);
        // Two crossed thin diamonds make four points; the glow keeps the heart round.
        float points = MathF.Max(Diamond(au, av), Diamond(av, au));
        float glow = MathF.Max(0f, 1f - r / 0.45f);
        return MathF.Min(1f, points + glow * glow * 0.8f);
    }

    private static float Diamond(float along, float across)
    {
        float width = 0.22f * (1f - along);
        if (width <= 0f) return 0f;
        return Math.Clamp(1f - across / width, 0f, 1f);
    }

    public static float Ring(float u, float v)
    {
        float r = MathF.Sqrt(u * u + v * v);
        float d = MathF.Abs(r - 0.8f) / 0.14f;
        return MathF.Max(0f, 1f - d * d);
    }

    public static float Beam(float u, float v)
    {
        float f = MathF.Max(0f, 1f - MathF.Abs(v));
        return f * f * (3f - 2f * f);
    }

    /// <summary>Smooth value noise in 0..1 over a grid of hashed corners.</summary>
    private static float Noise(float x, float y)
    {
        int ix = (int)MathF.Floor(x), iy = (int)MathF.Floor(y);
        float fx = x - ix, fy = y - iy;
        fx = fx * fx * (3f - 2f * fx);
        fy = fy * fy * (3f - 2f * fy);
        float a = Hash(ix, iy), b = Hash(ix + 1, iy), c = Hash(ix, iy + 1), d = Hash(ix + 1, iy + 1);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    private static float Hash(int x, int y)
    {
        uint h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xffff) / 65535f;
    }
}
