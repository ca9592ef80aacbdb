/*
 * Runs a busy set of effects together, with sorted smoke, stretched sparks, a sub-emitter, a trail
 * and an animation, and counts the bytes allocated while they run. The local function Frame plays
 * the part of one engine frame: it moves the emitter, steps each component and rebuilds the shared
 * quad batch. The first 300 rounds let pools and lists grow to their working size, and only the
 * 300 after them are measured.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Effects;

/// <summary>Running effects must not feed the garbage collector: the frame budget has no room for it.</summary>
public sealed class EffectAllocationTests
{
    [Fact]
    public void RunningEffectsTrailsAndAnimationsAllocateNothingPerFrame()
    {
        Runtime.Boot(1);
        var smoke = Fx.Make(p =>
        {
            p.RateOverTime = 120f;
            p.RateOverDistance = 5f;
            p.StartLifetime = 0.5f;
            p.StartSpeed = MinMax.Between(1, 2);
            p.Blend = BlendMode.Transparent; // sorted every picture
            p.ColorOverLifetime = Gradient.FadeOut(Color.White);
            p.SizeOverLifetime = Curve.Linear(1, 2);
            p.GravityModifier = 0.3f;
            p.SimulationSpace = SimulationSpace.World;
            p.Bursts.Add(new Burst(0.1f, 20));
            p.Duration = 0.25f;
        });
        var sparks = Fx.Make(p => { p.RateOverTime = 60f; p.StartLifetime = 0.3f; p.StartSpeed = 3f; p.RenderMode = ParticleRenderMode.Stretched; p.StopAction = StopAction.Destroy; }, "sparks", smoke.Transform);
        var sub = Fx.Make(p => p.StartLifetime = 0.2f, "sub", smoke.Transform);
        smoke.AddSubEmitter(sub, SubEmitterEvent.Death, 2);
        var trail = smoke.GameObject.AddComponent<TrailRenderer>();
        var anim = smoke.GameObject.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.Play(new AnimationClip("Sway", WrapMode.PingPong).Animate("sparks", AnimatedProperty.RotationZ, new Curve(true, (0, -20), (0.5f, 20))));
        var cam = Fx.Camera(new Vector3(0, 1, -8), Vector3.Zero);
        var batch = new QuadBatch();

        // The frame's own bookkeeping is not ours to count: the steps are called directly, on a fixed clock.
        Time.DeltaTime = Fx.Frame;
        void Frame(int i)
        {
            // The swing keeps the distance emitter and the trail supplied with movement to work
            // on.
            smoke.Transform.Position = new Vector3(MathF.Sin(i * 0.1f) * 3f, 0, 0);
            anim.Update();
            // Written as a span so that the list of three needs no array on the heap, which would
            // show up in the count.
            foreach (var ps in (ReadOnlySpan<ParticleSystem>)[smoke, sparks, sub]) ps.Simulate(Fx.Frame);
            trail.LateUpdate();
            batch.Clear();
            smoke.Build(batch, cam);
            sparks.Build(batch, cam);
            sub.Build(batch, cam);
            trail.Build(batch, cam);
        }

        for (int i = 0; i < 300; i++) Frame(i); // pools and batches reach their sizes
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The count goes on from 300 so that the swing stays smooth. Starting again at 0 would
        // make the emitter jump and emit a sudden heap over that distance.
        for (int i = 300; i < 600; i++) Frame(i);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Zero bytes would mean little if nothing were running, so this makes sure that particles,
        // trail points and vertices really were there. It comes after the byte count is taken, so
        // its own work is not measured.
        Assert.True(smoke.ParticleCount > 10 && sub.ParticleCount > 0 && trail.PointCount > 5 && batch.Vertices.Count > 100);
        Assert.Equal(0, allocated);
    }
}
