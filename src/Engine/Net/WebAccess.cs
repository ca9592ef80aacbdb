using System.Net;

namespace Engine;

/// <summary>
/// The rules and the shared client behind every <see cref="WebRequest"/>: HTTPS with the system's
/// certificate checks anywhere, plain HTTP only to this machine, a time limit, a bound on the reply's size,
/// and a switch for playing with no server at all.
/// </summary>
public static class WebAccess
{
    public static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(30);
    public const int DefaultMaxReplyBytes = 4 * 1024 * 1024;
    private const int ReadChunkBytes = 16 * 1024;

    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        // A redirect could lead a loopback request off this machine in plain text; the game's own server
        // never redirects, so a 3xx is simply the answer.
        AllowAutoRedirect = false,
        AutomaticDecompression = DecompressionMethods.All,
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static readonly List<WebRequest> pending = [];

    /// <summary>No server (the driver's <c>--server none</c>, an offline test): every request fails at once.</summary>
    public static bool Offline { get; set; }

    /// <summary>
    /// Requests wait for this before they go out: a server the host starts beside the game is still coming up
    /// during the first frames, and a request sent then should reach it rather than fail. Its failure lets the
    /// requests go on (and fail on their own).
    /// </summary>
    public static Task Gate { get; set; } = Task.CompletedTask;

    /// <summary>A request that takes longer than this fails.</summary>
    public static TimeSpan TimeLimit { get; set; } = DefaultTimeLimit;

    /// <summary>A reply larger than this fails, and is not read further.</summary>
    public static int MaxReplyBytes { get; set; } = DefaultMaxReplyBytes;

    /// <summary>Requests sent and not yet handed over.</summary>
    public static int InFlight
    {
        get { lock (pending) return pending.Count; }
    }

    /// <summary>Why this address may not be asked, or null when it may.</summary>
    public static string? Refusal(string url)
    {
        if (Offline) return "no server";
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return "not an address: " + url;
        if (uri.Scheme == Uri.UriSchemeHttps) return null;
        if (uri.Scheme == Uri.UriSchemeHttp) return IsLoopback(uri) ? null : "plain http only to this machine: " + uri.Host;
        return "not a web address: " + url;
    }

    private static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || (IPAddress.TryParse(uri.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip));

    internal static void Begin(WebRequest request, KeyValuePair<string, string>[]? form)
    {
        lock (pending) pending.Add(request);
        var limit = TimeLimit;
        int maxBytes = MaxReplyBytes;
        var gate = Gate;
        _ = Task.Run(async () =>
        {
            if (!gate.IsCompleted)
            {
                try { await gate.WaitAsync(limit); }
                catch (Exception) { /* the request goes on and fails by itself */ }
            }
            request.Arrive(await Fetch(request.Url, form, limit, maxBytes));
        });
    }

    /// <summary>Hands over every reply that has come; the runtime calls it at the start of each frame.</summary>
    internal static void DeliverCompleted()
    {
        lock (pending)
        {
            if (pending.Count == 0) return;
            pending.RemoveAll(r => r.TryDeliver());
        }
    }

    private static async Task<WebReply> Fetch(string url, KeyValuePair<string, string>[]? form, TimeSpan limit, int maxBytes)
    {
        using var timeout = new CancellationTokenSource(limit);
        try
        {
            using var message = new HttpRequestMessage(form == null ? HttpMethod.Get : HttpMethod.Post, url);
            if (form != null) message.Content = new FormUrlEncodedContent(form);
            using var response = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            int status = (int)response.StatusCode;
            if (response.Content.Headers.ContentLength > maxBytes) return WebReply.Failed(TooLarge(maxBytes), status);
            var body = await ReadBounded(response.Content, maxBytes, timeout.Token);
            if (body == null) return WebReply.Failed(TooLarge(maxBytes), status);
            string? error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
            return new WebReply(status, body, error);
        }
        catch (OperationCanceledException) when (timeout.IsCancellationRequested)
        {
            return WebReply.Failed($"no answer within {limit.TotalSeconds:0.##} s");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException)
        {
            return WebReply.Failed(e.InnerException?.Message ?? e.Message);
        }
    }

    private static string TooLarge(int maxBytes) => $"reply larger than {maxBytes} bytes";

    /// <summary>The body, or null as soon as it grows past the bound.</summary>
    private static async Task<byte[]?> ReadBounded(HttpContent content, int maxBytes, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token);
        using var buffer = new MemoryStream();
        var chunk = new byte[ReadChunkBytes];
        int read;
        while ((read = await stream.ReadAsync(chunk, token)) > 0)
        {
            if (buffer.Length + read > maxBytes) return null;
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    internal static void Reset()
    {
        lock (pending) pending.Clear();
        Offline = false;
        TimeLimit = DefaultTimeLimit;
        MaxReplyBytes = DefaultMaxReplyBytes;
    }
}
