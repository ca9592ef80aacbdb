using System.Numerics;

namespace Vorbelmoth;

/// <summary>The flat outlines that the toy props are cut from, all centred on the origin.</summary>
internal static class Outlines
{
    /// <summary>A round disc of <paramref name="points"/> corners.</summary>
    public static Vector2[] Circle(int points, float radius)
    {
        var r = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            float a = MathF.Tau * i / points;
            r[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return r;
    }

    /// <summary>A plump heart <paramref name="width"/> across, its point down; the fan's middle sits a little high.</summary>
    public static Vector2[] Heart(float width)
    {
        const int kPoints = 28;
        var r = new Vector2[kPoints];
        for (int i = 0; i < kPoints; i++)
        {
            // The classic heart curve, squashed a touch so that it stays chunky at a small size.
            float t = MathF.Tau * i / kPoints;
            float x = 16 * MathF.Pow(MathF.Sin(t), 3);
            float y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            r[i] = new Vector2(x, y + 2.5f) * (width / 33f);
        }
        return r;
    }

    /// <summary>A star of <paramref name="points"/> tips, one pointing up.</summary>
    public static Vector2[] Star(int points, float outer, float inner)
    {
        var r = new Vector2[points * 2];
        for (int i = 0; i < points * 2; i++)
        {
            float a = MathF.PI / 2 + MathF.PI * i / points;
            float d = i % 2 == 0 ? outer : inner;
            r[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * d;
        }
        return r;
    }

    /// <summary>A round biscuit with a bite out of its upper right.</summary>
    public static Vector2[] Bitten(float radius)
    {
        const int kPoints = 24;
        var bite = new Vector2(0.78f, 0.62f) * radius;
        float biteRadius = 0.36f * radius;
        var r = new List<Vector2>();
        for (int i = 0; i < kPoints; i++)
        {
            float a = MathF.Tau * i / kPoints;
            var p = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
            var away = p - bite;
            // Points inside the bite are pushed back onto its edge, leaving a scalloped notch.
            if (away.Length() < biteRadius) p = bite + Vector2.Normalize(away) * biteRadius;
            r.Add(p);
        }
        return [.. r];
    }

    /// <summary>A leaf pointed at both ends, <paramref name="length"/> along x.</summary>
    public static Vector2[] Leaf(float length, float width)
    {
        const int kPoints = 12;
        var r = new Vector2[kPoints];
        for (int i = 0; i < kPoints; i++)
        {
            float t = MathF.Tau * i / kPoints;
            r[i] = new Vector2(MathF.Cos(t) * length / 2, MathF.Sin(t) * width / 2 * MathF.Abs(MathF.Sin(t)) * 1.2f + MathF.Sin(t) * width * 0.2f);
        }
        return r;
    }
}
