namespace Engine;

/// <summary>Quality switches that the game sets for the device it runs on.</summary>
public static class RenderQuality
{
    /// <summary>Whether textures are sampled with anisotropic filtering (off on the lowest quality).</summary>
    public static bool AnisotropicFiltering { get; set; } = true;

    /// <summary>Whether a smooth texture seen small blends its two nearest sizes (trilinear filtering) rather than
    /// reading the nearer one alone; a host turns it off where every texel read counts.</summary>
    public static bool TrilinearFiltering { get; set; } = true;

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
    /// between a smooth and a halting game, while the blocks' edges barely show the loss at screen size. Blending
    /// two texture sizes doubles its reads for every pixel, about a fifteenth of a frame, for a change the grainy
    /// surfaces hardly show. A graphics card does both for next to nothing, so it keeps them.
    /// </summary>
    public static void SuitRenderer(string renderer)
    {
        if (!IsSoftware(renderer)) return;
        MostSamples = 1;
        TrilinearFiltering = false;
    }
}
