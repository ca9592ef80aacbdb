using Xunit.Abstractions;

namespace Scenario.Tests;

/// <summary>A short stretch of random play from every start save, in both editions and through both storefronts.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    [Fact]
    public void Random_play_from_every_start_meets_no_error_and_no_screen_without_a_way_on()
    {
        var run = new MonkeyRun(seed: 1, totalFrames: 6 * 1500, episodeFrames: 1500);
        var report = new StringWriter();
        run.Play(report, AppContext.BaseDirectory, stopAtFault: true);
        output.WriteLine(report.ToString());
        Assert.True(run.Faults.Count == 0, report.ToString());
    }
}
