namespace Engine;

/// <summary>
/// A flat layer drawn over the 3D picture: a UI canvas. With no <see cref="TargetCamera"/> it is built in
/// screen pixels (origin bottom-left) and drawn after every camera; with one it is built in world space
/// and drawn right after that camera's scene, without depth test. Layers draw in <see cref="SortOrder"/>,
/// then in the order they went live.
/// </summary>
public abstract class OverlayRenderer : Component
{
    public int SortOrder { get; set; }
    public Camera? TargetCamera { get; set; }

    /// <summary>Adds this picture's triangles, in pixels or (with a camera) in world space.</summary>
    public abstract void Build(QuadBatch batch);
}
