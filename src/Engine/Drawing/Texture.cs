namespace Engine;

public enum TextureFilter { Linear, Nearest }
public enum TextureWrap { Clamp, Repeat }

/// <summary>
/// An image in memory, RGBA with straight alpha, row 0 at the top. The drawing code uploads it when
/// <see cref="Version"/> changes, so code that edits <see cref="Pixels"/> calls <see cref="Changed"/>.
/// Texture coordinates (uv) have (0, 0) at the image's bottom-left and (1, 1) at its top-right.
/// </summary>
public sealed class Texture(int width, int height, string name = "")
{
    public string Name { get; set; } = name;
    public int Width { get; private set; } = Math.Max(1, width);
    public int Height { get; private set; } = Math.Max(1, height);
    public byte[] Pixels { get; private set; } = new byte[Math.Max(1, width) * Math.Max(1, height) * 4];
    public TextureFilter Filter { get; set; } = TextureFilter.Linear;
    public TextureWrap Wrap { get; set; } = TextureWrap.Clamp;
    public bool MipMaps { get; set; }
    public int Version { get; private set; } = 1;

    /// <summary>The drawing code's handle for this texture; 0 until first uploaded.</summary>
    internal uint Handle;
    internal int UploadedVersion;

    public void Changed() => Version++;

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Pixels = new byte[Width * Height * 4];
        Changed();
    }

    public void SetPixel(int x, int y, Color c)
    {
        int i = (y * Width + x) * 4;
        uint v = c.ToRgba32();
        Pixels[i] = (byte)v;
        Pixels[i + 1] = (byte)(v >> 8);
        Pixels[i + 2] = (byte)(v >> 16);
        Pixels[i + 3] = (byte)(v >> 24);
    }

    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }

    public void Fill(Color c)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++) SetPixel(x, y, c);
        Changed();
    }

    /// <summary>A plain white texture, what an untextured material samples.</summary>
    public static Texture White { get; } = MakeWhite();

    private static Texture MakeWhite()
    {
        var t = new Texture(2, 2, "white");
        Array.Fill(t.Pixels, (byte)255);
        return t;
    }
}
