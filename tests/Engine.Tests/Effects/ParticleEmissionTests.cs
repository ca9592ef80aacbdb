/*
 * Counts and places the particles that emitters give off, by rate, burst, distance travelled or a
 * direct call to Emit. Effects mostly come from Fx.Make, whose particles live 100 seconds, so the
 * live count is also the total emitted unless a pool limit or a clear steps in. Fx.Frames then
 * advances sixtieths of a second, and expected counts follow from rate times time. Tests boot the
 * runtime with a fixed seed first, which makes random placement repeatable.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Effects;

public sealed class ParticleEmissionTests
{
    /// <summary>
    /// The count is rate × frames / 60, with fractions carried from frame to frame: 90 a second
    /// over two frames is 3, and 0.5 a second for one second is still only half a particle, so
    /// none.
    /// </summary>
    [Theory]
    [InlineData(10f, 60, 10)]
    [InlineData(10f, 30, 5)]
    [InlineData(7f, 60, 7)]
    [InlineData(90f, 2, 3)]   // more than one a frame
    [InlineData(0.5f, 60, 0)] // not yet one
    public void RateOverTimeEmitsItsCountOverKnownFrames(float rate, int frames, int expected)
    {
        Runtime.Boot(1);
        var ps = Fx.Make(p => p.RateOverTime = rate);
        Fx.Frames(frames);
        Assert.Equal(expected, ps.ParticleCount);
    }

    [Fact]
    public void AOneShotEffectStopsEmittingAfterItsDuration()
    {
        Runtime.Boot(1);
        var ps = Fx.Make(p => { p.RateOverTime = 10f; p.Duration = 1f; p.Looping = false; });
        // Two seconds pass but only the first emits, so 10 and not 20.
        Fx.Frames(120);
        Assert.Equal(10, ps.ParticleCount);
        Assert.False(ps.IsEmitting);
        Assert.True(ps.IsPlaying); // its particles are still out there
        Assert.True(ps.IsAlive());
    }

    [Fact]
    public void BurstsGoOffAtTheirTimesWithTheirCounts()
    {
        Runtime.Boot(1);
        var ps = Fx.Make(p =>
        {
            p.Duration = 1f;
            p.Looping = false;
            p.Bursts.Add(new Burst(0f, 5));
            p.Bursts.Add(new Burst(0.5f, 3));
            p.Bursts.Add(new Burst(0.7f, 2, Cycles: 3, Interval: 0.1f));
        });
        Fx.Frames(1);
        Assert.Equal(5, ps.ParticleCount);
        Fx.Frames(29); // 0.5 s: the second burst's moment is the start of frame 31
        Assert.Equal(5, ps.ParticleCount);
        Fx.Frames(1);
        Assert.Equal(8, ps.ParticleCount);
        Fx.Frames(13); // 0.733 s: first of the three repeats
        Assert.Equal(10, ps.ParticleCount);
        // The other two repeats, at 0.8 and 0.9 s, add 2 each to the 10. The effect does not loop,
        // so the second that follows brings nothing more.
        Fx.Frames(60);
        Assert.Equal(14, ps.ParticleCount);
    }

    [Fact]
    public void ALoopingEffectBurstsAgainEachCycle()
    {
        Runtime.Boot(1);
        var ps = Fx.Make(p => { p.Duration = 0.5f; p.Bursts.Add(new Burst(0f, 4)); });
        // A frame sets off bursts from its start up to, but not including, its end. Sixty frames
        // therefore hold the bursts at 0 and 0.5 s, and the one at 1.0 s belongs to frame 61.
        Fx.Frames(60); // cycles begin at 0, 0.5 (and 1.0 falls on the next frame)
        Assert.Equal(8, ps.ParticleCount);
        Fx.Frames(1);
        Assert.Equal(12, ps.ParticleCount);
    }

    [Fact]
    public void RateOverDistanceFollowsTheObjectsTravel()
    {
        Runtime.Boot(1);
        // A box of no size puts particles exactly at the emitter, and world space leaves them
        // there as it moves on, so their positions record the path.
        var ps = Fx.Make(p => { p.RateOverDistance = 4f; p.SimulationSpace = SimulationSpace.World; p.Shape = EmitterShape.Box; p.BoxSize = Vector3.Zero; });
        Fx.Frames(10);
        Assert.Equal(0, ps.ParticleCount); // standing still
        for (int i = 1; i <= 10; i++)
        {
            // Each step of 0.25 at 4 per unit is worth exactly one particle, left at the end of
            // the step: the first at 0.25, the tenth at 2.5.
            ps.Transform.Position = new Vector3(0.25f * i, 0, 0);
            Fx.Frames(1);
        }
        Assert.Equal(10, ps.ParticleCount);
        // Spread along the path walked, not heaped where the object stands.
        float min = float.MaxValue, max = float.MinValue;
        foreach (var p in ps.Particles) { min = MathF.Min(min, p.Position.X); max = MathF.Max(max, p.Position.X); }
        Assert.Equal(0.25f, min, 3);
        Assert.Equal(2.5f, max, 3);
    }

    [Fact]
    public void DelayPoolLimitEmitAndClear()
    {
        Runtime.Boot(1);
        var ps = Fx.Make(p => { p.RateOverTime = 60f; p.StartDelay = 0.5f; p.MaxParticles = 20; });
        // Thirty frames use up the half-second delay exactly; emission starts with the next one,
        // at one particle a frame.
        Fx.Frames(30);
        Assert.Equal(0, ps.ParticleCount);
        Fx.Frames(10);
        Assert.Equal(10, ps.ParticleCount);
        Fx.Frames(60);
        Assert.Equal(20, ps.ParticleCount); // the pool is full; the rest is dropped
        ps.Clear();
        Assert.Equal(0, ps.ParticleCount);
        // Stopping ends emission by rate, but a direct Emit still adds its particles and does not
        // set the effect emitting again.
        ps.Stop();
        ps.Emit(7);
        Assert.Equal(7, ps.ParticleCount);
        Assert.False(ps.IsEmitting);
    }

    [Fact]
    public void PlayOnAwakeOffWaitsForPlayAndStopEndsEmission()
    {
        Runtime.Boot(1);
        var ps = Fx.Make(p => { p.RateOverTime = 60f; p.PlayOnAwake = false; });
        Fx.Frames(10);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
        ps.Play();
        Fx.Frames(10);
        Assert.Equal(10, ps.ParticleCount);
        ps.Stop();
        Fx.Frames(10);
        // A plain Stop leaves the living particles alone; only the clearing one removes them and
        // so ends the effect.
        Assert.Equal(10, ps.ParticleCount);
        ps.Stop(clear: true);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsAlive());
    }

    [Fact]
    public void TheSameSeedGivesTheSameEffect()
    {
        static List<Vector3> Run()
        {
            // Booting inside the function restarts the random stream, so both runs draw the same
            // numbers in the same order. An extra draw anywhere in the first run would not carry
            // over into the second.
            Runtime.Boot(42);
            var ps = Fx.Make(p => { p.RateOverTime = 50f; p.StartSpeed = MinMax.Between(1, 3); p.Shape = EmitterShape.Sphere; p.StartLifetime = 1f; });
            Fx.Frames(45);
            var list = new List<Vector3>();
            foreach (var p in ps.Particles) list.Add(p.Position);
            return list;
        }
        var a = Run();
        // Two empty lists would also be equal, so the first must hold something.
        Assert.NotEmpty(a);
        Assert.Equal(a, Run());
    }

    /// <summary>
    /// Particles are inspected straight after Emit, before any frame has moved them, so positions
    /// are those at birth. With a start speed of 1 the velocity is also the unit direction.
    /// </summary>
    [Theory]
    [InlineData(EmitterShape.Sphere)]
    [InlineData(EmitterShape.Hemisphere)]
    [InlineData(EmitterShape.Cone)]
    [InlineData(EmitterShape.Box)]
    [InlineData(EmitterShape.Edge)]
    public void ShapesKeepTheirParticlesInsideAndFlyTheirWay(EmitterShape shape)
    {
        Runtime.Boot(5);
        var ps = Fx.Make(p => { p.Shape = shape; p.Radius = 1f; p.Angle = 30f; p.BoxSize = new Vector3(2, 2, 2); p.StartSpeed = 1f; });
        ps.Emit(300);
        foreach (var p in ps.Particles)
        {
            var at = p.Position;
            var dir = p.Velocity;
            switch (shape)
            {
                case EmitterShape.Sphere:
                    Assert.True(at.Length() <= 1.0001f);
                    break;
                case EmitterShape.Hemisphere:
                    Assert.True(at.Length() <= 1.0001f && at.Z >= 0f && dir.Z >= 0f);
                    break;
                // The cone starts from a flat disc at z = 0 and opens around +z. A spread of 30
                // degrees means the z part of the direction is at least cos 30°, about 0.866.
                case EmitterShape.Cone:
                    Assert.Equal(0f, at.Z, 5);
                    Assert.True(new Vector2(at.X, at.Y).Length() <= 1.0001f);
                    Assert.True(dir.Z >= MathF.Cos(30f * MathF.PI / 180f) - 1e-4f); // within the spread
                    break;
                // BoxSize gives full widths, so 2 reaches 1 to either side of the centre.
                case EmitterShape.Box:
                    Assert.True(MathF.Abs(at.X) <= 1f && MathF.Abs(at.Y) <= 1f && MathF.Abs(at.Z) <= 1f);
                    Assert.Equal(Vector3.UnitZ, dir);
                    break;
                // Radius is half the length of the edge, which lies along x, and its particles fly
                // straight up.
                case EmitterShape.Edge:
                    Assert.True(MathF.Abs(at.X) <= 1f && at.Y == 0f && at.Z == 0f);
                    Assert.Equal(Vector3.UnitY, dir);
                    break;
            }
        }
    }

    [Fact]
    public void ShellOnlySpheresEmitFromTheirSurface()
    {
        Runtime.Boot(5);
        // No thickness leaves only the surface, so the distance from the centre equals the radius.
        var ps = Fx.Make(p => { p.Shape = EmitterShape.Sphere; p.Radius = 2f; p.RadiusThickness = 0f; });
        ps.Emit(50);
        foreach (var p in ps.Particles) Assert.Equal(2f, p.Position.Length(), 3);
    }

    /// <summary>
    /// Unlike Fx.Make, this adds the component to an active object and sets it up afterwards. The
    /// delay and burst must still count, so the start has to read its settings no earlier than the
    /// first frame.
    /// </summary>
    [Fact]
    public void PlayOnAwakeHearsTheSetUpMadeAfterTheEffectWasAdded()
    {
        Runtime.Boot(1);
        var go = new GameObject("hit");
        var ps = go.AddComponent<ParticleSystem>(); // wakes at once on an active object
        ps.RateOverTime = 0f;
        ps.StartDelay = 0.5f;
        ps.Bursts.Add(new Burst(0f, 5));
        go.Transform.Position = new Vector3(4, 0, 0);
        Assert.True(ps.IsPlaying);
        // 29 frames are 0.483 s, still inside the delay. Two more take in the frame that starts at
        // 0.5 s, when the burst set for time 0 goes off.
        Fx.Frames(29);
        Assert.Equal(0, ps.ParticleCount);
        Fx.Frames(2);
        Assert.Equal(5, ps.ParticleCount);

        var quiet = new GameObject("quiet").AddComponent<ParticleSystem>();
        // Stopped before its first frame, so the automatic start must not bring it back.
        quiet.Stop();
        Fx.Frames(60);
        Assert.False(quiet.IsPlaying);
        Assert.Equal(0, quiet.ParticleCount);
    }
}
