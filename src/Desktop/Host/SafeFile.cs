namespace Desktop.Host;

/// <summary>
/// Every file the host writes goes through here: written beside its target, flushed to the disk, then
/// renamed over it, so a crash or a full disk leaves the old file whole. Files are the user's alone.
/// </summary>
public static class SafeFile
{
    private const string PendingSuffix = ".new";

    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var pending = path + PendingSuffix;
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(pending, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(pending, path, overwrite: true);
    }
}
