using System.Numerics;

namespace Engine;

/// <summary>
/// What a graphic writes its triangles through: quads in its rectangle's local space, turned into the
/// canvas's drawing space (screen pixels, or world space for a canvas drawn by a camera).
/// Callers give texture coordinates as the pixels lie in memory (v = 0 at the first, top row); the
/// vertices carry them as the drawing code samples meshes, v = 0 at the bottom row.
/// </summary>
public sealed class UiMesh
{
    internal QuadBatch Batch = null!;
    internal Matrix4x4 LocalToDrawing = Matrix4x4.Identity;

    /// <summary>Screen pixels per local unit of the graphic being built (texts rasterise at this size).</summary>
    public float PixelsPerUnit { get; internal set; } = 1f;

    /// <summary>A quad from (x0, y0) bottom-left to (x1, y1) top-right, uv given at those two corners.</summary>
    public void Quad(Texture texture, float x0, float y0, float x1, float y1, Vector2 uvBottomLeft, Vector2 uvTopRight, Color color)
    {
        var m = LocalToDrawing;
        uvBottomLeft = ToVertexUv(uvBottomLeft);
        uvTopRight = ToVertexUv(uvTopRight);
        Batch.Quad(texture, BlendMode.Transparent,
            new QuadVertex(Vector3.Transform(new Vector3(x0, y0, 0), m), uvBottomLeft, color),
            new QuadVertex(Vector3.Transform(new Vector3(x0, y1, 0), m), new Vector2(uvBottomLeft.X, uvTopRight.Y), color),
            new QuadVertex(Vector3.Transform(new Vector3(x1, y1, 0), m), uvTopRight, color),
            new QuadVertex(Vector3.Transform(new Vector3(x1, y0, 0), m), new Vector2(uvTopRight.X, uvBottomLeft.Y), color));
    }

    /// <summary>From image rows (top first) to the vertices' convention (bottom first).</summary>
    internal static Vector2 ToVertexUv(Vector2 imageUv) => new(imageUv.X, 1 - imageUv.Y);
}
