namespace Engine;

/// <summary>How <see cref="Rigidbody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, acting through the next physics step (mass matters).</summary>
    Force,

    /// <summary>An acceleration acting through the next physics step (mass ignored).</summary>
    Acceleration,

    /// <summary>A kick at once: momentum, divided by the mass.</summary>
    Impulse,

    /// <summary>A change of velocity at once, whatever the mass.</summary>
    VelocityChange,
}
