using System.Runtime.InteropServices;
using Desktop.Host;
using SDL;

namespace Desktop.Window;

/// <summary>The window and its OpenGL 3.3 core context. The window itself is not multisampled: the picture
/// is, offscreen (see <see cref="Presenter"/>), since a multisampled window cannot take a scaled picture.</summary>
public sealed unsafe class SdlVideo : IDisposable
{
    private const int GlMajor = 3, GlMinor = 3;
    private const int DepthBits = 24, StencilBits = 8;

    public SDL_Window* Window { get; private set; }
    private SDL_GLContextState* context;

    /// <summary>The picture's size: the window's pixels at launch.</summary>
    public int PictureWidth { get; private set; }
    public int PictureHeight { get; private set; }

    /// <exception cref="StartupException">No display, or no OpenGL 3.3 core.</exception>
    public static SdlVideo Open(string title, WindowSize size, bool fullscreen)
    {
        // A touch must not also arrive as a mouse click, nor a click as a touch: each is mapped once, here.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        if (!SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new StartupException($"Vorbelmoth needs a display, and none could be opened: {SDL3.SDL_GetError()}",
                StartupException.NoDisplay);

        var video = new SdlVideo();
        try
        {
            if (video.TryCreate(title, size, fullscreen)) return video;
            throw new StartupException($"Vorbelmoth needs OpenGL {GlMajor}.{GlMinor}, and this system has none: {SDL3.SDL_GetError()}",
                StartupException.NoOpenGl);
        }
        catch
        {
            video.Dispose();
            throw;
        }
    }

    private bool TryCreate(string title, WindowSize size, bool fullscreen)
    {
        SDL3.SDL_GL_ResetAttributes();
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, GlMajor);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, GlMinor);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL3.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
                    SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (fullscreen) flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        var window = SDL3.SDL_CreateWindow(title, size.Width, size.Height, flags);
        if (window == null) return false;
        var ctx = SDL3.SDL_GL_CreateContext(window);
        if (ctx == null)
        {
            SDL3.SDL_DestroyWindow(window);
            return false;
        }
        Window = window;
        context = ctx;
        SDL3.SDL_GL_MakeCurrent(window, ctx);
        SDL3.SDL_SyncWindow(window);
        var (w, h) = PixelSize();
        PictureWidth = w;
        PictureHeight = h;
        return true;
    }

    /// <summary>Vsync where the system offers it; the frame pacer keeps sixty a second either way.</summary>
    public void EnableVsync() => SDL3.SDL_GL_SetSwapInterval(1);

    public nint ProcAddress(string name) => SDL3.SDL_GL_GetProcAddress(name);

    public (int w, int h) PixelSize()
    {
        int w, h;
        SDL3.SDL_GetWindowSizeInPixels(Window, &w, &h);
        return (w, h);
    }

    /// <summary>Window coordinates (as pointer events come) to pixels, for HiDPI screens.</summary>
    public float PixelsPerPoint()
    {
        int w, h;
        SDL3.SDL_GetWindowSize(Window, &w, &h);
        return w > 0 ? (float)PixelSize().w / w : 1f;
    }

    public bool Fullscreen
    {
        get => (SDL3.SDL_GetWindowFlags(Window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL3.SDL_SetWindowFullscreen(Window, value);
    }

    public void Swap() => SDL3.SDL_GL_SwapWindow(Window);

    /// <summary>The system's first language, as the game names languages.</summary>
    public static string SystemLanguage()
    {
        int count;
        var locales = SDL3.SDL_GetPreferredLocales(&count);
        if (locales == null) return LanguageNames.Fallback;
        try
        {
            if (count == 0 || locales[0] == null) return LanguageNames.Fallback;
            return LanguageNames.FromLocale(Marshal.PtrToStringUTF8((IntPtr)locales[0]->language),
                Marshal.PtrToStringUTF8((IntPtr)locales[0]->country));
        }
        finally { SDL3.SDL_free(locales); }
    }

    public void Dispose()
    {
        if (context != null) SDL3.SDL_GL_DestroyContext(context);
        if (Window != null) SDL3.SDL_DestroyWindow(Window);
        context = null;
        Window = null;
        SDL3.SDL_Quit();
    }
}
