using Engine;

namespace Desktop.Host;

/// <summary>
/// Every engine log line goes into "log.txt" in the data folder; the log of the run before is kept as
/// "log.previous.txt", so a player can send both after a crash. Warnings and worse are echoed to standard
/// error as well. Lines are flushed as they come: a crash must not eat the line that explains it. A file that
/// cannot be written (a full disk) is given up with one warning, and the game plays on without it.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.previous.txt";

    private readonly StreamWriter writer;
    private readonly TextWriter? echo;
    private readonly Lock gate = new();
    private bool disposed, broken;

    public string Path { get; }

    public LogFile(string folder, TextWriter? echo)
    {
        Path = System.IO.Path.Combine(folder, FileName);
        var previous = System.IO.Path.Combine(folder, PreviousFileName);
        if (File.Exists(Path)) File.Move(Path, previous, overwrite: true);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.Read };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        writer = new StreamWriter(new FileStream(Path, options)) { AutoFlush = true };
        this.echo = echo;
        Log.Line += Write;
    }

    /// <summary>A log into any stream, under a path it only names.</summary>
    internal LogFile(string path, Stream stream, TextWriter? echo)
    {
        Path = path;
        writer = new StreamWriter(stream) { AutoFlush = true };
        this.echo = echo;
        Log.Line += Write;
    }

    private void Write(LogLevel level, string text)
    {
        // The host's own clock: this is the player's diary of the run, not game time.
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {Label(level)} {text}";
        lock (gate)
        {
            if (disposed) return;
            WriteToFile(line);
            if (level != LogLevel.Info) echo?.WriteLine(Echoed(level, text));
        }
    }

    private void WriteToFile(string line)
    {
        if (broken) return;
        try { writer.WriteLine(line); }
        catch (IOException e)
        {
            broken = true;
            echo?.WriteLine($"warning: the log {Path} cannot be written ({e.Message}); the game goes on without it");
        }
    }

    /// <summary>On the terminal a player reads the message, not a stack: that stays in the file.</summary>
    private string Echoed(LogLevel level, string text)
    {
        if (level != LogLevel.Exception) return $"{Label(level)}: {text}";
        int end = text.IndexOf('\n');
        return $"{Label(level)}: {(end < 0 ? text : text[..end].TrimEnd())} (the details are in {Path})";
    }

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Info => "info",
        LogLevel.Warning => "warning",
        LogLevel.Error => "error",
        _ => "exception",
    };

    /// <summary>Unhandled exceptions of any thread, and faults of tasks nobody waited for, go into the log with
    /// their stacks.</summary>
    public static void CatchUnhandled()
    {
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception ex) Log.Exception(ex, "unhandled");
            else Log.Error("unhandled: " + e.ExceptionObject);
        };
        TaskScheduler.UnobservedTaskException += (_, e) =>
        {
            Log.Exception(e.Exception, "unobserved task");
            e.SetObserved();
        };
    }

    public void Dispose()
    {
        Log.Line -= Write;
        lock (gate)
        {
            disposed = true;
            try { writer.Dispose(); }
            catch (IOException) { } // what is left in the buffer had nowhere to go
        }
    }
}
