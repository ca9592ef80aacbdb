using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Spreads a wide stretch of scenery over one static mesh per square of ground, each object standing in
/// the middle of its square, so that a camera skips the squares it does not look at.
/// </summary>
internal sealed class ChunkedKit(string name, float chunkSize = ChunkedKit.kChunk)
{
    /// <summary>As wide as the drawing code's own stretches of static scenery.</summary>
    public const float kChunk = 16f;

    private readonly Dictionary<(int, int), MeshKit> kits = [];

    /// <summary>The kit for things standing at <paramref name="place"/>, already placed there.</summary>
    public MeshKit At(Vector3 place, float yaw = 0)
    {
        var key = ((int)MathF.Floor(place.X / chunkSize), (int)MathF.Floor(place.Z / chunkSize));
        if (!kits.TryGetValue(key, out var kit))
        {
            kit = new MeshKit { Base = Matrix4x4.CreateTranslation(-Centre(key)) };
            kits[key] = kit;
        }
        return kit.At(place, yaw);
    }

    private Vector3 Centre((int x, int z) key) => new((key.x + 0.5f) * chunkSize, 0, (key.z + 0.5f) * chunkSize);

    /// <summary>One static object per square, under <paramref name="parent"/>.</summary>
    public void Finish(Transform parent, Material material, int layer = 0)
    {
        foreach (var (key, kit) in kits)
        {
            if (kit.VertexCount == 0) continue;
            Scenery.Place($"{name}{key.Item1},{key.Item2}", parent, kit.Build(name), Centre(key), material, layer);
        }
        kits.Clear();
    }
}
