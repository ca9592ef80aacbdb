using System.Numerics;
using Engine;

namespace Engine.Tests.Effects;

public sealed class TrailTests
{
    private static TrailRenderer NewTrail(float lifetime = 0.5f)
    {
        Runtime.Boot(1);
        var trail = new GameObject("ball").AddComponent<TrailRenderer>();
        trail.Lifetime = lifetime;
        trail.MinVertexDistance = 0.1f;
        return trail;
    }

    private static void MoveFrames(TrailRenderer trail, int frames, Vector3 step)
    {
        for (int i = 0; i < frames; i++)
        {
            trail.Transform.Position += step;
            Fx.Frames(1);
        }
    }

    [Fact]
    public void PointsAreDroppedAfterTheirTime()
    {
        var trail = NewTrail(0.5f);
        MoveFrames(trail, 10, new Vector3(0.2f, 0, 0));
        Assert.Equal(10, trail.PointCount);
        trail.Emitting = false;
        Fx.Frames(20);  // the first point is 29 frames old now, the last 20
        Assert.Equal(10, trail.PointCount);
        Fx.Frames(10);
        Assert.Equal(0, trail.PointCount); // 30 frames: the last one went too
    }

    [Fact]
    public void PointsGoOneByOneOldestFirstWhileMoving()
    {
        var trail = NewTrail(0.25f);
        MoveFrames(trail, 60, new Vector3(0, 0, 0.5f));
        Assert.Equal(15, trail.PointCount); // a quarter second of points at one a frame
    }

    [Fact]
    public void MinVertexDistanceSkipsSmallMoves()
    {
        var trail = NewTrail(10f);
        MoveFrames(trail, 30, new Vector3(0.04f, 0, 0)); // a new point every third frame, from the first
        Assert.Equal(10, trail.PointCount);
    }

    [Fact]
    public void ClearAndZeroTimeLeaveNoRibbon()
    {
        var trail = NewTrail(1f);
        MoveFrames(trail, 5, new Vector3(1, 0, 0));
        trail.Clear();
        Assert.Equal(0, trail.PointCount);
        MoveFrames(trail, 5, new Vector3(1, 0, 0));
        trail.Lifetime = 0f;
        Fx.Frames(1);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void TheRibbonNarrowsAndFadesTowardItsTailAndReachesTheObject()
    {
        var trail = NewTrail(1f);
        trail.StartWidth = 1f;
        trail.EndWidth = 0f;
        MoveFrames(trail, 30, new Vector3(0.2f, 0, 0));
        trail.Transform.Position += new Vector3(0.05f, 0, 0); // between points: the head still follows
        var cam = Fx.Camera(new Vector3(3, 0, -10), new Vector3(3, 0, 0));
        var batch = new QuadBatch();
        trail.Build(batch, cam);
        Assert.Equal(30 * 4, batch.Vertices.Count); // 30 points and the live head
        // The trail runs along +x, so each quad's head end is its two corners of larger x.
        float Width(int quad)
        {
            var head = batch.Vertices.Skip(quad * 4).Take(4).OrderByDescending(v => v.Position.X).Take(2).ToArray();
            return MathF.Abs(head[0].Position.Y - head[1].Position.Y);
        }
        Assert.Equal(1f, Width(0), 3);
        Assert.True(Width(29) < Width(15) && Width(15) < Width(1));
        Assert.True(batch.Vertices[^1].Color.A < batch.Vertices[0].Color.A);
        float maxX = batch.Vertices.Max(v => v.Position.X);
        Assert.Equal(trail.Transform.Position.X, maxX, 4);
    }
}
