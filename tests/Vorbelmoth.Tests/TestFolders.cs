namespace Vorbelmoth.Tests;

/// <summary>Fresh data folders for tests, all under one folder of this run that goes when the run ends.</summary>
static class TestFolders
{
    static readonly string root = Directory.CreateTempSubdirectory("vorbelmoth-run-").FullName;

    static TestFolders() => AppDomain.CurrentDomain.ProcessExit += (_, _) =>
    {
        try { Directory.Delete(root, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    };

    public static string Fresh(string prefix)
    {
        var path = Path.Combine(root, prefix + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(path);
        return path;
    }
}
