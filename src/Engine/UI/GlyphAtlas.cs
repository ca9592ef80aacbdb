using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>A rasterised glyph on an atlas page: where it sits, and its box against the pen and baseline in pixels (y down).</summary>
internal readonly record struct GlyphImage(Texture Page, Vector2 UvMin, Vector2 UvMax, float Left, float Top, int Width, int Height);

/// <summary>
/// Glyphs drawn by Skia at the exact pixel size they show at, white with coverage in alpha, so a text is
/// crisp at any scale and its colour comes from the vertices. Outlines are separate images (the glyph
/// stroked wide with round joins) that draw beneath every fill of the text. Pages never move what they
/// hold, so built batches stay valid as the atlas grows.
/// </summary>
internal static class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int Padding = 2;

    /// <summary>Bold is drawn by stroking the glyph this fraction of its pixel size wide.</summary>
    private const float BoldStroke = 0.05f;

    private readonly record struct Key(int Face, ushort Glyph, int PixelSize, bool Bold, int OutlineQuarters);

    private static readonly Dictionary<Key, GlyphImage> cache = [];
    private static readonly List<(Texture page, ShelfPacker packer)> pages = [];
    private static readonly Dictionary<(int face, int size), SKFont> fonts = [];
    private static SKPaint? paint;

    public static IReadOnlyList<Texture> Pages => pages.ConvertAll(p => p.page);

    /// <summary>How many glyph images the atlas holds.</summary>
    public static int Count => cache.Count;

    /// <summary>The image of a glyph at a whole pixel size; <paramref name="outlinePx"/> above 0 gives its outline instead.</summary>
    public static GlyphImage Get(int face, ushort glyph, int pixelSize, bool bold, float outlinePx)
    {
        var key = new Key(face, glyph, pixelSize, bold, (int)MathF.Round(outlinePx * 4));
        if (cache.TryGetValue(key, out var hit)) return hit;
        var image = Rasterise(key);
        cache[key] = image;
        return image;
    }

    private static GlyphImage Rasterise(Key key)
    {
        if (!fonts.TryGetValue((key.Face, key.PixelSize), out var font))
        {
            font = new SKFont(Fonts.Face(key.Face), key.PixelSize)
            {
                Edging = SKFontEdging.Antialias,
                Hinting = SKFontHinting.None,
                Subpixel = true,
                LinearMetrics = true,
            };
            fonts[(key.Face, key.PixelSize)] = font;
        }
        using var path = font.GetGlyphPath(key.Glyph);
        if (path == null || path.IsEmpty) return new GlyphImage(Texture.White, Vector2.Zero, Vector2.Zero, 0, 0, 0, 0);

        float stroke = (key.Bold ? key.PixelSize * BoldStroke : 0) + key.OutlineQuarters / 4f * 2;
        var b = path.Bounds;
        float grow = stroke / 2 + 1;
        int left = (int)MathF.Floor(b.Left - grow), top = (int)MathF.Floor(b.Top - grow);
        int w = (int)MathF.Ceiling(b.Right + grow) - left, h = (int)MathF.Ceiling(b.Bottom + grow) - top;

        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            paint ??= new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
            paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = stroke;
            canvas.DrawPath(path, paint);
        }
        return Put(bitmap, left, top, w, h);
    }

    private static GlyphImage Put(SKBitmap bitmap, int left, int top, int w, int h)
    {
        (Texture page, ShelfPacker packer)? target = null;
        int x = 0, y = 0;
        foreach (var p in pages)
            if (p.packer.TryPlace(w, h, out x, out y)) { target = p; break; }
        if (target == null)
        {
            int side = Math.Max(PageSize, Math.Max(w, h) + Padding);
            var page = new Texture(side, side, $"glyphs{pages.Count}");
            var packer = new ShelfPacker(side, side, Padding);
            pages.Add((page, packer));
            packer.TryPlace(w, h, out x, out y);
            target = (page, packer);
        }
        var tex = target.Value.page;
        var src = bitmap.GetPixelSpan();
        int rowBytes = bitmap.RowBytes;
        var rgba = new byte[w * h * 4];
        for (int row = 0; row < h; row++)
            for (int col = 0; col < w; col++)
            {
                int d = (row * w + col) * 4;
                rgba[d] = rgba[d + 1] = rgba[d + 2] = 255;
                rgba[d + 3] = src[row * rowBytes + col];
            }
        tex.Write(x, y, w, h, rgba);
        tex.UploadSoon();
        return new GlyphImage(tex,
            new Vector2((float)x / tex.Width, (float)y / tex.Height),
            new Vector2((float)(x + w) / tex.Width, (float)(y + h) / tex.Height), left, top, w, h);
    }
}
