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
/// </summary>
internal sealed class StaticBatcher(MeshCache cache)
{
    private const float ChunkSize = 16f;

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
                if (!b.Current.SequenceEqual(b.Merged)) Merge(b);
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

    private void Merge(StaticBatch batch)
    {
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
    }

    public void Clear()
    {
        foreach (var b in Batches) cache.Delete(b.Gpu);
        Batches.Clear();
        byKey.Clear();
        entries.Clear();
    }
}
