namespace Engine;

/// <summary>Where new particles start and which way they fly, in the effect's own axes.</summary>
public enum EmitterShape
{
    /// <summary>From inside a ball (or its surface), straight outward.</summary>
    Sphere,
    /// <summary>The half ball on the +z side.</summary>
    Hemisphere,
    /// <summary>From a disc of <c>Radius</c>, flying along +z and spreading by <c>Angle</c>.</summary>
    Cone,
    /// <summary>From inside a box of <c>BoxSize</c>, flying along +z.</summary>
    Box,
    /// <summary>From a line along x of length 2 × <c>Radius</c>, flying along +y.</summary>
    Edge,
}

/// <summary>Local particles move with their object; world particles stay where they were let go.</summary>
public enum SimulationSpace { Local, World }

public enum ParticleRenderMode
{
    /// <summary>Square cards that always face the camera.</summary>
    Billboard,
    /// <summary>Cards drawn long along their flight: sparks, rain, streaks.</summary>
    Stretched,
    /// <summary>Cards that lie flat, facing up: rings on the floor, shock waves.</summary>
    Horizontal,
}

/// <summary>What the scale of the object and its parents does to the particles.</summary>
public enum ParticleScaling
{
    /// <summary>Everything grows with the scale: the shape, the particles' sizes and their speeds.</summary>
    Hierarchy,
    /// <summary>Only the shape and the place grow; sizes and speeds stay as set. For effects that the game
    /// resizes through their settings while their parent is scaled too, so that nothing is scaled twice.</summary>
    Shape,
}

/// <summary>What happens to the object once its effect (and every child effect) has finished.</summary>
public enum StopAction { None, Disable, Destroy }

public enum SubEmitterEvent { Birth, Death }

/// <summary>A number of particles let go at once at a time of each cycle, repeated <c>Cycles</c> times.</summary>
public readonly record struct Burst(float Time, MinMax Count, int Cycles = 1, float Interval = 0.01f);

/// <summary>One live particle, kept in the effect's pool.</summary>
internal struct Particle
{
    public System.Numerics.Vector3 Position;
    public System.Numerics.Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;
    public Color Color;
}
