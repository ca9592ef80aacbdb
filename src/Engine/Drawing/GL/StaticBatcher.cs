using System.Numerics;

namespace Engine.Drawing.GL;

/// <summary>Static scenery of one material, layer and stretch of the world, merged into one buffer in world space.</summary>
internal sealed class StaticBatch(StaticBatcher.Key key, GpuMesh gpu)
{
    public readonly StaticBatcher.Key Key = key;
    public Material Material => Key.Material;
    public int Layer => Key.Layer;
    public readonly GpuMesh Gpu = gpu;
    public readonly List<MeshRenderer> Members = [];
    public readonly List<Bounds> MemberBounds = [];
    public Bounds Bounds;

    /// <summary>Its members changed since the last merge. Until it is merged again, <see cref="Bounds"/> is a box
    /// that holds the members' own boxes, and its buffer and members are the old ones.</summary>
    public bool Waiting;

    /// <summary>All its members belong to a scene not yet live: merged ahead, drawn by no camera.</summary>
    public bool Upcoming;

    /// <summary>What the members were at the last merge and what they are now; equal lists need no new merge.</summary>
    public List<StaticBatcher.Entry> Merged = [];
    public List<StaticBatcher.Entry> Current = [];
}

/// <summary>
/// Merges the renderers marked static that share a material (and layer, since cameras pick layers) into
/// one buffer each, so a room of a few hundred blocks costs a handful of draws. The world holds every
/// place of the game at once, so the merge is also cut into cubes of <see cref="ChunkSize"/> units: a
/// camera then skips the scenery of the places it does not look at. A stretch is merged again when its
/// set of static renderers changes, or one of them changes mesh, material, place or layer.
/// <para>A stretch that changed waits to be merged until a camera may see it, or a frame has room: a scene that
/// comes live with all its scenery at once merges what is in view in its first frame, and the rest a little a
/// frame after that.</para>
/// </summary>
internal sealed class StaticBatcher(MeshCache cache)
{
    private const float ChunkSize = 16f;

    /// <summary>How many vertices of scenery out of view are merged in a frame, about 5 ms of a core.</summary>
    private const int VerticesAFrame = 8000;

    public readonly record struct Key(Material Material, int Layer, int X, int Y, int Z);

    public readonly record struct Entry(MeshRenderer Renderer, Mesh Mesh, int MeshVersion, int TransformVersion, Material Material, int Layer);

    private readonly List<Entry> entries = [];
    private readonly Dictionary<Key, StaticBatch> byKey = [];
    private readonly MergeBuffer buffer = new();

    public readonly List<StaticBatch> Batches = [];

    /// <summary>Rebuilds the batches when anything static changed since the last frame.</summary>
    public void Update(List<MeshRenderer> renderers)
    {
        if (!Changed(renderers)) return;
        Rebuild(renderers);
    }

    private bool Changed(List<MeshRenderer> renderers)
    {
        int k = 0;
        foreach (var r in renderers)
        {
            if (!r.Static || r.SharedMesh == null) continue;
            if (k >= entries.Count || !Same(entries[k], r)) return true;
            k++;
        }
        return k != entries.Count;
    }

    private static bool Same(in Entry e, MeshRenderer r) =>
        e.Renderer == r && e.Mesh == r.SharedMesh && e.MeshVersion == r.SharedMesh!.Version &&
        e.TransformVersion == r.Transform.Version && e.Material == r.Material && e.Layer == r.GameObject.Layer;

    private void Rebuild(List<MeshRenderer> renderers)
    {
        entries.Clear();
        foreach (var batch in Batches) batch.Current.Clear();
        foreach (var r in renderers)
        {
            if (!r.Static || r.SharedMesh == null) continue;
            var mesh = r.SharedMesh;
            entries.Add(new Entry(r, mesh, mesh.Version, r.Transform.Version, r.Material, r.GameObject.Layer));
            var key = KeyOf(r);
            if (!byKey.TryGetValue(key, out var b))
            {
                b = new StaticBatch(key, cache.Create());
                byKey[key] = b;
                Batches.Add(b);
            }
            b.Current.Add(entries[^1]);
        }
        for (int i = Batches.Count - 1; i >= 0; i--)
        {
            var b = Batches[i];
            if (b.Current.Count > 0)
            {
                b.Waiting = !b.Current.SequenceEqual(b.Merged);
                if (b.Waiting) b.Bounds = RoughBounds(b.Current);
                b.Upcoming = b.Current.TrueForAll(e => !e.Renderer.GameObject.ActiveInHierarchy);
                continue;
            }
            cache.Delete(b.Gpu);
            byKey.Remove(b.Key);
            Batches.RemoveAt(i);
        }
    }

    private static Key KeyOf(MeshRenderer r)
    {
        var p = r.Transform.Position;
        return new Key(r.Material, r.GameObject.Layer,
            (int)MathF.Floor(p.X / ChunkSize), (int)MathF.Floor(p.Y / ChunkSize), (int)MathF.Floor(p.Z / ChunkSize));
    }

    /// <summary>A box that holds every member's mesh where it stands: never smaller than the merged bounds. It is
    /// read from the vertices, as a mesh filled in without <see cref="Mesh.Changed"/> has no bounds of its own.</summary>
    private static Bounds RoughBounds(List<Entry> members)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var e in members)
        {
            if (e.Mesh.Vertices.Length == 0) continue;
            var (own, ownMax) = Mesh.Extent(e.Mesh.Vertices);
            var placed = Bounds.Transform(own, ownMax, e.Renderer.Transform.LocalToWorld);
            min = Vector3.Min(min, placed.Min);
            max = Vector3.Max(max, placed.Max);
        }
        return min.X > max.X ? default : Bounds.FromMinMax(min, max);
    }

    /// <summary>Whether any stretch waits to be merged.</summary>
    public bool Waiting => Batches.Exists(b => b.Waiting);

    /// <summary>Has the next update look at every batch again, even if the renderers are the same as before.</summary>
    public void CheckAllAgain() => entries.Clear();

    /// <summary>Merges a waiting stretch now, as a camera is about to draw it.</summary>
    public void MergeIfWaiting(StaticBatch batch)
    {
        if (batch.Waiting) Merge(batch);
    }

    /// <summary>Merges waiting stretches nobody looked at, up to a frame's share.</summary>
    public void MergeSomeWaiting()
    {
        int vertices = 0;
        foreach (var b in Batches)
        {
            if (vertices >= VerticesAFrame) return;
            if (!b.Waiting) continue;
            vertices += Merge(b);
        }
    }

    /// <summary>Merges a stretch's members into its buffer; returns how many vertices that took.</summary>
    private int Merge(StaticBatch batch)
    {
        batch.Waiting = false;
        (batch.Merged, batch.Current) = (batch.Current, batch.Merged);
        batch.Members.Clear();
        batch.MemberBounds.Clear();
        foreach (var e in batch.Merged) batch.Members.Add(e.Renderer);
        buffer.Clear();
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var r in batch.Members)
        {
            var mesh = r.SharedMesh!;
            var m = r.Transform.LocalToWorld;
            var written = buffer.Add(mesh, m, MergeBuffer.ValidIndexCount(mesh.Triangles, mesh.Vertices.Length));
            var rMin = new Vector3(float.MaxValue);
            var rMax = new Vector3(float.MinValue);
            foreach (ref readonly var v in written)
            {
                rMin = Vector3.Min(rMin, v.Position);
                rMax = Vector3.Max(rMax, v.Position);
            }
            if (written.IsEmpty) { rMin = rMax = Vector3.Transform(Vector3.Zero, m); }
            batch.MemberBounds.Add(Bounds.FromMinMax(rMin, rMax));
            min = Vector3.Min(min, rMin);
            max = Vector3.Max(max, rMax);
        }
        batch.Bounds = Bounds.FromMinMax(min, max);
        cache.Write(batch.Gpu, buffer.Vertices, buffer.Indices, inParts: true);
        return buffer.Vertices.Length;
    }

    public void Clear()
    {
        foreach (var b in Batches) cache.Delete(b.Gpu);
        Batches.Clear();
        byKey.Clear();
        entries.Clear();
    }
}
