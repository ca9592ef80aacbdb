using Silk.NET.OpenGL;
using GLApi = Silk.NET.OpenGL.GL;

namespace Engine.Drawing.GL;

/// <summary>
/// Uploads textures when first used and again when their version moves on (a glyph atlas that grew, a
/// painted texture), then lets go of their copies in memory. Textures the game let go are freed every few seconds.
/// </summary>
internal sealed class TextureCache(GLApi gl, GlState state) : IDisposable
{
    private const int SweepEveryFrames = 300;

    private readonly List<(WeakReference<Texture> Texture, uint Handle)> tracked = [];
    private int framesToSweep = SweepEveryFrames;

    /// <summary>The texture's handle, brought up to date. Once the card has the whole picture, the texture
    /// lets go of its copy in memory.</summary>
    public unsafe uint Get(Texture texture)
    {
        if (texture.Handle != 0 && texture.UploadedVersion == texture.Version) return texture.Handle;
        bool fresh = texture.Handle == 0;
        if (fresh)
        {
            texture.Handle = gl.GenTexture();
            tracked.Add((new WeakReference<Texture>(texture), texture.Handle));
            Texture.ReadBack ??= ReadBack;
        }
        texture.UploadedVersion = texture.Version;
        state.TextureChanged();
        gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        // A texture with mipmaps goes up whole, its smaller sizes with it.
        if (fresh || texture.WholeChanged || texture.MipMaps) UploadWhole(texture);
        else UploadPatches(texture);
        texture.WholeChanged = false;
        texture.LetGoOfPixels();
        return texture.Handle;
    }

    private void UploadWhole(Texture texture)
    {
        UploadLevel(0, texture.Width, texture.Height, texture.Pixels);
        // The smaller sizes are made here rather than by the driver: a software rasteriser spends most of a
        // tenth of a second compiling its own mipmap code on the first texture that asks for it.
        if (texture.MipMaps)
        {
            int level = 0;
            foreach (var (w, h, rgba) in MipChain.Below(texture.Pixels, texture.Width, texture.Height))
                UploadLevel(++level, w, h, rgba);
        }
        bool nearest = texture.Filter == TextureFilter.Nearest;
        var mag = nearest ? TextureMagFilter.Nearest : TextureMagFilter.Linear;
        var min = texture.MipMaps
            ? (nearest ? TextureMinFilter.NearestMipmapNearest
                : RenderQuality.TrilinearFiltering ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.LinearMipmapNearest)
            : (nearest ? TextureMinFilter.Nearest : TextureMinFilter.Linear);
        var wrap = texture.Wrap == TextureWrap.Repeat ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)mag);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)min);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    private unsafe void UploadLevel(int level, int width, int height, byte[] rgba)
    {
        fixed (byte* p = rgba)
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, p);
    }

    /// <summary>Only the pieces written since the last upload: a glyph or sprite added to a page.</summary>
    private unsafe void UploadPatches(Texture texture)
    {
        foreach (var patch in texture.Patches)
            fixed (byte* p = patch.Rgba)
                gl.TexSubImage2D(TextureTarget.Texture2D, 0, patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height,
                    PixelFormat.Rgba, PixelType.UnsignedByte, p);
    }

    /// <summary>The picture on the card, for a reader of a texture whose copy in memory was let go.</summary>
    private unsafe byte[] ReadBack(Texture texture)
    {
        var pixels = new byte[texture.Width * texture.Height * 4];
        state.TextureChanged();
        gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = pixels) gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        return pixels;
    }

    public void Sweep()
    {
        if (--framesToSweep > 0) return;
        framesToSweep = SweepEveryFrames;
        for (int i = tracked.Count - 1; i >= 0; i--)
        {
            var (weak, handle) = tracked[i];
            if (weak.TryGetTarget(out var t) && t.Handle == handle) continue;
            gl.DeleteTexture(handle);
            tracked.RemoveAt(i);
        }
    }

    /// <summary>Textures that outlive this context take their pictures back first, for the next one to upload.</summary>
    public void Dispose()
    {
        foreach (var (weak, handle) in tracked)
        {
            if (weak.TryGetTarget(out var t) && t.Handle == handle)
            {
                _ = t.Pixels;
                t.Handle = 0;
                t.WholeChanged = true;
            }
            gl.DeleteTexture(handle);
        }
        tracked.Clear();
        if (Texture.ReadBack == ReadBack) Texture.ReadBack = null;
    }
}
