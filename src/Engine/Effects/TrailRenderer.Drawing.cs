/*
 * Turns the trail's ring of dropped points into quads that face the camera, one between each two
 * neighbours, from the head back to the oldest. Build walks the points and gets each place from
 * PointAt and each half-width offset and colour from Side, which reads the age through AgeAt. All
 * calls in one Build must share the same liveHead, because it shifts every index by one.
 */
using System.Numerics;

namespace Engine;

public sealed partial class TrailRenderer
{
    public override void Build(QuadBatch batch, Camera camera)
    {
        if (Lifetime <= 0f) return;
        var eye = camera.Transform.Position;
        // The head follows the object between dropped points, so the ribbon never lags behind it.
        bool liveHead = Emitting && pointCount > 0 && Vector3.DistanceSquared(Newest, Transform.Position) > 1e-10f;
        int n = pointCount + (liveHead ? 1 : 0);
        if (n < 2) return;
        var prevPos = PointAt(0, liveHead);
        var prevSide = Side(0, n, liveHead, eye, out var prevColor);
        for (int k = 1; k < n; k++)
        {
            var pos = PointAt(k, liveHead);
            var side = Side(k, n, liveHead, eye, out var color);
            float u0 = (k - 1) / (float)(n - 1), u1 = k / (float)(n - 1);
            // Corners run round the quad's edge, and the previous side is reused so neighbouring
            // quads meet without a gap.
            QuadFacing.Add(batch, Texture, Blend, eye,
                new QuadVertex(prevPos - prevSide, new Vector2(u0, 0), prevColor),
                new QuadVertex(prevPos + prevSide, new Vector2(u0, 1), prevColor),
                new QuadVertex(pos + side, new Vector2(u1, 1), color),
                new QuadVertex(pos - side, new Vector2(u1, 0), color));
            prevPos = pos;
            prevSide = side;
            prevColor = color;
        }
    }

    /// <summary>Point k counted from the head (the object, or the newest point) back to the oldest.</summary>
    private Vector3 PointAt(int k, bool liveHead)
    {
        if (liveHead)
        {
            if (k == 0) return Transform.Position;
            k--;
        }
        // Counts back from the newest slot and wraps: with 32 slots, first 30 and 4 points, k = 0
        // reads slot 1 and k = 3 slot 30.
        return points[(first + pointCount - 1 - k) % points.Length];
    }

    private float AgeAt(int k, bool liveHead)
    {
        if (liveHead)
        {
            if (k == 0) return 0f;
            k--;
        }
        float age = (clock - born[(first + pointCount - 1 - k) % points.Length]) / Lifetime;
        return Math.Clamp(age, 0f, 1f);
    }

    /// <summary>Half the ribbon's width at point k, across the trail and square to the view.</summary>
    private Vector3 Side(int k, int n, bool liveHead, Vector3 eye, out Color color)
    {
        float age = AgeAt(k, liveHead);
        color = Colors.Evaluate(age);
        var at = PointAt(k, liveHead);
        var ahead = PointAt(Math.Max(0, k - 1), liveHead);
        var behind = PointAt(Math.Min(n - 1, k + 1), liveHead);
        var along = ahead - behind;
        var side = Vector3.Cross(along, eye - at);
        // A trail seen end-on, or coinciding neighbours, gives no direction to normalize, so the
        // ribbon pinches to zero width here instead of yielding NaN.
        if (side.LengthSquared() < 1e-12f) return Vector3.Zero;
        float width = (StartWidth + (EndWidth - StartWidth) * age) * (WidthCurve?.Evaluate(age) ?? 1f);
        return Vector3.Normalize(side) * (width * 0.5f);
    }
}
