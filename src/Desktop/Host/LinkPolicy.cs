namespace Desktop.Host;

/// <summary>
/// Which links the game may hand to the system: web pages, e-mail, text messages and the two app stores.
/// Anything else (files, custom handlers, scripts) is refused, since the system would run whatever is
/// registered for it.
/// </summary>
public static class LinkPolicy
{
    private static readonly HashSet<string> allowed = new(StringComparer.OrdinalIgnoreCase)
    {
        "http", "https", "mailto", "sms", "market", "itms-apps",
    };

    public static bool IsAllowed(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Any(char.IsControl)) return false;
        int colon = url.IndexOf(':');
        if (colon <= 0) return false;
        var scheme = url[..colon];
        if (!allowed.Contains(scheme)) return false;
        // A web link must name a host; "http:foo" would be handed on as something else entirely.
        if (scheme.StartsWith("http", StringComparison.OrdinalIgnoreCase))
            return Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Host.Length > 0;
        return url.Length > colon + 1;
    }
}
