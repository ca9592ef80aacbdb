/*
 * Owns up to two framebuffers of one size: a plain one that is always built, and a multisampled
 * one built only when more than one sample is in use. Each frame starts with Prepare, drawing goes
 * to DrawFbo, Resolve brings the samples into the plain buffer, and Present blits that to the
 * window. ResolveFrom fills the plain buffer from another framebuffer instead. These methods
 * change the framebuffer bindings and don't restore them, so later drawing must bind its own
 * target.
 */
using Silk.NET.OpenGL;
using GLApi = Silk.NET.OpenGL.GL;

namespace Engine.Drawing.GL;

/// <summary>
/// The picture the cameras draw into, at the screen's size: a multisampled framebuffer when edge smoothing
/// is on, resolved into a plain one that the window shows and captures read.
/// </summary>
internal sealed class PictureTarget(GLApi gl) : IDisposable
{
    /// <summary>
    /// Zero marks an object that does not exist; Release and the rebuild test in Prepare both rely
    /// on it.
    /// </summary>
    private uint msaaFbo, msaaColor, msaaDepth;
    private uint resolvedFbo, resolvedColor, resolvedDepth;
    /// <summary>
    /// Stays -1 until the first Prepare asks GL for its limit, so the query is made once and not
    /// every frame.
    /// </summary>
    private int maxSamples = -1;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public int Samples { get; private set; }

    /// <summary>The framebuffer to draw into this frame.</summary>
    public uint DrawFbo => Samples > 1 ? msaaFbo : resolvedFbo;
    /// <summary>
    /// Zero until Prepare has built the buffers, and again after Dispose.
    /// </summary>
    public uint ResolvedFbo => resolvedFbo;

    /// <summary>Makes the buffers fit the size and sample count, rebuilding only when either changed.</summary>
    public void Prepare(int width, int height, int samples)
    {
        if (maxSamples < 0) maxSamples = Math.Max(1, gl.GetInteger(GLEnum.MaxSamples));
        // With a limit of 4, a request for 8 becomes 4 and a request for 0 becomes 1, which means
        // no multisampling. Clamping comes before the comparison below, or a request over the
        // limit would differ from Samples and rebuild the buffers on every call.
        samples = Math.Clamp(samples, 1, maxSamples);
        if (width == Width && height == Height && samples == Samples && resolvedFbo != 0) return;
        Release();
        // Storage sizes its renderbuffers from these properties, so they are set before the first
        // one is made.
        Width = width;
        Height = height;
        Samples = samples;

        resolvedFbo = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolvedFbo);
        resolvedColor = Storage(1, InternalFormat.Rgba8);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, resolvedColor);
        resolvedDepth = Storage(1, InternalFormat.Depth24Stencil8);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, resolvedDepth);
        // Check tests whichever framebuffer is bound, so it has to run before the multisampled one
        // is bound.
        Check("picture");

        if (samples > 1)
        {
            msaaFbo = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, msaaFbo);
            msaaColor = Storage(samples, InternalFormat.Rgba8);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, msaaColor);
            msaaDepth = Storage(samples, InternalFormat.Depth24Stencil8);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, msaaDepth);
            Check("multisampled picture");
        }
    }

    /// <summary>
    /// Allocates a renderbuffer of the current Width and Height and leaves it bound. The caller
    /// attaches it and keeps the handle for Release. Attachments of one framebuffer must share a
    /// sample count, so colour and depth are made with the same value.
    /// </summary>
    private uint Storage(int samples, InternalFormat format)
    {
        uint rb = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, rb);
        if (samples > 1) gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        else gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Width, (uint)Height);
        return rb;
    }

    private void Check(string what)
    {
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete) throw new InvalidOperationException($"The {what} framebuffer is incomplete: {status}");
    }

    /// <summary>Averages the samples into the plain picture.</summary>
    public void Resolve()
    {
        // Without multisampling DrawFbo is already the plain buffer, so there is nothing to copy.
        if (Samples <= 1) return;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, msaaFbo);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolvedFbo);
        // A blit from a multisampled source needs rectangles of equal size, so scaling is left to
        // Present. Only colour is copied; the plain buffer's depth does not receive the drawn
        // depth.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Copies (and averages, if multisampled) a host's screen-sized picture into the plain one.</summary>
    public void ResolveFrom(uint framebuffer)
    {
        // The rectangles below use this target's size, so Prepare must have run with the size of
        // the host's framebuffer.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolvedFbo);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Shows the picture in the window's framebuffer, scaled to fit with bars on the spare sides.</summary>
    public void Present(int windowWidth, int windowHeight)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolvedFbo);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // The scissor test limits both clears and blits, so a rectangle left from earlier drawing
        // would cut the picture off.
        gl.Disable(EnableCap.ScissorTest);
        bool same = windowWidth == Width && windowHeight == Height;
        if (!same)
        {
            // The blit covers only the fitted rectangle, so the bars would otherwise keep old
            // window contents.
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        // The smaller ratio keeps the whole picture visible. A 1920x1080 picture in a 1600x1200
        // window has ratios 0.833 and 1.111, so it is drawn at 1600x900 with x = 0 and y = 150,
        // leaving bars of 150 pixels above and below.
        float scale = Math.Min((float)windowWidth / Width, (float)windowHeight / Height);
        int w = (int)MathF.Round(Width * scale), h = (int)MathF.Round(Height * scale);
        int x = (windowWidth - w) / 2, y = (windowHeight - h) / 2;
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + w, y + h, ClearBufferMask.ColorBufferBit,
            same ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    private void Release()
    {
        if (msaaFbo != 0) gl.DeleteFramebuffer(msaaFbo);
        if (msaaColor != 0) gl.DeleteRenderbuffer(msaaColor);
        if (msaaDepth != 0) gl.DeleteRenderbuffer(msaaDepth);
        if (resolvedFbo != 0) gl.DeleteFramebuffer(resolvedFbo);
        if (resolvedColor != 0) gl.DeleteRenderbuffer(resolvedColor);
        if (resolvedDepth != 0) gl.DeleteRenderbuffer(resolvedDepth);
        // Clearing the handles makes a second Release do nothing and makes the next Prepare build
        // again even at the same size.
        msaaFbo = msaaColor = msaaDepth = resolvedFbo = resolvedColor = resolvedDepth = 0;
    }

    public void Dispose() => Release();
}
