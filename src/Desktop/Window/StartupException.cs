namespace Desktop.Window;

/// <summary>The game cannot start here (no display, no OpenGL 3.3); the message is for the player.</summary>
public sealed class StartupException(string message, int exitCode) : Exception(message)
{
    public const int NoDisplay = 3;
    public const int NoOpenGl = 4;

    public int ExitCode { get; } = exitCode;
}
