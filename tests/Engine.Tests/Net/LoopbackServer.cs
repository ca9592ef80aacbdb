/*
 * Gives the request tests a real HTTP server inside the test process. The constructor starts
 * listening and launches Serve, which accepts connections and passes each to Handle on its own
 * task. Handle reads one request, records it, asks the test's answer function for a reply, and
 * writes it or stays silent. Dispose cancels the shared stop token, which ends both the accept
 * loop and the silent waits.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Engine.Tests.Net;

/// <summary>What the little server saw of one request.</summary>
public sealed record SeenRequest(string Method, string Path, string ContentType, string Body);

/// <summary>How it answers: a status and a body, or silence until the test ends.</summary>
public sealed record Answer(int Status, byte[] Body, bool Silent = false, bool DeclareLength = true)
{
    public static Answer Ok(string body) => new(200, Encoding.UTF8.GetBytes(body));
}

/// <summary>A bare HTTP/1.1 server on 127.0.0.1, one connection at a time, for the request tests.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so Url has to read the real one from the started
    /// listener.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Called on pool threads, and possibly for several connections at once, so a test's function
    /// must not rely on running on the test's thread.
    /// </summary>
    private readonly Func<SeenRequest, Answer> answer;
    private readonly CancellationTokenSource stop = new();
    private readonly List<SeenRequest> seen = [];

    public LoopbackServer(Func<SeenRequest, Answer> answer)
    {
        this.answer = answer;
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    /// <summary>
    /// Returns a copy made under the lock, because Handle may add to the list while a test reads
    /// it.
    /// </summary>
    public IReadOnlyList<SeenRequest> Seen { get { lock (seen) return seen.ToArray(); } }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            // Not awaited, so a connection held silent does not keep the next one from being
            // accepted.
            _ = Task.Run(() => Handle(client));
        }
    }

    private async Task Handle(TcpClient client)
    {
        using var _ = client;
        var stream = client.GetStream();
        var request = await Read(stream);
        // Recorded before the answer goes out, so a client that has its reply will find its
        // request in Seen.
        lock (seen) seen.Add(request);
        var a = answer(request);
        if (a.Silent)
        {
            try { await Task.Delay(Timeout.Infinite, stop.Token); } catch (OperationCanceledException) { }
            return;
        }
        // Without a declared length the client knows the body has ended only when the connection
        // closes, which happens as Handle returns.
        var head = $"HTTP/1.1 {a.Status} X\r\nConnection: close\r\n" +
                   (a.DeclareLength ? $"Content-Length: {a.Body.Length}\r\n" : "") + "\r\n";
        try
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(a.Body);
        }
        catch (IOException) { } // the client gave up reading, as it should on a reply too large
    }

    private static async Task<SeenRequest> Read(NetworkStream stream)
    {
        var bytes = new List<byte>();
        // Reading single bytes stops exactly after the blank line, so no part of the body is
        // swallowed with the headers.
        var one = new byte[1];
        while (!EndsWithBlankLine(bytes) && await stream.ReadAsync(one) == 1) bytes.Add(one[0]);
        var lines = Encoding.ASCII.GetString(bytes.ToArray()).Split("\r\n");
        var start = lines[0].Split(' ');
        var headers = lines.Skip(1).Where(l => l.Contains(':'))
            .ToDictionary(l => l[..l.IndexOf(':')].Trim().ToLowerInvariant(), l => l[(l.IndexOf(':') + 1)..].Trim());
        int length = headers.TryGetValue("content-length", out var n) ? int.Parse(n) : 0;
        var body = new byte[length];
        // One read may bring only part of the body, so got marks where the next one continues.
        int got = 0;
        while (got < length) got += await stream.ReadAsync(body.AsMemory(got));
        return new SeenRequest(start[0], start[1], headers.GetValueOrDefault("content-type", ""), Encoding.UTF8.GetString(body));
    }

    private static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
