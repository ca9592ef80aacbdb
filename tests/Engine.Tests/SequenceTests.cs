using System.Collections;
using Engine;

namespace Engine.Tests;

public sealed class SequenceTests
{
    private sealed class Host : Behaviour
    {
        public readonly List<string> Trace = [];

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
            StopSequence(nameof(StopsSelf));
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
        Log.Line += (l, t) => lines.Add((l, t));
        try
        {
            h.StartSequence(nameof(Host.Throws));
            h.StartSequence(h.Steps("b", 3), "b");
            Frames(5);
        }
        finally { Log.ClearReceivers(); }
        Assert.Contains("bend", h.Trace);
        Assert.Contains(lines, l => l.Item1 == LogLevel.Exception && l.Item2.Contains("boom") && l.Item2.Contains(nameof(Host.Throws)));
    }

    [Fact]
    public void DeactivationAndDestructionEndSequences()
    {
        var h = NewHost();
        h.StartSequence(h.Steps("a", 10), "a");
        h.GameObject.SetActive(false);
        Frames(2);
        h.GameObject.SetActive(true);
        Frames(2);
        Assert.Equal(["a0"], h.Trace);

        h.StartSequence(h.Steps("b", 10), "b");
        GameObject.Destroy(h.GameObject);
        Assert.True(h.GameObject.Exists());
        Frames(3);
        Assert.False(h.GameObject.Exists());
        Assert.Equal(["a0", "b0", "b1"], h.Trace);
    }

    [Fact]
    public void GameSecondsStopWithTheTimeScale()
    {
        var h = NewHost();
        h.StartSequence(h.WaitsSeconds(0.5f), "w");
        Time.Scale = 0;
        Frames(60);
        Assert.Empty(h.Trace);
        Time.Scale = 1;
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
        Assert.True(h.IsSequenceRunning(nameof(Host.Steps)));
    }
}
