using System.Numerics;

namespace Engine.Drawing.GL;

internal sealed partial class Renderer
{
    private readonly List<Material> drawAhead = [];
    private GpuMesh? speck;

    /// <summary>Has the next picture draw a triangle of no size with the material's state (see <see cref="Graphics.DrawAhead"/>).</summary>
    public void DrawAhead(Material material) => drawAhead.Add(material);

    /// <summary>
    /// A software rasteriser compiles its code for each new combination of a program's state (blending,
    /// depth, faces, the texture's kind and sampling) at the first draw that uses it, some 40 ms. A triangle
    /// whose corners are one point covers no pixel but pays that cost, in a frame chosen for it.
    /// </summary>
    private void DrawPendingAhead()
    {
        if (drawAhead.Count == 0) return;
        speck ??= Speck();
        foreach (var material in drawAhead) DrawMesh(material, speck, Matrix4x4.Identity);
        drawAhead.Clear();
    }

    private GpuMesh Speck()
    {
        var gpu = meshes.Create();
        ReadOnlySpan<MeshVertex> corners = [new() { Normal = Vector3.UnitY, Color = uint.MaxValue }];
        meshes.Write(gpu, corners, [0, 0, 0], inParts: false);
        return gpu;
    }
}
