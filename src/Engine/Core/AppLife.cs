namespace Engine;

/// <summary>How the game asks its host to end the app (the host saves first, as on closing the window).</summary>
public static class AppLife
{
    /// <summary>The host listens here and closes as if the window had been closed.</summary>
    public static event Action? QuitRequested;

    public static bool QuitWasRequested { get; private set; }

    public static void RequestQuit()
    {
        QuitWasRequested = true;
        QuitRequested?.Invoke();
    }

    internal static void Reset() => QuitWasRequested = false;
}
