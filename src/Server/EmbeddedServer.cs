using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;

namespace GameServer;

/// <summary>
/// The server inside the game: plain HTTP on a free loopback port, its database in the game's data folder.
/// <see cref="StartAsync"/> returns as soon as it listens, which takes a fraction of a second; the game goes
/// on drawing meanwhile.
/// </summary>
public sealed class EmbeddedServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly ShiftableClock clock;

    /// <summary>Where it listens, as "http://127.0.0.1:port".</summary>
    public Uri Address { get; }

    /// <summary>How far the server's clock runs ahead of the system's; the driver moves it with the game's.</summary>
    public TimeSpan ClockOffset
    {
        get => clock.Offset;
        set => clock.Offset = value;
    }

    private EmbeddedServer(WebApplication app, ShiftableClock clock, Uri address)
    {
        this.app = app;
        this.clock = clock;
        Address = address;
    }

    /// <summary>
    /// Starts a server whose data lives in <paramref name="dataFolder"/>. <paramref name="settings"/> should
    /// carry the game's request key and salt; <paramref name="logs"/> receives what it logs (never a device id).
    /// </summary>
    public static async Task<EmbeddedServer> StartAsync(string dataFolder, ServerSettings? settings = null,
        ILoggerProvider? logs = null, int port = 0)
    {
        settings ??= new ServerSettings();
        settings.DataFolder = dataFolder;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = dataFolder });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(o => o.Listen(IPAddress.Loopback, port));
        builder.Services.AddRoutingCore();
        if (logs != null) builder.Logging.AddProvider(logs);
        ServerApp.ConfigureCommon(builder);
        var app = builder.Build();
        var clock = new ShiftableClock();
        ServerApp.MapScripts(app, settings, clock);
        await app.StartAsync();
        string address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!
            .Addresses.First();
        return new EmbeddedServer(app, clock, new Uri(address));
    }

    /// <summary>A loopback port that is free now, for a server that is told its address before it listens.</summary>
    public static int FreePort()
    {
        var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    /// <summary>Stops listening; requests under way are given a moment to finish.</summary>
    public async Task StopAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    public ValueTask DisposeAsync() => new(StopAsync());
}
