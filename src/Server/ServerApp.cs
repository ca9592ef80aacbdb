using GameServer.Scripts;

namespace GameServer;

/// <summary>What the server is, whichever way it runs: its limits, its quiet logging and its scripts.</summary>
public static class ServerApp
{
    /// <summary>The largest request body taken; a recorded match with its action log is the largest thing sent.</summary>
    public const long MaxRequestBytes = 256 * 1024;

    /// <summary>
    /// Request lines carry device ids in their queries, so the framework's own request logging stays off;
    /// only its warnings and errors are written.
    /// </summary>
    public static void ConfigureCommon(WebApplicationBuilder builder)
    {
        builder.WebHost.ConfigureKestrel(o => o.Limits.MaxRequestBodySize = MaxRequestBytes);
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        builder.Logging.AddFilter("System", LogLevel.Warning);
    }

    /// <summary>Answers every path of the game's server, and nothing else.</summary>
    public static ServerState MapScripts(WebApplication app, ServerSettings settings, ShiftableClock clock)
    {
        var state = new ServerState(settings, clock);
        CheckIn.Map(app, state);
        Prizes.Map(app, state);
        Friends.Map(app, state);
        Boards.Map(app, state);
        CrewScripts.Map(app, state);
        Featured.Map(app, state);
        OpponentLists.Map(app, state);
        MonsterReports.Map(app, state);
        Matches.Map(app, state);
        Services.Map(app, state);
        return state;
    }
}
