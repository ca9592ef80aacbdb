/*
 * Emits one particle under a parent scaled by 4, simulates one second, and compares its start,
 * travel and size with what each scaling mode should let through, in both simulation spaces.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Effects;

/// <summary>How a parent's scale reaches particles: all of them, or only the shape.</summary>
public sealed class ParticleScalingTests
{
    [Theory]
    [InlineData(ParticleScaling.Hierarchy, SimulationSpace.World, 4)]
    [InlineData(ParticleScaling.Shape, SimulationSpace.World, 1)]
    [InlineData(ParticleScaling.Hierarchy, SimulationSpace.Local, 4)]
    [InlineData(ParticleScaling.Shape, SimulationSpace.Local, 1)]
    public void A_scaled_parent_moves_the_shape_and_only_with_hierarchy_the_size_and_speed(ParticleScaling scaling, SimulationSpace space, float growth)
    {
        Runtime.Boot(1);
        var parent = new GameObject("Parent");
        parent.Transform.LocalScale = new Vector3(4);
        var ps = Fx.Make(p =>
        {
            p.Scaling = scaling;
            p.SimulationSpace = space;
            p.Shape = EmitterShape.Cone;
            p.Angle = 0;
            p.Radius = 0;
            // The offset is scaled in both modes: 0.5 * 4 puts the particle at world x = 2.
            p.ShapePosition = new Vector3(0.5f, 0, 0);
            p.StartSpeed = 1;
            p.StartSize = 0.1f;
            p.RateOverTime = 0;
            p.StartLifetime = 10;
        }, parent: parent.Transform);
        ps.Emit(1);
        var before = ps.Particles[0];
        ps.Simulate(1);
        var after = ps.Particles[0];

        // Local particles store parent units, so multiplying by 4 gives world distance. With Shape
        // scaling the stored travel must therefore be 0.25 to come out as 1.
        var toWorld = space == SimulationSpace.Local ? 4f : 1f;
        Assert.Equal(2f, before.Position.X * toWorld, 3);
        Assert.Equal(growth, (after.Position.Z - before.Position.Z) * toWorld, 3);
        // World particles carry the scale in their stored size, 0.4 or 0.1; local ones keep 0.1 in
        // either mode.
        Assert.Equal(space == SimulationSpace.World ? 0.1f * growth : 0.1f, before.Size, 4);
    }
}
