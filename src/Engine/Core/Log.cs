namespace Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>The platform log. The host decides where lines go; the engine and the game only write.</summary>
public static class Log
{
    /// <summary>Receivers of every line, set by the host (a file, the console, the driver's buffer).</summary>
    public static event Action<LogLevel, string>? Line;

    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>An exception with its stack, as one line of level Exception.</summary>
    public static void Exception(Exception e, string? context = null) =>
        Write(LogLevel.Exception, context == null ? e.ToString() : context + ": " + e);

    public static void Write(LogLevel level, string text)
    {
        var line = Line;
        if (line == null) return;
        line(level, text);
    }

    internal static void ClearReceivers() => Line = null;
}
