namespace Engine;

/// <summary>Quality switches that the game sets for the device it runs on.</summary>
public static class RenderQuality
{
    /// <summary>Whether textures are sampled with anisotropic filtering (off on the lowest quality).</summary>
    public static bool AnisotropicFiltering { get; set; } = true;

    /// <summary>The most samples per pixel the picture takes, whatever a scene asks for (see
    /// <see cref="RenderSettings.Multisample"/>); a host lowers it for a device that cannot afford smoothing.</summary>
    public static int MostSamples { get; set; } = 16;

    /// <summary>Names that a software rasteriser gives as its renderer.</summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software Rasterizer", "GDI Generic"];

    /// <summary>Whether the GL's renderer name is that of a software rasteriser.</summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Fits the picture to the GL that draws it. A software rasteriser works out every sample of a smoothed
    /// picture: two or four samples cost it more than twice the frame, which at 1280 × 720 is the difference
    /// between a smooth and a halting game, while the blocks' edges barely show the loss at screen size. A
    /// graphics card smooths for next to nothing, so it keeps what the scene asks for.
    /// </summary>
    public static void SuitRenderer(string renderer)
    {
        if (IsSoftware(renderer)) MostSamples = 1;
    }
}
