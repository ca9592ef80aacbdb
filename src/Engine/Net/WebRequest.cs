namespace Engine;

/// <summary>
/// One HTTP request, polled by the game. It runs off the main thread, but what it got is handed over only at
/// the start of a frame, so <see cref="IsDone"/> and the reply change between frames and never under the
/// game's feet. A sequence may <c>yield return</c> it to wait until it is done.
/// </summary>
public sealed class WebRequest : Wait
{
    private WebReply? arrived;

    /// <summary>The address asked for.</summary>
    public string Url { get; }

    /// <summary>The reply (or failure) has been handed over; nothing below changes after this.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Why it failed, or null: refused address, no server, time limit, too large, network, HTTP status.</summary>
    public string? Error { get; private set; }

    /// <summary>The reply's body as UTF-8 text ("" until done or when it failed before a body came).</summary>
    public string Text => text ??= System.Text.Encoding.UTF8.GetString(Bytes);

    private string? text;

    /// <summary>The reply's body.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    private WebRequest(string url) => Url = url;

    /// <summary>Fetches <paramref name="url"/>.</summary>
    public static WebRequest Get(string url) => Send(new WebRequest(url), null);

    /// <summary>Posts <paramref name="fields"/> to <paramref name="url"/> as an URL-encoded form.</summary>
    public static WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields) =>
        Send(new WebRequest(url), fields.ToArray());

    private static WebRequest Send(WebRequest request, KeyValuePair<string, string>[]? form)
    {
        var refusal = WebAccess.Refusal(request.Url);
        if (refusal != null)
        {
            request.Finish(WebReply.Failed(refusal));
            return request;
        }
        WebAccess.Begin(request, form);
        return request;
    }

    /// <summary>Called from the request's worker thread: the reply waits here for the next frame.</summary>
    internal void Arrive(WebReply reply) => Volatile.Write(ref arrived, reply);

    /// <summary>On the main thread: hands the reply over if it has come. True once done.</summary>
    internal bool TryDeliver()
    {
        var reply = Volatile.Read(ref arrived);
        if (reply == null) return false;
        Finish(reply);
        return true;
    }

    private void Finish(WebReply reply)
    {
        StatusCode = reply.StatusCode;
        Bytes = reply.Body;
        Error = reply.Error;
        text = null;
        IsDone = true;
    }

    internal override void Begin() { }
    internal override bool Ready() => IsDone;
}

/// <summary>What came back, built on the worker thread and handed over whole.</summary>
internal sealed record WebReply(int StatusCode, byte[] Body, string? Error)
{
    public static WebReply Failed(string error, int status = 0) => new(status, [], error);
}
