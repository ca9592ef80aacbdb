using SkiaSharp;

namespace Engine;

/// <summary>Reads a picture file (PNG, or any kind the decoder knows) into a texture.</summary>
public static class PngImage
{
    /// <summary>The picture as a texture, row 0 at the top; null when the bytes are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes, string name = "")
    {
        if (bytes.IsEmpty) return null;
        using var data = SKData.CreateCopy(bytes);
        using var decoded = SKBitmap.Decode(data);
        if (decoded == null) return null;
        var info = new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var rgba = new SKBitmap(info);
        if (!decoded.CopyTo(rgba, SKColorType.Rgba8888)) return null;
        var texture = new Texture(decoded.Width, decoded.Height, name);
        var pixels = rgba.GetPixelSpan();
        int row = decoded.Width * 4;
        for (int y = 0; y < decoded.Height; y++)
            pixels.Slice(y * rgba.RowBytes, row).CopyTo(texture.Pixels.AsSpan(y * row, row));
        texture.Changed();
        return texture;
    }
}
