using System.Numerics;
using Silk.NET.OpenGL;
using GLApi = Silk.NET.OpenGL.GL;

namespace Engine.Drawing.GL;

/// <summary>
/// Keeps every mesh's vertex and index buffers on the card. A mesh is uploaded when first drawn and again
/// whenever its version moves on (a monster's wobble, a block placed). Buffers of meshes that the game let
/// go are freed every few seconds.
/// </summary>
internal sealed class MeshCache(GLApi gl, GlState state) : IDisposable
{
    private const int SweepEveryFrames = 300;

    private readonly List<(WeakReference<Mesh> Mesh, GpuMesh Gpu)> tracked = [];
    private MeshVertex[] scratch = new MeshVertex[1024];
    private int[] sortedScratch = [];
    private int framesToSweep = SweepEveryFrames;

    /// <summary>The mesh's buffers, brought up to date; null for a mesh with nothing to draw.</summary>
    public GpuMesh? Get(Mesh mesh)
    {
        var gpu = mesh.GpuData as GpuMesh;
        if (gpu == null || gpu.Owner != this)
        {
            gpu = Create();
            mesh.GpuData = gpu;
            tracked.Add((new WeakReference<Mesh>(mesh), gpu));
        }
        if (gpu.Version != mesh.Version) Upload(mesh, gpu);
        return gpu.IndexCount == 0 ? null : gpu;
    }

    /// <summary>A buffer set that belongs to no mesh (the merged static scenery).</summary>
    public GpuMesh Create()
    {
        var gpu = new GpuMesh { Owner = this, Vao = gl.GenVertexArray(), Vbo = gl.GenBuffer(), Ebo = gl.GenBuffer() };
        gl.BindVertexArray(gpu.Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gpu.Vbo);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gpu.Ebo);
        Attribute(0, 3, VertexAttribPointerType.Float, false, 0);
        Attribute(1, 3, VertexAttribPointerType.Float, false, 12);
        Attribute(2, 2, VertexAttribPointerType.Float, false, 24);
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, true, 32);
        gl.BindVertexArray(0);
        state.VertexArrayChanged();
        return gpu;
    }

    private unsafe void Attribute(uint index, int size, VertexAttribPointerType type, bool normalized, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, normalized, MeshVertex.Size, (void*)offset);
    }

    private void Upload(Mesh mesh, GpuMesh gpu)
    {
        gpu.Version = mesh.Version;
        var verts = mesh.Vertices;
        if (scratch.Length < verts.Length) scratch = new MeshVertex[Math.Max(verts.Length, scratch.Length * 2)];
        var normals = mesh.Normals;
        var uv = mesh.Uv;
        var colors = mesh.Colors;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = 0; i < verts.Length; i++)
        {
            ref var v = ref scratch[i];
            v.Position = verts[i];
            v.Normal = i < normals.Length ? normals[i] : Vector3.UnitY;
            v.Uv = i < uv.Length ? uv[i] : Vector2.Zero;
            v.Color = i < colors.Length ? colors[i].ToRgba32() : uint.MaxValue;
            min = Vector3.Min(min, verts[i]);
            max = Vector3.Max(max, verts[i]);
        }
        // Bounds come from the vertices themselves, so a mesh whose maker forgot to recompute them still culls right.
        gpu.Min = verts.Length > 0 ? min : Vector3.Zero;
        gpu.Max = verts.Length > 0 ? max : Vector3.Zero;
        int indexCount = MergeBuffer.ValidIndexCount(mesh.Triangles, verts.Length);
        Write(gpu, scratch.AsSpan(0, verts.Length), mesh.Triangles.AsSpan(0, indexCount), inParts: true);
    }

    /// <summary>Puts vertices and indices on the card. With <paramref name="inParts"/> a large mesh's triangles are
    /// sorted into groups first (see <see cref="MeshClusters"/>); meshes rebuilt every frame skip that.</summary>
    public unsafe void Write(GpuMesh gpu, ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices, bool inParts)
    {
        if (inParts && indices.Length / 3 >= MeshClusters.MinTriangles)
        {
            if (sortedScratch.Length < indices.Length) sortedScratch = new int[Math.Max(indices.Length, sortedScratch.Length * 2)];
            gpu.Clusters ??= new MeshClusters();
            var sorted = sortedScratch.AsSpan(0, indices.Length);
            if (gpu.Clusters.Build(vertices, indices, sorted)) indices = sorted;
            else gpu.Clusters = null;
        }
        else gpu.Clusters = null;
        gl.BindVertexArray(0);
        state.VertexArrayChanged();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gpu.Vbo);
        fixed (MeshVertex* p = vertices)
        {
            if (vertices.Length > gpu.VertexCapacity)
            {
                gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertices.Length * MeshVertex.Size), p, BufferUsageARB.DynamicDraw);
                gpu.VertexCapacity = vertices.Length;
            }
            else if (vertices.Length > 0)
                gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)(vertices.Length * MeshVertex.Size), p);
        }
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gpu.Ebo);
        fixed (int* p = indices)
        {
            if (indices.Length > gpu.IndexCapacity)
            {
                gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indices.Length * sizeof(int)), p, BufferUsageARB.DynamicDraw);
                gpu.IndexCapacity = indices.Length;
            }
            else if (indices.Length > 0)
                gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, (nuint)(indices.Length * sizeof(int)), p);
        }
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, 0);
        gpu.IndexCount = indices.Length;
    }

    public void Delete(GpuMesh gpu)
    {
        gl.DeleteVertexArray(gpu.Vao);
        gl.DeleteBuffer(gpu.Vbo);
        gl.DeleteBuffer(gpu.Ebo);
        gpu.Vao = gpu.Vbo = gpu.Ebo = 0;
        gpu.IndexCount = 0;
        gpu.Owner = null;
    }

    /// <summary>Frees the buffers of meshes nobody holds any more; called once a frame, works every few seconds.</summary>
    public void Sweep()
    {
        if (--framesToSweep > 0) return;
        framesToSweep = SweepEveryFrames;
        for (int i = tracked.Count - 1; i >= 0; i--)
        {
            var (weak, gpu) = tracked[i];
            if (weak.TryGetTarget(out var mesh) && mesh.GpuData == gpu) continue;
            Delete(gpu);
            tracked.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var (weak, gpu) in tracked)
        {
            if (weak.TryGetTarget(out var mesh) && mesh.GpuData == gpu) mesh.GpuData = null;
            Delete(gpu);
        }
        tracked.Clear();
    }
}
