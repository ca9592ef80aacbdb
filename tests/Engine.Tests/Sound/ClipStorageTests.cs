/*
 * Checks two promises of AudioClip: samples read back from a clip stay very close to those put in,
 * and deferred clips made with inTurn render one at a time, with a clip whose samples have been
 * asked for going ahead of the rest. The render callbacks run off the test's own thread, so the
 * tests steer them with events and time-limited waits.
 */
using Engine;

namespace Engine.Tests.Sound;

public sealed class ClipStorageTests
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.001f)]   // a faint tail keeps its detail: the steps follow the clip's own peak
    [InlineData(1.6f)]     // louder than full scale: the mixer's limiter deals with it, the clip keeps it
    [InlineData(0f)]
    public void SamplesComeBackWithinHalfAStep(float amplitude)
    {
        var levels = new float[4800];
        for (int i = 0; i < levels.Length; i++) levels[i] = amplitude * MathF.Sin(i * 0.37f) * MathF.Exp(-i / 1200f);
        var back = AudioClip.FromSamples("stored", levels).GetSamples();
        // The fading sine never exceeds amplitude, so amplitude / 32767 bounds the step of a clip
        // scaled to its own peak; the extra 0.1 percent leaves room for float rounding. For
        // amplitude 0 the bound is 0, and silence must come back exactly.
        float halfStep = amplitude / short.MaxValue / 2 * 1.001f;
        Assert.Equal(levels.Length, back.Length);
        for (int i = 0; i < levels.Length; i++) Assert.InRange(back[i] - levels[i], -halfStep, halfStep);
        Assert.Equal(SoundKit.Peak(levels), SoundKit.Peak(back), 6);
    }

    [Fact]
    public void TunesRenderOneAtATimeAndOneWaitedForGoesFirst()
    {
        var order = new List<string>();
        int rendering = 0, most = 0;
        using var firstStarted = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        AudioClip Tune(string name, Action? during = null) => AudioClip.Deferred(name, 2, 10, () =>
        {
            int now = Interlocked.Increment(ref rendering);
            lock (order)
            {
                most = Math.Max(most, now);
                order.Add(name);
            }
            during?.Invoke();
            // Stretches each render so that two running at once would overlap and raise most above
            // 1.
            Thread.Sleep(5);
            Interlocked.Decrement(ref rendering);
            return new float[20];
        }, inTurn: true);

        // Occupies the queue until release is set, so the three later clips are all still waiting
        // when "wanted" is asked for.
        var first = Tune("first", () =>
        {
            firstStarted.Set();
            release.Wait(TimeSpan.FromSeconds(10));
        });
        var later = new[] { Tune("second"), Tune("third"), Tune("wanted") };
        first.Prepare();
        Assert.True(firstStarted.Wait(TimeSpan.FromSeconds(10)));
        foreach (var tune in later) tune.Prepare();
        Assert.Null(later[2].TryGetSamples()); // a source waits for it
        release.Set();
        Assert.True(SpinWait.SpinUntil(() => later.All(t => t.Ready), TimeSpan.FromSeconds(10)));

        Assert.Equal(["first", "wanted", "second", "third"], order);
        Assert.Equal(1, most);
    }

    [Fact]
    public void ATuneNobodyWaitsForWaitsOutASceneComingLive()
    {
        Runtime.Boot(1);
        Scenes.Register("Arriving", () => Build());
        static IEnumerable<float> Build()
        {
            yield return 1f;
        }
        Scenes.LoadAsync("Arriving");
        Runtime.Frame(1 / 60f);
        Runtime.Frame(1 / 60f);
        Assert.Equal("Arriving", Scenes.ActiveName);

        static AudioClip Tune(string name) => AudioClip.Deferred(name, 2, 10, () => new float[20], inTurn: true);
        var later = Tune("later");
        var wanted = Tune("wanted");
        later.Prepare();
        wanted.Prepare();
        Assert.Null(wanted.TryGetSamples()); // a source waits for this one
        Assert.True(SpinWait.SpinUntil(() => wanted.Ready, TimeSpan.FromSeconds(10)));
        // Gives "later" time to render too early. No frame runs meanwhile, so the hold is still
        // on; the ten frames below lift it.
        Thread.Sleep(100);
        Assert.False(later.Ready);

        for (int i = 0; i < 10; i++) Runtime.Frame(1 / 60f);
        Assert.True(SpinWait.SpinUntil(() => later.Ready, TimeSpan.FromSeconds(10)));
    }
}
