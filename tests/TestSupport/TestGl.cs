using Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Engine.Testing;

/// <summary>
/// One hidden OpenGL 3.3 core window for the whole test run, with the engine's drawing bound to it. Any
/// test that draws calls <see cref="Render"/> and reads the picture back; no display is needed.
/// </summary>
public static unsafe class TestGl
{
    private static readonly object Gate = new();
    private static SDL_Window* window;
    private static SDL_GLContextState* context;

    /// <summary>Makes the window and context once and binds <see cref="Graphics"/> to it.</summary>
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

    /// <summary>Sets the screen size, draws the current world once and decodes the captured PNG.</summary>
    public static Picture Render(int width = 160, int height = 120)
    {
        Ensure();
        Screen.Set(width, height, 163);
        Graphics.Render(width, height);
        var png = Graphics.Capture();
        var error = Graphics.TakeError();
        if (error != null) throw new InvalidOperationException("OpenGL error while drawing: " + error);
        return Picture.Decode(png);
    }
}

/// <summary>A decoded capture, read with the engine's screen convention: (0, 0) is the bottom-left pixel.</summary>
public sealed class Picture(SKBitmap bitmap)
{
    public int Width => bitmap.Width;
    public int Height => bitmap.Height;

    public static Picture Decode(byte[] png) => new(SKBitmap.Decode(png) ?? throw new InvalidOperationException("capture is not a PNG"));

    public Color At(int x, int y)
    {
        var c = bitmap.GetPixel(x, Height - 1 - y);
        return new Color(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);
    }

    public Color Centre => At(Width / 2, Height / 2);

    /// <summary>True when every channel is within <paramref name="tolerance"/> of the expected colour.</summary>
    public static bool Near(Color actual, Color expected, float tolerance = 0.06f) =>
        MathF.Abs(actual.R - expected.R) <= tolerance && MathF.Abs(actual.G - expected.G) <= tolerance &&
        MathF.Abs(actual.B - expected.B) <= tolerance;

    /// <summary>Pixels, sampled every <paramref name="step"/>th across and down, that differ clearly between two pictures.</summary>
    public static int Changed(Picture a, Picture b, int step = 4, float tolerance = 0.08f)
    {
        int n = 0;
        for (int y = 0; y < a.Height; y += step)
            for (int x = 0; x < a.Width; x += step)
                if (!Near(a.At(x, y), b.At(x, y), tolerance)) n++;
        return n;
    }

    public void Save(string path) => File.WriteAllBytes(path, bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
}
