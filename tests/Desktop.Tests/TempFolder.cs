/*
 * Creates a uniquely named directory under the system's temp path, and deletes it recursively on
 * Dispose, where an IOException is swallowed.
 */
namespace Desktop.Tests;

/// <summary>A fresh folder for one test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vorbelmoth-test-").FullName;

    /// <summary>
    /// Written out in full because the Path property hides the System.IO class here; this joins
    /// names and creates nothing.
    /// </summary>
    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }
}
