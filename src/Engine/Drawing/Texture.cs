namespace Engine;

public enum TextureFilter { Linear, Nearest }
public enum TextureWrap { Clamp, Repeat }

/// <summary>
/// An image, RGBA with straight alpha, row 0 at the top. The drawing code uploads it when
/// <see cref="Version"/> changes, so code that edits <see cref="Pixels"/> calls <see cref="Changed"/>;
/// code that adds a piece to a big texture (an atlas page) calls <see cref="Write"/>, which sends only that piece.
/// Texture coordinates (uv) have (0, 0) at the image's bottom-left and (1, 1) at its top-right.
/// <para>Once a texture is on the card, its copy in memory is let go: a screen of sprites, glyphs and painted
/// tiles would otherwise be held twice. Reading <see cref="Pixels"/> later brings the copy back from the
/// card, so a reader never sees the difference, only a slower first read.</para>
/// </summary>
public sealed class Texture
{
    private byte[]? pixels;

    public Texture(int width, int height, string name = "")
    {
        Name = name;
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        pixels = new byte[Width * Height * 4];
    }

    /// <summary>A texture over pixels made elsewhere (width × height × 4 bytes), which it keeps rather than copies.</summary>
    internal Texture(int width, int height, string name, byte[] rgba)
    {
        if (width < 1 || height < 1 || rgba.Length != width * height * 4) throw new ArgumentException("the pixels do not fill the size", nameof(rgba));
        Name = name;
        Width = width;
        Height = height;
        pixels = rgba;
    }

    public string Name { get; set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public TextureFilter Filter { get; set; } = TextureFilter.Linear;
    public TextureWrap Wrap { get; set; } = TextureWrap.Clamp;
    public bool MipMaps { get; set; }
    public int Version { get; private set; } = 1;

    /// <summary>The drawing code's handle for this texture; 0 until first uploaded.</summary>
    internal uint Handle;
    internal int UploadedVersion;

    /// <summary>The card holds an older picture than this: the whole texture goes up again.</summary>
    internal bool WholeChanged = true;

    /// <summary>Pieces written since the last upload, where the card still lacks them.</summary>
    internal readonly List<TexturePatch> Patches = [];

    /// <summary>Textures to bring up to date on the card at the start of the next picture; see <see cref="UploadSoon"/>.</summary>
    private static readonly Queue<Texture> soon = new();
    private bool inSoon;

    /// <summary>Reads a texture's picture back from the card; the drawing code sets it while it holds one.</summary>
    internal static Func<Texture, byte[]>? ReadBack;

    /// <summary>The pixels, row 0 at the top; brought back from the card if they had been let go.</summary>
    public byte[] Pixels => pixels ??= Restore();

    /// <summary>Whether the copy in memory is there (false once it went to the card and was let go).</summary>
    internal bool HoldsPixels => pixels != null;

    public void Changed()
    {
        Version++;
        WholeChanged = true;
    }

    /// <summary>Lets go of the copy in memory; only the drawing code calls this, once the card has it all.</summary>
    internal void LetGoOfPixels()
    {
        pixels = null;
        Patches.Clear();
    }

    private byte[] Restore()
    {
        var restored = Handle != 0 && ReadBack != null ? ReadBack(this) : new byte[Width * Height * 4];
        // What was written since the last upload is not on the card yet.
        foreach (var p in Patches) p.CopyInto(restored, Width);
        Patches.Clear();
        return restored;
    }

    /// <summary>
    /// Puts <paramref name="rgba"/> (<paramref name="w"/> × <paramref name="h"/>, rows packed) at
    /// (<paramref name="x"/>, <paramref name="y"/>); the part outside the texture is left out. Only this piece
    /// goes to the card at the next upload; until then the texture may hold on to the array, so the caller
    /// hands it over and leaves it alone.
    /// </summary>
    public void Write(int x, int y, int w, int h, byte[] rgba)
    {
        var patch = TexturePatch.Clipped(x, y, w, h, rgba, Width, Height);
        if (patch == null) return;
        if (pixels != null) patch.CopyInto(pixels, Width);
        if (!WholeChanged) Patches.Add(patch);
        Version++;
    }

    /// <summary>
    /// Has the drawing code bring this texture up to date on the card at the start of the next picture, whether
    /// that picture draws from it or not. An atlas page a screen was readied onto then goes up while that screen
    /// is still hidden (a new page takes some 6 ms under a software rasteriser), and a page that is drawn goes
    /// up before the picture's first draw rather than in the middle of it. Only for textures that stay: the
    /// queue holds on to them until a picture takes them.
    /// </summary>
    public void UploadSoon()
    {
        if (inSoon) return;
        inSoon = true;
        soon.Enqueue(this);
    }

    /// <summary>The next texture asked up by <see cref="UploadSoon"/>; only the drawing code takes them.</summary>
    internal static bool TakeSoon(out Texture texture)
    {
        if (!soon.TryDequeue(out texture!)) return false;
        texture.inSoon = false;
        return true;
    }

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        pixels = new byte[Width * Height * 4];
        Patches.Clear();
        Changed();
    }

    public void SetPixel(int x, int y, Color c)
    {
        var px = Pixels;
        int i = (y * Width + x) * 4;
        uint v = c.ToRgba32();
        px[i] = (byte)v;
        px[i + 1] = (byte)(v >> 8);
        px[i + 2] = (byte)(v >> 16);
        px[i + 3] = (byte)(v >> 24);
    }

    public Color GetPixel(int x, int y)
    {
        var px = Pixels;
        int i = (y * Width + x) * 4;
        return new Color(px[i] / 255f, px[i + 1] / 255f, px[i + 2] / 255f, px[i + 3] / 255f);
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

/// <summary>A rectangle of RGBA pixels, rows packed, at its place in a texture.</summary>
internal sealed class TexturePatch(int x, int y, int width, int height, byte[] rgba)
{
    public readonly int X = x, Y = y, Width = width, Height = height;
    public readonly byte[] Rgba = rgba;

    /// <summary>The part of a w × h piece at (x, y) that lies inside a texture of the given size; null when none does.</summary>
    public static TexturePatch? Clipped(int x, int y, int w, int h, byte[] rgba, int textureWidth, int textureHeight)
    {
        int x0 = Math.Max(0, x), y0 = Math.Max(0, y);
        int x1 = Math.Min(textureWidth, x + w), y1 = Math.Min(textureHeight, y + h);
        if (x1 <= x0 || y1 <= y0) return null;
        int cw = x1 - x0, ch = y1 - y0;
        if (cw == w && ch == h) return new TexturePatch(x, y, w, h, rgba);
        var own = new byte[cw * ch * 4];
        for (int row = 0; row < ch; row++)
            rgba.AsSpan(((y0 - y + row) * w + (x0 - x)) * 4, cw * 4).CopyTo(own.AsSpan(row * cw * 4));
        return new TexturePatch(x0, y0, cw, ch, own);
    }

    public void CopyInto(byte[] pixels, int textureWidth)
    {
        for (int row = 0; row < Height; row++)
            Buffer.BlockCopy(Rgba, row * Width * 4, pixels, ((Y + row) * textureWidth + X) * 4, Width * 4);
    }
}
