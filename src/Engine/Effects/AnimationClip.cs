using System.Numerics;

namespace Engine;

public enum WrapMode
{
    /// <summary>Plays to the end and holds the last pose.</summary>
    Once,
    Loop,
    /// <summary>Forth and back again, for ever.</summary>
    PingPong,
}

/// <summary>What one curve of a clip drives on its object.</summary>
public enum AnimatedProperty
{
    PositionX, PositionY, PositionZ,
    /// <summary>Local Euler angles in degrees.</summary>
    RotationX, RotationY, RotationZ,
    ScaleX, ScaleY, ScaleZ,
    /// <summary>Anything else, through a setter: a material's colour, a panel's alpha.</summary>
    Custom,
}

/// <summary>
/// A short authored motion: curves of local position, rotation (Euler degrees) and scale for objects named
/// by a path below the animated one ("" for itself, "Body/Head" for a grandchild), and curves handed to
/// setters for anything else. Clips are shared by every object that plays them.
/// </summary>
public sealed class AnimationClip(string name, WrapMode wrap = WrapMode.Once)
{
    internal readonly record struct Track(string Path, AnimatedProperty Property, Curve Curve,
        Func<Transform, Action<float>>? Binder, Action<float>? Setter);

    private readonly List<Track> tracks = [];
    private float? length;

    public string Name { get; } = name;
    public WrapMode Wrap { get; set; } = wrap;

    /// <summary>Seconds the clip runs; by default the time of its last key.</summary>
    public float Length
    {
        get
        {
            if (length.HasValue) return length.Value;
            float end = 0f;
            foreach (var t in tracks) end = MathF.Max(end, t.Curve.EndTime);
            return end;
        }
        set => length = value;
    }

    internal IReadOnlyList<Track> Tracks => tracks;

    public AnimationClip Animate(string path, AnimatedProperty property, Curve curve)
    {
        if (property == AnimatedProperty.Custom) throw new ArgumentException("custom curves go through Bind", nameof(property));
        tracks.Add(new Track(path, property, curve, null, null));
        return this;
    }

    /// <summary>Local position keys for the object at <paramref name="path"/>.</summary>
    public AnimationClip Position(string path, params (float time, Vector3 value)[] keys) =>
        Vectors(path, AnimatedProperty.PositionX, keys);

    /// <summary>Local rotation keys, Euler degrees, for the object at <paramref name="path"/>.</summary>
    public AnimationClip Rotation(string path, params (float time, Vector3 degrees)[] keys) =>
        Vectors(path, AnimatedProperty.RotationX, keys);

    public AnimationClip Scale(string path, params (float time, Vector3 value)[] keys) =>
        Vectors(path, AnimatedProperty.ScaleX, keys);

    /// <summary>A curve handed to the same setter whichever object plays the clip.</summary>
    public AnimationClip Bind(Action<float> setter, Curve curve)
    {
        tracks.Add(new Track("", AnimatedProperty.Custom, curve, null, setter));
        return this;
    }

    /// <summary>A curve handed to a setter found on the object at <paramref name="path"/> when the clip
    /// starts, e.g. <c>t =&gt; v =&gt; t.GetComponent&lt;MeshRenderer&gt;()!.Material.Color = tint.WithAlpha(v)</c>.</summary>
    public AnimationClip Bind(string path, Func<Transform, Action<float>> binder, Curve curve)
    {
        tracks.Add(new Track(path, AnimatedProperty.Custom, curve, binder, null));
        return this;
    }

    private AnimationClip Vectors(string path, AnimatedProperty firstAxis, (float time, Vector3 value)[] keys)
    {
        var x = new (float, float)[keys.Length];
        var y = new (float, float)[keys.Length];
        var z = new (float, float)[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            x[i] = (keys[i].time, keys[i].value.X);
            y[i] = (keys[i].time, keys[i].value.Y);
            z[i] = (keys[i].time, keys[i].value.Z);
        }
        Animate(path, firstAxis, new Curve(x));
        Animate(path, firstAxis + 1, new Curve(y));
        Animate(path, firstAxis + 2, new Curve(z));
        return this;
    }

    /// <summary>Where in the clip an animation <paramref name="elapsed"/> seconds in stands.</summary>
    public float Sample(float elapsed)
    {
        float len = Length;
        if (len <= 0f) return 0f;
        switch (Wrap)
        {
            case WrapMode.Loop:
                return Mod(elapsed, len);
            case WrapMode.PingPong:
                float p = Mod(elapsed, 2f * len);
                return p <= len ? p : 2f * len - p;
            default:
                return Math.Clamp(elapsed, 0f, len);
        }
    }

    private static float Mod(float a, float n)
    {
        float r = a % n;
        return r < 0f ? r + n : r;
    }
}
