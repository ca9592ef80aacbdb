using System.Numerics;

namespace Engine;

public sealed partial class ParticleSystem
{
    private const float kGravity = 9.81f;
    private const float kShortestCycle = 0.01f;
    private const float kShortestLife = 0.001f;

    /// <summary>Moments this close count as the same, so that frame times summed in floats land on their marks.</summary>
    private const float kTimeSlack = 1e-5f;

    /// <summary>Emission counts are whole particles; this much below a whole still counts, against float drift.</summary>
    private const float kCountSlack = 1e-4f;

    private Particle[] particles = [];
    private int count;

    /// <summary>The live particles, for tests and tools.</summary>
    internal ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);
    private Vector3 centre;

    /// <summary>Advances this effect alone by <paramref name="seconds"/>: ages, moves and emits. The frame does
    /// this by itself; call it to start an effect part-way through.</summary>
    public void Simulate(float seconds)
    {
        if (awakePending) Play(withChildren: false);
        var position = Transform.Position;
        if (seconds > 0f)
        {
            Age(seconds);
            if (isEmitting) EmitOver(seconds, position);
        }
        lastPosition = position;
        UpdateCentre();
    }

    private void Age(float dt)
    {
        var gravity = GravityVector();
        float keep = Damping > 0f ? MathF.Exp(-Damping * dt) : 1f;
        for (int i = 0; i < count;)
        {
            ref var p = ref particles[i];
            Step(ref p, dt, gravity, keep);
            if (p.Age >= p.Lifetime - kTimeSlack)
            {
                var died = p;
                particles[i] = particles[--count];
                OnDeath(in died);
                continue;
            }
            i++;
        }
    }

    /// <summary>Gravity in the space the particles live in.</summary>
    private Vector3 GravityVector()
    {
        if (GravityModifier == 0f) return Vector3.Zero;
        var world = new Vector3(0f, -kGravity * GravityModifier, 0f);
        return SimulationSpace == SimulationSpace.World ? world : Transform.InverseTransformVector(world);
    }

    /// <summary>
    /// The emitting part of a frame: the delay first, then rate, distance and bursts, across the end of a
    /// cycle if need be. Each particle is born at its own moment inside the frame and placed along the
    /// object's path, so fast effects leave an even stream instead of clumps.
    /// </summary>
    private void EmitOver(float dt, Vector3 position)
    {
        float t = dt;
        if (delayLeft > 0f)
        {
            if (delayLeft >= t) { delayLeft -= t; return; }
            t -= delayLeft;
            delayLeft = 0f;
        }
        var travel = position - lastPosition;
        EmitOverDistance(dt, t, travel);

        float duration = MathF.Max(Duration, kShortestCycle);
        float frameOffset = dt - t;
        while (t > 0f && isEmitting)
        {
            float step = MathF.Min(t, duration - cycleTime);
            EmitOverTime(dt, frameOffset, step, travel);
            EmitBursts(dt, frameOffset, step, travel);
            cycleTime += step;
            frameOffset += step;
            t -= step;
            if (cycleTime < duration - kTimeSlack) continue;
            if (Looping) { cycleTime = 0f; ResetBursts(); }
            else { cycleTime = duration; isEmitting = false; }
        }
    }

    private void EmitOverDistance(float dt, float activeTime, Vector3 travel)
    {
        if (RateOverDistance <= 0f) return;
        distanceCarry += travel.Length() * RateOverDistance;
        int n = (int)MathF.Floor(distanceCarry + kCountSlack);
        distanceCarry -= n;
        for (int k = 0; k < n; k++)
        {
            // Spread evenly over the path walked while active.
            float born = dt - activeTime + activeTime * (k + 1) / n;
            BornAt(dt, born, travel);
        }
    }

    private void EmitOverTime(float dt, float frameOffset, float step, Vector3 travel)
    {
        if (RateOverTime <= 0f || step <= 0f) return;
        float before = rateCarry;
        float after = before + RateOverTime * step;
        int n = (int)MathF.Floor(after + kCountSlack);
        rateCarry = after - n;
        for (int k = 0; k < n; k++)
        {
            float into = Math.Clamp((k + 1 - before) / RateOverTime, 0f, step);
            BornAt(dt, frameOffset + into, travel);
        }
    }

    private void EmitBursts(float dt, float frameOffset, float step, Vector3 travel)
    {
        if (burstsFired.Length < Bursts.Count) Array.Resize(ref burstsFired, Bursts.Count);
        for (int b = 0; b < Bursts.Count; b++)
        {
            var burst = Bursts[b];
            while (burstsFired[b] < Math.Max(1, burst.Cycles))
            {
                float at = burst.Time + burstsFired[b] * burst.Interval;
                if (at >= cycleTime + step - kTimeSlack) break;
                burstsFired[b]++;
                int n = (int)MathF.Round(burst.Count.Pick());
                float born = frameOffset + MathF.Max(0f, at - cycleTime);
                for (int k = 0; k < n; k++) BornAt(dt, born, travel);
            }
        }
    }

    private void ResetBursts()
    {
        if (burstsFired.Length != Bursts.Count) burstsFired = new int[Bursts.Count];
        else Array.Clear(burstsFired);
    }

    /// <summary>A particle born <paramref name="born"/> seconds into a frame of <paramref name="dt"/>.</summary>
    private void BornAt(float dt, float born, Vector3 travel)
    {
        float rest = MathF.Max(0f, dt - born);
        var back = SimulationSpace == SimulationSpace.World && dt > 0f ? -travel * (rest / dt) : Vector3.Zero;
        Spawn(back, rest, default, tint: false);
    }

    /// <summary>One new particle, <paramref name="shift"/> away (world units) from where the shape puts it,
    /// already <paramref name="age"/> seconds into its life.</summary>
    private void Spawn(Vector3 shift, float age, Color color, bool tint)
    {
        if (count >= MaxParticles) return;
        EnsureCapacity(count + 1);
        SampleShape(out var at, out var dir);
        float speed = StartSpeed.Pick();
        ref var p = ref particles[count++];
        if (SimulationSpace == SimulationSpace.World)
        {
            var m = Transform.LocalToWorld;
            p.Position = Vector3.Transform(at, m) + shift;
            p.Velocity = Scaling == ParticleScaling.Shape ? Vector3.Transform(dir * speed, Transform.Rotation) : Vector3.TransformNormal(dir * speed, m);
            p.Size = StartSize.Pick() * SizeScale();
        }
        else
        {
            p.Position = shift == Vector3.Zero ? at : at + Transform.InverseTransformVector(shift);
            // Local particles are drawn through the object's scale: a shape-only effect takes it back out.
            p.Velocity = Scaling == ParticleScaling.Shape ? dir * (speed / MathF.Max(WorldScale(), 1e-6f)) : dir * speed;
            p.Size = StartSize.Pick();
        }
        p.Lifetime = MathF.Max(StartLifetime.Pick(), kShortestLife);
        p.Rotation = StartRotation.Pick();
        p.Spin = AngularVelocity.Pick();
        p.Color = tint ? color : StartColor.Pick();
        p.Age = 0f;
        if (age > 0f) AgeOne(ref p, age);
        OnBirth(in p);
    }

    private void AgeOne(ref Particle p, float dt) =>
        Step(ref p, dt, GravityVector(), Damping > 0f ? MathF.Exp(-Damping * dt) : 1f);

    /// <summary>Moves by the mean of the speeds before and after, so a fall under gravity lands where it should
    /// whatever the frame rate.</summary>
    private static void Step(ref Particle p, float dt, Vector3 gravity, float keep)
    {
        p.Age += dt;
        var before = p.Velocity;
        p.Velocity = (before + gravity * dt) * keep;
        p.Position += (before + p.Velocity) * (0.5f * dt);
        p.Rotation += p.Spin * dt;
    }

    private void EnsureCapacity(int needed)
    {
        if (particles.Length >= needed) return;
        int size = Math.Min(Math.Max(needed, Math.Max(16, particles.Length * 2)), Math.Max(needed, MaxParticles));
        Array.Resize(ref particles, size);
    }

    /// <summary>Average of the object's world scale: how much larger the whole effect is drawn.</summary>
    private float WorldScale()
    {
        var s = Transform.LossyScale;
        return (MathF.Abs(s.X) + MathF.Abs(s.Y) + MathF.Abs(s.Z)) / 3f;
    }

    /// <summary>How much the object's scale enlarges a particle's card.</summary>
    private float SizeScale() => Scaling == ParticleScaling.Shape ? 1f : WorldScale();

    private Vector3 ToWorld(Vector3 p) => SimulationSpace == SimulationSpace.World ? p : Transform.TransformPoint(p);

    private void UpdateCentre()
    {
        if (count == 0) { centre = Transform.Position; return; }
        var sum = Vector3.Zero;
        for (int i = 0; i < count; i++) sum += particles[i].Position;
        centre = ToWorld(sum / count);
    }

    /// <summary>Sorted among see-through things by the middle of its particles, which may drift far from it.</summary>
    public override Vector3 SortPoint => count > 0 ? centre : Transform.Position;
}
