using System.Numerics;

namespace Engine;

/// <summary>
/// The pages that rasterised sprites are packed onto, so that a screen of icons and panels draws from a
/// few textures. A sprite too big for a page gets a texture of its own.
/// </summary>
internal static class SpriteAtlas
{
    private const int PageSize = 2048;
    private const int Padding = 2;

    private static readonly List<(Texture page, ShelfPacker packer)> pages = [];

    /// <summary>Copies straight-alpha RGBA pixels (row 0 at the top) into a page and points the sprite at them.</summary>
    public static void Add(Sprite sprite, byte[] rgba, int width, int height)
    {
        if (width + Padding > PageSize || height + Padding > PageSize)
        {
            var own = new Texture(width, height, sprite.Name);
            Buffer.BlockCopy(rgba, 0, own.Pixels, 0, width * height * 4);
            own.Changed();
            sprite.Place(own, Vector2.Zero, Vector2.One);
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

    private static void Put(Sprite sprite, Texture page, byte[] rgba, int width, int height, int x, int y)
    {
        for (int row = 0; row < height; row++)
            Buffer.BlockCopy(rgba, row * width * 4, page.Pixels, ((y + row) * page.Width + x) * 4, width * 4);
        Extrude(page, x, y, width, height);
        page.Changed();
        sprite.Place(page,
            new Vector2((float)x / page.Width, (float)y / page.Height),
            new Vector2((float)(x + width) / page.Width, (float)(y + height) / page.Height));
    }

    /// <summary>
    /// Repeats the sprite's outermost pixels into the gap around it. Filtering at a sprite's edge then blends
    /// the edge with itself, not with the empty page, so a stretched plain sprite (a fade, a backdrop) stays
    /// solid up to its border instead of fading out over half a texel.
    /// </summary>
    private static void Extrude(Texture page, int x, int y, int width, int height)
    {
        var px = page.Pixels;
        int w = page.Width;
        void Copy(int fromX, int fromY, int toX, int toY)
        {
            if (toX < 0 || toY < 0 || toX >= w || toY >= page.Height) return;
            Buffer.BlockCopy(px, (fromY * w + fromX) * 4, px, (toY * w + toX) * 4, 4);
        }
        for (int row = 0; row < height; row++)
        {
            Copy(x, y + row, x - 1, y + row);
            Copy(x + width - 1, y + row, x + width, y + row);
        }
        for (int col = -1; col <= width; col++)
        {
            int cx = Math.Clamp(x + col, x, x + width - 1);
            Copy(cx, y, x + col, y - 1);
            Copy(cx, y + height - 1, x + col, y + height);
        }
    }

    public static IReadOnlyList<Texture> Pages => pages.ConvertAll(p => p.page);
}
