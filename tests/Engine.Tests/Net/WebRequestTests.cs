/*
 * Checks WebRequest and the WebAccess settings against a LoopbackServer, with no outside network
 * needed. The requests run in real time while their results are handed over only by Runtime.Frame,
 * so FramesUntilDone alternates frames with short sleeps. WebAccess is shared static state that
 * several tests change, so it is reset before and after each one. Refused and offline requests are
 * the exception to the waiting: they are done as soon as they are made.
 */
using System.Diagnostics;
using System.Text;

namespace Engine.Tests.Net;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// Real time, not game time: a guard against hanging, so it must stay longer than any time
    /// limit a test sets.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public WebRequestTests()
    {
        Runtime.Boot(1);
        WebAccess.Reset();
    }

    public void Dispose() => WebAccess.Reset();

    /// <summary>Runs frames, as the game would, until the request is done.</summary>
    private static int FramesUntilDone(WebRequest request)
    {
        var clock = Stopwatch.StartNew();
        int frames = 0;
        while (!request.IsDone)
        {
            Assert.True(clock.Elapsed < Patience, "request never finished");
            Runtime.Frame(1 / 60f);
            frames++;
            // Frames here take almost no real time, so the sleep gives the network and the server
            // a chance to work between them.
            Thread.Sleep(1);
        }
        return frames;
    }

    [Fact]
    public void Get_hands_over_status_and_body_only_at_a_frame()
    {
        using var server = new LoopbackServer(_ => Answer.Ok("héllo"));
        var request = WebRequest.Get(server.Url("/news?x=1"));
        Assert.False(request.IsDone);
        Assert.Equal(1, WebAccess.InFlight);
        // However long the reply takes to come, it waits for the next frame to be seen.
        Thread.Sleep(200);
        Assert.False(request.IsDone);
        FramesUntilDone(request);
        Assert.Null(request.Error);
        Assert.Equal(200, request.StatusCode);
        // The é takes two bytes in UTF-8, and the server sends no content type, so this also shows
        // that the text is read as UTF-8 by default.
        Assert.Equal("héllo", request.Text);
        Assert.Equal(Encoding.UTF8.GetBytes("héllo"), request.Bytes);
        Assert.Equal(0, WebAccess.InFlight);
        var seen = Assert.Single(server.Seen);
        Assert.Equal(("GET", "/news?x=1"), (seen.Method, seen.Path));
    }

    [Fact]
    public void PostForm_encodes_the_fields()
    {
        using var server = new LoopbackServer(r => Answer.Ok(r.Body));
        // The values cover what form encoding must change: ö becomes its two UTF-8 bytes %C3%B6, a
        // space becomes +, and & and = are escaped so they cannot split fields. An empty value
        // keeps its name.
        var request = WebRequest.PostForm(server.Url("/score"), [new("name", "Mö & co"), new("points", "12=3"), new("empty", "")]);
        FramesUntilDone(request);
        var seen = Assert.Single(server.Seen);
        Assert.Equal("POST", seen.Method);
        Assert.StartsWith("application/x-www-form-urlencoded", seen.ContentType);
        Assert.Equal("name=M%C3%B6+%26+co&points=12%3D3&empty=", seen.Body);
        Assert.Equal(seen.Body, request.Text);
    }

    [Fact]
    public void An_error_status_keeps_its_body_and_says_so()
    {
        using var server = new LoopbackServer(_ => new Answer(503, Encoding.UTF8.GetBytes("busy")));
        var request = WebRequest.Get(server.Url("/"));
        FramesUntilDone(request);
        Assert.Equal(503, request.StatusCode);
        Assert.Contains("503", request.Error);
        // A failed status sets Error but does not discard the reply, so a caller must look at
        // Error and not at whether there is text.
        Assert.Equal("busy", request.Text);
    }

    [Fact]
    public void A_silent_server_fails_at_the_time_limit()
    {
        WebAccess.TimeLimit = TimeSpan.FromMilliseconds(300);
        using var server = new LoopbackServer(_ => new Answer(200, [], Silent: true));
        var clock = Stopwatch.StartNew();
        var request = WebRequest.Get(server.Url("/"));
        FramesUntilDone(request);
        // The lower bound sits a little under the 300 ms limit to allow for timer accuracy, and
        // the upper one leaves room for a slow machine.
        Assert.InRange(clock.Elapsed, TimeSpan.FromMilliseconds(250), TimeSpan.FromSeconds(5));
        // No status line ever arrived, so the code stays 0.
        Assert.Equal(0, request.StatusCode);
        Assert.Contains("no answer", request.Error);
    }

    /// <summary>
    /// With a declared length the 5000 bytes can be refused from the header; without one the excess
    /// shows only while the body is being read. Both must fail, and neither may leave a partial
    /// body.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reply_past_the_bound_fails(bool declareLength)
    {
        WebAccess.MaxReplyBytes = 1000;
        using var server = new LoopbackServer(_ => new Answer(200, new byte[5000], DeclareLength: declareLength));
        var request = WebRequest.Get(server.Url("/big"));
        FramesUntilDone(request);
        Assert.Contains("larger", request.Error);
        Assert.Empty(request.Bytes);
    }

    [Fact]
    public void A_reply_at_the_bound_is_whole()
    {
        WebAccess.MaxReplyBytes = 1000;
        using var server = new LoopbackServer(_ => new Answer(200, new byte[1000], DeclareLength: false));
        var request = WebRequest.Get(server.Url("/"));
        FramesUntilDone(request);
        Assert.Null(request.Error);
        // The bound is inclusive: exactly 1000 bytes pass with a limit of 1000.
        Assert.Equal(1000, request.Bytes.Length);
    }

    /// <summary>
    /// Plain http is refused for any host that is not loopback, including private addresses and
    /// names that merely begin with "localhost". The ftp case shows that a loopback host does not
    /// excuse another scheme.
    /// </summary>
    [Theory]
    [InlineData("http://example.com/a", "plain http")]
    [InlineData("http://10.0.0.1/a", "plain http")]
    [InlineData("http://localhost.example.com/a", "plain http")]
    [InlineData("ftp://127.0.0.1/a", "not a web address")]
    [InlineData("no address", "not an address")]
    public void Refused_addresses_fail_at_once_without_sending(string url, string why)
    {
        var request = WebRequest.Get(url);
        Assert.True(request.IsDone);
        Assert.Contains(why, request.Error);
        Assert.Equal(0, WebAccess.InFlight);
    }

    /// <summary>
    /// Loopback covers the other 127.x addresses and IPv6 as well as the name. Refusal returns null
    /// for an allowed address and otherwise the reason.
    /// </summary>
    [Theory]
    [InlineData("http://localhost:1/")]
    [InlineData("http://127.0.0.2:1/")]
    [InlineData("http://[::1]:1/")]
    [InlineData("https://example.com/")]
    public void Loopback_and_https_are_allowed(string url) => Assert.Null(WebAccess.Refusal(url));

    [Fact]
    public void Offline_fails_every_request_at_once()
    {
        using var server = new LoopbackServer(_ => Answer.Ok("x"));
        WebAccess.Offline = true;
        var get = WebRequest.Get(server.Url("/"));
        var post = WebRequest.PostForm(server.Url("/"), []);
        // Done before any frame has run, even though the server is up and its address would be
        // allowed.
        Assert.True(get.IsDone && post.IsDone);
        Assert.Equal("no server", get.Error);
        Assert.Equal("no server", post.Error);
        Assert.Empty(server.Seen);
    }

    [Fact]
    public void A_sequence_that_yields_a_request_resumes_when_it_is_done()
    {
        using var server = new LoopbackServer(_ => Answer.Ok("ok"));
        var owner = new GameObject("Net").AddComponent<Probe>();
        var request = WebRequest.Get(server.Url("/"));
        string? seenText = null;
        owner.StartSequence(Await(request, t => seenText = t));
        // The sequence is parked on the request, so the callback must not have run yet.
        Assert.Null(seenText);
        FramesUntilDone(request);
        // Handed over at the start of a frame, so the sequence goes on within that same frame.
        Assert.Equal("ok", seenText);
    }

    private static System.Collections.IEnumerator Await(WebRequest request, Action<string> done)
    {
        yield return request;
        done(request.Text);
    }

    /// <summary>
    /// Exists only to give the sequence an owner on a game object.
    /// </summary>
    private sealed class Probe : Component { }
}
