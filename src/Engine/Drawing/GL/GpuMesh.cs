using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Drawing.GL;

/// <summary>One vertex as the mesh program reads it: 36 bytes.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal struct MeshVertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public uint Color;

    public const int Size = 36;
}

/// <summary>A mesh's buffers on the card, with the version and bounds they were made from.</summary>
internal sealed class GpuMesh
{
    public uint Vao;
    public uint Vbo;
    public uint Ebo;
    public int IndexCount;
    public int VertexCapacity;
    public int IndexCapacity;
    public int Version = -1;
    public Vector3 Min;
    public Vector3 Max;
    public MeshCache? Owner;

    /// <summary>The triangles' groups when the mesh is large enough to be drawn in parts; null to draw it whole.</summary>
    public MeshClusters? Clusters;
}
