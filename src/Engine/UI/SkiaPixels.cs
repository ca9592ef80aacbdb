/*
 * Divides each colour by its alpha into a new, tightly packed array, assuming four bytes per pixel
 * with alpha last, as SvgSprites' bitmaps have.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Skia draws with premultiplied alpha; engine textures hold straight alpha. This converts.</summary>
internal static class SkiaPixels
{
    public static byte[] StraightRgba(SKBitmap bitmap)
    {
        int w = bitmap.Width, h = bitmap.Height;
        var src = bitmap.GetPixelSpan();
        var dst = new byte[w * h * 4];
        int rowBytes = bitmap.RowBytes;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Source rows may be padded, so they step by RowBytes rather than w * 4.
                int s = y * rowBytes + x * 4, d = (y * w + x) * 4;
                byte a = src[s + 3];
                dst[d + 3] = a;
                // Avoids dividing by zero; the new array's colours are already 0.
                if (a == 0) continue;
                // Colour 64 at alpha 128 gives 127, rounded down; the cap stops a colour above its
                // alpha wrapping in the byte cast.
                dst[d] = (byte)Math.Min(255, src[s] * 255 / a);
                dst[d + 1] = (byte)Math.Min(255, src[s + 1] * 255 / a);
                dst[d + 2] = (byte)Math.Min(255, src[s + 2] * 255 / a);
            }
        return dst;
    }
}
