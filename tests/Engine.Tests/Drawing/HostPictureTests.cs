/*
 * Makes a framebuffer with four samples a pixel, hands it to Graphics as the target, and checks
 * the captured picture. The constructor and Dispose bracket each test, so the GL objects live only
 * as long as it does.
 */
using System.Numerics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Engine.Tests.Drawing;

/// <summary>A host that keeps a multisampled picture of its own gets the scene drawn straight into it.</summary>
public sealed unsafe class HostPictureTests : DrawingTest, IDisposable
{
    private const int Width = 160, Height = 120;
    private readonly GL gl;
    private readonly uint fbo, color, depth;

    public HostPictureTests()
    {
        TestGl.Ensure();
        // Needs the context that Ensure provides, since GL entry points are looked up through it.
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        fbo = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, fbo);
        color = Storage(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Storage(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, so it must run between the two binds in the
    /// constructor. Colour and depth need the same sample count for the framebuffer to be complete.
    /// </summary>
    private uint Storage(InternalFormat format, FramebufferAttachment attachment)
    {
        uint rb = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, rb);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, 4, format, Width, Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, rb);
        return rb;
    }

    public void Dispose()
    {
        // Reset first, so that later tests do not draw into a deleted framebuffer.
        Graphics.TargetFramebuffer = 0;
        gl.DeleteFramebuffer(fbo);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    [Fact]
    public void SceneIsDrawnIntoTheHostPictureAndCapturedFromIt()
    {
        Shapes.Camera(background: Blue);
        Shapes.Block("cube", new Vector3(0, 0, 5), Red);
        Graphics.TargetFramebuffer = fbo;
        var pic = TestGl.Render(Width, Height);
        Assert.True(Picture.Near(pic.Centre, Red) && Picture.Near(pic.At(2, 2), Blue), $"centre {pic.Centre}");
        // Rendering and capturing must leave the host's framebuffer bound for drawing.
        Assert.Equal((int)fbo, gl.GetInteger(GetPName.DrawFramebufferBinding));
    }
}
