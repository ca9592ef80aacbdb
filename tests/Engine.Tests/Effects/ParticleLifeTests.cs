/*
 * Checks how long particles live, how they move, and how effects act on their objects and child
 * effects. Each test boots a fresh runtime, builds effects through Fx.Make, emits by hand or lets
 * them play, then steps time with Fx.Frames and reads the result. A frame is a sixtieth of a
 * second, so the frame counts are lifetimes in seconds times 60, often set just before and just
 * after the expected moment. Where particles are drawn, rather than stored, is measured by Centre,
 * which builds the quads for a camera.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Effects;

public sealed class ParticleLifeTests
{
    [Fact]
    public void ParticlesEndWithTheirLifetime()
    {
        Runtime.Boot(1);
        var ps = Fx.Make(p => { p.StartLifetime = 0.5f; p.PlayOnAwake = false; });
        ps.Emit(6);
        // Half a second is 30 frames: after 29 all six must still live, and the next frame must
        // take them all.
        Fx.Frames(29);
        Assert.Equal(6, ps.ParticleCount);
        Fx.Frames(1);
        Assert.Equal(0, ps.ParticleCount);
    }

    [Fact]
    public void RandomLifetimesEndBetweenTheirBounds()
    {
        // The bounds are 15 and 45 frames. At frame 14 nobody may have died, and at frame 46
        // nobody may be left.
        Runtime.Boot(1);
        var ps = Fx.Make(p => { p.StartLifetime = MinMax.Between(0.25f, 0.75f); p.PlayOnAwake = false; });
        ps.Emit(100);
        Fx.Frames(14);
        Assert.Equal(100, ps.ParticleCount);
        Fx.Frames(16);
        // Frame 30 is the middle of the range, so about half of the 100 should remain; the wide
        // band leaves room for the random draw.
        Assert.InRange(ps.ParticleCount, 20, 80);
        Fx.Frames(16);
        Assert.Equal(0, ps.ParticleCount);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, 0f)]
    [InlineData(-0.2f, 0f)] // flames rise
    [InlineData(1f, 3f)]
    public void GravityChangesVelocityByItsModifier(float modifier, float upSpeed)
    {
        Runtime.Boot(1);
        var ps = Fx.Make(p =>
        {
            p.GravityModifier = modifier;
            p.StartSpeed = upSpeed;
            p.Shape = EmitterShape.Edge; // flies along +y
            // Zero radius starts the particle at the emitter itself, so its height later is purely
            // the distance travelled.
            p.Radius = 0f;
            p.PlayOnAwake = false;
            p.SimulationSpace = SimulationSpace.World;
        });
        ps.Emit(1);
        Fx.Frames(60);
        // After 60 frames, one second, the speed is the start speed less 9.81 times the modifier:
        // 3 up with modifier 1 gives -6.81, and modifier -0.2 from rest gives +1.962.
        var v = ps.Particles[0].Velocity;
        Assert.Equal(upSpeed - 9.81f * modifier, v.Y, 3);
        Assert.Equal(0f, v.X, 5);
        // Position: the sum of the frame's speeds, close to the exact fall.
        Assert.Equal(upSpeed - 0.5f * 9.81f * modifier, ps.Particles[0].Position.Y, 1);
    }

    [Fact]
    public void DampingSlowsParticlesAtItsRate()
    {
        Runtime.Boot(1);
        // A box of no size starts the particle at the emitter and sends it along z, which is why
        // the speed is read from Z.
        var ps = Fx.Make(p => { p.Damping = 2f; p.StartSpeed = 4f; p.Shape = EmitterShape.Box; p.BoxSize = Vector3.Zero; p.PlayOnAwake = false; });
        ps.Emit(1);
        Fx.Frames(30);
        // Damping is exponential: rate 2 over half a second gives 4 * e^-1, about 1.47, rather
        // than a linear loss.
        Assert.Equal(4f * MathF.Exp(-1f), ps.Particles[0].Velocity.Z, 3);
    }

    [Fact]
    public void StopActionDestroysTheObjectOnceEverythingHasFinished()
    {
        Runtime.Boot(1);
        var ps = Fx.Make(p =>
        {
            p.Looping = false;
            p.Duration = 0.1f;
            p.StartLifetime = 0.5f;
            p.Bursts.Add(new Burst(0f, 3));
            p.StopAction = StopAction.Destroy;
        });
        // The child outlives its parent's particles, 60 frames against 30, so frame 40 falls
        // between the two ends. It has no stop action of its own and goes only because the
        // parent's object is destroyed.
        var child = Fx.Make(p => { p.Looping = false; p.Duration = 0.1f; p.StartLifetime = 1f; p.Bursts.Add(new Burst(0f, 1)); },
            "child", ps.Transform);
        Fx.Frames(40);
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(ps.GameObject.Exists()); // the child's particle is still alive
        Fx.Frames(25);
        Assert.False(ps.GameObject.Exists());
        Assert.False(child.GameObject.Exists());
    }

    [Fact]
    public void StopActionDisableHidesTheObjectAndAReplayOnActivationStartsAfresh()
    {
        Runtime.Boot(1);
        var ps = Fx.Make(p => { p.Looping = false; p.Duration = 0.1f; p.StartLifetime = 0.2f; p.Bursts.Add(new Burst(0f, 2)); p.StopAction = StopAction.Disable; });
        // The burst's particles die after 12 frames, past the 6 frames of the duration, so by
        // frame 20 the effect has finished and switched its object off.
        Fx.Frames(20);
        Assert.False(ps.GameObject.ActiveSelf);
        ps.GameObject.SetActive(true);
        Fx.Frames(1);
        // Two means the burst at time zero fired again: the effect's clock restarted instead of
        // going on from its finished state.
        Assert.Equal(2, ps.ParticleCount);
    }

    [Fact]
    public void ChildEffectsPlayStopAndClearWithTheirParent()
    {
        Runtime.Boot(1);
        var parent = Fx.Make(p => { p.RateOverTime = 60f; p.PlayOnAwake = false; });
        var holder = new GameObject("holder", parent.Transform); // an object without an effect passes it on
        var child = Fx.Make(p => { p.RateOverTime = 30f; p.PlayOnAwake = false; }, "child", holder.Transform);
        Fx.Frames(10);
        Assert.False(child.IsPlaying);
        parent.Play();
        Fx.Frames(20);
        Assert.True(child.IsEmitting);
        // 30 a second over 20 frames, a third of a second, makes 10.
        Assert.Equal(10, child.ParticleCount);
        // Stop ends emission only, so the particles already out keep the parent alive until Clear
        // removes them, the child's included.
        parent.Stop();
        Assert.False(child.IsEmitting);
        Assert.True(parent.IsAlive());
        parent.Clear();
        Assert.Equal(0, child.ParticleCount);
        Assert.False(parent.IsAlive());
        parent.Play(withChildren: false);
        Assert.False(child.IsEmitting);
    }

    [Fact]
    public void LocalParticlesFollowTheirObjectAndWorldOnesStayBehind()
    {
        Runtime.Boot(1);
        var parent = new GameObject("monster");
        var local = Fx.Make(p => { p.Shape = EmitterShape.Box; p.BoxSize = Vector3.Zero; p.PlayOnAwake = false; }, "aura", parent.Transform);
        var world = Fx.Make(p => { p.Shape = EmitterShape.Box; p.BoxSize = Vector3.Zero; p.PlayOnAwake = false; p.SimulationSpace = SimulationSpace.World; }, "dust", parent.Transform);
        local.Emit(1);
        world.Emit(1);
        // The object moves after both have emitted at the origin, so only the space each effect
        // simulates in can separate them.
        parent.Transform.Position = new Vector3(5, 0, 0);
        Fx.Frames(1);
        // Looking straight along z at x = 5 keeps each quad symmetric in x about its particle, so
        // the average of its corners is the particle's own x.
        var cam = Fx.Camera(new Vector3(5, 0, -10), new Vector3(5, 0, 0));
        Assert.Equal(5f, Centre(local, cam).X, 4);
        Assert.Equal(0f, Centre(world, cam).X, 4);
    }

    [Fact]
    public void DeathSubEmittersLetGoWhereParticlesDie()
    {
        Runtime.Boot(1);
        var rocket = Fx.Make(p =>
        {
            p.StartLifetime = 0.25f;
            p.StartSpeed = 4f;
            p.Shape = EmitterShape.Edge;
            p.Radius = 0f;
            p.PlayOnAwake = false;
            p.SimulationSpace = SimulationSpace.World;
        });
        // The high rate would fill the embers within the first five frames if being a sub-emitter
        // did not hold back their own emission. Their 5 second life keeps them countable after the
        // rockets are gone.
        var embers = Fx.Make(p => { p.SimulationSpace = SimulationSpace.World; p.StartLifetime = 5f; p.RateOverTime = 100f; p.Shape = EmitterShape.Box; p.BoxSize = Vector3.Zero; },
            "embers", rocket.Transform);
        rocket.AddSubEmitter(embers, SubEmitterEvent.Death, 6, inheritColor: true);
        rocket.StartColor = new Color(1, 0, 0);
        Fx.Frames(5);
        Assert.Equal(0, embers.ParticleCount); // a sub-effect does not emit by itself
        rocket.Emit(2);
        // The rockets live 15 frames, so 16 is just past their death; two deaths with 6 embers
        // each make 12.
        Fx.Frames(16);
        Assert.Equal(0, rocket.ParticleCount);
        Assert.Equal(12, embers.ParticleCount);
        foreach (var e in embers.Particles)
        {
            Assert.Equal(1f, e.Position.Y, 1); // 4 units a second for a quarter second
            Assert.Equal(new Color(1, 0, 0), e.Color);
        }
        // Play reaches ordinary children, but a sub-emitter must stay quiet here and wait for its
        // event.
        rocket.Play();
        Assert.False(embers.IsEmitting);
    }

    [Fact]
    public void ACloneRunsItsOwnParticlesAndSubEffects()
    {
        Runtime.Boot(1);
        var original = Fx.Make(p => { p.PlayOnAwake = false; p.StartLifetime = 0.1f; });
        var sub = Fx.Make(p => p.SimulationSpace = SimulationSpace.World, "sub", original.Transform);
        original.AddSubEmitter(sub, SubEmitterEvent.Death, 2);
        // Emitted before cloning, so that the copy's empty count shows live particles are not
        // carried over.
        original.Emit(3);
        var copy = GameObject.Clone(original.GameObject).GetComponent<ParticleSystem>()!;
        var copySub = copy.Transform.GetChild(0).GameObject.GetComponent<ParticleSystem>()!;
        Assert.Equal(0, copy.ParticleCount);
        copy.Emit(1);
        Assert.Equal(3, original.ParticleCount);
        // A life of 0.1 seconds is 6 frames, so both systems' particles have died by the tenth.
        Fx.Frames(10);
        // Three deaths times 2 is 6, and the copy's single death gives 2. Had the clone's link
        // still pointed at the original's sub-effect, these would be 8 and 0.
        Assert.Equal(6, sub.ParticleCount);
        Assert.Equal(2, copySub.ParticleCount);
        Assert.True(copySub.IsSubEmitter);
    }

    /// <summary>
    /// Averages the corners of the quads the effect draws, which gives world positions whichever
    /// space it simulates in. At least one particle must be alive, or the division by zero vertices
    /// gives no usable number.
    /// </summary>
    private static Vector3 Centre(ParticleSystem ps, Camera cam)
    {
        var batch = new QuadBatch();
        ps.Build(batch, cam);
        var sum = Vector3.Zero;
        foreach (var v in batch.Vertices) sum += v.Position;
        return sum / batch.Vertices.Count;
    }
}
