using Engine;

namespace Vorbelmoth;

/// <summary>
/// The sign-in to the game services, once per run. A refusal is silent and final for the run: the game's own
/// score boards and the quick match stand in for the platform's.
/// </summary>
public sealed partial class Menus
{
    /// <summary>The player was signed in to the game services during this run; never cleared.</summary>
    public static bool GameServicesAuthenticated;

    /// <summary>Asks the platform to sign the player in and goes on without waiting for the answer.</summary>
    public static void SignInToGameServices()
    {
        if (AndroidStorefront() == AndroidStorefronts.Amazon) return;
        var services = Device.GameServices;
        services.DebugLog = true;
        services.Activate();
        services.Authenticate(SignInAnswered);
    }

    static void SignInAnswered(bool success)
    {
        if (success) GameServicesAuthenticated = true;
    }
}
