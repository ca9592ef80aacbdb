using System.Numerics;

namespace Engine;

/// <summary>
/// Sparks, smoke, fire and magic: textured cards born from a shape, flying, ageing and fading. Every
/// setting may be changed while it runs (an element's tint: <c>fx.StartColor = set.Color0</c>). Child
/// effects on child objects play, stop and clear with it. Particles live in a pool sized on first use, so
/// a running effect allocates nothing per frame. Random choices come from <see cref="Rng"/>.
/// </summary>
public sealed partial class ParticleSystem : QuadRenderer
{
    private const float kDefaultDuration = 5f;
    private const int kDefaultMaxParticles = 1000;

    // ---- the run ----

    /// <summary>Length of one emission cycle in seconds.</summary>
    public float Duration { get; set; } = kDefaultDuration;

    /// <summary>Starts a new cycle when one ends; otherwise emission stops after <see cref="Duration"/>.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Plays by itself whenever its object becomes active.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Seconds between Play and the first particle.</summary>
    public MinMax StartDelay { get; set; }

    public StopAction StopAction { get; set; }

    /// <summary>Runs on real time, not game time (effects over a paused game).</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>The pool's size; emission beyond it is dropped.</summary>
    public int MaxParticles { get; set; } = kDefaultMaxParticles;

    // ---- each new particle ----

    public MinMax StartLifetime { get; set; } = 2f;
    public MinMax StartSpeed { get; set; } = 2f;
    public MinMax StartSize { get; set; } = 0.5f;

    /// <summary>Degrees, about the view axis.</summary>
    public MinMax StartRotation { get; set; }

    /// <summary>Degrees a second, about the view axis.</summary>
    public MinMax AngularVelocity { get; set; }

    public MinMaxColor StartColor { get; set; } = Color.White;

    /// <summary>Multiples of the world's gravity (9.81 down); negative floats upward like flames.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Share of its speed a particle loses per second (0 none, 1 about two thirds).</summary>
    public float Damping { get; set; }

    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;

    public ParticleScaling Scaling { get; set; } = ParticleScaling.Hierarchy;

    // ---- emission ----

    /// <summary>Particles per second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    /// <summary>Particles per unit that the object travels while emitting (a comet's tail).</summary>
    public float RateOverDistance { get; set; }

    public List<Burst> Bursts { get; private set; } = [];

    // ---- shape ----

    public EmitterShape Shape { get; set; } = EmitterShape.Cone;
    public float Radius { get; set; } = 0.5f;

    /// <summary>The cone's spread from its axis, in degrees.</summary>
    public float Angle { get; set; } = 25f;

    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>Share of the radius emitted from, inward from the surface: 1 the whole volume, 0 the surface.</summary>
    public float RadiusThickness { get; set; } = 1f;

    /// <summary>Blends every direction toward a random one (0 none, 1 fully random).</summary>
    public float RandomDirection { get; set; }

    /// <summary>The shape's place and turn (Euler degrees) within the object.</summary>
    public Vector3 ShapePosition { get; set; }
    public Vector3 ShapeRotation { get; set; }

    // ---- over each particle's life (0 at birth, 1 at death) ----

    /// <summary>Multiplies the start colour; null leaves it as it is.</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>Multiplies the start size; null leaves it as it is.</summary>
    public Curve? SizeOverLifetime { get; set; }

    // ---- drawing ----

    public Texture Texture { get; set; } = ParticleTextures.SoftDot;
    public BlendMode Blend { get; set; } = BlendMode.Additive;
    public ParticleRenderMode RenderMode { get; set; } = ParticleRenderMode.Billboard;

    /// <summary>Stretched cards: length in sizes, plus seconds of flight shown.</summary>
    public float LengthScale { get; set; } = 2f;
    public float SpeedScale { get; set; }

    /// <summary>Draws the far particles first, for see-through smoke; additive effects need not.</summary>
    public bool SortByDistance { get; set; } = true;

    /// <summary>Particles alive now.</summary>
    public int ParticleCount => count;

    protected internal override void OnEnable()
    {
        lastPosition = Transform.Position;
        if (!PlayOnAwake || isSubEmitter) return;
        // Played at this frame's late step, so that code which adds the effect and then sets it up (a delay,
        // a place) is heard first. Play, Stop or Restart before then decide for themselves.
        Clear(withChildren: false);
        awakePending = true;
    }

    protected internal override void LateUpdate()
    {
        float dt = UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        Simulate(dt);
        RunStopAction();
    }

    protected internal override void OnCloned(Component original)
    {
        // The copy runs an effect of its own: fresh pool and lists, same settings.
        particles = [];
        order = [];
        sortKeys = [];
        count = 0;
        Bursts = [.. Bursts];
        subEmitters = [.. subEmitters];
        subRules = [.. subRules];
        burstsFired = [];
    }
}
