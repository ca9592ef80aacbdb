using Engine;
using SDL;
using static SDL.SDL3;

namespace Vorbelmoth.Tests;

/// <summary>One hidden OpenGL 3.3 core window for the test run, so models can be drawn as the game draws them.</summary>
public static unsafe class TestGl
{
    static readonly object Gate = new();
    static SDL_Window* window;
    static SDL_GLContextState* context;

    public static void Ensure()
    {
        lock (Gate)
        {
            if (context != null)
            {
                SDL_GL_MakeCurrent(window, context);
                return;
            }
            // The offscreen driver gives a real GL context without any display server.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new InvalidOperationException("SDL_Init: " + SDL_GetError());
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
            window = SDL_CreateWindow("tests", 64, 64, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            if (window == null) throw new InvalidOperationException("SDL_CreateWindow: " + SDL_GetError());
            context = SDL_GL_CreateContext(window);
            if (context == null) throw new InvalidOperationException("SDL_GL_CreateContext: " + SDL_GetError());
            SDL_GL_MakeCurrent(window, context);
            Graphics.Init(name => SDL_GL_GetProcAddress(name));
        }
    }

    /// <summary>Draws the current world once at the given size and returns the picture as PNG bytes.</summary>
    public static byte[] RenderPng(int width, int height)
    {
        Ensure();
        Screen.Set(width, height, 163);
        Graphics.Render(width, height);
        return Graphics.Capture();
    }
}
