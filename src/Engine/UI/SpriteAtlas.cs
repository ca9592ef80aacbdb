using System.Numerics;

namespace Engine;

/// <summary>
/// The pages that rasterised sprites are packed onto, so that a screen of icons and panels draws from a
/// few textures. A sprite that would fill most of a page (a splash, a backdrop) gets a texture of its own
/// instead, which goes with it when nothing shows it any more; on a page it would hold the whole page.
/// </summary>
internal static class SpriteAtlas
{
    /// <summary>A page takes 4 MB whether full or not, in the game's own memory under a software rasteriser:
    /// pages of twice the side held 16 MB each, and the last of them was mostly empty.</summary>
    private const int PageSize = 1024;
    private const int Padding = 2;

    private static readonly List<(Texture page, ShelfPacker packer)> pages = [];

    /// <summary>Copies straight-alpha RGBA pixels (row 0 at the top) into a page and points the sprite at them.
    /// A sprite of its own keeps the array as its texture's pixels.</summary>
    public static void Add(Sprite sprite, byte[] rgba, int width, int height)
    {
        if (OwnTexture(width, height))
        {
            sprite.Place(new Texture(width, height, sprite.Name, rgba), Vector2.Zero, Vector2.One);
            return;
        }
        foreach (var (page, packer) in pages)
            if (packer.TryPlace(width, height, out int x, out int y)) { Put(sprite, page, rgba, width, height, x, y); return; }
        var fresh = new Texture(PageSize, PageSize, $"sprites{pages.Count}");
        var fp = new ShelfPacker(PageSize, PageSize, Padding);
        pages.Add((fresh, fp));
        fp.TryPlace(width, height, out int fx, out int fy);
        Put(sprite, fresh, rgba, width, height, fx, fy);
    }

    /// <summary>Wider and taller than half a page, or too big for one.</summary>
    private static bool OwnTexture(int width, int height) =>
        width + Padding > PageSize || height + Padding > PageSize || (width > PageSize / 2 && height > PageSize / 2);

    private static void Put(Sprite sprite, Texture page, byte[] rgba, int width, int height, int x, int y)
    {
        page.Write(x - 1, y - 1, width + 2, height + 2, Extruded(rgba, width, height));
        page.UploadSoon();
        sprite.Place(page,
            new Vector2((float)x / page.Width, (float)y / page.Height),
            new Vector2((float)(x + width) / page.Width, (float)(y + height) / page.Height));
    }

    /// <summary>
    /// The sprite with its outermost pixels repeated once around it, to fill the gap around it on the page.
    /// Filtering at a sprite's edge then blends the edge with itself, not with the empty page, so a stretched
    /// plain sprite (a fade, a backdrop) stays solid up to its border instead of fading out over half a texel.
    /// </summary>
    private static byte[] Extruded(byte[] rgba, int width, int height)
    {
        int w = width + 2;
        var framed = new byte[w * (height + 2) * 4];
        for (int row = -1; row <= height; row++)
        {
            int from = Math.Clamp(row, 0, height - 1) * width * 4, to = ((row + 1) * w + 1) * 4;
            Buffer.BlockCopy(rgba, from, framed, to, width * 4);
            Buffer.BlockCopy(rgba, from, framed, to - 4, 4);
            Buffer.BlockCopy(rgba, from + (width - 1) * 4, framed, to + width * 4, 4);
        }
        return framed;
    }

    public static IReadOnlyList<Texture> Pages => pages.ConvertAll(p => p.page);
}
