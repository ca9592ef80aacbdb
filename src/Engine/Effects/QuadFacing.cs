using System.Numerics;

namespace Engine;

/// <summary>
/// Effects' cards must show their front (clockwise) side to the camera, whichever way they were built:
/// a ribbon or a streak can face either way as it turns.
/// </summary>
internal static class QuadFacing
{
    public static void Add(QuadBatch batch, Texture texture, BlendMode blend, Vector3 eye,
        in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        // In our left-handed space a clockwise quad's cross product points back at the viewer.
        var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (Vector3.Dot(normal, eye - a.Position) >= 0f) batch.Quad(texture, blend, a, b, c, d);
        else batch.Quad(texture, blend, a, d, c, b);
    }
}
