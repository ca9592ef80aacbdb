namespace GameServer.Scripts;

/// <summary>
/// Two answers that let the game be played against this server alone: the ad network's consent question
/// (is the player in the region that must be asked?) and an always-reachable address for the arena's
/// "am I online" probe.
/// </summary>
internal static class Services
{
    public const string ConsentPath = "/getconfig/pubvendors";
    public const string ProbePath = "/connectivity";

    public static void Map(WebApplication app, ServerState state)
    {
        app.MapGet(ConsentPath, () => Results.Text(
            "{\"is_request_in_eea_or_unknown\":" + (state.Settings.ConsentRegion ? "true" : "false") + "}", "application/json"));
        app.MapGet(ProbePath, () => Reply.Text("1"));
    }
}
