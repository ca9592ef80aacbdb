namespace GameServer.Scripts;

/// <summary>The replies every script gives: plain text, or an empty refusal with a status.</summary>
internal static class Reply
{
    private const string PlainText = "text/plain; charset=utf-8";

    public static IResult Text(string body) => Results.Text(body, PlainText);

    /// <summary>A request the game would never send (a missing or malformed field): nothing is changed.</summary>
    public static IResult BadRequest() => Results.Text("", PlainText, statusCode: StatusCodes.Status400BadRequest);

    /// <summary>A request whose check value does not match: it is not the game's own.</summary>
    public static IResult Forbidden() => Results.Text("", PlainText, statusCode: StatusCodes.Status403Forbidden);

    /// <summary>The fields of a form post, or null when the body is not a form.</summary>
    public static async Task<IFormCollection?> Form(HttpRequest request)
    {
        if (!request.HasFormContentType) return null;
        try { return await request.ReadFormAsync(); }
        catch (Exception e) when (e is InvalidDataException or IOException or BadHttpRequestException) { return null; }
    }
}
