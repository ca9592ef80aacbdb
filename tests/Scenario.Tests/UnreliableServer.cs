using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Scenario.Tests;

/// <summary>How a server lets the game down.</summary>
public enum ServerFault
{
    /// <summary>Nothing listens at the address: every connection is refused.</summary>
    Absent,
    /// <summary>Connections are taken and the request read, but no answer ever comes.</summary>
    Stalling,
    /// <summary>Every request is answered "200 OK" with a page of text that is no reply the game knows.</summary>
    Junk,
    /// <summary>Every request is answered "200 OK" with well-formed JSON of a shape the game does not use.</summary>
    WrongShape,
}

/// <summary>
/// A plain HTTP server on the loopback that fails the game in one chosen way, for <c>--server</c>. It speaks
/// just enough HTTP/1.1 to be believed, and notes the path of every request it sees.
/// </summary>
public sealed class UnreliableServer : IDisposable
{
    /// <summary>A proxy's error page: separators of every reply the game reads, line breaks, markup.</summary>
    const string JunkBody = "<html><head><title>502</title></head>\r\n<body>Bad gateway: upstream ~ said -1:2,,,3\n" +
        "try again, later, or not; a,b,c,d,e,f,g,h,i,j,k,l</body></html>";
    const string WrongShapeBody = "{\"status\":\"ok\",\"items\":[{\"name\":\"a\",\"score\":1},{\"name\":\"b\",\"score\":2}],\"next\":null}";

    private readonly TcpListener? listener;
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentBag<TcpClient> held = [];
    private readonly ConcurrentQueue<string> paths = new();

    public ServerFault Fault { get; }

    /// <summary>The address to give the game, without a trailing slash.</summary>
    public string Address { get; }

    /// <summary>The paths asked for so far (query included), in the order they came.</summary>
    public IReadOnlyList<string> Paths => [.. paths];

    public UnreliableServer(ServerFault fault)
    {
        Fault = fault;
        var bound = new TcpListener(IPAddress.Loopback, 0);
        bound.Start();
        int port = ((IPEndPoint)bound.LocalEndpoint).Port;
        Address = $"http://127.0.0.1:{port}";
        if (fault == ServerFault.Absent)
        {
            // The port was free a moment ago and nobody listens on it now.
            bound.Stop();
            return;
        }
        listener = bound;
        _ = Task.Run(AcceptLoop);
    }

    private async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener!.AcceptTcpClientAsync(stop.Token); }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException) { return; }
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            string? head = await ReadHead(stream);
            if (head == null)
            {
                client.Dispose();
                return;
            }
            var requestLine = head.Split("\r\n")[0].Split(' ');
            if (requestLine.Length > 1) paths.Enqueue(requestLine[1]);
            if (Fault == ServerFault.Stalling)
            {
                // Keeps the connection open, saying nothing, until the server is disposed.
                held.Add(client);
                return;
            }
            bool json = Fault == ServerFault.WrongShape;
            var body = Encoding.UTF8.GetBytes(json ? WrongShapeBody : JunkBody);
            var header = Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: " + (json ? "application/json" : "text/html") +
                "\r\nContent-Length: " + body.Length + "\r\nConnection: close\r\n\r\n");
            await stream.WriteAsync(header, stop.Token);
            await stream.WriteAsync(body, stop.Token);
            await stream.FlushAsync(stop.Token);
            client.Dispose();
        }
        catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            client.Dispose();
        }
    }

    /// <summary>The request line and headers; the body of a form post is not needed and is left unread.</summary>
    private async Task<string?> ReadHead(NetworkStream stream)
    {
        var head = new StringBuilder();
        var buffer = new byte[4096];
        while (head.Length < 64 * 1024)
        {
            int read = await stream.ReadAsync(buffer, stop.Token);
            if (read == 0) return null;
            head.Append(Encoding.ASCII.GetString(buffer, 0, read));
            int end = head.ToString().IndexOf("\r\n\r\n", StringComparison.Ordinal);
            if (end >= 0) return head.ToString(0, end);
        }
        return null;
    }

    public void Dispose()
    {
        stop.Cancel();
        listener?.Stop();
        foreach (var c in held) c.Dispose();
        stop.Dispose();
    }
}
