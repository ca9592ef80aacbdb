namespace Engine;

/// <summary>
/// The drawing code's entry points for the host. The host makes an OpenGL 3.3 core context current, calls
/// <see cref="Init"/> once with the context's function loader, then <see cref="Render"/> after every frame
/// it shows. <see cref="Capture"/> reads the last picture back as PNG bytes (screenshots, the driver).
/// </summary>
public static partial class Graphics
{
    /// <summary>True once <see cref="Init"/> has succeeded.</summary>
    public static bool Ready { get; private set; }

    /// <summary>The framebuffer that <see cref="Render"/> draws into and <see cref="Capture"/> reads: 0 is the
    /// context's own. The desktop window points it at an offscreen picture of the launch size, multisampled
    /// (so Capture resolves it before reading), and copies that into the window scaled, with bars. The
    /// drawing code binds this, never 0, whenever it returns to the screen.</summary>
    public static uint TargetFramebuffer { get; set; }

    /// <summary>Draw calls issued by the last <see cref="Render"/> (statistics).</summary>
    public static int DrawCalls { get; internal set; }

    /// <summary>Binds the drawing code to the current GL context. Throws with a clear message when the
    /// context cannot do OpenGL 3.3 core.</summary>
    public static void Init(Func<string, nint> getProcAddress)
    {
        InitCore(getProcAddress);
        Ready = true;
    }

    /// <summary>Draws every camera of the current world, then the screen overlays, into a
    /// <paramref name="width"/> × <paramref name="height"/> pixel framebuffer (the window's).</summary>
    public static void Render(int width, int height) => RenderCore(width, height);

    /// <summary>The last rendered picture as PNG bytes, top row first as image files expect.</summary>
    public static byte[] Capture() => CaptureCore();

    static partial void InitCoreImpl(Func<string, nint> getProcAddress, ref bool done);
    static partial void RenderCoreImpl(int width, int height, ref bool done);
    static partial void CaptureCoreImpl(ref byte[]? png);

    private static void InitCore(Func<string, nint> getProcAddress)
    {
        bool done = false;
        InitCoreImpl(getProcAddress, ref done);
        if (!done) throw new InvalidOperationException("No renderer is built into this engine.");
    }

    private static void RenderCore(int width, int height)
    {
        bool done = false;
        RenderCoreImpl(width, height, ref done);
    }

    private static byte[] CaptureCore()
    {
        byte[]? png = null;
        CaptureCoreImpl(ref png);
        return png ?? [];
    }
}
