using System.Numerics;

namespace Engine;

public struct QuadVertex(Vector3 position, Vector2 uv, Color color)
{
    public Vector3 Position = position;
    public Vector2 Uv = uv;
    public Color Color = color;
}

/// <summary>
/// Textured, coloured triangles built fresh for each picture: particles, trails, 3D text and the UI all
/// hand theirs to the drawing code this way. Vertices come in fours (a quad: 0-1-2, 2-3-0) or through
/// <see cref="Triangle"/>; each run of one texture and blend is one draw.
/// </summary>
public sealed class QuadBatch
{
    public readonly List<QuadVertex> Vertices = [];
    public readonly List<int> Indices = [];
    public readonly List<QuadRun> Runs = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Runs.Clear();
    }

    private void Begin(Texture texture, BlendMode blend, int indexCount)
    {
        if (Runs.Count > 0)
        {
            var last = Runs[^1];
            if (last.Texture == texture && last.Blend == blend && last.ClipRect == ClipRect)
            {
                Runs[^1] = last with { IndexCount = last.IndexCount + indexCount };
                return;
            }
        }
        Runs.Add(new QuadRun(texture, blend, Indices.Count, indexCount, ClipRect));
    }

    /// <summary>Pixels outside this screen rectangle (x, y from bottom-left, w, h) are not drawn; null for none.</summary>
    public Vector4? ClipRect { get; set; }

    /// <summary>Corners in order around the quad; uv likewise.</summary>
    public void Quad(Texture texture, BlendMode blend, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d)
    {
        Begin(texture, blend, 6);
        int i = Vertices.Count;
        Vertices.Add(a);
        Vertices.Add(b);
        Vertices.Add(c);
        Vertices.Add(d);
        Indices.Add(i); Indices.Add(i + 1); Indices.Add(i + 2);
        Indices.Add(i + 2); Indices.Add(i + 3); Indices.Add(i);
    }

    public void Triangle(Texture texture, BlendMode blend, QuadVertex a, QuadVertex b, QuadVertex c)
    {
        Begin(texture, blend, 3);
        int i = Vertices.Count;
        Vertices.Add(a);
        Vertices.Add(b);
        Vertices.Add(c);
        Indices.Add(i); Indices.Add(i + 1); Indices.Add(i + 2);
    }
}

public readonly record struct QuadRun(Texture Texture, BlendMode Blend, int FirstIndex, int IndexCount, Vector4? ClipRect);

/// <summary>
/// A component that draws triangles it builds for each picture, in world space, after the opaque meshes
/// and sorted back to front with other see-through things. Particles, trails and 3D text derive from it.
/// </summary>
public abstract class QuadRenderer : Component
{
    /// <summary>Tested against the depth of the meshes drawn before (3D text and effects: yes).</summary>
    public bool DepthTest { get; set; } = true;

    /// <summary>Order among see-through things at the same distance; higher draws later.</summary>
    public int SortOrder { get; set; }

    /// <summary>Fogged like meshes.</summary>
    public bool Fogged { get; set; }

    public bool IsVisible { get; internal set; }

    /// <summary>The point used to sort it back to front.</summary>
    public virtual Vector3 SortPoint => Transform.Position;

    /// <summary>Adds this picture's triangles for one camera, in world space.</summary>
    public abstract void Build(QuadBatch batch, Camera camera);
}
