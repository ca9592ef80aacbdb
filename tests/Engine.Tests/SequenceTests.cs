/*
 * Pins down how a Behaviour's sequences, iterators stepped by the engine, start, advance, wait,
 * stop and fail. Each test boots the runtime through NewHost, starts iterators of the nested Host
 * and moves time on with Frames, so the number of steps taken is known exactly. The iterators
 * write to their host's Trace as they go, and the assertions compare that list with the expected
 * steps. The first step runs inside the start call itself, so a trace can hold an entry before any
 * frame has run.
 */
using System.Collections;
using Engine;

namespace Engine.Tests;

public sealed class SequenceTests
{
    private sealed class Host : Behaviour
    {
        public readonly List<string> Trace = [];

        /// <summary>
        /// Takes frames + 1 steps to finish: Steps("a", 2) writes a0 and a1, pausing after each,
        /// and its third step writes aend and ends.
        /// </summary>
        public IEnumerator Steps(string tag, int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                Trace.Add($"{tag}{i}");
                yield return null;
            }
            Trace.Add($"{tag}end");
        }

        public IEnumerator StopsSelf()
        {
            Trace.Add("before");
            // Finds this sequence because the test starts it by its method name, so the two names
            // match. Stopping does not cut the running code short: the next line still runs, and
            // the sequence ends at the yield.
            StopSequence(nameof(StopsSelf));
            Trace.Add("same step");
            yield return null;
            Trace.Add("never");
        }

        public IEnumerator StopsAllOfItsOwner()
        {
            Trace.Add("before");
            StopAllSequences();
            Trace.Add("same step");
            yield return null;
            Trace.Add("never");
        }

        public IEnumerator Throws()
        {
            Trace.Add("t0");
            yield return null;
            throw new InvalidOperationException("boom");
        }

        public IEnumerator WaitsFor(Sequence other)
        {
            yield return other;
            Trace.Add("woke");
        }

        public IEnumerator WaitsSeconds(float s)
        {
            yield return Wait.Seconds(s);
            Trace.Add($"after {Time.Now:0.00}");
        }
    }

    private static Host NewHost()
    {
        Runtime.Boot(1);
        return new GameObject("host").AddComponent<Host>();
    }

    private static void Frames(int n)
    {
        for (int i = 0; i < n; i++) Runtime.Frame(1 / 60f);
    }

    [Fact]
    public void FirstStepRunsInsideStartThenOneStepAFrame()
    {
        var h = NewHost();
        h.StartSequence(h.Steps("a", 2), "a");
        Assert.Equal(["a0"], h.Trace);
        Frames(1);
        Assert.Equal(["a0", "a1"], h.Trace);
        Frames(5);
        Assert.Equal(["a0", "a1", "aend"], h.Trace);
    }

    [Fact]
    public void StoppingByNameStopsOnlyThoseOfThatName()
    {
        var h = NewHost();
        h.StartSequence(h.Steps("a", 5), "a");
        h.StartSequence(h.Steps("b", 5), "b");
        h.StopSequence("a");
        Frames(2);
        Assert.DoesNotContain("a1", h.Trace);
        Assert.Contains("b2", h.Trace);
    }

    [Fact]
    public void SelfStopFinishesTheCurrentStep()
    {
        var h = NewHost();
        h.StartSequence(nameof(Host.StopsSelf));
        Frames(3);
        Assert.Equal(["before", "same step"], h.Trace);
    }

    [Fact]
    public void StoppingAllOfTheOwnersSequencesFromOneFinishesItsStepAndStopsTheRest()
    {
        var h = NewHost();
        h.StartSequence(h.Steps("a", 5), "a");
        // Brings a to a1; the three later frames would add a2 to a4 if StopAllSequences missed it.
        Frames(1);
        h.StartSequence(nameof(Host.StopsAllOfItsOwner));
        Frames(3);
        Assert.Equal(["a0", "a1", "before", "same step"], h.Trace);
    }

    /// <summary>Every way a sequence can end wakes one that waits for it, within a frame.</summary>
    [Theory]
    [InlineData("finishes")]
    [InlineData("stopped before the wait")]
    [InlineData("stopped by name")]
    [InlineData("owner deactivated")]
    [InlineData("owner destroyed")]
    [InlineData("owner's object destroyed")]
    public void WaitingForASequenceWakesHoweverItEnds(string how)
    {
        var h = NewHost();
        // A separate object owns the awaited sequence, so deactivating or destroying it does not
        // also end the waiting one on h.
        var other = new GameObject("other").AddComponent<Host>();
        // With 2 it writes o0 at the start, o1 in the first frame and ends in the second. 100
        // steps cannot run out in the four frames here, so in the other cases it is the stop that
        // wakes the waiter.
        var awaited = other.StartSequence(other.Steps("o", how == "finishes" ? 2 : 100), "o");
        if (how == "stopped before the wait") awaited.Stop();
        h.StartSequence(h.WaitsFor(awaited), "w");
        Frames(1);
        // The sequence stopped beforehand is left out, as its waiter may have woken by now.
        if (how != "stopped before the wait") Assert.Empty(h.Trace);
        switch (how)
        {
            case "stopped by name": other.StopSequence("o"); break;
            case "owner deactivated": other.GameObject.SetActive(false); break;
            case "owner destroyed": GameObject.Destroy(other); break;
            case "owner's object destroyed": GameObject.Destroy(other.GameObject); break;
        }
        Frames(3);
        Assert.Equal(["woke"], h.Trace);
    }

    [Fact]
    public void WaitingForAStoppedSequenceDoesNotHang()
    {
        var h = NewHost();
        var a = h.StartSequence(h.Steps("a", 100), "a");
        h.StartSequence(h.WaitsFor(a), "w");
        Frames(2);
        a.Stop();
        Frames(2);
        Assert.Contains("woke", h.Trace);
    }

    [Fact]
    public void AnExceptionEndsThatSequenceAloneAndIsLogged()
    {
        var h = NewHost();
        var lines = new List<(LogLevel, string)>();
        // Log.Line is static and would keep this handler after the test, hence the finally block
        // that clears the receivers.
        Log.Line += (l, t) => lines.Add((l, t));
        try
        {
            h.StartSequence(nameof(Host.Throws));
            // Needs three frames to reach bend, so it shows that the throw in the first frame did
            // not take its neighbour along.
            h.StartSequence(h.Steps("b", 3), "b");
            Frames(5);
        }
        finally { Log.ClearReceivers(); }
        Assert.Contains("bend", h.Trace);
        Assert.Contains(lines, l => l.Item1 == LogLevel.Exception && l.Item2.Contains("boom") && l.Item2.Contains(nameof(Host.Throws)));
        // The stack comes along, down to the line of the sequence that threw.
        Assert.Contains(lines, l => l.Item2.Contains("   at ") && l.Item2.Contains(nameof(SequenceTests) + ".cs"));
    }

    [Fact]
    public void DeactivationAndDestructionEndSequences()
    {
        var h = NewHost();
        h.StartSequence(h.Steps("a", 10), "a");
        // Ends the sequence instead of pausing it: after reactivation the trace still holds just
        // a0.
        h.GameObject.SetActive(false);
        Frames(2);
        h.GameObject.SetActive(true);
        Frames(2);
        Assert.Equal(["a0"], h.Trace);

        h.StartSequence(h.Steps("b", 10), "b");
        // Takes effect at the frame's end, so the object still exists on the next line and b gets
        // one more step, b1.
        GameObject.Destroy(h.GameObject);
        Assert.True(h.GameObject.Exists());
        Frames(3);
        Assert.False(h.GameObject.Exists());
        Assert.Equal(["a0", "b0", "b1"], h.Trace);
    }

    [Fact]
    public void SequencesEndWithTheirComponentAndWithAnyAncestorsDeactivation()
    {
        var h = NewHost();
        var sibling = h.GameObject.AddComponent<Host>();
        h.StartSequence(h.Steps("a", 10), "a");
        sibling.StartSequence(sibling.Steps("s", 10), "s");
        GameObject.Destroy(h);
        Frames(3);
        // It takes one more step in this frame, as destruction waits for the frame's end.
        Assert.Equal(["a0", "a1"], h.Trace);
        Assert.Equal(["s0", "s1", "s2", "s3"], sibling.Trace);

        var child = new GameObject("child", sibling.Transform).AddComponent<Host>();
        child.StartSequence(child.Steps("c", 10), "c");
        // Off and on again with no frame between still ends the child's sequence, so the end comes
        // with the deactivation itself and not with a later check.
        sibling.GameObject.SetActive(false);
        sibling.GameObject.SetActive(true);
        Frames(2);
        Assert.Equal(["c0"], child.Trace);
    }

    [Fact]
    public void GameSecondsStopWithTheTimeScale()
    {
        var h = NewHost();
        h.StartSequence(h.WaitsSeconds(0.5f), "w");
        // Sixty frames are a whole second of frame time, twice the wait, yet none of it counts at
        // scale 0.
        Time.Scale = 0;
        Frames(60);
        Assert.Empty(h.Trace);
        Time.Scale = 1;
        // Half a second is 30 frames of 1/60; the 31st leaves room for float rounding.
        Frames(31);
        Assert.Single(h.Trace);
    }

    [Fact]
    public void MessagesReachEveryComponentAndStartSequences()
    {
        var h = NewHost();
        var second = h.GameObject.AddComponent<Host>();
        h.GameObject.SendMessage(nameof(Host.Steps), "m", 1);
        h.GameObject.SendMessage("NoSuchReceiver");
        Assert.Equal(["m0"], h.Trace);
        Assert.Equal(["m0"], second.Trace);
        // Steps("m", 1) is parked at its yield and so still running, under the method's name.
        Assert.True(h.IsSequenceRunning(nameof(Host.Steps)));
    }
}
