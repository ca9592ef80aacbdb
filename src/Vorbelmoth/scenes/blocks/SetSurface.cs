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
        while (PaintRow(set)) { }
        return textures[set]!;
    }

    /// <summary>Paints the next row of tiles of a set's texture, so that a scene load can spread the
    /// painting over frames; false once the texture is whole.</summary>
    public static bool PaintRow(int set)
    {
        if (textures[set] != null) return false;
        var t = painting[set] ??= new Texture(Looks * TilePixels, Rows * TilePixels, "BlockSurface" + set) { MipMaps = true, Wrap = TextureWrap.Clamp };
        int row = rowsPainted[set]++;
        for (int look = 0; look < Looks; look++)
            for (int py = 0; py < TilePixels; py++)
                for (int px = 0; px < TilePixels; px++)
                {
                    float s = (px + 0.5f) / TilePixels, tt = 1 - (py + 0.5f) / TilePixels;
                    t.SetPixel(look * TilePixels + px, row * TilePixels + py, SurfacePainter.Paint(set, look, row, s, tt));
                }
        if (rowsPainted[set] < Rows) return true;
        t.Changed();
        textures[set] = t;
        painting[set] = null;
        return true;
    }
}
