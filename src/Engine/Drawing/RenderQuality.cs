namespace Engine;

/// <summary>Quality switches that the game sets for the device it runs on.</summary>
public static class RenderQuality
{
    /// <summary>Whether textures are sampled with anisotropic filtering (off on the lowest quality).</summary>
    public static bool AnisotropicFiltering { get; set; } = true;
}
