/*
 * Runs an embedded server for one test and gives it an HTTP client and a captured log. Start is
 * the way in: it picks a folder, starts the server and then builds the client from the address the
 * server reports. Get and Post return the status for the test to judge, while Ok insists on
 * success and returns the body. Disposal stops the server and deletes the folder, so data outlives
 * a server only through Restart.
 */
using System.Collections.Concurrent;
using System.Net;
using GameServer;
using Microsoft.Extensions.Logging;
using Protocol;

namespace Server.Tests;

/// <summary>A running embedded server in a folder of its own, a client for it, and every line it logged.</summary>
public sealed class ServerFixture : IAsyncDisposable
{
    /// <summary>
    /// Key and salt must equal those in Settings, or the server would refuse the checks that the
    /// tests compute.
    /// </summary>
    public static readonly RequestChecks Checks = new("test-key", "test-salt");

    private readonly HttpClient client;
    public string Folder { get; }
    public EmbeddedServer Server { get; private set; }
    public CapturedLog Log { get; }

    private ServerFixture(string folder, EmbeddedServer server, CapturedLog log)
    {
        Folder = folder;
        Server = server;
        Log = log;
        client = new HttpClient { BaseAddress = server.Address };
    }

    public static async Task<ServerFixture> Start(string? folder = null)
    {
        // Without a folder each server gets a new temporary one; Restart passes the old one to
        // keep its data.
        folder ??= Directory.CreateTempSubdirectory("vorbelmoth-server-").FullName;
        var log = new CapturedLog();
        return new ServerFixture(folder, await EmbeddedServer.StartAsync(folder, Settings(), log), log);
    }

    /// <summary>
    /// The 50 gold is the amount that CheckInTests expects in the first reply.
    /// </summary>
    public static ServerSettings Settings() => new() { RequestKey = "test-key", RequestSalt = "test-salt", WelcomeGold = 50 };

    /// <summary>Stops this server and starts another on the same folder.</summary>
    public async Task<ServerFixture> Restart()
    {
        // Stopped before the next start, so that two servers never share the folder. Afterwards
        // only the new fixture should be disposed, since it owns the folder; this one's log can
        // still be read.
        await Server.StopAsync();
        client.Dispose();
        return await Start(Folder);
    }

    public async Task<(HttpStatusCode Status, string Text)> Get(string path)
    {
        using var reply = await client.GetAsync(path);
        return (reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    public async Task<(HttpStatusCode Status, string Text)> Post(string path, params (string Key, string Value)[] fields)
    {
        using var content = new FormUrlEncodedContent(fields.Select(f => KeyValuePair.Create(f.Key, f.Value)));
        using var reply = await client.PostAsync(path, content);
        return (reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    /// <summary>The body of a request that must succeed.</summary>
    public async Task<string> Ok(Task<(HttpStatusCode Status, string Text)> request)
    {
        var (status, text) = await request;
        Assert.Equal(HttpStatusCode.OK, status);
        return text;
    }

    /// <summary>
    /// The id goes into the query unescaped, so callers must pass one that is valid in a URL.
    /// </summary>
    public Task<string> CheckIn(string device) =>
        Ok(Get($"/System/Vorbelmoth/checkUnlocks.php?tag={device}&DeviceID={device}"));

    /// <summary>
    /// This is a full check-in, so it creates the player if need be and uses up the welcome gold.
    /// </summary>
    public async Task<string> CodeOf(string device) => (await CheckIn(device)).Split(':')[1];

    public async ValueTask DisposeAsync()
    {
        client.Dispose();
        await Server.StopAsync();
        // The server must have stopped before its files go; a folder that cannot be removed for an
        // IOException is left behind and does not fail the test.
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}

/// <summary>Every line the server logs, at every level.</summary>
public sealed class CapturedLog : ILoggerProvider
{
    /// <summary>
    /// A concurrent queue, because requests may log from several threads at once.
    /// </summary>
    public readonly ConcurrentQueue<string> Lines = new();

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

    /// <summary>
    /// Does nothing, so the lines remain readable after the server has stopped.
    /// </summary>
    public void Dispose() { }

    private sealed class Logger(CapturedLog log, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
        public bool IsEnabled(LogLevel logLevel) => true;
        /// <summary>
        /// The exception is written out in full as well, so text that appears only there is also
        /// found by a search.
        /// </summary>
        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            log.Lines.Enqueue($"{category} {logLevel}: {formatter(state, exception)} {exception}");
    }
}
