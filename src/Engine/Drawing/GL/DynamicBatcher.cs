using System.Numerics;

namespace Engine.Drawing.GL;

/// <summary>
/// Small moving meshes that one camera sees with the same solid material are merged on the CPU into one
/// buffer, so a crowd of loose blocks costs one draw rather than one each: a software driver pays far
/// more for a draw than for transforming a few dozen vertices. A merge is kept while its members stand
/// still and keep their meshes, so a resting scene is not merged again every picture.
/// </summary>
internal sealed class DynamicBatcher(MeshCache cache)
{
    /// <summary>Meshes larger than this are drawn on their own: merging them would cost more than the draw.</summary>
    public const int MaxVertices = 300;

    private const int ForgetAfterFrames = 120;

    private readonly record struct Member(MeshRenderer Renderer, Mesh Mesh, int MeshVersion, int TransformVersion, Matrix4x4 Model);

    private sealed class Group(Camera camera, Material material, GpuMesh gpu)
    {
        public readonly Camera Camera = camera;
        public readonly Material Material = material;
        public readonly GpuMesh Gpu = gpu;
        public readonly List<Member> Members = [];
        public readonly List<Member> Merged = [];
        public float Distance;
        public int LastFrame;
        public bool Active;
    }

    private readonly Dictionary<(Camera, Material), Group> groups = [];
    private readonly List<Group> active = [];
    private readonly MergeBuffer buffer = new();
    private int frame;

    /// <summary>Small and solid: see-through meshes are sorted one by one, so they are never merged.</summary>
    public static bool Suits(MeshRenderer r) =>
        r.SharedMesh!.Vertices.Length <= MaxVertices && r.Material.Blend is BlendMode.Opaque or BlendMode.Cutout;

    public void BeginFrame() => frame++;

    public void Add(Camera camera, MeshRenderer r, in Matrix4x4 model, float distance)
    {
        var key = (camera, r.Material);
        if (!groups.TryGetValue(key, out var g))
        {
            g = new Group(camera, r.Material, cache.Create());
            groups[key] = g;
        }
        if (!g.Active)
        {
            g.Active = true;
            g.Distance = distance;
            active.Add(g);
        }
        var mesh = r.SharedMesh!;
        g.Members.Add(new Member(r, mesh, mesh.Version, r.Transform.Version, model));
        g.Distance = MathF.Min(g.Distance, distance);
    }

    /// <summary>Adds each group this camera collected to <paramref name="into"/>: merged, or as its single member.</summary>
    public void Flush(List<DrawItem> into, ref int order)
    {
        foreach (var g in active)
        {
            g.Active = false;
            g.LastFrame = frame;
            if (g.Members.Count == 1)
            {
                var m = g.Members[0];
                into.Add(new DrawItem { Kind = DrawKind.Mesh, Renderer = m.Renderer, Gpu = cache.Get(m.Mesh), Model = m.Model, Distance = g.Distance, Queue = g.Material.Queue, Order = order++ });
            }
            else
            {
                if (!SameAsMerged(g)) Merge(g);
                if (g.Gpu.IndexCount > 0)
                    into.Add(new DrawItem { Kind = DrawKind.Merged, Material = g.Material, Gpu = g.Gpu, Model = Matrix4x4.Identity, Distance = g.Distance, Queue = g.Material.Queue, Order = order++ });
            }
            g.Members.Clear();
        }
        active.Clear();
    }

    private static bool SameAsMerged(Group g)
    {
        if (g.Members.Count != g.Merged.Count) return false;
        for (int i = 0; i < g.Members.Count; i++)
        {
            var a = g.Members[i];
            var b = g.Merged[i];
            if (a.Renderer != b.Renderer || a.Mesh != b.Mesh || a.MeshVersion != b.MeshVersion || a.TransformVersion != b.TransformVersion) return false;
        }
        return true;
    }

    private void Merge(Group g)
    {
        g.Merged.Clear();
        buffer.Clear();
        foreach (var member in g.Members)
        {
            g.Merged.Add(member);
            int triangleIndices = MergeBuffer.ValidIndexCount(member.Mesh.Triangles, member.Mesh.Vertices.Length);
            // Nothing of a mesh without a drawable triangle would show.
            if (triangleIndices > 0) buffer.Add(member.Mesh, member.Model, triangleIndices);
        }
        cache.Write(g.Gpu, buffer.Vertices, buffer.Indices, inParts: false);
    }

    /// <summary>Frees the groups no camera has used for a while (a material gone, a camera destroyed).</summary>
    public void Sweep()
    {
        if (frame % ForgetAfterFrames != 0) return;
        // A dictionary may lose entries while it is walked; a list of the stale ones would grow, and allocate,
        // in whichever frame first found more of them than ever before.
        foreach (var (key, g) in groups)
        {
            if (frame - g.LastFrame <= ForgetAfterFrames) continue;
            cache.Delete(g.Gpu);
            groups.Remove(key);
        }
    }

    public void Clear()
    {
        foreach (var g in groups.Values) cache.Delete(g.Gpu);
        groups.Clear();
        active.Clear();
    }
}
