namespace Engine;

/// <summary>
/// The ears of the scene: spatial sounds are heard from its object. Without one, the main camera listens.
/// </summary>
public sealed class AudioListener : Component
{
    /// <summary>The first live listener's transform, else the main camera's, else none.</summary>
    internal static Transform? Current()
    {
        foreach (var l in World.Current.Live<AudioListener>()) return l.Transform;
        return Camera.Main?.Transform;
    }
}
