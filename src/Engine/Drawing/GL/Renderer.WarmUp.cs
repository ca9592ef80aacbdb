using System.Diagnostics;
using System.Numerics;

namespace Engine.Drawing.GL;

/// <summary>
/// A software rasteriser compiles code of its own for each new mix of program, blending, depth, faces and texture
/// sampling the first time a draw uses it (a texture whose sides are powers of two is another kind than one whose
/// sides are not), milliseconds each; a scene's first picture, full of new mixes, took most of a tenth of a
/// second. While a scene loads, each mix its things will use is drawn once ahead, as a speck of no area that
/// shades nothing, a few a frame; their textures go up to the card on the way. Its static scenery is merged ahead
/// too, into batches no camera draws until the scene comes live and finds them ready.
/// </summary>
internal sealed partial class Renderer
{
    /// <summary>How long a frame spends on drawing ahead at most, past the mix it is compiling.</summary>
    private const double WarmUpMsAFrame = 6;

    /// <summary>How long a frame spends at most on textures asked up ahead, past the first of them.</summary>
    private const double UploadsMsAFrame = 3;

    private readonly record struct WarmUpKey(bool TwoSidedProgram, bool DoubleSided, BlendMode Blend, bool DepthTest, bool DepthWrite,
        TextureFilter Filter, TextureWrap Wrap, bool MipMaps, bool PowerOfTwo);

    private readonly Queue<Material> warmUps = new();
    private readonly HashSet<WarmUpKey> warmed = [];
    private GpuMesh? speck;

    /// <summary>The static renderers of a scene still being readied, and the live ones with them.</summary>
    private readonly List<MeshRenderer> upcoming = [], liveAndUpcoming = [];

    /// <summary>How many pictures this renderer has drawn.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Queues the materials of a scene's renderers whose mix nothing has drawn yet, and its static
    /// scenery for merging; true while any of it is waiting.</summary>
    public bool WarmUp(IReadOnlyList<MeshRenderer> renderers)
    {
        upcoming.Clear();
        foreach (var r in renderers)
        {
            if (warmed.Add(KeyOf(r.Material))) warmUps.Enqueue(r.Material);
            if (r.Static && r.SharedMesh != null && r.Enabled && ComesLive(r.GameObject)) upcoming.Add(r);
        }
        return WarmingUp || upcoming.Count > 0;
    }

    /// <summary>Queues one material to be drawn ahead, whether or not its mix looks drawn already.</summary>
    public void DrawAhead(Material material)
    {
        warmed.Add(KeyOf(material));
        warmUps.Enqueue(material);
    }

    public bool WarmingUp => warmUps.Count > 0 || statics.Waiting;

    /// <summary>Whether an object waiting in the staging area comes live with it: it and its parents are active.</summary>
    private static bool ComesLive(GameObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (!t.GameObject.ActiveSelf || t.GameObject.IsDestroyed) return false;
        return true;
    }

    /// <summary>The static batches are made from the live renderers and, while a scene is readied, its own. Once
    /// the scene is live its renderers are among the live ones, and the batches are checked again in full.</summary>
    private List<MeshRenderer> StaticsToBatch()
    {
        if (upcoming.Count == 0) return scene.Meshes;
        liveAndUpcoming.Clear();
        liveAndUpcoming.AddRange(scene.Meshes);
        int before = liveAndUpcoming.Count;
        foreach (var r in upcoming)
            if (Staged(r.GameObject)) liveAndUpcoming.Add(r);
        if (liveAndUpcoming.Count > before) return liveAndUpcoming;
        upcoming.Clear();
        liveAndUpcoming.Clear();
        statics.CheckAllAgain();
        return scene.Meshes;
    }

    /// <summary>Whether an object still waits in the staging area (its root does) and has not been destroyed.</summary>
    private static bool Staged(GameObject o)
    {
        var t = o.Transform;
        while (t.Parent != null) t = t.Parent;
        return t.GameObject.Staged && !o.IsDestroyed;
    }

    private static WarmUpKey KeyOf(Material m)
    {
        var t = m.MainTexture ?? Texture.White;
        bool powerOfTwo = int.IsPow2(t.Width) && int.IsPow2(t.Height);
        return new WarmUpKey(m.DoubleSided && m.Lit, m.DoubleSided, m.Blend, m.DepthTest, m.DepthWrite, t.Filter, t.Wrap, t.MipMaps, powerOfTwo);
    }

    /// <summary>Draws some of the waiting mixes: the first whatever it costs, then more while the frame has room.</summary>
    private void WarmUpSome()
    {
        FramesDrawn++;
        if (warmUps.Count == 0) return;
        speck ??= Speck();
        if (!skyDrawn) SkyAhead();
        BeginMeshes(Matrix4x4.Identity, Vector3.Zero);
        long start = Stopwatch.GetTimestamp();
        do DrawMesh(warmUps.Dequeue(), speck, Matrix4x4.Identity);
        while (warmUps.Count > 0 && Stopwatch.GetElapsedTime(start).TotalMilliseconds < WarmUpMsAFrame);
    }

    /// <summary>Brings the textures asked up ahead (<see cref="Texture.UploadSoon"/>) to the card: the first whatever it
    /// costs, then more while the frame has room. One left waiting still goes up when a draw uses it.</summary>
    private void UploadSome()
    {
        long start = Stopwatch.GetTimestamp();
        bool any = false;
        while ((!any || Stopwatch.GetElapsedTime(start).TotalMilliseconds < UploadsMsAFrame) && Texture.TakeSoon(out var texture))
        {
            textures.Get(texture);
            any = true;
        }
    }

    /// <summary>The sky is drawn by a program of its own, not by a material: it is drawn once into a viewport of no
    /// size, which the camera that draws next sets back.</summary>
    private void SkyAhead()
    {
        gl.Viewport(0, 0, 0, 0);
        DrawSky(Matrix4x4.Identity);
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
