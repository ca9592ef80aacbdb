using System.Numerics;

namespace Engine.Drawing.GL;

internal enum DrawKind { Mesh, Static, Merged, Quads }

/// <summary>One thing a camera draws this picture: a mesh renderer, a static batch, a merge of small meshes, or one quad renderer's part of the batch.</summary>
internal struct DrawItem
{
    public DrawKind Kind;
    public MeshRenderer? Renderer;
    public GpuMesh? Gpu;

    /// <summary>The material of a merge of small moving meshes.</summary>
    public Material? Material;
    public StaticBatch? Batch;
    public QuadRenderer? Quads;
    public Matrix4x4 Model;
    public int FirstRun;
    public int FirstIndex;
    public int EndIndex;

    /// <summary>Squared distance from the camera.</summary>
    public float Distance;
    public int Queue;
    public int Order;
}

/// <summary>By queue, then near first, so the depth test spares the pixels hidden behind (software drivers shade every
/// pixel they reach); then by the order found.</summary>
internal static class FrontToBack
{
    /// <summary>A sort with a comparer object wraps it in a fresh delegate each time; this one is made once.</summary>
    public static readonly Comparison<DrawItem> Order = Compare;

    private static int Compare(DrawItem a, DrawItem b)
    {
        int c = a.Queue.CompareTo(b.Queue);
        if (c != 0) return c;
        c = a.Distance.CompareTo(b.Distance);
        return c != 0 ? c : a.Order.CompareTo(b.Order);
    }
}

/// <summary>Far first, so see-through things blend over what lies behind them; then by queue, then by the order found.</summary>
internal static class BackToFront
{
    public static readonly Comparison<DrawItem> Order = Compare;

    private static int Compare(DrawItem a, DrawItem b)
    {
        int c = b.Distance.CompareTo(a.Distance);
        if (c != 0) return c;
        c = a.Queue.CompareTo(b.Queue);
        return c != 0 ? c : a.Order.CompareTo(b.Order);
    }
}
