namespace Engine;

/// <summary>The feel of a surface. Where two meet, the bouncier and the grippier of the two win.</summary>
public sealed class PhysicsMaterial
{
    public const float DefaultFriction = 0.6f;

    public string Name { get; set; } = "Material";

    /// <summary>0 does not bounce, 1 bounces back at full speed.</summary>
    public float Bounciness { get; set; }

    /// <summary>0 slides like ice; about 0.6 is wood on wood.</summary>
    public float Friction { get; set; } = DefaultFriction;

    public PhysicsMaterial() { }

    public PhysicsMaterial(float bounciness, float friction)
    {
        Bounciness = bounciness;
        Friction = friction;
    }
}
