using System.Diagnostics;
using Engine;
using SDL;
using static SDL.SDL3;

namespace Driver;

/// <summary>
/// The picture without a window on any screen: SDL's offscreen video, a hidden window and an OpenGL 3.3
/// core context, made on the first draw so that a run which never draws never touches OpenGL.
/// </summary>
public sealed unsafe class OffscreenDrawing(int width, int height) : IDisposable
{
    private const int GlMajor = 3, GlMinor = 3, DepthBits = 24, StencilBits = 8;

    private SDL_Window* window;
    private SDL_GLContextState* context;
    private delegate* unmanaged<void> glFinish;

    public bool Open => context != null;

    /// <summary>Draws the present frame and waits for the GL to finish it; the time it took in ms.</summary>
    public double Draw()
    {
        EnsureOpen();
        long start = Stopwatch.GetTimestamp();
        Graphics.Render(width, height);
        glFinish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The present frame as PNG bytes.</summary>
    public byte[] Shot()
    {
        Draw();
        var png = Graphics.Capture();
        if (png.Length == 0) throw new CommandError("the renderer gave no picture");
        return png;
    }

    private void EnsureOpen()
    {
        if (Open) return;
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw Failed("no offscreen video");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, GlMajor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, GlMinor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        window = SDL_CreateWindow("Vorbelmoth", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window == null) throw Failed("no hidden window");
        context = SDL_GL_CreateContext(window);
        if (context == null) throw Failed("no OpenGL 3.3 core context");
        SDL_GL_MakeCurrent(window, context);
        glFinish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
        try
        {
            Graphics.Init(name => SDL_GL_GetProcAddress(name));
            // The picture is smoothed as the desktop window would smooth it on this machine.
            RenderQuality.SuitRenderer(Graphics.RendererName);
        }
        catch (Exception e) { Dispose(); throw new CommandError("cannot draw: " + e.Message); }
    }

    private CommandError Failed(string what)
    {
        var error = new CommandError($"{what}: {SDL_GetError()}");
        Dispose();
        return error;
    }

    public void Dispose()
    {
        if (context != null) SDL_GL_DestroyContext(context);
        if (window != null) SDL_DestroyWindow(window);
        context = null;
        window = null;
        glFinish = null;
    }
}
