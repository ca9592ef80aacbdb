namespace Engine;

/// <summary>
/// A texture's smaller sizes, each half the one above (rounded down, at least a pixel) down to a single pixel.
/// A pixel of a smaller size is the rounded mean of the two by two pixels it covers. A side of one pixel is
/// taken twice; of an odd length, its last row or column is left out, as a driver's own mipmaps do.
/// </summary>
internal static class MipChain
{
    /// <summary>The sizes below an RGBA picture of <paramref name="width"/> × <paramref name="height"/>, largest first.</summary>
    public static IEnumerable<(int Width, int Height, byte[] Rgba)> Below(byte[] rgba, int width, int height)
    {
        while (width > 1 || height > 1)
        {
            (rgba, width, height) = Half(rgba, width, height);
            yield return (width, height, rgba);
        }
    }

    public static (byte[] Rgba, int Width, int Height) Half(byte[] src, int width, int height)
    {
        int w = Math.Max(1, width / 2), h = Math.Max(1, height / 2);
        var dst = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            int row0 = Math.Min(2 * y, height - 1) * width * 4;
            int row1 = Math.Min(2 * y + 1, height - 1) * width * 4;
            int o = y * w * 4;
            for (int x = 0; x < w; x++)
            {
                int c0 = Math.Min(2 * x, width - 1) * 4, c1 = Math.Min(2 * x + 1, width - 1) * 4;
                for (int k = 0; k < 4; k++)
                    dst[o++] = (byte)((src[row0 + c0 + k] + src[row0 + c1 + k] + src[row1 + c0 + k] + src[row1 + c1 + k] + 2) >> 2);
            }
        }
        return (dst, w, h);
    }
}
