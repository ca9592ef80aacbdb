using System.Diagnostics;
using System.Numerics;

namespace Engine.Drawing.GL;

/// <summary>
/// A software rasteriser compiles code of its own for each new mix of program, blending, depth, faces and texture
/// sampling the first time a draw uses it, milliseconds each; a scene's first picture, full of new mixes, took most
/// of a tenth of a second. While a scene loads, each mix its things will use is drawn once ahead, as a speck of no
/// area that shades nothing, a few a frame; their textures go up to the card on the way.
/// </summary>
internal sealed partial class Renderer
{
    /// <summary>How long a frame spends on drawing ahead at most, past the mix it is compiling.</summary>
    private const double WarmUpMsAFrame = 6;

    private readonly record struct WarmUpKey(bool TwoSidedProgram, bool DoubleSided, BlendMode Blend, bool DepthTest, bool DepthWrite,
        TextureFilter Filter, TextureWrap Wrap, bool MipMaps);

    private readonly Queue<Material> warmUps = new();
    private readonly HashSet<WarmUpKey> warmed = [];
    private GpuMesh? speck;

    /// <summary>How many pictures this renderer has drawn.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Queues the materials whose mix nothing has drawn yet; true while any is waiting.</summary>
    public bool WarmUp(IEnumerable<Material> materials)
    {
        foreach (var m in materials)
            if (warmed.Add(KeyOf(m))) warmUps.Enqueue(m);
        return WarmingUp;
    }

    public bool WarmingUp => warmUps.Count > 0;

    private static WarmUpKey KeyOf(Material m)
    {
        var t = m.MainTexture ?? Texture.White;
        return new WarmUpKey(m.DoubleSided && m.Lit, m.DoubleSided, m.Blend, m.DepthTest, m.DepthWrite, t.Filter, t.Wrap, t.MipMaps);
    }

    /// <summary>Draws some of the waiting mixes: the first whatever it costs, then more while the frame has room.</summary>
    private void WarmUpSome()
    {
        FramesDrawn++;
        if (warmUps.Count == 0) return;
        speck ??= Speck();
        BeginMeshes(Matrix4x4.Identity, Vector3.Zero);
        long start = Stopwatch.GetTimestamp();
        do DrawMesh(warmUps.Dequeue(), speck, Matrix4x4.Identity);
        while (warmUps.Count > 0 && Stopwatch.GetElapsedTime(start).TotalMilliseconds < WarmUpMsAFrame);
    }

    /// <summary>One triangle whose corners are one point.</summary>
    private GpuMesh Speck()
    {
        var gpu = meshes.Create();
        MeshVertex corner = new() { Normal = Vector3.UnitY, Color = uint.MaxValue };
        meshes.Write(gpu, [corner, corner, corner], [0, 1, 2], inParts: false);
        return gpu;
    }
}
