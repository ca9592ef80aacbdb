/*
 * Reads the colour of the resolved framebuffer into a byte array, flips it into a Skia bitmap and
 * returns the PNG bytes. It reads only the plain buffer, so a multisampled picture has to be
 * resolved before this is called.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using GLApi = Silk.NET.OpenGL.GL;

namespace Engine.Drawing.GL;

/// <summary>Reads the resolved picture back and writes it as a PNG, top row first.</summary>
internal static class PictureEncoder
{
    public static unsafe byte[] Encode(GLApi gl, PictureTarget picture)
    {
        int w = picture.Width, h = picture.Height;
        // Framebuffer 0 is the window's own, so a target that was never prepared gives an empty
        // array instead of a capture of the window.
        if (w <= 0 || h <= 0 || picture.ResolvedFbo == 0) return [];
        var pixels = new byte[w * h * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.ResolvedFbo);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = pixels) gl.ReadPixels(0, 0, (uint)w, (uint)h, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);

        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Opaque));
        byte* dst = (byte*)bitmap.GetPixels();
        int row = w * 4;
        // GL rows run bottom-up; image files run top-down.
        for (int y = 0; y < h; y++)
        {
            // With h = 3, output row 0 takes GL row 2 and output row 2 takes GL row 0.
            var src = pixels.AsSpan((h - 1 - y) * row, row);
            var target = new Span<byte>(dst + y * bitmap.RowBytes, row);
            src.CopyTo(target);
            for (int x = 3; x < row; x += 4) target[x] = 255;
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
