using System.Numerics;

namespace Engine.Drawing.GL;

/// <summary>
/// A large mesh's triangles sorted into groups by where they lie and which way they face, so that a camera
/// can skip the groups out of its view and, for one-sided surfaces, the groups turned away from it. A
/// software rasteriser pays for every triangle it is handed, seen or not: a cave piece or a stretch of
/// lawn seen from inside shows the camera a fraction of its faces.
/// </summary>
internal sealed class MeshClusters
{
    /// <summary>Smaller meshes are drawn whole: the groups would save less than the draws they add.</summary>
    public static int MinTriangles { get; internal set; } = 1024;

    /// <summary>Unseen triangles between two seen groups are drawn along rather than split the draw, up to this
    /// many indices: a software rasteriser spends about as long starting a draw as on a few dozen triangles.</summary>
    public const int LeastGapIndices = 96;

    private const int CellsPerAxis = 4;
    private const int Cells = CellsPerAxis * CellsPerAxis * CellsPerAxis;
    private const float SmallestCell = 2f;

    /// <summary>No common facing; otherwise the axis (x, y, z = 0, 1, 2) times two, plus one when turned to minus.</summary>
    public const int AnyFacing = -1;

    /// <summary>A run of whole triangles in the reordered index buffer. A group with a facing lies in planes
    /// square to that axis, and <see cref="Plane"/> is the one nearest a camera on its back side: the camera
    /// sees none of it unless it is past that plane on the front side.</summary>
    public readonly record struct Group(int FirstIndex, int IndexCount, Vector3 Min, Vector3 Max, int Facing, float Plane);

    public readonly List<Group> Groups = [];

    private readonly int[] counts = new int[(Cells + 1) * 7];
    private int[] keys = [];

    /// <summary>Sorts the triangles of <paramref name="indices"/> into <paramref name="sorted"/> (same length) and
    /// fills the groups; false, with nothing written, for a mesh too small to be worth it.</summary>
    public bool Build(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices, Span<int> sorted)
    {
        Groups.Clear();
        int triangles = indices.Length / 3;
        if (triangles < MinTriangles || vertices.Length == 0) return false;

        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (int i in indices)
        {
            min = Vector3.Min(min, vertices[i].Position);
            max = Vector3.Max(max, vertices[i].Position);
        }
        var size = max - min;
        var cells = Vector3.Clamp(new Vector3(
            MathF.Ceiling(size.X / SmallestCell), MathF.Ceiling(size.Y / SmallestCell), MathF.Ceiling(size.Z / SmallestCell)),
            Vector3.One, new Vector3(CellsPerAxis));
        var toCell = cells / Vector3.Max(size, new Vector3(1e-6f));

        if (keys.Length < triangles) keys = new int[Math.Max(triangles, keys.Length * 2)];
        Array.Clear(counts);
        for (int t = 0; t < triangles; t++)
        {
            var a = vertices[indices[t * 3]].Position;
            var b = vertices[indices[t * 3 + 1]].Position;
            var c = vertices[indices[t * 3 + 2]].Position;
            var cell = Vector3.Min((((a + b + c) / 3f) - min) * toCell, cells - Vector3.One);
            int index = ((int)cell.X * CellsPerAxis + (int)cell.Y) * CellsPerAxis + (int)cell.Z;
            int key = (FacingOf(a, b, c) + 1) * Cells + index;
            keys[t] = key;
            counts[key]++;
        }

        // Counting sort: facing first, so that a camera's visible groups lie next to each other and draw as few runs.
        int start = 0;
        for (int k = 0; k < counts.Length; k++) (counts[k], start) = (start, start + counts[k]);
        for (int t = 0; t < triangles; t++)
        {
            int at = counts[keys[t]]++ * 3;
            sorted[at] = indices[t * 3];
            sorted[at + 1] = indices[t * 3 + 1];
            sorted[at + 2] = indices[t * 3 + 2];
        }

        int first = 0;
        for (int k = 0; k < counts.Length; k++)
        {
            int end = counts[k] * 3;
            if (end > first) Groups.Add(GroupOf(vertices, sorted, first, end, k / Cells - 1));
            first = Math.Max(first, end);
        }
        return true;
    }

    private static Group GroupOf(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> sorted, int first, int end, int facing)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = first; i < end; i++)
        {
            min = Vector3.Min(min, vertices[sorted[i]].Position);
            max = Vector3.Max(max, vertices[sorted[i]].Position);
        }
        float plane = facing < 0 ? 0 : (facing & 1) == 0 ? Axis(min, facing >> 1) : Axis(max, facing >> 1);
        return new Group(first, end - first, min, max, facing, plane);
    }

    /// <summary>The axis a triangle lies square to, exactly (all three corners share that coordinate), with the
    /// side its front turns to; <see cref="AnyFacing"/> for a triangle at a slant or with no area.</summary>
    private static int FacingOf(Vector3 a, Vector3 b, Vector3 c)
    {
        // A front face winds clockwise as the camera sees it: its front is the side of (b − a) × (c − a).
        var n = Vector3.Cross(b - a, c - a);
        for (int axis = 0; axis < 3; axis++)
        {
            float pa = Axis(a, axis);
            if (pa != Axis(b, axis) || pa != Axis(c, axis)) continue;
            float along = Axis(n, axis);
            return along == 0 ? AnyFacing : axis * 2 + (along < 0 ? 1 : 0);
        }
        return AnyFacing;
    }

    private static float Axis(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    /// <summary>Whether a camera at <paramref name="eye"/> (in the mesh's own space) sees the front of any
    /// triangle of the group.</summary>
    public static bool FacesToward(in Group g, Vector3 eye)
    {
        if (g.Facing < 0) return true;
        float e = Axis(eye, g.Facing >> 1);
        return (g.Facing & 1) == 0 ? e > g.Plane : e < g.Plane;
    }
}
