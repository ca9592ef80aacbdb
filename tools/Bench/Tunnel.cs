using System.Numerics;
using Engine;

namespace Bench;

/// <summary>
/// The yardstick the frame targets are set against: a bare textured tunnel filling the screen, drawn by the
/// same renderer with everything else of the game switched off, plain and with edge smoothing. It tells how
/// fast this machine's OpenGL is, so the scenes' figures can be read beside it.
/// </summary>
public static class Tunnel
{
    const int kSegments = 40, kSides = 8, kTextureSize = 256, kChecks = 8;
    const float kRadius = 2.5f, kSegmentLength = 2f;

    public static (double Plain, double Smoothed) Measure(InProcessGame game, int frames, string? shots)
    {
        var others = World.Current.Roots.Where(o => o.ActiveSelf).ToList();
        foreach (var o in others) o.SetActive(false);
        int samples = RenderSettings.Multisample, most = RenderQuality.MostSamples;
        bool trilinear = RenderQuality.TrilinearFiltering;
        // The yardstick is drawn as it was first measured, whatever the game itself would choose on this machine:
        // its texture blended between sizes, and both with and without edge smoothing.
        RenderQuality.TrilinearFiltering = true;
        var tunnel = Build();
        try
        {
            RenderQuality.MostSamples = 4;
            RenderSettings.Multisample = 1;
            double plain = Median(game, frames);
            RenderSettings.Multisample = 4;
            double smoothed = Median(game, frames);
            if (shots != null) game.Send("shot", Path.Combine(shots, "bare-tunnel.png"));
            return (plain, smoothed);
        }
        finally
        {
            RenderSettings.Multisample = samples;
            RenderQuality.MostSamples = most;
            RenderQuality.TrilinearFiltering = trilinear;
            GameObject.Destroy(tunnel);
            foreach (var o in others) o.SetActive(true);
        }
    }

    static double Median(InProcessGame game, int frames)
    {
        game.Frames(5);
        game.Stats();
        game.Frames(frames);
        return game.Stats()["drawMs"]!["p50"]!.GetValue<double>();
    }

    static GameObject Build()
    {
        var root = new GameObject("BenchTunnel");
        var eye = new GameObject("BenchTunnelCamera", root.Transform);
        var camera = eye.AddComponent<Camera>();
        camera.Clear = CameraClear.SolidColor;
        camera.FieldOfView = 60;
        var walls = new GameObject("BenchTunnelWalls", root.Transform);
        var renderer = walls.AddComponent<MeshRenderer>();
        renderer.SharedMesh = TunnelMesh();
        renderer.Material = new Material("BenchTunnel") { MainTexture = Checks(), Lit = false, Fogged = false, DoubleSided = true };
        return root;
    }

    /// <summary>The inside of an eight-sided pipe running away from the camera along +z.</summary>
    static Mesh TunnelMesh()
    {
        var verts = new List<Vector3>();
        var uvs = new List<Vector2>();
        var tris = new List<int>();
        for (int s = 0; s <= kSegments; s++)
            for (int i = 0; i <= kSides; i++)
            {
                float a = i * MathF.Tau / kSides;
                verts.Add(new Vector3(MathF.Cos(a) * kRadius, MathF.Sin(a) * kRadius, s * kSegmentLength));
                uvs.Add(new Vector2((float)i / kSides * 2, s * 0.5f));
            }
        for (int s = 0; s < kSegments; s++)
            for (int i = 0; i < kSides; i++)
            {
                int a = s * (kSides + 1) + i, b = a + kSides + 1;
                tris.AddRange([a, b, a + 1, a + 1, b, b + 1]);
            }
        var mesh = new Mesh
        {
            Name = "BenchTunnel",
            Vertices = [.. verts],
            Uv = [.. uvs],
            Colors = [.. Enumerable.Repeat(Color.White, verts.Count)],
            Triangles = [.. tris],
        };
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }

    static Texture Checks()
    {
        var t = new Texture(kTextureSize, kTextureSize, "BenchTunnelChecks") { Wrap = TextureWrap.Repeat, MipMaps = true };
        int cell = kTextureSize / kChecks;
        for (int y = 0; y < kTextureSize; y++)
            for (int x = 0; x < kTextureSize; x++)
                t.SetPixel(x, y, ((x / cell + y / cell) & 1) == 0 ? new Color(0.85f, 0.8f, 0.7f) : new Color(0.35f, 0.3f, 0.45f));
        t.Changed();
        return t;
    }
}
