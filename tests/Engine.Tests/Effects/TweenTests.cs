/*
 * Checks tweens as steps of a sequence: when they end, how they chain and run in parallel, and the
 * shape of the easing curves. NewHost boots the runtime and supplies a Host, the behaviour that
 * owns the sequences and records in Trace what its Hop sequence reached. Fx.Frames then moves time
 * on in sixtieths of a second, so 0.25 seconds is 15 frames.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Engine.Tests.Effects;

public sealed class TweenTests
{
    private sealed class Host : Behaviour
    {
        public readonly List<string> Trace = [];

        public IEnumerator Hop(Vector3 to)
        {
            // Hop resumes only when the yielded tween has ended, so the order of entries in Trace
            // is the order in which steps finished.
            yield return Tween.Move(Transform, to, 0.5f, Ease.Linear);
            Trace.Add("landed");
            yield return Tween.Sequence(
                Tween.Scale(Transform, new Vector3(2, 2, 2), 0.25f),
                Tween.Float(0f, 1f, 0.25f, v => Trace.Add($"v{v:0.00}")));
            Trace.Add("done");
        }
    }

    private static Host NewHost()
    {
        Runtime.Boot(1);
        return new GameObject("mover").AddComponent<Host>();
    }

    [Fact]
    public void MoveLandsExactlyOnTimeAndTheNextStepStartsFromThere()
    {
        var host = NewHost();
        var to = new Vector3(3, 0, 6);
        host.StartSequence(host.Hop(to));
        // Halfway through the 30 frames of a linear move. After 29 it must not have landed, and at
        // 30 it must stand exactly on the target.
        Fx.Frames(15);
        Assert.Equal(new Vector3(1.5f, 0, 3), host.Transform.Position);
        Fx.Frames(14);
        Assert.DoesNotContain("landed", host.Trace);
        Fx.Frames(1);
        Assert.Equal(to, host.Transform.Position);
        Assert.Contains("landed", host.Trace);
        Fx.Frames(15);
        Assert.Equal(Vector3.One * 2, host.Transform.LocalScale);
        Fx.Frames(15);
        Assert.Equal("done", host.Trace[^1]);
        // The float tween's last call must deliver the full 1, directly before the sequence
        // resumes and adds "done".
        Assert.Equal("v1.00", host.Trace[^2]);
    }

    [Fact]
    public void ParallelStepsRunSideBySideUntilTheLongestEnds()
    {
        var host = NewHost();
        var other = new GameObject("other").Transform;
        var seq = host.StartSequence(Tween.Parallel(
            Tween.Move(host.Transform, new Vector3(1, 0, 0), 0.25f, Ease.Linear),
            Tween.Sequence(Tween.Move(other, new Vector3(0, 1, 0), 0.25f, Ease.Linear), Tween.Move(other, new Vector3(0, 1, 1), 0.25f, Ease.Linear))));
        // Frame 15 ends the host's move and the first half of the other's, so the parallel step
        // must still be waiting for its longer branch.
        Fx.Frames(15);
        Assert.Equal(new Vector3(1, 0, 0), host.Transform.Position);
        Assert.Equal(new Vector3(0, 1, 0), other.Position);
        Assert.False(seq.IsDone);
        Fx.Frames(15);
        Assert.Equal(new Vector3(0, 1, 1), other.Position);
        // One frame beyond the 30 leaves time for the end to be noticed; whether it is already
        // done at 30 is left open.
        Fx.Frames(1);
        Assert.True(seq.IsDone);
    }

    [Fact]
    public void ATweenOfADestroyedObjectEndsQuietly()
    {
        var host = NewHost();
        var victim = new GameObject("victim");
        // The host owns the sequence and survives, so its end within 7 of the tween's 60 frames
        // can only come from the tween noticing its target is gone.
        var seq = host.StartSequence(Tween.Move(victim.Transform, Vector3.One, 1f));
        Fx.Frames(5);
        GameObject.Destroy(victim);
        Fx.Frames(2);
        Assert.True(seq.IsDone);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InCubic)]
    [InlineData(Ease.OutCubic)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InSine)]
    [InlineData(Ease.OutSine)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InBack)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    [InlineData(Ease.OutBounce)]
    public void EveryEaseStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
    }

    [Fact]
    public void OutBackOvershootsAndInBackPullsBack()
    {
        // The back curves leave the range 0 to 1 on the way, so callers must not take an eased
        // value as bounded; only the two ends are fixed.
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1f);
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0f);
        Assert.Equal(0.5f, Easing.Evaluate(Ease.InOutQuad, 0.5f), 5);
    }
}
