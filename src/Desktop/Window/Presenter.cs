using Engine;
using Silk.NET.OpenGL;

namespace Desktop.Window;

/// <summary>
/// Puts the picture in the window. The game draws into an offscreen picture of the launch size,
/// multisampled four times where the system can afford it (not with a software rasteriser); it is resolved and copied into the window, scaled with
/// black bars once the window is resized or made full screen.
/// </summary>
public sealed class Presenter : IDisposable
{
    /// <summary>What shows while there is no drawing code: the start-up scene's night purple.</summary>
    private static readonly (float r, float g, float b) EmptyBackground = (0x1d / 255f, 0x15 / 255f, 0x33 / 255f);

    private readonly GL gl;
    private readonly int width, height, samples;
    private uint drawFbo, drawColor, drawDepth, resolveFbo, resolveColor;

    /// <summary>Four samples smooth the blocks' edges on a graphics card; more add little.</summary>
    private const int WantedSamples = 4;

    public Presenter(Func<string, nint> loader, int pictureWidth, int pictureHeight)
    {
        gl = GL.GetApi(loader);
        width = pictureWidth;
        height = pictureHeight;
        RenderQuality.SuitRenderer(gl.GetStringS(StringName.Renderer) ?? "");
        gl.GetInteger(GLEnum.MaxSamples, out int most);
        samples = Math.Clamp(most, 1, Math.Min(WantedSamples, RenderQuality.MostSamples));
    }

    /// <summary>"3.3" or better, read from the context itself; null when it cannot even say.</summary>
    public Version? ContextVersion()
    {
        gl.GetInteger(GetPName.MajorVersion, out int major);
        gl.GetInteger(GetPName.MinorVersion, out int minor);
        return major > 0 ? new Version(major, minor) : null;
    }

    public string Describe() =>
        $"{gl.GetStringS(StringName.Renderer)}, OpenGL {gl.GetStringS(StringName.Version)}, {samples}x multisampling";

    /// <summary>Points the drawing code at where this frame's picture goes.</summary>
    public void BeginFrame()
    {
        if (drawFbo == 0) MakeTargets();
        Graphics.TargetFramebuffer = drawFbo;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Graphics.TargetFramebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>The background alone, when there is nothing to draw with.</summary>
    public void ClearPicture()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Graphics.TargetFramebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(EmptyBackground.r, EmptyBackground.g, EmptyBackground.b, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Copies the picture into the window, scaled with black bars when the sizes differ.</summary>
    public void EndFrame(Letterbox box)
    {
        uint source = drawFbo;
        if (samples > 1)
        {
            // A multisampled picture must be resolved at its own size before it may be scaled.
            Blit(drawFbo, resolveFbo, 0, 0, width, height, BlitFramebufferFilter.Nearest);
            source = resolveFbo;
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)box.WindowWidth, (uint)box.WindowHeight);
        if (box.IsExact) Blit(source, 0, 0, 0, width, height, BlitFramebufferFilter.Nearest);
        else
        {
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            Blit(source, 0, box.X, box.Y, box.Width, box.Height, BlitFramebufferFilter.Linear);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Blit(uint from, uint to, int x, int y, int w, int h, BlitFramebufferFilter filter)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, width, height, x, y, x + w, y + h, ClearBufferMask.ColorBufferBit, filter);
    }

    private void MakeTargets()
    {
        drawFbo = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawFbo);
        drawColor = Renderbuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        drawDepth = Renderbuffer(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
        CheckComplete("picture");
        if (samples > 1)
        {
            resolveFbo = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolveFbo);
            resolveColor = Renderbuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, 1);
            CheckComplete("resolved picture");
        }
    }

    private void CheckComplete(string what)
    {
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete) Log.Error($"the offscreen {what} is incomplete: {status}");
    }

    private uint Renderbuffer(InternalFormat format, FramebufferAttachment attachment, int count)
    {
        uint rb = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, rb);
        if (count > 1)
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)count, format, (uint)width, (uint)height);
        else gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, rb);
        return rb;
    }

    public void Dispose()
    {
        if (drawFbo != 0) gl.DeleteFramebuffer(drawFbo);
        if (resolveFbo != 0) gl.DeleteFramebuffer(resolveFbo);
        foreach (var rb in new[] { drawColor, drawDepth, resolveColor })
            if (rb != 0) gl.DeleteRenderbuffer(rb);
        Graphics.TargetFramebuffer = 0;
    }
}
