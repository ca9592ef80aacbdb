using System.Numerics;

namespace Engine;

/// <summary>
/// Plays authored clips on its object and the objects below it, on game time in the frame step: a door's
/// swing, a bobbing prize, a pulsing badge. Channels a clip does not animate keep their values.
/// </summary>
public sealed class Animation : Component
{
    /// <summary>A clip that ends within this of its length has ended: frame times summed in floats fall short.</summary>
    private const float kTimeSlack = 1e-5f;

    /// <summary>The objects one clip moves, with the values its still channels keep.</summary>
    private sealed class Target
    {
        public Transform? Transform;
        public readonly Curve?[] Curves = new Curve?[9];
        public Vector3 Position, Euler, Scale;
        public bool Moves, Turns, Grows;
    }

    private List<AnimationClip> clips = [];
    private List<Target> targets = [];
    private List<(Action<float> Setter, Curve Curve)> custom = [];
    private AnimationClip? current;

    /// <summary>The clip that <see cref="Play()"/> plays, and plays by itself when the object first wakes.</summary>
    public AnimationClip? Clip { get; set; }

    public bool PlayAutomatically { get; set; } = true;

    /// <summary>Rate of play; negative runs backward.</summary>
    public float Speed { get; set; } = 1f;

    public bool UseUnscaledTime { get; set; }

    /// <summary>Seconds since the present clip began (at <see cref="Speed"/>); set it to jump.</summary>
    public float Elapsed { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The clip playing, or that played last.</summary>
    public AnimationClip? Current => current;

    public IReadOnlyList<AnimationClip> Clips => clips;

    public void AddClip(AnimationClip clip)
    {
        clips.RemoveAll(c => c.Name == clip.Name);
        clips.Add(clip);
        Clip ??= clip;
    }

    public AnimationClip? GetClip(string name) => clips.Find(c => c.Name == name);

    public bool IsPlayingClip(string name) => IsPlaying && current?.Name == name;

    /// <summary>Plays the default clip from its start.</summary>
    public bool Play() => Clip != null && Play(Clip);

    /// <summary>Plays a clip by name from its start; false when there is none of that name.</summary>
    public bool Play(string name)
    {
        var clip = GetClip(name);
        if (clip == null)
        {
            Log.Warning($"{GameObject.Name} has no animation \"{name}\"");
            return false;
        }
        return Play(clip);
    }

    public bool Play(AnimationClip clip)
    {
        if (!clips.Contains(clip)) clips.Add(clip);
        current = clip;
        Bind(clip);
        Elapsed = 0f;
        IsPlaying = true;
        Sample();
        return true;
    }

    /// <summary>Stops where it is; the pose stays.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Puts the present clip's pose at <see cref="Elapsed"/> on the objects.</summary>
    public void Sample()
    {
        if (current == null) return;
        float t = current.Sample(Elapsed);
        foreach (var target in targets) Apply(target, t);
        foreach (var (setter, curve) in custom) setter(curve.Evaluate(t));
    }

    protected internal override void Start()
    {
        if (PlayAutomatically && Clip != null && !IsPlaying) Play(Clip);
    }

    protected internal override void Update()
    {
        if (!IsPlaying || current == null) return;
        Elapsed += (UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed;
        bool ended = current.Wrap == WrapMode.Once && (Speed >= 0f ? Elapsed >= current.Length - kTimeSlack : Elapsed <= kTimeSlack);
        Sample();
        if (ended) IsPlaying = false;
    }

    protected internal override void OnCloned(Component original)
    {
        // The copy poses its own objects: fresh bindings, found again below the copy.
        clips = [.. clips];
        targets = [];
        custom = [];
        IsPlaying = false;
        if (current != null) Bind(current);
    }

    private void Bind(AnimationClip clip)
    {
        targets.Clear();
        custom.Clear();
        foreach (var track in clip.Tracks)
        {
            var t = track.Path.Length == 0 ? Transform : Transform.Find(track.Path);
            if (track.Property == AnimatedProperty.Custom)
            {
                var setter = track.Setter ?? (t != null ? track.Binder?.Invoke(t) : null);
                if (setter != null) custom.Add((setter, track.Curve));
                continue;
            }
            if (t == null) continue;
            var target = TargetFor(t);
            target.Curves[(int)track.Property] = track.Curve;
            if (track.Property <= AnimatedProperty.PositionZ) target.Moves = true;
            else if (track.Property <= AnimatedProperty.RotationZ) target.Turns = true;
            else target.Grows = true;
        }
    }

    private Target TargetFor(Transform t)
    {
        foreach (var existing in targets)
            if (existing.Transform == t) return existing;
        var target = new Target { Transform = t, Position = t.LocalPosition, Euler = t.LocalEulerAngles, Scale = t.LocalScale };
        targets.Add(target);
        return target;
    }

    private static void Apply(Target target, float t)
    {
        var tr = target.Transform;
        if (tr == null || !tr.Exists()) return;
        var c = target.Curves;
        if (target.Moves) tr.LocalPosition = Pick(c, 0, target.Position, t);
        if (target.Turns) tr.LocalEulerAngles = Pick(c, 3, target.Euler, t);
        if (target.Grows) tr.LocalScale = Pick(c, 6, target.Scale, t);
    }

    private static Vector3 Pick(Curve?[] c, int first, Vector3 still, float t) => new(
        c[first]?.Evaluate(t) ?? still.X,
        c[first + 1]?.Evaluate(t) ?? still.Y,
        c[first + 2]?.Evaluate(t) ?? still.Z);
}
