namespace Engine;

/// <summary>Whether a fast body is swept between steps so that it cannot pass through thin things.</summary>
public enum CollisionDetectionMode
{
    /// <summary>Tested where it stands at each step; cheap, but a fast body can tunnel.</summary>
    Discrete,

    /// <summary>Contacts are predicted along the motion, so a thrown item stops on the floor it would cross.</summary>
    Continuous,
}
