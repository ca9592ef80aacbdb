using Engine.Drawing.GL;

namespace Engine;

/// <summary>
/// The drawing code's entry points for the host. The host makes an OpenGL 3.3 core context current, calls
/// <see cref="Init"/> once with the context's function loader, then <see cref="Render"/> after every frame
/// it shows. <see cref="Capture"/> reads the last picture back as PNG bytes (screenshots, the driver).
/// </summary>
public static class Graphics
{
    private static Renderer? renderer;

    /// <summary>True once <see cref="Init"/> has succeeded.</summary>
    public static bool Ready { get; private set; }

    /// <summary>The framebuffer that <see cref="Render"/> draws into and <see cref="Capture"/> reads: 0 is the
    /// context's own. The desktop window points it at an offscreen picture of the launch size, multisampled
    /// (so Capture resolves it before reading), and copies that into the window scaled, with bars. The
    /// drawing code binds this, never 0, whenever it returns to the screen. With 0 the drawing code keeps a
    /// picture of its own, smoothed as <see cref="RenderSettings.Multisample"/> asks, and shows it in the
    /// context's framebuffer scaled with bars. A picture set here must be <see cref="Screen"/> sized.</summary>
    public static uint TargetFramebuffer { get; set; }

    /// <summary>Draw calls issued by the last <see cref="Render"/> (statistics).</summary>
    public static int DrawCalls { get; internal set; }

    /// <summary>Triangles handed to the GL by the last <see cref="Render"/>, UI included (statistics).</summary>
    public static int Triangles { get; internal set; }

    /// <summary>Binds the drawing code to the current GL context. Throws with a clear message when the
    /// context cannot do OpenGL 3.3 core.</summary>
    public static void Init(Func<string, nint> getProcAddress)
    {
        renderer?.Dispose();
        renderer = null;
        Ready = false;
        renderer = new Renderer(getProcAddress);
        Ready = true;
    }

    /// <summary>Draws every camera of the current world, then the screen overlays, into a
    /// <paramref name="width"/> × <paramref name="height"/> pixel framebuffer (the window's). The picture
    /// itself is <see cref="Screen"/> sized; a window of another shape shows it scaled, with bars.</summary>
    public static void Render(int width, int height) => renderer?.Render(width, height);

    /// <summary>Has the drawing code draw each new mix of state these renderers' materials use once, ahead, and
    /// merge their static scenery, over the coming frames; true while any is still waiting. Without a renderer,
    /// nothing waits.</summary>
    internal static bool WarmUp(IReadOnlyList<MeshRenderer> renderers) => renderer?.WarmUp(renderers) ?? false;

    internal static bool WarmingUp => renderer?.WarmingUp ?? false;

    /// <summary>How many pictures have been drawn: a load that waits on them sees whether any are.</summary>
    internal static int FramesDrawn => renderer?.FramesDrawn ?? 0;

    /// <summary>
    /// Has a coming picture pay, where nobody sees it, what the first draw with this material's state costs
    /// the GL: a software rasteriser compiles code for each new combination of state, some 40 ms on its
    /// first use. Call it in a frame with room (a loading bar's) for a material that shows later in plain
    /// view. Draws nothing; without a GL it does nothing.
    /// </summary>
    public static void DrawAhead(Material material) => renderer?.DrawAhead(material);

    /// <summary>The GL's name for what draws, once <see cref="Init"/> has succeeded.</summary>
    public static string RendererName => renderer?.Name ?? "";

    /// <summary>Waits until the card has finished the pictures asked for so far (timings, benchmarks).</summary>
    public static void Finish() => renderer?.Finish();

    /// <summary>The first OpenGL error raised since the last call, or null (tests check every picture).</summary>
    internal static string? TakeError() => renderer?.TakeError();

    /// <summary>The last rendered picture as PNG bytes, top row first as image files expect.</summary>
    public static byte[] Capture() => renderer?.Capture() ?? [];
}
