using GameServer.Storage;
using Protocol;

namespace GameServer;

/// <summary>What every script reaches: the store, the checks, the clock and the settings.</summary>
public sealed class ServerState(ServerSettings settings, ShiftableClock clock)
{
    public ServerSettings Settings { get; } = settings;
    public ShiftableClock Clock { get; } = clock;
    public Database Database { get; } = new(settings.DataFolder);
    public RequestChecks Checks { get; } = new(settings.RequestKey, settings.RequestSalt);
}
