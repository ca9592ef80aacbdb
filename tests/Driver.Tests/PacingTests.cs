/*
 * Measures that FrameRunner runs frames as fast as it can when idle, but holds them to real time
 * while a web request is pending. The same number of frames is run and timed twice, first without
 * a request and then with one that gets no answer.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Engine;

namespace Driver.Tests;

public sealed class PacingTests
{
    /// <summary>
    /// Half a second of game time at 60 frames a second.
    /// </summary>
    private const int Frames = 30;

    [Fact]
    public void Frames_keep_to_real_time_only_while_a_request_is_out()
    {
        Runtime.Boot(1);
        using var drawing = new OffscreenDrawing(64, 64);
        var runner = new FrameRunner(Runtime.Frame, drawing, new Stats(), drawEveryFrame: false);
        runner.Install();

        var fast = Stopwatch.StartNew();
        runner.Run(Frames);
        Assert.True(fast.Elapsed < TimeSpan.FromSeconds(0.3), $"{Frames} idle frames took {fast.Elapsed}");

        // A server that takes the connection and never answers keeps the request out.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var limit = WebAccess.TimeLimit;
        // Longer than the 3 seconds allowed below, so the request cannot time out and end the
        // pacing during the run.
        WebAccess.TimeLimit = TimeSpan.FromSeconds(5);
        try
        {
            var request = Engine.WebRequest.Get($"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/");
            var paced = Stopwatch.StartNew();
            runner.Run(Frames);
            Assert.False(request.IsDone);
            Assert.InRange(paced.Elapsed.TotalSeconds, Frames / 60.0 * 0.9, 3);
        }
        finally { WebAccess.TimeLimit = limit; }

        // The wall clock went on by frames, whatever the pace.
        Assert.Equal(2 * Frames, Time.FrameCount);
    }
}
