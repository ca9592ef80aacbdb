using System.Security.Cryptography;

namespace Desktop.Host;

/// <summary>
/// The game's private folder: save files, preferences, settings, log. Only its user may enter it, and one
/// running game at a time holds it through an exclusive lock on a file inside, released when the game ends
/// however it ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string AppFolderName = "vorbelmoth";
    public const string LockFileName = "running.lock";
    public const string IdentifierFileName = "device-id";

    private const UnixFileMode UserOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode UserOnlyFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Bytes of randomness in a device identifier: as many as a version 4 UUID.</summary>
    private const int IdentifierBytes = 16;

    private FileStream? lockStream;

    public string Path { get; }

    private DataFolder(string path, FileStream lockStream)
    {
        Path = path;
        this.lockStream = lockStream;
    }

    /// <summary>The per-user data folder of the system, without creating it.</summary>
    public static string DefaultPath()
    {
        if (OperatingSystem.IsWindows())
            return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Vorbelmoth");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return System.IO.Path.Combine(home, "Library", "Application Support", "Vorbelmoth");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg)
            ? xdg : System.IO.Path.Combine(home, ".local", "share");
        return System.IO.Path.Combine(root, AppFolderName);
    }

    /// <summary>Creates the folder if needed, makes it the user's alone and takes its lock.</summary>
    /// <exception cref="DataFolderException">It cannot be made or written, or another game holds it.</exception>
    public static DataFolder Open(string? path)
    {
        var full = System.IO.Path.GetFullPath(string.IsNullOrEmpty(path) ? DefaultPath() : path);
        try
        {
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(full);
            else
            {
                Directory.CreateDirectory(full, UserOnlyFolder);
                File.SetUnixFileMode(full, UserOnlyFolder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var why = FileInTheWay(full) is { } file ? $"{file} is a file, not a folder" : e.Message;
            throw new DataFolderException($"The data folder {full} cannot be created or used: {why}", e);
        }
        return new DataFolder(full, TakeLock(full));
    }

    /// <summary>The nearest existing part of the path when it is a plain file: the system's own message
    /// ("could not find a part of the path") would send the player looking for something missing.</summary>
    private static string? FileInTheWay(string path)
    {
        for (var p = path; !string.IsNullOrEmpty(p); p = System.IO.Path.GetDirectoryName(p))
        {
            if (File.Exists(p)) return p;
            if (Directory.Exists(p)) return null;
        }
        return null;
    }

    private static FileStream TakeLock(string folder)
    {
        var file = System.IO.Path.Combine(folder, LockFileName);
        try
        {
            var options = new FileStreamOptions
            {
                Mode = FileMode.OpenOrCreate,
                Access = FileAccess.ReadWrite,
                Share = FileShare.None,
            };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UserOnlyFile;
            var stream = new FileStream(file, options);
            // The process id inside is for a curious player only; the lock itself is what counts.
            stream.SetLength(0);
            var id = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId + "\n");
            stream.Write(id);
            stream.Flush();
            return stream;
        }
        catch (UnauthorizedAccessException e)
        {
            throw new DataFolderException($"The data folder {folder} is not writable: {e.Message}", e);
        }
        catch (IOException e) when (File.Exists(file))
        {
            throw new DataFolderException($"Vorbelmoth is already running with this data folder: {folder}", e);
        }
        catch (IOException e)
        {
            throw new DataFolderException($"The data folder {folder} is not writable: {e.Message}", e);
        }
    }

    /// <summary>A file inside the folder.</summary>
    public string FileOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The folder's device identifier, made at random the first time and kept in the folder.</summary>
    public string Identifier()
    {
        var file = FileOf(IdentifierFileName);
        if (File.Exists(file))
        {
            var kept = File.ReadAllText(file).Trim();
            if (kept.Length > 0) return kept;
        }
        var made = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(IdentifierBytes));
        SafeFile.WriteAllText(file, made);
        return made;
    }

    /// <summary>Makes a subfolder, the user's alone like the folder itself.</summary>
    public string Subfolder(string name)
    {
        var full = FileOf(name);
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(full);
        else Directory.CreateDirectory(full, UserOnlyFolder);
        return full;
    }

    public void Dispose()
    {
        lockStream?.Dispose();
        lockStream = null;
    }
}
