using Silk.NET.OpenGL;
using GLApi = Silk.NET.OpenGL.GL;

namespace Engine.Drawing.GL;

/// <summary>
/// Uploads textures when first used and again when their version moves on (a glyph atlas that grew, a
/// painted texture). Textures the game let go are freed every few seconds.
/// </summary>
internal sealed class TextureCache(GLApi gl, GlState state) : IDisposable
{
    private const int SweepEveryFrames = 300;

    private readonly List<(WeakReference<Texture> Texture, uint Handle)> tracked = [];
    private int framesToSweep = SweepEveryFrames;

    /// <summary>The texture's handle, brought up to date.</summary>
    public unsafe uint Get(Texture texture)
    {
        if (texture.Handle != 0 && texture.UploadedVersion == texture.Version) return texture.Handle;
        bool fresh = texture.Handle == 0;
        if (fresh)
        {
            texture.Handle = gl.GenTexture();
            tracked.Add((new WeakReference<Texture>(texture), texture.Handle));
        }
        texture.UploadedVersion = texture.Version;
        state.TextureChanged();
        gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* p = texture.Pixels)
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, p);
        bool nearest = texture.Filter == TextureFilter.Nearest;
        var mag = nearest ? TextureMagFilter.Nearest : TextureMagFilter.Linear;
        var min = texture.MipMaps
            ? (nearest ? TextureMinFilter.NearestMipmapNearest : TextureMinFilter.LinearMipmapLinear)
            : (nearest ? TextureMinFilter.Nearest : TextureMinFilter.Linear);
        var wrap = texture.Wrap == TextureWrap.Repeat ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)mag);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)min);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        if (texture.MipMaps) gl.GenerateMipmap(TextureTarget.Texture2D);
        return texture.Handle;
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

    public void Dispose()
    {
        foreach (var (weak, handle) in tracked)
        {
            if (weak.TryGetTarget(out var t) && t.Handle == handle) t.Handle = 0;
            gl.DeleteTexture(handle);
        }
        tracked.Clear();
    }
}
