/*
 * Checks that a behaviour switched off before its first frame gets Start when it first runs, and
 * only then. Steps records its calls in Trace, and the test toggles it between frames, by its own
 * flag or through its object.
 */
using Engine;

namespace Engine.Tests;

public sealed class StartTests
{
    private sealed class Steps : Behaviour
    {
        public readonly List<string> Trace = [];
        protected internal override void Start() => Trace.Add("start");
        protected internal override void Update() => Trace.Add("update");
    }

    private static void Frames(int n)
    {
        for (int i = 0; i < n; i++) Runtime.Frame(1 / 60f);
    }

    /// <summary>Whether it is switched off by its own flag or by its object, it starts once, when it first steps.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneSwitchedOffBeforeItsFirstFrameStartsWhenSwitchedOnAndOnlyOnce(bool byObject)
    {
        Runtime.Boot(1);
        var o = new GameObject("o");
        var s = o.AddComponent<Steps>();
        void Switch(bool on) { if (byObject) o.SetActive(on); else s.Enabled = on; }
        Switch(false);
        Frames(3);
        Assert.Empty(s.Trace);
        Switch(true);
        // Off and on again without a frame between: switching alone must neither start it nor
        // queue a second start.
        Switch(false);
        Switch(true);
        Frames(1);
        Switch(false);
        Switch(true);
        Frames(1);
        // Two frames ran while it was on, hence two updates after a single start.
        Assert.Equal(["start", "update", "update"], s.Trace);
    }
}
