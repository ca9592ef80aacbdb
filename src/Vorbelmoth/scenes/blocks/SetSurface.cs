using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Each element set paints its blocks from one texture: a column per look (plain, two-tone, patterned,
/// bevelled) and a row per surface (sides, caps, and the accent of claws and inner ears). The pieces'
/// meshes are shared by all sets; only this texture tells a fire cube from a water cube.
/// </summary>
public static class SetSurface
{
    public const int Looks = 4;
    public const int Side = 0, Cap = 1, Accent = 2;
    const int Rows = 3;
    const int TilePixels = 128;

    /// <summary>Texels kept clear of a tile's edge, so filtering never bleeds the neighbour tile in.</summary>
    const float kInset = 1.5f / TilePixels;

    static readonly Texture?[] textures = new Texture?[SetPalette.All.Length];
    static readonly Material?[] materials = new Material?[SetPalette.All.Length];
    static readonly Texture?[] painting = new Texture?[SetPalette.All.Length];
    static readonly int[] rowsPainted = new int[SetPalette.All.Length];
    static readonly Task<Texture>?[] paintingAhead = new Task<Texture>?[SetPalette.All.Length];

    /// <summary>Where a point of a tile (s, t from 0 to 1, t upward) lies in the set texture.</summary>
    public static Vector2 Uv(int look, int row, float s, float t)
    {
        s = kInset + Math.Clamp(s, 0, 1) * (1 - 2 * kInset);
        t = kInset + Math.Clamp(t, 0, 1) * (1 - 2 * kInset);
        return new Vector2((look + s) / Looks, 1 - (row + 1 - t) / Rows);
    }

    /// <summary>The lit material of a set's blocks, made once.</summary>
    public static Material Material(int set)
    {
        if (materials[set] is { } m) return m;
        m = new Material("Blocks" + set)
        {
            MainTexture = Texture(set),
            Emission = SetPalette.All[set].Glow,
        };
        materials[set] = m;
        return m;
    }

    public static Texture Texture(int set)
    {
        // A texture being painted ahead is waited for, not asked after over and over while the worker paints.
        paintingAhead[set]?.Wait();
        while (PaintRow(set)) { }
        return textures[set]!;
    }

    /// <summary>Starts painting the textures of every set not painted yet on workers, for a scene load that
    /// will want them all: <see cref="PaintRow"/> then only waits for them, frame by frame.</summary>
    public static void PaintAhead()
    {
        for (int set = 0; set < textures.Length; set++)
        {
            if (textures[set] != null || painting[set] != null || paintingAhead[set] != null) continue;
            int which = set;
            paintingAhead[set] = Task.Run(() =>
            {
                var t = NewTexture(which);
                for (int row = 0; row < Rows; row++) PaintRowOf(t, which, row);
                return t;
            });
        }
    }

    /// <summary>Paints the next row of tiles of a set's texture, so that a scene load can spread the
    /// painting over frames (or, once painting ahead, waits a frame for the workers); false once the
    /// texture is whole.</summary>
    public static bool PaintRow(int set)
    {
        if (textures[set] != null) return false;
        if (paintingAhead[set] is { } job)
        {
            if (!job.IsCompleted) return true;
            paintingAhead[set] = null;
            Finish(set, job.GetAwaiter().GetResult());
            return true;
        }
        var t = painting[set] ??= NewTexture(set);
        PaintRowOf(t, set, rowsPainted[set]++);
        if (rowsPainted[set] < Rows) return true;
        painting[set] = null;
        Finish(set, t);
        return true;
    }

    static Texture NewTexture(int set) =>
        new(Looks * TilePixels, Rows * TilePixels, "BlockSurface" + set) { MipMaps = true, Wrap = TextureWrap.Clamp };

    /// <summary>One row of tiles; only this texture is touched, so a worker may paint it.</summary>
    static void PaintRowOf(Texture t, int set, int row)
    {
        for (int look = 0; look < Looks; look++)
            for (int py = 0; py < TilePixels; py++)
                for (int px = 0; px < TilePixels; px++)
                {
                    float s = (px + 0.5f) / TilePixels, tt = 1 - (py + 0.5f) / TilePixels;
                    t.SetPixel(look * TilePixels + px, row * TilePixels + py, SurfacePainter.Paint(set, look, row, s, tt));
                }
    }

    static void Finish(int set, Texture t)
    {
        t.Changed();
        textures[set] = t;
    }
}
