/*
 * Creates particle systems with quiet defaults and offers chainable words that change them. Part
 * makes a system and Child makes one beneath another; nearly all other words write one or more
 * properties and return the same system. Because they write at once, order matters where two words
 * share a property: the later one wins, as with Streak and Tex, Flat and Streak, or Pop and Fade.
 * Burst differs by adding to a list. Anything a look leaves unsaid keeps the value Part gave it.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Short words for authoring the battle's effects: each effect reads as a list of its parts, and each part
/// as its look. Everything starts idle (the battle restarts effects where it needs them), emits nothing
/// until told, lives in world space and keeps its sizes and speeds out of its parents' scale, since the
/// battle resizes effects through their settings.
/// </summary>
internal static class Fx
{
    /// <summary>
    /// Holds a modest part; one whose rate times longest life exceeds 48 needs Pool, for example
    /// 110 a second x 0.6 s = 66.
    /// </summary>
    const int kDefaultPool = 48;

    /// <summary>
    /// Sets the baseline the looks rely on: with a rate of zero, a part given just a burst, a trail
    /// or a sub-emitter role emits nothing else.
    /// </summary>
    public static ParticleSystem Part(Transform parent, string name)
    {
        var o = new GameObject(name, parent);
        var p = o.AddComponent<ParticleSystem>();
        p.PlayOnAwake = false;
        p.Looping = false;
        p.Duration = 1f;
        p.RateOverTime = 0f;
        p.MaxParticles = kDefaultPool;
        p.SimulationSpace = SimulationSpace.World;
        p.Scaling = ParticleScaling.Shape;
        p.Shape = EmitterShape.Sphere;
        p.Radius = 0.05f;
        p.Blend = BlendMode.Additive;
        p.ColorOverLifetime = Gradient.FadeOut(Color.White);
        // PlayOnAwake is cleared after the component is added, so this also halts and empties a
        // system that may have begun playing by then.
        p.Stop(withChildren: false, clear: true);
        return p;
    }

    /// <summary>
    /// Returns the new child, so the rest of the chain configures the child and no longer the
    /// parent.
    /// </summary>
    public static ParticleSystem Child(this ParticleSystem p, string name) => Part(p.Transform, name);

    /// <summary>
    /// Calls accumulate, so two in one chain give two bursts. With at 0.1, cycles 4 and interval
    /// 0.25 it fires at 0.1, 0.35, 0.6 and 0.85 s.
    /// </summary>
    public static ParticleSystem Burst(this ParticleSystem p, float min, float max, float at = 0f, int cycles = 1, float interval = 0.05f)
    {
        p.Bursts.Add(new Engine.Burst(at, MinMax.Between(min, max), cycles, interval));
        return p;
    }

    /// <summary>
    /// Also sets Duration, which is otherwise 1 s, so it changes the window that bursts on the same
    /// system have to fit in.
    /// </summary>
    public static ParticleSystem Rate(this ParticleSystem p, float perSecond, float seconds)
    {
        p.RateOverTime = perSecond;
        p.Duration = seconds;
        return p;
    }

    /// <summary>
    /// Counts per unit of distance moved, so a still emitter yields nothing; it adds to Rate and
    /// leaves Duration alone.
    /// </summary>
    public static ParticleSystem Trail(this ParticleSystem p, float perUnit)
    {
        p.RateOverDistance = perUnit;
        return p;
    }

    public static ParticleSystem Pool(this ParticleSystem p, int n) { p.MaxParticles = n; return p; }
    public static ParticleSystem Delay(this ParticleSystem p, float s) { p.StartDelay = s; return p; }
    public static ParticleSystem Life(this ParticleSystem p, float min, float max) { p.StartLifetime = MinMax.Between(min, max); return p; }
    /// <summary>
    /// Negative values send particles inward from the shape, as the stones of Fortify do.
    /// </summary>
    public static ParticleSystem Speed(this ParticleSystem p, float min, float max) { p.StartSpeed = MinMax.Between(min, max); return p; }
    public static ParticleSystem Size(this ParticleSystem p, float min, float max) { p.StartSize = MinMax.Between(min, max); return p; }
    /// <summary>
    /// Each particle starts at a random angle and may turn either way. For one fixed direction, set
    /// AngularVelocity directly.
    /// </summary>
    public static ParticleSystem Spin(this ParticleSystem p, float degreesPerSecond) { p.StartRotation = MinMax.Between(0, 360); p.AngularVelocity = MinMax.Between(-degreesPerSecond, degreesPerSecond); return p; }
    /// <summary>
    /// Negative values make particles rise.
    /// </summary>
    public static ParticleSystem Gravity(this ParticleSystem p, float g) { p.GravityModifier = g; return p; }
    public static ParticleSystem Drag(this ParticleSystem p, float d) { p.Damping = d; return p; }
    /// <summary>
    /// Applies to this system alone; children still start in world space.
    /// </summary>
    public static ParticleSystem Local(this ParticleSystem p) { p.SimulationSpace = SimulationSpace.Local; return p; }
    public static ParticleSystem Tex(this ParticleSystem p, Texture t) { p.Texture = t; return p; }
    /// <summary>
    /// Replaces the additive default, under which dark colours barely show.
    /// </summary>
    public static ParticleSystem Soft(this ParticleSystem p) { p.Blend = BlendMode.Transparent; return p; }
    public static ParticleSystem Flat(this ParticleSystem p) { p.RenderMode = ParticleRenderMode.Horizontal; return p; }
    /// <summary>
    /// Moves the transform and so the children with it; ShapePosition shifts just the emission
    /// point.
    /// </summary>
    public static ParticleSystem At(this ParticleSystem p, float x, float y, float z) { p.Transform.LocalPosition = new Vector3(x, y, z); return p; }
    public static ParticleSystem Turn(this ParticleSystem p, float pitch, float yaw) { p.Transform.LocalEulerAngles = new Vector3(pitch, yaw, 0); return p; }

    /// <summary>
    /// Overwrites the texture and render mode, so a different texture must be given by calling Tex
    /// afterwards.
    /// </summary>
    public static ParticleSystem Streak(this ParticleSystem p, float length, float speedScale = 0f)
    {
        p.RenderMode = ParticleRenderMode.Stretched;
        p.LengthScale = length;
        p.SpeedScale = speedScale;
        p.Texture = ParticleTextures.Spark;
        return p;
    }

    /// <summary>
    /// With two colours each particle starts somewhere between them; with one they all match.
    /// </summary>
    public static ParticleSystem Colors(this ParticleSystem p, Color a, Color? b = null)
    {
        p.StartColor = b is { } c ? MinMaxColor.Between(a, c) : a;
        return p;
    }

    /// <summary>Colour over life: bright at birth, fading through the given colours to nothing.</summary>
    public static ParticleSystem Fade(this ParticleSystem p, params Color[] through)
    {
        // Repeats the last colour at zero alpha so the tint holds while it vanishes: Yellow,
        // Orange becomes Yellow, Orange, clear Orange. Pass at least one colour, since an empty
        // list leaves just the transparent key.
        var keys = new List<Color>(through) { (through.Length > 0 ? through[^1] : Color.White).WithAlpha(0) };
        p.ColorOverLifetime = Gradient.Of([.. keys]);
        return p;
    }

    /// <summary>Appears quickly, holds, and fades at the end.</summary>
    public static ParticleSystem Pop(this ParticleSystem p)
    {
        // Key times are shares of life: a particle living 1.6 s is full at 0.16 s and starts
        // fading at 1.12 s.
        p.ColorOverLifetime = new Gradient((0, Color.White.WithAlpha(0)), (0.1f, Color.White), (0.7f, Color.White), (1, Color.White.WithAlpha(0)));
        return p;
    }

    public static ParticleSystem Grow(this ParticleSystem p, params float[] values)
    {
        var keys = new (float, float)[values.Length];
        // Spreads the values evenly over life, so three land at 0, 0.5 and 1. A single value is
        // pinned to 0 because 0 / 0 would give NaN.
        for (int i = 0; i < values.Length; i++) keys[i] = (values.Length == 1 ? 0 : i / (float)(values.Length - 1), values[i]);
        p.SizeOverLifetime = new Curve(true, keys);
        return p;
    }

    /// <summary>
    /// Thickness 1 fills the whole ball, 0 emits from its surface.
    /// </summary>
    public static ParticleSystem Sphere(this ParticleSystem p, float radius, float thickness = 1f)
    {
        p.Shape = EmitterShape.Sphere;
        p.Radius = radius;
        p.RadiusThickness = thickness;
        return p;
    }

    public static ParticleSystem Dome(this ParticleSystem p, float radius)
    {
        p.Shape = EmitterShape.Hemisphere;
        p.Radius = radius;
        p.ShapeRotation = new Vector3(-90, 0, 0);
        return p;
    }

    /// <summary>A cone along the effect's forward (+z), or turned by <paramref name="pitch"/> (−90 points up).</summary>
    public static ParticleSystem Cone(this ParticleSystem p, float angle, float radius, float pitch = 0f)
    {
        p.Shape = EmitterShape.Cone;
        p.Angle = angle;
        p.Radius = radius;
        p.ShapeRotation = new Vector3(pitch, 0, 0);
        return p;
    }

    /// <summary>A flat ring on the floor spreading outward.</summary>
    public static ParticleSystem Ring(this ParticleSystem p, float radius)
    {
        // An angle of 90 flattens the cone into an outward spread. Callers wanting a rising ring
        // lower Angle after this call, since it is overwritten here.
        p.Shape = EmitterShape.Cone;
        p.Angle = 90;
        p.Radius = radius;
        p.RadiusThickness = 0f;
        p.ShapeRotation = new Vector3(-90, 0, 0);
        return p;
    }

    /// <summary>
    /// A pitch of 90 faces the box down, so x and y span the floor and z becomes its height.
    /// </summary>
    public static ParticleSystem Box(this ParticleSystem p, float x, float y, float z, float pitch = 0f)
    {
        p.Shape = EmitterShape.Box;
        p.BoxSize = new Vector3(x, y, z);
        p.ShapeRotation = new Vector3(pitch, 0, 0);
        return p;
    }

    public static ParticleSystem Jitter(this ParticleSystem p, float share) { p.RandomDirection = share; return p; }

    public static Color Rgb(string hex) => Color.Hex(hex);
}
